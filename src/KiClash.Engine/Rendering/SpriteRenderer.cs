using KiClash.Engine.Scene;

namespace KiClash.Engine.Rendering;

/// <summary>Draws one picture (by resource path) at its object's placement, in sorting layer and order.</summary>
public sealed class SpriteRenderer : Component
{
    public string? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public bool Enabled { get; set; } = true;

    /// <summary>Sorting layers are numbered; larger draws later (backdrop 0, fighters 10, effects 20, overlay 30).</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Additive blending, for glows and energy.</summary>
    public bool Additive { get; set; }

    /// <summary>Draw size in world units; when unset the picture's own size at its pixels-per-unit is used.</summary>
    public System.Numerics.Vector2? Size { get; set; }

    /// <summary>World-space size: <see cref="Size"/> when set, else the picture's pixels at 72 per unit, times the object's scale.</summary>
    public System.Numerics.Vector2 WorldSize
    {
        get
        {
            var baseSize = Size ?? (Sprite is null ? System.Numerics.Vector2.Zero : World.Resources.Pictures.PixelSize(Sprite) / 72f);
            var s = Object.LossyScale;
            return new System.Numerics.Vector2(baseSize.X * MathF.Abs(s.X), baseSize.Y * MathF.Abs(s.Y));
        }
    }

    public bool IsVisible => Enabled && !IsDestroyed && Sprite is not null && Object.ActiveInHierarchy && Color.A > 0;


}
