/*
 * Tests the leaderboard against a web server with canned answers: the requests it sends, the
 * entries it reads, its failures, and the ranking kept on this machine when no backend is set. A
 * test creates a world, hands the host its service settings and then spawns the platform, in that
 * order. SignIn does this for tests that need an identified player and returns once both sign-in
 * calls have arrived. The board exists before the world does, so it has to find settings and
 * player when it is called.
 */
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Tests.Support.Network;
using static Tidewick.Tests.Support.Network.OutsideWorld;

namespace Tidewick.Tests.Runtime.Game.Platform;

public sealed class LeaderBoardTests
{
    private readonly TaloLeaderBoard _board = new();

    [Fact]
    public void Every_call_goes_over_the_wire_as_the_backend_expects_it()
    {
        using var world = new TestWorld();
        using var server = new WebServer(new FakeBackend().Answer);
        SignIn(world, server);

        Finish(_board.AddNewEntry(1234.5f, GameDifficulty.King));
        Finish(_board.GetLeaderBoardEntries(2));
        Finish(_board.GetIdentifiedPlayersHighestEntry());
        Finish(_board.DeleteLeaderboardData());

        // The first two calls come from SignIn, the others from the four board calls in their
        // order. The & in the store id must be escaped as %26, and the 42 behind aliasId is the
        // alias id from the identify answer.
        Assert.Equal(
            [
                ("GET /api/v1/players/identify?service=google_play&identifier=a%26b", ""),
                ($"PATCH /api/v1/players/{FakeBackend.PlayerId}", """{"props":[{"key":"username","value":"Ama"}]}"""),
                ("POST /api/v1/leaderboards/Default/entries",
                    """{"score":1234.5,"props":[{"key":"difficulty","value":"King"}]}"""),
                ("GET /api/v1/leaderboards/Default/entries?page=2", ""),
                ("GET /api/v1/leaderboards/Default/entries?page=0&aliasId=42", ""),
                ("DELETE /api/v1/players/auth", """{"currentPassword":""}"""),
            ],
            server.Calls.Select(call => (call.Line, call.Text)));
        Assert.All(server.Calls, call => Assert.Equal("Bearer secret", call.Headers["Authorization"]));
        // The first call is left out because its answer is what supplies the alias and player ids
        // for these headers.
        Assert.All(server.Calls[1..], call =>
            Assert.Equal(("42", FakeBackend.PlayerId), (call.Headers["x-talo-alias"], call.Headers["x-talo-player"])));
    }

    [Fact]
    public void Entries_are_read_with_defaults_for_what_they_lack()
    {
        using var world = new TestWorld();
        // Each entry lacks something or spells it differently. Names are matched by case: "steam"
        // and "King" are known, while "Steam" and "king" fall back to Unidentified and Baby.
        using var server = new WebServer(new FakeBackend
        {
            Page = _ => [FakeBackend.Entry(0, "Ama", "King", "steam"), FakeBackend.Entry(1, null, null, "Steam")],
            OwnEntries = [FakeBackend.Entry(7, "Me", "king"), FakeBackend.Entry(9, "Me")],
        }.Answer);
        SignIn(world, server);

        var (entries, isLastPage) = Finish(_board.GetLeaderBoardEntries(0));

        // Page 0 is the last one because LastPage was left at 0.
        Assert.True(isLastPage);
        // The player's own entry is the first of the two offered, with a score of 5000.5 - 7 =
        // 4993.5. Its position is reported as -1 and not as the server's 7.
        Assert.Equal(
            [
                new("Ama", 5000.5f, Store.Steam, 0, GameDifficulty.King),
                new("Unknown", 4999.5f, Store.Unidentified, 1, GameDifficulty.Baby),
                new LeaderboardEntry("Me", 4993.5f, Store.GooglePlay, -1, GameDifficulty.Baby),
            ],
            [.. entries, Finish(_board.GetIdentifiedPlayersHighestEntry())]);
    }

    [Theory]
    [MemberData(nameof(WebServer.Misbehaviours), MemberType = typeof(WebServer))]
    public void A_bad_server_fails_the_call_and_nothing_else(Misbehaviour misbehaviour)
    {
        using var world = new TestWorld();
        using var server = new WebServer(new FakeBackend().Answer, misbehaviour);
        world.Host.UseServices(new { backendUrl = server.Url, backendAccessKey = "secret" });
        var platform = world.Spawn(new ActivePlatformImpl());

        var read = _board.GetLeaderBoardEntries(0);
        WaitUntil(() => read.IsCompleted, server);

        // The exception may end up in a log, so its whole text is searched for the access key.
        Assert.DoesNotContain("secret", Assert.Throws<ServiceException>(() => Finish(read)).ToString());
        Assert.Throws<ServiceException>(() => Finish(_board.GetIdentifiedPlayersHighestEntry()));
        // Trouble with the backend must not touch the store side: the handler stays the same and
        // no error is logged.
        Assert.IsType<GooglePlayPlatformHandler>(platform.GetActiveHandler());
        Assert.Empty(world.Host.Errors);
    }

    /// <summary>
    /// All of these are valid JSON. A missing name or difficulty has a default, but a missing list,
    /// entry or alias makes the whole answer a failure.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{ "entries": [null], "isLastPage": true }""")]
    [InlineData("""{ "entries": [{ "position": 0, "score": 1, "playerAlias": null }], "isLastPage": true }""")]
    public void Json_of_the_wrong_shape_is_a_failure(string answer)
    {
        using var world = new TestWorld();
        using var server = new WebServer(_ => answer);
        world.Host.UseServices(new { backendUrl = server.Url });

        Assert.Throws<ServiceException>(() => Finish(_board.GetLeaderBoardEntries(0)));
    }

    [Fact]
    public void Without_a_backend_the_runs_won_on_this_machine_are_ranked_and_kept()
    {
        using var world = new TestWorld();
        world.Host.UseServices(new { playerName = "Ama" });
        world.Spawn(new ActivePlatformImpl());
        // With no run stored, the highest entry is the default value and not an exception.
        Assert.Equal(default, Finish(_board.GetIdentifiedPlayersHighestEntry()));
        // Scores run from 10 to 500. With the infinite one below there are 51 entries, one more
        // than a page holds, so the run with 10 points lands alone on page 1 at position 50,
        // counted from zero.
        for (var run = 1; run <= 50; run++)
            Finish(_board.AddNewEntry(run * 10, GameDifficulty.Normal));
        Finish(_board.AddNewEntry(float.PositiveInfinity, GameDifficulty.Devil));

        var first = Finish(_board.GetLeaderBoardEntries(0));
        var second = Finish(_board.GetLeaderBoardEntries(1));

        Assert.Equal((50, false, true), (first.Entries.Length, first.IsLastPage, second.IsLastPage));
        Assert.Equal([new("Ama", 10, Store.GooglePlay, 50, GameDifficulty.Normal)], second.Entries);
        // Infinity is accepted as a score and ranks above all others.
        Assert.Equal(GameDifficulty.Devil, Finish(_board.GetIdentifiedPlayersHighestEntry()).difficulty);
        // A client created only now finds the entries too, so they do not live in the one the
        // board uses.
        Assert.Equal(50, Finish(new LocalBackendClient().GetEntries("Default", 0)).Entries.Length);

        Finish(_board.DeleteLeaderboardData());
        Assert.Empty(Finish(_board.GetLeaderBoardEntries(0)).Entries);
    }

    private static void SignIn(TestWorld world, WebServer server)
    {
        // The address ends in a slash, yet the expected paths hold a single one before "v1", so
        // the client has to join the two cleanly.
        world.Host.UseServices(new { backendUrl = server.Url + "/api/", backendAccessKey = "secret" });
        var store = new FakeStore { Account = new StoreAccount("a&b", "Ama") };
        // The sign-in is completed before the platform is spawned, so it succeeds as soon as it is
        // asked for.
        store.Automatic.SetResult(true);
        world.Spawn(new ActivePlatformImpl { StoreClient = store });
        // Waits for the identify call and the one that stores the user name. Without this, board
        // calls could run before the player is known or mix with these two in the recorded order.
        WaitUntil(() => server.Calls.Length == 2);
    }
}
