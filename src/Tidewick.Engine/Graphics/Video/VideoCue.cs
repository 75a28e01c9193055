using Tidewick.Engine.Audio;

namespace Tidewick.Engine.Graphics.Video;

/// <summary>A sound at one moment of a <see cref="VideoClip"/>.</summary>
public sealed class VideoCue
{
    /// <summary>Seconds.</summary>
    public required float time;

    public required AudioClip sound;
    public float volume = 1;
    public float pitch = 1;
}
