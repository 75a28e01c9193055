using SkiaSharp;

namespace Tidewick.Engine.Graphics;

/// <summary>Draws the loaded scenes to a canvas, whichever surface is behind it.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SpritePainter _sprites = new();
    private readonly List<Item> _items = [];
    private float _screenScale;

    /// <summary>A PNG of what a camera sees now, at the size of the screen; with none given, of the screen itself.</summary>
    public byte[] CapturePng(Camera? camera = null)
    {
        var screen = Host.Current.Screen;
        using var surface = SKSurface.Create(new SKImageInfo(screen.Width, screen.Height));
        Draw(surface.Canvas, camera ?? Camera.Main);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose() => _sprites.Dispose();

    internal void Draw(SKCanvas canvas, Camera camera)
    {
        var screenScale = camera.PixelsPerUnit / Sprite.PixelsPerUnit;
        if (screenScale != _screenScale)
            _sprites.ForgetRasters();
        _screenScale = screenScale;

        var root = camera.Subject ?? World.Current.Scenes.Root;
        var area = camera.ScreenArea;
        var toScreen = (root.Parent?.LocalToWorld ?? Matrix3x2.Identity) * camera.WorldToScreenMatrix;
        Collect(root, new Placement(toScreen, 0, 1, ToDevice(area)));
        _items.Sort(static (a, b) => (a.Placement.Order, a.Sequence).CompareTo((b.Placement.Order, b.Sequence)));

        canvas.Clear(camera.Background.ToSkia());
        foreach (var item in _items)
            Draw(canvas, item.Graphic, item.Placement);
        _items.Clear();
    }

    private static SKRect ToDevice(Rect area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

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
                _items.Add(new Item(graphic, placement, _items.Count));
        }

        if (masks)
            placement.Clip = SKRect.Intersect(placement.Clip, ToDevice(sceneObject.Bounds.Transform(placement.Matrix)));

        foreach (var child in sceneObject.Children)
        {
            if (child.ActiveSelf)
                Collect(child, placement);
        }
    }

    private void Draw(SKCanvas canvas, Graphic graphic, Placement placement)
    {
        var matrix = FlipY * placement.Matrix;
        var saved = canvas.Save();
        try
        {
            canvas.ClipRect(placement.Clip);
            canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
            graphic.Draw(new DrawContext
            {
                Canvas = canvas,
                Sprites = _sprites,
                Scale = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length()),
                ScreenScale = _screenScale,
                Color = graphic.Color with { A = graphic.Color.A * placement.Alpha },
            });
        }
        catch (Exception exception)
        {
            Log.Exception(exception, graphic.ToString());
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>What an object takes over from its parents.</summary>
    private record struct Placement(Matrix3x2 Matrix, int Order, float Alpha, SKRect Clip);

    private readonly record struct Item(Graphic Graphic, Placement Placement, int Sequence);
}
