/*
 * Paints the energy around a hero in two passes, with the body meant to be drawn between them.
 * DrawBehind lays down a plain glow or a flame-edged envelope with inner flames, and DrawFront
 * adds the palm orb, sparks, bolts and ground fire as Stage rises. Their random generators are
 * seeded from Level, so a level repeats its pattern. The helpers share the caller's generator, so
 * changing the number or order of draws from it reshapes whatever is drawn later in that pass.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>
/// The hero's energy: a glow at stage 0, then a flame-edged aura that grows taller, sparks,
/// and at stage 2 crackling bolts. <see cref="DrawBehind"/> goes under the body, <see cref="DrawFront"/> over it.
/// </summary>
public static class AuraPart
{
    public static void DrawBehind(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(body);
        if (look.Level == 0)
        {
            return;
        }

        var core = new SKPoint(body.Core.X, body.Core.Y - 20);
        if (look.Stage == 0)
        {
            // At Progress 0.5 the alpha is 0.4 in the centre and 0.17 at 60% of the way out. The
            // last stop is the aura colour at alpha 0, so the hue holds while it fades.
            using var shader = Gradients.Elliptic(core, 118, 190, [Ink.WithAlpha(look.Aura, 0.3f + (look.Progress * 0.2f)), Ink.WithAlpha(look.Aura, 0.12f + (look.Progress * 0.1f)), look.Aura.WithAlpha(0)],
                [0f, 0.6f, 1f]);
            using var paint = Paints.Fill(shader);
            canvas.DrawOval(core, new SKSize(118, 190), paint);
            return;
        }

        var random = new Random(look.Level * 131);
        // Must run before InnerFlames: both draw from the same generator, so swapping them would
        // change both shapes.
        using var envelope = Envelope(look, core, random);
        // A separate layer lets the edge fade below act on the aura alone, not on what the canvas
        // already holds.
        var save = canvas.SaveLayer();
        Glow.Around(canvas, envelope, Ink.WithAlpha(look.Aura, 0.6f), 26f);
        // The alpha rises outwards from 0.2 to 0.72, so the aura is thin around the body and dense
        // at its flame edge.
        using (var fill = Gradients.Elliptic(core, 110, 200, [Ink.WithAlpha(look.AuraCore, 0.2f), Ink.WithAlpha(look.Aura, 0.24f), Ink.WithAlpha(look.Aura, 0.72f)], [0f, 0.55f, 1f]))
        using (var paint = Paints.Fill(fill))
        {
            canvas.DrawPath(envelope, paint);
        }

        using (var rim = Paints.Stroke(Ink.WithAlpha(look.AuraCore, 0.95f), 3f))
        {
            rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
            canvas.DrawPath(envelope, rim);
        }

        InnerFlames(canvas, look, core, random);
        // The tallest flames and the widest glow fade out before the picture's edge.
        Glow.FadeEdges(canvas, canvas.LocalClipBounds, 40f);
        canvas.RestoreToCount(save);
    }

    public static void DrawFront(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(body);
        // This comes before the Stage check, so an open palm holds an orb even at level 0, where a
        // fixed blue replaces the aura colours. The orb sits 20 units past the hand, along the
        // line from the elbow.
        if (body.FrontPalmOpen)
        {
            var orb = Shapes.Polar(body.HandFront, 20f, FigureInk.AngleOf(body.ElbowFront, body.HandFront));
            Glow.Orb(canvas, orb, 9f + (look.Stage * 2f), look.Level == 0 ? Ink.Hex("#7fe0ff") : Ink.Mix(look.Aura, look.AuraCore, 0.3f));
        }

        if (look.Stage == 0)
        {
            return;
        }

        var save = canvas.SaveLayer();
        var random = new Random((look.Level * 977) + 5);
        var core = new SKPoint(body.Core.X, body.Core.Y - 30);
        // Stage 1 at Progress 0.5 gives 3 + 2 = 5 sparks, since 1.5 rounds to 2. A spark takes
        // four numbers from the generator, so a different count also moves the bolts and the
        // ground fire.
        var sparks = (look.Stage * 3) + (int)MathF.Round(look.Progress * 3);
        for (var i = 0; i < sparks; i++)
        {
            var angle = (float)(random.NextDouble() * 360.0);
            var distance = 70f + ((float)random.NextDouble() * 60f);
            var spot = Shapes.Polar(core, distance, angle);
            // Keeps sparks within a height band; this runs before the face test so that the test
            // sees the final height.
            spot.Y = Math.Clamp(spot.Y, 40, 390);
            if (SKPoint.Distance(spot, body.Head) < body.HeadRadius * 1.6f)
            {
                // Keep the face clear: a spark there reads as a glare in the eye.
                spot = Shapes.Polar(body.Head, body.HeadRadius * 2.2f, angle);
            }
            var size = 7f + ((float)random.NextDouble() * 7f) + (look.Stage * 1.5f);
            Glow.Halo(canvas, spot, size * 1.4f, Ink.WithAlpha(look.AuraCore, 0.85f), 0.1f);
            using var spark = Shapes.Spark(spot, size, size * 0.16f, (float)(random.NextDouble() * 45.0));
            using var paint = Paints.Fill(SKColors.White);
            canvas.DrawPath(spark, paint);
        }

        if (look.Stage >= 2)
        {
            Bolts(canvas, look, core, random);
        }

        if (look.Stage >= 3)
        {
            GroundFire(canvas, look, body, random);
        }

        Glow.FadeEdges(canvas, canvas.LocalClipBounds, 24f);
        canvas.RestoreToCount(save);
    }

    /// <summary>
    /// Builds the aura's outline as an ellipse with flames merged into its upper rim. At stage 1
    /// and Progress 0 the radii are 99 and 176, with 8 flames of base height 58. The caller owns
    /// the returned path and must dispose it.
    /// </summary>
    private static SKPath Envelope(HeroLook look, SKPoint core, Random random)
    {
        var rx = 94f + (look.Stage * 5f) + (look.Progress * 4f);
        var ry = 168f + (look.Stage * 8f) + (look.Progress * 8f);
        var parts = new List<SKPath> { Shapes.Ellipse(core, rx, ry) };
        var flames = 5 + (look.Stage * 3);
        var height = 40f + (look.Stage * 18f) + (look.Progress * 14f);
        for (var i = 0; i < flames; i++)
        {
            // Y grows downwards, so 270 degrees is straight up and the flames span 195 to 345,
            // over the top. There are at least 5 flames, so the divisor can't be zero.
            var angle = 195f + (i * (150f / (flames - 1)));
            var a = angle * MathF.PI / 180f;
            // Feet sit at 92% of the radius, inside the ellipse, so the union leaves no gap
            // between flame and body of the aura.
            var foot = new SKPoint(core.X + (rx * 0.92f * MathF.Cos(a)), core.Y + (ry * 0.92f * MathF.Sin(a)));
            var lean = MathF.Cos(a) * 0.3f;
            // A random factor from 0.65 to 1.25 makes the edge ragged; the second factor is 1 at
            // the top and about 0.7 at the ends, so the aura peaks above the head.
            var h = height * (0.65f + (0.6f * (float)random.NextDouble())) * (0.6f + (0.4f * -MathF.Sin(a)));
            parts.Add(Shapes.Flame(foot, 34f + (look.Stage * 4f), h, lean));
        }

        var result = Shapes.Union([.. parts]);
        foreach (var part in parts)
        {
            part.Dispose();
        }

        return result;
    }

    /// <summary>
    /// Flames are filled one by one with a translucent paint, not merged, so overlaps build up
    /// brighter.
    /// </summary>
    private static void InnerFlames(SKCanvas canvas, HeroLook look, SKPoint core, Random random)
    {
        using var paint = Paints.Fill(Ink.WithAlpha(look.AuraCore, 0.45f));
        var count = 4 + (look.Stage * 2);
        for (var i = 0; i < count; i++)
        {
            var x = core.X + (((float)random.NextDouble() - 0.5f) * 170f);
            var y = core.Y + 60f + ((float)random.NextDouble() * 80f);
            using var flame = Shapes.Flame(new SKPoint(x, y), 14f + ((float)random.NextDouble() * 10f), 70f + ((float)random.NextDouble() * 80f), ((float)random.NextDouble() - 0.5f) * 0.3f);
            canvas.DrawPath(flame, paint);
        }
    }

    private static void Bolts(SKCanvas canvas, HeroLook look, SKPoint core, Random random)
    {
        // Stage 2 gets four bolts; from stage 3 the count drops to two, as the ground fire joins
        // in.
        var count = look.Stage == 2 ? 4 : 2;
        for (var i = 0; i < count; i++)
        {
            var angle = (float)(random.NextDouble() * 360.0);
            var from = Shapes.Polar(core, 55f + ((float)random.NextDouble() * 25f), angle);
            // The far end is turned 25 degrees from the near one, so a bolt slants around the body
            // instead of pointing straight out.
            var to = Shapes.Polar(core, 95f + ((float)random.NextDouble() * 25f), angle + 25f);
            using var bolt = Shapes.Bolt(from, to, 4, 14f, 2.6f, random);
            Glow.Around(canvas, bolt, Ink.WithAlpha(look.AuraCore, 0.95f), 8f);
            using var paint = Paints.Fill(SKColors.White);
            canvas.DrawPath(bolt, paint);
        }
    }

    private static void GroundFire(SKCanvas canvas, HeroLook look, HeroSkeleton body, Random random)
    {
        // A ring of fire licking up around the feet, one merged shape with a hot core.
        var left = body.AnkleBack.X - 50f;
        var right = body.AnkleFront.X + 50f;
        var parts = new List<SKPath> { Shapes.Ellipse(new SKPoint((left + right) / 2f, body.Ground + 4), (right - left) / 2f, 10f) };
        for (var i = 0; i < 9; i++)
        {
            // Nine feet are spread evenly, 10 units in from both ends. With left 50 and right 210
            // they run from 60 to 200 in steps of 17.5, and the outermost lean outwards by 0.35.
            var x = left + 10 + ((right - left - 20) * i / 8f);
            // The last term adds 16 at the middle flame and nothing at the ends, giving the ring a
            // low crown.
            var h = 30f + ((float)random.NextDouble() * 34f) + ((1f - Math.Abs((i - 4) / 4f)) * 16f);
            parts.Add(Shapes.Flame(new SKPoint(x, body.Ground + 4), 26f, h, (x - ((left + right) / 2f)) / (right - left) * 0.8f));
        }

        using var fire = Shapes.Union([.. parts]);
        foreach (var part in parts)
        {
            part.Dispose();
        }

        // The gradient is fitted to the merged shape, so its white stop lands at the base whatever
        // heights were drawn at random.
        var bounds = fire.Bounds;
        Glow.Around(canvas, fire, Ink.WithAlpha(look.Aura, 0.8f), 14f);
        using var shader = Gradients.Vertical(bounds.Top, bounds.Bottom, [Ink.WithAlpha(look.Aura, 0.7f), Ink.WithAlpha(look.AuraCore, 0.9f), Ink.WithAlpha(SKColors.White, 0.95f)], [0f, 0.6f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawPath(fire, paint);
    }
}
