using System.Diagnostics;
using KiClash.Assets.Sound;

namespace KiClash.Assets.Tests.Sound;

/// <summary>
/// Writes every clip as a WAV, and how long each took to make, to
/// KICLASH_PREVIEW/sound, to listen to and inspect them; skipped when it is unset.
/// </summary>
public sealed class SoundPreviewTests
{
    [PreviewFact]
    public void Writes_clips_and_timings_when_asked()
    {
        var folder = PreviewFactAttribute.Folder("sound");
        var bank = GameSounds.CreateBank();
        var lines = new List<string>();
        var total = Stopwatch.StartNew();
        foreach (var name in bank.KnownNames)
        {
            var watch = Stopwatch.StartNew();
            var clip = bank.Get(name);
            watch.Stop();
            var peak = 0;
            foreach (var s in clip.Samples)
            {
                peak = Math.Max(peak, Math.Abs((int)s));
            }

            var peakDb = 20 * Math.Log10(Math.Max(1, peak) / 32767.0);
            lines.Add($"{name,-22} {clip.Duration.TotalSeconds,7:F3} s  peak {peakDb,6:F1} dBFS  made in {watch.Elapsed.TotalMilliseconds,7:F1} ms");
            var path = Path.Combine(folder, name.Replace('/', '-') + ".wav");
            File.WriteAllBytes(path, SoundFiles.EncodeWav(clip));
        }

        lines.Add($"total {total.Elapsed.TotalMilliseconds:F0} ms");
        File.WriteAllLines(Path.Combine(folder, "timings.txt"), lines);
    }
}
