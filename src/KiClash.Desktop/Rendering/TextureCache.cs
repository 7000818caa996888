using KiClash.Desktop.Pictures;
using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// One GPU texture per picture path, made from the picture source the first time the path is
/// drawn and kept until exit; the source is then told to let the painted pixels go. Also holds the plain white texture and a baked soft dot for
/// particles without a picture.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int DotSize = 64;
    private const int BandWidth = 4;
    private const int BandHeight = 64;

    private readonly IPictureSource _source;
    private readonly Dictionary<string, CachedTexture> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> _lastUsed = new(StringComparer.Ordinal);
    private readonly List<string> _stale = [];
    private long _frame;

    public TextureCache(IPictureSource source)
    {
        _source = source;
        var whiteId = Rlgl.GetTextureIdDefault();
        White = new CachedTexture(new Texture2D { Id = whiteId, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, 1, 1, 0.5f, 0.5f, 1f);
        SoftDot = Upload(new PicturePixels(DotSize, DotSize, BakeSoftDot()));
        SoftBand = Upload(new PicturePixels(BandWidth, BandHeight, BakeSoftBand()));
    }

    public CachedTexture White { get; }

    public CachedTexture SoftDot { get; }

    /// <summary>White across a strip's width, fading to clear at both edges: trails glow instead of ending in a hard edge.</summary>
    public CachedTexture SoftBand { get; }

    public int Count => _textures.Count;

    /// <summary>True when the path's texture exists or its picture is painted, so <see cref="Get"/> will not wait for a painter.</summary>
    public bool CanGetAtOnce(string path) => _textures.ContainsKey(path) || _source.IsReady(path);

    /// <summary>Asks for a picture to be painted in the background, so a later <see cref="Get"/> finds it ready.</summary>
    public void PaintAhead(string path)
    {
        if (!_textures.ContainsKey(path))
        {
            _source.PaintAhead(path);
        }
    }

    /// <summary>
    /// Paints, side by side on the thread pool, the pictures of this frame that have no texture
    /// and are not painted yet, so a screen that opens waits for its slowest picture rather than
    /// for all of them one after another. Uploading stays on the caller's thread.
    /// </summary>
    public void PaintNow(List<string> paths)
    {
        paths.RemoveAll(p => string.IsNullOrEmpty(p) || CanGetAtOnce(p));
        if (paths.Count > 1)
        {
            Parallel.ForEach(paths.Distinct(StringComparer.Ordinal), p => _source.Get(p));
        }

        paths.Clear();
    }

    /// <summary>The texture for a path; the white texture for a null or empty path.</summary>
    public CachedTexture Get(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return White;
        }

        _lastUsed[path] = _frame;
        if (!_textures.TryGetValue(path, out var texture))
        {
            texture = Upload(_source.Get(path));
            _textures[path] = texture;

            // The texture is the copy the window draws from: the painted pixels need not stay.
            _source.Release(path);
        }

        return texture;
    }

    /// <summary>Counts frames, for <see cref="FreeUnused"/>.</summary>
    public void EndFrame() => _frame++;

    /// <summary>
    /// Frees the textures no frame has drawn for <paramref name="frames"/> frames: the screens
    /// that used them are closed. Opening one again paints and uploads them anew (painters are
    /// pure, so it looks the same). Returns the freed paths.
    /// </summary>
    public IReadOnlyList<string> FreeUnused(long frames)
    {
        _stale.Clear();
        foreach (var (path, used) in _lastUsed)
        {
            if (_frame - used >= frames && _textures.ContainsKey(path))
            {
                _stale.Add(path);
            }
        }

        foreach (var path in _stale)
        {
            Raylib.UnloadTexture(_textures[path].Texture);
            _textures.Remove(path);
            _lastUsed.Remove(path);
        }

        return _stale;
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values)
        {
            Raylib.UnloadTexture(t.Texture);
        }

        _textures.Clear();
        Raylib.UnloadTexture(SoftDot.Texture);
        Raylib.UnloadTexture(SoftBand.Texture);
    }

    private static unsafe CachedTexture Upload(PicturePixels picture)
    {
        Texture2D texture;
        fixed (byte* data = picture.Rgba)
        {
            var image = new Image
            {
                Data = data,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);

        // Clamped, or bilinear filtering pulls the far edge's pixels into a sprite's border.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new CachedTexture(texture, picture.Width, picture.Height, picture.PivotX, picture.PivotY, picture.PixelsPerUnit)
        {
            Content = PixelBox.OfContent(picture.Rgba, picture.Width, picture.Height),
        };
    }

    private static byte[] BakeSoftBand()
    {
        var pixels = new byte[BandWidth * BandHeight * 4];
        for (var y = 0; y < BandHeight; y++)
        {
            // Full strength over the middle third, then a smooth fall to nothing at the edge.
            var d = MathF.Abs(((y + 0.5f) / BandHeight * 2f) - 1f);
            var t = Math.Clamp((d - 0.3f) / 0.7f, 0f, 1f);
            var a = 1f - (t * t * (3f - (2f * t)));
            for (var x = 0; x < BandWidth; x++)
            {
                var i = ((y * BandWidth) + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(a * 255f);
            }
        }

        return pixels;
    }

    private static byte[] BakeSoftDot()
    {
        var pixels = new byte[DotSize * DotSize * 4];
        var c = (DotSize - 1) / 2f;
        for (var y = 0; y < DotSize; y++)
        {
            for (var x = 0; x < DotSize; x++)
            {
                var d = MathF.Sqrt(((x - c) * (x - c)) + ((y - c) * (y - c))) / c;
                var a = Math.Clamp(1f - d, 0f, 1f);
                var i = ((y * DotSize) + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(a * a * 255f);
            }
        }

        return pixels;
    }
}
