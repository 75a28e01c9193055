using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;
using System.Text;
using System.Threading.Channels;
using Tidewick.Engine.Hosting;

namespace Tidewick.Runtime.Game.Integrations;

/// <summary>
/// A TCP connection that carries lines of UTF-8. Connecting, reading and writing happen in the background, so no member
/// ever waits.
/// </summary>
public sealed class LineConnection : IDisposable
{
    /// <summary>In bytes. A longer line is dropped; the longest chat message has less than half of this.</summary>
    public const int LongestLine = 8192;

    /// <summary>With this many unread, the server has to wait; with this many unsent, more are dropped.</summary>
    private const int MostWaitingLines = 256;

    private readonly Channel<string> _received = Channel.CreateBounded<string>(MostWaitingLines);
    private readonly Channel<string> _unsent = Channel.CreateBounded<string>(MostWaitingLines);
    private readonly CancellationTokenSource _closing = new();
    private volatile string? _endReason;

    public LineConnection(string host, int port)
    {
        var closing = _closing.Token;
        if (Host.Current.HasNetwork)
            _ = Task.Run(() => Run(host, port, closing));
        else
            _endReason = Host.NoNetworkMessage;
    }

    /// <summary>Why the connection is over, once it is and its last line has been taken.</summary>
    public string? EndReason => _endReason is { } reason && _received.Reader.Count == 0 ? reason : null;

    /// <summary>Sends the line after those before it, as soon as the connection stands.</summary>
    public void Send(string line) => _unsent.Writer.TryWrite(line);

    public bool TryReceive([NotNullWhen(true)] out string? line) => _received.Reader.TryRead(out line);

    public void Dispose() => _ = _closing.CancelAsync();

    private static string Decode(ReadOnlySpan<byte> line) => Encoding.UTF8.GetString(line).TrimEnd('\r');

    private async Task Run(string host, int port, CancellationToken closing)
    {
        try
        {
            using var client = new TcpClient { NoDelay = true };

            // The server speaks only every few minutes, so silence alone does not tell that the line is dead.
            client.Client.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            await client.ConnectAsync(host, port, closing);

            // Whatever breaks the writing ends the reading as well.
            _ = Write(client.GetStream(), closing);
            await Read(client.GetStream(), closing);
            _endReason = "The server hung up.";
        }
        catch (Exception exception)
        {
            _endReason = exception.Message;
        }
    }

    private async Task Write(NetworkStream stream, CancellationToken closing)
    {
        await foreach (var line in _unsent.Reader.ReadAllAsync(closing))
            await stream.WriteAsync(Encoding.UTF8.GetBytes(line + "\r\n"), closing);
    }

    private async Task Read(NetworkStream stream, CancellationToken closing)
    {
        var buffer = new byte[LongestLine];
        var line = new ArrayBufferWriter<byte>();
        while (await stream.ReadAsync(buffer, closing) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
            {
                var fits = line.WrittenCount <= LongestLine;
                if (buffer[i] == '\n')
                {
                    if (fits)
                        await _received.Writer.WriteAsync(Decode(line.WrittenSpan), closing);
                    line.Clear();
                }
                else if (fits)
                {
                    line.Write(buffer.AsSpan(i, 1));
                }
            }
        }
    }
}
