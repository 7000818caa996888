/*
 * Draws BEEONE facing left, for both the idle and the attack pose. Draw works from back to front:
 * wings, abdomen and sting, legs, far arm, thorax with its emblem, head, then the lance and the
 * near arm that holds it. Leg, Lance, Honeycomb and Head build the larger pieces, and the pose
 * reaches them through the sketch. An attack lifts the wings, levels the lance and lights its
 * point.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// BEEONE: the hive's champion, a hornet in banded gold-and-black armour with four glassy wings, a
/// small crown between its feelers, a honeycomb emblem and a stinger lance. Sting.
/// </summary>
internal sealed class BeeoneFigure : EnemyFigure
{
    /// <summary>
    /// The lance point in the attack, and also the launch point in Look, so the drawn weapon and
    /// the launch position agree.
    /// </summary>
    private static readonly SKPoint Tip = P(-222, -250);

    public override EnemyLook Look { get; } = Describe("BEEONE", 19, "winged hornet warrior", EnemyElement.Sting, "#ffb81c", "#fff8d8",
        height: 3.95f, width: 2.6f, left: 2.6f, right: 1.85f, launch: Tip, regal: true);

    /// <summary>
    /// With radius 70 the portrait shows about 0.67 pixels per unit. The crown fits the frame,
    /// while the end of the right feeler falls about 60 pixels from the centre and is cut off by
    /// the 52-pixel opening.
    /// </summary>
    public override SKPoint Face => P(-40, -320);

    public override float FaceRadius => 70f;

    public override void Draw(EnemySketch s)
    {
        var gold = s.Tone("#ffc21e");
        var black = s.Tone("#2a2430");
        var wingTint = Ink.Hex("#fff0b0");
        s.GroundShadow(10, 110);

        // Four wings: spread high in the attack, folded back at rest.
        var lift = s.Pick(0f, -22f);
        EnemyWings.Insect(s, P(20, -300), -40 + lift, 170, 54, wingTint);
        EnemyWings.Insect(s, P(16, -290), -5 + (lift * 0.6f), 140, 44, wingTint);

        // The abdomen hangs behind and below, banded, ending in the sting.
        using (var abdomen = Shapes.Smooth([P(10, -220), P(70, -230), P(126, -180), P(134, -120), P(110, -90), P(60, -110), P(14, -170)], 0.85f))
        {
            s.PartKeep(abdomen, gold, 0.3f, 0.12f);
            for (var i = 0; i < 4; i++)
            {
                // Slanted stripes, 18 units wide with gaps of 8. They run past the abdomen above
                // and below, and the clip trims them to its outline.
                s.Inside(abdomen, Shapes.Polygon(P(30 + (i * 26), -250), P(48 + (i * 26), -250), P(28 + (i * 26), -80), P(10 + (i * 26), -80)), black.Fill);
            }
        }

        // Overlaps the abdomen's end, so it has to be drawn after it to look attached.
        s.Part(EnemyLimbs.Horn(P(120, -104), P(150, -60), 16, 0.1f), black, 0.3f);

        // Thin armoured legs.
        Leg(s, EnemySketch.Far(black), P(18, -170), P(40, -90), P(30, 0));
        Leg(s, black, P(-14, -170), P(-40, -90), P(-40, 0));

        // Back arm.
        var backHand = s.Pick(P(40, -230), P(60, -320));
        s.Part(EnemyLimbs.Arm(P(18, -284), P(44, -254), backHand, 12, 10, 8), EnemySketch.Far(black), 0.3f);
        EnemyLimbs.Claws(s, backHand, s.Pick(90, -60), 20, 3, 22, EnemySketch.Far(gold), 6);

        // Thorax in banded plate with the honeycomb emblem.
        using (var thorax = Shapes.Smooth([P(-44, -300), P(0, -314), P(34, -292), P(30, -210), P(10, -170), P(-26, -170), P(-44, -220)], 0.8f))
        {
            s.PartKeep(thorax, black, 0.3f, 0.12f);
            s.Inside(thorax, Shapes.Polygon(P(-60, -210), P(60, -220), P(60, -196), P(-60, -186)), gold.Fill);
        }

        // Placed after the thorax's gold band, so the emblem lies over the armour.
        EnemyRegalia.Emblem(s, P(-8, -254), 24, Honeycomb(), Ink.Hex("#ffe070"), Ink.Hex("#3a2406"));
        Head(s, gold, black);

        // Front arm with the lance: slanted down at rest, thrust level at the hero.
        var shoulder = P(-30, -282);
        var elbow = s.Pick(P(-60, -236), P(-90, -264));
        var wrist = s.Pick(P(-78, -206), P(-130, -256));
        var angle = s.Pick(150f, 182f);
        // The negative distance puts the butt 80 units behind the wrist, along the lance's own
        // direction. At rest the lance is 250 long, so 170 units show ahead of the hand.
        Lance(s, Shapes.Polar(wrist, -80, angle), angle);
        // The arm and the wrist joint are drawn over the shaft, which makes the hand appear to
        // grip it.
        s.Part(EnemyLimbs.Arm(shoulder, elbow, wrist, 13, 11, 9), black, 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.4f), wrist, 12, 11), gold, 0.3f, 0.12f);
        s.Part(Shapes.Circle(wrist, 12), black, 0.3f);
    }

    /// <summary>
    /// The shin stops 14 units above the foot point, where the boot takes over and puts its sole on
    /// foot.Y, 0 for both legs. The gold joint comes after both segments to cover where they meet.
    /// </summary>
    private static void Leg(EnemySketch s, Tone black, SKPoint hip, SKPoint knee, SKPoint foot)
    {
        s.Part(Shapes.Capsule(hip, knee, 14, 9), black, 0.3f);
        s.Part(Shapes.Capsule(knee, new SKPoint(foot.X, foot.Y - 14), 9, 6), black, 0.3f);
        s.Part(Shapes.Circle(knee, 11), s.Tone("#ffc21e"), 0.3f);
        s.Part(Shapes.Polygon(new SKPoint(foot.X + 10, foot.Y - 18), new SKPoint(foot.X + 12, foot.Y), new SKPoint(foot.X - 26, foot.Y), new SKPoint(foot.X - 8, foot.Y - 16)), black, 0.3f);
    }

    private static void Lance(EnemySketch s, SKPoint butt, float angle)
    {
        // In the attack the point is fixed at Tip and the length follows from it, about 172 units;
        // at rest it is measured from the butt.
        var tip = s.Attack ? Tip : Shapes.Polar(butt, 250, angle);
        var shaft = s.Tone("#5a3a1a");
        // The shaft ends 60 units short of the tip while the head starts 64 short, so the two
        // overlap by 4 and no gap shows.
        s.Part(Shapes.Capsule(butt, Shapes.Polar(tip, 60, angle + 180), 5, 5), shaft, 0.3f);
        var head = Shapes.Polar(tip, 64, angle + 180);
        if (s.Attack)
        {
            s.Halo(tip, 50, Ink.WithAlpha(s.Energy, 0.6f), 0.1f);
            // Glow disposes its path, so the head is built again below. The glowing copy is
            // slightly wider, 22 against 20, to reach past the edge.
            s.Glow(EnemyLimbs.Horn(head, tip, 22, 0), s.Energy, 12);
        }

        using (var sting = EnemyLimbs.Horn(head, tip, 20, 0))
        {
            s.PartKeep(sting, s.Tone("#2a2430"), 0.3f, 0.15f);
        }

        // A crossbar 28 units long, square to the shaft, that hides the joint between shaft and
        // head.
        s.Part(Shapes.Capsule(Shapes.Polar(head, 14, angle - 90), Shapes.Polar(head, 14, angle + 90), 5, 5), s.Tone("#ffc21e"), 0.3f);
        if (s.Attack)
        {
            s.ChargedHand(tip, 9, 191);
        }
    }

    /// <summary>
    /// Returns the glyph in the unit size Emblem expects, centred near the origin. Neighbouring
    /// cell centres are about 0.42 apart and each cell reaches 0.19 from its own, so corners face
    /// each other across a gap of about 0.04.
    /// </summary>
    private static SKPath Honeycomb()
    {
        var cells = new List<SKPath>();
        foreach (var (x, y) in new[] { (0f, 0f), (0.36f, 0.21f), (-0.36f, 0.21f), (0f, -0.42f) })
        {
            var points = Enumerable.Range(0, 6).Select(i => Shapes.Polar(new SKPoint(x, y), 0.19f, (i * 60f) + 30f)).ToArray();
            cells.Add(Shapes.Polygon(points));
        }

        var shape = Shapes.Union([.. cells]);
        // The cells are released only after the union has been built from them; the returned path
        // must not depend on them.
        foreach (var cell in cells)
        {
            cell.Dispose();
        }

        return shape;
    }

    private static void Head(EnemySketch s, Tone gold, Tone black)
    {
        // Feelers, and the small crown worn between them.
        s.Line(s.LineColor, 5f, P(-30, -344), P(-40, -380), P(-70, -392));
        s.Line(gold.Fill, 2.2f, P(-30, -344), P(-40, -380), P(-70, -392));
        s.Line(s.LineColor, 5f, P(-18, -344), P(-4, -384), P(20, -396));
        s.Line(gold.Fill, 2.2f, P(-18, -344), P(-4, -384), P(20, -396));

        using var head = Shapes.Smooth([P(-14, -342), P(-46, -350), P(-74, -330), P(-80, -300), P(-56, -286), P(-20, -290), P(-6, -314)], 0.85f);
        s.PartKeep(head, gold, 0.3f, 0.12f);
        // The great dark compound eye.
        var eye = P(-44, -322);
        // One path serves the glow, the gradient fill and the outline, so it is held here instead
        // of going to a helper that disposes it. The outline comes last, over the edge of the
        // fill.
        using var eyeShape = Shapes.Ellipse(eye, 18, 22);
        Glow.Around(s.Canvas, eyeShape, Ink.WithAlpha(s.Energy, 0.6f), 8);
        using (var shader = Gradients.Radial(new SKPoint(eye.X - 6, eye.Y - 8), 24, [Ink.Hex("#8a6a3a"), Ink.Hex("#3a2818"), Ink.Hex("#120c08")], [0f, 0.5f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            s.Canvas.DrawPath(eyeShape, paint);
        }

        s.Fill(Shapes.Ellipse(new SKPoint(eye.X - 6, eye.Y - 10), 5, 7), Ink.WithAlpha(Ink.Hex("#ffe8a0"), 0.8f));
        Cel.Outline(s.Canvas, eyeShape, s.LineColor, s.Px(2.2f));
        // Mandibles.
        var spread = s.Pick(0f, 10f);
        s.Part(EnemyLimbs.Horn(P(-70, -300), P(-92, -286 + spread), 10, -0.2f), black, 0.3f);
        s.Part(EnemyLimbs.Horn(P(-62, -292), P(-82, -276 + spread), 10, 0.2f), black, 0.3f);
        // Drawn last, so the crown's band lies over the top of the head and the roots of the
        // feelers.
        EnemyRegalia.Crown(s, P(-28, -346), 40, 28, 3, Ink.Hex("#ff3a5a"), tilt: -10f);
    }
}
