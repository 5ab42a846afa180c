namespace Umbervault.Content.Art.Sound;

/// <summary>
/// A sound as the synthesiser makes it: voices laid over a length of time, an echo, and the loudness its peak is
/// brought to. A looping sound wraps what runs past its end round to its start, so it joins without a click.
/// </summary>
public sealed record SoundRecipe(string Name, float Seconds, IReadOnlyList<Tone> Tones)
{
    public bool Loop { get; init; }
    /// <summary>The peak the finished sound is scaled to; always below full scale, so nothing clips.</summary>
    public float Peak { get; init; } = 0.8f;
    public float EchoDelay { get; init; }
    public float EchoFeedback { get; init; }
    public bool Stereo { get; init; }
}
