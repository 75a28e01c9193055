/*
 * Checks the achievement rules from three sides: a fresh save sends nothing, a save with
 * everything reached sends every code, and a save in between sends only the codes whose rules
 * hold. Start spawns a platform over a fake store into the test's world and returns a handler with
 * the store's call list, where the ids of unlocked achievements end up. Ids turns the expected
 * codes into the same ids, so that the two lists can be compared.
 */
using Tidewick.Engine.Assets;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Play;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.Scriptables;
using Tidewick.Tests.Runtime.Game.Platform;
using static Tidewick.Runtime.Game.Achievements.AchievementCodes;

namespace Tidewick.Tests.Runtime.Game.Achievements;

public sealed class AchievementTests
{
    [Fact]
    public void Every_achievement_can_be_earned_with_the_content_of_the_game_and_none_is_a_gift()
    {
        using var world = new TestWorld();
        var (handler, sent) = Start(world);
        var save = new SaveGame();
        // An empty save and empty run statistics come first, because a rule that already holds at
        // zero would only be noticed before the values are raised.
        handler.CheckProgressAchievements(save, []);
        handler.CheckRunAchievements(new RunStats());
        Assert.Empty(sent);

        foreach (var type in Enum.GetValues<RunStatType>())
            save.progress.lifeTimeStats.GetStat(type).value = 50_000;
        save.progress.wonWithDifficulties = [.. Enum.GetValues<GameDifficulty>()];
        ProgressionAugment[] progress = [.. Content.LoadAll<Augment>("Augments").OfType<ProgressionAugment>()];
        // The second round repeats the checks with unchanged values. The comparison below counts
        // duplicates, so an id sent once more would make it fail.
        for (var round = 0; round < 2; round++)
        {
            handler.CheckProgressAchievements(save, progress);
            handler.CheckRunAchievements(save.progress.lifeTimeStats);
            foreach (var dish in Content.LoadAll<ScriptableRecipe>("Dishes"))
                handler.CheckDishCreatedAchievements(new FoodServing(dish, []) { Price = 100_000 });
        }

        // Each of the two kinds of sashimi sends its code.
        Assert.Equal(Ids([.. Enum.GetValues<AchievementCodes>(), FIRST_SASHIMI_CREATED]).Order(), sent.Order());
    }

    [Fact]
    public void Only_the_rules_that_hold_are_sent_and_in_order()
    {
        using var world = new TestWorld();
        var (handler, sent) = Start(world);
        var save = new SaveGame();
        // 5,000 customers reach exactly the two feeding codes expected below, while 50 collected
        // poops add no code to that list.
        save.progress.lifeTimeStats.GetStat(RunStatType.CustomerServedCount).value = 5_000;
        save.progress.lifeTimeStats.GetStat(RunStatType.PoopCollectedCount).value = 50;
        save.progress.wonWithDifficulties = [GameDifficulty.Normal, GameDifficulty.King];

        handler.CheckProgressAchievements(save, [(Perk)ResourcesLoader.LoadAugmentFromName("Perk_EatPlate")!]);
        // The price is one below the 100,000 of the test above, and the expected list holds no
        // code for this dish.
        handler.CheckDishCreatedAchievements(
            new FoodServing(ResourcesLoader.LoadDishFromName("TunaSashimi")!, []) { Price = 99_999 });

        // The lists are compared unsorted. King comes before Normal although the save names Normal
        // first, so the order is that of the handler's rules and not that of the save.
        Assert.Equal(
            Ids(FEED_CUSTOMERS_1, FEED_CUSTOMERS_2, WIN_KING_DIFFICULTY, WIN_NORMAL_DIFFICULTY, OBTAIN_PERK_EAT_PLATE),
            sent);
    }

    /// <summary>
    /// The lookup fails for a code without an id, so passing in all enum values also proves that
    /// each code has one.
    /// </summary>
    private static IEnumerable<string> Ids(params AchievementCodes[] codes) =>
        codes.Select(code => GooglePlayPlatformHandler.AchievementIdMap[code]);

    /// <summary>
    /// The list is the store's own and not a copy, so it keeps growing while the test calls the
    /// handler. The account is set beforehand, so no sign-in has to be played.
    /// </summary>
    private static (AchievementHandler Handler, List<string> Sent) Start(TestWorld world)
    {
        var store = new FakeStore { Account = FakeStore.Player };
        world.Spawn(new ActivePlatformImpl { StoreClient = store });
        return (new AchievementHandler(), store.Calls);
    }
}
