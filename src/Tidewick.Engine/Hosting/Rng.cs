namespace Tidewick.Engine.Hosting;

/// <summary>The one source of chance. A seeded world draws the same numbers every time.</summary>
public static class Rng
{
    /// <summary>A fresh draw from 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>A new generator with a sequence of its own.</summary>
    public static Random Create() => new(World.Current.Random.Next());

    public static int Range(int min, int exclusiveMax) => World.Current.Random.Next(min, exclusiveMax);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
