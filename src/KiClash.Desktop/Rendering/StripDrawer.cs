/*
 * Turns polylines into textured quads in screen space. Both Draw overloads fill shared scratch
 * arrays by point index, then MeasureAlong converts the points to fractions of the length and Emit
 * builds the edges and sends the quads. Ensure has to come first, and the screen points must be in
 * place before MeasureAlong reads them.
 */
using System.Numerics;
using KiClash.Engine.Rendering;
using Raylib_cs;
using EngineColor = KiClash.Engine.Rendering.Color;
using RayColor = Raylib_cs.Color;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// Lines and trails as textured bands: a line's colour runs from start to end along its length,
/// a trail's from its newest point to its oldest by age. A line's picture is stretched along it.
/// </summary>
internal sealed class StripDrawer(TextureCache textures)
{
    /// <summary>
    /// Scratch space reused by every draw: the six arrays keep one common length, and only the
    /// first n entries belong to the current strip.
    /// </summary>
    private Vector2[] _points = new Vector2[16];
    private float[] _halfWidths = new float[16];
    private float[] _along = new float[16];
    private RayColor[] _colors = new RayColor[16];
    private Vector2[] _left = new Vector2[16];
    private Vector2[] _right = new Vector2[16];

    public void Draw(LineRenderer line, WorldView view)
    {
        var n = line.Points.Count;
        Ensure(n);
        var matrix = line.Object.WorldMatrix;
        var half = line.Width * line.WidthMultiplier * view.PixelsPerUnit / 2f;
        for (var i = 0; i < n; i++)
        {
            // The matrix moves only the points; the half-width above is already in pixels and does
            // not pass through it.
            var p = line.UseWorldSpace ? line.Points[i] : Vector2.Transform(line.Points[i], matrix);
            _points[i] = view.ToScreen(p);
            _halfWidths[i] = half;
        }

        MeasureAlong(n);
        // A second loop, because the colours need the fractions MeasureAlong has just written.
        for (var i = 0; i < n; i++)
        {
            _colors[i] = Colors.ToRay(EngineColor.Lerp(line.StartColor, line.EndColor, _along[i]));
        }

        Emit(n, textures.Get(line.Texture));
    }

    public void Draw(TrailRenderer trail, WorldView view)
    {
        var points = trail.Points;
        var n = points.Count;
        Ensure(n);
        var half = trail.Width * trail.WidthMultiplier * view.PixelsPerUnit / 2f;
        // A trail time of zero or less counts as 1, which keeps the division below defined. With a
        // time of 2, a point aged 0.5 lies a quarter of the way to the end colour.
        var life = trail.Time > 0 ? trail.Time : 1f;
        for (var i = 0; i < n; i++)
        {
            var (p, age) = points[i];
            _points[i] = view.ToScreen(p);
            _halfWidths[i] = half;
            _colors[i] = Colors.ToRay(EngineColor.Lerp(trail.StartColor, trail.EndColor, age / life));
        }

        MeasureAlong(n);
        Emit(n, textures.SoftBand);
    }

    private void MeasureAlong(int n)
    {
        var total = 0f;
        _along[0] = 0f;
        for (var i = 1; i < n; i++)
        {
            total += Vector2.Distance(_points[i - 1], _points[i]);
            _along[i] = total;
        }

        for (var i = 0; i < n; i++)
        {
            // Running distances of 0, 30 and 100 pixels become 0, 0.3 and 1. When all points
            // coincide the total is 0, so the index spreads them evenly instead: three points give
            // 0, 0.5 and 1.
            _along[i] = total > 0 ? _along[i] / total : i / (float)(n - 1);
        }
    }

    private void Emit(int n, CachedTexture tex)
    {
        StripGeometry.Edges(_points.AsSpan(0, n), _halfWidths.AsSpan(0, n), _left.AsSpan(0, n), _right.AsSpan(0, n));
        Quads.Begin(tex.Texture, n - 1);
        for (var i = 0; i < n - 1; i++)
        {
            // Neighbouring quads share their edge points, colours and fractions, so no seam shows.
            // The second texture coordinate goes from 0 on the left edge to 1 on the right, the
            // direction in which the soft band fades.
            Quads.Vertex(_left[i], new Vector2(_along[i], 0f), _colors[i]);
            Quads.Vertex(_right[i], new Vector2(_along[i], 1f), _colors[i]);
            Quads.Vertex(_right[i + 1], new Vector2(_along[i + 1], 1f), _colors[i + 1]);
            Quads.Vertex(_left[i + 1], new Vector2(_along[i + 1], 0f), _colors[i + 1]);
        }

        Quads.End();
    }

    private void Ensure(int n)
    {
        if (_points.Length >= n)
        {
            return;
        }

        // At least doubling keeps regrowth rare: from 16, a strip of 17 points gives 32 and one of
        // 40 gives 40. All six arrays must grow together, since only the length of _points is
        // checked.
        var size = Math.Max(n, _points.Length * 2);
        Array.Resize(ref _points, size);
        Array.Resize(ref _halfWidths, size);
        Array.Resize(ref _along, size);
        Array.Resize(ref _colors, size);
        Array.Resize(ref _left, size);
        Array.Resize(ref _right, size);
    }
}
