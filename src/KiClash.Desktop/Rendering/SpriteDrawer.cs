using System.Numerics;
using KiClash.Engine.Rendering;
using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// A sprite at its object's placement: size from the renderer or the picture, pivot from the
/// picture, flips from the renderer and negative scale. Only the picture's non-clear part is drawn,
/// placed where it lies in the whole picture, so the result is the same with less fill.
/// </summary>
internal sealed class SpriteDrawer(TextureCache textures)
{
    public void Draw(SpriteRenderer s, WorldView view)
    {
        var tex = textures.Get(s.Sprite);
        var content = tex.Content;
        if (content.IsEmpty)
        {
            return;
        }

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
        var place = Place(content, tex.Width, tex.Height, w, h, flipX, flipY);
        var source = new Rectangle(content.X, content.Y, flipX ? -content.Width : content.Width, flipY ? -content.Height : content.Height);
        var origin = new Vector2((pivotX * w) - place.X, (pivotFromTop * h) - place.Y);
        RaylibDraw.TexturePro(tex.Texture, source, new Rectangle(at.X, at.Y, place.Width, place.Height), origin, -o.Rotation, Colors.ToRay(s.Color));
    }

    /// <summary>Where the content box lands inside the drawn w x h quad (from its top left), mirrored with the picture.</summary>
    public static RectangleF Place(PixelBox content, int pictureWidth, int pictureHeight, float w, float h, bool flipX, bool flipY)
    {
        var sx = w / pictureWidth;
        var sy = h / pictureHeight;
        var left = flipX ? pictureWidth - (content.X + content.Width) : content.X;
        var top = flipY ? pictureHeight - (content.Y + content.Height) : content.Y;
        return new RectangleF(left * sx, top * sy, content.Width * sx, content.Height * sy);
    }
}

/// <summary>A rectangle in design pixels.</summary>
internal readonly record struct RectangleF(float X, float Y, float Width, float Height);
