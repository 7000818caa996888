using System.Collections;
using KiClash.Engine.Audio;
using KiClash.Engine.Timing;

namespace KiClash.Game.Audio;

/// <summary>
/// The battle's timed effect: after a delay on the game clock the clip plays on the named source.
/// Whether sound is on is decided when it plays, by the audio gate; the wait is the same either way.
/// </summary>
public static class TimedClip
{
    /// <summary>A sequence for <c>StartSequence</c>: waits <paramref name="seconds"/>, then plays.</summary>
    public static IEnumerator after(AudioSource? source, string? clip, float seconds)
    {
        yield return Wait.Seconds(seconds);
        play(source, clip);
    }

    public static void play(AudioSource? source, string? clip)
    {
        if (source is not null && !source.IsDestroyed && !string.IsNullOrEmpty(clip))
        {
            source.PlayOneShot(clip);
        }
    }
}
