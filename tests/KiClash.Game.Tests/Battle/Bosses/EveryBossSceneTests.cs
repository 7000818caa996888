/*
 * Plays the bosses' special skills on the test stage and looks for scenes, pictures and sounds
 * that do not match up. The roster test compares templates with the ladder and the scene registry,
 * using collect to find scenes nested in pieces. The playing test fires each scene twice and lets
 * check inspect the active objects every 0.1 s; check and need add to one sorted set, so a failure
 * lists the gaps of the whole run. The barrage test measures when single shots appear.
 */
using KiClash.Assets;
using KiClash.Assets.Painting;
using KiClash.Assets.Sound;
using KiClash.Engine.Audio;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Tests.Battle.Bosses;

/// <summary>Every boss's special skills in the real battle panel: painted, voiced, home again and ready for another use.</summary>
public sealed class EveryBossSceneTests : BossStageTest
{
    private static readonly PictureBook Book = GamePictures.CreateBook();
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below Book, whose paths
    /// it copies.
    /// </summary>
    private static readonly HashSet<string> Painted = new(Book.KnownPaths, StringComparer.Ordinal);
    private static readonly SoundBank Sounds = GameSounds.CreateBank();

    public static TheoryData<string> Bosses => new(BossLadder.Bosses);

    [Fact]
    public void every_boss_of_the_roster_is_on_the_boss_ladder_and_every_scene_is_used()
    {
        var bosses = EnemyTemplates.NAMES.Select(n => EnemyTemplates.Load(n, World.Resources)).Where(static d => d.isBoss).ToList();
        // Both sides are sorted, so order is free, but a missing, extra or repeated name fails.
        Assert.Equal(bosses.Select(static d => d.name).Order(), BossLadder.Bosses.Order());

        // A scene can sit on a skill or on a piece of another scene (the swap portal rides a barrage).
        var used = new HashSet<string>();
        foreach (var d in bosses)
        {
            // Each boss needs all three skills, as a null one would throw in the loop. A skill
            // without a scene is allowed and adds nothing.
            foreach (var s in new[] { d.skill1!, d.skill2!, d.skill3! })
            {
                if (s.scene is { } scene)
                {
                    used.Add(scene.behaviour);
                    collect(scene.lists.Values.SelectMany(static l => l), used);
                }
            }
        }

        // This works both ways: a registered scene that no boss uses fails, and so does a skill
        // whose scene names an unregistered behaviour.
        Assert.Equal(BossScenes.Names.Order(), used.Order());
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void each_special_skill_plays_with_painted_pictures_and_known_sounds_and_plays_again(string boss)
    {
        Meet(boss);
        // A skill counts as a scene when the first object in its list carries a BossScene; skills
        // with ordinary shots are passed over.
        var scenes = new[] { (1, Boss.listObjSkill1), (2, Boss.listObjSkill2), (3, Boss.listObjSkill3) }
            .Where(static s => s.Item2.Count > 0 && s.Item2[0].GetComponent<BossScene>() is not null).ToList();
        // Without this, a boss with no scene would pass without anything having been played.
        Assert.NotEmpty(scenes);
        var missing = new SortedSet<string>(StringComparer.Ordinal);

        foreach (var (skill, list) in scenes)
        {
            var scene = list[0].RequireComponent<BossScene>();
            for (var use = 0; use < 2; use++)
            {
                var t0 = Fire(skill, scene);
                // The 8 s limit stops a scene that never ends from hanging the run; the assertion
                // after the loop then names the skill.
                while (scene.Object.ActiveSelf && Host.Time - t0 < 8)
                {
                    Host.StepSeconds(0.1);
                    check(World, missing);
                }

                Assert.False(scene.Object.ActiveSelf, $"skill {skill} never went home");
                Assert.Same(Boss.pointSkill, scene.Object.Parent);
                Host.StepSeconds(1);
            }

            // What waits at home is asked for too, in the next use.
            foreach (var o in scene.Object.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            {
                need(o.Sprite, o.Object, missing);
            }
        }

        Assert.True(missing.Count == 0, "missing:\n" + string.Join("\n", missing));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("BUU", 2, new[] { 0.5, 1.5, 2.5 }, 3.5)]
    [InlineData("BUU", 3, new[] { 0.0, 0.28, 0.56, 0.84, 1.12 }, 3.5)]
    [InlineData("FROST", 2, new[] { 0.15, 0.15, 0.15, 0.15, 0.15 }, 2.2)]
    public void the_simple_barrages_keep_their_times(string boss, int skill, double[] pieces, double off)
    {
        Meet(boss);
        var list = skill == 2 ? Boss.listObjSkill2 : Boss.listObjSkill3;
        var scene = list[0].RequireComponent<BossScene>();
        // Each scene type keeps its shots in a different field. A new data row with another scene
        // type needs its own arm here, or it throws.
        var shots = scene switch
        {
            SkillPhiLao p => p.listSkill.Select(static s => s.Object).ToList(),
            Skill2Beerus b => b.listGO,
            Skill1_Frost f => f.listChild,
            _ => throw new InvalidOperationException(scene.GetType().Name),
        };
        // The loop below runs over the expected times, so a surplus shot would go unnoticed
        // without this check.
        Assert.Equal(pieces.Length, shots.Count);

        var t0 = Fire(skill, scene);
        var seen = Record(t0, off + 0.2, shots.Select((o, i) => ($"piece{i}", (Func<bool>)(() => o.ActiveSelf))).Append(("off", () => !scene.Object.ActiveSelf)).ToArray());

        for (var i = 0; i < pieces.Length; i++)
        {
            At(pieces[i], seen[$"piece{i}"], $"piece {i}");
        }

        At(off, seen["off"], "switched off");
    }

    private static void collect(IEnumerable<EnemyTemplatePiece> pieces, HashSet<string> used)
    {
        foreach (var p in pieces)
        {
            if (p.behaviour is { } b && BossScenes.Has(b))
            {
                used.Add(b);
            }

            // Descends even through pieces that are not scenes themselves, so a scene hanging
            // below a plain piece is still found.
            collect(p.lists.Values.SelectMany(static l => l).Concat(p.children), used);
        }
    }

    private static void check(World world, SortedSet<string> missing)
    {
        foreach (var o in world.AllObjects(activeOnly: true))
        {
            foreach (var c in o.Components)
            {
                switch (c)
                {
                    case SpriteRenderer s:
                        need(s.Sprite, o, missing);
                        break;
                    // A source with no clip name is accepted as silent.
                    case AudioSource a when a.Clip is { Length: > 0 } clip && !Sounds.Has(clip):
                        missing.Add($"sound {clip} (on {o.Name})");
                        break;
                    // The stork holds a clip name in its own field, which the AudioSource case
                    // does not look at.
                    case SkillStork k when k.clip.Length > 0 && !Sounds.Has(k.clip):
                        missing.Add($"sound {k.clip} (on {o.Name})");
                        break;
                }
            }
        }
    }

    private static void need(string? path, SceneObject on, SortedSet<string> missing)
    {
        // An empty path needs no picture. A path the book does not list still passes if the book
        // returns something other than the missing picture for it.
        if (path is { Length: > 0 } && !Painted.Contains(path) && MissingPicture.Is(Book.Get(path)))
        {
            missing.Add($"picture {path} (on {on.Name})");
        }
    }
}
