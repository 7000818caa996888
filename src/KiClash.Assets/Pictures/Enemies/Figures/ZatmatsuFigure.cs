/*
 * Paints the emperor back to front, with up as negative y, the soles at y 0 and the front towards
 * negative x. Draw lays down the black sun and the cape, then the far limbs, the torso, the far
 * shoulder, the head, the near shoulder and the front arm. s.Pick takes the idle value first and
 * the attack value second. In attack the front claws open and EclipseOrb appears at Hand, also the
 * launch point in Look; when idle, dark flames curl below the claws instead. The black sun, the
 * breast sigil and the orb are separate methods that share the same near-black colour and the
 * figure's energy colour.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// ZATMATSU, the last and strongest: a demon emperor twice a man's height in black-violet plate
/// edged with gold, a horned crown before a black sun ringed with fire, a third eye, a cape
/// lined with crimson and an eclipse sigil on his breast. Eclipse.
/// </summary>
internal sealed class ZatmatsuFigure : EnemyFigure
{
    /// <summary>
    /// Lies 30 units ahead of the attack wrist at (-190, -302). The wrist is a literal in Draw, so
    /// the two have to be moved together.
    /// </summary>
    private static readonly SKPoint Hand = P(-220, -300);

    public override EnemyLook Look { get; } = Describe("ZATMATSU", 20, "crowned demon emperor", EnemyElement.Eclipse, "#ffc84a", "#2a0a3a",
        height: 4.5f, width: 3.0f, left: 2.7f, right: 2.05f, launch: Hand, regal: true);

    /// <summary>
    /// Head uses fixed points of its own, so moving the head there does not move this.
    /// </summary>
    public override SKPoint Face => P(-30, -376);

    public override float FaceRadius => 80f;

    public override void Draw(EnemySketch s)
    {
        var armour = s.Tone("#3a2450");
        var dark = s.Tone("#1e1430");
        var gold = EnemyRegalia.GoldTone;
        var skin = s.Tone("#8a6aa8");
        var lining = s.Tone("#a0183a");

        s.GroundShadow(0, 150);
        // Comes before the cape and the body, so they cover its lower part and it stays behind the
        // crown.
        EclipseHalo(s, P(14, -404), 64);
        Cape(s, lining, dark);

        // Back arm.
        var backElbow = s.Pick(P(110, -260), P(120, -330));
        var backHand = s.Pick(P(120, -190), P(140, -410));
        // In attack this hand goes up to (140, -410), beside the black sun, while the front arm
        // reaches forward.
        s.Part(EnemyLimbs.Arm(P(70, -340), backElbow, backHand, 28, 24, 20), EnemySketch.Far(armour), 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(backElbow, backHand, 0.3f), backHand, 24, 22), EnemySketch.Far(gold), 0.3f);
        EnemyLimbs.Claws(s, backHand, s.Pick(90, -80), 34, 4, 18, EnemySketch.Far(skin), 9);

        Leg(s, EnemySketch.Far(armour), EnemySketch.Far(gold), P(36, -196), P(60, -104), P(64, 0));
        // Tassets in layers of gold-edged plate.
        s.Part(Shapes.Polygon(P(-66, -212), P(60, -212), P(84, -120), P(0, -100), P(-84, -120)), dark, 0.3f, 0.08f);
        s.Line(gold.Fill, 3.5f, P(-84, -120), P(0, -100), P(84, -120));
        Leg(s, armour, gold, P(-36, -196), P(-66, -104), P(-70, 0));

        using (var chest = Shapes.Smooth([P(-84, -350), P(0, -372), P(80, -350), P(74, -250), P(50, -200), P(-56, -200), P(-80, -250)], 0.8f))
        {
            s.PartKeep(chest, armour, 0.32f, 0.12f);
            s.Line(gold.Fill, 3.5f, P(-80, -252), P(-10, -222), P(72, -252));
            s.Crease(armour, 2.2f, P(0, -368), P(-4, -300), P(-10, -230));
        }

        s.Part(Shapes.RoundRect(new SKRect(-70, -216, 64, -194), 6), gold, 0.3f, 0.15f);
        EclipseSigil(s, P(-8, -292), 34);
        // The head is drawn between the two shoulders: it overlaps this far one and is overlapped
        // by the near one.
        Pauldron(s, armour, gold, P(64, -352), 1, true);
        Head(s, skin, gold);
        Pauldron(s, armour, gold, P(-84, -338), -1, false);

        var shoulder = P(-84, -324);
        var elbow = s.Pick(P(-112, -264), P(-150, -314));
        var wrist = s.Pick(P(-120, -196), P(-190, -302));
        s.Part(EnemyLimbs.Arm(shoulder, elbow, wrist, 30, 25, 20), armour, 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.3f), wrist, 25, 22), gold, 0.3f, 0.15f);
        if (s.Attack)
        {
            EnemyLimbs.Claws(s, wrist, 180, 36, 4, 20, skin, 10);
            EclipseOrb(s, Hand, 20);
        }
        else
        {
            EnemyLimbs.Claws(s, wrist, 110, 36, 4, 18, skin, 10);
            // Darkness curling from the idle hand.
            for (var i = 0; i < 3; i++)
            {
                // Each flame is 14 further right and 6 lower than the last. With the idle wrist at
                // (-120, -196) they stand at (-140, -156), (-126, -150) and (-112, -144).
                var at = new SKPoint(wrist.X - 20 + (i * 14), wrist.Y + 40 + (i * 6));
                s.Glow(Shapes.Flame(at, 12, 30, -0.3f), Ink.WithAlpha(s.Energy, 0.6f), 8);
                s.Fill(Shapes.Flame(at, 10, 28, -0.3f), Ink.WithAlpha(Ink.Hex("#2a0a3a"), 0.85f));
            }
        }
    }

    private static void EclipseHalo(EnemySketch s, SKPoint centre, float r)
    {
        s.Halo(centre, r * 1.9f, Ink.WithAlpha(s.Energy, 0.55f), 0.35f);
        using (var corona = Paints.Stroke(Ink.Lighten(s.Energy, 0.3f), s.Px(6f)))
        {
            // The Solid blur style keeps the ring itself crisp and adds the glow around it; Normal
            // would soften the ring too.
            corona.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, s.Px(6f));
            s.Canvas.DrawCircle(centre, r, corona);
        }

        // Flares licking off the rim of the black sun.
        for (var i = 0; i < 12; i++)
        {
            // Twelve flares, 30 degrees apart. The tip is turned 10 degrees further than the root,
            // so they all lean the same way round. The i % 3 term cycles their reach: for r = 64
            // the tips are at 80, 86 and 92.
            var a = i * 30f;
            s.Fill(EnemyLimbs.Horn(Shapes.Polar(centre, r - 4, a - 4), Shapes.Polar(centre, r + 16 + (i % 3 * 6), a + 6), 12, 0.15f), Ink.WithAlpha(Ink.Lighten(s.Energy, 0.2f), 0.8f));
        }

        // Drawn last because its radius of r - 2 covers the flare roots at r - 4 and the inner
        // part of the ring, leaving a clean dark edge.
        using var disc = Paints.Fill(Ink.Hex("#120818"));
        s.Canvas.DrawCircle(centre, r - 2, disc);
    }

    private static void Cape(EnemySketch s, Tone lining, Tone dark)
    {
        var sweep = s.Pick(0f, 24f);
        using var outer = Shapes.Smooth([P(-60, -350), P(70, -356), P(150 + sweep, -200), P(190 + sweep, -10), P(40, -4), P(-120, -6), P(-110, -160)], 0.75f);
        s.PartKeep(outer, dark, 0.3f);
        // The lining's outer points, at 200 + sweep, go past the cape's 190 + sweep, so it relies
        // on Inside to hold it within the cape. Both shapes take the same sweep, or the lining
        // would slide across the cape in attack.
        s.Inside(outer, Shapes.Smooth([P(60, -320), P(160 + sweep, -170), P(200 + sweep, -4), P(100, -4), P(60, -160)], 0.8f), lining.Fill);
        s.Inside(outer, Shapes.Smooth([P(-60, -300), P(-130, -10), P(-80, -4), P(-50, -200)], 0.8f), lining.Shade);
        s.Crease(dark, 2f, P(90, -280), P(120, -150), P(130, -20));
    }

    private static void Leg(EnemySketch s, Tone armour, Tone gold, SKPoint hip, SKPoint knee, SKPoint ankle)
    {
        // The leg stops 30 above the ankle point, which marks the sole; the boot rises 46 at the
        // heel and hides the end.
        s.Part(EnemyLimbs.Leg(hip, knee, new SKPoint(ankle.X, ankle.Y - 30), 34, 27, 22), armour, 0.3f, 0.1f);
        s.Part(Shapes.Circle(knee, 24), gold, 0.3f, 0.15f);
        s.Part(Shapes.Smooth([new(ankle.X + 30, ankle.Y - 46), new(ankle.X + 32, ankle.Y), new(ankle.X - 56, ankle.Y), new(ankle.X - 30, ankle.Y - 40)], 0.5f), armour, 0.3f, 0.15f);
        s.Line(gold.Fill, 3f, new SKPoint(ankle.X - 50, ankle.Y - 6), new SKPoint(ankle.X + 28, ankle.Y - 6));
    }

    /// <summary>
    /// The side argument is 1 or -1 and mirrors only the horns, both their direction and their
    /// bend. The plate keeps the same outline on both shoulders. The far flag dims the plate and
    /// horns, but not the gold edge or the gem.
    /// </summary>
    private static void Pauldron(EnemySketch s, Tone armour, Tone gold, SKPoint at, float side, bool far)
    {
        var tone = far ? EnemySketch.Far(armour) : armour;
        // Horns precede the plate so that it covers their roots. The near shoulder at x -84 with
        // side -1 sends the tips to x -114 and -154; the far one at 64 sends them to 94 and 134.
        s.Part(EnemyLimbs.Horn(new SKPoint(at.X, at.Y - 30), new SKPoint(at.X + (side * 30), at.Y - 86), 22, -0.15f * side), far ? EnemySketch.Far(gold) : gold, 0.3f, 0.1f);
        s.Part(EnemyLimbs.Horn(new SKPoint(at.X + (side * 26), at.Y - 20), new SKPoint(at.X + (side * 70), at.Y - 60), 18, -0.15f * side), far ? EnemySketch.Far(gold) : gold, 0.3f, 0.1f);
        using var shape = Shapes.Smooth([new(at.X - 46, at.Y + 26), new(at.X - 40, at.Y - 26), new(at.X, at.Y - 44), new(at.X + 46, at.Y - 20), new(at.X + 36, at.Y + 28)], 0.8f);
        s.PartKeep(shape, tone, 0.3f, 0.18f);
        s.Line(gold.Fill, 3.5f, new SKPoint(at.X - 42, at.Y + 14), new SKPoint(at.X, at.Y - 12), new SKPoint(at.X + 40, at.Y + 16));
        EnemyRegalia.Gem(s, new SKPoint(at.X, at.Y), 8, Ink.Hex("#ff3a5a"));
    }

    private static void EclipseSigil(EnemySketch s, SKPoint centre, float r)
    {
        var gold = EnemyRegalia.GoldTone;
        s.Part(Shapes.Circle(centre, r), gold, 0.3f, 0.15f);
        // For r = 34 the gold disc keeps a rim of about 8 units around this dark one of 25.84.
        s.Part(Shapes.Circle(centre, r * 0.76f), s.Tone("#120818"), 0.2f);
        s.Halo(centre, r * 0.7f, Ink.WithAlpha(s.Energy, 0.8f), 0.6f);
        using var moon = Paints.Fill(Ink.Hex("#120818"));
        // Shifted right and up from the centre, so the light beneath shows widest at the lower
        // left, like an eclipse about to end. For r = 34 the moon has radius 17 and moves by
        // (4.76, -2.04); it stays within the halo's 23.8.
        s.Canvas.DrawCircle(new SKPoint(centre.X + (r * 0.14f), centre.Y - (r * 0.06f)), r * 0.5f, moon);
    }

    private static void Head(EnemySketch s, Tone skin, Tone gold)
    {
        var horn = s.Tone("#2a1a30");
        // Four horns through the crown: two great ones sweeping back, two short ones forward.
        s.Part(Shapes.Smooth([P(-4, -410), P(40, -440), P(70, -470), P(62, -440), P(30, -404)], 0.7f), EnemySketch.Far(horn), 0.3f, 0.12f);
        s.Part(Shapes.Smooth([P(-40, -412), P(-30, -450), P(-6, -482), P(-10, -450), P(-20, -410)], 0.7f), horn, 0.3f, 0.12f);
        using var head = Shapes.Smooth([P(-74, -396), P(-54, -424), P(-10, -428), P(10, -396), P(2, -350), P(-30, -336), P(-66, -350), P(-78, -370)], 0.85f);
        s.PartKeep(head, skin, 0.3f, 0.1f);
        // The chin is a separate piece over the lower edge of the head, so it gets an outline of
        // its own.
        s.Part(Shapes.Smooth([P(-52, -350), P(-20, -346), P(0, -360), P(-10, -330), P(-40, -324)], 0.8f), skin, 0.3f);
        // Third eye, and two gold eyes under a hard brow.
        EnemyRegalia.Gem(s, P(-44, -410), 8, Ink.Hex("#ff3a5a"));
        EnemyFace.Eye(s, P(-56, -384), 9, 5, 14, s.Energy, pupil: EyePupil.Slit, white: Ink.Hex("#1a0a1a"));
        EnemyFace.Eye(s, P(-24, -386), 10, 5.5f, 10, s.Energy, pupil: EyePupil.Slit, white: Ink.Hex("#1a0a1a"));
        EnemyFace.Brow(s, P(-68, -390), P(-46, -398), 5.5f);
        EnemyFace.Brow(s, P(-36, -396), P(-8, -402), 5.5f);
        s.Part(Shapes.Smooth([P(-76, -380), P(-90, -370), P(-76, -364)], 0.6f), skin, 0.3f);
        // The mouth is the only part of the head that depends on the pose.
        if (s.Attack)
        {
            EnemyFace.OpenMouth(s, P(-72, -358), P(-26, -352), 20, 4);
        }
        else
        {
            EnemyFace.Grin(s, P(-72, -358), P(-28, -356), 3, 2);
        }

        // Follows the head so that its band lies across the brow; the two short horns come after
        // it and stand in front.
        EnemyRegalia.Crown(s, P(-30, -418), 86, 54, 5, Ink.Hex("#ff3a5a"), tilt: -6f);
        s.Part(Shapes.Smooth([P(-76, -422), P(-100, -440), P(-112, -462), P(-96, -450), P(-70, -440)], 0.7f), horn, 0.3f, 0.12f);
        s.Part(Shapes.Smooth([P(10, -426), P(24, -450), P(22, -476), P(34, -452), P(26, -424)], 0.7f), horn, 0.3f, 0.12f);
    }

    /// <summary>A black sun in the palm: a dark core, a ring of gold fire and a wide glow.</summary>
    private static void EclipseOrb(EnemySketch s, SKPoint centre, float r)
    {
        // Sizes follow r: at 20 the halo reaches 68 and the sparks 48.
        s.Halo(centre, r * 3.4f, Ink.WithAlpha(s.Energy, 0.6f), 0.15f);
        using (var corona = Paints.Stroke(Ink.Lighten(s.Energy, 0.4f), s.Px(5f)))
        {
            corona.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, s.Px(5f));
            s.Canvas.DrawCircle(centre, r, corona);
        }

        // Covers the inner part of the ring, so the fire shows only around the rim. The sparks
        // come afterwards and are not hidden by it.
        using var core = Paints.Fill(Ink.Hex("#120818"));
        s.Canvas.DrawCircle(centre, r - 2, core);
        s.Sparks(centre, r * 2.4f, 6, 201, Ink.Hex("#fff0c0"));
    }
}
