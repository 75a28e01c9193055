namespace Tidewick.Runtime.Game.Scriptables;

/// <summary>Where the mixer gets what it blends.</summary>
public enum JuiceIngredientRefill
{
    Infinite,
    WormPot,
}
