using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;

namespace Tidewick.Runtime.Util;

/// <summary>Gives the mouse cursor one picture while its left button is held, and another otherwise.</summary>
public sealed class MousePictureManager : Component
{
    public required Sprite normalCursor;
    public required Sprite pressedCursor;

    protected override void OnFrame()
    {
        var input = InputSystem.Current;
        if (input.MousePosition is not null)
            Host.Current.SetCursor(input.IsHeld(MouseButton.Left) ? pressedCursor : normalCursor);
    }
}
