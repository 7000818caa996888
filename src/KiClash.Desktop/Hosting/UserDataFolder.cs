namespace KiClash.Desktop.Hosting;

/// <summary>
/// Where saves and logs live: --data-dir, else $XDG_DATA_HOME/kiclash when that is absolute,
/// else ~/.local/share/kiclash. Created when missing. Stands in until the engine's own lookup lands.
/// </summary>
internal static class UserDataFolder
{
    public static string Resolve(string? dataDirArgument)
    {
        var folder = Path.GetFullPath(Choose(dataDirArgument));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string Choose(string? dataDirArgument)
    {
        if (!string.IsNullOrEmpty(dataDirArgument))
        {
            return dataDirArgument;
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg))
        {
            return Path.Combine(xdg, "kiclash");
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(home))
        {
            home = Environment.GetEnvironmentVariable("HOME");
        }

        if (string.IsNullOrEmpty(home))
        {
            throw new InvalidOperationException("no home folder is known (HOME is unset): pass --data-dir");
        }

        return Path.Combine(home, ".local", "share", "kiclash");
    }
}
