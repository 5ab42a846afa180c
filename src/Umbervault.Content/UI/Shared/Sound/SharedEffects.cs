using Umbervault.Content.Art.Sound;

namespace Umbervault.Content.UI.Shared.Sound;

/// <summary>
/// The sounds of gains: a resource dropping out where it was won, and the same resource flying to its counter.
/// Short and distinct by pitch: gold rings, stones knock, souls chime.
/// </summary>
internal static class SharedEffects
{
    static Tone Ping(float start, float hz, float duration, float volume, Wave wave = Wave.Sine) =>
        new(wave, start, duration, hz) { Volume = volume, Decay = duration * 0.35f, Sustain = 0.05f, Attack = 0.003f, Release = duration * 0.3f };

    static Tone Knock(float start, float from, float to, float duration, float volume) =>
        new(Wave.Sine, start, duration, from) { EndFrequency = to, Volume = volume, Decay = duration * 0.4f, Sustain = 0, Attack = 0.002f };

    static Tone Hiss(float start, float duration, float lowPass, float volume) =>
        new(Wave.Noise, start, duration, 1) { LowPass = lowPass, Volume = volume, Attack = duration * 0.4f, Decay = duration * 0.3f, Sustain = 0.2f, Release = duration * 0.3f };

    /// <summary>Gold dropping: a jingle of small coins.</summary>
    public static SoundRecipe GoldDrop() => new("sys020", 0.7f,
    [
        Ping(0, 2093, 0.22f, 0.28f, Wave.Square), Ping(0.05f, 2637, 0.2f, 0.24f, Wave.Square),
        Ping(0.11f, 1760, 0.25f, 0.22f, Wave.Square), Ping(0.17f, 2349, 0.3f, 0.2f, Wave.Square),
        Knock(0, 400, 200, 0.06f, 0.25f),
    ])
    { EchoDelay = 0.06f, EchoFeedback = 0.25f, Peak = 0.6f };

    /// <summary>Stones dropping: two knocks and a scatter of grit.</summary>
    public static SoundRecipe StoneDrop() => new("sys019", 0.55f,
    [
        Knock(0, 210, 70, 0.2f, 0.7f), Hiss(0, 0.14f, 2400, 0.35f), Knock(0.1f, 170, 60, 0.16f, 0.45f),
        Hiss(0.1f, 0.12f, 1800, 0.25f), Knock(0.22f, 260, 120, 0.08f, 0.25f),
    ])
    { Peak = 0.62f };

    /// <summary>Souls rising out: a soft, bright chime.</summary>
    public static SoundRecipe SoulDrop() => new("sys032", 1f,
    [
        Ping(0, 784, 0.8f, 0.28f), Ping(0.08f, 1175, 0.8f, 0.22f), Ping(0.16f, 1568, 0.7f, 0.16f),
        new(Wave.Sine, 0, 0.9f, 392) { EndFrequency = 523, Volume = 0.14f, Attack = 0.25f, Decay = 0.3f, Sustain = 0.4f, Release = 0.3f, Vibrato = 0.01f },
    ])
    { EchoDelay = 0.13f, EchoFeedback = 0.3f, Peak = 0.55f };

    /// <summary>Gold flying to its counter: a quick run up the scale.</summary>
    public static SoundRecipe GoldFly() => new("sys033", 0.6f,
    [
        Ping(0, 1319, 0.12f, 0.22f, Wave.Triangle), Ping(0.06f, 1568, 0.12f, 0.22f, Wave.Triangle),
        Ping(0.12f, 2093, 0.3f, 0.26f, Wave.Triangle), Hiss(0, 0.3f, 5000, 0.06f),
    ])
    { EchoDelay = 0.07f, EchoFeedback = 0.2f, Peak = 0.5f };

    /// <summary>Stones flying: a whoosh that lands with a knock.</summary>
    public static SoundRecipe StoneFly() => new("sys034", 0.6f,
    [
        Hiss(0, 0.4f, 1400, 0.35f), Knock(0.38f, 240, 110, 0.14f, 0.5f),
    ])
    { Peak = 0.5f };

    /// <summary>Souls flying: an airy rising glide.</summary>
    public static SoundRecipe SoulFly() => new("sys035", 0.8f,
    [
        new(Wave.Sine, 0, 0.6f, 523) { EndFrequency = 1047, Volume = 0.22f, Attack = 0.1f, Decay = 0.2f, Sustain = 0.5f, Release = 0.2f, Vibrato = 0.015f, VibratoRate = 9 },
        Hiss(0, 0.5f, 4000, 0.08f), Ping(0.45f, 1568, 0.3f, 0.16f),
    ])
    { EchoDelay = 0.1f, EchoFeedback = 0.25f, Peak = 0.48f };
}
