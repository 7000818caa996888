namespace KiClash.Desktop.Hosting;

/// <summary>The step given to the game for one frame.</summary>
internal static class FrameDelta
{
    public const float Nominal = 1f / 60f;

    /// <summary>Longest step: after a stall (a dragged or restored window) the game resumes rather than leaps.</summary>
    public const float Longest = 1f / 20f;

    public static float Clamp(float measured) =>
        float.IsNaN(measured) || measured <= 0f ? Nominal : MathF.Min(measured, Longest);
}
