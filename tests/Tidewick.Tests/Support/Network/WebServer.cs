/*
 * Answers HTTP requests on the loopback address so that tests can see what a client sent and how
 * it copes with a bad server. Serve reads one request, queues it for Calls, asks Answer for a body
 * and writes a response bent to the current Misbehaviour. Serving runs off the game thread while
 * the test reads Calls, hence the concurrent queue.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using Tidewick.Runtime.Game.Platform;

namespace Tidewick.Tests.Support.Network;

/// <summary>An HTTP server that notes every request, and answers as the test says or misbehaves.</summary>
public sealed class WebServer : LoopbackServer
{
    private readonly ConcurrentQueue<WebCall> _calls = new();

    /// <param name="answer">Gives the body of a successful answer. It runs off the game thread.</param>
    public WebServer(Func<WebCall, string> answer, Misbehaviour misbehaviour = Misbehaviour.None)
    {
        // Both properties are set before Listen, because a request may be served as soon as the
        // port is open.
        Answer = answer;
        Misbehaviour = misbehaviour;
        // Refusal is settled here alone: setting Misbehaviour later neither opens nor closes the
        // port.
        if (misbehaviour != Misbehaviour.Refuses)
            Listen();
    }

    /// <summary>
    /// GetValues sorts by value and the range drops the lowest, so None must stay lowest for a
    /// theory to get only faults.
    /// </summary>
    public static TheoryData<Misbehaviour> Misbehaviours => [.. Enum.GetValues<Misbehaviour>()[1..]];

    public Func<WebCall, string> Answer { get; set; }

    public Misbehaviour Misbehaviour { get; set; }

    public string Url => $"http://127.0.0.1:{Port}";

    public WebCall[] Calls => [.. _calls];

    protected override async Task Serve(NetworkStream stream, CancellationToken closing)
    {
        // Read once, so that a test changing the property midway cannot mix two faults in one
        // exchange.
        var misbehaviour = Misbehaviour;
        var call = await ReadCall(stream, closing);
        // Queued before the answer is made and sent, so a client that has its answer finds its
        // call already in Calls.
        _calls.Enqueue(call);
        var body = Answer(call);
        // Stalls and HangsUp hold back the last byte, so Content-Length promises one more than
        // arrives; Stalls then also waits until the server closes.
        var response = misbehaviour switch
        {
            Misbehaviour.Stalls or Misbehaviour.HangsUp => Response("200 OK", body)[..^1],
            Misbehaviour.AnswersWithAnError => Response("500 Internal Server Error", body),
            Misbehaviour.Redirects => Response("302 Found\r\nLocation: /login", body),
            Misbehaviour.SendsAWebPage => Response("200 OK", "<html><body>Please log in</body></html>"),
            Misbehaviour.SpeaksNoHttp => "220 mail server ready\r\n\r\n"u8.ToArray(),
            Misbehaviour.Floods => Response("200 OK", body + new string(' ', WebRequests.LongestAnswerInBytes)),
            _ => Response("200 OK", body),
        };
        await stream.WriteAsync(response, closing);
        if (misbehaviour == Misbehaviour.Stalls)
            await Task.Delay(Timeout.Infinite, closing);
    }

    private static byte[] Response(string status, string body) => Encoding.UTF8.GetBytes(
        $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    private static async Task<WebCall> ReadCall(NetworkStream stream, CancellationToken closing)
    {
        // Latin-1 has one character for each byte, so lengths and pictures come through unchanged.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(closing))!;
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers splits into one piece, fails the pattern and ends the
        // loop. A repeated header keeps its last value.
        while ((await reader.ReadLineAsync(closing))!.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        // No Content-Length means an empty body. ReadBlockAsync goes on until the array is full or
        // the stream ends, as a body may come in pieces.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, closing);
        // Cuts off the protocol version: "GET /standings HTTP/1.1" becomes "GET /standings".
        return new WebCall(start[..start.LastIndexOf(' ')], headers, Encoding.Latin1.GetBytes(body));
    }
}
