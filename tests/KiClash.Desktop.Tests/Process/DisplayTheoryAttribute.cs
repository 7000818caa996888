namespace KiClash.Desktop.Tests.Process;

/// <summary>A table of window tests: like <see cref="DisplayFactAttribute"/>, skipped without an X display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "needs an X display: run under `xvfb-run -a dotnet test` or set DISPLAY";
        }
    }
}
