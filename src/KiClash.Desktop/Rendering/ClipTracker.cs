using KiClash.Engine.UI;
using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>Keeps the scissor rectangle in step with the scroll view the next element sits in, changing it only when it differs.</summary>
internal sealed class ClipTracker
{
    private (int X, int Y, int W, int H)? _current;

    public void Use(RectF? clip)
    {
        (int X, int Y, int W, int H)? next = null;
        if (clip is { } r)
        {
            var x0 = (int)MathF.Floor(r.X);
            var y0 = (int)MathF.Floor(r.Y);
            var x1 = (int)MathF.Ceiling(r.X + r.Width);
            var y1 = (int)MathF.Ceiling(r.Y + r.Height);
            next = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }

        if (next == _current)
        {
            return;
        }

        if (_current is not null)
        {
            Raylib.EndScissorMode();
        }

        _current = next;
        if (next is { } n)
        {
            Raylib.BeginScissorMode(n.X, n.Y, n.W, n.H);
        }
    }

    public void Reset() => Use(null);
}
