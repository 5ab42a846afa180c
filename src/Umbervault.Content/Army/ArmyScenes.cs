using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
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
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new SceneObject("Army Stand").AddComponent<ArmyStand>().Begin(ui.Transform, window);
    }
}
