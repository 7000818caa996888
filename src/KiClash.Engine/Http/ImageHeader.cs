using System.Buffers.Binary;

namespace KiClash.Engine.Http;

/// <summary>
/// Reads a downloaded picture's kind and size from its first bytes, before anything decodes it:
/// a PNG's IHDR, or a JPEG's first frame header.
/// </summary>
public static class ImageHeader
{
    public enum Kind
    {
        Png,
        Jpeg,
    }

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>True when the bytes begin as a PNG or a JPEG does (needs 8 bytes).</summary>
    public static bool LooksLikeImage(ReadOnlySpan<byte> start) =>
        start.StartsWith(PngSignature) || (start.Length >= 3 && start[0] == 0xFF && start[1] == 0xD8 && start[2] == 0xFF);

    /// <summary>The kind and size, or null with the reason when the bytes are neither a PNG nor a JPEG.</summary>
    public static (Kind Kind, int Width, int Height)? Read(ReadOnlySpan<byte> data, out string reason)
    {
        reason = string.Empty;
        if (data.StartsWith(PngSignature))
        {
            if (data.Length < 24 || !data.Slice(12, 4).SequenceEqual("IHDR"u8))
            {
                reason = "the PNG has no header chunk";
                return null;
            }

            return (Kind.Png, BinaryPrimitives.ReadInt32BigEndian(data[16..]), BinaryPrimitives.ReadInt32BigEndian(data[20..]));
        }

        if (data.Length >= 3 && data[0] == 0xFF && data[1] == 0xD8)
        {
            // Walk the segments to the first start-of-frame (SOF0..SOF15 but DHT, JPG and DAC).
            var i = 2;
            while (i + 4 <= data.Length)
            {
                if (data[i] != 0xFF)
                {
                    break;
                }

                var marker = data[i + 1];
                if (marker == 0xFF)
                {
                    i++;
                    continue;
                }

                var length = BinaryPrimitives.ReadUInt16BigEndian(data[(i + 2)..]);
                if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
                {
                    if (i + 9 > data.Length)
                    {
                        break;
                    }

                    return (Kind.Jpeg, BinaryPrimitives.ReadUInt16BigEndian(data[(i + 7)..]), BinaryPrimitives.ReadUInt16BigEndian(data[(i + 5)..]));
                }

                if (marker is 0xD9 or 0xDA || length < 2)
                {
                    break;
                }

                i += 2 + length;
            }

            reason = "the JPEG has no frame header";
            return null;
        }

        reason = "the picture is neither a PNG nor a JPEG";
        return null;
    }
}
