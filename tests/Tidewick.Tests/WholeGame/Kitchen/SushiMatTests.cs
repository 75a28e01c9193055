/*
 * Checks the mat from laying ingredients to the finished dish, with undo, extra copies,
 * highlights, saving and hidden codes. The tests lay ingredients through the containers or
 * straight on the mat, roll it, let the clock run and compare the dish names, stock and run
 * statistics. OnMat gives the names in the order they were laid, which hidden codes depend on.
 * RollTime must match the game's own figure, since one test looks a tenth of a second either side
 * of it.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat.VisualFeedback;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Runtime.Util;

namespace Tidewick.Tests.WholeGame.Kitchen;

public sealed class SushiMatTests
{
    /// <summary>Seconds a roll of the mat takes.</summary>
    private const float RollTime = 0.8f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ingredients_are_laid_taken_back_and_rolled_into_the_dish_on_the_board(bool byKey)
    {
        using var game = TestGame.InKitchen("PolishedRice");
        var mat = game.Restaurant.Mat;
        var (rice, nori) = (game.Stock("Rice"), game.Stock("Nori"));

        game.Tap(byKey, game.Container("Rice"), Key.Q);
        game.Tap(byKey, game.Container("Nori"), Key.W);
        game.Tap(byKey, game.Container("Nori"), Key.W);
        // Undo takes back the last piece laid and returns it to stock, which is why two taps on
        // nori cost only one sheet.
        game.Tap(byKey, Scene.Require<UndoButton>(), Key.Backspace);
        game.Tap(byKey, game.Container("Rice"), Key.Q);
        Assert.Equal(["Rice", "Nori", "Rice"], OnMat(game));
        Assert.Equal((rice - 2, nori - 1), (game.Stock("Rice"), game.Stock("Nori")));
        // Read before the roll, while the display still shows the price of what lies on the mat;
        // the finished dish must then cost just that.
        var promised = Scene.Require<ActiveDisplay>().priceLabel.label.Text;

        game.Tap(byKey, mat, Key.Space);
        game.RunFor(RollTime - 0.1f);
        Assert.True(mat.IsRolled());
        game.RunUntil(() => !mat.IsRolled(), within: 0.2f);

        Assert.Equal(["RiceOnigiri"], game.DishIds);
        Assert.Equal(promised, TMPFormat.FormatMoneyValue(game.Restaurant.LastCreatedSushi!.Price));
        Assert.Empty(OnMat(game));
        Assert.True(game.Run.Exp.GetXp() > 0);
    }

    [Fact]
    public void An_empty_mat_does_not_roll_and_a_full_or_rolling_one_costs_no_stock()
    {
        using var game = TestGame.InKitchen();
        game.Press(Key.Space);
        Assert.False(game.Restaurant.Mat.IsRolled());

        var rice = game.Stock("Rice");
        game.Take(Enumerable.Repeat("Nori", Constructor.MaxSlots));
        // The mat is full by now, so this must leave the rice stock as it was noted above.
        game.Take("Rice");
        game.Press(Key.Space);
        // Noted after the roll has begun, so a Backspace that still gave a sheet back would show
        // as one too many.
        var nori = game.Stock("Nori");
        game.Take("Rice");
        game.Press(Key.Backspace);
        game.RunUntil(() => game.DishIds.Length > 0, within: RollTime);

        Assert.Equal((rice, nori), (game.Stock("Rice"), game.Stock("Nori")));
        Assert.Equal(["Poop"], game.DishIds);
    }

    [Fact]
    public void Extra_copies_follow_the_dish_even_while_the_next_one_is_rolled()
    {
        using var game = TestGame.InKitchen();
        // Two cards with a chance of 1 each add two copies to every dish. Two rolls thus give 2 ×
        // 3 = 6 dishes, 4 of them duplicates, and the statistic for rolls counts the copies too.
        game.Give(new RestaurantUpgrade { extraProductionChance = 1 });
        game.Give(new RestaurantUpgrade { extraProductionChance = 1 });

        game.Cook("RiceOnigiri");
        // Starts the next roll right after the first dish, so that the copies of one must not be
        // lost or changed by the other.
        game.Take("Rice");
        game.Roll();
        game.RunFor(1.2f);

        Assert.Equal(["Poop", "Poop", "Poop", "RiceOnigiri", "RiceOnigiri", "RiceOnigiri"], game.DishIds.Order());
        Assert.Equal((6, 4), (game.Stat(RunStatType.MatRolledCount), game.Stat(RunStatType.DuplicatesCreated)));
    }

    [Fact]
    public void Only_the_slots_that_a_card_counts_are_highlighted()
    {
        using var game = TestGame.InKitchen("PolishedRice");

        game.Take("Rice", "Nori", "Rice");

        var slots = game.Restaurant.Owner.FindAllBelow<SushiMatIngredient>();
        // Goes through every slot, so a highlight on the nori or on an empty slot would fail as
        // well.
        Assert.Equal([0, 2], Enumerable.Range(0, slots.Length).Where(i => IsHighlighted(slots[i])));

        static bool IsHighlighted(SushiMatIngredient slot) => slot.Owner.FindBelow<VisualFeedback>() is not null;
    }

    [Fact]
    public void Quitting_mid_roll_leaves_the_ingredients_on_an_open_mat()
    {
        using var game = TestGame.InKitchen();
        game.Take("Rice", "Rice", "Nori");
        game.Press(Key.Space);
        // Noted after the rice was laid: the reload must neither refund the ingredients on the mat
        // nor charge for them again.
        var rice = game.Stock("Rice");

        game.QuitAndContinue();

        Assert.Equal(["Rice", "Rice", "Nori"], OnMat(game));
        Assert.Equal(rice, game.Stock("Rice"));
        game.Roll();
        Assert.Equal(["RiceOnigiri"], game.DishIds);
    }

    [Fact]
    public void A_hidden_code_needs_its_exact_order_and_is_unlocked_once_and_for_good()
    {
        using var game = TestGame.InKitchen();
        var secret = ResourcesLoader.LoadAllHiddenUnlocks()[0];
        var placement = secret.ingredientPlacementNeeded;

        // Sorting by name keeps the same ingredients but changes their order, which must not
        // unlock anything. This needs a code whose own order is not alphabetical.
        Roll([.. placement.OrderBy(food => food.GetId())]);
        Assert.Empty(game.Save.progress.unlockedHiddenUnlocks);

        Roll(placement);
        Assert.NotNull(Scene.Find<UnlockNotification>());
        // Waits until the first notification has gone, so that one found after the next roll could
        // only be new.
        game.RunFor(UnlockNotification.SecondsShown);
        Roll(placement);
        Assert.Null(Scene.Find<UnlockNotification>());

        game.QuitAndContinue();
        Assert.Equal([secret.code], game.Save.progress.unlockedHiddenUnlocks);

        void Roll(Ingredient[] ingredients)
        {
            // Lays the pieces straight on the mat, so the code can be tried without opening or
            // stocking the containers it needs.
            foreach (var ingredient in ingredients)
                game.Restaurant.Mat.AddIngredient(ingredient);
            game.Roll();
        }
    }

    private static IEnumerable<string> OnMat(TestGame game) =>
        game.Restaurant.Mat.GetIngredientsOnMat().GetIngredients().Select(food => food.GetId());
}
