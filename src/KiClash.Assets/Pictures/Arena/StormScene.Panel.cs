/*
 * Paints one foreground panel of the storm arena: a slate floor, one of four groups of props, two
 * glowing cracks and a lip of broken rock. Panel is the way in and sets the paint order from back
 * to front, since later shapes cover earlier ones. Floor and Foreground take neither index nor
 * random source, so they come out alike from panel to panel, while the prop methods build their
 * shapes upward from a foot point. A single Random passes through Crystals, Boulder and Cracks,
 * which makes the number and order of its draws part of the picture.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Arena;

internal sealed partial class StormScene
{
    private const float P = ArenaLayout.PanelWidth;
    private const float Top = ArenaLayout.FloorTop;
    /// <summary>
    /// Both noises are built over the panel width P with fixed seeds, so the floor edge and the
    /// drift follow the same course in each panel. A noise value of 1 moves the edge by 3 and the
    /// drift by 14.
    /// </summary>
    private static readonly LoopNoise EdgeNoise = new(P, 8, 421, 2);
    private static readonly LoopNoise DriftNoise = new(P, 6, 422, 2);
    private static readonly Tone Slate = new(Ink.Hex("#5a6284"), Ink.Hex("#363c5c"), Ink.Hex("#a0acd8"), Ink.Hex("#0c0e22"));
    private static readonly Tone SnowTone = new(Snow, Ink.Hex("#9aaad0"), SKColors.White, Ink.Hex("#3a4668"));
    private static readonly Tone Crystal = new(Ink.Hex("#7ae4ff"), Ink.Hex("#4a7ae8"), Ink.Hex("#e8fcff"), Ink.Hex("#0e1a44"));
    private static readonly SKColor ShadowInk = Ink.Hex("#080a1a");

    /// <summary>
    /// The seed depends on the index alone, so index 2 repeats the picture of seed 3402. Props
    /// follow the floor they stand on and precede the cracks and the lip, which may cover them. An
    /// index outside 0 to 2, negative ones included, gets the stumps, though its own seed still
    /// varies the crystals and cracks.
    /// </summary>
    public void Panel(SKCanvas canvas, int index)
    {
        var random = new Random(3400 + index);
        Floor(canvas);
        switch (index)
        {
            case 0:
                // Crystals makes six random draws, one for each spike, and Boulder makes one, so
                // Cracks begins with the eighth. Swapping these calls reshapes both props; an
                // extra draw in either also moves the cracks.
                Crystals(canvas, new SKPoint(290, Top + 18), 1f, random);
                Boulder(canvas, new SKPoint(130, Top + 24), 36, 22, random);
                break;
            case 1:
                // Monolith draws nothing from the random source, so the cracks here begin with the
                // first value of the seed.
                Monolith(canvas, new SKPoint(250, Top + 16));
                break;
            case 2:
                Pine(canvas, new SKPoint(330, Top + 14));
                // The big boulder spans x 126 to 214 and the small one 200 to 244. The small one
                // is drawn second and stands 6 lower, so it lies in front where they overlap.
                Boulder(canvas, new SKPoint(170, Top + 26), 44, 28, random);
                Boulder(canvas, new SKPoint(222, Top + 32), 22, 13, random);
                break;
            default:
                Stump(canvas, new SKPoint(150, Top + 16), 96);
                Stump(canvas, new SKPoint(360, Top + 18), 60);
                // At scale 0.45 the tallest spike is about 99 high instead of 220, and the cluster
                // fits between the two stumps.
                Crystals(canvas, new SKPoint(262, Top + 24), 0.45f, random);
                break;
        }

        Cracks(canvas, random);
        Foreground(canvas);
    }

    private static void Floor(SKCanvas canvas)
    {
        // The shape closes 4 below the panel height, which keeps the bottom line of its outline
        // out of the picture.
        using var floor = Scenery.Silhouette(x => Top + (3 * EdgeNoise.At(x)), P, ArenaLayout.PanelHeight + 4);
        Scenery.FillVertical(canvas, floor, Top, 720, [Ink.Hex("#6a7294"), Ink.Hex("#4c5476"), Ink.Hex("#343a56"), Ink.Hex("#1e2238")], [0f, 0.3f, 0.7f, 1f]);
        canvas.Save();
        // Plates, drift and pebbles are held inside the floor by this clip, which lasts until the
        // Restore below.
        canvas.ClipPath(floor, SKClipOperation.Intersect, true);

        // Plates of slate, some holding snow against their upper edge.
        ArenaGround.Plates(canvas, Top + 10, 740, 5, 5, 451, (plate, row, r) =>
        {
            // Nearer rows get heavier edges: row 0 gives 0.2 and row 4 gives 1, so the light band
            // grows from 3.4 to 5 and the dark one from 3.6 to 6.
            var depth = (row + 1) / 5f;
            using (var tint = Paints.Fill(Ink.WithAlpha(r.Next(0, 1) < 0.5f ? Ink.Hex("#20243e") : Ink.Hex("#8a94ba"), r.Next(0.05f, 0.16f))))
            {
                canvas.DrawPath(plate, tint);
            }

            // A positive offset leaves the band along the plate's upper edge and a negative one
            // along its lower edge, so the plate looks lit from above.
            Cel.Band(canvas, plate, Ink.WithAlpha(Ink.Hex("#9aa6d0"), 0.35f), 0, 3 + (depth * 2));
            Cel.Band(canvas, plate, Ink.WithAlpha(Ink.Hex("#141830"), 0.35f), 0, -3 - (depth * 3));
            if (r.Next(0, 1) < 0.55f)
            {
                Cel.Band(canvas, plate, Ink.WithAlpha(Snow, 0.92f), r.Next(-6, 6), 4 + (depth * r.Next(4, 10)));
            }
        }, Ink.WithAlpha(Ink.Hex("#0e1024"), 0.85f), 2.5f);

        // Snow blown against the back of the summit.
        using (var drift = Scenery.Silhouette(x => Top + 24 + (14 * DriftNoise.At(x)), P, Top - 10))
        {
            // The drift closes at Top - 10, above its wavy side, so it hangs down from the back of
            // the floor and the clip trims what rises past the floor's edge. With noise at 0 the
            // snow ends at Top + 24, and the shade band follows that lower side.
            Cel.Draw(canvas, drift, SnowTone, 2f, 0f);
            Cel.Band(canvas, drift, SnowTone.Shade, 0, -5);
        }

        // Pebbles grow towards the viewer: 2.5 at depth 0, and between 5.5 and 10.5 at depth 1.
        ArenaGround.Scatter(canvas, 461, 24, Top + 40, 690, (at, depth, r) =>
            ArenaGround.Pebble(canvas, at, 2.5f + (depth * r.Next(3f, 8f)), Slate, r));
        // The clip has to end before the outline is drawn, or the outer half of the line would be
        // cut away.
        canvas.Restore();
        Cel.Outline(canvas, floor, Slate.Outline, 2f);
    }

    /// <summary>Cracks of the panel's own, glowing with the energy under the summit.</summary>
    private static void Cracks(SKCanvas canvas, Random random)
    {
        // The start range leaves room for the run: five steps of at most 20 add 100, so a crack
        // starting at P - 160 still ends at least 60 short of the panel's side.
        for (var i = 0; i < 2; i++)
        {
            var x = random.Next(80, P - 160);
            var y = random.Next(470, 650);
            var points = new List<SKPoint> { new(x, y) };
            for (var k = 0; k < 5; k++)
            {
                // Each step goes on from the last point and gains at least 10 in x, so a crack
                // wavers up and down without doubling back.
                var last = points[^1];
                points.Add(new SKPoint(last.X + random.Next(10, 20), last.Y + random.Next(-7, 7)));
            }

            using var builder = new SKPathBuilder();
            builder.AddPoly([.. points], close: false);
            using var line = builder.Detach();
            // Three strokes share one path, widest first: a blurred glow of 9, a dark line of 4
            // and a bright core of 1.6, which leaves 1.2 of dark on either side.
            using (var glow = Paints.Stroke(Ink.WithAlpha(Energy, 0.5f), 9f))
            {
                glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
                canvas.DrawPath(line, glow);
            }

            Cel.Line(canvas, line, Ink.Hex("#0c1030"), 4f);
            Cel.Line(canvas, line, Ink.Hex("#b8f4ff"), 1.6f);
        }
    }

    /// <summary>Dark broken rock along the bottom edge under a crust of snow; shared by every panel.</summary>
    private static void Foreground(SKCanvas canvas)
    {
        var jag = new LoopNoise(P, 16, 471, 2, sharp: true);
        // The second term samples the noise at twice the pace for finer teeth, and Math.Abs lets
        // it only raise the rock. With both samples at 1 the edge stands at 698 - 14 - 8 = 676.
        // Keep the factor whole, so that the loop still closes at the panel's sides.
        using var lip = Scenery.Silhouette(x => 698 - (14 * jag.At(x)) - (8 * Math.Abs(jag.At(x * 2))), P, 730);
        Cel.Draw(canvas, lip, new Tone(Ink.Hex("#22263e"), Ink.Hex("#14162a"), Ink.Hex("#5a6488"), Ink.Hex("#06081a")), 2.5f, 0.4f);
        Cel.Band(canvas, lip, Snow, 0, 5);
        Cel.Outline(canvas, lip, Ink.Hex("#06081a"), 2.5f);
    }

    /// <summary>
    /// Lengths in the cluster are multiplied by the scale, except line widths and the 4 by which
    /// each spike sinks below its foot.
    /// </summary>
    private static void Crystals(SKCanvas canvas, SKPoint foot, float scale, Random random)
    {
        Glow.Halo(canvas, foot + new SKPoint(0, -80 * scale), 170 * scale, Ink.WithAlpha(Energy, 0.35f), 0.1f);
        ArenaGround.ContactShadow(canvas, foot, 90 * scale, 12 * scale, ShadowInk, 0.5f);
        var spikes = new (float Dx, float Height, float Width, float Tilt)[]
        {
            (-60, 90, 26, -24), (-28, 150, 34, -10), (8, 220, 44, 2), (44, 130, 30, 16), (76, 80, 24, 30), (-84, 50, 18, -36),
        };
        // List order is paint order, so the short outer spikes at 76 and -84 come last and lie in
        // front. The random factor changes height only: the 220 spike comes out between 198 and
        // 242.
        foreach (var (dx, h, w, tilt) in spikes)
        {
            var root = foot + new SKPoint(dx * scale, 0);
            var hh = h * scale * random.Next(0.9f, 1.1f);
            var ww = w * scale;
            using var prism = Shapes.Polygon(
                root + new SKPoint(-ww / 2, 4), root + new SKPoint(-ww / 2, -hh * 0.75f), root + new SKPoint(0, -hh), root + new SKPoint(ww / 2, -hh * 0.75f), root + new SKPoint(ww / 2, 4));
            // Turning about the root keeps the foot in place while the tip leans, to the right for
            // a positive tilt. The facet below needs this same matrix to stay on its spike.
            using var leaning = Shapes.Transformed(prism, SKMatrix.CreateRotationDegrees(tilt, root.X, root.Y));
            Cel.Draw(canvas, leaning, Crystal, 2.5f, 0.4f, 0.12f);
            using var facet = Shapes.Transformed(
                Shapes.Polygon(root + new SKPoint(-ww * 0.1f, 0), root + new SKPoint(-ww * 0.1f, -hh * 0.72f), root + new SKPoint(0, -hh * 0.95f), root + new SKPoint(ww * 0.12f, -hh * 0.72f), root + new SKPoint(ww * 0.12f, 0)),
                SKMatrix.CreateRotationDegrees(tilt, root.X, root.Y));
            using var facetPaint = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.35f));
            canvas.DrawPath(facet, facetPaint);
        }

        // The glint ignores the random heights: at scale 1 it sits 200 above the foot, near the
        // tip of the tallest spike.
        using var glint = Shapes.Spark(foot + new SKPoint(10 * scale, -200 * scale), 14 * scale, 2.5f * scale);
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(glint, white);
    }

    private static void Monolith(SKCanvas canvas, SKPoint foot)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(16, 0), 90, 12, ShadowInk, 0.55f);
        using var slab = Shapes.Polygon(new(foot.X - 48, foot.Y + 2), new(foot.X - 40, foot.Y - 250), new(foot.X - 18, foot.Y - 274), new(foot.X + 22, foot.Y - 268),
            new(foot.X + 44, foot.Y - 236), new(foot.X + 52, foot.Y + 2));
        // Stone, snow, then outline: the snow band would otherwise lie over the ink line along the
        // top.
        Cel.Draw(canvas, slab, Slate, 3f, 0.38f, 0.1f);
        Cel.Band(canvas, slab, Snow, 0, 10);
        Cel.Outline(canvas, slab, Slate.Outline, 3f);

        // Carved marks in the stone, lit from within.
        var centre = new SKPoint(foot.X + 2, foot.Y - 150);
        using var marks = new SKPathBuilder();
        marks.AddCircle(centre.X, centre.Y, 20, SKPathDirection.Clockwise);
        // Each MoveTo opens a new contour, so the signs share one path without lines joining them.
        // They reach from 90 above the centre to 70 below, which is 240 to 80 above the foot and
        // inside the slab.
        marks.MoveTo(centre.X, centre.Y - 44);
        marks.LineTo(centre.X, centre.Y + 44);
        marks.MoveTo(centre.X - 14, centre.Y - 70);
        marks.LineTo(centre.X + 14, centre.Y - 70);
        marks.MoveTo(centre.X - 10, centre.Y + 70);
        marks.LineTo(centre.X, centre.Y + 60);
        marks.LineTo(centre.X + 10, centre.Y + 70);
        marks.MoveTo(centre.X - 8, centre.Y - 90);
        marks.LineTo(centre.X + 8, centre.Y - 90);
        using var built = marks.Detach();
        // The same path is stroked three times, from wide to narrow; the dark 5 under the light
        // 2.2 leaves a 1.4 rim that reads as a carved edge.
        using (var glow = Paints.Stroke(Ink.WithAlpha(Energy, 0.6f), 12f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
            canvas.DrawPath(built, glow);
        }

        Cel.Line(canvas, built, Ink.Hex("#0c1030"), 5f);
        Cel.Line(canvas, built, Ink.Hex("#b8f4ff"), 2.2f);
        using var crack = Paints.Stroke(Ink.WithAlpha(Slate.Outline, 0.7f), 2f);
        canvas.DrawLine(foot.X + 30, foot.Y - 230, foot.X + 18, foot.Y - 200, crack);
        canvas.DrawLine(foot.X + 18, foot.Y - 200, foot.X + 26, foot.Y - 176, crack);
    }

    private static void Pine(SKCanvas canvas, SKPoint foot)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(10, 0), 60, 9, ShadowInk, 0.55f);
        var bark = new Tone(Ink.Hex("#4a3a52"), Ink.Hex("#2c2036"), Ink.Hex("#8a7a9a"), Ink.Hex("#0c0818"));
        // Joining trunk and branches into one shape gives them a single outline, with no ink lines
        // where they meet.
        using var trunk = Shapes.Union(
            Shapes.Capsule(foot, foot + new SKPoint(8, -200), 9, 4),
            Shapes.Capsule(foot + new SKPoint(4, -100), foot + new SKPoint(-40, -126), 4, 2),
            Shapes.Capsule(foot + new SKPoint(6, -150), foot + new SKPoint(-28, -168), 3, 1.5f));
        Cel.Draw(canvas, trunk, bark, 2.5f, 0.35f);

        // Tiers of needles, longer on the lee side, each carrying snow on its top.
        var needles = new Tone(Ink.Hex("#2e5a5a"), Ink.Hex("#1c3a44"), Ink.Hex("#5a8a8a"), Ink.Hex("#0a1a20"));
        // Tiers run from the lowest up, so each one covers the tip of the tier beneath: the first
        // peaks at 116 above the foot, while the second hangs down to about 82. The last peaks at
        // 222 and hides the trunk's top.
        foreach (var (y, reach, height) in new[] { (-46f, 62f, 70f), (-92f, 52f, 62f), (-136f, 40f, 54f), (-176f, 28f, 46f) })
        {
            var at = foot + new SKPoint(6 + (-y * 0.04f), y);
            // The left side reaches 1.15 times the reach and the right only 0.75: for the first
            // tier 71.3 against 46.5.
            using var tier = Shapes.Smooth(
            [
                at + new SKPoint(0, -height), at + new SKPoint(reach * 0.4f, -height * 0.45f), at + new SKPoint(reach * 0.75f, 6),
                at + new SKPoint(reach * 0.3f, 0), at + new SKPoint(-reach * 0.2f, 8), at + new SKPoint(-reach * 0.7f, 2),
                at + new SKPoint(-reach * 1.15f, 10), at + new SKPoint(-reach * 0.55f, -height * 0.4f),
            ], 0.35f);
            Cel.Draw(canvas, tier, needles, 2.5f, 0.35f);
            Cel.Band(canvas, tier, Snow, 2, 9);
            Cel.Outline(canvas, tier, needles.Outline, 2.5f);
        }
    }

    private static void Stump(SKCanvas canvas, SKPoint foot, float height)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(10, 0), 48, 9, ShadowInk, 0.55f);
        using var shaft = Shapes.Polygon(new(foot.X - 28, foot.Y + 2), new(foot.X - 26, foot.Y - height + 10), new(foot.X - 12, foot.Y - height),
            new(foot.X + 2, foot.Y - height + 14), new(foot.X + 16, foot.Y - height - 8), new(foot.X + 26, foot.Y - height + 18), new(foot.X + 28, foot.Y + 2));
        Cel.Draw(canvas, shaft, Slate, 3f, 0.4f, 0.1f);
        using var flute = Paints.Stroke(Ink.WithAlpha(Slate.Outline, 0.5f), 2f);
        // Gives three grooves, at -14, -4 and 6, since 16 is past the limit. They end 22 below the
        // nominal height, clear of the broken top; for a height of 28 or less they would turn
        // upside down.
        for (var x = -14f; x <= 14f; x += 10f)
        {
            canvas.DrawLine(foot.X + x, foot.Y - 6, foot.X + x, foot.Y - height + 22, flute);
        }

        Cel.Band(canvas, shaft, Snow, 0, 9);
        Cel.Outline(canvas, shaft, Slate.Outline, 3f);
    }

    /// <summary>
    /// Here ry is not half the height: the top stands 1.7 times ry above the foot, so 28 gives
    /// about 48, shifted by up to 3 by the one random draw.
    /// </summary>
    private static void Boulder(SKCanvas canvas, SKPoint foot, float rx, float ry, Random random)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(rx * 0.2f, 2), rx * 1.3f, ry * 0.35f, ShadowInk, 0.5f);
        using var shape = Shapes.Polygon(new(foot.X - rx, foot.Y + 2), new(foot.X - (rx * 0.8f), foot.Y - (ry * 1.1f)), new(foot.X - (rx * 0.2f), foot.Y - (ry * 1.7f) + random.Next(-3, 3)),
            new(foot.X + (rx * 0.5f), foot.Y - (ry * 1.4f)), new(foot.X + rx, foot.Y - (ry * 0.3f)), new(foot.X + (rx * 0.8f), foot.Y + 2));
        Cel.Draw(canvas, shape, Slate, 2.5f, 0.45f, 0.12f);
        Cel.Band(canvas, shape, Snow, 0, ry * 0.35f);
        Cel.Outline(canvas, shape, Slate.Outline, 2.5f);
    }
}
