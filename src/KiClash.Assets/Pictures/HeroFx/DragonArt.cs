/*
 * Paints a serpent from one curve: a list of spine points from tail to neck with a matching list
 * of half-widths. The body, its markings and the back fins all read both lists by the same index,
 * so the two must stay equally long. The head hangs on the last spine point and is painted last,
 * over the end of the neck. Nothing here is random, so the picture depends on the colours alone.
 * Coordinates are picture pixels with y growing downwards, and the head looks to the right.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>The energy serpent: about four units of winding light, head at the right with open jaws and swept horns.</summary>
public static class DragonArt
{
    public const int Width = 296;
    public const int Height = 112;

    private const float Mid = Height / 2f;
    /// <summary>
    /// The spine ends at this x and the head is placed from there. Moving it right pushes the
    /// snout, now at about 280, towards the 296 pixel edge.
    /// </summary>
    private const float NeckX = 208f;

    public static Picture Dragon(EnergyColors colors) => FxCanvas.Paint(Width, Height, canvas =>
    {
        var (spine, widths) = Spine();
        Body(canvas, colors, spine, widths);
        Fins(canvas, colors, spine, widths);
        Head(canvas, colors, spine[^1]);
    }, fade: 5f);

    private static (List<SKPoint> Spine, List<float> Widths) Spine()
    {
        // One and a half waves from tail to neck, the swing growing towards the head.
        var spine = new List<SKPoint>();
        var widths = new List<float>();
        const int steps = 40;
        // Inclusive bound: 40 steps give 41 points, so t reaches exactly 1 at the neck.
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var x = 10f + ((NeckX - 10f) * t);
            var swing = 10f + (16f * t);
            // The swing grows from 10 to 26 pixels. At the neck the sine is about -0.56, which
            // puts the last point near y 45, above the middle, so the head is carried raised.
            spine.Add(new SKPoint(x, Mid + 4f + (swing * MathF.Sin((t * MathF.PI * 3f) + 0.6f))));
            // Half-widths, from 2 at the tail to 15 at the neck. The power below 1 makes the body
            // thicken early instead of evenly.
            widths.Add(2f + (13f * MathF.Pow(t, 0.7f)));
        }

        return (spine, widths);
    }

    private static void Body(SKCanvas canvas, EnergyColors colors, List<SKPoint> spine, List<float> widths)
    {
        // Three bands on the same spine go from back to front: edge colour 5 pixels wider, the
        // body itself, and a core at 42%. At the neck their half-widths are 20, 15 and 6.3.
        using var outer = EnergyInk.Ribbon(spine, widths.Select(w => w + 5f).ToList());
        Glow.Around(canvas, outer, Ink.WithAlpha(colors.Edge, 0.7f), 14f);
        using (var paint = Paints.Fill(Ink.WithAlpha(colors.Edge, 0.55f)))
        {
            canvas.DrawPath(outer, paint);
        }

        using var body = EnergyInk.Ribbon(spine, widths);
        using (var paint = Paints.Fill(Ink.WithAlpha(colors.Body, 0.95f)))
        {
            canvas.DrawPath(body, paint);
        }

        using var core = EnergyInk.Ribbon(spine, widths.Select(w => w * 0.42f).ToList());
        using (var paint = Paints.Fill(colors.Core))
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
            canvas.DrawPath(core, paint);
        }

        // Scale chevrons along the belly side, in the core colour, pointing towards the head.
        using var scale = Paints.Stroke(Ink.WithAlpha(colors.Core, 0.7f), 1.6f);
        // Starts at 6 to skip the thin tail and stops before the last two points, where the head
        // takes over.
        for (var i = 6; i < spine.Count - 2; i += 2)
        {
            var p = spine[i];
            var d = Direction(spine, i);
            // The direction turned a quarter: for a body running right, (1, 0), it gives (0, 1),
            // down on the screen.
            var n = new SKPoint(-d.Y, d.X);
            // Three quarters of the half-width keeps the arms inside the body band.
            var w = widths[i] * 0.75f;
            using var chevron = new SKPathBuilder();
            // The arms start on either side of the spine, half of w behind the point, and meet 0.3
            // w ahead of it, which turns the tip towards the head.
            chevron.MoveTo(p + new SKPoint((n.X * w) - (d.X * w * 0.5f), (n.Y * w) - (d.Y * w * 0.5f)));
            chevron.LineTo(p + new SKPoint(d.X * w * 0.3f, d.Y * w * 0.3f));
            chevron.LineTo(p - new SKPoint((n.X * w) + (d.X * w * 0.5f), (n.Y * w) + (d.Y * w * 0.5f)));
            using var path = chevron.Detach();
            canvas.DrawPath(path, scale);
        }
    }

    private static void Fins(SKCanvas canvas, EnergyColors colors, List<SKPoint> spine, List<float> widths)
    {
        // A ridge of back fins, swept towards the tail.
        for (var i = 5; i < spine.Count - 3; i += 3)
        {
            var p = spine[i];
            var d = Direction(spine, i);
            // The opposite turn to the chevrons' normal: (1, 0) gives (0, -1), so the fins stand
            // on the upper side.
            var up = new SKPoint(d.Y, -d.X);
            // Rooted at 80% of the half-width so the base overlaps the body and no gap shows on
            // bends.
            var root = p + new SKPoint(up.X * widths[i] * 0.8f, up.Y * widths[i] * 0.8f);
            // The tip rises with the body's thickness but always trails by 9 pixels. With a
            // half-width of 10, the root is 8 from the spine and the tip 21.
            var tip = root + new SKPoint((up.X * (6f + (widths[i] * 0.7f))) - (d.X * 9f), (up.Y * (6f + (widths[i] * 0.7f))) - (d.Y * 9f));
            EnergyInk.Spike(canvas, root, tip, 5f + (widths[i] * 0.4f), Ink.WithAlpha(colors.Body, 0.95f), Ink.WithAlpha(colors.Edge, 0.2f));
        }
    }

    private static void Head(SKCanvas canvas, EnergyColors colors, SKPoint neck)
    {
        // Every head part is an offset from this point, so the head moves as a whole with the
        // neck. The halo below is drawn before the scaling and keeps its own size.
        var h = neck + new SKPoint(20f, -4f);
        EnergyInk.Halo(canvas, h + new SKPoint(10, 0), 48f, colors.Edge, 0.6f);
        canvas.Save();
        // Drawn small and scaled up, so the head outweighs the neck like a serpent's should.
        canvas.Scale(1.3f, 1.3f, h.X, h.Y);

        // Horns and a mane of spikes sweep back over the neck.
        for (var i = 0; i < 3; i++)
        {
            // Each further spike starts lower and further back and is shorter, thinner and
            // flatter: the first runs (-28, -16), the third (-18, 0).
            var root = h + new SKPoint(-2f - (i * 6f), -10f + (i * 3f));
            EnergyInk.Spike(canvas, root, root + new SKPoint(-28f + (i * 5f), -16f + (i * 8f)), 8f - i, Ink.WithAlpha(colors.Core, 0.95f), Ink.WithAlpha(colors.Body, 0.1f));
        }

        using var upper = Shapes.Smooth([h + new SKPoint(-16, -9), h + new SKPoint(0, -14), h + new SKPoint(22, -11), h + new SKPoint(40, -6), h + new SKPoint(38, 0), h + new SKPoint(14, 0), h + new SKPoint(-14, 7)], 0.7f);
        using var lower = Shapes.Smooth([h + new SKPoint(-12, 5), h + new SKPoint(8, 5), h + new SKPoint(30, 12), h + new SKPoint(27, 17), h + new SKPoint(6, 15), h + new SKPoint(-10, 12)], 0.7f);
        // The lower jaw comes first so the upper one overlaps it at the hinge.
        foreach (var jaw in new[] { lower, upper })
        {
            // The gradient spans each jaw's own bounds, so both run from the core colour at top
            // left to the edge colour at bottom right.
            var b = jaw.Bounds;
            using var shader = Gradients.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), [colors.Core, colors.Body, Ink.WithAlpha(colors.Edge, 0.9f)], [0f, 0.55f, 1f]);
            EnergyInk.Glowing(canvas, jaw, shader, Ink.WithAlpha(colors.Body, 0.8f), 6f);
        }

        // The mouth's hot glow and two fangs.
        EnergyInk.Halo(canvas, h + new SKPoint(20, 6), 11f, colors.Core, 0.85f);
        // Fangs root at the upper jaw's lower edge and point down into the open mouth, so they
        // must follow both jaws and the mouth glow.
        EnergyInk.Spike(canvas, h + new SKPoint(29, 0), h + new SKPoint(30, 8), 3.5f, colors.Core, Ink.WithAlpha(colors.Core, 0.5f));
        EnergyInk.Spike(canvas, h + new SKPoint(17, 1), h + new SKPoint(18, 8), 3f, colors.Core, Ink.WithAlpha(colors.Core, 0.5f));

        // The eye: a slanted white-hot slit under a bright brow ridge.
        EnergyInk.Halo(canvas, h + new SKPoint(11, -7), 7f, colors.Core, 0.8f);
        EnergyInk.Spike(canvas, h + new SKPoint(6, -6), h + new SKPoint(18, -9), 4.2f, SKColors.White, Ink.WithAlpha(colors.Core, 0.7f));

        // Short whiskers curling back from the snout, under the jaw line.
        using var whisker = Paints.Stroke(Ink.WithAlpha(colors.Core, 0.85f), 1.6f);
        using var builder = new SKPathBuilder();
        builder.MoveTo(h + new SKPoint(34, 2));
        builder.CubicTo(h + new SKPoint(26, 12), h + new SKPoint(12, 4), h + new SKPoint(-4, 20));
        // A second MoveTo starts a separate curve in the same path. This one sweeps up over the
        // head, the first one down below it.
        builder.MoveTo(h + new SKPoint(36, -4));
        builder.CubicTo(h + new SKPoint(30, -18), h + new SKPoint(16, -14), h + new SKPoint(4, -26));
        using var path = builder.Detach();
        // A wide blurred stroke goes under the thin sharp one, giving the whiskers a glow of their
        // own.
        using (var glow = Paints.Stroke(Ink.WithAlpha(colors.Body, 0.6f), 4f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
            canvas.DrawPath(path, glow);
        }

        canvas.DrawPath(path, whisker);
        canvas.Restore();
    }

    /// <summary>
    /// Unit vector along the spine at a point, taken from its two neighbours so it turns smoothly
    /// on bends. At either end the missing neighbour is replaced by the point itself.
    /// </summary>
    private static SKPoint Direction(List<SKPoint> spine, int i)
    {
        var a = spine[Math.Max(0, i - 1)];
        var b = spine[Math.Min(spine.Count - 1, i + 1)];
        var dx = b.X - a.X;
        var dy = b.Y - a.Y;
        // The floor avoids dividing by zero when the neighbours coincide; the result is then a
        // zero vector.
        var length = MathF.Max(0.001f, MathF.Sqrt((dx * dx) + (dy * dy)));
        return new SKPoint(dx / length, dy / length);
    }
}
