/*
 * Paints the healing bean, the shield and the pause mark as icons. The three methods pass their
 * drawing to the shared Icon helper and place shapes around the shared centre C at (48, 46), so
 * moving C shifts nearly everything except the bean's sparkles, which have fixed positions.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Hud;

internal static partial class HudIcons
{
    public static Picture Bean() => Icon(canvas =>
    {
        // A plump green bean that heals, leaning a little, with a healing glow.
        Glow.Halo(canvas, C, 44, Ink.WithAlpha(Ink.Hex("#8aff6a"), 0.45f), 0.3f);
        // A fat capsule bent along an arc: the bean's curve.
        using var arc = new SKPathBuilder();
        // The oval is a circle of radius 40 around (48, 74). Starting at 234 and sweeping 72
        // degrees centres the arc on 270, its top, so the spine peaks at (48, 34).
        arc.AddArc(new SKRect(C.X - 40, C.Y - 12, C.X + 40, C.Y + 68), 234, 72);
        using var spine = arc.Detach();
        using var thick = Paints.Stroke(SKColors.White, 36f);
        // GetFillPath turns the 36 px stroke into a closed outline that can be shaded and outlined
        // like other shapes; the white colour of the paint never shows.
        using var raw = thick.GetFillPath(spine);
        // A negative angle turns counter-clockwise on this y-down canvas, so the right end rises.
        using var bean = Shapes.Transformed(raw, SKMatrix.CreateRotationDegrees(-24, C.X, C.Y + 6));
        Cel.Draw(canvas, bean, new Tone(Ink.Hex("#6ad84a"), Ink.Hex("#2e8a34"), Ink.Hex("#c8ff9a"), Ink.Hex("#0e2a12")), 3f, 0.35f, 0.14f);
        using (var shine = Shapes.Transformed(Shapes.Ellipse(new SKPoint(C.X - 4, C.Y - 10), 13, 4f), SKMatrix.CreateRotationDegrees(-30, C.X, C.Y)))
        using (var paint = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.8f)))
        {
            canvas.DrawPath(shine, paint);
        }

        Sparkle(canvas, new SKPoint(74, 20), 9);
        Sparkle(canvas, new SKPoint(22, 74), 6);
    });

    public static Picture Shield() => Icon(canvas =>
    {
        using var shield = Shapes.KiteShield(C);
        Glow.Around(canvas, shield, Ink.WithAlpha(Ink.Hex("#38c8ff"), 0.55f), 10f);
        Cel.Draw(canvas, shield, new Tone(HudColours.Steel, Ink.Hex("#5a6290"), Ink.Hex("#f2f4ff"), HudColours.Line), 3f, 0.3f, 0.12f);

        // The face is the shield's own outline at 74 percent, so the steel border follows the same
        // shape. The pivot, 2 px below C, is also the star's centre.
        using var face = Shapes.Transformed(shield, SKMatrix.CreateScale(0.74f, 0.74f, C.X, C.Y + 2));
        using (var shader = Gradients.Vertical(C.Y - 30, C.Y + 34, [Ink.Hex("#8ae4ff"), Ink.Hex("#2a8ae8"), Ink.Hex("#1a3aa8")]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(face, paint);
        }

        Cel.Outline(canvas, face, HudColours.Line, 2.5f);
        using var star = Shapes.Star(new SKPoint(C.X, C.Y + 2), 15, 6.5f);
        Cel.Draw(canvas, star, new Tone(Ink.Hex("#fff6d0"), Ink.Hex("#ffc84a"), SKColors.White, HudColours.Line), 2f, 0.3f);
        using (var gloss = Shapes.Ellipse(new SKPoint(C.X - 10, C.Y - 18), 10, 5))
        using (var paint = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.5f)))
        {
            canvas.DrawPath(gloss, paint);
        }
    });

    public static Picture Pause() => Icon(canvas =>
    {
        // The bars cover x 25 to 43 and 53 to 71, which leaves a 10 px gap centred on C.
        foreach (var x in new[] { C.X - 14, C.X + 14 })
        {
            using var bar = Shapes.RoundRect(new SKRect(x - 9, C.Y - 26, x + 9, C.Y + 28), 5);
            HudShapes.DropShadow(canvas, bar, 2f, 3f, 0.4f);
            Cel.Draw(canvas, bar, new Tone(Ink.Hex("#ffffff"), Ink.Hex("#c8cce8"), SKColors.White, HudColours.Line), 3.5f, 0.35f);
        }
    });
}
