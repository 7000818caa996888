using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Heroes;
using SkiaSharp;

namespace KiClash.Assets.Tests.Heroes;

/// <summary>Puts a level's part pictures together the way the battle does: each pivot on its rig offset from the origin.</summary>
internal static class RigAssembly
{
    /// <param name="origin">Where the hero's origin falls on the canvas, in canvas pixels.</param>
    /// <param name="zoom">Canvas pixels per battle pixel.</param>
    public static void Draw(SKCanvas canvas, PictureBook book, string hero, int level, SKPoint origin, float zoom = 1f)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        foreach (var part in HeroRig.For(hero).OrderBy(p => p.Order))
        {
            var picture = book.Get(HeroPartsPainter.PathOf(hero, level, part.Name));
            using var image = PictureFiles.ToImage(picture);
            var perUnit = picture.PixelsPerUnit * zoom;
            var pivot = new SKPoint(origin.X + (part.X * perUnit), origin.Y - (part.Y * perUnit));
            var left = pivot.X - (picture.PivotX * picture.Width * zoom);
            var top = pivot.Y - ((1f - picture.PivotY) * picture.Height * zoom);
            canvas.DrawImage(image, SKRect.Create(left, top, picture.Width * zoom, picture.Height * zoom), sampling);
        }
    }

    /// <summary>The full-body figure (body only, no aura) at battle size with its origin at <paramref name="origin"/>.</summary>
    public static void DrawReference(SKCanvas canvas, string hero, int level, SKPoint origin, float zoom = 1f)
    {
        var look = HeroLook.For(hero, level);
        var body = HeroSkeleton.For(look);
        var figureOrigin = HeroRig.Origin(body);
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(HeroRig.FigureScale * zoom);
        canvas.Translate(-figureOrigin.X, -figureOrigin.Y);
        HeroFigure.DrawBody(canvas, look, body);
        canvas.Restore();
    }
}
