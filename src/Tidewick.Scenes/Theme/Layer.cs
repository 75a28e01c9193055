namespace Tidewick.Scenes.Theme;

/// <summary>Sorting orders, from the back to the front. They add up from parent to child.</summary>
public static class Layer
{
    /// <summary>Behind every scene, so that the screen shows the deep cave where no scene has drawn yet.</summary>
    public const int Backdrop = -1000;

    public const int Cave = -100;
    public const int Scenery = -90;
    public const int Boss = -80;
    public const int Guests = -70;
    public const int Counter = -60;
    public const int Furnishings = -50;
    public const int Plates = -40;
    public const int Belts = -30;
    public const int BoardFires = -20;
    public const int Stations = 0;
    public const int KeyCaps = 20;
    public const int Dishes = 40;
    public const int Effects = 60;
    public const int Bubbles = 80;
    public const int Hud = 100;
    public const int PopUps = 120;
    public const int Tutorial = 500;

    /// <summary>Sheets over the restaurant or the menu's backdrop.</summary>
    public const int Screen = 1000;

    /// <summary>Sheets that open over another sheet.</summary>
    public const int Dialog = 2000;

    public const int Toast = 3000;
    public const int DeveloperTools = 4000;
}
