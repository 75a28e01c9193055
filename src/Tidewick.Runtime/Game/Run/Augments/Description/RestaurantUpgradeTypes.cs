namespace Tidewick.Runtime.Game.Run.Augments.Description;

/// <summary>The values of a <see cref="RestaurantUpgrade"/> that a text can show.</summary>
public enum RestaurantUpgradeTypes
{
    ConveyorSpeed,
    SushiMatRollSpeed,
    RiceCookerSpeed,
    ContainerRefill,
    ExtraProductionChance,
    RiceCookerProduction,
    ContainerExtraOrder,
    DrinkGoesOnBeltChance,
    FrogMixerSpeed,
    GrillCookSpeed,
    GrillBurnSpeed,
    XpRatio,
    FreezeFoodSpeed,
    JuiceSlot,
    JuiceProduction,
}
