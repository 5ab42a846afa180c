using Umbervault.Content.Scenes;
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

    /// <summary>When set, only the models whose label holds this text are shown, on a page of their own.</summary>
    public static string? Only { get; set; }

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        RenderSettings.Fog = true;
        RenderSettings.FogStart = 14;
        RenderSettings.FogEnd = 40;
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 40;
        camera.FarClip = 120;
        // A dim, cold light from above for the shapes; torches on each page do the warm work.
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.55f, 0.55f, 0.7f);
        sun.Intensity = 0.9f;
        sun.Transform.Rotation = Engine.Maths.Rotations.Euler(55, 30, 0);
        var director = new SceneObject("Showcase").AddComponent<ShowcaseDirector>();
        director.View = camera;
        director.FirstPage = FirstPage;
    }
}
