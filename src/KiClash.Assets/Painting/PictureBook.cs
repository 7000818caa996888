using System.Collections.Concurrent;

namespace KiClash.Assets.Painting;

/// <summary>
/// Resolves resource paths ("Title/Logo", "SSJ_SONGOKU/SSJ4") to pictures, painting each path once.
/// Safe to call from a loader thread and the main thread at once. Register painters before the
/// first look-up: a path already answered keeps its answer.
/// </summary>
public sealed class PictureBook
{
    private readonly ConcurrentDictionary<string, Lazy<Picture>> _cache = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, byte> _missing = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, PictureInfo> _released = new(StringComparer.Ordinal);
    private readonly Lock _registry = new();
    private readonly Dictionary<string, DelegatePainter> _exact = new(StringComparer.Ordinal);
    private readonly List<DelegatePainter> _prefixes = [];
    private readonly List<IPainter> _painters = [];
    private readonly Action<string>? _report;

    /// <param name="report">Told once per path that had no picture (the host routes it to its log).</param>
    public PictureBook(Action<string>? report = null)
    {
        _report = report;
    }

    /// <summary>Every path a registered painter promises, in ordinal order.</summary>
    public IReadOnlyList<string> KnownPaths
    {
        get
        {
            lock (_registry)
            {
                return AllPainters().SelectMany(p => p.KnownPaths).Distinct(StringComparer.Ordinal)
                    .Order(StringComparer.Ordinal).ToArray();
            }
        }
    }

    /// <summary>Paths asked for that no painter could paint.</summary>
    public IReadOnlyCollection<string> MissingPaths => _missing.Keys.Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Registers a painter for one exact path, or for every path under <paramref name="pathOrPrefix"/>
    /// when it ends with "/". An exact path wins over a prefix, a longer prefix over a shorter one.
    /// </summary>
    public void Register(string pathOrPrefix, Func<string, Picture?> paint, IEnumerable<string>? knownPaths = null)
    {
        var painter = new DelegatePainter(pathOrPrefix, paint, knownPaths);
        lock (_registry)
        {
            if (painter.IsPrefix)
            {
                _prefixes.RemoveAll(p => p.Key == painter.Key);
                _prefixes.Add(painter);
                _prefixes.Sort((a, b) => b.Key.Length.CompareTo(a.Key.Length));
            }
            else
            {
                _exact[painter.Key] = painter;
            }
        }
    }

    /// <summary>
    /// Registers a folder's table of pieces under <paramref name="prefix"/>: each path is painted by
    /// its own function, and the table's paths are the ones the folder promises.
    /// </summary>
    public void Register(string prefix, IReadOnlyDictionary<string, Func<Picture>> pieces)
    {
        ArgumentNullException.ThrowIfNull(pieces);
        Register(prefix, path => pieces.TryGetValue(path, out var paint) ? paint() : null, pieces.Keys);
    }

    /// <summary>Registers a painter asked after every exact path and prefix, in registration order.</summary>
    public void Register(IPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        lock (_registry)
        {
            _painters.Add(painter);
        }
    }

    /// <summary>The picture at <paramref name="path"/>; the missing placeholder when nothing paints it.</summary>
    public Picture Get(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return _cache.GetOrAdd(path, p => new Lazy<Picture>(() => PaintOrPlaceholder(p), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>True when <paramref name="path"/> has been painted (or found missing) already: a get returns at once.</summary>
    public bool IsPainted(string path) => _cache.TryGetValue(path, out var entry) && entry.IsValueCreated;

    /// <summary>True when a picture other than the placeholder exists for <paramref name="path"/>.</summary>
    public bool Has(string path) => !Info(path).IsMissing;

    /// <summary>A picture's size and whether it is the placeholder, without painting it again once it was released.</summary>
    public PictureInfo Info(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (_released.TryGetValue(path, out var info))
        {
            return info;
        }

        var p = Get(path);
        return new PictureInfo(p.Width, p.Height, MissingPicture.Is(p));
    }

    /// <summary>
    /// Forgets a painted picture's pixels once the host has made its own copy (a texture), keeping
    /// what it knows of its size. A later get paints it again, the same as before: painters are
    /// pure functions of the path.
    /// </summary>
    public void Release(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (_cache.TryGetValue(path, out var entry) && entry.IsValueCreated && !MissingPicture.Is(entry.Value))
        {
            _released[path] = new PictureInfo(entry.Value.Width, entry.Value.Height, false);
            _cache.TryRemove(path, out _);
        }
    }

    /// <summary>True once the picture's pixels were handed over and let go (see <see cref="Release"/>).</summary>
    public bool WasReleased(string path) => _released.ContainsKey(path);

    /// <summary>The names of the pictures directly inside a folder, in ordinal order, without painting them.</summary>
    public IReadOnlyList<string> FolderNames(string folderPath)
    {
        ArgumentNullException.ThrowIfNull(folderPath);
        var prefix = folderPath.EndsWith('/') ? folderPath : folderPath + "/";
        var names = KnownPaths.Where(path => path.Length > prefix.Length && path.StartsWith(prefix, StringComparison.Ordinal) && path.IndexOf('/', prefix.Length) < 0)
            .Select(path => path[prefix.Length..]).ToList();
        if (names.Count == 0)
        {
            ReportMissing(prefix, "no pictures in folder");
        }

        return names;
    }

    /// <summary>
    /// The pictures directly inside a folder, by name ("ChangeSSJ/Sprites_VEGETA/ssj7" gives "head",
    /// "torso" ...), in ordinal name order; empty (and reported) for a folder nobody paints.
    /// </summary>
    public IReadOnlyDictionary<string, Picture> Folder(string folderPath)
    {
        ArgumentNullException.ThrowIfNull(folderPath);
        var prefix = folderPath.EndsWith('/') ? folderPath : folderPath + "/";
        var result = new SortedDictionary<string, Picture>(StringComparer.Ordinal);
        foreach (var path in KnownPaths)
        {
            if (path.Length > prefix.Length && path.StartsWith(prefix, StringComparison.Ordinal) && path.IndexOf('/', prefix.Length) < 0)
            {
                result[path[prefix.Length..]] = Get(path);
            }
        }

        if (result.Count == 0)
        {
            ReportMissing(prefix, "no pictures in folder");
        }

        return result;
    }

    private IEnumerable<IPainter> AllPainters() => _exact.Values.Concat<IPainter>(_prefixes).Concat(_painters);

    private Picture PaintOrPlaceholder(string path)
    {
        IPainter[] candidates;
        lock (_registry)
        {
            candidates = Candidates(path).ToArray();
        }

        foreach (var painter in candidates)
        {
            try
            {
                if (painter.Paint(path) is { } picture)
                {
                    return picture;
                }
            }
            catch (Exception ex) when (ex is not OutOfMemoryException)
            {
                // A broken painter must not take the game down; the magenta checker shows where it is.
                ReportMissing(path, $"painter failed: {ex.GetType().Name}: {ex.Message}");
                return MissingPicture.Instance;
            }
        }

        ReportMissing(path, "no painter");
        return MissingPicture.Instance;
    }

    private IEnumerable<IPainter> Candidates(string path)
    {
        if (_exact.TryGetValue(path, out var exact))
        {
            yield return exact;
        }

        foreach (var prefix in _prefixes.Where(p => p.CanPaint(path)))
        {
            yield return prefix;
        }

        foreach (var painter in _painters.Where(p => p.CanPaint(path)))
        {
            yield return painter;
        }
    }

    private void ReportMissing(string path, string why)
    {
        if (_missing.TryAdd(path, 0))
        {
            _report?.Invoke($"picture \"{path}\" missing ({why})");
        }
    }
}
