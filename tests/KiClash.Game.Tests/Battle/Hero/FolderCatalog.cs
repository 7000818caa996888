/*
 * Answers picture lookups from memory: a null or empty path does not exist, an unlisted folder
 * gives an empty list, and sizes are fixed.
 */
using System.Numerics;
using KiClash.Engine.Resources;

namespace KiClash.Game.Tests.Battle.Hero;

/// <summary>Every picture exists; folders hold the names given.</summary>
public sealed class FolderCatalog(Dictionary<string, string[]> folders) : IPictureCatalog
{
    public bool Exists(string path) => !string.IsNullOrEmpty(path);

    public IReadOnlyList<string> Folder(string path) => folders.TryGetValue(path, out var names) ? names : [];

    public Vector2 PixelSize(string path) => new(64, 64);
}
