/*
 * Maps each card colour to a fixed sort key.
 */
namespace Tidewick.Runtime.Game.Run;

/// <summary>The keys that the glossary sorts colours by.</summary>
public static class AugmentGroupOrderer
{
    /// <summary>
    /// Pink, Cyan and Perk share the key 0, so this key alone does not order them.
    /// </summary>
    public static int Order(AugmentGroup group) => group switch
    {
        AugmentGroup.Devil => 10,
        AugmentGroup.Blue => 20,
        AugmentGroup.Red => 40,
        AugmentGroup.Purple => 60,
        AugmentGroup.Green => 80,
        AugmentGroup.Special => 100,
        _ => 0,
    };
}
