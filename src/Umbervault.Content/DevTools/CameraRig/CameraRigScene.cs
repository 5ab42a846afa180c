using Umbervault.Content.Dungeon.Camera;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.DevTools.CameraRig;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Content.DevTools.CameraRig;

/// <summary>
/// The development scene "camera-rig": the dungeon's camera rig with the touch input over a dug hall. Drag, fling,
/// wheel and pinch move the view as at home; the keys switch the view, turn, zoom, shake, lift the vault onto the
/// drag layers, follow the imp, play a cut, change the post-processing, turn, tilt and widen the cameras, face the
/// lever, stand over the imp, move to the vault and sweep the zoom; the lever answers the stand-alone tap detector.
/// A timer and a health bar stand over the rooms to show that the interface faces the camera.
/// </summary>
public static class CameraRigScene
{
    public const string Name = "camera-rig";

    /// <summary>The 3D interface's world units per element pixel, as the home dungeon has it.</summary>
    const float Panel3DScale = 0.0025f;

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        // The overhead interface's templates come from the packaged bundles; without them the scene runs bare.
        DevelopmentAssets.Load();
        var dungeon = CameraRigStage.Build();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        var rig = DungeonCameraRig.Build(ui.Camera);
        new SceneObject("Touch Input").AddComponent<TouchView>();

        var throne = CameraRigStage.Model(CameraRigStage.Throne, CameraRigStage.ThronePlace, dungeon);
        var vault = CameraRigStage.Model(CameraRigStage.Vault, CameraRigStage.VaultPlace, dungeon);
        var bench = new SceneObject("Camera Bench").AddComponent<CameraBench>();
        bench.rig = rig;
        bench.building = vault.Transform;
        bench.lever = CameraRigStage.Lever(dungeon);
        bench.walker = CameraRigStage.Walker(dungeon);
        bench.follow = Dungeon.View.MainViewScene.Follower();
        bench.cut = CameraRigCut.Build(throne.Transform, vault.Transform);
        bench.cutState = CameraRigCut.SweepState;
        bench.cutParent = new SceneObject("Cuts").Transform;

        var tap = new SceneObject("Tap Detector").AddComponent<Touch_Camera>();
        tap.cam = rig.SceneCamera;
        Overhead(throne, vault);
        CameraRigPanel.Build(ui, bench);
    }

    static void Overhead(SceneObject throne, SceneObject vault)
    {
        var world = UiRoot.CreateWorldSpace(CameraManager.UIRoot3DName, Layers.NameToLayer("UI3D"));
        var panel3D = new SceneObject("Panel3D") { Layer = world.SceneObject.Layer };
        panel3D.Transform.SetParent(world.Transform, false);
        panel3D.Transform.LocalScale = Vector3.One * Panel3DScale;
        panel3D.AddComponent<Panel>();
        new SceneObject("MainGameView").AddComponent<MainGameView>().panel3D = panel3D.Transform;

        // Twelve and a half minutes left of half an hour.
        UI3DManager.CreateTimerUI(CameraRigStage.Anchor(vault, 2.4f))?.UpdateView(0, 750, 1800);
        UI3DManager.CreateBuildingBlood(CameraRigStage.Anchor(throne, 3.2f), false)?.UpdateView(0.8f);
    }
}
