/*
 * Estimates how many dishes a build sells per second by weighing what the seated guests ask for
 * against what the kitchen can supply. DishesPerSecond joins the two: Demand covers the guests,
 * while SecondsToCook, SecondsToRestock and DishesPerRoll cover the kitchen, and StayingShare
 * scales the result. Card effects enter through Guests and Stations, which sum one field of each
 * card over the outlook. Base values are read from RunData.Inst and StationBalance on each call,
 * so nothing is cached here.
 */
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Playtest.Bot.Planning;

/// <summary>Rules of thumb for how fast a build sells: as fast as the seats, the cook and the refills allow.</summary>
public sealed class Pace(Build build, Outlook outlook, bool cooksAhead)
{
    private const int Seats = 4;
    private const float WalkSeconds = 3;
    private const float EmptySeatSeconds = 3;
    private const float EatingSeconds = 3;
    private const float BeltSeconds = 4;
    private const float CookingToOrderSeconds = 4;
    private const float MovesAroundADish = 3.5f;
    private const float MovesForRice = 0.5f;
    private const float CopiesPerGhostKind = 0.25f;
    private const float LeverSpeedUp = 0.1f;

    /// <summary>
    /// The mean order size over the base sizes and those that cards bring. A positive serving value
    /// adds one order of that size and a negative one takes one away. Sizes 1, 2 and 3 with one
    /// card of -1 give (6 - 1) / (3 - 1) = 2.5.
    /// </summary>
    public float DishesPerGuest
    {
        get
        {
            var sizes = RunData.Inst.BaseValues.baseCustomerOrderTokens;
            return (sizes.Sum() + Guests(delta => delta.servingPerOrderToken))
                / (sizes.Length + Guests(delta => Math.Sign(delta.servingPerOrderToken)));
        }
    }

    /// <summary>
    /// Dishes per second that the seats would take from a kitchen that keeps up. With no cards,
    /// cooking ahead and 2 dishes a guest, this is 4 * 2 / (3 + 3 + 2 * (3 + 4)) = 0.4.
    /// </summary>
    private float Demand
    {
        get
        {
            var speed = 1 + Stations(upgrade => upgrade.conveyorSpeedDeltaRatio)
                + Stations(upgrade => upgrade.utensilUnlock == Utensil.Knife ? LeverSpeedUp : 0);
            // The floor of 0.2 keeps slowing cards from bringing the divisor to zero or below, so
            // the belt takes 20 seconds at worst.
            var wait = ((BeltSeconds / Math.Max(0.2f, speed)) + (cooksAhead ? 0 : CookingToOrderSeconds))
                / (1 + Guests(delta => delta.takeOtherDishChance));
            var vacancy = EmptySeatSeconds * Math.Max(0, 1 - Guests(delta => delta.customerSpawnSpeedDelta));
            return Seats * DishesPerGuest / (WalkSeconds + vacancy + (DishesPerGuest * (EatingSeconds + wait)));
        }
    }

    /// <summary>Guests who leave early are lost; those who would stay longer than they need to bring little.</summary>
    private float StayingShare => Guests(delta => delta.customerPatienceRatioDelta) switch
    {
        < 0 and var less => 1 + (less / 3),
        var more => 1 + (more / 10),
    };

    /// <param name="servings">What goes into each dish that is made, for all that are made about equally often.</param>
    public float DishesPerSecond(IReadOnlyList<IIngredient[]> servings)
    {
        // Hypot gives a soft maximum: 3 seconds of cooking and 4 of restocking make 5, and the
        // longer one dominates as they drift apart.
        var secondsToMake = float.Hypot(SecondsToCook(servings), SecondsToRestock(servings)) / DishesPerRoll();
        return StayingShare / float.Hypot(1 / Demand, secondsToMake);
    }

    private float SecondsToCook(IReadOnlyList<IIngredient[]> servings)
    {
        // Average throws on an empty list, so callers must pass at least one serving.
        var pieces = (float)servings.Average(serving => serving.Length);
        var chores = MovesAroundADish - (Guests(delta => delta.eatPlateChance) / 2)
            - (build.Copies.Any(card => card.GetRestaurantUpgrade().autoStartRiceCooker) ? MovesForRice : 0);
        var rollRatio = Math.Max(0, 1 + Stations(upgrade => upgrade.sushiMatRollSpeedDeltaRatio));
        return ((pieces + chores) / Forecast.MovesPerSecond) + (RunData.Inst.BaseValues.sushiMatBaseTime * rollRatio);
    }

    /// <summary>The containers refill side by side, so the slowest sets the pace.</summary>
    private float SecondsToRestock(IReadOnlyList<IIngredient[]> servings) => servings
        .SelectMany(serving => serving)
        .CountBy(food => food)
        .Select(used => used.Value * SecondsPerPiece((Ingredient)used.Key) / servings.Count)
        .DefaultIfEmpty()
        .Max();

    /// <summary>
    /// Food without a fill amount is taken to come from the rice cooker. For the rest, a refill of
    /// 10 seconds that brings 5 pieces costs 2 seconds a piece before cards.
    /// </summary>
    private float SecondsPerPiece(Ingredient food)
    {
        var kitchen = StationBalance.Load();
        return kitchen.fillAmounts.TryGetValue(food.GetId(), out var amount)
            ? RunData.Inst.BaseValues.containerRefillTime * food.GetRefillTimeRatio() / amount
                * (1 + Stations(upgrade => upgrade.containerRefillDeltaRatio))
                / (1 + Stations(upgrade => upgrade.containerExtraOrderRatio))
            : kitchen.riceCooker.productionTime / kitchen.riceCooker.productionRate
                * (1 + Stations(upgrade => upgrade.riceCookerSpeedDeltaRatio))
                / (1 + Stations(upgrade => upgrade.riceCookerProductionRatio));
    }

    /// <summary>
    /// Expected dishes from one roll. An extra production chance of 0.5 and one invited kind that
    /// leaves ghosts give 1 + 0.5 + 0.25 = 1.75.
    /// </summary>
    private float DishesPerRoll() =>
        1 + Stations(upgrade => upgrade.extraProductionChance)
        + (CopiesPerGhostKind * build.InvitedGuests.Count(kind => kind.leavesGhostCopyOfDish)
            * (1 + Guests(delta => delta.ghostExtraCopyChance)));

    private float Guests(Func<CustomerUpgradeDelta, float> effect) =>
        outlook.Sum(card => effect(card.GetCustomerDelta()));

    private float Stations(Func<RestaurantUpgrade, float> effect) =>
        outlook.Sum(card => effect(card.GetRestaurantUpgrade()));
}
