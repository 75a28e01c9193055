namespace Tidewick.Engine.Text;

/// <summary>A character as it is authored: in its font's units, from the start of its baseline, y down.</summary>
public sealed class Letter
{
    /// <summary>From this character's start to the next one's.</summary>
    public required float advance;

    /// <summary>SVG path data for the centre of the pen.</summary>
    public required string path;

    /// <summary>The centres of round dots, as on an i.</summary>
    public Vector2[] dots = [];

    /// <summary>Scales the pen and the dots, for signs too busy for the full weight.</summary>
    public float weight = 1;
}
