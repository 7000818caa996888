/*
 * Draws the gold pictures for reward dialogs. Pile builds a heap on a 200 by 150 canvas from a
 * blurred shadow, FlatCoin and StandingCoin shapes and three sparks, relying on paint order alone
 * for depth. Rays draws a wheel of light on its own canvas and fades it by masking a separate
 * layer. Both coin methods work the same way: a darker rim slightly out of place, then the face,
 * ring and outline, with sizes mostly taken from the radius.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Dialogs;

/// <summary>Gold for the reward dialogs: a heap of coins, and the rays that turn behind it.</summary>
internal static class DialogGold
{
    private static readonly SKColor Edge = Ink.Hex("#4a2406");

    public static Picture Pile() => PictureCanvas.Paint(200, 150, canvas =>
    {
        // The heap: a mound of coins seen from the front, back rows first, then two standing coins.
        using (var mound = Shapes.Ellipse(new SKPoint(100, 122), 84, 20))
        using (var shadow = Paints.Blurred(Ink.WithAlpha(SKColors.Black, 0.4f), 6f))
        {
            canvas.DrawPath(mound, shadow);
        }

        (float X, float Y)[] flat =
        [
            (58, 112), (100, 116), (142, 112), (78, 100), (122, 100), (100, 88), (40, 120), (160, 120),
        ];
        // List order is stacking order: the coins at y 112 to 116 are laid first, those at 100 and
        // 88 overlap them further up, and the outer pair at 120 comes last.
        foreach (var (x, y) in flat)
        {
            FlatCoin(canvas, new SKPoint(x, y), 26);
        }

        // The right coin is drawn second and slightly covers the left one, whose face reaches x
        // 97.8 before the tilt while the right one starts at 94.8.
        StandingCoin(canvas, new SKPoint(72, 66), 30, -14);
        StandingCoin(canvas, new SKPoint(124, 60), 34, 10);

        foreach (var (x, y, size) in new[] { (46f, 40f, 10f), (160f, 30f, 13f), (104f, 16f, 8f) })
        {
            using var spark = Shapes.Spark(new SKPoint(x, y), size, size * 0.22f);
            Glow.Around(canvas, spark, Ink.WithAlpha(Ink.Hex("#fff2a0"), 0.8f), 4f);
            using var white = Paints.Fill(SKColors.White);
            canvas.DrawPath(spark, white);
        }
    });

    public static Picture Rays() => PictureCanvas.Paint(260, 260, canvas =>
    {
        var centre = new SKPoint(130, 130);
        // The layer confines the mask below to the halo and rays; without it, the mask would also
        // act on whatever the canvas already held.
        canvas.SaveLayer();
        Glow.Halo(canvas, centre, 120, Ink.WithAlpha(Ink.Hex("#ffe890"), 0.55f), 0.1f);
        using (var ray = Paints.Fill(Ink.WithAlpha(Ink.Hex("#fff4c0"), 0.55f)))
        {
            for (var i = 0; i < 12; i++)
            {
                // Twelve steps of 30 degrees close the circle. Each wedge is 14 degrees wide and
                // leaves a gap of 16, so the rays look the same after each turn of 30 degrees.
                var a = i * 30f;
                using var wedge = Shapes.Polygon(centre, Shapes.Polar(centre, 128, a - 7), Shapes.Polar(centre, 128, a + 7));
                canvas.DrawPath(wedge, ray);
            }
        }

        // The rays fade out towards their tips, so the turning picture has no visible edge.
        using (var fade = Gradients.Radial(centre, 128, [SKColors.Black, Ink.WithAlpha(SKColors.Black, 0.6f), SKColors.Transparent], [0f, 0.5f, 1f]))
        using (var paint = Paints.Fill(fade))
        {
            // DstIn keeps the pixels already in the layer and multiplies them by the alpha of the
            // mask: full at the centre, 0.6 at radius 64 and nothing at 128, where the rays end.
            paint.BlendMode = SKBlendMode.DstIn;
            canvas.DrawRect(0, 0, 260, 260, paint);
        }

        canvas.Restore();
    });

    /// <summary>A coin lying flat: a squashed face over its darker rim.</summary>
    private static void FlatCoin(SKCanvas canvas, SKPoint centre, float r)
    {
        // The rim sits 5 lower than the face, which then covers all but a crescent below, seen as
        // the coin's thickness. With a radius of 26 both are 52 wide and about 22 high.
        using (var rim = Shapes.Ellipse(centre + new SKPoint(0, 5), r, r * 0.42f))
        {
            Cel.Draw(canvas, rim, new Tone(Ink.Hex("#c97a12"), Ink.Hex("#9a540a"), Ink.Hex("#e8a030"), Edge), 2.5f, 0.1f);
        }

        using var face = Shapes.Ellipse(centre, r, r * 0.42f);
        using (var shader = Gradients.Linear(centre + new SKPoint(-r, -r * 0.4f), centre + new SKPoint(r, r * 0.4f), [Ink.Hex("#fff1a0"), Ink.Hex("#ffc22e"), Ink.Hex("#f09a12")]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(face, paint);
        }

        using (var ring = Paints.Stroke(Ink.Hex("#d4860e"), 2f))
        {
            canvas.DrawOval(centre, new SKSize(r * 0.7f, r * 0.28f), ring);
        }

        Cel.Outline(canvas, face, Edge, 2.5f);
    }

    /// <summary>A coin on its edge, leaning by <paramref name="tilt"/> degrees, its star facing out.</summary>
    private static void StandingCoin(SKCanvas canvas, SKPoint centre, float r, float tilt)
    {
        canvas.Save();
        // Turning the canvas about the centre tilts rim, face, ring, star and glint together.
        // Negative degrees lean left, so -14 tips the left coin outwards. Save and Restore keep
        // the turn from reaching later drawing.
        canvas.RotateDegrees(tilt, centre.X, centre.Y);
        using (var edge = Shapes.Ellipse(centre + new SKPoint(5, 0), r * 0.86f, r))
        {
            Cel.Draw(canvas, edge, new Tone(Ink.Hex("#c97a12"), Ink.Hex("#9a540a"), Ink.Hex("#e8a030"), Edge), 2.5f, 0.15f);
        }

        using (var face = Shapes.Ellipse(centre, r * 0.86f, r))
        using (var shader = Gradients.Linear(centre + new SKPoint(-r, -r), centre + new SKPoint(r, r), [Ink.Hex("#fff1a0"), Ink.Hex("#ffc22e"), Ink.Hex("#f09a12")], [0f, 0.5f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(face, paint);
            Cel.Outline(canvas, face, Edge, 3f);
        }

        using (var ring = Paints.Stroke(Ink.Hex("#d4860e"), 2.5f))
        {
            // The ring keeps a fixed distance of 6 from the face's edge, unlike the star, which
            // scales with the radius; for 30 it measures 19.8 by 24 from the centre. The radius
            // must stay above 7 for it to have any width.
            canvas.DrawOval(centre, new SKSize((r * 0.86f) - 6, r - 6), ring);
        }

        using var star = Shapes.Star(centre, r * 0.5f, r * 0.22f);
        Cel.Draw(canvas, star, new Tone(Ink.Hex("#ffe680"), Ink.Hex("#f4b024"), Ink.Hex("#fffbe0"), Ink.Hex("#9a5206")), 2f, 0.3f, 0.15f);
        using var glint = Shapes.Spark(centre + new SKPoint(-r * 0.45f, -r * 0.5f), r * 0.35f, r * 0.07f);
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(glint, white);
        canvas.Restore();
    }
}
