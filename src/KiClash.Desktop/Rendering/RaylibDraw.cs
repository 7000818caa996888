using System.Numerics;
using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// The raylib calls the renderer draws with, in one place, so a benchmark run can record them
/// (see <see cref="DrawRecorder"/>). Without a recorder each is the raylib call and a null check.
/// </summary>
internal static class RaylibDraw
{
    public static void Clear(Color c)
    {
        Raylib.ClearBackground(c);
        DrawRecorder.Current?.Clear(c);
    }

    public static void TexturePro(Texture2D texture, Rectangle source, Rectangle dest, Vector2 origin, float rotation, Color tint)
    {
        Raylib.DrawTexturePro(texture, source, dest, origin, rotation, tint);
        DrawRecorder.Current?.TexturePro(texture, source, dest, origin, rotation, tint);
    }

    public static void RoundedLines(Rectangle rect, float roundness, int segments, float thick, Color c)
    {
        Raylib.DrawRectangleRoundedLinesEx(rect, roundness, segments, thick, c);
        DrawRecorder.Current?.RoundedLines(rect, roundness, segments, thick, c);
    }

    public static void Blend(BlendMode mode)
    {
        Raylib.BeginBlendMode(mode);
        DrawRecorder.Current?.Blend(mode);
    }

    public static void Scissor(int x, int y, int w, int h)
    {
        Raylib.BeginScissorMode(x, y, w, h);
        DrawRecorder.Current?.Scissor(x, y, w, h);
    }

    public static void EndScissor()
    {
        Raylib.EndScissorMode();
        DrawRecorder.Current?.EndScissor();
    }

    /// <summary>
    /// Text as raylib draws it; a recording gets the glyph rectangles raylib makes of it, so the
    /// replay pays for the same quads from the same atlas.
    /// </summary>
    public static unsafe void Text(Font font, string text, Vector2 position, float size, float spacing, Color tint)
    {
        Raylib.DrawTextEx(font, text, position, size, spacing, tint);
        if (DrawRecorder.Current is not { } recorder)
        {
            return;
        }

        var scale = size / font.BaseSize;
        float x = 0;
        float y = 0;
        var pad = font.GlyphPadding;
        for (var i = 0; i < text.Length; i++)
        {
            int codepoint = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length)
            {
                codepoint = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }

            var index = Raylib.GetGlyphIndex(font, codepoint);
            if (codepoint == '\n')
            {
                y += size;
                x = 0;
                continue;
            }

            var rec = font.Recs[index];
            var glyph = font.Glyphs[index];
            if (codepoint != ' ' && codepoint != '\t')
            {
                var src = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + (2 * pad), rec.Height + (2 * pad));
                var dst = new Rectangle(position.X + x + ((glyph.OffsetX - pad) * scale), position.Y + y + ((glyph.OffsetY - pad) * scale),
                    (rec.Width + (2 * pad)) * scale, (rec.Height + (2 * pad)) * scale);
                recorder.TexturePro(font.Texture, src, dst, Vector2.Zero, 0f, tint);
            }

            x += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * scale + spacing;
        }
    }
}
