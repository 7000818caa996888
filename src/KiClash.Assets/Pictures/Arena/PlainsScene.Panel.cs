/*
 * Paints one floor panel of the meadow in four passes: scenery behind the floor line, the ground
 * with its path, scenery in front, then a grass fringe nearest the viewer. Later passes cover
 * earlier ones, so their order carries the depth. The floor line and path edges come from shared
 * noise that repeats after one panel width and ignores the panel index, so neighbouring panels
 * meet at the seam. The larger scenery varies with the index and is placed clear of the side
 * edges, because nothing here wraps it.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Arena;

internal sealed partial class PlainsScene
{
    /// <summary>
    /// Also the period of both noises below; the side edges match only while the two are equal.
    /// </summary>
    private const float P = ArenaLayout.PanelWidth;
    private const float Top = ArenaLayout.FloorTop;
    private static readonly LoopNoise EdgeNoise = new(P, 8, 301, 2);
    private static readonly LoopNoise PathNoise = new(P, 5, 302, 2);
    private static readonly SKColor GrassDark = Ink.Hex("#2f6e2e");
    private static readonly SKColor GrassLight = Ink.Hex("#b6e27c");

    public void Panel(SKCanvas canvas, int index)
    {
        // Seeded by index, so a panel's scenery repeats from call to call. Both scenery passes
        // draw from this one generator in turn, so an extra random call in the first changes the
        // boulders of the second.
        var random = new Random(3100 + index);
        Scenery_Behind(canvas, index, random);
        // Hides the feet of what was just drawn: a tree rooted at Top + 10 loses its lowest 7 to
        // 13 px, as the floor line moves up to 3 px around Top.
        Ground(canvas);
        Scenery_Front(canvas, index, random);
        Fringe(canvas);
    }

    /// <summary>
    /// The noise stays within -1..1, so this edge runs between 445 and 459.
    /// </summary>
    private static float PathTop(float x) => 452 + (7 * PathNoise.At(x));

    /// <summary>
    /// Runs between 563 and 581. Reading the noise 200 px further on keeps this edge from copying
    /// the upper one.
    /// </summary>
    private static float PathBottom(float x) => 572 + (9 * PathNoise.At(x + 200));

    private static void Ground(SKCanvas canvas)
    {
        // The shape reaches past the panel at the bottom and, through Silhouette, by 64 px at each
        // side, so its outline shows only along the top.
        using var floor = Scenery.Silhouette(x => Top + (3 * EdgeNoise.At(x)), P, ArenaLayout.PanelHeight + 4);
        Scenery.FillVertical(canvas, floor, Top, 720, [Ink.Hex("#a3d866"), Ink.Hex("#7cc04e"), Ink.Hex("#56a03e"), Ink.Hex("#3c7c32")], [0f, 0.2f, 0.6f, 1f]);
        Cel.Band(canvas, floor, Ink.Hex("#c8ec8e"), 0, 5);
        Cel.Outline(canvas, floor, Ink.WithAlpha(Ink.Hex("#3d7a3a"), 0.7f), 2f);

        // The trodden earth where the fight happens.
        using (var path = PathShape())
        {
            Scenery.FillVertical(canvas, path, 440, 590, [Ink.Hex("#e2c184"), Ink.Hex("#cfa66a"), Ink.Hex("#b58954")]);
            Cel.Band(canvas, path, Ink.Hex("#9a6e40"), 0, -7);
            Cel.Band(canvas, path, Ink.Hex("#f0d79e"), 0, 3);
            canvas.Save();
            // Keeps pebbles and ruts off the grass. The clip is lifted before the path is
            // outlined, or the outer half of that line would be lost.
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            ArenaGround.Scatter(canvas, 411, 22, 450, 590, (at, depth, r) =>
            {
                var stone = Tone.Of(Ink.Mix(Ink.Hex("#e8dcc4"), Ink.Hex("#b8a890"), r.Next(0, 1))) with { Outline = Ink.Hex("#7a5a3a") };
                ArenaGround.Pebble(canvas, at, 2.5f + (depth * r.Next(4f, 9f)), stone, r);
            });
            using (var rut = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#9a6a3c"), 0.5f), 6f))
            using (var rutLight = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#f2dca8"), 0.7f), 2f))
            {
                using var ruts = new SKPathBuilder();
                for (var x = -8f; x <= P + 8; x += 4)
                {
                    if (x <= -8f)
                    {
                        ruts.MoveTo(x, 520 + (5 * PathNoise.At(x + 90)));
                    }
                    else
                    {
                        ruts.LineTo(x, 520 + (5 * PathNoise.At(x + 90)));
                    }
                }

                using var built = ruts.Detach();
                // One curve serves both ruts. It lies between 515 and 525, so the lower light line
                // reaches about 560, still above the path's highest lower edge at 563.
                foreach (var dy in new[] { 0f, 30f })
                {
                    canvas.Save();
                    canvas.Translate(0, dy);
                    canvas.DrawPath(built, rut);
                    // Adds to the shift above. The 6 px dark stroke ends 3 px below its centre and
                    // the 2 px light one begins at 3.5, so they lie side by side. Restore undoes
                    // both shifts.
                    canvas.Translate(0, 4.5f);
                    canvas.DrawPath(built, rutLight);
                    canvas.Restore();
                }
            }

            canvas.Restore();
            Cel.Outline(canvas, path, Ink.WithAlpha(Ink.Hex("#7a5430"), 0.7f), 2f);
        }

        // Grass: sparse at the back, fuller and bigger towards the viewer; tufts spill over the path's edges.
        ArenaGround.Scatter(canvas, 421, 150, Top + 6, 716, (at, depth, r) =>
        {
            // With the noise at 0 this leaves 448 to 568 bare. A tuft at 570 is still drawn
            // although the path runs to 572, which breaks up the lower edge.
            if (at.Y > PathTop(at.X) - 4 && at.Y < PathBottom(at.X) - 4)
            {
                return;
            }

            var h = 5f + (depth * 16f);
            using var tuft = ArenaGround.Tuft(at, h, h * 0.7f, 3 + (int)(depth * 3), r);
            using var paint = Paints.Fill(r.Next(0, 1) > 0.3f ? Ink.Mix(GrassDark, Ink.Hex("#4f9640"), 1 - depth) : Ink.Mix(GrassLight, Ink.Hex("#d8f2a0"), 0.3f));
            canvas.DrawPath(tuft, paint);
        });

        ArenaGround.Scatter(canvas, 431, 40, Top + 10, 700, (at, depth, r) =>
        {
            // Flowers keep a wider gap than the grass, 446 to 574 with the noise at 0, so none is
            // rooted on the path.
            if (at.Y > PathTop(at.X) - 6 && at.Y < PathBottom(at.X) + 2)
            {
                return;
            }

            Flower(canvas, at, 2f + (depth * 3.5f), r);
        });
    }

    /// <summary>
    /// Follows the upper edge to the right and the lower one back to the left, so the ring does not
    /// cross itself. The 8 px overhang keeps the upright ends out of sight. The caller disposes the
    /// path.
    /// </summary>
    private static SKPath PathShape()
    {
        var points = new List<SKPoint>();
        for (var x = -8f; x <= P + 8; x += 4)
        {
            points.Add(new SKPoint(x, PathTop(x)));
        }

        for (var x = P + 8; x >= -8f; x -= 4)
        {
            points.Add(new SKPoint(x, PathBottom(x)));
        }

        return Shapes.Polygon([.. points]);
    }

    private static void Flower(SKCanvas canvas, SKPoint at, float r, Random random)
    {
        // The bounds are integers, so the draw is 0, 1 or 2 and the three colours are equally
        // likely.
        var colour = random.Next(0, 3) switch
        {
            < 1 => Ink.Hex("#fff6f0"),
            < 2 => Ink.Hex("#ffd84a"),
            _ => Ink.Hex("#ff8ab8"),
        };
        using var outline = Paints.Fill(Ink.WithAlpha(Ink.Hex("#2f5a2a"), 0.8f));
        using var petal = Paints.Fill(colour);
        using var heart = Paints.Fill(Ink.Hex("#f0a020"));
        // The dark discs all go down before the first petal. For r = 5 the petals sit 4 px out
        // with radius 3 and overlap, so drawing disc and petal in pairs would leave dark arcs
        // across the bloom.
        for (var k = 0; k < 5; k++)
        {
            var p = Shapes.Polar(at, r * 0.8f, (k * 72f) - 90f);
            canvas.DrawCircle(p, (r * 0.6f) + 0.8f, outline);
        }

        for (var k = 0; k < 5; k++)
        {
            var p = Shapes.Polar(at, r * 0.8f, (k * 72f) - 90f);
            canvas.DrawCircle(p, r * 0.6f, petal);
        }

        canvas.DrawCircle(at, r * 0.35f, heart);
    }

    /// <summary>Tall grass at the bottom edge, dark against the floor: the layer nearest the viewer.</summary>
    private static void Fringe(SKCanvas canvas)
    {
        using var shade = Paints.Fill(Ink.WithAlpha(Ink.Hex("#1e4a22"), 0.35f));
        // Reaches past both sides and the bottom so that no rim shows. The tufts follow and keep
        // their full colour.
        canvas.DrawRect(-4, 700, P + 8, 24, shade);
        ArenaGround.Scatter(canvas, 441, 30, 712, 722, (at, _, r) =>
        {
            using var tuft = ArenaGround.Tuft(at, r.Next(18, 34), 16, 5, r);
            using var paint = Paints.Fill(Ink.Hex("#24562a"));
            canvas.DrawPath(tuft, paint);
            Cel.Outline(canvas, tuft, Ink.Hex("#173a1c"), 1.5f);
        }, 40f);
    }

    private static void Scenery_Behind(SKCanvas canvas, int index, Random random)
    {
        // Feet lie 6 to 14 px below Top, so the floor drawn next covers them. Index 3 and values
        // outside 0 to 2 share the last case.
        switch (index)
        {
            case 0:
                Tree(canvas, new SKPoint(262, Top + 10), 1f, random);
                break;
            case 1:
                Bush(canvas, new SKPoint(150, Top + 8), 34, random);
                Bush(canvas, new SKPoint(420, Top + 6), 26, random);
                break;
            case 2:
                Pillar(canvas, new SKPoint(330, Top + 12), random);
                Bush(canvas, new SKPoint(140, Top + 8), 28, random);
                break;
            default:
                Tree(canvas, new SKPoint(390, Top + 8), 0.6f, random);
                Fence(canvas, 90, 300, Top + 14);
                break;
        }
    }

    private static void Scenery_Front(SKCanvas canvas, int index, Random random)
    {
        var rock = Tone.Of("#a9a3b2") with { Outline = Ink.Hex("#3b3550") };
        switch (index)
        {
            case 1:
                // Painted from back to front: the feet step down from Top + 30 to Top + 40, so the
                // small stones overlap the large one.
                Boulder(canvas, new SKPoint(290, Top + 30), 62, 46, rock, random);
                Boulder(canvas, new SKPoint(350, Top + 38), 34, 24, rock, random);
                Boulder(canvas, new SKPoint(238, Top + 40), 24, 16, rock, random);
                break;
            case 2:
                Boulder(canvas, new SKPoint(400, Top + 34), 30, 16, rock, random);
                break;
            case 3:
                // With ry 22 the top lies near 605, clear of the path, whose lower edge ends at
                // 581 or above.
                Boulder(canvas, new SKPoint(170, 640), 40, 22, rock, random);
                break;
            default:
                Boulder(canvas, new SKPoint(110, 650), 30, 17, rock, random);
                break;
        }
    }

    private static void Tree(SKCanvas canvas, SKPoint foot, float scale, Random random)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(14 * scale, 2), 90 * scale, 14 * scale, Ink.Hex("#214a1c"), 0.5f);
        var bark = Tone.Of("#8a5a3a") with { Outline = Ink.Hex("#2e1a14") };
        // Three limbs fork from the trunk, with tips 134 to 170 px up at scale 1. The crown comes
        // down to 95 px or lower, so it hides them and has to be drawn afterwards.
        using var trunk = Shapes.Polygon(
            new(foot.X - (18 * scale), foot.Y), new(foot.X - (9 * scale), foot.Y - (70 * scale)), new(foot.X - (30 * scale), foot.Y - (150 * scale)),
            new(foot.X - (20 * scale), foot.Y - (156 * scale)), new(foot.X - (2 * scale), foot.Y - (100 * scale)), new(foot.X + (6 * scale), foot.Y - (170 * scale)),
            new(foot.X + (16 * scale), foot.Y - (166 * scale)), new(foot.X + (12 * scale), foot.Y - (96 * scale)), new(foot.X + (36 * scale), foot.Y - (140 * scale)),
            new(foot.X + (44 * scale), foot.Y - (134 * scale)), new(foot.X + (12 * scale), foot.Y - (62 * scale)), new(foot.X + (20 * scale), foot.Y));
        Cel.Draw(canvas, trunk, bark, 2.5f, 0.35f);

        // The crown: overlapping leaf masses, one outline, a sunlit top and a deep underside.
        var centre = new SKPoint(foot.X + (4 * scale), foot.Y - (205 * scale));
        var masses = new List<SKPath>();
        // Nine masses fan over 180 degrees, alternately 72 and 54 px out, for a lumpy rim. For i =
        // 1 the angle is -157.5 plus a whole number from -6 to 5, and the distance is 54.
        for (var i = 0; i < 9; i++)
        {
            var a = -180f + (i * 22.5f) + random.Next(-6, 6);
            var d = (i % 2 == 0 ? 72f : 54f) * scale;
            var c = Shapes.Polar(centre, d, a);
            masses.Add(Shapes.Circle(new SKPoint(c.X, c.Y + (30 * scale)), random.Next(40, 52) * scale));
        }

        masses.Add(Shapes.Circle(centre, 72 * scale));
        masses.Add(Shapes.Circle(centre + new SKPoint(0, 40 * scale), 70 * scale));
        using var crown = Shapes.Union([.. masses]);
        foreach (var m in masses)
        {
            m.Dispose();
        }

        var leaves = new Tone(Ink.Hex("#4fa43e"), Ink.Hex("#2d6e36"), Ink.Hex("#9ad65a"), Ink.Hex("#173a1e"));
        Cel.Draw(canvas, crown, leaves, 3f, 0.32f, 0.12f);

        // Leaf clumps catch the sun on their upper left: crescents of the light tone inside the crown.
        canvas.Save();
        canvas.ClipPath(crown, SKClipOperation.Intersect, true);
        foreach (var (dx, dy, r) in new[] { (-52f, -38f, 26f), (-14f, -70f, 22f), (28f, -44f, 20f), (-78f, 10f, 20f), (-30f, 4f, 18f), (50f, 6f, 18f), (8f, -10f, 16f) })
        {
            var c = centre + new SKPoint(dx * scale, dy * scale);
            using var leaf = Shapes.Circle(c, r * scale);
            Cel.Band(canvas, leaf, Ink.Hex("#7cc650"), r * scale * 0.3f, r * scale * 0.35f);
            using var arc = new SKPathBuilder();
            // Skia measures angles clockwise from the right, so a start of 20 and a sweep of 120
            // trace the clump's underside.
            arc.AddArc(new SKRect(c.X - (r * scale), c.Y - (r * scale), c.X + (r * scale), c.Y + (r * scale)), 20, 120);
            using var built = arc.Detach();
            Cel.Line(canvas, built, Ink.WithAlpha(Ink.Hex("#2d6e36"), 0.7f), 1.5f);
        }

        canvas.Restore();
    }

    private static void Bush(SKCanvas canvas, SKPoint foot, float size, Random random)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(6, 2), size * 1.6f, size * 0.3f, Ink.Hex("#214a1c"), 0.45f);
        var parts = new List<SKPath>();
        for (var i = 0; i < 5; i++)
        {
            var x = foot.X + ((i - 2) * size * 0.45f);
            // The middle puff is the largest: size 34 gives radii of 17, 23.8, 30.6, 23.8 and 17
            // before the random factor. Dividing by 2f keeps the half that integer division would
            // drop.
            var r = size * (0.5f + (0.4f * (1 - (Math.Abs(i - 2) / 2f)))) * random.Next(0.85f, 1.1f);
            parts.Add(Shapes.Circle(new SKPoint(x, foot.Y - r + 4), r));
        }

        using var bush = Shapes.Union([.. parts]);
        foreach (var p in parts)
        {
            p.Dispose();
        }

        using var cut = Shapes.RoundRect(new SKRect(foot.X - (size * 3), foot.Y - (size * 3), foot.X + (size * 3), foot.Y + 2), 0);
        // Op returns null when it fails. The uncut copy then takes over, separate from bush so
        // that each path is disposed once.
        using var shape = bush.Op(cut, SKPathOp.Intersect) ?? new SKPath(bush);
        Cel.Draw(canvas, shape, new Tone(Ink.Hex("#4a9a40"), Ink.Hex("#2c6a34"), Ink.Hex("#8fd05a"), Ink.Hex("#173a1e")), 2.5f, 0.35f, 0.12f);
    }

    private static void Pillar(SKCanvas canvas, SKPoint foot, Random random)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(10, 0), 60, 11, Ink.Hex("#214a1c"), 0.5f);
        var stone = new Tone(Ink.Hex("#d7cfc0"), Ink.Hex("#9e94a6"), Ink.Hex("#f4efe4"), Ink.Hex("#3e3650"));
        using var shaft = Shapes.Polygon(new(foot.X - 30, foot.Y), new(foot.X - 26, foot.Y - 150), new(foot.X - 14, foot.Y - 168), new(foot.X - 4, foot.Y - 158),
            new(foot.X + 8, foot.Y - 176), new(foot.X + 26, foot.Y - 150), new(foot.X + 30, foot.Y));
        Cel.Draw(canvas, shaft, stone, 2.5f, 0.4f, 0.08f);
        using var flute = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#8a8096"), 0.7f), 2f);
        // Gives three grooves, at -16, -5 and 6. Their lower ends vanish under the base block,
        // which is drawn later and rises 2 px higher than they start.
        for (var x = -16f; x <= 16f; x += 11f)
        {
            canvas.DrawLine(foot.X + x, foot.Y - 20, foot.X + x, foot.Y - 140, flute);
        }

        using var baseBlock = Shapes.RoundRect(new SKRect(foot.X - 40, foot.Y - 22, foot.X + 40, foot.Y + 2), 3);
        Cel.Draw(canvas, baseBlock, stone, 2.5f, 0.35f);

        // Ivy climbing the stone.
        var ivy = new Tone(Ink.Hex("#4a9a40"), Ink.Hex("#2c6a34"), Ink.Hex("#8fd05a"), Ink.Hex("#173a1e"));
        for (var i = 0; i < 9; i++)
        {
            var y = foot.Y - 30 - (i * 13);
            var x = foot.X - 20 + (MathF.Sin(i * 1.3f) * 12) + random.Next(-3, 3);
            using var leaf = Shapes.Ellipse(new SKPoint(x, y), 7, 5);
            Cel.Draw(canvas, leaf, ivy, 1.5f, 0.3f);
        }

        // A fallen drum of the pillar.
        using var drum = Shapes.RoundRect(new SKRect(foot.X + 36, foot.Y - 18, foot.X + 92, foot.Y + 8), 10);
        Cel.Draw(canvas, drum, stone, 2.5f, 0.4f, 0.08f);
    }

    private static void Fence(SKCanvas canvas, float from, float to, float footY)
    {
        var wood = Tone.Of("#b07a4a") with { Outline = Ink.Hex("#3a2214") };
        for (var y = -44f; y <= -22f; y += 22f)
        {
            using var rail = Shapes.RoundRect(new SKRect(from - 6, footY + y - 5, to + 6, footY + y + 4), 3);
            Cel.Draw(canvas, rail, wood, 2f, 0.4f);
        }

        // Gives four posts, at 90, 160, 230 and 300 for the fence above. The 0.1 absorbs rounding
        // in the repeated additions, which could cost the last post. Needs from below to, as a
        // step of 0 would never end the loop.
        for (var x = from; x <= to + 0.1f; x += (to - from) / 3f)
        {
            using var post = Shapes.Polygon(new(x - 6, footY), new(x - 6, footY - 56), new(x, footY - 62), new(x + 6, footY - 56), new(x + 6, footY));
            Cel.Draw(canvas, post, wood, 2f, 0.45f);
        }
    }

    private static void Boulder(SKCanvas canvas, SKPoint foot, float rx, float ry, Tone tone, Random random)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(rx * 0.15f, 2), rx * 1.25f, ry * 0.35f, Ink.Hex("#214a1c"), 0.5f);
        // rx is half the width, while the top rises to about 1.6 times ry: 62 and 46 give a stone
        // 124 px wide and some 74 px high.
        using var shape = Shapes.Smooth(
        [
            new(foot.X - rx, foot.Y), new(foot.X - (rx * 0.85f), foot.Y - (ry * 0.9f)), new(foot.X - (rx * 0.3f), foot.Y - (ry * 1.6f)),
            new(foot.X + (rx * 0.35f), foot.Y - (ry * 1.5f) + random.Next(-4, 4)), new(foot.X + (rx * 0.9f), foot.Y - (ry * 0.8f)),
            new(foot.X + rx, foot.Y), new(foot.X, foot.Y + (ry * 0.12f)),
        ], 0.6f);
        Cel.Draw(canvas, shape, tone, 2.5f, 0.42f, 0.1f);
        // Rises to 1.75 ry, above the stone itself, so the patch covers the crest without a gap;
        // Cel.Inside holds it to the stone's shape.
        using var moss = Shapes.Smooth(
        [
            new(foot.X - (rx * 0.7f), foot.Y - (ry * 1.2f)), new(foot.X - (rx * 0.2f), foot.Y - (ry * 1.75f)), new(foot.X + (rx * 0.4f), foot.Y - (ry * 1.7f)),
            new(foot.X + (rx * 0.2f), foot.Y - (ry * 1.25f)), new(foot.X - (rx * 0.3f), foot.Y - (ry * 1.05f)),
        ], 0.8f);
        Cel.Inside(canvas, shape, moss, Ink.Hex("#6fb04e"));
        // Stroked a second time because the moss has painted over part of the first outline.
        Cel.Outline(canvas, shape, tone.Outline, 2.5f);
    }
}
