using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Game.Quests.Older;

/// <summary>The older window's dungeon page: the target quest's fixed row, the other quests, and a notice when there are none.</summary>
public sealed class NormalQuestUIView : QuestPageView
{
    public QuestItem? TargetItem;
    public SceneObject? EmptyLabel;

    protected override string[] RewardNames => ["goldGet", "stonesGet", "soulsGet", "jewelsGet", "expGet"];

    protected override void OnCreate()
    {
        if (QuestController.instance is { } controller) TargetItem?.AddNotify(controller.OnNotification);
    }

    /// <summary>The target row shows exactly when there is a target.</summary>
    public void UpdateTarget(DungeonMission? mission)
    {
        TargetItem?.SceneObject.SetActive(mission is not null);
        if (mission is null || TargetItem is null) return;
        TargetItem.SetSelect(false);
        TargetItem.UpdateNormalItem(mission);
    }

    /// <summary>The rows by status, claimable first; the empty notice only when there is no quest at all.</summary>
    public void UpdateList(List<DungeonMission>? list)
    {
        bool none = (list is null || list.Count == 0) && TargetItem?.SceneObject.ActiveSelf != true;
        EmptyLabel?.SetActive(none);
        RewardGrid?.SceneObject.SetActive(!none);
        grid?.SceneObject.SetActive(!none);
        var tables = StaticTableData.instance;
        Fill((list ?? []).OrderByDescending(q => q.status), q => tables.GetMissionSetting(q.missionId, q.stage) is not null, (row, q) => row.UpdateNormalItem(q));
    }

    public void UpdateSelectData(DungeonMission mission) => ShowRewards(StaticTableData.instance.GetMissionSetting(mission.missionId, mission.stage));
}
