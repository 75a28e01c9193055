using System.Runtime.InteropServices;
using SkiaSharp;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.UI;

namespace Tidewick.Engine.Graphics;

/// <summary>Draws the loaded scenes to a canvas, whichever surface is behind it.</summary>
public sealed class Renderer : IDisposable, ReadyPicture.IScene
{
    /// <summary>The GPU works on one batch while the next is put together.</summary>
    private const int GraphicsPerBatch = 128;

    /// <summary>Device pixels.</summary>
    private const float SolidRim = 2;

    /// <summary>Device pixels by which smoothing lets a graphic bleed beyond its area.</summary>
    private const float Bleed = 2;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SpritePainter _sprites;
    private readonly List<Item> _items = [];
    private readonly Rehearsal _rehearsal;
    private readonly ReadyPicture _ready = new();
    private ReadyPicture.Key[] _keys = [];
    private SKRect[] _areas = [];
    private float _screenScale;
    private int _drawn;

    public Renderer()
    {
        _sprites = new SpritePainter(Rasters);
        _rehearsal = new Rehearsal(_sprites);
    }

    internal RasterCache Rasters { get; } = new();

    /// <summary>
    /// A PNG of what a camera sees now, at the size of the screen; with none given, of the screen itself.
    /// </summary>
    public byte[] CapturePng(Camera? camera = null)
    {
        var screen = Host.Current.Screen;
        using var surface = SKSurface.Create(new SKImageInfo(screen.Width, screen.Height));
        Draw(surface.Canvas, camera ?? Camera.Main, isPhotograph: true);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _ready.Dispose();
        Rasters.Dispose();
    }

    internal void Draw(SKCanvas canvas, Camera camera, bool isPhotograph = false)
    {
        _screenScale = camera.PixelsPerUnit / Sprite.PixelsPerUnit;
        Rasters.BeginFrame(canvas, _screenScale, isExact: isPhotograph);

        var root = camera.Subject ?? World.Current.Scenes.Root;
        var area = camera.ScreenArea;
        var toScreen = (root.Parent?.LocalToWorld ?? Matrix3x2.Identity) * camera.WorldToScreenMatrix;
        Collect(root, new Placement(toScreen, 0, 1, ToDevice(area)));
        _items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        ClipWhatIsHidden(canvas, ToDevice(area));

        if (canvas.Context is not null)
            _rehearsal.Continue(canvas);

        _drawn = 0;
        if (!isPhotograph)
        {
            // A photograph is drawn whole, so that it never depends on what earlier frames left behind.
            SizeUp(canvas);
            _ready.Draw(canvas, canvas.Context as GRContext, this, camera.Background.ToSkia());
        }
        else
        {
            canvas.Clear(camera.Background.ToSkia());
            for (var i = 0; i < _items.Count; i++)
                ((ReadyPicture.IScene)this).Draw(canvas, i, default);
        }

        _items.Clear();
    }

    int ReadyPicture.IScene.Count => _items.Count;

    ReadyPicture.Key ReadyPicture.IScene.KeyOf(int item) => _keys[item];

    SKRect ReadyPicture.IScene.AreaOf(int item) => _areas[item];

    bool ReadyPicture.IScene.CanBeStill(int item) => _items[item].Graphic.CanBeStill;

    void ReadyPicture.IScene.Draw(SKCanvas canvas, int item, SKPointI origin)
    {
        if (++_drawn % GraphicsPerBatch == 0)
            Host.Current.SubmitDrawing();
        var (graphic, placement, _) = _items[item];
        if (placement.Clip is { Width: > 0, Height: > 0 })
            Draw(canvas, graphic, placement, origin);
    }

    private static SKRect ToDevice(Rect area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    private static SKMatrix ToCanvas(in Placement placement)
    {
        var matrix = FlipY * placement.Matrix;
        return new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);
    }

    private void Collect(SceneObject sceneObject, Placement parent)
    {
        var placement = parent with
        {
            Matrix = sceneObject.LocalToParent * parent.Matrix,
            Order = parent.Order + sceneObject.SortingOrder,
        };
        var masks = false;
        foreach (var component in sceneObject.Components)
        {
            if (component is Canvas { Enabled: false })
                return;
            if (component is CanvasGroup { Enabled: true } group)
                placement.Alpha *= group.Alpha;
            masks |= component is Mask { Enabled: true };
        }

        if (placement.Alpha <= 0 || placement.Matrix.GetDeterminant() == 0)
            return;

        foreach (var component in sceneObject.Components)
        {
            if (component is Graphic { Enabled: true, Color.A: > 0 } graphic)
                _items.Add(new Item(graphic, placement, Rank: ((long)placement.Order << 32) + _items.Count));
        }

        if (masks)
            placement.Clip = SKRect.Intersect(placement.Clip, ToDevice(sceneObject.Bounds.Transform(placement.Matrix)));

        foreach (var child in sceneObject.Children)
        {
            if (child.ActiveSelf)
                Collect(child, placement);
        }
    }

    /// <summary>
    /// Goes from front to back. A picture that is solid from one side of the screen to the other, such as a floor,
    /// narrows the band in which anything behind it can still be seen.
    /// </summary>
    private void ClipWhatIsHidden(SKCanvas canvas, SKRect open)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref var placement = ref items[i].Placement;
            placement.Clip = SKRect.Intersect(placement.Clip, open);
            var solid = SolidPart(canvas, items[i].Graphic, placement, open.Width);
            if (solid.Left > open.Left || solid.Right < open.Right)
                continue;

            if (solid.Top <= open.Top)
                open.Top = Math.Max(open.Top, MathF.Floor(solid.Bottom));
            else if (solid.Bottom >= open.Bottom)
                open.Bottom = Math.Min(open.Bottom, MathF.Ceiling(solid.Top));
        }
    }

    /// <returns>In device pixels.</returns>
    private SKRect SolidPart(SKCanvas canvas, Graphic graphic, in Placement placement, float leastWidth)
    {
        var context = ContextFor(canvas, graphic, placement);
        if (context.Color.A < 1 || placement.Matrix is not { M12: 0, M21: 0 })
            return SKRect.Empty;

        try
        {
            // Smoothing lets the pixels beside a solid part bleed into its rim.
            var solid = ToCanvas(placement).MapRect(graphic.SolidPart(context, leastWidth / context.Scale));
            return SKRect.Intersect(SKRect.Inflate(solid, 0, -Math.Min(SolidRim, solid.Height / 2)), placement.Clip);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, graphic.ToString());
            return SKRect.Empty;
        }
    }

    /// <param name="origin">The device pixel that is the canvas's top left.</param>
    private void Draw(SKCanvas canvas, Graphic graphic, in Placement placement, SKPointI origin)
    {
        var saved = canvas.Save();
        try
        {
            var clip = placement.Clip;
            clip.Offset(-origin.X, -origin.Y);
            canvas.ClipRect(clip);
            canvas.SetMatrix(SKMatrix.CreateTranslation(-origin.X, -origin.Y).PreConcat(ToCanvas(placement)));
            graphic.Draw(ContextFor(canvas, graphic, placement));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, graphic.ToString());
        }

        canvas.RestoreToCount(saved);
    }

    private DrawContext ContextFor(SKCanvas canvas, Graphic graphic, in Placement placement) => new()
    {
        Canvas = canvas,
        Sprites = _sprites,
        Scale = Math.Max(placement.Matrix.X.Length(), placement.Matrix.Y.Length()),
        ScreenScale = _screenScale,
        Color = graphic.Color with { A = graphic.Color.A * placement.Alpha },
    };

    /// <summary>Notes for each item what decides its pixels, and where on the screen they can fall.</summary>
    private void SizeUp(SKCanvas canvas)
    {
        if (_keys.Length < _items.Count)
            (_keys, _areas) = (new ReadyPicture.Key[_items.Count * 2], new SKRect[_items.Count * 2]);

        for (var i = 0; i < _items.Count; i++)
        {
            var (graphic, placement, _) = _items[i];
            var context = ContextFor(canvas, graphic, placement);
            var clip = placement.Clip is { Width: > 0, Height: > 0 } ? placement.Clip : SKRect.Empty;
            _keys[i] = new(graphic, placement.Matrix, context.Color, clip, graphic.LookOf(context));
            var area = graphic.DrawnArea(context) is { } local
                ? SKRect.Inflate(ToCanvas(placement).MapRect(local), Bleed, Bleed)
                : clip;
            _areas[i] = SKRect.Intersect(area, clip);
        }
    }

    /// <summary>What an object takes over from its parents.</summary>
    private record struct Placement(Matrix3x2 Matrix, int Order, float Alpha, SKRect Clip);

    /// <summary>A graphic to draw, ranked by its sorting order and then by its place in the hierarchy.</summary>
    private record struct Item(Graphic Graphic, Placement Placement, long Rank)
    {
        public Placement Placement = Placement;
    }
}
