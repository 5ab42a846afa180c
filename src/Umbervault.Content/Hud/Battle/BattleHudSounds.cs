using Umbervault.Content.Art.Sound;
using Umbervault.Content.Core.Sounds;
using Umbervault.Content.UI.Shared.Sound;
using Umbervault.Engine.Audio;

namespace Umbervault.Content.Hud.Battle;

/// <summary>The battle screens' sound: the small tick a result's score makes while it counts up.</summary>
public static class BattleHudSounds
{
    [Sound(SoundFiles.Effects + "sys027")] static AudioClip Sys027() => SharedSoundFiles.Clip(Tick());

    /// <summary>A bright, very short metallic tick; it repeats every frame, so it is quiet and dies at once.</summary>
    internal static SoundRecipe Tick() => new("sys027", 0.06f,
    [
        new(Wave.Sine, 0, 0.05f, 2637) { Volume = 0.16f, Attack = 0.001f, Decay = 0.04f, Sustain = 0, Release = 0.01f },
        new(Wave.Triangle, 0, 0.04f, 1319) { Volume = 0.08f, Attack = 0.001f, Decay = 0.03f, Sustain = 0, Release = 0.01f },
    ])
    { Peak = 0.35f };
}
