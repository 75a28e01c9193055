/*
 * Answers what a set of cards allows: its dishes, their ingredients, the mat's size and the guests
 * it draws. A build keeps its set for life, so trying a card in or out gives a new build to
 * forecast and compare.
 */
using System.Collections.Immutable;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play.Customer.Configuration;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;

namespace Tidewick.Playtest.Bot.Planning;

/// <summary>A set of cards that the bot owns, or imagines owning.</summary>
/// <param name="copies">One entry for each copy.</param>
public sealed class Build(ImmutableArray<IAugment> copies)
{
    public ImmutableArray<IAugment> Copies => copies;

    public KeyValuePair<IAugment, int>[] Cards { get; } = [.. copies.CountBy(card => card)];

    public IDish[] Menu { get; } =
        [.. copies.SelectMany(card => card.GetRecipeDelta().GetRecipeDelta()).Select(delta => delta.dish).Distinct()];

    /// <summary>What the open containers hold.</summary>
    public IIngredient[] Ingredients => field ??= [.. Menu.SelectMany(dish => dish.GetIngredients()).Distinct()];

    /// <summary>
    /// The tightest limit wins: cards allowing 6 and 5 give 5, unless MaxSlots is lower still.
    /// </summary>
    public int MatSize => copies
        .Select(card => card.GetSushiConstructionDelta().sushiMatIngredientLimit)
        .Append(Constructor.MaxSlots)
        .Min();

    public CustomerConfig[] InvitedGuests =>
        field ??= [.. copies.Select(card => card.GetCustomerDelta().toUnlockCustomer).OfType<CustomerConfig>()];

    public Build With(IAugment card)
    {
        var displaces = card.GetDeckBuildUpgradeDelta();
        // Removal comes before adding, so a card that clears out other recipes does not remove
        // itself.
        return new Build(copies.RemoveAll(IsDisplaced).Add(card));

        bool IsDisplaced(IAugment owned) =>
            displaces.toRemoveOnPickup.Contains(owned)
            || (displaces.removeOtherRecipesOnPickup && owned.GetRecipeDelta().GetRecipeDelta().Length > 0);
    }

    /// <summary>
    /// Drops every copy of the card, not just one.
    /// </summary>
    public Build Without(IAugment card) => new(copies.RemoveAll(owned => owned == card));
}
