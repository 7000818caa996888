/*
 * Checks two ways of getting resources: ResourceStore reads text files by path below a content
 * folder, and a world's Resources builds objects from registered templates. The text test works on
 * a real temporary folder, the template test on a builder that counts its runs.
 */
using KiClash.Engine.Resources;

namespace KiClash.Engine.Tests.Resources;

public class ResourceStoreTests
{
    /// <summary>
    /// Paths carry no extension: "Level/12" reads Level/12.txt. A missing file and a path that
    /// leaves the folder both give null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("Level/12", "GILDO:1-")]
    [InlineData("Level/99", null)]
    [InlineData("../secret", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("Level/../../secret", null)]
    public void Text_resources_come_from_the_content_folder_and_never_from_outside_it(string path, string? expected)
    {
        var root = Directory.CreateTempSubdirectory("kiclash-content-");
        var content = Directory.CreateDirectory(Path.Combine(root.FullName, "Content"));
        Directory.CreateDirectory(Path.Combine(content.FullName, "Level"));
        File.WriteAllText(Path.Combine(content.FullName, "Level", "12.txt"), "GILDO:1-");
        // This file really exists beside the content folder, so null for "../secret" shows that
        // the path was refused, not that nothing was there.
        File.WriteAllText(Path.Combine(root.FullName, "secret.txt"), "no");

        var store = new ResourceStore(content.FullName);
        Assert.Equal(expected, store.LoadText(path));
    }

    [Fact]
    public void A_template_runs_its_builder_each_time_and_an_unknown_one_names_its_path()
    {
        var world = new KiClash.Engine.Scene.World();
        var made = 0;
        // The counter shows that the builder runs per call; a cached object would leave it at 1.
        world.Resources.RegisterTemplate("Fighters/GILDO", (w, parent) =>
        {
            made++;
            return w.CreateObject("GILDO", parent);
        });
        var a = world.Resources.Instantiate(world, "Fighters/GILDO");
        var b = world.Resources.Instantiate(world, "Fighters/GILDO");
        Assert.NotSame(a, b);
        Assert.Equal(2, made);
        var e = Assert.Throws<KeyNotFoundException>(() => world.Resources.Instantiate(world, "Fighters/NOBODY"));
        Assert.Contains("Fighters/NOBODY", e.Message, StringComparison.Ordinal);
    }
}
