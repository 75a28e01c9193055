using System.Net;
using System.Net.Sockets;

namespace Tidewick.Tests.Support.Network;

/// <summary>A real TCP server on a free port of this machine, which serves each connection in the background.</summary>
public abstract class LoopbackServer : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly CancellationTokenSource _closing = new();

    protected LoopbackServer() => _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));

    public int Port => ((IPEndPoint)_socket.LocalEndPoint!).Port;

    /// <summary>Until this is called, the port is ours and refuses every connection.</summary>
    public void Listen()
    {
        _socket.Listen();
        var closing = _closing.Token;
        _ = Task.Run(async () =>
        {
            while (true)
                _ = ServeAndHangUp(await _socket.AcceptAsync(closing), closing);
        });
    }

    public void Dispose()
    {
        _closing.Cancel();
        _socket.Dispose();
        GC.SuppressFinalize(this);
    }

    protected abstract Task Serve(NetworkStream stream, CancellationToken closing);

    private async Task ServeAndHangUp(Socket connection, CancellationToken closing)
    {
        connection.NoDelay = true;
        await using var stream = new NetworkStream(connection, ownsSocket: true);
        await Serve(stream, closing);
    }
}
