using System.Buffers.Binary;
using Umbervault.Engine.Audio;

namespace Umbervault.Engine.Bundles;

/// <summary>
/// A synthesised sound as the content build packs it into an <see cref="AudioRecipe"/>: samples from -1 to 1,
/// interleaved by channel. Stored as 16-bit PCM after a short header, which keeps bundles small.
/// </summary>
public sealed class SoundSamples
{
    static ReadOnlySpan<byte> Signature => "UVPCM1"u8;
    const int HeaderLength = 6 + 4 + 2;

    public SoundSamples(float[] samples, int channels = 1, int sampleRate = 44100)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is < 1 or > 8) throw new ArgumentOutOfRangeException(nameof(channels), "A sound has one to eight channels");
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate), "The sample rate must be positive");
        if (samples.Length % channels != 0) throw new ArgumentException("Samples do not divide evenly into channels", nameof(samples));
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    /// <summary>A mono sound of the given length whose sample at each time (in seconds) comes from the function.</summary>
    public static SoundSamples Generate(float seconds, Func<float, float> sampleAt, int sampleRate = 44100)
    {
        var samples = new float[Math.Max(0, (int)MathF.Round(seconds * sampleRate))];
        for (int i = 0; i < samples.Length; i++) samples[i] = sampleAt((float)i / sampleRate);
        return new SoundSamples(samples, 1, sampleRate);
    }

    /// <summary>The samples of a clip made in code.</summary>
    public static SoundSamples Of(AudioClip clip) => new(clip.Samples, clip.Channels, clip.SampleRate);

    public float[] Samples { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames => Samples.Length / Channels;

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The loudest sample's size; above 1 the sound clips.</summary>
    public float Peak => Samples.Length == 0 ? 0 : Samples.Max(MathF.Abs);

    /// <summary>The packed form; samples beyond -1..1 are clamped.</summary>
    public byte[] Encode()
    {
        var data = new byte[HeaderLength + Samples.Length * 2];
        Signature.CopyTo(data);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(6), SampleRate);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(10), (short)Channels);
        for (int i = 0; i < Samples.Length; i++)
        {
            float s = float.IsFinite(Samples[i]) ? Math.Clamp(Samples[i], -1f, 1f) : 0f;
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(HeaderLength + i * 2), (short)MathF.Round(s * short.MaxValue));
        }
        return data;
    }

    /// <summary>Reads the packed form; anything else throws <see cref="InvalidDataException"/>.</summary>
    public static SoundSamples Decode(ReadOnlySpan<byte> data)
    {
        var (channels, rate) = ReadHeader(data);
        var samples = new float[(data.Length - HeaderLength) / 2];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(HeaderLength + i * 2)..]) / (float)short.MaxValue;
        return new SoundSamples(samples, channels, rate);
    }

    /// <summary>A playable clip over the packed form's own samples, without a copy; damage throws as in <see cref="Decode"/>.</summary>
    public static AudioClip DecodeClip(string name, ReadOnlyMemory<byte> data)
    {
        var (channels, rate) = ReadHeader(data.Span);
        return AudioClip.OverPcm16(name, data[HeaderLength..], channels, rate);
    }

    static (int Channels, int Rate) ReadHeader(ReadOnlySpan<byte> data)
    {
        if (data.Length < HeaderLength || !data[..6].SequenceEqual(Signature))
            throw new InvalidDataException("not a packed sound");
        int rate = BinaryPrimitives.ReadInt32LittleEndian(data[6..]);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(data[10..]);
        int count = (data.Length - HeaderLength) / 2;
        if ((data.Length - HeaderLength) % 2 != 0 || channels is < 1 or > 8 || count % channels != 0 || rate < 1)
            throw new InvalidDataException("packed sound is damaged");
        return (channels, rate);
    }
}
