/*
 * Paints the canyon backdrop straight onto a Skia canvas in two layers. Sky lays the dusk
 * gradient, stars, sun, clouds and birds. Far adds a noise-shaped ridge, five buttes drawn through
 * Butte, and a nearer rock wall. Shapes are painted back to front, so the order of the calls
 * decides what hides what. Nothing is kept between calls: shapes come from constants and fixed
 * seeds, which lets the same scene be drawn again.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Arena;

/// <summary>Arena 2: a red-rock canyon at dusk, the sun sinking on the right behind the buttes.</summary>
internal sealed partial class CanyonScene : IArenaScene
{
    private const float W = ArenaLayout.ViewWidth;
    private const float H = ArenaLayout.ViewHeight;
    private static readonly SKPoint Sun = new(905, 322);

    /// <summary>The low sun lights everything from the right.</summary>
    private static readonly SKPoint Light = new(0.6f, -0.8f);

    public void Sky(SKCanvas canvas)
    {
        Scenery.FillRect(canvas, new SKRect(0, 0, W, H), 0, 430,
            [Ink.Hex("#1c1340"), Ink.Hex("#45206a"), Ink.Hex("#a3386c"), Ink.Hex("#ec7446"), Ink.Hex("#ffc46c")], [0f, 0.28f, 0.55f, 0.8f, 1f]);
        Scenery.Stars(canvas, 60, W, 150, 211, 0.8f);

        Glow.Halo(canvas, Sun, 440, Ink.WithAlpha(Ink.Hex("#ff9448"), 0.5f), 0.05f);
        Glow.Halo(canvas, Sun, 190, Ink.WithAlpha(Ink.Hex("#ffd27a"), 0.75f), 0.25f);
        // The gradient runs from Sun.Y - 80 to Sun.Y + 80, here 242 to 402, which matches the
        // disc's radius of 80. Change the radius and both ends must follow, or the colours no
        // longer span the disc.
        using (var disc = Gradients.Vertical(Sun.Y - 80, Sun.Y + 80, [Ink.Hex("#fff7d2"), Ink.Hex("#ffd86c"), Ink.Hex("#ff8c3a")]))
        using (var paint = Paints.Fill(disc))
        {
            canvas.DrawCircle(Sun, 80, paint);
        }

        // Long cloud streaks, dark above and glowing where the sun catches their undersides.
        var streaks = new (float X, float Y, float Len, float Thick, SKColor Body)[]
        {
            (260, 92, 420, 20, Ink.Hex("#4a2370")), (900, 70, 520, 18, Ink.Hex("#4a2370")),
            (520, 168, 480, 22, Ink.Hex("#7a3078")), (1150, 150, 360, 18, Ink.Hex("#7a3078")),
            (120, 232, 300, 16, Ink.Hex("#b04a78")), (720, 250, 380, 16, Ink.Hex("#b8507a")), (1050, 272, 260, 12, Ink.Hex("#d46474")),
        };
        foreach (var (x, y, len, thick, body) in streaks)
        {
            // The seed is the sum of the streak's position, 352 for the first one, so moving a
            // streak also changes its outline.
            using var cloud = Scenery.Cloud(x, y, len, thick, (int)(x + y));
            using (var fill = Paints.Fill(body))
            {
                canvas.DrawPath(cloud, fill);
            }

            // Band offsets scale with thickness: a streak 20 thick gets -5 and -5.6 here, then -2
            // and -2 for the paler band painted over it.
            Cel.Band(canvas, cloud, Ink.Mix(body, Ink.Hex("#ffa070"), 0.55f), -thick * 0.25f, -thick * 0.28f);
            Cel.Band(canvas, cloud, Ink.Hex("#ffd09a"), -thick * 0.1f, -thick * 0.1f);
        }

        Birds(canvas);
    }

    public void Far(SKCanvas canvas)
    {
        var ridgeNoise = new LoopNoise(W, 12, 221, 3, sharp: true);
        var wallNoise = new LoopNoise(W, 8, 222, 2, sharp: true);

        // Smaller y is higher, so subtracting the absolute value can only raise the ridge. The
        // second sample uses a whole multiple of x so that noise looping over W still meets itself
        // at the edges; a factor such as 2.5 would break the join.
        using (var ridge = Scenery.Silhouette(x => 312 - (30 * ridgeNoise.At(x)) - (12 * Math.Abs(ridgeNoise.At(x * 3))), W, H, 8f))
        {
            Scenery.FillVertical(canvas, ridge, 270, 400, [Ink.Hex("#94508c"), Ink.Hex("#d07a8e")]);
            Cel.Band(canvas, ridge, Ink.WithAlpha(Ink.Hex("#f6a486"), 0.7f), -6, 4);
            Cel.Outline(canvas, ridge, Ink.WithAlpha(Ink.Hex("#6a3270"), 0.5f), 1.5f);
        }

        var buttes = new (float X, float Width, float Top)[] { (110, 250, 238), (400, 140, 298), (640, 330, 262), (905, 110, 352), (1110, 230, 226) };
        foreach (var (x, width, top) in buttes)
        {
            // The range passed must cover the butte's full spread. Its right foot lies 0.5 + 0.2
            // widths from x, hence 0.7. The butte at 110, 250 wide, starts at -65 and so crosses
            // the left edge.
            Scenery.Wrapped(canvas, W, x - (width * 0.7f), x + (width * 0.7f), () => Butte(canvas, x, width, top));
        }

        // The wall comes last so that it overlaps the feet of the buttes, which end at y 420.
        using var wall = Scenery.Silhouette(x => 360 - (14 * wallNoise.At(x)), W, H, 8f);
        Scenery.FillVertical(canvas, wall, 340, 420, [Ink.Hex("#7a3050"), Ink.Hex("#4a1c3e")]);
        Cel.Band(canvas, wall, Ink.Hex("#e07a62"), -4, 4);
        Cel.Outline(canvas, wall, Ink.WithAlpha(Ink.Hex("#2a0e24"), 0.7f), 2f);
    }

    private static void Birds(SKCanvas canvas)
    {
        using var paint = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#2a1030"), 0.8f), 2f);
        foreach (var (x, y, s) in new[] { (330f, 300f, 8f), (352f, 290f, 6f), (312f, 286f, 5f) })
        {
            using var bird = new SKPathBuilder();
            // Each wing is one curve meeting at (x, y). With s = 8 at (330, 300) the tips sit at
            // (322, 297.6) and (338, 297.6).
            bird.MoveTo(x - s, y - (s * 0.3f));
            bird.QuadTo(new SKPoint(x - (s * 0.4f), y - (s * 0.7f)), new SKPoint(x, y));
            bird.QuadTo(new SKPoint(x + (s * 0.4f), y - (s * 0.7f)), new SKPoint(x + s, y - (s * 0.3f)));
            using var path = bird.Detach();
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A flat-topped butte: steep walls, a cap of harder rock, strata, the sun on its right face.</summary>
    private static void Butte(SKCanvas canvas, float x, float width, float top)
    {
        // Seeding from x gives the same rim and strata however often this butte is drawn. Rim and
        // strata share the generator, so an extra draw for the rim shifts the strata too.
        var random = new Random((int)x);
        var bottom = 420f;
        var half = width / 2f;
        var points = new List<SKPoint>
        {
            new(x - half - (width * 0.18f), bottom),
            new(x - half - (width * 0.04f), top + 60),
            new(x - half + 4, top + 18),
            new(x - half + 10, top),
        };
        for (var i = 1; i < 5; i++)
        {
            // Four rim points split the cap into fifths, each nudged by -3 to 2. For x = 110 and
            // width 250 they fall at 41, 87, 133 and 179, between corners at -5 and 225.
            points.Add(new SKPoint(x - half + 10 + (i * (width - 20) / 5f), top + random.Next(-3, 3)));
        }

        points.Add(new SKPoint(x + half - 10, top + 2));
        points.Add(new SKPoint(x + half - 3, top + 22));
        points.Add(new SKPoint(x + half + (width * 0.05f), top + 70));
        points.Add(new SKPoint(x + half + (width * 0.2f), bottom));
        using var body = Shapes.Polygon([.. points]);
        Scenery.FillVertical(canvas, body, top, bottom, [Ink.Hex("#a4465c"), Ink.Hex("#6e2a4c")]);
        Cel.Band(canvas, body, Ink.Hex("#58224a"), width * 0.42f, 0);
        Cel.Band(canvas, body, Ink.Hex("#e8805e"), -7, 3);
        Cel.Band(canvas, body, Ink.Hex("#ffb47a"), 0, 5);

        canvas.Save();
        // The strata lines run a full width to either side and rely on this clip to end at the
        // rock face. The outline waits until after Restore, as the clip would cut off its outer
        // half.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using (var strata = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#3c1838"), 0.4f), 2f))
        {
            for (var y = top + 26f; y < bottom; y += random.Next(14, 24))
            {
                canvas.DrawLine(x - width, y, x + width, y + random.Next(-3, 3), strata);
            }
        }

        canvas.Restore();
        Cel.Outline(canvas, body, Ink.WithAlpha(Ink.Hex("#2e1030"), 0.75f), 2f);
    }
}
