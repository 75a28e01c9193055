using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.Grill;

/// <summary>What lies on a grill field, and how far it has come. A dish with both times at 0 has burnt.</summary>
public sealed class GrillFieldModel
{
    public GrillDish? ToCook { get; init; }

    /// <summary>The progress of cooking, from 0 to 1.</summary>
    public float CookTime { get; set; }

    /// <summary>The progress of burning, from 0 to 1.</summary>
    public float BurnTime { get; set; }
}
