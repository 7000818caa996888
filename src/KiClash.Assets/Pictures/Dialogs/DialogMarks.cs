/*
 * Draws small dialog pictures in code, each on its own fixed-size canvas with positions in that
 * canvas's units. Shapes go down back to front, so the order of the draw calls decides what covers
 * what: shadow and glow first, fills next, trim last. The close mark and the wheel share one dark
 * outline colour, while the claim plate leaves its look to Panel.Draw and changes only the base
 * colour.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Dialogs;

/// <summary>The close mark, the wheel-spin token and the two claim plates.</summary>
internal static class DialogMarks
{
    private static readonly SKColor Outline = Ink.Hex("#120c1e");

    /// <summary>A red disc with a white cross, set on the window's corner.</summary>
    public static Picture Close() => PictureCanvas.Paint(64, 64, canvas =>
    {
        // The disc spans y 6 to 56, which the body gradient repeats as literals; move or resize
        // the disc and those must follow.
        var centre = new SKPoint(32, 31);
        using (var disc = Shapes.Circle(centre, 25))
        {
            using (var drop = Paints.Blurred(Ink.WithAlpha(SKColors.Black, 0.45f), 3f))
            {
                using var moved = Shapes.Moved(disc, 0, 3);
                canvas.DrawPath(moved, drop);
            }

            using (var body = Gradients.Vertical(6, 56, [Ink.Hex("#ff7a6a"), Ink.Hex("#e0302a"), Ink.Hex("#a01818")], [0f, 0.55f, 1f]))
            using (var paint = Paints.Fill(body))
            {
                canvas.DrawPath(disc, paint);
            }

            using (var lip = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#ffd0c8"), 0.8f), 2f))
            {
                // Skia angles run clockwise from the right, so 200 to 340 degrees passes over the
                // top. The arc's radius is 22, three units inside the disc's edge.
                canvas.DrawArc(new SKRect(10, 9, 54, 53), 200, 140, false, lip);
            }

            Cel.Outline(canvas, disc, Outline, 3.5f);
        }

        using var cross = Paints.Stroke(SKColors.White, 6.5f);
        using var crossEdge = Paints.Stroke(Ink.Hex("#6a0c0c"), 10f);
        // The wide dark strokes for both diagonals come before the white ones, so no dark edge
        // cuts across the white where the arms meet.
        foreach (var paint in new[] { crossEdge, cross })
        {
            canvas.DrawLine(centre + new SKPoint(-9, -9), centre + new SKPoint(9, 9), paint);
            canvas.DrawLine(centre + new SKPoint(9, -9), centre + new SKPoint(-9, 9), paint);
        }
    });

    /// <summary>A wheel-spin token: a little eight-sector wheel with its pointer, on a glow.</summary>
    public static Picture Spin() => PictureCanvas.Paint(150, 150, canvas =>
    {
        var centre = new SKPoint(75, 80);
        const float r = 52f;
        Glow.Halo(canvas, centre, 74, Ink.WithAlpha(Ink.Hex("#ffe070"), 0.5f), 0.3f);
        string[] sectors = ["#ff5a4a", "#ffd23a", "#3cbf4a", "#2f8fe0", "#ff5a4a", "#ffd23a", "#3cbf4a", "#a050e0"];
        for (var i = 0; i < sectors.Length; i++)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre);
            // The arc joins on from the centre by a straight line, which makes a pie slice. Taking
            // off 90 degrees starts sector 0 at the top, running from -90 to -45.
            builder.ArcTo(new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r), (i * 45) - 90, 45, false);
            builder.Close();
            using var wedge = builder.Detach();
            using var fill = Paints.Fill(Ink.Hex(sectors[i]));
            canvas.DrawPath(wedge, fill);
            using var shade = Paints.Fill(Ink.WithAlpha(SKColors.Black, i % 2 == 0 ? 0f : 0.12f));
            canvas.DrawPath(wedge, shade);
        }

        using (var spokes = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#fff6d8"), 0.9f), 2f))
        {
            for (var i = 0; i < 8; i++)
            {
                canvas.DrawLine(centre, Shapes.Polar(centre, r, (i * 45) - 90), spokes);
            }
        }

        // The ring lies between radius 52 and 59, outside the coloured sectors.
        using (var rim = Shapes.Circle(centre, r + 7))
        using (var hole = Shapes.Circle(centre, r))
        using (var ring = rim.Op(hole, SKPathOp.Difference))
        {
            Cel.Draw(canvas, ring, Tone.Of("#ffb020").WithOutline(Outline), 3f, 0.2f);
        }

        using (var bulb = Paints.Fill(Ink.Hex("#fff8d0")))
        {
            for (var i = 0; i < 8; i++)
            {
                // Radius 55.5 is the middle of the ring, and -67.5 is half a sector past the first
                // spoke, so bulbs sit between spokes.
                canvas.DrawCircle(Shapes.Polar(centre, r + 3.5f, (i * 45) - 67.5f), 2.6f, bulb);
            }
        }

        using (var hub = Shapes.Circle(centre, 10))
        {
            Cel.Draw(canvas, hub, Tone.Of("#ffe07a").WithOutline(Outline), 2.5f, 0.3f, 0.15f);
        }

        // The tip at y 36 reaches over the ring and 8 units into the sectors, whose top is at y
        // 28, so the pointer must be drawn last.
        using var pointer = Shapes.Polygon(new(centre.X - 12, 10), new(centre.X + 12, 10), new(centre.X, 36));
        Cel.Draw(canvas, pointer, Tone.Of("#e0302a").WithOutline(Outline), 3f, 0.25f);
    });

    /// <summary>The claim button of a goal: bright green when it can be claimed, grey and locked-looking when not.</summary>
    public static Picture Claim(bool ready) =>
        PictureCanvas.Paint(220, 84, canvas => Panel.Draw(canvas, new SKRect(8, 5, 212, 72), 20, ready ? Ink.Hex("#3cbf4a") : Ink.Hex("#6a6878"), 3.5f));
}
