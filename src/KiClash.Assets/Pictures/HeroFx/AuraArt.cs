/*
 * Paints one aura picture per stage in layers, back to front: outer glow, fill, bright rim and
 * inner tongues, then bolts and ground fire at the higher stages. The outline path is built first
 * and serves as glow shape, fill, rim and clip. One Random seeded from the stage runs through
 * these steps in order, so a stage repeats its own picture, and adding or removing a draw changes
 * the shapes that come after it. The same centre point places the artwork and sets the pivot.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>
/// The battle aura of one stage: a flame-edged envelope about 2.8 units tall, painted whitish
/// (the game tints it with the stage colour). Stage 0 is a smooth glow; each stage after it
/// adds taller tongues, then bolts, then fire along the ground.
/// </summary>
public static class AuraArt
{
    public const int Width = 160;
    public const int Height = 216;

    /// <summary>Where the hero's soles stand, so the pivot can sit on the body centre 1.1 units above them.</summary>
    private const float Soles = 202f;

    /// <summary>
    /// Canvas y grows downwards but this fraction counts from the bottom edge, hence the
    /// subtraction. It has to follow Centre, or the aura would sit off the body.
    /// </summary>
    public static float PivotY => (Height - Centre.Y) / Height;

    private static SKPoint Centre => new(Width / 2f, Soles - (1.1f * Picture.DesignPixelsPerUnit));

    public static Picture Aura(int stage) => FxCanvas.Paint(Width, Height, canvas =>
    {
        var colors = EnergyColors.White;
        var random = new Random((stage * 211) + 3);
        var c = Centre;
        if (stage == 0)
        {
            // Alpha climbs from 0.25 in the middle to 0.6 at 80% of the radius, then falls to zero
            // at the rim, which gives a hollow shell without a hard edge.
            using var shader = Gradients.Elliptic(c, 62, 92, [Ink.WithAlpha(colors.Core, 0.25f), Ink.WithAlpha(colors.Body, 0.4f), Ink.WithAlpha(colors.Body, 0.6f), colors.Edge.WithAlpha(0)],
                [0f, 0.55f, 0.8f, 1f]);
            using var paint = Paints.Fill(shader);
            canvas.DrawOval(c, new SKSize(62, 92), paint);
            return;
        }

        using var envelope = Envelope(stage, c, random);
        Glow.Around(canvas, envelope, Ink.WithAlpha(colors.Body, 0.55f), 14f);
        using (var fill = Gradients.Elliptic(new SKPoint(c.X, c.Y + 10), 60, 100,
            [Ink.WithAlpha(colors.Core, 0.16f), Ink.WithAlpha(colors.Body, 0.24f), Ink.WithAlpha(colors.Body, 0.72f)], [0f, 0.6f, 1f]))
        using (var paint = Paints.Fill(fill))
        {
            canvas.DrawPath(envelope, paint);
        }

        using (var rim = Paints.Stroke(Ink.WithAlpha(colors.Core, 0.95f), 2.4f))
        {
            rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1f);
            canvas.DrawPath(envelope, rim);
        }

        // Tongues of flame rising inside the envelope.
        canvas.Save();
        // Tongue feet lie up to 45 pixels sideways and 40 to 80 below the centre, so a tongue can
        // stick out of the outline. The clip trims it, and must be lifted before the bolts, which
        // may cross the outline.
        canvas.ClipPath(envelope, SKClipOperation.Intersect, true);
        using (var inner = Paints.Fill(Ink.WithAlpha(colors.Core, 0.3f)))
        {
            for (var i = 0; i < 4 + (stage * 2); i++)
            {
                var x = c.X + (((float)random.NextDouble() - 0.5f) * 90f);
                var y = c.Y + 40f + ((float)random.NextDouble() * 40f);
                using var flame = Shapes.Flame(new SKPoint(x, y), 9f + ((float)random.NextDouble() * 6f), 50f + ((float)random.NextDouble() * 50f), ((float)random.NextDouble() - 0.5f) * 0.3f);
                canvas.DrawPath(flame, inner);
            }
        }

        canvas.Restore();

        if (stage >= 2)
        {
            for (var i = 0; i < 2 + (stage - 2); i++)
            {
                // Starts are 70 degrees apart with at most 30 of jitter, so bolts keep their
                // order: stage 3 draws three, from 200 to 230, 270 to 300 and 340 to 370 degrees.
                var angle = 200f + (i * 70f) + ((float)random.NextDouble() * 30f);
                var from = Shapes.Polar(c, 36f, angle);
                var to = Shapes.Polar(c, 62f, angle + 20f);
                using var bolt = Shapes.Bolt(from, to, 3, 8f, 1.8f, random);
                Glow.Around(canvas, bolt, Ink.WithAlpha(colors.Core, 0.9f), 5f);
                using var paint = Paints.Fill(SKColors.White);
                canvas.DrawPath(bolt, paint);
            }
        }

        if (stage >= 3)
        {
            GroundFire(canvas, colors, c, random);
        }
    }, 0.5f, PivotY, 8f);

    private static SKPath Envelope(int stage, SKPoint c, Random random)
    {
        var rx = 52f + (stage * 3f);
        var ry = 72f + (stage * 3f);
        var parts = new List<SKPath> { Shapes.Ellipse(c, rx, ry) };
        var flames = 5 + (stage * 3);
        var height = 22f + (stage * 13f);
        for (var i = 0; i < flames; i++)
        {
            // Spreads the feet evenly from 195 to 345 degrees, the upper side, where the sine is
            // negative. Stage 1 has 8 flames, 150 / 7 or about 21.4 degrees apart.
            var angle = 195f + (i * (150f / (flames - 1)));
            var a = angle * MathF.PI / 180f;
            // At 90% of the radius each foot lies inside the ellipse, so the union merges flame
            // and body into one outline.
            var foot = new SKPoint(c.X + (rx * 0.9f * MathF.Cos(a)), c.Y + (ry * 0.9f * MathF.Sin(a)));
            // The last factor is 1 at the crown and about 0.67 at the two ends, so the side flames
            // stay shorter.
            var h = height * (0.65f + (0.55f * (float)random.NextDouble())) * (0.55f + (0.45f * -MathF.Sin(a)));
            // Keep every tip inside the picture, each stopping at its own height so the crown stays ragged.
            h = MathF.Min(h, (foot.Y - 8f) * (0.7f + (0.3f * (float)random.NextDouble())));
            parts.Add(Shapes.Flame(foot, 20f + (stage * 2f), h, MathF.Cos(a) * 0.3f));
        }

        var result = Shapes.Union([.. parts]);
        foreach (var part in parts)
        {
            part.Dispose();
        }

        return result;
    }

    private static void GroundFire(SKCanvas canvas, EnergyColors colors, SKPoint c, Random random)
    {
        var parts = new List<SKPath> { Shapes.Ellipse(new SKPoint(c.X, Soles + 2), 60f, 6f) };
        for (var i = 0; i < 8; i++)
        {
            // Eight feet run from 54 left of the centre to 54 right. The middle flames gain up to
            // about 8.6 extra height, the end ones none, and the lean grows outwards to 0.36.
            var x = c.X - 54f + (i * 108f / 7f);
            parts.Add(Shapes.Flame(new SKPoint(x, Soles + 2), 18f, 18f + ((float)random.NextDouble() * 20f) + ((1f - Math.Abs((i - 3.5f) / 3.5f)) * 10f), (x - c.X) / 120f * 0.8f));
        }

        using var fire = Shapes.Union([.. parts]);
        foreach (var part in parts)
        {
            part.Dispose();
        }

        var b = fire.Bounds;
        using var shader = Gradients.Vertical(b.Top, b.Bottom, [Ink.WithAlpha(colors.Body, 0.5f), Ink.WithAlpha(colors.Core, 0.85f), Ink.WithAlpha(colors.Core, 0.95f)], [0f, 0.6f, 1f]);
        EnergyInk.Glowing(canvas, fire, shader, Ink.WithAlpha(colors.Body, 0.7f), 8f);
    }
}
