using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>
/// The aura's light on a body part: a bright band just inside the outline, deep on the side away
/// from the key light and thin on the lit side, as if the energy round the hero lit its edges. Found from the painted part's own
/// silhouette, so it follows every shape without each shape knowing about it.
/// </summary>
public static class EnergyRim
{
    // Points from the inside of a shape towards the edge that catches the rim: lower right, opposite the key light.
    private static readonly SKPoint Towards = new(-Cel.DefaultLight.X, -Cel.DefaultLight.Y);

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    /// <summary>Runs <paramref name="draw"/> on the canvas, then lays the rim over what it drew.</summary>
    /// <param name="depth">Band depth in figure pixels (scaled with the canvas, never under 1.5 device pixels).</param>
    public static void Paint(SKCanvas canvas, SKColor rim, float depth, Action<SKCanvas> draw)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(draw);
        if (rim.Alpha == 0 || depth <= 0)
        {
            draw(canvas);
            return;
        }

        // Record first, so the offscreen work covers only what the part touches, not the whole picture.
        var device = canvas.DeviceClipBounds;
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(device, true);
        recording.Concat(canvas.TotalMatrix);
        draw(recording);
        var scale = FigureInk.ScaleOf(recording);
        // The outline lies wholly inside the silhouette, so the band starts past its full width.
        var inset = FigureInk.OutlinePixels(recording) + 0.3f;
        using var drawing = recorder.EndRecording();
        var bounds = SKRectI.Ceiling(drawing.CullRect);
        bounds.Inflate(2, 2);
        bounds.Intersect(device);
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        var info = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var partSurface = SKSurface.Create(info) ?? throw new InvalidOperationException("cannot make the part surface");
        var partCanvas = partSurface.Canvas;
        partCanvas.Clear(SKColors.Transparent);
        partCanvas.Translate(-bounds.Left, -bounds.Top);
        partCanvas.DrawPicture(drawing);
        var band = MathF.Max(1.5f, depth * scale);
        using var part = partSurface.Snapshot();

        using var rimSurface = SKSurface.Create(info) ?? throw new InvalidOperationException("cannot make the rim surface");
        var rimCanvas = rimSurface.Canvas;
        rimCanvas.Clear(rim);
        // Keep what lies inside the part at least an outline's width from every edge (so the line
        // stays dark), and no deeper than the band measured from the lit side.
        // Eight shifted copies stand in for a true erosion, at a fraction of its cost.
        using (var keep = new SKPaint { BlendMode = SKBlendMode.DstIn })
        {
            rimCanvas.DrawImage(part, 0, 0, Sampling, keep);
            for (var i = 0; i < 8; i++)
            {
                var step = Painting.Kit.Shapes.Polar(SKPoint.Empty, inset, i * 45f);
                rimCanvas.DrawImage(part, step.X, step.Y, Sampling, keep);
            }
        }

        // The band runs deep on the side away from the key light and thin on the lit side, as if the
        // aura lit the figure from all round: cut away what lies deep inside from both sides at once.
        using (var deepSurface = SKSurface.Create(info) ?? throw new InvalidOperationException("cannot make the mask surface"))
        {
            var deep = deepSurface.Canvas;
            deep.Clear(SKColors.Transparent);
            deep.DrawImage(part, -Towards.X * (inset + band), -Towards.Y * (inset + band), Sampling);
            using (var both = new SKPaint { BlendMode = SKBlendMode.DstIn })
            {
                var back = inset + (band * 0.45f);
                deep.DrawImage(part, Towards.X * back, Towards.Y * back, Sampling, both);
            }

            using var deepImage = deepSurface.Snapshot();
            using var cut = new SKPaint { BlendMode = SKBlendMode.DstOut };
            rimCanvas.DrawImage(deepImage, 0, 0, Sampling, cut);
        }

        using var rimImage = rimSurface.Snapshot();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(part, bounds.Left, bounds.Top, Sampling);
        canvas.DrawImage(rimImage, bounds.Left, bounds.Top, Sampling);
        canvas.Restore();
    }
}
