/*
 * Damages a copy of the shipped GILDO data file in a temporary content root and checks how the
 * loader reports the fault. The constructor makes the root and keeps the good text in _good; each
 * test writes its broken version there with write, so the shipped file is never touched. Most
 * tests read it back through a store on that root, while the last one points the arena's own
 * resources at it. Dispose removes the root again.
 */
using KiClash.Engine.Resources;

namespace KiClash.Game.Tests.Battle.EnemySide;

/// <summary>Broken enemy data files fail with the file and the entry named, never half-built.</summary>
public sealed class EnemyTemplateFileTests : EnemyTest, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the GUID keeps cases from sharing a directory
    /// that one of them deletes.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "kiclash-enemies-" + Guid.NewGuid().ToString("N"));
    private readonly string _good;

    public EnemyTemplateFileTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Enemies"));
        _good = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "Enemies", "GILDO.json"));
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Each row swaps one fragment for a broken one and gives the path expected in the error:
    /// skill, list and index, then field.
    /// </summary>
    [Theory]
    [InlineData("\"speed\": 5.5", "\"spede\": 5.5", "skill1.shots[0].spede")]
    [InlineData("\"timeAlive\": 3.2", "\"timeAlive\": 0", "skill1.shots[0].timeAlive")]
    [InlineData("\"name\": \"GILDO\"", "\"name\": \"GYNNUU\"", "name")]
    [InlineData("\"percent_Skill3\": 0.85", "\"percent_Skill3\": 0.2", "percent_Skill3")]
    [InlineData("\"sprite\": \"shot2\"", "\"sprite\": \"shot9\"", "skill2.shots[0].sprite")]
    [InlineData("\"bodySize\": [1.7, 2.3]", "\"bodySize\": [1.7]", "bodySize")]
    [InlineData("\"bodySize\": [1.7, 2.3]", "\"bodySize\": [1e20, 2.3]", "bodySize")]
    [InlineData("\"hitRadius\": 0.8", "\"hitRadius\": 1e20", "hitRadius")]
    [InlineData("\"speed\": 5.5", "\"speed\": Infinity", "skill1.shots[0].speed")]
    [InlineData("\"speed\": 5.5", "\"speed\": -1e9", "skill1.shots[0].speed")]
    [InlineData("\"speedMove\": 1.1", "\"speedMove\": NaN", "speedMove")]
    [InlineData("\"count\": 2", "\"count\": 100000", "skill2.shots[0].count")]
    [InlineData("\"radius\": 0.5", "\"radius\": 1e20", "skill3.shots[0].radius")]
    [InlineData("\"timeAlive\": 3.6", "\"timeAlive\": Infinity", "skill3.shots[0].timeAlive")]
    [InlineData("\"normal\": true,\n    \"shots\": [\n      {\n        \"sprite\": \"shot3\"", "\"normal\": true,\n    \"beam\": {},\n    \"shots\": [\n      {\n        \"sprite\": \"shot3\"", "skill3.beam")]
    public void a_wrong_entry_is_named_with_its_file(string from, string to, string entry)
    {
        // If the shipped file no longer held the fragment, Replace would change nothing and the
        // case would test a good file.
        Assert.Contains(from, _good);
        write("GILDO", _good.Replace(from, to, StringComparison.Ordinal));

        var e = Assert.Throws<EnemyTemplateException>(() => EnemyTemplates.Load("GILDO", store()));

        Assert.Equal("Enemies/GILDO.json", e.File);
        Assert.Equal(entry, e.Entry);
        Assert.StartsWith("Enemies/GILDO.json: " + entry + ": ", e.Message);
    }

    [Fact]
    public void malformed_json_names_the_file_and_where_it_broke()
    {
        // Half of the text leaves the root object unclosed, so parsing fails before any entry is
        // checked.
        write("GILDO", _good[..(_good.Length / 2)]);

        var e = Assert.Throws<EnemyTemplateException>(() => EnemyTemplates.Load("GILDO", store()));

        Assert.Equal("Enemies/GILDO.json", e.File);
        Assert.Contains("line", e.Message, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void a_missing_skill_or_file_is_reported_and_validation_lists_every_problem_in_one_line_each()
    {
        // Cuts the text before skill3 and closes the root object again, so the JSON still parses
        // and only the missing skill is at fault.
        var withoutSkill3 = _good[.._good.IndexOf(",\n  \"skill3\"", StringComparison.Ordinal)] + "\n}\n";
        write("GILDO", withoutSkill3);

        var problems = EnemyTemplates.ValidateAll(store());

        // The root holds GILDO alone: its one problem and the 19 other names without a file make
        // 20.
        Assert.Equal(20, problems.Count);
        Assert.Equal("Enemies/GILDO.json: skill3: is missing; every enemy has three skills", problems[0]);
        Assert.Equal("Enemies/GYNNUU.json: file: no such enemy data file", problems[1]);
        Assert.All(problems, static p => Assert.DoesNotContain('\n', p));
        Assert.False(EnemyTemplates.Validate("GILDO", out var why, store()));
        Assert.Equal(problems[0], why);
    }

    [Fact]
    public void creating_the_template_of_a_broken_file_throws_the_same_clear_error()
    {
        write("GILDO", "{ \"name\": \"GILDO\" }");
        Arena.World.Resources.ContentRoot = _root;
        // Text already read from the shipped root could otherwise be served in place of the broken
        // file.
        Arena.World.Resources.ClearTextCache();

        var e = Assert.Throws<EnemyTemplateException>(() => Arena.World.Resources.Instantiate(Arena.World, "Fighters/GILDO"));

        // Other entries are missing too, but skill1 is the one reported.
        Assert.Equal("skill1", e.Entry);
    }

    private void write(string name, string text) => File.WriteAllText(Path.Combine(_root, "Enemies", name + ".json"), text);

    private ResourceStore store() => new(_root);
}
