/*
 * Drives the three-tab quest window through one QuestSubPanelView per page, found or added in
 * OnCreate. The controller first hands in click actions, then chooses a tab with SetPanelActive
 * and fills that page through the matching SetQuests overload. Hiding a page also resets it, so
 * bars and scrolling do not carry over to its next showing. The get-all button is shared by the
 * three tabs and each SetQuests sets its grey state, so the last list given decides it.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Game.Quests;

/// <summary>
/// The quest window's view: the three tabs with their red dots, the get-all button and the three pages, filled
/// with the lists the controller gives. It sends no requests.
/// </summary>
public sealed class QuestPanelView : BaseComponet
{
    /// <summary>
    /// Stays null when the scene object has no UIQuestPanel; the pages are then null too, and the
    /// setters below do nothing instead of throwing.
    /// </summary>
    [field: NonSerialized] public UIQuestPanel? uI { get; private set; }
    [field: NonSerialized] public QuestSubPanelView? dungeonPanel { get; private set; }
    [field: NonSerialized] public QuestSubPanelView? dailyPanel { get; private set; }
    [field: NonSerialized] public QuestSubPanelView? guildPanel { get; private set; }

    protected override void OnCreate()
    {
        uI = GetComponent<UIQuestPanel>();
        dungeonPanel = Page(uI?.dungeonQuestPanel);
        dailyPanel = Page(uI?.dailyQuestPanel);
        guildPanel = Page(uI?.guildQuestPanel);
    }

    /// <summary>
    /// Reuses a view already on the page and adds one only if there is none, so a page does not end
    /// up with two views handling the same bars.
    /// </summary>
    static QuestSubPanelView? Page(UIQuestSubPanel? page) =>
        page is null ? null : page.GetComponent<QuestSubPanelView>() ?? page.SceneObject.AddComponent<QuestSubPanelView>();

    protected override void OnEnable()
    {
        // The literal 0 converts to the quest type whose value is 0, so each opening starts on
        // that tab and resets the other two pages.
        SetPanelActive(0);
        dailyPanel?.SetProgressQuestAnimation(false);
    }

    public void SetCloseButtonAction(Action? action) => Rebind(uI?.closeButton, action);

    public void SetGetAllRewardButtonAction(Action? action) => Rebind(uI?.getAllRewardButton, action);

    /// <summary>
    /// Clearing before adding keeps a single listener, so setting an action twice does not run it
    /// twice per click. A null action leaves the button with none.
    /// </summary>
    static void Rebind(Button? button, Action? action)
    {
        if (button is null) return;
        button.OnClick.Clear();
        if (action is not null) button.OnClick.Add(action);
    }

    public void SetTabButtonAction(Action<QuestModel.QuestType>? action)
    {
        // A null action is passed on as null rather than wrapped, because a wrapper would be bound
        // as a listener and then call null on the click.
        Rebind(uI?.dungeonTabButton, action is null ? null : () => action(QuestModel.QuestType.dungeon));
        Rebind(uI?.dailyTabButton, action is null ? null : () => action(QuestModel.QuestType.daily));
        Rebind(uI?.guildTabButton, action is null ? null : () => action(QuestModel.QuestType.guild));
    }

    public void SetQuestBarRewardButtonAction(Action<QuestBarController>? action)
    {
        dungeonPanel?.SetQuestBarRewardButtonAction(action);
        dailyPanel?.SetQuestBarRewardButtonAction(action);
        guildPanel?.SetQuestBarRewardButtonAction(action);
    }

    /// <summary>
    /// The guild page is left out because its go-to slot belongs to SetQuestBarStartButtonAction;
    /// binding it here too would replace the start action.
    /// </summary>
    public void SetQuestBarGoToButtonAction(Action<QuestBarController>? action)
    {
        dungeonPanel?.SetQuestBarGoToButtonAction(action);
        dailyPanel?.SetQuestBarGoToButtonAction(action);
    }

    /// <summary>On the guild page a bar's go-to button starts the quest.</summary>
    public void SetQuestBarStartButtonAction(Action<QuestBarController>? action) => guildPanel?.SetQuestBarGoToButtonAction(action);

    /// <summary>Grey when nothing can be claimed; it stays clickable.</summary>
    public void SetGetAllRewardButtonGray(bool gray) => uI?.getAllRewardButtonGrayView?.SetGray(gray);

    public void SetPanelActive(QuestModel.QuestType type)
    {
        Mark(dungeonPanel, type == QuestModel.QuestType.dungeon, uI?.dungeonTabSelectLabel, uI?.dungeonTabSelectSprite);
        Mark(dailyPanel, type == QuestModel.QuestType.daily, uI?.dailyTabSelectLabel, uI?.dailyTabSelectSprite);
        Mark(guildPanel, type == QuestModel.QuestType.guild, uI?.guildTabSelectLabel, uI?.guildTabSelectSprite);
    }

    /// <summary>
    /// Label and sprite are switched even when the page is missing, so the tab still shows as
    /// selected.
    /// </summary>
    static void Mark(QuestSubPanelView? page, bool shown, Engine.Scene.SceneObject? label, Engine.Scene.SceneObject? sprite)
    {
        label?.SetActive(shown);
        sprite?.SetActive(shown);
        if (page is null) return;
        // Reset comes before the page is switched off, and only for hidden pages: the page being
        // shown keeps its bars and scroll position.
        if (!shown) page.Reset();
        page.SceneObject.SetActive(shown);
    }

    public void SetTabNotifyActive(QuestModel.QuestType type, bool show)
    {
        var dot = type switch
        {
            QuestModel.QuestType.dungeon => uI?.dungeonTabNotifySprite,
            QuestModel.QuestType.daily => uI?.dailyTabNotifySprite,
            QuestModel.QuestType.guild => uI?.guildTabNotifySprite,
            _ => null,
        };
        dot?.SetActive(show);
    }

    /// <summary>The recommended quest on its own bar; the rest open first, claimable ones on top; the overall progress.</summary>
    public void SetQuests(List<DungeonMission> dungeonMissions)
    {
        var store = QuestModel.Instance.userQuestData.dungeonMission;
        // The first claimable quest wins over the target quest. It is searched in the store, and
        // the line below leaves it out by reference, so the list passed in must hold the store's
        // own objects or the quest appears twice.
        var recommended = store.Find(q => q.status == MissionStates.Done) ?? QuestService.Instance.GetTargetQuest();
        // The sort is stable, so quests of equal status keep the order they came in.
        var list = dungeonMissions.Where(q => !ReferenceEquals(q, recommended) && q.status < 3).OrderByDescending(q => q.status).ToList();
        dungeonPanel?.SetQuests(list);
        dungeonPanel?.SetRecommendQuest(recommended);
        // Counts finished stages: those before the current one, plus the current one once its
        // status is above 1. Stage 3 at status 1 gives 2, stage 2 at status 2 gives 1 + 1,
        // together 4. The recommended quest counts too, since the unfiltered list is used.
        int value = dungeonMissions.Sum(q => q.stage - 1) + dungeonMissions.Count(q => q.status > 1);
        dungeonPanel?.SetDungeonQuestProgress(value, StaticTableData.instance.GetMissionSettingList()?.Count ?? 0);
        SetGetAllRewardButtonGray(!dungeonMissions.Exists(q => q.status == MissionStates.Done));
    }

    public void SetQuests(List<DailyMission> dailyMissions, int progressQuestPoint, int progressQuestStatus, long nextResetTime)
    {
        dailyPanel?.SetQuests(dailyMissions.Where(q => q.status < 3).OrderByDescending(q => q.status).ToList());
        dailyPanel?.SetProgressQuest(progressQuestPoint, progressQuestStatus);
        dailyPanel?.SetResetTime(nextResetTime);
        // The activity chest can be claimed too, so the button is grey only when neither the chest
        // nor any daily quest is claimable.
        SetGetAllRewardButtonGray(progressQuestStatus != MissionStates.Done && !dailyMissions.Exists(q => q.status == MissionStates.Done));
    }

    /// <summary>The guild page keeps its own list of the same records, so a claim answer refilling the store does not move its bars.</summary>
    public void SetQuests(List<GuildMission> guildMissions, long nextResetTime)
    {
        bool inGuild = UserData.instance.HasGuild();
        guildPanel?.SetGuildJoinNotify(!inGuild);
        // Without a guild the page is given no list and keeps the one it had; the join notice is
        // shown instead. Unlike the other two tabs, nothing is filtered or sorted here.
        if (inGuild) guildPanel?.SetQuests([.. guildMissions]);
        guildPanel?.SetResetTime(nextResetTime);
        SetGetAllRewardButtonGray(!guildMissions.Exists(q => q.status == MissionStates.Done));
    }
}
