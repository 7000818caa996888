using KiClash.Assets.Sound.Synth;

namespace KiClash.Assets.Tests.Sound;

public sealed class SynthTests
{
    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.01, 1.0)]
    [InlineData(0.03, 0.5)]
    [InlineData(0.1, 0.5)]
    [InlineData(0.15, 0.25)]
    [InlineData(0.2, 0.0)]
    [InlineData(0.5, 0.0)]
    public void Envelope_rises_decays_to_sustain_holds_and_releases(double t, double level)
    {
        var envelope = new Envelope(Attack: 0.01, Decay: 0.02, Sustain: 0.5, Release: 0.1, Hold: 0.1);

        Assert.Equal(level, envelope.LevelAt(t), 3);
    }

    [Theory]
    [InlineData(200, 0.9)]
    [InlineData(8000, 0.2)]
    public void Low_pass_keeps_low_tones_and_cuts_high_ones(double hertz, double maxOrMinRatio)
    {
        var tone = Oscillator.Render(Waveform.Sine, hertz, 0.2);
        var before = Rms(tone);
        var after = Rms(OnePole.LowPass((float[])tone.Clone(), 600));

        if (hertz < 600)
        {
            Assert.True(after / before > maxOrMinRatio);
        }
        else
        {
            Assert.True(after / before < maxOrMinRatio);
        }
    }

    [Fact]
    public void High_pass_removes_a_constant_offset()
    {
        var offset = Enumerable.Repeat(0.5f, Signal.Samples(0.2)).ToArray();

        var filtered = OnePole.HighPass(offset, 200);

        Assert.True(Math.Abs(filtered[^1]) < 0.01);
    }

    [Fact]
    public void Soft_clip_keeps_loud_signals_inside_full_scale()
    {
        var loud = Mixer.Gain(Oscillator.Render(Waveform.Square, 440, 0.05), 3f);

        Assert.All(Mixer.SoftClip(loud, 1.5f), s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void Seeded_noise_repeats_and_different_seeds_differ()
    {
        Assert.Equal(Noise.White(0.01, 7), Noise.White(0.01, 7));
        Assert.NotEqual(Noise.White(0.01, 7), Noise.White(0.01, 8));
    }

    private static double Rms(float[] buffer) => Math.Sqrt(buffer.Average(s => (double)s * s));
}
