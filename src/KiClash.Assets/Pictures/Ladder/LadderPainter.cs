/*
 * Paints the pieces of the level select and its ready panel, each on a canvas of its own size with
 * a transparent surround except for the two full backdrops. Pieces maps a path to a function, and
 * a picture is painted anew each time its function is invoked. Variants that differ only in colour
 * share one routine, such as Node and Bar. Several pictures are made to lie on top of one another,
 * so the mask, the glow and the medallion depend on matching radii, and the two bars on an
 * identical outline.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Ladder;

/// <summary>
/// The level select and ready panel: the two mode backdrops, the level medallions with their
/// glow, dimming and lock, the rungs between them, the centre markers, the "VS" emblem and the
/// loading bar.
/// </summary>
public static class LadderPainter
{
    public const string Prefix = "Ladder/";

    /// <summary>Every piece of the folder by its path.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Picture>> Pieces = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal)
    {
        ["Ladder/BackdropNormal"] = () => LadderBackdrop.Paint(advance: false),
        ["Ladder/BackdropAdvance"] = () => LadderBackdrop.Paint(advance: true),
        ["Ladder/NodeNormal"] = () => Node(Ink.Hex("#ff9a1e"), Ink.Hex("#ffd75a")),
        ["Ladder/NodeAdvance"] = () => Node(Ink.Hex("#c0305a"), Ink.Hex("#ff8ab0")),
        ["Ladder/NodeGlow"] = NodeGlow,
        ["Ladder/NodeMask"] = NodeMask,
        ["Ladder/Lock"] = Lock,
        ["Ladder/Rungs"] = Rungs,
        ["Ladder/Star"] = Star,
        ["Ladder/Marker"] = Marker,
        ["Ladder/Strip"] = Strip,
        ["Ladder/Vs"] = Vs,
        ["Ladder/BarTrack"] = () => Bar(Ink.Hex("#1a1430"), Ink.Hex("#0a0818")),
        ["Ladder/BarFill"] = () => Bar(Ink.Hex("#ffd75a"), Ink.Hex("#ff7a1e")),
        ["Ladder/Plate"] = () => UiPlate(Ink.Hex("#2a2040")),
    };

    /// <summary>
    /// The medallion and its mask share this size so that they line up when placed at the same
    /// spot. The radii are fixed numbers, 112 and 113, and do not follow a change made here.
    /// </summary>
    public const int NodeSize = 256;

    /// <summary>A round medallion: dark outer ring, bevelled rim of the mode's colour, a deep face for the number.</summary>
    private static Picture Node(SKColor rim, SKColor light) => PictureCanvas.Paint(NodeSize, NodeSize, canvas =>
    {
        var c = new SKPoint(NodeSize / 2f, NodeSize / 2f);
        using (var drop = Paints.Blurred(Ink.WithAlpha(SKColors.Black, 0.55f), 8f))
        {
            // The shadow is the medallion's own disc moved 6 px down; it must come first, as the
            // disc drawn next leaves only its lower rim in sight.
            canvas.DrawCircle(c.X, c.Y + 6, 112, drop);
        }

        using (var outer = Shapes.Circle(c, 112))
        {
            Cel.Draw(canvas, outer, Tone.Of(rim).WithOutline(Ink.Line), 5f, 0.3f);
        }

        using (var shader = Gradients.Linear(new SKPoint(c.X - 100, c.Y - 100), new SKPoint(c.X + 100, c.Y + 100), [Ink.Lighten(light, 0.5f), rim, Ink.Darken(rim, 0.45f)]))
        using (var ring = Paints.Stroke(SKColors.White, 16f, round: false))
        {
            // The shader replaces the white of the paint, of which only the opacity still counts.
            // With a stroke of 16 at radius 100 the bevel covers radii 92 to 108, just outside the
            // face, which ends at 90, and up to the dark line at 108.
            ring.Shader = shader;
            canvas.DrawCircle(c, 100, ring);
        }

        using (var face = Gradients.Radial(new SKPoint(c.X - 20, c.Y - 28), 110, [Ink.Hex("#4a3a78"), Ink.Hex("#231a44"), Ink.Hex("#120c26")], [0f, 0.55f, 1f]))
        using (var paint = Paints.Fill(face))
        {
            canvas.DrawCircle(c, 90, paint);
        }

        using (var inner = Paints.Stroke(Ink.WithAlpha(light, 0.75f), 3f))
        {
            canvas.DrawCircle(c, 90, inner);
        }

        using (var line = Paints.Stroke(Ink.Line, 3f))
        {
            canvas.DrawCircle(c, 108, line);
        }

        // Four studs on the rim and a gloss arc on the face's top.
        using (var stud = Paints.Fill(Ink.Lighten(light, 0.4f)))
        {
            // Angles run clockwise from the right, so -90 is the top. Radius 100 is the middle of
            // the bevel, and studs of radius 5 fit within its 16 px.
            foreach (var a in new[] { -90f, 0f, 90f, 180f })
            {
                canvas.DrawCircle(Shapes.Polar(c, 100, a), 5f, stud);
            }
        }

        using var gloss = Paints.Stroke(Ink.WithAlpha(SKColors.White, 0.22f), 10f);
        using var arcBuilder = new SKPathBuilder();
        // The arc starts at 200 degrees, just above the left side, and sweeps 110 degrees over the
        // top to 310. It leans to the upper left, where the bevel's gradient has its light end
        // too, and at radii 69 to 79 it stays inside the face.
        arcBuilder.AddArc(new SKRect(c.X - 74, c.Y - 74, c.X + 74, c.Y + 74), 200, 110);
        using var arc = arcBuilder.Detach();
        canvas.DrawPath(arc, gloss);
    });

    /// <summary>The light behind the current level: a warm halo with a bright ring.</summary>
    private static Picture NodeGlow() => PictureCanvas.Paint(360, 360, canvas =>
    {
        // The canvas is 104 px larger than the medallion's, so with both centred the glow stands
        // out by 52 px on each side.
        var c = new SKPoint(180, 180);
        Glow.Halo(canvas, c, 176, Ink.WithAlpha(Ink.Hex("#fff2a0"), 0.95f), 0.3f);
        using var ring = Paints.Blurred(Ink.Hex("#ffffff"), 6f);
        // Turns the blurred paint into a ring covering radii 118 to 126, outside the medallion's
        // 112, so it remains visible around it. A filled disc would hide the middle of the halo
        // instead.
        ring.Style = SKPaintStyle.Stroke;
        ring.StrokeWidth = 8f;
        canvas.DrawCircle(c, 122, ring);
    });

    /// <summary>
    /// A dark, 62 percent opaque disc to lay over a medallion and dim it. Its radius is 1 px more
    /// than the medallion's 112, so no bright edge is left around it.
    /// </summary>
    private static Picture NodeMask() => PictureCanvas.Paint(NodeSize, NodeSize, canvas =>
    {
        using var paint = Paints.Fill(Ink.WithAlpha(Ink.Hex("#06040e"), 0.62f));
        canvas.DrawCircle(NodeSize / 2f, NodeSize / 2f, 113, paint);
    });

    /// <summary>A padlock: steel shackle over a gold body with a keyhole.</summary>
    private static Picture Lock() => PictureCanvas.Paint(128, 128, canvas =>
    {
        using (var shackle = Paints.Stroke(Ink.Hex("#c8d0e0"), 13f))
        using (var shackleLine = Paints.Stroke(Ink.Line, 21f))
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(38, 64);
            builder.LineTo(38, 44);
            // Continues the left leg from (38, 44) in a half circle over the top to (90, 44). The
            // final false keeps it in the same contour, so leg, bow and leg form one unbroken
            // stroke.
            builder.ArcTo(new SKRect(38, 18, 90, 70), 180, 180, false);
            builder.LineTo(90, 64);
            using var path = builder.Detach();
            // The wider dark stroke lies below and shows 4 px on each side of the steel. The legs
            // end at y 64, and the body drawn next, starting at y 56, hides their ends.
            canvas.DrawPath(path, shackleLine);
            canvas.DrawPath(path, shackle);
        }

        using (var body = Shapes.RoundRect(new SKRect(22, 56, 106, 116), 12))
        {
            Cel.Draw(canvas, body, Tone.Of("#ffc22e").WithOutline(Ink.Line), 4f, 0.3f);
        }

        using var hole = Paints.Fill(Ink.Hex("#3a2008"));
        canvas.DrawCircle(64, 80, 9, hole);
        // Starts at y 84, inside the round hole that reaches down to 89, so that both merge into
        // one keyhole.
        using var slot = Shapes.Polygon(new SKPoint(59, 84), new SKPoint(69, 84), new SKPoint(72, 104), new SKPoint(56, 104));
        canvas.DrawPath(slot, hole);
    });

    /// <summary>The badge of a level already beaten: a gold star.</summary>
    private static Picture Star() => PictureCanvas.Paint(96, 96, canvas =>
    {
        using var star = Shapes.Star(new SKPoint(48, 50), 40, 18);
        Glow.Around(canvas, star, Ink.WithAlpha(Ink.Hex("#ffd75a"), 0.6f), 6f);
        Cel.Draw(canvas, star, Tone.Of("#ffc22e").WithOutline(Ink.Line), 4f, 0.3f);
    });

    /// <summary>The ladder between two levels: two side rails and three rungs, 400 strip units tall.</summary>
    private static Picture Rungs() => PictureCanvas.Paint(160, 400, canvas =>
    {
        var rail = Tone.Of("#8a6a4a").WithOutline(Ink.Line);
        foreach (var x in new[] { 22f, 138f })
        {
            // The rails run from -10 to 410, past both ends of the canvas. Their rounded ends and
            // end outlines are cut off, so copies stacked end to end join without a visible break.
            using var side = Shapes.RoundRect(new SKRect(x - 11, -10, x + 11, 410), 8);
            Cel.Draw(canvas, side, rail, 3.5f, 0.35f);
        }

        foreach (var y in new[] { 100f, 200f, 300f })
        {
            // Drawn after the rails and ending at x 18 and 142, so each end lies on top of a rail.
            using var rung = Shapes.RoundRect(new SKRect(18, y - 9, 142, y + 9), 8);
            Cel.Draw(canvas, rung, Tone.Of("#b08a5c").WithOutline(Ink.Line), 3.5f, 0.35f);
        }
    });

    /// <summary>A chevron pointing right at the level in the centre (mirrored for the other side).</summary>
    private static Picture Marker() => PictureCanvas.Paint(96, 96, canvas =>
    {
        // The fourth point, (34, 48), is the notch that turns a triangle with its tip at (80, 48)
        // into a chevron.
        using var chevron = Shapes.Polygon(new SKPoint(18, 14), new SKPoint(80, 48), new SKPoint(18, 82), new SKPoint(34, 48));
        Glow.Around(canvas, chevron, Ink.WithAlpha(Ink.Hex("#ffd75a"), 0.8f), 8f);
        Cel.Draw(canvas, chevron, Tone.Of("#ffd75a").WithOutline(Ink.Line), 4f, 0.3f);
    });

    /// <summary>The dark glass behind the strip, fading out at its top and bottom.</summary>
    private static Picture Strip() => PictureCanvas.Paint(420, 720, canvas =>
    {
        var area = new SKRect(0, 0, 420, 720);
        // The fill and the fade both go into a separate layer, which Restore then merges into the
        // picture; FadeEdges therefore has to run before Restore to act on that layer.
        canvas.SaveLayer();
        // Fades sideways: full strength from about x 76 to 344, nothing at 0 and 420. The outer
        // stops keep the same colour with zero opacity, so only the opacity changes along the way.
        using (var shader = Gradients.Linear(new SKPoint(0, 0), new SKPoint(420, 0),
            [Ink.WithAlpha(Ink.Hex("#0a0818"), 0.0f), Ink.WithAlpha(Ink.Hex("#0a0818"), 0.62f), Ink.WithAlpha(Ink.Hex("#0a0818"), 0.62f), Ink.WithAlpha(Ink.Hex("#0a0818"), 0.0f)],
            [0f, 0.18f, 0.82f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawRect(area, paint);
        }

        Glow.FadeEdges(canvas, area, 90);
        canvas.Restore();
    });

    /// <summary>"VS" in hot lettering over a burst.</summary>
    private static Picture Vs() => PictureCanvas.Paint(220, 180, canvas =>
    {
        var c = new SKPoint(110, 92);
        Glow.Halo(canvas, c, 96, Ink.WithAlpha(Ink.Hex("#ff7a1e"), 0.75f), 0.2f);
        using (var burst = Shapes.Star(c, 84, 50, 12, -90))
        {
            Cel.Draw(canvas, burst, Tone.Of("#d8302a").WithOutline(Ink.Line), 4f, 0.3f);
        }

        Lettering.Outlined(canvas, "VS", new SKPoint(c.X, c.Y + 2), 78, Ink.Hex("#fff2a0"), Ink.Line, 7f);
    });

    /// <summary>
    /// Track and fill share this outline, so the filled bar fits exactly over its track. The 3 px
    /// inset leaves room for the line, half of whose 3 px width falls outside the rectangle.
    /// </summary>
    private static Picture Bar(SKColor top, SKColor bottom) => PictureCanvas.Paint(640, 40, canvas =>
    {
        var rect = new SKRect(3, 3, 637, 37);
        using var shader = Gradients.Vertical(rect.Top, rect.Bottom, [Ink.Lighten(top, 0.2f), top, bottom], [0f, 0.45f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawRoundRect(rect, 16, 16, paint);
        using var line = Paints.Stroke(Ink.Line, 3f);
        canvas.DrawRoundRect(rect, 16, 16, line);
    });

    private static Picture UiPlate(SKColor color) => PictureCanvas.Paint(420, 110, canvas =>
        Panel.Draw(canvas, new SKRect(8, 6, 412, 96), 26f, color, outline: 3.5f));
}
