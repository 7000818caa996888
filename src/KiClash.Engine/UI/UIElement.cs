using System.Numerics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Engine.UI;

/// <summary>A rectangle on the canvas: its object's position is the pivot point, <see cref="Size"/> its extent.</summary>
public abstract class UIElement : Component
{
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>0..1 within the rectangle; (0.5, 0.5) is the centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Color Color { get; set; } = Color.White;

    public bool Enabled { get; set; } = true;

    /// <summary>Whether pointers hit this element (and stop at it).</summary>
    public bool RaycastTarget { get; set; } = true;


    /// <summary>The rectangle in canvas pixels, scaled by the hierarchy.</summary>
    public RectF CanvasRect
    {
        get
        {
            var p = Object.Position;
            var s = Object.LossyScale;
            var size = new Vector2(Size.X * MathF.Abs(s.X), Size.Y * MathF.Abs(s.Y));
            return new RectF(p.X - (Pivot.X * size.X), p.Y - (Pivot.Y * size.Y), size.X, size.Y);
        }
    }

    public bool IsVisible => Enabled && !IsDestroyed && Object.ActiveInHierarchy && EffectiveAlpha > 0.001f;

    /// <summary>Alpha after every enclosing canvas group.</summary>
    public float EffectiveAlpha
    {
        get
        {
            var a = Color.A;
            for (var o = Object; o is not null; o = o.Parent)
            {
                var g = o.GetComponent<CanvasGroup>();
                if (g is not null)
                {
                    a *= g.Alpha;
                }
            }

            return a;
        }
    }

    /// <summary>True unless an enclosing canvas group turns pointers off.</summary>
    public bool AcceptsPointers
    {
        get
        {
            for (var o = Object; o is not null; o = o.Parent)
            {
                var g = o.GetComponent<CanvasGroup>();
                if (g is not null && (!g.BlocksRaycasts || !g.Interactable))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
