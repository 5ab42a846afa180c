/*
 * Builds three development scenes by one recipe: load the assets, sign in the made-up player, lay
 * the backdrop, make two UI roots with the tooltip under the first, then add a stand component
 * that opens the screen. The stand comes last because its Begin takes the first root's transform.
 * When the assets fail to load, the builder returns at once and adds nothing to the scene.
 */
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// The development scenes "layout-plans" (the plan screen), "layout-editor" and "layout-decorations" (the editor's
/// building and decoration pages), each over a torch-lit stretch of dungeon, for a made-up player.
/// </summary>
public static class PlanScenes
{
    [SceneBuilder("layout-plans", Development = true)]
    static void Plans()
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        // Begin only schedules the opening, 0.1 seconds on, so the builder returns before the plan
        // screen exists.
        new SceneObject("Plan Stand").AddComponent<PlanStand>().Begin(ui.Transform);
    }

    [SceneBuilder("layout-editor", Development = true)]
    static void Editor() => Editor(decorations: false);

    [SceneBuilder("layout-decorations", Development = true)]
    static void Decorations() => Editor(decorations: true);

    static void Editor(bool decorations)
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new SceneObject("Editor Stand").AddComponent<EditorStand>().Begin(ui.Transform, decorations);
    }
}
