/*
 * Paints one still landscape by running layer painters from back to front on a single canvas, so
 * each step covers part of what came before. Draw fixes that order and creates one seeded Random
 * that it hands to the clouds, ridges, mesas, near rocks and embers in turn. An extra random draw
 * in one of those steps therefore changes the look of the steps after it. The stars, the floor
 * slabs and the puffs inside a cloud use generators of their own and stay out of that chain.
 * Horizon, Vanish and SunCentre tie the layers together, since the sky side runs below the horizon
 * and the ground then covers its lower ends.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Title;

/// <summary>
/// The title arena: a dusk canyon plateau under a huge low sun. Layers from back to front:
/// sky, sun, cloud bands, far ridges (hazy), canyon mesas, framing rocks, the stone floor.
/// </summary>
public static class TitleBackdropPainter
{
    /// <summary>
    /// Several helpers write the picture's middle as a plain 640, and the spire outlines end at
    /// 720, so a new size has to be carried into those numbers too.
    /// </summary>
    public const int Width = 1280;
    public const int Height = 720;
    private const float Horizon = 430f;
    /// <summary>
    /// Lies 50 pixels above Horizon, so the floor never reaches it. Slabs relies on this: it
    /// divides by a row's distance from this point, which would be zero at the point itself.
    /// </summary>
    private static readonly SKPoint Vanish = new(640f, 380f);
    private static readonly SKPoint SunCentre = new(640f, 360f);

    /// <summary>
    /// The seeds are constants, so repeated calls give the same picture.
    /// </summary>
    public static Picture Paint() => PictureCanvas.Paint(Width, Height, Draw);

    private static void Draw(SKCanvas canvas)
    {
        // Shared by the five steps that take it as an argument, in call order. Embers comes last
        // in that chain, so changing its draws disturbs no other layer.
        var random = new Random(4207);
        Sky(canvas);
        SunRays(canvas);
        // Follows the rays so that the disc hides the point where the wedges meet.
        Sun(canvas);
        Clouds(canvas, random);
        FarRidge(canvas, random);
        Mesas(canvas, random);
        // Has to follow the sky, sun, ridges and mesas. Its opaque fill starts at the horizon and
        // cuts off the lower 80 pixels of the sun, the feet of the ridges at 440 and those of the
        // mesas at 460.
        Ground(canvas);
        NearRocks(canvas, random);
        Embers(canvas, random);
        Vignette(canvas);
    }

    private static void Sky(SKCanvas canvas)
    {
        using var shader = Gradients.Vertical(0, Horizon, [Ink.Hex("#1b1446"), Ink.Hex("#4a2170"), Ink.Hex("#b13a6e"), Ink.Hex("#f07a45"), Ink.Hex("#ffc46b")],
            [0f, 0.35f, 0.62f, 0.85f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawRect(0, 0, Width, Horizon + 40, paint);
        // A separate generator, so the number of stars can change without moving the clouds and
        // rocks.
        var random = new Random(99);
        using var star = Paints.Fill(SKColors.White);
        for (var i = 0; i < 70; i++)
        {
            var x = (float)random.NextDouble() * Width;
            // The power above 1 pulls values towards 0 and crowds the stars near the top: a draw
            // of 0.5 becomes about 0.33, which gives y of about 56 instead of 85.
            var y = (float)Math.Pow(random.NextDouble(), 1.6) * 170f;
            // The random part shrinks with height on the screen, so opacity can reach almost 0.85
            // at the top but settles at 0.25 near y = 170, where the sky gets brighter.
            star.Color = Ink.WithAlpha(SKColors.White, 0.25f + (0.6f * (float)random.NextDouble() * (1 - (y / 170f))));
            canvas.DrawCircle(x, y, 0.6f + ((float)random.NextDouble() * 1.2f), star);
        }
    }

    private static void Sun(SKCanvas canvas)
    {
        Glow.Halo(canvas, SunCentre, 520f, Ink.WithAlpha(Ink.Hex("#ff9a4a"), 0.55f), 0.05f);
        Glow.Halo(canvas, SunCentre, 260f, Ink.WithAlpha(Ink.Hex("#ffd27a"), 0.7f), 0.2f);
        // The gradient spans exactly the disc, from y = 210 to 510. Changing the radius means
        // changing both ends here as well.
        using var disc = Gradients.Vertical(SunCentre.Y - 150, SunCentre.Y + 150, [Ink.Hex("#fff6cf"), Ink.Hex("#ffd56e"), Ink.Hex("#ff8a3c")]);
        using var paint = Paints.Fill(disc);
        canvas.DrawCircle(SunCentre, 150f, paint);
    }

    private static void SunRays(SKCanvas canvas)
    {
        // Faint wedges of light fanning out of the sun across the sky.
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, Width, Horizon));
        for (var i = 0; i < 14; i++)
        {
            // Fourteen rays have thirteen gaps, so dividing by 13 puts the first at -180 degrees
            // and the last at 0, about 13.8 degrees apart.
            var angle = -180f + (i * (180f / 13f));
            var width = i % 2 == 0 ? 5f : 3f;
            using var wedge = Shapes.Polygon(SunCentre, Shapes.Polar(SunCentre, 900f, angle - width), Shapes.Polar(SunCentre, 900f, angle + width));
            // The light fades to nothing at 760, well before the wedge ends at 900, so the far
            // edge of a wedge does not show.
            using var shader = Gradients.Radial(SunCentre, 760f, [Ink.WithAlpha(Ink.Hex("#ffe2a0"), 0.16f), Ink.WithAlpha(Ink.Hex("#ffe2a0"), 0f)], [0.2f, 1f]);
            using var paint = Paints.Fill(shader);
            canvas.DrawPath(wedge, paint);
        }

        canvas.Restore();
    }

    private static void Clouds(SKCanvas canvas, Random random)
    {
        var bands = new (float Y, float Thickness, SKColor Color, float Alpha)[]
        {
            (120f, 30f, Ink.Hex("#5a2a78"), 0.95f),
            (200f, 24f, Ink.Hex("#9a3f7c"), 0.95f),
            (265f, 18f, Ink.Hex("#d8606e"), 0.9f),
        };
        foreach (var band in bands)
        {
            for (var i = 0; i < 4; i++)
            {
                // Splits a span 300 wider than the picture into four steps of 395 and starts 150
                // left of it, so clouds can hang over both sides. The first centre falls between
                // -150 and 50, the last between 1035 and 1235.
                var cx = (i * (Width + 300) / 4f) - 150 + ((float)random.NextDouble() * 200f);
                var length = 180f + ((float)random.NextDouble() * 320f);
                var y = band.Y + (((float)random.NextDouble() - 0.5f) * 40f);
                using var shape = CloudStreak(cx, y, length, band.Thickness * (0.7f + (float)random.NextDouble() * 0.6f));
                using var fill = Paints.Fill(Ink.WithAlpha(band.Color, band.Alpha));
                canvas.DrawPath(shape, fill);
                // The sun is low, so the clouds catch light on their undersides.
                Cel.Band(canvas, shape, Ink.WithAlpha(Ink.Mix(band.Color, Ink.Hex("#ff9a66"), 0.45f), band.Alpha), 0, -band.Thickness * 0.22f);
                Cel.Band(canvas, shape, Ink.WithAlpha(Ink.Darken(band.Color, 0.25f), band.Alpha), 0, band.Thickness * 0.25f);
            }
        }
    }

    /// <summary>
    /// Joins a row of ellipses into one path, then cuts it flat a little below y. The caller owns
    /// the returned path and disposes it.
    /// </summary>
    private static SKPath CloudStreak(float cx, float y, float length, float thickness)
    {
        // A bank of overlapping puffs with a flat underside.
        var random = new Random((int)(cx * 31 + y));
        var puffs = new List<SKPath>();
        // Longer or thinner clouds get more puffs: length 320 and thickness 30 give 320 / 48, cut
        // to 6. A short, thick one, 180 by 39, would give 2 and is raised to 3.
        var count = Math.Max(3, (int)(length / (thickness * 1.6f)));
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5f) / count;
            // Zero at the ends and 1 in the middle, so the radius factor grows from 0.7 to 1.3 and
            // the bank tapers to both sides before the random 0.8 to 1.2 is applied.
            var bulge = MathF.Sin(t * MathF.PI);
            var r = thickness * (0.7f + (0.6f * bulge)) * (0.8f + (0.4f * (float)random.NextDouble()));
            puffs.Add(Shapes.Ellipse(new SKPoint(cx - (length / 2f) + (t * length), y - (r * 0.45f)), r * 1.35f, r));
        }

        using var bank = Shapes.Union([.. puffs]);
        foreach (var puff in puffs)
        {
            puff.Dispose();
        }

        // The lower edge, a quarter of the thickness below y, makes the flat underside. The
        // smallest puff radius is over 0.56 of the thickness and reaches about 0.31 below y, so
        // each puff is cut. The top edge at four thicknesses lies clear of the tallest puff.
        using var floor = Shapes.RoundRect(new SKRect(cx - length, y - (thickness * 4), cx + length, y + (thickness * 0.25f)), 0);
        // Op gives null when the operation fails. The fallback is a copy, because bank itself is
        // disposed when the method returns.
        return bank.Op(floor, SKPathOp.Intersect) ?? new SKPath(bank);
    }

    private static void FarRidge(SKCanvas canvas, Random random)
    {
        // The farther, paler range goes first, so the nearer and darker one, 65 pixels lower,
        // overlaps its foot.
        Ridge(canvas, random, Horizon - 150f, 70f, 55f, Ink.Hex("#9a5290"), Ink.Hex("#d0708a"), 1f);
        Ridge(canvas, random, Horizon - 85f, 45f, 38f, Ink.Hex("#6e3476"), Ink.Hex("#b25a80"), 1f);
    }

    /// <summary>
    /// Builds a jagged skyline from left to right between two foot points 10 pixels below the
    /// horizon, then fills it with a vertical haze. The foot points and the skyline lie outside the
    /// picture's sides, so the sloping ends are not seen.
    /// </summary>
    private static void Ridge(SKCanvas canvas, Random random, float baseTop, float variation, float spacing, SKColor top, SKColor bottom, float alpha)
    {
        var points = new List<SKPoint> { new(-20, Horizon + 10) };
        // Each step is 0.6 to 1.4 times the spacing, so a spacing of 55 gives peaks 33 to 77
        // pixels apart. The spacing must stay above zero or the loop would not end.
        for (var x = -20f; x < Width + 40; x += spacing * (0.6f + (float)random.NextDouble() * 0.8f))
        {
            // Lower in the middle so the sun stays in view.
            var dip = MathF.Max(0, 1f - (Math.Abs(x - 640f) / 300f));
            // Squaring the dip gives a smooth hollow. At x = 640 the skyline drops by 80, at 790
            // the dip is 0.5 and the drop 20, and from 300 pixels off the middle there is none.
            var y = baseTop + ((float)random.NextDouble() * variation) + (dip * dip * 80f);
            points.Add(new SKPoint(x, y));
        }

        points.Add(new SKPoint(Width + 40, Horizon + 10));
        using var ridge = Shapes.Polygon([.. points]);
        using var haze = Gradients.Vertical(baseTop - 10, Horizon + 10, [Ink.WithAlpha(top, alpha), Ink.WithAlpha(bottom, alpha)]);
        using var paint = Paints.Fill(haze);
        canvas.DrawPath(ridge, paint);
        // Sunlit slopes face the middle of the picture.
        canvas.Save();
        // The same ridge is banded twice with the horizontal offset mirrored. The two clips meet
        // at x = 640, so each half keeps only its own version.
        canvas.ClipRect(new SKRect(0, 0, 640, Height));
        Cel.Band(canvas, ridge, Ink.WithAlpha(Ink.Hex("#f3a07a"), 0.5f * alpha), -4f, 4f);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(new SKRect(640, 0, Width, Height));
        Cel.Band(canvas, ridge, Ink.WithAlpha(Ink.Hex("#f3a07a"), 0.5f * alpha), 4f, 4f);
        canvas.Restore();
    }

    private static void Mesas(SKCanvas canvas, Random random)
    {
        // Placed so the middle stays open for the logo and the sun.
        var mesas = new (float Left, float Width, float Top)[]
        {
            (-60f, 300f, 250f), (200f, 170f, 315f), (330f, 120f, 355f),
            (830f, 130f, 350f), (930f, 190f, 300f), (1080f, 260f, 235f),
        };
        foreach (var mesa in mesas)
        {
            Mesa(canvas, mesa.Left, mesa.Width, mesa.Top, random);
        }
    }

    /// <summary>
    /// Builds the outline clockwise from the left foot, over the flat top, to the right foot, then
    /// layers shade, light, strata and outline on it. Cap, the inset of the shoulders, scales with
    /// the width: a 300 wide mesa gets 36.
    /// </summary>
    private static void Mesa(SKCanvas canvas, float left, float width, float top, Random random)
    {
        var bottom = Horizon + 30f;
        var cap = width * 0.12f;
        var points = new List<SKPoint>
        {
            new(left - (width * 0.08f), bottom),
            new(left + (cap * 0.6f), top + 28f),
            new(left + cap, top + 6f),
            new(left + (cap * 1.4f), top),
        };
        var step = width / 6f;
        for (var i = 1; i < 6; i++)
        {
            // Five points roughen the top by up to 4 pixels up or down. They lie between about
            // 0.25 and 0.75 of the width, inside the shoulder points at 0.17 and 0.83, so the
            // outline does not fold back on itself.
            points.Add(new SKPoint(left + cap + (i * (width - (2 * cap)) / 6f), top + (((float)random.NextDouble() - 0.5f) * 8f)));
        }

        points.Add(new SKPoint(left + width - (cap * 1.4f), top + 2f));
        points.Add(new SKPoint(left + width - cap, top + 10f));
        points.Add(new SKPoint(left + width - (cap * 0.5f), top + 40f));
        points.Add(new SKPoint(left + width + (width * 0.1f), bottom));
        _ = step;
        using var body = Shapes.Polygon([.. points]);
        // Compares the mesa's middle with the sun's x. The first mesa has its middle at 90 and is
        // lit from the right; the one at 830 has it at 895 and is lit from the left.
        var litFromRight = left + (width / 2f) < 640f;
        var rock = Tone.Of("#8a3a4e");
        using (var fill = Gradients.Vertical(top, bottom, [Ink.Hex("#a4465a"), Ink.Hex("#6a2a4a")]))
        using (var paint = Paints.Fill(fill))
        {
            canvas.DrawPath(body, paint);
        }

        // The face turned to the sun catches warm light; the far face falls into violet shadow.
        var shadeShift = litFromRight ? width * 0.35f : -width * 0.35f;
        // Shade goes down before the two light bands, so the light wins where they overlap. The
        // side light takes the opposite horizontal sign from the shade, which puts the two on
        // opposite faces.
        Cel.Band(canvas, body, Ink.Hex("#4a1f45"), shadeShift, 0);
        Cel.Band(canvas, body, Ink.Hex("#e2775e"), litFromRight ? -6f : 6f, 3f);
        Cel.Band(canvas, body, Ink.Hex("#ffb277"), 0, 5f);

        // Strata: thin darker bands across the rock.
        canvas.Save();
        // The strata lines start and end 50 pixels outside the mesa, and this clip trims them to
        // its slanted sides.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using var strata = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#3c1838"), 0.45f), 2f);
        for (var y = top + 28f; y < bottom; y += 18f + ((float)random.NextDouble() * 10f))
        {
            using var line = new SKPathBuilder();
            line.MoveTo(left - 50, y);
            line.QuadTo(left + (width / 2f), y + (((float)random.NextDouble() - 0.5f) * 10f), left + width + 50, y + 3f);
            using var built = line.Detach();
            canvas.DrawPath(built, strata);
        }

        canvas.Restore();
        // Drawn after the clip is lifted, or any part of the stroke outside the body would be
        // lost.
        Cel.Outline(canvas, body, Ink.WithAlpha(rock.Outline, 0.8f), 2.5f);
    }

    private static void Ground(SKCanvas canvas)
    {
        using (var shader = Gradients.Vertical(Horizon, Height, [Ink.Hex("#c27256"), Ink.Hex("#8c4648"), Ink.Hex("#4b2238")], [0f, 0.45f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawRect(0, Horizon, Width, Height - Horizon, paint);
        }

        // Warm reflected sunlight pooling on the floor under the sun.
        using (var pool = Gradients.Elliptic(new SKPoint(640, Horizon + 10), 520, 120, [Ink.WithAlpha(Ink.Hex("#ffc27a"), 0.55f), Ink.WithAlpha(Ink.Hex("#ffc27a"), 0f)]))
        using (var paint = Paints.Fill(pool))
        {
            canvas.DrawRect(0, Horizon, Width, 260, paint);
        }

        Slabs(canvas);

        // The edge of the plateau fading into the haze at the horizon.
        using var mist = Gradients.Vertical(Horizon - 10, Horizon + 50, [Ink.WithAlpha(Ink.Hex("#ffb080"), 0.0f), Ink.WithAlpha(Ink.Hex("#ffb080"), 0.55f), Ink.WithAlpha(Ink.Hex("#ffb080"), 0f)]);
        // The mist goes over the slabs, softening the seams that crowd at the horizon. It is clear
        // at both ends of its 60 pixel band, so no edge shows.
        using var mistPaint = Paints.Fill(mist);
        canvas.DrawRect(0, Horizon - 10, Width, 60, mistPaint);
    }

    private static void Slabs(SKCanvas canvas)
    {
        // Staggered stone slabs in perspective. Rows sit at equal steps of depth, so they crowd
        // towards the horizon; a slab's sides run to the vanishing point.
        const float tile = 210f;
        var depth = Height + 40f - Vanish.Y;
        // Row edges close in on the vanishing height of 380 without reaching it: 760, about 633,
        // 570, 532 and so on. Row 0 starts 40 below the picture, so its near edge stays out of
        // sight.
        float RowY(int i) => Vanish.Y + (depth / (1f + (i * 0.5f)));
        // Here u is the distance from the middle as measured at the bottom edge, and it shrinks in
        // step with the height above the vanishing point. A 210 wide tile is 105 wide at y = 550.
        float ScreenX(float u, float y) => Vanish.X + (u * (y - Vanish.Y) / (Height - Vanish.Y));

        canvas.Save();
        canvas.ClipRect(new SKRect(0, Horizon, Width, Height));
        var random = new Random(77);
        using var seam = Paints.Stroke(SKColors.Black, 2f);
        using var lip = Paints.Stroke(SKColors.White, 1.5f);
        using var crack = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#2c1028"), 0.5f), 1.8f);
        using var tint = Paints.Fill(SKColors.Transparent);
        // Ends after row 12, since edge 13 is at about 430.7 and edge 14 at 427.5.
        for (var row = 0; RowY(row + 1) > Horizon - 2; row++)
        {
            var yNear = RowY(row);
            var yFar = RowY(row + 1);
            // Fades and thins the line work with distance: about 0.7 for the front row and close
            // to 0 at the horizon.
            var near = Math.Clamp((yFar - Horizon) / (Height - Horizon), 0f, 1f);
            var stagger = row % 2 == 0 ? 0f : tile / 2f;
            // Half the picture's width in units of u, taken at the far edge because more tiles fit
            // there. For row 0 it is about 859, so u starts at -1050 and both sides are covered.
            var span = (Width / 2f) / ((yFar - Vanish.Y) / (Height - Vanish.Y));
            for (var u = -MathF.Ceiling(span / tile) * tile - stagger; u < span; u += tile)
            {
                using var slab = Shapes.Polygon(
                    new SKPoint(ScreenX(u, yFar), yFar), new SKPoint(ScreenX(u + tile, yFar), yFar),
                    new SKPoint(ScreenX(u + tile, yNear), yNear), new SKPoint(ScreenX(u, yNear), yNear));
                var v = (float)random.NextDouble();
                // Half the slabs darken and half lighten on average, more strongly the further v
                // is from 0.5: v = 0.25 gives a dark tint of 0.07, v = 0.75 a light one of 0.045.
                tint.Color = v < 0.5f ? Ink.WithAlpha(Ink.Hex("#2a0e26"), (0.5f - v) * 0.28f) : Ink.WithAlpha(Ink.Hex("#ffd0a0"), (v - 0.5f) * 0.18f);
                canvas.DrawPath(slab, tint);
                seam.Color = Ink.WithAlpha(Ink.Hex("#3a1830"), 0.12f + (0.5f * near));
                seam.StrokeWidth = 0.8f + (2.4f * near);
                canvas.DrawPath(slab, seam);
                lip.Color = Ink.WithAlpha(Ink.Hex("#ffd6a8"), 0.08f + (0.25f * near));
                var lipY = yFar + 1f + (2f * near);
                canvas.DrawLine(ScreenX(u, lipY) + 2, lipY, ScreenX(u + tile, lipY) - 2, lipY, lip);
                // The random draw stands first so that it is taken for far slabs as well. Only
                // rows 0 to 4 pass the distance test.
                if (random.NextDouble() < 0.12 && near > 0.2f)
                {
                    using var builder = new SKPathBuilder();
                    var x0 = ScreenX(u + (tile * 0.3f), yFar);
                    builder.MoveTo(x0, yFar + 2);
                    for (var k = 0; k < 4; k++)
                    {
                        // Four steps of 0.22 cover 0.88 of the row's height, so the crack ends
                        // short of the near edge.
                        builder.RLineTo((((float)random.NextDouble() * 30f) - 8f) * near, (yNear - yFar) * 0.22f);
                    }

                    using var path = builder.Detach();
                    canvas.DrawPath(path, crack);
                }
            }
        }

        canvas.Restore();
    }

    private static void NearRocks(SKCanvas canvas, Random random)
    {
        // Two dark spires frame the arena and push the far layers back.
        Spire(canvas, [new(-40, 720), new(-30, 360), new(20, 300), new(70, 290), new(110, 330), new(135, 470), new(175, 560), new(230, 720)], random);
        Spire(canvas, [new(1320, 720), new(1310, 330), new(1265, 270), new(1215, 285), new(1180, 350), new(1160, 480), new(1110, 580), new(1060, 720)], random);
        // Boulders on the floor.
        Boulder(canvas, new SKPoint(245, 680), 62, 36);
        Boulder(canvas, new SKPoint(1040, 686), 74, 40);
        Boulder(canvas, new SKPoint(330, 520), 30, 16);
        Boulder(canvas, new SKPoint(960, 528), 26, 14);
    }

    private static void Spire(SKCanvas canvas, SKPoint[] outline, Random random)
    {
        using var body = Shapes.Polygon(outline);
        var tone = Tone.Of("#4a2035").WithOutline(Ink.Hex("#150812"));
        using (var shader = Gradients.Vertical(260, 720, [Ink.Hex("#5e2a40"), Ink.Hex("#2a1224")]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(body, paint);
        }

        // The first outline point decides which side is lit, so an outline has to begin on its own
        // half of the picture: -40 gives 1 and 1320 gives -1.
        var facingCentre = outline[0].X < 640 ? 1f : -1f;
        Cel.Band(canvas, body, Ink.Hex("#c0585a"), -10f * facingCentre, 6f);
        Cel.Band(canvas, body, Ink.Hex("#ff9a6a"), -4f * facingCentre, 3f);
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using var crack = Paints.Stroke(Ink.WithAlpha(tone.Outline, 0.6f), 2.5f);
        for (var i = 0; i < 6; i++)
        {
            var b = body.Bounds;
            // Picks from the bounding box, which is wider than the spire in places. The clip above
            // removes what falls outside the rock.
            var x = b.Left + ((float)random.NextDouble() * b.Width);
            var y = b.Top + 40 + ((float)random.NextDouble() * (b.Height - 80));
            canvas.DrawLine(x, y, x + (facingCentre * 18f), y + 26f, crack);
        }

        canvas.Restore();
        Cel.Outline(canvas, body, tone.Outline, 3f);
    }

    private static void Boulder(SKCanvas canvas, SKPoint centre, float rx, float ry)
    {
        // Offsets are fractions of rx and ry, so one lumpy outline serves all sizes. It rises a
        // full ry above the centre but only 0.65 of ry below it.
        using var shape = Shapes.Smooth(
        [
            new(centre.X - rx, centre.Y + (ry * 0.5f)),
            new(centre.X - (rx * 0.85f), centre.Y - (ry * 0.3f)),
            new(centre.X - (rx * 0.35f), centre.Y - ry),
            new(centre.X + (rx * 0.1f), centre.Y - (ry * 0.85f)),
            new(centre.X + (rx * 0.65f), centre.Y - (ry * 0.6f)),
            new(centre.X + rx, centre.Y + (ry * 0.35f)),
            new(centre.X + (rx * 0.7f), centre.Y + (ry * 0.6f)),
            new(centre.X - (rx * 0.5f), centre.Y + (ry * 0.65f)),
        ], 0.55f);
        using (var shadow = Paints.Blurred(Ink.WithAlpha(Ink.Hex("#1a0818"), 0.5f), 8f))
        {
            canvas.DrawOval(centre.X + 6, centre.Y + (ry * 0.6f), rx * 1.1f, ry * 0.3f, shadow);
        }

        // Points up and towards the middle, where the sun stands, so boulders on either half are
        // lit from the inner side.
        var lightFromCentre = centre.X < 640 ? new SKPoint(0.7f, -0.7f) : new SKPoint(-0.7f, -0.7f);
        Cel.Draw(canvas, shape, new Tone(Ink.Hex("#6a2a40"), Ink.Hex("#3a1630"), Ink.Hex("#d0706a"), Ink.Hex("#14060f")), 3f, 0.45f, 0.1f, lightFromCentre);
    }

    private static void Embers(SKCanvas canvas, Random random)
    {
        for (var i = 0; i < 46; i++)
        {
            var x = (float)random.NextDouble() * Width;
            var y = 200f + ((float)random.NextDouble() * 480f);
            var r = 1.2f + ((float)random.NextDouble() * 2.6f);
            var color = Ink.Mix(Ink.Hex("#ffd27a"), Ink.Hex("#ff6a3a"), (float)random.NextDouble());
            // Blur and radius both follow r, so a larger ember also glows wider. The lighter core
            // goes on top to stay sharp.
            using var glow = Paints.Blurred(Ink.WithAlpha(color, 0.6f), r * 4f);
            canvas.DrawCircle(x, y, r * 2f, glow);
            using var core = Paints.Fill(Ink.Lighten(color, 0.5f));
            canvas.DrawCircle(x, y, r, core);
        }
    }

    private static void Vignette(SKCanvas canvas)
    {
        // Clear out to 0.62 of the ellipse, about 508 pixels sideways and 322 up or down, then
        // darker towards the rim. The upper corners lie just past the rim, while the middle of the
        // left edge, at 0.78, gets only about 0.25 opacity.
        using var shader = Gradients.Elliptic(new SKPoint(640, 380), 820, 520, [SKColors.Transparent, SKColors.Transparent, Ink.WithAlpha(Ink.Hex("#10061a"), 0.6f)],
            [0f, 0.62f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawRect(0, 0, Width, Height, paint);
    }
}
