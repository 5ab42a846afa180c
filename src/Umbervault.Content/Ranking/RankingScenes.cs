using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Content.Ranking;

/// <summary>
/// The development scenes "trophies", "leaderboard" and "profile": the trophy window on its tier tab with a league
/// group, on its leaderboard tab with a long personal board, and the profile with its deeds, for a made-up villain
/// in the middle leagues. The answers the server would give are made here.
/// </summary>
public static class RankingScenes
{
    [SceneBuilder("trophies", Development = true)]
    static void Trophies() => Build(RankingStand.Page.Tier);

    [SceneBuilder("leaderboard", Development = true)]
    static void Leaderboard() => Build(RankingStand.Page.Board);

    [SceneBuilder("profile", Development = true)]
    static void Profile() => Build(RankingStand.Page.Profile);

    static void Build(RankingStand.Page page)
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        RankingShowcase.SignInInvader();
        Umbervault.Content.Shop.ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new SceneObject("Ranking Stand").AddComponent<RankingStand>().Begin(ui.Transform, page);
    }
}
