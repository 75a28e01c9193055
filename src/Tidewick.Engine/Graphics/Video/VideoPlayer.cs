using SkiaSharp;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;

namespace Tidewick.Engine.Graphics.Video;

/// <summary>Plays a <see cref="VideoClip"/> in the world, in real time, centred on its object.</summary>
public sealed class VideoPlayer : Graphic
{
    /// <summary>Seconds before its entrance at which a picture is got ready.</summary>
    private const float LookAhead = 0.5f;

    private int _preparedLayers = -1;

    public VideoClip? Clip { get; set; }

    /// <summary>When set, the video stays in front of this camera.</summary>
    public Camera? TargetCamera { get; set; }

    public bool IsPrepared => Clip is not null && _preparedLayers == Clip.layers.Length;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    public long FrameCount => IsPrepared ? (long)(Clip!.length * Clip.frameRate) : 0;

    /// <summary>The index of the frame on show; -1 before the clip is prepared.</summary>
    public long Frame => Math.Min((long)(Position * (Clip?.frameRate ?? 0)), FrameCount - 1);

    public event Action? Started;

    public event Action? Ended;

    /// <summary>Raised as playback passes a cue, for whoever knows where its sound should go.</summary>
    public event Action<VideoCue>? CueReached;

    /// <summary>Starts to parse the clip's pictures, a few in each frame.</summary>
    public void Prepare() => _preparedLayers = Math.Max(_preparedLayers, 0);

    public void Play()
    {
        Prepare();
        IsPlaying = true;
        Listeners.Raise(Started, Owner);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnFrame()
    {
        if (TargetCamera is not null)
            Owner.Position = TargetCamera.Owner.Position;
        if (Clip is null || _preparedLayers < 0)
            return;

        if (!IsPrepared)
            PrepareMore(Clip);
        else if (IsPlaying)
            Advance(Clip);
    }

    internal override bool CanBeStill => false;

    internal override GraphicLook LookOf(in DrawContext context) => default;

    protected internal override void Draw(in DrawContext context)
    {
        if (!IsPrepared)
            return;

        var now = Frame / Clip!.frameRate;
        foreach (var layer in Clip.layers)
        {
            if (layer.At(now + LookAhead) is { alpha: > 0 } coming)
                context.Sprites.Expect(context, layer.picture, AreaOf(layer, coming));
            if (layer.At(now) is not { alpha: > 0 } key)
                continue;

            context.Canvas.Save();
            context.Canvas.Translate(key.position.X / Sprite.PixelsPerUnit, -key.position.Y / Sprite.PixelsPerUnit);
            context.Canvas.RotateDegrees(-key.rotation);
            var tint = context.Color with { A = context.Color.A * key.alpha };
            context.Sprites.Draw(context, layer.picture, AreaOf(layer, key), tint);
            context.Canvas.Restore();
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var layer in Clip?.layers ?? [])
        {
            World.Current.Renderer.Rasters.Forget(layer.picture);
            layer.picture.Release();
        }
    }

    private static SKRect AreaOf(VideoLayer layer, VideoKey key) =>
        Rect.Around(Vector2.Zero, layer.picture.PixelSize * key.scale / Sprite.PixelsPerUnit).ToSkia();

    private void PrepareMore(VideoClip clip)
    {
        const int LayersPerFrame = 6;
        for (var i = 0; i < LayersPerFrame && !IsPrepared; i++)
            clip.layers[_preparedLayers++].picture.Prepare();
    }

    private void Advance(VideoClip clip)
    {
        var before = Position;
        Position += Time.UnscaledDelta;
        foreach (var cue in clip.cues)
        {
            if (cue.time >= before && cue.time < Position)
                Listeners.Raise(CueReached, cue, Owner);
        }

        if (Position < clip.length)
            return;

        IsPlaying = false;
        Listeners.Raise(Ended, Owner);
    }
}
