using System.Text.Json;
using KiClash.Desktop.Diagnostics;

namespace KiClash.Desktop.Tests.Diagnostics;

public class FrameStatsTests
{
    [Theory]
    [InlineData(new double[] { 5 }, 0.99, 5)]
    [InlineData(new double[] { 1, 2, 3, 4 }, 0.5, 2)]
    [InlineData(new double[] { 1, 2, 3, 4 }, 0.99, 4)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, 0.9, 9)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, 0.91, 10)]
    public void Percentiles_are_nearest_rank(double[] sorted, double p, double expected) =>
        Assert.Equal(expected, FrameStats.Percentile(sorted, p));

    [Theory]
    [InlineData(new double[] { 3 }, 3)]
    [InlineData(new double[] { 1, 3 }, 2)]
    [InlineData(new double[] { 1, 2, 10 }, 2)]
    public void The_median_is_the_middle_or_the_mean_of_the_two_middles(double[] sorted, double expected) =>
        Assert.Equal(expected, FrameStats.Median(sorted));

    [Fact]
    public void Warm_up_frames_are_left_out_and_the_summary_is_json()
    {
        var stats = new FrameStats();
        for (var i = 0; i < FrameStats.WarmupFrames; i++)
        {
            stats.Record(500, 400); // texture building, JIT: not the steady state
        }

        for (var i = 1; i <= 100; i++)
        {
            stats.Record(i, i / 10.0);
        }

        Assert.Equal((50.5, 99, 100), stats.Frame);
        using var json = JsonDocument.Parse(stats.ToJson(60));
        var root = json.RootElement;
        Assert.Equal(110, root.GetProperty("frames").GetInt32());
        Assert.Equal(FrameStats.WarmupFrames, root.GetProperty("warmupFrames").GetInt32());
        Assert.Equal(60, root.GetProperty("targetFps").GetInt32());
        Assert.Equal(50.5, root.GetProperty("frameMs").GetProperty("median").GetDouble());
        Assert.Equal(99, root.GetProperty("frameMs").GetProperty("p99").GetDouble());
        Assert.Equal(9.9, root.GetProperty("updateMs").GetProperty("p99").GetDouble(), 6);
        Assert.Equal(83, root.GetProperty("slowFrames").GetInt32()); // 18 ms to 100 ms; the warm-up is not counted
    }

    [Fact]
    public void A_short_run_keeps_every_frame()
    {
        var stats = new FrameStats();
        stats.Record(30, 1);
        stats.Record(10, 1);
        Assert.Equal((20, 30, 30), stats.Frame);
    }

    [Fact]
    public void No_frames_give_null_figures()
    {
        using var json = JsonDocument.Parse(new FrameStats().ToJson(0));
        Assert.Equal(JsonValueKind.Null, json.RootElement.GetProperty("frameMs").GetProperty("median").ValueKind);
    }
}
