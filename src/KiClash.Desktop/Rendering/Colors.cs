/*
 * Converts float colour channels to raylib bytes, rounding and then clamping: 0.5 becomes 128 and
 * 1.2 becomes 255.
 */
using EngineColor = KiClash.Engine.Rendering.Color;
using RayColor = Raylib_cs.Color;

namespace KiClash.Desktop.Rendering;

internal static class Colors
{
    public static RayColor ToRay(EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// The given alpha replaces c.A, which is ignored.
    /// </summary>
    public static RayColor ToRay(EngineColor c, float alpha) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(alpha));

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
