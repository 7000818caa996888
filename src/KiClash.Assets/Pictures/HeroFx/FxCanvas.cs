/*
 * Runs a drawing callback inside its own layer, then fades that layer's border before the result
 * joins the picture.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>Paints an effect picture whose glow always fades out before the border.</summary>
internal static class FxCanvas
{
    public static Picture Paint(int width, int height, Action<SKCanvas> draw, float pivotX = 0.5f, float pivotY = 0.5f, float fade = 6f) =>
        PictureCanvas.Paint(width, height, canvas =>
        {
            // Opened before drawing so the fade works on the finished effect as one piece.
            var save = canvas.SaveLayer();
            draw(canvas);
            Glow.FadeEdges(canvas, new SKRect(0, 0, width, height), fade);
            canvas.RestoreToCount(save);
        }, pivotX, pivotY);
}
