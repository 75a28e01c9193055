using Tidewick.Engine.Graphics;

namespace Tidewick.Scenes.Theme;

/// <summary>
/// Turns the measures of the art, which are pixels at 1920×1080 with y pointing down, into world units.
/// </summary>
public static class Screen
{
    private static readonly Vector2 Center = new(960, 540);

    /// <summary>A point of the screen, counted from its top left.</summary>
    public static Vector2 At(float x, float y) => Offset(x - Center.X, y - Center.Y);

    /// <summary>A step to the right and down.</summary>
    public static Vector2 Offset(float right, float down) => Size(right, -down);

    public static Vector2 Size(float width, float height) => new Vector2(width, height) / Sprite.PixelsPerUnit;
}
