using System.Text.Json;
using System.Text.Json.Serialization;

namespace KiClash.Server.Adverts;

public sealed class AdvertLinks
{
    [JsonPropertyName("android")]
    public string? Android { get; set; }

    [JsonPropertyName("ios")]
    public string? Ios { get; set; }

    [JsonPropertyName("desktop")]
    public string? Desktop { get; set; }
}

public sealed class AdvertEntry
{
    [JsonPropertyName("name")]
    public string Name { get; set; } = "";

    /// <summary>The promoted game's own package: never offered to itself.</summary>
    [JsonPropertyName("package")]
    public string? Package { get; set; }

    /// <summary>A file name in the icons folder.</summary>
    [JsonPropertyName("icon")]
    public string Icon { get; set; } = "";

    [JsonPropertyName("links")]
    public AdvertLinks Links { get; set; } = new();
}

internal sealed class AdvertFile
{
    [JsonPropertyName("adverts")]
    public List<AdvertEntry> Adverts { get; set; } = [];
}

/// <summary>
/// The promoted games, read once at start from the configured file, offered in turn. The icons
/// live in an "icons" folder beside the file; the example entry's icon is painted by the server.
/// </summary>
public sealed class AdvertCatalogue
{
    private readonly List<AdvertEntry> _entries;
    private readonly string _iconFolder;
    private long _turn = -1;

    private AdvertCatalogue(List<AdvertEntry> entries, string iconFolder)
    {
        _entries = entries;
        _iconFolder = iconFolder;
    }

    public IReadOnlyList<AdvertEntry> Entries => _entries;

    public static AdvertCatalogue Load(string file)
    {
        var parsed = JsonSerializer.Deserialize<AdvertFile>(File.ReadAllText(file))
            ?? throw new InvalidDataException($"{file}: no adverts");
        foreach (var e in parsed.Adverts)
        {
            if (string.IsNullOrWhiteSpace(e.Name) || !IsIconFileName(e.Icon))
            {
                throw new InvalidDataException($"{file}: every advert needs a name and an icon file name (letters, digits, '-', '_', ending .png or .jpg)");
            }

            foreach (var link in new[] { e.Links.Android, e.Links.Ios, e.Links.Desktop })
            {
                if (link is not null && !(Uri.TryCreate(link, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttps || u.Scheme == Uri.UriSchemeHttp || u.Scheme == "market" || u.Scheme == "itms-apps")))
                {
                    throw new InvalidDataException($"{file}: '{e.Name}' has a store link that is not an absolute address");
                }
            }
        }

        return new AdvertCatalogue(parsed.Adverts, Path.Combine(Path.GetDirectoryName(Path.GetFullPath(file))!, "icons"));
    }

    /// <summary>The next advert in turn that is not the asking game itself, or null when there is none.</summary>
    public AdvertEntry? Next(string package)
    {
        var n = _entries.Count;
        for (var tries = 0; tries < n; tries++)
        {
            var e = _entries[(int)((ulong)Interlocked.Increment(ref _turn) % (ulong)n)];
            if (!string.Equals(e.Package, package, StringComparison.Ordinal))
            {
                return e;
            }
        }

        return null;
    }

    /// <summary>
    /// The store link for a platform: Android's for "android"; the desktop's https page for
    /// "desktop" (a desktop cannot open a phone store's scheme); the other platform's otherwise.
    /// </summary>
    public static (string Chplay, string Appstore) LinksFor(AdvertEntry e, string os)
    {
        var appstore = os == "desktop" ? e.Links.Desktop ?? e.Links.Ios : e.Links.Ios;
        return (e.Links.Android ?? "", appstore ?? "");
    }

    /// <summary>Only plain file names, so an icon request never leaves the icons folder.</summary>
    public static bool IsIconFileName(string name) =>
        name.Length is > 4 and <= 80
        && name.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '-' or '_' or '.')
        && !name.StartsWith('.')
        && (name.EndsWith(".png", StringComparison.Ordinal) || name.EndsWith(".jpg", StringComparison.Ordinal));

    /// <summary>The icon's bytes and type, or null when no such icon is listed.</summary>
    public (byte[] Bytes, string ContentType)? Icon(string file)
    {
        if (!IsIconFileName(file) || !_entries.Any(e => e.Icon == file))
        {
            return null;
        }

        var path = Path.Combine(_iconFolder, file);
        if (File.Exists(path))
        {
            return (File.ReadAllBytes(path), file.EndsWith(".png", StringComparison.Ordinal) ? "image/png" : "image/jpeg");
        }

        return file == ExampleIcon.FileName ? (ExampleIcon.Png.Value, "image/png") : null;
    }
}
