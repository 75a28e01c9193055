/*
 * Quiets the music on entry and moves on at the first update, without updating the restaurant in
 * between.
 */
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Hushes the music before the boss.</summary>
public sealed class StartBossBattleState : RestaurantState
{
    public override void Enter() => AudioManager.TransitionToPause();

    public override void OnUpdate() => StateMachine.ChangeState<StartBossBattleWaitOldCustomersToLeave>();

    public override PiggyCommand GetPiggyCommand() => PiggyCommand.Hidden;
}
