using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// GILDO, the first and smallest: a scrappy, big-eared imp in a crouch, too-large fists, a torn
/// scarf and a tail that ends in a flame. Fire.
/// </summary>
internal sealed class GildoFigure : EnemyFigure
{
    private static readonly SKPoint Hand = P(-112, -112);

    public override EnemyLook Look { get; } = Describe("GILDO", 1, "small, scrappy imp", EnemyElement.Fire, "#ff8a1e", "#fff2a0",
        height: 1.9f, width: 1.3f, left: 1.55f, right: 1.1f, launch: Hand);

    public override SKPoint Face => P(-18, -146);

    public override float FaceRadius => 62f;

    public override void Draw(EnemySketch s)
    {
        var skin = s.Tone("#7cb342");
        var scarf = s.Tone("#d8452c");
        var cloth = s.Tone("#8a5a3a");
        var attack = s.Attack;

        s.GroundShadow(0, 62);
        Tail(s, skin);

        // Back arm: a guard fist held by the chest, flung back when he throws.
        var backShoulder = P(14, -114);
        var backElbow = s.Pick(P(34, -90), P(44, -116));
        var backHand = s.Pick(P(14, -96), P(54, -146));
        s.Part(EnemyLimbs.Arm(backShoulder, backElbow, backHand, 9, 7.5f, 6), EnemySketch.Far(skin), 0.3f);
        EnemyLimbs.Fist(s, backHand, 13, s.Pick(-20, 30), EnemySketch.Far(skin));

        Leg(s, EnemySketch.Far(skin), P(14, -66), P(36, -38), P(30, -6), 1);
        // The belly, slung low, and the ragged shorts over the hips.
        s.Part(Shapes.Smooth([P(-22, -120), P(12, -124), P(26, -96), P(22, -70), P(-4, -62), P(-28, -76), P(-34, -100)], 0.9f), skin, 0.32f);
        using (var shorts = Shapes.Smooth([P(-30, -84), P(26, -86), P(30, -60), P(20, -46), P(6, -56), P(-10, -48), P(-30, -58)], 0.6f))
        {
            s.PartKeep(shorts, cloth, 0.35f);
            s.Inside(shorts, Shapes.RoundRect(new SKRect(2, -78, 16, -64), 2), Ink.Hex("#b08a4c"));
            s.Crease(cloth, 1.6f, P(-10, -80), P(-4, -64), P(-12, -52));
        }

        s.Line(Ink.Hex("#c9a25a"), 3.5f, P(-31, -84), P(0, -80), P(27, -86));
        Leg(s, skin, P(-14, -64), P(-36, -38), P(-30, -6), -1);

        Scarf(s, scarf, attack);
        Head(s, skin, attack);

        // Front arm: up in a guard, or thrust at the hero with a fire in the open hand.
        var shoulder = P(-14, -112);
        var elbow = s.Pick(P(-44, -90), P(-56, -110));
        var wrist = s.Pick(P(-56, -100), P(-88, -114));
        s.Part(EnemyLimbs.Arm(shoulder, elbow, wrist, 9.5f, 8, 6.5f), skin, 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.35f), Shapes.Lerp(elbow, wrist, 0.8f), 8.5f, 7.5f), s.Tone("#e8dcc0"), 0.3f);
        if (attack)
        {
            EnemyLimbs.OpenHand(s, wrist, 185, 16, skin);
            s.ChargedHand(Hand, 11, 11);
        }
        else
        {
            EnemyLimbs.Fist(s, P(-62, -108), 14, -60, skin);
        }
    }

    private static void Leg(EnemySketch s, Tone skin, SKPoint hip, SKPoint knee, SKPoint ankle, float side)
    {
        s.Part(EnemyLimbs.Leg(hip, knee, ankle, 10, 8, 6.5f), skin, 0.3f);
        // A long bare foot with three clawed toes, pointing left.
        var x = ankle.X + (side * 2);
        s.Part(Shapes.Smooth([new(x + 10, -16), new(x - 6, -18), new(x - 30, -10), new(x - 34, -2), new(x + 10, -1)], 0.5f), skin, 0.25f);
        // Toes split by creases, each ending in a pale claw too small to carry an outline.
        for (var i = 0; i < 2; i++)
        {
            s.Crease(skin, 1.6f, new SKPoint(x - 18 + (i * 9), -14 + (i * 2)), new SKPoint(x - 22 + (i * 9), -3));
        }

        s.Fill(Shapes.Polygon(new SKPoint(x - 30, -8), new SKPoint(x - 30, -1), new SKPoint(x - 42, -2)), Ink.Hex("#f2e6c8"));
    }

    private static void Tail(EnemySketch s, Tone skin)
    {
        using var tail = Shapes.Smooth([P(14, -66), P(50, -58), P(72, -74), P(76, -98), P(70, -100), P(66, -80), P(48, -68), P(16, -74)], 0.8f);
        s.PartKeep(tail, skin, 0.3f);
        var tip = P(74, -100);
        s.Glow(Shapes.Flame(tip, 22, 36, 0.2f), Ink.WithAlpha(s.Energy, 0.8f), 12);
        s.Part(Shapes.Flame(tip, 20, 34, 0.2f), new Tone(s.Energy, Ink.Hex("#e0461a"), s.EnergyCore, Ink.Hex("#5a1a06")), 0.25f);
        s.Fill(Shapes.Flame(P(74, -99), 9, 18, 0.15f), s.EnergyCore);
    }

    private static void Scarf(EnemySketch s, Tone scarf, bool attack)
    {
        var lift = attack ? -8f : 0f;
        // The torn ends stream out behind him.
        s.Part(Shapes.Smooth([P(8, -120), P(40, -124 + lift), P(62, -116 + lift), P(76, -126 + lift), P(70, -108 + lift), P(52, -104), P(30, -108), P(6, -108)], 0.7f), EnemySketch.Far(scarf), 0.3f);
        s.Part(Shapes.Smooth([P(6, -114), P(30, -104), P(48, -88 + lift), P(40, -82 + lift), P(34, -90), P(10, -102)], 0.7f), scarf, 0.3f);
        using var wrap = Shapes.Smooth([P(-26, -126), P(-4, -130), P(16, -124), P(18, -110), P(-4, -106), P(-24, -112)], 0.8f);
        s.PartKeep(wrap, scarf, 0.3f, 0.1f);
        s.Crease(scarf, 1.6f, P(-20, -118), P(-2, -114), P(14, -118));
    }

    private static void Head(EnemySketch s, Tone skin, bool attack)
    {
        var ear = s.Tone("#8fc455");
        var innerEar = Ink.Hex("#d8846e");
        // The far ear peeks over the brow; the near one sweeps back, long and ragged.
        s.Part(Shapes.Polygon(P(-30, -162), P(-58, -184), P(-14, -172)), EnemySketch.Far(ear), 0.3f);
        using (var near = Shapes.Smooth([P(2, -160), P(40, -176), P(76, -188), P(62, -172), P(70, -166), P(36, -144), P(6, -140)], 0.7f))
        {
            s.PartKeep(near, ear, 0.3f);
            s.Inside(near, Shapes.Smooth([P(12, -156), P(44, -170), P(62, -176), P(36, -152)], 0.8f), innerEar);
        }

        using var head = Shapes.Smooth([P(-50, -150), P(-40, -176), P(-12, -186), P(14, -172), P(18, -146), P(6, -122), P(-22, -114), P(-46, -124)], 0.9f);
        s.PartKeep(head, skin, 0.3f, 0.08f);

        // A tuft of flame-coloured hair, swept back like the fire it throws.
        var hair = new Tone(Ink.Hex("#ff7a1c"), Ink.Hex("#d8401a"), Ink.Hex("#ffd060"), Ink.Hex("#4a1206"));
        s.Part(Shapes.Flame(P(4, -172), 20, 26, 0.9f), EnemySketch.Far(hair), 0.3f);
        s.Part(Shapes.Flame(P(-10, -178), 24, 30, 0.8f), hair, 0.3f, 0.1f);
        s.Part(Shapes.Flame(P(-26, -174), 20, 24, 0.7f), hair, 0.3f, 0.1f);
        // Hooked nose pointing at the hero.
        s.Part(Shapes.Smooth([P(-40, -152), P(-60, -140), P(-62, -132), P(-48, -134), P(-38, -138)], 0.6f), skin, 0.3f);
        EnemyFace.Eye(s, P(-26, -154), 8, 6, 12, Ink.Hex("#ffb21e"), glow: false);
        EnemyFace.Eye(s, P(-2, -154), 10, 7.5f, 8, Ink.Hex("#ffb21e"), glow: false);
        EnemyFace.Brow(s, P(-36, -160), P(-20, -164), 4f);
        EnemyFace.Brow(s, P(-12, -161), P(8, -168), 4.5f);
        if (attack)
        {
            EnemyFace.OpenMouth(s, P(-44, -128), P(-4, -124), 14, 3);
        }
        else
        {
            EnemyFace.Grin(s, P(-42, -128), P(-6, -124), 5, 2);
        }
    }
}
