/*
 * Paints the round skill button and the pictures meant to lie over it, plus a small count badge.
 * Each method hands a drawing callback to PictureCanvas.Paint and returns the resulting Picture,
 * so the methods can be called in any order. Base, Mask and Lock use the same canvas size and the
 * same centre and radius, which is what keeps them aligned when stacked. Inside each callback the
 * order of calls is the paint order: later shapes cover earlier ones, so outlines come last.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Hud;

/// <summary>The round skill button, the covers drawn over it (cool-down mask, video lock) and the count badge.</summary>
internal static class HudButtons
{
    /// <summary>
    /// The centre is (64, 62) on a 128 px canvas, so with a radius of 56 the disc leaves 6 px above
    /// and 10 px below, giving the drop shadow its room.
    /// </summary>
    private static readonly SKPoint Centre = new(HudLayout.ButtonCentreX, HudLayout.ButtonCentreY);
    private const float R = HudLayout.ButtonRadius;

    public static Picture Base() => PictureCanvas.Paint(HudLayout.ButtonSize, HudLayout.ButtonSize, canvas =>
    {
        using var disc = Shapes.Circle(Centre, R);
        HudShapes.DropShadow(canvas, disc, 4f, 6f, 0.5f);

        // A steel ring with a bevel around a deep, glossy face.
        using (var ring = Gradients.Linear(new SKPoint(Centre.X - R, Centre.Y - R), new SKPoint(Centre.X + R, Centre.Y + R),
            [Ink.Hex("#f2f4ff"), HudColours.Steel, Ink.Hex("#5a6290"), Ink.Hex("#8a94c0")], [0f, 0.35f, 0.8f, 1f]))
        using (var paint = Paints.Fill(ring))
        {
            canvas.DrawPath(disc, paint);
        }

        // The face has a radius of 47, which leaves a 9 px band of the steel disc visible as the
        // ring.
        var faceR = R - 9;
        using var face = Shapes.Circle(Centre, faceR);
        // The light's centre is raised to y 40.85. The lowest point of the face is then 68.15 px
        // away, just inside the gradient's radius of 70.5, so the darkest tone gathers at the
        // bottom.
        using (var shader = Gradients.Radial(new SKPoint(Centre.X, Centre.Y - (faceR * 0.45f)), faceR * 1.5f,
            [Ink.Hex("#4a5aa8"), Ink.Hex("#2a3270"), Ink.Hex("#141838")], [0f, 0.5f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(face, paint);
        }

        // A positive y offset shades the upper edge and a negative one tints the lower edge, so
        // the face looks sunk into the ring.
        Cel.Band(canvas, face, Ink.WithAlpha(SKColors.Black, 0.45f), 0, 5);
        Cel.Band(canvas, face, Ink.WithAlpha(Ink.Hex("#8a9cff"), 0.45f), 0, -3);
        Cel.Outline(canvas, face, HudColours.Line, 2.5f);

        using (var gloss = Shapes.Ellipse(new SKPoint(Centre.X, Centre.Y - (faceR * 0.5f)), faceR * 0.72f, faceR * 0.38f))
        using (var shader = Gradients.Vertical(Centre.Y - faceR, Centre.Y - (faceR * 0.1f), [Ink.WithAlpha(SKColors.White, 0.32f), Ink.WithAlpha(SKColors.White, 0f)]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(gloss, paint);
        }

        using (var lip = Paints.Stroke(Ink.WithAlpha(SKColors.White, 0.7f), 2f))
        {
            // Skia measures angles clockwise from the right, so 200 to 310 degrees runs from the
            // left over the top. The arc's radius is 52.5, which keeps the 2 px stroke on the
            // steel ring.
            canvas.DrawArc(new SKRect(Centre.X - R + 3.5f, Centre.Y - R + 3.5f, Centre.X + R - 3.5f, Centre.Y + R - 3.5f), 200, 110, false, lip);
        }

        // Drawn last so that the ring's fill and highlight cannot cover the rim line.
        Cel.Outline(canvas, disc, HudColours.Line, 3.5f);
    });

    /// <summary>A dark see-through disc over the whole button, cut radially by the game as the cool-down runs.</summary>
    public static Picture Mask() => PictureCanvas.Paint(HudLayout.ButtonSize, HudLayout.ButtonSize, canvas =>
    {
        // The extra 1.5 px reaches over part of the button's outline, which straddles the radius
        // of 56.
        using var disc = Shapes.Circle(Centre, R + 1.5f);
        using (var shader = Gradients.Radial(Centre, R, [Ink.WithAlpha(Ink.Hex("#06040e"), 0.55f), Ink.WithAlpha(Ink.Hex("#06040e"), 0.68f), Ink.WithAlpha(Ink.Hex("#020108"), 0.78f)],
            [0f, 0.7f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(disc, paint);
        }
    });

    /// <summary>The cover of a skill locked until a video is watched: a dark disc with a clock face.</summary>
    public static Picture Lock() => PictureCanvas.Paint(HudLayout.ButtonSize, HudLayout.ButtonSize, canvas =>
    {
        using var disc = Shapes.Circle(Centre, R + 1.5f);
        using (var shader = Gradients.Radial(Centre, R, [Ink.WithAlpha(Ink.Hex("#0a0818"), 0.7f), Ink.WithAlpha(Ink.Hex("#04030c"), 0.86f)]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(disc, paint);
        }

        // The clock spans y 32 to 92, leaving space inside the disc for the play mark below it.
        var clockR = 30f;
        using var clock = Shapes.Circle(Centre, clockR);
        Glow.Around(canvas, clock, Ink.WithAlpha(Ink.Hex("#ffc84a"), 0.45f), 10f);
        Cel.Draw(canvas, clock, new Tone(Ink.Hex("#fff6e0"), Ink.Hex("#d8ccb0"), SKColors.White, HudColours.Line), 3.5f, 0.25f);
        using (var rim = Paints.Stroke(Ink.Hex("#ffb43a"), 4f))
        {
            canvas.DrawCircle(Centre, clockR - 3.5f, rim);
        }

        using (var tick = Paints.Stroke(HudColours.Line, 2.5f))
        {
            for (var i = 0; i < 12; i++)
            {
                // Every third tick, at 0, 90, 180 and 270 degrees, runs from radius 17 to 23; the
                // others start at 20.
                var inner = i % 3 == 0 ? clockR - 13 : clockR - 10;
                canvas.DrawLine(Shapes.Polar(Centre, inner, i * 30), Shapes.Polar(Centre, clockR - 7, i * 30), tick);
            }
        }

        using (var hand = new SKPathBuilder())
        {
            // Both hands form one path through the centre, so they meet in a joint instead of two
            // loose ends.
            hand.MoveTo(Shapes.Polar(Centre, 20, -50));
            hand.LineTo(Centre);
            hand.LineTo(Shapes.Polar(Centre, 13, -150));
            using var built = hand.Detach();
            // The wide dark stroke must come first: the 1.5 px red one on top leaves a 1.5 px dark
            // edge on each side.
            Cel.Line(canvas, built, HudColours.Line, 4.5f);
            Cel.Line(canvas, built, Ink.Hex("#e0401e"), 1.5f);
        }

        using (var pin = Paints.Fill(HudColours.Line))
        {
            canvas.DrawCircle(Centre, 4, pin);
        }

        // A little play mark under the clock: watching unlocks it.
        using var play = Shapes.Polygon(new(Centre.X - 7, Centre.Y + clockR + 8), new(Centre.X + 9, Centre.Y + clockR + 16), new(Centre.X - 7, Centre.Y + clockR + 24));
        // The triangle starts 8 px under the clock and ends at y 116, still within the dark disc,
        // whose bottom is at 119.5.
        Cel.Draw(canvas, play, new Tone(Ink.Hex("#ffc84a"), Ink.Hex("#e08a1e"), SKColors.White, HudColours.Line), 2.5f, 0.3f);
        Cel.Outline(canvas, disc, Ink.WithAlpha(HudColours.Line, 0.8f), 2f);
    });

    /// <summary>The small red badge the game writes a count on.</summary>
    public static Picture Badge() => PictureCanvas.Paint(HudLayout.BadgeSize, HudLayout.BadgeSize, canvas =>
    {
        // The badge has its own 40 px canvas, so the button's shared centre does not apply here.
        // The disc covers y 3 to 36 and leaves 4 px below for the shadow.
        var c = new SKPoint(20, 19.5f);
        using var disc = Shapes.Circle(c, 16.5f);
        HudShapes.DropShadow(canvas, disc, 1.5f, 3f, 0.5f);
        using (var white = Paints.Fill(Ink.Hex("#fff8f0")))
        {
            canvas.DrawPath(disc, white);
        }

        // A radius 3 px smaller than the disc's leaves the pale ring around the red face.
        using var face = Shapes.Circle(c, 13.5f);
        using (var shader = Gradients.Vertical(c.Y - 13.5f, c.Y + 13.5f, [Ink.Hex("#ff7a5a"), Ink.Hex("#e8262a"), Ink.Hex("#a0101e")]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(face, paint);
        }

        using (var gloss = Shapes.Ellipse(new SKPoint(c.X, c.Y - 6), 9, 5))
        using (var paint = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.35f)))
        {
            canvas.DrawPath(gloss, paint);
        }

        Cel.Outline(canvas, face, Ink.WithAlpha(Ink.Hex("#6a0a14"), 0.8f), 1.2f);
        Cel.Outline(canvas, disc, HudColours.Line, 2.5f);
    });
}
