/*
 * Plays the chat side of a conversation over a loopback connection. Serve writes whatever has been
 * queued, by the test or by the reply to a join, while Hear collects the guest's lines; the test
 * thread reads these as they come in, hence the concurrent queue.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;

namespace Tidewick.Tests.Support.Network;

/// <summary>A chat server that greets a guest, lets them join, and then says what the test tells it to.</summary>
public sealed class ChatServer : LoopbackServer
{
    private static readonly string[] Greeting = ["001", "002", "003", "004", "375", "372", "376"];

    private readonly ConcurrentQueue<string> _heard = new();
    private readonly Channel<byte[]> _toSend = Channel.CreateUnbounded<byte[]>();

    public ChatServer(bool listens = true)
    {
        if (listens)
            Listen();
    }

    public bool LetsGuestsJoin { get; init; } = true;

    public bool GuestHasLeft { get; private set; }

    /// <summary>The guest's lines, each with its line end.</summary>
    public string[] Heard => [.. _heard];

    public object Settings => new { chatHost = "127.0.0.1", chatPort = Port };

    public static string Message(string user, string text) =>
        $":{user}!{user}@{user}.tmi.twitch.tv PRIVMSG #channel :{text}\r\n";

    public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    public void Send(byte[] bytes) => _toSend.Writer.TryWrite(bytes);

    /// <summary>
    /// Serve still sends what is queued and then returns, upon which the base class closes the
    /// connection. Anything sent later is silently dropped.
    /// </summary>
    public void HangUp() => _toSend.Writer.Complete();

    protected override async Task Serve(NetworkStream stream, CancellationToken closing)
    {
        // Not awaited, so that reading and writing go on side by side.
        _ = Hear(stream, closing);
        await foreach (var bytes in _toSend.Reader.ReadAllAsync(closing))
            await stream.WriteAsync(bytes, closing);
    }

    private async Task Hear(NetworkStream stream, CancellationToken closing)
    {
        var line = new StringBuilder();
        var next = new byte[1];
        while (await stream.ReadAsync(next, closing) > 0)
        {
            if (line.Append((char)next[0])[^1] != '\n')
                continue;

            _heard.Enqueue(line.ToString());
            if (LetsGuestsJoin && line.ToString().Split(' ') is ["JOIN", var channel])
            {
                Send(string.Concat(Greeting.Select(numeric => $":tmi.twitch.tv {numeric} guest :-\r\n")));
                // The channel was split off at the space and still carries the guest's line end,
                // so none is added here.
                Send($":guest!guest@guest.tmi.twitch.tv JOIN {channel}");
            }

            line.Clear();
        }

        // A read of zero bytes means that the guest closed its side. A read that is cancelled or
        // fails throws instead and leaves this false.
        GuestHasLeft = true;
    }
}
