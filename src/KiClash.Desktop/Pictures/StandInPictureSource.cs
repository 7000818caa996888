namespace KiClash.Desktop.Pictures;

/// <summary>
/// Until the painters are wired in: every path is a 128x128 card in a colour of its own (from the
/// path's hash), with a darker band and border, so layout can be checked on screen.
/// </summary>
internal sealed class StandInPictureSource : IPictureSource
{
    private const int Size = 128;
    private readonly Dictionary<string, byte[]> _cache = new(StringComparer.Ordinal);

    public PicturePixels Get(string path)
    {
        if (!_cache.TryGetValue(path, out var pixels))
        {
            pixels = Paint(path);
            _cache[path] = pixels;
        }

        return new PicturePixels(Size, Size, pixels);
    }

    public bool Has(string path) => !string.IsNullOrEmpty(path);

    public IReadOnlyList<string> FolderNames(string folderPath) => [];

    private static byte[] Paint(string path)
    {
        var hash = 2166136261u;
        foreach (var ch in path)
        {
            hash = (hash ^ ch) * 16777619u;
        }

        var (r, g, b) = ((byte)(90 + (hash & 0x7F)), (byte)(90 + ((hash >> 8) & 0x7F)), (byte)(90 + ((hash >> 16) & 0x7F)));
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var border = x < 4 || y < 4 || x >= Size - 4 || y >= Size - 4;
                var band = !border && y > Size * 3 / 4;
                var shade = border ? 0.3f : band ? 0.75f : 1f;
                var i = ((y * Size) + x) * 4;
                pixels[i] = (byte)(r * shade);
                pixels[i + 1] = (byte)(g * shade);
                pixels[i + 2] = (byte)(b * shade);
                pixels[i + 3] = 255;
            }
        }

        return pixels;
    }
}
