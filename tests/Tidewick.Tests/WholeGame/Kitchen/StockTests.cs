/*
 * Checks how stock is opened, taken, ordered, cooked and saved. Most tests note an amount, act by
 * key, tap or helper, run the clock to just before and just after a known time, and compare. The
 * Tab toggle matters throughout: while the refill view shows, choosing a container orders stock
 * instead of taking it. The time and batch constants must match the game's figures, because the
 * checks lie within fractions of a second of them.
 */
using Tidewick.Engine.Input;
using Tidewick.Runtime.Game.Play.Container;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;

namespace Tidewick.Tests.WholeGame.Kitchen;

/// <summary>The containers, their refills and the rice cooker.</summary>
public sealed class StockTests
{
    /// <summary>Seconds the rice cooker takes for a batch.</summary>
    private const float CookingTime = 7;

    /// <summary>Rice in a batch.</summary>
    private const int Batch = 12;

    /// <summary>Seconds for an order of nori: 5 s, shortened by a fifth for nori.</summary>
    private const float NoriRefillTime = 4;

    /// <summary>Sheets of nori in an order.</summary>
    private const int NoriOrder = 12;

    [Fact]
    public void Each_key_takes_from_its_own_container_once_the_menu_has_opened_it()
    {
        using var game = TestGame.InKitchen();
        // Neither the key nor the helper may get salmon while no recipe on the menu uses it.
        game.Press(Key.E);
        game.Take("Salmon");
        Assert.True(game.Restaurant.Mat.HasNoIngredients());

        game.Give("Recipe_SalmonNigiri", "Recipe_IkuraMaki", "Recipe_FuguNigiri", "Recipe_TunaNigiri");
        game.Give("Recipe_KappaMaki", "Recipe_TamagoNigiri", "Recipe_AvocadoUramaki");
        // The keys are pressed in the order of the expected list, so a key wired to the wrong
        // container shows up as a wrong name in that place.
        foreach (var key in new[] { Key.Q, Key.W, Key.E, Key.A, Key.S, Key.D, Key.Z, Key.X, Key.C })
            game.Press(key);

        Assert.Equal(
            ["Rice", "Nori", "Salmon", "Ikura", "Fugu", "Tuna", "Cucumber", "Tamago", "Avocado"],
            game.Restaurant.Mat.GetIngredientsOnMat().GetIngredients().Select(food => food.GetId()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_container_gives_nothing_until_its_refill_has_come(bool byKey)
    {
        using var game = TestGame.InKitchen();
        game.Give(new RestaurantUpgrade { containerExtraOrderRatio = 0.3f });
        var nori = game.Container("Nori");
        // Adding the negative of the stock empties the container without laying anything on the
        // mat.
        nori.AddToContainer(-nori.CurrentAmount);

        // The same key is tried twice: here it must give nothing, and after the toggle it places
        // the order. The second toggle goes back to taking, so that the last tap lays a sheet.
        game.Tap(byKey, nori, Key.W);
        game.Tap(byKey, game.Restaurant.RefillToggle, Key.Tab);
        game.Tap(byKey, nori, Key.W);
        game.Tap(byKey, game.Restaurant.RefillToggle, Key.Tab);
        // Stops at 3.9 s, when nothing may have arrived; the wait that follows allows until about
        // 4.1 s.
        game.RunFor(NoriRefillTime - 0.1f);
        Assert.Equal(0, nori.CurrentAmount);
        Assert.True(game.Restaurant.Mat.HasNoIngredients());

        game.RunUntil(() => !nori.IsRefilling(), within: 0.2f);
        game.Tap(byKey, nori, Key.W);

        // The card makes an order of 12 sheets 30% larger, and a part of a sheet does not come.
        Assert.Equal(15 - 1, nori.CurrentAmount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rice_cannot_be_ordered_and_comes_from_the_cooker_a_batch_at_a_time(bool byKey)
    {
        using var game = TestGame.InKitchen();
        var cooker = game.Restaurant.RiceCooker;
        game.Press(Key.Tab);
        // With the refill view open this would order most ingredients, but rice must not start a
        // refill.
        game.Take("Rice");
        Assert.False(game.Container("Rice").IsRefilling());
        var rice = game.Stock("Rice");

        game.Tap(byKey, cooker, Key.R);
        // The second tap comes while the cooker is busy and must not queue another batch. The last
        // check, two cooking times later, still finds just one batch of 12.
        game.Tap(byKey, cooker, Key.R);
        Assert.False(game.Restaurant.IsShowingRefill);
        game.RunFor(CookingTime - 0.1f);
        Assert.Equal(rice, game.Stock("Rice"));
        game.RunFor(0.2f);
        Assert.Equal(rice + Batch, game.Stock("Rice"));
        game.RunFor(CookingTime * 2);

        Assert.Equal(rice + Batch, game.Stock("Rice"));
    }

    [Theory]
    [InlineData(0.5f, 18)]
    [InlineData(0.001f, 13)]
    public void A_cooker_that_starts_by_itself_goes_on_cooking_and_rounds_its_batches_up(float extra, int batch)
    {
        using var game = TestGame.InKitchen();
        var rice = game.Stock("Rice");

        // The card alone must set the cooker going, as no key is pressed in this test. A share of
        // 0.5 gives 1.5 × 12 = 18, while 0.001 gives 12.012, which rounds up to 13.
        game.Give(new RestaurantUpgrade { autoStartRiceCooker = true, riceCookerProductionRatio = extra });

        // Half a second of cooked rice on show lies between two batches of ceil((1 + extra) × 12).
        game.RunFor((2 * CookingTime) + 0.5f + 0.1f);
        // The first batch ends at 7 s, the next starts at 7.5 s and ends at 14.5 s, just before
        // this check at 14.6 s. The third ends at 22 s and is checked at 22.1 s.
        Assert.Equal(rice + (2 * batch), game.Stock("Rice"));
        game.RunFor(CookingTime + 0.5f);
        Assert.Equal(rice + (3 * batch), game.Stock("Rice"));
    }

    [Fact]
    public void A_refill_and_a_batch_of_rice_go_on_after_quitting()
    {
        using var game = TestGame.InKitchen();
        var (rice, nori) = (game.Stock("Rice"), game.Stock("Nori"));
        game.Press(Key.R);
        game.Press(Key.Tab);
        // The refill view is open, so this orders nori and takes none. The one sheet missing from
        // the final sum is the one taken after the reload.
        game.Take("Nori");
        game.RunFor(1);
        var (cooked, refilled) = (game.Restaurant.RiceCooker.Timer, game.Container("Nori").RefillTimer);

        game.QuitAndContinue();

        // Fetched anew after the reload, so that the checks read the stations now in play.
        var (cooker, container) = (game.Restaurant.RiceCooker, game.Container("Nori"));
        Assert.Equal(cooked, cooker.Timer, 0.05);
        Assert.Equal(refilled, container.RefillTimer, 0.05);
        // One second had passed before quitting, so a full cooking time is ample if the timers
        // resume and too short by little if they start afresh; the timer checks above settle that.
        game.RunUntil(() => !cooker.IsOn() && !container.IsRefilling(), within: CookingTime);
        game.Take("Nori");
        Assert.Equal(rice + Batch, game.Stock("Rice"));
        Assert.Equal(nori + NoriOrder - 1, game.Stock("Nori"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_container_keeps_its_own_stock_whether_the_grill_came_before_or_after_the_save(bool before)
    {
        using var game = TestGame.InKitchen(before ? ["Recipe_Yakitori"] : []);
        // Adds 0, 1, 2 and so on, so that amounts mixed up between containers would show. Inactive
        // ones are included because the grill's containers may still be locked.
        foreach (var (index, container) in AllContainers().Index())
            container.AddToContainer(index);
        int[] stocks = [.. AllContainers().Select(container => container.CurrentAmount)];

        game.QuitAndContinue();
        game.Give("Recipe_GrilledSquid");

        // Compares by position, so the restaurant's list must keep the order in which the
        // containers lie in the scene.
        Assert.Equal(stocks, game.Restaurant.Containers.Select(container => container.CurrentAmount));

        IEnumerable<FoodContainerView> AllContainers() =>
            game.Restaurant.Owner.FindAllBelow<FoodContainerView>(includeInactive: true);
    }

    [Fact]
    public void A_damaged_save_leaves_a_working_kitchen()
    {
        // Mixes negative timers, an empty and an odd ingredient name, far too many juices, and
        // seven entries for a grill of three fields. Loading must cope with all of it and leave
        // the grill empty.
        using var game = TestGame.InRestaurant(run => run.restaurantSaveState = new RestaurantSaveState
        {
            containers = [new() { amount = 3, currentTimer = -5 }],
            sushiMatSaveState = new() { ingredientsOnMat = ["", "Gravel", "Bill", "Rice"] },
            riceCooker = new() { timer = -1 },
            juices = [new() { drinkName = "KelpJuice", readyJuices = 500 }, new() { drinkName = "Tea" }],
            grillFieldSaveStates = [.. Enumerable.Repeat(new GrillFieldSaveState { toCookId = "RiceOnigiri" }, 7)],
            grillContainers = [.. Enumerable.Repeat(new FoodContainerSaveState(), 7)],
        });

        // Takes back what the mat has kept of the saved ingredients before Cook lays its own.
        game.Press(Key.Backspace);
        game.Press(Key.Backspace);
        game.Cook("RiceOnigiri");

        Assert.Equal(["RiceOnigiri"], game.DishIds);
        Assert.Equal(0, game.Restaurant.GrillStation.CountOccupiedFields());
    }

    [Fact]
    public void The_stations_ignore_the_player_while_they_are_switched_off()
    {
        using var game = TestGame.InKitchen("Recipe_KelpJuice");
        // Rice on the mat and a juice recipe give the undo, the roll and the blender something to
        // act on; without them these presses would be refused even with the stations on.
        game.Take("Rice");
        game.Restaurant.DisableAllInteraction();

        foreach (var key in new[] { Key.Q, Key.Backspace, Key.Space, Key.R, Key.F })
            game.Press(key);
        game.Click(game.Restaurant.RefillToggle);

        var restaurant = game.Restaurant;
        Assert.Equal(1, restaurant.Mat.GetIngredientsOnMat().Count);
        Assert.False(restaurant.Mat.IsRolled());
        Assert.False(restaurant.IsRiceCookerOn());
        Assert.False(restaurant.Mixer.IsRunning);
        Assert.False(restaurant.IsShowingRefill);
    }
}
