using Tidewick.Engine.Graphics;
using Tidewick.Engine.Graphics.Video;

namespace Tidewick.Runtime.Util;

/// <summary>Has the video player on its object play in front of the main camera.</summary>
public sealed class CameraMainCameraAttacher : Component
{
    protected override void OnFrame() => Owner.Require<VideoPlayer>().TargetCamera = Camera.Main;
}
