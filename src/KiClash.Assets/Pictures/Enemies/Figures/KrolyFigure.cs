/*
 * Paints a hunched brute that leans on its knuckles at rest and lifts one fist in the attack. Draw
 * stacks the parts from back to front: far arm, far leg, torso, rock slabs, near leg, near arm,
 * head and finally the near fist, so moving a call changes what overlaps. Leg, Shackle and Slab
 * place their shapes relative to a point they are given and serve several spots, while Head uses
 * fixed coordinates. Slab takes a seed, so its rough outline comes out the same each time.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// KROLY: a huge hunched brute, knuckles on the ground, a back grown over with slabs of rock, a
/// small tusked head thrust forward and broken shackles on its wrists. Stone.
/// </summary>
internal sealed class KrolyFigure : EnemyFigure
{
    /// <summary>
    /// Serves both as the launch point in Look and as the raised fist in Draw, so changing it moves
    /// the two together.
    /// </summary>
    private static readonly SKPoint Fist = P(-176, -356);

    public override EnemyLook Look { get; } = Describe("KROLY", 14, "huge hunched brute", EnemyElement.Stone, "#e0a860", "#fff2d0",
        height: 4.0f, width: 3.1f, left: 2.35f, right: 1.9f, launch: Fist);

    public override SKPoint Face => P(-92, -286);

    public override float FaceRadius => 82f;

    public override void Draw(EnemySketch s)
    {
        var hide = s.Tone("#6f7c5c");
        var stone = s.Tone("#a08060");
        var skin = s.Tone("#b0a884");
        var iron = s.Tone("#5a5e6a");

        s.GroundShadow(0, 170);
        // Back arm, propped on its knuckles.
        var backShoulder = P(70, -300);
        var backElbow = P(130, -196);
        var backFist = P(120, -44);
        // The arm stops 20 above the centre of the fist, which is painted afterwards and hides the
        // open end of the wrist.
        s.Part(EnemyLimbs.Arm(backShoulder, backElbow, new SKPoint(backFist.X, backFist.Y - 20), 44, 36, 30), EnemySketch.Far(hide), 0.3f);
        Shackle(s, EnemySketch.Far(iron), Shapes.Lerp(backElbow, backFist, 0.6f), 34);
        EnemyLimbs.Fist(s, backFist, 38, 90, EnemySketch.Far(skin));

        // Short, bowed legs.
        Leg(s, EnemySketch.Far(hide), EnemySketch.Far(skin), P(60, -130), P(86, -70), P(80, 0));
        // The great hunched back with its slabs of rock.
        using (var torso = Shapes.Smooth([P(-80, -300), P(-20, -372), P(80, -374), P(140, -320), P(130, -200), P(80, -120), P(-30, -110), P(-90, -180)], 0.8f))
        {
            s.PartKeep(torso, hide, 0.32f, 0.1f);
            // The belly patch reaches past the torso, to x -96 on the left; Inside cuts it off at
            // the body's edge.
            s.Inside(torso, Shapes.Smooth([P(-96, -240), P(-50, -270), P(20, -230), P(40, -140), P(-30, -110), P(-90, -160)], 0.8f), skin.Fill);
            s.Crease(skin, 2f, P(-70, -210), P(-30, -200), P(0, -220));
            s.Crease(skin, 2f, P(-60, -170), P(-20, -160), P(10, -176));
        }

        // Centres follow the top and rear edge of the torso, so the slabs need moving if the back
        // is reshaped. Different seeds keep neighbours from looking alike.
        foreach (var (at, w, h, seed) in new[] { (P(-10, -376), 40f, 28f, 1), (P(50, -380), 46f, 32f, 2), (P(104, -344), 38f, 30f, 3), (P(130, -290), 30f, 26f, 4) })
        {
            Slab(s, stone, at, w, h, seed);
        }

        Leg(s, hide, skin, P(-30, -130), P(-60, -70), P(-50, 0));

        // Front arm: knuckles down, or the fist raised to crush with stone grown over it.
        var shoulder = P(-66, -300);
        var elbow = s.Pick(P(-150, -210), P(-170, -260));
        var fist = s.Pick(P(-156, -44), Fist);
        // The wrist sits on whichever side of the fist the forearm comes from: 20 above it when
        // the knuckles are down, and 22 below it when raised, at (-170, -334).
        s.Part(EnemyLimbs.Arm(shoulder, elbow, s.Pick(new SKPoint(fist.X, fist.Y - 20), new SKPoint(fist.X + 6, fist.Y + 22)), 48, 40, 32), hide, 0.3f);
        // Placed by interpolation between elbow and fist, so the shackle follows the arm in both
        // poses; at rest it lands near (-153, -119).
        Shackle(s, iron, Shapes.Lerp(elbow, fist, 0.55f), 36);
        // The head sits forward of the shoulder, in front of the arm's root.
        Head(s, skin, hide);
        if (s.Attack)
        {
            // Halo first, then the fist over it, then the slab on the fist and the sparks on top;
            // the fist would vanish behind the light in another order.
            s.Halo(fist, 90, Ink.WithAlpha(s.Energy, 0.55f), 0.1f);
            EnemyLimbs.Fist(s, fist, 42, -90, skin);
            Slab(s, stone, new SKPoint(fist.X - 6, fist.Y - 30), 34, 22, 9);
            s.Sparks(fist, 80, 6, 141, Ink.Hex("#fff0c0"));
        }
        else
        {
            EnemyLimbs.Fist(s, fist, 40, 90, skin);
        }
    }

    private static void Leg(EnemySketch s, Tone hide, Tone skin, SKPoint hip, SKPoint knee, SKPoint ankle)
    {
        // Here the ankle marks the ground line: the leg ends 16 above it and the foot, 30 high,
        // covers the joint.
        s.Part(EnemyLimbs.Leg(hip, knee, new SKPoint(ankle.X, ankle.Y - 16), 40, 30, 26), hide, 0.3f);
        s.Part(Shapes.Smooth([new(ankle.X + 30, ankle.Y - 30), new(ankle.X + 30, ankle.Y), new(ankle.X - 50, ankle.Y), new(ankle.X - 40, ankle.Y - 28)], 0.6f), skin, 0.3f);
        for (var i = 0; i < 3; i++)
        {
            // Three short toe lines, 12 apart, starting at 40, 28 and 16 left of the ankle and
            // leaning two units outwards.
            s.Crease(skin, 1.8f, new SKPoint(ankle.X - 40 + (i * 12), ankle.Y - 14), new SKPoint(ankle.X - 42 + (i * 12), ankle.Y));
        }
    }

    private static void Slab(EnemySketch s, Tone stone, SKPoint at, float w, float h, int seed)
    {
        var random = new Random(seed);
        var points = new SKPoint[6];
        for (var i = 0; i < points.Length; i++)
        {
            // Corners are 60 degrees apart and shift by less than 18, so they stay in order and
            // the outline does not cross itself.
            var a = (i * 60f) + (float)(random.NextDouble() * 18) - 90f;
            // The first corner reaches 1.5 times the size to form a peak, while the others vary
            // from 0.8 to 1.05. It also skips the second random draw, so changing this condition
            // alters the later corners as well.
            var k = i == 0 ? 1.5f : 0.8f + ((float)random.NextDouble() * 0.25f);
            points[i] = Shapes.Polar(at, 1, a);
            // Stretches the unit step from the line above by w across and h down, which turns the
            // circle of corners into an oval.
            points[i] = new SKPoint(at.X + ((points[i].X - at.X) * w * k), at.Y + ((points[i].Y - at.Y) * h * k));
        }

        using var slab = Shapes.Polygon(points);
        s.PartKeep(slab, stone, 0.32f, 0.15f);
        // Runs from the peak through the centre to the opposite corner, splitting the slab into
        // two faces.
        s.Crease(stone, 1.8f, points[0], at, points[3]);
    }

    private static void Shackle(EnemySketch s, Tone iron, SKPoint at, float r)
    {
        // Only the width follows r; the height stays 24 and the band stays level, whatever the
        // slope of the arm.
        s.Part(Shapes.RoundRect(new SKRect(at.X - r, at.Y - 12, at.X + r, at.Y + 12), 6), iron, 0.3f, 0.15f);
        foreach (var dx in new[] { -r * 0.6f, 0, r * 0.6f })
        {
            s.Fill(Shapes.Circle(new SKPoint(at.X + dx, at.Y), 3), iron.Light);
        }

        // A broken link dangling from it.
        s.Part(Shapes.Ellipse(new SKPoint(at.X + 6, at.Y + 22), 7, 11), iron, 0.3f);
    }

    private static void Head(EnemySketch s, Tone skin, Tone hide)
    {
        using var head = Shapes.Smooth([P(-56, -316), P(-90, -322), P(-130, -300), P(-138, -270), P(-120, -248), P(-80, -246), P(-54, -266)], 0.8f);
        // The path has to outlive nothing but this call, yet later features are painted over the
        // head, so it must come first.
        s.PartKeep(head, skin, 0.3f, 0.1f);
        // Heavy brow ridge over small, deep-set eyes.
        s.Part(Shapes.Smooth([P(-140, -294), P(-110, -310), P(-70, -306), P(-74, -294), P(-110, -292)], 0.7f), hide, 0.3f, 0.1f);
        EnemyFace.Eye(s, P(-112, -288), 6, 4, 12, Ink.Hex("#ffb020"), pupil: EyePupil.None);
        EnemyFace.Eye(s, P(-86, -288), 7, 4.5f, 8, Ink.Hex("#ffb020"), pupil: EyePupil.None);
        s.Fill(Shapes.Ellipse(P(-130, -276), 4, 3), s.LineColor);
        var tusk = s.Tone("#f0e6cc");
        if (s.Attack)
        {
            EnemyFace.OpenMouth(s, P(-132, -262), P(-76, -254), 26, 4);
        }
        else
        {
            s.Line(s.LineColor, 3f, P(-132, -258), P(-104, -254), P(-76, -258));
        }

        // Tusks jutting up from the underbite.
        var drop = s.Pick(0f, 24f);
        // Tusks follow the mouth so they stand in front of it. In the attack both ends drop by 24,
        // sinking with the open jaw: the first base goes from y -252 to -228.
        s.Part(EnemyLimbs.Horn(P(-124, -252 + drop), P(-136, -282 + drop), 11, -0.2f), tusk, 0.25f);
        s.Part(EnemyLimbs.Horn(P(-86, -250 + drop), P(-92, -278 + drop), 11, -0.2f), tusk, 0.25f);
        // A small ear.
        s.Part(Shapes.Smooth([P(-60, -296), P(-46, -306), P(-44, -280), P(-58, -280)], 0.7f), skin, 0.3f);
    }
}
