namespace KiClash.Desktop.Tests.Process;

/// <summary>
/// A test that opens the real game window: it needs an X display. CI runs the tests under
/// <c>xvfb-run -a dotnet test</c> (or with DISPLAY set); without one the test is skipped, saying so.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "needs an X display: run under `xvfb-run -a dotnet test` or set DISPLAY";
        }
    }
}
