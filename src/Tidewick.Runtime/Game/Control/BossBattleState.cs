/*
 * Runs the boss day frame by frame: it updates the restaurant with patience running, advances the
 * clocks, and then either leaves the state or may bring in a guest.
 */
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Control;

/// <summary>The last day, with the boss's own guests and everything at speed.</summary>
public sealed class BossBattleState : ServingState
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate(updatePatience: true);
        AdvanceClocks();
        // The day's end is tested first, so when it changes the state, the level-up check is not
        // reached.
        if (ChangeIf<EndBossBattle>(RunData.IsDayOver()) || CheckForLevelUp())
            return;

        MaybeSpawnCustomer(1);
    }

    public override Presence GetRichPresence() => MostSoldDishPresence(PresenceId.ServeBoss);
}
