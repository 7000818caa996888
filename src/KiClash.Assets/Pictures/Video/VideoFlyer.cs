using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.Heroes;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Video;

/// <summary>The promo's hero, head first through the sky in its level-6 aura, and the energy trail it leaves.</summary>
internal static class VideoFlyer
{
    public const string Hero = "SONGOKU";
    public const int Level = 6;

    public const int Width = 460;
    public const int Height = 240;

    public static Picture Flyer() => PictureCanvas.Paint(Width, Height, c =>
    {
        var look = HeroLook.For(Hero, Level);
        var body = HeroSkeleton.For(look);

        // A teardrop of ki around the body, blunt at the head and drawn out behind the feet.
        using (var aura = Shapes.Capsule(new SKPoint(70, 140), new SKPoint(360, 100), 16, 64))
        {
            Glow.Around(c, aura, Ink.WithAlpha(Ink.Hex("#ffb43a"), 0.7f), 46f, additive: true);
            Glow.Around(c, aura, Ink.WithAlpha(Ink.Hex("#fff2b0"), 0.35f), 16f, additive: true);
        }

        // The standing figure turned head first towards the upper right, feet trailing.
        c.Save();
        c.Translate(245, 118);
        c.RotateDegrees(76);
        c.Scale(0.56f);
        c.Translate(-HeroPainter.Width / 2f, -HeroPainter.Height / 2f);
        HeroFigure.Draw(c, look, body);
        c.Restore();
    });

    public static Picture Trail() => PictureCanvas.Paint(520, 150, c =>
    {
        using var shape = Shapes.Polygon(new SKPoint(0, 75), new SKPoint(470, 28), new SKPoint(520, 75), new SKPoint(470, 122));
        using (var glow = Gradients.Linear(new SKPoint(0, 75), new SKPoint(520, 75),
            [Ink.WithAlpha(Ink.Hex("#ff7a1a"), 0), Ink.WithAlpha(Ink.Hex("#ffb43a"), 0.6f), Ink.WithAlpha(Ink.Hex("#fff2b0"), 0.95f)]))
        using (var paint = Paints.Fill(glow))
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            c.DrawPath(shape, paint);
        }

        using var core = Shapes.Polygon(new SKPoint(120, 75), new SKPoint(480, 56), new SKPoint(515, 75), new SKPoint(480, 94));
        using var white = Gradients.Linear(new SKPoint(120, 75), new SKPoint(515, 75), [SKColors.White.WithAlpha(0), SKColors.White]);
        using var corePaint = Paints.Fill(white);
        c.DrawPath(core, corePaint);
    });
}
