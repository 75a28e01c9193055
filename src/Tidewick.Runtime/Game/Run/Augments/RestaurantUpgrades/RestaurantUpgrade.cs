namespace Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;

/// <summary>
/// What one application of a card does to the stations. A ratio is added to 1; the "speed" ratios of the mat, the
/// cooker, the mixer and the grill scale a time, so a negative one is faster.
/// </summary>
public struct RestaurantUpgrade
{
    public float conveyorSpeedDeltaRatio;
    public float sushiMatRollSpeedDeltaRatio;
    public float riceCookerSpeedDeltaRatio;
    public float containerRefillDeltaRatio;
    public bool autoRestartJuiceMaker;
    public int juiceSlotDelta;
    public int juiceProductionDelta;

    /// <summary>Of one more dish from a roll of the mat.</summary>
    public float extraProductionChance;

    public float riceCookerProductionRatio;
    public bool autoStartRiceCooker;

    /// <summary>On the amount that a refill brings.</summary>
    public float containerExtraOrderRatio;

    /// <summary>That a juice goes on the belt by itself.</summary>
    public float servingGoesOnBeltChance;

    public float frogMixerSpeedRatioDelta;
    public Utensil utensilUnlock;
    public GrillUpgrade grillUpgrade;
    public float xpRatioDelta;

    /// <summary>Dishes that reach the end of the serving belt are sacrificed.</summary>
    public bool arePortalsHellPortals;

    /// <summary>Of a fresh run; only perks are asked.</summary>
    public int startingStars;

    public float knifeCooldownDelta;

    /// <summary>The worse the rating, the better the tips.</summary>
    public bool invertTipRatingConversion;
}
