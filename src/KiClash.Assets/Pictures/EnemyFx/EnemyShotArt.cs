/*
 * Paints an enemy projectile as a square picture, picking the shape by motif and growing it by
 * tier. Shot is the way in: it scales the canvas, seeds the random source, lays an optional halo
 * and hands over to Draw, which calls one shape method. The shape methods work in a 128 by 128
 * space centred on (64, 64), whatever the picture size, and paint back to front, so the order of
 * calls inside each decides what stays visible. They share no state beyond the canvas and the
 * random source passed in, so the same arguments lead to the same drawing steps.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.HeroFx;
using SkiaSharp;

namespace KiClash.Assets.Pictures.EnemyFx;

/// <summary>
/// Enemy projectiles: one shape per motif, in the owner's palette, flying left (the front is at
/// the left edge, any tail streams to the right). They are drawn with plain alpha over the arena,
/// so each carries a dark rim or a deep-coloured edge that keeps it readable on bright sky.
/// </summary>
internal static class EnemyShotArt
{
    /// <summary>Picture size by tier: small, medium and heavy shots.</summary>
    public static int SizeOf(int tier) => tier switch
    {
        0 => 96,
        1 => 112,
        _ => 128,
    };

    /// <summary>
    /// Expects tier 0, 1 or 2. A higher tier still gets a 128 pixel picture while the shapes keep
    /// growing: a Needle at tier 3 would be 70 long and start at x -6, off the canvas.
    /// </summary>
    public static Picture Shot(FxMotif motif, FxPalette palette, bool glows, int tier, int seed)
    {
        var size = SizeOf(tier);
        var colors = new EnergyColors(palette.Hot, palette.Main, palette.Deep);
        return FxCanvas.Paint(size, size, canvas =>
        {
            // Tier 0 gives 96 / 128 = 0.75 and tier 1 gives 0.875, so a heavy shot grows twice
            // over: a Shard reaches 44 * 0.75 = 33 pixels ahead of the centre at tier 0 and 60 at
            // tier 2.
            var s = size / 128f;
            canvas.Scale(s);
            // Created inside the callback, so painting starts from the seed. The shapes consume
            // numbers in a fixed order; adding, removing or swapping a draw changes the look of
            // everything drawn after it.
            var random = new Random(seed);
            var c = new SKPoint(64, 64);
            // The halo goes down first so that the shape covers its middle. Its last argument
            // rises with the tier: 0.5, 0.58, 0.66.
            if (glows)
            {
                EnergyInk.Halo(canvas, c, 60f, colors.Edge, 0.5f + (tier * 0.08f));
            }

            Draw(canvas, motif, colors, palette, tier, random, c);
        }, fade: 4f);
    }

    /// <summary>
    /// Motifs whose method takes no random source, such as Shard or Portal, look the same for every
    /// seed. Only DarkOrb and Eclipse need the palette as well, to mix their own tones from its
    /// main colour. A motif without a case is drawn as an Orb, so a new one must be added here to
    /// get its own shape.
    /// </summary>
    private static void Draw(SKCanvas canvas, FxMotif motif, EnergyColors colors, FxPalette palette, int tier, Random random, SKPoint c)
    {
        switch (motif)
        {
            case FxMotif.Flame: Flame(canvas, colors, tier, random, c); break;
            case FxMotif.Rock: Rock(canvas, colors, tier, random, c); break;
            case FxMotif.Shard: Shard(canvas, colors, tier, c); break;
            case FxMotif.Crescent: Crescent(canvas, colors, tier, c); break;
            case FxMotif.Bolt: Bolt(canvas, colors, tier, random, c); break;
            case FxMotif.Wisp: Wisp(canvas, colors, tier, c); break;
            case FxMotif.Blob: Blob(canvas, colors, tier, random, c); break;
            case FxMotif.Droplet: Droplet(canvas, colors, tier, c); break;
            case FxMotif.Ring: Ring(canvas, colors, tier, c); break;
            case FxMotif.Needle: Needle(canvas, colors, tier, c); break;
            case FxMotif.Star: Star(canvas, colors, tier, random, c); break;
            case FxMotif.Snowflake: Snowflake(canvas, colors, tier, c); break;
            case FxMotif.DarkOrb: DarkOrb(canvas, colors, palette, tier, random, c); break;
            case FxMotif.Laser: Laser(canvas, colors, tier, c); break;
            case FxMotif.Portal: Portal(canvas, colors, tier, c); break;
            case FxMotif.Eclipse: Eclipse(canvas, colors, palette, tier, random, c); break;
            default: Orb(canvas, colors, tier, random, c); break;
        }
    }

    /// <summary>
    /// The radius is 22, 28 or 34 by tier. The ring sits 6 outside the ball, and 2 to 4 glints land
    /// at random angles 8 outside it.
    /// </summary>
    private static void Orb(SKCanvas canvas, EnergyColors colors, int tier, Random random, SKPoint c)
    {
        var r = 22f + (tier * 6f);
        EnergyInk.Ring(canvas, c, r + 6f, 3f, Ink.WithAlpha(colors.Body, 0.8f), 2f);
        EnergyInk.Disc(canvas, c, r, colors, 0.45f);
        for (var i = 0; i < 2 + tier; i++)
        {
            EnergyInk.Glint(canvas, Shapes.Polar(c, r + 8f, (float)random.NextDouble() * 360f), 4f, colors.Body, 15f);
        }
    }

    private static void Flame(SKCanvas canvas, EnergyColors colors, int tier, Random random, SKPoint c)
    {
        // A fireball: tongues lick back to the right behind a hot head at the left.
        var head = c + new SKPoint(-14f, 0f);
        // The tongues are built upright, rising towards negative y; a quarter turn about the head
        // makes them stream to the right. The head is the pivot and stays put, so the disc drawn
        // after Restore still covers their roots.
        canvas.Save();
        canvas.RotateDegrees(90f, head.X, head.Y);
        for (var i = 0; i < 3 + tier; i++)
        {
            var lean = ((float)random.NextDouble() - 0.5f) * 0.5f;
            // Each later tongue is narrower and shorter, so the earlier ones show around it. At
            // tier 0 the widths are 34, 30, 26 and the heights 62, 56, 50; at tier 2 the fifth
            // tongue is still 30 by 50.
            var width = 34f + (tier * 6f) - (i * 4f);
            var height = 62f + (tier * 6f) - (i * 6f);
            using var tongue = Shapes.Flame(head + new SKPoint((i - 1.5f) * 6f, 8f), width, height, lean);
            var colour = i % 2 == 0 ? colors.Edge : colors.Body;
            using var shader = Gradients.Linear(head, head + new SKPoint(0, -height), [colors.Core, colour, Ink.WithAlpha(colors.Edge, 0.2f)], [0f, 0.45f, 1f]);
            EnergyInk.Glowing(canvas, tongue, shader, Ink.WithAlpha(colors.Edge, 0.6f), 4f);
        }

        canvas.Restore();
        EnergyInk.Disc(canvas, head, 18f + (tier * 4f), colors, 0.5f);
    }

    private static void Rock(SKCanvas canvas, EnergyColors colors, int tier, Random random, SKPoint c)
    {
        // A thrown boulder: faceted, cel-shaded, hot cracks in the owner's colour.
        var r = 24f + (tier * 7f);
        var corners = 9;
        var points = new SKPoint[corners];
        for (var i = 0; i < corners; i++)
        {
            // Corners stand 40 degrees apart and move by less than 14, so they keep their order
            // round the centre and the outline cannot cross itself. The radius varies from 0.82 to
            // 1.04 of r.
            points[i] = Shapes.Polar(c, r * (0.82f + (0.22f * (float)random.NextDouble())), (i * 360f / corners) + ((float)random.NextDouble() * 14f));
        }

        using var rock = Shapes.Polygon(points);
        // The dust trail comes before the stone, which then hides its near end.
        EnergyInk.Streak(canvas, c + new SKPoint(6, 0), c + new SKPoint(62, 0), r * 1.4f, Ink.WithAlpha(colors.Edge, 0.45f));
        var stone = Ink.Mix(Ink.Hex("#6a5a52"), colors.Edge, 0.25f);
        Cel.Draw(canvas, rock, Tone.Of(stone), 3f);
        using var crack = Paints.Stroke(colors.Body, 2.4f);
        crack.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 1.5f);
        // Each crack is a three-point zigzag running outwards: it starts at angle a, swings 25
        // degrees aside at half the radius, then comes back to 5 degrees.
        for (var i = 0; i < 2 + tier; i++)
        {
            var a = (float)random.NextDouble() * 360f;
            using var builder = new SKPathBuilder();
            builder.MoveTo(Shapes.Polar(c, r * 0.15f, a));
            builder.LineTo(Shapes.Polar(c, r * 0.5f, a + 25f));
            builder.LineTo(Shapes.Polar(c, r * 0.78f, a + 5f));
            using var line = builder.Detach();
            canvas.DrawPath(line, crack);
        }
    }

    private static void Shard(SKCanvas canvas, EnergyColors colors, int tier, SKPoint c)
    {
        // An ice spear: a long crystal with a light and a dark facet, point to the left.
        var length = 44f + (tier * 8f);
        // At tier 2 the length is 60, so the tip lies at x 4, the back at x 112 and the streak
        // ends at x 126, all just inside the 128 space.
        var half = 13f + (tier * 3f);
        var tip = c + new SKPoint(-length, 0);
        var back = c + new SKPoint(length * 0.8f, 0);
        EnergyInk.Streak(canvas, c, back + new SKPoint(14, 0), half * 1.6f, Ink.WithAlpha(colors.Body, 0.6f));
        // Both facets share the line from tip through centre to back, so they meet without a gap.
        // The whole silhouette is built separately, so that the glow and the outline follow the
        // outer edge and not that seam.
        using var upper = Shapes.Polygon(tip, c + new SKPoint(-6, -half), back, c);
        using var lower = Shapes.Polygon(tip, c, back, c + new SKPoint(-6, half));
        using var whole = Shapes.Polygon(tip, c + new SKPoint(-6, -half), back, c + new SKPoint(-6, half));
        Glow.Around(canvas, whole, Ink.WithAlpha(colors.Body, 0.8f), 6f);
        using (var light = Paints.Fill(Ink.Lighten(colors.Body, 0.55f)))
        {
            canvas.DrawPath(upper, light);
        }

        using (var dark = Paints.Fill(colors.Body))
        {
            canvas.DrawPath(lower, dark);
        }

        Cel.Outline(canvas, whole, Ink.Darken(colors.Edge, 0.35f), 2.5f);
        EnergyInk.Glint(canvas, c + new SKPoint(-length * 0.45f, -half * 0.35f), 6f, colors.Core);
    }

    private static void Crescent(SKCanvas canvas, EnergyColors colors, int tier, SKPoint c)
    {
        // A wind blade: a crescent bowing forwards (left), thin horns trailing back.
        var r = 34f + (tier * 6f);
        using var outer = Shapes.Circle(c, r);
        // The cutting circle reaches left to 0.45r - 0.9r = -0.45r, which leaves a blade 0.55r
        // thick at the front, about 19 at tier 0. On the right it extends to 1.35r, past the outer
        // circle, so the crescent is open at the back.
        using var inner = Shapes.Circle(c + new SKPoint(r * 0.45f, 0), r * 0.9f);
        // Op returns null when the path operation fails; the empty path then lets the remaining
        // calls run with nothing to draw.
        using var blade = outer.Op(inner, SKPathOp.Difference) ?? new SKPath();
        // Two fainter copies, 10 and 20 to the right with alpha 0.35 and 0.175, suggest motion.
        // They are painted before the blade so that it stays crisp on top.
        for (var i = 1; i <= 2; i++)
        {
            using var echo = Shapes.Moved(blade, i * 10f, 0);
            using var paint = Paints.Fill(Ink.WithAlpha(colors.Body, 0.35f / i));
            canvas.DrawPath(echo, paint);
        }

        using var shader = Gradients.Linear(c + new SKPoint(-r, 0), c + new SKPoint(r * 0.2f, 0), [colors.Core, colors.Body, colors.Edge]);
        EnergyInk.Glowing(canvas, blade, shader, Ink.WithAlpha(colors.Body, 0.8f), 5f);
        Cel.Outline(canvas, blade, Ink.WithAlpha(Ink.Darken(colors.Edge, 0.3f), 0.8f), 1.8f);
    }

    private static void Bolt(SKCanvas canvas, EnergyColors colors, int tier, Random random, SKPoint c)
    {
        // A ball of lightning: forks crackle out of a hot core.
        var r = 16f + (tier * 4f);
        for (var i = 0; i < 5 + (tier * 2); i++)
        {
            // There are 5, 7 or 9 forks by tier, spread evenly with up to 20 degrees of jitter.
            // Shapes.Bolt gets the same random source, so the order of these calls matters as
            // well.
            var a = (i * 360f / (5 + (tier * 2))) + ((float)random.NextDouble() * 20f);
            using var fork = Shapes.Bolt(c, Shapes.Polar(c, 44f + (tier * 6f) + ((float)random.NextDouble() * 8f), a), 3, 6f, 2.6f, random);
            Glow.Around(canvas, fork, Ink.WithAlpha(colors.Body, 0.9f), 4f);
            using var paint = Paints.Fill(colors.Core);
            canvas.DrawPath(fork, paint);
        }

        // Drawn last to cover the point where the forks meet.
        EnergyInk.Disc(canvas, c, r, colors, 0.55f);
    }

    private static void Wisp(SKCanvas canvas, EnergyColors colors, int tier, SKPoint c)
    {
        // A spirit flame: round head at the left, a wavering tail behind, two hollow eyes.
        var head = c + new SKPoint(-16f, 0);
        var r = 20f + (tier * 4f);
        var spine = new List<SKPoint>();
        var widths = new List<float>();
        // Spine and widths are filled in step, eleven entries each. The sway is multiplied by t,
        // so the tail leaves the head straight and swings wider further back: 2.25 at t 0.25,
        // -6.75 at t 0.75. The width falls from r + 1 to 1, so the end never shrinks to nothing.
        for (var i = 0; i <= 10; i++)
        {
            var t = i / 10f;
            spine.Add(head + new SKPoint(t * (62f + (tier * 4f)), MathF.Sin(t * MathF.PI * 2f) * 9f * t));
            widths.Add(r * (1f - t) + 1f);
        }

        using var tail = EnergyInk.Ribbon(spine, widths);
        using var shader = Gradients.Linear(head, head + new SKPoint(70, 0), [colors.Core, colors.Body, Ink.WithAlpha(colors.Edge, 0.1f)]);
        EnergyInk.Glowing(canvas, tail, shader, Ink.WithAlpha(colors.Body, 0.7f), 6f);
        EnergyInk.Disc(canvas, head, r, colors, 0.5f);
        using var eye = Paints.Fill(Ink.WithAlpha(Ink.Darken(colors.Edge, 0.6f), 0.85f));
        // The eyes sit at -7 and +3, left of the head's middle, so the wisp looks where it flies.
        // They must follow the disc, which would otherwise paint over them.
        canvas.DrawOval(head + new SKPoint(-7, -3), new SKSize(3.2f + tier, 4.5f + tier), eye);
        canvas.DrawOval(head + new SKPoint(3, -3), new SKSize(3.2f + tier, 4.5f + tier), eye);
    }

    private static void Blob(SKCanvas canvas, EnergyColors colors, int tier, Random random, SKPoint c)
    {
        // A glob of poison: a wobbly body, drips trailing, bubbles inside.
        var r = 22f + (tier * 6f);
        var lobes = new List<SKPath> { Shapes.Circle(c, r) };
        for (var i = 0; i < 5; i++)
        {
            // Five lobes, 72 degrees apart with up to 30 of jitter, bulge at most 0.55r + 0.6r =
            // 1.15r from the centre.
            lobes.Add(Shapes.Circle(Shapes.Polar(c, r * 0.55f, (i * 72f) + ((float)random.NextDouble() * 30f)), r * (0.45f + (0.15f * (float)random.NextDouble()))));
        }

        lobes.Add(Shapes.Capsule(c, c + new SKPoint(r * 1.7f, 4f), r * 0.55f, 4f));
        // Merging the lobes gives one outline without inner seams. The source paths belong to this
        // method and are disposed once the union is built; only the merged body is used from here
        // on.
        using var body = Shapes.Union([.. lobes]);
        foreach (var lobe in lobes)
        {
            lobe.Dispose();
        }

        Glow.Around(canvas, body, Ink.WithAlpha(colors.Body, 0.7f), 6f);
        Cel.Draw(canvas, body, Tone.Of(colors.Body), 2.5f);
        using var bubble = Paints.Stroke(Ink.WithAlpha(colors.Core, 0.9f), 2f);
        for (var i = 0; i < 3 + tier; i++)
        {
            // Three random draws per bubble, in order: distance, angle, size. At tier 0 the
            // farthest bubble reaches 11 + 5.5 = 16.5, well within the central circle of 22.
            canvas.DrawCircle(Shapes.Polar(c, r * 0.5f * (float)random.NextDouble(), (float)random.NextDouble() * 360f), 2.5f + ((float)random.NextDouble() * 3f), bubble);
        }

        EnergyInk.Glint(canvas, c + new SKPoint(-r * 0.4f, -r * 0.45f), 5f, colors.Core);
    }

    private static void Droplet(SKCanvas canvas, EnergyColors colors, int tier, SKPoint c)
    {
        // A water bullet: a teardrop, round front at the left, pointed back, spray behind.
        var r = 20f + (tier * 5f);
        var front = c + new SKPoint(-10, 0);
        for (var i = -1; i <= 1; i++)
        {
            // Three spray lines fan out from 7 to 12 above and below the axis. They start at r,
            // under the drop painted next, and at tier 2 end at x 54 + 30 + 40 = 124.
            EnergyInk.Streak(canvas, front + new SKPoint(r, i * 7f), front + new SKPoint(r + 40f, i * 12f), 8f, Ink.WithAlpha(colors.Body, 0.6f));
        }

        using var drop = Shapes.Capsule(front, front + new SKPoint(r * 2f, 0), r, 2f);
        // The gradient's centre is shifted up and left, towards the glint, so both suggest light
        // from the same side.
        using var shader = Gradients.Radial(front + new SKPoint(-r * 0.3f, -r * 0.3f), r * 2f, [colors.Core, colors.Body, colors.Edge], [0f, 0.45f, 1f]);
        EnergyInk.Glowing(canvas, drop, shader, Ink.WithAlpha(colors.Body, 0.6f), 4f);
        Cel.Outline(canvas, drop, Ink.Darken(colors.Edge, 0.4f), 2.2f);
        EnergyInk.Glint(canvas, front + new SKPoint(-r * 0.4f, -r * 0.4f), 5f, colors.Core);
    }

    private static void Ring(SKCanvas canvas, EnergyColors colors, int tier, SKPoint c)
    {
        // A plasma ring: a spinning halo of energy around a small hot core.
        var r = 26f + (tier * 6f);
        // Three bands on the same radius, each narrower and brighter than the one below: 12, 6 and
        // 2 wide at tier 0. Reversing the order would bury the bright line.
        EnergyInk.Ring(canvas, c, r, 12f + (tier * 2f), Ink.WithAlpha(colors.Edge, 0.85f), 4f);
        EnergyInk.Ring(canvas, c, r, 6f + tier, colors.Body, 1.5f);
        EnergyInk.Ring(canvas, c, r, 2f, colors.Core, 0.5f);
        EnergyInk.Disc(canvas, c, 9f + (tier * 2f), colors, 0.6f);
        for (var i = 0; i < 3; i++)
        {
            EnergyInk.Glint(canvas, Shapes.Polar(c, r, (i * 120f) + 20f), 6f, colors.Body, 20f);
        }
    }

    private static void Needle(SKCanvas canvas, EnergyColors colors, int tier, SKPoint c)
    {
        // A stinger: a long dark spike with a venom-bright tip and a glowing wake.
        var length = 52f + (tier * 6f);
        var tip = c + new SKPoint(-length, 0);
        var back = c + new SKPoint(length * 0.7f, 0);
        EnergyInk.Streak(canvas, c, back + new SKPoint(12, 0), 16f + (tier * 3f), Ink.WithAlpha(colors.Body, 0.7f));
        // The widest point lies 8 behind the centre, 7 + tier to each side, which makes the front
        // taper longer than the rear one.
        using var spike = Shapes.Polygon(tip, c + new SKPoint(8, -7f - tier), back, c + new SKPoint(8, 7f + tier));
        Glow.Around(canvas, spike, Ink.WithAlpha(colors.Body, 0.9f), 5f);
        using var shader = Gradients.Linear(tip, back, [colors.Core, colors.Body, Ink.Darken(colors.Edge, 0.3f)], [0f, 0.3f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawPath(spike, paint);
        Cel.Outline(canvas, spike, Ink.Darken(colors.Edge, 0.5f), 2f);
    }

    private static void Star(SKCanvas canvas, EnergyColors colors, int tier, Random random, SKPoint c)
    {
        var outer = 30f + (tier * 6f);
        EnergyInk.Streak(canvas, c, c + new SKPoint(60, 0), outer * 0.9f, Ink.WithAlpha(colors.Body, 0.45f));
        // One point faces up, turned by a random 0 to 20 degrees so that stars with different
        // seeds differ.
        using var star = Shapes.Star(c, outer, outer * 0.45f, 5, -90f + (float)(random.NextDouble() * 20));
        // The core colour is listed twice to hold it flat over the inner fifth before it fades
        // outwards.
        using var shader = Gradients.Radial(c, outer, [colors.Core, colors.Core, colors.Body, colors.Edge], [0f, 0.2f, 0.6f, 1f]);
        EnergyInk.Glowing(canvas, star, shader, Ink.WithAlpha(colors.Body, 0.8f), 6f);
        Cel.Outline(canvas, star, Ink.Darken(colors.Edge, 0.35f), 2.2f);
        for (var i = 0; i < 1 + tier; i++)
        {
            EnergyInk.Glint(canvas, Shapes.Polar(c, outer + 6f, (float)random.NextDouble() * 360f), 5f, colors.Body);
        }
    }

    private static void Snowflake(SKCanvas canvas, EnergyColors colors, int tier, SKPoint c)
    {
        var r = 30f + (tier * 6f);
        using var arm = Paints.Stroke(colors.Core, 4.5f);
        using var glow = Paints.Stroke(Ink.WithAlpha(colors.Body, 0.9f), 9f);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        // All six blurred arms are painted before any sharp one. Doing both per arm would let a
        // later arm's glow smear over lines already finished near the centre.
        foreach (var paint in new[] { glow, arm })
        {
            for (var i = 0; i < 6; i++)
            {
                var a = (i * 60f) + 15f;
                var end = Shapes.Polar(c, r, a);
                canvas.DrawLine(c, end, paint);
                var mid = Shapes.Polar(c, r * 0.6f, a);
                // Side twigs leave the arm at 0.6r, 45 degrees to either side and 0.3r long: at
                // tier 0 they start 18 from the centre and measure 9.
                canvas.DrawLine(mid, Shapes.Polar(mid, r * 0.3f, a + 45f), paint);
                canvas.DrawLine(mid, Shapes.Polar(mid, r * 0.3f, a - 45f), paint);
            }
        }

        EnergyInk.Disc(canvas, c, 8f + tier, colors, 0.6f);
    }

    private static void DarkOrb(SKCanvas canvas, EnergyColors colors, FxPalette palette, int tier, Random random, SKPoint c)
    {
        // Shadow energy: a near-black heart wrapped in coloured smoke curling backwards.
        var r = 20f + (tier * 5f);
        for (var i = 0; i < 4 + tier; i++)
        {
            var start = (i * 360f / (4 + tier)) + ((float)random.NextDouble() * 20f);
            var spine = new List<SKPoint>();
            var widths = new List<float>();
            for (var k = 0; k <= 8; k++)
            {
                var t = k / 8f;
                // Each curl moves from r to r + 22 while turning 120 degrees, thinning from 5.5 to
                // 0.5. Starting on the rim lets the heart, painted afterwards, cover the inner
                // half of its root.
                spine.Add(Shapes.Polar(c, r + (t * 22f), start + (t * 120f)));
                widths.Add(5f * (1f - t) + 0.5f);
            }

            using var curl = EnergyInk.Ribbon(spine, widths);
            EnergyInk.Glowing(canvas, curl, SKShader.CreateColor(colors.Body), Ink.WithAlpha(colors.Body, 0.6f), 4f);
        }

        // The gradient stays dark for most of the radius and takes the body colour only at the
        // rim, so the orb stands out from the curls.
        using var heart = Gradients.Radial(c, r, [Ink.Hex("#0c0612"), Ink.Darken(palette.Main, 0.75f), colors.Body], [0f, 0.7f, 1f]);
        using var paint = Paints.Fill(heart);
        canvas.DrawCircle(c, r, paint);
        EnergyInk.Ring(canvas, c, r, 2.5f, colors.Core, 1f);
    }

    private static void Laser(SKCanvas canvas, EnergyColors colors, int tier, SKPoint c)
    {
        // A laser pulse: a long capsule with a white core and coloured sheath.
        var half = 40f + (tier * 6f);
        var thick = 9f + (tier * 2.5f);
        // The sheath narrows from full thickness at the left to 0.6 at the right, which gives the
        // pulse a direction. The core is inset by 4 in front and 6 behind, so a coloured border
        // remains round it.
        using var sheath = Shapes.Capsule(c + new SKPoint(-half, 0), c + new SKPoint(half, 0), thick, thick * 0.6f);
        using var core = Shapes.Capsule(c + new SKPoint(-half + 4, 0), c + new SKPoint(half - 6, 0), thick * 0.45f, thick * 0.25f);
        Glow.Around(canvas, sheath, Ink.WithAlpha(colors.Body, 0.9f), 7f);
        using (var paint = Paints.Fill(colors.Body))
        {
            canvas.DrawPath(sheath, paint);
        }

        using (var paint = Paints.Fill(colors.Core))
        {
            canvas.DrawPath(core, paint);
        }

        EnergyInk.Glint(canvas, c + new SKPoint(-half, 0), 8f, colors.Body);
    }

    private static void Portal(SKCanvas canvas, EnergyColors colors, int tier, SKPoint c)
    {
        // A warp hole: a spiral of light round a dark eye.
        var r = 30f + (tier * 6f);
        for (var arm = 0; arm < 3; arm++)
        {
            var spine = new List<SKPoint>();
            var widths = new List<float>();
            for (var k = 0; k <= 12; k++)
            {
                var t = k / 12f;
                // Each of the three arms winds inwards from r to 0.2r over 300 degrees while
                // widening from 1 to 6.
                spine.Add(Shapes.Polar(c, r * (1f - (t * 0.8f)), (arm * 120f) + (t * 300f)));
                widths.Add(1f + (5f * t));
            }

            using var band = EnergyInk.Ribbon(spine, widths);
            using var shader = Gradients.Radial(c, r, [colors.Core, colors.Body, colors.Edge], [0.2f, 0.6f, 1f]);
            EnergyInk.Glowing(canvas, band, shader, Ink.WithAlpha(colors.Body, 0.7f), 4f);
        }

        using var eye = Paints.Fill(Ink.WithAlpha(Ink.Darken(colors.Edge, 0.7f), 0.9f));
        // The eye's radius equals the 0.2r where the arms stop, so it covers their inner ends and
        // must be drawn after them.
        canvas.DrawCircle(c, r * 0.2f, eye);
        EnergyInk.Ring(canvas, c, r, 2.5f, Ink.WithAlpha(colors.Body, 0.9f), 1.5f);
    }

    private static void Eclipse(SKCanvas canvas, EnergyColors colors, FxPalette palette, int tier, Random random, SKPoint c)
    {
        // A dark sun: a black disc with a blazing corona.
        var r = 22f + (tier * 5f);
        // At tier 2 the rays run from 32 to 32 + 24 + 8 = 64, just to the edge of the space,
        // fading to full transparency.
        EnergyInk.Rays(canvas, c, 14 + (tier * 2), r, r + 24f + (tier * 4f), 6f, colors.Body, colors.Edge.WithAlpha(0), random);
        EnergyInk.Ring(canvas, c, r + 2f, 7f, colors.Body, 3f);
        // Lightens the main colour directly, by the same 0.6 that FxPalette.Hot uses for dark
        // cores, so the rim is bright even if the palette's core is not dark.
        EnergyInk.Ring(canvas, c, r + 1f, 2.5f, Ink.Lighten(palette.Main, 0.6f), 0.6f);
        using var disc = Paints.Fill(Ink.Hex("#0a0610"));
        // Painted last: the disc hides the inner half of both rings, leaving only a thin blazing
        // rim outside r.
        canvas.DrawCircle(c, r, disc);
    }
}
