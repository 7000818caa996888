/*
 * Plays real matches without a window and checks that the pictures they ask for exist among the
 * painters' work. The match test boots the game with a BookCatalog over the shared Book, lets an
 * AutoPlayer fight, and has Collect walk the scene graph once a second, gathering paths and the
 * first object that used each. It then builds the enemies of the roster one by one, and Painted
 * judges the gathered paths at the end, so a failure lists all missing pictures together. A second
 * test checks the hero body parts directly in the book, with no match running.
 */
using System.Numerics;
using KiClash.Assets;
using KiClash.Assets.Painting;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Rendering;
using KiClash.Engine.Resources;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using KiClash.Game.Tests.TestSupport;
using Xunit.Abstractions;

namespace KiClash.Game.Tests.Battle.Art;

/// <summary>
/// The real battle scene, answered by the real painters: every picture a renderer, image,
/// particle emitter, line or effect table asks for must be painted, not the magenta checker.
/// </summary>
public sealed class BattlePictureTests(ITestOutputHelper output) : GameTest
{
    // One book for every case: each path is painted once, as in the game.
    private static readonly PictureBook Book = GamePictures.CreateBook();
    private static readonly HashSet<string> Known = new(Book.KnownPaths, StringComparer.Ordinal);

    [Theory]
    [InlineData(1, false, "SONGOKU", 0)]
    [InlineData(3, false, "VEGETA", 5)]
    [InlineData(12, false, "SONGOKU", 12)]
    [InlineData(10, true, "VEGETA", 20)]
    [InlineData(36, true, "SONGOKU", 20)]
    [InlineData(29, false, "VEGETA", 14)]
    public void Every_picture_of_a_match_is_painted(int level, bool advance, string hero, int ssj)
    {
        var problems = new List<string>();
        // Messages from the first log channel are kept so that a match that fails to open can show
        // them in the assertion; the second channel is dropped.
        Log.Route(problems.Add, static _ => { });
        GameSave.firstRunInit();
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, hero);
        // Each hero has a level key of its own, so the level must go under the one that belongs to
        // the chosen hero.
        GameSave.WritePlayerPrefebsInt(hero == DEFINE.SONGOKU ? DEFINE.NUMBER_SSJ_SONGOKU : DEFINE.NUMBER_SSJ_VEGETA, ssj);
        // Stores the three tutorials as done before the game boots.
        foreach (var key in new[] { DEFINE.DONE_TUT_SSJ, DEFINE.DONE_TUT_KAIOKEN, DEFINE.DONE_TUT_DRAGON })
        {
            GameSave.WritePlayerPrefebsString(key, "YES");
        }

        var host = new HeadlessHost(Seed);
        // The catalog goes in before GameBoot.Start, so that lookups made during the boot already
        // reach the painters.
        host.World.Resources.Pictures = new BookCatalog(Book);
        GameBoot.Start(host.World);
        Assert.True(GameBoot.OpenMatch(level, advance, hero), string.Join("\n", problems));
        host.World.CreateObject("AutoPlayer").AddComponent<AutoPlayer>();

        // Pictures change as the match goes: poses, transformations, shots in flight, banners.
        var asked = new Dictionary<string, string>(StringComparer.Ordinal);
        // The first sample is taken before any time passes, to catch the opening pictures.
        Collect(host.World, asked);
        // Runs for at most 40 seconds of game time, less if the match ends first.
        for (var second = 0; second < 40 && !GameSave.endGame; second++)
        {
            host.StepSeconds(1);
            Collect(host.World, asked);
        }

        // Every enemy of the roster in this world too, with all its pooled shots and beams.
        foreach (var name in EnemyTemplates.NAMES)
        {
            // Collected straight after it is built, with no step in between, then destroyed at
            // once so that the enemies do not pile up in the running match.
            var enemy = host.World.Resources.Instantiate(host.World, EnemyTemplates.NAME_PATH + name);
            Collect(enemy, asked);
            host.World.DestroyImmediate(enemy);
        }

        // Each entry names the path and its first user; ordinal sorting keeps the list in the same
        // order between runs.
        var missing = asked.Where(p => !Painted(p.Key)).Select(p => $"{p.Key}  (on {p.Value})").Order(StringComparer.Ordinal).ToList();
        output.WriteLine($"{asked.Count} pictures asked for over {host.Time:0.0} s; hero level {GameSave.numSSJ}");
        Assert.True(missing.Count == 0, "not painted:\n" + string.Join("\n", missing));
    }

    [Theory]
    [InlineData("SONGOKU")]
    [InlineData("VEGETA")]
    public void Every_level_of_a_hero_has_all_its_body_parts(string hero)
    {
        // The upper bound is inclusive, so MAX_SSJ itself must have a full set of parts too.
        for (var level = 0; level <= PlayerNPC.MAX_SSJ; level++)
        {
            var names = Book.Folder($"ChangeSSJ/Sprites_{hero}/ssj{level}").Keys;
            foreach (var part in HeroTemplateBuild.PARTS)
            {
                Assert.Contains(part, names);
            }
        }
    }

    /// <summary>
    /// An empty path counts as not painted. A known path passes without being drawn; others are
    /// fetched from the book and compared with the missing-picture marker.
    /// </summary>
    private static bool Painted(string path) => path.Length > 0 && (Known.Contains(path) || !MissingPicture.Is(Book.Get(path)));

    private static void Collect(World world, Dictionary<string, string> asked)
    {
        foreach (var root in world.Roots)
        {
            Collect(root, asked);
        }

        // The controller keeps its paths in tables, not on renderers, so the walk over the scene
        // objects would not find them. Without a controller this part is skipped.
        if (ColorController.ins is { } colors)
        {
            foreach (var p in colors.listSpriteSkillNormal.Concat(colors.listSpriteKaioKen))
            {
                Add(asked, p, "ColorController");
            }

            foreach (var m in colors.listMaterial.Concat(colors.listMaterialTrailRenderer).Concat(colors.listMaterialKamejoko))
            {
                Add(asked, m.Texture, "ColorController");
            }
        }
    }

    private static void Collect(SceneObject root, Dictionary<string, string> asked)
    {
        // An explicit stack replaces recursion. Nothing tests whether an object is active, so
        // hidden ones, such as pooled shots, are searched as well.
        var stack = new Stack<SceneObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            if (o.IsDestroyed)
            {
                // Skips the children of a destroyed object too, since they are pushed only further
                // down.
                continue;
            }

            foreach (var c in o.Components)
            {
                // Components of other types give null, which Add ignores.
                var path = c switch
                {
                    SpriteRenderer s => s.Sprite,
                    Image i => i.Sprite,
                    ParticleEmitter e => e.Sprite,
                    LineRenderer l => l.Texture,
                    _ => null,
                };
                Add(asked, path, o.Name);
            }

            foreach (var child in o.Children)
            {
                stack.Push(child);
            }
        }
    }

    private static void Add(Dictionary<string, string> asked, string? path, string owner)
    {
        // An empty path is no picture at all: a renderer holding one draws a flat rectangle.
        if (path is not null)
        {
            // TryAdd keeps the first owner, so a path shared by many objects is reported once,
            // under the object met first.
            asked.TryAdd(path, owner);
        }
    }

    /// <summary>The engine's view of the painters, as the desktop gives it.</summary>
    private sealed class BookCatalog(PictureBook book) : IPictureCatalog
    {
        public bool Exists(string path) => !string.IsNullOrEmpty(path) && book.Has(path);

        public IReadOnlyList<string> Folder(string path) => book.Folder(path).Keys.ToList();

        /// <summary>
        /// The size comes from the picture itself, so asking for it fetches the picture from the
        /// book.
        /// </summary>
        public Vector2 PixelSize(string path)
        {
            var p = book.Get(path);
            return new Vector2(p.Width, p.Height);
        }
    }
}
