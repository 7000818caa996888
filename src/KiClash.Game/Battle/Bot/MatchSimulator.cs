using KiClash.Engine.Diagnostics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Storage;

namespace KiClash.Game.Battle.Bot;

/// <summary>
/// Plays one match headless with the bot: a fresh in-memory save with the given hero unlocked to
/// the given transformation level, the real menu scene, the real battle, frames of 1/60 s.
/// </summary>
public static class MatchSimulator
{
    /// <summary>A match that has not ended after this much simulated time is called a draw.</summary>
    public const double MaxSeconds = 900;

    public static SimulationResult Run(int level, bool advance, string hero, int ssj, int seed, Func<double>? wallClockMs = null, string? contentRoot = null)
    {
        var clock = wallClockMs ?? (static () => 0);
        var started = clock();
        GameStatics.ResetAll(seed);
        PlayerPrefs.Use(new MemoryPreferenceStore());
        GameSave.firstRunInit();
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, hero);
        GameSave.WritePlayerPrefebsInt(hero == DEFINE.SONGOKU ? DEFINE.NUMBER_SSJ_SONGOKU : DEFINE.NUMBER_SSJ_VEGETA, ssj);
        // Tutorial prompts stop the clock for a player to read; the bot has read them.
        foreach (var key in new[] { DEFINE.DONE_TUT_SSJ, DEFINE.DONE_TUT_KAIOKEN, DEFINE.DONE_TUT_DRAGON })
        {
            GameSave.WritePlayerPrefebsString(key, "YES");
        }

        // The simulator reports the first problem in its result rather than on the console.
        var problems = new List<string>();
        Log.Route(problems.Add, static _ => { });
        var host = new HeadlessHost(seed, contentRoot);
        // Nothing draws this world: particles and trails need not move.
        host.World.SkipVisualEffects = true;
        GameBoot.Start(host.World);
        if (!GameBoot.OpenMatch(level, advance, hero))
        {
            return new SimulationResult(level, advance, hero, ssj, seed, "ERROR", 0, 0, 0, clock() - started, problems.FirstOrDefault() ?? "the level could not be opened");
        }

        host.World.CreateObject("AutoPlayer").AddComponent<AutoPlayer>();
        // The figure that matters is how fast a match plays, so building the scene is not counted.
        started = clock();
        var killsBefore = GameSave.ReadPlayerPrefebsInt(DEFINE.KILL);
        var heroHp = 0;
        var result = "DRAW";
        var frames = (int)(MaxSeconds / HeadlessHost.FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            if (GameController.instance?.hero?.GetComponent<PlayerNPC>() is { } h && !h.IsDestroyed)
            {
                heroHp = h.hp;
            }

            var ended = GameSave.ReadPlayerPrefebsString(DEFINE.RESULT_ENDGAME);
            if (ended is "WIN" or "LOSE")
            {
                result = ended;
                break;
            }
        }

        var kills = GameSave.ReadPlayerPrefebsInt(DEFINE.KILL) - killsBefore;
        return new SimulationResult(level, advance, hero, ssj, seed, result, host.World.Clock.UnscaledTime, kills, heroHp, clock() - started, problems.FirstOrDefault());
    }

    /// <summary>Whether the scene offers what the bot needs (the menu controller).</summary>
    public static bool SceneReady => UIController.ins is not null;
}
