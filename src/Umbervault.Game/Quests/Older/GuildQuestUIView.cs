using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Game.Quests.Older;

/// <summary>The older window's guild page: the guild quests in the server's order, or a word to those without a guild.</summary>
public sealed class GuildQuestUIView : QuestPageView
{
    public Label? RefreshTimeLabel;

    /// <summary>A second place for the same countdown, such as the page's title; a template may do with one.</summary>
    [MayBeEmpty] public Label? RefreshTimeTitleLabel;
    public SceneObject? NoGuildMessage, HaveGuildTop;

    protected override string[] RewardNames => ["goldGet", "stonesGet", "soulsGet", "jewelsGet", "expGet"];

    protected override void OnEnable()
    {
        bool inGuild = UserData.instance.HasGuild();
        NoGuildMessage?.SetActive(!inGuild);
        HaveGuildTop?.SetActive(inGuild);
    }

    public void UpdatePage(List<GuildMission> list)
    {
        var tables = StaticTableData.instance;
        Fill([.. list], q => tables.GetGuildMissionSetting(q.missionId) is not null, (row, q) => row.UpdateGuildItem(q));
    }

    public void UpdateSelectData(GuildMission mission) => ShowRewards(StaticTableData.instance.GetGuildMissionSetting(mission.missionId));

    protected override void OnPhysicsStep()
    {
        bool shown = RefreshTimeLabel is { IsActiveAndEnabled: true } || RefreshTimeTitleLabel is { IsActiveAndEnabled: true };
        if (!shown) return;
        var left = QuestService.Instance.GuildRefreshTime;
        if (left.TotalSeconds <= 0)
        {
            QuestController.instance?.UpdateList(MissionTypes.Guild);
            return;
        }
        string text = QuestItem.Countdown((long)left.TotalSeconds);
        if (RefreshTimeLabel is not null) RefreshTimeLabel.Text = text;
        if (RefreshTimeTitleLabel is not null) RefreshTimeTitleLabel.Text = text;
    }
}
