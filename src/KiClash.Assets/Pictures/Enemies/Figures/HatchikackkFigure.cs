/*
 * Paints a mantis-like beetle onto an EnemySketch and supplies the description and face position
 * that belong to it. Draw lays down the far legs and far scythe, then abdomen, shell and thorax,
 * and ends with the near legs, head and near scythe, so that the near side covers the far side.
 * Scythe computes its blade outline from two joints and samples the curved back through PointOn.
 * Head enlarges the canvas for its own shapes and has to restore it before the near scythe is
 * drawn. Mouth serves as launch point in Look and as the place of the charge in an attack.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// HATCHIKACKK: an armoured mantis-beetle on four jointed legs, its abdomen under a plated shell,
/// scythe forearms folded to strike, compound eyes and venom glands glowing magenta. Venom.
/// </summary>
internal sealed class HatchikackkFigure : EnemyFigure
{
    /// <summary>
    /// Given in unscaled figure coordinates, like the launch point it supplies, so whatever is
    /// drawn here has to come after Head has undone its scaling.
    /// </summary>
    private static readonly SKPoint Mouth = P(-128, -228);

    public override EnemyLook Look { get; } = Describe("HATCHIKACKK", 11, "armoured insectoid", EnemyElement.Venom, "#e040ff", "#ffe8ff",
        height: 3.3f, width: 2.4f, left: 2.0f, right: 1.75f, launch: Mouth);

    public override SKPoint Face => P(-56, -262);

    public override float FaceRadius => 66f;

    public override void Draw(EnemySketch s)
    {
        var chitin = s.Tone("#2e6a62");
        var plate = s.Tone("#4fa08e");
        var joint = s.Tone("#1c3a3c");
        s.GroundShadow(20, 130);

        // Far legs.
        Leg(s, EnemySketch.Far(chitin), P(40, -132), P(96, -168), P(128, -4));
        Leg(s, EnemySketch.Far(chitin), P(-14, -150), P(-64, -118), P(-50, -4));
        Scythe(s, EnemySketch.Far(chitin), EnemySketch.Far(plate), P(-4, -222), true);

        // The abdomen, under an armoured shell that splits into two plates.
        using (var abdomen = Shapes.Smooth([P(0, -150), P(60, -178), P(130, -150), P(150, -110), P(120, -84), P(50, -96), P(4, -120)], 0.8f))
        {
            s.PartKeep(abdomen, chitin, 0.3f);
            for (var i = 0; i < 4; i++)
            {
                // The segment lines start between y -172 and -160, above the lower edge of the
                // shell, which is painted next and hides their upper ends.
                s.Crease(chitin, 1.8f, P(40 + (i * 24), -172 + (i * 4)), P(34 + (i * 26), -130), P(40 + (i * 24), -94));
            }
        }

        using (var shell = Shapes.Smooth([P(-6, -168), P(60, -196), P(140, -166), P(150, -132), P(80, -150), P(10, -146)], 0.7f))
        {
            s.PartKeep(shell, plate, 0.3f, 0.18f);
            s.Line(plate.Outline, 2f, P(10, -160), P(80, -172), P(146, -146));
        }

        // The thorax rises steeply, plate upon plate.
        for (var i = 0; i < 3; i++)
        {
            // Each plate starts 34 units above the last but is 38 to 40 tall, so neighbours
            // overlap and leave no gap. The x offsets grow with i, which leans the thorax towards
            // the head.
            var y = -150 - (i * 34);
            s.Part(Shapes.Smooth([P(-28 - (i * 6), y - 38), P(10 - (i * 8), y - 40), P(18 - (i * 8), y), P(-18 - (i * 6), y + 4)], 0.6f), i % 2 == 0 ? plate : chitin, 0.3f, 0.15f);
        }

        // Venom glands at the throat.
        s.Glow(Shapes.Ellipse(P(-30, -232), 9, 7), Ink.WithAlpha(s.Energy, 0.8f), 10);
        s.Fill(Shapes.Ellipse(P(-30, -232), 8, 6), Ink.Lighten(s.Energy, 0.35f));

        Leg(s, chitin, P(30, -136), P(70, -160), P(90, -4));
        Leg(s, chitin, P(-24, -148), P(-86, -124), P(-96, -4));
        Head(s, chitin, plate, joint);
        // The near scythe comes last so that the blade passes in front of the head.
        Scythe(s, chitin, plate, P(-30, -226), false);
    }

    private static void Leg(EnemySketch s, Tone tone, SKPoint hip, SKPoint knee, SKPoint foot)
    {
        s.Part(Shapes.Capsule(hip, knee, 9, 7), tone, 0.3f);
        s.Part(Shapes.Capsule(knee, new SKPoint(foot.X, foot.Y - 10), 7, 3.5f), tone, 0.3f);
        s.Part(Shapes.Circle(knee, 8), tone, 0.3f);
        // The claw starts 16 units above the foot while the shin ends at 10, so the two overlap;
        // its tip hooks 8 units to the left.
        s.Part(EnemyLimbs.Horn(new SKPoint(foot.X, foot.Y - 16), new SKPoint(foot.X - 8, foot.Y), 7, 0.1f), tone, 0.2f);
    }

    private static void Scythe(EnemySketch s, Tone chitin, Tone plate, SKPoint shoulder, bool far)
    {
        // Folded like a mantis's at rest, the blade hanging back from a raised elbow; raised high to strike.
        var elbow = s.Attack ? new SKPoint(shoulder.X - 50 + (far ? 16 : 0), shoulder.Y - 84 + (far ? 10 : 0)) : new SKPoint(shoulder.X - 84 + (far ? 14 : 0), shoulder.Y - 8 + (far ? 4 : 0));
        // For the near scythe, with its shoulder at (-30, -226), the rest pose gives elbow (-114,
        // -234) and tip (-108, -142). The strike gives (-80, -310) and (-180, -270).
        var tip = s.Attack ? new SKPoint(elbow.X - 100 + (far ? 20 : 0), elbow.Y + 40 + (far ? -12 : 0)) : new SKPoint(elbow.X + 6, elbow.Y + 92);
        s.Part(Shapes.Capsule(shoulder, elbow, 12, 10), chitin, 0.3f);
        var dx = tip.X - elbow.X;
        var dy = tip.Y - elbow.Y;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        // The unit normal to the line from elbow to tip. The length cannot be zero, as the offsets
        // chosen above give about 92 at rest and 108 or 85 in the strike.
        var nx = -dy / length;
        var ny = dx / length;
        // The blade: a smooth curved back and a straight inner edge set with small teeth.
        var side = s.Attack ? -1f : 1f;
        var outer = new List<SKPoint> { elbow };
        for (var i = 1; i <= 5; i++)
        {
            var t = i / 6f;
            var at = Shapes.Lerp(elbow, tip, t);
            // The sine is zero at both ends, so the curve meets elbow and tip. The last factor
            // moves the bulk towards the elbow: 11.4 units at t = 1/6, 19.8 halfway and 8.4 at
            // 5/6.
            var bulge = 22f * MathF.Sin(t * MathF.PI) * (1.1f - (t * 0.4f));
            outer.Add(new SKPoint(at.X - (nx * bulge * side), at.Y - (ny * bulge * side)));
        }

        outer.Add(tip);
        using var back = Shapes.Smooth(outer, 0.9f, closed: false);
        var points = new List<SKPoint>();
        for (var i = 0; i <= 24; i++)
        {
            // The curve is turned into 25 points so that it can be joined with the straight
            // toothed edge in one polygon.
            points.Add(PointOn(back, i / 24f));
        }

        // Runs backwards, from tip to elbow, because the back was added from elbow to tip; the
        // other direction would make the outline cross itself. Even steps stand out by 6 units,
        // which makes four teeth.
        for (var i = 9; i >= 1; i--)
        {
            var at = Shapes.Lerp(elbow, tip, i / 10f);
            var depth = i % 2 == 0 ? 6f : 0f;
            points.Add(new SKPoint(at.X + (nx * depth * side), at.Y + (ny * depth * side)));
        }

        using var blade = Shapes.Polygon([.. points]);
        s.PartKeep(blade, plate, 0.3f, 0.15f);
        s.Part(Shapes.Circle(elbow, 11), chitin, 0.3f);
        if (s.Attack && !far)
        {
            s.Glow(EnemyLimbs.Horn(Shapes.Lerp(elbow, tip, 0.5f), tip, 8, 0), Ink.WithAlpha(s.Energy, 0.8f), 8);
        }
    }

    /// <summary>
    /// Returns the point at fraction t, from 0 to 1, of the path's length. The false argument keeps
    /// the measure from adding a closing stretch, so t = 1 is the tip. If no position can be found,
    /// the result is (0, 0).
    /// </summary>
    private static SKPoint PointOn(SKPath path, float t)
    {
        using var measure = new SKPathMeasure(path, false);
        return measure.GetPosition(measure.Length * t, out var position) ? position : default;
    }

    private static void Head(EnemySketch s, Tone chitin, Tone plate, Tone joint)
    {
        var centre = P(-56, -262);
        s.Part(Shapes.Capsule(P(-30, -232), new SKPoint(centre.X + 10, centre.Y + 10), 14, 12), joint, 0.3f);
        // The head is drawn a size larger around its centre: it has to carry the face of the whole beast.
        s.Canvas.Save();
        // Points from here to the matching Restore are scaled about the centre of the head, so a
        // point 40 units from it lands 50 away. The neck above is drawn at normal size.
        s.Canvas.Scale(1.25f, 1.25f, centre.X, centre.Y);
        // Antennae sweep back over the head.
        s.Line(s.LineColor, 5f, P(-54, -286), P(-40, -330), P(10, -326));
        s.Line(plate.Fill, 2.4f, P(-54, -286), P(-40, -330), P(10, -326));
        s.Line(s.LineColor, 5f, P(-66, -286), P(-70, -322), P(-30, -334));
        s.Line(plate.Fill, 2.4f, P(-66, -286), P(-70, -322), P(-30, -334));

        // A hooked beetle horn over the eyes.
        s.Part(Shapes.Smooth([P(-50, -288), P(-76, -312), P(-104, -318), P(-86, -306), P(-72, -286)], 0.7f), plate, 0.3f, 0.15f);
        using var head = Shapes.Polygon(P(-20, -280), P(-40, -296), P(-84, -284), P(-100, -250), P(-82, -232), P(-40, -236));
        s.PartKeep(head, chitin, 0.3f, 0.12f);

        // A compound eye of many small facets.
        var eye = P(-62, -266);
        using var eyeShape = Shapes.Ellipse(eye, 22, 16);
        Glow.Around(s.Canvas, eyeShape, Ink.WithAlpha(s.Energy, 0.8f), 12);
        using (var shader = Gradients.Radial(new SKPoint(eye.X - 6, eye.Y - 4), 22, [Ink.Hex("#ffd8ff"), s.Energy, Ink.Hex("#6a0a8a")], [0f, 0.45f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            s.Canvas.DrawPath(eyeShape, paint);
        }

        s.Canvas.Save();
        // The facet strokes reach up to 31 units from the centre of the eye, whose half-width is
        // 22, so they are clipped to its shape. The inner Save and Restore confine the clip to
        // them.
        s.Canvas.ClipPath(eyeShape, SKClipOperation.Intersect, true);
        for (var x = -24; x <= 24; x += 8)
        {
            for (var y = -18; y <= 18; y += 7)
            {
                var off = (y / 7 % 2 == 0) ? 0 : 4;
                s.Line(Ink.WithAlpha(Ink.Hex("#5a0a70"), 0.55f), 1.1f, new SKPoint(eye.X + x + off - 3, eye.Y + y), new SKPoint(eye.X + x + off + 3, eye.Y + y));
            }
        }

        s.Canvas.Restore();
        // Drawn after the clip is lifted, as otherwise the outer half of the stroke would be cut
        // off.
        Cel.Outline(s.Canvas, eyeShape, s.LineColor, s.Px(2.2f));

        // Mandibles: shut, or spread wide with venom between them.
        var spread = s.Pick(0f, 18f);
        // At rest the two tips cross, at y -224 and -212. In the attack this one drops 18 units
        // and the other rises 5.4, so they swap over and open a gap.
        s.Part(EnemyLimbs.Horn(P(-86, -240), P(-112, -224 + spread), 12, -0.25f), plate, 0.3f);
        s.Part(EnemyLimbs.Horn(P(-78, -236), P(-104, -212 - (spread * 0.3f)), 12, 0.25f), plate, 0.3f);
        s.Canvas.Restore();
        if (s.Attack)
        {
            s.ChargedHand(Mouth, 12, 111);
        }
    }
}
