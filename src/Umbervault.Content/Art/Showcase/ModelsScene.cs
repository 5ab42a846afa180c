using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>
/// The development scene "models": every model of the game on a turning stand with its name, playing all its
/// animations, a page at a time.
/// </summary>
public static class ModelsScene
{
    public const string Name = "models";

    /// <summary>The page the scene opens on; the arrow keys move on from there.</summary>
    public static int FirstPage { get; set; }

    public static void Register() => SceneLoader.Register(Name, Build);

    static void Build()
    {
        RenderSettings.Fog = true;
        RenderSettings.FogStart = 14;
        RenderSettings.FogEnd = 40;
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 40;
        camera.FarClip = 120;
        var director = new SceneObject("Showcase").AddComponent<ShowcaseDirector>();
        director.View = camera;
        director.FirstPage = FirstPage;
    }
}
