/*
 * Checks the grill inside a whole running game: when a dish is done or burnt, how cards change
 * that, and what survives quitting. The tests build a kitchen from recipe cards, lay chicken on
 * the fields, run the clock and compare the dishes created with those expected. The time constants
 * must match the game's own figures, since the tests look a margin either side of them. IsDone
 * reads a field's progress from its save state.
 */
using Tidewick.Engine.Input;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Play.FoodProcessors.Grill;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Run.Augments.RestaurantUpgrades;
using Tidewick.Runtime.Util;

namespace Tidewick.Tests.WholeGame.Kitchen;

public sealed class GrillTests
{
    /// <summary>Seconds on the grill before a yakitori is done.</summary>
    private const float CookingTime = 5;

    /// <summary>Seconds a done yakitori waits on the grill before it is burnt.</summary>
    private const float BurningTime = 7;

    /// <summary>How far either side of a figure a test looks, some frames.</summary>
    private const float Margin = 0.1f;

    /// <summary>
    /// Both chickens go on at about the same moment, so one clock serves two fields: field 0 is
    /// emptied at 5 s, while field 1 is left until 12 s and burns. The first tap comes too early
    /// and must yield no dish.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dish_comes_off_only_once_it_is_done_and_burnt_if_left_too_long(bool byKey)
    {
        using var game = TestGame.InKitchen("Recipe_Yakitori");
        var fields = game.Restaurant.GrillStation.GrillFields;
        game.Tap(byKey, game.Container("Chicken"), Key.LeftShift, Key.Q);
        game.Tap(byKey, game.Container("Chicken"), Key.LeftShift, Key.Q);
        var laid = Time.Now;
        game.Tap(byKey, fields[0], Key.LeftShift, Key.A);
        Assert.Empty(game.DishIds);
        Assert.True(game.Restaurant.Mat.HasNoIngredients());

        RunUntilSince(laid + CookingTime, () => IsDone(fields[0]));
        game.Tap(byKey, fields[0], Key.LeftShift, Key.A);
        RunUntilSince(laid + CookingTime + BurningTime, () => fields[1].IsBurnt);
        game.Tap(byKey, fields[1], Key.LeftShift, Key.S);

        Assert.Equal(["BurntPoop", "Yakitori"], game.DishIds.Order());
        // One distinct price among the two dishes means that the burnt one is priced like the good
        // one.
        Assert.Single(game.Restaurant.Dishes.DistinctBy(dish => dish.Serving.Price));
        Assert.Equal((2, 1), (game.Stat(RunStatType.DishesGrilled), game.Stat(RunStatType.BurntPoopCreated)));

        // Looks at a moment from both sides: laid at 10 s with 5 s of cooking, the game runs to
        // 14.9 s, where nothing may have happened yet, then has until 15.1 s. Counting from a
        // fixed time keeps the time spent on taps out of the sum.
        void RunUntilSince(double due, Func<bool> happened)
        {
            game.RunFor((float)(due - Margin - Time.Now));
            Assert.False(happened());
            game.RunUntil(happened, within: 2 * Margin);
        }
    }

    [Fact]
    public void Taps_in_one_frame_fill_a_field_each_and_a_full_grill_takes_no_stock()
    {
        using var game = TestGame.InKitchen("Recipe_Yakitori");
        var chicken = game.Stock("Chicken");

        // No frame is stepped between the clicks, so each must see the fields filled by those
        // before it; the fourth finds all three taken.
        for (var i = 0; i < 4; i++)
            game.World.Input.Click(game.Container("Chicken").Owner);
        game.Step(2);

        Assert.Equal(3, game.Restaurant.CurrentSnapshot.GetCountOfOccupiedGrills());
        Assert.Equal(chicken - 3, game.Stock("Chicken"));
    }

    [Theory]
    [InlineData(true, false, "Yakitori")]
    [InlineData(false, true, "BurntPoop")]
    public void Cards_keep_a_dish_from_burning_or_clear_it_away_burnt(bool immune, bool clears, string expected)
    {
        using var game = TestGame.InKitchen("Recipe_Yakitori");
        var upgrade = new GrillUpgrade { burnImmunity = immune, autoDeployBurnedPoop = clears };
        game.Give(new RestaurantUpgrade { grillUpgrade = upgrade });

        game.Take("Chicken");
        game.RunFor(CookingTime + BurningTime + 1);
        // With autoDeployBurnedPoop the burnt dish must leave without a press.
        if (!clears)
            game.Press(Key.LeftShift, Key.A);

        Assert.Equal([expected], game.DishIds);
    }

    [Fact]
    public void Burnt_done_and_just_laid_dishes_come_back_as_they_were()
    {
        using var game = TestGame.InKitchen("Recipe_Yakitori");
        var fields = game.Restaurant.GrillStation.GrillFields;
        game.Take("Chicken");
        game.RunUntil(() => fields[0].IsBurnt, within: CookingTime + BurningTime + Margin);
        game.Take("Chicken");
        game.RunUntil(() => IsDone(fields[1]), within: CookingTime + Margin);
        // Each chicken waits for the one before it, which leaves one field burnt, one done and one
        // just begun at the save.
        game.Take("Chicken");

        game.QuitAndContinue();

        fields = game.Restaurant.GrillStation.GrillFields;
        // The click on the third field must change nothing, as its dish is not done.
        foreach (var grillField in fields)
            game.Click(grillField);
        Assert.Equal(["BurntPoop", "Yakitori"], game.DishIds.Order());
        Assert.True(fields[2].IsGrilling());
    }

    [Fact]
    public void A_dish_taken_off_just_before_quitting_is_not_on_the_grill_again()
    {
        using var game = TestGame.InKitchen("Recipe_Yakitori");
        game.Take("Chicken");
        game.RunUntil(() => IsDone(game.Restaurant.GrillStation.GrillFields[0]), within: CookingTime + Margin);
        game.Press(Key.LeftShift, Key.A);

        game.QuitAndContinue();

        Assert.Equal(["Yakitori"], game.DishIds);
        Assert.Equal(0, game.Restaurant.GrillStation.CountOccupiedFields());
    }

    [Fact]
    public void The_grill_and_the_blender_fall_silent_with_the_restaurant()
    {
        using var game = TestGame.InKitchen("Recipe_Yakitori", "Recipe_KelpJuice");
        game.Take("Chicken");
        game.Press(Key.F);
        game.Step();
        Assert.Equal(2, CountLoops());

        game.Restaurant.Owner.SetActive(false);
        game.Machine.Enabled = false;
        game.Step();

        Assert.Equal(0, CountLoops());

        static int CountLoops() =>
            Scene.FindAll<LooseSoundEffect.LooseSoundManager>().Count(sound => sound.audioSource.loop);
    }

    /// <summary>
    /// Relies on the burn time staying at zero until cooking has ended.
    /// </summary>
    private static bool IsDone(GrillField grillField) => grillField.GetSaveState().burnTime > 0;
}
