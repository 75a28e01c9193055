/*
 * Pairs a filter on dishes with the delta of a sibling component. A serving counts once when its
 * dish passes the type filter and, on a limited card, is also the chosen recipe; otherwise it
 * counts zero times.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Run.Augments.ServingUpgrades.ServingDeltas;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Runtime.Game.Run.Augments.ServingUpgrades;

/// <summary>Says which servings the <see cref="FlatServingUpgradeDelta"/> beside it is for.</summary>
public sealed class ServingUpgradeComponent : AssetComponent, IServingUpgrade
{
    public TypeFilter typeFilter;
    public bool isLimitedToSpecificRecipe;
    public ScriptableRecipe? recipe;

    private IServingUpgradeDelta Delta => field ??= RequireSibling<IServingUpgradeDelta>();

    public int GetNumberOfApplicationsOnServing(FoodServing serving) =>
        IsOfType(serving.Dish) && (!isLimitedToSpecificRecipe || serving.Dish == recipe) ? 1 : 0;

    public IServingUpgradeDelta GetDelta() => Delta;

    protected override void OnLoaded()
    {
        RequireSibling<IServingUpgradeDelta>();
        // Both must be set or both absent: the flag alone would match no dish, and a recipe alone
        // would be ignored.
        if (isLimitedToSpecificRecipe != (recipe is not null))
            throw new InvalidDataException($"{nameof(isLimitedToSpecificRecipe)} and {nameof(recipe)} go together.");
    }

    /// <summary>
    /// NoFilter, like a value without an arm of its own, lets the dish through.
    /// </summary>
    private bool IsOfType(IDish dish) => typeFilter switch
    {
        TypeFilter.SushiMat => dish is ISushiMatRecipe,
        TypeFilter.Grill => dish is GrillDish,
        TypeFilter.Juice => dish is JuiceDish,
        TypeFilter.Poop => dish.IsPoop(),
        _ => true,
    };
}
