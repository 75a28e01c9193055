/*
 * Holds the content behind Content.Library to rules that span many files: references, unlock
 * groups, translations, and the link from dishes to recipe cards and containers. The tests take
 * their lists from the content itself, so a new card, dish or language is covered without a change
 * here.
 */
using Tidewick.Engine.Assets;
using Tidewick.Playtest.Check;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Play.Container;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments;
using Tidewick.Runtime.Game.Scriptables;

namespace Tidewick.Tests.Authored;

public sealed class ContentFolderTests
{
    [Fact]
    public void Every_file_loads_with_all_that_it_refers_to_and_every_card_lies_in_its_unlock_group()
    {
        using var world = new TestWorld();

        Assert.Empty(ContentCheck.Run(Content.Library));
    }

    [Fact]
    public void Every_language_has_every_text_with_the_same_placeholders()
    {
        using var world = new TestWorld();
        var tables = Content.Library.Strings;
        // The first locale is the yardstick for the rest.
        var english = tables[tables.Locales[0]];

        Assert.All(tables.Locales.Select(locale => tables[locale]), table =>
        {
            // Except works one way only: this line finds texts a language lacks, the next finds
            // those it has beyond English. With both empty, the lookup by key below cannot miss.
            Assert.Empty(english.Keys.Except(table.Keys));
            Assert.Empty(table.Keys.Except(english.Keys));
            // The numbers come sorted and without repeats, so a translation may reorder them: "{1}
            // of {0}" and "{0}: {1}" both give 0, 1.
            Assert.All(table, entry =>
                Assert.Equal(Placeholders.In(english[entry.Key]), Placeholders.In(entry.Value)));
        });
    }

    [Fact]
    public void Every_dish_has_a_recipe_card_and_every_ingredient_a_container()
    {
        using var game = new TestGame();
        game.StartRun();
        var held = game.Restaurant.Owner.FindAllBelow<FoodContainerView>(includeInactive: true)
            .Select(container => container.GetFood());
        // Repeats are kept, so a dish taught by two cards appears twice and fails the Single
        // below, just as one taught by none does.
        var taught = Content.LoadAll<InGameAugment>("Augments")
            .Where(card => card.augmentGroup == AugmentGroup.Pink)
            .SelectMany(card => card.GetRecipeDelta().GetRecipeDelta(), (_, delta) => delta.dish);

        Assert.All(Content.LoadAll<ScriptableRecipe>("Dishes"), dish =>
        {
            if (dish.GetRecipeType() == RecipeType.NotOrderable)
                return;
            Assert.Single(taught, dish);
            Assert.Empty(dish.GetIngredients().Except(held));
            Assert.InRange(dish.GetIngredients().Length, 0, Constructor.MaxSlots);
        });
    }
}
