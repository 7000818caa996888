namespace KiClash.Assets.Tests;

/// <summary>
/// A preview that writes pictures or sounds for a person to look at or listen to, into the
/// folder named by KICLASH_PREVIEW. Without the variable the test is skipped, saying so; it
/// checks nothing a normal run would miss.
/// </summary>
public sealed class PreviewFactAttribute : FactAttribute
{
    public const string Variable = "KICLASH_PREVIEW";

    public PreviewFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)))
        {
            Skip = $"writes previews only when {Variable} names a folder";
        }
    }

    /// <summary>The preview folder, or a sub-folder of it, created if missing.</summary>
    public static string Folder(string? sub = null)
    {
        var root = Environment.GetEnvironmentVariable(Variable) ?? throw new InvalidOperationException($"{Variable} is not set");
        var folder = sub is null ? root : Path.Combine(root, sub);
        Directory.CreateDirectory(folder);
        return folder;
    }
}
