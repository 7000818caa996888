using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>
/// Drawing moves for light: glows, hot discs, rays, rings, streaks and glints. Nothing here draws
/// a dark line; everything fades to clear, ready for additive blending.
/// </summary>
public static class EnergyInk
{
    /// <summary>A soft round glow of <paramref name="color"/> fading to nothing at <paramref name="radius"/>.</summary>
    public static void Halo(SKCanvas canvas, SKPoint centre, float radius, SKColor color, float alpha = 0.7f)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        using var shader = Gradients.Radial(centre, radius,
            [Ink.WithAlpha(color, alpha), Ink.WithAlpha(color, alpha * 0.55f), Ink.WithAlpha(color, alpha * 0.18f), color.WithAlpha(0)],
            [0f, 0.3f, 0.62f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>A hot ball: white core, body colour, edge colour, soft rim.</summary>
    public static void Disc(SKCanvas canvas, SKPoint centre, float radius, EnergyColors colors, float coreShare = 0.4f)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        using var shader = Gradients.Radial(centre, radius,
            [colors.Core, colors.Core, colors.Body, Ink.WithAlpha(colors.Edge, 0.85f), colors.Edge.WithAlpha(0)],
            [0f, coreShare * 0.5f, coreShare, 0.8f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>An ellipse of energy, squashed along <paramref name="angle"/>.</summary>
    public static void Oval(SKCanvas canvas, SKPoint centre, float rx, float ry, float angle, EnergyColors colors, float coreShare = 0.4f)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        canvas.Save();
        canvas.RotateDegrees(angle, centre.X, centre.Y);
        canvas.Scale(1f, ry / rx, centre.X, centre.Y);
        Disc(canvas, centre, rx, colors, coreShare);
        canvas.Restore();
    }

    /// <summary>A blurred ring.</summary>
    public static void Ring(SKCanvas canvas, SKPoint centre, float radius, float width, SKColor color, float blur = 2f)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        using var paint = Paints.Stroke(color, width);
        if (blur > 0)
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        }

        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>A tapering spike from <paramref name="from"/> (wide) to <paramref name="to"/> (point), brightest at the root.</summary>
    public static void Spike(SKCanvas canvas, SKPoint from, SKPoint to, float width, SKColor root, SKColor tip)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var length = MathF.Max(0.001f, MathF.Sqrt((dx * dx) + (dy * dy)));
        var nx = -dy / length * width / 2f;
        var ny = dx / length * width / 2f;
        using var path = Shapes.Smooth([new(from.X + nx, from.Y + ny), Shapes.Lerp(from, to, 0.5f) + new SKPoint(nx * 0.45f, ny * 0.45f), to,
            Shapes.Lerp(from, to, 0.5f) - new SKPoint(nx * 0.45f, ny * 0.45f), new(from.X - nx, from.Y - ny)], 0.4f);
        using var shader = Gradients.Linear(from, to, [root, tip]);
        using var paint = Paints.Fill(shader);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Spikes all round a centre, at even angles with some jitter in length.</summary>
    public static void Rays(SKCanvas canvas, SKPoint centre, int count, float inner, float outer, float width, SKColor root, SKColor tip,
        Random random, float rotation = 0f, float jitter = 0.35f)
    {
        ArgumentNullException.ThrowIfNull(random);
        for (var i = 0; i < count; i++)
        {
            var angle = rotation + (i * 360f / count) + (((float)random.NextDouble() - 0.5f) * 360f / count * 0.4f);
            var length = outer * (1f - (jitter * (float)random.NextDouble()));
            Spike(canvas, Shapes.Polar(centre, inner, angle), Shapes.Polar(centre, length, angle), width, root, tip);
        }
    }

    /// <summary>A four-pointed white glint with a small coloured halo.</summary>
    public static void Glint(SKCanvas canvas, SKPoint centre, float size, SKColor halo, float rotation = 0f)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        Halo(canvas, centre, size * 1.3f, halo, 0.6f);
        using var spark = Shapes.Spark(centre, size, size * 0.16f, rotation);
        using var paint = Paints.Fill(SKColors.White);
        canvas.DrawPath(spark, paint);
    }

    /// <summary>A soft-edged shape: its glow, then the shape in a gradient from <paramref name="inner"/> to <paramref name="outer"/>.</summary>
    public static void Glowing(SKCanvas canvas, SKPath shape, SKShader fill, SKColor glow, float glowRadius)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        if (glowRadius > 0)
        {
            Glow.Around(canvas, shape, glow, glowRadius);
        }

        using var paint = Paints.Fill(fill);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A closed band around a spine whose half-width at each spine point is given.</summary>
    public static SKPath Ribbon(IReadOnlyList<SKPoint> spine, IReadOnlyList<float> halfWidths)
    {
        ArgumentNullException.ThrowIfNull(spine);
        ArgumentNullException.ThrowIfNull(halfWidths);
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var i = 0; i < spine.Count; i++)
        {
            var before = spine[Math.Max(0, i - 1)];
            var after = spine[Math.Min(spine.Count - 1, i + 1)];
            var dx = after.X - before.X;
            var dy = after.Y - before.Y;
            var length = MathF.Max(0.001f, MathF.Sqrt((dx * dx) + (dy * dy)));
            var n = new SKPoint(-dy / length * halfWidths[i], dx / length * halfWidths[i]);
            left.Add(spine[i] + n);
            right.Add(spine[i] - n);
        }

        right.Reverse();
        return Shapes.Smooth([.. left, .. right], 0.6f);
    }

    /// <summary>A tapered comet streak with its head at <paramref name="head"/> and tail at <paramref name="tail"/>.</summary>
    public static void Streak(SKCanvas canvas, SKPoint head, SKPoint tail, float width, SKColor color)
    {
        Spike(canvas, head, tail, width, color, color.WithAlpha(0));
    }
}
