using System.Runtime.CompilerServices;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Util.Serialized;

namespace Tidewick.Runtime.Util;

/// <summary>Keeps its camera's view between 16:10 and 13:6, with black bars beyond, and zooms out below 16:9.</summary>
public sealed class CameraAspectRatioFitter : Component
{
    private const float Narrowest = 16 / 10f;
    private const float Standard = 16 / 9f;
    private const float Widest = 13 / 6f;

    private static readonly WorldLocal<StrongBox<float>> LastAspect = new(() => new StrongBox<float>(Standard));

    /// <summary>The camera's size at 16:9 and wider, and at 16:10.</summary>
    public required MinMaxFloat cameraRange;

    /// <summary>The view's width to its height, as last fitted.</summary>
    public static float TargetAspect
    {
        get => LastAspect.Value.Value;
        private set => LastAspect.Value.Value = value;
    }

    public static bool IsMoreVerticalThan16By9() => TargetAspect > Standard;

    protected override void OnFrame()
    {
        var aspect = Host.Current.Screen.Aspect;
        TargetAspect = Math.Clamp(aspect, Narrowest, Widest);
        var share = Vector2.Min(new Vector2(TargetAspect / aspect, aspect / TargetAspect), Vector2.One);

        var camera = Owner.Require<Camera>();
        camera.Background = Color.Black;
        camera.Size = cameraRange.GetLerp((Standard - TargetAspect) / (Standard - Narrowest));
        camera.Viewport = Rect.Around(new Vector2(0.5f), share);
    }
}
