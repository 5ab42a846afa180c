using Umbervault.Engine;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Game.Quests;

/// <summary>
/// Runs the quest window: fetches a tab's list when it is chosen, hands the lists to the views, claims one quest or
/// every claimable one of a tab (rewards merged, the stores checked first), claims the activity chest, starts guild
/// quests and follows go-to links.
/// </summary>
public sealed partial class QuestPanelController : BaseComponet, IFeatureWindow
{
    [field: NonSerialized] public QuestPanelView? view { get; private set; }
    [field: NonSerialized] public QuestService? service { get; private set; }
    [field: NonSerialized] public UserData? userData { get; private set; }
    [field: NonSerialized] public UserOwnedResourcesData? ownedResourcesData { get; private set; }
    [NonSerialized] public QuestModel.QuestType currentTab;

    /// <summary>The window's gold, stones and souls against their stores.</summary>
    [field: NonSerialized] public ResourceInfoView? resourceInfoView { get; private set; }

    bool Gone => !EngineObject.IsAlive(this);

    protected override void OnCreate()
    {
        view = GetComponent<QuestPanelView>();
        userData = UserData.instance;
        ownedResourcesData = userData.userOwnedResources;
        service = QuestService.Instance;
        if (view is { } v)
        {
            v.SetTabButtonAction(SwitchTab);
            v.SetQuestBarRewardButtonAction(GetReward);
            v.SetQuestBarGoToButtonAction(GoTo);
            v.SetQuestBarStartButtonAction(StartGuildQuest);
            v.SetGetAllRewardButtonAction(GetAllReward);
            v.dailyPanel?.SetProgressRewardButtonAction(GetProgressReward);
        }
        FindStores();
        Subscribe(true);
    }

    protected override void OnStart() => SwitchTab(QuestModel.QuestType.dungeon);

    protected override void OnDestroy() => Subscribe(false);

    public void Initial(Action closeAction) => view?.SetCloseButtonAction(closeAction);

    public void SetCloseAction(Action close) => Initial(close);

    // The stores count up from nothing as the window opens, then follow what the player owns.
    void FindStores()
    {
        resourceInfoView = GetComponentInChildren<ResourceInfoView>(includeInactive: true);
        if (resourceInfoView is null || ownedResourcesData is not { } owned) return;
        resourceInfoView.PlayNumberFromZero();
        resourceInfoView.UpdateView(owned.gold?.value ?? 0, owned.gold?.maxValue ?? 0, owned.stones?.value ?? 0, owned.stones?.maxValue ?? 0,
            owned.souls?.value ?? 0, owned.souls?.maxValue ?? 0, 0);
    }

    void Subscribe(bool on)
    {
        if (ownedResourcesData is not { } owned) return;
        if (on)
        {
            if (owned.gold is { } g) g.valueChangeEventWithMaxValue += OnGold;
            if (owned.stones is { } s) s.valueChangeEventWithMaxValue += OnStones;
            if (owned.souls is { } u) u.valueChangeEventWithMaxValue += OnSouls;
        }
        else
        {
            if (owned.gold is { } g) g.valueChangeEventWithMaxValue -= OnGold;
            if (owned.stones is { } s) s.valueChangeEventWithMaxValue -= OnStones;
            if (owned.souls is { } u) u.valueChangeEventWithMaxValue -= OnSouls;
        }
    }

    void OnGold(int value, int max) => resourceInfoView?.UpdateGoldValueView(value, max);

    void OnStones(int value, int max) => resourceInfoView?.UpdateStonesValueView(value, max);

    void OnSouls(int value, int max) => resourceInfoView?.UpdateSoulsValueView(value, max);

    /// <summary>Fetches the tab's list, then shows it; the tab already on screen asks nothing.</summary>
    public void SwitchTab(QuestModel.QuestType tab)
    {
        if (tab == currentTab) return;
        NetworkLoading.instance?.Show(true);
        // The guild tab counts down to the day's reset, which only the daily list brings: a window that has not
        // asked for that list yet (or whose reset has come) asks for it first, or the countdown would stand empty.
        if (tab == QuestModel.QuestType.guild && NeedsResetTime)
            QuestService.Instance.GetQuestStateAndList((int)QuestModel.QuestType.daily, () =>
            {
                if (Gone) NetworkLoading.instance?.Show(false);
                else FetchTab(tab);
            });
        else FetchTab(tab);
    }

    static bool NeedsResetTime => QuestModel.Instance.userQuestData.resetTime <= UserData.instance.ServerTime;

    void FetchTab(QuestModel.QuestType tab) =>
        QuestService.Instance.GetQuestStateAndList((int)tab, () =>
        {
            NetworkLoading.instance?.Show(false);
            if (Gone) return;
            ShowTab(tab);
        });

    /// <summary>Fills the tab from the store and shows it with the three tab dots.</summary>
    public void ShowTab(QuestModel.QuestType tab)
    {
        currentTab = tab;
        view?.SetPanelActive(tab);
        Refill(tab);
        SetDots();
    }

    void Refill(QuestModel.QuestType tab)
    {
        var store = QuestModel.Instance.userQuestData;
        switch (tab)
        {
            case QuestModel.QuestType.daily: view?.SetQuests(store.missionList, store.dailyActivityPoint, store.dailyActivityStatus, store.resetTime); break;
            case QuestModel.QuestType.dungeon: view?.SetQuests(store.dungeonMission); break;
            case QuestModel.QuestType.guild: view?.SetQuests(store.guildMission, store.resetTime); break;
        }
    }

    void SetDots()
    {
        var s = QuestService.Instance;
        view?.SetTabNotifyActive(QuestModel.QuestType.dungeon, s.showNormalTip);
        view?.SetTabNotifyActive(QuestModel.QuestType.daily, s.showDailyTip);
        view?.SetTabNotifyActive(QuestModel.QuestType.guild, s.showGuildTip);
    }

}
