using System.Collections;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Http;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Online;

/// <summary>
/// A behaviour that posts forms to the server: the post runs off the main thread, and this
/// behaviour's own sequence hands the outcome to one callback on the main thread.
/// </summary>
public abstract class YBehaviour : Behaviour
{
    /// <summary>Sent as the bearer token with every post when not empty.</summary>
    protected virtual string? bearerToken => null;

    /// <summary>
    /// Posts <paramref name="data"/> (in its order; none when absent). A network failure, a time-out
    /// or an oversized answer calls <paramref name="onFail"/> with the empty text; any answer,
    /// whatever its status, calls <paramref name="onSuccess"/> with its body. The client's own
    /// deadline ends every request; <paramref name="timeOut"/> and <paramref name="onTimeOut"/>
    /// are for callers that run a timer of their own and are not used here.
    /// </summary>
    public Sequence POST(string url, FormData? data, Action<string>? onSuccess, Action<string>? onFail, float timeOut = 0, Action? onTimeOut = null) =>
        StartSequence(post(url, data, onSuccess is null ? null : (body, _) => onSuccess(body), onFail));

    /// <summary>The same, passing the answer's HTTP status too, so the caller can tell a refusal from a success.</summary>
    public Sequence POST(string url, FormData? data, Action<string, int>? onAnswer, Action<string>? onFail, float timeOut = 0, Action? onTimeOut = null) =>
        StartSequence(post(url, data, onAnswer, onFail));

    private IEnumerator post(string url, FormData? data, Action<string, int>? onAnswer, Action<string>? onFail)
    {
        var request = FormClient.PostFormAsync(url, data, bearerToken);
        yield return Wait.Until(() => request.IsCompleted);
        var answer = request.Result;
        if (!answer.Answered)
        {
            Log.Debug($"online: {url} failed: {answer.Reason}");
            onFail?.Invoke(string.Empty);
            yield break;
        }

        onAnswer?.Invoke(answer.Body, answer.Status);
    }
}

/// <summary>A stand-alone poster: <see cref="callAPI"/> gives a post sequence for its caller to start on itself.</summary>
public sealed class NetWorkHelper : Behaviour
{
    /// <summary>
    /// The post as a sequence: any answer goes to <paramref name="onSuccess"/> with its body
    /// (an error status with a body too: the caller checks the text); a network failure, a
    /// time-out or an oversized answer goes to <paramref name="onFail"/> with "Error".
    /// </summary>
    public IEnumerator callAPI(string url, FormData datas, Action<string>? onSuccess, Action<string>? onFail)
    {
        ArgumentNullException.ThrowIfNull(datas);
        var request = FormClient.PostFormAsync(url, datas);
        yield return Wait.Until(() => request.IsCompleted);
        var answer = request.Result;
        if (!answer.Answered)
        {
            Log.Debug($"online: {url} failed: {answer.Reason}");
            onFail?.Invoke("Error");
            yield break;
        }

        onSuccess?.Invoke(answer.Body);
    }
}
