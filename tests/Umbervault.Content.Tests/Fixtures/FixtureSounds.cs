using Umbervault.Content.Core.Sounds;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Tests.Fixtures;

/// <summary>Sounds for the tests: a quiet beep, and a clip made in code that clips.</summary>
public static class FixtureSounds
{
    [Sound("Audios/Fixture/Beep")]
    static SoundSamples Beep() => SoundSamples.Generate(0.05f, t => 0.5f * MathF.Sin(2 * MathF.PI * 440 * t));

    [Sound("Audios/Fixture/Loud")]
    static AudioClip Loud() => new("Loud", [.. SoundSamples.Generate(0.05f, t => 1.5f * MathF.Sin(2 * MathF.PI * 440 * t)).Samples]);
}
