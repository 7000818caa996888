using KiClash.Engine.Scene;

namespace KiClash.Engine.Resources;

/// <summary>
/// Resources by path: text files under the content folder ("Level/12" reads Content/Level/12.txt),
/// pictures through the installed catalogue, and templates (registered builder functions that
/// "creating" a template runs).
/// </summary>
public sealed class ResourceStore
{
    private static readonly string[] TextExtensions = [".txt", ".json", string.Empty];
    private readonly Dictionary<string, Func<World, SceneObject?, SceneObject>> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> _textCache = new(StringComparer.Ordinal);

    public ResourceStore(string? contentRoot = null)
    {
        ContentRoot = contentRoot ?? Path.Combine(AppContext.BaseDirectory, "Content");
    }

    public string ContentRoot { get; set; }

    public IPictureCatalog Pictures { get; set; } = new AnyPictureCatalog();

    /// <summary>Reads a text resource, or null when there is none. Paths may not leave the content folder.</summary>
    public string? LoadText(string path)
    {
        if (_textCache.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var text = ReadText(path);
        _textCache[path] = text;
        return text;
    }

    /// <summary>Forgets cached texts (content edited while running, tests that write files).</summary>
    public void ClearTextCache() => _textCache.Clear();

    /// <summary>The file a text resource is read from, or null when none exists.</summary>
    public string? TextFile(string path)
    {
        if (!IsSafeRelative(path))
        {
            return null;
        }

        var root = Path.GetFullPath(ContentRoot);
        foreach (var ext in TextExtensions)
        {
            var full = Path.GetFullPath(Path.Combine(root, path + ext));
            if (full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(full))
            {
                return full;
            }
        }

        return null;
    }

    public bool HasPicture(string path) => Pictures.Exists(path);

    public IReadOnlyList<string> LoadFolder(string path) => Pictures.Folder(path);

    public void RegisterTemplate(string path, Func<World, SceneObject?, SceneObject> builder) => _templates[path] = builder;

    public bool HasTemplate(string path) => _templates.ContainsKey(path);

    public IEnumerable<string> TemplatePaths => _templates.Keys;

    /// <summary>Creates an object from a template, under <paramref name="parent"/>; throws naming the path when there is no such template.</summary>
    public SceneObject Instantiate(World world, string path, SceneObject? parent = null)
    {
        if (!_templates.TryGetValue(path, out var builder))
        {
            throw new KeyNotFoundException($"no template '{path}'");
        }

        return builder(world, parent);
    }

    private string? ReadText(string path)
    {
        var file = TextFile(path);
        return file is null ? null : File.ReadAllText(file);
    }

    private static bool IsSafeRelative(string path) =>
        !string.IsNullOrWhiteSpace(path)
        && !Path.IsPathRooted(path)
        && !path.Split('/', '\\').Any(static p => p == "..");
}
