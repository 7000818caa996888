/*
 * Paints the serpent sorcerer, resting or striking, and supplies its description and face area.
 * Draw stacks the picture from back to front: tail tip, two coils, hood, back arm, upright body,
 * head and front arm, with each layer hiding the joints of those beneath it. Pick chooses between
 * a resting and a striking value, while Attack switches on the open mouth, the tongue and the orb.
 * Coil, Head and DarkOrb draw only from their arguments and the sketch, and Hand ties the orb to
 * the launch point.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// COLL: a serpent sorcerer rising from its own coils, a cobra hood flared behind its head with
/// glowing eye-marks, clawed hands that gather darkness. Shadow.
/// </summary>
internal sealed class CollFigure : EnemyFigure
{
    /// <summary>
    /// Lies 30 units beyond the striking wrist at (-136, -228), which leaves room for the claws to
    /// close round the orb. Move the wrist and this point together.
    /// </summary>
    private static readonly SKPoint Hand = P(-166, -228);

    public override EnemyLook Look { get; } = Describe("COLL", 13, "coiled serpent", EnemyElement.Shadow, "#9a50ff", "#f0e0ff",
        height: 3.4f, width: 2.6f, left: 2.15f, right: 1.75f, launch: Hand);

    /// <summary>
    /// With a radius of 68 the circle reaches past the snout tip, 52 units away.
    /// </summary>
    public override SKPoint Face => P(-40, -282);

    public override float FaceRadius => 68f;

    public override void Draw(EnemySketch s)
    {
        var scale = s.Tone("#4a3478");
        var belly = s.Tone("#c0a8e0");
        var hood = s.Tone("#5e3c98");
        var claw = s.Tone("#e8dcf4");

        s.GroundShadow(10, 130);
        // The tail tip curls out from under the coils.
        s.Part(Shapes.Smooth([P(80, -22), P(130, -20), P(150, -50), P(140, -82), P(132, -76), P(136, -52), P(124, -36), P(80, -40)], 0.7f), EnemySketch.Far(scale), 0.3f);

        // Two heavy coils on the ground, the upper one rising into the body.
        Coil(s, scale, belly, P(14, -38), 108, 38);
        Coil(s, scale, belly, P(-4, -94), 84, 34);

        // Hood flared behind the head: wider still when it strikes.
        var flare = s.Pick(1f, 1.2f);
        using (var hoodShape = Shapes.Smooth(
        [
            P(-20, -340), P(-20 + (52 * flare), -316), P(-10 + (64 * flare), -262), P(10, -210), P(-40, -206), P(-56 - (30 * flare), -250), P(-60 - (20 * flare), -310),
        ], 0.85f))
        {
            s.PartKeep(hoodShape, hood, 0.3f, 0.1f);
            s.Inside(hoodShape, Shapes.Smooth([P(-30, -326), P(14 + (30 * flare), -300), P(16 + (30 * flare), -250), P(-10, -224), P(-36, -240)], 0.8f), Ink.Hex("#2a1a48"));
            // The marks scale by the same flare as the hood and so travel outward with it, the
            // lower one from x 26 to about 31.
            foreach (var mark in new[] { P(18 * flare, -296), P(26 * flare, -256) })
            {
                s.Glow(Shapes.Ellipse(mark, 7, 9), Ink.WithAlpha(s.Energy, 0.9f), 10);
                s.Fill(Shapes.Ellipse(mark, 6, 8), Ink.Lighten(s.Energy, 0.4f));
                s.Fill(Shapes.Ellipse(mark, 2, 5), Ink.Hex("#1a0c30"));
            }
        }

        // Back arm.
        var backHand = s.Pick(P(46, -196), P(54, -286));
        s.Part(EnemyLimbs.Arm(P(10, -232), P(40, s.Pick(-200, -250)), backHand, 12, 10, 8), EnemySketch.Far(scale), 0.3f);
        EnemyLimbs.Claws(s, backHand, s.Pick(60, -80), 20, 3, 22, EnemySketch.Far(claw), 6);

        // The upright body, belly scales to the front.
        using (var body = Shapes.Smooth([P(-36, -250), P(-6, -258), P(18, -236), P(20, -170), P(30, -110), P(-30, -100), P(-40, -170)], 0.8f))
        {
            // The body comes after the coils and its lower end reaches below the top of the upper
            // one, which makes it appear to rise out of it.
            s.PartKeep(body, scale, 0.3f, 0.1f);
            s.Inside(body, Shapes.Smooth([P(-40, -240), P(-16, -240), P(-12, -170), P(-4, -104), P(-36, -104), P(-44, -170)], 0.8f), belly.Fill);
            for (var i = 0; i < 8; i++)
            {
                s.Crease(belly, 1.4f, P(-44, -228 + (i * 16)), P(-10, -226 + (i * 16)));
            }
        }

        // The head precedes the front arm so that the raised claws pass in front of it.
        Head(s, scale);

        // Front arm: claws curled, or thrust out round a ball of darkness.
        var shoulder = P(-30, -236);
        var elbow = s.Pick(P(-62, -196), P(-90, -226));
        var wrist = s.Pick(P(-82, -222), P(-136, -228));
        s.Part(EnemyLimbs.Arm(shoulder, elbow, wrist, 13, 10, 8), scale, 0.3f);
        // The gold cuff starts halfway along the forearm, at (-72, -209) when resting, and follows
        // the arm because it is worked out from elbow and wrist.
        s.Part(Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.5f), wrist, 10, 9), s.Tone("#d8b040"), 0.3f);
        EnemyLimbs.Claws(s, wrist, s.Pick(-70, 180), 22, 3, 26, claw, 6);
        if (s.Attack)
        {
            DarkOrb(s, Hand, 16);
        }
    }

    /// <summary>
    /// Proportions derive from the two radii, so a coil can be resized freely.
    /// </summary>
    private static void Coil(EnemySketch s, Tone scale, Tone belly, SKPoint centre, float rx, float ry)
    {
        using var ring = Shapes.Ellipse(centre, rx, ry);
        s.PartKeep(ring, scale, 0.32f, 0.1f);
        // The pale underside shows along the bottom edge of each coil.
        s.Inside(ring, Shapes.Ellipse(new SKPoint(centre.X, centre.Y + (ry * 0.85f)), rx * 0.95f, ry * 0.35f), belly.Fill);
        for (var i = -3; i <= 3; i++)
        {
            // Seven creases spread evenly, the outermost at 0.78 of the horizontal radius, each
            // bent 10 units at its middle to suggest roundness.
            var x = centre.X + (i * rx * 0.26f);
            s.Crease(scale, 1.6f, new SKPoint(x - 6, centre.Y - (ry * 0.7f)), new SKPoint(x + 4, centre.Y), new SKPoint(x - 4, centre.Y + (ry * 0.6f)));
        }
    }

    private static void Head(EnemySketch s, Tone scale)
    {
        using var head = Shapes.Smooth([P(-14, -296), P(-40, -306), P(-76, -296), P(-92, -280), P(-80, -266), P(-40, -262), P(-12, -270)], 0.8f);
        s.PartKeep(head, scale, 0.3f, 0.12f);
        // This is the belly colour from Draw written out again, since only the scale tone is
        // passed in; change both together.
        s.Inside(head, Shapes.Polygon(P(-92, -282), P(-30, -276), P(-20, -262), P(-90, -268)), Ink.Hex("#c0a8e0"));
        EnemyFace.Eye(s, P(-52, -288), 10, 5.5f, 16, s.Energy, pupil: EyePupil.Slit);
        EnemyFace.Brow(s, P(-66, -292), P(-40, -300), 4.5f);
        s.Fill(Shapes.Ellipse(P(-84, -286), 2.5f, 1.8f), s.LineColor);
        if (s.Attack)
        {
            EnemyFace.OpenMouth(s, P(-92, -276), P(-40, -268), 16, 2);
            // The forked tongue flicking out.
            s.Line(Ink.Hex("#e0406a"), 3f, P(-86, -272), P(-106, -270), P(-118, -276));
            s.Line(Ink.Hex("#e0406a"), 3f, P(-106, -270), P(-120, -264));
        }
        else
        {
            s.Line(s.LineColor, 2.4f, P(-90, -274), P(-60, -270), P(-30, -274));
            s.Fill(Shapes.Polygon(P(-78, -273), P(-72, -273), P(-75, -262)), Ink.Hex("#fff6e0"));
        }
    }

    /// <summary>Darkness gathered in a ball: a black core inside a violet rim, wisps curling off it.</summary>
    private static void DarkOrb(EnemySketch s, SKPoint centre, float r)
    {
        s.Halo(centre, r * 3.2f, Ink.WithAlpha(s.Energy, 0.55f), 0.1f);
        // The gradient and the circle have the same radius, and the last stop is fully
        // transparent, so the ball fades out with no hard edge. The bright rim peaks at 0.82 of
        // that radius.
        using (var shader = Gradients.Radial(centre, r * 1.2f, [Ink.Hex("#0a0414"), Ink.Hex("#2a0c50"), s.Energy, Ink.WithAlpha(s.Energy, 0)], [0f, 0.55f, 0.82f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            s.Canvas.DrawCircle(centre, r * 1.2f, paint);
        }

        for (var i = 0; i < 4; i++)
        {
            // The wisps start 95 degrees apart and sweep 70, leaving gaps of 25, while the radius
            // grows each time. For a radius of 16 they lie at about 22, 26, 30 and 34, outside the
            // ball's 19.
            s.ArcLine(Ink.WithAlpha(Ink.Lighten(s.Energy, 0.4f), 0.8f), 2f, centre, r * (1.4f + (i * 0.25f)), (i * 95f) + 10f, 70f);
        }

        s.Sparks(centre, r * 2.4f, 4, 131);
    }
}
