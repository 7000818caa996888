using System.Globalization;
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>
/// The name-plate portraits "AvatarPlay_&lt;HERO&gt;/&lt;level&gt;": head and shoulders in a round frame,
/// lit by the level's aura, so the HUD shows the stage at a glance.
/// </summary>
public sealed class HeroAvatarPainter : IPainter
{
    public const string Prefix = "AvatarPlay_";
    public const int Size = 128;

    private const float Radius = 57f;
    private const float Zoom = 0.7f;
    private static readonly SKPoint Centre = new(Size / 2f, Size / 2f);

    // Where the head's centre sits in the portrait: a little left and high, leaving the shoulders room.
    private static readonly SKPoint HeadSpot = new(60f, 60f);

    public IEnumerable<string> KnownPaths =>
        HeroPainter.Heroes.SelectMany(hero => Enumerable.Range(0, HeroStage.MaxLevel + 1).Select(level => PathOf(hero, level)));

    public static string PathOf(string hero, int level) => $"{Prefix}{hero}/{level}";

    public bool CanPaint(string path) => TryParse(path, out _, out _);

    public Picture? Paint(string path)
    {
        if (!TryParse(path, out var hero, out var level))
        {
            return null;
        }

        var look = HeroLook.For(hero, level);
        var body = HeroSkeleton.For(look);
        return PictureCanvas.Paint(Size, Size, canvas => Draw(canvas, look, body));
    }

    private static void Draw(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        var save = canvas.SaveLayer();
        using var disc = Shapes.Circle(Centre, Radius);
        Backdrop(canvas, look, disc);

        canvas.Save();
        canvas.ClipPath(disc, SKClipOperation.Intersect, antialias: true);
        canvas.Translate(HeadSpot.X, HeadSpot.Y);
        canvas.Scale(Zoom);
        canvas.Translate(-body.Head.X, -body.Head.Y);
        HeroFigure.DrawBody(canvas, look, body, part => part is not (HeroParts.LegBack or HeroParts.LegFront));
        canvas.Restore();

        Frame(canvas, look);
        Glow.FadeEdges(canvas, new SKRect(0, 0, Size, Size), 3f);
        canvas.RestoreToCount(save);
    }

    private static void Backdrop(SKCanvas canvas, HeroLook look, SKPath disc)
    {
        // Stage 0 has no aura yet: the hero's own colours stand in, warm or cool.
        var (inner, outer) = look.Stage == 0
            ? look.Build == HeroBuild.Brawler ? (Ink.Hex("#ffd89a"), Ink.Hex("#b8482a")) : (Ink.Hex("#bfe8ff"), Ink.Hex("#35609c"))
            : (look.AuraCore, look.Aura);
        using (var shader = Gradients.Radial(new SKPoint(HeadSpot.X + 4, HeadSpot.Y + 6), Radius * 1.15f,
            // Deeper than the aura itself, so bright hair of the same colour still stands out against it.
            [Ink.Darken(Ink.Mix(inner, outer, 0.5f), 0.15f), Ink.Darken(outer, 0.3f), Ink.Darken(outer, 0.5f), Ink.Darken(outer, 0.75f)], [0f, 0.3f, 0.65f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(disc, paint);
        }

        canvas.Save();
        canvas.ClipPath(disc, SKClipOperation.Intersect, antialias: true);
        // Rays fanning out from behind the head, brighter and more of them at the higher stages.
        var rays = 10 + (look.Stage * 3);
        using var rayPaint = Paints.Fill(Ink.WithAlpha(Ink.Lighten(inner, 0.5f), 0.16f + (look.Stage * 0.05f)));
        for (var i = 0; i < rays; i++)
        {
            var angle = (i * 360f / rays) + (look.Level * 7f);
            using var ray = Shapes.Polygon(HeadSpot, Shapes.Polar(HeadSpot, Radius * 1.6f, angle - 5f), Shapes.Polar(HeadSpot, Radius * 1.6f, angle + 5f));
            canvas.DrawPath(ray, rayPaint);
        }

        if (look.Stage > 0)
        {
            // Flame tongues licking up behind the shoulders: the aura the battle figure wears.
            var random = new Random((look.Level * 53) + ((int)look.Build * 7));
            using var flamePaint = Paints.Fill(Ink.WithAlpha(look.AuraCore, 0.5f + (look.Progress * 0.2f)));
            for (var i = 0; i < 7; i++)
            {
                var x = 14f + (i * 16.5f) + ((float)random.NextDouble() * 6f);
                var h = 46f + (look.Stage * 10f) + ((float)random.NextDouble() * 26f) - (Math.Abs(x - 64f) * 0.3f);
                using var flame = Shapes.Flame(new SKPoint(x, Size - 6), 22f, h, ((x - 64f) / 64f * 0.25f) + 0.05f);
                canvas.DrawPath(flame, flamePaint);
            }
        }

        canvas.Restore();
    }

    private static void Frame(SKCanvas canvas, HeroLook look)
    {
        var metal = Tone.Of(look.Build == HeroBuild.Brawler ? "#f4a623" : "#1fb2a4");
        using var ring = Shapes.Circle(Centre, Radius + 1f);
        if (look.Stage > 0)
        {
            using var glowRing = Paints.Stroke(Ink.WithAlpha(look.Aura, 0.9f), 6f);
            glowRing.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f);
            canvas.DrawPath(ring, glowRing);
        }

        using (var dark = Paints.Stroke(HeroLook.FigureLine, 8.5f))
        {
            canvas.DrawPath(ring, dark);
        }

        using (var band = Paints.Stroke(metal.Fill, 5f))
        {
            canvas.DrawPath(ring, band);
        }

        // Shadow on the lower right of the band, a bright glint on the upper left.
        using (var shade = Paints.Stroke(metal.Shade, 2.4f))
        {
            canvas.DrawArc(Around(Radius + 0.2f), -20f, 150f, false, shade);
        }

        using (var glint = Paints.Stroke(Ink.Lighten(metal.Light, 0.4f), 2f))
        {
            canvas.DrawArc(Around(Radius + 1.8f), 200f, 50f, false, glint);
        }
    }

    private static SKRect Around(float radius) => new(Centre.X - radius, Centre.Y - radius, Centre.X + radius, Centre.Y + radius);

    private static bool TryParse(string path, out string hero, out int level)
    {
        hero = "";
        level = 0;
        if (!path.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return false;
        }

        var slash = path.IndexOf('/', StringComparison.Ordinal);
        if (slash < 0)
        {
            return false;
        }

        hero = path[Prefix.Length..slash];
        var name = path[(slash + 1)..];
        return HeroPainter.Heroes.Contains(hero)
            && int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out level)
            && level <= HeroStage.MaxLevel
            && name == level.ToString(CultureInfo.InvariantCulture);
    }
}
