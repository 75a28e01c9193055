/*
 * Turns one field of the card's restaurant upgrade, picked by upgradeType, into text. StepOf reads
 * the effect of a single copy, and FormatSteps multiplies it by the copies owned now and by one
 * more.
 */
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;

namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>One of the card's effects on the stations, without its sign.</summary>
public sealed class RestaurantStringVariable : StringVariable
{
    public required RestaurantUpgradeTypes upgradeType;
    /// <summary>
    /// The default suits the ratios and chances; JuiceSlot and JuiceProduction are not scaled by
    /// Percent, so they call for another unit.
    /// </summary>
    public string postFix = "%";

    /// <summary>
    /// The sign has to go before FormatSteps, which strikes through the old value only when it is
    /// above zero. A ratio of -0.25 with one copy owned gives a step of 25: 25 struck through, then
    /// 50.
    /// </summary>
    public override string GetVariableText(int alreadyOwned) =>
        FormatSteps(Math.Abs(StepOf(Augment.GetRestaurantUpgrade())), alreadyOwned, "", postFix);

    /// <summary>
    /// A new RestaurantUpgradeTypes value needs its own arm here, or it falls to the last one and
    /// shows as 0.
    /// </summary>
    private float StepOf(RestaurantUpgrade upgrade) => upgradeType switch
    {
        RestaurantUpgradeTypes.ConveyorSpeed => Percent * upgrade.conveyorSpeedDeltaRatio,
        RestaurantUpgradeTypes.SushiMatRollSpeed => Percent * upgrade.sushiMatRollSpeedDeltaRatio,
        RestaurantUpgradeTypes.RiceCookerSpeed => Percent * upgrade.riceCookerSpeedDeltaRatio,
        RestaurantUpgradeTypes.ContainerRefill => Percent * upgrade.containerRefillDeltaRatio,
        RestaurantUpgradeTypes.ExtraProductionChance => Percent * upgrade.extraProductionChance,
        RestaurantUpgradeTypes.RiceCookerProduction => Percent * upgrade.riceCookerProductionRatio,
        RestaurantUpgradeTypes.ContainerExtraOrder => Percent * upgrade.containerExtraOrderRatio,
        RestaurantUpgradeTypes.DrinkGoesOnBeltChance => Percent * upgrade.servingGoesOnBeltChance,
        RestaurantUpgradeTypes.FrogMixerSpeed => Percent * upgrade.frogMixerSpeedRatioDelta,
        RestaurantUpgradeTypes.GrillCookSpeed => Percent * upgrade.grillUpgrade.grillCookingSpeedDelta,
        RestaurantUpgradeTypes.GrillBurnSpeed => Percent * upgrade.grillUpgrade.grillBurningSpeedDelta,
        RestaurantUpgradeTypes.XpRatio => Percent * upgrade.xpRatioDelta,
        RestaurantUpgradeTypes.FreezeFoodSpeed => Percent * upgrade.grillUpgrade.freezingSpeedDelta,
        RestaurantUpgradeTypes.JuiceSlot => upgrade.juiceSlotDelta,
        RestaurantUpgradeTypes.JuiceProduction => upgrade.juiceProductionDelta,
        _ => 0,
    };
}
