using System.Globalization;
using System.Text;

namespace KiClash.Desktop.Diagnostics;

/// <summary>
/// Frame times of one run for benchmarks: the whole frame (wall clock, loop start to loop start)
/// and its update part (input and the game step). The first frames build textures and warm
/// the JIT, so they are left out of the summary.
/// </summary>
internal sealed class FrameStats
{
    public const int WarmupFrames = 10;

    /// <summary>A frame longer than this missed a 60 Hz refresh (the 16.7 ms budget and a little timer slack).</summary>
    public const double SlowFrameMs = 17.7;

    private readonly List<double> _frameMs = [];
    private readonly List<double> _updateMs = [];
    private TimeSpan _cpuAtWarm;
    private int _framesAtWarm;

    public int Count => _frameMs.Count;

    public void Record(double frameMs, double updateMs)
    {
        _frameMs.Add(frameMs);
        _updateMs.Add(updateMs);
        if (_frameMs.Count == WarmupFrames)
        {
            _cpuAtWarm = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;
            _framesAtWarm = _frameMs.Count;
        }
    }

    /// <summary>CPU time of the whole process (every thread) per frame since the warm-up, in milliseconds.</summary>
    public double CpuMsPerFrame
    {
        get
        {
            var frames = _frameMs.Count - _framesAtWarm;
            if (_framesAtWarm == 0 || frames <= 0)
            {
                return double.NaN;
            }

            return (System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime - _cpuAtWarm).TotalMilliseconds / frames;
        }
    }

    public (double Median, double P99, double Max) Frame => Summarise(_frameMs);

    public (double Median, double P99, double Max) Update => Summarise(_updateMs);

    /// <summary>Frames after the warm-up that took longer than <see cref="SlowFrameMs"/>.</summary>
    public int SlowFrames => _frameMs.Skip(Skipped).Count(static ms => ms > SlowFrameMs);

    /// <summary>Nearest-rank percentile of already sorted values (p from 0 to 1).</summary>
    public static double Percentile(IReadOnlyList<double> sorted, double p)
    {
        ArgumentNullException.ThrowIfNull(sorted);
        if (sorted.Count == 0)
        {
            return double.NaN;
        }

        var rank = (int)Math.Ceiling(p * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }

    public static double Median(IReadOnlyList<double> sorted)
    {
        ArgumentNullException.ThrowIfNull(sorted);
        if (sorted.Count == 0)
        {
            return double.NaN;
        }

        var mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    public string ToJson(int targetFps)
    {
        var (fm, fp, fx) = Frame;
        var (um, up, ux) = Update;
        var sb = new StringBuilder();
        sb.Append('{');
        sb.Append(CultureInfo.InvariantCulture, $"\"frames\":{Count},\"warmupFrames\":{Skipped},\"targetFps\":{targetFps},");
        sb.Append(CultureInfo.InvariantCulture, $"\"frameMs\":{{\"median\":{Num(fm)},\"p99\":{Num(fp)},\"max\":{Num(fx)}}},");
        sb.Append(CultureInfo.InvariantCulture, $"\"updateMs\":{{\"median\":{Num(um)},\"p99\":{Num(up)},\"max\":{Num(ux)}}},");
        sb.Append(CultureInfo.InvariantCulture, $"\"cpuMsPerFrame\":{Num(CpuMsPerFrame)},");
        sb.Append(CultureInfo.InvariantCulture, $"\"slowFrames\":{SlowFrames}");
        sb.Append('}');
        return sb.ToString();
    }

    private int Skipped => _frameMs.Count > WarmupFrames * 2 ? WarmupFrames : 0;

    private (double, double, double) Summarise(List<double> values)
    {
        var sorted = values.Skip(Skipped).Order().ToList();
        return sorted.Count == 0 ? (double.NaN, double.NaN, double.NaN) : (Median(sorted), Percentile(sorted, 0.99), sorted[^1]);
    }

    private static string Num(double v) => double.IsFinite(v) ? v.ToString("0.###", CultureInfo.InvariantCulture) : "null";
}
