using System.Numerics;
using KiClash.Engine.UI;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// The part of a rectangle a radial fill shows: a fan around the centre starting at the top
/// middle and sweeping <c>amount</c> of a full turn (clockwise on screen unless told otherwise).
/// </summary>
internal static class RadialFill
{
    /// <summary>Fills <paramref name="rim"/> with the fan's rim points in sweep order; the fan is the centre plus these.</summary>
    public static void Rim(RectF rect, float amount, bool clockwise, List<Vector2> rim)
    {
        rim.Clear();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var hw = rect.Width / 2f;
        var hh = rect.Height / 2f;
        var centre = rect.Center;
        var end = amount * MathF.Tau;
        var corner = MathF.Atan2(hw, hh);
        Span<float> corners = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];

        rim.Add(Point(centre, hw, hh, 0f, clockwise));
        foreach (var c in corners)
        {
            if (c < end)
            {
                rim.Add(Point(centre, hw, hh, c, clockwise));
            }
        }

        rim.Add(Point(centre, hw, hh, end, clockwise));
    }

    private static Vector2 Point(Vector2 centre, float hw, float hh, float angle, bool clockwise)
    {
        // Angle 0 points up; screen y grows downwards.
        var dir = new Vector2(MathF.Sin(angle) * (clockwise ? 1f : -1f), -MathF.Cos(angle));
        var tx = MathF.Abs(dir.X) < 1e-6f ? float.MaxValue : hw / MathF.Abs(dir.X);
        var ty = MathF.Abs(dir.Y) < 1e-6f ? float.MaxValue : hh / MathF.Abs(dir.Y);
        return centre + (dir * MathF.Min(tx, ty));
    }
}
