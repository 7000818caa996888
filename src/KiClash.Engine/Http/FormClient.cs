using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace KiClash.Engine.Http;

/// <summary>
/// The game's one HTTP client. Every request has a connect time-out and a deadline for the whole
/// answer, and a cap on the answer's size counted as the bytes arrive, so a server that stalls,
/// trickles or floods cannot hang the game or fill its memory. Requests run off the main thread;
/// the game observes their tasks from its own sequences.
/// </summary>
public static class FormClient
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    /// <summary>The largest text answer the game reads.</summary>
    public const int MaxTextBytes = 64 * 1024;

    private static readonly HttpClient Shared = new(new SocketsHttpHandler
    {
        ConnectTimeout = DefaultTimeout,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        AllowAutoRedirect = false,
        AutomaticDecompression = DecompressionMethods.None,
        UseCookies = false,
    })
    {
        // The deadline is ours (below), so that it covers reading the body too.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static readonly ConcurrentDictionary<Task, byte> Pending = new();

    /// <summary>The clock deadlines run on; tests give a clock of their own to step.</summary>
    public static TimeProvider Time { get; set; } = TimeProvider.System;

    /// <summary>Posts the fields, in their order, as a URL-encoded form.</summary>
    public static Task<HttpAnswer> PostFormAsync(string url, IEnumerable<KeyValuePair<string, string>>? fields, string? bearerToken = null, TimeSpan? timeout = null, int maxBytes = MaxTextBytes)
    {
        var list = fields?.ToList() ?? [];
        return Track(SendAsync(url, HttpMethod.Post, () => new FormUrlEncodedContent(list), bearerToken, timeout ?? DefaultTimeout, maxBytes, null));
    }

    /// <summary>
    /// Downloads at most <paramref name="maxBytes"/>. <paramref name="checkStart"/> sees the first
    /// bytes once <paramref name="startBytes"/> have arrived (or the whole answer, if shorter) and
    /// may refuse them with a reason, which stops the download there.
    /// </summary>
    public static Task<HttpAnswer> GetBytesAsync(string url, int maxBytes, TimeSpan timeout, int startBytes = 0, Func<ReadOnlyMemory<byte>, string?>? checkStart = null) =>
        Track(SendAsync(url, HttpMethod.Get, null, null, timeout, maxBytes, checkStart is null ? null : (startBytes, checkStart)));

    /// <summary>
    /// Blocks until every request started so far has ended, or <paramref name="max"/> passes. For
    /// tests and tools that step the game's clock by hand and must let the network catch up.
    /// </summary>
    public static bool WaitForPending(TimeSpan max)
    {
        var tasks = Pending.Keys.ToArray();
        return tasks.Length == 0 || Task.WaitAll(tasks, max);
    }

    /// <summary>Counts work that follows a request off the main thread (decoding its answer) as pending too.</summary>
    public static Task<T> Track<T>(Task<T> task)
    {
        ArgumentNullException.ThrowIfNull(task);
        Pending.TryAdd(task, 0);
        task.ContinueWith(static t => Pending.TryRemove(t, out _), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return task;
    }

    private static async Task<HttpAnswer> SendAsync(string url, HttpMethod method, Func<HttpContent>? content, string? bearerToken, TimeSpan timeout, int maxBytes, (int Bytes, Func<ReadOnlyMemory<byte>, string?> Check)? start)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            return HttpAnswer.Failed(HttpFailure.Network, $"not an http or https address: {url}");
        }

        using var deadline = new CancellationTokenSource(timeout, Time);
        try
        {
            using var request = new HttpRequestMessage(method, uri);
            if (content is not null)
            {
                request.Content = content();
            }

            if (!string.IsNullOrEmpty(bearerToken))
            {
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearerToken);
            }

            using var response = await Shared.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            if (response.Content.Headers.ContentLength is { } declared && declared > maxBytes)
            {
                return HttpAnswer.Failed(HttpFailure.TooLarge, $"the answer is {declared} bytes, over the {maxBytes} allowed");
            }

            await using var stream = await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
            var buffer = new MemoryStream();
            var chunk = new byte[16 * 1024];
            var checkedStart = start is null;
            while (true)
            {
                var n = await stream.ReadAsync(chunk, deadline.Token).ConfigureAwait(false);
                if (n == 0)
                {
                    break;
                }

                if (buffer.Length + n > maxBytes)
                {
                    return HttpAnswer.Failed(HttpFailure.TooLarge, $"the answer is over the {maxBytes} bytes allowed");
                }

                buffer.Write(chunk, 0, n);
                if (!checkedStart && buffer.Length >= start!.Value.Bytes)
                {
                    checkedStart = true;
                    if (start.Value.Check(buffer.GetBuffer().AsMemory(0, (int)buffer.Length)) is { } refused)
                    {
                        return HttpAnswer.Failed(HttpFailure.Network, refused);
                    }
                }
            }

            var bytes = buffer.ToArray();
            if (!checkedStart && start!.Value.Check(bytes) is { } refusedShort)
            {
                return HttpAnswer.Failed(HttpFailure.Network, refusedShort);
            }

            return new HttpAnswer(HttpFailure.None, (int)response.StatusCode, content is null ? string.Empty : Encoding.UTF8.GetString(bytes), bytes, string.Empty);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            return HttpAnswer.Failed(HttpFailure.TimedOut, $"no whole answer within {timeout.TotalSeconds:0.#} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or InvalidOperationException)
        {
            return HttpAnswer.Failed(HttpFailure.Network, e.Message);
        }
    }
}
