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
        var body = FlightPose(HeroSkeleton.For(look));

        // A teardrop of ki around the body, blunt at the head and drawn out behind the feet.
        using (var aura = Shapes.Capsule(new SKPoint(70, 140), new SKPoint(360, 100), 16, 64))
        {
            Glow.Around(c, aura, Ink.WithAlpha(Ink.Hex("#ffb43a"), 0.7f), 46f, additive: true);
            Glow.Around(c, aura, Ink.WithAlpha(Ink.Hex("#fff2b0"), 0.35f), 16f, additive: true);
        }

        // The figure head first towards the upper right, posed for flight from its own parts.
        c.Save();
        c.Translate(245, 118);
        c.RotateDegrees(74);
        c.Scale(0.56f);
        c.Translate(-HeroPainter.Width / 2f, -HeroPainter.Height / 2f);
        var layer = c.SaveLayer();
        AuraPart.DrawBehind(c, look, body);
        foreach (var part in HeroParts.Names)
        {
            var joint = HeroParts.Joint(part, body);
            c.Save();
            c.RotateDegrees(part is HeroParts.Head or HeroParts.Hair ? HeadLift : 0f, joint.X, joint.Y);
            HeroParts.DrawLit(c, part, look, body);
            c.Restore();
        }

        AuraPart.DrawFront(c, look, body);
        c.RestoreToCount(layer);
        c.Restore();
    });

    /// <summary>The head lifted about the neck (degrees, anticlockwise on the upright figure) to look where it flies.</summary>
    internal const float HeadLift = -24f;

    /// <summary>
    /// The stance's limbs re-posed for flight, on the upright figure (which faces right, so "up" is
    /// where it flies once turned): the front arm thrust straight ahead past the head with its fist
    /// leading, the back arm swept along the side, the legs together and trailing, the front knee a
    /// little bent.
    /// </summary>
    internal static HeroSkeleton FlightPose(HeroSkeleton stand)
    {
        ArgumentNullException.ThrowIfNull(stand);
        SKPoint from(SKPoint joint, float dx, float dy) => new(joint.X + dx, joint.Y + dy);
        return stand with
        {
            ElbowFront = from(stand.ShoulderFront, 12, -54),
            HandFront = from(stand.ShoulderFront, 24, -106),
            ElbowBack = from(stand.ShoulderBack, -8, 48),
            HandBack = from(stand.ShoulderBack, -4, 92),
            KneeBack = from(stand.HipBack, -8, 62),
            AnkleBack = from(stand.HipBack, -14, 122),
            KneeFront = from(stand.HipFront, 6, 58),
            AnkleFront = from(stand.HipFront, -16, 112),
        };
    }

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
