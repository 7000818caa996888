using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// STORK: a storm bird on stilt legs, a long dagger beak and great wings that rise and crackle
/// with lightning in the attack. Storm.
/// </summary>
internal sealed class StorkFigure : EnemyFigure
{
    private static readonly SKPoint Beak = P(-128, -234);

    public override EnemyLook Look { get; } = Describe("STORK", 6, "winged stilt-bird", EnemyElement.Storm, "#8a8cff", "#f4f0ff",
        height: 2.9f, width: 1.9f, left: 1.7f, right: 1.9f, launch: Beak);

    public override SKPoint Face => P(-46, -240);

    public override float FaceRadius => 60f;

    public override void Draw(EnemySketch s)
    {
        var cover = s.Tone("#8a96b8");
        var flight = s.Tone("#5d6a8e");
        var tips = s.Tone("#2a2f48");
        var white = s.Tone("#eef2fa");
        var leg = s.Tone("#e0643a");

        s.GroundShadow(0, 70);
        // The far wing only shows when both rise.
        if (s.Attack)
        {
            EnemyWings.Feathered(s, P(6, -196), -76, 96, 7, EnemySketch.Far(cover), EnemySketch.Far(flight), tips);
        }

        // Stilt legs bending backwards at the heel, splayed toes.
        Leg(s, EnemySketch.Far(leg), P(10, -126), P(26, -70), P(14, 0));
        using (var body = Shapes.Smooth([P(-46, -184), P(-10, -210), P(36, -190), P(70, -150), P(66, -130), P(24, -118), P(-22, -124), P(-50, -150)], 0.85f))
        {
            s.PartKeep(body, white, 0.3f, 0.08f);
            s.Inside(body, Shapes.Smooth([P(30, -200), P(80, -150), P(30, -140), P(10, -170)], 0.8f), cover.Fill);
        }

        // The tail fan.
        s.Part(Shapes.Polygon(P(52, -148), P(98, -130), P(92, -118), P(100, -110), P(56, -122)), tips, 0.3f);
        Leg(s, leg, P(-10, -126), P(4, -70), P(-16, 0));

        Neck(s, white, cover);
        if (s.Attack)
        {
            EnemyWings.Feathered(s, P(-4, -186), -44, 132, 8, cover, flight, tips);
            Crackle(s, P(6, -190), P(90, -262), 9);
        }
        else
        {
            FoldedWing(s, cover, tips);
        }
    }

    /// <summary>The wing at rest: a long leaf along the flank, dark primaries crossing past the tail.</summary>
    private static void FoldedWing(EnemySketch s, Tone cover, Tone tips)
    {
        s.Part(Shapes.Smooth([P(60, -150), P(120, -128), P(128, -118), P(64, -132)], 0.7f), tips, 0.3f);
        using var wing = Shapes.Smooth([P(-30, -186), P(10, -196), P(60, -176), P(112, -136), P(120, -126), P(60, -130), P(0, -140), P(-30, -160)], 0.8f);
        s.PartKeep(wing, cover, 0.3f, 0.12f);
        s.Inside(wing, Shapes.Smooth([P(50, -176), P(130, -128), P(60, -128), P(40, -150)], 0.8f), tips.Fill);
        s.Crease(cover, 1.6f, P(-10, -170), P(30, -166), P(60, -150));
        s.Crease(cover, 1.6f, P(0, -156), P(40, -150), P(70, -138));
        s.Line(Ink.Lighten(tips.Fill, 0.25f), 1.4f, P(70, -150), P(96, -140), P(116, -130));
    }

    private static void Leg(EnemySketch s, Tone leg, SKPoint hip, SKPoint heel, SKPoint foot)
    {
        s.Part(Shapes.Capsule(hip, heel, 9, 5), leg, 0.3f);
        s.Part(Shapes.Capsule(heel, new SKPoint(foot.X + 4, foot.Y - 4), 5, 4.5f), leg, 0.3f);
        s.Part(Shapes.Circle(heel, 7), leg, 0.3f);
        // Three long toes forward and one back.
        foreach (var (dx, dy) in new[] { (-34f, 0f), (-26f, 4f), (16f, 0f) })
        {
            s.Part(Shapes.Capsule(new SKPoint(foot.X, foot.Y - 4), new SKPoint(foot.X + dx, foot.Y - 3 + dy), 4.5f, 3f), leg, 0.2f);
        }
    }

    private static void Neck(EnemySketch s, Tone white, Tone crest)
    {
        var head = P(-40, -244);
        var beakTone = s.Tone("#ffb02e");
        var open = s.Pick(0f, 16f);
        // A long curved neck, then the head with a swept crest.
        s.Part(Shapes.Smooth([P(-42, -170), P(-22, -190), P(-20, -220), P(-24, -250), P(-54, -256), P(-56, -228), P(-48, -200), P(-60, -176)], 0.8f), white, 0.3f);
        s.Part(Shapes.Polygon(P(-30, -260), P(10, -296), P(0, -276), P(30, -284), P(-10, -250)), crest, 0.3f);
        s.Part(Shapes.Polygon(P(-34, -258), P(-4, -306), P(-12, -262)), s.Tone("#2a2f48"), 0.3f);

        // The beak: upper blade and a lower one that drops open to let the lightning out.
        s.Part(Shapes.Polygon(P(-50, -232), P(-124, -232 + (open * 0.4f)), P(-50, -224)), EnemySketch.Far(beakTone), 0.3f);
        if (s.Attack)
        {
            s.Part(Shapes.Polygon(P(-50, -230), P(-118, -226 + open), P(-50, -220)), EnemySketch.Far(beakTone), 0.3f);
        }

        s.Part(Shapes.Smooth([P(-48, -248), P(-28, -252), P(-20, -236), P(-40, -226), P(-56, -230)], 0.8f), white, 0.3f, 0.1f);
        s.Part(Shapes.Polygon(P(-52, -244), P(-130, -236), P(-54, -230)), beakTone, 0.35f, 0.12f);
        s.Line(Ink.Darken(beakTone.Shade, 0.2f), 1.6f, P(-60, -239), P(-110, -236));
        EnemyFace.Eye(s, new SKPoint(head.X - 2, head.Y - 2), 7, 5, 14, Ink.Hex("#ffd23a"), glow: s.Attack);
        EnemyFace.Brow(s, P(-52, -250), P(-30, -256), 4f);
        if (s.Attack)
        {
            s.ChargedHand(Beak, 10, 53);
            Crackle(s, P(-60, -236), Beak, 3);
        }

    }

    /// <summary>A jagged white-violet bolt with a glow, the storm running along the wing.</summary>
    private static void Crackle(EnemySketch s, SKPoint from, SKPoint to, int seed)
    {
        using var bolt = Shapes.Bolt(from, to, 5, 14, s.Px(2.4f), new Random(seed));
        Glow.Around(s.Canvas, bolt, Ink.WithAlpha(s.Energy, 0.9f), s.Px(8));
        using var paint = Paints.Fill(Ink.Lighten(s.Energy, 0.7f));
        s.Canvas.DrawPath(bolt, paint);
    }
}
