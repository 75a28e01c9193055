namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>One sounding of a layer. Times are seconds; the frequency multiplies the layer's own pitch.</summary>
internal readonly record struct Strike(Layer Layer, float Start, float Held, float Frequency, float Volume)
{
    public float Length => Layer.attack + Held + Layer.decay;

    public float End => Start + Length;
}
