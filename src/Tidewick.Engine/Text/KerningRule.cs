namespace Tidewick.Engine.Text;

/// <summary>Changes the gap between any character of the left set and any of the right, in the font's units.</summary>
public sealed class KerningRule
{
    public required string left;
    public required string right;
    public required float by;
}
