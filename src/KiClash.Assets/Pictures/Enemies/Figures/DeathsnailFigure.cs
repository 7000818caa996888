/*
 * Paints the poison snail crawling or rearing to attack, together with its description and face
 * area. Draw lays down the shadow and slime trail, then the foot, and calls Shell and Head before
 * adding the venom drips on top. The shell looks the same in both poses; the front of the foot,
 * the head and the eye stalks rise for the attack. Those heights are set separately in Draw and
 * Head, so they must be kept in step. Mouth serves both as the launch point and as the centre of
 * the charge.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies.Figures;

/// <summary>
/// DEATHSNAIL: a crawling slug the length of a cart under a spiked spiral shell, glowing eyes on
/// stalks and a dripping, fanged mouth. Poison.
/// </summary>
internal sealed class DeathsnailFigure : EnemyFigure
{
    /// <summary>
    /// Fits the reared head only: it lies 4 units behind the front corner of the open mouth and 22
    /// below it.
    /// </summary>
    private static readonly SKPoint Mouth = P(-186, -92);

    public override EnemyLook Look { get; } = Describe("DEATHSNAIL", 8, "crawling, shelled", EnemyElement.Poison, "#b0ff2a", "#f4ffc0",
        height: 2.15f, width: 3.0f, left: 2.25f, right: 1.6f, launch: Mouth);

    /// <summary>
    /// One fixed point serves both poses. The head centre is about 25 units away when crawling and
    /// 16 when reared, well within the radius of 64.
    /// </summary>
    public override SKPoint Face => P(-130, -130);

    public override float FaceRadius => 64f;

    public override void Draw(EnemySketch s)
    {
        var body = s.Tone("#8a9a70");
        var shell = s.Tone("#5a3472");
        var spike = s.Tone("#ece2c8");
        // Repeats the first colour given in Look. The trail, eyes and drips use this value while
        // the shell mark uses the sketch's energy colour, so a new colour has to be entered in
        // both places.
        var slime = Ink.Hex("#b0ff2a");

        s.GroundShadow(-10, 160);
        // The slime trail it leaves behind.
        s.Fill(Shapes.Smooth([P(60, -4), P(148, -6), P(150, 0), P(60, 2)], 0.8f), Ink.WithAlpha(slime, 0.45f));

        // The foot: long and low, lifting at the front into the neck.
        var rear = s.Pick(-56f, -70f);
        using (var foot = Shapes.Smooth(
        [
            P(142, -6), P(120, -30), P(60, -48), P(-40, -52), P(-108, rear - 30), P(-140, rear - 58), P(-112, rear - 78), P(-84, -78), P(-70, -40),
            P(-150, -12), P(-160, -2), P(-20, 0),
        ], 0.7f))
        {
            s.PartKeep(foot, body, 0.32f, 0.1f);
            // This band extends below the foot; Inside leaves just a thin pale strip along the
            // sole.
            s.Inside(foot, Shapes.Smooth([P(150, -2), P(-160, -2), P(-150, 8), P(150, 8)], 0.8f), Ink.Hex("#c8d8a0"));
            foreach (var spot in new[] { P(90, -30), P(40, -40), P(-30, -40), P(-110, -40) })
            {
                s.Inside(foot, Shapes.Ellipse(spot, 8, 4), Ink.Hex("#5e6e4a"));
            }
        }

        Shell(s, shell, spike);
        Head(s, body, slime);

        // Drips of venom along the underside.
        foreach (var x in new[] { -120f, -60f, 30f, 100f })
        {
            s.Glow(Shapes.Ellipse(P(x, -3), 4, 6), Ink.WithAlpha(slime, 0.7f), 5);
            s.Fill(Shapes.Ellipse(P(x, -3), 3.5f, 5), Ink.Lighten(slime, 0.3f));
        }
    }

    private static void Shell(EnemySketch s, Tone shell, Tone spike)
    {
        var centre = P(24, -118);
        const float r = 86f;
        // Bone spikes along the top of the outer whorl.
        for (var i = 0; i < 7; i++)
        {
            // Seven spikes stand 27 degrees apart, from -175 to -13, which is the upper half
            // because negative angles point up.
            var a = -175f + (i * 27f);
            var root = Shapes.Polar(centre, r - 6, a);
            // Tips lie alternately 116 and 124 units from the centre and lean 10 degrees onward.
            // The roots start 6 units inside the radius, and the shell painted next covers
            // whatever falls within it.
            s.Part(EnemyLimbs.Horn(root, Shapes.Polar(centre, r + 30 + (i % 2 * 8), a + 10), 18, 0.12f), spike, 0.3f);
        }

        using var body = Shapes.Ellipse(centre, r, r * 0.92f);
        s.PartKeep(body, shell, 0.3f, 0.1f);
        // The spiral: coarse rings of shell winding in to the centre, each band a shade lighter.
        var band = Ink.Hex("#8a5aa0");
        using var spiral = new SKPathBuilder();
        var first = true;
        // Traces about 3.2 turns in steps of 14.4 degrees, short enough for straight segments to
        // look curved.
        for (var t = 0f; t <= 3.2f; t += 0.04f)
        {
            var a = (t * 360f) + 200f;
            // The radius shrinks steadily to about a ninth of its start, from 86 to roughly 9.6.
            // The loop has to end before 3.6, where the radius reaches zero and would then turn
            // negative.
            var rr = r * (1 - (t / 3.6f));
            var p = Shapes.Polar(centre, rr * 0.92f, a);
            // Flattens the spiral vertically to suit the shell, which is also lower than it is
            // wide.
            p = new SKPoint(p.X, centre.Y + ((p.Y - centre.Y) * 0.95f));
            // The path must open with a move; otherwise Skia would draw the first segment from the
            // origin.
            if (first)
            {
                spiral.MoveTo(p);
                first = false;
            }
            else
            {
                spiral.LineTo(p);
            }
        }

        using var spiralPath = spiral.Detach();
        using (var wide = Paints.Stroke(Ink.WithAlpha(band, 0.9f), s.Px(9f)))
        {
            // The clip keeps the stroke within the shell outline. Restore has to follow, or
            // everything drawn later would be clipped to the shell as well.
            s.Canvas.Save();
            s.Canvas.ClipPath(body, SKClipOperation.Intersect, true);
            s.Canvas.DrawPath(spiralPath, wide);
            s.Canvas.Restore();
        }

        using (var line = Paints.Stroke(s.LineColor, s.Px(2.6f)))
        {
            s.Canvas.Save();
            s.Canvas.ClipPath(body, SKClipOperation.Intersect, true);
            // The same spiral shifted 4 right and 5 down gives the broad band a dark groove off
            // its middle.
            using var inner = Shapes.Moved(spiralPath, 4, 5);
            s.Canvas.DrawPath(inner, line);
            s.Canvas.Restore();
        }

        // A sickly glowing eye-mark on the shell: the warning every prey learns.
        s.Glow(Shapes.Circle(new SKPoint(centre.X + 4, centre.Y + 4), 10), Ink.WithAlpha(s.Energy, 0.7f), 10);
        s.Fill(Shapes.Circle(new SKPoint(centre.X + 4, centre.Y + 4), 7), Ink.Lighten(s.Energy, 0.3f));
    }

    private static void Head(EnemySketch s, Tone body, SKColor slime)
    {
        var rear = s.Attack;
        var head = rear ? P(-146, -128) : P(-138, -106);
        var stalkTone = body;
        // Eye stalks with glowing bulbs.
        var eyes = rear ? new[] { P(-176, -184), P(-136, -196) } : new[] { P(-166, -164), P(-124, -172) };
        foreach (var (eye, i) in eyes.Select((e, i) => (e, i)))
        {
            var tone = i == 0 ? EnemySketch.Far(stalkTone) : stalkTone;
            // Stalks begin 14 units above the head centre, inside the skull drawn later, which
            // hides their lower ends.
            s.Part(Shapes.Capsule(new SKPoint(head.X + 6 + (i * 14), head.Y - 14), eye, 7, 4.5f), tone, 0.3f);
            s.Glow(Shapes.Circle(eye, 11), Ink.WithAlpha(slime, 0.8f), 12);
            s.Part(Shapes.Circle(eye, 10), new Tone(Ink.Hex("#e8ffb0"), Ink.Hex("#9ad02a"), SKColors.White, s.LineColor), 0.25f);
            s.Fill(Shapes.Ellipse(new SKPoint(eye.X - 3, eye.Y), 2.5f, 5), s.LineColor);
        }

        // Short feelers at the front, then the round, slick head.
        s.Part(Shapes.Capsule(new SKPoint(head.X - 30, head.Y + 14), new SKPoint(head.X - 58, head.Y + 30), 5, 3.5f), EnemySketch.Far(body), 0.2f);
        using (var skull = Shapes.Smooth([new(head.X - 42, head.Y), new(head.X - 24, head.Y - 26), new(head.X + 14, head.Y - 28), new(head.X + 36, head.Y - 4), new(head.X + 20, head.Y + 24), new(head.X - 14, head.Y + 28), new(head.X - 40, head.Y + 20)], 0.9f))
        {
            s.PartKeep(skull, body, 0.3f, 0.12f);
            s.Inside(skull, Shapes.Ellipse(new SKPoint(head.X - 4, head.Y - 10), 10, 6), Ink.Hex("#5e6e4a"));
        }

        if (rear)
        {
            EnemyFace.OpenMouth(s, new SKPoint(head.X - 44, head.Y + 14), new SKPoint(head.X - 4, head.Y + 24), 16, 4, Ink.Hex("#e8f0c0"));
            s.ChargedHand(Mouth, 13, 61);
        }
        else
        {
            EnemyFace.Grin(s, new SKPoint(head.X - 40, head.Y + 12), new SKPoint(head.X - 6, head.Y + 18), 4, 2, Ink.Hex("#e8f0c0"));
            // A single drop hangs from the chin in the resting pose; during the attack the charge
            // takes its place.
            s.Glow(Shapes.Ellipse(new SKPoint(head.X - 30, head.Y + 26), 3, 6), Ink.WithAlpha(slime, 0.8f), 5);
            s.Fill(Shapes.Ellipse(new SKPoint(head.X - 30, head.Y + 26), 3, 6), Ink.Lighten(slime, 0.3f));
        }
    }
}
