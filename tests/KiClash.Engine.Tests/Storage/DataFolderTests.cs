/*
 * Checks which folder is chosen for the program's data: an explicit argument wins, then an
 * absolute XDG_DATA_HOME, then the user profile, then HOME, and the chosen folder must exist
 * afterwards. Each row is written in short marks that At turns into nulls or real paths, so inputs
 * and expected result lie under the same temp folder.
 */
using KiClash.Engine.Storage;

namespace KiClash.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // Paths starting with "@" are under the test's temp folder; "-" means unset.
    [Theory]
    [InlineData("@given", "@xdg", "@home", "-", "@given")]
    [InlineData("-", "@xdg", "@home", "-", "@xdg/kiclash")]
    [InlineData("", "@xdg", "@home", "-", "@xdg/kiclash")]
    [InlineData("-", "relative/data", "@home", "-", "@home/.local/share/kiclash")]
    [InlineData("-", "", "@home", "-", "@home/.local/share/kiclash")]
    [InlineData("-", "-", "@home", "@other", "@home/.local/share/kiclash")]
    [InlineData("-", "-", "", "@env-home", "@env-home/.local/share/kiclash")]
    [InlineData("-", "-", "-", "@env-home", "@env-home/.local/share/kiclash")]
    public void Chooses_the_folder_and_creates_it(string argument, string xdg, string userProfile, string homeVariable, string expected)
    {
        // Variables reach Resolve through a lookup delegate, so the rows do not depend on the real
        // environment of the test process.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = At(xdg), ["HOME"] = At(homeVariable) };

        var folder = DataFolder.Resolve(At(argument), name => environment.GetValueOrDefault(name), At(userProfile));

        Assert.Equal(At(expected), folder);
        Assert.True(Directory.Exists(folder));
    }

    [Fact]
    public void Without_any_home_it_asks_for_the_option()
    {
        var error = Assert.Throws<InvalidOperationException>(() => DataFolder.Resolve(null, _ => null, ""));
        Assert.Contains("--data-dir", error.Message, StringComparison.Ordinal);
    }

    private string? At(string value) => value switch
    {
        "-" => null,
        ['@', .. var rest] => Path.Combine(_folder.Path, rest),
        _ => value,
    };
}
