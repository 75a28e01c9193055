using Tidewick.Engine.Graphics;
using Tidewick.Engine.UI.Layout;

namespace Tidewick.Engine.UI;

/// <summary>
/// Scales its object so that everything below it is laid out in pixels at 1080p. While it is disabled, nothing below
/// it is drawn or pressed.
/// </summary>
public sealed class Canvas : Component, ILayout
{
    /// <summary>
    /// Whether the canvas spans the camera's view; otherwise it is a small one that sits in the world.
    /// </summary>
    public bool FillsScreen { get; init; } = true;

    /// <summary>The camera whose view is filled; none means the main one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A new object that carries a canvas.</summary>
    public static SceneObject Create(string name, bool fillsScreen = true)
    {
        var canvas = new SceneObject(name) { LocalScale = new Vector2(1 / Sprite.PixelsPerUnit) };
        ((ILayout)canvas.Add(new Canvas { FillsScreen = fillsScreen })).Measure();
        return canvas;
    }

    void ILayout.Measure()
    {
        if (FillsScreen)
            Owner.Size = (Camera ?? Camera.Main).View.Size * Sprite.PixelsPerUnit;
    }
}
