/*
 * Bridges the boss battle and the landlord's finale. Entering resets the boss intensity and fades
 * the music out; each frame then updates the restaurant until no guest but the landlord is left.
 * In that frame the boss starts to withdraw and FeedLandlordSequence takes over.
 */
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Boss;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Lets the boss's last guests finish; then the boss withdraws.</summary>
public sealed class EndBossBattle : RestaurantState
{
    private const float MusicFadeTime = 2;

    public override void Enter()
    {
        RunData.ResetBossIntensity();
        AudioManager.TransitionToNoMusic(MusicFadeTime);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate(updatePatience: true);
        if (Restaurant.AnyCustomerApartFromLandlordPresent())
            return;

        var anchors = Restaurant.BossAnchors;
        // The tween is started but not waited for, so the state changes in the same frame, with or
        // without a boss to move.
        if (anchors.Owner.FindBelow<Boss>() is { } boss)
        {
            Tween.SequentialTween.Create(boss.Owner)
                .Move(boss.Owner, anchors.spawnAnchor.Position, 1, EasingFunctions.EaseOutCirc)
                .StartTween();
        }

        StateMachine.ChangeState<FeedLandlordSequence>();
    }

    public override PiggyCommand GetPiggyCommand() => PiggyCommand.Hidden;
}
