/*
 * Turns a binding's path text into the set of controls that can satisfy it, plus the name shown to
 * the player. Parse is the way in and yields null for a path it does not know, which the reader of
 * actions turns into an error. Afterwards a binding asks Matches about the control of an event,
 * and IsHeld about a modifier.
 */
using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Input.Actions;

/// <summary>The controls that a path such as "&lt;Keyboard&gt;/shift" stands for.</summary>
internal sealed class ControlPath
{
    /// <summary>
    /// Null means the name is worked out from the first control. A path without controls must
    /// therefore carry a name, even an empty one.
    /// </summary>
    private readonly string? _name;
    private readonly InputControl[] _controls;

    private ControlPath(string? name, params InputControl[] controls)
    {
        _name = name;
        _controls = controls;
    }

    /// <summary>
    /// The cast holds because Parse leaves the name out only where a key comes first, as Enter does
    /// before the gamepad's button.
    /// </summary>
    public string DisplayName => _name ?? NameOf((Key)_controls[0].Code);

    /// <returns>None when there is no such control.</returns>
    public static ControlPath? Parse(string path) => path.Split('/', 2) switch
    {
        ["*", "{Submit}"] => new(null, Key.Enter, Key.NumpadEnter, GamepadButton.South),
        ["*", "{Cancel}"] => new(null, Key.Escape, GamepadButton.East),
        ["<Keyboard>", "shift"] => new("Shift", Key.LeftShift, Key.RightShift),
        ["<Keyboard>", "ctrl"] => new("Ctrl", Key.LeftCtrl, Key.RightCtrl),
        ["<Keyboard>", "alt"] => new("Alt", Key.LeftAlt, Key.RightAlt),
        ["<Keyboard>", [>= '0' and <= '9' and var digit]] => new(null, Key.Digit0 + (digit - '0')),
        ["<Keyboard>", var name] when Enum.TryParse(name, ignoreCase: true, out Key key) => new(null, key),
        ["<Mouse>", "leftButton"] => new("LMB", MouseButton.Left),
        ["<Mouse>", "rightButton"] => new("RMB", MouseButton.Right),
        ["<Mouse>", "middleButton"] => new("MMB", MouseButton.Middle),
        ["<Mouse>", "position"] => new("Mouse", InputControl.MousePosition),
        ["<Mouse>", "scroll"] => new("Wheel", InputControl.MouseWheel),
        ["<Touchscreen>", "touch*/press"] => new("Touch", InputControl.TouchPress),
        ["<Touchscreen>", "touch*/position"] => new("Touch", InputControl.TouchPosition),
        ["<Gamepad>", var name] when Enum.TryParse(name.Replace("/", ""), ignoreCase: true, out GamepadButton button) =>
            new(button.ToString(), button),

        // A pen reaches the engine as a mouse; a headset's controller does not reach it at all.
        ["<Pen>" or "<XRController>", _] => new(""),
        _ => null,
    };

    public bool Matches(InputControl control) => _controls.AsSpan().Contains(control);

    /// <summary>
    /// One held control is enough, so either Shift key meets "shift". With no controls the answer
    /// is false.
    /// </summary>
    public bool IsHeld(InputSystem input)
    {
        foreach (var control in _controls)
        {
            if (input.IsHeld(control))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The ranges rely on the order of the Key members. Digit7 is cut to its last character, "7",
    /// and UpArrow becomes "Up".
    /// </summary>
    private static string NameOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z => Host.Current.LetterOn(key) ?? key.ToString(),
        >= Key.Digit0 and <= Key.Digit9 => key.ToString()[^1..],
        >= Key.Numpad0 and <= Key.Numpad9 => $"Numpad {key.ToString()[^1]}",
        >= Key.UpArrow and <= Key.RightArrow => key.ToString().Replace("Arrow", ""),
        Key.NumpadEnter => "Numpad Enter",
        Key.Escape => "Esc",
        Key.Minus => "-",
        _ => key.ToString(),
    };
}
