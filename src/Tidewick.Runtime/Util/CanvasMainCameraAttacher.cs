using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI;

namespace Tidewick.Runtime.Util;

/// <summary>Has the canvas on its object fill the main camera's view.</summary>
public sealed class CanvasMainCameraAttacher : Component
{
    protected override void OnFrame() => Owner.Require<Canvas>().Camera = Camera.Main;
}
