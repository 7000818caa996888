/*
 * Paints the ghost back to front: shadow, back sleeve, robe, hood, front sleeve, then the loose
 * flames. The robe gets a canvas layer of its own, because its fade must act on the robe alone.
 * s.Attack lifts both arms, opens the mouth in Hood and adds a third Wisp at Hand, which is also
 * the launch point in Look. Up is negative y and the front is towards negative x; the robe ends
 * around y -40, which leaves the gap above the shadow.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// WITEOUT: a pale hooded spirit with no legs, floating over its own faint shadow; a black void
/// under the hood with two cold eyes, long bony hands, and a robe that frays into mist. Spirit.
/// </summary>
internal sealed class WiteoutFigure : EnemyFigure
{
    /// <summary>
    /// Sits 30 units ahead of the raised hand at (-88, -226), so the flame burns in front of the
    /// fingers. Both need to move together.
    /// </summary>
    private static readonly SKPoint Hand = P(-118, -222);

    public override EnemyLook Look { get; } = Describe("WITEOUT", 7, "floating hooded ghost", EnemyElement.Spirit, "#c8b8ff", "#ffffff",
        height: 2.6f, width: 1.3f, left: 1.75f, right: 1.3f, launch: Hand, lift: 0.4f);

    public override SKPoint Face => P(-30, -212);

    public override float FaceRadius => 60f;

    public override SKColor LineColor => Ink.Hex("#3a2a62");

    public override void Draw(EnemySketch s)
    {
        var shroud = s.Tone("#eeeaff");
        var bone = s.Tone("#d8d2f0");
        s.GroundShadow(0, 54, 0.28f);

        var raise = s.Attack;
        // Back sleeve.
        var backHand = raise ? P(40, -250) : P(56, -120);
        s.Part(Shapes.Smooth([P(14, -196), P(raise ? 46 : 50, raise ? -226 : -160), backHand, new SKPoint(backHand.X + 16, backHand.Y + 10), P(40, -170), P(30, -176)], 0.7f), EnemySketch.Far(shroud), 0.3f);
        Fingers(s, backHand, raise ? -60 : 80, EnemySketch.Far(bone));

        // The robe: drawn in a layer and faded out towards the frayed hem, so it melts into mist.
        var layer = s.Canvas.SaveLayer();
        using (var robe = Shapes.Smooth(
        [
            P(-40, -238), P(-6, -264), P(30, -246), P(46, -196), P(56, -140), P(80, -96), P(104, -64), P(82, -62), P(70, -44), P(48, -60), P(30, -40),
            P(12, -64), P(-8, -46), P(-20, -76), P(-40, -70), P(-40, -120), P(-52, -180),
        ], 0.75f))
        {
            s.PartKeep(robe, shroud, 0.3f, 0.12f);
            s.Crease(shroud, 1.8f, P(-10, -170), P(0, -120), P(-10, -70));
            s.Crease(shroud, 1.8f, P(20, -180), P(34, -120), P(56, -72));
        }

        // Alpha falls from 1 at y -130 to 0.25 at y -40, so halfway, at -85, the robe keeps about
        // 0.63 of its opacity.
        using (var fade = Gradients.Vertical(-130, -40, [SKColors.Black, Ink.WithAlpha(SKColors.Black, 0.25f)]))
        using (var paint = Paints.Fill(fade))
        {
            // DstIn keeps what is already in the layer and multiplies it by the paint's alpha; the
            // black itself never shows. The rectangle begins at -130, where alpha is still 1, so
            // the upper robe is untouched and no seam appears.
            paint.BlendMode = SKBlendMode.DstIn;
            s.Canvas.DrawRect(new SKRect(-200, -130, 200, 10), paint);
        }

        // Merges the faded robe into the picture. It has to come before Hood, or the hood and
        // front sleeve would land in the layer too.
        s.Canvas.RestoreToCount(layer);

        Hood(s, shroud);

        // Front sleeve and hand: trailing low, or raised with a wisp of spirit fire.
        var hand = raise ? P(-88, -226) : P(-70, -118);
        s.Part(Shapes.Smooth([P(-30, -198), P(raise ? -60 : -56, raise ? -222 : -164), hand, new SKPoint(hand.X + 14, hand.Y + 14), P(-30, -160)], 0.7f), shroud, 0.3f);
        Fingers(s, hand, raise ? 190 : 100, bone);
        if (raise)
        {
            Wisp(s, Hand, 1.3f);
        }

        // These two smaller flames burn in both poses.
        Wisp(s, P(-70, -60), 0.6f);
        Wisp(s, P(90, -150), 0.5f);
    }

    private static void Hood(EnemySketch s, Tone shroud)
    {
        using var hood = Shapes.Smooth([P(-58, -232), P(-30, -268), P(12, -262), P(30, -232), P(22, -196), P(-14, -180), P(-52, -188), P(-66, -208)], 0.8f);
        s.PartKeep(hood, shroud, 0.3f, 0.15f);
        // The void where a face should be.
        using var face = Shapes.Smooth([P(-58, -236), P(-36, -244), P(-14, -232), P(-14, -196), P(-34, -186), P(-56, -198)], 0.85f);
        using (var dark = Gradients.Radial(P(-40, -214), 34, [Ink.Hex("#2a1c4a"), Ink.Hex("#0c0618")]))
        using (var paint = Paints.Fill(dark))
        {
            s.Canvas.DrawPath(face, paint);
        }

        // The void is filled with a gradient straight on the canvas, so its outline has to be
        // added by hand, before the eyes go on top.
        Cel.Outline(s.Canvas, face, s.LineColor, s.Px(2.4f));
        var eye = Ink.Hex("#b8f8ff");
        EnemyFace.GlowSlit(s, P(-48, -220), 7, s.Pick(3.5f, 5f), -14, eye, 10);
        EnemyFace.GlowSlit(s, P(-26, -222), 8, s.Pick(3.5f, 5f), -10, eye, 10);
        if (s.Attack)
        {
            // A silent, gaping howl.
            s.Glow(Shapes.Ellipse(P(-36, -202), 8, 10), Ink.WithAlpha(eye, 0.8f), 10);
            s.Fill(Shapes.Ellipse(P(-36, -202), 7, 9), Ink.Hex("#e8fcff"));
        }

        s.Crease(shroud, 1.8f, P(-58, -232), P(-40, -254), P(-8, -254));
    }

    private static void Fingers(EnemySketch s, SKPoint hand, float angle, Tone bone)
    {
        for (var i = 0; i < 4; i++)
        {
            // Spreads four fingers evenly about the given angle, at -24, -8, 8 and 24 degrees. For
            // the raised front hand at 190 that gives 166, 182, 198 and 214.
            var a = angle + ((i - 1.5f) * 16f);
            var knuckle = Shapes.Polar(hand, 10, a);
            // The outer joint turns a further 20 degrees, in the same direction for each finger,
            // which makes the hand look hooked.
            var tip = Shapes.Polar(knuckle, 20, a + 20);
            s.Part(Shapes.Capsule(hand, knuckle, 3.5f, 3f), bone, 0.2f);
            s.Part(Shapes.Capsule(knuckle, tip, 3f, 1.8f), bone, 0.2f);
        }
    }

    private static void Wisp(EnemySketch s, SKPoint centre, float size)
    {
        // Layers run from soft to sharp: halo, blurred flame, tinted flame, white core. Each
        // length scales with size, so at 1.3 the tinted flame measures 23.4 by 49.4 and is
        // anchored 13 below the centre.
        s.Halo(centre, 30 * size, Ink.WithAlpha(s.Energy, 0.5f), 0.15f);
        s.Glow(Shapes.Flame(new SKPoint(centre.X, centre.Y + (10 * size)), 20 * size, 40 * size, 0.35f), Ink.WithAlpha(s.Energy, 0.9f), 8 * size);
        s.Fill(Shapes.Flame(new SKPoint(centre.X, centre.Y + (10 * size)), 18 * size, 38 * size, 0.35f), Ink.Lighten(s.Energy, 0.45f));
        s.Fill(Shapes.Flame(new SKPoint(centre.X, centre.Y + (9 * size)), 8 * size, 20 * size, 0.3f), SKColors.White);
    }
}
