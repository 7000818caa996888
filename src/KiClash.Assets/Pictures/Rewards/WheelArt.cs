using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.Pickups;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Rewards;

/// <summary>
/// The lucky wheel. A spin that stops at angle S leaves the wheel turned S degrees clockwise, so
/// the sector painted S degrees counter-clockwise from the top comes to rest under the pointer:
/// each prize is painted at its own stop angle.
/// </summary>
internal static class WheelArt
{
    public const int Size = 520;

    private static readonly SKColor Outline = Ink.Hex("#120c1e");

    /// <summary>Stop angle, prize picture ("gold", "bean", "shield" or "none") and the amount written on the sector.</summary>
    public static readonly (int Stop, string Kind, string Label)[] Sectors =
    [
        (360, "gold", "100"),
        (45, "gold", "500"),
        (90, "none", "EMPTY"),
        (135, "gold", "200"),
        (180, "shield", "x2"),
        (225, "bean", "x2"),
        (270, "gold", "150"),
        (315, "bean", "x1"),
    ];

    private static readonly string[] Colours = ["#e8402a", "#f0a81e", "#5a5a78", "#2f8fe0", "#8a4ae0", "#3cbf4a", "#e8402a", "#1ea8a0"];

    public static Picture Wheel() => PictureCanvas.Paint(Size, Size, canvas =>
    {
        var c = new SKPoint(Size / 2f, Size / 2f);
        const float r = 232f;
        using var gold = RewardPainter.ImageOf(PickupArt.Gold());
        using var bean = RewardPainter.ImageOf(PickupArt.Bean());
        using var shield = RewardPainter.ImageOf(PickupArt.Shield());
        using var none = RewardPainter.ImageOf(Empty());

        using (var drop = Paints.Blurred(Ink.WithAlpha(SKColors.Black, 0.5f), 8f))
        {
            canvas.DrawCircle(c.X, c.Y + 6, r + 16, drop);
        }

        for (var i = 0; i < Sectors.Length; i++)
        {
            var (stop, kind, label) = Sectors[i];

            // Skia measures clockwise from 3 o'clock; the sector's middle is `stop` counter-clockwise from the top.
            var middle = -90f - stop;
            using var builder = new SKPathBuilder();
            builder.MoveTo(c);
            builder.ArcTo(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), middle - 22.5f, 45f, false);
            builder.Close();
            using var wedge = builder.Detach();
            var colour = Ink.Hex(Colours[i]);
            using (var shader = Gradients.Radial(c, r, [Ink.Lighten(colour, 0.35f), colour, Ink.Darken(colour, 0.2f)], [0f, 0.6f, 1f]))
            using (var paint = Paints.Fill(shader))
            {
                canvas.DrawPath(wedge, paint);
            }

            canvas.Save();
            canvas.Translate(c.X, c.Y);
            canvas.RotateDegrees(-stop);
            var picture = kind switch { "gold" => gold, "bean" => bean, "shield" => shield, _ => none };
            canvas.DrawImage(picture, new SKRect(-44, -r * 0.55f - 44, 44, -r * 0.55f + 44), new SKSamplingOptions(SKFilterMode.Linear));
            Lettering.Outlined(canvas, label, new SKPoint(0, -r * 0.84f), label.Length > 3 ? 26 : 34, SKColors.White, Outline, 3.5f);
            canvas.Restore();
        }

        using (var spokes = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#fff6d8"), 0.95f), 3f))
        {
            for (var i = 0; i < 8; i++)
            {
                canvas.DrawLine(c, Shapes.Polar(c, r, (i * 45) - 90 + 22.5f), spokes);
            }
        }

        using (var rim = Shapes.Circle(c, r + 16))
        using (var hole = Shapes.Circle(c, r))
        using (var ring = rim.Op(hole, SKPathOp.Difference))
        {
            Cel.Draw(canvas, ring, Tone.Of("#ffb020").WithOutline(Outline), 4f, 0.25f);
        }

        using (var bulb = Paints.Fill(Ink.Hex("#fff8d0")))
        using (var bulbGlow = Paints.Blurred(Ink.WithAlpha(Ink.Hex("#fff0a0"), 0.8f), 4f))
        {
            for (var i = 0; i < 16; i++)
            {
                var at = Shapes.Polar(c, r + 8, i * 22.5f);
                canvas.DrawCircle(at, 7, bulbGlow);
                canvas.DrawCircle(at, 4.5f, bulb);
            }
        }

        using var hub = Shapes.Circle(c, 34);
        Cel.Draw(canvas, hub, Tone.Of("#ffd23a").WithOutline(Outline), 4f, 0.3f);
        using var star = Shapes.Star(c, 20, 9);
        Cel.Draw(canvas, star, Tone.Of("#ff6a2a").WithOutline(Outline), 2.5f, 0.2f);
    });

    /// <summary>A red pointer at the top of the wheel, its tip pointing down at the prize.</summary>
    public static Picture Pointer() => PictureCanvas.Paint(90, 110, canvas =>
    {
        using var body = Shapes.Smooth([new SKPoint(45, 104), new SKPoint(12, 40), new SKPoint(22, 12), new SKPoint(45, 6), new SKPoint(68, 12), new SKPoint(78, 40)], 0.6f);
        Glow.Around(canvas, body, Ink.WithAlpha(Ink.Hex("#ffe070"), 0.6f), 6f);
        Cel.Draw(canvas, body, Tone.Of("#e8302a").WithOutline(Outline), 4f, 0.3f);
        using var gem = Shapes.Circle(new SKPoint(45, 34), 10);
        Cel.Draw(canvas, gem, Tone.Of("#ffd23a").WithOutline(Outline), 3f, 0.2f);
    });

    /// <summary>Streaks of light laid over the turning wheel; the screen fades it in with the wheel's speed.</summary>
    public static Picture Blur() => PictureCanvas.Paint(Size, Size, canvas =>
    {
        var c = new SKPoint(Size / 2f, Size / 2f);
        for (var i = 0; i < 3; i++)
        {
            var radius = 100f + (i * 55f);
            using var arc = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#fff6d8"), 0.8f - (i * 0.12f)), 14f - (i * 3f));
            arc.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            for (var k = 0; k < 4; k++)
            {
                canvas.DrawArc(new SKRect(c.X - radius, c.Y - radius, c.X + radius, c.Y + radius), (k * 90) + (i * 30), 62, false, arc);
            }
        }
    });

    /// <summary>A play mark on a little red screen: a rewarded video.</summary>
    public static Picture Video() => PictureCanvas.Paint(96, 96, canvas =>
    {
        using var screen = Shapes.RoundRect(new SKRect(8, 18, 88, 78), 14);
        Cel.Draw(canvas, screen, Tone.Of("#e8302a").WithOutline(Outline), 4f, 0.25f);
        using var play = Shapes.Polygon(new SKPoint(38, 32), new SKPoint(64, 48), new SKPoint(38, 64));
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(play, white);
    });

    /// <summary>The empty sector's mark: a hollow ring with a cross.</summary>
    public static Picture Empty() => PictureCanvas.Paint(128, 128, canvas =>
    {
        var c = new SKPoint(64, 64);
        using var ring = Paints.Stroke(Ink.Hex("#d8d8e8"), 10f);
        using var edge = Paints.Stroke(Outline, 16f);
        canvas.DrawCircle(c, 38, edge);
        canvas.DrawCircle(c, 38, ring);
        foreach (var paint in new[] { edge, ring })
        {
            canvas.DrawLine(c + new SKPoint(-22, -22), c + new SKPoint(22, 22), paint);
        }
    });
}
