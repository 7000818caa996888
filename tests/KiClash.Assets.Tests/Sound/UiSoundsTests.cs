using KiClash.Assets.Sound;

namespace KiClash.Assets.Tests.Sound;

public sealed class UiSoundsTests
{
    [Theory]
    [InlineData("click", 0.04, 0.09)]
    [InlineData("alert", 0.2, 0.6)]
    [InlineData("success", 0.3, 0.9)]
    [InlineData("failure", 0.3, 0.9)]
    public void Clips_are_audible_short_unclipped_and_start_and_end_quietly(string name, double shortest, double longest)
    {
        var clip = GameSounds.CreateBank().Get(name);
        var samples = clip.Samples.ToArray();

        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Duration.TotalSeconds, shortest, longest);
        var peak = samples.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, 0.3 * short.MaxValue, 0.95 * short.MaxValue);
        var rms = Math.Sqrt(samples.Average(s => (double)s * s)) / short.MaxValue;
        Assert.True(rms > 0.03, $"{name} is nearly silent (rms {rms:F3})");
        Assert.InRange(Math.Abs((int)samples[0]), 0, 300);
        Assert.InRange(Math.Abs((int)samples[^1]), 0, 300);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("success")]
    public void Clips_are_the_same_every_time_they_are_made(string name)
    {
        var first = GameSounds.CreateBank().Get(name).Samples.ToArray();
        var second = GameSounds.CreateBank().Get(name).Samples.ToArray();

        Assert.Equal(first, second);
    }

    [Fact]
    public void Click_is_crisp_its_energy_is_in_the_first_half()
    {
        var samples = GameSounds.CreateBank().Get("click").Samples.ToArray();
        double Energy(IEnumerable<short> part) => part.Sum(s => (double)s * s);

        var half = samples.Length / 2;
        Assert.True(Energy(samples.Take(half)) > 4 * Energy(samples.Skip(half)));
    }
}
