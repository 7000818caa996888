/*
 * Runs a real match on a private copy of the content and checks where the aim marker stands when
 * an enemy's skill 3 starts. The copy is made before the base constructor builds the host, the
 * test edits enemy and level files in it before opening the match, and Cleanup deletes it
 * afterwards.
 */
using System.Numerics;
using KiClash.Game.Tests.Battle.Flow;

namespace KiClash.Game.Tests.Battle.EnemySide;

/// <summary>The enemies whose skill 3 is a beam lay it on the hero when their templates say so; a template that says nothing keeps the rule by name.</summary>
public sealed class SkillThreeAimTests : BattleFlowTest
{
    public SkillThreeAimTests()
        : base(CopyOfContent())
    {
    }

    private string Root => World.Resources.ContentRoot;

    [Theory]
    [InlineData("KOOL", true, true)]
    [InlineData("SUP17", true, true)]
    [InlineData("BEEONE", true, true)]
    [InlineData("KOOL", false, false)]
    public void The_skill_three_beam_is_laid_on_the_hero_where_the_template_aims_it(string name, bool keepSetting, bool aimed)
    {
        if (!keepSetting)
        {
            var file = Path.Combine(Root, "Enemies", name + ".json");
            // Taking the entry out leaves the setting null, not false; the check of
            // aimSkill3AtHero below would catch a replacement that found nothing.
            File.WriteAllText(file, File.ReadAllText(file).Replace("\"aimSkill3AtHero\": true,", string.Empty, StringComparison.Ordinal));
        }

        File.WriteAllText(Path.Combine(Root, "Level", "5.txt"), name + ":1-");
        var t0 = Open(5);
        StepUntil(t0, 5.6);
        var enemy = Fighter(Controller.enemy);
        Assert.Equal(keepSetting ? true : null, enemy.aimSkill3AtHero);
        var hero = Controller.hero!;
        hero.Position = new Vector3(-4.5f, 2.2f, hero.Position.Z);
        var marker = World.Find(SkillKamejokoEnemy.NAME_TARGET)!;
        // The marker's place before the attack, where it must remain if the beam is not aimed.
        var rest = marker.Position;

        // Stops the enemy's own running sequences, so that the attack called next is the one
        // measured.
        enemy.StopAllSequences();
        enemy.attack3();
        StepUntil(() => enemy.listObjSkill3[0].ActiveSelf, enemy.timeDelaySkill3 + 0.5, "the skill-3 beam");

        var target = new Vector2(marker.Position.X, marker.Position.Y);
        Assert.Equal(aimed ? new Vector2(-4.5f, 2.2f) : new Vector2(rest.X, rest.Y), target);
    }

    private static string CopyOfContent()
    {
        var root = Directory.CreateTempSubdirectory("kiclash-aim-").FullName;
        var source = Path.Combine(AppContext.BaseDirectory, "Content");
        foreach (var f in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            // Swaps the source prefix for the new root, which keeps the subfolders.
            var to = f.Replace(source, root, StringComparison.Ordinal);
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(f, to);
        }

        return root;
    }

    protected override void Cleanup() => Directory.Delete(Root, recursive: true);
}
