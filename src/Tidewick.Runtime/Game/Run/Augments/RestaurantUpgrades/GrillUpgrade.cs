namespace Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;

/// <summary>What one application of a card does to the grill. Each delta scales a time.</summary>
public struct GrillUpgrade
{
    public float grillCookingSpeedDelta;
    public float grillBurningSpeedDelta;
    public float freezingSpeedDelta;
    public bool burnImmunity;

    /// <summary>What has burnt leaves the grill by itself.</summary>
    public bool autoDeployBurnedPoop;
}
