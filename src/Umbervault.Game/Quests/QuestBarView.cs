using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Items;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Quests;

namespace Umbervault.Game.Quests;

/// <summary>
/// Draws a quest on its bar: title, progress, reward icons and the buttons its status allows. What has no table
/// row is drawn blank, so a reused bar never shows the quest it held before.
/// </summary>
public sealed class QuestBarView : Component
{
    const string DailyCountMark = "(y/x)";

    [NonSerialized] UIQuestBar? _uI;

    /// <summary>Taken on first use: a bar is filled while it still waits in its hidden pool.</summary>
    public UIQuestBar? uI => _uI ??= GetComponent<UIQuestBar>();

    public StaticTableData staticTableData => StaticTableData.instance;

    protected override void OnDisable() => ReturnIcons();

    public void SetScrollView(ScrollView? scrollView)
    {
        if (uI?.dragScrollView is { } drag) drag.ScrollView = scrollView;
    }

    public void SetRewardButtonAction(Action? action) => Rebind(uI?.rewardButton, action);

    public void SetGoToButtonAction(Action? action) => Rebind(uI?.goToButton, action);

    static void Rebind(Button? button, Action? action)
    {
        if (button is null) return;
        button.OnClick.Clear();
        if (action is not null) button.OnClick.Add(action);
    }

    public void SetQuest(DungeonMission quest)
    {
        if (StaticTableData.instance.GetMissionSetting(quest.missionId, quest.stage) is not { } row)
        {
            Blank();
            return;
        }
        SetTitle(QuestService.NameOf(row));
        int max = (int)row.condition;
        int value = row.missionType == MissionType.ConstructBuilding ? (quest.status >= MissionStates.Done ? max : 0) : quest.valueProgress;
        SetProgress(value, max);
        SetRewards(QuestRewards.Slots(row));
        Buttons(goTo: quest.status <= 1 && row.toGameFunction != GameFunction.None, reward: quest.status == MissionStates.Done);
    }

    public void SetQuest(DailyMission quest)
    {
        var tables = StaticTableData.instance;
        var row = tables.GetDailyMissionSetting(quest.missionId);
        // Without its rows a daily quest still shows its own count and claim; the title and icons are cleared rather
        // than left from the quest this pooled bar held before.
        if (row is not null) SetTitle(Localization.Get(row.name.ToString(CultureInfo.InvariantCulture)).Replace(DailyCountMark, "").Trim());
        else SetTitle("");
        SetRewards(QuestRewards.Slots(tables.GetDailyMissionRewardSetting(quest.missionId, UserData.instance.GetRank())));
        SetProgress(quest.times, quest.goal);
        Buttons(goTo: quest.status <= 1 && row is not null && row.toGameFunction != GameFunction.None, reward: quest.status == MissionStates.Done);
    }

    public void SetQuest(GuildMission quest)
    {
        if (StaticTableData.instance.GetGuildMissionSetting(quest.missionId) is not { } row)
        {
            Blank();
            return;
        }
        SetTitle(Localization.Get(row.name.ToString(CultureInfo.InvariantCulture)));
        SetRewards(QuestRewards.Slots(row));
        long target = row.time;
        switch (quest.status)
        {
            case 0: SetProgress(target, target); break;
            case MissionStates.Running: SetProgress(quest.goalTime - UserData.instance.ServerTime, target); break;
            // Done, and claimed too: a full bar. A pooled bar left as it was would show the time of the quest it held before.
            default: SetProgress(0, target); break;
        }
        bool noneRunning = !UserData.instance.userMissionData.guildMission.Exists(q => q.status == MissionStates.Running);
        Buttons(goTo: quest.status == 0 && noneRunning, reward: quest.status == MissionStates.Done);
    }

    public void SetTitle(string text)
    {
        if (uI?.titleLabel is { } label) label.Text = text;
    }

    public void SetProgress(int value, int maxValue)
    {
        if (uI is null) return;
        if (uI.progressValueLabel is { } v) v.Text = Amounts.Of(value);
        if (uI.progressMaxValueLabel is { } m)
        {
            m.SceneObject.SetActive(true);
            m.Text = "/" + Amounts.Of(maxValue);
        }
        if (uI.progressBarSlider is { } bar) bar.Value = maxValue > 0 ? value / (float)maxValue : 0;
    }

    /// <summary>
    /// A time left against its whole; none left shows a full bar. The "/max" label of a count drawn on this pooled
    /// bar before is put away, or it would stand beside the time.
    /// </summary>
    public void SetProgress(long remainTime, long targetTime)
    {
        if (uI is null) return;
        long left = Math.Max(0, remainTime);
        if (uI.progressValueLabel is { } v) v.Text = CommonFunction.TimeToString(left);
        uI.progressMaxValueLabel?.SceneObject.SetActive(false);
        if (uI.progressBarSlider is { } bar) bar.Value = targetTime > 0 ? 1 - left / (float)targetTime : 1;
    }

    public void SetRewards(List<Pack> packs)
    {
        ReturnIcons();
        if (uI?.rewardGrid is not { } grid) return;
        foreach (var pack in packs)
        {
            if (ItemService.GetSmallItemView() is not { } icon) continue;
            icon.SetParent(grid);
            icon.Transform.LocalScale = Vector3.One;
            icon.SetItem(pack);
            icon.Visible(true);
        }
        grid.SceneObject.GetComponent<Grid>()?.Reposition();
    }

    public List<Pack> GetRewardItems(object row) => QuestRewards.Slots(row);

    public void PlayReceiveAnimation() => uI?.receiveAnimator?.SetTrigger(UIQuestBar.ReceiveTrigger);

    public bool IsPlayingReceiveAnimation() =>
        uI?.receiveAnimator is { } animator && EngineObject.IsAlive(animator) && animator.GetCurrentStateInfo(0).IsName(UIQuestBar.ReceiveState);

    public void SetSpringPosition(Vector3 localPosition) => SpringPosition.Begin(SceneObject, localPosition, 15);

    public bool IsTweeningPosition() => GetComponent<SpringPosition>() is { Enabled: true };

    void Buttons(bool goTo, bool reward)
    {
        uI?.goToButton?.SceneObject.SetActive(goTo);
        uI?.rewardButton?.SceneObject.SetActive(reward);
    }

    /// <summary>
    /// A quest without its table row: the bar is drawn empty rather than left as it was, since a pooled bar would
    /// otherwise show the title, rewards and claim button of the quest it held before.
    /// </summary>
    void Blank()
    {
        SetTitle("");
        SetProgress(0, 0);
        if (uI?.progressMaxValueLabel is { } m) m.Text = "";
        if (uI?.progressValueLabel is { } v) v.Text = "";
        ReturnIcons();
        Buttons(false, false);
    }

    void ReturnIcons()
    {
        if (uI?.rewardGrid is not { } grid) return;
        for (int i = grid.ChildCount - 1; i >= 0; i--)
            if (grid.GetChild(i).SceneObject.GetComponent<ItemView>() is { } icon) ItemService.ReturnItemView(icon);
    }
}
