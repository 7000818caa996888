using System.Numerics;
using KiClash.Engine.Rendering;
using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>A sprite at its object's placement: size from the renderer or the picture, pivot from the picture, flips from the renderer and negative scale.</summary>
internal sealed class SpriteDrawer(TextureCache textures)
{
    public void Draw(SpriteRenderer s, WorldView view)
    {
        var tex = textures.Get(s.Sprite);
        var o = s.Object;
        var scale = o.LossyScale;
        var size = s.Size ?? new Vector2(tex.Width / tex.PixelsPerUnit, tex.Height / tex.PixelsPerUnit);
        var w = size.X * scale.X * view.PixelsPerUnit;
        var h = size.Y * scale.Y * view.PixelsPerUnit;
        if (w == 0 || h == 0)
        {
            return;
        }

        var flipX = s.FlipX ^ (w < 0);
        var flipY = s.FlipY ^ (h < 0);
        w = MathF.Abs(w);
        h = MathF.Abs(h);

        // A flip mirrors the picture about its pivot, so the pivot itself moves to the other side.
        var pivotX = flipX ? 1f - tex.PivotX : tex.PivotX;
        var pivotFromTop = flipY ? tex.PivotY : 1f - tex.PivotY;
        var at = view.ToScreen(new Vector2(o.Position.X, o.Position.Y));
        var source = new Rectangle(0, 0, flipX ? -tex.Width : tex.Width, flipY ? -tex.Height : tex.Height);
        Raylib.DrawTexturePro(tex.Texture, source, new Rectangle(at.X, at.Y, w, h), new Vector2(pivotX * w, pivotFromTop * h), -o.Rotation, Colors.ToRay(s.Color));
    }
}
