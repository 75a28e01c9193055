using Tidewick.Runtime.Game.Run;

namespace Tidewick.Runtime.Game.UserInterface;

/// <summary>Buying one copy of a card.</summary>
public sealed class ShopPurchase(IAugment upForSale) : IPurchaseConfig
{
    private static RunData RunData => RunData.Inst;

    public void OnPurchase()
    {
        RunData.RunStatistics[RunStatType.ShopPurchaseCount].Increment();
        RunData.AddAugment(upForSale);
    }

    // The stock is drawn once, so the last copy may have been taken elsewhere since.
    public bool CanPurchase() => upForSale.IsObtainable(RunData)
        && RunData.HasSpaceForAugment(upForSale)
        && !AugmentLoader.HasReachedMaxUpgradeStateForAugment(RunData, upForSale);

    public int GetPrice(float gameProgress) => GoblinPrices.Of(upForSale, gameProgress);
}
