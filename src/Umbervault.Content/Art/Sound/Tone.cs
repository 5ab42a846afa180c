namespace Umbervault.Content.Art.Sound;

/// <summary>
/// One voice of a sound: an oscillator gliding from one pitch to another, shaped by an attack, a decay to a
/// sustain level and a release at its end, softened by a low-pass filter. Times are in seconds from the start.
/// </summary>
public sealed record Tone(Wave Wave, float Start, float Duration, float Frequency)
{
    /// <summary>The pitch at the end; the same as the start unless set (an exponential glide).</summary>
    public float EndFrequency { get; init; } = -1;
    public float Volume { get; init; } = 0.5f;
    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.1f;
    /// <summary>Level held after the decay, as a share of the peak.</summary>
    public float Sustain { get; init; } = 0.6f;
    public float Release { get; init; } = 0.08f;
    /// <summary>Hertz above which the voice is softened; 0 leaves it open.</summary>
    public float LowPass { get; init; }
    /// <summary>Pitch wobble: depth as a share of the pitch, at <see cref="VibratoRate"/> a second.</summary>
    public float Vibrato { get; init; }
    public float VibratoRate { get; init; } = 5f;
    /// <summary>-1 left to 1 right.</summary>
    public float Pan { get; init; }

    public float End => Start + Duration;

    public float FrequencyAt(float t)
    {
        float end = EndFrequency > 0 ? EndFrequency : Frequency;
        float f = end == Frequency ? Frequency : Frequency * MathF.Pow(end / Frequency, Math.Clamp(t / Duration, 0, 1));
        return Vibrato > 0 ? f * (1 + Vibrato * MathF.Sin(MathF.Tau * VibratoRate * t)) : f;
    }

    public float EnvelopeAt(float t)
    {
        if (t < 0 || t >= Duration) return 0;
        float level = t < Attack ? t / Attack : Sustain + (1 - Sustain) * MathF.Exp(-(t - Attack) / MathF.Max(Decay, 1e-4f));
        float untilEnd = Duration - t;
        return untilEnd < Release ? level * untilEnd / Release : level;
    }
}
