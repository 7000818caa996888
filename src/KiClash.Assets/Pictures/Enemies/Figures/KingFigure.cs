using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// KING: a crowned giant of a king, broad as a door in his purple robe and ermine collar, a white
/// beard over his chest and a sceptre taller than a man. Gold.
/// </summary>
internal sealed class KingFigure : EnemyFigure
{
    private static readonly SKPoint Hand = P(-118, -252);

    public override EnemyLook Look { get; } = Describe("KING", 5, "crowned giant king", EnemyElement.Gold, "#ffd84a", "#fffbe0",
        height: 3.0f, width: 1.9f, left: 1.65f, right: 1.25f, launch: Hand, regal: true);

    public override SKPoint Face => P(-22, -236);

    public override float FaceRadius => 66f;

    public override void Draw(EnemySketch s)
    {
        var robe = s.Tone("#6a2fa0");
        var trim = EnemyRegalia.GoldTone;
        var ermine = s.Tone("#f4f0ea");
        var skin = s.Tone("#e8a07a");

        s.GroundShadow(4, 100);
        Sceptre(s, trim);

        // The cape hangs behind, wider than the robe.
        s.Part(Shapes.Smooth([P(10, -232), P(70, -200), P(104, -40), P(96, -4), P(20, -2), P(30, -120)], 0.6f), s.Tone("#b0202c"), 0.35f);

        // Back arm holding the sceptre.
        s.Part(EnemyLimbs.Arm(P(30, -196), P(56, -160), P(72, -150), 18, 15, 13), EnemySketch.Far(robe), 0.3f);
        EnemyLimbs.Fist(s, P(80, -150), 15, 90, EnemySketch.Far(skin));

        // The robe: a great bell from the shoulders to the floor, gold at the hem.
        using (var body = Shapes.Smooth([P(-40, -214), P(34, -220), P(62, -170), P(74, -80), P(84, -4), P(-86, -4), P(-76, -90), P(-62, -176)], 0.8f))
        {
            s.PartKeep(body, robe, 0.32f, 0.08f);
            s.Inside(body, Shapes.Polygon(P(-100, -24), P(100, -24), P(100, 0), P(-100, 0)), trim.Fill);
            s.Line(trim.Shade, 2f, P(-88, -24), P(0, -22), P(88, -24));
            // A gold stripe down the front opening.
            s.Inside(body, Shapes.Polygon(P(-30, -200), P(-16, -200), P(-26, -4), P(-46, -4)), trim.Fill);
            s.Crease(robe, 2f, P(20, -180), P(30, -100), P(40, -10));
            s.Crease(robe, 2f, P(-60, -120), P(-66, -60), P(-70, -10));
            s.Crease(robe, 2f, P(0, -120), P(4, -60), P(0, -10));
        }

        // Shoe tips under the hem.
        s.Part(Shapes.Smooth([P(-70, -10), P(-98, -8), P(-104, 0), P(-64, 0)], 0.7f), trim, 0.3f);

        // Belt with a buckle.
        using (var belt = Shapes.RoundRect(new SKRect(-72, -116, 64, -98), 6))
        {
            s.PartKeep(belt, s.Tone("#3a1a4a"), 0.3f);
        }

        EnemyRegalia.Gem(s, P(-24, -107), 11, Ink.Hex("#ff3a5a"));

        // Ermine collar over the shoulders.
        using (var collar = Shapes.Smooth([P(-70, -196), P(-30, -222), P(30, -224), P(70, -198), P(56, -172), P(0, -182), P(-56, -170)], 0.8f))
        {
            s.PartKeep(collar, ermine, 0.25f);
            foreach (var spot in new[] { P(-46, -186), P(-14, -194), P(20, -194), P(48, -186), P(-30, -204), P(4, -208), P(36, -206) })
            {
                s.Inside(collar, Shapes.Ellipse(spot, 3, 5), s.LineColor);
            }
        }

        Head(s, skin, ermine);

        // Front arm: rests on the belly, or rises with a blaze of gold in the palm.
        var shoulder = P(-50, -190);
        var elbow = s.Pick(P(-84, -140), P(-90, -200));
        var wrist = s.Pick(P(-58, -112), P(-102, -236));
        s.Part(EnemyLimbs.Arm(shoulder, elbow, wrist, 22, 17, 14), robe, 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.75f), wrist, 17, 16), trim, 0.3f);
        if (s.Attack)
        {
            EnemyLimbs.OpenHand(s, wrist, -100, 20, skin);
            s.ChargedHand(Hand, 15, 41);
        }
        else
        {
            EnemyLimbs.Fist(s, P(-52, -104), 15, 20, skin);
        }
    }

    private static void Sceptre(EnemySketch s, Tone gold)
    {
        var top = s.Pick(P(82, -274), P(96, -280));
        var bottom = s.Pick(P(78, -6), P(70, -20));
        s.Part(Shapes.Capsule(top, bottom, 6, 5), gold, 0.3f);
        s.Part(Shapes.Circle(new SKPoint(top.X, top.Y - 10), 14), gold, 0.3f, 0.12f);
        EnemyRegalia.Gem(s, new SKPoint(top.X, top.Y - 10), 9, Ink.Hex("#4ad8ff"));
        s.Part(EnemyLimbs.Spikes(new SKPoint(top.X - 14, top.Y - 20), new SKPoint(top.X + 14, top.Y - 20), 3, 14), gold, 0.3f);
    }

    private static void Head(EnemySketch s, Tone skin, Tone beard)
    {
        using var head = Shapes.Smooth([P(-46, -252), P(-30, -278), P(4, -280), P(16, -250), P(8, -220), P(-30, -212), P(-52, -226)], 0.85f);
        s.PartKeep(head, skin, 0.3f, 0.08f);
        // A great nose and heavy white brows.
        s.Part(Shapes.Smooth([P(-44, -246), P(-62, -232), P(-58, -224), P(-40, -228)], 0.7f), skin, 0.3f);
        EnemyFace.Eye(s, P(-36, -250), 6.5f, 4.5f, 8, Ink.Hex("#8a5a20"), glow: false);
        EnemyFace.Eye(s, P(-14, -250), 8, 5.5f, 6, Ink.Hex("#8a5a20"), glow: false);
        s.Part(Shapes.Polygon(P(-50, -256), P(-30, -266), P(-4, -262), P(16, -268), P(8, -254), P(-26, -256)), beard, 0.25f);

        // The beard spills over the collar and chest; the mouth opens in it to bellow.
        using (var whiskers = Shapes.Smooth([P(-58, -228), P(-40, -222), P(-10, -222), P(14, -232), P(18, -200), P(2, -160), P(-24, -146), P(-40, -170), P(-62, -198)], 0.8f))
        {
            s.PartKeep(whiskers, beard, 0.3f, 0.1f);
            s.Crease(beard, 1.6f, P(-30, -210), P(-26, -186), P(-20, -162));
            s.Crease(beard, 1.6f, P(-4, -214), P(-2, -190), P(-10, -168));
        }

        if (s.Attack)
        {
            EnemyFace.OpenMouth(s, P(-46, -222), P(-12, -220), 14, 3);
        }
        else
        {
            s.Line(s.LineColor, 2.4f, P(-44, -222), P(-30, -226), P(-16, -222));
        }

        EnemyRegalia.Crown(s, P(-14, -272), 72, 50, 5, Ink.Hex("#ff3a5a"), tilt: -6f);
    }
}
