/*
 * Turns a canvas text's font size, alignment and rectangle into pixel positions and draws it line
 * by line. Draw scales the size, takes measured lines from the layout cache, shrinks them if asked
 * and finds the top of the block. It then makes an outline pass and a fill pass, both using Place
 * for each line's position.
 */
using System.Numerics;
using KiClash.Desktop.Rendering;
using KiClash.Engine.UI;

namespace KiClash.Desktop.Text;

/// <summary>A canvas text in its rectangle: aligned, wrapped when asked, outline first and fill on top.</summary>
internal sealed class TextDrawer(FontSet fonts)
{
    /// <summary>Distance between baselines as a multiple of the font size.</summary>
    public const float LineSpacing = 1.15f;

    private readonly TextLayoutCache _layouts = new();

    public void Draw(KiClash.Engine.UI.Text text)
    {
        if (string.IsNullOrEmpty(text.Value))
        {
            return;
        }

        // Only the vertical scale counts; its sign is dropped so a mirrored object still gets a
        // positive size.
        var size = text.FontSize * MathF.Abs(text.Object.LossyScale.Y);
        if (size < 1f)
        {
            return;
        }

        var rect = text.CanvasRect;
        var font = fonts.For(text.Bold);
        // Infinite width leaves only the text's own line breaks. The list belongs to the cache, so
        // it must not be changed here.
        var lines = _layouts.Get(font, text.Value, size, text.Wrap ? rect.Width : float.PositiveInfinity);
        if (text.ShrinkToFit && !text.Wrap && lines.Count > 0 && rect.Width > 0)
        {
            var widest = lines.Max(static l => l.Width);
            if (widest > rect.Width)
            {
                // A 400 px line in a 300 px box takes size 40 to 30. Lines are fetched again
                // because their widths belong to the old size.
                size *= rect.Width / widest;
                lines = _layouts.Get(font, text.Value, size, float.PositiveInfinity);
            }
        }

        var lineHeight = size * LineSpacing;
        // The last line adds no gap: three lines at size 20 make 2 * 23 + 20 = 66.
        var blockHeight = ((lines.Count - 1) * lineHeight) + size;
        var top = Vertical(text.Align) switch
        {
            < 0 => rect.Y,
            0 => rect.Y + ((rect.Height - blockHeight) / 2f),
            _ => rect.Y + rect.Height - blockHeight,
        };

        var alpha = text.EffectiveAlpha;
        if (text.Outline && text.OutlineColor.A > 0f)
        {
            var outline = Colors.ToRay(text.OutlineColor, text.OutlineColor.A * alpha);
            // Every outline goes down before any fill, so no line's outline covers a neighbour's
            // letters.
            for (var i = 0; i < lines.Count; i++)
            {
                font.DrawOutline(lines[i].Value, Place(rect, text.Align, lines[i].Width, top + (i * lineHeight)), size, outline);
            }
        }

        var fill = Colors.ToRay(text.Color, alpha);
        for (var i = 0; i < lines.Count; i++)
        {
            font.Draw(lines[i].Value, Place(rect, text.Align, lines[i].Width, top + (i * lineHeight)), size, fill);
        }
    }

    /// <summary>-1 left, 0 centre, 1 right.</summary>
    public static int Horizontal(TextAlign align) => align switch
    {
        TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => -1,
        TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => 1,
        _ => 0,
    };

    /// <summary>-1 top, 0 middle, 1 bottom.</summary>
    public static int Vertical(TextAlign align) => align switch
    {
        TextAlign.TopLeft or TextAlign.Top or TextAlign.TopRight => -1,
        TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => 1,
        _ => 0,
    };

    private static Vector2 Place(RectF rect, TextAlign align, float width, float y)
    {
        var x = Horizontal(align) switch
        {
            < 0 => rect.X,
            0 => rect.X + ((rect.Width - width) / 2f),
            _ => rect.X + rect.Width - width,
        };

        // Whole pixels keep the filtered glyphs as sharp as they can be.
        return new Vector2(MathF.Round(x), MathF.Round(y));
    }
}
