using Tidewick.Engine.Graphics;

namespace Tidewick.Engine.Input;

/// <summary>Whole gestures for tests and tools. Like any input, they take effect in the next frame.</summary>
public static class SyntheticInput
{
    /// <summary>Presses the buttons in order and lets them go again, as in <c>Tap(Key.LeftShift, Key.Q)</c>.</summary>
    public static void Tap(this InputSystem input, params ReadOnlySpan<InputControl> chord)
    {
        foreach (var button in chord)
            input.Push(InputEvent.Down(button));
        for (var i = chord.Length - 1; i >= 0; i--)
            input.Push(InputEvent.Up(chord[i]));
    }

    public static void PointAt(this InputSystem input, Vector2 worldPoint) =>
        input.Push(InputEvent.MouseMove(Camera.Main.WorldToScreen(worldPoint)));

    public static void ClickAt(this InputSystem input, Vector2 worldPoint)
    {
        input.PointAt(worldPoint);
        input.Tap(MouseButton.Left);
    }

    /// <summary>Clicks the middle of an object's bounds, and so whatever is topmost there.</summary>
    public static void Click(this InputSystem input, SceneObject target) => input.ClickAt(target.WorldBounds.Center);
}
