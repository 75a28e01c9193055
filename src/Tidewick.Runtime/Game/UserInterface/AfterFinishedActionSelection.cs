using Tidewick.Runtime.Game.Control;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>The two ways off an end screen. Only the first press counts.</summary>
public sealed class AfterFinishedActionSelection : Component
{
    private bool _actionSelected;

    public void SelectNextScene() => Leave(playAgain: false);

    public void PlayAgain() => Leave(playAgain: true);

    private void Leave(bool playAgain)
    {
        if (_actionSelected)
            return;

        _actionSelected = true;
        GameStateMachine.Current.ChooseNextStateAfterGameDone(playAgain);
    }
}
