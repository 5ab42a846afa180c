using Umbervault.Engine.Audio;

namespace Umbervault.Content.Art.Sound;

/// <summary>
/// Every sound of the game by name: the recipes, and clips rendered from them on first use and kept. The content
/// build renders the same recipes into the bundles.
/// </summary>
public static class SoundBook
{
    static readonly Lazy<Dictionary<string, SoundRecipe>> recipes = new(() =>
        EffectSounds.All().Concat(MusicLoops.All()).ToDictionary(r => r.Name, StringComparer.Ordinal));

    static readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public static IEnumerable<SoundRecipe> Recipes => recipes.Value.Values;

    public static bool Has(string name) => recipes.Value.ContainsKey(name);

    public static SoundRecipe? Recipe(string name) => recipes.Value.GetValueOrDefault(name);

    /// <summary>The clip of a sound, rendered the first time it is asked for; none for an unknown name.</summary>
    public static AudioClip? Clip(string name)
    {
        lock (clips)
        {
            if (clips.TryGetValue(name, out var clip)) return clip;
            if (Recipe(name) is not { } recipe) return null;
            clip = new AudioClip(name, Synth.Render(recipe), recipe.Stereo ? 2 : 1, Synth.SampleRate);
            clips[name] = clip;
            return clip;
        }
    }
}
