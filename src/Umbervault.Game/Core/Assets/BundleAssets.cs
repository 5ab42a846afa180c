using System.Runtime.CompilerServices;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Assets;

/// <summary>
/// Reads an asset of the type a caller asks for: the bundle's own kinds (texts, sprites, sounds) as they are, object
/// templates through their template reference, and sound clips from their packed samples, one clip per recipe.
/// </summary>
internal static class BundleAssets
{
    static readonly ConditionalWeakTable<AudioRecipe, AudioClip> clips = [];

    public static T? Read<T>(AssetBundle bundle, string assetName) where T : class
    {
        try
        {
            if (typeof(Asset).IsAssignableFrom(typeof(T))) return bundle.LoadAsset(assetName, typeof(T)) as T;
            if (typeof(T) == typeof(AudioClip))
            {
                return bundle.LoadAsset<AudioRecipe>(assetName) is { } recipe
                    ? clips.GetValue(recipe, r => SoundSamples.DecodeClip(r.Name, r.Data)) as T
                    : null;
            }
            if (typeof(T).IsAssignableFrom(typeof(SceneObject)))
            {
                if (bundle.LoadAsset<TemplateReference>(assetName) is { } reference) return TemplateLookup.Find(reference.TemplateName) as T;
                return typeof(T) == typeof(object) ? bundle.LoadAsset(assetName) as T : null;
            }
            Log.Error($"Bundle {bundle.Name}: no asset can be read as {typeof(T).Name}");
            return null;
        }
        catch (InvalidDataException e)
        {
            Log.Error($"Bundle {bundle.Name}: asset {assetName} is damaged: {e.Message}");
            return null;
        }
    }
}
