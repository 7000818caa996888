namespace KiClash.Engine.Timing;

/// <summary>
/// The game clock: display frames, a fixed physics step, and a time scale that stretches scaled
/// time (0 holds everything scaled, 0.4 is the slow motion of a falling enemy). Time is stored as
/// doubles so that thousands of 1/60 s frames do not drift.
/// </summary>
public sealed class GameClock
{
    public const float FixedStep = 0.02f;

    /// <summary>More than this many physics steps in one frame are dropped rather than caught up.</summary>
    public const int MaxStepsPerFrame = 8;

    private float _timeScale = 1f;
    private double _fixedAccumulator;

    public long FrameCount { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float FixedDeltaTime => FixedStep;

    /// <summary>Scaled time at the current physics step; advances only during physics steps.</summary>
    public double FixedTime { get; private set; }

    public bool InFixedStep { get; internal set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? throw new ArgumentOutOfRangeException(nameof(value)) : value;
    }

    /// <summary>Advances one display frame of <paramref name="unscaledDelta"/> seconds and returns how many physics steps it owes.</summary>
    internal int BeginFrame(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        Time += DeltaTime;
        _fixedAccumulator += DeltaTime;
        var steps = (int)Math.Floor((_fixedAccumulator + 1e-7) / FixedStep);
        if (steps > MaxStepsPerFrame)
        {
            _fixedAccumulator -= (steps - MaxStepsPerFrame) * (double)FixedStep;
            steps = MaxStepsPerFrame;
        }

        return steps;
    }

    internal void AdvanceFixed()
    {
        _fixedAccumulator -= FixedStep;
        FixedTime += FixedStep;
    }
}
