using Umbervault.Content.Dungeon.Camera;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;

namespace Umbervault.Content.Scenes;

/// <summary>
/// The main scene: the camera rig the dungeon is seen through with the touch input, the interface roots, and the
/// root object of the game flow. The login loads it through the empty scene "Buffer"; its root ends the login's
/// loading screens.
/// </summary>
public static class MainScene
{
    public const string RootName = "MainGameController";

    [SceneBuilder(MainSceneStart.SceneName)]
    static void Build()
    {
        var ui = UiRoot.Create("UI Root", cameraDepth: 10);
        // The layout editor swaps this rig for its own and back, finding it by name.
        var rig = DungeonCameraRig.Build(ui.Camera, pivotName: Game.LayoutEdit.Flow.MapEditMainState.HomeRigName);
        DungeonCameraRig.GroundPlate();
        Dungeon.DungeonLight.Build();
        var world3D = UiRoot.CreateWorldSpace("UI Root3D", Layers.NameToLayer(DungeonCameraRig.WorldUiLayerName));
        DungeonCameraRig.HearWorldUi(rig);
        // The controller takes the model, view and sender of its own object when it is made, so it comes last.
        var root = new SceneObject(RootName);
        root.AddComponent<MainGameModel>();
        Dungeon.View.MainViewScene.Dress(root.AddComponent<Game.Dungeon.MainGameView>(), ui, world3D);
        root.AddComponent<Game.Flow.Net.NetController>();
        root.AddComponent<MainGameController>();
        root.AddComponent<MainSceneStart>();
        // After the flow's root: the touch input takes the flow's handler when it is made.
        new SceneObject("Touch Input").AddComponent<TouchView>();
    }

    [SceneBuilder(Game.Core.Scenes.CommonSceneManager.BufferSceneName)]
    static void Buffer() { }
}
