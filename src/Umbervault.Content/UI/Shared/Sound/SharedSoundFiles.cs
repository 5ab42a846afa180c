/*
 * Ties resource paths to sounds that are synthesised in code. Each private function carries its
 * path in a Sound attribute, builds a recipe with SharedMusic or SharedEffects and passes it to
 * Clip, which renders the samples into an AudioClip. The clip is named by the recipe, not by the
 * path; the two are written separately and agree for every entry, so change them together.
 */
using Umbervault.Content.Art.Sound;
using Umbervault.Content.Core.Sounds;
using Umbervault.Engine.Audio;

namespace Umbervault.Content.UI.Shared.Sound;

/// <summary>The shared interface's music and the sounds of gains, under the resource paths the game plays them by.</summary>
public static class SharedSoundFiles
{
    /// <summary>
    /// Must stay a constant, since attribute arguments are fixed at compile time and the paths
    /// below are joined from it.
    /// </summary>
    const string Effects = SoundFiles.Effects;

    /// <summary>
    /// Score.Recipe sets Stereo, so the music comes out of Clip with two channels.
    /// </summary>
    [Sound(Effects + "bgm001")] static AudioClip Bgm001() => Clip(SharedMusic.Throne());
    [Sound(Effects + "bgm002")] static AudioClip Bgm002() => Clip(SharedMusic.Muster());
    [Sound(Effects + "bgm003")] static AudioClip Bgm003() => Clip(SharedMusic.Onslaught());
    [Sound(Effects + "bgm004")] static AudioClip Bgm004() => Clip(SharedMusic.Omen());
    [Sound(Effects + "bgm005")] static AudioClip Bgm005() => Clip(SharedMusic.Victory());
    [Sound(Effects + "bgm006")] static AudioClip Bgm006() => Clip(SharedMusic.Defeat());
    [Sound(Effects + "bgm010")] static AudioClip Bgm010() => Clip(SharedMusic.Cavern());
    [Sound(Effects + "bgm011")] static AudioClip Bgm011() => Clip(SharedMusic.Battle());
    [Sound(Effects + "bgm012")] static AudioClip Bgm012() => Clip(SharedMusic.Workshop());
    [Sound(Effects + "opening")] static AudioClip Opening() => Clip(SharedMusic.Opening());
    [Sound(Effects + "sys019")] static AudioClip Sys019() => Clip(SharedEffects.StoneDrop());
    [Sound(Effects + "sys020")] static AudioClip Sys020() => Clip(SharedEffects.GoldDrop());
    [Sound(Effects + "sys032")] static AudioClip Sys032() => Clip(SharedEffects.SoulDrop());
    [Sound(Effects + "sys033")] static AudioClip Sys033() => Clip(SharedEffects.GoldFly());
    [Sound(Effects + "sys034")] static AudioClip Sys034() => Clip(SharedEffects.StoneFly());
    [Sound(Effects + "sys035")] static AudioClip Sys035() => Clip(SharedEffects.SoulFly());

    /// <summary>Renders a recipe, once per call; the content build calls each function once.</summary>
    public static AudioClip Clip(SoundRecipe recipe) => new(recipe.Name, Synth.Render(recipe), recipe.Stereo ? 2 : 1, Synth.SampleRate);
}
