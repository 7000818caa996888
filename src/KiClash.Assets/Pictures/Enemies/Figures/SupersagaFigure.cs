/*
 * Paints the champion back to front, with up as negative y, the soles at y 0 and the front towards
 * negative x. The main choice is where the sword falls in that order: in attack Draw calls Sword
 * early, behind the body and under the back fist, and when idle it calls it near the end, in front
 * of the body and under the front fist. s.Pick takes the idle value first and the attack value
 * second. Cape, Leg, Helm and Pauldron build the body around the torso that Draw paints itself,
 * and StarOrb is added in attack at Hand, which is also the launch point in Look.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// SUPERSAGA: a champion in deep-blue plate with gold edges, a winged helm, a star on the breast and
/// a cape full of night sky; a greatsword planted before him, raised when he strikes. Astral.
/// </summary>
internal sealed class SupersagaFigure : EnemyFigure
{
    /// <summary>
    /// The attack wrist is at (-148, -264), so the star floats 28 units in front of it. The two are
    /// separate literals and have to move together.
    /// </summary>
    private static readonly SKPoint Hand = P(-176, -262);

    public override EnemyLook Look { get; } = Describe("SUPERSAGA", 16, "armoured champion", EnemyElement.Astral, "#5a7cff", "#ffffff",
        height: 3.9f, width: 2.2f, left: 2.2f, right: 2.15f, launch: Hand, regal: true);

    public override SKPoint Face => P(-22, -326);

    public override float FaceRadius => 72f;

    public override void Draw(EnemySketch s)
    {
        var plate = s.Tone("#2f4496");
        var gold = EnemyRegalia.GoldTone;
        var mail = s.Tone("#1e2450");
        var cape = s.Tone("#1a1c48");

        s.GroundShadow(10, 110);
        Cape(s, cape);
        if (s.Attack)
        {
            // The angle is in degrees and a negative one points up, so a length of 150 at -38 puts
            // the tip near (188, -388), up behind him. The hilt is 4 units below the back hand at
            // (70, -300), whose fist is drawn later and closes over the grip.
            Sword(s, P(70, -296), -38f, 150f);
        }

        // Back arm.
        var backHand = s.Pick(P(-50, -194), P(70, -300));
        s.Part(EnemyLimbs.Arm(P(36, -294), s.Pick(P(30, -230), P(74, -250)), backHand, 20, 17, 14), EnemySketch.Far(plate), 0.3f);
        EnemyLimbs.Fist(s, backHand, 17, s.Pick(0, -80), EnemySketch.Far(plate));

        Leg(s, EnemySketch.Far(plate), EnemySketch.Far(mail), gold, P(22, -176), P(40, -94), P(46, 0));
        // Tassets and the mail skirt.
        s.Part(Shapes.Polygon(P(-46, -190), P(42, -190), P(54, -126), P(-54, -126)), mail, 0.3f);
        Leg(s, plate, mail, gold, P(-20, -176), P(-40, -94), P(-46, 0));
        using (var chest = Shapes.Smooth([P(-58, -300), P(0, -314), P(56, -298), P(50, -226), P(30, -184), P(-34, -184), P(-54, -226)], 0.8f))
        {
            s.PartKeep(chest, plate, 0.32f, 0.12f);
            s.Line(gold.Fill, 3f, P(-54, -226), P(-10, -200), P(50, -226));
        }

        s.Part(Shapes.RoundRect(new SKRect(-50, -196, 46, -178), 6), gold, 0.3f, 0.15f);
        // The star is built around the origin at a size below 1; Emblem is given the place and the
        // size of 28 along with it.
        using (var star = Shapes.Star(P(0, 0), 0.62f, 0.26f, 5))
        {
            EnemyRegalia.Emblem(s, P(-6, -254), 28, star, Ink.Hex("#bcd0ff"), Ink.Hex("#10163a"));
        }

        Helm(s, plate, gold);
        Pauldron(s, plate, gold, P(-50, -290));

        // Front arm: both hands on the pommel of the planted sword, or thrust out with a star in the palm.
        var shoulder = P(-46, -286);
        var elbow = s.Pick(P(-70, -232), P(-106, -274));
        var wrist = s.Pick(P(-62, -196), P(-148, -264));
        s.Part(EnemyLimbs.Arm(shoulder, elbow, wrist, 21, 18, 15), plate, 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(elbow, wrist, 0.45f), wrist, 19, 17), gold, 0.3f, 0.12f);
        if (s.Attack)
        {
            EnemyLimbs.OpenHand(s, wrist, 180, 20, plate);
            StarOrb(s, Hand);
        }
        else
        {
            // At 90 degrees the blade points straight down: -188 + 184 puts the tip at y -4, just
            // above the soles. A change to the hilt height needs the same change in length, or the
            // sword floats or sinks.
            Sword(s, P(-58, -188), 90f, 184f);
            EnemyLimbs.Fist(s, P(-58, -196), 17, 0, plate);
        }
    }

    private static void Cape(EnemySketch s, Tone cape)
    {
        // Only the trailing points on the right take the sweep, so the cape billows in attack
        // while its shoulder edge stays put.
        var sweep = s.Pick(0f, 20f);
        using var shape = Shapes.Smooth([P(-30, -300), P(50, -300), P(120 + sweep, -120), P(150 + sweep, -10), P(60, -4), P(20, -60), P(-10, -200)], 0.7f);
        s.PartKeep(shape, cape, 0.3f);
        // The lining is a slice of night sky.
        s.Inside(shape, Shapes.Smooth([P(60, -260), P(130 + sweep, -80), P(150 + sweep, -8), P(100, -6), P(60, -120)], 0.8f), Ink.Hex("#3848a8"));
        // The fixed seed gives the same stars at every redraw; an unseeded generator would make
        // them jump. Each star takes three numbers in the order x, y, size, so one more call in
        // the loop would rearrange the stars after it.
        var random = new Random(16);
        for (var i = 0; i < 12; i++)
        {
            // Centres fall in x 60 to 140 and y -200 to -10, and move 10 units in attack, half the
            // sweep of 20.
            var at = P(60 + ((float)random.NextDouble() * 80) + sweep * 0.5f, -200 + ((float)random.NextDouble() * 190));
            s.Canvas.Save();
            // That box reaches beyond the cape's curved edge, so each spark is clipped to the
            // cape. Save and Restore keep the clip from cutting off whatever is drawn next.
            s.Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
            s.Fill(Shapes.Spark(at, 4 + ((float)random.NextDouble() * 4), 1.2f), Ink.WithAlpha(SKColors.White, 0.9f));
            s.Canvas.Restore();
        }
    }

    private static void Sword(EnemySketch s, SKPoint hilt, float angle, float length)
    {
        var gold = EnemyRegalia.GoldTone;
        var blade = new Tone(Ink.Hex("#e8f0ff"), Ink.Hex("#9ab0e0"), SKColors.White, Ink.Hex("#1a2050"));
        // Lengths are measured from the hilt, not from the guard. At length 184 the visible blade
        // runs from 16 to 184, which is 168 units.
        var tip = Shapes.Polar(hilt, length, angle);
        var guard = Shapes.Polar(hilt, 16, angle);
        if (s.Attack)
        {
            // Slightly wider than the blade, 30 against 26, and drawn before it, so the light
            // shows as a rim.
            s.Glow(EnemyLimbs.Horn(guard, tip, 30, 0), Ink.WithAlpha(s.Energy, 0.8f), 18);
        }

        using (var bladeShape = EnemyLimbs.Horn(guard, tip, 26, 0))
        {
            s.PartKeep(bladeShape, blade, 0.45f, 0.1f);
        }

        s.Line(Ink.WithAlpha(blade.Shade, 0.9f), 2f, Shapes.Polar(hilt, 24, angle), Shapes.Polar(hilt, length * 0.85f, angle));
        // Turning 90 degrees to each side of the blade gives a crossguard of 60 units at any sword
        // angle.
        s.Part(Shapes.Capsule(Shapes.Polar(guard, 30, angle - 90), Shapes.Polar(guard, 30, angle + 90), 6, 6), gold, 0.3f);
        // A negative distance runs away from the tip. For the planted sword the grip goes from y
        // -188 up to -214, with the pommel centred at -218.
        s.Part(Shapes.Capsule(hilt, Shapes.Polar(hilt, -26, angle), 5, 5), s.Tone("#4a2a1a"), 0.3f);
        s.Part(Shapes.Circle(Shapes.Polar(hilt, -30, angle), 8), gold, 0.3f);
    }

    private static void Leg(EnemySketch s, Tone plate, Tone mail, Tone gold, SKPoint hip, SKPoint knee, SKPoint ankle)
    {
        // The mail stops 26 above the ankle point and the greave 30 above it, leaving room for the
        // boot, which is drawn last and covers both ends. The ankle point itself marks the sole.
        s.Part(EnemyLimbs.Leg(hip, knee, new SKPoint(ankle.X, ankle.Y - 26), 24, 19, 16), mail, 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(knee, ankle, 0.1f), new SKPoint(ankle.X, ankle.Y - 30), 20, 16), plate, 0.3f, 0.12f);
        s.Part(Shapes.Circle(knee, 18), gold, 0.3f, 0.12f);
        s.Part(Shapes.Smooth([new(ankle.X + 22, ankle.Y - 36), new(ankle.X + 24, ankle.Y), new(ankle.X - 40, ankle.Y), new(ankle.X - 20, ankle.Y - 30)], 0.5f), plate, 0.3f, 0.15f);
    }

    private static void Pauldron(EnemySketch s, Tone plate, Tone gold, SKPoint at)
    {
        using var shape = Shapes.Smooth([new(at.X - 34, at.Y + 20), new(at.X - 30, at.Y - 18), new(at.X + 6, at.Y - 32), new(at.X + 34, at.Y - 10), new(at.X + 20, at.Y + 20)], 0.8f);
        s.PartKeep(shape, plate, 0.3f, 0.18f);
        s.Line(gold.Fill, 3f, new SKPoint(at.X - 32, at.Y + 12), new SKPoint(at.X - 4, at.Y - 4), new SKPoint(at.X + 28, at.Y + 14));
    }

    private static void Helm(EnemySketch s, Tone plate, Tone gold)
    {
        // Two gold wings rise from the helm: the crest that marks a champion.
        foreach (var (root, lean, tone) in new[] { (P(-4, -352), 26f, EnemySketch.Far(gold)), (P(-22, -354), 8f, gold) })
        {
            // Counts down so that the tallest feather lands on top. For the near wing, i = 2 has
            // its tip at (18, -380) and i = 0 at (-14, -412).
            for (var i = 2; i >= 0; i--)
            {
                var tip = new SKPoint(root.X + lean + (i * 16), root.Y - 58 + (i * 16));
                s.Part(EnemyLimbs.Horn(new SKPoint(root.X + (i * 8), root.Y), tip, 18, 0.12f), tone, 0.3f, 0.15f);
            }
        }

        using var helm = Shapes.Smooth([P(-58, -334), P(-40, -362), P(-2, -366), P(16, -336), P(10, -300), P(-26, -290), P(-58, -306)], 0.8f);
        s.PartKeep(helm, plate, 0.3f, 0.15f);
        s.Line(gold.Fill, 3f, P(-58, -334), P(-28, -346), P(14, -340));
        // The visor's T-slot with white eyes burning in it.
        using var slot = Shapes.Polygon(P(-62, -330), P(-16, -332), P(-16, -322), P(-34, -320), P(-36, -298), P(-46, -298), P(-48, -320), P(-62, -320));
        using (var dark = Paints.Fill(Ink.Hex("#0a0c24")))
        {
            s.Canvas.DrawPath(slot, dark);
        }

        EnemyFace.GlowSlit(s, P(-54, -326), 7, 3.2f, 0, Ink.Hex("#d8e4ff"), 10);
        EnemyFace.GlowSlit(s, P(-26, -327), 8, 3.2f, 0, Ink.Hex("#d8e4ff"), 10);
        if (s.Attack)
        {
            // Fills the upright of the T, which stays dark when idle; the eyes in the crossbar are
            // lit in both poses.
            s.Glow(Shapes.RoundRect(new SKRect(-44, -318, -38, -300), 2), Ink.Hex("#d8e4ff"), 8);
        }
    }

    private static void StarOrb(EnemySketch s, SKPoint centre)
    {
        s.ChargedHand(centre, 15, 161);
        // Two four-pointed stars, the smaller turned by 45 degrees, so its points show between
        // those of the larger and make eight rays.
        s.Fill(Shapes.Star(centre, 22, 7, 4, -90), Ink.WithAlpha(SKColors.White, 0.95f));
        s.Fill(Shapes.Star(centre, 14, 4, 4, -45), Ink.WithAlpha(Ink.Lighten(s.Energy, 0.6f), 0.9f));
    }
}
