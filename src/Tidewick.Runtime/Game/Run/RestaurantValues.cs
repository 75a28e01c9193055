/*
 * Turns base values and the run's restaurant upgrades into the figures the stations work with.
 * Scaled numbers are multiplied by Ratio, which is 1 plus the sum of one upgrade field, so bonuses
 * add up and do not compound. Times go through Duration, which also applies EnsureDivisible. The
 * answers rest on the last RunData.ExpandAugments call, so a changed condition shows only after
 * the next one.
 */
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The stations' speeds, yields and switches under the run's augments. Times are in seconds.</summary>
public sealed class RestaurantValues(RunData runData, AugmentExpander expander)
    : AugmentApplier<RestaurantUpgrade>(runData, expander, static augment => augment.GetRestaurantUpgrade())
{
    private const float MaxConveyorSpeed = 4000;

    public List<Counted<RestaurantUpgrade>> GetRestaurantDeltas() => GetDeltas();

    /// <summary>
    /// The cap comes after the scaling: a base of 1000 with deltas summing to 0.5 gives 1500, while
    /// a sum of 5 would give 6000 and is held at 4000.
    /// </summary>
    public float GetConveyorSpeed() => Math.Min(
        Run.BaseValues.baseConveyorSpeed * Ratio(upgrade => upgrade.conveyorSpeedDeltaRatio), MaxConveyorSpeed);

    /// <summary>
    /// A negative delta shortens the roll: 2 seconds with deltas of -0.1 and -0.2 become 2 * 0.7 =
    /// 1.4.
    /// </summary>
    public float GetSushiMatRollTime() =>
        Duration(Run.BaseValues.sushiMatBaseTime, upgrade => upgrade.sushiMatRollSpeedDeltaRatio);

    public float GetRiceCookerTime(float baseTime) => Duration(baseTime, upgrade => upgrade.riceCookerSpeedDeltaRatio);

    public float GetContainerRefillTime(float ingredientRatio) =>
        Duration(Run.BaseValues.containerRefillTime * ingredientRatio, upgrade => upgrade.containerRefillDeltaRatio);

    /// <summary>One chance for each draw.</summary>
    public float[] GetExtraProductionChance() => [.. Repeated(upgrade => upgrade.extraProductionChance)];

    public float GetRiceCookerProductionRatio() => Ratio(upgrade => upgrade.riceCookerProductionRatio);

    public bool AutoStartRiceCooker() => Any(upgrade => upgrade.autoStartRiceCooker);

    public float GetContainerOrderRatio() => Ratio(upgrade => upgrade.containerExtraOrderRatio);

    public float GetDrinkGoesOnBeltChance() => Sum(upgrade => upgrade.servingGoesOnBeltChance);

    public float GetFrogMixerTime(float baseTime) => Duration(baseTime, upgrade => upgrade.frogMixerSpeedRatioDelta);

    public int GetExtraJuiceCount() => SumWhole(0, upgrade => upgrade.juiceSlotDelta);

    /// <summary>
    /// Starts from 1, so the count is 1 without upgrades, whereas GetExtraJuiceCount starts from 0.
    /// </summary>
    public int GetJuiceProductionCount() => SumWhole(1, upgrade => upgrade.juiceProductionDelta);

    public bool AutoStartJuice() => Any(upgrade => upgrade.autoRestartJuiceMaker);

    /// <summary>
    /// Scales the given value as a duration, so a positive delta makes the result larger, not
    /// smaller.
    /// </summary>
    public float GetGrillCookingSpeedRatio(float baseValue) =>
        Duration(baseValue, upgrade => upgrade.grillUpgrade.grillCookingSpeedDelta);

    public float GetGrillBurningSpeedRatio(float baseValue) =>
        Duration(baseValue, upgrade => upgrade.grillUpgrade.grillBurningSpeedDelta);

    public float GetGrillFreezingSpeedRatio(float baseValue) =>
        Duration(baseValue, upgrade => upgrade.grillUpgrade.freezingSpeedDelta);

    public bool HasBurnImmunity() => Any(upgrade => upgrade.grillUpgrade.burnImmunity);

    public bool AutoDeployBurnedPoop() => Any(upgrade => upgrade.grillUpgrade.autoDeployBurnedPoop);

    public bool HasKnifeUnlocked() => Any(upgrade => upgrade.utensilUnlock == Utensil.Knife);

    /// <summary>May be 0 or less.</summary>
    public float GetKnifeCooldown(float baseValue) => baseValue * Ratio(upgrade => upgrade.knifeCooldownDelta);

    public bool GetAreHellPortalsEnabled() => Any(upgrade => upgrade.arePortalsHellPortals);

    public float GetXpRatio() => Ratio(upgrade => upgrade.xpRatioDelta);

    private float Ratio(Func<RestaurantUpgrade, float> select) => 1 + Sum(select);

    /// <summary>
    /// EnsureDivisible comes last because deltas summing to -1 or lower bring the product to 0 or
    /// below. GetKnifeCooldown skips this step, hence its wider range.
    /// </summary>
    private float Duration(float seconds, Func<RestaurantUpgrade, float> select) =>
        EnsureDivisible(seconds * Ratio(select));
}
