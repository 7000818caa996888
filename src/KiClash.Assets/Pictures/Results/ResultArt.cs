using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Results;

/// <summary>
/// A win is warm: a sunburst of gold behind the hero. A defeat is cool and dim, but not grim:
/// a blue dusk with a faint ring of light, so the way back in still looks inviting.
/// </summary>
internal static class ResultArt
{
    private const int Width = 1280;
    private const int Height = 720;

    public static Picture Backdrop(bool win) => PictureCanvas.Paint(Width, Height, canvas =>
    {
        SKColor[] sky = win
            ? [Ink.Hex("#3a1660"), Ink.Hex("#a8326a"), Ink.Hex("#ff9a3a")]
            : [Ink.Hex("#0c1030"), Ink.Hex("#22306a"), Ink.Hex("#4a4a8a")];
        using (var shader = Gradients.Vertical(0, Height, sky, [0f, 0.6f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawRect(0, 0, Width, Height, paint);
        }

        // Rays from behind the hero, where the eye should go first.
        var focus = new SKPoint(300, 420);
        var ray = win ? Ink.Hex("#ffe27a") : Ink.Hex("#8ab0ff");
        for (var i = 0; i < 24; i++)
        {
            var angle = i * 15f;
            using var wedge = Shapes.Polygon(focus, Shapes.Polar(focus, 1500, angle - 4), Shapes.Polar(focus, 1500, angle + 4));
            using var shader = Gradients.Radial(focus, 1100, [Ink.WithAlpha(ray, win ? 0.38f : 0.16f), Ink.WithAlpha(ray, 0f)], [0.05f, 1f]);
            using var paint = Paints.Fill(shader);
            canvas.DrawPath(wedge, paint);
        }

        Glow.Halo(canvas, focus, 300, Ink.WithAlpha(win ? Ink.Hex("#fff0b0") : Ink.Hex("#a8c8ff"), win ? 0.55f : 0.3f), 0.1f);

        // Confetti for a win, slow falling motes for a defeat.
        var random = new Random(win ? 2024 : 77);
        for (var i = 0; i < 90; i++)
        {
            var at = new SKPoint(random.Next(0, Width), random.Next(0, Height));
            if (win)
            {
                var colour = Ink.Hsv(random.Next(0, 360), 0.65f, 1f, 0.85f);
                using var bit = Shapes.Transformed(Shapes.RoundRect(SKRect.Create(at.X - 6, at.Y - 3, 12, 6), 2), SKMatrix.CreateRotationDegrees(random.Next(0, 180), at.X, at.Y));
                using var paint = Paints.Fill(colour);
                canvas.DrawPath(bit, paint);
            }
            else
            {
                Glow.Halo(canvas, at, random.Next(3, 8), Ink.WithAlpha(Ink.Hex("#c8d8ff"), 0.45f), 0.3f);
            }
        }

        // A darker floor band so the buttons and board stand out.
        using (var floor = Gradients.Vertical(540, Height, [Ink.WithAlpha(SKColors.Black, 0f), Ink.WithAlpha(SKColors.Black, 0.45f)]))
        using (var paint = Paints.Fill(floor))
        {
            canvas.DrawRect(0, 540, Width, Height - 540, paint);
        }
    });

    /// <summary>The disc of light the hero stands on.</summary>
    public static Picture Stage(bool win) => PictureCanvas.Paint(380, 120, canvas =>
    {
        var centre = new SKPoint(190, 60);
        var colour = win ? Ink.Hex("#ffd24a") : Ink.Hex("#6a8cff");
        canvas.Save();
        canvas.Scale(1f, 0.3f, centre.X, centre.Y);
        Glow.Halo(canvas, centre, 180, Ink.WithAlpha(colour, 0.85f), 0.3f);
        canvas.Restore();
        using var rim = Shapes.Ellipse(centre, 130, 28);
        using var stroke = Paints.Stroke(Ink.WithAlpha(Ink.Lighten(colour, 0.5f), 0.9f), 4f);
        canvas.DrawPath(rim, stroke);
    });

    /// <summary>The board that holds the gold lines: a deep violet plate with a gold trim.</summary>
    public static Picture Board() => PictureCanvas.Paint(620, 380, canvas =>
    {
        var rect = new SKRect(10, 8, 610, 364);
        Panel.Draw(canvas, rect, 28, Ink.Hex("#2a1f4e"), outline: 4f);
        using var trim = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#ffd36a"), 0.85f), 3f);
        canvas.DrawRoundRect(Panel.Inset(rect, 10), 20, 20, trim);
    });

    public static Picture Divider() => PictureCanvas.Paint(540, 10, canvas =>
    {
        using var shader = Gradients.Linear(new SKPoint(0, 5), new SKPoint(540, 5),
            [Ink.WithAlpha(Ink.Hex("#ffd36a"), 0f), Ink.Hex("#ffd36a"), Ink.WithAlpha(Ink.Hex("#ffd36a"), 0f)], [0f, 0.5f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawRoundRect(new SKRect(0, 3, 540, 7), 2, 2, paint);
    });

    /// <summary>A film screen with a play mark: watch a video.</summary>
    public static Picture VideoIcon() => PictureCanvas.Paint(96, 96, canvas =>
    {
        using var screen = Shapes.RoundRect(new SKRect(12, 20, 84, 74), 12);
        Cel.Draw(canvas, screen, new Tone(Ink.Hex("#ffffff"), Ink.Hex("#c8d0ea"), SKColors.White, Ink.Line), 3.5f, 0.25f);
        using var play = Shapes.Polygon(new SKPoint(40, 34), new SKPoint(62, 47), new SKPoint(40, 60));
        Cel.Draw(canvas, play, new Tone(Ink.Hex("#ff5a4a"), Ink.Hex("#c0282a"), Ink.Hex("#ffb0a0"), Ink.Line), 3f, 0.25f);
    });
}
