using Tidewick.Runtime.Game.Play.Customer.Configuration;

namespace Tidewick.Runtime.Game.Run.Augments.CustomerAugments;

/// <summary>What one application of a card does to the guests.</summary>
public struct CustomerUpgradeDelta
{
    public CustomerConfig? toUnlockCustomer;

    /// <summary>When above 0, an order size that joins the draw.</summary>
    public int servingPerOrderToken;

    public float customerPatienceRatioDelta;
    public float customerTipRatioDelta;
    public float eatPlateChance;
    public float takeDrinkAutomaticallyChance;
    public float takeOtherDishChance;
    public float takePoopChance;
    public float takeFrozenPoopChance;

    /// <summary>Added to 1, it scales the patience that a passing poop costs.</summary>
    public float poopDamageDelta;

    public bool landlordPoopImmunity;
    public float ghostExtraCopyChance;

    /// <summary>The chance that a passing poop costs no patience.</summary>
    public float poopImmunity;

    /// <summary>The share by which the wait between guests shrinks.</summary>
    public float customerSpawnSpeedDelta;

    public float takeAwayChanceDelta;
}
