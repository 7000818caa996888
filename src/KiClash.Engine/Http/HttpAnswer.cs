namespace KiClash.Engine.Http;

public enum HttpFailure
{
    /// <summary>The server answered (with any status).</summary>
    None,

    /// <summary>No connection: refused, unreachable, name not found, dropped, or a bad address.</summary>
    Network,

    /// <summary>No whole answer within the deadline.</summary>
    TimedOut,

    /// <summary>The answer was larger than the caller allows; the rest was not read.</summary>
    TooLarge,
}

/// <summary>How one request ended: its failure, or the status and the body.</summary>
public sealed record HttpAnswer(HttpFailure Failure, int Status, string Body, byte[] Bytes, string Reason)
{
    public bool Answered => Failure == HttpFailure.None;

    public bool IsSuccessStatus => Answered && Status is >= 200 and < 300;

    internal static HttpAnswer Failed(HttpFailure failure, string reason) => new(failure, 0, string.Empty, [], reason);
}
