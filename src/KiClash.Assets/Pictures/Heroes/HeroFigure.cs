using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>Draws a whole hero from its parts, back to front.</summary>
public static class HeroFigure
{
    public static void Draw(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(body);
        var save = canvas.SaveLayer();
        GroundShadow(canvas, body);
        AuraPart.DrawBehind(canvas, look, body);
        TorsoPart.DrawBehind(canvas, look, body);
        HairPart.DrawBehind(canvas, look, body);
        ArmPart.Draw(canvas, look, body, LimbSide.Back);
        LegPart.Draw(canvas, look, body, LimbSide.Back);
        TorsoPart.DrawHips(canvas, look, body);
        LegPart.Draw(canvas, look, body, LimbSide.Front);
        TorsoPart.Draw(canvas, look, body);
        HeadPart.Draw(canvas, look, body);
        HairPart.DrawFront(canvas, look, body);
        ArmPart.Draw(canvas, look, body, LimbSide.Front);
        AuraPart.DrawFront(canvas, look, body);

        // The last wisps of glow fade out before the border, so the picture sits on any
        // background without a visible edge.
        Glow.FadeEdges(canvas, canvas.LocalClipBounds, 14f);
        canvas.RestoreToCount(save);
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
