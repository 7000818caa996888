/*
 * Draws the logo on one canvas, from back to front. Draw turns the two words into paths, joins
 * them, then centres and slants them with one shared matrix. The box measured after that step
 * places the gradients, swoosh and sparks, so these follow the letters if the text size or slant
 * changes. Both the joined shape and the separate words are kept, because outlines go around the
 * whole name while glows and fills differ by word.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Title;

/// <summary>
/// The game's name as a logo: "Ki" in charged blue-white, "Clash" in fire, leaning forward,
/// with a thick double outline, a dark extrusion, a gloss and an energy swoosh underneath.
/// </summary>
public static class LogoPainter
{
    public const int Width = 860;
    public const int Height = 320;
    private const float LetterSize = 178f;
    /// <summary>
    /// With y pointing down, a negative skew moves higher points to the right: a point 100 above
    /// the middle shifts by 20. This gives the forward slant.
    /// </summary>
    private const float Lean = -0.2f;
    private static readonly SKColor Depth = Ink.Hex("#3a0d22");

    public static Picture Paint() => PictureCanvas.Paint(Width, Height, Draw);

    private static void Draw(SKCanvas canvas)
    {
        using var ki = Lettering.Path("Ki", LetterSize, letterSpacing: -4f);
        // "Clash" is moved by the right edge of the drawn "Ki" plus 6, so the gap follows the real
        // letter shapes.
        var kiAdvance = ki.TightBounds.Right + 6f;
        using var clashRaw = Lettering.Path("Clash", LetterSize, letterSpacing: -4f);
        using var clashMoved = Shapes.Moved(clashRaw, kiAdvance, 0);
        using var wholeRaw = Shapes.Union(ki, clashMoved);

        var bounds = wholeRaw.TightBounds;
        // The name is centred across the canvas but sits 18 above the middle, at y 142, which
        // leaves more room below for the extrusion and swoosh.
        var place = SKMatrix.CreateTranslation((Width / 2f) - bounds.MidX, (Height / 2f) - 18f - bounds.MidY);
        // Concat applies its second matrix first. The canvas centre is moved to the origin, the
        // skew is applied, and the centre is moved back, since a bare skew would push the whole
        // name sideways.
        var skew = SKMatrix.Concat(SKMatrix.CreateTranslation(Width / 2f, Height / 2f),
            SKMatrix.Concat(SKMatrix.CreateSkew(Lean, 0), SKMatrix.CreateTranslation(-Width / 2f, -Height / 2f)));
        // Placing comes before the skew. As the name's middle is 18 above the skew's centre, it
        // ends up 3.6 to the right.
        place = SKMatrix.Concat(skew, place);
        using var kiPath = Shapes.Transformed(ki, place);
        using var clashPath = Shapes.Transformed(clashMoved, place);
        using var whole = Shapes.Transformed(wholeRaw, place);
        var box = whole.TightBounds;

        // A dark bed behind everything keeps the letters readable over a bright, busy sky.
        Glow.Around(canvas, whole, Ink.WithAlpha(Ink.Hex("#12061e"), 0.7f), 40f);
        Swoosh(canvas, box);
        Glow.Around(canvas, clashPath, Ink.WithAlpha(Ink.Hex("#ff7a1a"), 0.85f), 34f);
        Glow.Around(canvas, kiPath, Ink.WithAlpha(Ink.Hex("#38c8ff"), 0.9f), 34f);
        Extrude(canvas, whole, 12);

        // Strokes lie half on each side of the path. The dark one reaches 10 outwards and the
        // light one 4.5, leaving a dark band of 5.5 around the rim. The letter fills come
        // afterwards to cover the inner halves, so this order must stay.
        using (var outer = Paints.Stroke(Ink.Hex("#12081c"), 20f))
        {
            canvas.DrawPath(whole, outer);
        }

        using (var rim = Paints.Stroke(Ink.Hex("#fff6de"), 9f))
        {
            canvas.DrawPath(whole, rim);
        }

        // Both words get the box of the whole name, so their colour bands change at the same
        // heights.
        Letters(canvas, kiPath, box, [Ink.Hex("#f4fdff"), Ink.Hex("#8ae6ff"), Ink.Hex("#2f9cf0"), Ink.Hex("#1a4fc0")]);
        Letters(canvas, clashPath, box, [Ink.Hex("#fff7c2"), Ink.Hex("#ffd03a"), Ink.Hex("#ff8a1e"), Ink.Hex("#d8301e")]);

        using (var inner = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#12081c"), 0.9f), 2.5f))
        {
            canvas.DrawPath(whole, inner);
        }

        Sparks(canvas, box);
    }

    private static void Extrude(SKCanvas canvas, SKPath whole, int depth)
    {
        // The block the letters stand on, stacked downwards and slightly right.
        using var stack = new SKPathBuilder();
        for (var i = 1; i <= depth; i++)
        {
            // Each copy goes one further down and 0.45 further right. At a depth of 12 the last
            // one sits at (5.4, 12), and the steps are small enough to look like a solid block.
            stack.AddPath(whole, i * 0.45f, i, SKPathAddMode.Append);
        }

        using var block = stack.Detach();
        using var blockSolid = Shapes.Union(block);
        using var outline = Paints.Stroke(Ink.Hex("#12081c"), 20f);
        canvas.DrawPath(blockSolid, outline);
        using var fill = Paints.Fill(Depth);
        // The fill goes over the stroke and hides its inner half, so only the outer 10 remains as
        // an outline.
        canvas.DrawPath(blockSolid, fill);
    }

    /// <summary>
    /// The colours run from top to bottom and must number four, one for each gradient stop. The
    /// last one also gives the tone of the low shadow band.
    /// </summary>
    private static void Letters(SKCanvas canvas, SKPath letters, SKRect box, SKColor[] colors)
    {
        using (var shader = Gradients.Vertical(box.Top, box.Bottom, colors, [0f, 0.38f, 0.7f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(letters, paint);
        }

        // A hard gloss across the upper third: the cel highlight of chrome lettering.
        using var gloss = Shapes.Smooth(
        [
            new(box.Left - 40, box.Top - 40), new(box.Right + 40, box.Top - 40),
            new(box.Right + 40, box.Top + (box.Height * 0.3f)), new(box.MidX, box.Top + (box.Height * 0.4f)),
            new(box.Left - 40, box.Top + (box.Height * 0.34f)),
        ], 0.6f);
        // The gloss shape reaches 40 past the box at the top and sides, which keeps its rounded
        // corners away from the letters. Only its lower edge, at 30 to 40 percent of the height,
        // crosses them.
        Cel.Inside(canvas, letters, gloss, Ink.WithAlpha(SKColors.White, 0.38f));

        // Lower band in the darkest colour, the shadow tone of the letters.
        using var low = Shapes.RoundRect(new SKRect(box.Left - 40, box.Bottom - (box.Height * 0.16f), box.Right + 40, box.Bottom + 40), 0);
        Cel.Inside(canvas, letters, low, Ink.WithAlpha(Ink.Darken(colors[^1], 0.25f), 0.8f));
    }

    private static void Swoosh(SKCanvas canvas, SKRect box)
    {
        // A beam of ki cutting under the letters from left to right, widest under "Clash".
        var y = box.Bottom + 28f;
        var left = new SKPoint(box.Left - 20, y + 10);
        var right = new SKPoint(box.Right + 30, y - 34);
        using var beamPath = new SKPathBuilder();
        beamPath.MoveTo(left);
        // The beam is two curves between the same end points, one bent up and one bent down, so it
        // tapers to a point at both ends. It is about 35 thick near the middle, and the lower
        // control point, 80 further right, moves the weight that way.
        beamPath.QuadTo(new SKPoint(box.MidX, y - 26), right);
        beamPath.QuadTo(new SKPoint(box.MidX + 80, y + 44), left);
        beamPath.Close();
        using var beam = beamPath.Detach();
        Glow.Around(canvas, beam, Ink.WithAlpha(Ink.Hex("#ff9a2a"), 0.9f), 24f);
        using (var shader = Gradients.Linear(left, right, [Ink.WithAlpha(Ink.Hex("#5ad8ff"), 0.2f), Ink.Hex("#b8f2ff"), Ink.Hex("#fff2b0"), Ink.Hex("#ff9a2a")],
            [0f, 0.3f, 0.65f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(beam, paint);
        }

        using var core = Paints.Stroke(Ink.WithAlpha(SKColors.White, 0.9f), 3f);
        using var coreLine = new SKPathBuilder();
        // The bright core runs from 15 to 97 percent of the way across, so it stops short of both
        // tips.
        coreLine.MoveTo(Shapes.Lerp(left, right, 0.15f));
        coreLine.QuadTo(new SKPoint(box.MidX + 20, y + 6), Shapes.Lerp(left, right, 0.97f));
        using var coreBuilt = coreLine.Detach();
        canvas.DrawPath(coreBuilt, core);
    }

    private static void Sparks(SKCanvas canvas, SKRect box)
    {
        var spots = new (float X, float Y, float Size, SKColor Color)[]
        {
            (box.Left + (box.Width * 0.135f), box.Top + 4, 34f, Ink.Hex("#bff4ff")),
            (box.Right - 8, box.Top + 26, 26f, Ink.Hex("#ffe38a")),
            (box.Left + 12, box.Bottom - 10, 20f, Ink.Hex("#bff4ff")),
            (box.Left + (box.Width * 0.62f), box.Top - 6, 18f, Ink.Hex("#ffe38a")),
        };
        foreach (var spot in spots)
        {
            var centre = new SKPoint(spot.X, spot.Y);
            // The halo is drawn before its spark so the white star stays crisp on top. Its radius
            // grows with the spark: size 34 gives about 44.
            Glow.Halo(canvas, centre, spot.Size * 1.3f, Ink.WithAlpha(spot.Color, 0.8f), 0.1f);
            using var spark = Shapes.Spark(centre, spot.Size, spot.Size * 0.14f, 0f);
            using var paint = Paints.Fill(SKColors.White);
            canvas.DrawPath(spark, paint);
        }
    }
}
