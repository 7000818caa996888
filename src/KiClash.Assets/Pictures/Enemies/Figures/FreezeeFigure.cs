/*
 * Paints the ice lizard, resting or casting, and supplies its description and face area. Draw
 * builds the figure from back to front: tail, far arm and leg, torso, back spines, near leg, head
 * and finally the near arm. The crystals on tail, back, crest and elbow, and the one cast in the
 * attack, come from Shard, so a change there alters them all. Pick selects the limb positions for
 * the pose, while Attack opens the jaw and adds the charge at Hand, the same point that Look names
 * for the launch.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// FREEZEE: a slim, upright ice lizard with a crest of icicles, crystal spines down its back and a
/// long tail curled behind it. Ice.
/// </summary>
internal sealed class FreezeeFigure : EnemyFigure
{
    /// <summary>
    /// Lies 26 units in front of the casting wrist at (-92, -150), so the frost forms beyond the
    /// palm; shift both together.
    /// </summary>
    private static readonly SKPoint Hand = P(-118, -150);

    public override EnemyLook Look { get; } = Describe("FREEZEE", 4, "slim ice lizard", EnemyElement.Ice, "#8ff0ff", "#ffffff",
        height: 2.3f, width: 1.5f, left: 1.6f, right: 1.3f, launch: Hand);

    public override SKPoint Face => P(-42, -186);

    /// <summary>
    /// Reaches the snout, 44 units from Face, but leaves out the crest tips, the nearest of which
    /// is 70 away.
    /// </summary>
    public override float FaceRadius => 56f;

    public override void Draw(EnemySketch s)
    {
        var scale = s.Tone("#a9dcec");
        var belly = s.Tone("#eef6ff");
        // The four ice colours are set outright instead of through the sketch's Tone method, which
        // the other materials use.
        var ice = new Tone(Ink.Hex("#c8f6ff"), Ink.Hex("#6ac8ee"), Ink.Hex("#ffffff"), Ink.Hex("#1c2a5a"));
        var claw = s.Tone("#4a4a8a");

        s.GroundShadow(10, 80);
        // The tail comes first so that the torso and legs cover its start at the hips.
        Tail(s, scale, ice);

        // Back arm and leg.
        var backShoulder = P(10, -156);
        var backElbow = s.Pick(P(26, -126), P(34, -160));
        var backHand = s.Pick(P(12, -104), P(60, -176));
        s.Part(EnemyLimbs.Arm(backShoulder, backElbow, backHand, 8, 6.5f, 5.5f), EnemySketch.Far(scale), 0.3f);
        EnemyLimbs.Claws(s, backHand, s.Pick(120, 0), 16, 3, 22, EnemySketch.Far(claw), 5);
        // The knee bends forward and the ankle sits behind it, giving the legs their reptile
        // stance. The near leg repeats the bend about 24 units further left.
        Leg(s, EnemySketch.Far(scale), EnemySketch.Far(claw), P(16, -92), P(-4, -58), P(24, -26), P(14, 0));

        // Torso: narrow waist, pale belly scales.
        using (var torso = Shapes.Smooth([P(-24, -166), P(0, -176), P(20, -160), P(18, -110), P(14, -86), P(-12, -84), P(-20, -118)], 0.85f))
        {
            s.PartKeep(torso, scale, 0.32f, 0.08f);
            s.Inside(torso, Shapes.Smooth([P(-26, -160), P(-10, -160), P(-6, -110), P(-4, -84), P(-22, -90), P(-24, -130)], 0.8f), belly.Fill);
            for (var i = 0; i < 4; i++)
            {
                s.Crease(belly, 1.4f, P(-24, -146 + (i * 16)), P(-6, -142 + (i * 16)));
            }
        }

        // Crystal spines down the back.
        for (var i = 0; i < 4; i++)
        {
            // The spines follow the back downwards and shrink: the first goes from (16, -166) to
            // (42, -180) with width 12, the last from (13, -100) to (30, -108) with width 9.
            var root = P(16 - (i * 1f), -166 + (i * 22));
            Shard(s, root, new SKPoint(root.X + 26 - (i * 3), root.Y - 14 + (i * 2)), 12 - i, ice);
        }

        Leg(s, scale, claw, P(-8, -92), P(-32, -56), P(-4, -24), P(-16, 0));
        Head(s, scale, belly, ice);

        // Front arm: curled claws, or a frost shard forming between spread talons.
        var shoulder = P(-12, -158);
        var elbow = s.Pick(P(-36, -128), P(-56, -152));
        var wrist = s.Pick(P(-50, -146), P(-92, -150));
        s.Part(EnemyLimbs.Arm(shoulder, elbow, wrist, 9, 7, 6), scale, 0.3f);
        // The elbow spike is placed relative to the elbow, so it moves with the arm; its angle
        // changes from 60 to 40 as the arm is thrust out.
        Shard(s, elbow, Shapes.Polar(elbow, 22, s.Pick(60, 40)), 9, ice);
        EnemyLimbs.Claws(s, wrist, s.Pick(-100, 180), 18, 3, 24, claw, 5.5f);
        if (s.Attack)
        {
            s.ChargedHand(Hand, 11, 31);
            // Drawn after the charge so that the crystal stays sharp on top of the glow. It points
            // left, in the casting direction.
            Shard(s, new SKPoint(Hand.X + 4, Hand.Y - 2), new SKPoint(Hand.X - 22, Hand.Y - 6), 9, ice);
        }
    }

    /// <summary>
    /// Foot is the ground point below the ankle, with y 0 for a standing leg. The sole ends 1 unit
    /// above it, and toes and claws extend to the left.
    /// </summary>
    private static void Leg(EnemySketch s, Tone scale, Tone claw, SKPoint hip, SKPoint knee, SKPoint ankle, SKPoint foot)
    {
        s.Part(EnemyLimbs.Leg(hip, knee, ankle, 13, 8, 6), scale, 0.3f);
        s.Part(Shapes.Capsule(ankle, new SKPoint(foot.X + 4, foot.Y - 6), 6, 6), scale, 0.3f);
        s.Part(Shapes.Smooth([new(foot.X + 10, foot.Y - 12), new(foot.X - 18, foot.Y - 8), new(foot.X - 24, foot.Y - 1), new(foot.X + 10, foot.Y - 1)], 0.6f), scale, 0.25f);
        EnemyLimbs.Claws(s, new SKPoint(foot.X - 16, foot.Y - 4), 178, 14, 2, 16, claw, 5);
    }

    private static void Tail(EnemySketch s, Tone scale, Tone ice)
    {
        // Down from the hips, along the ground and curling up at the end.
        using var tail = Shapes.Smooth([P(4, -98), P(40, -62), P(80, -24), P(114, -22), P(126, -50), P(116, -70), P(112, -50), P(96, -40), P(72, -44), P(30, -82), P(6, -86)], 0.8f);
        s.PartKeep(tail, scale, 0.32f);
        for (var i = 0; i < 3; i++)
        {
            // The third root is raised by 14 because the tail curls up there; the roots fall at
            // (56, -46), (78, -40) and (100, -48).
            var root = P(56 + (i * 22), -46 + (i * 6) - (i == 2 ? 14 : 0));
            Shard(s, root, new SKPoint(root.X + 8, root.Y - 22), 9, ice);
        }
    }

    private static void Head(EnemySketch s, Tone scale, Tone belly, Tone ice)
    {
        // Icicle crest swept back over the head.
        Shard(s, P(-24, -204), P(30, -234), 20, ice);
        Shard(s, P(-36, -208), P(0, -242), 18, ice);
        Shard(s, P(-18, -196), P(34, -206), 14, ice);

        // How far the lower jaw drops, in units. The two hinge points ignore it while the front
        // moves the full 14, so the jaw swings instead of sliding down.
        var jaw = s.Pick(0f, 14f);
        if (s.Attack)
        {
            s.Part(Shapes.Smooth([P(-20, -176), P(-70, -176 + jaw), P(-84, -168 + jaw), P(-40, -162 + jaw), P(-16, -168)], 0.7f), belly, 0.3f);
            // The dark gap opens fully at the front and only half as far at the back, 14 against
            // 7, which makes a wedge that matches the hinged jaw.
            s.Fill(Shapes.Polygon(P(-24, -178), P(-78, -180), P(-78, -174 + jaw), P(-34, -168 + (jaw * 0.5f))), Ink.Hex("#2a1040"));
            s.Line(Ink.Hex("#ffffff"), 2.2f, P(-74, -176), P(-66, -172), P(-58, -177));
        }

        // Painted over the jaw and the mouth gap, so the upper head hides the hinge.
        using var head = Shapes.Smooth([P(-28, -212), P(-4, -206), P(2, -186), P(-14, -174), P(-46, -176), P(-80, -178), P(-86, -188), P(-66, -202)], 0.8f);
        s.PartKeep(head, scale, 0.3f, 0.1f);
        s.Inside(head, Shapes.Ellipse(P(-60, -176), 30, 6), belly.Fill);
        s.Fill(Shapes.Ellipse(P(-80, -190), 2.5f, 2f), s.LineColor);
        EnemyFace.Eye(s, P(-46, -194), 9, 5.5f, 12, Ink.Hex("#7a5cff"), pupil: EyePupil.Slit);
        EnemyFace.Brow(s, P(-58, -198), P(-34, -204), 4f);
        if (!s.Attack)
        {
            s.Line(s.LineColor, 2.4f, P(-84, -182), P(-60, -180), P(-30, -182));
            s.Fill(Shapes.Polygon(P(-72, -182), P(-66, -182), P(-69, -174)), Ink.Hex("#ffffff"));
        }
    }

    /// <summary>A pointed crystal with a bright facet, from root to tip.</summary>
    private static void Shard(EnemySketch s, SKPoint root, SKPoint tip, float width, Tone ice)
    {
        // The width applies at the root and narrows towards the tip, so the order of the two
        // points sets where the crystal points.
        using var shard = EnemyLimbs.Horn(root, tip, width, 0.04f);
        s.PartKeep(shard, ice, 0.35f, 0.15f);
        // The highlight runs along the axis from 15 to 70 percent of the length, stopping short of
        // both ends so that the outline stays unbroken.
        s.Line(Ink.WithAlpha(SKColors.White, 0.85f), 1.6f, Shapes.Lerp(root, tip, 0.15f), Shapes.Lerp(root, tip, 0.7f));
    }
}
