/*
 * Turns a recipe into an array of samples in three ordered steps. Add sums each voice into one
 * shared buffer, Echo then feeds that buffer back into itself, and Normalise comes last because
 * the summed voices and echoes can exceed full scale. Noise is seeded from the tone itself, so the
 * same recipe renders the same samples each time.
 */
namespace Umbervault.Content.Art.Sound;

/// <summary>
/// Renders sound recipes to samples: each voice's oscillator and envelope summed, filtered, echoed, and the whole
/// scaled so its loudest sample sits at the recipe's peak.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>Interleaved samples, two channels when the recipe is stereo.</summary>
    public static float[] Render(SoundRecipe recipe, int sampleRate = SampleRate)
    {
        int frames = Math.Max(1, (int)MathF.Round(recipe.Seconds * sampleRate));
        int channels = recipe.Stereo ? 2 : 1;
        var mix = new float[frames * channels];
        foreach (var tone in recipe.Tones) Add(mix, channels, tone, recipe.Loop, sampleRate);
        if (recipe.EchoDelay > 0 && recipe.EchoFeedback > 0) Echo(mix, channels, recipe, sampleRate);
        Normalise(mix, recipe.Peak);
        return mix;
    }

    static void Add(float[] mix, int channels, Tone tone, bool loop, int sampleRate)
    {
        int frames = mix.Length / channels;
        int first = (int)(tone.Start * sampleRate), count = (int)(tone.Duration * sampleRate);
        double phase = 0;
        // A one-pole filter: 1000 Hz at 44100 samples a second moves about 13% of the way to each
        // new value. With no low-pass the factor is 1 and the wave passes unchanged.
        float filtered = 0, smoothing = tone.LowPass > 0 ? 1 - MathF.Exp(-MathF.Tau * tone.LowPass / sampleRate) : 1;
        uint noise = 0x2545F491u ^ (uint)(tone.Frequency * 1000) ^ (uint)first;
        // Panning only lowers the far side: a pan of 0.35 gives left 0.65 and right 1, and the
        // centre gives 1 to both.
        float left = Math.Clamp(1 - tone.Pan, 0, 1), right = Math.Clamp(1 + tone.Pan, 0, 1);
        for (int i = 0; i < count; i++)
        {
            int frame = first + i;
            if (frame >= frames)
            {
                if (!loop) break;
                frame %= frames;
            }
            float t = (float)i / sampleRate;
            phase += tone.FrequencyAt(t) / sampleRate;
            phase -= Math.Floor(phase);
            float p = (float)phase;
            float raw = tone.Wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * p),
                Wave.Triangle => 1 - 4 * MathF.Abs(p - 0.5f),
                Wave.Saw => 2 * p - 1,
                Wave.Square => p < 0.5f ? 0.8f : -0.8f,
                _ => NextNoise(ref noise),
            };
            filtered += smoothing * (raw - filtered);
            float sample = filtered * tone.EnvelopeAt(t) * tone.Volume;
            if (channels == 1) mix[frame] += sample;
            else
            {
                mix[frame * 2] += sample * left;
                mix[frame * 2 + 1] += sample * right;
            }
        }
    }

    static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        // The top 24 bits are scaled to run from -1 up to just under 1.
        return (state >> 8) * (2f / (1 << 24)) - 1;
    }

    static void Echo(float[] mix, int channels, SoundRecipe recipe, int sampleRate)
    {
        // Multiplying by the channels last keeps the delay a whole number of frames, so left
        // echoes into left.
        int n = mix.Length, delay = Math.Max(1, (int)(recipe.EchoDelay * sampleRate)) * channels;
        // The dry copy lets the second pass start from the voices again instead of adding them
        // twice.
        var dry = (float[])mix.Clone();
        // A loop hears its own tail again at its start: the second time round the wrapped echoes are there to hear.
        int passes = recipe.Loop ? 2 : 1;
        for (int pass = 0; pass < passes; pass++)
            for (int i = 0; i < n; i++)
            {
                int from = i - delay;
                // A loop reads from its end, wrapping by one length only, so its echo delay must
                // not exceed its length.
                float echo = from >= 0 ? mix[from] : recipe.Loop ? mix[from + n] : 0;
                mix[i] = dry[i] + echo * recipe.EchoFeedback;
            }
    }

    static void Normalise(float[] mix, float peak)
    {
        float loudest = 0;
        foreach (var s in mix) loudest = MathF.Max(loudest, MathF.Abs(s));
        // Silence is left as it is, which avoids dividing by zero.
        if (loudest <= 0) return;
        // With a peak of 0.8 and a loudest sample of 1.6 the scale is 0.5.
        float scale = Math.Clamp(peak, 0, 0.98f) / loudest;
        for (int i = 0; i < mix.Length; i++) mix[i] *= scale;
    }
}
