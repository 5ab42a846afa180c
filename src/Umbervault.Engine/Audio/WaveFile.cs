/*
 * Walks the chunks of a RIFF wave held in memory and returns its sound as a float clip. Read takes
 * the format from "fmt ", skips unknown chunks and returns at the first "data" chunk, whose bytes
 * Samples scales. The clip gets a new array, so it does not hold on to the file's bytes.
 */
using System.Buffers.Binary;
using System.Text;

namespace Umbervault.Engine.Audio;

/// <summary>Reads sound files in the plain RIFF wave form (8- or 16-bit PCM), as a web server may deliver them.</summary>
public static class WaveFile
{
    /// <summary>The clip in the file; anything else throws <see cref="InvalidDataException"/>.</summary>
    public static AudioClip Read(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || Tag(file, 0) != "RIFF" || Tag(file, 8) != "WAVE") throw new InvalidDataException("not a wave file");
        int channels = 0, rate = 0, bits = 0;
        int at = 12;
        while (at + 8 <= file.Length)
        {
            string tag = Tag(file, at);
            int length = BinaryPrimitives.ReadInt32LittleEndian(file[(at + 4)..]);
            if (length < 0 || at + 8 + length > file.Length) throw new InvalidDataException("wave chunk runs past the end");
            var data = file.Slice(at + 8, length);
            if (tag == "fmt ")
            {
                if (length < 16 || BinaryPrimitives.ReadInt16LittleEndian(data) != 1) throw new InvalidDataException("wave is not PCM");
                channels = BinaryPrimitives.ReadInt16LittleEndian(data[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(data[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(data[14..]);
            }
            else if (tag == "data")
            {
                // The zeros set before the loop fail here, so samples ahead of any format chunk
                // are refused.
                if (channels < 1 || rate < 1 || bits is not (8 or 16)) throw new InvalidDataException("unsupported wave form");
                return new AudioClip(name, Samples(data, channels, bits), channels, rate);
            }
            // An odd-sized chunk is followed by a pad byte: length 5 moves on by 8 + 5 + 1 = 14.
            at += 8 + length + (length & 1);
        }
        throw new InvalidDataException("wave file has no samples");
    }

    static float[] Samples(ReadOnlySpan<byte> data, int channels, int bits)
    {
        // Integer division drops a trailing partial frame, as AudioClip demands whole ones: 10
        // bytes of 16-bit stereo give 2 frames.
        int width = bits / 8, frames = data.Length / (width * channels);
        var samples = new float[frames * channels];
        // 8-bit samples are unsigned around 128, so 0 becomes -1; 16-bit ones are signed, so
        // -32768 does.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = bits == 8
                ? (data[i] - 128) / 128f
                : BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) / 32768f;
        return samples;
    }

    static string Tag(ReadOnlySpan<byte> file, int at) => Encoding.ASCII.GetString(file.Slice(at, 4));
}
