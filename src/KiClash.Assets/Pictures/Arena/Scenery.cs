using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Arena;

/// <summary>Drawing helpers shared by the arenas: wrapped drawing, silhouettes from height functions, clouds.</summary>
internal static class Scenery
{
    /// <summary>
    /// Draws something whose horizontal extent is <paramref name="left"/>..<paramref name="right"/> once,
    /// plus a period to the left or right where it crosses an edge, so it continues on the far side.
    /// </summary>
    public static void Wrapped(SKCanvas canvas, float period, float left, float right, Action draw)
    {
        foreach (var shift in new[] { -period, 0f, period })
        {
            if (right + shift < 0 || left + shift > period)
            {
                continue;
            }

            canvas.Save();
            canvas.Translate(shift, 0);
            draw();
            canvas.Restore();
        }
    }

    /// <summary>
    /// The area under a skyline y = <paramref name="top"/>(x), reaching 64 px past both sides of
    /// 0..<paramref name="period"/> (so shading bands shifted sideways never end inside the picture),
    /// down to <paramref name="bottom"/>. Samples sit on multiples of the step, so a periodic skyline
    /// gives identical edges.
    /// </summary>
    public static SKPath Silhouette(Func<float, float> top, float period, float bottom, float step = 4f)
    {
        const float reach = 64f;
        var points = new List<SKPoint> { new(-reach, bottom) };
        for (var x = -reach; x <= period + reach + 0.01f; x += step)
        {
            points.Add(new SKPoint(x, top(x)));
        }

        points.Add(new SKPoint(period + reach, bottom));
        return Shapes.Polygon([.. points]);
    }

    /// <summary><see cref="Bump"/> repeated every <paramref name="period"/> px.</summary>
    public static float LoopBump(float x, float centre, float halfWidth, float period)
    {
        var d = (((x - centre) % period) + period) % period;
        return Bump(Math.Min(d, period - d), 0, halfWidth);
    }

    /// <summary>A smooth bump of height 1 at <paramref name="centre"/>, exactly 0 beyond <paramref name="halfWidth"/>.</summary>
    public static float Bump(float x, float centre, float halfWidth)
    {
        var d = Math.Abs(x - centre) / halfWidth;
        if (d >= 1f)
        {
            return 0f;
        }

        var c = MathF.Cos(d * MathF.PI * 0.5f);
        return c * c;
    }

    /// <summary>A heap of round puffs with a flat underside: a cumulus or a cloud bank.</summary>
    public static SKPath Cloud(float cx, float baseY, float length, float thickness, int seed)
    {
        var random = new Random(seed);
        var puffs = new List<SKPath>();
        var count = Math.Max(3, (int)(length / (thickness * 1.1f)));
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5f) / count;
            var bulge = MathF.Sin(t * MathF.PI);
            var r = thickness * (0.45f + (0.75f * bulge)) * (0.8f + (0.4f * (float)random.NextDouble()));
            var x = cx - (length / 2f) + (t * length) + (((float)random.NextDouble() - 0.5f) * thickness * 0.4f);
            puffs.Add(Shapes.Circle(new SKPoint(x, baseY - (r * 0.55f)), r));
        }

        using var heap = Shapes.Union([.. puffs]);
        foreach (var puff in puffs)
        {
            puff.Dispose();
        }

        using var floor = Shapes.RoundRect(new SKRect(cx - length, baseY - (thickness * 5), cx + length, baseY), 0);
        return heap.Op(floor, SKPathOp.Intersect) ?? new SKPath(heap);
    }

    /// <summary>Fills a shape with a vertical gradient.</summary>
    public static void FillVertical(SKCanvas canvas, SKPath shape, float top, float bottom, SKColor[] colors, float[]? positions = null)
    {
        using var shader = Gradients.Vertical(top, bottom, colors, positions);
        using var paint = Paints.Fill(shader);
        canvas.DrawPath(shape, paint);
    }

    public static void FillRect(SKCanvas canvas, SKRect rect, float top, float bottom, SKColor[] colors, float[]? positions = null)
    {
        using var shader = Gradients.Vertical(top, bottom, colors, positions);
        using var paint = Paints.Fill(shader);
        canvas.DrawRect(rect, paint);
    }

    public static float Next(this Random random, float from, float to) => from + ((float)random.NextDouble() * (to - from));

    /// <summary>Stars thinning towards the horizon.</summary>
    public static void Stars(SKCanvas canvas, int count, float width, float depth, int seed, float brightness = 1f)
    {
        var random = new Random(seed);
        using var paint = Paints.Fill(SKColors.White);
        for (var i = 0; i < count; i++)
        {
            var x = random.Next(0, width);
            var y = (float)Math.Pow(random.NextDouble(), 1.4) * depth;
            var fade = 1f - (y / depth);
            paint.Color = Ink.WithAlpha(Ink.Mix(SKColors.White, Ink.Hex("#bcd8ff"), random.Next(0, 1)), brightness * (0.25f + (0.75f * fade * random.Next(0.3f, 1f))));
            var r = random.Next(0.5f, 1.5f);
            canvas.DrawCircle(x, y, r, paint);
            if (r > 1.35f && fade > 0.5f)
            {
                using var glint = Shapes.Spark(new SKPoint(x, y), r * 4f, r * 0.5f);
                canvas.DrawPath(glint, paint);
            }
        }
    }
}
