/*
 * Paints one foreground panel of the canyon: the floor first, then the rocks and plants chosen by
 * index, then loose cracks, and last the dark lip in front. Floor and lip take no index and use
 * fixed seeds, so they come out alike on each panel and meet at the seams. What differs between
 * panels stays away from the sides. One random source, seeded from the index, runs through the
 * middle steps, so an added or removed draw shifts the shapes that follow it on that panel.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Arena;

internal sealed partial class CanyonScene
{
    private const float P = ArenaLayout.PanelWidth;
    private const float Top = ArenaLayout.FloorTop;
    private static readonly LoopNoise EdgeNoise = new(P, 8, 321, 2);
    private static readonly LoopNoise StrataNoise = new(P, 4, 322, 2);
    /// <summary>
    /// Shared by spires, arch, boulders and floor pebbles, so a change here recolours them
    /// together.
    /// </summary>
    private static readonly Tone Rock = new(Ink.Hex("#b8543e"), Ink.Hex("#6e2640"), Ink.Hex("#ffa470"), Ink.Hex("#2a0e20"));
    private static readonly SKColor ShadowInk = Ink.Hex("#3a1030");

    public void Panel(SKCanvas canvas, int index)
    {
        var random = new Random(3200 + index);
        Floor(canvas);
        switch (index)
        {
            case 0:
                Hoodoo(canvas, new SKPoint(300, Top + 14), 1f);
                Shrub(canvas, new SKPoint(150, Top + 16), 22, random);
                break;
            case 1:
                Arch(canvas, new SKPoint(256, Top + 14));
                break;
            case 2:
                DeadTree(canvas, new SKPoint(200, Top + 12));
                Boulder(canvas, new SKPoint(370, Top + 26), 40, 26, random);
                Boulder(canvas, new SKPoint(420, Top + 30), 22, 14, random);
                break;
            // Panel 3 in practice, though any index outside 0 to 2 lands here.
            default:
                Hoodoo(canvas, new SKPoint(140, Top + 12), 0.62f);
                Hoodoo(canvas, new SKPoint(230, Top + 10), 0.42f);
                Shrub(canvas, new SKPoint(380, Top + 18), 26, random);
                break;
        }

        // Continues the random sequence where the features above left it, so the order of these
        // calls is part of the picture.
        Details(canvas, index, random);
        Foreground(canvas);
    }

    /// <summary>
    /// Height of one ledge at x. Row edges run from 398 to 730 with widening gaps: row 1 lies near
    /// 423, row 2 near 456, row 5 near 598 and row 6 near 660, before the noise is added. The row *
    /// 97 shift samples a different stretch of noise for each row, so neighbouring ledges do not
    /// wave in step.
    /// </summary>
    private static float StrataY(int row, float x) => ArenaGround.RowEdges(Top + 10, 730, 7)[row] + (5 * StrataNoise.At(x + (row * 97)));

    private static void Floor(SKCanvas canvas)
    {
        using var floor = Scenery.Silhouette(x => Top + (3 * EdgeNoise.At(x)), P, ArenaLayout.PanelHeight + 4);
        Scenery.FillVertical(canvas, floor, Top, 720, [Ink.Hex("#e89464"), Ink.Hex("#c8684a"), Ink.Hex("#924044"), Ink.Hex("#5a223a")], [0f, 0.25f, 0.65f, 1f]);
        Cel.Band(canvas, floor, Ink.Hex("#ffc08a"), 0, 5);
        Cel.Outline(canvas, floor, Ink.WithAlpha(Ink.Hex("#5a2036"), 0.8f), 2f);

        // Ledges of sandstone: each layer edge is a dark crack with a sunlit lip under it.
        canvas.Save();
        // Keeps ledges, ripples and pebbles inside the wavy floor edge; the clip lasts until the
        // final Restore of this method.
        canvas.ClipPath(floor, SKClipOperation.Intersect, true);
        // Rows 0 and 7 are left out: the first sits just under the floor's back edge and the last
        // at about 730, below the 720-pixel panel.
        for (var row = 1; row < 7; row++)
        {
            using var line = new SKPathBuilder();
            // Runs from 8 pixels before the panel to 8 past it, so the ends of the stroke fall out
            // of sight and the line crosses the seam whole.
            for (var x = -8f; x <= P + 8; x += 4)
            {
                if (x <= -8f)
                {
                    line.MoveTo(x, StrataY(row, x));
                }
                else
                {
                    line.LineTo(x, StrataY(row, x));
                }
            }

            using var built = line.Detach();
            // Nearer ledges are drawn heavier: row 1 gets a dark stroke about 2.4 wide, row 6
            // about 4.1.
            var depth = row / 7f;
            using (var dark = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#5a1e38"), 0.55f + (0.25f * depth)), 2f + (depth * 2.5f)))
            {
                canvas.DrawPath(built, dark);
            }

            canvas.Save();
            // Reuses the same path for the lip, moved down by about 2.4 pixels on row 1 and 4.6 on
            // row 6. The inner Save and Restore stop these shifts from adding up over the rows.
            canvas.Translate(0, 2f + (depth * 3f));
            using (var lip = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#ffb482"), 0.45f), 1.5f + depth))
            {
                canvas.DrawPath(built, lip);
            }

            canvas.Restore();
        }

        // Wind-blown sand in soft ripples.
        ArenaGround.Scatter(canvas, 331, 60, Top + 14, 690, (at, depth, r) =>
        {
            using var ripple = new SKPathBuilder();
            // Half the ripple's length, from 8 at the back to 30 at the front. That matches
            // Scatter's default reach of 30, so longer ripples need a larger reach to wrap
            // properly.
            var w = 8f + (depth * 22f);
            ripple.MoveTo(at.X - w, at.Y);
            ripple.QuadTo(new SKPoint(at.X, at.Y - (2f + (depth * 3f))), new SKPoint(at.X + w, at.Y));
            using var built = ripple.Detach();
            Cel.Line(canvas, built, Ink.WithAlpha(Ink.Hex("#ffc898"), 0.5f), 1.2f + depth);
        });
        // The stone's shape comes from r, which Scatter seeds anew for each drawing of a mark, so
        // a pebble repeated across a seam has the same shape on both sides.
        ArenaGround.Scatter(canvas, 332, 26, Top + 14, 690, (at, depth, r) =>
            ArenaGround.Pebble(canvas, at, 2.5f + (depth * r.Next(3f, 8f)), Rock, r));
        canvas.Restore();
    }

    private static void Details(SKCanvas canvas, int index, Random random)
    {
        // A few cracks of each panel's own, kept off the seams.
        using var crack = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#4a1430"), 0.7f), 2.5f);
        for (var i = 0; i < 3; i++)
        {
            // Each crack walks right in four steps of at most 18, so one starting at 372 ends by
            // 444, inside the 40-pixel seam margin that begins at 472.
            var x = random.Next(90, P - 140);
            var y = random.Next(450, 660);
            using var path = new SKPathBuilder();
            path.MoveTo(x, y);
            var px = x;
            var py = y;
            for (var k = 0; k < 4; k++)
            {
                px += random.Next(8, 18);
                py += random.Next(-6, 6);
                path.LineTo(px, py);
            }

            using var built = path.Detach();
            canvas.DrawPath(built, crack);
        }

        if (index == 1)
        {
            Boulder(canvas, new SKPoint(120, 640), 34, 18, random);
        }
    }

    /// <summary>A dark lip of broken rock along the bottom edge, the nearest layer; shared by every panel.</summary>
    private static void Foreground(SKCanvas canvas)
    {
        var near = new Tone(Ink.Hex("#5a2038"), Ink.Hex("#3a1230"), Ink.Hex("#c05a4a"), Ink.Hex("#1a0614"));
        var jag = new LoopNoise(P, 16, 341, 2, sharp: true);
        // The second term takes the magnitude, so it can only raise the edge, never lower it. The
        // value 730 is past the panel's 720 pixels.
        using var lip = Scenery.Silhouette(x => 694 - (20 * jag.At(x)) - (10 * Math.Abs(jag.At(x * 2))), P, 730);
        Cel.Draw(canvas, lip, near, 2.5f, 0.5f, 0f, Light);
        Cel.Band(canvas, lip, near.Light, 6, 3);
        // Drawn after the light band so that the band cannot cover the edge line.
        Cel.Outline(canvas, lip, near.Outline, 2.5f);
    }

    /// <summary>
    /// Draws a rock spire standing on foot, the middle of its base. Scale sizes the shapes but not
    /// the line widths: the cap's top point is 246 above the foot at scale 1 and about 103 at 0.42.
    /// </summary>
    private static void Hoodoo(SKCanvas canvas, SKPoint foot, float scale)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(-30 * scale, 2), 80 * scale, 12 * scale, ShadowInk, 0.5f);
        float S(float v) => v * scale;
        using var body = Shapes.Smooth(
        [
            new(foot.X - S(60), foot.Y), new(foot.X - S(40), foot.Y - S(40)), new(foot.X - S(26), foot.Y - S(80)), new(foot.X - S(34), foot.Y - S(118)),
            new(foot.X - S(20), foot.Y - S(150)), new(foot.X - S(28), foot.Y - S(190)), new(foot.X - S(16), foot.Y - S(218)),
            new(foot.X + S(14), foot.Y - S(220)), new(foot.X + S(26), foot.Y - S(186)), new(foot.X + S(18), foot.Y - S(150)), new(foot.X + S(34), foot.Y - S(112)),
            new(foot.X + S(26), foot.Y - S(76)), new(foot.X + S(44), foot.Y - S(36)), new(foot.X + S(64), foot.Y),
        ], 0.7f);
        Cel.Draw(canvas, body, Rock, 3f, 0.45f, 0.14f, Light);
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using (var strata = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#6a2238"), 0.55f), 2f))
        {
            // Start, end and step all scale, so a spire of any size gets eight bands, at 30, 56
            // and so on up to 212 units. They reach 80 to each side, past the body's 64, and the
            // clip trims them.
            for (var y = foot.Y - S(30); y > foot.Y - S(215); y -= S(26))
            {
                canvas.DrawLine(foot.X - S(80), y, foot.X + S(80), y - S(4), strata);
            }
        }

        canvas.Restore();

        // The harder cap rock that keeps the spire standing.
        var cap = new Tone(Ink.Hex("#8a4a54"), Ink.Hex("#4e2240"), Ink.Hex("#e8946e"), Ink.Hex("#2a0e20"));
        // The cap starts at 208, below the body's top at 220, and is drawn later, so it hides the
        // join.
        using var capShape = Shapes.Smooth(
        [
            new(foot.X - S(44), foot.Y - S(214)), new(foot.X - S(34), foot.Y - S(236)), new(foot.X + S(6), foot.Y - S(246)),
            new(foot.X + S(44), foot.Y - S(234)), new(foot.X + S(46), foot.Y - S(214)), new(foot.X, foot.Y - S(208)),
        ], 0.6f);
        Cel.Draw(canvas, capShape, cap, 3f, 0.45f, 0.15f, Light);
    }

    private static void Arch(SKCanvas canvas, SKPoint foot)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(-20, 2), 190, 14, ShadowInk, 0.45f);
        using var outer = Shapes.Smooth(
        [
            new(foot.X - 170, foot.Y), new(foot.X - 150, foot.Y - 120), new(foot.X - 120, foot.Y - 196), new(foot.X - 40, foot.Y - 236),
            new(foot.X + 50, foot.Y - 232), new(foot.X + 130, foot.Y - 190), new(foot.X + 156, foot.Y - 110), new(foot.X + 176, foot.Y),
        ], 0.8f);
        // The opening goes 10 below the foot line, so the cut passes through the base and leaves
        // two separate legs instead of a closed ring.
        using var hole = Shapes.Smooth(
        [
            new(foot.X - 108, foot.Y + 10), new(foot.X - 104, foot.Y - 100), new(foot.X - 70, foot.Y - 160), new(foot.X, foot.Y - 178),
            new(foot.X + 70, foot.Y - 158), new(foot.X + 100, foot.Y - 96), new(foot.X + 110, foot.Y + 10),
        ], 0.8f);
        // Op gives null when the path operation fails; the arch is then drawn solid. The copy
        // keeps outer and arch as separate objects, each disposed once.
        using var arch = outer.Op(hole, SKPathOp.Difference) ?? new SKPath(outer);
        Cel.Draw(canvas, arch, Rock, 3f, 0.3f, 0.08f, Light);
        canvas.Save();
        canvas.ClipPath(arch, SKClipOperation.Intersect, true);
        using (var strata = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#6a2238"), 0.5f), 2f))
        {
            for (var y = foot.Y - 20; y > foot.Y - 240; y -= 22)
            {
                canvas.DrawLine(foot.X - 200, y, foot.X + 200, y + 3, strata);
            }
        }

        canvas.Restore();
        // The bands are clipped to the arch itself and so run over the inner half of its outline;
        // this stroke restores it.
        Cel.Outline(canvas, arch, Rock.Outline, 3f);
    }

    private static void DeadTree(SKCanvas canvas, SKPoint foot)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(-24, 2), 60, 9, ShadowInk, 0.5f);
        var wood = new Tone(Ink.Hex("#7a4a4a"), Ink.Hex("#4a2434"), Ink.Hex("#d88a6a"), Ink.Hex("#1e0a16"));
        // Limbs join because each starts on its parent: the trunk ends at (-10, -90) with radius
        // 8, where the next piece begins with 8 and a side limb with 6. Move a joint in every
        // capsule that uses it. The union gives the tree one outline, without lines across the
        // joints.
        using var trunk = Shapes.Union(
            Shapes.Capsule(foot, foot + new SKPoint(-10, -90), 12, 8),
            Shapes.Capsule(foot + new SKPoint(-10, -90), foot + new SKPoint(16, -150), 8, 5),
            Shapes.Capsule(foot + new SKPoint(-10, -90), foot + new SKPoint(-56, -130), 6, 3),
            Shapes.Capsule(foot + new SKPoint(16, -150), foot + new SKPoint(48, -172), 5, 2.5f),
            Shapes.Capsule(foot + new SKPoint(16, -150), foot + new SKPoint(4, -190), 4.5f, 2),
            Shapes.Capsule(foot + new SKPoint(-56, -130), foot + new SKPoint(-74, -150), 3, 1.5f),
            Shapes.Capsule(foot + new SKPoint(-4, -40), foot + new SKPoint(34, -70), 6, 3));
        Cel.Draw(canvas, trunk, wood, 2.5f, 0.3f, 0.1f, Light);
    }

    private static void Shrub(SKCanvas canvas, SKPoint foot, float size, Random random)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(-6, 1), size * 1.4f, size * 0.25f, ShadowInk, 0.45f);
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 9; i++)
        {
            // Nine twigs run from -160 to -20 in steps of 17.5. A jitter of 5 either way brings
            // neighbours at most 10 closer, so they keep their order and leave no large gap.
            var a = -160f + (i * 17.5f) + random.Next(-5, 5);
            var tip = Shapes.Polar(foot, size * random.Next(0.8f, 1.25f), a);
            builder.MoveTo(foot);
            builder.LineTo(tip);
        }

        using var twigs = builder.Detach();
        // The same twigs are stroked twice, and the narrower light line leaves a dark rim of 1.25
        // on each side.
        Cel.Line(canvas, twigs, Ink.Hex("#2a1020"), 4.5f);
        Cel.Line(canvas, twigs, Ink.Hex("#b88a5a"), 2f);
    }

    /// <summary>
    /// Here rx is half the width, but ry is not half the height: the top point rises 1.6 * ry, so
    /// ry = 26 gives about 42, moved by up to 3 by the one random draw.
    /// </summary>
    private static void Boulder(SKCanvas canvas, SKPoint foot, float rx, float ry, Random random)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(-rx * 0.3f, 2), rx * 1.3f, ry * 0.35f, ShadowInk, 0.5f);
        using var shape = Shapes.Smooth(
        [
            new(foot.X - rx, foot.Y), new(foot.X - (rx * 0.8f), foot.Y - (ry * 1.1f)), new(foot.X - (rx * 0.2f), foot.Y - (ry * 1.6f) + random.Next(-3, 3)),
            new(foot.X + (rx * 0.5f), foot.Y - (ry * 1.3f)), new(foot.X + rx, foot.Y - (ry * 0.4f)), new(foot.X + (rx * 0.8f), foot.Y + 2),
        ], 0.5f);
        Cel.Draw(canvas, shape, Rock, 2.5f, 0.45f, 0.14f, Light);
    }
}
