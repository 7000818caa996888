/*
 * Paints four separate pictures for a moving scene: a full sky, a cloud band, an arena and a
 * double-width sheet of streaks. Each public method opens its own canvas and draws back to front
 * through the private helpers. No state is shared, so the methods can be called in any order, and
 * constant seeds make the random parts come out the same on each call. The clouds and streaks
 * repeat sideways, the clouds after Width and the streaks after StreakPeriod, so whoever slides
 * them has to wrap by those distances.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Video;

/// <summary>The promo's world: sky at dawn over far peaks, a cloud band that tiles sideways, the arena and speed lines.</summary>
internal static class VideoBackdrop
{
    public const int Width = 1280;
    public const int Height = 720;
    public const int CloudHeight = 300;
    /// <summary>
    /// Must stay longer than the longest streak, 359 pixels, because Streaks adds only one extra
    /// period on the left to catch lines that run over.
    /// </summary>
    public const int StreakPeriod = 640;

    public static Picture Sky() => PictureCanvas.Paint(Width, Height, c =>
    {
        using (var sky = Gradients.Vertical(0, Height,
            [Ink.Hex("#141a4a"), Ink.Hex("#3a2a78"), Ink.Hex("#b04a8a"), Ink.Hex("#ff9a4a"), Ink.Hex("#ffd98a")],
            [0f, 0.35f, 0.62f, 0.82f, 1f]))
        using (var paint = Paints.Fill(sky))
        {
            c.DrawRect(0, 0, Width, Height, paint);
        }

        Glow.Halo(c, new SKPoint(930, 560), 360, Ink.WithAlpha(Ink.Hex("#fff1b8"), 0.85f), 0.12f);
        using (var sun = Paints.Fill(Ink.Hex("#fff6d8")))
        {
            c.DrawCircle(930, 560, 62, sun);
        }

        Stars(c);
        // The farther range comes first and the nearer, darker one covers its lower part. Both
        // fill down to the bottom edge, over the glow and the sky.
        Peaks(c, 470, 150, Ink.Hex("#6a3a7a"), 11);
        Peaks(c, 540, 110, Ink.Hex("#45245e"), 23);
    });

    public static Picture Clouds() => PictureCanvas.Paint(Width, CloudHeight, c =>
    {
        var random = new Random(31);
        for (var i = 0; i < 8; i++)
        {
            // Kept well inside the band's height so no blur is cut by its top or bottom edge.
            var x = (i * Width / 8) + random.Next(0, 90);
            // Gives 120 to 189. The widest cloud, 259, is about 83 high and reaches 68 above y and
            // 41 below, which leaves at least 52 pixels free at the top and 69 at the bottom.
            var y = random.Next(120, CloudHeight - 110);
            var w = random.Next(150, 260);
            // Each cloud is drawn again one width to either side, so the band tiles without a seam.
            foreach (var shift in new[] { -Width, 0, Width })
            {
                // Cloud draws no random numbers, so the three copies are identical. One at x =
                // 1200 with w = 200 runs to 1300, and its copy at -80 shows the missing 20 pixels
                // on the left.
                Cloud(c, x + shift, y, w);
            }
        }
    });

    public static Picture Arena() => PictureCanvas.Paint(1180, 400, c =>
    {
        var centre = new SKPoint(590, 170);
        // The wall is as wide as the top ellipse, 590 plus and minus 440, and starts at its centre
        // height. The ellipse drawn next hides the wall's upper edge, so the two must be changed
        // together.
        using (var wall = Shapes.RoundRect(new SKRect(150, 170, 1030, 330), 40))
        {
            Cel.Draw(c, wall, Tone.Of("#7a6a8a"), outline: 3f, shade: 0.35f);
        }

        using (var top = Shapes.Ellipse(centre, 440, 110))
        {
            Cel.Draw(c, top, Tone.Of("#d8c8b0"), outline: 3f, shade: 0.18f);
        }

        using (var inner = Shapes.Ellipse(centre, 330, 78))
        using (var ring = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#8a7060"), 0.9f), 4f))
        {
            c.DrawPath(inner, ring);
        }

        // Tile joints: spokes from the middle to the rim.
        using (var joint = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#8a7060"), 0.55f), 2.5f))
        {
            for (var a = 0; a < 360; a += 30)
            {
                var r = MathF.PI * a / 180f;
                // Cosine and sine are scaled by the ellipse's two radii, which flattens the spokes
                // like the floor. At 90 degrees one runs from y = 248 on the inner ring to 278,
                // just inside the rim at 280.
                c.DrawLine(centre.X + (330 * MathF.Cos(r)), centre.Y + (78 * MathF.Sin(r)),
                    centre.X + (436 * MathF.Cos(r)), centre.Y + (108 * MathF.Sin(r)), joint);
            }
        }

        using (var mark = Shapes.Ellipse(centre, 120, 30))
        {
            Glow.Around(c, mark, Ink.WithAlpha(Ink.Hex("#ffb43a"), 0.8f), 26f, additive: true);
            using var line = Paints.Stroke(Ink.Hex("#ffcf6a"), 5f);
            c.DrawPath(mark, line);
        }

        foreach (var x in new[] { 190f, 990f })
        {
            Pillar(c, x);
        }
    });

    public static Picture Streaks() => PictureCanvas.Paint(Width * 2, Height, c =>
    {
        var random = new Random(5);
        var lines = new List<(float X, float Y, float Length, float Width)>();
        for (var i = 0; i < 16; i++)
        {
            lines.Add((random.Next(0, StreakPeriod), random.Next(20, Height - 20), random.Next(120, 360), (float)(1.5 + (random.NextDouble() * 3))));
        }

        // The same set every period, so sliding the picture by one period looks the same.
        for (var period = -1; period <= (Width * 2 / StreakPeriod); period++)
        {
            foreach (var (x, y, length, width) in lines)
            {
                var from = new SKPoint((period * StreakPeriod) + x, y);
                using var shader = Gradients.Linear(from, new SKPoint(from.X + length, y), [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(200)]);
                using var paint = Paints.Stroke(SKColors.White, width);
                // The shader replaces the paint's white, so each line grows from clear at its left
                // end to its brightest at the right.
                paint.Shader = shader;
                c.DrawLine(from.X, y, from.X + length, y, paint);
            }
        }
    });

    private static void Cloud(SKCanvas c, float x, float y, float w)
    {
        var h = w * 0.32f;
        using var body = Paints.Blurred(Ink.WithAlpha(Ink.Hex("#ffe2ec"), 0.85f), 18f);
        c.DrawOval(x, y, w * 0.5f, h * 0.5f, body);
        c.DrawOval(x - (w * 0.22f), y - (h * 0.25f), w * 0.26f, h * 0.55f, body);
        c.DrawOval(x + (w * 0.18f), y - (h * 0.32f), w * 0.22f, h * 0.5f, body);
        using var shade = Paints.Blurred(Ink.WithAlpha(Ink.Hex("#c07aa8"), 0.45f), 14f);
        c.DrawOval(x, y + (h * 0.28f), w * 0.42f, h * 0.18f, shade);
    }

    private static void Peaks(SKCanvas c, float baseY, float height, SKColor colour, int seed)
    {
        var random = new Random(seed);
        var points = new List<SKPoint> { new(0, Height) };
        // Adds a peak and then a valley per step. The valley lies 40 to 69 pixels on and the next
        // peak at least 90, so the points keep their left to right order.
        for (var x = -40f; x <= Width + 40; x += random.Next(90, 170))
        {
            points.Add(new SKPoint(x, baseY - random.Next((int)(height * 0.3f), (int)height)));
            points.Add(new SKPoint(x + random.Next(40, 70), baseY - random.Next(0, (int)(height * 0.3f))));
        }

        points.Add(new SKPoint(Width, Height));
        using var range = Shapes.Polygon([.. points]);
        using var paint = Paints.Fill(colour);
        c.DrawPath(range, paint);
    }

    private static void Stars(SKCanvas c)
    {
        var random = new Random(17);
        using var paint = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.8f));
        for (var i = 0; i < 60; i++)
        {
            c.DrawCircle(random.Next(0, Width), random.Next(0, 260), (float)(0.8 + (random.NextDouble() * 1.6)), paint);
        }
    }

    private static void Pillar(SKCanvas c, float x)
    {
        using (var post = Shapes.RoundRect(new SKRect(x - 26, 96, x + 26, 250), 10))
        {
            Cel.Draw(c, post, Tone.Of("#a898b8"), outline: 3f, shade: 0.4f);
        }

        // Drawn after the post so that the flame and its glow lie over the post's top.
        using var flame = Shapes.Flame(new SKPoint(x, 98), 44, 70);
        Glow.Around(c, flame, Ink.WithAlpha(Ink.Hex("#ff8a2a"), 0.9f), 30f, additive: true);
        Cel.Draw(c, flame, Tone.Of("#ffb43a"), outline: 2f, shade: 0.2f);
    }
}
