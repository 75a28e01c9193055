using Tidewick.Engine.Input;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>
/// Keeps the keys from a screen that opens in the middle of cooking, until the player has let go of them for a moment:
/// the keys that lay out and roll a dish also move the focus and accept. The pointer works all along.
/// </summary>
public sealed class KeyboardLull : Component
{
    /// <summary>Real seconds without a press.</summary>
    public const float Seconds = 0.5f;

    private double _lastPress;

    protected override void OnEnabled()
    {
        _lastPress = Time.UnscaledNow;
        InputSettings.Current.UI.Get().Disable();
    }

    protected override void OnFrame()
    {
        if (InputSystem.Current.WasAnyPressedThisFrame)
            _lastPress = Time.UnscaledNow;
        if (Time.UnscaledNow - _lastPress < Seconds)
            return;

        if (GameStateMachine.Current.CurrentState?.ActiveInputMap == InputMap.UI)
            InputSettings.Current.UI.Enable();
        Enabled = false;
    }
}
