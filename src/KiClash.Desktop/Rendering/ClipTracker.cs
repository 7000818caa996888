using KiClash.Engine.UI;
using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// Keeps the scissor rectangle in step with the scroll view the next element sits in, changing it
/// only when it differs. Clips are in design pixels; the frame's base clip (the letterboxed
/// picture in window pixels) maps them onto the window and bounds them, so nothing a scroll view
/// lets through can spill onto the bars.
/// </summary>
internal sealed class ClipTracker
{
    private static (int X, int Y, int W, int H)? s_base;
    private static float s_scale = 1f;
    private static float s_offsetX;
    private static float s_offsetY;

    private (int X, int Y, int W, int H)? _current;

    /// <summary>The picture's rectangle in target pixels and how design pixels map onto it, for this pass.</summary>
    public static void SetBase(int x, int y, int w, int h, float scale, float offsetX, float offsetY)
    {
        s_base = (x, y, w, h);
        s_scale = scale;
        s_offsetX = offsetX;
        s_offsetY = offsetY;
    }

    public static void ClearBase()
    {
        s_base = null;
        s_scale = 1f;
        s_offsetX = 0f;
        s_offsetY = 0f;
    }

    public void Use(RectF? clip)
    {
        var next = s_base;
        if (clip is { } r)
        {
            var x0 = (int)MathF.Floor((r.X * s_scale) + s_offsetX);
            var y0 = (int)MathF.Floor((r.Y * s_scale) + s_offsetY);
            var x1 = (int)MathF.Ceiling(((r.X + r.Width) * s_scale) + s_offsetX);
            var y1 = (int)MathF.Ceiling(((r.Y + r.Height) * s_scale) + s_offsetY);
            if (s_base is { } b)
            {
                x0 = Math.Max(x0, b.X);
                y0 = Math.Max(y0, b.Y);
                x1 = Math.Min(x1, b.X + b.W);
                y1 = Math.Min(y1, b.Y + b.H);
            }

            next = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }

        if (next == _current)
        {
            return;
        }

        _current = next;
        if (next is { } n)
        {
            RaylibDraw.Scissor(n.X, n.Y, n.W, n.H);
        }
        else
        {
            RaylibDraw.EndScissor();
        }
    }

    public void Reset()
    {
        Use(null);

        // The next frame starts with whatever base it sets, not with this frame's last clip.
        _current = null;
    }
}
