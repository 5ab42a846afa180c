/*
 * Lists the recipes for the game's effect sounds as data; nothing is rendered here. Three helpers
 * make the common voices, a filtered noise burst, a falling thump and a ringing note, and All
 * combines them with voices written out in full where a slower attack, a glide or vibrato is
 * wanted. SoundBook gathers the recipes into a dictionary by name, so a name used twice makes
 * building that dictionary throw. Synth scales each finished sound to its recipe's peak, so
 * volumes here only balance the voices within one sound.
 */
namespace Umbervault.Content.Art.Sound;

/// <summary>
/// The short sounds of the game: blows, swings, deaths, coins, building and traps. Each is a handful of voices,
/// under a second, made distinct by pitch and noise rather than by loudness.
/// </summary>
public static class EffectSounds
{
    /// <summary>
    /// Noise has no pitch: the frequency of 1 only helps seed the generator. With no sustain, decay
    /// is the time in which the level falls to about 37%, so the default 0.05 leaves about 14% a
    /// tenth of a second after the attack.
    /// </summary>
    static Tone Noise(float start, float duration, float lowPass, float volume = 0.5f, float decay = 0.05f) =>
        new(Wave.Noise, start, duration, 1) { LowPass = lowPass, Volume = volume, Decay = decay, Sustain = 0, Release = 0.02f, Attack = 0.002f };

    /// <summary>
    /// The glide is exponential, so a thud from 140 to 40 Hz passes about 75 Hz halfway, not 90.
    /// Decay follows the duration, which leaves a longer thud the same shape, only stretched.
    /// </summary>
    static Tone Thud(float start, float from, float to, float duration, float volume = 0.7f) =>
        new(Wave.Sine, start, duration, from) { EndFrequency = to, Volume = volume, Decay = duration * 0.4f, Sustain = 0, Attack = 0.002f };

    /// <summary>
    /// Decay and release scale with the duration: a ping of 0.5 seconds decays at 0.175 and fades
    /// out over its last 0.15. No end frequency is given, so the pitch holds steady.
    /// </summary>
    static Tone Ping(float start, float hz, float duration, float volume = 0.35f, Wave wave = Wave.Sine) =>
        new(wave, start, duration, hz) { Volume = volume, Decay = duration * 0.35f, Sustain = 0.05f, Attack = 0.003f, Release = duration * 0.3f };

    /// <summary>
    /// The number after each name is the length in seconds, and these recipes do not loop, so
    /// whatever a voice or echo has left after it is cut off. Keep each voice's start plus duration
    /// within it.
    /// </summary>
    public static IEnumerable<SoundRecipe> All()
    {
        yield return new("Hit_Blade", 0.3f, [Noise(0, 0.12f, 6000, 0.5f), Ping(0, 1900, 0.25f, 0.2f, Wave.Triangle), Ping(0, 2650, 0.2f, 0.12f), Thud(0, 180, 90, 0.12f, 0.4f)]);
        yield return new("Hit_Heavy", 0.45f, [Thud(0, 140, 40, 0.35f, 0.9f), Noise(0, 0.2f, 1800, 0.5f, 0.08f), Ping(0.01f, 900, 0.25f, 0.12f, Wave.Triangle)]);
        yield return new("Hit_Blunt", 0.3f, [Thud(0, 220, 70, 0.22f, 0.8f), Noise(0, 0.1f, 2500, 0.35f)]);
        // Written out because Noise attacks in 2 milliseconds, which would sound like a hit; here
        // the hiss swells for 0.09 seconds first. As the only voice, its volume does not set the
        // final loudness, since the peak is scaled afterwards.
        yield return new("Swing", 0.25f, [new(Wave.Noise, 0, 0.22f, 1) { LowPass = 2500, Volume = 0.25f, Attack = 0.09f, Decay = 0.05f, Sustain = 0.2f, Release = 0.08f }]);
        yield return new("Swing_Heavy", 0.4f, [new(Wave.Noise, 0, 0.36f, 1) { LowPass = 1100, Volume = 0.35f, Attack = 0.15f, Decay = 0.08f, Sustain = 0.3f, Release = 0.12f }]);
        // The pitch drops an octave, through about 156 Hz halfway, while the vibrato sways it by
        // 3% either way 18 times a second.
        yield return new("Death_Grunt", 0.5f, [new(Wave.Saw, 0, 0.4f, 220) { EndFrequency = 110, LowPass = 900, Volume = 0.4f, Decay = 0.2f, Sustain = 0.3f, Vibrato = 0.03f, VibratoRate = 18 }]);
        yield return new("Death_Goblin", 0.5f, [new(Wave.Square, 0, 0.42f, 520) { EndFrequency = 180, LowPass = 1800, Volume = 0.3f, Decay = 0.2f, Sustain = 0.3f, Vibrato = 0.06f, VibratoRate = 22 }]);
        yield return new("Death_Demon", 1.1f, [
            new(Wave.Saw, 0, 1f, 110) { EndFrequency = 45, LowPass = 600, Volume = 0.55f, Attack = 0.05f, Decay = 0.4f, Sustain = 0.4f, Release = 0.4f, Vibrato = 0.04f, VibratoRate = 9 },
            new(Wave.Noise, 0, 0.9f, 1) { LowPass = 400, Volume = 0.3f, Attack = 0.1f, Decay = 0.3f, Sustain = 0.3f, Release = 0.4f }]);
        yield return new("Body_Fall", 0.35f, [Thud(0, 120, 50, 0.25f, 0.8f), Noise(0.01f, 0.2f, 900, 0.35f, 0.07f)]);
        // Two voices glide upwards together, and the noise joins at 0.25 seconds. Echoes come
        // every 0.09 seconds, each 0.35 times the one before: 0.35, then about 0.12.
        yield return new("Spell_Cast", 0.8f, [
            new(Wave.Sine, 0, 0.7f, 440) { EndFrequency = 1320, Volume = 0.3f, Attack = 0.2f, Decay = 0.3f, Sustain = 0.4f, Release = 0.25f, Vibrato = 0.02f },
            new(Wave.Triangle, 0.05f, 0.65f, 660) { EndFrequency = 1760, Volume = 0.2f, Attack = 0.2f, Decay = 0.3f, Sustain = 0.4f, Release = 0.25f },
            Noise(0.25f, 0.4f, 5000, 0.12f, 0.2f)])
        { EchoDelay = 0.09f, EchoFeedback = 0.35f };
        // A placed skill letting go: souls drawn in on a rising whine, then the burst.
        yield return new("Soul_Blast", 0.9f, [
            new(Wave.Sine, 0, 0.3f, 330) { EndFrequency = 990, Volume = 0.25f, Attack = 0.1f, Decay = 0.1f, Sustain = 0.5f, Release = 0.05f, Vibrato = 0.03f, VibratoRate = 14 },
            Thud(0.28f, 160, 45, 0.45f, 0.8f), Noise(0.28f, 0.5f, 2600, 0.45f, 0.12f), Ping(0.3f, 1319, 0.5f, 0.15f)])
        { EchoDelay = 0.1f, EchoFeedback = 0.3f };
        // Three rising notes of a major chord, each starting 0.12 seconds after the last. The
        // third ends at 0.84, so only 0.06 seconds remain for the echo alone.
        yield return new("Heal", 0.9f, [Ping(0, 784, 0.5f, 0.3f), Ping(0.12f, 988, 0.5f, 0.3f), Ping(0.24f, 1175, 0.6f, 0.3f)]) { EchoDelay = 0.11f, EchoFeedback = 0.3f };
        yield return new("Bow_Release", 0.3f, [new(Wave.Triangle, 0, 0.18f, 330) { EndFrequency = 250, Volume = 0.35f, Decay = 0.06f, Sustain = 0.1f }, Noise(0.02f, 0.2f, 3500, 0.2f, 0.1f)]);
        yield return new("Dig", 0.4f, [Noise(0, 0.3f, 1400, 0.5f, 0.06f), Thud(0, 160, 80, 0.15f, 0.5f), Noise(0.15f, 0.2f, 900, 0.3f, 0.05f)]);
        yield return new("Hammer", 0.3f, [Ping(0, 1400, 0.22f, 0.3f, Wave.Triangle), Ping(0, 2200, 0.15f, 0.15f), Thud(0, 300, 150, 0.08f, 0.4f)]);
        yield return new("Coin", 0.6f, [Ping(0, 1568, 0.25f, 0.3f, Wave.Square), Ping(0.08f, 2093, 0.45f, 0.3f, Wave.Square)]) { EchoDelay = 0.07f, EchoFeedback = 0.25f };
        // The second thud and noise, at 0.12 seconds, are shorter and quieter than the first pair,
        // so the stone seems to bounce once.
        yield return new("Stone_Drop", 0.45f, [Thud(0, 180, 60, 0.2f, 0.7f), Noise(0, 0.15f, 2200, 0.4f, 0.04f), Thud(0.12f, 150, 60, 0.15f, 0.4f), Noise(0.12f, 0.1f, 1800, 0.25f, 0.03f)]);
        // The third ping ends at 0.2 + 1 = 1.2 seconds, exactly the recipe's length, so starting
        // it later would cut its fade short.
        yield return new("Soul_Chime", 1.2f, [Ping(0, 659, 1f, 0.3f), Ping(0.1f, 988, 1f, 0.25f), Ping(0.2f, 1319, 1f, 0.2f), new(Wave.Sine, 0, 1.1f, 330) { Volume = 0.15f, Attack = 0.3f, Decay = 0.3f, Sustain = 0.5f, Release = 0.4f, Vibrato = 0.01f }]) { EchoDelay = 0.15f, EchoFeedback = 0.3f };
        yield return new("Build_Done", 0.9f, [Ping(0, 523, 0.3f, 0.3f, Wave.Triangle), Ping(0.12f, 659, 0.3f, 0.3f, Wave.Triangle), Ping(0.24f, 784, 0.6f, 0.35f, Wave.Triangle), Thud(0, 200, 100, 0.15f, 0.4f)]);
        yield return new("Upgrade", 1f, [Ping(0, 392, 0.3f, 0.3f, Wave.Square), Ping(0.1f, 523, 0.3f, 0.3f, Wave.Square), Ping(0.2f, 659, 0.3f, 0.3f, Wave.Square), Ping(0.3f, 1047, 0.6f, 0.3f, Wave.Square)]) { EchoDelay = 0.1f, EchoFeedback = 0.25f };
        yield return new("Click", 0.08f, [Ping(0, 1800, 0.05f, 0.3f, Wave.Triangle), Noise(0, 0.02f, 7000, 0.15f, 0.01f)]);
        // Both noise voices start at 0 with the same frequency, so they draw the same random
        // sequence; only filter, volume and envelope set the short crack apart from the long
        // rumble.
        yield return new("Cannon_Fire", 0.9f, [Thud(0, 110, 30, 0.6f, 1f), Noise(0, 0.7f, 1500, 0.7f, 0.15f), Noise(0, 0.05f, 9000, 0.3f, 0.01f)]) { EchoDelay = 0.12f, EchoFeedback = 0.2f };
        yield return new("Spring", 0.5f, [new(Wave.Triangle, 0, 0.45f, 180) { EndFrequency = 700, Volume = 0.4f, Decay = 0.2f, Sustain = 0.2f, Vibrato = 0.12f, VibratoRate = 30 }, Thud(0, 250, 120, 0.1f, 0.4f)]);
        yield return new("Boulder_Roll", 1.2f, [new(Wave.Noise, 0, 1.15f, 1) { LowPass = 300, Volume = 0.7f, Attack = 0.2f, Decay = 0.5f, Sustain = 0.6f, Release = 0.3f }, Thud(0.1f, 70, 40, 1f, 0.5f)]);
        yield return new("Trap_Snap", 0.3f, [Ping(0, 2400, 0.08f, 0.3f, Wave.Square), Thud(0, 400, 120, 0.1f, 0.5f), Noise(0, 0.08f, 5000, 0.3f, 0.02f)]);
        yield return new("Crystal", 1.4f, [Ping(0, 1760, 1.2f, 0.25f), Ping(0.05f, 2637, 1.1f, 0.18f), Ping(0.1f, 3520, 1f, 0.1f)]) { EchoDelay = 0.2f, EchoFeedback = 0.35f };
        // The saw carries the pitch and the noise adds breath; both last 1.1 seconds and fade over
        // the final 0.4, so they die away together.
        yield return new("Roar", 1.2f, [
            new(Wave.Saw, 0, 1.1f, 90) { EndFrequency = 70, LowPass = 700, Volume = 0.6f, Attack = 0.08f, Decay = 0.5f, Sustain = 0.6f, Release = 0.4f, Vibrato = 0.05f, VibratoRate = 11 },
            new(Wave.Noise, 0, 1.1f, 1) { LowPass = 1200, Volume = 0.35f, Attack = 0.1f, Decay = 0.4f, Sustain = 0.5f, Release = 0.4f }]);
    }
}
