/*
 * Covers the platform layer through its active handler: sign-in, achievements, cloud saves, the
 * fallback, and the review, share and presence features around it. Start puts a new platform into
 * the world, over the given store or a LocalStore on disk, so a second call in the same world acts
 * as the next start of the game. Handler and StoreFolder are looked up at each use, because the
 * handler can change during a test and both need a live world. Waiting is played by running the
 * world for some seconds while a FakeStore holds back its answers.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Achievements;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Tests.Support.Network;
using static Tidewick.Tests.Support.Network.OutsideWorld;

namespace Tidewick.Tests.Runtime.Game.Platform;

public sealed class PlatformHandlerTests
{
    private static IPlatformHandler Handler => ActivePlatform.Instance.GetActiveHandler();

    private static string StoreFolder => Path.Combine(Host.Current.PersistentDataPath, "store");

    [Fact]
    public void The_local_store_keeps_the_account_its_achievements_and_the_cloud_slot_for_the_next_start()
    {
        using var world = new TestWorld();
        Start(world);
        var user = Finish(Handler.GetUserName());
        Assert.Equal("", Finish(Handler.LoadGameFromCloud("savegame")));
        Assert.True(Handler.UnlockAchievement(AchievementCodes.UNLOCK_GRILL));
        Handler.SaveGameToCloud("savegame", "{\"寿司\":1}");

        // The new LocalStore shares nothing with the first but the folder, so the account, the
        // achievement and the cloud slot compared below must come from disk.
        var store = Start(world).StoreClient;

        Assert.Equivalent(new PlatformUser(user.id, "Diver", Store.GooglePlay), Finish(Handler.GetUserName()));
        Assert.Equal("{\"寿司\":1}", Finish(Handler.LoadGameFromCloud("savegame")));
        Assert.Equal(["unlock_grill"], GooglePlayPlatformHandler.AchievementIdMap.Values.Where(store.IsUnlocked));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_profile_falls_back_on_its_backup_and_is_kept_either_way(bool hasBackup)
    {
        using var world = new TestWorld();
        var account = Start(world).StoreClient.Account;
        // After this unlock the profile has a backup that already holds the account; the case
        // without one deletes it below.
        Handler.UnlockAchievement(AchievementCodes.UNLOCK_GRILL);
        var profile = Path.Combine(StoreFolder, "profile.json");
        // Cut off in the middle, as a write that was interrupted would leave it.
        File.WriteAllText(profile, "{\"id\":");
        if (!hasBackup)
            File.Delete(profile + ".bak");

        var store = Start(world).StoreClient;
        // Unlocking changes the profile again, to show that the damaged copy is still there after
        // new data has been stored.
        Handler.UnlockAchievement(AchievementCodes.UNLOCK_JUICE);

        // With a backup the old account returns. Without one the store starts over with a new
        // account, so the two must differ.
        Assert.Equal(hasBackup, store.Account == account);
        Assert.Equal("{\"id\":", File.ReadAllText(profile + ".corrupt"));
    }

    [Fact]
    public void Without_a_folder_to_write_to_the_game_goes_on_with_the_fallback()
    {
        using var world = new TestWorld();
        // A plain file takes the name of the store's folder, so the folder cannot be created.
        File.WriteAllText(StoreFolder, "in the way");
        Start(world);
        // Longer than the thirty seconds the store is given before the fallback takes over.
        world.RunFor(40);

        Assert.IsType<FallbackPlatformHandler>(Handler);
        Assert.Empty(world.Host.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_store_that_declines_or_never_answers_gives_way_to_the_fallback_after_thirty_seconds(bool declines)
    {
        using var world = new TestWorld();
        using var backend = new WebServer(_ => "{}");
        world.Host.UseServices(new { backendUrl = backend.Url });
        var store = new FakeStore();
        Start(world, store);
        if (declines)
        {
            // Both ways of signing in have to be declined, since the manual one follows a failed
            // automatic one. In the other case both stay open and only the time limit helps.
            store.Automatic.SetResult(false);
            store.Manual.SetResult(false);
        }

        // Just before the limit the store's handler is still active but not signed in, so it
        // refuses the unlock and passes nothing on to the store.
        world.RunFor(29);
        Assert.False(Handler.UnlockAchievement(AchievementCodes.UNLOCK_GRILL));
        Handler.SaveGameToCloud("savegame", "{}");
        Handler.OpenAchievementUI();
        Assert.Empty(store.Calls);

        // 29 + 12 = 41 seconds, which is past the limit in both cases.
        world.RunFor(12);
        Assert.Equal("Random", Finish(Handler.GetUserName()).username);
        WaitUntil(() => backend.Calls.Length > 0);
        // The fallback player is identified at the backend as well, with None as the service.
        Assert.Equal("GET /v1/players/identify?service=None&identifier=headless", backend.Calls[0].Line);
    }

    [Fact]
    public void A_cloud_read_waits_for_a_slow_manual_sign_in()
    {
        using var world = new TestWorld();
        var store = new FakeStore();
        Start(world, store);
        var read = Handler.LoadGameFromCloud("savegame");
        store.Automatic.SetResult(false);
        // The content is ready from here on, so only the missing sign-in can hold up the read.
        store.SavedGame.SetResult("cloud"u8.ToArray());
        world.RunFor(10);
        Assert.False(read.IsCompleted);

        // Set before the sign-in completes, because the code waiting for it may look at the
        // account right away.
        store.Account = FakeStore.Player;
        store.Manual.SetResult(true);
        // Fifty seconds in all, past the limit for the fallback, which must not take over once the
        // sign-in has succeeded.
        world.RunFor(40);

        Assert.Equal("cloud", Finish(read));
        Assert.IsType<GooglePlayPlatformHandler>(Handler);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cloud_that_cannot_be_read_counts_as_empty_in_the_end(bool isSignedIn)
    {
        using var world = new TestWorld();
        var store = new FakeStore { Account = isSignedIn ? FakeStore.Player : null };
        store.SavedGame.SetResult(null);
        var read = new GooglePlayPlatformHandler(store).LoadGameFromCloud("savegame");

        // Far longer than the handler keeps waiting or trying, so the read has to end in both
        // cases: signed in without readable content, or never signed in.
        world.RunFor(900);

        Assert.Equal("", Finish(read));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_review_prompt_is_shown_only_with_the_leave_of_the_store(bool isGranted)
    {
        using var world = new TestWorld();
        var store = new FakeStore();
        Start(world, store);
        world.Spawn(new ReviewHandle());
        // Gives the handle a few frames to make its request while the store has not answered yet.
        world.Step(3);
        // No ticket means that the store declines, and then LaunchReview, the only call that notes
        // "review", must not happen.
        store.Review.SetResult(isGranted ? new ReviewTicket() : null);
        world.Step(3);

        Assert.Equal(isGranted, store.Calls.Contains("review"));
    }

    [Fact]
    public void Sharing_saves_a_picture_of_the_screen_and_opens_it()
    {
        using var world = new TestWorld();
        Start(world);
        world.Spawn(new SocialShareManager()).OnClickShare();
        world.Step();

        var file = Assert.Single(world.Host.Opened).LocalPath;
        Assert.Equal(Path.Combine(world.Host.TemporaryCachePath, "share_image.png"), file);
        // A PNG file starts with the byte 0x89 followed by the letters PNG, hence the offset of 1.
        Assert.Equal("PNG"u8, File.ReadAllBytes(file).AsSpan(1, 3));
    }

    [Fact]
    public void A_desktop_shows_only_what_is_meant_for_it()
    {
        using var world = new TestWorld();
        PlatformSwitch[] switches =
            [new ShowOnlyOnPC(), new ShowOnlyOnMobile(), new ShowOnlyOnAndroid(), new ShowOnlyOnIOS()];

        // Each switch acts on its own owner when spawned. The results follow the order of the
        // list, so only the PC one stays active.
        Assert.Equal([true, false, false, false], switches.Select(each => world.Spawn(each).Owner.IsActive));
    }

    [Fact]
    public void A_presence_lives_its_minimum_time_in_real_seconds()
    {
        using var world = new TestWorld();
        // Stops game time, so a presence that counted scaled seconds would never expire here.
        Time.Scale = 0;
        var presence = new Presence(PresenceId.MainMenu, null, minLiveTimeInSeconds: 5);
        world.RunFor(4.9f);
        Assert.False(presence.HasMinimumTimeExpired());

        // 4.9 + 0.2 = 5.1 seconds, just past the minimum of 5.
        world.RunFor(0.2f);
        Assert.True(presence.HasMinimumTimeExpired());
    }

    private static ActivePlatformImpl Start(TestWorld world, IStoreClient? store = null)
    {
        // The platform from an earlier Start is switched off first so that it does not run beside
        // the new one. On the first call there is none and nothing happens.
        Scene.Find<ActivePlatform>()?.Owner.SetActive(false);
        return world.Spawn(new ActivePlatformImpl { StoreClient = store ?? new LocalStore() });
    }
}
