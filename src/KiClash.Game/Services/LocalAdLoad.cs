using System.Collections;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Services;

/// <summary>
/// One load of a local video: after its delay it either brings a video or reports no fill, as
/// often as the fill rate says. The delay runs on real time: a held game clock (a dialog, the
/// pause overlay) does not hold a download.
/// </summary>
internal static class LocalAdLoad
{
    public static Sequence start(Behaviour host, float seconds, float fillRate, Action<bool> done) =>
        host.StartSequence(run(seconds, fillRate, done));

    private static IEnumerator run(float seconds, float fillRate, Action<bool> done)
    {
        yield return Wait.Realtime(Math.Max(0, seconds));
        done(GameRandom.value < fillRate);
    }
}
