/*
 * Paints the two wide layers behind the meadow's floor panels: a still sky with sun, clouds and
 * birds, and a far layer of mountains, hills, trees and a tower that repeats every W pixels. Both
 * are built from back to front. The far layer takes its skylines from noise with period W and
 * wraps its tree clumps at the edges; the sky needs neither. Seeds are constants or come from
 * fixed positions, so repeated calls give the same picture.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Arena;

/// <summary>Arena 1: a green meadow at midday under a high sun, snowy ranges far behind.</summary>
internal sealed partial class PlainsScene : IArenaScene
{
    private const float W = ArenaLayout.ViewWidth;
    private const float H = ArenaLayout.ViewHeight;
    private static readonly SKPoint Sun = new(250, 105);
    /// <summary>
    /// Lowest colour of the sky and the tint that clouds are mixed towards, so a higher haze value
    /// sinks a cloud into the horizon.
    /// </summary>
    private static readonly SKColor HazeBlue = Ink.Hex("#cfeaff");

    public void Sky(SKCanvas canvas)
    {
        Scenery.FillRect(canvas, new SKRect(0, 0, W, H), 0, 440,
            [Ink.Hex("#2a68d0"), Ink.Hex("#4f97e8"), Ink.Hex("#95d0f6"), HazeBlue], [0f, 0.35f, 0.75f, 1f]);

        Glow.Halo(canvas, Sun, 360, Ink.WithAlpha(Ink.Hex("#fff6d8"), 0.55f), 0.05f);
        Glow.Halo(canvas, Sun, 120, Ink.WithAlpha(Ink.Hex("#fffbe8"), 0.9f), 0.3f);
        using (var disc = Paints.Fill(Ink.Hex("#fffdf2")))
        {
            canvas.DrawCircle(Sun, 44, disc);
        }

        // Far cloud bank along the horizon, half lost in the haze.
        var bank = new (float X, float Y, float Len, float Thick)[]
        {
            (90, 330, 300, 34), (360, 322, 260, 28), (610, 334, 360, 38), (930, 326, 280, 30), (1180, 332, 320, 36),
        };
        foreach (var (x, y, len, thick) in bank)
        {
            // The x position doubles as the seed, so moving a cloud also reshapes it. The first
            // spans about -60 to 240 and may run off the edge, since this layer does not repeat.
            CloudCel(canvas, x, y, len, thick, (int)x, 0.55f);
        }

        // Big fair-weather clouds, lit from the sun's side.
        CloudCel(canvas, 620, 190, 330, 62, 11, 0f);
        CloudCel(canvas, 1030, 140, 280, 54, 12, 0f);
        CloudCel(canvas, 880, 262, 170, 34, 13, 0.2f);
        CloudCel(canvas, 120, 235, 200, 40, 14, 0.15f);
        CloudCel(canvas, 420, 86, 150, 26, 15, 0.1f);

        Birds(canvas);
    }

    public void Far(SKCanvas canvas)
    {
        // Shifting x or multiplying it by a whole number, as in x * 2 below, keeps the period W. A
        // factor of 1.5 would break the join at the edges.
        var peaks = new LoopNoise(W, 9, 101, 3, sharp: true);
        var ridges = new LoopNoise(W, 14, 102, 2, sharp: true);
        var hills = new LoopNoise(W, 7, 103, 2);
        var nearHills = new LoopNoise(W, 6, 104, 2);

        // The noise range puts this skyline between 138 and 300, so with the snow line at 252 the
        // lower stretches stay bare.
        Mountain(canvas, x => 228 - (72 * peaks.At(x)) - (18 * Math.Abs(ridges.At(x * 2))), Ink.Hex("#9fbbe6"), Ink.Hex("#c4dcf5"), Ink.Hex("#8099cf"), 252, peaks);
        Mountain(canvas, x => 304 - (34 * ridges.At(x + 300)) - (10 * peaks.At(x * 3)), Ink.Hex("#7ea4cc"), Ink.Hex("#a9cade"), Ink.Hex("#6586bb"), 290, ridges);

        using (var far = Scenery.Silhouette(x => 344 - (16 * hills.At(x)), W, H))
        {
            Hill(canvas, far, Ink.Hex("#86c07a"), Ink.Hex("#a9d39c"), 340);
            // Repeats the formula of the silhouette above; if just one of them changes, the trees
            // leave the ridge.
            TreeLine(canvas, x => 344 - (16 * hills.At(x)), 24, 201, Ink.Hex("#5e9e62"), 5f);
        }

        // Goes between the two hill layers so that the nearer one can overlap it. At x = 905 it is
        // far from the edges and needs no wrapping.
        Tower(canvas, new SKPoint(905, 338 - (16 * hills.At(905))));

        using var near = Scenery.Silhouette(x => 368 - (14 * nearHills.At(x)), W, H);
        Hill(canvas, near, Ink.Hex("#6fb04e"), Ink.Hex("#89c466"), 360);
        TreeLine(canvas, x => 368 - (14 * nearHills.At(x)), 16, 202, Ink.Hex("#3f8a44"), 8f);
    }

    private static void CloudCel(SKCanvas canvas, float x, float y, float length, float thickness, int seed, float haze)
    {
        using var cloud = Scenery.Cloud(x, y, length, thickness, seed);
        var body = Ink.Mix(SKColors.White, HazeBlue, haze);
        var shade = Ink.Mix(Ink.Hex("#c2d6f2"), HazeBlue, haze);
        using (var fill = Paints.Fill(body))
        {
            canvas.DrawPath(cloud, fill);
        }

        // The paler band goes first and the darker one, with smaller offsets, over it. For
        // thickness 62 they are shifted by about 11 and -19, then 6 and -7.
        Cel.Band(canvas, cloud, shade, thickness * 0.18f, -thickness * 0.3f);
        Cel.Band(canvas, cloud, Ink.Mix(Ink.Hex("#a8c0e6"), HazeBlue, haze), thickness * 0.1f, -thickness * 0.12f);
        Cel.Outline(canvas, cloud, Ink.WithAlpha(Ink.Mix(Ink.Hex("#7d9ed0"), HazeBlue, haze), 0.9f), 2f);
    }

    private static void Birds(SKCanvas canvas)
    {
        using var paint = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#2c4a7a"), 0.75f), 2f);
        foreach (var (x, y, s) in new[] { (760f, 120f, 9f), (785f, 132f, 7f), (742f, 140f, 6f), (805f, 112f, 5f) })
        {
            using var bird = new SKPathBuilder();
            bird.MoveTo(x - s, y - (s * 0.3f));
            bird.QuadTo(new SKPoint(x - (s * 0.4f), y - (s * 0.7f)), new SKPoint(x, y));
            bird.QuadTo(new SKPoint(x + (s * 0.4f), y - (s * 0.7f)), new SKPoint(x + s, y - (s * 0.3f)));
            using var path = bird.Detach();
            canvas.DrawPath(path, paint);
        }
    }

    private static void Mountain(SKCanvas canvas, Func<float, float> top, SKColor high, SKColor low, SKColor shadow, float snowLine, LoopNoise wobble)
    {
        using var range = Scenery.Silhouette(top, W, H, 8f);
        var b = range.Bounds;
        Scenery.FillVertical(canvas, range, b.Top, snowLine + 110, [high, low]);

        // Snow only caps what rises above the snow line, deeper on the higher peaks.
        var cap = new List<SKPoint>();
        // Upper edge of the cap, 2 px above the skyline so that no bare rock shows along the
        // crest. The step of 8 matches the silhouette's, so both bend at the same points.
        for (var x = -16f; x <= W + 16; x += 8)
        {
            cap.Add(new SKPoint(x, top(x) - 2));
        }

        for (var x = W + 16; x >= -16f; x -= 8)
        {
            // With the snow line at 252, a crest at 180 gets 54 px of snow, give or take 8. One at
            // 300 yields about -36, clamped to 0; only the strip above the skyline is left there,
            // and Cel.Inside removes it.
            var depth = Math.Clamp(((snowLine - top(x)) * 0.75f) + (8 * wobble.At(x * 6)), 0f, 70f);
            cap.Add(new SKPoint(x, top(x) + depth));
        }

        using (var snow = Shapes.Polygon([.. cap]))
        {
            Cel.Inside(canvas, range, snow, Ink.WithAlpha(Ink.Hex("#f3f8ff"), 0.92f));
        }

        // Slopes turned away from the sun fall into a cool shadow.
        Cel.Band(canvas, range, Ink.WithAlpha(shadow, 0.55f), -26, 3);
        Cel.Outline(canvas, range, Ink.WithAlpha(Ink.Darken(shadow, 0.2f), 0.55f), 1.5f);
    }

    private static void Hill(SKCanvas canvas, SKPath hill, SKColor top, SKColor bottom, float ridge)
    {
        // The caller passes a rough skyline height: 340 spreads the gradient over 320 to 400,
        // which takes in the far crests at 328 to 360.
        Scenery.FillVertical(canvas, hill, ridge - 20, ridge + 60, [top, bottom]);
        Cel.Band(canvas, hill, Ink.Lighten(top, 0.25f), 0, 4);
        Cel.Outline(canvas, hill, Ink.WithAlpha(Ink.Darken(top, 0.45f), 0.6f), 1.5f);
    }

    /// <summary>Round treetops strung along a ridge, wrapped so the far layer repeats.</summary>
    private static void TreeLine(SKCanvas canvas, Func<float, float> ridge, int clumps, int seed, SKColor color, float size)
    {
        var random = new Random(seed);
        var tone = Tone.Of(color);
        tone = tone with { Outline = Ink.WithAlpha(tone.Outline, 0.5f) };
        for (var i = 0; i < clumps; i++)
        {
            // One clump per slot, kept out of the slot's outer tenths. With W at 1280 and 16
            // clumps, i = 15 lands between 1208 and 1272.
            var x = (i + random.Next(0.1f, 0.9f)) * W / clumps;
            var count = random.Next(2, 6);
            var tops = new List<SKPath>();
            for (var k = 0; k < count; k++)
            {
                var tx = x + (k * size * 1.5f);
                var r = size * (0.8f + (0.5f * MathF.Sin((k * 2.1f) + i)));
                tops.Add(Shapes.Circle(new SKPoint(tx, ridge(tx) - r + 2), r));
            }

            using var clump = Shapes.Union([.. tops]);
            foreach (var t in tops)
            {
                t.Dispose();
            }

            // Five treetops end at most 7.3 sizes right of x, so the extent holds them; widen it
            // if count or spacing grows. At size 8 a clump at 1240 is taken to reach 1320 and is
            // drawn again 1280 px to the left.
            Scenery.Wrapped(canvas, W, x - (size * 2), x + (size * 10), () => Cel.Draw(canvas, clump, tone, 1.2f, 0.35f));
        }
    }

    private static void Tower(SKCanvas canvas, SKPoint foot)
    {
        // A crumbling watchtower on a far hill: a point of interest that reads at a glance.
        var stone = Tone.Of("#b9b0c8") with { Outline = Ink.WithAlpha(Ink.Hex("#55507a"), 0.8f) };
        // The points between 50 and 58 px up form the broken battlements.
        using var body = Shapes.Polygon(new(foot.X - 11, foot.Y + 4), new(foot.X - 9, foot.Y - 46), new(foot.X - 12, foot.Y - 50),
            new(foot.X - 12, foot.Y - 58), new(foot.X - 7, foot.Y - 58), new(foot.X - 7, foot.Y - 54), new(foot.X - 2, foot.Y - 54),
            new(foot.X - 2, foot.Y - 58), new(foot.X + 3, foot.Y - 58), new(foot.X + 3, foot.Y - 53), new(foot.X + 8, foot.Y - 53),
            new(foot.X + 12, foot.Y - 50), new(foot.X + 9, foot.Y - 40), new(foot.X + 11, foot.Y + 4));
        Cel.Draw(canvas, body, stone, 1.5f, 0.45f);
        using var window = Paints.Fill(Ink.Hex("#4a4668"));
        canvas.DrawRect(foot.X - 2, foot.Y - 40, 3, 6, window);
    }
}
