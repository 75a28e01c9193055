using Tidewick.Engine.Hosting;

namespace Tidewick.Engine.Graphics;

/// <summary>The part of the world that is shown, centred on its object, and where on the screen it goes.</summary>
public sealed class Camera : Component
{
    /// <summary>Shows 1080 pixels of art from top to bottom.</summary>
    public const float DefaultSize = 5.4f;

    private static readonly WorldLocal<Camera> Fallback = new(() => new SceneObject("Camera").Add(new Camera()));

    /// <summary>The camera that draws the screen.</summary>
    public static Camera Main
    {
        get
        {
            foreach (var camera in Scene.FindAll<Camera>())
            {
                if (camera is { Enabled: true, Subject: null })
                    return camera;
            }

            return Fallback.Value;
        }
    }

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>The share of the screen that is drawn to, from 0 to 1; the rest shows the background.</summary>
    public Rect Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    public Color Background { get; set; } = Color.Black;

    /// <summary>When set, the camera sees only this tree and serves for off-screen pictures.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>What is visible, in world units.</summary>
    public Rect View => Rect.Around(Owner.Position, ScreenArea.Size / PixelsPerUnit);

    /// <summary>The viewport in device pixels, from the screen's top left.</summary>
    internal Rect ScreenArea
    {
        get
        {
            var screen = Host.Current.Screen.Size;
            return new Rect(new Vector2(Viewport.Min.X, 1 - Viewport.Max.Y) * screen, Viewport.Size * screen);
        }
    }

    internal float PixelsPerUnit => Math.Max(1, ScreenArea.Size.Y) / (2 * Size);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Owner.Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(ScreenArea.Center);

    /// <returns>Device pixels from the screen's top left.</returns>
    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Owner.Position + ((pixel - ScreenArea.Center) / new Vector2(PixelsPerUnit, -PixelsPerUnit));
}
