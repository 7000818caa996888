using SkiaSharp;

namespace KiClash.Assets.Painting.Kit;

/// <summary>Soft light baked into the picture; only energy glows (auras, shots, beams, pickups).</summary>
public static class Glow
{
    /// <summary>The shape blurred outwards by <paramref name="radius"/> px.</summary>
    public static void Around(SKCanvas canvas, SKPath shape, SKColor color, float radius, bool additive = false)
    {
        using var paint = Paints.Blurred(color, radius, additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A round halo fading from <paramref name="core"/> at the centre to nothing at the radius.</summary>
    public static void Halo(SKCanvas canvas, SKPoint centre, float radius, SKColor core, float coreFraction = 0.15f)
    {
        using var shader = Gradients.Radial(centre, radius, [core, Ink.WithAlpha(core, core.Alpha / 255f * 0.45f), core.WithAlpha(0)],
            [coreFraction, 0.45f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>
    /// Fades everything drawn so far to nothing within <paramref name="margin"/> px of the edges
    /// of <paramref name="area"/>, so a baked glow never ends in a hard cut at the picture's border.
    /// Use inside a layer (<c>SaveLayer</c>) to fade only that layer.
    /// </summary>
    public static void FadeEdges(SKCanvas canvas, SKRect area, float margin)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var sides = new (SKPoint From, SKPoint To, SKRect Band)[]
        {
            (new(area.Left, area.Top), new(area.Left, area.Top + margin), new SKRect(area.Left, area.Top, area.Right, area.Top + margin)),
            (new(area.Left, area.Bottom), new(area.Left, area.Bottom - margin), new SKRect(area.Left, area.Bottom - margin, area.Right, area.Bottom)),
            (new(area.Left, area.Top), new(area.Left + margin, area.Top), new SKRect(area.Left, area.Top, area.Left + margin, area.Bottom)),
            (new(area.Right, area.Top), new(area.Right - margin, area.Top), new SKRect(area.Right - margin, area.Top, area.Right, area.Bottom)),
        };
        foreach (var side in sides)
        {
            using var shader = Gradients.Linear(side.From, side.To, [SKColors.Transparent, SKColors.Black]);
            using var paint = Paints.Fill(shader);
            paint.BlendMode = SKBlendMode.DstIn;
            canvas.DrawRect(side.Band, paint);
        }
    }

    /// <summary>A glowing ball of energy: soft halo, bright body, white-hot core.</summary>
    public static void Orb(SKCanvas canvas, SKPoint centre, float radius, SKColor color)
    {
        Halo(canvas, centre, radius * 2.4f, Ink.WithAlpha(color, 0.8f), 0.2f);
        using var body = Gradients.Radial(centre, radius, [SKColors.White, Ink.Lighten(color, 0.5f), color, Ink.WithAlpha(color, 0.6f)],
            [0f, 0.35f, 0.8f, 1f]);
        using var paint = Paints.Fill(body);
        canvas.DrawCircle(centre, radius, paint);
    }
}
