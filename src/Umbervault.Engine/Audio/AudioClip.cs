namespace Umbervault.Engine.Audio;

/// <summary>
/// A sound held as PCM samples from -1 to 1, interleaved by channel. The game's sounds are synthesised, so clips are
/// made from samples rather than read from files. Clips are shared: the same clip may play on many sources at once.
/// A clip read from a bundle keeps the bundle's 16-bit samples as they are (<see cref="Pcm16"/>): music runs to
/// minutes, and a second copy as floats would double what it holds.
/// </summary>
public sealed class AudioClip
{
    readonly float[]? samples;
    readonly int sampleCount;

    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = 44100)
        : this(name, samples.Length, channels, sampleRate) => this.samples = samples;

    AudioClip(string name, int sampleCount, int channels, int sampleRate)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), "A clip has at least one channel");
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate), "The sample rate must be positive");
        if (sampleCount % channels != 0) throw new ArgumentException("Samples do not divide evenly into channels", nameof(sampleCount));
        Name = name;
        this.sampleCount = sampleCount;
        Channels = channels;
        SampleRate = sampleRate;
    }

    /// <summary>A clip over 16-bit little-endian samples, read in place (the memory must not change).</summary>
    public static AudioClip OverPcm16(string name, ReadOnlyMemory<byte> pcm16, int channels, int sampleRate)
    {
        if (pcm16.Length % 2 != 0) throw new ArgumentException("16-bit samples come in pairs of bytes", nameof(pcm16));
        return new AudioClip(name, pcm16.Length / 2, channels, sampleRate) { Pcm16 = pcm16 };
    }

    /// <summary>A mono clip of the given length whose sample at each time comes from the function.</summary>
    public static AudioClip Generate(string name, float seconds, Func<float, float> sampleAt, int sampleRate = 44100)
    {
        int frames = Math.Max(0, (int)MathF.Round(seconds * sampleRate));
        var samples = new float[frames];
        for (int i = 0; i < frames; i++) samples[i] = Math.Clamp(sampleAt((float)i / sampleRate), -1f, 1f);
        return new AudioClip(name, samples, 1, sampleRate);
    }

    public string Name { get; }

    /// <summary>The samples as floats; for a clip over 16-bit samples, a new array made at each call.</summary>
    public float[] Samples => samples ?? Widen(Pcm16.Span);

    /// <summary>The 16-bit little-endian samples of a clip read from a bundle; empty for a clip made from floats.</summary>
    public ReadOnlyMemory<byte> Pcm16 { get; private init; }

    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames => sampleCount / Channels;

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Kept by the sound host for its own copy of the samples.</summary>
    public object? HostData { get; set; }

    public override string ToString() => Name;

    static float[] Widen(ReadOnlySpan<byte> pcm16)
    {
        var widened = new float[pcm16.Length / 2];
        for (int i = 0; i < widened.Length; i++)
            widened[i] = System.Buffers.Binary.BinaryPrimitives.ReadInt16LittleEndian(pcm16[(i * 2)..]) / (float)short.MaxValue;
        return widened;
    }
}
