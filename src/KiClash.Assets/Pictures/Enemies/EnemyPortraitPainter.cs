/*
 * Paints the round 128-pixel portrait for a path such as "AvatarEnemy/ALPHA". Paint looks the name
 * up in EnemyRoster, then layers a drop shadow, the element backdrop, the figure's own Draw zoomed
 * in on its face, and the rim. Backdrop and figure are clipped to the inner circle; the rim
 * follows once the clip is lifted, so it covers the cut edge.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies;

/// <summary>
/// "AvatarEnemy/NAME": the head and shoulders in a round frame with a dark rim, over a glow of
/// the enemy's element. Crowned and emblem-bearing enemies get a gold rim.
/// </summary>
public sealed class EnemyPortraitPainter : IPainter
{
    public const string Prefix = "AvatarEnemy/";
    public const int Size = 128;

    private const float Radius = 60f;
    private const float Inner = 52f;

    public IEnumerable<string> KnownPaths => EnemyRoster.Names.Select(n => Prefix + n);

    public bool CanPaint(string path) => path.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>
    /// Expects a path that CanPaint accepted, since the slice throws on a string shorter than the
    /// prefix. CanPaint tests the prefix alone, so an unknown name gets this far and yields null.
    /// </summary>
    public Picture? Paint(string path) =>
        EnemyRoster.TryFind(path[Prefix.Length..], out var figure) ? Paint(figure) : null;

    internal static Picture Paint(EnemyFigure figure)
    {
        var look = figure.Look;
        var centre = new SKPoint(Size / 2f, Size / 2f);
        return PictureCanvas.Paint(Size, Size, canvas =>
        {
            using (var drop = Paints.Blurred(Ink.WithAlpha(SKColors.Black, 0.5f), 4f))
            {
                canvas.DrawCircle(centre.X, centre.Y + 2, Radius, drop);
            }

            canvas.Save();
            canvas.ClipPath(Shapes.Circle(centre, Inner), SKClipOperation.Intersect, antialias: true);
            Backdrop(canvas, centre, look);
            // Fits the face radius to 90% of the inner circle: for ALPHA, 46.8 / 76 is about 0.62
            // pixels per design unit. The transforms below act on a point in reverse order, so
            // Face moves to the origin, is scaled, and lands 6 pixels below the centre.
            var scale = Inner * 0.9f / figure.FaceRadius;
            canvas.Translate(centre.X, centre.Y + 6);
            canvas.Scale(scale);
            canvas.Translate(-figure.Face.X, -figure.Face.Y);
            // The sketch gets the same scale so that it can turn pixel widths into design units;
            // outlines then keep their width at this zoom.
            figure.Draw(new EnemySketch(canvas, scale, EnemyPose.Idle, look, portrait: true) { LineColor = figure.LineColor });
            canvas.Restore();

            Rim(canvas, centre, look);
        });
    }

    private static void Backdrop(SKCanvas canvas, SKPoint centre, EnemyLook look)
    {
        var deep = Ink.Mix(Ink.Darken(look.Energy, 0.78f), Ink.Hex("#140c22"), 0.4f);
        using var shader = Gradients.Radial(new SKPoint(centre.X - 10, centre.Y - 14), Inner * 1.3f,
            [Ink.Mix(look.Energy, SKColors.White, 0.15f), Ink.Darken(look.Energy, 0.35f), deep], [0f, 0.45f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawCircle(centre, Inner, paint);

        // Faint rays behind the head give the frame some energy without a busy pattern.
        using var ray = Paints.Fill(Ink.WithAlpha(Ink.Lighten(look.Energy, 0.5f), 0.14f));
        // Twelve wedges, 10 degrees wide and 30 apart, reach 1.5 times the inner radius; the
        // caller's clip trims them to the circle.
        for (var i = 0; i < 12; i++)
        {
            var a = i * 30f;
            using var wedge = Shapes.Polygon(centre, Shapes.Polar(centre, Inner * 1.5f, a - 5), Shapes.Polar(centre, Inner * 1.5f, a + 5));
            canvas.DrawPath(wedge, ray);
        }
    }

    private static void Rim(SKCanvas canvas, SKPoint centre, EnemyLook look)
    {
        // A stroke lies half on each side of its path, so 8 pixels at radius 56 fill exactly 52 to
        // 60.
        var band = Radius - Inner;
        var mid = Inner + (band / 2f);
        var rim = look.Regal ? EnemyRegalia.GoldTone.Fill : Ink.Hex("#2e2640");
        var rimLight = look.Regal ? EnemyRegalia.GoldTone.Light : Ink.Hex("#5a5070");
        var rimDark = look.Regal ? EnemyRegalia.GoldTone.Shade : Ink.Hex("#16101f");
        using (var shader = Gradients.Linear(new SKPoint(centre.X - Radius, centre.Y - Radius), new SKPoint(centre.X + Radius, centre.Y + Radius), [rimLight, rim, rimDark]))
        using (var ring = Paints.Stroke(SKColors.White, band, round: false))
        {
            ring.Shader = shader;
            canvas.DrawCircle(centre, mid, ring);
        }

        using (var accent = Paints.Stroke(Ink.Lighten(look.Energy, 0.2f), 2f))
        {
            canvas.DrawCircle(centre, Inner + 1f, accent);
        }

        using var line = Paints.Stroke(Ink.Line, 2.5f);
        canvas.DrawCircle(centre, Radius, line);
        canvas.DrawCircle(centre, Inner, line);
    }
}
