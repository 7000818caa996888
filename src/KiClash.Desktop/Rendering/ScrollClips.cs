using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// Which viewport clips a canvas element: every scroll view above it (not on its own object)
/// clips to its own rectangle, nested ones intersected. Remembered per object for one frame.
/// </summary>
internal sealed class ScrollClips
{
    private readonly Dictionary<SceneObject, RectF?> _byParent = [];

    public void BeginFrame() => _byParent.Clear();

    public RectF? For(UIElement element) => element.Object.Parent is { } parent ? Inside(parent) : null;

    private RectF? Inside(SceneObject o)
    {
        if (_byParent.TryGetValue(o, out var known))
        {
            return known;
        }

        var outer = o.Parent is { } p ? Inside(p) : null;
        RectF? clip = outer;
        if (o.GetComponent<ScrollView>() is not null && o.GetComponent<UIElement>() is { } viewport)
        {
            clip = outer is { } a ? Intersect(a, viewport.CanvasRect) : viewport.CanvasRect;
        }

        _byParent[o] = clip;
        return clip;
    }

    public static RectF Intersect(RectF a, RectF b)
    {
        var x0 = MathF.Max(a.X, b.X);
        var y0 = MathF.Max(a.Y, b.Y);
        var x1 = MathF.Min(a.X + a.Width, b.X + b.Width);
        var y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
