/*
 * Builds a complete WAV file in memory: a 44-byte header, then the clip's samples as little-endian
 * 16-bit values, whatever the machine's own byte order.
 */
using System.Buffers.Binary;

namespace KiClash.Assets.Sound;

/// <summary>WAV export, to listen to a clip outside the game.</summary>
public static class SoundFiles
{
    public static byte[] EncodeWav(SoundClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var dataBytes = clip.FrameCount * 2;
        var wav = new byte[44 + dataBytes];
        var span = wav.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes, hence 44 - 8 = 36 plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        // A 16-byte format block: PCM (1), one channel, the sample rate, bytes per second, bytes
        // per frame and bits per sample.
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SoundClip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SoundClip.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        var samples = clip.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + (i * 2))..], samples[i]);
        }

        return wav;
    }
}
