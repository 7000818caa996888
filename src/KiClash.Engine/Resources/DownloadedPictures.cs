using System.Collections.Concurrent;

namespace KiClash.Engine.Resources;

/// <summary>A decoded picture: RGBA8888 straight alpha, rows top to bottom.</summary>
public sealed record DecodedPicture(int Width, int Height, byte[] Rgba);

/// <summary>
/// Pictures that arrive while the game runs (an advert's icon), under paths of their own beside
/// the painted ones. The renderer asks here before the painters. Safe from any thread: pictures
/// are decoded and added off the main thread.
/// </summary>
public static class DownloadedPictures
{
    public const string Prefix = "Downloaded/";

    private static readonly ConcurrentDictionary<string, DecodedPicture> Pictures = new(StringComparer.Ordinal);
    private static long _next;

    /// <summary>
    /// Turns a PNG's or JPEG's bytes into pixels, or null when they do not decode. The host
    /// installs it (the engine has no codec of its own); without one nothing downloaded is shown.
    /// </summary>
    public static Func<byte[], DecodedPicture?>? Decoder { get; set; }

    /// <summary>Keeps the picture under a new path, which is returned.</summary>
    public static string Add(DecodedPicture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var path = Prefix + Interlocked.Increment(ref _next);
        Pictures[path] = picture;
        return path;
    }

    public static bool TryGet(string path, out DecodedPicture picture) => Pictures.TryGetValue(path, out picture!);

    public static bool Has(string path) => Pictures.ContainsKey(path);

    public static void Remove(string path) => Pictures.TryRemove(path, out _);
}
