using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Quests;

/// <summary>
/// One bar of the quest window holding at most one quest, reused as the list scrolls: it draws the quest, reports
/// its reward and go-to clicks, and counts a running guild quest down, marking it done when its time is up.
/// </summary>
public sealed class QuestBarController : Component
{
    [NonSerialized] QuestBarView? _view;

    public QuestBarView? view => _view ??= GetComponent<QuestBarView>();
    [NonSerialized] public DungeonMission? dungeonQuest;
    [NonSerialized] public DailyMission? dailyQuest;
    [NonSerialized] public GuildMission? guildQuest;
    [NonSerialized] public GuildMissionSetting? guildQuestSetting;

    public void Initial(ScrollView? scrollView, Action<QuestBarController>? clickRewawdAction, Action<QuestBarController>? clickGoToAction)
    {
        view?.SetScrollView(scrollView);
        view?.SetRewardButtonAction(clickRewawdAction is null ? null : () => clickRewawdAction(this));
        view?.SetGoToButtonAction(clickGoToAction is null ? null : () => clickGoToAction(this));
    }

    public void RefreshQuest(DungeonMission quest)
    {
        Clear();
        dungeonQuest = quest;
        view?.SetQuest(quest);
    }

    public void RefreshQuest(DailyMission quest)
    {
        Clear();
        dailyQuest = quest;
        view?.SetQuest(quest);
    }

    public void RefreshQuest(GuildMission quest)
    {
        Clear();
        guildQuest = quest;
        guildQuestSetting = StaticTableData.instance.GetGuildMissionSetting(quest.missionId);
        view?.SetQuest(quest);
    }

    public void Clear()
    {
        dungeonQuest = null;
        dailyQuest = null;
        guildQuest = null;
        guildQuestSetting = null;
    }

    protected override void OnUpdate() => UpdateGuildQuestRemainTime();

    /// <summary>A running guild quest counts down; at its end it is done on the client, without asking the server.</summary>
    public void UpdateGuildQuestRemainTime()
    {
        if (guildQuest is not { status: MissionStates.Running } quest || guildQuestSetting is not { } row) return;
        long remaining = quest.goalTime - UserData.instance.ServerTime;
        view?.SetProgress(remaining, row.time);
        if (remaining > 0) return;
        quest.status = MissionStates.Done;
        view?.SetQuest(quest);
    }
}
