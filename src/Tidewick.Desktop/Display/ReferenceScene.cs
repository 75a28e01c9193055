using SkiaSharp;
using Tidewick.Desktop;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;

namespace Tidewick.Desktop.Display;

/// <summary>
/// One full-screen picture and 200 scaled 96-pixel sprites: the yardstick for frame times. It is drawn without the
/// engine, so that nothing slow in there can stretch it.
/// </summary>
public sealed class ReferenceScene(Resolution screen) : IDisposable
{
    private const int SpriteCount = 200;
    private const int SpriteSide = 96;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _picture =
        Content.Load<Sprite>("Art/Restaurant/Cave").Rasterize(screen.Width, screen.Height);
    private readonly SKImage _sprite = Content.Load<Sprite>("Art/Props/Dice").Rasterize(2 * SpriteSide, 2 * SpriteSide);

    /// <summary>Draws one frame of it in the window, and answers false when the window is hidden.</summary>
    public bool Show(DesktopHost host)
    {
        var canvas = host.BeginFrame();
        if (canvas is null)
            return false;

        canvas.Clear();
        canvas.DrawImage(_picture, SKRect.Create(screen.Width, screen.Height), Smooth);
        var scatter = new Random(1);
        var room = screen.Size - new Vector2(SpriteSide);
        for (var i = 0; i < SpriteCount; i++)
        {
            var corner = room * new Vector2(scatter.NextSingle(), scatter.NextSingle());
            canvas.DrawImage(_sprite, SKRect.Create(corner.X, corner.Y, SpriteSide, SpriteSide), Smooth);
        }

        host.EndFrame(canvas);
        return true;
    }

    public void Dispose()
    {
        _picture.Dispose();
        _sprite.Dispose();
    }
}
