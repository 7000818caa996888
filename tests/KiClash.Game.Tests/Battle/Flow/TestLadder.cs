namespace KiClash.Game.Tests.Battle.Flow;

/// <summary>
/// A content folder with the game's real content but a fixed ladder of level files: the battle
/// flow tests count rounds, names and enemies of particular levels, and the ladder the game
/// ships is retuned from the simulator's sweeps, so they read these files instead.
/// </summary>
internal static class TestLadder
{
    private static readonly Lazy<string> Folder = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    public static string Root => Folder.Value;

    private static string Build()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "Content");
        var root = Path.Combine(AppContext.BaseDirectory, "TestLadderContent");
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }

        Copy(content, root);
        foreach (var folder in new[] { "Level", "Level2" })
        {
            Copy(Path.Combine(AppContext.BaseDirectory, "Battle", "Flow", "TestLadder", folder), Path.Combine(root, folder));
        }

        return root;
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }

        foreach (var dir in Directory.GetDirectories(from))
        {
            Copy(dir, Path.Combine(to, Path.GetFileName(dir)));
        }
    }
}
