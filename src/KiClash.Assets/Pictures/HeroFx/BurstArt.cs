/*
 * Paints the one-off burst pictures: hits, a defeat blast, and two small white particles. The
 * larger ones are built alike, with a wide halo at the back, a glowing shape filled from a radial
 * gradient over it, and the brighter details last. Hits are driven by one table, whose row gives
 * the size, colours and number of points. Scatter comes from a Random with a fixed or given seed,
 * so equal arguments repeat the same picture as long as the order of draws is kept.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>Hits, the hero's defeat, and the generic spark and glow particles.</summary>
public static class BurstArt
{
    public static readonly EnergyColors Blast = EnergyColors.Of("#fff8e0", "#ffb347", "#e8401a");

    /// <summary>
    /// The row index is the hit kind. Adding a row raises HitKinds and the clamp in Hit along with
    /// it.
    /// </summary>
    private static readonly (int Size, EnergyColors Colors, int Points)[] Hits =
    [
        (96, EnergyColors.Of("#ffffff", "#c8ecff", "#5aa8ff"), 4),
        (112, EnergyColors.Of("#fff6e0", "#ffb040", "#ff5a10"), 7),
        (128, EnergyColors.Of("#fbf2ff", "#b890ff", "#6a34ff"), 10),
    ];

    public static int HitKinds => Hits.Length;

    /// <summary>
    /// Reads the table directly, so kind must lie between 0 and HitKinds - 1.
    /// </summary>
    public static int HitSize(int kind) => Hits[kind].Size;

    /// <summary>The hero going down: a hot blast with ragged lobes and embers thrown wide.</summary>
    public static Picture Die() => Die(Blast, 711);

    /// <summary>The same blast in other colours and another scatter (an enemy going down).</summary>
    public static Picture Die(EnergyColors colors, int seed) => FxCanvas.Paint(224, 224, canvas =>
    {
        var c = new SKPoint(112, 112);
        var random = new Random(seed);
        EnergyInk.Halo(canvas, c, 106f, colors.Edge, 0.55f);
        var lobes = new List<SKPath>();
        for (var i = 0; i < 11; i++)
        {
            // Eleven lobes stand about 32.7 degrees apart and the jitter adds at most 14, so they
            // stay in order round the blast while their gaps vary.
            var angle = (i * 360f / 11f) + ((float)random.NextDouble() * 14f);
            var centre = Shapes.Polar(c, 34f + ((float)random.NextDouble() * 14f), angle);
            lobes.Add(Shapes.Circle(centre, 22f + ((float)random.NextDouble() * 12f)));
        }

        // A lobe can begin as far as 26 pixels from the centre (48 out, radius 22). This circle
        // fills the middle, which might otherwise be left open.
        lobes.Add(Shapes.Circle(c, 46f));
        using var cloud = Shapes.Union([.. lobes]);
        foreach (var lobe in lobes)
        {
            lobe.Dispose();
        }

        using (var shader = Gradients.Radial(c, 80f, [colors.Core, colors.Core, colors.Body, Ink.WithAlpha(colors.Edge, 0.85f)], [0f, 0.25f, 0.6f, 1f]))
        {
            EnergyInk.Glowing(canvas, cloud, shader, Ink.WithAlpha(colors.Edge, 0.7f), 12f);
        }

        EnergyInk.Rays(canvas, c, 16, 40f, 108f, 6f, Ink.WithAlpha(colors.Core, 0.9f), colors.Edge.WithAlpha(0), random);
        for (var i = 0; i < 14; i++)
        {
            // Embers lie at most 104 pixels out with a radius below 8, so they end within the 112
            // pixels from the centre to the picture's edge.
            var spot = Shapes.Polar(c, 76f + ((float)random.NextDouble() * 28f), (float)random.NextDouble() * 360f);
            EnergyInk.Halo(canvas, spot, 5f + ((float)random.NextDouble() * 3f), colors.Core, 0.95f);
        }
    });

    /// <summary>A hit on the hero: 0 a small white star, 1 an orange burst, 2 a big violet shock.</summary>
    public static Picture Hit(int kind)
    {
        var (size, colors, points) = Hits[Math.Clamp(kind, 0, Hits.Length - 1)];
        return FxCanvas.Paint(size, size, canvas =>
        {
            var c = new SKPoint(size / 2f, size / 2f);
            var random = new Random(800 + kind);
            // Leaves 4% of the size free on each side: a 96 pixel picture gets a radius of about
            // 44 out of 48.
            var r = size * 0.46f;
            EnergyInk.Halo(canvas, c, r, colors.Edge, 0.55f);
            // Each point needs an outer and an inner corner, so kind 0 with 4 points asks for 8
            // corners. An even count keeps the two alternating where the polygon closes.
            using var star = Jagged(c, r * 0.95f, r * 0.32f, points * 2, random);
            using var shader = Gradients.Radial(c, r, [colors.Core, colors.Core, colors.Body, Ink.WithAlpha(colors.Edge, 0.9f)], [0f, 0.3f, 0.65f, 1f]);
            EnergyInk.Glowing(canvas, star, shader, Ink.WithAlpha(colors.Body, 0.8f), 5f);
            if (kind > 0)
            {
                EnergyInk.Ring(canvas, c, r * 0.7f, 2.5f + kind, Ink.WithAlpha(colors.Core, 0.8f), 1.5f);
            }

            // Drawn last so the hot centre covers the middle of the star.
            EnergyInk.Disc(canvas, c, r * 0.28f, colors, 0.7f);
        }, fade: 4f);
    }

    /// <summary>The generic particle: a white four-point glint on a soft halo.</summary>
    public static Picture Spark() => FxCanvas.Paint(32, 32, canvas =>
    {
        var c = new SKPoint(16, 16);
        EnergyInk.Halo(canvas, c, 14f, SKColors.White, 0.7f);
        using var spark = Shapes.Spark(c, 14f, 2.4f, 0f);
        using var paint = Paints.Fill(SKColors.White);
        canvas.DrawPath(spark, paint);
    }, fade: 2f);

    /// <summary>The generic soft round glow, white so a tint colours it.</summary>
    public static Picture Glow() => FxCanvas.Paint(64, 64, canvas =>
    {
        var c = new SKPoint(32, 32);
        // The falloff is steep near the centre and long outside: 60% alpha at 0.3 of the radius,
        // 20% at 0.65, and clear at the rim, one pixel short of the edge.
        using var shader = Gradients.Radial(c, 31f, [SKColors.White, Ink.WithAlpha(SKColors.White, 0.6f), Ink.WithAlpha(SKColors.White, 0.2f), SKColors.White.WithAlpha(0)],
            [0f, 0.3f, 0.65f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawCircle(c, 31f, paint);
    }, fade: 2f);

    private static SKPath Jagged(SKPoint c, float outer, float inner, int corners, Random random)
    {
        var points = new SKPoint[corners];
        for (var i = 0; i < corners; i++)
        {
            // Outer corners shrink to as little as 70% while inner ones vary from 80% to 120%.
            // With the radii Hit passes, the longest inner corner (0.384 r) stays below the
            // shortest outer one (0.665 r), so each point remains a point.
            var r = i % 2 == 0 ? outer * (0.7f + (0.3f * (float)random.NextDouble())) : inner * (0.8f + (0.4f * (float)random.NextDouble()));
            // Jitter is 4 degrees either way. At 20 corners the step is 18 degrees, so neighbours
            // stay at least 10 apart and the outline can't fold over itself.
            points[i] = Shapes.Polar(c, r, (i * 360f / corners) + (((float)random.NextDouble() - 0.5f) * 8f) - 90f);
        }

        return Shapes.Polygon(points);
    }
}
