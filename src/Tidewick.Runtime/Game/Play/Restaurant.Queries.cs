using System.Collections.Immutable;
using System.Runtime.InteropServices;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Play.Dishes;

namespace Tidewick.Runtime.Game.Play;

// Questions that change nothing. Most are asked every frame, so they make no garbage.
public sealed partial class Restaurant
{
    private static readonly Func<IDish, bool> AnyPoop = dish => dish.IsPoop();
    private static readonly Func<IDish, bool> PlainPoop = dish => dish.IsPoop() && !dish.IsFrozen() && !dish.IsBurnt();
    private static readonly Func<IDish, bool> FrozenPoop = dish => dish.IsPoop() && dish.IsFrozen();
    private static readonly Func<IDish, bool> BurntPoop = dish => dish.IsPoop() && dish.IsBurnt();

    private readonly List<Dish> _gatheredDishes = [];
    private ImmutableArray<Dish> _dishes = [];

    /// <summary>
    /// The dishes on the serving belt and then on the production belt at this moment. The belts' own lists will not
    /// do: until their next update they miss a dish just made, and still hold one that a guest has just taken.
    /// </summary>
    public ImmutableArray<Dish> Dishes
    {
        get
        {
            _gatheredDishes.Clear();
            GatherDishes(servingBelt);
            GatherDishes(productionBelt);
            if (!CollectionsMarshal.AsSpan(_gatheredDishes).SequenceEqual(_dishes.AsSpan()))
                _dishes = [.. _gatheredDishes];
            return _dishes;
        }
    }

    /// <summary>Everything that is ready to be eaten.</summary>
    public IEnumerable<FoodServing> Servings =>
        Dishes.Select(dish => dish.Serving).Concat(Drinks.SelectMany(shelf => shelf.GetJuices()));

    public bool IsAnyDishOnBelt() => GetNumberOfDishes() > 0;

    public int GetNumberOfDishes() => servingBelt.Dishes.Length + productionBelt.Dishes.Length;

    /// <summary>Frozen and burnt poop do not count.</summary>
    public bool HasPoopOnServingBelt() => LastOnServingBelt(PlainPoop) is not null;

    /// <summary>Frozen and burnt poop count too.</summary>
    public Dish? GetPoopDish() => LastOnServingBelt(AnyPoop);

    public bool HasFrozenPoopOnServingBelt() => GetFrozenPoopDish() is not null;

    public Dish? GetFrozenPoopDish() => LastOnServingBelt(FrozenPoop);

    public bool HasBurnedPoopOnServingBelt() => GetBurnedPoopDish() is not null;

    public Dish? GetBurnedPoopDish() => LastOnServingBelt(BurntPoop);

    public int GetNumberOfPoops() => CountOnBelts(AnyPoop);

    public int GetNumberOfFrozenPoops() => CountOnBelts(FrozenPoop);

    public int GetNumberOfBurntPoops() => CountOnBelts(BurntPoop);

    /// <summary>One that the landlord is eating counts too.</summary>
    public int GetCountOfMoneyDishes()
    {
        var count = 0;
        foreach (var dish in Owner.FindAllBelow<Dish>())
        {
            if (dish.Serving.Dish == MoneyDish)
                count++;
        }

        return count;
    }

    public bool IsMoneyDishOnBelt() => GetCountOfMoneyDishes() > 0;

    public PiggyCommand GetPiggyCommand() =>
        GameStateMachine.Current.GetState<RestaurantState>()?.GetPiggyCommand() ?? PiggyCommand.None;

    private void GatherDishes(ConveyorBelt belt)
    {
        foreach (var dish in belt.Owner.FindAllBelow<Dish>())
        {
            if (!dish.Owner.IsDestroyRequested)
                _gatheredDishes.Add(dish);
        }
    }

    private Dish? LastOnServingBelt(Func<IDish, bool> matches)
    {
        var dishes = servingBelt.Dishes;
        for (var i = dishes.Length - 1; i >= 0; i--)
        {
            if (!dishes[i].Owner.IsDestroyRequested && matches(dishes[i].Serving.Dish))
                return dishes[i];
        }

        return null;
    }

    private int CountOnBelts(Func<IDish, bool> matches)
    {
        var count = 0;
        foreach (var dish in Dishes)
        {
            if (matches(dish.Serving.Dish))
                count++;
        }

        return count;
    }
}
