using SkiaSharp;
using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI.Layout;

namespace Tidewick.Engine.Text;

/// <summary>
/// Text within its object's bounds; a side of 0 sets no limit. Sizes are in local units, which under a canvas are
/// pixels at 1080p. It is laid out only when drawn or measured, and again only when that would come out differently.
/// </summary>
public sealed class Label : Graphic, ILayout
{
    private readonly TextLayout _layout = new();
    private readonly TextImage _image = new();
    private Font? _mainFont;

    public string Text { get; set; } = "";

    /// <summary>None means the game's own lettering.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 32;

    /// <summary>How far a text that does not fit may shrink; none keeps its size.</summary>
    public float? MinFontSize { get; set; }

    public HorizontalAlignment Alignment { get; set; } = HorizontalAlignment.Center;

    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;

    public bool Wraps { get; set; }

    /// <summary>For text from outside: tags are shown as they stand, and what does not fit is cut off.</summary>
    public bool IsPlain { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The pictures that sprite tags refer to by index.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    /// <summary>Whether layout makes the object as wide as the text.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Whether layout makes the object as high as the text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Whether the text, shrunk as far as it may, leaves the bounds, is cut off or breaks a word.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The room the text takes up.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>What a player reads: no tags, a line feed where each line ends, an ellipsis if it is cut.</summary>
    public string ShownText => Layout.ToString();

    /// <summary>Keeps all of a plain text, for a text field to scroll through.</summary>
    internal bool IsBeingTypedIn { get; set; }

    private TextLayout Layout
    {
        get
        {
            _layout.Update(Text, new TextFormat(Font ?? (_mainFont ??= Font.Main), FontSize, Box)
            {
                MinSize = MinFontSize ?? FontSize,
                Alignment = SpareRoomBefore,
                Wraps = Wraps,
                ReadsTags = !IsPlain,
                Truncates = IsPlain && !IsBeingTypedIn,
                SpriteCount = InlineSprites.Count,
            });
            return _layout;
        }
    }

    private Vector2 Box => new(FitsWidth ? 0 : Owner.Size.X, FitsHeight ? 0 : Owner.Size.Y);

    private Vector2 SpareRoomBefore => new(
        Alignment switch { HorizontalAlignment.Left => 0, HorizontalAlignment.Center => 0.5f, _ => 1 },
        VerticalAlignment switch { VerticalAlignment.Top => 0, VerticalAlignment.Middle => 0.5f, _ => 1 });

    /// <summary>The top left corner of the layout's box in local space, but with y pointing down.</summary>
    private Vector2 Corner =>
        new Vector2(Owner.Bounds.Min.X, -Owner.Bounds.Max.Y) + ((Owner.Size - Box) * SpareRoomBefore);

    void ILayout.Measure()
    {
        if (FitsWidth || FitsHeight)
            Owner.Size = new Vector2(FitsWidth ? TextSize.X : Owner.Size.X, FitsHeight ? TextSize.Y : Owner.Size.Y);
    }

    /// <summary>The line, without width, on which a caret before an index of the text stands; in local space.</summary>
    internal Rect CaretAt(int index)
    {
        var top = Corner + Layout.CaretAt(index);
        var height = TextLayout.LineHeight * ShownFontSize;
        return new Rect(new Vector2(top.X, -top.Y - height), new Vector2(0, height));
    }

    /// <summary>The index of the text whose caret is nearest to a local point.</summary>
    internal int IndexAt(Vector2 point) => Layout.IndexAt(point with { Y = -point.Y } - Corner);

    protected internal override void Draw(in DrawContext context)
    {
        if (string.IsNullOrEmpty(Text) || FontSize <= 0)
            return;

        // Rows scrolled out of a list are not worth painting.
        var layout = Layout;
        var topLeft = Corner + ((Box - layout.Size) * SpareRoomBefore);
        var area = SKRect.Create(topLeft.X, topLeft.Y, layout.Size.X, layout.Size.Y);
        var margin = layout.FontSize + OutlineWidth;
        if (context.Canvas.QuickReject(SKRect.Inflate(area, margin, margin)))
            return;

        var look = new TextLook((Color with { A = 1 }).ToSkia(), OutlineWidth, OutlineColor.ToSkia(), InlineSprites);
        _image.Draw(context, layout, look, new SKPoint(Corner.X, Corner.Y));
    }

    /// <summary>A caret blinks in what is typed.</summary>
    internal override bool CanBeStill => !IsBeingTypedIn;

    internal override GraphicLook LookOf(in DrawContext context) => new(
        Text,
        InlineSprites,
        Owner.Bounds,
        new Vector4(Layout.Version, OutlineWidth, FontSize, 0),
        OutlineColor);

    internal override SKRect? DrawnArea(in DrawContext context)
    {
        var layout = Layout;
        var topLeft = Corner + ((Box - layout.Size) * SpareRoomBefore);
        var margin = layout.FontSize + OutlineWidth;
        return SKRect.Inflate(SKRect.Create(topLeft.X, topLeft.Y, layout.Size.X, layout.Size.Y), margin, margin);
    }

    protected override void OnDisabled() => _image.Release();
}
