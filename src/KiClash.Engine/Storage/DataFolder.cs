namespace KiClash.Engine.Storage;

/// <summary>Where the player's data lives on this machine.</summary>
public static class DataFolder
{
    /// <summary>
    /// The folder given by <c>--data-dir</c> when there is one (null or "" means none), else
    /// <c>$XDG_DATA_HOME/kiclash</c> when that variable holds an absolute path, else
    /// <c>~/.local/share/kiclash</c>. The folder is created; the full path is returned.
    /// </summary>
    public static string Resolve(string? dataDirArgument) =>
        Resolve(dataDirArgument, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify));

    /// <summary>The full path <see cref="Resolve(string?)"/> would use, without creating anything.</summary>
    public static string Locate(string? dataDirArgument) =>
        Path.GetFullPath(Choose(dataDirArgument, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify)));

    internal static string Resolve(string? dataDirArgument, Func<string, string?> environment, string? userProfile)
    {
        var folder = Path.GetFullPath(Choose(dataDirArgument, environment, userProfile));
        Create(folder);
        return folder;
    }

    /// <summary>Creates the folder (and any missing parents) readable by its owner only; a folder that exists is left as it is.</summary>
    public static void Create(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    private static string Choose(string? dataDirArgument, Func<string, string?> environment, string? userProfile)
    {
        if (!string.IsNullOrEmpty(dataDirArgument))
        {
            return dataDirArgument;
        }

        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg))
        {
            return Path.Combine(xdg, "kiclash");
        }

        var home = !string.IsNullOrEmpty(userProfile) ? userProfile : environment("HOME");
        if (string.IsNullOrEmpty(home))
        {
            throw new InvalidOperationException("No home folder is known (HOME is unset): pass --data-dir.");
        }

        return Path.Combine(home, ".local", "share", "kiclash");
    }
}
