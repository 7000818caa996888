using KiClash.Assets.Painting.Kit;

namespace KiClash.Assets.Tests.Painting;

/// <summary>The fontconfig runner: what a tool prints, and nothing from a tool that is missing, fails or hangs.</summary>
public sealed class FontconfigTests
{
    [Fact]
    public void A_tool_that_answers_gives_its_output_and_one_that_cannot_gives_none()
    {
        Assert.Equal("/usr/share/fonts/a.ttf\n", Fontconfig.Ask("printf", "%s\\n", "/usr/share/fonts/a.ttf"));
        Assert.Null(Fontconfig.Ask("kiclash-no-such-tool"));
        Assert.Null(Fontconfig.Ask("false"));
    }

    [Fact]
    public void A_tool_that_hangs_is_stopped_and_gives_none()
    {
        // Finished, `sleep` would print nothing and succeed: only the time limit makes this null.
        Assert.Null(Fontconfig.Ask("sleep", "30"));
    }
}
