/*
 * Paints the pictures for a shield, healing, power-ups, an eaten item and a burn, each built from
 * back to front so later strokes cover earlier ones. The shield, item and burn pictures do their
 * own drawing, while healing and the two power-ups share Rising, which paints a column of light
 * and calls back for each floating token. The token callbacks build a path centred on the given
 * spot and pass it to Token for the common fill and glow. Scatter comes from a generator seeded
 * anew for each painting, so adding or reordering random draws shifts everything placed after
 * them.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>What shows on the hero when something happens to it: shield, healing, power-ups, an eaten item, a burn.</summary>
public static class StatusArt
{
    public static readonly EnergyColors ShieldColors = EnergyColors.Of("#eefcff", "#8fe6ff", "#3ab4ff");
    public static readonly EnergyColors HealColors = EnergyColors.Of("#f0fff2", "#7dff8a", "#1fc25a");
    public static readonly EnergyColors ManaColors = EnergyColors.Of("#eef6ff", "#6fb8ff", "#2a5cff");
    public static readonly EnergyColors HpColors = EnergyColors.Of("#fff0f2", "#ff7a8a", "#e0143c");
    public static readonly EnergyColors ItemColors = EnergyColors.Of("#fffbe6", "#d6ff5a", "#5ac21a");
    public static readonly EnergyColors FireColors = EnergyColors.Of("#fff3c0", "#ff8a1a", "#d0200a");

    /// <summary>A bubble round the whole hero: clear middle, bright rim, a faint honeycomb, a glint top left.</summary>
    public static Picture Shield() => Shield(ShieldColors);

    /// <summary>The same bubble in other colours (an enemy's guard).</summary>
    public static Picture Shield(EnergyColors colors) => FxCanvas.Paint(208, 208, canvas =>
    {
        var c = new SKPoint(104, 104);
        const float r = 94f;
        // Stops are fractions of r + 8 = 102, so the brightest, at 0.92, lands near 93.8, on the
        // rim at 94. Changing r or the margin moves it off the rim unless the stop changes too.
        using (var shader = Gradients.Radial(c, r + 8f,
            [colors.Body.WithAlpha(0), Ink.WithAlpha(colors.Body, 0.12f), Ink.WithAlpha(colors.Body, 0.38f), Ink.WithAlpha(colors.Core, 0.8f), colors.Edge.WithAlpha(0)],
            [0f, 0.55f, 0.82f, 0.92f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawCircle(c, r + 8f, paint);
        }

        using var disc = Shapes.Circle(c, r);
        // The honeycomb gets its own layer because the DstIn mask below scales down whatever it
        // covers; without the layer it would also erase the bubble's glow already painted.
        // Clipping after the save lets the restore undo both.
        var layer = canvas.SaveLayer();
        canvas.ClipPath(disc, SKClipOperation.Intersect, true);
        using (var hex = Paints.Stroke(Ink.WithAlpha(colors.Core, 0.5f), 1.4f))
        {
            const float size = 13f;
            var w = size * MathF.Sqrt(3f);
            // Starting both loops at -1 puts cells beyond the top and left edges. Row centres run
            // from -19.5 to 214.5, so no gap shows inside the disc.
            for (var row = -1; row < 12; row++)
            {
                for (var col = -1; col < 11; col++)
                {
                    // Odd rows shift by half a cell width so the hexagons interlock. Row -1 shifts
                    // as well, since -1 % 2 is -1 in C#, not 0.
                    var centre = new SKPoint(col * w + (row % 2 == 0 ? 0 : w / 2f), row * size * 1.5f);
                    using var cell = Shapes.Polygon(Enumerable.Range(0, 6).Select(k => Shapes.Polar(centre, size, 30f + (k * 60f))).ToArray());
                    canvas.DrawPath(cell, hex);
                }
            }
        }

        // The honeycomb shows near the rim and fades towards the middle, where the hero is.
        using (var fade = Gradients.Radial(c, r, [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(40), SKColors.Black], [0f, 0.6f, 1f]))
        using (var mask = Paints.Fill(fade))
        {
            // DstIn keeps the layer's colour and multiplies its alpha by the mask's: nothing at
            // the centre, about 16% (40 of 255) at radius 56, full strength at the rim.
            mask.BlendMode = SKBlendMode.DstIn;
            canvas.DrawCircle(c, r, mask);
        }

        // Merges the honeycomb and drops the clip, which would otherwise cut the outer blur of the
        // ring drawn next.
        canvas.RestoreToCount(layer);
        EnergyInk.Ring(canvas, c, r - 2f, 3f, Ink.WithAlpha(colors.Core, 0.95f), 1.2f);
        using var glint = Paints.Stroke(Ink.WithAlpha(SKColors.White, 0.7f), 7f);
        glint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        // Angles run clockwise from the right, so 200 to 255 degrees is the upper left; the inset
        // of 14 gives a radius of 80, inside the rim.
        canvas.DrawArc(new SKRect(c.X - r + 14, c.Y - r + 14, c.X + r - 14, c.Y + r - 14), 200f, 55f, false, glint);
    });

    /// <summary>Healing: a column of green light with crosses floating up.</summary>
    public static Picture Heal() => Rising(HealColors, 101, (canvas, spot, size, colors) => Cross(canvas, spot, size, colors));

    /// <summary>Mana up: blue light, rings climbing the column and diamonds drifting up.</summary>
    public static Picture BuffMana() => Rising(ManaColors, 202, (canvas, spot, size, colors) => Diamond(canvas, spot, size, colors), rings: true);

    /// <summary>Hit points up: warm red light with hearts and rising chevrons.</summary>
    public static Picture BuffHp() => Rising(HpColors, 303, (canvas, spot, size, colors) => Heart(canvas, spot, size, colors), chevrons: true);

    /// <summary>An item eaten: a quick ring of glints and a warm flash.</summary>
    public static Picture EatItem() => FxCanvas.Paint(128, 128, canvas =>
    {
        var colors = ItemColors;
        var c = new SKPoint(64, 64);
        var random = new Random(404);
        EnergyInk.Halo(canvas, c, 56f, colors.Body, 0.6f);
        EnergyInk.Ring(canvas, c, 38f, 3f, Ink.WithAlpha(colors.Body, 0.85f), 1.6f);
        EnergyInk.Disc(canvas, c, 16f, colors, 0.6f);
        for (var i = 0; i < 8; i++)
        {
            // Even 45 degree steps keep the glints apart, while the jitter of up to 5 either way
            // puts them at 33 to 43, straddling the ring at 38.
            var spot = Shapes.Polar(c, 38f + (((float)random.NextDouble() - 0.5f) * 10f), (i * 45f) + 10f);
            EnergyInk.Glint(canvas, spot, 6f + ((float)random.NextDouble() * 4f), colors.Body, i * 11f);
        }
    });

    /// <summary>The hero burnt by fire: tongues of flame bursting outwards, embers flying.</summary>
    public static Picture FireHit() => FxCanvas.Paint(128, 128, canvas =>
    {
        var colors = FireColors;
        var c = new SKPoint(64, 68);
        var random = new Random(505);
        EnergyInk.Halo(canvas, c, 58f, colors.Edge, 0.6f);
        for (var i = 0; i < 9; i++)
        {
            // Mostly upwards, as fire goes.
            var angle = -90f + ((i - 4) * 24f) + (((float)random.NextDouble() - 0.5f) * 10f);
            // The middle tongue (i = 4) is 34 to 52 long; the outermost lose 10 and come to 24 to
            // 42, which keeps the blaze tallest at the top.
            var length = 34f + ((float)random.NextDouble() * 18f) - (Math.Abs(i - 4) * 2.5f);
            canvas.Save();
            // The flame and its gradient are laid out pointing straight up, so an angle of -90
            // needs no turn; adding 90 converts the direction into a rotation.
            canvas.RotateDegrees(angle + 90f, c.X, c.Y);
            // Six units off the pivot, so the roots form a small circle that the disc of radius 18
            // later hides.
            var foot = new SKPoint(c.X, c.Y - 6f);
            using var flame = Shapes.Flame(foot, 18f, length, ((float)random.NextDouble() - 0.5f) * 0.4f);
            using var shader = Gradients.Vertical(foot.Y - length, foot.Y + 6, [Ink.WithAlpha(colors.Edge, 0.2f), colors.Body, colors.Core], [0f, 0.5f, 1f]);
            EnergyInk.Glowing(canvas, flame, shader, Ink.WithAlpha(colors.Edge, 0.5f), 6f);
            canvas.Restore();
        }

        EnergyInk.Disc(canvas, c, 18f, colors, 0.5f);
        for (var i = 0; i < 8; i++)
        {
            // Angles from -170 to -10 keep the embers in the upper half, and a reach of at most 56
            // from y = 68 keeps their centres at y = 12 or lower down.
            var spot = Shapes.Polar(c, 30f + ((float)random.NextDouble() * 26f), -170f + ((float)random.NextDouble() * 160f));
            EnergyInk.Halo(canvas, spot, 4f + ((float)random.NextDouble() * 2f), colors.Core, 0.95f);
        }
    });

    /// <summary>
    /// Shared body of the healing and power-up pictures. The token callback receives the canvas, a
    /// centre, a size and the palette. Rings and chevrons take no random values, so switching them
    /// on or off leaves the tokens and glints where they were.
    /// </summary>
    private static Picture Rising(EnergyColors colors, int seed, Action<SKCanvas, SKPoint, float, EnergyColors> token, bool rings = false, bool chevrons = false) =>
        FxCanvas.Paint(144, 192, canvas =>
        {
            var random = new Random(seed);
            var ground = new SKPoint(72, 164);
            // The column: brightest at the feet, fading as it rises.
            using (var shader = Gradients.Vertical(20, ground.Y + 10, [colors.Body.WithAlpha(0), Ink.WithAlpha(colors.Body, 0.28f), Ink.WithAlpha(colors.Core, 0.5f)], [0f, 0.6f, 1f]))
            using (var paint = Paints.Fill(shader))
            {
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
                canvas.DrawRoundRect(new SKRect(30, 20, 114, ground.Y + 6), 30, 30, paint);
            }

            canvas.Save();
            // Squashing about the ground point turns circles into flat ellipses without moving
            // them: the ring of radius 46 becomes 13.8 tall each way. The restore must come before
            // the upright shapes.
            canvas.Scale(1f, 0.3f, ground.X, ground.Y);
            EnergyInk.Halo(canvas, ground, 60f, colors.Body, 0.8f);
            EnergyInk.Ring(canvas, ground, 46f, 4f, Ink.WithAlpha(colors.Core, 0.9f), 2f);
            canvas.Restore();

            if (rings)
            {
                for (var i = 0; i < 3; i++)
                {
                    // Rings sit at y = 128, 90 and 52 with radii 40, 35 and 30. Each is squashed
                    // about its own y, so the scale does not pull it towards the ground.
                    var y = ground.Y - 36f - (i * 38f);
                    canvas.Save();
                    canvas.Scale(1f, 0.28f, ground.X, y);
                    EnergyInk.Ring(canvas, new SKPoint(ground.X, y), 40f - (i * 5f), 5f, Ink.WithAlpha(colors.Body, 0.85f - (i * 0.2f)), 2f);
                    canvas.Restore();
                }
            }

            if (chevrons)
            {
                using var pen = Paints.Stroke(Ink.WithAlpha(colors.Core, 0.9f), 5f);
                pen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1f);
                for (var i = 0; i < 3; i++)
                {
                    // The chevrons sit at y = 124, 94 and 64. Only the wide glow weakens with
                    // height; the pen stroke over it stays equally bright.
                    var y = ground.Y - 40f - (i * 30f);
                    using var glow = Paints.Stroke(Ink.WithAlpha(colors.Body, 0.7f - (i * 0.15f)), 11f);
                    glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
                    using var builder = new SKPathBuilder();
                    builder.MoveTo(ground.X - 22, y + 12);
                    builder.LineTo(ground.X, y - 6);
                    builder.LineTo(ground.X + 22, y + 12);
                    using var chevron = builder.Detach();
                    canvas.DrawPath(chevron, glow);
                    canvas.DrawPath(chevron, pen);
                }
            }

            for (var i = 0; i < 6; i++)
            {
                // Alternate sides of the column, so the tokens frame the hero instead of bunching up.
                var side = i % 2 == 0 ? -1f : 1f;
                // Tokens land 14 to 44 to either side of x = 72, leaving the middle free. The 21
                // unit step exceeds the 10 of jitter, so their centres stay in order from top to
                // bottom.
                var spot = new SKPoint(72f + (side * (14f + ((float)random.NextDouble() * 30f))), 30f + (i * 21f) + ((float)random.NextDouble() * 10f));
                token(canvas, spot, 7f + ((float)random.NextDouble() * 6f) - (i * 0.3f), colors);
            }

            for (var i = 0; i < 5; i++)
            {
                EnergyInk.Glint(canvas, new SKPoint(26f + ((float)random.NextDouble() * 92f), 24f + ((float)random.NextDouble() * 130f)), 3f + ((float)random.NextDouble() * 3f), colors.Body);
            }
        }, fade: 8f);

    private static void Cross(SKCanvas canvas, SKPoint c, float size, EnergyColors colors)
    {
        var arm = size * 0.36f;
        using var a = Shapes.RoundRect(new SKRect(c.X - arm, c.Y - size, c.X + arm, c.Y + size), arm * 0.6f);
        using var b = Shapes.RoundRect(new SKRect(c.X - size, c.Y - arm, c.X + size, c.Y + arm), arm * 0.6f);
        // Joined into one outline so the glow follows the whole cross; two separate bars would
        // each glow over the other where they meet.
        using var cross = Shapes.Union(a, b);
        Token(canvas, cross, c, size, colors);
    }

    private static void Diamond(SKCanvas canvas, SKPoint c, float size, EnergyColors colors)
    {
        using var diamond = Shapes.Polygon(c + new SKPoint(0, -size), c + new SKPoint(size * 0.62f, 0), c + new SKPoint(0, size), c + new SKPoint(-size * 0.62f, 0));
        Token(canvas, diamond, c, size, colors);
    }

    private static void Heart(SKCanvas canvas, SKPoint c, float size, EnergyColors colors)
    {
        using var builder = new SKPathBuilder();
        // Starts at the bottom tip, curves up the left lobe to the notch at 0.35 of the size above
        // centre, then mirrors back down the right.
        builder.MoveTo(c.X, c.Y + size * 0.9f);
        builder.CubicTo(c.X - size * 1.3f, c.Y + size * 0.05f, c.X - size * 0.75f, c.Y - size * 1.05f, c.X, c.Y - size * 0.35f);
        builder.CubicTo(c.X + size * 0.75f, c.Y - size * 1.05f, c.X + size * 1.3f, c.Y + size * 0.05f, c.X, c.Y + size * 0.9f);
        builder.Close();
        using var heart = builder.Detach();
        Token(canvas, heart, c, size, colors);
    }

    private static void Token(SKCanvas canvas, SKPath shape, SKPoint c, float size, EnergyColors colors)
    {
        // The gradient reaches 1.1 times the size, so a tip at full size, such as the diamond's,
        // sits at 0.91 and still falls short of the final edge colour.
        using var shader = Gradients.Radial(c, size * 1.1f, [colors.Core, colors.Body, Ink.WithAlpha(colors.Edge, 0.9f)], [0.1f, 0.6f, 1f]);
        EnergyInk.Glowing(canvas, shape, shader, Ink.WithAlpha(colors.Body, 0.8f), 5f);
    }
}
