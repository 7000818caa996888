namespace KiClash.Desktop.Text;

/// <summary>
/// Grows every glyph of a font atlas by a round, anti-aliased margin, so the outline of a string
/// is one extra draw of the same glyphs from this atlas (instead of eight offset copies). The
/// margin must fit in the atlas padding so neighbouring glyphs never touch.
/// </summary>
internal static class OutlineAtlas
{
    public readonly record struct Region(int X, int Y, int Width, int Height);

    /// <summary>The grown coverage of <paramref name="alpha"/> (one byte per pixel), glyph by glyph.</summary>
    public static byte[] Dilate(byte[] alpha, int width, int height, IReadOnlyList<Region> glyphs, int radius)
    {
        ArgumentNullException.ThrowIfNull(alpha);
        ArgumentNullException.ThrowIfNull(glyphs);
        if (alpha.Length != width * height)
        {
            throw new ArgumentException($"{width}x{height} needs {width * height} bytes, got {alpha.Length}", nameof(alpha));
        }

        var kernel = Kernel(radius);
        var grown = new byte[alpha.Length];

        // Glyphs are far enough apart that each one's growth stays in its own padding: no two
        // glyphs write the same pixel, so they can be grown side by side.
        Parallel.For(0, glyphs.Count, g => Grow(alpha, grown, width, height, glyphs[g], kernel));
        return grown;
    }

    private static void Grow(byte[] alpha, byte[] grown, int width, int height, Region r, (int Dx, int Dy, int Weight)[] kernel)
    {
        var x1 = Math.Min(r.X + r.Width, width);
        var y1 = Math.Min(r.Y + r.Height, height);
        for (var y = Math.Max(r.Y, 0); y < y1; y++)
        {
            for (var x = Math.Max(r.X, 0); x < x1; x++)
            {
                var here = (y * width) + x;
                int a = alpha[here];
                if (a == 0)
                {
                    continue;
                }

                if (grown[here] < a)
                {
                    grown[here] = (byte)a;
                }

                if (IsInterior(alpha, width, height, x, y))
                {
                    continue;
                }

                foreach (var (dx, dy, weight) in kernel)
                {
                    var tx = x + dx;
                    var ty = y + dy;
                    if ((uint)tx >= (uint)width || (uint)ty >= (uint)height)
                    {
                        continue;
                    }

                    var v = (byte)((a * weight) >> 8);
                    var i = (ty * width) + tx;
                    if (grown[i] < v)
                    {
                        grown[i] = v;
                    }
                }
            }
        }
    }

    /// <summary>
    /// A fully covered pixel whose four neighbours are fully covered need not be stamped: walking
    /// from it towards any point of its disc, one meets either an edge pixel (stamped, and no
    /// farther away) or the point itself (covered, and kept). Only the glyph's edge is grown.
    /// </summary>
    private static bool IsInterior(byte[] alpha, int width, int height, int x, int y)
    {
        if (x == 0 || y == 0 || x == width - 1 || y == height - 1)
        {
            return false;
        }

        var i = (y * width) + x;
        return alpha[i] == 255 && alpha[i - 1] == 255 && alpha[i + 1] == 255 && alpha[i - width] == 255 && alpha[i + width] == 255;
    }

    private static (int Dx, int Dy, int Weight)[] Kernel(int radius)
    {
        var list = new List<(int, int, int)>();
        for (var dy = -radius; dy <= radius; dy++)
        {
            for (var dx = -radius; dx <= radius; dx++)
            {
                var edge = radius + 0.5f - MathF.Sqrt((dx * dx) + (dy * dy));
                var weight = (int)MathF.Round(Math.Clamp(edge, 0f, 1f) * 256f);
                if (weight > 0)
                {
                    list.Add((dx, dy, weight));
                }
            }
        }

        return [.. list];
    }
}
