using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Flow;

namespace Umbervault.Content.Scenes;

/// <summary>
/// The main scene: the camera the dungeon is seen through, the interface roots, and the root object of the game
/// flow. The login loads it through the empty scene "Buffer"; its root ends the login's loading screens.
/// </summary>
public static class MainScene
{
    public const string RootName = "MainGameController";

    [SceneBuilder(MainSceneStart.SceneName)]
    static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("07050a");
        camera.Transform.LocalPosition = new Vector3(0, 24, -24);
        camera.Transform.LocalRotation = Engine.Maths.Rotations.Euler(new Vector3(45, 0, 0));
        UiRoot.Create("UI Root", cameraDepth: 10);
        UiRoot.CreateWorldSpace("UI Root3D", Layers.NameToLayer("UI3D"));
        new SceneObject(RootName).AddComponent<MainSceneStart>();
    }

    [SceneBuilder(Game.Core.Scenes.CommonSceneManager.BufferSceneName)]
    static void Buffer() { }
}
