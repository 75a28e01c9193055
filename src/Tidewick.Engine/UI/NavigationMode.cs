namespace Tidewick.Engine.UI;

public enum NavigationMode
{
    /// <summary>To the target where one is set, and otherwise to the nearest widget in that direction.</summary>
    Automatic,

    /// <summary>Only to the targets that are set.</summary>
    Explicit,

    /// <summary>The focus neither leaves the widget nor finds it by itself.</summary>
    None,
}
