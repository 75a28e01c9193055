using Tidewick.Runtime.Game.Run.Augments.CustomerAugments;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;

namespace Tidewick.Playtest.Bot.Planning;

/// <summary>An expert's rules of thumb for how fast a build sells: as fast as both the seats and the cook allow.</summary>
public sealed class Pace(Build build, Outlook outlook, bool cooksAhead)
{
    private const int Seats = 4;
    private const float WalkSeconds = 3;
    private const float EmptySeatSeconds = 3;
    private const float EatingSeconds = 3;
    private const float BeltSeconds = 4;
    private const float CookingToOrderSeconds = 4;
    private const float MovesAroundADish = 2.5f;
    private const float RestockSecondsPerPiece = 0.12f;
    private const float CopiesPerGhostKind = 0.25f;
    private const float LeverSpeedUp = 0.1f;

    public float DishesPerGuest
    {
        get
        {
            var sizes = RunData.Inst.BaseValues.baseCustomerOrderTokens;
            return (sizes.Sum() + Guests(delta => delta.servingPerOrderToken))
                / (sizes.Length + Guests(delta => Math.Sign(delta.servingPerOrderToken)));
        }
    }

    private float Demand
    {
        get
        {
            var speed = 1 + Stations(upgrade => upgrade.conveyorSpeedDeltaRatio)
                + Stations(upgrade => upgrade.utensilUnlock == Utensil.Knife ? LeverSpeedUp : 0);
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

    /// <param name="pieces">Ingredients in an average dish.</param>
    public float DishesPerSecond(float pieces) =>
        StayingShare / float.Hypot(1 / Demand, SecondsToCook(pieces) / DishesPerRoll());

    private float SecondsToCook(float pieces)
    {
        var moves = pieces + MovesAroundADish - (Guests(delta => delta.eatPlateChance) / 2);
        var roll = RunData.Inst.BaseValues.sushiMatBaseTime * (1 + Stations(upgrade => upgrade.sushiMatRollSpeedDeltaRatio));
        var restock = (1 + Stations(upgrade => upgrade.containerRefillDeltaRatio + upgrade.riceCookerSpeedDeltaRatio))
            / (1 + Stations(upgrade => upgrade.containerExtraOrderRatio + upgrade.riceCookerProductionRatio));
        return (moves / Forecast.MovesPerSecond) + Math.Max(0, roll) + (pieces * RestockSecondsPerPiece * Math.Max(0, restock));
    }

    private float DishesPerRoll() =>
        1 + Stations(upgrade => upgrade.extraProductionChance)
        + (CopiesPerGhostKind * build.InvitedGuests.Count(kind => kind.leavesGhostCopyOfDish)
            * (1 + Guests(delta => delta.ghostExtraCopyChance)));

    private float Guests(Func<CustomerUpgradeDelta, float> effect) => outlook.Sum(card => effect(card.GetCustomerDelta()));

    private float Stations(Func<RestaurantUpgrade, float> effect) => outlook.Sum(card => effect(card.GetRestaurantUpgrade()));
}
