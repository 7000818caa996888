/*
 * Paints the android back to front on an EnemySketch, so each later shape covers the earlier ones:
 * fins and back arm, far leg, torso, near leg, head, shoulder plate, front arm. Draw chooses the
 * pose with s.Pick, idle value first and attack value second, and with s.Attack; Limb, Leg,
 * PowerLine and Head add shapes for it. Feet stand near y 0, up is negative y and the figure faces
 * negative x. Parts on the far side take their tone through EnemySketch.Far. Emitter serves both
 * as the launch point in Look and as the centre of the firing effects, which keeps the two
 * together.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// SUP17: a slender combat android in white armour plates over black joints, a red visor slit, red
/// power lines and its number on the shoulder; the palm opens into an emitter. Laser.
/// </summary>
internal sealed class Sup17Figure : EnemyFigure
{
    /// <summary>
    /// Lies 30 units ahead of the attack wrist at (-140, -252), at the same height. The wrist is a
    /// separate literal in Draw, so moving the raised arm means moving this point as well.
    /// </summary>
    private static readonly SKPoint Emitter = P(-170, -252);

    public override EnemyLook Look { get; } = Describe("SUP17", 15, "android", EnemyElement.Laser, "#ff3048", "#fff0f0",
        height: 3.45f, width: 1.5f, left: 2.1f, right: 1.15f, launch: Emitter);

    /// <summary>
    /// Head draws at its own fixed points and does not read this value, so a change to the head's
    /// position has to be made in both places.
    /// </summary>
    public override SKPoint Face => P(-14, -304);

    public override float FaceRadius => 62f;

    public override SKColor LineColor => Ink.Hex("#161a26");

    public override void Draw(EnemySketch s)
    {
        var plate = s.Tone("#e8ecf4");
        var frame = s.Tone("#2e3240");
        var red = s.Energy;
        s.GroundShadow(0, 70);

        // Thruster fins on the back.
        s.Part(Shapes.Polygon(P(20, -268), P(74, -300), P(60, -262), P(30, -236)), EnemySketch.Far(plate), 0.3f, 0.15f);
        s.Part(Shapes.Polygon(P(24, -248), P(84, -248), P(62, -226), P(30, -218)), EnemySketch.Far(plate), 0.3f, 0.15f);
        PowerLine(s, red, P(40, -262), P(64, -280));

        // Back arm.
        var backElbow = s.Pick(P(34, -200), P(50, -228));
        var backHand = s.Pick(P(36, -146), P(40, -174));
        // Drawn ahead of the torso, so that the chest shell hides the shoulder end at (20, -258).
        Limb(s, EnemySketch.Far(plate), EnemySketch.Far(frame), P(20, -258), backElbow, backHand, 13);
        s.Part(Shapes.RoundRect(new SKRect(backHand.X - 11, backHand.Y - 4, backHand.X + 11, backHand.Y + 22), 6), EnemySketch.Far(frame), 0.3f);

        Leg(s, EnemySketch.Far(plate), EnemySketch.Far(frame), P(16, -162), P(30, -86), P(34, -10));

        // Pelvis, waist joint and the chest shell.
        s.Part(Shapes.Polygon(P(-28, -172), P(26, -172), P(30, -146), P(0, -128), P(-30, -146)), plate, 0.3f, 0.12f);
        s.Part(Shapes.RoundRect(new SKRect(-18, -196, 16, -168), 8), frame, 0.3f);
        using (var chest = Shapes.Polygon(P(-46, -262), P(-4, -274), P(40, -260), P(34, -212), P(12, -192), P(-22, -192), P(-42, -214)))
        {
            s.PartKeep(chest, plate, 0.32f, 0.15f);
            s.Line(plate.Shade, 2f, P(-4, -272), P(-6, -230), P(-4, -196));
            // The core: a red light behind a round grille, brighter when firing.
            var core = P(-10, -234);
            // The glow goes down first, then a dark disc of radius 11, then a light of radius 7,
            // which leaves a dark ring 4 units wide around the core. Attack raises the glow's
            // alpha from 0.6 to 1.
            s.Glow(Shapes.Circle(core, 11), Ink.WithAlpha(red, s.Pick(0.6f, 1f)), s.Pick(8, 16));
            s.Flat(Shapes.Circle(core, 11), Ink.Hex("#3a0a12"));
            s.Fill(Shapes.Circle(core, 7), Ink.Lighten(red, s.Pick(0.1f, 0.5f)));
        }

        // These points lie on the chest shell, so the line has to follow it; drawn earlier, it
        // would be covered.
        PowerLine(s, red, P(-34, -216), P(-20, -198), P(14, -198), P(28, -214));
        Leg(s, plate, frame, P(-14, -162), P(-30, -86), P(-36, -10));
        Head(s, plate, frame, red);

        // Shoulder plate with its number.
        using (var pauldron = Shapes.Smooth([P(-64, -250), P(-48, -282), P(-8, -280), P(-4, -246), P(-40, -230)], 0.7f))
        {
            s.PartKeep(pauldron, plate, 0.3f, 0.15f);
            using var number = Lettering.Path("17", 20f);
            // Centres the digits by their real outline, not by the text origin. If the bounds had
            // their middle at (10, -7), the shift would be (-42, -249) and the middle would land
            // on (-32, -256).
            var b = number.TightBounds;
            using var placed = Shapes.Moved(number, -32 - b.MidX, -256 - b.MidY);
            // Fill is handed a copy of its own, while the using above disposes placed.
            s.Fill(new SKPath(placed), red);
        }

        // Front arm: down at the side, or straight out with the palm open and the emitter lit.
        var shoulder = P(-34, -254);
        var elbow = s.Pick(P(-46, -200), P(-90, -252));
        var wrist = s.Pick(P(-44, -150), P(-140, -252));
        Limb(s, plate, frame, shoulder, elbow, wrist, 14);
        if (s.Attack)
        {
            // With the wrist at x -140 the palm spans -160 to -138. The lit ellipse sits on its
            // front edge at -160, 10 units short of Emitter.
            s.Part(Shapes.RoundRect(new SKRect(wrist.X - 20, wrist.Y - 14, wrist.X + 2, wrist.Y + 14), 6), frame, 0.3f);
            s.Halo(Emitter, 44, Ink.WithAlpha(red, 0.6f), 0.1f);
            s.Glow(Shapes.Ellipse(new SKPoint(wrist.X - 20, wrist.Y), 5, 11), red, 10);
            s.Fill(Shapes.Ellipse(new SKPoint(wrist.X - 20, wrist.Y), 4, 10), Ink.Hex("#ffe0e0"));
            s.ChargedHand(Emitter, 9, 151);
        }
        else
        {
            s.Part(Shapes.RoundRect(new SKRect(wrist.X - 11, wrist.Y - 4, wrist.X + 11, wrist.Y + 24), 6), frame, 0.3f);
        }
    }

    private static void Limb(EnemySketch s, Tone plate, Tone frame, SKPoint a, SKPoint b, SKPoint c, float width)
    {
        // The dark frame runs the whole way from a to c, and the plates over it stop short of the
        // ends: 15% to 80% of the upper segment and 20% to 85% of the lower. The bare stretches
        // read as joints. For width 14 the frame is 9.8, 8.4 and 7.7, thinner than the plates at
        // 14 and 13.3.
        s.Part(EnemyLimbs.Arm(a, b, c, width * 0.7f, width * 0.6f, width * 0.55f), frame, 0.3f);
        s.Part(Shapes.Capsule(Shapes.Lerp(a, b, 0.15f), Shapes.Lerp(a, b, 0.8f), width, width * 0.85f), plate, 0.3f, 0.15f);
        s.Part(Shapes.Capsule(Shapes.Lerp(b, c, 0.2f), Shapes.Lerp(b, c, 0.85f), width * 0.95f, width * 0.8f), plate, 0.3f, 0.15f);
        s.Part(Shapes.Circle(b, width * 0.55f), frame, 0.3f);
        PowerLine(s, s.Energy, Shapes.Lerp(b, c, 0.3f), Shapes.Lerp(b, c, 0.75f));
    }

    private static void Leg(EnemySketch s, Tone plate, Tone frame, SKPoint hip, SKPoint knee, SKPoint ankle)
    {
        Limb(s, plate, frame, hip, knee, ankle, 17);
        // The sole lies 10 below the ankle, so the ankles that Draw passes at y -10 put it on 0.
        // The toe reaches 34 forward and the heel 18 back.
        s.Part(Shapes.Polygon(new SKPoint(ankle.X + 16, ankle.Y - 12), new SKPoint(ankle.X + 18, ankle.Y + 10), new SKPoint(ankle.X - 34, ankle.Y + 10), new SKPoint(ankle.X - 20, ankle.Y - 6)), plate, 0.3f, 0.15f);
        // Has to follow Limb: its radius of 12 covers the frame disc of 17 * 0.55 = 9.35 that Limb
        // leaves at the knee.
        s.Part(Shapes.Circle(knee, 12), plate, 0.3f, 0.15f);
    }

    private static void PowerLine(EnemySketch s, SKColor red, params SKPoint[] points)
    {
        using var path = EnemySketch.OpenPath(points);
        // The wide blurred stroke goes under the thin light one; in reverse order the blur would
        // haze the line.
        using (var glow = Paints.Stroke(Ink.WithAlpha(red, 0.7f), s.Px(6f)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, s.Px(2.5f));
            s.Canvas.DrawPath(path, glow);
        }

        using var line = Paints.Stroke(Ink.Lighten(red, 0.35f), s.Px(2f));
        s.Canvas.DrawPath(path, line);
    }

    private static void Head(EnemySketch s, Tone plate, Tone frame, SKColor red)
    {
        // The neck comes before the helm, which overlaps its upper edge.
        s.Part(Shapes.RoundRect(new SKRect(-20, -284, 4, -262), 6), frame, 0.3f);
        // Antenna fins swept back.
        s.Part(Shapes.Polygon(P(-6, -326), P(36, -344), P(20, -318), P(8, -306)), plate, 0.3f, 0.15f);
        s.Part(Shapes.Polygon(P(-2, -316), P(40, -322), P(22, -304), P(6, -298)), EnemySketch.Far(plate), 0.3f);
        using var helm = Shapes.Smooth([P(-38, -308), P(-28, -332), P(2, -336), P(16, -312), P(8, -284), P(-20, -278), P(-38, -290)], 0.8f);
        s.PartKeep(helm, plate, 0.3f, 0.15f);
        // The face: a dark plate with one red slit across it.
        using var face = Shapes.Polygon(P(-42, -316), P(-14, -318), P(-10, -290), P(-34, -284), P(-44, -298));
        s.PartKeep(face, frame, 0.25f);
        EnemyFace.GlowSlit(s, P(-28, -306), 15, s.Pick(3f, 4.5f), 4, red, s.Pick(8, 14));
        s.Line(frame.Light, 1.4f, P(-36, -294), P(-18, -292));
    }
}
