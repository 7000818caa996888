/*
 * Draws ALPHA facing left, for both the idle and the attack pose. Draw paints strictly from back
 * to front: tail, far arm and far leg, chest and emblem, hip plate, near leg, mane, head, pauldron
 * and finally the near arm. Far limbs use the same shapes in tones darkened by EnemySketch.Far.
 * The pose enters only through s.Pick and s.Attack, and moves the arms, the jaw and the energy
 * effects while body and legs stay put.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// ALPHA: the pack leader, a towering wolf-knight on bent hind legs in black plate trimmed in
/// emerald, a silver mane, the first letter glowing on his breastplate and claws that burn green.
/// Gamma.
/// </summary>
internal sealed class AlphaFigure : EnemyFigure
{
    /// <summary>
    /// Where the attack's energy gathers. It is also the launch point in Look, so the picture and
    /// the launch position move together when this changes.
    /// </summary>
    private static readonly SKPoint Hand = P(-196, -262);

    public override EnemyLook Look { get; } = Describe("ALPHA", 18, "wolf knight", EnemyElement.Gamma, "#38ff7a", "#f0fff4",
        height: 4.05f, width: 2.4f, left: 2.4f, right: 1.9f, launch: Hand, regal: true);

    /// <summary>
    /// The portrait centres on this point. With radius 76 the near ear's tip and the snout both
    /// land about 45 pixels from the frame's centre, inside its 52-pixel opening, so larger head
    /// shapes need a larger FaceRadius.
    /// </summary>
    public override SKPoint Face => P(-56, -344);

    public override float FaceRadius => 76f;

    public override void Draw(EnemySketch s)
    {
        var fur = s.Tone("#8a909e");
        var mane = s.Tone("#d8dce6");
        var plate = s.Tone("#26332c");
        var trim = s.Tone("#3ad07a");
        var claw = s.Tone("#f0ece0");

        s.GroundShadow(10, 120);
        // The tail, bushy, swinging out behind.
        using (var tail = Shapes.Polygon(P(40, -176), P(90, -190), P(130, -178), P(160, -150), P(184, -108), P(160, -118), P(164, -96), P(138, -112), P(134, -90),
            P(114, -116), P(100, -104), P(90, -130), P(60, -136), P(42, -146)))
        {
            // PartKeep rather than Part, because the pale tail tip is clipped into the same path
            // on the next line and Part would have disposed it.
            s.PartKeep(tail, fur, 0.3f, 0.1f);
            s.Inside(tail, Shapes.Polygon(P(140, -170), P(190, -100), P(120, -100)), Ink.Hex("#d8dce6"));
            s.Crease(fur, 1.8f, P(70, -160), P(110, -160), P(150, -130));
        }

        // The attack throws the far hand up from y -170 to -300, and the claws turn with it from
        // 80 to -70 degrees.
        var backHand = s.Pick(P(96, -170), P(110, -300));
        s.Part(EnemyLimbs.Arm(P(50, -300), s.Pick(P(86, -236), P(110, -250)), backHand, 22, 18, 15), EnemySketch.Far(fur), 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(P(86, -236), backHand, 0.3f), backHand, 18, 16), EnemySketch.Far(plate), 0.3f);
        EnemyLimbs.Claws(s, backHand, s.Pick(80, -70), 30, 4, 18, EnemySketch.Far(claw), 9);

        // Far leg, drawn before the chest so the body covers its hip; the near leg follows after
        // the hip plate for the opposite effect.
        HindLeg(s, EnemySketch.Far(fur), EnemySketch.Far(plate), EnemySketch.Far(claw), P(30, -190), 1);
        using (var chest = Shapes.Smooth([P(-64, -310), P(0, -330), P(60, -310), P(56, -230), P(36, -180), P(-40, -180), P(-60, -230)], 0.8f))
        {
            s.PartKeep(chest, plate, 0.32f, 0.12f);
            // The middle point is a curve's control point, not a point on the trim: the line
            // passes through about (-6.5, -219), not (-10, -206).
            s.Line(trim.Fill, 3f, P(-60, -232), P(-10, -206), P(54, -232));
        }

        using (var glyph = Lettering.Path("\u03b1", 1f))
        {
            var b = glyph.TightBounds;
            // Scales the letter to a height of 1.1 and moves the centre of its bounds to the
            // origin, as Emblem expects. The offset is applied after scaling, so it carries the
            // same factor: with height 0.5 and MidX 0.3 the scale is 2.2 and the offset -0.66,
            // which brings the centre to 0.
            using var centred = Shapes.Transformed(glyph, SKMatrix.CreateScaleTranslation(1.1f / b.Height, 1.1f / b.Height, -b.MidX * 1.1f / b.Height, -b.MidY * 1.1f / b.Height));
            EnemyRegalia.Emblem(s, P(-6, -262), 30, centred, s.Energy, Ink.Hex("#0c1a12"));
        }

        // The hip plate starts at y -196, above the chest's lower edge at -180, and so hides the
        // seam.
        s.Part(Shapes.Polygon(P(-50, -196), P(44, -196), P(56, -146), P(0, -130), P(-58, -146)), plate, 0.3f, 0.1f);
        HindLeg(s, fur, plate, claw, P(-20, -190), -1);
        Mane(s, mane);
        Head(s, fur, mane);
        Pauldron(s, plate, trim, P(-50, -310));

        var shoulder = P(-48, -300);
        var elbow = s.Pick(P(-80, -236), P(-120, -280));
        // In the attack the wrist stops about 33 units short of Hand, which leaves the orb
        // floating ahead of the claws.
        var wrist = s.Pick(P(-92, -174), P(-164, -268));
        s.Part(EnemyLimbs.Arm(shoulder, elbow, wrist, 24, 20, 16), fur, 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.3f), wrist, 20, 17), plate, 0.3f, 0.12f);
        s.Line(trim.Fill, 2.6f, Shapes.Lerp(elbow, wrist, 0.35f), Shapes.Lerp(elbow, wrist, 0.9f));
        if (s.Attack)
        {
            // The halo lies behind the claws and the orb in front of them. The fixed seed gives
            // the same sparks on every paint.
            s.Halo(Hand, 56, Ink.WithAlpha(s.Energy, 0.5f), 0.1f);
            EnemyLimbs.Claws(s, wrist, 185, 34, 4, 20, claw, 9);
            s.ChargedHand(Hand, 15, 181);
        }
        else
        {
            EnemyLimbs.Claws(s, wrist, 100, 34, 4, 18, claw, 9);
        }
    }

    /// <summary>
    /// Knee and hock follow the hip, but the toes stay at y -14 so that the foot rests near the
    /// ground line. A hip at (-20, -190) with side -1 gives a knee at (-54, -110), a hock at (-2,
    /// -40) and toes at (-30, -14). Raising the hip therefore stretches only the last segment.
    /// </summary>
    private static void HindLeg(EnemySketch s, Tone fur, Tone plate, Tone claw, SKPoint hip, float side)
    {
        // Wolf legs: thigh forward, a long hock back, and the weight on the toes.
        var knee = new SKPoint(hip.X - 34, hip.Y + 80);
        var hock = new SKPoint(hip.X + 18, hip.Y + 150);
        var toes = new SKPoint(hip.X - 4 + (side * 6), -14);
        s.Part(EnemyLimbs.Leg(hip, knee, hock, 34, 20, 14), fur, 0.3f);
        s.Part(Shapes.Capsule(hock, toes, 14, 12), fur, 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(knee, hock, 0.15f), Shapes.Lerp(knee, hock, 0.85f), 20, 16), plate, 0.3f, 0.12f);
        s.Part(Shapes.Smooth([new(toes.X + 18, toes.Y - 12), new(toes.X - 30, toes.Y - 10), new(toes.X - 36, toes.Y + 12), new(toes.X + 20, toes.Y + 12)], 0.6f), fur, 0.3f);
        EnemyLimbs.Claws(s, new SKPoint(toes.X - 30, toes.Y + 4), 175, 18, 3, 14, claw, 7);
    }

    /// <summary>
    /// Covers the top of the chest and the neck, and must come before Head so that the face lies
    /// over it.
    /// </summary>
    private static void Mane(EnemySketch s, Tone mane)
    {
        using var ruff = Shapes.Polygon(
            P(-70, -350), P(-40, -372), P(0, -376), P(30, -360), P(60, -352), P(52, -330), P(76, -316), P(50, -300), P(62, -282), P(30, -284), P(0, -290),
            P(-40, -294), P(-70, -300), P(-84, -322));
        s.PartKeep(ruff, mane, 0.3f, 0.12f);
        s.Crease(mane, 1.8f, P(20, -350), P(34, -330), P(40, -300));
    }

    private static void Head(EnemySketch s, Tone fur, Tone mane)
    {
        // Ears, tall and sharp.
        s.Part(Shapes.Polygon(P(-30, -374), P(-8, -420), P(4, -368)), EnemySketch.Far(fur), 0.3f);
        s.Part(Shapes.Polygon(P(-52, -376), P(-36, -424), P(-18, -372)), fur, 0.3f);
        // Part has disposed the ear path above, so the same triangle is built again as the clip
        // for the inner ear. The two sets of points must match.
        s.Inside(Shapes.Polygon(P(-52, -376), P(-36, -424), P(-18, -372)), Shapes.Polygon(P(-44, -378), P(-36, -408), P(-26, -376)), Ink.Hex("#4a3a44"));

        var open = s.Pick(0f, 22f);
        // The open jaw comes before the head, whose lower edge then covers the roots of the upper
        // teeth. Opened by 22, the lower teeth end at y -312 and the upper ones at -324, a gap of
        // 12 units.
        if (s.Attack)
        {
            s.Part(Shapes.Smooth([P(-40, -334), P(-120, -330 + open), P(-124, -320 + open), P(-60, -316 + open), P(-34, -322)], 0.7f), EnemySketch.Far(fur), 0.3f);
            s.Fill(Shapes.Polygon(P(-44, -338), P(-118, -336), P(-118, -330 + open), P(-56, -322 + (open * 0.5f))), Ink.Hex("#3a0c1c"));
            for (var i = 0; i < 4; i++)
            {
                var x = -110 + (i * 16);
                s.Fill(Shapes.Polygon(new SKPoint(x, -336), new SKPoint(x + 8, -336), new SKPoint(x + 4, -324)), Ink.Hex("#fff6e0"));
                s.Fill(Shapes.Polygon(new SKPoint(x + 2, -322 + open), new SKPoint(x + 10, -322 + open), new SKPoint(x + 6, -334 + open)), Ink.Hex("#fff6e0"));
            }
        }

        using var head = Shapes.Smooth([P(-20, -372), P(-58, -378), P(-86, -360), P(-120, -350), P(-128, -338), P(-100, -332), P(-52, -330), P(-20, -340)], 0.8f);
        s.PartKeep(head, fur, 0.3f, 0.12f);
        // Clipping the pale muzzle to the head keeps it within the outline, though its own points
        // reach below the jaw line.
        s.Inside(head, Shapes.Smooth([P(-128, -340), P(-90, -346), P(-56, -334), P(-100, -328)], 0.8f), mane.Fill);
        s.Fill(Shapes.Ellipse(P(-124, -346), 6, 5), s.LineColor);
        EnemyFace.Eye(s, P(-74, -356), 9, 5, 16, s.Energy, pupil: EyePupil.Slit);
        EnemyFace.Brow(s, P(-90, -358), P(-60, -368), 5f);
        // The closed mouth is only a line and one fang on top of the head, so it needs no jaw.
        if (!s.Attack)
        {
            s.Line(s.LineColor, 2.4f, P(-124, -334), P(-96, -332), P(-66, -336));
            s.Fill(Shapes.Polygon(P(-112, -334), P(-104, -334), P(-108, -322)), Ink.Hex("#fff6e0"));
        }
    }

    private static void Pauldron(EnemySketch s, Tone plate, Tone trim, SKPoint at)
    {
        // Spikes first, so that the shoulder plate covers their bases.
        s.Part(EnemyLimbs.Spikes(new SKPoint(at.X - 30, at.Y - 14), new SKPoint(at.X + 30, at.Y - 22), 3, 22), plate, 0.3f, 0.1f);
        using var shape = Shapes.Smooth([new(at.X - 36, at.Y + 22), new(at.X - 32, at.Y - 16), new(at.X + 6, at.Y - 30), new(at.X + 36, at.Y - 8), new(at.X + 22, at.Y + 22)], 0.8f);
        s.PartKeep(shape, plate, 0.3f, 0.18f);
        s.Line(trim.Fill, 3f, new SKPoint(at.X - 32, at.Y + 12), new SKPoint(at.X - 2, at.Y - 6), new SKPoint(at.X + 30, at.Y + 14));
    }
}
