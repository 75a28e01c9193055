using static Tidewick.Runtime.Game.Control.TutorialInterface;

namespace Tidewick.Runtime.Game.Control;

/// <summary>Ends the first-day tutorial, which until here would begin anew after a restart.</summary>
public sealed class EncouragementState : FirstDayState
{
    public override void Enter()
    {
        SaveGameManager.ActiveSave.completedBasicTutorial = true;
        SaveGameManager.SaveActiveGame();
        Say("Tutorial_9", Restaurant.Owner, Pointer.Bottom, GoTo<SpawnCustomersState>);
    }

    protected override void UpdateRestaurant()
    {
    }
}
