using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.Conditions;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Playtest.Bot.Planning;

/// <summary>An expert's estimate of what a build would earn, and of how best to cook with it.</summary>
public sealed class Forecast
{
    private const int BareBelt = 2;
    private const int StockedBelt = 7;
    private const int CrowdedBelt = 22;

    /// <summary>About the share of the guests that one invited kind makes up.</summary>
    private const float InvitedShare = 0.2f;

    /// <summary>Poop that is turned down spoils tempers, so it must fetch this much more than a proper dish.</summary>
    private const float PoopPremium = 1.3f;

    private readonly Dictionary<IDish, IIngredient[]> _layouts = [];

    public Forecast(Build build)
    {
        Build = build;
        var outlook = new Outlook(build, StockedBelt, isBusy: false);
        var search = new LayoutSearch(build, outlook, Makes);
        foreach (var dish in build.Menu.OfType<ISushiMatRecipe>())
        {
            if (search.Best(dish) is { } layout)
                _layouts[dish] = layout;
        }

        if (PoopShare(outlook) > 0 && search.BestPoop() is { } poop
            && outlook.Price(Habits.Poop, poop) > PoopPremium * OrderedPrice(outlook))
        {
            _layouts[Habits.Poop] = poop;
        }

        var (stock, takings) = new[] { StockedBelt, BareBelt, CrowdedBelt }
            .Select(dishes => (Stock: dishes, Takings: (TakingsAt(dishes, true) + TakingsAt(dishes, false)) / 2))
            .MaxBy(way => way.Takings);
        Takings = Math.Max(takings, 0.01f);
        Worth = Takings * Prospects(outlook);
        Habits = new Habits(_layouts)
        {
            BeltStock = stock == BareBelt ? 0 : stock,
            DishesInStore = 3,
            Hoarded = [.. build.Ingredients.Where(food => IsWorthHoarding(build, food))],
        };
    }

    public static float MovesPerSecond => 4;

    public Build Build { get; }

    public Habits Habits { get; }

    /// <summary>Money a second.</summary>
    public float Takings { get; }

    /// <summary>The takings, with an allowance for the better cards that are yet to come of it.</summary>
    public float Worth { get; }

    private IEnumerable<IDish> Ordered => Build.Menu.Where(dish => dish.GetRecipeType() == RecipeType.DineIn);

    public static bool IsWorthHoarding(Build build, IIngredient food) => build.Copies
        .OfType<Augment>()
        .SelectMany(card => card.UsageConditions)
        .Any(condition => condition is ContainerUsageCondition counted && counted.specificIngredients.Contains(food));

    private static float Prospects(Outlook outlook)
    {
        const float PerExperience = 0.8f;
        const float PerReroll = 0.02f;
        var luck = outlook.Sum(card => (PerExperience * card.GetRestaurantUpgrade().xpRatioDelta)
            + (PerReroll * card.GetMetaUpgradeDelta().rerollDelta));
        return 1 + (luck * Math.Max(0, 1 - RunData.Inst.GetRentsPaid01()));
    }

    /// <summary>With the cards it owns the bot can try a layout out; with others it has to trust their texts.</summary>
    private bool Makes(IDish dish, IIngredient[] layout)
    {
        if (Build.Copies != RunData.Inst.Augments)
            return true;

        var trial = new Constructor();
        return layout.All(trial.AddFoodToConstruction) && trial.Construct().Dish == dish;
    }

    private float TakingsAt(int dishesOnBelt, bool isBusy)
    {
        var outlook = new Outlook(Build, dishesOnBelt, isBusy);
        var price = OrderedPrice(outlook);
        if (_layouts.TryGetValue(Habits.Poop, out var poop))
            price = float.Lerp(price, outlook.Price(Habits.Poop, poop), PoopShare(outlook));

        var pace = new Pace(Build, outlook, cooksAhead: dishesOnBelt > BareBelt);
        var takeAway = Build.Menu.Except(Ordered).Sum(drink => outlook.Price(drink, []))
            * (CustomerValues.BaseTakeAwayChance + outlook.Sum(card => card.GetCustomerDelta().takeAwayChanceDelta));
        var tip = Math.Max(0, StarsTip() + outlook.Sum(card => card.GetCustomerDelta().customerTipRatioDelta))
            + (InvitedShare * Build.InvitedGuests.Sum(kind => kind.extraTipRatio));
        var servedShare = (float)Ordered.Count(CanBeMade) / Math.Max(1, Ordered.Count());
        var sales = pace.DishesPerSecond([.. Build.Menu.Union(_layouts.Keys).Select(IngredientsOf)]) * servedShare;
        return (price + (takeAway / pace.DishesPerGuest)) * (1 + tip) * sales;
    }

    /// <summary>The stars will rise for a while yet, unless the guests are fed poop.</summary>
    private float StarsTip()
    {
        var run = RunData.Inst;
        var rise = _layouts.ContainsKey(Habits.Poop) ? 0 : 1 - run.GetRentsPaid01();
        var rating = Math.Min(1, run.RestaurantRating + rise);
        return Build.Copies.Any(card => card.GetRestaurantUpgrade().invertTipRatingConversion) ? 1 - rating : rating;
    }

    private bool CanBeMade(IDish dish) => dish is not ISushiMatRecipe || _layouts.ContainsKey(dish);

    private IIngredient[] IngredientsOf(IDish dish) => _layouts.GetValueOrDefault(dish) ?? dish.GetIngredients();

    private float OrderedPrice(Outlook outlook) => Ordered
        .Select(dish => CanBeMade(dish) ? outlook.Price(dish, IngredientsOf(dish)) : 0)
        .DefaultIfEmpty()
        .Average();

    /// <summary>The share of the orders that poop could fill; none if its whiffs would empty the house.</summary>
    private float PoopShare(Outlook outlook)
    {
        const float FussyShare = 0.2f;
        var isDeadly = outlook.Sum(card => card.GetCustomerDelta().poopDamageDelta) > 1;
        var takeChance = outlook.Sum(card => card.GetCustomerDelta().takePoopChance);
        if (isDeadly && (takeChance < 1 || !Build.Copies.Any(card => card.GetCustomerDelta().landlordPoopImmunity)))
            return 0;

        var share = takeChance + (InvitedShare * Build.InvitedGuests.Count(kind => kind.isPoopEater));
        return Math.Min(share, 1 - FussyShare);
    }
}
