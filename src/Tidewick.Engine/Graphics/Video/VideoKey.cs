namespace Tidewick.Engine.Graphics.Video;

/// <summary>Where a picture is at one moment of a <see cref="VideoClip"/>.</summary>
public struct VideoKey()
{
    /// <summary>Seconds.</summary>
    public float time;

    /// <summary>Pixels at 1080p from the centre, y up.</summary>
    public Vector2 position;

    public float scale = 1;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float rotation;

    public float alpha = 1;

    /// <summary>Whether the way to this key starts and ends gently.</summary>
    public bool eased;

    internal static VideoKey Between(VideoKey from, VideoKey to, float time)
    {
        var share = (time - from.time) / (to.time - from.time);
        if (to.eased)
            share *= share * (3 - (2 * share));

        return new VideoKey
        {
            time = time,
            position = Vector2.Lerp(from.position, to.position, share),
            scale = float.Lerp(from.scale, to.scale, share),
            rotation = float.Lerp(from.rotation, to.rotation, share),
            alpha = float.Lerp(from.alpha, to.alpha, share),
        };
    }
}
