using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.Boss;
using Tidewick.Runtime.Util;
using Tidewick.Runtime.Util.Tweening;

namespace Tidewick.Runtime.Game.Control;

/// <summary>The boss rises, has its say and sinks into the background, while the restaurant stands still.</summary>
public sealed class StartBossBattleAppearBossVisuals : RestaurantState
{
    public SoundEffectSelection bossArrivesSound = new();

    public override void Enter()
    {
        // Coming back from the recipe book would enter this state again and bring a second boss.
        Restaurant.DisableAllInteraction();
        AudioManager.TransitionToNormal();
        BackgroundMusic?.SetMusicToBossFight();

        var anchors = Restaurant.BossAnchors;
        var boss = anchors.Owner.AddChild(Templates.Build<Boss>(Templates.PathsIn("Bosses").PickRandom()));
        boss.Owner.Position = anchors.spawnAnchor.Position;

        var stepBack = Tween.ParallelTween.Create(boss.Owner)
            .Stitch(boss.Fade())
            .Move(boss.Owner, anchors.duringGameAnchor.Position, 0.5f, EasingFunctions.EaseInOutCirc);
        Tween.SequentialTween.Create(boss.Owner)
            .Move(boss.Owner, anchors.idleAnchor.Position, 1, EasingFunctions.EaseOutCirc)
            .Do(bossArrivesSound.Play)
            .Do(boss.ShowText)
            .Wait(2)
            .Do(boss.HideText)
            .Stitch(stepBack)
            .StartTween(() => StateMachine.ChangeState<BossBattleState>());
    }

    public override void Exit() => Restaurant.EnableAllInteraction();

    public override PiggyCommand GetPiggyCommand() => PiggyCommand.Hidden;
}
