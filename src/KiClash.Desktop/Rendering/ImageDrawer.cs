/*
 * Turns a UI image into textured rectangles, or into a fan of quads for a radial fill. Draw
 * settles the rectangle, mirroring, tint and turn, then the fill method picks which part of the
 * picture goes to which part of the rectangle. Source and destination are always cut by the same
 * fraction, so a partial fill reveals the picture rather than squeezing it.
 */
using System.Numerics;
using KiClash.Engine.UI;
using Raylib_cs;
using Image = KiClash.Engine.UI.Image;
using RayColor = Raylib_cs.Color;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// A canvas image: its picture (or plain white) in its rectangle, mirrored by negative scale,
/// turned about its pivot, optionally fitted to the picture's shape and cut by its fill.
/// </summary>
internal sealed class ImageDrawer(TextureCache textures)
{
    /// <summary>
    /// Reused between radial fills to save allocating a list for each; its points matter only
    /// within one DrawRadial call.
    /// </summary>
    private readonly List<Vector2> _rim = [];

    public void Draw(Image image)
    {
        var rect = image.CanvasRect;
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var tex = textures.Get(image.Sprite);
        var o = image.Object;
        var scale = o.LossyScale;
        var flipX = scale.X < 0;
        var flipY = scale.Y < 0;
        var tint = Colors.ToRay(image.Color, image.EffectiveAlpha);
        if (image.PreserveAspect && !string.IsNullOrEmpty(image.Sprite))
        {
            // Fitted before the fill is applied, so the fraction is of the visible picture and not
            // of the empty margin around it.
            rect = FitInside(rect, tex.Width, tex.Height);
        }

        var pivot = new Vector2(o.Position.X, o.Position.Y);
        // raylib turns clockwise for positive degrees, so the engine's angle is negated.
        var rotation = -o.Rotation;
        var fill = image.FillMethod == FillMethod.None ? 1f : image.FillAmount;
        if (fill <= 0f)
        {
            return;
        }

        float tw = tex.Width, th = tex.Height;
        switch (image.FillMethod)
        {
            // A full radial fill fails this guard and falls to the default case, which draws one
            // plain rectangle and does apply the rotation.
            case FillMethod.Radial360 when fill < 1f:
                DrawRadial(tex, rect, fill, image.FillClockwise, flipX, flipY, tint);
                break;
            case FillMethod.Horizontal when fill < 1f:
                // Fills from the left edge as seen on screen, whichever way the picture faces.
                var sx = flipX ? tw * (1f - fill) : 0f;
                // A negative source width makes raylib mirror the same span. For a mirrored
                // picture 100 wide at fill 0.25, columns 75 to 100 are drawn reversed, just as
                // they appear at the left of the whole mirrored picture.
                DrawPart(tex, new Rectangle(sx, 0, (flipX ? -1 : 1) * tw * fill, (flipY ? -1 : 1) * th),
                    rect with { Width = rect.Width * fill }, pivot, rotation, tint);
                break;
            case FillMethod.Vertical when fill < 1f:
                // Fills from the bottom edge as seen on screen.
                var sy = flipY ? 0f : th * (1f - fill);
                // At fill 0.25 a rectangle 200 high keeps its lowest 50, starting 150 down; an
                // unflipped picture 80 high gives its rows from 60 on.
                DrawPart(tex, new Rectangle(0, sy, (flipX ? -1 : 1) * tw, (flipY ? -1 : 1) * th * fill),
                    rect with { Y = rect.Y + (rect.Height * (1f - fill)), Height = rect.Height * fill }, pivot, rotation, tint);
                break;
            default:
                DrawPart(tex, new Rectangle(0, 0, (flipX ? -1 : 1) * tw, (flipY ? -1 : 1) * th), rect, pivot, rotation, tint);
                break;
        }
    }

    /// <summary>The largest rectangle of the picture's shape inside <paramref name="rect"/>, centred in it.</summary>
    public static RectF FitInside(RectF rect, float pictureWidth, float pictureHeight)
    {
        if (pictureWidth <= 0 || pictureHeight <= 0)
        {
            return rect;
        }

        // The tighter side decides: a 50x50 picture in a 200x100 rectangle gets scale 2, so it is
        // 100x100 with 50 free on the left and right.
        var s = MathF.Min(rect.Width / pictureWidth, rect.Height / pictureHeight);
        var w = pictureWidth * s;
        var h = pictureHeight * s;
        return new RectF(rect.X + ((rect.Width - w) / 2f), rect.Y + ((rect.Height - h) / 2f), w, h);
    }

    private static void DrawPart(CachedTexture tex, Rectangle source, RectF dest, Vector2 pivot, float rotation, RayColor tint)
    {
        if (rotation == 0f)
        {
            RaylibDraw.TexturePro(tex.Texture, source, new Rectangle(dest.X, dest.Y, dest.Width, dest.Height), Vector2.Zero, 0f, tint);
            return;
        }

        // raylib places the origin point at the destination's position and turns about it.
        // Measuring the origin from this part's own corner keeps a partly filled image turning
        // about the whole image's pivot.
        RaylibDraw.TexturePro(tex.Texture, source, new Rectangle(pivot.X, pivot.Y, dest.Width, dest.Height), pivot - new Vector2(dest.X, dest.Y), rotation, tint);
    }

    // Radial fills are cool-down masks on buttons that never turn, so rotation is not applied here.
    private void DrawRadial(CachedTexture tex, RectF rect, float fill, bool clockwise, bool flipX, bool flipY, RayColor tint)
    {
        RadialFill.Rim(rect, fill, clockwise, _rim);
        if (_rim.Count < 2)
        {
            return;
        }

        var centre = rect.Center;
        var uvCentre = Uv(rect, centre, flipX, flipY);
        // Each pair of neighbouring rim points makes one wedge, so 5 points need 4 quads.
        Quads.Begin(tex.Texture, _rim.Count - 1);
        for (var i = 0; i < _rim.Count - 1; i++)
        {
            var a = _rim[i];
            var b = _rim[i + 1];
            var uvB = Uv(rect, b, flipX, flipY);
            Quads.Vertex(centre, uvCentre, tint);
            Quads.Vertex(a, Uv(rect, a, flipX, flipY), tint);
            Quads.Vertex(b, uvB, tint);
            // The last corner is repeated to make a triangle out of a four-cornered quad.
            Quads.Vertex(b, uvB, tint);
        }

        Quads.End();
    }

    private static Vector2 Uv(RectF rect, Vector2 p, bool flipX, bool flipY)
    {
        // Draw has already turned away rectangles without width or height, so these divisions are
        // by more than zero.
        var u = (p.X - rect.X) / rect.Width;
        var v = (p.Y - rect.Y) / rect.Height;
        return new Vector2(flipX ? 1f - u : u, flipY ? 1f - v : v);
    }
}
