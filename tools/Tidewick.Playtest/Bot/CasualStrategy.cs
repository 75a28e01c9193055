/*
 * Makes the simple player's card decisions by rolling the dice it is given. Buying and shredding
 * share one routine and differ only in their chance. The kitchen habits follow from the owned
 * cards and are worked out again only when the run holds another array of them.
 */
using System.Collections.Immutable;
using Tidewick.Playtest.Bot.Planning;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Playtest.Bot;

/// <summary>Takes cards at random, spends only what the rent leaves over, and cooks by the book.</summary>
public sealed class CasualStrategy(Random dice) : IStrategy
{
    private const double RefuseChance = 0.2;
    private const double BuyChance = 0.6;
    private const double ShredChance = 0.2;

    private ImmutableArray<IAugment> _owned;

    public Habits Habits
    {
        get
        {
            // Compares the underlying arrays, not their contents. The unset array differs from a
            // real one, so the first read builds the habits.
            if (_owned != RunData.Inst.Augments)
                field = ByTheBook(new Build(_owned = RunData.Inst.Augments));
            return field!;
        }
    }

    public IAugment? Choose(IReadOnlyList<IAugment> offer, bool mayRefuse) =>
        mayRefuse && dice.NextDouble() < RefuseChance ? null : offer[dice.Next(offer.Count)];

    public Ware? ChooseToBuy(IReadOnlyList<Ware> wares) => OnAWhim(wares, BuyChance);

    public Ware? ChooseToShred(IReadOnlyList<Ware> wares) => OnAWhim(wares, ShredChance);

    private static Habits ByTheBook(Build build) => new(build.Menu
        .Where(dish => dish is ISushiMatRecipe && dish.GetIngredients().Length <= build.MatSize)
        .ToDictionary(dish => dish, dish => dish.GetIngredients()));

    private Ware? OnAWhim(IReadOnlyList<Ware> wares, double chance)
    {
        // With 100 in hand and 70 due, a ware at 30 can be bought and one at 31 cannot.
        var spare = RunData.Inst.GetMoney() - RunData.Inst.GetRentNeeded();
        var affordable = wares.Where(ware => ware.Price <= spare).ToList();
        return affordable.Count > 0 && dice.NextDouble() < chance ? affordable[dice.Next(affordable.Count)] : null;
    }
}
