namespace KiClash.Engine.Storage;

/// <summary>The preferences file opened but is not a store we can trust: wrong schema or a value outside the rules.</summary>
internal sealed class UnreadablePreferencesException : Exception
{
    public UnreadablePreferencesException(string reason)
        : base(reason)
    {
    }

    public UnreadablePreferencesException()
    {
    }

    public UnreadablePreferencesException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
