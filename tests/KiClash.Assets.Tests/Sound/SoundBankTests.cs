using KiClash.Assets.Sound;

namespace KiClash.Assets.Tests.Sound;

public sealed class SoundBankTests
{
    [Fact]
    public void Makes_each_clip_once()
    {
        var made = 0;
        var bank = new SoundBank();
        bank.Register("beep", () =>
        {
            Interlocked.Increment(ref made);
            return new SoundClip("beep", new short[10]);
        });

        Parallel.For(0, 16, _ => bank.Get("beep"));

        Assert.Same(bank.Get("beep"), bank.Get("beep"));
        Assert.Equal(1, made);
    }

    [Fact]
    public void Unknown_clip_is_a_short_silence_reported_once()
    {
        var reports = new List<string>();
        var bank = new SoundBank(reports.Add);

        var clip = bank.Get("nothing");
        bank.Get("nothing");

        Assert.All(clip.Samples.ToArray(), s => Assert.Equal(0, s));
        Assert.InRange(clip.Duration.TotalSeconds, 0.001, 0.05);
        Assert.Equal(["nothing"], bank.MissingNames);
        Assert.Single(reports);
    }

    [Fact]
    public void Wav_export_carries_the_rate_and_every_sample()
    {
        var clip = new SoundClip("two", [1000, -1000]);
        var wav = SoundFiles.EncodeWav(clip);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(44100, BitConverter.ToInt32(wav, 24));
        Assert.Equal(4, BitConverter.ToInt32(wav, 40));
        Assert.Equal(-1000, BitConverter.ToInt16(wav, 46));
    }
}
