namespace Tidewick.Engine.Input;

/// <summary>Something the player did. Positions are in device pixels from the screen's top left.</summary>
public readonly struct InputEvent
{
    private InputEvent(InputEventKind kind, InputControl control, Vector2 value = default, long finger = 0)
    {
        Kind = kind;
        Control = control;
        Value = value;
        Finger = finger;
    }

    /// <summary>The mouse has left the window.</summary>
    public static InputEvent MouseLeave => new(InputEventKind.Leave, InputControl.MousePosition);

    internal InputEventKind Kind { get; }

    internal InputControl Control { get; }

    internal Vector2 Value { get; }

    internal long Finger { get; }

    internal string? TypedText { get; private init; }

    public static InputEvent Down(InputControl button) => new(InputEventKind.Down, button);

    public static InputEvent Up(InputControl button) => new(InputEventKind.Up, button);

    /// <summary>The system repeats a held key. Only typing heeds it.</summary>
    public static InputEvent Repeat(Key key) => new(InputEventKind.Repeat, key);

    public static InputEvent Text(string text) => new(InputEventKind.Text, default) { TypedText = text };

    public static InputEvent MouseMove(Vector2 pixel) => new(InputEventKind.Move, InputControl.MousePosition, pixel);

    /// <param name="notches">Positive to the right and away from the player.</param>
    public static InputEvent Scroll(Vector2 notches) => new(InputEventKind.Scroll, InputControl.MouseWheel, notches);

    public static InputEvent TouchDown(long finger, Vector2 pixel) =>
        new(InputEventKind.Down, InputControl.TouchPress, pixel, finger);

    public static InputEvent TouchMove(long finger, Vector2 pixel) =>
        new(InputEventKind.Move, InputControl.TouchPosition, pixel, finger);

    public static InputEvent TouchUp(long finger, Vector2 pixel) =>
        new(InputEventKind.Up, InputControl.TouchPress, pixel, finger);
}
