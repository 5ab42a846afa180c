using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Content.Ranking;

/// <summary>
/// The development scene "invasion": the challenger invasion window over a torch-lit stretch of dungeon, for a
/// player halfway through the first chapter with a few points short of full. A defended stage is named in a tip;
/// closing the window opens it again.
/// </summary>
public static class InvasionScene
{
    [SceneBuilder("invasion", Development = true)]
    static void Build()
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        RankingShowcase.SignInInvader();
        Umbervault.Content.Shop.ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new SceneObject("Invasion Stand").AddComponent<InvasionStand>().Begin(ui.Transform);
    }
}
