/*
 * Turns linear progress into eased progress, clamped to 0..1 first; each curve runs from 0 to 1,
 * though OutBack rises above 1 before settling there.
 */
namespace KiClash.Engine.Tweening;

public static class Easing
{
    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : -1 + ((4 - (2 * t)) * t),
            Ease.SmootherStep => t * t * t * ((t * ((t * 6) - 15)) + 10),
            Ease.OutBack => 1 + (2.70158f * MathF.Pow(t - 1, 3)) + (1.70158f * MathF.Pow(t - 1, 2)),
            _ => t,
        };
    }
}
