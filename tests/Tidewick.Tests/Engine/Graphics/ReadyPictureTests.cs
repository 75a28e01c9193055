/*
 * Compares frames drawn one after another onto a lasting surface with a capture of the same moment
 * drawn whole. The constructor sets up a small screen and a canvas, Square adds tinted squares to
 * it, and the test moves or recolours two of them while the others stand still. LargestDifference
 * then reduces each pair of pictures to one number, and frames that differ too much are listed.
 */
using SkiaSharp;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.UI;
using Tidewick.Scenes;

namespace Tidewick.Tests.Engine.Graphics;

public sealed class ReadyPictureTests : IDisposable
{
    private readonly TemporaryFolder _content = new();
    private readonly TestWorld _world;
    private readonly SceneObject _canvas;

    public ReadyPictureTests()
    {
        _content.Write("White.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
              <rect width="100" height="100" fill="#fff"/>
            </svg>
            """);
        _world = new TestWorld(KelpLantern.Definition with { Content = new ContentLibrary(_content.Path) });
        // The resolution equals the size of the surface in the test, so that a pixel of the frame
        // and the same pixel of the capture can be compared directly.
        Host.Current.SetResolution(new Resolution(320, 180), fullScreen: false);
        _canvas = Scene.Spawn(Canvas.Create("Canvas"));
    }

    public void Dispose()
    {
        _world.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// Still squares over and under one that passes between them, and one that changes now and then: every frame must
    /// show what drawing it whole would.
    /// </summary>
    [Fact]
    public void Frames_drawn_over_ready_pictures_look_as_frames_drawn_whole()
    {
        // Squares added later are drawn over earlier ones. The red one thus passes over the blue
        // and under the other three, two of which are half transparent and let it show through.
        Square(new Color(0, 0, 1), -300, 0, 900);
        var passing = Square(new Color(1, 0, 0), -700, 0, 150);
        var changing = Square(new Color(0, 1, 0) with { A = 0.5f }, -200, 100, 200);
        Square(new Color(1, 1, 0) with { A = 0.5f }, 200, -50, 300);
        Square(Color.White, 500, 200, 200);
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));

        var differences = new List<string>();
        for (var frame = 0; frame < 240; frame++)
        {
            passing.Owner.LocalPosition += new Vector2(6, 0);
            // True at frames 69, 139 and 209, so the square stands still for 69 frames between
            // changes, and its red goes from 0 to 1, back to 0 and to 1 again.
            if (frame % 70 == 69)
                changing.Color = changing.Color with { R = changing.Color.R == 0 ? 1 : 0 };

            _world.World.StepAndDraw(TestWorld.FrameSeconds, surface.Canvas);
            using var drawn = surface.Snapshot();
            using var whole = SKBitmap.Decode(_world.World.Renderer.CapturePng());
            // A difference of 1 in a channel is let pass. Larger ones are gathered instead of
            // asserted at once, so that a failure lists the frames that went wrong.
            if (LargestDifference(drawn, whole) is > 1 and var difference)
                differences.Add($"frame {frame}: {difference}");
        }

        Assert.Empty(differences);
    }

    private static int LargestDifference(SKImage drawn, SKBitmap whole)
    {
        using var pixels = SKBitmap.FromImage(drawn);
        var largest = 0;
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                var (a, b) = (pixels.GetPixel(x, y), whole.GetPixel(x, y));
                largest = Math.Max(largest, Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)));
                largest = Math.Max(largest, Math.Abs(a.Blue - b.Blue));
            }
        }

        return largest;
    }

    private Image Square(Color color, float x, float y, float side)
    {
        var square = _canvas.AddChild(new SceneObject("Square") { Size = new Vector2(side), LocalPosition = new(x, y) });
        return square.Add(new Image { Sprite = Content.Load<Sprite>("White"), Color = color, Stretches = true });
    }
}
