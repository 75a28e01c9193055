using System.Collections.Immutable;
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

/// <summary>Holds what is laid on the sushi mat, and turns it into the dish of the menu that it fits best.</summary>
public sealed class Constructor
{
    public const int MaxSlots = IngredientsOnMat.Rows * IngredientsOnMat.Columns;

    private static readonly EmptyIngredient EmptySlot = new();

    public Constructor() => Clear();

    /// <summary>The ingredients, oldest first, then an <see cref="EmptyIngredient"/> for each free slot.</summary>
    public ImmutableArray<IIngredient> GetPaddedSlots { get; private set; }

    /// <summary>A new object after every change, and only then.</summary>
    public IngredientsOnMat CurrentIngredients { get; private set; } = IngredientsOnMat.Empty;

    public static int Capacity => Math.Min(RunData.Inst.Construction.GetMaxSizeOfSushiMat() ?? MaxSlots, MaxSlots);

    private IIngredient[] Ingredients => CurrentIngredients.GetIngredients();

    private bool IsFull => Ingredients.Length >= Capacity;

    /// <returns>False when the mat is full.</returns>
    public bool AddFoodToConstruction(IIngredient ingredient)
    {
        if (IsFull)
            return false;

        Lay([.. Ingredients, ingredient]);
        return true;
    }

    /// <summary>
    /// The best fit, the earlier on the menu winning a tie, not yet priced; or a priced poop when nothing fits. The
    /// ingredients stay on the mat.
    /// </summary>
    public FoodServing Construct()
    {
        var run = RunData.Inst;
        IDish? best = null;
        var bestFit = IngredientReadyPriority.NoFit;
        foreach (var recipe in run.Recipe.GetSushiMatRecipes())
        {
            var fit = recipe.IngredientsAreReady(Ingredients);
            if (fit > bestFit)
                (best, bestFit) = (recipe, fit);
        }

        if (best is not null)
            return new FoodServing(best, Ingredients);

        var poop = new FoodServing(Content.Load<SushiDish>("Dishes/Poop"), Ingredients);
        poop.CalculatePrice(run);
        return poop;
    }

    public void Clear() => Lay([]);

    public bool HasIngredients() => Ingredients.Length > 0;

    /// <returns>None when the mat is empty.</returns>
    public IIngredient? RemoveLastIngredient()
    {
        if (Ingredients is not [.. var rest, var newest])
            return null;

        Lay(rest);
        return newest;
    }

    /// <summary>Whether the recipe fits the ingredients at all, given them newest first.</summary>
    public bool IsDishConstructable(IDish recipe) =>
        recipe.IngredientsAreReady([.. Ingredients.AsEnumerable().Reverse()]) != IngredientReadyPriority.NoFit;

    private void Lay(IIngredient[] ingredients)
    {
        CurrentIngredients = new IngredientsOnMat(ingredients);
        GetPaddedSlots = [.. ingredients, .. Enumerable.Repeat(EmptySlot, MaxSlots - ingredients.Length)];
    }
}
