namespace Tidewick.Engine.Graphics.Video;

/// <summary>One picture of a <see cref="VideoClip"/>. It shows from its first key to its last.</summary>
public sealed class VideoLayer
{
    public required Sprite picture;
    public required VideoKey[] keys;

    /// <returns>None while the picture is off stage.</returns>
    internal VideoKey? At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i - 1].time && time < keys[i].time)
                return VideoKey.Between(keys[i - 1], keys[i], time);
        }

        return null;
    }
}
