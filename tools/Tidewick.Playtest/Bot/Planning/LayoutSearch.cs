using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Playtest.Bot.Planning;

/// <summary>Finds a dear way to lay out a dish as a player does: by changing one thing while the price rises.</summary>
/// <param name="makes">Whether a layout rolls into the dish that is meant, and not into another.</param>
public sealed class LayoutSearch(Build build, Outlook outlook, Func<IDish, IIngredient[], bool> makes)
{
    private readonly int _matSize = build.MatSize;

    /// <returns>None when the dish does not fit on the mat.</returns>
    public IIngredient[]? Best(IDish dish) => Variants(dish)
        .Where(variant => variant.Length > 0 && variant.Length <= _matSize && makes(dish, variant))
        .OrderByDescending(variant => outlook.Price(dish, variant))
        .Take(3)
        .Select(variant => Climb(dish, variant, Swaps))
        .MaxBy(layout => outlook.Price(dish, layout));

    /// <summary>A full mat of anything that makes no dish.</summary>
    public IIngredient[]? BestPoop()
    {
        IIngredient[] foods =
            [.. build.Menu.OfType<ISushiMatRecipe>().SelectMany(dish => dish.GetIngredients()).Distinct()];
        if (foods.Length < 2)
            return null;

        IIngredient[] start = [.. Enumerable.Range(0, _matSize).Select(slot => foods[slot % 2])];
        return makes(Habits.Poop, start) ? Climb(Habits.Poop, start, Substitutions) : null;

        // No one container can keep up with more than half of every mat.
        IEnumerable<IIngredient[]> Substitutions(IIngredient[] layout) =>
            from slot in Enumerable.Range(0, layout.Length)
            from food in foods
            where layout.CountOf(food) <= _matSize / 2
            let changed = (IIngredient[])[.. layout[..slot], food, .. layout[(slot + 1)..]]
            where makes(Habits.Poop, changed)
            select changed;
    }

    private static IEnumerable<IIngredient[]> Swaps(IIngredient[] layout)
    {
        for (var first = 0; first < layout.Length; first++)
        {
            for (var second = first + 1; second < layout.Length; second++)
            {
                if (layout[first] == layout[second])
                    continue;

                IIngredient[] swapped = [.. layout];
                (swapped[first], swapped[second]) = (layout[second], layout[first]);
                yield return swapped;
            }
        }
    }

    private IIngredient[] Climb(IDish dish, IIngredient[] layout, Func<IIngredient[], IEnumerable<IIngredient[]>> steps)
    {
        var better = steps(layout).MaxBy(changed => outlook.Price(dish, changed));
        return better is not null && outlook.Price(dish, better) > outlook.Price(dish, layout)
            ? Climb(dish, better, steps)
            : layout;
    }

    /// <summary>The recipe, and all that the cards allow in its place, in no particular order.</summary>
    private List<IIngredient[]> Variants(IDish dish)
    {
        var (needed, optional) = (dish.GetIngredients(), dish.GetOptionalIngredients());
        var variants = Enumerable.Range(0, optional.Length + 1)
            .Select(IIngredient[] (count) => [.. needed, .. optional[..count]])
            .ToList();

        var leaves = build.Copies.Select(card => card.GetSushiConstructionDelta()).ToList();
        foreach (var extra in leaves.Select(leave => leave.positiveDelta).Where(IsAtHand))
            Vary(variant => variant.Length < _matSize ? [.. variant, extra!] : variant);
        foreach (var spared in leaves.Select(leave => leave.negativeDelta).Where(IsAtHand))
            Vary(variant => [.. variant.Where((_, slot) => slot != Array.IndexOf(variant, spared))]);
        if (dish is SushiDish && leaves.SelectMany(leave => leave.allowedIngredientReplacement)
            .FirstOrDefault(swap => IsAtHand(swap.replaceWith) && needed.Contains(swap.toReplace)) is { } allowed)
        {
            Vary(variant => [.. variant.Select(food => food == allowed.toReplace ? allowed.replaceWith : food)]);
        }

        return variants;

        void Vary(Func<IIngredient[], IIngredient[]> change) =>
            variants = [.. variants.Concat(variants.Select(change)).DistinctBy(Signature)];
    }

    private static string Signature(IIngredient[] variant) =>
        string.Join(' ', variant.Select(food => food.GetId()).Order(StringComparer.Ordinal));

    private bool IsAtHand(IIngredient? food) => build.Ingredients.Contains(food);
}
