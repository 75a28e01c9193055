using Tidewick.Playtest.Bot.Planning;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Playtest.Bot;

/// <summary>Weighs each card by what it would do to the takings, and leans towards those of its plan.</summary>
public sealed class ExpertStrategy(Plan plan) : IStrategy
{
    // Shares of the takings.
    private const float FirstOfPlanBonus = 1;
    private const float PlanBonus = 0.3f;
    private const float WorthADeal = 0.08f;
    private const float WorthASlot = 0.06f;

    /// <summary>How much of the takings that are forecast before the rent is due may be spent in advance.</summary>
    private const float Trust = 0.5f;

    /// <summary>The seconds that the landlord can safely be kept waiting.</summary>
    private const float Grace = 25;

    /// <summary>Up to here, rerolls go on finding the first card of the plan.</summary>
    private const int LastLevelToSearch = 4;

    private Forecast? _present;

    public Habits Habits => Present.Habits;

    private static RunData Run => RunData.Inst;

    private Forecast Present =>
        _present?.Build.Copies == Run.Augments ? _present : _present = new Forecast(new Build(Run.Augments));

    public IAugment? Choose(IReadOnlyList<IAugment> offer, bool mayRefuse)
    {
        var best = offer.MaxBy(Appeal)!;
        var isStillSearching = !Run.Augments.Any(plan.Favours) && !offer.Any(plan.Favours)
            && Run.Exp.GetLevel() is > 1 and <= LastLevelToSearch;
        return mayRefuse && (Appeal(best) < WorthADeal || isStillSearching) ? null : best;
    }

    public Ware? ChooseToBuy(IReadOnlyList<Ware> wares) => wares
        .Where(CanSpare)
        .Select(ware => (Ware: ware, Gain: Appeal(ware.Card)))
        .Where(deal => deal.Gain > (Run.AlreadyHasAugment(deal.Ware.Card) ? 0 : WorthASlot))
        .Where(deal => PaysBack(deal.Ware, deal.Gain))
        .OrderByDescending(deal => deal.Gain / MathF.Sqrt(deal.Ware.Price))
        .Select(deal => deal.Ware)
        .FirstOrDefault();

    public Ware? ChooseToShred(IReadOnlyList<Ware> wares) => wares
        .Where(ware => CanSpare(ware) && !(plan.Favours(ware.Card) && ware.Card.GetDish() is not null))
        .Select(ware => (Ware: ware, Gain: GainFromShredding(ware.Card)))
        .Where(deal => PaysBack(deal.Ware, deal.Gain))
        .OrderByDescending(deal => deal.Gain)
        .Select(deal => deal.Ware)
        .FirstOrDefault();

    private float Appeal(IAugment card) =>
        card.GetDeckBuildUpgradeDelta().removeOtherRecipesOnPickup && !plan.Favours(card)
        && Run.Recipe.GetAllRecipeAugments().Any(plan.Favours)
            ? -1
            : Gain(Present.Build.With(card)) + Leaning(card);

    private float GainFromShredding(IAugment card)
    {
        var group = card.GetAugmentGroup();
        var makesRoom = Run.GetAugmentsInBuild()[group].UniqueCount >= Run.GetMaxAugmentsForGroup(group);
        return Gain(Present.Build.Without(card)) - Leaning(card) + (makesRoom ? WorthASlot : 0);
    }

    private float Gain(Build changed) => (new Forecast(changed).Worth / Present.Worth) - 1;

    /// <summary>A card of the plan promises more than it gives today, while there is time to find the rest.</summary>
    private float Leaning(IAugment card)
    {
        var opensTheWay = !Run.Augments.Any(owned => owned != card && plan.Favours(owned));
        var promise = plan.Favours(card) ? opensTheWay ? FirstOfPlanBonus : PlanBonus
            : card.GetDish() is not null && Run.Recipe.GetAllRecipes().Length > 1 ? -PlanBonus
            : 0;
        return promise * (1 - Run.GetRentsPaid01());
    }

    private bool PaysBack(Ware ware, float gain) => gain * Present.Takings * Outlook.SecondsLeft > ware.Price;

    private bool CanSpare(Ware ware)
    {
        var secondsToRent = Scene.Require<Restaurant>().IsLandlordPresent() ? 0 : Run.DayTime + Grace;
        return Run.GetMoney() - ware.Price + (Trust * Present.Takings * secondsToRent) >= Run.GetRentNeeded();
    }
}
