namespace Tidewick.Runtime.Game.Run;

/// <summary>The setting of the restaurant.</summary>
public enum Biome
{
    Undefined,
    Cave,
    Underwater,
}
