using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Fsm;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Game.Quests.Older;

/// <summary>
/// The older quest window: a tab bar and three pages driven by a machine of seven states. It never talks to the
/// server itself: the quest service sends, stores the answer and then tells this controller. The game does not open
/// it; a host makes the controller with its views and removes the window through <see cref="Closed"/>.
/// </summary>
public sealed partial class QuestController : BaseComponet
{
    /// <summary>The window's template; no screen of the game opens it.</summary>
    public const string PrefabPath = "UI/Quest/Panel_QuestOlder";

    static QuestController() => EngineRuntime.Resetting += () => instance = null;

    public static QuestController? instance { get; private set; }

    [field: NonSerialized] public FSMSystem<QuestController>? fsm { get; private set; }
    [field: NonSerialized] public QuestService? service { get; private set; }
    [field: NonSerialized] public QuestUIView? view { get; private set; }
    public NormalQuestUIView? normalView;
    public DailyQuestUIView? dailyView;
    public GuildQuestUIView? guildView;

    /// <summary>Run when the close state is entered; the host removes the window.</summary>
    [NonSerialized] public Action? Closed;

    BaseComponet?[] Sources => [view, normalView, dailyView, guildView, this];

    protected override void OnCreate()
    {
        instance = this;
        view = GetComponent<QuestUIView>();
        foreach (var source in Sources) source?.AddNotify(OnNotification);
        service = QuestService.Instance;
        service.controller = this;
        fsm = new FSMSystem<QuestController>();
        StateClasses.AddStates<QuestController, QuestStateBase.StateID>(fsm, this, StatePrefixes.Quest);
        fsm.Start();
    }

    protected override void OnUpdate() => fsm?.Update();

    protected override void OnDestroy()
    {
        foreach (var source in Sources) source?.RemoveNotify(OnNotification);
        if (ReferenceEquals(QuestService.Instance.controller, this)) QuestService.Instance.controller = null;
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public override void OnNotification(object? sender, EventArgs e) => fsm?.OnNotification(sender, e);

    void Wait() => fsm?.PerformTransition((int)QuestStateBase.StateID.QuestWaitingPackageState, null);

    /// <summary>Waits for the list of a mission type; its answer shows that tab.</summary>
    public void UpdateList(int listType)
    {
        Wait();
        QuestService.Instance.GetQuestStateAndList(listType, null);
    }

    public void GetQuestListAck(Protocol.Messages.Command command, int missionType) =>
        fsm?.PerformTransition(missionType switch
        {
            MissionTypes.Daily => (int)QuestStateBase.StateID.DailyQuestState,
            MissionTypes.Dungeon => (int)QuestStateBase.StateID.NormalQuestState,
            _ => (int)QuestStateBase.StateID.GuildQuestState,
        }, null);

    public void SelectNormalTab()
    {
        view?.UpdateTabState(QuestStateBase.StateID.NormalQuestState);
        var list = QuestModel.Instance.userQuestData.dungeonMission;
        if (list.Count == 0) return;
        var target = QuestService.Instance.GetTargetQuest();
        normalView?.UpdateTarget(target);
        normalView?.UpdateList([.. list.Where(q => !ReferenceEquals(q, target))]);
    }

    public void SelectDailyTab()
    {
        view?.UpdateTabState(QuestStateBase.StateID.DailyQuestState);
        dailyView?.UpdateList(QuestModel.Instance.dailyQuestList);
        dailyView?.UpdateProgress();
    }

    public void SelectGuildTab()
    {
        view?.UpdateTabState(QuestStateBase.StateID.GuildQuestState);
        guildView?.UpdatePage(QuestModel.Instance.userQuestData.guildMission);
    }

    void Select(QuestItem row)
    {
        if (QuestService.Instance.SelectQuestItem is QuestItem old && EngineObject.IsAlive(old) && old != row) old.SetSelect(false);
        QuestService.Instance.SelectQuestItem = row;
    }

    public void SelectNormalQuest(QuestItem row)
    {
        Select(row);
        if (row.dungeonMission is { } quest) normalView?.UpdateSelectData(quest);
    }

    public void SelectDailyQuest(QuestItem row)
    {
        Select(row);
        dailyView?.UpdateSelectData();
    }

    public void SelectGuildQuest(QuestItem row)
    {
        Select(row);
        if (row.guildMission is { } quest) guildView?.UpdateSelectData(quest);
    }
}
