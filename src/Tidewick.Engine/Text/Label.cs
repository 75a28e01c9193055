namespace Tidewick.Engine.Text;

/// <summary>Text within its object's bounds. Sizes are in local units, which under a canvas are pixels at 1080p.</summary>
public sealed class Label : Graphic, ILayout
{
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

    /// <summary>Whether the text, shrunk as far as it may, still reaches beyond the bounds.</summary>
    public bool Overflows => false;

    void ILayout.Measure()
    {
    }

    protected internal override void Draw(in DrawContext context)
    {
    }
}
