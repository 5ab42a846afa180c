using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Quests;
using Umbervault.Protocol.Messages.Missions;
using OlderTab = Umbervault.Game.Quests.Older.QuestStateBase.StateID;

namespace Umbervault.Content.Quests;

/// <summary>
/// The development scenes "quests", "quests-daily", "quests-guild" and "quests-older" (with "-daily" and "-guild"): a
/// quest window on one tab over the shop's
/// stretch of dungeon, holding the quests of a player a few days in. The lists count as fetched; nothing is sent.
/// </summary>
public static class QuestScenes
{
    [SceneBuilder("quests", Development = true)]
    static void Dungeon() => Build(QuestModel.QuestType.dungeon);

    [SceneBuilder("quests-daily", Development = true)]
    static void Daily() => Build(QuestModel.QuestType.daily);

    [SceneBuilder("quests-guild", Development = true)]
    static void Guild() => Build(QuestModel.QuestType.guild);

    /// <summary>The older quest window, which no screen of the game opens, on its dungeon tab.</summary>
    [SceneBuilder("quests-older", Development = true)]
    static void Older() => BuildOlder(OlderTab.NormalQuestState);

    [SceneBuilder("quests-older-daily", Development = true)]
    static void OlderDaily() => BuildOlder(OlderTab.DailyQuestState);

    [SceneBuilder("quests-older-guild", Development = true)]
    static void OlderGuild() => BuildOlder(OlderTab.GuildQuestState);

    static void BuildOlder(OlderTab tab)
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        UserData.instance.userMissionData = ShowcaseQuests.Store(UserData.instance.ServerTime);
        UserData.instance.SetGuildID(tab == OlderTab.GuildQuestState ? "showcase-guild" : "");
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        new SceneObject("Older Quest Stand").AddComponent<Older.OlderQuestStand>().Begin(ui.Transform, tab);
    }

    static void Build(QuestModel.QuestType tab)
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        UserData.instance.userMissionData = ShowcaseQuests.Store(UserData.instance.ServerTime);
        // The guild tab is shown to a member; the other tabs' player has no guild yet.
        UserData.instance.SetGuildID(tab == QuestModel.QuestType.guild ? "showcase-guild" : "");
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        new SceneObject("Quest Stand").AddComponent<QuestStand>().Begin(ui.Transform, tab);
    }
}
