namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>White noise that is the same for the same seed, so that a clip sounds alike on every start.</summary>
internal sealed class NoiseSource(int seed)
{
    private uint _state = ((uint)seed * 2654435761u + 0x9E3779B9u) | 1;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }
}
