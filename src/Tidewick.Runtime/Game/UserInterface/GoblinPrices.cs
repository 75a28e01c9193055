using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>What the goblins ask for a card, be it to sell it or to shred it.</summary>
public static class GoblinPrices
{
    /// <summary>How many base prices are added from the first rent to the last.</summary>
    private const float Growth = 5;

    public static int Of(IAugment augment, float gameProgress) =>
        (int)(((gameProgress * Growth) + 1) * BasePrice(augment.GetAugmentGroup()));

    private static int BasePrice(AugmentGroup group) => group switch
    {
        AugmentGroup.Green => 100,
        AugmentGroup.Red => 300,
        AugmentGroup.Purple => 800,
        AugmentGroup.Special => 3000,
        _ => 150,
    };
}
