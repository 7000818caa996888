/*
 * Of turns a part name into one finished picture, and EnemyFxPainter puts those calls in its
 * catalogue for the names in ScenePartNames. The private methods hand FxCanvas.Paint a size and a
 * drawing callback, and the callback layers shapes from back to front, so swapping two steps
 * changes what covers what. Where a shape has random variation, it comes from a Random built on
 * the caller's seed, so the same seed repeats the same picture as long as the draws keep their
 * order. The warning and the lane take neither colours nor seed and come out alike for all owners.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.HeroFx;
using SkiaSharp;

namespace KiClash.Assets.Pictures.EnemyFx;

/// <summary>
/// The pieces of the boss scenes, in the owner's colours: portals and gates, laser ports and their
/// beams, falling strikes, balls, bursts, frost crystals, and the wind-up marks that show where
/// danger will land. Warnings keep the same hazard yellow and a dark rim for every boss, so a
/// player learns them once.
/// </summary>
internal static class SceneArt
{
    private static readonly SKColor Hazard = Ink.Hex("#ffd21a");
    private static readonly SKColor HazardHot = Ink.Hex("#ff3b1f");

    /// <summary>
    /// Names match exactly, case included, and an unknown one throws. EnemyFxPainter calls this
    /// inside a delayed lambda, so a name added to ScenePartNames without a case here fails only
    /// when that picture is painted, not when the catalogue is built.
    /// </summary>
    public static Picture Of(string part, EnergyColors colors, int seed) => part switch
    {
        "portal" => Portal(colors, seed),
        "warning" => Warning(),
        "strike" => Strike(colors, seed),
        "laser" => Band(colors, 512, 48, taper: false),
        "sweep" => Band(colors, 512, 64, taper: true),
        "port" => Port(colors),
        "gate" => Gate(colors, seed),
        "ball" => Ball(colors, seed),
        "burst" => Burst(colors, seed),
        "crystal" => Crystal(colors, seed),
        "lane" => Lane(),
        _ => throw new ArgumentException($"no scene part \"{part}\"", nameof(part)),
    };

    private static Picture Portal(EnergyColors colors, int seed) => FxCanvas.Paint(192, 192, canvas =>
    {
        var c = new SKPoint(96, 96);
        EnergyInk.Halo(canvas, c, 94f, colors.Edge, 0.55f);
        using (var eye = Paints.Fill(Ink.WithAlpha(Ink.Darken(colors.Edge, 0.8f), 0.95f)))
        {
            canvas.DrawCircle(c, 58f, eye);
        }

        var random = new Random(seed);
        for (var arm = 0; arm < 4; arm++)
        {
            var spine = new List<SKPoint>();
            var widths = new List<float>();
            // The arms sit a quarter turn apart plus up to 20 degrees of jitter, so neighbours
            // start between 70 and 110 degrees from each other.
            var start = (arm * 90f) + ((float)random.NextDouble() * 20f);
            for (var k = 0; k <= 14; k++)
            {
                var t = k / 14f;
                // As t goes from 0 to 1 the arm winds inwards through 320 degrees: the radius
                // shrinks from 78 to 19.5 while the width drops from 10 to 2.
                spine.Add(Shapes.Polar(c, 78f * (1f - (t * 0.75f)), start + (t * 320f)));
                widths.Add(2f + (8f * (1f - t)));
            }

            using var band = EnergyInk.Ribbon(spine, widths);
            // The gradient is centred on the portal, not on the arm, so all four arms turn hot
            // together towards the middle.
            using var shader = Gradients.Radial(c, 80f, [colors.Core, colors.Body, colors.Edge], [0.15f, 0.55f, 1f]);
            EnergyInk.Glowing(canvas, band, shader, Ink.WithAlpha(colors.Body, 0.8f), 5f);
        }

        // Drawn after the arms, this ring covers their blunt outer ends at radius 78.
        EnergyInk.Ring(canvas, c, 80f, 7f, Ink.WithAlpha(colors.Core, 0.95f), 2f);
        EnergyInk.Ring(canvas, c, 86f, 3f, Ink.WithAlpha(colors.Body, 0.9f), 3f);
    });

    /// <summary>A hazard target: a dark-rimmed yellow ring with ticks and a red heart, readable on any sky.</summary>
    private static Picture Warning() => FxCanvas.Paint(160, 160, canvas =>
    {
        var c = new SKPoint(80, 80);
        // The rim is 16 wide under a yellow ring of 9, which leaves 3.5 of dark on both sides and
        // lets it show through the dashes.
        using (var rim = Paints.Stroke(Ink.Line, 16f))
        {
            canvas.DrawCircle(c, 62f, rim);
        }

        using (var ring = Paints.Stroke(Hazard, 9f))
        {
            ring.PathEffect = SKPathEffect.CreateDash([22f, 10f], 0f);
            canvas.DrawCircle(c, 62f, ring);
        }

        for (var i = 0; i < 4; i++)
        {
            var a = Shapes.Polar(c, 44f, (i * 90f) + 45f);
            var b = Shapes.Polar(c, 28f, (i * 90f) + 45f);
            using var tick = Paints.Stroke(Ink.Line, 11f);
            canvas.DrawLine(a, b, tick);
            using var hot = Paints.Stroke(HazardHot, 6f);
            canvas.DrawLine(a, b, hot);
        }

        using var heart = Paints.Fill(HazardHot);
        using var heartRim = Paints.Stroke(Ink.Line, 4f);
        canvas.DrawCircle(c, 11f, heart);
        canvas.DrawCircle(c, 11f, heartRim);
    }, fade: 0f);

    /// <summary>A danger lane: a dashed hazard stripe with arrowheads pointing the way the danger comes (left).</summary>
    private static Picture Lane() => FxCanvas.Paint(512, 40, canvas =>
    {
        using (var under = Paints.Fill(Ink.WithAlpha(HazardHot, 0.28f)))
        {
            canvas.DrawRoundRect(new SKRect(4, 8, 508, 32), 10, 10, under);
        }

        // Ten arrows fit, at x = 24 to 456; the last one reaches 482, inside the stripe's end at
        // 508. The tip is at x and the arms trail to the right, which makes the arrow point left.
        for (var x = 24f; x < 500f; x += 48f)
        {
            using var arrow = Shapes.Polygon(new SKPoint(x, 20), new SKPoint(x + 18, 8), new SKPoint(x + 26, 8), new SKPoint(x + 10, 20), new SKPoint(x + 26, 32), new SKPoint(x + 18, 32));
            using var rim = Paints.Stroke(Ink.Line, 3f);
            using var fill = Paints.Fill(Hazard);
            canvas.DrawPath(arrow, fill);
            canvas.DrawPath(arrow, rim);
        }
    }, fade: 0f);

    /// <summary>A column falling from the sky onto a splash at the bottom.</summary>
    private static Picture Strike(EnergyColors colors, int seed) => FxCanvas.Paint(128, 512, canvas =>
    {
        // One generator serves the bolt positions and the jitter inside Shapes.Bolt, so an extra
        // draw anywhere shifts all later bolts.
        var random = new Random(seed);
        using (var glow = Paints.Fill(Gradients.Linear(new SKPoint(0, 0), new SKPoint(128, 0),
            [colors.Edge.WithAlpha(0), Ink.WithAlpha(colors.Body, 0.8f), colors.Core, Ink.WithAlpha(colors.Body, 0.8f), colors.Edge.WithAlpha(0)],
            [0f, 0.25f, 0.5f, 0.75f, 1f])))
        {
            canvas.DrawRect(new SKRect(16, 0, 112, 470), glow);
        }

        using (var core = Paints.Fill(Ink.WithAlpha(colors.Core, 0.95f)))
        {
            canvas.DrawRect(new SKRect(54, 0, 74, 470), core);
        }

        for (var i = 0; i < 6; i++)
        {
            var y = (float)random.NextDouble() * 440f;
            // The end lands at most 45 to either side of the middle, x = 19 to 109, which stays
            // within the column's 16 to 112.
            using var bolt = Shapes.Bolt(new SKPoint(64, y), new SKPoint(64 + (((float)random.NextDouble() - 0.5f) * 90f), y + 60f), 3, 10f, 3f, random);
            using var p = Paints.Fill(colors.Core);
            canvas.DrawPath(bolt, p);
        }

        // The splash comes last to hide the column's flat end at 470 and the tips of low bolts,
        // which can reach almost 500.
        EnergyInk.Oval(canvas, new SKPoint(64, 476), 62f, 30f, 0f, colors, 0.45f);
    });

    /// <summary>A beam band: white core, coloured sheath; the sweeping one widens towards its far end.</summary>
    private static Picture Band(EnergyColors colors, int w, int h, bool taper) => FxCanvas.Paint(w, h, canvas =>
    {
        var mid = h / 2f;
        // With h = 64 the tapered sheath grows from 12 high at the left to 60 at the right. With h
        // = 48 the capsule has radius 20 and runs from x = 4 to 508.
        using var sheath = taper
            ? Shapes.Polygon(new SKPoint(0, mid - 6), new SKPoint(w, 2), new SKPoint(w, h - 2), new SKPoint(0, mid + 6))
            : Shapes.Capsule(new SKPoint(mid, mid), new SKPoint(w - mid, mid), mid - 4, mid - 4);
        Glow.Around(canvas, sheath, Ink.WithAlpha(colors.Body, 0.9f), 6f);
        using (var fill = Paints.Fill(Gradients.Vertical(0, h, [colors.Edge, colors.Body, colors.Core, colors.Body, colors.Edge], [0f, 0.25f, 0.5f, 0.75f, 1f])))
        {
            canvas.DrawPath(sheath, fill);
        }

        using var core = Paints.Fill(Ink.WithAlpha(colors.Core, 0.95f));
        // The core is 16 percent of the height: about 10 for h = 64, just under the 12 of the
        // tapered sheath's narrow end.
        canvas.DrawRect(new SKRect(0, mid - (h * 0.08f), w, mid + (h * 0.08f)), core);
    }, fade: 0f);

    /// <summary>A laser emitter: an armoured housing round a glowing lens.</summary>
    private static Picture Port(EnergyColors colors) => FxCanvas.Paint(128, 128, canvas =>
    {
        var c = new SKPoint(64, 64);
        using var housing = Shapes.Polygon(Enumerable.Range(0, 6).Select(i => Shapes.Polar(c, 56f, (i * 60f) + 30f)).ToArray());
        Cel.Draw(canvas, housing, new Tone(Ink.Hex("#3a3f52"), Ink.Hex("#1e2130"), Ink.Hex("#6a7290"), Ink.Line));
        // The halo follows the housing so that the lens light falls on the metal.
        EnergyInk.Halo(canvas, c, 44f, colors.Body, 0.9f);
        EnergyInk.Disc(canvas, c, 26f, colors, 0.5f);
        EnergyInk.Ring(canvas, c, 30f, 4f, Ink.Line, 0f);
    }, fade: 0f);

    /// <summary>A tall warp gate: a heavy oval frame round a swirling hole.</summary>
    private static Picture Gate(EnergyColors colors, int seed) => FxCanvas.Paint(144, 256, canvas =>
    {
        var c = new SKPoint(72, 128);
        canvas.Save();
        // Squeezing the canvas about the centre lets plain circles come out as tall ovals: radius
        // 112 stays 112 high but is only about 63 wide. Strokes get thinner at the sides too.
        canvas.Scale(0.56f, 1f, c.X, c.Y);
        EnergyInk.Halo(canvas, c, 124f, colors.Edge, 0.6f);
        using (var hole = Paints.Fill(Gradients.Radial(c, 110f, [Ink.Darken(colors.Edge, 0.85f), Ink.Darken(colors.Edge, 0.5f), colors.Body], [0f, 0.7f, 1f])))
        {
            canvas.DrawCircle(c, 108f, hole);
        }

        var random = new Random(seed);
        for (var k = 0; k < 5; k++)
        {
            // Ring radii step by 16 with jitter below 6, so they never cross; the outermost stays
            // under 100, inside the hole's 108.
            EnergyInk.Ring(canvas, c, 30f + (k * 16f) + ((float)random.NextDouble() * 6f), 3f, Ink.WithAlpha(colors.Core, 0.35f + (k * 0.1f)), 2f);
        }

        // This stroke spans radius 102 to 122 and hides the hole's edge; the frame on top leaves
        // 4.5 of dark on both sides.
        using (var rim = Paints.Stroke(Ink.Line, 20f))
        {
            canvas.DrawCircle(c, 112f, rim);
        }

        using (var frame = Paints.Stroke(colors.Body, 11f))
        {
            canvas.DrawCircle(c, 112f, frame);
        }

        canvas.Restore();
    });

    private static Picture Ball(EnergyColors colors, int seed) => FxCanvas.Paint(112, 112, canvas =>
    {
        var c = new SKPoint(56, 56);
        EnergyInk.Halo(canvas, c, 54f, colors.Body, 0.7f);
        // Three wider than the disc drawn over it, this leaves a thin dark edge round the ball.
        using (var rim = Paints.Fill(Ink.Darken(colors.Edge, 0.4f)))
        {
            canvas.DrawCircle(c, 34f, rim);
        }

        EnergyInk.Disc(canvas, c, 31f, colors, 0.5f);
        var random = new Random(seed);
        for (var i = 0; i < 3; i++)
        {
            EnergyInk.Glint(canvas, Shapes.Polar(c, 40f, (float)random.NextDouble() * 360f), 5f, colors.Body, 20f);
        }
    });

    private static Picture Burst(EnergyColors colors, int seed) => FxCanvas.Paint(224, 224, canvas =>
    {
        var c = new SKPoint(112, 112);
        EnergyInk.Halo(canvas, c, 110f, colors.Edge, 0.8f);
        EnergyInk.Rays(canvas, c, 14, 30f, 104f, 14f, colors.Core, colors.Body.WithAlpha(0), new Random(seed));
        // The disc goes over the rays to cover the middle they spread from.
        EnergyInk.Disc(canvas, c, 52f, colors, 0.55f);
        EnergyInk.Ring(canvas, c, 76f, 6f, Ink.WithAlpha(colors.Core, 0.8f), 4f);
    });

    /// <summary>A cluster of shards growing out of one point: the frost boss's spawning crystal.</summary>
    private static Picture Crystal(EnergyColors colors, int seed) => FxCanvas.Paint(160, 160, canvas =>
    {
        var c = new SKPoint(80, 84);
        EnergyInk.Halo(canvas, c, 78f, colors.Body, 0.6f);
        var random = new Random(seed);
        for (var i = 0; i < 7; i++)
        {
            // The middle shard, i = 3, points straight up and the others fan out in steps of 32
            // degrees, give or take 5. Lengths run from 48 to 70 in the middle and 12 less at the
            // outermost shards.
            var angle = -90f + ((i - 3) * 32f) + (((float)random.NextDouble() - 0.5f) * 10f);
            var length = 48f + ((float)random.NextDouble() * 22f) - (Math.Abs(i - 3) * 4f);
            var tip = Shapes.Polar(c, length, angle);
            var left = Shapes.Polar(c, 12f, angle - 90f);
            var right = Shapes.Polar(c, 12f, angle + 90f);
            // The sides run parallel for 70 percent of the length, then close to the tip. Pointing
            // up with length 60, the left side goes from (68, 84) to (68, 42) and meets the tip at
            // (80, 24).
            using var shard = Shapes.Polygon(left, Shapes.Polar(left, length * 0.7f, angle), tip, Shapes.Polar(right, length * 0.7f, angle), right);
            Cel.Draw(canvas, shard, new Tone(colors.Body, Ink.Darken(colors.Edge, 0.2f), colors.Core, Ink.Line), outline: 3f);
        }
    });
}
