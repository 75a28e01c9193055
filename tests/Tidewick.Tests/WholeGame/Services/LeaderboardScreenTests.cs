/*
 * Shows the leaderboard screen against a faked backend and, for a run won locally, with no server
 * set up. Open starts the game with the server's address and enters LeaderboardState; the tests
 * then wait for rows or a notice, because the answers come in over real connections. Board and
 * Rows read the scene as it is at that moment, and Texts turns a row into values that can be
 * compared.
 */
using Tidewick.Engine.Hosting;
using Tidewick.Engine.Input;
using Tidewick.Engine.Localization;
using Tidewick.Runtime.Game;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Run;
using Tidewick.Runtime.Game.UserInterface;
using Tidewick.Tests.Runtime.Game.Platform;
using Tidewick.Tests.Support.Network;
using static Tidewick.Tests.Support.Network.OutsideWorld;
using static Tidewick.Tests.WholeGame.Services.ServicesGame;

namespace Tidewick.Tests.WholeGame.Services;

public sealed class LeaderboardScreenTests
{
    private static LeaderboardUi Board => Scene.Require<LeaderboardUi>();

    /// <summary>
    /// Collected anew on each use, so that a page turn never leaves a test with old rows.
    /// </summary>
    private static LeaderBoardEntryUi[] Rows => [.. Board.entryParent.FindAllBelow<LeaderBoardEntryUi>()];

    [Fact]
    public void Pages_are_read_until_there_are_a_hundred_entries_and_can_be_turned_by_keyboard()
    {
        const string Name = "<color=red>Ama</color>";
        // Each page brings 30 entries and the last is far off at 99, so only the limit of a
        // hundred can stop the reading. Four pages make 120 entries, which at ten rows a screen
        // gives the twelve pages in the label.
        using var server = new WebServer(new FakeBackend
        {
            Page = page => [.. Enumerable.Range(page * 30, 30).Select(position => FakeBackend.Entry(position, Name))],
            LastPage = 99,
            OwnEntries = [FakeBackend.Entry(500, "Me")],
        }.Answer);
        using var game = Open(server, waitsForIdentity: true);
        WaitUntil(() => Board.playersHighestEntry.IsActive);
        game.RunFor(1);

        game.Press(Key.RightArrow);
        game.Press(Key.RightArrow);
        game.Press(Key.Enter);

        Assert.Equal("2/12", Board.pageLabel.Text);
        Assert.Equal(10, Rows.Length);
        // Positions count from 0 and ranks from 1: the second screen starts at position 10, shown
        // as "11.".
        Assert.Equal(("11.", Name, "4.991₲"), Texts(Rows[0]));
        // The name contains markup, which a plain label shows as text instead of obeying it.
        Assert.True(Rows[0].usernameLabel.IsPlain);
        Assert.Equal(("", "Me", "4.501₲"), Texts(Board.playersHighestEntry));

        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.True(game.IsIn<MainMenuState>());
        Assert.Single(game.Host.Logged(LogLevel.Info), line => line.Contains("State Set Raw"));
    }

    [Fact]
    public void A_monstrous_name_is_cut_to_one_line_of_its_row()
    {
        // Each repeat holds a surrogate pair, a line break and a wide letter, 80,000 characters in
        // all, so both the height and the width of the label are put to the test.
        var name = string.Concat(Enumerable.Repeat("😀\nW", 20_000));
        using var server = new WebServer(new FakeBackend { Page = _ => [FakeBackend.Entry(0, name)] }.Answer);
        using var game = Open(server);

        WaitUntil(() => Rows.Length > 0);

        var label = Rows[0].usernameLabel;
        Assert.True(label.TextSize.X <= label.Owner.Size.X && label.TextSize.Y <= label.Owner.Size.Y);
    }

    [Fact]
    public void An_empty_page_ends_the_reading_even_if_it_is_not_called_the_last()
    {
        // No page has the number -1, so only the empty answer can end the reading. Pages count
        // from 0; a request for page=1 would mean that it went on.
        using var server = new WebServer(new FakeBackend { LastPage = -1 }.Answer);
        using var game = Open(server);

        WaitUntil(() => Shows(Strings.Get("Leaderboard_Empty")));

        Assert.DoesNotContain(server.Calls, call => call.Line.EndsWith("page=1", StringComparison.Ordinal));
        Assert.False(Board.playersHighestEntry.IsActive);
    }

    [Theory]
    [InlineData(Misbehaviour.Refuses)]
    [InlineData(Misbehaviour.Stalls)]
    public void A_board_that_cannot_be_reached_says_so(Misbehaviour misbehaviour)
    {
        using var server = new WebServer(new FakeBackend().Answer, misbehaviour);
        using var game = Open(server);

        WaitUntil(() => Shows(Strings.Get("Leaderboard_Unreachable")), server);

        Assert.Empty(Rows);
    }

    [Fact]
    public void A_won_run_is_on_the_board_of_this_machine_after_a_restart()
    {
        using var game = TestGame.InRestaurant(run => run.difficulty = GameDifficulty.Chef);
        // The win is forced, not played. After the restart the entry has to come from what this
        // machine stored.
        game.Machine.ChangeState<LoadGameWonState>();
        game.Restart();
        game.ToMainMenu();

        game.Machine.ChangeState<LeaderboardState>();
        game.RunFor(1);

        var row = Assert.Single(Rows);
        Assert.Equal(("1.", "Diver"), (row.rankLabel.Text, row.usernameLabel.Text));
        Assert.Equal(ResourcesLoader.LoadDifficultyImage(GameDifficulty.Chef), row.difficultyLabelImage.Sprite);
    }

    private static (string Rank, string Name, string Score) Texts(LeaderBoardEntryUi row) =>
        (row.rankLabel.Text, row.usernameLabel.Text, row.scoreLabel.Text);

    private static TestGame Open(WebServer server, bool waitsForIdentity = false)
    {
        // Without waitsForIdentity the condition holds at once. With it, start-up is held until
        // the server has had exactly two calls.
        var game = InMainMenu(new { backendUrl = server.Url }, () => !waitsForIdentity || server.Calls.Length == 2);
        game.Machine.ChangeState<LeaderboardState>();
        // A step of zero length lets the new state set up its screen without game time passing, so
        // no request comes closer to its timeout.
        game.World.Step(0);
        return game;
    }
}
