using KiClash.Engine.Diagnostics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Scene;
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.Battle.Flow;

/// <summary>
/// The real "menu" scene in a headless host, with the real enemy templates; the hero template
/// is the real one once it is registered, else a bare stand-in tagged "Hero".
/// </summary>
public abstract class BattleFlowTest : GameTest, IDisposable
{
    protected BattleFlowTest(string? contentRoot = null)
    {
        Log.Route(Errors.Add, static _ => { });

        // Singletons of an earlier test's world would answer until this world's panel wakes.
        GameController.instance = null;
        GameController.isStartGame = false;
        GUIINGAME.ins = null;
        bgGameController.ins = null;
        BonusController.ins = null;
        Host = new HeadlessHost(Seed, contentRoot ?? TestLadder.Root);
        GameBoot.Install(World);
        foreach (var hero in new[] { DEFINE.SONGOKU, DEFINE.VEGETA })
        {
            var path = "Fighters/" + hero;
            RealHero = World.Resources.HasTemplate(path);
            if (!RealHero)
            {
                World.Resources.RegisterTemplate(path, static (w, parent) =>
                {
                    var o = w.CreateObject("hero", parent);
                    o.Tag = "Hero";
                    return o;
                });
            }
        }

        // The battle tests set up their own store; the menu's first-run defaults (a bean, a
        // shield, the first-game gift) would only blur their counts.
        GameSave.WritePlayerPrefebsString(DEFINE.ISFIRST, "TRUE");
        World.LoadSceneNow(GameBoot.MenuScene);
        Host.Step();
    }

    protected HeadlessHost Host { get; }

    protected World World => Host.World;

    protected List<string> Errors { get; } = [];

    protected UIController Ui => UIController.ins ?? throw new InvalidOperationException("no UI controller");

    protected GUIINGAME Hud => GUIINGAME.ins ?? throw new InvalidOperationException("the battle display is not up");

    protected GameController Controller => GameController.instance ?? throw new InvalidOperationException("no match controller");

    /// <summary>True once the hero templates are the real fighters.</summary>
    protected bool RealHero { get; }

    /// <summary>Opens a match the way the command line does; the opening frame is time 0 of the match.</summary>
    protected double Open(int level, bool advance = false, string hero = "SONGOKU")
    {
        Assert.True(Ui.openBattle(level, advance, hero), string.Join("\n", Errors));
        return Host.Time;
    }

    /// <summary>Steps until <paramref name="seconds"/> of game time have passed since <paramref name="from"/>.</summary>
    protected void StepUntil(double from, double seconds) =>
        Assert.True(Host.RunUntil(() => Host.Time >= from + seconds - 1e-6, seconds + 1), $"time stuck at {Host.Time}");

    protected void StepUntil(Func<bool> condition, double maxSeconds, string what) =>
        Assert.True(Host.RunUntil(condition, maxSeconds), $"{what} did not happen within {maxSeconds} s (time {Host.Time})");

    /// <summary>The enemy in a slot once it has read its record (its catalogue hit points are in).</summary>
    protected Enemy Fighter(SceneObject? slot) => slot?.GetComponent<Enemy>() ?? throw new InvalidOperationException("no enemy in that slot");

    /// <summary>Defeats an enemy with one blow once it is in the fight.</summary>
    protected void Kill(SceneObject? slot) => Fighter(slot).hit(int.MaxValue / 2);

    public void Dispose()
    {
        World.Clock.TimeScale = 1;
        Log.Route(static _ => { }, static _ => { });
        Cleanup();
        GC.SuppressFinalize(this);
    }

    protected virtual void Cleanup()
    {
    }
}
