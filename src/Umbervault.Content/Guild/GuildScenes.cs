using Umbervault.Content.DevTools;
using Umbervault.Content.Ranking;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Content.Guild;

/// <summary>
/// The development scenes "guild", "guild-search", "guild-create", "guild-members", "guild-applicants" and "guild-manage": the guild
/// window on a made-up player's guild, on the list of guilds to join, on founding a guild, on the member list and
/// on the applicants. The answers the server would give are made here.
/// </summary>
public static class GuildScenes
{
    [SceneBuilder("guild", Development = true)]
    static void OwnGuild() => Build(GuildStand.Page.Own);

    [SceneBuilder("guild-search", Development = true)]
    static void Search() => Build(GuildStand.Page.Search);

    [SceneBuilder("guild-create", Development = true)]
    static void Create() => Build(GuildStand.Page.Create);

    [SceneBuilder("guild-members", Development = true)]
    static void Members() => Build(GuildStand.Page.Members);

    [SceneBuilder("guild-applicants", Development = true)]
    static void Applicants() => Build(GuildStand.Page.Applicants);

    /// <summary>The managers' panel, which no screen of the game opens, on its three pages of sample records.</summary>
    [SceneBuilder("guild-manage", Development = true)]
    static void Manage() => Build(GuildStand.Page.Manage);

    static void Build(GuildStand.Page page)
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        Umbervault.Content.Shop.ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new SceneObject("Guild Stand").AddComponent<GuildStand>().Begin(ui.Transform, page);
    }
}
