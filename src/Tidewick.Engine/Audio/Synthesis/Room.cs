namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>The echo of the space that a clip sounds in.</summary>
public sealed class Room
{
    /// <summary>The echo's volume against the dry sound.</summary>
    public required float volume;

    /// <summary>Seconds until the echo has died away.</summary>
    public required float decay;
}
