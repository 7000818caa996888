using KiClash.Engine.Diagnostics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Storage;

namespace KiClash.Desktop.Simulation;

/// <summary>
/// A whole career played headless with the real game: one save from a fresh install, the bot
/// playing the next level of the normal ladder and then of the advance ladder, the result
/// screen paying what a match pays, and the gold spent through the real transformation and
/// skill screens. Spending policy: after every match, buy the cheapest thing on offer (the next
/// transformation level or any skill upgrade whose gate is open) while the gold covers it.
/// </summary>
internal sealed class CareerSimulator(string hero, int seed, bool videos, int matchCap, Action<CareerMatch> report)
{
    /// <summary>A match that has not ended after this much game time is left as a draw.</summary>
    public const double MaxMatchSeconds = 900;

    private const double ResultSeconds = 8;

    private readonly MemoryPreferenceStore _store = new();
    private readonly List<CareerMatch> _matches = [];
    private readonly int[] _normalAt = Enumerable.Repeat(-1, DEFINE.LEVELMAX + 1).ToArray();
    private readonly int[] _advanceAt = Enumerable.Repeat(-1, DEFINE.LEVELMAX2 + 1).ToArray();
    private long _earned;
    private long _spent;

    public IReadOnlyList<CareerMatch> Matches => _matches;

    public CareerSummary Run()
    {
        GameStatics.ResetAll(seed);
        PlayerPrefs.Use(_store);
        var home = Boot(seed);
        home.Step();

        // The fresh install's welcome gift, as the player collects it on the first home screen.
        home.RunUntil(static () => DialogController.ins?.dialogGiftFirstGame is { ActiveSelf: true }, 5);
        _earned += GameSave.getGold();
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, hero);
        foreach (var key in new[] { DEFINE.DONE_TUT_SSJ, DEFINE.DONE_TUT_KAIOKEN, DEFINE.DONE_TUT_DRAGON })
        {
            GameSave.WritePlayerPrefebsString(key, "YES");
        }

        var normalDone = false;
        var advanceDone = false;
        var n = 0;
        while (n < matchCap && !(normalDone && advanceDone))
        {
            n++;
            var advance = normalDone;
            var level = advance ? Math.Clamp(GameSave.getLevelPlayAdvance(), 1, DEFINE.LEVELMAX2) : Math.Clamp(GameSave.getLevelPlayNormal(), 1, DEFINE.LEVELMAX);
            var match = Play(n, level, advance);
            _matches.Add(match);
            report(match);
            if (match.Error is not null)
            {
                break;
            }

            if (match.Result == "WIN")
            {
                var at = advance ? _advanceAt : _normalAt;
                if (at[level] < 0)
                {
                    at[level] = match.Ssj;
                }

                normalDone |= !advance && level == DEFINE.LEVELMAX;
                advanceDone |= advance && level == DEFINE.LEVELMAX2;
            }
        }

        return new CareerSummary(hero, seed, videos, normalDone && advanceDone, normalDone, _matches, _earned, _spent, _normalAt[1..], _advanceAt[1..]);
    }

    private HeadlessHost Boot(int hostSeed)
    {
        var host = new HeadlessHost(hostSeed);
        host.World.SkipVisualEffects = true;
        GameBoot.Start(host.World);
        return host;
    }

    private CareerMatch Play(int n, int level, bool advance)
    {
        var problems = new List<string>();
        Log.Route(problems.Add, static _ => { });
        try
        {
            // Every match is a fresh start of the game on the same save, as after a relaunch.
            var matchSeed = unchecked((seed * 7919) + n);
            GameStatics.ResetAll(matchSeed);
            PlayerPrefs.Use(_store);
            var host = Boot(matchSeed);
            var ssj = GameSave.getCurrentSJJ();
            var goldBefore = GameSave.getGold();
            GameSave.WritePlayerPrefebsString(DEFINE.RESULT_ENDGAME, string.Empty);
            if (!GameBoot.OpenMatch(level, advance, hero))
            {
                return CareerMatch.Failed(n, level, advance, ssj, problems.FirstOrDefault() ?? "the level could not be opened");
            }

            host.World.CreateObject("AutoPlayer").AddComponent<AutoPlayer>().CollectGold = true;
            var result = "DRAW";
            var frames = (int)(MaxMatchSeconds / HeadlessHost.FrameSeconds);
            for (var i = 0; i < frames; i++)
            {
                host.Step();
                var ended = GameSave.ReadPlayerPrefebsString(DEFINE.RESULT_ENDGAME);
                if (ended is "WIN" or "LOSE")
                {
                    result = ended;
                    break;
                }
            }

            var seconds = host.World.Clock.UnscaledTime;
            if (result != "DRAW")
            {
                // The result screen books the match and pays its bonus when it comes up.
                host.RunUntil(static () => GameSave.ReadPlayerPrefebsString(DEFINE.RESULT_ENDGAME) == "HOME", ResultSeconds);
                if (videos)
                {
                    takeDouble(result == "WIN");
                }
            }

            var earned = GameSave.getGold() - goldBefore;
            _earned += earned;
            var bought = new List<string>();
            var spent = Shop.spend(host, hero, bought);
            _spent += spent;
            return new CareerMatch(n, level, advance, ssj, result, seconds, earned, spent, GameSave.getGold(), GameSave.getCurrentSJJ(), bought, problems.FirstOrDefault());
        }
        finally
        {
            Log.Route(static line => Console.Error.WriteLine(line), static _ => { });
        }
    }

    /// <summary>
    /// The result screen's double-gold video, watched to the end: the screen books its offer and
    /// the video's completion pays it through the one reward path every video uses. The film
    /// itself is not played frame by frame.
    /// </summary>
    private static void takeDouble(bool won)
    {
        var ui = UIController.ins;
        var panel = won ? ui?.objVictory : ui?.objLose;
        if (panel?.GetComponentInChildren<ResultScreen>() is not { } screen)
        {
            return;
        }

        screen.save();
        GameSave.WritePlayerPrefebsString(DEFINE.WATCH_VIDEO, won ? GameSave.VideoKey.VICTORY : GameSave.VideoKey.GAMEOVER);
        GameSave.rewardWatchVideo();
    }
}
