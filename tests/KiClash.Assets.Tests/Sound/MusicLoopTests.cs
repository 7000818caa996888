using KiClash.Assets.Sound;
using KiClash.Assets.Sound.Music;

namespace KiClash.Assets.Tests.Sound;

public sealed class MusicLoopTests
{
    private static readonly Lazy<Dictionary<string, SoundClip>> Made = new(() =>
    {
        var bank = GameSounds.CreateBank();
        var names = MusicLoops.Loops.Keys.ToArray();
        var clips = new SoundClip[names.Length];
        Parallel.For(0, names.Length, i => clips[i] = bank.Get(names[i]));
        return names.Zip(clips).ToDictionary(p => p.First, p => p.Second);
    });

    // The loudest moment of a handful of the battle's effect clips, as the mixer gets them.
    private static readonly Lazy<double> EffectPeak = new(() =>
    {
        var bank = GameSounds.CreateBank();
        var effects = bank.KnownNames.Where(n => !n.StartsWith("music/", StringComparison.Ordinal)).Take(8).ToArray();
        Assert.NotEmpty(effects);
        return effects.AsParallel().Max(n => bank.Get(n).Samples.ToArray().Max(s => Math.Abs((int)s))) / 32767.0;
    });

    [Fact]
    public void Four_loops_are_registered_with_the_game_sounds()
    {
        var bank = GameSounds.CreateBank();
        Assert.Equal(["music/battle", "music/battle2", "music/home", "music/ready"], bank.KnownNames.Where(n => n.StartsWith("music/", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("music/home")]
    [InlineData("music/ready")]
    [InlineData("music/battle")]
    [InlineData("music/battle2")]
    public void Each_loop_runs_past_30_s_under_the_effects_and_joins_without_a_click(string name)
    {
        var samples = Made.Value[name].Samples.ToArray();
        Assert.True(Made.Value[name].Duration.TotalSeconds >= 30, $"{name} repeats after {Made.Value[name].Duration.TotalSeconds:F1} s");

        var peak = 0;
        double energy = 0;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs((int)s));
            energy += (double)s * s;
        }

        // It plays under the effects: well clear of them, yet not lost beneath them.
        Assert.InRange(peak / 32767.0 / EffectPeak.Value, 0.3, 0.5);

        // Not a near-silence: every second of it carries sound.
        var rate = SoundClip.SampleRate;
        for (var second = 0; second + 1 <= samples.Length / rate; second++)
        {
            double sum = 0;
            for (var i = second * rate; i < (second + 1) * rate; i++)
            {
                sum += (double)samples[i] * samples[i];
            }

            Assert.True(Math.Sqrt(sum / rate) / 32767 > 0.01, $"{name} is near silent in second {second}");
        }

        // The end runs into the start as smoothly as any two neighbouring samples inside.
        var jump = Math.Abs(samples[^1] - samples[0]);
        var typical = Enumerable.Range(1, 2000).Average(i => Math.Abs(samples[i * 500] - samples[(i * 500) - 1]));
        Assert.True(jump <= Math.Max(200, typical * 4), $"{name} jumps by {jump} at the loop point");
    }

    [Fact]
    public void The_loops_are_the_same_on_every_run()
    {
        var again = MusicLoops.Loops["music/ready"]();
        var first = Made.Value["music/ready"].Samples;
        Assert.Equal(first.Length, again.Length);
        for (var i = 0; i < first.Length; i += 997)
        {
            Assert.Equal(first[i], (short)Math.Round(Math.Clamp(again[i], -1f, 1f) * short.MaxValue));
        }
    }
}
