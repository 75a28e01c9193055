/*
 * Drives a table of refused presses through one test and checks that each shakes the right object,
 * plays the refusal sound and leaves the kitchen as it was. Each entry in Refused sets up a game,
 * names the key chord and says which Refusal must answer. Kitchen turns the state into text, so
 * that one comparison before and after the press covers it. Other tests check that working presses
 * are not refused, that a shake returns to its starting place, and that key caps change when a
 * card unlocks their station.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Audio;
using Tidewick.Engine.Input;
using Tidewick.Engine.UI;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Play.FoodProcessors.SushiMat;

namespace Tidewick.Tests.WholeGame.Kitchen;

/// <summary>Presses that the kitchen turns down, and the stations that cannot be used yet.</summary>
public sealed class RefusalTests
{
    /// <summary>
    /// Passes only the names to the theory, and the test looks up the delegates itself. An entry
    /// added to Refused therefore becomes a test case without further work.
    /// </summary>
    public static TheoryData<string> RefusedPresses => [.. Refused.Keys];

    /// <summary>
    /// Pairs the name of a key cap's object with a card that unlocks its station. One card can free
    /// several caps: a juice recipe opens both blender and shelf, but the worm pot needs a juice
    /// made of worms.
    /// </summary>
    public static TheoryData<string, string> LockedCaps => new()
    {
        { "Key E", "Recipe_SalmonNigiri" },
        { "Key F", "Recipe_KelpJuice" },
        { "Key G", "Recipe_KelpJuice" },
        { "Key V", "Recipe_WormJuice" },
        { "Key Shift A", "Recipe_Yakitori" },
        { "Key Shift Q", "Recipe_Yakitori" },
        { "Key K", "AboutTurn" },
    };

    /// <summary>For each press: the cards, what comes before it, the press, and what answers it.</summary>
    private static Dictionary<string, Case> Refused { get; } = new()
    {
        ["a locked container"] = new([], _ => { }, [Key.E], game => game.Container("Salmon").refusal),
        ["an empty container"] = new([], Empty("Nori"), [Key.W], game => game.Container("Nori").refusal),
        ["an ingredient while the mat rolls"] =
            new([], game => { game.Take("Rice"); game.Press(Key.Space); }, [Key.Q], Box("Rice")),
        ["an ingredient on a full mat"] = new([], Fill, [Key.Q], Box("Rice")),
        ["an empty mat"] = new([], _ => { }, [Key.Space], game => game.Restaurant.Mat.refusal),
        ["the undo of an empty mat"] = new([], _ => { }, [Key.Backspace], game => Scene.Require<UndoButton>().refusal),
        ["the blender before there is a juice"] = new([], _ => { }, [Key.F], Blender),
        ["the blender while it blends"] = new(["Recipe_KelpJuice"], game => game.Press(Key.F), [Key.F], Blender),
        ["the shelf before there is a juice"] = new([], _ => { }, [Key.G], Locked("Locked shelf")),
        ["an empty shelf"] =
            new(["Recipe_KelpJuice"], _ => { }, [Key.G], game => game.Restaurant.ActiveDrinkStation!.refusal),
        ["the worm pot of a juice without worms"] =
            new(["Recipe_KelpJuice"], _ => { }, [Key.V], Locked("Locked worm pot")),
        ["a cut of too few worms"] =
            new(["Recipe_WormJuice"], _ => { }, [Key.B], game => game.Restaurant.Mixer.Worms.refusal),
        ["a grill field before there is a grill dish"] =
            new([], _ => { }, [Key.LeftShift, Key.A], GrillLock),
        ["a grill container before there is a grill dish"] =
            new([], _ => { }, [Key.LeftShift, Key.Q], GrillLock),
        ["an empty grill field"] = new(
            ["Recipe_Yakitori"],
            _ => { },
            [Key.LeftShift, Key.S],
            game => game.Restaurant.GrillStation.GrillFields[1].refusal),
        ["a grill container over full fields"] =
            new(["Recipe_Yakitori"], FillGrill, [Key.LeftShift, Key.Q], Box("Chicken")),
        ["the lever before it is unlocked"] =
            new([], _ => { }, [Key.K], game => game.Restaurant.Knife.Owner.Require<LockedStation>().look),
        ["the lever while it cools down"] =
            new(["AboutTurn"], game => game.Press(Key.K), [Key.K], game => game.Restaurant.Knife.refusal),
        ["the rice cooker while it cooks"] =
            new([], game => game.Press(Key.R), [Key.R], game => game.Restaurant.RiceCooker.refusal),
    };

    [Theory]
    [MemberData(nameof(RefusedPresses))]
    public void A_refused_press_shakes_what_was_pressed_and_sounds_softly_and_changes_nothing(string press)
    {
        var (cards, before, chord, answer) = Refused[press];
        using var game = TestGame.InKitchen(cards);
        before(game);
        // Lets the setup take effect before the state is recorded, so that a late change is not
        // blamed on the press.
        game.Step(2);
        var kitchen = Kitchen(game);

        game.Press([.. chord]);

        Assert.Equal(kitchen, Kitchen(game));
        // Comparing the whole list shows that the expected object shakes and that nothing else
        // does.
        Assert.Equal([answer(game)], Scene.FindAll<Refusal>().Where(refusal => refusal.IsShaking));
        Assert.Single(Scene.FindAll<AudioSource>(), source => source.IsPlaying && source.clip!.Path.Contains("Refuse"));
        game.RunFor(0.5f);
        Assert.DoesNotContain(Scene.FindAll<Refusal>(), refusal => refusal.IsShaking);
    }

    [Fact]
    public void A_press_that_works_is_not_refused()
    {
        using var game = TestGame.InKitchen("Recipe_KelpJuice", "Recipe_Yakitori");
        var mat = game.Restaurant.Mat.refusal.Owner.LocalPosition;

        // The order matters: Q lays rice first, because Space on an empty mat would be refused.
        foreach (var chord in (Key[][])[[Key.Q], [Key.Space], [Key.F], [Key.R], [Key.LeftShift, Key.Q]])
            game.Press([.. chord]);

        Assert.DoesNotContain(Scene.FindAll<Refusal>(), refusal => refusal.IsShaking);
        Assert.DoesNotContain(Scene.FindAll<AudioSource>(), source => source.clip!.Path.Contains("Refuse"));
        Assert.Equal(mat, game.Restaurant.Mat.refusal.Owner.LocalPosition);
    }

    [Fact]
    public void A_shake_ends_where_it_began()
    {
        using var game = TestGame.InKitchen();
        var box = game.Container("Salmon").refusal.Owner;
        var rest = box.LocalPosition;

        game.Press(Key.E);
        game.Step();
        var swung = box.LocalPosition;
        // The second press lands while the box is off its resting place. A shake that took this
        // swung position as its start would leave the box displaced, so the end is compared with
        // the position before the first press.
        game.Press(Key.E);
        game.RunFor(0.5f);

        Assert.True(Vector2.Distance(rest, swung) > 0.02f);
        Assert.Equal(0, Vector2.Distance(rest, box.LocalPosition), tolerance: 1e-5);
    }

    [Theory]
    [MemberData(nameof(LockedCaps))]
    public void A_locked_station_shows_its_key_cap_locked_until_it_can_be_used(string cap, string card)
    {
        using var game = TestGame.InKitchen();
        Assert.All(Caps(cap), isLive => Assert.False(isLive));
        // Assert.All passes on an empty sequence, so without this line a misspelt or missing cap
        // would go unnoticed.
        Assert.NotEmpty(Caps(cap));

        game.Give(card);

        Assert.All(Caps(cap), isLive => Assert.True(isLive));
        Assert.NotEmpty(Caps(cap));
    }

    /// <summary>Whether each key cap of that name that can be seen is live: not grey and without a padlock.</summary>
    private static IEnumerable<bool> Caps(string name) => Scene.FindAll<Image>()
        .Where(image => image.Owner.Name == name)
        .Select(cap => Is(cap, "/KeyCap") && !cap.Owner.FindAllBelow<Image>().Any(image => Is(image, "/Lock")));

    /// <summary>
    /// The leading slash in the picture name ties the match to a whole file name: "/Lock" fits
    /// "Icons/Lock" but not "Icons/Padlock". An image without a sprite gives null, which counts as
    /// no match.
    /// </summary>
    private static bool Is(Image image, string picture) =>
        image.Sprite?.Path.EndsWith(picture, StringComparison.Ordinal) == true;

    /// <summary>What the kitchen holds, but for the timers of the cooker, grill and lever, which run on.</summary>
    private static string Kitchen(TestGame game)
    {
        var save = game.Restaurant.ToSave();
        save.riceCooker = new();
        save.knifeSaveState.cooldown = 0;
        // Only the times are cleared, so a dish that appears on or vanishes from a field still
        // shows in the comparison.
        foreach (var field in save.grillFieldSaveStates)
            (field.cookTime, field.burnTime) = (0, 0);
        // Money is appended to the text so that a press that costs something is caught by the same
        // comparison.
        return PlainJson.Write(save) + game.Money;
    }

    /// <summary>
    /// Returns an action to run later, because no game exists yet when the table is built. Adding
    /// the negative of the current amount brings the stock to zero: 8 + (-8) = 0.
    /// </summary>
    private static Action<TestGame> Empty(string ingredient) => game =>
    {
        var box = game.Container(ingredient);
        box.AddToContainer(-box.CurrentAmount);
    };

    /// <summary>
    /// The condition does the work: AddIngredient lays a piece and returns false once the mat takes
    /// no more.
    /// </summary>
    private static void Fill(TestGame game)
    {
        while (game.Restaurant.Mat.AddIngredient(game.Container("Rice").GetFood()))
        {
        }
    }

    /// <summary>
    /// Three presses fill the three fields; a fourth would already be the refused press under test.
    /// </summary>
    private static void FillGrill(TestGame game)
    {
        for (var i = 0; i < 3; i++)
            game.Press(Key.LeftShift, Key.Q);
    }

    private static Func<TestGame, Refusal> Box(string ingredient) => game => game.Container(ingredient).refusal;

    /// <summary>
    /// Answers both for a blender with no juice to make and for one that is busy.
    /// </summary>
    private static Refusal Blender(TestGame game) => game.Restaurant.Mixer.refusal;

    private static Refusal GrillLock(TestGame game) => game.Restaurant.GrillStation.Owner.Require<LockedStation>().look;

    /// <summary>
    /// Single throws unless exactly one locked station bears the name, so these names must stay
    /// unique in the scene.
    /// </summary>
    private static Func<TestGame, Refusal> Locked(string name) => _ =>
        Scene.FindAll<LockedStation>().Single(station => station.Owner.Name == name).look;

    /// <summary>
    /// The test takes a case apart by position, so the order of these parameters matters. Before
    /// runs ahead of the snapshot, and Answer is called only after the press.
    /// </summary>
    private sealed record Case(string[] Cards, Action<TestGame> Before, Key[] Chord, Func<TestGame, Refusal> Answer);
}
