/*
 * Polls the mouse each frame and, in the frame the left button goes down, logs the path and
 * sorting order of each hit the event system reports at that world point.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.UI;

namespace Tidewick.Runtime.Game.Cheats;

/// <summary>Logs everything that lies under a click, topmost first.</summary>
public sealed class InputDebugger : Component
{
    protected override void OnFrame()
    {
        var input = InputSystem.Current;
        if (!input.WasPressedThisFrame(MouseButton.Left) || input.MousePosition is not { } pixel)
            return;

        foreach (var hit in EventSystem.HitsAt(Camera.Main.ScreenToWorld(pixel)))
            Log.Info(FormattableString.Invariant($"HIT PATH: {hit.Owner.Path} | Layer: {hit.Owner.TotalSortingOrder}"));
    }
}
