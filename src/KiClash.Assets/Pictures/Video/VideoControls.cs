/*
 * Paints three separate pictures on the same 120 by 120 square, which VideoPainter lists by path.
 * Each shape is centred from Size, but radii and stroke widths are fixed numbers, so a new Size
 * alone does not scale the art.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Video;

/// <summary>The player's own controls: the countdown ring (drawn as a radial fill) over its dark disc, and the close button.</summary>
internal static class VideoControls
{
    public const int Size = 120;

    public static Picture Ring() => PictureCanvas.Paint(Size, Size, c =>
    {
        using var paint = Paints.Stroke(Ink.Hex("#ffcf3a"), 10f, round: false);
        c.DrawCircle(Size / 2f, Size / 2f, 50, paint);
    });

    public static Picture RingBack() => PictureCanvas.Paint(Size, Size, c =>
    {
        using (var disc = Paints.Fill(Ink.WithAlpha(Ink.Hex("#120c24"), 0.8f)))
        {
            c.DrawCircle(Size / 2f, Size / 2f, 56, disc);
        }

        // Radius and width match Ring's: both strokes cover radii 45 to 55, inside the disc's 56,
        // so the ring hides the track exactly where it is filled.
        using var track = Paints.Stroke(Ink.WithAlpha(SKColors.White, 0.25f), 10f);
        c.DrawCircle(Size / 2f, Size / 2f, 50, track);
    });

    public static Picture Close() => PictureCanvas.Paint(Size, Size, c =>
    {
        using (var shape = Shapes.Circle(new SKPoint(Size / 2f, Size / 2f), 52))
        {
            Cel.Draw(c, shape, Tone.Of("#2a2040"), outline: 4f, shade: 0.15f, rim: 0.08f);
        }

        using var cross = Paints.Stroke(SKColors.White, 11f);
        const float a = 36, b = Size - 36;
        c.DrawLine(a, a, b, b, cross);
        c.DrawLine(b, a, a, b, cross);
    });
}
