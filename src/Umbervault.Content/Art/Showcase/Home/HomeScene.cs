using Umbervault.Content.Art.Decorations;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Art.Showcase.Home;

/// <summary>
/// The development scene "home-art": a full home dungeon built from the game's own art templates the way the
/// dungeon builds it (floor, rim and bridge, a thousand cells of rock in pieces, two dozen buildings with their edge
/// rock, lamps on the walls and a dozen residents), seen from the default zoom. The arrow keys change the view. It
/// is where the art's look and its cost on the software renderer are judged.
/// </summary>
public static class HomeScene
{
    public const string Name = "home-art";

    /// <summary>The view the scene opens with; the arrow keys move on from there.</summary>
    public static int FirstView { get; set; }

    /// <summary>What the scene lays, so the cost of each part can be measured alone.</summary>
    public static HomeParts Parts { get; set; } = HomeParts.All;

    /// <summary>The decorations the home wears, by their art names: rock, lamps, floor, bridge and scene air.</summary>
    public static string WallRoot { get; set; } = "Co_5_default";
    public static string Lamp { get; set; } = "Co_4_default";
    public static string Floor { get; set; } = "Co_6_default";
    public static string Bridge { get; set; } = "Co_3_default";
    public static string Air { get; set; } = "Co_1_default";

    /// <summary>The centre of a cell, as the map places it.</summary>
    public static Vector3 Cell(int row, int column) => new(column - (HomeMap.Size - 1) / 2f, 0, row - (HomeMap.Size - 1) / 2f);

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        RenderSettings.Fog = true;
        RenderSettings.FogStart = 30;
        RenderSettings.FogEnd = 58;
        RenderSettings.FogColor = new Color(0.03f, 0.02f, 0.05f);
        RenderSettings.AmbientColor = new Color(0.2f, 0.18f, 0.27f);
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.78f, 0.7f, 0.66f);
        sun.Transform.Forward = Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f));
        var map = new HomeMap();
        var root = new SceneObject("Map");
        if (Parts.HasFlag(HomeParts.Floor)) Place($"Building/Decorate/D6/{Floor}", root.Transform);
        if (Parts.HasFlag(HomeParts.Floor)) Place($"Building/Decorate/D3/{Bridge}", null);
        Place($"Building/Decorate/D1/{Air}", root.Transform);
        var walls = new SceneObject("Walls");
        walls.Transform.SetParent(root.Transform, false);
        if (Parts.HasFlag(HomeParts.Rock)) HomeWalls.Build(map, walls.Transform, WallRoot);
        if (Parts.HasFlag(HomeParts.Lamps)) HomeLamps.Build(map, walls.Transform, Lamp);
        var buildings = new SceneObject("Buildings");
        buildings.Transform.SetParent(root.Transform, false);
        if (Parts.HasFlag(HomeParts.Buildings)) HomeBuildings.Build(map, buildings.Transform);
        if (Parts.HasFlag(HomeParts.Folk)) HomeFolk.Build(root.Transform);
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 40;
        view.NearClip = 1;
        view.FarClip = 120;
        camera.AddComponent<PostEffects>().Profile = new PostEffectProfile("Home")
        {
            Contrast = 1.08f,
            Saturation = 1.12f,
            Tint = new Color(1f, 0.97f, 0.94f),
            Vignette = 0.5f,
            Bloom = 0.55f,
            BloomThreshold = 0.6f,
        };
        camera.AddComponent<HomeViews>().Show(FirstView);
    }

    static void Place(string path, Transform? parent)
    {
        if (ContentTemplates.Get(path) is { } template) SceneObject.Instantiate(template, parent);
    }
}
