namespace Tidewick.Engine.Hosting;

/// <summary>A size in device pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public Vector2 Size => new(Width, Height);
}
