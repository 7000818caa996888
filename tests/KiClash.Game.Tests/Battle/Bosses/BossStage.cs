using KiClash.Game.Tests.Battle.Flow;

namespace KiClash.Game.Tests.Battle.Bosses;

/// <summary>
/// The game's real content with a ladder of one boss per level, so a test meets each boss alone
/// in the real battle panel, in the order below.
/// </summary>
internal static class BossLadder
{
    public static readonly string[] Bosses = ["BUU", "HATCHIKACKK", "FROST", "KROLY", "KANEMBAR", "ALPHA", "BEEONE", "ZATMATSU"];

    private static readonly Lazy<string> Folder = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    public static string Root => Folder.Value;

    public static int Level(string boss) => Array.IndexOf(Bosses, boss) + 1;

    private static string Build()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "BossLadderContent");
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }

        Copy(TestLadder.Root, root);
        for (var i = 0; i < Bosses.Length; i++)
        {
            File.WriteAllText(Path.Combine(root, "Level", $"{i + 1}.txt"), $"{Bosses[i]}:1-");
        }

        return root;
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }

        foreach (var dir in Directory.GetDirectories(from))
        {
            Copy(dir, Path.Combine(to, Path.GetFileName(dir)));
        }
    }
}

/// <summary>
/// A boss alone in the real battle panel against the real hero. The boss stops choosing its own
/// attacks once in the fight; a test fires a skill through the boss's own attack and times the
/// scene from the frame its object switches on.
/// </summary>
public abstract class BossStageTest : BattleFlowTest
{
    protected BossStageTest()
        : base(BossLadder.Root)
    {
    }

    protected Enemy Boss { get; private set; } = null!;

    protected PlayerNPC Hero => Controller.hero!.RequireComponent<PlayerNPC>();

    /// <summary>Opens the boss's level and steps into the fight; the hero is made to outlast anything.</summary>
    protected Enemy Meet(string boss)
    {
        Assert.Equal(0.8f, GameSave.config_timeControl_enemy);
        var t0 = Open(BossLadder.Level(boss));
        StepUntil(t0, 7.1);
        Boss = Fighter(Controller.enemy);
        Assert.Equal(boss, Boss.namePlayer);
        Boss.StopAllSequences();
        Boss.isMove = false;
        Hero.hp = Hero.hp_Start = 100000000;
        return Boss;
    }

    protected T Scene<T>(int skill)
        where T : BossScene
    {
        var list = skill switch { 1 => Boss.listObjSkill1, 2 => Boss.listObjSkill2, _ => Boss.listObjSkill3 };
        return list[0].RequireComponent<T>();
    }

    /// <summary>Fires skill <paramref name="skill"/> as the boss does and returns the time its scene switched on.</summary>
    protected double Fire(int skill, BossScene scene)
    {
        Assert.False(scene.Object.ActiveSelf, "the scene is still out");
        switch (skill)
        {
            case 1: Boss.attack1(); break;
            case 2: Boss.attack2(); break;
            default: Boss.attack3(); break;
        }

        StepUntil(() => scene.Object.ActiveSelf, 5, "the scene starting");
        var at = Host.Time;
        // One use at a time: the boss must not choose its next attack on its own in the middle of a timeline.
        Boss.StopAllSequences();
        return at;
    }

    /// <summary>Steps frame by frame until <paramref name="condition"/> holds and returns the seconds since <paramref name="from"/>.</summary>
    protected double When(double from, Func<bool> condition, double maxSeconds, string what)
    {
        StepUntil(condition, maxSeconds, what);
        return Host.Time - from;
    }

    /// <summary>Steps until the scene has gone home: switched off under its home again.</summary>
    protected double Home(double from, BossScene scene, double maxSeconds = 10)
    {
        var t = When(from, () => !scene.Object.ActiveSelf, maxSeconds, "the scene going home");
        Assert.Same(Boss.pointSkill, scene.Object.Parent);
        return t;
    }

    /// <summary>Steps <paramref name="seconds"/> from <paramref name="from"/>, noting the first time each probe holds.</summary>
    protected Dictionary<string, double> Record(double from, double seconds, params (string Name, Func<bool> Holds)[] probes)
    {
        var seen = new Dictionary<string, double>(StringComparer.Ordinal);
        void look()
        {
            foreach (var (name, holds) in probes)
            {
                if (!seen.ContainsKey(name) && holds())
                {
                    seen[name] = Host.Time - from;
                }
            }
        }

        look();
        while (Host.Time - from < seconds)
        {
            Host.Step();
            look();
        }

        return seen;
    }

    protected const double Frame = 1.0 / 60;

    /// <summary>Timings are frame-grained: a wait ends on the first frame at or after its time.</summary>
    protected static void At(double expected, double actual, string what) =>
        Assert.True(Math.Abs(actual - expected) <= 2.2 * Frame, $"{what}: expected {expected:0.000} s, got {actual:0.000} s");
}
