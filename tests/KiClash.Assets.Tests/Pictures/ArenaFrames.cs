using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Arena;
using SkiaSharp;

namespace KiClash.Assets.Tests.Pictures;

/// <summary>Puts arena layers together the way the battle view does, for previews and seam checks.</summary>
internal static class ArenaFrames
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    /// <summary>Sky, far layer and the panels in <paramref name="order"/> side by side, shifted left by <paramref name="scroll"/> px.</summary>
    public static void Draw(SKCanvas canvas, PictureBook book, int set, IReadOnlyList<int> order, float scroll)
    {
        using (var sky = PictureFiles.ToImage(book.Get(ArenaPainter.SkyPath(set))))
        using (var far = PictureFiles.ToImage(book.Get(ArenaPainter.FarPath(set))))
        {
            canvas.DrawImage(sky, 0, 0, Sampling);
            canvas.DrawImage(far, -scroll * 0.25f, 0, Sampling);
            canvas.DrawImage(far, ArenaLayout.ViewWidth - (scroll * 0.25f), 0, Sampling);
        }

        for (var i = 0; i < order.Count; i++)
        {
            using var panel = PictureFiles.ToImage(book.Get(ArenaPainter.PanelPath(set, order[i])));
            canvas.DrawImage(panel, (i * ArenaLayout.PanelWidth) - scroll, 0, Sampling);
        }
    }

    public static Picture Frame(PictureBook book, int set, float scroll = 120f) =>
        PictureCanvas.Paint(ArenaLayout.ViewWidth, ArenaLayout.ViewHeight, c => Draw(c, book, set, [0, 1, 2], scroll));

    /// <summary>Only the panels, in the given order, over a flat grey so their clear parts show.</summary>
    public static Picture Strip(PictureBook book, int set, IReadOnlyList<int> order) =>
        PictureCanvas.Paint(order.Count * ArenaLayout.PanelWidth, ArenaLayout.PanelHeight, canvas =>
        {
            canvas.Clear(new SKColor(0x60, 0x66, 0x70));
            for (var i = 0; i < order.Count; i++)
            {
                using var panel = PictureFiles.ToImage(book.Get(ArenaPainter.PanelPath(set, order[i])));
                canvas.DrawImage(panel, i * ArenaLayout.PanelWidth, 0, Sampling);
            }
        });
}
