using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Picks the phase in which a restored run goes on.</summary>
public sealed class GameStateSelectionState : RestaurantState
{
    public override void Enter()
    {
        Restaurant.EnableAllInteraction();
        StartRoutine(RoutineHelpers.DoNextFrame(SelectPhase));
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate(updatePatience: true);
    }

    private static void SelectPhase()
    {
        if (RunData.IsBossActive())
            StateMachine.ChangeState<StartBossBattleAppearBossVisuals>();
        // Saved as the landlord walked out with the last rent: the boss is next, not another ordinary day.
        else if (RunData.IsBossDue() && !Restaurant.IsLandlordPresent() && !Restaurant.IsMoneyDishOnBelt())
            StateMachine.ChangeState<StartBossBattleState>();
        else
            StateMachine.ChangeState<SpawnCustomersState>();
    }
}
