using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>The flaming fist thrown in the burning rush: a solid fist of energy, knuckles right, fire streaming back.</summary>
public static class FistArt
{
    public const int Width = 144;
    public const int Height = 96;

    public static Picture Kaioken(EnergyColors colors, int seed) => FxCanvas.Paint(Width, Height, canvas =>
    {
        var random = new Random(seed);
        var fist = new SKPoint(98, 50);
        EnergyInk.Halo(canvas, fist, 46f, colors.Edge, 0.55f);
        Flames(canvas, colors, fist, random);
        Fist(canvas, colors, fist);
        // Fire licking back over the knuckles keeps the fist inside its flame rather than pasted on it.
        for (var i = 0; i < 3; i++)
        {
            var foot = new SKPoint(fist.X + 10 - (i * 13), fist.Y - 16 + (i * 2));
            canvas.Save();
            canvas.RotateDegrees(-70f, foot.X, foot.Y);
            var height = 22f + ((float)random.NextDouble() * 10f);
            using var flame = Shapes.Flame(foot, 12f, height, 0.25f);
            using var shader = Gradients.Vertical(foot.Y - height, foot.Y, [Ink.WithAlpha(colors.Body, 0.2f), Ink.WithAlpha(colors.Core, 0.9f)]);
            using var paint = Paints.Fill(shader);
            canvas.DrawPath(flame, paint);
            canvas.Restore();
        }
    });

    private static void Flames(SKCanvas canvas, EnergyColors colors, SKPoint fist, Random random)
    {
        // Tongues laid on their side (rotated a quarter turn) so their tips stream left, behind the punch.
        float[] lengths = [56f, 80f, 98f, 84f, 60f];
        for (var i = 0; i < lengths.Length; i++)
        {
            var spread = i - 2f;
            var root = new SKPoint(fist.X - 4f + (Math.Abs(spread) * 6f), fist.Y + (spread * 12f) + (((float)random.NextDouble() - 0.5f) * 4f));
            var length = lengths[i] * (0.9f + (0.2f * (float)random.NextDouble()));
            var lean = (((float)random.NextDouble() - 0.5f) * 0.3f) + (spread * 0.07f);
            canvas.Save();
            canvas.RotateDegrees(-90f, root.X, root.Y);
            using (var flame = Shapes.Flame(root, 30f, length, lean))
            using (var shader = Gradients.Vertical(root.Y - length, root.Y + 8,
                [Ink.WithAlpha(colors.Edge, 0.35f), colors.Edge, colors.Body, Ink.Mix(colors.Body, colors.Core, 0.5f)], [0f, 0.3f, 0.65f, 1f]))
            {
                EnergyInk.Glowing(canvas, flame, shader, Ink.WithAlpha(colors.Edge, 0.65f), 8f);
            }

            // A hotter tongue inside each, so the fire has a core instead of a flat fill.
            using (var inner = Shapes.Flame(root, 15f, length * 0.62f, lean * 1.4f))
            using (var paint = Paints.Fill(Ink.WithAlpha(Ink.Mix(colors.Body, colors.Core, 0.6f), 0.9f)))
            {
                canvas.DrawPath(inner, paint);
            }

            canvas.Restore();
        }
    }

    private static void Fist(SKCanvas canvas, EnergyColors colors, SKPoint c)
    {
        var tone = new Tone(Ink.Mix(colors.Body, colors.Core, 0.35f), Ink.Mix(colors.Body, colors.Edge, 0.6f), colors.Core, Ink.Darken(colors.Edge, 0.72f));
        // Four knuckles at the right, the thumb folded under; the wrist is lost in the fire.
        using var body = Shapes.RoundRect(new SKRect(c.X - 22, c.Y - 22, c.X + 24, c.Y + 20), 13f);
        Cel.Draw(canvas, body, tone, 3f, 0.3f, 0.14f);
        using (var knuckles = new SKPathBuilder())
        {
            for (var i = 0; i < 3; i++)
            {
                var y = c.Y - 11 + (i * 10.5f);
                knuckles.MoveTo(c.X + 4, y);
                knuckles.QuadTo(c.X + 14, y - 1.5f, c.X + 22, y);
            }

            using var lines = knuckles.Detach();
            Cel.Line(canvas, lines, tone.Outline, 2.2f);
        }

        using var thumb = Shapes.Capsule(new SKPoint(c.X - 14, c.Y + 14), new SKPoint(c.X + 10, c.Y + 11), 7.5f, 6.5f);
        Cel.Draw(canvas, thumb, tone, 2.6f, 0.3f, 0.1f);
        EnergyInk.Glint(canvas, new SKPoint(c.X + 10, c.Y - 16), 6f, colors.Body, 10f);
    }
}
