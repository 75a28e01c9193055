namespace Tidewick.Engine.Text;

/// <summary>Everything that decides where the characters of a text go. Two equal formats lay out alike.</summary>
/// <param name="Size">The height of an em, in the units of <paramref name="Box"/>.</param>
/// <param name="Box">The room for the text. A side of 0 sets no limit.</param>
internal readonly record struct TextFormat(Font Font, float Size, Vector2 Box)
{
    /// <summary>How far the text may shrink to fit the box.</summary>
    public float MinSize { get; init; }

    /// <summary>The share of the spare room that goes to the left of each line, and above the first.</summary>
    public Vector2 Alignment { get; init; }

    public bool Wraps { get; init; }

    public bool ReadsTags { get; init; }

    /// <summary>Whether what does not fit gives way to an ellipsis.</summary>
    public bool Truncates { get; init; }

    public int SpriteCount { get; init; }
}
