namespace Tidewick.Engine.Hosting;

/// <summary>A phone's keyboard, open for one line of text. The host keeps it up to date.</summary>
public sealed class OnScreenKeyboard(string text, string placeholder)
{
    public string Text { get; set; } = text;

    public string Placeholder => placeholder;

    public bool IsVisible { get; set; } = true;
}
