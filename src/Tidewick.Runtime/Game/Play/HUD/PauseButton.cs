/*
 * Passes a click on to the current game state, which does the pausing, and enables the button by
 * that state's AllowPause each frame.
 */
using Tidewick.Engine.Timing;
using Tidewick.Engine.UI.Widgets;
using Tidewick.Runtime.Game.Control;

namespace Tidewick.Runtime.Game.Play.HUD;

/// <summary>Pauses the game, in the states that allow it.</summary>
public sealed class PauseButton : Component
{
    public required Button button;

    public bool Interactable { get; set; } = true;

    private static GameState? CurrentState => GameStateMachine.Current.CurrentState;

    public void ClickPause()
    {
        // At a time scale of 0 a click does nothing.
        if (Interactable && Time.Scale != 0)
            CurrentState?.OnPressPause();
    }

    protected override void OnFrame() => button.Interactable = CurrentState is { AllowPause: true };
}
