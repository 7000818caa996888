/*
 * Walks the chunks of an in-memory WAV, checks the format in "fmt ", and returns the first "data"
 * chunk decoded to mono floats. Other chunks are skipped by their size. The format must precede
 * the data because Decode needs the channel count to group samples into frames.
 */
using System.Buffers.Binary;

namespace KiClash.Assets.Sound;

/// <summary>Reads the 16-bit PCM WAV files we commit (mono or stereo, any rate) into float samples.</summary>
public static class WavReader
{
    /// <summary>The samples in -1..1 (channels averaged) and the file's sample rate.</summary>
    public static (float[] Samples, int Rate) Read(ReadOnlySpan<byte> wav)
    {
        if (wav.Length < 12 || !wav[..4].SequenceEqual("RIFF"u8) || !wav[8..12].SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException("not a RIFF/WAVE file");
        }

        int channels = 0, rate = 0, bits = 0;
        var pos = 12;
        // A chunk header is 4 bytes of id and 4 of size; fewer bytes left over end the walk.
        while (pos + 8 <= wav.Length)
        {
            var id = wav.Slice(pos, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(wav[(pos + 4)..]);
            var body = pos + 8;
            // The size is read as signed, so a stored value of 2 GiB or more turns negative and is
            // refused here.
            if (size < 0 || body + size > wav.Length)
            {
                throw new InvalidDataException("WAV chunk runs past the end of the file");
            }

            if (id.SequenceEqual("fmt "u8))
            {
                var format = BinaryPrimitives.ReadInt16LittleEndian(wav[body..]);
                channels = BinaryPrimitives.ReadInt16LittleEndian(wav[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(wav[(body + 4)..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(wav[(body + 14)..]);
                if (format != 1 || bits != 16 || channels is < 1 or > 2 || rate <= 0)
                {
                    throw new InvalidDataException($"expected 16-bit PCM, got format {format}, {bits} bits, {channels} channels");
                }
            }
            else if (id.SequenceEqual("data"u8))
            {
                // An accepted format leaves channels at 1 or 2, so 0 means none has been read yet.
                if (channels == 0)
                {
                    throw new InvalidDataException("WAV data before its format");
                }

                return (Decode(wav.Slice(body, size), channels), rate);
            }

            // Chunks are padded to an even length.
            pos = body + size + (size & 1);
        }

        throw new InvalidDataException("WAV file has no data");
    }

    private static float[] Decode(ReadOnlySpan<byte> data, int channels)
    {
        // Integer division drops an incomplete last frame: 7 bytes of stereo give 1 frame.
        var frames = data.Length / (2 * channels);
        var samples = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            var sum = 0;
            for (var c = 0; c < channels; c++)
            {
                sum += BinaryPrimitives.ReadInt16LittleEndian(data[(((f * channels) + c) * 2)..]);
            }

            // Dividing by the channel count averages them: stereo 16384 and 0 give 16384 / 65536 =
            // 0.25. The lowest value, -32768, maps to exactly -1, the highest to just under 1.
            samples[f] = sum / (32768f * channels);
        }

        return samples;
    }
}
