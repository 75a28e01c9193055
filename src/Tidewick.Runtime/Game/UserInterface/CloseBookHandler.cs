using Tidewick.Engine.Input.Actions;
using Tidewick.Engine.UI.Pointers;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Closes the book with the key that opened it, or on a press beside it.</summary>
public sealed class CloseBookHandler : Component, IPointerDownHandler
{
    public required InputAction closeBookInputActionReference;

    private static bool IsBookOpen => GameStateMachine.Current.CurrentState is SushiMenuState;

    public void GoBack() => GameStateMachine.Current.RevertToLastState();

    public void OnPointerDown(PointerEvent pointer) => GoBack();

    // The book's state keeps the restaurant's keys, for the one that closes it. Leafing through takes the menus' too.
    protected override void OnEnabled()
    {
        if (IsBookOpen)
            InputSettings.Current.UI.Enable();
    }

    protected override void OnFrame()
    {
        if (closeBookInputActionReference is not { Enabled: true, WasPressedThisFrame: true })
            return;

        closeBookInputActionReference.Consume();
        GoBack();
    }
}
