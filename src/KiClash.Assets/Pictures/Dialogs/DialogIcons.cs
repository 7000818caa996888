/*
 * Draws the icons that head the notices. Each single icon hands Badge a colour and a drawing
 * callback; Badge opens the canvas, paints the glowing disc and then runs the callback, so the
 * icon lies on top. Icons place their points relative to the shared Centre, which keeps them
 * aligned with the disc. Stars is the exception: it paints a wider canvas with no disc and shares
 * only GoldStar with the Star icon.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Dialogs;

/// <summary>The big icons at the head of the notices, each on a round badge of its own colour.</summary>
internal static class DialogIcons
{
    private const int Size = 112;
    private static readonly SKColor Outline = Ink.Hex("#120c1e");
    /// <summary>
    /// Lies 2 above the middle of the canvas. The disc of radius 42 and the halo of radius 54 both
    /// fit: the halo spans 2 to 110 across and 0 to 108 down.
    /// </summary>
    private static readonly SKPoint Centre = new(56, 54);

    public static Picture Star() => Badge("#8a4ae0", canvas => GoldStar(canvas, Centre + new SKPoint(0, 2), 30, 13));

    public static Picture Check() => Badge("#2e9a3a", canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Centre + new SKPoint(-20, 2));
        builder.LineTo(Centre + new SKPoint(-6, 16));
        builder.LineTo(Centre + new SKPoint(22, -14));
        using var tick = builder.Detach();
        using var edge = Paints.Stroke(Outline, 17f);
        using var white = Paints.Stroke(SKColors.White, 10f);
        // The tick is stroked twice along the same path; 17 of dark under 10 of white leaves a
        // border of 3.5 on each side.
        canvas.DrawPath(tick, edge);
        canvas.DrawPath(tick, white);
    });

    public static Picture Lock() => Badge("#c0501a", canvas =>
    {
        using (var shackle = Paints.Stroke(Outline, 12f))
        {
            // Angles run clockwise from the right, so 180 plus a sweep of 180 passes over the top
            // and draws the upper half of the oval. The steel arc repeats the same rectangle at
            // half the width, leaving 3 of outline on each side.
            canvas.DrawArc(new SKRect(Centre.X - 15, Centre.Y - 30, Centre.X + 15, Centre.Y + 2), 180, 180, false, shackle);
        }

        using (var steel = Paints.Stroke(Ink.Hex("#d8dce8"), 6f))
        {
            canvas.DrawArc(new SKRect(Centre.X - 15, Centre.Y - 30, Centre.X + 15, Centre.Y + 2), 180, 180, false, steel);
        }

        // The body follows the shackle so that it covers anything of the arc reaching down into
        // it.
        using var body = Shapes.RoundRect(new SKRect(Centre.X - 24, Centre.Y - 10, Centre.X + 24, Centre.Y + 26), 7);
        Cel.Draw(canvas, body, Tone.Of("#ffc22e").WithOutline(Outline), 3f, 0.25f, 0.1f);
        using var keyhole = Shapes.Union(Shapes.Circle(Centre + new SKPoint(0, 4), 5), Shapes.Polygon(Centre + new SKPoint(-3, 5), Centre + new SKPoint(3, 5), Centre + new SKPoint(4, 17), Centre + new SKPoint(-4, 17)));
        using var dark = Paints.Fill(Ink.Hex("#4a2406"));
        canvas.DrawPath(keyhole, dark);
    });

    public static Picture Cloud() => Badge("#2f8fe0", canvas =>
    {
        // The outer circles end 18 below the centre (4 + 14 and 6 + 12), level with the rounded
        // bar, so the joined cloud has a flat base. One joined shape also means one outline,
        // without lines between the puffs.
        using var cloud = Shapes.Union(
            Shapes.Circle(Centre + new SKPoint(-14, 4), 14),
            Shapes.Circle(Centre + new SKPoint(4, -6), 18),
            Shapes.Circle(Centre + new SKPoint(20, 6), 12),
            Shapes.RoundRect(new SKRect(Centre.X - 28, Centre.Y + 2, Centre.X + 32, Centre.Y + 18), 8));
        Cel.Draw(canvas, cloud, new Tone(SKColors.White, Ink.Hex("#c8dcf4"), SKColors.White, Outline), 3f, 0.2f);
        using var arrow = Shapes.Polygon(Centre + new SKPoint(2, -8), Centre + new SKPoint(12, 3), Centre + new SKPoint(6, 3), Centre + new SKPoint(6, 13),
            Centre + new SKPoint(-2, 13), Centre + new SKPoint(-2, 3), Centre + new SKPoint(-8, 3));
        // The arrow has the badge's own blue, so it looks like a hole through the cloud; change
        // both colours together.
        Cel.Draw(canvas, arrow, Tone.Of("#2f8fe0").WithOutline(Outline), 2f, 0.2f);
    });

    public static Picture Video() => Badge("#d0302a", canvas =>
    {
        using var screen = Shapes.RoundRect(new SKRect(Centre.X - 30, Centre.Y - 20, Centre.X + 30, Centre.Y + 22), 9);
        Cel.Draw(canvas, screen, new Tone(Ink.Hex("#2a2040"), Ink.Hex("#1a1430"), Ink.Hex("#4a4070"), Outline), 3f, 0.2f);
        using var play = Shapes.Polygon(Centre + new SKPoint(-8, -11), Centre + new SKPoint(13, 1), Centre + new SKPoint(-8, 13));
        Cel.Draw(canvas, play, new Tone(SKColors.White, Ink.Hex("#d8d4ff"), SKColors.White, Outline), 2f, 0.15f);

        // The "not now" bar across it.
        using var bar = Paints.Stroke(Ink.Hex("#ffd23a"), 6f);
        using var barEdge = Paints.Stroke(Outline, 10f);
        // The dark line goes first and is 4 wider, which leaves a border of 2 along each side of
        // the yellow bar. Both must keep the same end points.
        canvas.DrawLine(Centre + new SKPoint(-30, 24), Centre + new SKPoint(30, -24), barEdge);
        canvas.DrawLine(Centre + new SKPoint(-30, 24), Centre + new SKPoint(30, -24), bar);
    });

    /// <summary>Five gold stars in an arc, for the rate request.</summary>
    public static Picture Stars() => PictureCanvas.Paint(300, 96, canvas =>
    {
        for (var i = 0; i < 5; i++)
        {
            // Centres fall at 38, 94, 150, 206 and 262, so the outer stars of radius 25 leave 13
            // free at either side of the 300 canvas. The middle one is raised by 10 and has radius
            // 30; its neighbours are 56 away, just more than 30 + 25, so the points don't touch.
            var x = 38 + (i * 56f);
            var lift = i == 2 ? -10f : i is 1 or 3 ? -4f : 0f;
            var r = i == 2 ? 30f : 25f;
            GoldStar(canvas, new SKPoint(x, 52 + lift), r, r * 0.45f);
        }
    });

    /// <summary>
    /// The icon is not clipped to the disc, so a callback may draw past its edge but has to stay
    /// within the 112 square itself.
    /// </summary>
    private static Picture Badge(string colour, Action<SKCanvas> icon) => PictureCanvas.Paint(Size, Size, canvas =>
    {
        var tone = Tone.Of(colour);
        Glow.Halo(canvas, Centre, 54, Ink.WithAlpha(Ink.Lighten(tone.Fill, 0.4f), 0.55f), 0.5f);
        using (var disc = Shapes.Circle(Centre, 42))
        {
            using (var body = Gradients.Vertical(Centre.Y - 42, Centre.Y + 42, [Ink.Lighten(tone.Fill, 0.25f), tone.Fill, tone.Shade], [0f, 0.55f, 1f]))
            using (var paint = Paints.Fill(body))
            {
                canvas.DrawPath(disc, paint);
            }

            using (var lip = Paints.Stroke(Ink.WithAlpha(tone.Light, 0.8f), 2.5f))
            {
                // Starts at 200 degrees and sweeps 140 to 340, centred on the top at 270, so the
                // light rim lies only on the upper part, 6 inside the edge.
                canvas.DrawArc(new SKRect(Centre.X - 36, Centre.Y - 36, Centre.X + 36, Centre.Y + 36), 200, 140, false, lip);
            }

            Cel.Outline(canvas, disc, Outline, 3.5f);
        }

        icon(canvas);
    });

    /// <summary>
    /// The inner radius sets how sharp the points are, and callers pass a little under half of the
    /// outer one: 13 for 30, or 0.45 of it. The glow is painted first so that it stays behind the
    /// star.
    /// </summary>
    private static void GoldStar(SKCanvas canvas, SKPoint centre, float outer, float inner)
    {
        using var star = Shapes.Star(centre, outer, inner);
        Glow.Around(canvas, star, Ink.WithAlpha(Ink.Hex("#ffe070"), 0.6f), 5f);
        Cel.Draw(canvas, star, new Tone(Ink.Hex("#ffd23a"), Ink.Hex("#f09a12"), Ink.Hex("#fff6c0"), Outline), 3f, 0.3f, 0.12f);
    }
}
