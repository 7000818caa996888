/*
 * Paints the round water ogre in two poses, resting and attacking, and gives the description and
 * face area that go with the picture. Draw works from back to front on one sketch, so later shapes
 * cover earlier ones: far leg and arm, body, mouth, eyes, necklace, then the near limbs. The pose
 * comes from the sketch, through Pick for paired values (rest first, attack second) and through
 * Attack for whole branches. The static helpers keep no state; Mouth is the one point shared by
 * the description, the charge and the spray.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// BUU: a bog ogre as round as a barrel, squatting on frog legs, eyes bulging on top of its head
/// and a mouth as wide as itself that spits water. Water.
/// </summary>
internal sealed class BuuFigure : EnemyFigure
{
    /// <summary>
    /// Lies 20 units in front of the mouth's front corner at x -112. The launch point, the charge
    /// glow and the droplets all start here, but BigMouth has its own literal coordinates, so
    /// moving the mouth means changing both.
    /// </summary>
    private static readonly SKPoint Mouth = P(-132, -150);

    public override EnemyLook Look { get; } = Describe("BUU", 9, "bulky, round bog ogre", EnemyElement.Water, "#36a8ff", "#e8fbff",
        height: 2.8f, width: 2.4f, left: 1.75f, right: 1.45f, launch: Mouth);

    /// <summary>
    /// A circle of radius 72 round this point takes in both eye centres, which are about 39 and 59
    /// units away; move it along with the eyes.
    /// </summary>
    public override SKPoint Face => P(-44, -186);

    public override float FaceRadius => 72f;

    public override void Draw(EnemySketch s)
    {
        var skin = s.Tone("#4f9a6e");
        var belly = s.Tone("#e6dca0");
        var spot = Ink.Hex("#357a56");
        s.GroundShadow(0, 118);

        // Back leg and arm.
        FrogLeg(s, EnemySketch.Far(skin), P(60, -56), 1);
        // Between rest and attack the back hand swings from low to high, and the finger angle
        // flips from 60 to -60 to match, since negative angles point up.
        var backHand = s.Pick(P(112, -110), P(118, -226));
        s.Part(Shapes.Capsule(P(80, -150), backHand, 24, 17), EnemySketch.Far(skin), 0.3f);
        WebbedHand(s, backHand, s.Pick(60, -60), EnemySketch.Far(skin));

        // The great round body, one shape with the head.
        using var body = Shapes.Smooth([P(-104, -160), P(-70, -222), P(0, -240), P(70, -218), P(108, -150), P(104, -70), P(60, -20), P(-40, -16), P(-96, -56), P(-114, -110)], 0.85f);
        // The body path is needed again as the boundary for the belly and the spots, so it is held
        // in a using variable and drawn with PartKeep.
        s.PartKeep(body, skin, 0.3f, 0.1f);
        s.Inside(body, Shapes.Ellipse(P(-30, -74), 84, 64), belly.Fill);
        for (var i = 0; i < 4; i++)
        {
            // Each crease sags 6 units in the middle and the ends draw in as the belly narrows:
            // the first runs from x -90 to 30, the last from -66 to 12.
            s.Crease(belly, 1.8f, P(-90 + (i * 8), -106 + (i * 16)), P(-30, -100 + (i * 16)), P(30 - (i * 6), -106 + (i * 16)));
        }

        foreach (var (at, r) in new[] { (P(30, -200), 10f), (P(64, -170), 12f), (P(80, -120), 9f), (P(44, -150), 7f), (P(-10, -214), 7f), (P(84, -84), 8f) })
        {
            s.Inside(body, Shapes.Circle(at, r), spot);
        }

        BigMouth(s);

        // Bulging eyes on the crown of the head.
        Eye(s, skin, P(-12, -236), 24, EnemySketch.Far(skin));
        Eye(s, skin, P(-60, -222), 28, skin);

        // A necklace of shells.
        for (var i = 0; i < 5; i++)
        {
            // The shells hang in a shallow V, lowest in the middle: y is -152, -146, -140, -146,
            // -152 for x from -96 to -16.
            var at = P(-96 + (i * 20), -150 + (MathF.Abs(i - 2) * -6) + 10);
            s.Part(Shapes.Circle(at, 7), s.Tone(i % 2 == 0 ? "#f4e8f0" : "#ffb8a0"), 0.3f);
        }

        FrogLeg(s, skin, P(-50, -40), -1);
        var hand = s.Pick(P(-120, -64), P(-150, -86));
        s.Part(Shapes.Capsule(s.Pick(P(-88, -130), P(-84, -100)), hand, 26, 18), skin, 0.3f);
        WebbedHand(s, hand, s.Pick(140, 190), skin);
        if (s.Attack)
        {
            s.ChargedHand(Mouth, 18, 71);
            Droplets(s);
        }
    }

    private static void BigMouth(EnemySketch s)
    {
        if (s.Attack)
        {
            EnemyFace.OpenMouth(s, P(-112, -170), P(-6, -160), 46, 5);
        }
        else
        {
            // The wide, downturned frog grin.
            s.Line(s.LineColor, 3.2f, P(-112, -152), P(-60, -160), P(-4, -152));
            s.Line(s.LineColor, 2.2f, P(-8, -156), P(-2, -148));
            // A single tooth hanging from the grin line, its tip about 12 units below its root.
            s.Fill(Shapes.Polygon(P(-94, -156), P(-86, -157), P(-90, -144)), Ink.Hex("#fff6e0"));
        }
    }

    /// <summary>
    /// The lid tone colours the round bulge under the eyeball, while skin colours the eyelid
    /// itself; the far eye therefore gets a dimmed bulge with a normal lid. The sizes follow the
    /// radius, but the small offsets are fixed.
    /// </summary>
    private static void Eye(EnemySketch s, Tone skin, SKPoint centre, float r, Tone lid)
    {
        s.Part(Shapes.Circle(centre, r), lid, 0.3f, 0.1f);
        s.Flat(Shapes.Circle(new SKPoint(centre.X - 3, centre.Y - 2), r * 0.72f), Ink.Hex("#fff2a0"));
        // A frog's pupil lies flat across the eye.
        s.Fill(Shapes.Ellipse(new SKPoint(centre.X - 6, centre.Y - 2), r * 0.42f, r * 0.16f), s.LineColor);
        s.Fill(Shapes.Circle(new SKPoint(centre.X - 10, centre.Y - 8), r * 0.12f), SKColors.White);
        // Heavy lid, lower in anger.
        using var lidShape = Shapes.Smooth([new(centre.X - r - 2, centre.Y - 4), new(centre.X, centre.Y - r - 4), new(centre.X + r + 2, centre.Y - 8), new(centre.X, centre.Y - (r * 0.55f))], 0.8f);
        s.PartKeep(lidShape, skin, 0.25f);
    }

    /// <summary>
    /// Side sets which way the knee sticks out, 1 for right and -1 for left; the toes point left
    /// for both. With hip (60, -56) and side 1, the knee is at (100, -74) and the ankle at (70,
    /// -12). Ankle height is fixed, so the foot stays on the ground wherever the hip is.
    /// </summary>
    private static void FrogLeg(EnemySketch s, Tone skin, SKPoint hip, float side)
    {
        // Thigh folded up against the body, shin back down, a wide webbed foot.
        var knee = new SKPoint(hip.X + (side * 40), hip.Y - 18);
        var ankle = new SKPoint(hip.X + (side * 10), -12);
        s.Part(Shapes.Capsule(hip, knee, 34, 22), skin, 0.3f);
        s.Part(Shapes.Capsule(knee, ankle, 20, 12), skin, 0.3f);
        var toes = new[] { -60f, -36f, -12f };
        // On the right-hand leg the toes shift by 20, giving tips at x 30, 54 and 78 for an ankle
        // at 70. The web polygon below repeats this shift and must change with it.
        var parts = toes.Select(dx => Shapes.Capsule(ankle, new SKPoint(ankle.X + dx + (side > 0 ? 20 : 0), -4), 8, 7)).ToList();
        parts.Add(Shapes.Polygon(ankle, new SKPoint(ankle.X - 60 + (side > 0 ? 20 : 0), -6), new SKPoint(ankle.X - 12 + (side > 0 ? 20 : 0), -4)));
        // Merging toes and web into one path gives the foot a single outline instead of lines
        // across each toe. The pieces can be disposed only once the union is built.
        var foot = Shapes.Union([.. parts]);
        foreach (var part in parts)
        {
            part.Dispose();
        }

        s.Part(foot, skin, 0.25f);
    }

    private static void WebbedHand(EnemySketch s, SKPoint at, float angle, Tone skin)
    {
        var parts = new List<SKPath> { Shapes.Circle(at, 14) };
        for (var i = 0; i < 3; i++)
        {
            // Fingers fan out 28 degrees either side of the given angle, so 60 gives 32, 60 and
            // 88.
            parts.Add(Shapes.Capsule(at, Shapes.Polar(at, 28, angle + ((i - 1) * 28)), 7, 7.5f));
        }

        var hand = Shapes.Union([.. parts]);
        foreach (var part in parts)
        {
            part.Dispose();
        }

        s.Part(hand, skin, 0.25f);
    }

    private static void Droplets(EnemySketch s)
    {
        // Spray flying from the gaping mouth.
        var random = new Random(91);
        for (var i = 0; i < 6; i++)
        {
            // Distances run from 40 to 70 and angles from 120 to 240, a fan centred on 180,
            // straight ahead to the left.
            var at = Shapes.Polar(Mouth, 40 + ((float)random.NextDouble() * 30), 120 + ((float)random.NextDouble() * 120));
            using var drop = Shapes.Smooth([new(at.X, at.Y - 9), new(at.X + 5, at.Y + 2), new(at.X, at.Y + 6), new(at.X - 5, at.Y + 2)], 0.8f);
            // Glow is handed a copy because the drop itself is still needed for the solid fill two
            // lines down.
            s.Glow(new SKPath(drop), Ink.WithAlpha(s.Energy, 0.6f), 4);
            using var paint = Paints.Fill(Ink.Lighten(s.Energy, 0.35f));
            s.Canvas.DrawPath(drop, paint);
        }
    }
}
