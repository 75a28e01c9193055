/*
 * Plays the tutorial through TestGame and checks that it gets to its end from a first start, from
 * the middle of a run, after a rent and under random input. FollowBubbles does what the bubbles
 * ask until a given state or bubble is reached, and returns the keys it met for the assertions. In
 * a run already under way, a test switches the tutorial on by setting completedBasicTutorial to
 * false. The fixed seeds make the random cases repeatable.
 */
using Tidewick.Engine.Graphics;
using Tidewick.Engine.Input;
using Tidewick.Playtest.Shots;
using Tidewick.Runtime.Game.Control;
using Tidewick.Testing;

namespace Tidewick.Tests.WholeGame.Tutorial;

public sealed class FirstDayTests
{
    /// <summary>
    /// Situations are keyed by name so that the theory's data is a plain string, and the action is
    /// looked up inside the test. A new entry becomes a new case by itself, but if it keeps
    /// Tutorial_6 from showing, the test's assertion must name it too.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> MidRuns = new()
    {
        ["juice and grill first"] = game => SwapMenu(game, "Recipe_KelpJuice", "Recipe_Yakitori", "Recipe_Futomaki"),
        ["no mat dish"] = game => SwapMenu(game, "Recipe_Yakitori"),
        ["sashimi"] = game => SwapMenu(game, "Recipe_SalmonSashimi"),
        ["empty container"] = game => game.Container("Nori").AddToContainer(-game.Container("Nori").CurrentAmount),
        ["full mat"] = game => game.Take(Enumerable.Repeat("Nori", 9)),
        ["rolled mat"] = game =>
        {
            game.Take("Rice", "Rice", "Nori");
            game.Press(Key.Space);
        },
        ["refill view"] = game => game.Press(Key.Tab),
        ["dishes on the belt"] = game =>
        {
            game.Seat(ordering: "RiceOnigiri");
            game.Serve("RiceOnigiri");
            game.Serve("Poop");
        },
        ["goblin first"] = game => game.Seat("ShopGoblin", seat: 0),
        ["guest wants something else"] = game => game.Seat(ordering: "DragonRoll"),
        ["guest wants more"] = game => game.Seat(seat: 3, ordering: ["RiceOnigiri", "RiceOnigiri"]),
        ["guest about to leave"] = game => game.Seat(ordering: "RiceOnigiri").Patience = 0.01f,
    };

    public static TheoryData<string> MidRunNames => [.. MidRuns.Keys];

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    [InlineData(true, 3)]
    public void A_first_start_teaches_the_whole_first_dish_once(bool byKeys, int seed)
    {
        using var game = new TestGame(new DriverOptions { Seed = seed });
        game.ToMainMenu();
        // Enter is pressed before each check, so it stops as soon as the first bubble shows.
        game.RunUntil(() =>
        {
            game.Press(Key.Enter);
            return game.Bubble is not null;
        });
        var money = game.Money;

        var met = game.FollowBubbles(until: game.IsIn<SpawnCustomersState>, byKeys);

        // A bubble left out or added fails here, not just a tutorial that never ends.
        Assert.Equal(TutorialShots.FirstDay.Keys, met);
        Assert.True(game.Money > money);
        game.Cook("RiceOnigiri");
        // Loading the run again must lead back to serving, not into the tutorial a second time.
        game.QuitAndContinue();
        Assert.True(game.IsIn<SpawnCustomersState>());
    }

    [Fact]
    public void A_click_on_a_bubble_or_its_subject_dismisses_it_but_not_at_once_nor_if_it_sets_a_task()
    {
        using var game = new TestGame();
        game.StartRun(tutorials: true);

        // Both inputs come right after the bubble appears and must be ignored, so the key stays
        // Tutorial_1.
        game.Click(game.Bubble!.background);
        game.Press(Key.Enter);
        Assert.Equal("Tutorial_1", game.BubbleKey);

        game.FollowBubbles(until: () => game.BubbleKey == "Tutorial_2");
        // After two seconds a bubble accepts a click, here on its anchor, and Tutorial_3 follows.
        // That one sets a task, so the same wait and a click on its background must leave it
        // standing.
        game.RunFor(2);
        game.Click(game.Bubble!.anchor!);
        game.RunFor(2);
        game.Click(game.Bubble!.background);
        game.Press(Key.Enter);
        Assert.Equal("Tutorial_3", game.BubbleKey);
        Assert.False(game.Bubble.closeHint.IsActive);
    }

    [Theory]
    [MemberData(nameof(MidRunNames))]
    public void Switched_on_in_the_middle_of_a_run_it_reaches_its_end(string situation)
    {
        using var game = TestGame.InRestaurant();
        MidRuns[situation](game);

        // The flag is cleared only after the situation is set up, so the tutorial finds it already
        // there.
        game.Save.completedBasicTutorial = false;
        game.Step();
        var met = game.FollowBubbles(until: game.IsIn<SpawnCustomersState>);

        Assert.Equal("Tutorial_9", met[^1]);
        // Both sides must agree: "full mat" gives true, so Tutorial_6 must have been met, while
        // "no mat dish" gives false, so it must not.
        Assert.Equal(situation is not ("no mat dish" or "empty container"), met.Contains("Tutorial_6"));
        Assert.Null(game.Bubble);
        Assert.True(game.Restaurant.RiceCooker.Interactable);
    }

    [Fact]
    public void A_dish_that_is_too_large_for_the_mat_is_not_asked_for()
    {
        using var game = TestGame.InRestaurant();
        SwapMenu(game, "Recipe_RainbowRoll", "Recipe_RiceOnigiri", "Cursed_ShrunkenMat");

        game.Save.completedBasicTutorial = false;
        game.FollowBubbles(until: () => game.BubbleKey == "Tutorial_6");

        // What the mat would make by now shows which recipe the bubbles chose: the onigiri, though
        // the larger roll was given first.
        Assert.Equal("RiceOnigiri", game.Restaurant.Mat.DryConstruct().Dish.GetId());
    }

    [Fact]
    public void It_waits_until_the_landlord_has_gone()
    {
        using var game = TestGame.InRestaurant(run => (run.dayTime, run.progressState.money) = (0.1f, 10_000));
        game.RunUntil<WaitForPrintingMoneyState>();
        game.Save.completedBasicTutorial = false;
        // Saved while the rent is still being settled, so the reloaded run has both the landlord
        // and the tutorial ahead of it.
        game.Machine.SaveGameManager.SaveActiveGame();

        game.QuitAndContinue();
        game.RunFor(2);
        game.Press(Key.P);
        game.RunUntil<ExplainCustomersState>();

        Assert.Equal(1, game.Run.GetCountOfRentsPaid());
        Assert.False(game.Restaurant.IsLandlordPresent());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_wrong_key_or_click_gets_the_player_stuck(int seed)
    {
        using var game = new TestGame(new DriverOptions { Seed = seed });
        var random = new Random(seed);
        // Letter keys have names of one character. Others, such as Digit2, have longer names and
        // are added by hand.
        var keys = Enum.GetValues<Key>().Where(key => key.ToString().Length == 1)
            .Concat([Key.Tab, Key.Space, Key.Enter, Key.Backspace, Key.Escape, Key.Digit2])
            .ToArray();
        game.StartRun(tutorials: true);
        game.Give("Recipe_Yakitori", "Recipe_SalmonNigiri", "Recipe_WormJuice");

        Follow();
        foreach (var lesson in TutorialShots.Explanations.Where(lesson => lesson.Name is "refill" or "landlord"))
        {
            lesson.Provoke(game);
            game.RunUntil(() => game.Bubble is not null);
            Follow();
        }

        Assert.True(game.Save is { completedBasicTutorial: true, completedRefillTutorial: true });

        void Follow() => game.FollowBubbles(until: game.IsIn<ServingState>, meanwhile: Fumble);

        void Fumble()
        {
            var view = Camera.Main.View;
            // Stops early when a click closes the last bubble, so that random input does not run
            // on into play.
            for (var i = 0; i < 3 && game.Bubble is not null; i++)
            {
                // Each share lies from 0 up to but not including 1, so the click falls inside the
                // view: 0.5 and 0.5 hit its centre.
                var share = new Vector2(random.NextSingle(), random.NextSingle());
                game.World.Input.ClickAt(view.Min + (view.Size * share));
                game.Press(keys[random.Next(keys.Length)]);
            }
        }
    }

    private static void SwapMenu(TestGame game, params string[] cards)
    {
        // Trashing comes before giving, so index 0 can only be a recipe that the run already had.
        game.Run.TrashAugment(game.Run.Recipe.GetAllRecipeAugments()[0]);
        game.Give(cards);
    }
}
