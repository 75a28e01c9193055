/*
 * Checks how RunStateManager keeps a run in slot 0, from a complete file through damaged ones to a
 * folder that cannot be made. Tests put text into run_state_0.json or save through the manager,
 * then ask GetRunState, where null stands for an empty slot. Where a living run is needed, the
 * state goes through RunFixture.Load and comes back as a new RunState built from its RunData.
 * Beside the slot lie a .bak with the save before and a .corrupt with refused text.
 */
using System.Text.RegularExpressions;
using Tidewick.Engine.Assets;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Tests.Runtime.Game.Run.Fixtures;

namespace Tidewick.Tests.Runtime.Game.Progress;

public sealed class RunSlotTests : IDisposable
{
    /// <summary>Every key of the format, in order.</summary>
    private const string HandWritten = """
        {"biome":1,"version":104,"dayTime":12.5,"totalPlayTime":300,"earlyDayEnd":2,"currentIntensity":2,
        "isBossActive":true,"usedRerolls":1,"experienceState":{"xp":3.5,"level":4},
        "progressState":{"money":12345678901.25,"revenue":22345678901.5,"lastRentPaid":200,"rentsPaid":2},
        "augments":["Recipe_RiceOnigiri","Recipe_RiceOnigiri"],
        "restaurantSaveState":{"servings":[{"dishName":"RiceOnigiri","ingredients":["Rice","Nori"],"price":77,
        "position":0.25,"beltSelector":0,"canCoolDown":true,"coolingTime":0.5,"totalCoolingTime":9,"isGhost":true}],
        "containers":[{"ingredient":"Rice","amount":3,"currentTimer":0.5,"unlocked":true}],
        "sushiMatSaveState":{"ingredientsOnMat":["Rice",""]},
        "customers":[{"customerName":"Landlord","seat":2,"patience":0.75,"hasTurnedAngry":true,"orderType":3,
        "eatenDishes":[],"customerDishOrderSaveState":{"order":[{"dish":"Money","isTwitchOrder":true,
        "ingredientCount":2,"fulfilmentType":1}],"twitchUser":"kai"},
        "customerShopEntries":[{"augmentName":"Recipe_RiceOnigiri","available":true}]}],
        "riceCooker":{"timer":0.5},"juices":[{"drinkName":"KelpJuice","readyJuices":2}],
        "knifeSaveState":{"direction":-1,"cooldown":0.5},
        "grillFieldSaveStates":[{"toCookId":"","cookTime":0,"burnTime":0}],"grillContainers":[]},
        "runStatsState":{"dishStatsEntry":[{"dishName":"RiceOnigiri","maxSellingPrice":30,"revenue":50,"count":2}],
        "stats":{"stats":[{"type":28,"stat":{"value":6}}]}},
        "customerSpawnStats":[{"customerId":"Landlord","spawnCount":2,"spawnTimes":[12.5,40]}],
        "augmentTokens":[{"augmentId":"Recipe_RiceOnigiri","tokenCount":4}],
        "augmentSave":[{"id":"Recipe_RiceOnigiri","save":{"stats":{"stats":[{"type":7,"stat":{"value":1}}]}}}],
        "restaurantRating":0.5,"difficulty":3,"pendingOffer":["Recipe_RiceOnigiri"]}
        """;

    private readonly RunFixture _fixture = new();
    private readonly RunStateManager _slots = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture's world already exists when Folder
    /// asks Host.Current for its path.
    /// </summary>
    public RunSlotTests() => Directory.CreateDirectory(Folder);

    private static string Folder => Path.Combine(Host.Current.PersistentDataPath, "kelp_lantern");

    private static string Slot => Path.Combine(Folder, "run_state_0.json");

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_file_written_by_hand_is_played_and_saved_again_unchanged()
    {
        File.WriteAllText(Slot, HandWritten);
        var state = _slots.GetRunState(0)!;
        _fixture.Load(state);
        var floor = state.restaurantSaveState;
        // The serving goes through a live FoodServing and back, which shows that its own fields
        // survive play. Its position and belt are passed in again by hand.
        var serving = FoodServing.FromSave(floor.servings[0])!;
        floor.servings = [RestaurantSaveState.CreateFoodServingSaveState(serving, 0.25f, BeltSelector.Serving)];

        _slots.SaveRun(0, new RunState(_fixture.Run, floor));

        // The save is one line with the same key order, so just the line breaks of the constant
        // are dropped. Money such as 12345678901.25 must return digit for digit, which a float
        // could not hold.
        Assert.Equal(HandWritten.ReplaceLineEndings(""), File.ReadAllText(Slot));
    }

    [Fact]
    public void Unknown_and_repeated_ids_are_skipped_with_a_warning_and_the_rest_loads()
    {
        _fixture.Load(PlainJson.Read<RunState>("""
            {
              "augments": ["Gone", null, "Recipe_RiceOnigiri"],
              "augmentTokens": [
                { "augmentId": "Gone" },
                { "augmentId": "Recipe_RiceOnigiri", "tokenCount": 2 },
                { "augmentId": "Recipe_RiceOnigiri", "tokenCount": 9 }
              ],
              "runStatsState": { "dishStatsEntry": [{ "dishName": "../BuildInfo" }], "stats": null }
            }
            """));

        // Of two entries for one id the first counts, so the tokens are 2 and not 9.
        Assert.Equal(2, _fixture.Run.AugmentTokens[Assert.Single(_fixture.Run.Augments)]);
        Assert.Equal(5, _fixture.World.Host.Logged(LogLevel.Warning).Count());
    }

    /// <summary>
    /// Besides cut-off text and wrong types, some rows are well-formed JSON refused for its values:
    /// 1e999 overflows a double, and difficulty 5 and intensity 0 are plain integers that still
    /// count as damage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"dayTime":1""")]
    [InlineData("""{"dayTime":"NaN"}""")]
    [InlineData("""{"progressState":{"money":1e999}}""")]
    [InlineData("""{"augments":7}""")]
    [InlineData("""{"difficulty":5}""")]
    [InlineData("""{"currentIntensity":0}""")]
    [InlineData("""{"augmentTokens":[{"tokenCount":2000000000}]}""")]
    public void A_damaged_file_is_kept_aside_and_its_backup_is_used(string damaged)
    {
        _slots.SaveRun(0, new RunState { dayTime = 1 });
        // The second save pushes the first into .bak, so the fallback below answers dayTime 1, not
        // 2.
        _slots.SaveRun(0, new RunState { dayTime = 2 });
        File.WriteAllText(Slot, damaged);

        Assert.Equal(1, _slots.GetRunState(0)?.dayTime);
        Assert.Equal(damaged, File.ReadAllText(Slot + ".corrupt"));
        // Reading also repairs the slot by putting the backup's text back into it.
        Assert.Equal(File.ReadAllText(Slot + ".bak"), File.ReadAllText(Slot));

        File.WriteAllText(Slot, damaged);
        File.WriteAllText(Slot + ".bak", damaged);
        Assert.Null(_slots.GetRunState(0));
    }

    [Fact]
    public void Whatever_one_value_is_replaced_by_a_run_that_is_offered_can_be_loaded_and_saved()
    {
        // Matches values standing directly after a colon, bracket or comma; the lookahead drops
        // keys, whose closing quote is followed by a colon. In "biome":1 just the 1 matches. A
        // value that began a line of the constant would be missed.
        var values = Regex.Matches(HandWritten, """(?<=[:\[,])("\w*"(?!:)|[-\d.]+|true|\[\])""");
        foreach (var value in values.AsEnumerable())
        {
            foreach (var damage in new[] { "null", "-1", "2147483647", "3e38", "\"x\"", "[null]", "{}" })
            {
                File.WriteAllText(Slot, HandWritten.Remove(value.Index, value.Length).Insert(value.Index, damage));
                // Refusing the damaged text is a fair answer. What the test demands holds for
                // states that are handed out.
                if (_slots.GetRunState(0) is not { } state)
                    continue;

                _fixture.Load(state);
                _fixture.Own();
                Assert.True(_fixture.Run.HasAugmentsLeftToChoose());
                PlainJson.Read<RunState>(PlainJson.Write(new RunState(_fixture.Run, state.restaurantSaveState)));
            }
        }

        Assert.Empty(_fixture.World.Host.Errors);
    }

    [Fact]
    public void A_deleted_run_never_comes_back_from_its_backup()
    {
        // Two saves leave both a slot and a backup, so the deletion has to remove the two of them.
        // The single save further down makes no new backup, and a leftover one would show up once
        // the slot is broken.
        _slots.SaveRun(0, new RunState());
        _slots.SaveRun(0, new RunState());
        _slots.DeleteRun(0);
        Assert.Null(_slots.GetRunState(0));

        _slots.SaveRun(0, new RunState());
        File.WriteAllText(Slot, "{");
        Assert.Null(_slots.GetRunState(0));
    }

    [Fact]
    public void A_file_of_another_version_is_an_empty_slot_and_is_left_alone()
    {
        _slots.SaveRun(0, new RunState());
        _slots.SaveRun(0, new RunState());
        // The text "augments":7 would count as damage in the current version, so a missing
        // .corrupt file shows that the version is judged first. The backup from the two saves must
        // not be offered either.
        File.WriteAllText(Slot, """{"version":103,"augments":7}""");

        Assert.Null(_slots.GetRunState(0));
        Assert.False(File.Exists(Slot + ".corrupt"));
    }

    [Fact]
    public void A_number_that_has_run_away_does_not_cost_the_save()
    {
        _slots.SaveRun(0, new RunState { progressState = { money = double.PositiveInfinity, revenue = double.NaN } });

        var saved = _slots.GetRunState(0)!.progressState;
        Assert.Equal((double.MaxValue, 0d), (saved.money, saved.revenue));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_logged_and_the_game_runs_on()
    {
        // This delete works on an empty folder, which holds because nothing has been saved yet.
        // The file then takes the folder's path, so creating the folder must fail.
        Directory.Delete(Folder);
        File.WriteAllText(Folder, "in the way");

        _slots.SaveRun(0, new RunState());
        _slots.DeleteRun(0);

        Assert.Null(_slots.GetRunState(0));
        Assert.NotEmpty(_fixture.World.Host.Errors);
    }
}
