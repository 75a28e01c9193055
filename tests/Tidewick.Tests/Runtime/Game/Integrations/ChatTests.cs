/*
 * Runs the Twitch chat client against a ChatServer in the test and checks login, refused names,
 * the reading of messages and the ways a connection ends. The constructor spawns the client into a
 * world and records each message together with its frame. The server's settings must reach the
 * host before Connect is called, and Join does both for tests that start inside a channel. What
 * depends on the network is awaited with WaitUntil, because the number of frames it takes is not
 * fixed.
 */
using System.Text;
using Tidewick.Engine.Timing;
using Tidewick.Runtime.Game.Integrations;
using Tidewick.Tests.Support.Network;
using static Tidewick.Tests.Support.Network.OutsideWorld;

namespace Tidewick.Tests.Runtime.Game.Integrations;

public sealed class ChatTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// The frame is kept so that the flood test can show that no two messages share one.
    /// </summary>
    private readonly List<(string User, string Text, long Frame)> _messages = [];
    private readonly Twitch _chat;

    public ChatTests()
    {
        _chat = _world.Spawn(new Twitch());
        Twitch.OnMessageReceived += (user, text) => _messages.Add((user, text, Time.Frame));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_game_logs_in_as_a_guest_answers_pings_and_leaves()
    {
        using var server = new ChatServer();
        _world.Host.UseServices(server.Settings);

        // True only means that the name was accepted and the attempt has begun; the connection
        // itself comes up later. The leading # is dropped and the capitals stay in
        // ConnectedChannelName, while JOIN sends the name in lower case.
        Assert.True(_chat.Connect("#My_Channel7"));
        Assert.False(_chat.IsConnected);
        WaitUntil(() => _chat.IsConnected);
        Assert.Equal("My_Channel7", _chat.ConnectedChannelName);
        server.Send("PING :tmi.twitch.tv\r\n");
        // The four lines are PASS, NICK, JOIN and the PONG that answers the ping.
        WaitUntil(() => server.Heard.Length == 4);
        Assert.Matches(
            @"^PASS oauth:\d+\r\nNICK justinfan\d+\r\nJOIN #my_channel7\r\nPONG :tmi\.twitch\.tv\r\n$",
            string.Concat(server.Heard));

        // Runs well past the time allowed for joining, to show that this limit no longer ends a
        // connection that has joined.
        _world.RunFor(Twitch.JoinSeconds * 2);
        Assert.True(_chat.IsConnected);

        _chat.Disconnect();
        Assert.Null(_chat.ConnectedChannelName);
        WaitUntil(() => server.GuestHasLeft);
        Assert.Empty(_world.Host.Errors);
    }

    /// <summary>
    /// One leading # is allowed, two are not. The name with a line break would otherwise put a
    /// second command on the wire behind JOIN.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("##twice")]
    [InlineData("two words")]
    [InlineData("one,#another")]
    [InlineData("channel\r\nPRIVMSG #channel :spam")]
    [InlineData("寿司")]
    public void A_name_that_is_no_channel_is_refused(string name)
    {
        Assert.False(_chat.Connect(name));
        Assert.Equal(ChatStatus.Disconnected, _chat.Status);
    }

    [Fact]
    public void A_flood_is_worked_off_in_order_and_one_line_a_frame_even_after_the_server_has_gone()
    {
        using var server = Join();
        // The colon and the double space must survive, so the reader may not cut or tidy the text
        // after the start of the message.
        var texts = Enumerable.Range(0, 600).Select(number => $"time: {number}  o'clock").ToArray();
        server.Send(string.Concat(texts.Select(text => ChatServer.Message("alice", text))));
        // The server leaves while lines are still waiting. Failed must therefore show only after
        // all 600 have been handed out, or the comparison below would miss some.
        server.HangUp();

        WaitUntil(() => _chat.Status == ChatStatus.Failed);

        Assert.Equal(texts.Select(text => ("alice", text)), _messages.Select(message => (message.User, message.Text)));
        Assert.Distinct(_messages.Select(message => message.Frame));
    }

    [Fact]
    public void Half_a_line_waits_for_its_end_without_holding_up_a_frame()
    {
        using var server = Join();
        // 司 takes three bytes in UTF-8. If the line ends in CR LF, its last four bytes are two of
        // those three and the line end, so the cut goes through the middle of a character.
        var line = Encoding.UTF8.GetBytes(ChatServer.Message("bob", "寿司"));
        server.Send([.. "PING\r\n"u8, .. line[..^4]]);
        // The ping travels in front of the half line. Its PONG, the fourth line heard, shows that
        // the client keeps answering although the rest is missing.
        WaitUntil(() => server.Heard.Length == 4);
        _world.Step(10);
        Assert.Empty(_messages);

        server.Send(line[^4..]);
        WaitUntil(() => _messages.Count > 0);

        Assert.Equal("寿司", _messages[0].Text);
    }

    [Fact]
    public void Nonsense_and_endless_lines_are_skipped()
    {
        using var server = Join();
        server.Send([0xFF, 0, 0xC3, .. "\n\nPRIVMSG\r\n<html>\r\n"u8]);
        // Far longer than the longest line allowed. It must be dropped up to its end, with no
        // piece of it turning up as a message, so that the line from alice is the first one
        // received.
        server.Send(ChatServer.Message("mallory", new string('x', LineConnection.LongestLine * 100)));
        server.Send(ChatServer.Message("alice", "hello"));

        WaitUntil(() => _messages.Count > 0);

        Assert.Equal("alice", _messages[0].User);
        Assert.Empty(_world.Host.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_refuses_or_never_lets_the_game_in_is_given_up(bool listens)
    {
        using var server = new ChatServer(listens) { LetsGuestsJoin = false };
        _world.Host.UseServices(server.Settings);
        _chat.Connect("channel");
        // Without a listener the attempt fails by itself. With one, the client logs in with its
        // three lines and has to run into the join limit first.
        if (listens)
        {
            WaitUntil(() => server.Heard.Length == 3);
            _world.RunFor(Twitch.JoinSeconds + 1);
        }

        WaitUntil(() => _chat.Status == ChatStatus.Failed);

        // Giving up is reported once, not once per frame or attempt.
        Assert.Single(_world.Host.Errors);
    }

    /// <summary>
    /// Returns once the client is in the channel. The caller owns the server and has to dispose it.
    /// </summary>
    private ChatServer Join()
    {
        var server = new ChatServer();
        _world.Host.UseServices(server.Settings);
        _chat.Connect("channel");
        WaitUntil(() => _chat.IsConnected);
        return server;
    }
}
