using Umbervault.Content.Art.Decorations;
using Umbervault.Content.Dungeon.Camera;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.DevTools.MapCreate;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;

namespace Umbervault.Content.DevTools.MapCreate;

/// <summary>
/// The development scene "MapCreate": the main scene's camera rig, interface and game flow over an empty map, put
/// into map creation by its <see cref="MapCreateController"/>, which wakes before the flow starts. It needs no
/// server: the tables and a made-up player come from this build. The map creator lays no decorations, so the
/// scene lays the first floor itself: the designer sees the grid being filled, not a black void.
/// </summary>
public static class MapCreateScene
{
    [SceneBuilder(MapCreateController.SceneName, Development = true)]
    static void Build()
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        var ui = UiRoot.Create("UI Root", cameraDepth: 10);
        var rig = DungeonCameraRig.Build(ui.Camera);
        DungeonCameraRig.GroundPlate();
        Content.Dungeon.DungeonLight.Build();
        FloorArt.Build(FloorArt.Kind.Courses, "Floor");
        var world3D = UiRoot.CreateWorldSpace("UI Root3D", Layers.NameToLayer("UI3D"));
        rig.SceneCamera?.SceneObject.AddComponent<UiCamera>().EventMask = 1 << world3D.SceneObject.Layer;
        new SceneObject("MapCreate").AddComponent<MapCreateController>();
        var root = new SceneObject(MainScene.RootName);
        root.AddComponent<MainGameModel>();
        Content.Dungeon.View.MainViewScene.Dress(root.AddComponent<Game.Dungeon.MainGameView>(), ui, world3D);
        root.AddComponent<Game.Flow.Net.NetController>();
        root.AddComponent<MainGameController>();
        new SceneObject("Touch Input").AddComponent<TouchView>();
    }
}
