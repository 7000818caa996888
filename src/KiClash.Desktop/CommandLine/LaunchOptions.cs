namespace KiClash.Desktop.CommandLine;

/// <summary>Everything the command line can ask of one run of the game.</summary>
internal sealed record LaunchOptions
{
    public const string PlayCommand = "play";

    public const string SimulateCommand = "simulate";

    /// <summary>The sub-command; "play" opens the window.</summary>
    public string Command { get; init; } = PlayCommand;

    public bool ShowHelp { get; init; }

    public string? DataDir { get; init; }

    public Uri? Server { get; init; }

    /// <summary>The rate button's page, when not the default.</summary>
    public Uri? StoreUrl { get; init; }

    /// <summary>Developer keys and chatty logging.</summary>
    public bool Dev { get; init; }

    public WindowMode WindowMode { get; init; } = WindowMode.Windowed;

    public WindowSize WindowSize { get; init; } = new(1280, 720);

    /// <summary>Run this many frames, then exit (with a fixed 1/60 s step, so runs repeat exactly).</summary>
    public int? Frames { get; init; }

    /// <summary>The 1280x720 game image saved as a PNG after the last frame.</summary>
    public string? ScreenshotFile { get; init; }

    /// <summary>The whole window (letterbox bars included) saved as a PNG after the last frame.</summary>
    public string? WindowShotFile { get; init; }

    public bool Autoplay { get; init; }

    /// <summary>Leave the practice closed on a first start (tests of other screens, demos).</summary>
    public bool SkipPractice { get; init; }

    public int? Seed { get; init; }

    /// <summary>The calendar day the game takes for today (the clock keeps its time of day); null for the real date.</summary>
    public DateOnly? Today { get; init; }

    /// <summary>Frame-time summary (JSON) written here at exit.</summary>
    public string? FrameStatsFile { get; init; }

    /// <summary>Folder to record every draw of the run into (the frame benchmark's replay reads it).</summary>
    public string? RecordDrawsDir { get; init; }

    /// <summary>Draw the renderer's test card instead of the game.</summary>
    public bool RenderCheck { get; init; }

    /// <summary>Frame-rate cap; 0 runs as fast as the machine allows (for benchmarks).</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Open this ladder level at once (with <see cref="Advance"/> and <see cref="Hero"/>).</summary>
    public int? Level { get; init; }

    /// <summary>The advance ladder instead of the normal one.</summary>
    public bool Advance { get; init; }

    public string? Hero { get; init; }

    /// <summary>Transformation level unlocked for a simulated match.</summary>
    public int? Ssj { get; init; }

    /// <summary>Simulate every level of both ladders.</summary>
    public bool All { get; init; }

    /// <summary>Simulate a whole career from a fresh install, gold spent as it comes.</summary>
    public bool Career { get; init; }

    /// <summary>In a career, take the result screens' double-gold video after every match.</summary>
    public bool Videos { get; init; }

    /// <summary>The most matches a simulated career may play.</summary>
    public int? MatchCap { get; init; }

    /// <summary>Timed input played into the window (--input-script or --input).</summary>
    public Input.InputScript? InputScript { get; init; }

    /// <summary>Where the simulator writes its table and chart, and a script its pictures.</summary>
    public string? OutDir { get; init; }
}
