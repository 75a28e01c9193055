namespace Tidewick.Scenes.Theme;

public enum ButtonStyle
{
    Plain,

    /// <summary>The one that leads on.</summary>
    Primary,

    /// <summary>One that throws something away.</summary>
    Danger,
}
