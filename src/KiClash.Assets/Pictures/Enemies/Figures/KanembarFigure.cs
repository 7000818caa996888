/*
 * Paints a floating jester before a glowing ring onto an EnemySketch and supplies the description
 * and face position used with it. Draw goes from the big portal at the back through legs, far arm,
 * coat, ruff and head to the near arm, each layer covering the one before. Pick and Attack select
 * the resting or throwing pose within that one sequence. Portal serves twice, large behind the
 * body and, in an attack, small at Hand, which is also the launch point in Look. Shoe takes a side
 * so that one shape does for both feet.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// KANEMBAR: a trickster who floats cross-legged in front of his own portal ring, in a harlequin
/// coat and a two-horned jester's hat, half his mask white and half black; his hand opens small
/// portals to throw through. Warp.
/// </summary>
internal sealed class KanembarFigure : EnemyFigure
{
    /// <summary>
    /// In the throw the wrist reaches (-140, -214), so the small portal opens 30 units in front of
    /// it at the same height.
    /// </summary>
    private static readonly SKPoint Hand = P(-170, -214);

    public override EnemyLook Look { get; } = Describe("KANEMBAR", 17, "floating trickster", EnemyElement.Warp, "#1ff0d8", "#f0fffc",
        height: 3.6f, width: 2.4f, left: 2.25f, right: 1.6f, launch: Hand, lift: 0.5f, regal: true);

    public override SKPoint Face => P(-18, -272);

    public override float FaceRadius => 66f;

    public override void Draw(EnemySketch s)
    {
        var teal = s.Tone("#1aa89a");
        var black = s.Tone("#2a2238");
        var cuff = s.Tone("#f0e8d8");
        // The body's lowest points lie near y -52, so a gap remains above this shadow at ground
        // level and he seems to hover.
        s.GroundShadow(0, 70, 0.3f);

        Portal(s, P(14, -220), 112, 0.9f);

        // Legs folded under him, pointed curling shoes.
        s.Part(Shapes.Smooth([P(-70, -84), P(-20, -100), P(40, -96), P(76, -74), P(50, -56), P(-10, -62), P(-70, -60)], 0.8f), EnemySketch.Far(black), 0.3f);
        Shoe(s, P(70, -72), 1, EnemySketch.Far(teal));
        s.Part(Shapes.Smooth([P(-80, -70), P(-30, -96), P(30, -104), P(50, -80), P(10, -62), P(-60, -52)], 0.8f), black, 0.3f);
        Shoe(s, P(-78, -62), -1, teal);

        // Back arm raised, a small orb balanced on one finger: he is always playing.
        var backHand = s.Pick(P(80, -296), P(96, -306));
        s.Part(EnemyLimbs.Arm(P(26, -232), P(70, -250), backHand, 12, 10, 8), EnemySketch.Far(teal), 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(P(70, -250), backHand, 0.6f), backHand, 12, 12), EnemySketch.Far(cuff), 0.3f);
        // The orb hangs 22 units above the hand and follows it, from (80, -318) at rest to (96,
        // -328) in the throw. The elbow is the same in both poses, so only the forearm moves.
        Glow.Orb(s.Canvas, new SKPoint(backHand.X, backHand.Y - 22), 9, s.Energy);

        // The harlequin coat: diamonds of teal and black.
        using (var coat = Shapes.Smooth([P(-40, -248), P(0, -256), P(36, -240), P(40, -160), P(56, -100), P(-50, -90), P(-36, -170)], 0.8f))
        {
            s.PartKeep(coat, teal, 0.3f, 0.1f);
            for (var row = 0; row < 5; row++)
            {
                for (var col = -2; col <= 2; col++)
                {
                    // Keeps every other cell, like one colour of a chessboard. The remainder is
                    // compared with 0 because C# gives -1 for negative odd sums, as with row 0 and
                    // col -1.
                    if ((row + col) % 2 != 0)
                    {
                        continue;
                    }

                    // Odd rows shift by 12 units. Row 0 has diamonds at x -48, 0 and 48, row 1 at
                    // -12 and 36. The rows are 32 apart, exactly one diamond's height, so their
                    // points meet at the same level.
                    var c = P((col * 24) + (row % 2 * 12), -236 + (row * 32));
                    // The outer diamonds extend past the coat, so they are painted through Inside
                    // with the coat path.
                    s.Inside(coat, Shapes.Polygon(new SKPoint(c.X, c.Y - 16), new SKPoint(c.X + 12, c.Y), new SKPoint(c.X, c.Y + 16), new SKPoint(c.X - 12, c.Y)), black.Fill);
                }
            }

            s.Line(cuff.Fill, 3f, P(-40, -110), P(0, -100), P(50, -108));
        }

        // A ruff collar.
        s.Part(Shapes.Star(P(-4, -250), 34, 22, 9, 0), cuff, 0.25f);
        Head(s, teal, black);

        var elbow = s.Pick(P(-64, -196), P(-104, -220));
        var wrist = s.Pick(P(-60, -160), P(-140, -214));
        s.Part(EnemyLimbs.Arm(P(-28, -234), elbow, wrist, 12, 10, 8), teal, 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.55f), wrist, 13, 13), cuff, 0.3f);
        EnemyLimbs.OpenHand(s, wrist, s.Pick(120, 180), 15, s.Tone("#e8e0f0"), 4, 0.18f);
        if (s.Attack)
        {
            // Drawn after the hand, with the charge then on top of the ring. With a radius of 28
            // it is about 35 units wide and 56 high.
            Portal(s, Hand, 28, 1f);
            s.ChargedHand(Hand, 10, 171);
        }
    }

    private static void Shoe(EnemySketch s, SKPoint at, float side, Tone tone)
    {
        // Multiplying the x offsets by side mirrors the shoe, so the toes curl away from each
        // other. With side 1 at (70, -72) the bell sits at (110, -114); with side -1 at (-78,
        // -62), at (-118, -104).
        s.Part(Shapes.Smooth([new(at.X - (side * 14), at.Y - 12), new(at.X + (side * 22), at.Y - 16), new(at.X + (side * 40), at.Y - 40), new(at.X + (side * 30), at.Y - 22), new(at.X + (side * 16), at.Y + 4), new(at.X - (side * 14), at.Y + 6)], 0.7f), tone, 0.3f);
        s.Part(Shapes.Circle(new SKPoint(at.X + (side * 40), at.Y - 42), 5), EnemyRegalia.GoldTone, 0.3f);
    }

    private static void Head(EnemySketch s, Tone teal, Tone black)
    {
        // The hat: two long curled horns of cloth with bells, a warp-eye gem at the front.
        s.Part(Shapes.Smooth([P(-10, -300), P(30, -320), P(70, -350), P(84, -330), P(66, -322), P(30, -296)], 0.8f), EnemySketch.Far(black), 0.3f);
        s.Part(Shapes.Circle(P(82, -340), 8), EnemyRegalia.GoldTone, 0.3f);
        s.Part(Shapes.Smooth([P(-40, -296), P(-50, -330), P(-30, -356), P(-10, -352), P(-24, -336), P(-16, -300)], 0.8f), teal, 0.3f, 0.12f);
        s.Part(Shapes.Circle(P(-12, -356), 8), EnemyRegalia.GoldTone, 0.3f);
        using (var cap = Shapes.Smooth([P(-50, -290), P(-30, -310), P(10, -312), P(26, -290), P(-10, -282)], 0.8f))
        {
            // The cap goes over the roots of both horns and hides where they join; the gem and the
            // mask then go over the cap.
            s.PartKeep(cap, black, 0.3f, 0.12f);
        }

        EnemyRegalia.Gem(s, P(-14, -300), 9, s.Energy);

        // The mask: white to the hero's side, black to the other, a long grin across both.
        using var mask = Shapes.Smooth([P(-48, -290), P(-10, -292), P(8, -270), P(0, -248), P(-24, -240), P(-48, -254), P(-54, -272)], 0.85f);
        s.PartKeep(mask, s.Tone("#f4f0f8"), 0.25f);
        // The dark half is cut larger than the mask on the right, top and bottom, so only its
        // slanting left edge, from x -18 to -26, shows as the dividing line.
        s.Inside(mask, Shapes.Polygon(P(-18, -300), P(20, -300), P(20, -236), P(-26, -236)), black.Fill);
        EnemyFace.GlowSlit(s, P(-36, -274), 7, s.Pick(3.5f, 5f), -8, s.Energy, 8);
        // This eye keeps its size and its own pink in both poses; only the eye on the white half
        // widens in the attack.
        EnemyFace.GlowSlit(s, P(-6, -276), 6, 3.5f, 8, Ink.Hex("#ff4fb8"), 6);
        var open = s.Pick(0f, 6f);
        s.Line(s.Attack ? s.LineColor : Ink.Hex("#2a2238"), 2.6f, P(-50, -262), P(-28, -250 + open), P(-2, -260));
        // The dark grin would be lost on the black half, so a pale stroke carries it on there.
        s.Line(Ink.Hex("#f4f0f8"), 2.2f, P(-14, -258), P(-4, -262));
        if (s.Attack)
        {
            // The lower corner uses the same open offset as the grin line, so the filled mouth
            // meets the line where it dips to y -244.
            s.Fill(Shapes.Polygon(P(-46, -260), P(-28, -250 + open), P(-6, -259), P(-26, -254)), Ink.Hex("#3a0c1c"));
        }
    }

    /// <summary>A portal: a ring of bright warp light around a darker swirl.</summary>
    private static void Portal(EnemySketch s, SKPoint centre, float r, float alpha)
    {
        // The gradient is a circle of radius r, but the oval is only 0.62 r wide to each side. The
        // energy colour at the last stop is therefore reached at the top and bottom, and the
        // flanks stay darker.
        using (var inner = Gradients.Radial(centre, r, [Ink.WithAlpha(Ink.Hex("#06202a"), 0.7f * alpha), Ink.WithAlpha(Ink.Hex("#0c4048"), 0.45f * alpha), Ink.WithAlpha(s.Energy, 0.3f * alpha)], [0f, 0.7f, 1f]))
        using (var paint = Paints.Fill(inner))
        {
            s.Canvas.DrawOval(centre, new SKSize(r * 0.62f, r), paint);
        }

        for (var i = 0; i < 3; i++)
        {
            // The swirl scales with the ring: radii of 0.3, 0.48 and 0.66 r, or about 34, 54 and
            // 74 for the large portal, each started a third of a turn after the last.
            s.ArcLine(Ink.WithAlpha(Ink.Lighten(s.Energy, 0.3f), 0.6f * alpha), 2f, centre, r * (0.3f + (i * 0.18f)), i * 120f, 200f);
        }

        using var ring = Paints.Stroke(Ink.WithAlpha(s.Energy, alpha), s.Px(5f));
        // The solid blur keeps the stroke itself full and spreads a glow around it. The thin white
        // line is drawn afterwards on the same oval, so it stays crisp on top.
        ring.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, s.Px(5f));
        s.Canvas.DrawOval(centre, new SKSize(r * 0.62f, r), ring);
        using var core = Paints.Stroke(Ink.WithAlpha(SKColors.White, 0.9f * alpha), s.Px(1.8f));
        s.Canvas.DrawOval(centre, new SKSize(r * 0.62f, r), core);
    }
}
