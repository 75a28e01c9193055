/*
 * Checks how a label reads tags, breaks and cuts lines, sizes itself and paints. Layout tests
 * place a label on a canvas of its own through Place and read its properties, with boxes measured
 * by WidthOf rather than fixed numbers. Paint tests capture the rendered picture and count or
 * average pixels of one exact colour. The constructor fixes the resolution, on which the expected
 * pixel positions depend.
 */
using SkiaSharp;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Text;
using Tidewick.Engine.UI;

namespace Tidewick.Tests.Engine.Text;

public sealed class LabelTests : IDisposable
{
    private readonly TestWorld _world = new();

    public LabelTests() => _world.Host.SetResolution(new Resolution(640, 360), fullScreen: false);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A closing tag with nothing open is swallowed, as the second row shows. The unknown
    /// &lt;b&gt;, a lone "&lt;", a colour with too few digits and the sprite tags stay visible as
    /// typed.
    /// </summary>
    [Theory]
    [InlineData("<color=#DE5353>×2</color> <u>rice</u> <s>5₲</s>", "×2 rice 5₲")]
    [InlineData("<color=green>a<color=#000000>b</color></color></u>", "ab")]
    [InlineData("1 < 2 <u>x</u> <b>y</b> <", "1 < 2 x <b>y</b> <")]
    [InlineData("<color=#12><sprite=0><sprite=-1>", "<color=#12><sprite=0><sprite=-1>")]
    public void Known_tags_are_read_and_anything_else_is_shown(string text, string shown) =>
        Assert.Equal(shown, Place(new Label { Text = text }).ShownText);

    /// <summary>
    /// The second string sets the box width. Spaces at a line's end are dropped but empty lines
    /// stay. A hyphen allows a break after it within a word, but not between a minus and its
    /// digits. Chinese breaks between characters, except that "。" may not start a line and "（" may
    /// not end one, so "好" moves down with its full stop.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two\nthree")]
    [InlineData("one\n\ntwo  \n", "three", "one\n\ntwo\n")]
    [InlineData("a well-done dish", "a well-don", "a well-\ndone dish")]
    [InlineData("lose -25₲", "lose -2", "lose\n-25₲")]
    [InlineData("否则-25x", "否则-2", "否则\n-25x")]
    [InlineData("寿司很好吃的", "寿司很好", "寿司很好\n吃的")]
    [InlineData("寿司很好。吃", "寿司很好", "寿司很\n好。吃")]
    [InlineData("寿司很（好）", "寿司很（", "寿司很\n（好）")]
    public void Lines_end_where_a_reader_expects(string text, string asWideAs, string shown)
    {
        var label = Place(new Label { Text = text, Wraps = true }, WidthOf(asWideAs));

        Assert.Equal(shown, label.ShownText);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_text_shrinks_rather_than_break_a_word_and_overflows_once_it_cannot()
    {
        var label = Place(new Label { Text = "Hosomaki", Wraps = true, MinFontSize = 20 }, WidthOf("Hosomak"));
        Assert.Equal(("Hosomaki", false), (label.ShownText, label.Overflows));
        // One letter too many for the width makes the font shrink a little, well above the minimum
        // of 20.
        Assert.InRange(label.ShownFontSize, 26, 31);

        label.Owner.Size = new Vector2(60, 0);
        // At 60 units even size 20 is too wide, so the size stops there and Overflows turns true,
        // while the measured text still stays within the box.
        Assert.Equal((20, true), (label.ShownFontSize, label.Overflows));
        Assert.InRange(label.TextSize.X, 1, 60);
    }

    /// <summary>
    /// Plain text keeps its tags as characters, and also the emoji, the NUL and the direction
    /// override of the last row. A height of 40 holds one line and 80 holds two; what does not fit
    /// is replaced by "…".
    /// </summary>
    [Theory]
    [InlineData("<u>goblin</u>", false, 40, "<u>gob…")]
    [InlineData("one\ntwo", false, 40, "one…")]
    [InlineData("one ten one ten one", true, 80, "one ten\none te…")]
    [InlineData("\ud83c\udf63\0\u202e", false, 40, "\ud83c\udf63\0\u202e")]
    public void Text_from_outside_stands_as_it_is_within_its_box(string text, bool wraps, int height, string shown)
    {
        // Measuring the expected result gives a box that holds it with one unit to spare, so the
        // cut has to come at that letter.
        var width = WidthOf(shown) + 1;
        var label = Place(new Label { Text = text, IsPlain = true, Wraps = wraps }, width, height);

        Assert.Equal(shown, label.ShownText);
    }

    [Fact]
    public void A_label_that_fits_its_height_grows_with_its_lines()
    {
        var label = Place(new Label { Text = "one", Wraps = true, FitsHeight = true }, WidthOf("one two"));
        // The owner's height is read only after a step, both here and after the text changes.
        _world.Step();
        var oneLine = label.Owner.Size.Y;

        label.Text = "one two three";
        _world.Step();

        // The longer text wraps after "one two", so two lines are compared with one; the range
        // leaves room for up to a tenth more than double.
        Assert.InRange(label.Owner.Size.Y / oneLine, 2, 2.2);
    }

    /// <summary>
    /// The expected points lie evenly about the picture's centre at (320, 180): 88 pixels to either
    /// side and 44 up or down.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 232, 136)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 320, 180)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 408, 224)]
    public void Ink_lands_where_the_text_is_aligned(HorizontalAlignment across, VerticalAlignment down, int x, int y)
    {
        Place(new Label { Text = "H", FontSize = 96, Alignment = across, VerticalAlignment = down }, 600, 375);

        var ink = PixelsOf(SKColors.White);

        Assert.InRange(ink.Average(pixel => pixel.X), x - 2, x + 2);
        Assert.InRange(ink.Average(pixel => pixel.Y), y - 2, y + 2);
    }

    [Theory]
    [InlineData("H", 0)]
    [InlineData("H<color=#FFFF00>.</color>", 0)]
    [InlineData("H", 6)]
    public void The_picture_follows_changes_of_colour_text_and_scale(string text, float outline)
    {
        var label = Place(new Label { Text = text, FontSize = 200, OutlineWidth = outline });
        // Only pixels of exactly this colour count, so blended edges, the outline and the yellow
        // dot stay out of the area.
        var area = PixelsOf(SKColors.White).Count;

        label.Color = new Color(1, 0, 0);
        Assert.Equal(area, PixelsOf(SKColors.Red).Count);

        label.Text = "H" + text;
        Assert.InRange(PixelsOf(SKColors.Red).Count / (double)area, 1.8, 2.2);

        label.Owner.LocalScale = new Vector2(2);
        // There are now two letters, and doubling the scale makes each four times as large, so
        // about eight times the first area is expected.
        Assert.InRange(PixelsOf(SKColors.Red).Count / (double)area, 7, 10);
    }

    [Fact]
    public void A_pale_tag_colour_is_kept_in_light_text_and_deepened_in_dark_text()
    {
        var price = new SKColor(0xFFA1A2FF);
        var label = Place(new Label { Text = "<color=#A1A2FF>H</color>", FontSize = 200 });
        // The first pixel that has the tag's exact colour proves that light text keeps it. The
        // letter does not move, so the same pixel can be read again below.
        var (x, y) = PixelsOf(price)[0];

        label.Color = Color.Black;

        using var picture = Photograph();
        // Red has to fall from 161 (0xA1) to between 80 and 130 while blue stays nearly full,
        // which darkens the colour but keeps its hue bluish.
        Assert.InRange(picture.GetPixel(x, y).Red, 80, 130);
        Assert.InRange(picture.GetPixel(x, y).Blue, 250, 255);
    }

    [Fact]
    public void A_label_that_only_moves_and_fades_makes_no_garbage()
    {
        var label = Place(new Label { Text = "<color=red>+25₲</color> tip", OutlineWidth = 4 });
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        long Garbage()
        {
            // Counts allocations of this thread only, over twenty frames in which the label
            // changes colour and place.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                label.Color = label.Color with { A = label.Color.A * 0.99f };
                label.Owner.LocalPosition += Vector2.One;
                _world.World.StepAndDraw(TestWorld.FrameSeconds, surface.Canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is thrown away, so that one-time work such as filling caches is not
        // counted.
        Garbage();
        var withText = Garbage();
        label.Text = "";

        // The second call runs with an empty text and serves as the baseline: whatever a frame
        // allocates by itself is allowed, but the text may add nothing to it.
        Assert.InRange(withText, 0, Garbage());
    }

    /// <summary>
    /// The label joins its object before the object enters the scene. Each call spawns another
    /// canvas, and nothing is stepped here.
    /// </summary>
    private static Label Place(Label label, float width = 0, float height = 0)
    {
        new SceneObject("Label") { Size = new Vector2(width, height) }.Add(label);
        Scene.Spawn(Canvas.Create("Canvas")).AddChild(label);
        return label;
    }

    /// <summary>
    /// The measured label stays in the world, so a test that counts pixels over the whole picture
    /// should not call this first.
    /// </summary>
    private static float WidthOf(string text) => Place(new Label { Text = text, IsPlain = true }).TextSize.X;

    private SKBitmap Photograph() => SKBitmap.Decode(_world.World.Renderer.CapturePng());

    private List<(int X, int Y)> PixelsOf(SKColor color)
    {
        using var picture = Photograph();
        var width = picture.Width;
        // Pixels are stored row by row: in a picture 640 wide, index 1283 is column 3 of row 2.
        return [.. picture.Pixels.Index().Where(pixel => pixel.Item == color)
            .Select(pixel => (pixel.Index % width, pixel.Index / width))];
    }
}
