/*
 * Tests the vote screen, the win code shown on it and the component that is visible only in
 * Chinese. The first three tests run a game against a local WebServer whose answers depend on the
 * request line, and wait for labels to change. Counts reads the figures off the options on screen.
 * The last test needs no game, only a TestWorld and a change of Strings.SelectedLocale.
 */
using Tidewick.Engine.Assets;
using Tidewick.Engine.Input;
using Tidewick.Engine.Localization;
using Tidewick.Engine.Text;
using Tidewick.Runtime.Game.Control;
using Tidewick.Runtime.Game.Marketing;
using Tidewick.Runtime.Util;
using Tidewick.Tests.Support.Network;
using static Tidewick.Tests.Support.Network.OutsideWorld;
using static Tidewick.Tests.WholeGame.Services.ServicesGame;
using SceneId = Tidewick.Runtime.Game.Control.Scenes;

namespace Tidewick.Tests.WholeGame.Services;

public sealed class VoteTests
{
    /// <summary>
    /// Keys out of alphabetical order, a number in quotes and uneven spacing: the reader has to
    /// cope with all of them. The counts are expected as 3, 10, 0.
    /// </summary>
    private const string Standings = "{\"x\": 3, \"b\":\"10\",\"a\":0}\n";

    /// <summary>
    /// An option has translated labels besides its count. The count is the one without a
    /// LocalizedText, and Single throws if that is not exactly one.
    /// </summary>
    private static string[] Counts =>
    [
        .. Scene.Require<VoteController>().toAnimateOnVote.Select(option =>
            option.FindAllBelow<Label>().Single(label => label.Owner.Get<LocalizedText>() is null).Text),
    ];

    [Fact]
    public void The_player_sees_the_standings_and_votes_once_by_keyboard()
    {
        // The reply to the vote leaves out "a", whose count must still read 0 afterwards.
        using var server = new WebServer(call => call.Line == "GET /standings" ? Standings : """{"x":3,"b":11}""");
        using var game = InMainMenu(new { voteUrl = server.Url });
        Open<VoteController>(SceneId.VoteScene);
        WaitUntil(() => Counts is ["3", "10", "0"]);
        game.RunFor(1);

        game.Press(Key.LeftArrow);
        game.Press(Key.RightArrow);
        game.Press(Key.Enter);
        WaitUntil(() => Shows(Strings.Get("Vote_Thanks")));

        Assert.Equal(["3", "11", "0"], Counts);
        Assert.Equal(["GET /standings", "POST /vote/1"], server.Calls.Select(call => call.Line));
        Assert.Equal("application/x-www-form-urlencoded", server.Calls[1].Headers["Content-Type"]);
        // The choice travels in the path alone, as index 1 for the second option.
        Assert.Empty(server.Calls[1].Body);
        // With the vote buttons gone, a second vote is impossible.
        Assert.Null(game.FindButton("Vote 0"));

        game.Press(Key.DownArrow);
        game.Press(Key.Enter);
        Assert.True(game.IsIn<MainMenuState>());
    }

    [Theory]
    [MemberData(nameof(WebServer.Misbehaviours), MemberType = typeof(WebServer))]
    public void A_bad_server_gives_neither_counts_nor_a_code(Misbehaviour misbehaviour)
    {
        using var server = new WebServer(_ => """{"code":"7"}""", misbehaviour);
        using var game = InMainMenu(new { voteUrl = server.Url });
        game.Save.progress.wonWithGrill = true;
        var code = Open<WinCodeController>(SceneId.VoteScene);

        // The standings and the code are asked for separately, so both failures must be in before
        // the screen is judged.
        WaitUntil(() => game.Host.Errors.Count() >= 2, server);

        Assert.Equal(["?", "?", "?"], Counts);
        Assert.True(Shows(Strings.Get("Vote_Failed")));
        Assert.Null(code.Code);
        // Failed requests may be logged as errors, but none may surface as an unhandled exception.
        Assert.DoesNotContain(game.TakeErrors(), error => error.Contains("Exception in"));
    }

    [Fact]
    public void The_win_code_is_asked_for_every_three_seconds_until_it_can_be_copied()
    {
        // "busy" is not JSON, so the first request for the code fails and logs the one error
        // expected at the end.
        using var server = new WebServer(call => call.Line == "GET /standings" ? Standings : "busy");
        using var game = InMainMenu(new { voteUrl = server.Url });
        // Has to be set before the screen opens. In the voting test, which leaves it alone, the
        // server gets no request for a code.
        game.Save.progress.wonWithGrill = true;
        var label = Open<WinCodeController>(SceneId.VoteScene).codeText;
        WaitUntil(() => game.Host.Errors.Any());
        server.Answer = _ => """{"code":"<u>KELP</u>"}""";
        // Stops just short of the three seconds, while the label still counts try 0. The 0.2
        // seconds allowed below reach 3.1, by which time try 1 must have begun.
        game.RunFor(2.9f);
        Assert.Equal("Fetching (0) ...", label.Text);
        Assert.Null(game.FindButton("WinCode_Copy"));

        game.RunUntil(() => label.Text == "Fetching (1) ...", within: 0.2f);
        WaitUntil(() => label.Text == "<u>KELP</u>");
        game.Click("WinCode_Copy");

        Assert.Equal("<u>KELP</u>", game.Host.Clipboard);
        // The code looks like markup and has to appear, and be copied, exactly as sent.
        Assert.True(label.IsPlain);
        var request = server.Calls.First(call => call.Line == "GET /getwincode");
        Assert.Equal("KelpLantern", request.Headers["User-Agent"]);
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void What_is_only_for_Chinese_follows_the_language_both_ways()
    {
        using var world = new TestWorld();
        var shown = world.Spawn(new OnlyInChinese()).Owner;
        var locales = Content.Library.Strings.Locales;
        Assert.False(shown.IsActive);

        // The owner is inactive by now, so the component must hear of the change even while
        // hidden.
        Strings.SelectedLocale = locales.Single(locale => locale.Code == "zh-Hans");
        Assert.True(shown.IsActive);

        Strings.SelectedLocale = locales[0];
        Assert.False(shown.IsActive);
    }
}
