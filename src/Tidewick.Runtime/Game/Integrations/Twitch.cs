/*
 * Joins a channel's chat through a LineConnection and passes viewers' messages to the listeners of
 * a static event. Connect queues the login and join lines and sets Joining; OnFrame does the rest,
 * taking at most one line a frame for Handle to answer, raise or read as a join. A connection is
 * held just while Status is Joining or Joined, so Disconnect and GiveUp, which end it, set Status
 * as well.
 */
using System.Runtime.CompilerServices;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Platform;
using Tidewick.Runtime.Util;

namespace Tidewick.Runtime.Game.Integrations;

/// <summary>Listens to a stream's chat as an anonymous guest, one line a frame.</summary>
public sealed class Twitch : Component
{
    public const int LongestChannelName = 64;

    /// <summary>Real seconds that the server has for letting the game into the channel.</summary>
    public const float JoinSeconds = 15;

    private const string UserMessageCode = "PRIVMSG";
    private const string UserJoinCode = "JOIN";
    private const string PingCode = "PING";
    private const string PingResponseCode = "PONG :tmi.twitch.tv";

    private static readonly WorldLocal<StrongBox<Action<string, string>?>> MessageListeners = new(() => new());

    private LineConnection? _twitch;
    private DelayTimer? _joinTimer;
    private string? _channelName;

    /// <summary>Raised with the viewer's name and their message. Both may hold anything at all.</summary>
    public static event Action<string, string>? OnMessageReceived
    {
        add => MessageListeners.Value.Value += value;
        remove => MessageListeners.Value.Value -= value;
    }

    public ChatStatus Status { get; private set; }

    public bool IsConnected => Status == ChatStatus.Joined;

    public string? ConnectedChannelName => IsConnected ? _channelName : null;

    /// <summary>Leaves the present channel and starts joining another; see <see cref="Status"/>.</summary>
    /// <returns>False, with nothing changed, unless the name is made of letters, digits and underscores.</returns>
    public bool Connect(string channelName)
    {
        // One leading # is dropped, so "#Alice" and "Alice" give the same name. The check then
        // keeps spaces and line breaks out of the JOIN line built from it below.
        var name = channelName.StartsWith('#') ? channelName[1..] : channelName;
        if (name.Length is 0 or > LongestChannelName || !name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
            return false;

        // Drops the old connection with its unread lines, so none of them can pass for an answer
        // about the new channel. It also sets Disconnected, so Joining has to be set after it.
        Disconnect();
        _channelName = name;
        _joinTimer = new DelayTimer(JoinSeconds);
        Status = ChatStatus.Joining;

        var random = Rng.Create();
        _twitch = new LineConnection(ServiceSettings.Current.ChatHost, ServiceSettings.Current.ChatPort);
        _twitch.Send($"PASS oauth:{random.Next()}");
        _twitch.Send($"NICK justinfan{random.Next()}");
        _twitch.Send($"{UserJoinCode} #{name.ToLowerInvariant()}");
        return true;
    }

    public void Disconnect()
    {
        _twitch?.Dispose();
        _twitch = null;
        Status = ChatStatus.Disconnected;
    }

    protected override void OnFrame()
    {
        if (_twitch is null)
            return;

        // Until the join, the time limit goes ahead of a waiting line. EndReason stays null until
        // the last line is taken, so what arrived before a hang-up is still handled.
        if (!IsConnected && _joinTimer?.IsDelayActive() == false)
            GiveUp("The server did not answer in time.");
        else if (_twitch.TryReceive(out var line))
            Handle(line, _twitch);
        else if (_twitch.EndReason is { } reason)
            GiveUp(reason);
    }

    protected override void OnDestroyed() => Disconnect();

    private void Handle(string line, LineConnection connection)
    {
        // Chat messages are tested for before joins, since a viewer may write "JOIN" in one.
        if (line.StartsWith(PingCode, StringComparison.Ordinal))
        {
            connection.Send(PingResponseCode);
        }
        else if (line.Contains(UserMessageCode, StringComparison.Ordinal))
        {
            Log.Info(line);
            RaiseMessage(line);
        }
        else if (line.Contains(UserJoinCode, StringComparison.Ordinal))
        {
            Log.Info(line);
            Status = ChatStatus.Joined;
        }
    }

    /// <param name="line">Such as ":alice!alice@host PRIVMSG #channel :Hello".</param>
    private void RaiseMessage(string line)
    {
        if (line.Split(':') is not [_, var prefix, ..])
            return;

        // In the example, " #channel :Hello" follows the code. The first two pieces, an empty one
        // and the channel, are skipped, and ":Hello" loses its colon.
        var words = line.Split(UserMessageCode)[^1].Split(' ').Skip(2);
        Listeners.Raise(MessageListeners.Value.Value, prefix.Split('!')[0], string.Join(' ', words).TrimStart(':'));
    }

    private void GiveUp(string reason)
    {
        // Failed is set last, because Disconnect sets Disconnected.
        Log.Error($"No connection to the chat: {reason}");
        Disconnect();
        Status = ChatStatus.Failed;
    }
}
