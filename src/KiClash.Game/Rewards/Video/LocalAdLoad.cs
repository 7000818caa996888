using System.Collections;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Rewards.Video;

/// <summary>
/// One load of a local video: after its delay it either brings a video or reports no fill, as
/// often as the fill rate says. Both are read from the configuration while the load runs, so a
/// changed setting applies to a load already on its way. The delay runs on real time: a held
/// game clock (a dialog, the pause overlay) does not hold a download.
/// </summary>
internal static class LocalAdLoad
{
    public static Sequence start(Behaviour host, Func<float> seconds, Func<float> fillRate, Action<bool> done) =>
        host.StartSequence(run(host, seconds, fillRate, done));

    private static IEnumerator run(Behaviour host, Func<float> seconds, Func<float> fillRate, Action<bool> done)
    {
        var waited = 0f;
        while (waited < seconds() - 1e-4f)
        {
            yield return null;
            waited += host.World.Clock.UnscaledDeltaTime;
        }

        done(GameRandom.value < fillRate());
    }
}
