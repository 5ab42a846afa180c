namespace Umbervault.Engine.Audio;

/// <summary>
/// A sound held as PCM samples from -1 to 1, interleaved by channel. The game's sounds are synthesised, so clips are
/// made from samples rather than read from files. Clips are shared: the same clip may play on many sources at once.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = 44100)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), "A clip has at least one channel");
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate), "The sample rate must be positive");
        if (samples.Length % channels != 0) throw new ArgumentException("Samples do not divide evenly into channels", nameof(samples));
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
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
    public float[] Samples { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames => Samples.Length / Channels;

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Kept by the sound host for its own copy of the samples.</summary>
    public object? HostData { get; set; }

    public override string ToString() => Name;
}
