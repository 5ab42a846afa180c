using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Content.Army;

/// <summary>
/// The development scenes "hatchery", "barracks", "barracks-army", "battle-select", "training-room", "hatchery-summon", "hatchery-info" and "hybrid-info": the army's windows over a torch-lit stretch
/// of dungeon for a made-up player with demons at every stage and troops in training (<see cref="ArmyShowcase"/>).
/// Closing a window opens it again.
/// </summary>
public static class ArmyScenes
{
    [SceneBuilder("hatchery", Development = true)]
    static void Hatchery() => Build(ArmyStand.Window.Hatchery);

    [SceneBuilder("barracks", Development = true)]
    static void Barracks() => Build(ArmyStand.Window.Barracks);

    [SceneBuilder("barracks-army", Development = true)]
    static void BarracksArmy() => Build(ArmyStand.Window.BarracksArmy);

    [SceneBuilder("battle-select", Development = true)]
    static void BattleSelect() => Build(ArmyStand.Window.BattleSelect);

    [SceneBuilder("training-room", Development = true)]
    static void TrainingRoom() => Build(ArmyStand.Window.TrainingRoom);

    [SceneBuilder("hatchery-summon", Development = true)]
    static void HatcherySummon() => Build(ArmyStand.Window.HatcheryDetail);

    [SceneBuilder("hatchery-info", Development = true)]
    static void HatcheryInfo() => Build(ArmyStand.Window.HatcheryInfo);

    [SceneBuilder("hybrid-info", Development = true)]
    static void HybridInfo() => Build(ArmyStand.Window.HybridInfo);

    static void Build(ArmyStand.Window window)
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        ArmyShowcase.Recruit();
        Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new SceneObject("Army Stand").AddComponent<ArmyStand>().Begin(ui.Transform, window);
    }

    static void Backdrop()
    {
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        view.Transform.LocalPosition = new Vector3(7, 11, -4.5f);
        view.Transform.LocalRotation = Engine.Maths.Rotations.Euler(55, 0, 0);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 42;
        camera.BackgroundColor = Color.FromHex("07050a");
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI);

        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.62f, 0.6f, 0.76f);
        sun.Intensity = 0.95f;
        sun.Transform.Rotation = Engine.Maths.Rotations.Euler(50, 25, 0);

        var dungeon = new SceneObject("Dungeon");
        CaveBuilder.Build("Cave", 15, 10, (c, r) => c == 0 || r == 0 || c == 14 || r == 9 || (c == 7 && r > 3) ? 1 + (c + r) % 2 : 0, dungeon.Transform);
        foreach (var at in (Vector3[])[new(2.2f, 0, 7.2f), new(11.8f, 0, 7.2f), new(3.2f, 0, 2.2f), new(10.8f, 0, 2.4f)])
            Torch.Standing(dungeon.Transform, at, (int)at.X);
    }
}
