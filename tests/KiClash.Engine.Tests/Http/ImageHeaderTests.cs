/*
 * Checks that ImageHeader reads kind, width and height from the leading bytes of a PNG or JPEG,
 * and answers null for other or cut-off input. The samples are bare headers built by hand, with no
 * pixel data.
 */
using System.Buffers.Binary;
using KiClash.Engine.Http;

namespace KiClash.Engine.Tests.Http;

public class ImageHeaderTests
{
    private static byte[] Png(int w, int h)
    {
        var b = new byte[33];
        // These 16 bytes put the width at offset 16 and the height at 20. The rest, checksum
        // included, stays zero, so reading must not depend on a valid checksum.
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(b, 0);
        BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(16), w);
        BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(20), h);
        return b;
    }

    // SOI, an APP0 segment of 16 bytes, then SOF0 with height 300 and width 200.
    private static readonly byte[] Jpeg =
    [
        0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10, (byte)'J', (byte)'F', (byte)'I', (byte)'F', 0, 1, 1, 0, 0, 1, 0, 1, 0, 0,
        0xFF, 0xC0, 0x00, 0x11, 0x08, 0x01, 0x2C, 0x00, 0xC8, 0x03, 1, 0x22, 0, 2, 0x11, 1, 3, 0x11, 1,
    ];

    [Fact]
    public void Sizes_come_from_the_png_header_and_the_jpeg_frame()
    {
        Assert.Equal((ImageHeader.Kind.Png, 1025, 7), ImageHeader.Read(Png(1025, 7), out _));
        // The JPEG frame stores height first (0x012C, 0x00C8), but the result gives width first.
        Assert.Equal((ImageHeader.Kind.Jpeg, 200, 300), ImageHeader.Read(Jpeg, out _));
    }

    [Theory]
    [InlineData("GIF89a........................")]
    [InlineData("<html>not a picture</html>....")]
    [InlineData("")]
    public void Other_bytes_are_refused_with_a_reason(string text)
    {
        Assert.Null(ImageHeader.Read(System.Text.Encoding.ASCII.GetBytes(text), out var reason));
        Assert.NotEmpty(reason);
        Assert.False(ImageHeader.LooksLikeImage(System.Text.Encoding.ASCII.GetBytes(text)));
    }

    [Fact]
    public void A_truncated_header_is_refused_not_misread()
    {
        // Twenty bytes hold the width but end before the height.
        Assert.Null(ImageHeader.Read(Png(10, 10).AsSpan(0, 20), out _));
        // Cut just after the SOF0 segment's length, before either size.
        Assert.Null(ImageHeader.Read(Jpeg.AsSpan(0, 24), out _));
    }
}
