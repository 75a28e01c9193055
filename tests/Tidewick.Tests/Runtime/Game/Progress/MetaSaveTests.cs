/*
 * Tests the saved progress of the player: its JSON format, the merging of several copies, and the
 * unlocking of augments and difficulties. HandWritten is a complete save that serves as the
 * expected format, as a local file and as the input for the unlock conditions, so changing a value
 * in it affects several tests. SlowCloud takes the place of the platform and delivers its copy
 * only when a test sets the answer. It has to be spawned before the SaveGameManager, which asks
 * for that copy.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Game.Progress;
using Tidewick.Runtime.Game.Run;
using Tidewick.Tests.Runtime.Game.Run.Fixtures;

namespace Tidewick.Tests.Runtime.Game.Progress;

/// <summary>
/// xunit creates one catalogue for the class but a new instance for each test, so the cards are
/// shared while the world is not.
/// </summary>
public sealed class MetaSaveTests(CardCatalogue catalogue) : IClassFixture<CardCatalogue>, IDisposable
{
    /// <summary>
    /// Starts with a slash because it is appended directly to the folder's path.
    /// </summary>
    private const string FileName = "/savegame_main_game.json";

    /// <summary>Every key of the format, in order.</summary>
    private const string HandWritten = """
        {"version":100,"timestamp":1700000000000,"completedBasicTutorial":true,"completedRefillTutorial":false,
        "completedLandlordTutorial":false,"completedPoopTutorial":false,"completedFrozenPoopTutorial":false,
        "completedRatingTutorial":false,"completedWormTutorial":false,"completedRiceCookerTutorial":true,
        "usedUpgrades":["a","a"],"unlockedProgressUpgrades":["x"],
        "progress":{"winCount":2,"wonWithGrill":true,"wonWithDifficulties":[1],"wonWithDishStat":["AB"],
        "maxStats":{"stats":[{"type":0,"stat":{"value":10}}]},
        "lifeTimeStats":{"stats":[{"type":0,"stat":{"value":40}}]},
        "unlockedHiddenUnlocks":[2]},"perkWorkbench":{"selectedPerks":["a","b"]},"selectedGameDifficulty":2}
        """;

    private readonly TestWorld _world = new(catalogue.Game);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Reading and writing again must give the same text, so a renamed, missing or reordered key
    /// fails. The line ends exist only to keep the constant readable and are removed first. The
    /// doubled "a" shows that reading alone does not drop duplicates.
    /// </summary>
    [Fact]
    public void The_format_has_its_keys_in_order() =>
        Assert.Equal(HandWritten.ReplaceLineEndings(""), PlainJson.Write(PlainJson.Read<SaveGame>(HandWritten)));

    [Fact]
    public void The_local_the_legacy_and_a_late_cloud_copy_are_merged_with_what_was_played_meanwhile()
    {
        new DefaultFileSaver("").SaveFile(FileName, PlainJson.Read<SaveGame>(HandWritten));
        // Leads to a folder beside the usual one, where the legacy copy is looked for.
        new DefaultFileSaver("/../Kelp Lantern").SaveFile(FileName, new SaveGame { usedUpgrades = ["b"] });
        var cloud = _world.Spawn(new SlowCloud());
        var manager = _world.Spawn(new SaveGameManager());
        // Changed while the cloud has not answered yet, so the later merge must not overwrite it.
        manager.ActiveSave.completedWormTutorial = true;

        cloud.Answer.SetResult("""
            {
              "progress": { "winCount": 5, "lifeTimeStats": { "stats": [{ "type": 0, "stat": { "value": 70 } }] } },
              "perkWorkbench": { "selectedPerks": ["c", "a", "d"] },
              "selectedGameDifficulty": 1
            }
            """);
        _world.Step();
        // Merging the cloud copy does not write it back; that happens with the next save.
        Assert.Null(cloud.Saved);
        manager.SaveActiveGame();

        var save = PlainJson.Read<SaveGame>(cloud.Saved!);
        // The local a, a and the legacy b become a, b: a union without duplicates.
        Assert.Equal(["a", "b"], save.usedUpgrades);
        // The local a, b come first and the cloud's c fills up the list; its second a is a
        // duplicate, and d no longer fits as the fourth.
        Assert.Equal(["a", "b", "c"], save.perkWorkbench.selectedPerks);
        Assert.True(save.completedBasicTutorial && save.completedWormTutorial && !save.completedPoopTutorial);
        // The higher win count is kept, 5 over 2, but the selected difficulty stays the local 2
        // and does not become the cloud's 1.
        Assert.Equal((5, GameDifficulty.Chef), (save.progress.winCount, save.selectedGameDifficulty));
        // The larger of 40 and 70 is kept, not their sum, since both copies may count the same
        // customers.
        Assert.Equal(70, save.progress.lifeTimeStats.GetStatValue(RunStatType.CustomerServedCount));
        Assert.Equal(cloud.Saved, File.ReadAllText(new DefaultFileSaver("").GetFolder() + FileName));
    }

    [Fact]
    public void A_damaged_cloud_copy_leaves_the_local_one_as_it_is()
    {
        new DefaultFileSaver("").SaveFile(FileName, PlainJson.Read<SaveGame>(HandWritten));
        // Broken JSON that is ready before the manager starts, so it arrives during the step
        // below.
        _world.Spawn(new SlowCloud()).Answer.SetResult("{");

        var manager = _world.Spawn(new SaveGameManager());
        _world.Step();

        Assert.Equal(2, manager.ActiveSave.progress.winCount);
        Assert.Empty(_world.Host.Errors);
    }

    [Fact]
    public void Progress_is_handed_out_once_and_only_progress_opens_difficulties()
    {
        var manager = _world.Spawn(new SaveGameManager());
        Assert.False(manager.CanConfigureRun());

        manager.ActiveSave.progress.winCount = 1;
        // Single shows that one win brings exactly one augment, and after the second win that the
        // first is not handed out again, so the call has to record what it gives.
        Assert.Equal("Lucky", Assert.Single(manager.MaybeUnlockNewProgress()).GetId());
        Assert.Equal([GameDifficulty.Baby], manager.GetUnlockedDifficulties());
        Assert.True(manager.CanConfigureRun());

        manager.ActiveSave.progress.winCount = 2;
        Assert.Equal("Charcoal", Assert.Single(manager.MaybeUnlockNewProgress()).GetId());
        Assert.Equal(
            [GameDifficulty.Baby, GameDifficulty.Normal, GameDifficulty.King], manager.GetUnlockedDifficulties());
        // The augments for two wins have been handed out, so none may be left to unlock.
        Assert.Empty(manager.GetNewProgressAugmentsToUnlock());
    }

    [Fact]
    public void Each_unlock_condition_reads_its_own_part_of_the_save()
    {
        const RunStatType Served = RunStatType.CustomerServedCount;
        // Each condition matches one value of HandWritten exactly, for instance 2 wins or 40
        // customers served in total, so a comparison that asked for more than the limit would
        // fail.
        UnlockCondition[] met =
        [
            new WinUnlockCondition { minWinsNeeded = 2 },
            new WinWithDifficultyUnlockCondition { haveToWinWith = GameDifficulty.Normal },
            new WonWithGrillUnlockCondition(),
            new OneWithRecipeUnlockCondition { needsToWinWith = RunFixture.Sushi("AB") },
            new RunStatUnlockCondition
            {
                maxOrLifetime = MaxOrLifetime.Lifetime,
                statToUnlock = Served,
                valueToReach = 40,
            },
            new HiddenCodeUnlockCondition { code = HiddenUnlockCodes.DefinitelyNotAGoblin },
        ];
        // One above the stored maximum of 10, yet below the lifetime value of 40. It stays unmet
        // only because a condition without maxOrLifetime reads the maximum.
        var unmet = new RunStatUnlockCondition { statToUnlock = Served, valueToReach = 11 };
        var save = PlainJson.Read<SaveGame>(HandWritten);

        Assert.DoesNotContain(met, condition => condition.IsUnlocked(new SaveGame()));
        Assert.True(RunFixture.Perk("All", met).IsUnlocked(save));
        // One unmet condition is enough to keep the perk locked, however many others are met.
        Assert.False(RunFixture.Perk("OneMore", [.. met, unmet]).IsUnlocked(save));
    }

    /// <summary>
    /// Platform and handler in one, so spawning it is enough to make it the active handler. The
    /// members that throw make a test fail if the save code calls more of the platform than saving,
    /// loading and registering a listener.
    /// </summary>
    private sealed class SlowCloud : ActivePlatform, IPlatformHandler
    {
        public TaskCompletionSource<string> Answer { get; } = new();

        /// <summary>
        /// Holds only the latest text, and null until the first save, which the merge test relies
        /// on.
        /// </summary>
        public string? Saved { get; private set; }

        public override IPlatformHandler GetActiveHandler() => this;

        public void SaveGameToCloud(string filename, string fileContent) => Saved = fileContent;

        public Task<string> LoadGameFromCloud(string filename) => Answer.Task;

        /// <summary>
        /// The callback is dropped, so a cloud copy can reach the manager only through
        /// LoadGameFromCloud.
        /// </summary>
        public void RegisterSaveGameListener(Action<string> callback)
        {
        }

        public Task<bool> Initialize() => throw new NotSupportedException();

        public void Deinitialize() => throw new NotSupportedException();

        public Task<PlatformUser> GetUserName() => throw new NotSupportedException();

        public bool UnlockAchievement(AchievementCodes achievement) => throw new NotSupportedException();

        public void OpenAchievementUI() => throw new NotSupportedException();

        public bool HasNativeShareFeature() => throw new NotSupportedException();

        public void TriggerScreenshot() => throw new NotSupportedException();

        public void SetRichPresence(Presence presence) => throw new NotSupportedException();

        public IEnumerable<Wait> OpenReviewUi() => throw new NotSupportedException();
    }
}
