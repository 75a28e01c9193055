/*
 * Compares two ingredient lists by counting, without sorting or changing them; each ingredient of
 * the first is counted in both.
 */
namespace Tidewick.Runtime.Game;

/// <summary>Compares lists of ingredients whatever their order.</summary>
public static class RecipeImplementation
{
    /// <summary>Whether both hold the same ingredients equally often.</summary>
    public static bool AreIngredientsCorrect(
        ReadOnlySpan<IIngredient> ingredients, ReadOnlySpan<IIngredient> dishIngredients)
    {
        if (ingredients.Length != dishIngredients.Length)
            return false;

        foreach (var ingredient in ingredients)
        {
            // Equal lengths leave no room for an extra ingredient in the second list. Two rice and
            // one fish against one rice and two fish fails at rice, 2 against 1.
            if (ingredients.CountOf(ingredient) != dishIngredients.CountOf(ingredient))
                return false;
        }

        return true;
    }

    public static int CountOf(this ReadOnlySpan<IIngredient> ingredients, IIngredient wanted)
    {
        var count = 0;
        foreach (var ingredient in ingredients)
        {
            if (ingredient == wanted)
                count++;
        }

        return count;
    }
}
