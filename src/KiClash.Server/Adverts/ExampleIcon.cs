/*
 * Computes a 128 by 128 icon pixel by pixel and packs it into PNG bytes in memory.
 * AdvertCatalogue.Icon falls back on Png when a listed icon of this name is not on disk; the first
 * read of Png runs Paint, passes its RGBA rows to PngWriter.Encode and keeps the result. Paint
 * lays colours over one another, so the order of its steps decides what covers what, while the
 * tile's shape goes only into alpha.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace KiClash.Server.Adverts;

/// <summary>
/// The example advert's icon, painted here so a fresh server shows an advert without any
/// picture file: a rounded tile of night sky with a comet and its tail.
/// </summary>
public static class ExampleIcon
{
    public const string FileName = "comet-courier.png";

    public const int Size = 128;

    /// <summary>
    /// Being lazy is needed, not just cheap: static fields are set in textual order, so painting at
    /// once would find Stars still null. Callers share the one array and must not write to it.
    /// </summary>
    public static readonly Lazy<byte[]> Png = new(() => PngWriter.Encode(Size, Size, Paint()));

    internal static byte[] Paint()
    {
        var rgba = new byte[Size * Size * 4];
        const float r = Size / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var px = x + 0.5f;
                var py = y + 0.5f;

                // Rounded-square tile: coverage from the distance to the corner circles.
                var dx = MathF.Max(MathF.Abs(px - r) - (r - 22), 0);
                var dy = MathF.Max(MathF.Abs(py - r) - (r - 22), 0);
                // Along a straight edge the distance peaks at 21.5, which still gives full
                // coverage; in the outermost corner pixel it is about 30.4, which gives 0. The
                // one-pixel ramp between them smooths the curve.
                var tile = Math.Clamp(22.5f - MathF.Sqrt((dx * dx) + (dy * dy)), 0, 1);

                // Sky: deep blue at the top to violet at the bottom.
                var t = py / Size;
                var cr = Lerp(18, 92, t);
                var cg = Lerp(24, 36, t);
                var cb = Lerp(70, 130, t);

                // The tail: a soft band along the diagonal, widening away from the head.
                var hx = 88f;
                var hy = 40f;
                // Signed distance from the head toward the lower left; across is the distance from
                // that line. At 50 along, the band reaches 17 to each side, and the glow is gone
                // by 95.
                var along = ((hx - px) + (py - hy)) / MathF.Sqrt(2);
                var across = MathF.Abs(((px - hx) + (py - hy)) / MathF.Sqrt(2));
                if (along > 0)
                {
                    var width = 6 + (along * 0.22f);
                    var glow = Math.Clamp(1 - (across / width), 0, 1) * Math.Clamp(1 - (along / 95), 0, 1);
                    cr = Lerp(cr, 255, glow * 0.9f);
                    cg = Lerp(cg, 170, glow * 0.9f);
                    cb = Lerp(cb, 60, glow * 0.8f);
                }

                // The head: white core inside a yellow glow.
                var d = MathF.Sqrt(((px - hx) * (px - hx)) + ((py - hy) * (py - hy)));
                // Full out to 9 pixels from the centre and gone at 21; the core is mixed in
                // afterwards and so stays white.
                var halo = Math.Clamp(1 - ((d - 9) / 12), 0, 1);
                cr = Lerp(cr, 255, halo);
                cg = Lerp(cg, 230, halo);
                cb = Lerp(cb, 120, halo);
                var core = Math.Clamp(10 - d, 0, 1);
                cr = Lerp(cr, 255, core);
                cg = Lerp(cg, 255, core);
                cb = Lerp(cb, 245, core);

                // A few fixed stars.
                foreach (var (sx, sy) in Stars)
                {
                    var s = Math.Clamp(1.6f - MathF.Sqrt(((px - sx) * (px - sx)) + ((py - sy) * (py - sy))), 0, 1);
                    cr = Lerp(cr, 255, s);
                    cg = Lerp(cg, 255, s);
                    cb = Lerp(cb, 255, s);
                }

                // A light rim inside the tile's edge.
                var rim = Math.Clamp(1 - MathF.Abs(18.5f - MathF.Sqrt((dx * dx) + (dy * dy))), 0, 1) * 0.35f;
                cr = Lerp(cr, 255, rim);
                cg = Lerp(cg, 255, rim);
                cb = Lerp(cb, 255, rim);

                // Each mix stays between its two ends, all within 0 to 255, so the byte casts
                // cannot wrap; they drop the fraction.
                var i = ((y * Size) + x) * 4;
                rgba[i] = (byte)cr;
                rgba[i + 1] = (byte)cg;
                rgba[i + 2] = (byte)cb;
                rgba[i + 3] = (byte)(tile * 255);
            }
        }

        return rgba;
    }

    private static readonly (float X, float Y)[] Stars = [(28, 30), (50, 18), (104, 86), (34, 98), (70, 72), (100, 110), (20, 64)];

    private static float Lerp(float a, float b, float t) => a + ((b - a) * Math.Clamp(t, 0, 1));
}

/// <summary>An RGBA picture as a PNG: one IDAT of zlib-packed rows with no filter.</summary>
public static class PngWriter
{
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        using var raw = new MemoryStream();
        // Disposing the zlib stream writes its last block and checksum, so raw may only be read
        // after this block.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                z.WriteByte(0);
                z.Write(rgba, y * width * 4, width * 4);
            }
        }

        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        // 8 bits a channel and colour type 6, RGBA; the three bytes left at zero choose deflate,
        // the standard filter set and no interlacing.
        ihdr[8] = 8;
        ihdr[9] = 6;
        Chunk(png, "IHDR", ihdr);
        Chunk(png, "IDAT", raw.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, while the CRC covers type and data, hence the joined
    /// array. IEND thus has length 0 and a CRC over its four letters.
    /// </summary>
    private static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> n = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(n, data.Length);
        s.Write(n);
        var typed = new byte[4 + data.Length];
        for (var i = 0; i < 4; i++)
        {
            typed[i] = (byte)type[i];
        }

        data.CopyTo(typed, 4);
        s.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(n, Crc(typed));
        s.Write(n);
    }

    private static uint Crc(byte[] bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            c ^= b;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
        }

        return c ^ 0xFFFFFFFFu;
    }
}
