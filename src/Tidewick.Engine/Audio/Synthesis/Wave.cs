namespace Tidewick.Engine.Audio.Synthesis;

/// <summary>What a layer's sound is made of, before its filters and envelope.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>White noise; it has no pitch.</summary>
    Noise,

    /// <summary>Random pops, on average as many a second as the pitch says.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>A struck body that rings with the layer's partials: metal, china or wood.</summary>
    Bell,
}
