using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>Draws a whole hero: its aura, then the body parts back to front, then the sparks in front.</summary>
public static class HeroFigure
{
    public static void Draw(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(body);
        var save = canvas.SaveLayer();
        GroundShadow(canvas, body);
        AuraPart.DrawBehind(canvas, look, body);
        DrawBody(canvas, look, body);
        AuraPart.DrawFront(canvas, look, body);

        // The last wisps of glow fade out before the border, so the picture sits on any
        // background without a visible edge.
        Glow.FadeEdges(canvas, canvas.LocalClipBounds, 14f);
        canvas.RestoreToCount(save);
    }

    /// <summary>Only the body, no aura or shadow: what the battle parts assemble into.</summary>
    /// <param name="include">Which parts to draw (all when null); they are drawn in figure order whatever it says.</param>
    public static void DrawBody(SKCanvas canvas, HeroLook look, HeroSkeleton body, Func<string, bool>? include = null)
    {
        foreach (var part in HeroParts.Names)
        {
            if (include is null || include(part))
            {
                HeroParts.DrawLit(canvas, part, look, body);
            }
        }
    }

    /// <summary>A soft contact shadow under the feet, so the figure stands on whatever floor it is shown over.</summary>
    private static void GroundShadow(SKCanvas canvas, HeroSkeleton body)
    {
        var left = body.AnkleBack.X - 24f;
        var right = body.AnkleFront.X + 40f;
        using var shadow = Paints.Blurred(Ink.WithAlpha(Ink.Hex("#12061a"), 0.45f), 10f);
        canvas.DrawOval(new SKPoint((left + right) / 2f, body.Ground - 1f), new SKSize((right - left) / 2f, 8f), shadow);
    }
}
