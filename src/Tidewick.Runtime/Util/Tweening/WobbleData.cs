using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Util.Tweening;

/// <summary>How something squashes and stretches.</summary>
public sealed class WobbleData
{
    /// <summary>The lowest and the highest horizontal scale.</summary>
    public Vector2 xWobbleIntensity;

    /// <summary>The lowest and the highest vertical scale.</summary>
    public Vector2 yWobbleIntensity;

    public float xWobbleSpeed;
    public float yWobbleSpeed;

    /// <summary>Gives each copy a phase of its own in place of <see cref="rawOffset"/>.</summary>
    public bool randomOffset;

    public float rawOffset;

    private readonly float _randomRawOffset = Rng.Range(0, 10_000);

    public float Offset => randomOffset ? _randomRawOffset : rawOffset;
}
