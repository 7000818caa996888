/*
 * Paints a lean, horned beast onto an EnemySketch and supplies the description and face position
 * used with it. Draw layers the body from the far side to the near side: sash, far limbs, torso,
 * near leg, mane, head, front arm. Pick and Attack switch between a resting pose and a throw,
 * moving joints and adding shapes within the same sequence. Leg, Mane, Head and Gust are steps of
 * Draw and take their tones from it, so both sides of the body share one set of colours. Hand is
 * both the launch point in Look and the centre of the gust.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// GYNNUU: a tall, lanky horned herdsman-beast on hooved, back-bent legs, long arms, a shaggy
/// pale mane and a sash that streams in its own wind. Wind.
/// </summary>
internal sealed class GynnuuFigure : EnemyFigure
{
    /// <summary>
    /// In the throw the wrist is at (-100, -178), so this point lies 24 units in front of it, about
    /// where the open palm ends. Moving the arm means moving this too.
    /// </summary>
    private static readonly SKPoint Hand = P(-124, -176);

    public override EnemyLook Look { get; } = Describe("GYNNUU", 2, "tall, lanky, horned", EnemyElement.Wind, "#7dffc0", "#f0fff8",
        height: 2.75f, width: 1.3f, left: 1.65f, right: 0.95f, launch: Hand);

    public override SKPoint Face => P(-52, -228);

    /// <summary>
    /// Measured from Face, this radius spans y -286 to -170, which takes in the horn tips at -284
    /// and the goatee.
    /// </summary>
    public override float FaceRadius => 58f;

    public override void Draw(EnemySketch s)
    {
        var fur = s.Tone("#6b7696");
        var mane = s.Tone("#ece0c4");
        var hoof = s.Tone("#3a3344");
        var sash = s.Tone("#4cc99a");
        var cloth = s.Tone("#a07850");

        s.GroundShadow(2, 60);
        // Sash tails flying out behind.
        var flutter = s.Pick(0f, -10f);
        // Only the outer points take flutter; those at the waist stay put, so the tail stretches
        // upward and does not come loose. In the throw the point at y -136 rises to -146.
        s.Part(Shapes.Smooth([P(16, -128), P(50, -122 + flutter), P(84, -136 + flutter), P(96, -124 + flutter), P(70, -112), P(44, -108), P(16, -114)], 0.7f), EnemySketch.Far(sash), 0.3f);
        s.Part(Shapes.Smooth([P(14, -120), P(40, -100), P(72, -92 + flutter), P(64, -82 + flutter), P(36, -88), P(12, -110)], 0.7f), sash, 0.3f);

        // Back arm.
        var backShoulder = P(14, -196);
        var backElbow = s.Pick(P(30, -156), P(48, -176));
        var backWrist = s.Pick(P(26, -114), P(74, -168));
        s.Part(EnemyLimbs.Arm(backShoulder, backElbow, backWrist, 10, 8, 6.5f), EnemySketch.Far(fur), 0.3f);
        // The claws hang at 100 degrees at rest and turn to 10 in the throw, when the arm is flung
        // out behind.
        EnemyLimbs.Claws(s, backWrist, s.Pick(100, 10), 20, 3, 18, EnemySketch.Far(mane), 6);

        Leg(s, EnemySketch.Far(fur), EnemySketch.Far(hoof), P(14, -124), P(-6, -84), P(32, -42), P(24, 0));

        // Lean torso, hunched forward, with the loincloth.
        using (var torso = Shapes.Smooth([P(-28, -196), P(2, -212), P(24, -196), P(22, -150), P(14, -118), P(-14, -118), P(-22, -150)], 0.85f))
        {
            s.PartKeep(torso, fur, 0.32f, 0.08f);
            s.Crease(fur, 1.6f, P(-16, -170), P(-4, -164), P(8, -170));
            s.Crease(fur, 1.6f, P(-14, -152), P(-2, -148), P(8, -152));
        }

        // The loincloth hides the lower edge of the torso at y -118, and the belt, from -138 to
        // -124, then hides the top edge of the cloth.
        s.Part(Shapes.Polygon(P(-20, -130), P(22, -130), P(26, -104), P(12, -86), P(2, -100), P(-10, -84), P(-24, -104)), cloth, 0.3f);
        using (var belt = Shapes.RoundRect(new SKRect(-24, -138, 26, -124), 5))
        {
            s.PartKeep(belt, sash, 0.3f);
        }

        // The near leg comes after the belt and cloth, so its thigh lies over them, while the far
        // leg went in before the torso.
        Leg(s, fur, hoof, P(-10, -124), P(-38, -88), P(-2, -42), P(-12, 0));
        Mane(s, mane);
        Head(s, fur, mane);

        // Front arm: hangs nearly to the knee; thrown forward it whips up a gust.
        var shoulder = P(-14, -194);
        var elbow = s.Pick(P(-40, -152), P(-58, -186));
        var wrist = s.Pick(P(-46, -108), P(-100, -178));
        // Painted after the head and mane, so the arm passes in front of both.
        s.Part(EnemyLimbs.Arm(shoulder, elbow, wrist, 11, 8.5f, 7), fur, 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.3f), Shapes.Lerp(elbow, wrist, 0.85f), 9.5f, 8), cloth, 0.3f);
        if (s.Attack)
        {
            EnemyLimbs.OpenHand(s, wrist, 180, 17, fur);
            Gust(s, Hand);
        }
        else
        {
            EnemyLimbs.Claws(s, wrist, 100, 24, 3, 20, mane, 7);
        }
    }

    private static void Leg(EnemySketch s, Tone fur, Tone hoof, SKPoint hip, SKPoint knee, SKPoint hock, SKPoint foot)
    {
        // Hip, knee and hock make one tapering limb, and a separate capsule carries on to the
        // foot. The knee lies left of the hip and the hock to the right of the knee, which gives
        // the backward bend.
        s.Part(EnemyLimbs.Leg(hip, knee, hock, 16, 10, 7), fur, 0.3f);
        // The shin ends 10 units above the foot point, where the top of the hoof begins; the
        // fetlock, from 18 to 4 units up, covers that joint.
        s.Part(Shapes.Capsule(hock, new SKPoint(foot.X, foot.Y - 10), 7, 5.5f), fur, 0.3f);
        // A shaggy fetlock over the split hoof.
        s.Part(Shapes.Polygon(new SKPoint(foot.X - 12, foot.Y - 16), new SKPoint(foot.X + 10, foot.Y - 18), new SKPoint(foot.X + 12, foot.Y - 6), new SKPoint(foot.X - 14, foot.Y - 4)), s.Tone("#d8ccb0"), 0.3f);
        using var cloven = Shapes.Polygon(new SKPoint(foot.X - 18, foot.Y), new SKPoint(foot.X - 12, foot.Y - 10), new SKPoint(foot.X + 12, foot.Y - 10), new SKPoint(foot.X + 14, foot.Y));
        s.PartKeep(cloven, hoof, 0.25f);
        s.Line(hoof.Outline, 1.8f, new SKPoint(foot.X - 4, foot.Y - 9), new SKPoint(foot.X - 6, foot.Y - 1));
    }

    private static void Mane(EnemySketch s, Tone mane)
    {
        // A plain polygon keeps the corners sharp for a ragged edge, where Smooth would round
        // them.
        using var shag = Shapes.Polygon(
            P(-34, -250), P(-8, -248), P(4, -232), P(22, -228), P(16, -214), P(34, -206), P(24, -194), P(36, -180), P(20, -176), P(22, -160),
            P(6, -170), P(-6, -190), P(-22, -206));
        s.PartKeep(shag, mane, 0.3f, 0.1f);
        s.Crease(mane, 1.6f, P(-10, -236), P(4, -218), P(10, -196));
    }

    private static void Head(EnemySketch s, Tone fur, Tone mane)
    {
        var horn = s.Tone("#e8dcc0");
        // The far horn first, then the skull, then the near horn sweeping out and up.
        var farTip = P(-76, -278);
        s.Part(Shapes.Smooth([P(-60, -248), P(-84, -256), P(-90, -274), farTip, P(-80, -266), P(-64, -256), P(-48, -252)], 0.6f), EnemySketch.Far(horn), 0.3f);

        // How far the lower jaw drops. It moves the front of the jaw and the goatee, while the
        // points at the hinge stay fixed.
        var jaw = s.Pick(0f, 12f);
        using var head = Shapes.Smooth([P(-62, -256), P(-34, -258), P(-22, -240), P(-30, -218), P(-56, -212), P(-84, -214), P(-96, -222), P(-92, -236), P(-72, -246)], 0.8f);
        if (s.Attack)
        {
            // The lower jaw swings open under the long muzzle.
            s.Part(Shapes.Smooth([P(-40, -220), P(-88, -214 + jaw), P(-90, -206 + jaw), P(-56, -204 + jaw), P(-34, -212)], 0.7f), EnemySketch.Far(fur), 0.3f);
            // The back corner drops by half the jaw, 6 units against 12 at the front, so the
            // opening is a wedge that narrows towards the hinge.
            s.Fill(Shapes.Polygon(P(-44, -218), P(-86, -216), P(-84, -212 + jaw), P(-50, -210 + (jaw * 0.5f))), Ink.Hex("#3a0c1c"));
        }

        // The skull is painted after the jaw and the mouth, so its lower edge covers their upper
        // ends.
        s.PartKeep(head, fur, 0.3f, 0.08f);
        // The muzzle: paler, with a nostril.
        s.Inside(head, Shapes.Ellipse(P(-86, -224), 14, 11), Ink.Hex("#9aa4be"));
        s.Fill(Shapes.Ellipse(P(-90, -228), 3.5f, 2.5f), s.LineColor);
        EnemyFace.Eye(s, P(-58, -238), 8, 5, 14, Ink.Hex("#7dffc0"), pupil: EyePupil.Slit);
        EnemyFace.Brow(s, P(-68, -242), P(-46, -248), 4.5f);
        s.Line(s.LineColor, 2.4f, P(-94, -218), P(-72, -214), P(-50, -216));

        // A goatee of the mane's colour under the chin.
        s.Part(Shapes.Polygon(P(-70, -214 + jaw), P(-50, -212 + jaw), P(-56, -190 + jaw), P(-64, -198 + jaw)), mane, 0.3f);

        // The near horn follows the skull, so its root sits on top of the head, while the far horn
        // went in first and is partly hidden.
        using (var near = Shapes.Smooth([P(-48, -252), P(-28, -270), P(-2, -270), P(14, -250), P(18, -270), P(4, -284), P(-24, -282), P(-42, -266), P(-34, -250)], 0.7f))
        {
            s.PartKeep(near, horn, 0.35f, 0.12f);
            s.Crease(horn, 1.6f, P(-30, -264), P(-24, -276));
            s.Crease(horn, 1.6f, P(-14, -270), P(-10, -282));
            s.Crease(horn, 1.6f, P(0, -266), P(4, -278));
        }

        // A drooping ear between the horns.
        s.Part(Shapes.Smooth([P(-36, -246), P(-16, -240), P(-2, -232), P(-20, -234)], 0.7f), fur, 0.3f);
    }

    private static void Gust(EnemySketch s, SKPoint centre)
    {
        // A ball of wind: bright swirl strokes around a pale core.
        s.Halo(centre, 40, Ink.WithAlpha(s.Energy, 0.55f), 0.1f);
        // Three arcs run from 10 to 22 units in radius, each paler and thinner than the last. They
        // start at 20, 140 and 260 degrees and sweep 220, so their ends overlap and the swirl has
        // no open side.
        for (var i = 0; i < 3; i++)
        {
            var r = 10f + (i * 6f);
            s.ArcLine(Ink.WithAlpha(Ink.Lighten(s.Energy, 0.2f + (i * 0.2f)), 0.9f), 3.2f - (i * 0.6f), centre, r, (i * 120f) + 20f, 220f);
        }

        // The core comes after the arcs and, at 12 units, lies over the innermost one, whose
        // radius is 10.
        s.Halo(centre, 12, Ink.WithAlpha(s.EnergyCore, 0.95f), 0.35f);
        s.Sparks(centre, 34, 4, 23);
    }
}
