/*
 * Draws small scenes and checks single pixels of the result, or sizes and positions in the case of
 * the column. The constructor writes a white square, which takes on whatever colour an image gives
 * it, and a large floor that is partly transparent. Tests of a single picture read it through
 * PixelAt. Tests of rasters that are replaced over time draw frame after frame on a surface of
 * their own through BlueJustAboveTheSolidPart, because the sharp raster arrives only after some
 * frames.
 */
using SkiaSharp;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.UI;
using Tidewick.Engine.UI.Layout;
using Tidewick.Scenes;

namespace Tidewick.Tests.Engine.Graphics;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TemporaryFolder _content = new();
    private readonly TestWorld _world;
    private readonly SceneObject _canvas;

    public RendererTests()
    {
        _content.Write("White.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
              <rect width="100" height="100" fill="#fff"/>
            </svg>
            """);
        // The middle of this picture is at height 550, just where the solid part begins. With the
        // floor in the middle of the screen, the half transparent strip covers the 50 units above
        // the centre and the solid part all below it.
        _content.Write("Floor.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="2000" height="1100">
              <rect y="500" width="2000" height="600" fill="#00f" opacity="0.5"/>
              <rect y="550" width="2000" height="550" fill="#00f"/>
            </svg>
            """);
        _world = new TestWorld(KelpLantern.Definition with { Content = new ContentLibrary(_content.Path) });
        _canvas = Scene.Spawn(Canvas.Create("Canvas"));
    }

    public void Dispose()
    {
        _world.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void Sorting_order_beats_hierarchy_order_and_a_group_fades_what_it_holds()
    {
        var front = AddSquare(_canvas, Red);
        front.Owner.SortingOrder = 1;
        AddSquare(_canvas, Color.White);
        Assert.Equal(SKColors.Red, PixelAt(0, 0));

        front.Owner.Add(new CanvasGroup { Alpha = 0.5f });
        // Half of the red front lets half of the white behind it through, so green is about 127.5.
        Assert.InRange(PixelAt(0, 0).Green, 125, 130);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, 128)]
    public void A_floor_hides_only_what_lies_behind_its_solid_part(float alpha, int redBehindIt)
    {
        // The red square reaches 100 units from the centre, so it lies behind the strip, behind
        // the solid part and also above both, where it must stay untouched.
        AddSquare(_canvas, Red).Owner.Size = new Vector2(200);
        Scene.Spawn(new SceneObject("Floor"))
            .Add(new SpriteRenderer { Sprite = Content.Load<Sprite>("Floor"), Color = Color.White with { A = alpha } });
        AddSquare(Scene.Spawn(Canvas.Create("Front")), Color.White).Owner.LocalPosition = new Vector2(300, -200);

        Assert.Equal(SKColors.Red, PixelAt(0, 51));
        // The strip's own opacity of 0.5 is multiplied by alpha: red is 127.5 at alpha 1 and about
        // 191 at alpha 0.5. The solid part lets 0 and 127.5 through, so a faded floor must not
        // hide what is behind it.
        Assert.Equal(255 * (1 - (alpha / 2)), PixelAt(0, 1).Red, tolerance: 2);
        Assert.Equal(redBehindIt, PixelAt(0, -50).Red, tolerance: 2f);
        Assert.Equal(SKColors.White, PixelAt(300, -200));
    }

    [Fact]
    public void After_a_resize_the_old_pixels_stand_in_until_sharp_ones_have_been_made()
    {
        Scene.Spawn(new SceneObject("Floor")).Add(new SpriteRenderer { Sprite = Content.Load<Sprite>("Floor") });
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        Host.Current.SetResolution(new Resolution(192, 108), fullScreen: false);
        // The result is dropped; the call is made so that a raster exists at a tenth of the size
        // before the resolution goes up.
        BlueJustAboveTheSolidPart(surface);

        Host.Current.SetResolution(new Resolution(1920, 1080), fullScreen: false);

        Assert.InRange(BlueJustAboveTheSolidPart(surface), 140, 200);
        // Each look draws another frame, so the wait itself gives the renderer the chance to take
        // up the sharp raster.
        Assert.True(SpinWait.SpinUntil(() => BlueJustAboveTheSolidPart(surface) < 130, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_sprite_long_unseen_keeps_a_small_raster_that_stands_in_until_a_sharp_one_is_made_again()
    {
        var floor = Scene.Spawn(new SceneObject("Floor"));
        floor.Add(new SpriteRenderer { Sprite = Content.Load<Sprite>("Floor") });
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        using var elsewhere = SKSurface.Create(new SKImageInfo(8, 8));
        Host.Current.SetResolution(new Resolution(1920, 1080), fullScreen: false);

        // Long enough to be forgotten, time for the small raster to be made, and then for the sharp one to go. The
        // small one is made on another thread, which a busy machine may not run in time; then it is tried again.
        var firstFrameBack = 0;
        // The starting value of 0 lies outside the range, so the loop runs at least once. It ends
        // at the first blurred frame or after five tries, and the assertion below it judges the
        // last one.
        for (var attempt = 1; attempt <= 5 && firstFrameBack is < 140 or > 200; attempt++)
        {
            // Every try has to begin with the sharp raster in use, or a blurred frame at the end
            // would prove nothing about forgetting it.
            Assert.True(SpinWait.SpinUntil(() => BlueJustAboveTheSolidPart(surface) < 130, TimeSpan.FromSeconds(30)));
            floor.SetActive(false);
            // The frames go to a surface of 8 by 8 pixels, which lets thousands of them pass
            // without the cost of filling the large one.
            StepElsewhere(2200);
            Thread.Sleep(attempt * 1000);
            StepElsewhere(300);
            floor.SetActive(true);
            firstFrameBack = BlueJustAboveTheSolidPart(surface);
        }

        Assert.InRange(firstFrameBack, 140, 200);
        Assert.True(SpinWait.SpinUntil(() => BlueJustAboveTheSolidPart(surface) < 130, TimeSpan.FromSeconds(30)));

        void StepElsewhere(int frames)
        {
            for (var i = 0; i < frames; i++)
                _world.World.StepAndDraw(TestWorld.FrameSeconds, elsewhere.Canvas);
        }
    }

    [Fact]
    public void A_mask_cuts_off_its_children()
    {
        // The window reaches 20 units from the centre and the square in it 50, so the point at 25
        // would be red without the mask.
        var window = _canvas.AddChild(new SceneObject("Window") { Size = new Vector2(40) });
        window.Add(new Mask());
        AddSquare(window, Red);

        Assert.Equal(SKColors.Red, PixelAt(15, 15));
        Assert.Equal(SKColors.Black, PixelAt(25, 15));
    }

    /// <summary>
    /// The square spans -50 to 50, so a quarter from the left ends at -25: -40 is shown and -10 is
    /// not. A fill of half would show -10 too, and fail.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, -40, 0, -10, 0)]
    [InlineData(FillMethod.RightToLeft, 40, 0, 10, 0)]
    [InlineData(FillMethod.BottomToTop, 0, -40, 0, -10)]
    [InlineData(FillMethod.Radial, 20, 20, 20, -20)]
    public void A_quarter_fill_shows_the_right_quarter(
        FillMethod method,
        int shownX,
        int shownY,
        int hiddenX,
        int hiddenY)
    {
        var image = AddSquare(_canvas, Red);
        (image.FillMethod, image.FillAmount) = (method, 0.25f);

        Assert.Equal(SKColors.Red, PixelAt(shownX, shownY));
        Assert.Equal(SKColors.Black, PixelAt(hiddenX, hiddenY));
    }

    [Fact]
    public void A_column_stacks_its_active_children_from_the_top_and_takes_their_size()
    {
        var column = _canvas.AddChild(new SceneObject("Column"));
        column.Add(new StackLayout(Axis.Vertical) { Spacing = 10, Padding = new Insets(5) });
        var squares = Enumerable.Range(0, 3).Select(_ => AddSquare(column, Red).Owner).ToArray();
        squares[1].SetActive(false);

        _world.Step();

        // Two active squares, one gap and the padding make 100 + 100 + 10 + 2 × 5 = 220. The top
        // square's centre is at 110 - 5 - 50 = 55, and the hidden one leaves no gap.
        Assert.Equal(new Vector2(110, 220), column.Size);
        Assert.Equal((55, -55), (squares[0].LocalPosition.Y, squares[2].LocalPosition.Y));
    }

    private static Image AddSquare(SceneObject parent, Color color) => parent
        .AddChild(new SceneObject("Square") { Size = new Vector2(100) })
        .Add(new Image { Sprite = Content.Load<Sprite>("White"), Color = color });

    private SKColor PixelAt(int x, int y)
    {
        using var picture = SKBitmap.Decode(_world.World.Renderer.CapturePng());
        // Scene coordinates start at the centre with y going up, while picture rows count down
        // from the top, hence the minus.
        return picture.GetPixel((picture.Width / 2) + x, (picture.Height / 2) - y);
    }

    /// <summary>Draws a frame of the big floor, whose edge is blurred when a smaller raster stands in for it.</summary>
    private int BlueJustAboveTheSolidPart(SKSurface surface)
    {
        _world.World.StepAndDraw(TestWorld.FrameSeconds, surface.Canvas);
        using var pixels = surface.PeekPixels();
        // This is two rows above the middle of a 1080 row screen, where the solid part starts. A
        // sharp strip gives about 128 here; a stretched raster mixes in the solid blue and gives
        // more.
        return pixels.GetPixelColor(960, 538).Blue;
    }
}
