/*
 * Paints a slim duelist who stands with folded arms at rest and points a finger gun in the attack.
 * Draw layers the figure from back to front, so the order of its calls decides what hides what:
 * coat tails, far leg, torso, belt, near leg, collar, head, then the arms. The arms differ most
 * between the poses, and the far arm even changes its place in the order. Leg, Collar and Head
 * paint their own parts from the tones Draw passes in, while PlasmaRing adds the charge at the
 * point where the shot starts.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// KOOL: a tall, unbothered duelist with a silver fin of a crest, a visor of pink light, a high
/// collared coat and arms folded, until he points one finger and fires. Plasma.
/// </summary>
internal sealed class KoolFigure : EnemyFigure
{
    /// <summary>
    /// Shared by the launch point in Look and the plasma ring in Draw, so those two move together.
    /// The arm does not follow it: the wrist and finger have their own coordinates.
    /// </summary>
    private static readonly SKPoint Finger = P(-168, -244);

    public override EnemyLook Look { get; } = Describe("KOOL", 10, "tall, sleek duelist", EnemyElement.Plasma, "#ff4fb8", "#fff0fa",
        height: 3.2f, width: 1.5f, left: 2.05f, right: 1.2f, launch: Finger);

    public override SKPoint Face => P(-18, -272);

    public override float FaceRadius => 62f;

    public override void Draw(EnemySketch s)
    {
        var coat = s.Tone("#2a3060");
        var suit = s.Tone("#1e1a2e");
        var skin = s.Tone("#a8a6d8");
        var trim = s.Tone("#ff4fb8");
        var boot = s.Tone("#3a3450");

        s.GroundShadow(0, 72);
        // Coat tails behind the legs, split and flaring.
        var flare = s.Pick(0f, 14f);
        // Flare shifts just the outer corners sideways, so in the attack 84 becomes 98 and 90
        // becomes 104 while the waist stays put and the tail seems to blow back.
        s.Part(Shapes.Smooth([P(6, -176), P(50, -150), P(84 + flare, -60), P(90 + flare, -40), P(50, -52), P(10, -110)], 0.7f), EnemySketch.Far(coat), 0.3f);
        s.Part(Shapes.Smooth([P(-20, -170), P(20, -150), P(40 + flare, -48), P(10, -50), P(-24, -110)], 0.7f), coat, 0.3f);
        // Adds the same flare as the tail above, otherwise the piping would come away from the
        // cloth in the attack.
        s.Line(trim.Fill, 2.4f, P(50, -150), P(80 + flare, -70), P(88 + flare, -42));

        // Back arm: folded under the front one, or a hand on the hip while the other one shoots.
        if (s.Attack)
        {
            // Painted before the torso, which then hides the shoulder. At rest this arm is painted
            // near the end of Draw instead, because folded arms lie over the chest.
            s.Part(EnemyLimbs.Arm(P(22, -236), P(46, -196), P(20, -166), 12, 10, 8), EnemySketch.Far(coat), 0.3f);
            EnemyLimbs.Fist(s, P(16, -160), 10, 60, EnemySketch.Far(skin));
        }

        Leg(s, EnemySketch.Far(suit), EnemySketch.Far(boot), trim, P(18, -154), P(30, -80), P(40, -14));

        // Slim torso with a high collar.
        using (var torso = Shapes.Smooth([P(-34, -240), P(0, -248), P(30, -236), P(24, -190), P(14, -150), P(-18, -150), P(-30, -192)], 0.8f))
        {
            s.PartKeep(torso, coat, 0.32f, 0.1f);
            // The panel shows the suit through the open coat, and the piping below starts and ends
            // on the panel's right-hand corners.
            s.Inside(torso, Shapes.Polygon(P(-24, -244), P(-2, -244), P(-10, -150), P(-22, -150)), suit.Fill);
            s.Line(trim.Fill, 2.4f, P(-2, -244), P(-8, -196), P(-10, -150));
        }

        using (var belt = Shapes.RoundRect(new SKRect(-22, -160, 18, -146), 4))
        {
            s.PartKeep(belt, suit, 0.3f);
        }

        s.Part(Shapes.Polygon(P(-10, -160), P(2, -160), P(2, -146), P(-10, -146)), trim, 0.2f);
        // The near leg comes after torso and belt so that it overlaps them, whereas the far leg
        // was painted earlier to stay behind.
        Leg(s, suit, boot, trim, P(-12, -154), P(-30, -80), P(-40, -14));
        Collar(s, coat, trim);
        Head(s, skin, trim);

        if (s.Attack)
        {
            var shoulder = P(-30, -234);
            var elbow = P(-78, -238);
            var wrist = P(-124, -242);
            s.Part(EnemyLimbs.Arm(shoulder, elbow, wrist, 12, 10, 8), coat, 0.3f);
            // The cuff covers the last 30 percent of the forearm: it starts at about (-110, -241)
            // and ends at the wrist.
            s.Part(Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.7f), wrist, 11, 10), trim, 0.3f);
            // The finger gun: fist with the index and thumb out.
            s.Part(Shapes.RoundRect(new SKRect(wrist.X - 22, wrist.Y - 9, wrist.X, wrist.Y + 11), 6), skin, 0.3f);
            // The index finger ends at (-162, -246), six units short of Finger in x, so the ring
            // floats just ahead of the tip.
            s.Part(Shapes.Capsule(new SKPoint(wrist.X - 18, wrist.Y - 4), new SKPoint(wrist.X - 38, wrist.Y - 4), 4.5f, 4f), skin, 0.2f);
            s.Part(Shapes.Capsule(new SKPoint(wrist.X - 8, wrist.Y - 8), new SKPoint(wrist.X - 12, wrist.Y - 22), 4, 3.5f), skin, 0.2f);
            PlasmaRing(s, Finger);
        }
        else
        {
            // Arms folded across the chest.
            s.Part(EnemyLimbs.Arm(P(22, -234), P(28, -196), P(-28, -202), 12, 10, 8), EnemySketch.Far(coat), 0.3f);
            s.Part(EnemyLimbs.Arm(P(-30, -232), P(-44, -196), P(18, -210), 12, 10, 8), coat, 0.3f);
            s.Part(Shapes.Capsule(P(-8, -206), P(18, -210), 11, 10), trim, 0.3f);
            s.Part(Shapes.Ellipse(P(24, -210), 9, 8), skin, 0.3f);
            s.Part(Shapes.Ellipse(P(-36, -202), 9, 8), skin, 0.3f);
        }
    }

    private static void Leg(EnemySketch s, Tone suit, Tone boot, Tone trim, SKPoint hip, SKPoint knee, SKPoint ankle)
    {
        s.Part(EnemyLimbs.Leg(hip, knee, ankle, 14, 10, 8), suit, 0.3f);
        // Long pointed boots with a pink heel.
        using var shoe = Shapes.Smooth([new(ankle.X + 10, ankle.Y - 26), new(ankle.X + 12, ankle.Y + 12), new(ankle.X - 30, ankle.Y + 14), new(ankle.X - 12, ankle.Y + 2), new(ankle.X - 10, ankle.Y - 26)], 0.5f);
        s.PartKeep(shoe, boot, 0.3f, 0.12f);
        // The rectangle is larger than the heel on purpose: Inside trims it to the shoe, so its
        // colour follows the curved edge.
        s.Inside(shoe, Shapes.Polygon(new SKPoint(ankle.X + 2, ankle.Y + 6), new SKPoint(ankle.X + 14, ankle.Y + 6), new SKPoint(ankle.X + 14, ankle.Y + 16), new SKPoint(ankle.X + 2, ankle.Y + 16)), trim.Fill);
    }

    private static void Collar(EnemySketch s, Tone coat, Tone trim)
    {
        // The collar stands up behind the head in two sharp wings.
        s.Part(Shapes.Polygon(P(-30, -238), P(-22, -282), P(-6, -250), P(10, -250), P(40, -290), P(30, -236)), coat, 0.3f, 0.12f);
        // Repeats the four upper corners of the collar polygon, so the piping has to be edited
        // along with it.
        s.Line(trim.Fill, 2.2f, P(-22, -282), P(-6, -250), P(10, -250), P(40, -290));
        // Shoulder pads.
        s.Part(Shapes.Smooth([P(-48, -230), P(-36, -246), P(-14, -240), P(-22, -224)], 0.7f), coat, 0.3f, 0.1f);
    }

    private static void Head(EnemySketch s, Tone skin, Tone trim)
    {
        var crest = s.Tone("#e8ecff");
        // The swept-back fin of silver crest.
        s.Part(Shapes.Smooth([P(-36, -292), P(-20, -312), P(20, -322), P(62, -318), P(20, -300), P(6, -284)], 0.7f), crest, 0.3f, 0.15f);
        using var head = Shapes.Smooth([P(-38, -286), P(-22, -302), P(4, -300), P(8, -272), P(-4, -248), P(-22, -244), P(-40, -256), P(-44, -272)], 0.8f);
        s.PartKeep(head, skin, 0.3f, 0.1f);
        s.Part(Shapes.Polygon(P(-44, -276), P(-54, -268), P(-42, -266)), skin, 0.2f);
        // The visor: one bar of light across both eyes.
        using var visor = Shapes.Polygon(P(-50, -284), P(-2, -288), P(6, -276), P(-44, -270));
        // The glow receives a copy because visor itself is still needed below for the gradient
        // fill and the outline.
        s.Glow(new SKPath(visor), Ink.WithAlpha(trim.Fill, 0.9f), s.Pick(8, 14));
        using (var shader = Gradients.Linear(P(-50, -284), P(6, -276), [Ink.Hex("#ffd0f0"), trim.Fill, Ink.Hex("#a01870")]))
        using (var paint = Paints.Fill(shader))
        {
            s.Canvas.DrawPath(visor, paint);
        }

        s.Line(Ink.WithAlpha(SKColors.White, 0.9f), 1.6f, P(-42, -282), P(-18, -284));
        // Comes after the fill, which would otherwise paint over the inner half of the line.
        Cel.Outline(s.Canvas, visor, s.LineColor, s.Px(2.2f));
        if (s.Attack)
        {
            EnemyFace.Grin(s, P(-38, -258), P(-14, -256), 4, 0);
            // Teeth lie over the grin, so they must be painted after it.
            s.Fill(Shapes.Polygon(P(-34, -258), P(-18, -257), P(-22, -252), P(-32, -252)), Ink.Hex("#fff6f6"));
        }
        else
        {
            // A one-sided smirk.
            s.Line(s.LineColor, 2.4f, P(-38, -258), P(-26, -258), P(-14, -264));
        }
    }

    private static void PlasmaRing(EnemySketch s, SKPoint centre)
    {
        s.Halo(centre, 46, Ink.WithAlpha(s.Energy, 0.55f), 0.1f);
        using (var ring = Paints.Stroke(Ink.Lighten(s.Energy, 0.3f), s.Px(4f)))
        {
            // The Solid style keeps the stroke itself crisp and blurs only outwards, unlike
            // Normal, which would soften the whole ring.
            ring.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, s.Px(3f));
            // The size holds radii, so the ring is 20 wide and 40 tall, as if seen nearly edge-on
            // by someone watching the shot pass sideways.
            s.Canvas.DrawOval(centre, new SKSize(10, 20), ring);
        }

        Glow.Orb(s.Canvas, centre, 9, s.Energy);
        s.Sparks(centre, 34, 5, 101);
    }
}
