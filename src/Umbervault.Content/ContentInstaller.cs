using System.Reflection;
using Umbervault.Content.Core.Packing;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Patch;

namespace Umbervault.Content;

/// <summary>Hands the game's content to a fresh engine: every scene builder in this assembly, the templates and the built-in resources.</summary>
public static class ContentInstaller
{
    static readonly Lazy<(string Name, bool Development, Action Build)[]> scenes = new(FindScenes);

    /// <summary>Names of the development scenes, in order, for the command line's list.</summary>
    public static IEnumerable<string> DevelopmentScenes =>
        scenes.Value.Where(s => s.Development).Select(s => s.Name).Order(StringComparer.Ordinal);

    /// <summary>
    /// Registers every scene, the templates and the built-in resources, points the patch step at the packaged bundles
    /// and lets the interface speak from the built-in texts; call after each engine reset.
    /// </summary>
    public static void Install()
    {
        foreach (var (name, _, build) in scenes.Value) SceneLoader.Register(name, build);
        Templates.Install();
        ContentOutput.RegisterBuiltInResources();
        BuiltInResources.Reader = static path => BuiltinResources.Load<TextAsset>(path)?.Bytes.ToArray();
        Patch.StreamingAssetsPath = ContentOutput.PackagedFolder;
        BuiltInTexts.Install();
        Engine.Video.VideoLibrary.Register(Game.Tutorial.TeachUIView.VideoFile, new Tutorial.OpeningFilm());
    }

    static (string, bool, Action)[] FindScenes()
    {
        var found = new List<(string, bool, Action)>();
        foreach (var type in typeof(ContentInstaller).Assembly.GetTypes())
            foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                if (method.GetCustomAttribute<SceneBuilderAttribute>() is { } scene)
                {
                    if (method.GetParameters().Length != 0 || method.ReturnType != typeof(void))
                        throw new InvalidOperationException($"Scene builder {type.Name}.{method.Name} must take nothing and return nothing");
                    found.Add((scene.Name, scene.Development, method.CreateDelegate<Action>()));
                }
        var twice = found.GroupBy(s => s.Item1).FirstOrDefault(g => g.Count() > 1);
        if (twice is not null) throw new InvalidOperationException($"Scene {twice.Key} is built twice");
        return [.. found];
    }
}
