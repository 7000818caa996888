/*
 * Checks the shipped enemy data against the levels that use it and against the fighters built from
 * it. Two tests only read data: one matches the level files with the known names, the other
 * compares the early enemies with the late ones. The two theories run once per name in
 * EnemyTemplates.NAMES; the first inspects an enemy that is built but still switched off, the
 * second spawns one and lets it use its three skills.
 */
using KiClash.Engine.Scene;

namespace KiClash.Game.Tests.Battle.EnemySide;

public sealed class EnemyTemplateTests : EnemyTest
{
    public static TheoryData<string> Names => [.. EnemyTemplates.NAMES];

    [Fact]
    public void every_enemy_of_the_level_files_has_a_data_file_that_loads()
    {
        Assert.Empty(EnemyTemplates.ValidateAll());
        var named = new HashSet<string>();
        foreach (var folder in new[] { "Level", "Level2" })
        {
            foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Content", folder)))
            {
                // Level text is a run of entries closed by dashes, with the name before the colon:
                // "KOOL:1-" gives "KOOL:1" and then KOOL. The empty piece after the last dash is
                // dropped.
                foreach (var entry in File.ReadAllText(file).Split('-', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                {
                    named.Add(entry.Split(':')[0]);
                }
            }
        }

        // Subset takes the allowed set first, so a level may not name an unknown enemy, but a
        // known enemy that no level uses still passes.
        Assert.Subset(EnemyTemplates.NAMES.ToHashSet(), named);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void a_template_builds_with_its_look_its_guard_and_three_skills_of_enemy_projectiles(string name)
    {
        var data = EnemyTemplates.Load(name, Arena.World.Resources);
        var enemy = Arena.Create(name, 1);
        var root = enemy.Object;

        Assert.False(root.ActiveSelf);
        Assert.Equal(("Enemy", 10), (root.Tag, root.Layer));
        Assert.Equal(name, enemy.namePlayer);
        Assert.Equal($"Enemy/{name}/idle", enemy.objChild!.GetComponent<KiClash.Engine.Rendering.SpriteRenderer>()!.Sprite);
        Assert.NotNull(enemy.pointSkill);
        Assert.Equal(data.isBoss, enemy.isBoss);
        // The guard object exists only when the data asks for a shield; the armour on the next
        // line follows the same rule.
        Assert.Equal(data.shield, enemy.objProtect is not null);
        Assert.Equal(data.armor, enemy.isArmor20 is not null);
        Assert.All(new[] { enemy.objProtect, enemy.isArmor20 }.OfType<SceneObject>(), static g => Assert.Equal("Armor", g.Tag));
        Assert.True(!enemy.isBoss || enemy.isArmor20 is not null, "a boss wears armour from a fifth of its hit points");
        foreach (var list in new[] { enemy.listObjSkill1, enemy.listObjSkill2, enemy.listObjSkill3 })
        {
            Assert.NotEmpty(list);
            foreach (var o in list)
            {
                Assert.False(o.ActiveSelf);
                Assert.Equal(11, o.Layer);
                // A skill object is a projectile, a boss scene or a beam. Scenes get no check
                // beyond being off and on layer 11, and whatever is neither projectile nor scene
                // must carry the beam component.
                if (o.GetComponent<SkillEnemy>() is { } shot)
                {
                    Assert.Equal(SkillEnemy.TAG, o.Tag);
                    Assert.True(shot.timeAlive > 0);
                    Assert.StartsWith($"EnemyFx/{name}/", shot.child!.GetComponent<KiClash.Engine.Rendering.SpriteRenderer>()!.Sprite);
                }
                else if (o.GetComponent<BossScene>() is null)
                {
                    Assert.NotNull(o.GetComponent<SkillKamejokoEnemy>());
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void a_template_fights_all_three_skills_without_hurting_itself_and_everything_goes_home(string name)
    {
        var enemy = Arena.Spawn(name, name == "ZATMATSU" ? 4 : 3);
        Arena.Hero.Position = new System.Numerics.Vector3(-7, 0.5f, 0);
        var full = enemy.hp;

        enemy.attackFirstGame();
        Arena.Step(16);
        enemy.attack1();
        // Waiting out the skill's own delay, plus a margin, lets its projectiles start before the
        // next attack is called.
        Arena.Step(enemy.timeDelaySkill1 + 0.1);
        enemy.attack2();
        Arena.Step(enemy.timeDelaySkill2 + 0.1);
        enemy.attack3();
        Arena.Step(enemy.timeDelaySkill3 + 0.1);
        // Set before the final eight seconds, in which whatever is still flying has to end and
        // return.
        GameSave.pauseGame = true;
        Arena.Step(8);

        Assert.Equal(full, enemy.hp);
        // A projectile can drop its parent while it flies, so being switched off is not enough: a
        // null parent means it was never put back.
        foreach (var o in enemy.listObjSkill1.Concat(enemy.listObjSkill2).Concat(enemy.listObjSkill3))
        {
            Assert.False(o.ActiveSelf, $"{o} is still out");
            Assert.False(o.Parent is null, $"{o} never came home");
        }
    }

    [Fact]
    public void the_ladder_climbs_from_slow_readable_enemies_to_fast_dense_ones()
    {
        var all = EnemyTemplates.NAMES.Select(n => EnemyTemplates.Load(n, Arena.World.Resources)).ToList();
        // Mean of delay plus call time over the three skills; delays of 1 and call times of 2 give
        // (3 + 3 + 3) / 3 = 3 seconds.
        static float cycle(EnemyTemplateData d) =>
            (d.timeDelaySkill1 + d.timeCallAction1 + d.timeDelaySkill2 + d.timeCallAction2 + d.timeDelaySkill3 + d.timeCallAction3) / 3f;
        // A boss scene's projectiles count as its skill's shots.
        static int pieces(IEnumerable<EnemyTemplatePiece> ps) =>
            ps.Sum(static p => (p.shot is null ? 0 : p.count) + pieces(p.lists.Values.SelectMany(static l => l)));
        // The list of angles decides the number of shots, then the list of delays, and count only
        // when both are absent: three angles make 3 shots whatever count says. A scene adds its
        // pieces, nested ones included.
        static int shots(EnemyTemplateData d) => new[] { d.skill1!, d.skill2!, d.skill3! }
            .Sum(static s => s.shots.Sum(static x => x.angles?.Length ?? x.delays?.Length ?? x.count)
                + (s.scene is null ? 0 : pieces(s.scene.lists.Values.SelectMany(static l => l).Concat(s.scene.objects.Values))));

        // NAMES is taken to run from the easiest enemy to the hardest, so reordering it changes
        // what this test compares.
        var first = all.Take(5).ToList();
        var last = all.TakeLast(5).ToList();
        Assert.True(first.Average(cycle) > 1.5 * last.Average(cycle));
        // Stricter than the averages around it: the quickest of the first five must still be
        // slower than the slowest of the last five.
        Assert.True(first.Max(static d => d.speedMove) < last.Min(static d => d.speedMove));
        Assert.True(last.Average(shots) > first.Average(shots));
        Assert.All(all.TakeLast(4), static d => Assert.True(d.isBoss));
    }
}
