using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;

namespace Tidewick.Runtime.Game.Run;

/// <summary>The guests' numbers under the run's augments: who comes, how often, and how they behave.</summary>
public sealed class CustomerValues(RunData runData, AugmentExpander expander)
    : AugmentApplier<CustomerUpgradeDelta>(runData, expander, static augment => augment.GetCustomerDelta())
{
    public const float BaseTakeAwayChance = 0.3f;

    private const float RunProgressWeight = 0.7f;
    private const float DayProgressWeight = 0.3f;

    public List<Counted<CustomerUpgradeDelta>> GetCustomerDeltas() => GetDeltas();

    /// <summary>Seconds between two tries to seat a guest.</summary>
    public float GetCustomerSpawnTickRate()
    {
        var curve = Run.BaseValues.customerSpawnTickRateCurve;
        var lateness = (RunProgressWeight * curve.Evaluate(Run.GetRentsPaid01()))
            + (DayProgressWeight * curve.Evaluate(1 - Run.GetDayTime01()));
        var range = Run.BaseValues.customerSpawnTickRate;
        return (1 - GetCustomerSpawnSpeedDelta()) * float.Lerp(range.X, range.Y, Math.Clamp(lateness, 0, 1));
    }

    public float GetCustomerSpawnSpeedDelta() => Sum(delta => delta.customerSpawnSpeedDelta);

    /// <summary>Rises from the base to certainty over the run.</summary>
    public float GetCustomerSpawnChance(float baseChance) =>
        float.Lerp(baseChance, 1, Math.Clamp(Run.GetRentsPaid01(), 0, 1));

    public float GetBasePatience() => Run.BaseValues.customerPatienceTime;

    public float GetPatience() => GetBasePatience() * (1 + Sum(delta => delta.customerPatienceRatioDelta));

    /// <summary>The rating in whole percent, plus augments.</summary>
    public float GetTipRatio()
    {
        var isInverted = Run.Augments.Any(augment => augment.GetRestaurantUpgrade().invertTipRatingConversion);
        var rating = isInverted ? 1 - Run.RestaurantRating : Run.RestaurantRating;
        return Math.Max(0, (MathF.Floor(rating * 100) / 100) + Sum(delta => delta.customerTipRatioDelta));
    }

    public float GetEatPlateChance() => Sum(delta => delta.eatPlateChance);

    public float GetTakeDrinkAutomaticallyChance() => Sum(delta => delta.takeDrinkAutomaticallyChance);

    public float GetTakeOtherDishChance() => Sum(delta => delta.takeOtherDishChance);

    public float GetTakePoopChance() => Sum(delta => delta.takePoopChance);

    public float GetTakeFrozenPoopChance() => Sum(delta => delta.takeFrozenPoopChance);

    /// <summary>The chance that a guest takes this dish without having ordered it.</summary>
    public float GetTakeOtherDishChance(IDish dish) =>
        (dish.CanBeASubstitute() ? GetTakeOtherDishChance() : 0)
        + (dish.IsPoop() ? GetTakePoopChance() : 0)
        + (dish.IsFrozen() ? GetTakeFrozenPoopChance() : 0);

    public float GetPoopDamageRatio() => 1 + Sum(delta => delta.poopDamageDelta);

    /// <summary>The chance that a passing poop costs no patience.</summary>
    public float GetPoopImmunity() => Sum(delta => delta.poopImmunity);

    public bool GetLandlordPoopImmunity() => Any(delta => delta.landlordPoopImmunity);

    /// <summary>One chance for each draw.</summary>
    public float[] GetGhostExtraCopyChance() =>
        [.. Repeated(delta => delta.ghostExtraCopyChance).Where(chance => chance > 0)];

    public float GetTakeAwayChance() => BaseTakeAwayChance + Sum(delta => delta.takeAwayChanceDelta);

    /// <summary>The size of an order is drawn from these.</summary>
    public int[] GetAllOptionsDishCountForOrder()
    {
        var added = Repeated(delta => delta.servingPerOrderToken).Where(size => size > 0).GroupBy(size => size);
        return [.. Run.BaseValues.baseCustomerOrderTokens, .. added.SelectMany(sizes => sizes)];
    }

    public List<CustomerConfig> GetStartingCustomers() =>
    [
        .. Content.LoadAll<CustomerConfig>("Customers/Starting_Customers"),
        Content.Load<CustomerConfig>("Customers/Landlord"),
    ];

    /// <summary>The starting kinds, then one more for each owned copy that invites one.</summary>
    public CustomerConfig[] GetCustomerConfigs() =>
    [
        .. GetStartingCustomers(),
        .. GetCustomerDeltas().Select(entry => entry.Delta.toUnlockCustomer).OfType<CustomerConfig>(),
    ];

    /// <summary>The kinds that may come today.</summary>
    public CustomerConfig[] GetUnlockedCustomers() =>
        [.. GetCustomerConfigs().Where(kind => kind.IsBossCustomer() == Run.IsBossActive() || kind.IsLandlord())];

    /// <summary>
    /// The first kind whose id is part of the name, which is why no id may contain another. It need not be one that
    /// may come today: a guest stays seated when the boss day begins, or the invitation is shredded.
    /// </summary>
    public CustomerConfig? GetCustomerConfigByName(string name) => GetStartingCustomers()
        .Concat(Content.LoadAll<CustomerConfig>("Customers/Unlockable"))
        .FirstOrDefault(kind => name.Contains(kind.GetId(), StringComparison.Ordinal));
}
