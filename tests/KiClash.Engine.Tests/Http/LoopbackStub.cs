/*
 * Serves HTTP from a loopback socket so that a test can inspect the request as sent and choose the
 * answer byte for byte. The constructor starts listening and launches the accept loop, which gives
 * each connection its own task. That task reads one request, queues it in Requests, asks the
 * test's reply function and writes the result. One cancellation source, triggered by DisposeAsync,
 * ends both the loop and the waits of open connections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace KiClash.Engine.Tests.Http;

/// <summary>One request as the stub read it.</summary>
public sealed record StubRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string BodyText => Encoding.UTF8.GetString(Body);
}

/// <summary>What the stub answers: a status and body, sent whole, in chunks with no length, or never.</summary>
public sealed record StubReply(int Status, byte[] Body, string ContentType = "text/plain; charset=utf-8", bool Chunked = false, bool Stall = false)
{
    public static StubReply Text(int status, string body) => new(status, Encoding.UTF8.GetBytes(body));
}

/// <summary>
/// A tiny HTTP/1.1 server on a free loopback port that answers as a test tells it, for the
/// answers a real server would not give: errors with bodies, floods, silence.
/// </summary>
public sealed class LoopbackStub : IAsyncDisposable
{
    private readonly TcpListener _listener;
    private readonly Func<StubRequest, StubReply> _reply;
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;

    public LoopbackStub(Func<StubRequest, StubReply> reply)
    {
        _reply = reply;
        // Port 0 lets the system pick a free port; the number is known only after Start, so Url is
        // built after it.
        _listener = new TcpListener(IPAddress.Loopback, 0);
        _listener.Start();
        Url = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";
        _loop = Task.Run(AcceptAsync);
    }

    public string Url { get; }

    /// <summary>
    /// Connection tasks add to this while the test reads it, hence the concurrent queue. A request
    /// is queued before the reply is chosen, so it shows up even when the answer stalls.
    /// </summary>
    public ConcurrentQueue<StubRequest> Requests { get; } = new();

    /// <summary>A port nothing listens on (taken and let go at once).</summary>
    public static string ClosedUrl()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        var port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return $"http://127.0.0.1:{port}";
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a stalled connection does not keep the next one from being accepted.
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        // Closes the connection on every way out, as the Connection: close header announces.
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var head = new List<byte>();
            var one = new byte[1];
            // Reads byte by byte so that nothing past the blank line is consumed; the body read
            // below then starts at the body's first byte.
            while (!EndsWithBlankLine(head))
            {
                if (await stream.ReadAsync(one, _stop.Token) == 0)
                {
                    return;
                }

                head.Add(one[0]);
            }

            var lines = Encoding.ASCII.GetString(head.ToArray()).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
            var start = lines[0].Split(' ');
            var headers = lines.Skip(1).Select(l => l.Split(':', 2)).ToDictionary(p => p[0].Trim().ToLowerInvariant(), p => p[1].Trim());
            // Without a content-length header the body is taken as empty.
            var body = new byte[headers.TryGetValue("content-length", out var n) ? int.Parse(n, System.Globalization.CultureInfo.InvariantCulture) : 0];
            var read = 0;
            while (read < body.Length)
            {
                // One read may return fewer bytes than asked for, so the loop goes on until the
                // announced length is in.
                var got = await stream.ReadAsync(body.AsMemory(read), _stop.Token);
                if (got == 0)
                {
                    return;
                }

                read += got;
            }

            var request = new StubRequest(start[0], start[1], headers, body);
            Requests.Enqueue(request);
            var reply = _reply(request);
            if (reply.Stall)
            {
                // Keeps the connection open without sending a byte until the stub is disposed.
                await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            }

            var sb = new StringBuilder();
            sb.Append("HTTP/1.1 ").Append(reply.Status).Append(" Stub\r\nContent-Type: ").Append(reply.ContentType).Append("\r\nConnection: close\r\n");
            sb.Append(reply.Chunked ? "Transfer-Encoding: chunked\r\n\r\n" : $"Content-Length: {reply.Body.Length}\r\n\r\n");
            await stream.WriteAsync(Encoding.ASCII.GetBytes(sb.ToString()), _stop.Token);
            if (reply.Chunked)
            {
                for (var i = 0; i < reply.Body.Length; i += 4096)
                {
                    var size = Math.Min(4096, reply.Body.Length - i);
                    // Each chunk starts with its size in hexadecimal: a body of 5000 bytes goes
                    // out as chunks of 1000 and 388, that is 4096 and 904 bytes.
                    await stream.WriteAsync(Encoding.ASCII.GetBytes($"{size:x}\r\n"), _stop.Token);
                    await stream.WriteAsync(reply.Body.AsMemory(i, size), _stop.Token);
                    await stream.WriteAsync("\r\n"u8.ToArray(), _stop.Token);
                }

                // A chunk of size zero marks the end of the body, since no length was sent.
                await stream.WriteAsync("0\r\n\r\n"u8.ToArray(), _stop.Token);
            }
            else
            {
                await stream.WriteAsync(reply.Body, _stop.Token);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
        {
            // The test is over or the client went away.
        }
    }

    /// <summary>
    /// The count is checked first because the indexes from the end need four bytes.
    /// </summary>
    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public async ValueTask DisposeAsync()
    {
        // Cancelling first ends the pending accept and any stalled reply. The loop is awaited
        // before the source is disposed, because it still uses the token.
        await _stop.CancelAsync();
        _listener.Stop();
        try
        {
            await _loop;
        }
        catch (OperationCanceledException)
        {
        }

        _stop.Dispose();
    }
}
