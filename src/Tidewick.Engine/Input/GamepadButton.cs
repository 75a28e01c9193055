namespace Tidewick.Engine.Input;

/// <summary>A gamepad's buttons by position. A stick that is pushed far enough counts as a button too.</summary>
public enum GamepadButton
{
    South,
    East,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    LeftStickUp,
    LeftStickDown,
    LeftStickLeft,
    LeftStickRight,
}
