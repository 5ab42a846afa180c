/*
 * Draws the daily page from QuestService and the static tables. The update methods each redraw one
 * part: the rows, the selected quest's rewards, or the activity bar. The physics step runs the
 * countdown and asks QuestController for the daily list once time is up.
 */
using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Game.Quests.Older;

/// <summary>The older window's daily page: the day's quests, the activity bar with its chest markers, the refresh countdown.</summary>
public sealed class DailyQuestUIView : QuestPageView
{
    public Sprite? ProgressBar;
    public ProgressBarItem[] ProgressList = [];
    public Label? ProgressNowLabel;
    public Label? RefreshTimeLabel;

    protected override string[] RewardNames => ["activePoint", "goldGet", "stonesGet", "soulsGet", "jewelsGet", "expGet"];

    public void UpdateList(List<DailyMission> list)
    {
        var tables = StaticTableData.instance;
        // Highest status value first; the sort is stable, so quests of equal status keep their
        // order from the list.
        Fill(list.OrderByDescending(q => q.status), q => tables.GetDailyMissionSetting(q.missionId) is not null, (row, q) => row.UpdateDailyItem(q));
    }

    public void UpdateSelectData()
    {
        // A row of another tab selected last leaves the detail empty rather than showing what it showed before.
        ShowRewards(QuestService.Instance.SelectQuestItem is QuestItem { dailyMission: { } quest } ? StaticTableData.instance.GetDailyMissionSetting(quest.missionId) : null);
    }

    public void UpdateProgress()
    {
        int points = QuestService.Instance.ProgressNow;
        // The bar is full at 100 points: 40 gives 0.4, where integer division would give 0.
        if (ProgressBar is not null) ProgressBar.FillAmount = points / 100f;
        foreach (var marker in ProgressList) marker?.UpdateState();
        if (ProgressNowLabel is not null) ProgressNowLabel.Text = points.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnPhysicsStep()
    {
        // Without an active, enabled label the step ends here, so neither the countdown nor the
        // refresh request runs.
        if (RefreshTimeLabel is not { IsActiveAndEnabled: true } label) return;
        var left = QuestService.Instance.DailyRefreshTime;
        // The cast below drops fractions: 59.9 seconds left shows as 59.
        if (left.TotalSeconds <= 0) QuestController.instance?.UpdateList(MissionTypes.Daily);
        else label.Text = QuestItem.Countdown((long)left.TotalSeconds);
    }
}
