/*
 * Paints a frost giant onto the EnemySketch it is given and supplies the description and face
 * position that go with the picture. Draw works from back to front, because later shapes cover
 * earlier ones, so moving a call changes what hides what. The sketch's Pick and Attack choose
 * between a resting and a striking pose, and one sequence of calls serves both. Leg, Glacier and
 * Head are steps of Draw, and Crystal makes the ice shards for shoulders, crown, beard and elbow.
 * The static Hand point ties the launch position in Look to the attack effects.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// FROST: a frost titan in steel-blue armour and a white fur mantle, glaciers growing from its
/// shoulders and a crown of ice on its helm, one arm turned wholly to crystal. Blizzard.
/// </summary>
internal sealed class FrostFigure : EnemyFigure
{
    /// <summary>
    /// The striking fist sits at (-176, -300), 14 units behind this point, so the two have to be
    /// moved together. It is static because the initializer of Look cannot read instance members.
    /// </summary>
    private static readonly SKPoint Hand = P(-190, -300);

    public override EnemyLook Look { get; } = Describe("FROST", 12, "ice titan, boss-like", EnemyElement.Blizzard, "#7cc4ff", "#ffffff",
        height: 3.8f, width: 2.5f, left: 2.4f, right: 1.95f, launch: Hand);

    public override SKPoint Face => P(-26, -322);

    public override float FaceRadius => 72f;

    public override void Draw(EnemySketch s)
    {
        var armour = s.Tone("#4a6fa8");
        var dark = s.Tone("#2c3a6a");
        var fur = s.Tone("#eef4ff");
        // The ice spells out its four colours, where the other materials derive theirs from a
        // single colour through s.Tone.
        var ice = new Tone(Ink.Hex("#d2f2ff"), Ink.Hex("#78bce8"), Ink.Hex("#ffffff"), Ink.Hex("#1a2a5a"));

        s.GroundShadow(0, 120);
        // Back arm: a plated gauntlet.
        var backElbow = s.Pick(P(112, -214), P(120, -250));
        var backHand = s.Pick(P(112, -140), P(150, -300));
        s.Part(EnemyLimbs.Arm(P(78, -280), backElbow, backHand, 30, 24, 20), EnemySketch.Far(armour), 0.3f);
        EnemyLimbs.Fist(s, backHand, 24, s.Pick(80, -60), EnemySketch.Far(dark));

        // The far leg goes in before the chest and the fur belt, which then cover its hip at y
        // -150. The near leg is painted after them and lies over the belt.
        Leg(s, EnemySketch.Far(armour), EnemySketch.Far(dark), P(34, -150), P(56, -86), P(58, 0));

        // The great chest-plate with its belt of fur.
        using (var chest = Shapes.Smooth([P(-80, -290), P(0, -306), P(84, -286), P(86, -200), P(60, -148), P(-60, -148), P(-84, -210)], 0.8f))
        {
            // The band below needs this path again, so the using statement owns it and PartKeep
            // leaves it usable.
            s.PartKeep(chest, armour, 0.32f, 0.1f);
            s.Inside(chest, Shapes.Polygon(P(-60, -240), P(0, -220), P(60, -240), P(60, -230), P(0, -206), P(-60, -230)), dark.Fill);
            s.Crease(armour, 2.2f, P(0, -290), P(2, -250), P(0, -222));
            // A frost-rune glowing on the breast.
            s.Glow(Shapes.Star(P(-6, -262), 16, 6, 6), Ink.WithAlpha(s.Energy, 0.8f), 10);
            s.Fill(Shapes.Star(P(-6, -262), 14, 5, 6), Ink.Hex("#e8f8ff"));
        }

        s.Part(Shapes.Smooth([P(-70, -170), P(0, -160), P(70, -170), P(74, -134), P(0, -126), P(-72, -134)], 0.7f), fur, 0.25f);
        Leg(s, armour, dark, P(-34, -150), P(-54, -86), P(-58, 0));

        // The mantle and the glaciers on the shoulders.
        Glacier(s, ice, P(70, -300), 1);
        // The fur covers the roots of the far glacier painted just before it. The near glacier
        // waits until after the head and so stands in front of the fur.
        s.Part(Shapes.Smooth([P(-104, -288), P(-60, -320), P(0, -326), P(70, -318), P(104, -284), P(60, -270), P(0, -286), P(-70, -270)], 0.8f), fur, 0.28f, 0.1f);
        Head(s, armour, dark, ice);
        Glacier(s, ice, P(-84, -300), -1);

        // Front arm of solid crystal, fist down, or thrust out in a storm of snow.
        var shoulder = P(-86, -284);
        var elbow = s.Pick(P(-124, -210), P(-136, -296));
        var fist = s.Pick(P(-120, -140), P(-176, -300));
        s.Part(EnemyLimbs.Arm(shoulder, elbow, fist, 28, 22, 18), ice, 0.35f, 0.12f);
        s.Line(Ink.WithAlpha(SKColors.White, 0.9f), 2f, Shapes.Lerp(shoulder, elbow, 0.2f), Shapes.Lerp(shoulder, elbow, 0.8f));
        s.Line(Ink.WithAlpha(SKColors.White, 0.9f), 2f, Shapes.Lerp(elbow, fist, 0.2f), Shapes.Lerp(elbow, fist, 0.7f));
        // The elbow spike is placed by length and angle from the elbow, so it follows the arm: 44
        // units at 160 degrees at rest, at -120 in the strike.
        Crystal(s, ice, elbow, Shapes.Polar(elbow, 44, s.Pick(160, -120)), 16);
        // The block is built from offsets around fist and so fits either pose. In the strike it
        // spans x -206 to -152, which takes in Hand at -190.
        using (var knuckles = Shapes.Polygon(new SKPoint(fist.X - 28, fist.Y - 14), new SKPoint(fist.X - 8, fist.Y - 30), new SKPoint(fist.X + 22, fist.Y - 18), new SKPoint(fist.X + 24, fist.Y + 16), new SKPoint(fist.X - 4, fist.Y + 30), new SKPoint(fist.X - 30, fist.Y + 14)))
        {
            if (s.Attack)
            {
                // Painted before the knuckles, the halo shines out from behind them; the charge
                // and the snow further down go over them.
                s.Halo(Hand, 70, Ink.WithAlpha(s.Energy, 0.65f), 0.1f);
            }

            s.PartKeep(knuckles, ice, 0.35f, 0.15f);
        }

        if (s.Attack)
        {
            s.ChargedHand(Hand, 16, 121);
            Snow(s, Hand);
        }
    }

    private static void Leg(EnemySketch s, Tone armour, Tone dark, SKPoint hip, SKPoint knee, SKPoint ankle)
    {
        // The limb stops 30 units above the ankle point, because the boot painted last reaches 52
        // units up and hides the open end. The knee disc likewise covers the bend.
        s.Part(EnemyLimbs.Leg(hip, knee, new SKPoint(ankle.X, ankle.Y - 30), 30, 24, 22), dark, 0.3f);
        s.Part(Shapes.Circle(knee, 22), armour, 0.3f, 0.12f);
        // Heavy sabatons.
        s.Part(Shapes.Smooth([new(ankle.X + 30, ankle.Y - 50), new(ankle.X + 34, ankle.Y), new(ankle.X - 44, ankle.Y), new(ankle.X - 40, ankle.Y - 22), new(ankle.X - 20, ankle.Y - 52)], 0.5f), armour, 0.3f, 0.12f);
    }

    private static void Glacier(EnemySketch s, Tone ice, SKPoint at, float side)
    {
        // A side of 1 or -1 mirrors the cluster, so the shards lean away from the head. From (70,
        // -300) with side 1 the tallest tip is (94, -378); from (-84, -300) with side -1 it is
        // (-108, -378).
        Crystal(s, ice, at, new SKPoint(at.X + (side * 24), at.Y - 78), 28);
        Crystal(s, ice, new SKPoint(at.X + (side * 16), at.Y), new SKPoint(at.X + (side * 56), at.Y - 46), 22);
        Crystal(s, ice, new SKPoint(at.X - (side * 14), at.Y), new SKPoint(at.X - (side * 10), at.Y - 50), 18);
    }

    private static void Crystal(EnemySketch s, Tone ice, SKPoint root, SKPoint tip, float width)
    {
        using var shard = EnemyLimbs.Horn(root, tip, width, 0.02f);
        s.PartKeep(shard, ice, 0.4f, 0.15f);
        s.Line(Ink.WithAlpha(SKColors.White, 0.9f), 1.8f, Shapes.Lerp(root, tip, 0.15f), Shapes.Lerp(root, tip, 0.75f));
    }

    private static void Head(EnemySketch s, Tone armour, Tone dark, Tone ice)
    {
        // A crown of jagged ice on the helm.
        foreach (var (x, h, w) in new[] { (-58f, 40f, 16f), (-40f, 60f, 20f), (-16f, 52f, 18f), (6f, 40f, 14f) })
        {
            // The tuple's h is a height above the root line at y -340, so the second shard ends at
            // (-34, -400). The helm is painted afterwards and overlaps the roots.
            Crystal(s, ice, P(x, -340), P(x + 6, -340 - h), w);
        }

        using var helm = Shapes.Smooth([P(-66, -326), P(-46, -356), P(0, -358), P(16, -330), P(8, -296), P(-30, -290), P(-64, -300)], 0.8f);
        s.PartKeep(helm, armour, 0.3f, 0.12f);
        // The face-plate: a dark slot with two eyes burning blue-white.
        using var slot = Shapes.Polygon(P(-70, -334), P(-10, -336), P(-14, -314), P(-66, -312));
        using (var fill = Paints.Fill(dark.Shade))
        {
            s.Canvas.DrawPath(slot, fill);
        }

        EnemyFace.GlowSlit(s, P(-52, -324), 9, s.Pick(3.5f, 5f), 10, s.Energy, 14);
        EnemyFace.GlowSlit(s, P(-26, -325), 9, s.Pick(3.5f, 5f), 8, s.Energy, 14);
        // The outline comes after the eyes, so their glow does not wash over the edge of the slot.
        Cel.Outline(s.Canvas, slot, s.LineColor, s.Px(2.2f));
        // An icicle beard under the helm; the breath of the blizzard when it roars.
        for (var i = 0; i < 5; i++)
        {
            var root = P(-64 + (i * 12), -300);
            // The icicles alternate between 24 and 34 units long, since i % 2 adds 10 to the odd
            // ones, and they hang at x -64 to -16 in steps of 12.
            Crystal(s, ice, root, new SKPoint(root.X - 2, root.Y + 24 + (i % 2 * 10)), 10);
        }

        if (s.Attack)
        {
            s.Halo(P(-80, -300), 34, Ink.WithAlpha(Ink.Hex("#e8f8ff"), 0.7f), 0.2f);
        }
    }

    private static void Snow(EnemySketch s, SKPoint centre)
    {
        // The fixed seed gives the same flakes on each draw, so the picture does not change
        // between renders. Each flake takes distance, angle and rotation from the sequence in that
        // order; another call in the loop would shift the flakes after it.
        var random = new Random(7);
        for (var i = 0; i < 8; i++)
        {
            var at = Shapes.Polar(centre, 30 + ((float)random.NextDouble() * 40), (float)(random.NextDouble() * 360));
            s.Fill(Shapes.Star(at, 6, 2, 6, (float)(random.NextDouble() * 60)), Ink.WithAlpha(SKColors.White, 0.9f));
        }
    }
}
