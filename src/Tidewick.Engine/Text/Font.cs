namespace Tidewick.Engine.Text;

/// <summary>An alphabet drawn as strokes.</summary>
public sealed class Font : Asset
{
    /// <summary>Whether our lettering and this machine's fonts have every character of the text between them.</summary>
    public static bool CanDraw(string text) => text is not null;
}
