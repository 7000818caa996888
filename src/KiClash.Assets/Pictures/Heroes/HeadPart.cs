/*
 * Paints a hero's head in layers, each covering the last: the filled skull and jaw, then the ear,
 * then eyes, brows, nose and mouth. Positions are written in units of a 29-unit head and pass
 * through At, while sizes and most line widths are multiplied by the same factor k, so one set of
 * numbers fits both skeletons. Build changes only the jaw, and the look supplies the colours and
 * the stage that hardens the expression.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>The head in three-quarter view facing right: skull and jaw, ear, eyes, brows, nose, mouth.</summary>
public static class HeadPart
{
    public static void Draw(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(body);
        using var head = Shape(body, look.Build);
        FigureInk.Part(canvas, head, look.Skin, 0.26f);
        Ear(canvas, look, body);
        Face(canvas, look, body);
    }

    /// <summary>The head outline, shared with the hair so the hairline follows the skull.</summary>
    public static SKPath Shape(HeroSkeleton body, HeroBuild build)
    {
        ArgumentNullException.ThrowIfNull(body);
        // Only the three lowest points are scaled, so the skull above them is the same for both
        // builds. The chin's 33 becomes 29.7 on a Duelist, a shorter jaw.
        var jaw = build == HeroBuild.Brawler ? 1f : 0.9f;
        return Shapes.Smooth(
        [
            At(body, -2, -31), At(body, -22, -24), At(body, -29, -4), At(body, -23, 16), At(body, -8, 28 * jaw),
            At(body, 10, 33 * jaw), At(body, 22, 22 * jaw), At(body, 27, 6), At(body, 28, -10), At(body, 18, -26),
        ], 0.9f);
    }

    /// <summary>A point given in units of a 29 px head, relative to the head's centre.</summary>
    public static SKPoint At(HeroSkeleton body, float x, float y)
    {
        ArgumentNullException.ThrowIfNull(body);
        // A Brawler's radius of 29 gives k = 1. A Duelist's 26 gives about 0.897, so x = 29 lands
        // 26 pixels right of the head's centre.
        var k = body.HeadRadius / 29f;
        return new SKPoint(body.Head.X + (x * k), body.Head.Y + (y * k));
    }

    private static void Ear(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        var k = body.HeadRadius / 29f;
        var centre = At(body, -9, 3);
        using var ear = Shapes.Ellipse(centre, 6.5f * k, 9.5f * k);
        FigureInk.Part(canvas, ear, look.Skin, 0.3f);
        FigureInk.Crease(canvas, look.Skin, 1.6f, At(body, -7, -3), At(body, -12, 3), At(body, -7, 8));
    }

    private static void Face(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        var k = body.HeadRadius / 29f;
        var line = HeroLook.FigureLine;
        // Stage 0 gives 0, stages 1 and 2 give 1, and stage 3 gives 2.
        var fierce = look.Stage >= 3 ? 2f : look.Stage >= 1 ? 1f : 0f;

        // The far eye is narrower to suit the three-quarter view and mirrored by -1, so the inner
        // corners face each other at x = 13 and x = 16.
        Eye(canvas, look, body, At(body, 4, 1), 9f * k, 1f);
        Eye(canvas, look, body, At(body, 21.5f, 1), 5.5f * k, -1f);

        // Brows: heavy and slanting down towards the nose, lower as the hero powers up.
        using var brows = new SKPathBuilder();
        // Y grows downwards, so adding to it lowers a point. From stage 0 to 3 the inner ends drop
        // from -5 to -3.8 while this outer end rises from -10 to -11, steepening the slant.
        brows.MoveTo(At(body, -6, -10 - (fierce * 0.5f)));
        brows.LineTo(At(body, 13, -5 + (fierce * 0.6f)));
        brows.MoveTo(At(body, 18, -5 + (fierce * 0.6f)));
        brows.LineTo(At(body, 27, -10));
        using var browPath = brows.Detach();
        FigureInk.Line(canvas, browPath, line, 4.2f * k);

        using var nose = new SKPathBuilder();
        nose.MoveTo(At(body, 22, 3));
        nose.LineTo(At(body, 29, 12));
        nose.LineTo(At(body, 23, 14));
        using var nosePath = nose.Detach();
        FigureInk.Line(canvas, nosePath, Ink.Darken(look.Skin.Shade, 0.3f), 2f * k);

        using var mouth = new SKPathBuilder();
        mouth.MoveTo(At(body, 11, 22));
        // The control point lies above the corners, so the mouth arches with its corners down. Its
        // middle is at 21 when fierce is 0 and 21.4 when it is 2, which flattens the line.
        mouth.QuadTo(At(body, 17, 20 + (fierce * 0.4f)), At(body, 23, 22));
        using var mouthPath = mouth.Detach();
        FigureInk.Line(canvas, mouthPath, line, 2.2f * k);
    }

    /// <param name="inward">+1 when the eye's inner corner is on its right, -1 on its left.</param>
    private static void Eye(SKCanvas canvas, HeroLook look, HeroSkeleton body, SKPoint centre, float half, float inward)
    {
        var k = body.HeadRadius / 29f;
        var outer = new SKPoint(centre.X - (inward * half), centre.Y - (1.5f * k));
        var inner = new SKPoint(centre.X + (inward * half), centre.Y + (1.5f * k));
        using var eye = Shapes.Smooth(
        [
            outer, new(centre.X - (inward * half * 0.2f), centre.Y - (4.5f * k)), new(centre.X + (inward * half * 0.75f), centre.Y - (2.2f * k)),
            inner, new(centre.X, centre.Y + (3.4f * k)),
        ], 0.5f);
        // The glow goes down before the eye is filled, so the fill covers any of it that falls
        // inside the outline.
        if (look.EyesGlow)
        {
            Glow.Around(canvas, eye, Ink.WithAlpha(look.Iris, 0.9f), 8f * k);
        }

        using (var white = Paints.Fill(look.EyesGlow ? Ink.Lighten(look.Iris, 0.75f) : SKColors.White))
        {
            canvas.DrawPath(eye, white);
        }

        // The iris sits a quarter of the half-width towards the nose, and the pupil shares this
        // centre, so the two move together.
        var iris = new SKPoint(centre.X + (inward * half * 0.25f), centre.Y);
        using var irisShape = Shapes.Circle(iris, 3.6f * k);
        Cel.Inside(canvas, eye, irisShape, look.Iris);
        using var pupil = Shapes.Circle(iris, 1.7f * k);
        Cel.Inside(canvas, eye, pupil, look.EyesGlow ? SKColors.White : HeroLook.FigureLine);
        // The lid comes last to keep its line above the iris and pupil.
        using var lid = new SKPathBuilder();
        lid.MoveTo(outer);
        lid.QuadTo(new SKPoint(centre.X, centre.Y - (6f * k)), inner);
        using var lidPath = lid.Detach();
        FigureInk.Line(canvas, lidPath, HeroLook.FigureLine, 2.6f * k);
    }
}
