namespace Tidewick.Engine.UI;

/// <summary>How an <see cref="Image"/> grows with its fill amount.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
