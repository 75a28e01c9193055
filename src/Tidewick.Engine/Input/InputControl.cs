/*
 * Identifies a control by device and code, so equal codes on two devices stay unequal; the
 * conversions let a key or button stand wherever a control is expected.
 */
namespace Tidewick.Engine.Input;

/// <summary>One key, button, position or wheel of one kind of device.</summary>
public readonly record struct InputControl(DeviceKind Device, int Code)
{
    internal static readonly InputControl MousePosition = new(DeviceKind.Mouse, -1);
    internal static readonly InputControl MouseWheel = new(DeviceKind.Mouse, -2);
    internal static readonly InputControl TouchPosition = new(DeviceKind.Touch, -1);
    /// <summary>
    /// Fingers share this control, so InputSystem accepts a second Down while it is held.
    /// </summary>
    internal static readonly InputControl TouchPress = new(DeviceKind.Touch, 0);

    public static implicit operator InputControl(Key key) => new(DeviceKind.Keyboard, (int)key);

    public static implicit operator InputControl(MouseButton button) => new(DeviceKind.Mouse, (int)button);

    public static implicit operator InputControl(GamepadButton button) => new(DeviceKind.Gamepad, (int)button);
}
