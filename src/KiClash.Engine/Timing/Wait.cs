namespace KiClash.Engine.Timing;

/// <summary>What a timed sequence may yield. Yielding <c>null</c> waits one frame.</summary>
public abstract class Wait
{
    /// <summary>Waits <paramref name="seconds"/> of scaled game time; 0 ends on the next frame.</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, scaled: true);

    /// <summary>Waits <paramref name="seconds"/> of unscaled time (runs while the game is held at time scale 0).</summary>
    public static Wait Realtime(float seconds) => new WaitSeconds(seconds, scaled: false);

    /// <summary>Resumes after the next physics step.</summary>
    public static Wait FixedStep() => WaitFixed.Instance;

    /// <summary>Resumes on the first frame the condition holds (checked every frame).</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    public static Wait While(Func<bool> condition) => new WaitUntil(() => !condition());

    internal sealed class WaitSeconds(float seconds, bool scaled) : Wait
    {
        public float Duration { get; } = seconds;

        public bool Scaled { get; } = scaled;
    }

    internal sealed class WaitFixed : Wait
    {
        public static readonly WaitFixed Instance = new();
    }

    internal sealed class WaitUntil(Func<bool> condition) : Wait
    {
        public Func<bool> Condition { get; } = condition;
    }
}
