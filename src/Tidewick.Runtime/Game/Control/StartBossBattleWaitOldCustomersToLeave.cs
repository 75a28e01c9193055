/*
 * Starts the boss fight in the run's data, then empties the restaurant and brings the boss in once
 * no guest is left.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Sends the last ordinary guests home, one after another.</summary>
public sealed class StartBossBattleWaitOldCustomersToLeave : RestaurantState
{
    public override void Enter() => RunData.StartBossFight();

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate(updatePatience: true);
        // While a guest stays first in the list he is asked again on each update.
        if (Restaurant.Customers is [var first, ..])
            first.TryForceCustomerToLeave();
        else
            StateMachine.ChangeState<StartBossBattleAppearBossVisuals>();
    }

    public override PiggyCommand GetPiggyCommand() => PiggyCommand.Hidden;
}
