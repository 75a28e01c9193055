using SkiaSharp;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.UI;

namespace Tidewick.Engine.Graphics;

/// <summary>
/// A GPU compiles a program for each way of drawing when it first meets it, which can take several frames' time. So
/// every way is tried once, under the first frames of the game, and none is new in the middle of play.
/// </summary>
internal sealed class Rehearsal(SpritePainter sprites)
{
    private const int Side = 100;
    private const int PowerOfTwo = 64;
    private const float SlightTurn = 5;
    private const float MostOfATurn = 0.8f;

    private static readonly SKRect Place = SKRect.Create(Side, Side, Side, Side);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Color Faded = Color.White with { A = 0.5f };

    /// <summary>Software GL compiles anew for a texture with a side that is a power of two.</summary>
    private static readonly SKSizeI[] Sizes =
        [new(Side, Side), new(PowerOfTwo, Side), new(Side, PowerOfTwo), new(PowerOfTwo, PowerOfTwo)];

    private Queue<Action<SKCanvas>>? _acts;

    /// <summary>Tries the next way, if one is left. The frame must be cleared afterwards.</summary>
    public void Continue(SKCanvas canvas)
    {
        if (!(_acts ??= new(Acts())).TryDequeue(out var act))
            return;

        canvas.Save();
        act(canvas);
        canvas.Restore();
        Host.Current.SubmitDrawing();
    }

    private static void DrawImage(SKCanvas canvas, SKSizeI size, SKPaint paint, bool isMask = false)
    {
        var colorType = isMask ? SKColorType.Alpha8 : SKColorType.Rgba8888;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, colorType));
        using var image = surface.Snapshot();
        canvas.DrawImage(image, Place.Left, Place.Top, SKSamplingOptions.Default, paint);
        if (!isMask)
            canvas.DrawImageNinePatch(image, SKRectI.Create(1, 1, 1, 1), Place, SKFilterMode.Linear, paint);
        canvas.RotateDegrees(SlightTurn);
        canvas.DrawImage(image, Place, Smooth, paint);
    }

    private IEnumerable<Action<SKCanvas>> Acts()
    {
        foreach (var size in Sizes)
        {
            foreach (var tint in (Color[])[Color.White, Faded, Color.Black])
                yield return canvas => DrawImage(canvas, size, sprites.Paint(tint));
            yield return canvas => DrawImage(canvas, size, sprites.Paint(Faded), isMask: true);
        }

        yield return canvas => DrawImage(canvas, Sizes[0], sprites.Paint(Color.White, SpriteLook.Ghost));
        foreach (var tint in (Color[])[Color.White, Color.Black])
        {
            yield return canvas =>
            {
                Image.ClipToWedge(canvas, Place, MostOfATurn);
                DrawImage(canvas, Sizes[0], sprites.Paint(tint));
            };
        }

        yield return canvas =>
        {
            canvas.DrawRect(Place, sprites.Paint(Faded));
            Wash.ClipOut(canvas, Place, Side / 4f);
            canvas.DrawRect(SKRect.Inflate(Place, Side, Side), sprites.Paint(Faded));
        };
    }
}
