/*
 * Draws one quest as a row and turns its button clicks into notifications. The page view makes the
 * row, calls the update method for its kind of quest, and subscribes the controller, whose current
 * state then reads the quest back from the row that sent the event. A running guild quest also
 * counts down here on each physics step until its end passes, when the controller is told to
 * finish it.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Game.Quests.Older;

/// <summary>One row of the older quest window, for a dungeon, daily or guild quest; its buttons raise the window's events.</summary>
public sealed partial class QuestItem : BaseComponet
{
    /// <summary>The start button's caption on a guild quest not yet started.</summary>
    public const string StartCaption = "START";

    [NonSerialized] public ItemType QuestItemType;
    public Label? NormalMessageLabel;
    public Button? GoToButton, ReceiveButton, SelectButton, SpeedUpButton, StartButton;
    public SceneObject? SelectEffect, CompleteEffect, UnCompleteBackground, CompleteBackground, TimeBarTop, ClockIcon;
    public Sprite? TimeBar;
    public Label? TimeBarTime, SpendTime;
    /// <summary>
    /// States recognise a row's kind by which of these three is not null. Each update method sets
    /// its own and leaves the others untouched, so a row should keep to one kind.
    /// </summary>
    [NonSerialized] public DungeonMission? dungeonMission;
    [NonSerialized] public DailyMission? dailyMission;
    [NonSerialized] public GuildMission? guildMission;

    (Button? button, Action handler)[] Handlers => [(GoToButton, OnGoTo), (ReceiveButton, OnReceive), (SelectButton, OnSelect), (StartButton, OnStartClick), (SpeedUpButton, OnSpeedUp)];

    protected override void OnStart()
    {
        foreach (var (button, handler) in Handlers) button?.OnClick.Add(handler);
    }

    protected override void OnDestroy()
    {
        foreach (var (button, handler) in Handlers) button?.OnClick.Remove(handler);
    }

    /// <summary>
    /// Sends the shared event object with this row as the sender the states match on. Handlers must
    /// read the kind during the call, since the next click on any row overwrites it.
    /// </summary>
    void Raise(QuestEventArgs.Events e)
    {
        QuestEventArgs.Instance.nowEvent = e;
        Notify(QuestEventArgs.Instance);
    }

    void OnGoTo() => Raise(QuestEventArgs.Events.GotoClick);

    void OnReceive() => Raise(QuestEventArgs.Events.ReceiveNormalClick);

    void OnSelect()
    {
        // Lights this row only; the controller's Select puts out the row chosen before, and skips
        // that when it is the same row.
        SetSelect(true);
        Raise(QuestEventArgs.Events.SelectQuest);
    }

    void OnStartClick() => Raise(QuestEventArgs.Events.GuildStart);

    void OnSpeedUp() => Raise(QuestEventArgs.Events.GuildSpeedUp);

    public void SetSelect(bool show) => SelectEffect?.SetActive(show);

    public void UpdateNormalItem(DungeonMission mission)
    {
        // Stored before the record is looked up, so the row knows its quest even when there is no
        // record to draw.
        dungeonMission = mission;
        QuestItemType = ItemType.normal;
        if (StaticTableData.instance.GetMissionSetting(mission.missionId, mission.stage) is not { } row) return;
        if (NormalMessageLabel is not null) NormalMessageLabel.Text = QuestService.NameOf(row);
        GoToButton?.SceneObject.SetActive(false);
        ReceiveButton?.SceneObject.SetActive(mission.status == MissionStates.Done);
    }

    public void UpdateDailyItem(DailyMission mission)
    {
        dailyMission = mission;
        QuestItemType = ItemType.daily;
        // Status and progress come from the model's entry for this id, not from the mission passed
        // in; either lookup failing logs an error and leaves the look as it was.
        if (QuestModel.Instance.GetDailyFormat(mission.missionId) is not { } entry || StaticTableData.instance.GetDailyMissionSetting(mission.missionId) is not { } row)
        {
            Engine.Diagnostics.Log.Error("Daily Data not found " + mission.missionId);
            return;
        }
        // The localized name carries the literal mark (y/x), replaced by times over goal; a name
        // without the mark is shown unchanged.
        if (NormalMessageLabel is not null)
            NormalMessageLabel.Text = Localization.Get(row.name.ToString(CultureInfo.InvariantCulture)).Replace("(y/x)", "(" + Amounts.Of(entry.times) + "/" + Amounts.Of(entry.goal) + ")");
        ReceiveButton?.SceneObject.SetActive(entry.status == MissionStates.Done);
        // One past Done is the finished look. At Done itself the row keeps the uncompleted
        // background and offers the claim button.
        bool done = entry.status == MissionStates.Done + 1;
        CompleteEffect?.SetActive(done);
        CompleteBackground?.SetActive(done);
        UnCompleteBackground?.SetActive(!done);
        SetSelect(false);
    }

    public void UpdateGuildItem(GuildMission mission)
    {
        guildMission = mission;
        QuestItemType = ItemType.guild;
        if (StaticTableData.instance.GetGuildMissionSetting(mission.missionId) is not { } row)
        {
            Engine.Diagnostics.Log.Error("Guild Data not found " + mission.missionId);
            return;
        }
        if (NormalMessageLabel is not null) NormalMessageLabel.Text = Localization.Get(row.name.ToString(CultureInfo.InvariantCulture));
        SetSelect(false);
        (bool start, bool receive, bool speed, bool bar, bool clock, bool spend)? look = mission.status switch
        {
            0 => (true, false, false, false, true, true),
            1 => (false, false, true, true, true, false),
            2 => (false, true, false, false, false, false),
            3 => (false, false, false, false, false, false),
            _ => null,
        };
        // A status outside 0 to 3 has no look, so the buttons, bar and clock stay as they were,
        // though the name and selection have already been refreshed.
        if (look is not { } l) return;
        StartButton?.SceneObject.SetActive(l.start);
        ReceiveButton?.SceneObject.SetActive(l.receive);
        SpeedUpButton?.SceneObject.SetActive(l.speed);
        TimeBarTop?.SetActive(l.bar);
        ClockIcon?.SetActive(l.clock);
        SpendTime?.SceneObject.SetActive(l.spend);
        if (l.spend && SpendTime is not null) SpendTime.Text = Duration(row.time);
        // Inactive children are searched too, so the caption is found even when its label is
        // switched off.
        if (l.start && StartButton?.SceneObject.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
        {
            caption.Key = "";
            caption.Text = StartCaption;
        }
    }

    /// <summary>Hours, minutes and seconds of two digits, after the days and a point for a day or longer.</summary>
    public static string Duration(long seconds)
    {
        // Negative input counts as zero. For example, 93784 seconds is 1 day, 2 hours, 3 minutes
        // and 4 seconds, written 1.02:03:04, where Countdown would give 26:03:04.
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        string clock = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", span.Hours, span.Minutes, span.Seconds);
        return span.Days > 0 ? span.Days.ToString(CultureInfo.InvariantCulture) + "." + clock : clock;
    }

    /// <summary>A countdown of whole hours (more than 24 when that long), minutes and seconds.</summary>
    public static string Countdown(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds % 3600 / 60, seconds % 60);

    protected override void OnPhysicsStep()
    {
        // Only a visible time label on a running guild quest ticks; other rows leave here at once.
        if (TimeBarTime is not { IsActiveAndEnabled: true } label || guildMission is not { status: MissionStates.Running } quest) return;
        long remaining = quest.goalTime - UserData.instance.ServerTime;
        // Zero still draws as 00:00:00. Below zero the controller marks the quest Done and refills
        // the page, which destroys this row, so nothing more is drawn on it.
        if (remaining < 0)
        {
            QuestController.instance?.GuildQuestOnTime(quest.missionId);
            return;
        }
        label.Text = Countdown(remaining);
        // The bar fills as time passes: with 3600 seconds in all and 900 left it stands at 0.75.
        // The float cast avoids whole-number division, and a record whose time is zero is skipped
        // so nothing divides by it.
        if (TimeBar is not null && StaticTableData.instance.GetGuildMissionSetting(quest.missionId) is { time: > 0 } row)
            TimeBar.FillAmount = 1 - remaining / (float)row.time;
    }
}
