using KiClash.Desktop.Hosting;

namespace KiClash.Desktop.Tests.Hosting;

public class FrameDeltaTests
{
    [Theory]
    [InlineData(1f / 60f, 1f / 60f)]
    [InlineData(1f / 144f, 1f / 144f)]
    [InlineData(0.05f, 0.05f)]
    [InlineData(0.0501f, 0.05f)]
    [InlineData(12f, 0.05f)]            // back from a minimised window: no leap
    [InlineData(0f, 1f / 60f)]          // raylib's first frame reports nothing
    [InlineData(-1f, 1f / 60f)]
    [InlineData(float.NaN, 1f / 60f)]
    public void The_game_step_is_the_measured_frame_clamped(float measured, float expected) =>
        Assert.Equal(expected, FrameDelta.Clamp(measured), 6);
}
