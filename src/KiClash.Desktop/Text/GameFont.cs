using System.Numerics;
using KiClash.Desktop.Rendering;
using KiClash.Engine.Diagnostics;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace KiClash.Desktop.Text;

/// <summary>
/// One weight of the game's typeface: glyphs baked once at a large size (drawn smaller with
/// filtering) and a second atlas of the same glyphs grown by an outline margin. Without the
/// font file it falls back to raylib's built-in face, outlined by offset copies.
/// </summary>
internal sealed class GameFont : IDisposable
{
    public const int BaseSize = 64;
    public const int Padding = 6;

    /// <summary>Outline margin at the base size: about 2 px at 26 px text, 3 px at 36 px.</summary>
    public const int OutlineRadius = 5;

    /// <summary>
    /// Each direction has length 1 (0.7071 is about the square root of one half), so all eight
    /// copies sit equally far from the text.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    private readonly Font _font;
    /// <summary>
    /// Null only for the built-in face; DrawOutline then takes the offset-copy path.
    /// </summary>
    private readonly Font? _outline;
    /// <summary>
    /// True when the textures and glyph data were loaded here and must be released by Dispose.
    /// </summary>
    private readonly bool _owned;

    private GameFont(Font font, Font? outline, bool owned)
    {
        _font = font;
        _outline = outline;
        _owned = owned;
    }

    public bool IsBuiltIn => !_owned;

    public static GameFont Load(string? path) => Load(path, GlyphSet.Codepoints);

    /// <summary>The face in <paramref name="path"/> with just <paramref name="codepoints"/> baked (a fallback for a few characters).</summary>
    public static GameFont Load(string? path, int[] codepoints)
    {
        ArgumentNullException.ThrowIfNull(codepoints);
        if (path is not null)
        {
            try
            {
                if (TryLoad(path, codepoints) is { } font)
                {
                    return font;
                }

                Log.Error($"font: could not read {path}; using the built-in face");
            }
            catch (IOException e)
            {
                Log.Error($"font: could not read {path} ({e.Message}); using the built-in face");
            }
        }

        return new GameFont(Raylib.GetFontDefault(), null, owned: false);
    }

    /// <summary>
    /// The built-in face gets a gap of a tenth of the size, 2 px at size 20. Measure and both draw
    /// methods share this value, so measured widths match what is drawn.
    /// </summary>
    public float Spacing(float size) => _owned ? 0f : size / 10f;

    public float Measure(string text, float size) => Raylib.MeasureTextEx(_font, text, size, Spacing(size)).X;

    public void Draw(string text, Vector2 position, float size, RayColor color) =>
        RaylibDraw.Text(_font, text, position, size, Spacing(size), color);

    public void DrawOutline(string text, Vector2 position, float size, RayColor color)
    {
        if (_outline is { } grown)
        {
            RaylibDraw.Text(grown, text, position, size, Spacing(size), color);
            return;
        }

        var d = MathF.Max(1f, size * OutlineRadius / BaseSize);
        foreach (var dir in OutlineDirections)
        {
            RaylibDraw.Text(_font, text, position + (dir * d), size, Spacing(size), color);
        }
    }

    public void Dispose()
    {
        // The built-in font belongs to raylib and must not be unloaded here.
        if (!_owned)
        {
            return;
        }

        // The outline font shares its glyph and rectangle arrays with the main font, so only its
        // texture is released; UnloadFont on both would free those arrays twice.
        if (_outline is { } grown)
        {
            Raylib.UnloadTexture(grown.Texture);
        }

        Raylib.UnloadFont(_font);
    }

    private static unsafe GameFont? TryLoad(string path, int[] codepoints)
    {
        var data = FirstFace(File.ReadAllBytes(path));
        GlyphInfo* glyphs;
        fixed (byte* d = data)
        fixed (int* cp = codepoints)
        {
            glyphs = Raylib.LoadFontData(d, data.Length, BaseSize, cp, codepoints.Length, FontType.Default);
        }

        if (glyphs == null)
        {
            return null;
        }

        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, Padding, 0);
        var font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = Padding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Raylib.LoadTextureFromImage(atlas),
        };
        Smooth(ref font.Texture);

        var outline = font;
        outline.Texture = GrowOutline(atlas, recs, codepoints.Length);
        Smooth(ref outline.Texture);
        Raylib.UnloadImage(atlas);
        return new GameFont(font, outline, owned: true);
    }

    /// <summary>
    /// A font collection (.ttc) as its first face: the face's table directory copied to the start
    /// of the file, where the glyph loader looks. Its table offsets count from the start of the
    /// file already, so nothing else moves. Any other file is returned as it is.
    /// </summary>
    internal static byte[] FirstFace(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.Length < 16 || data[0] != (byte)'t' || data[1] != (byte)'t' || data[2] != (byte)'c' || data[3] != (byte)'f')
        {
            return data;
        }

        var offset = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12));
        if (offset < 16 || offset > data.Length - 12)
        {
            return data;
        }

        var tables = System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset + 4));
        var length = 12 + (16 * tables);
        if (offset + length > data.Length)
        {
            return data;
        }

        var face = (byte[])data.Clone();
        Array.Copy(data, offset, face, 0, length);
        return face;
    }

    private static void Smooth(ref Texture2D texture)
    {
        // Mipmaps were tried: at the half-size most text is drawn at they blur the outline grey; plain bilinear stays crisp.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    private static unsafe Texture2D GrowOutline(Image atlas, Rectangle* recs, int count)
    {
        // Works on a copy, converted to four bytes per pixel so that coverage can be read from
        // every fourth byte; the caller still owns the atlas.
        var rgba = Raylib.ImageCopy(atlas);
        Raylib.ImageFormat(ref rgba, PixelFormat.UncompressedR8G8B8A8);
        var w = rgba.Width;
        var h = rgba.Height;
        var pixels = new Span<byte>(rgba.Data, w * h * 4);
        var alpha = new byte[w * h];
        for (var i = 0; i < alpha.Length; i++)
        {
            alpha[i] = pixels[(i * 4) + 3];
        }

        var regions = new OutlineAtlas.Region[count];
        for (var i = 0; i < count; i++)
        {
            var r = recs[i];
            // Sizes are rounded up so that a fractional last column or row is still grown.
            regions[i] = new OutlineAtlas.Region((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
        }

        var grown = OutlineAtlas.Dilate(alpha, w, h, regions, OutlineRadius);
        for (var i = 0; i < grown.Length; i++)
        {
            // White everywhere with coverage in alpha lets the draw colour tint the outline
            // freely.
            pixels[i * 4] = pixels[(i * 4) + 1] = pixels[(i * 4) + 2] = 255;
            pixels[(i * 4) + 3] = grown[i];
        }

        // The pixel span points into this image, so it is unloaded only after the upload.
        var texture = Raylib.LoadTextureFromImage(rgba);
        Raylib.UnloadImage(rgba);
        return texture;
    }
}
