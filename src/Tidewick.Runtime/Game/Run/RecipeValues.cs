using System.Collections.Immutable;
using System.Runtime.InteropServices;
using Tidewick.Runtime.Game.Play.Snapshot;
using Tidewick.Runtime.Game.Run.Augments.RecipeUpgrades;
using Tidewick.Runtime.Game.Run.Augments.SushiMat;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run;

/// <summary>
/// What the restaurant can cook: the dishes that the owned augments bring, whatever their conditions say.
/// </summary>
public sealed class RecipeValues(RunData runData)
{
    private const int MaxRecipes = 5;

    private readonly List<IngredientOnMatVisualFeedback> _feedbacks = [];

    private Menu CurrentMenu => field?.Owned == runData.Augments ? field : field = new Menu(runData.Augments);

    /// <summary>In the order they were taken; a dish that is owned twice is listed twice.</summary>
    public ImmutableArray<IDish> GetAvailableDishes() => CurrentMenu.Dishes;

    /// <inheritdoc cref="GetAvailableDishes"/>
    public ImmutableArray<IDish> GetAllRecipes() => GetAvailableDishes();

    /// <summary>Every ingredient of every dish, with repeats.</summary>
    public ImmutableArray<IIngredient> GetAvailableIngredients() => CurrentMenu.Ingredients;

    public bool IsFoodUnlocked(IIngredient? ingredient) =>
        ingredient is not null && CurrentMenu.Ingredients.AsSpan().CountOf(ingredient) > 0;

    public ImmutableArray<IDish> GetAllDineInRecipes() => CurrentMenu.DineIn;

    public ImmutableArray<IDish> GetAllTakeAwayRecipes() => CurrentMenu.TakeAway;

    public IDish? GetRecipeByIndex(int foodIndex) => GetAllRecipes().ElementAtOrDefault(foodIndex);

    public ImmutableArray<ISushiMatRecipe> GetSushiMatRecipes() => CurrentMenu.Rolled;

    public IAugment? GetAugmentForRecipe(IDish dish) =>
        runData.Augments.FirstOrDefault(augment => DeltasOf(augment).Any(delta => delta.dish == dish));

    public bool HasJuiceRecipe() => !CurrentMenu.Juices.IsEmpty;

    public JuiceDish? GetJuiceDish() => CurrentMenu.Juices.FirstOrDefault();

    public ImmutableArray<GrillDish> GetUnlockedGrillRecipes() => CurrentMenu.Grilled;

    public bool HasGrillRecipe() => !CurrentMenu.Grilled.IsEmpty;

    public bool HasWormRecipe() =>
        CurrentMenu.Juices.Any(juice => juice.ingredientRefill == JuiceIngredientRefill.WormPot);

    public bool HasExclusiveRecipe() => runData.Augments.SelectMany(DeltasOf).Any(delta => delta.exclusive);

    /// <summary>A full menu only stops the offers; taking a recipe never asks.</summary>
    public bool AreRecipesMaxed() => GetAllRecipes().Length >= MaxRecipes;

    public int GetMaxAmountOfRecipes() => MaxRecipes;

    public ImmutableArray<IAugment> GetAllRecipeAugments() =>
        [.. runData.Augments.Where(augment => DeltasOf(augment).Length > 0)];

    /// <summary>
    /// The marks that the owned augments put on the slots of the snapshot's mat; valid until the next call.
    /// </summary>
    public ReadOnlySpan<IngredientOnMatVisualFeedback> GetIngredientOnMatVisualFeedbacks(IRestaurantSnapshot snapshot)
    {
        _feedbacks.Clear();
        foreach (var augment in runData.Augments)
            augment.GetSushiMatVisualFeedback(snapshot, _feedbacks);
        return CollectionsMarshal.AsSpan(_feedbacks);
    }

    private static RecipeDelta[] DeltasOf(IAugment augment) => augment.GetRecipeDelta().GetRecipeDelta();

    /// <summary>The lists that stations ask for every frame, worked out once for each set of owned augments.</summary>
    private sealed class Menu
    {
        public Menu(ImmutableArray<IAugment> owned)
        {
            Owned = owned;
            Dishes = [.. owned.SelectMany(DeltasOf).Select(delta => delta.dish)];
            Ingredients = [.. Dishes.SelectMany(dish => dish.GetIngredients())];
            DineIn = [.. Dishes.Where(dish => dish.GetRecipeType() == RecipeType.DineIn)];
            TakeAway = [.. Dishes.Where(dish => dish.GetRecipeType() == RecipeType.TakeAway)];
            Rolled = [.. Dishes.OfType<ISushiMatRecipe>()];
            Grilled = [.. Dishes.OfType<GrillDish>()];
            Juices = [.. Dishes.OfType<JuiceDish>()];
        }

        public ImmutableArray<IAugment> Owned { get; }

        public ImmutableArray<IDish> Dishes { get; }

        public ImmutableArray<IIngredient> Ingredients { get; }

        public ImmutableArray<IDish> DineIn { get; }

        public ImmutableArray<IDish> TakeAway { get; }

        public ImmutableArray<ISushiMatRecipe> Rolled { get; }

        public ImmutableArray<GrillDish> Grilled { get; }

        public ImmutableArray<JuiceDish> Juices { get; }
    }
}
