using KiClash.Assets.Painting;
using SkiaSharp;

namespace KiClash.Assets.Tests.Heroes;

/// <summary>Compares pictures of different sizes by laying each with its pivot on one common point.</summary>
internal static class AlignedPictures
{
    private const int Canvas = 320;

    public static Picture OnPivot(Picture picture) => PictureCanvas.Paint(Canvas, Canvas, canvas =>
    {
        using var image = PictureFiles.ToImage(picture);
        var left = (Canvas / 2f) - (picture.PivotX * picture.Width);
        var top = (Canvas / 2f) - ((1f - picture.PivotY) * picture.Height);
        canvas.DrawImage(image, left, top, new SKSamplingOptions(SKFilterMode.Nearest));
    });

    /// <summary>Share of the pixels covered by either picture that differ by more than <paramref name="threshold"/> in some channel.</summary>
    public static double DifferentShareOfCover(Picture a, Picture b, int threshold = 40)
    {
        var pa = a.Pixels;
        var pb = b.Pixels;
        int covered = 0, different = 0;
        for (var i = 0; i < pa.Length; i += 4)
        {
            if (pa[i + 3] < 16 && pb[i + 3] < 16)
            {
                continue;
            }

            covered++;
            for (var c = 0; c < 4; c++)
            {
                if (Math.Abs(pa[i + c] - pb[i + c]) > threshold)
                {
                    different++;
                    break;
                }
            }
        }

        return covered == 0 ? 0 : different / (double)covered;
    }
}
