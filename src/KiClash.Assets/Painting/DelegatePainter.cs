namespace KiClash.Assets.Painting;

/// <summary>
/// A painter made from a function, claiming one exact path or, when the key ends with "/",
/// every path under that prefix.
/// </summary>
internal sealed class DelegatePainter : IPainter
{
    private readonly Func<string, Picture?> _paint;
    private readonly string[] _knownPaths;

    public DelegatePainter(string key, Func<string, Picture?> paint, IEnumerable<string>? knownPaths)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(paint);
        Key = key;
        _paint = paint;
        _knownPaths = knownPaths?.ToArray() ?? (IsPrefix ? [] : [key]);
    }

    public string Key { get; }

    public bool IsPrefix => Key.EndsWith('/');

    public IEnumerable<string> KnownPaths => _knownPaths;

    public bool CanPaint(string path) => IsPrefix ? path.StartsWith(Key, StringComparison.Ordinal) : path == Key;

    public Picture? Paint(string path) => _paint(path);
}
