/*
 * Drives one quest tab page, with its widgets gathered and its pool of bars built once by Setup,
 * either on creation or on the first read of uI. OnUpdate renews the countdown on daily and guild
 * pages and, while the list has vertical momentum, runs the page's own quest list through Fill and
 * then TakeBack. The page's questType picks the list and the matching quest field on the bars. Bar
 * and chest clicks pass through fixed handlers that look up the stored callback at click time, so
 * an owner may set or replace callbacks after the bars exist.
 */
using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Game.Quests;

/// <summary>
/// One tab page of the quest window: a scrolled list drawn with a fixed pool of bars, placed only in the rows
/// around the visible part and taken back as they scroll away, plus the tab's own widgets (the dungeon progress
/// and recommended bar, the activity chest, the reset countdowns, the notices).
/// </summary>
public sealed partial class QuestSubPanelView : BaseComponet
{
    [NonSerialized] UIQuestSubPanel? _uI;
    [NonSerialized] bool ready;

    /// <summary>The page's widgets; the page is set up on first use, which may come while it is still hidden.</summary>
    public UIQuestSubPanel? uI
    {
        get
        {
            Setup();
            return _uI;
        }
    }

    [NonSerialized] public List<DungeonMission> dungeonQuests = [];
    [NonSerialized] public List<DailyMission> dailyQuests = [];
    [NonSerialized] public List<GuildMission> guildQuests = [];
    [NonSerialized] public readonly List<QuestBarController> usedBars = [];
    [NonSerialized] public readonly List<QuestBarController> unusedBars = [];
    [NonSerialized] public QuestBarController? recommendQuestBar;
    [NonSerialized] public Action<QuestBarController>? barRewardAction, barGoToAction;
    [NonSerialized] public Routine? currentAniCoroutine;
    /// <summary>
    /// 0 means there is no reset to count to; any other value is on the same scale as the server
    /// time it is compared with.
    /// </summary>
    [NonSerialized] public long nextResetTime;
    [NonSerialized] Vector3 scrollViewPanelResetPosition, questBarGridResetPosition;
    [NonSerialized] Vector2 scrollViewPanelResetClipOffset;

    float RowHeight => uI?.cellHeight ?? 96;


    protected override void OnCreate() => Setup();

    void Setup()
    {
        if (ready) return;
        // Raised before any work, so reading the uI property during setup cannot start it again
        // and build a second pool. If the widget component is missing, no later call retries and
        // uI stays null.
        ready = true;
        var uI = _uI = GetComponent<UIQuestSubPanel>();
        if (uI is null) return;
        if (uI.questType == QuestModel.QuestType.dungeon && uI.recommendQuestBar is { } fixedBar)
        {
            recommendQuestBar = fixedBar.GetComponent<QuestBarController>() ?? fixedBar.AddComponent<QuestBarController>();
            // This bar stands outside the pool: it gets no scroll view and is in neither usedBars
            // nor unusedBars.
            recommendQuestBar.Initial(null, QuestBarRewardButtonAction, QuestBarGoToButtonAction);
        }
        if (uI.scrollViewPanel is { } panel)
        {
            scrollViewPanelResetPosition = panel.Transform.LocalPosition;
            scrollViewPanelResetClipOffset = panel.ClipOffset;
        }
        if (uI.questBarGrid is { } grid) questBarGridResetPosition = grid.LocalPosition;
        // Everything below needs both the template and the pool's parent, including the chest
        // button's hookup at the end.
        if (uI.barPrefab is not { } template || uI.barPool is not { } pool) return;
        for (int i = 0; i < uI.barPoolSize; i++)
        {
            var bar = SceneObject.Instantiate(template);
            var controller = bar.GetComponent<QuestBarController>() ?? bar.AddComponent<QuestBarController>();
            controller.Initial(uI.gridScrollView, QuestBarRewardButtonAction, QuestBarGoToButtonAction);
            // The local transform is reset after parenting, so a bar starts at the pool's origin,
            // unrotated and at unit scale, whatever the template carried.
            bar.Transform.SetParent(pool, worldPositionStays: false);
            bar.Transform.LocalPosition = Vector3.Zero;
            bar.Transform.LocalRotation = Quaternion.Identity;
            bar.Transform.LocalScale = Vector3.One;
            unusedBars.Add(controller);
        }
        uI.progressQuestRewardButton?.OnClick.Add(OnChestClicked);
    }

    [NonSerialized] Action? chestAction;

    void OnChestClicked() => chestAction?.Invoke();

    public void SetProgressRewardButtonAction(Action? action) => chestAction = action;

    public void SetQuestBarRewardButtonAction(Action<QuestBarController>? action) => barRewardAction = action;

    public void SetQuestBarGoToButtonAction(Action<QuestBarController>? action) => barGoToAction = action;

    public void QuestBarRewardButtonAction(QuestBarController bar) => barRewardAction?.Invoke(bar);

    public void QuestBarGoToButtonAction(QuestBarController bar) => barGoToAction?.Invoke(bar);

    protected override void OnUpdate()
    {
        if (uI is null) return;
        if (uI.questType is QuestModel.QuestType.daily or QuestModel.QuestType.guild) UpdateResetTime();
        // A list at rest is not redrawn from here, so quests changed while nothing scrolls need a
        // direct call to FillAndTakeBack.
        if (uI.gridScrollView is { } scroll && scroll.CurrentMomentum.Y != 0) FillAndTakeBack();
    }

    /// <summary>
    /// The lists hold different types, so each case supplies its own way to draw a quest on a bar
    /// and to read back which quest a bar holds. With no widgets, no case matches and nothing
    /// happens.
    /// </summary>
    public void FillAndTakeBack()
    {
        switch (uI?.questType)
        {
            case QuestModel.QuestType.dungeon:
                Fill(dungeonQuests, (bar, q) => bar.RefreshQuest(q));
                TakeBack(dungeonQuests, bar => bar.dungeonQuest);
                break;
            case QuestModel.QuestType.daily:
                Fill(dailyQuests, (bar, q) => bar.RefreshQuest(q));
                TakeBack(dailyQuests, bar => bar.dailyQuest);
                break;
            case QuestModel.QuestType.guild:
                Fill(guildQuests, (bar, q) => bar.RefreshQuest(q));
                TakeBack(guildQuests, bar => bar.guildQuest);
                break;
        }
    }

    /// <summary>The time to the next reset; once it has passed, 0.</summary>
    public void UpdateResetTime()
    {
        if (uI is null) return;
        var label = uI.questType == QuestModel.QuestType.daily ? uI.progressQuestResetTimeLabel : uI.guildResetTimeLabel;
        // The guild page's line stands alone: with no guild, or no reset to count to, it is put away rather than left empty.
        bool counting = nextResetTime != 0 && (uI.questType != QuestModel.QuestType.guild || UserData.instance.HasGuild());
        // Toggled only when the state differs, as this runs from OnUpdate. The label's siblings go
        // with it; a label without a parent is switched alone.
        if (uI.questType == QuestModel.QuestType.guild && label is not null && label.SceneObject.ActiveSelf != counting)
            foreach (var part in label.Transform.Parent?.Children ?? [label.Transform]) part.SceneObject.SetActive(counting);
        if (!counting) return;
        // Clamped at zero: a reset at 1000 shows 60 when the server time is 940, and 0 rather than
        // -10 at 1010.
        if (label is not null) label.Text = CommonFunction.TimeToString(Math.Max(0, nextResetTime - UserData.instance.ServerTime));
    }

    public void SetResetTime(long timeStamp) => nextResetTime = timeStamp;

    public void SetDungeonQuestProgress(int value, int maxValue)
    {
        if (uI?.dungeonQuestProgressLabel is { } label)
            label.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}/{2}", Data.Localization.Get(Text.QuestOverallProgress), value, maxValue);
    }

    public void SetProgressQuest(int point, int status)
    {
        if (uI is null) return;
        if (uI.progressQuestPointLabel is { } p) p.Text = point.ToString(CultureInfo.InvariantCulture);
        if (uI.progressQuestMaxPointLabel is { } m) m.Text = "/100";
        // The bar runs from 0 to 1 over a fixed 100 points, so 45 points give 0.45.
        if (uI.progressQuestSlider is { } bar) bar.Value = point / 100f;
        // Below Done only the close sprite shows, at Done only the reward button, and above Done
        // the close and check sprites together.
        uI.progressQuestCloseSprite?.SetActive(status != MissionStates.Done);
        uI.progressQuestCheckSprite?.SetActive(status > MissionStates.Done);
        uI.progressQuestRewardButton?.SceneObject.SetActive(status == MissionStates.Done);
    }

    public void ShowProgressQuestIncrease(int value)
    {
        if (uI?.progressQuestIncreaseLabel is { } label) label.Text = "+" + value.ToString(CultureInfo.InvariantCulture);
        // The label is made active before the trigger fires, so the effect starts with the new
        // amount already showing.
        SetProgressQuestAnimation(true);
        uI?.progressQuestIncreaseAnimator?.SetTrigger(UIQuestSubPanel.IncreaseTrigger);
    }

    public void SetProgressQuestAnimation(bool active) => uI?.progressQuestIncreaseLabel?.SceneObject.SetActive(active);

    public void SetGuildJoinNotify(bool show) => uI?.joinGuildNotifyLabel?.SetActive(show);

    public void SetDailyEmptyNotify(bool show) => uI?.emptyNotifyLabel?.SetActive(show);

    /// <summary>
    /// Draws the quest on the recommended bar, or clears and hides the bar when there is none: left as it was, the bar
    /// would go on offering a quest already claimed, whose reward button then does nothing.
    /// </summary>
    public void SetRecommendQuest(DungeonMission? quest)
    {
        // Reads the field without going through uI, so it does not start setup; with no
        // recommended bar the call does nothing.
        if (recommendQuestBar is not { } bar) return;
        if (quest is null)
        {
            bar.Clear();
            bar.SceneObject.SetActive(false);
            return;
        }
        // An earlier call with null may have hidden the bar, so it is shown again before drawing.
        bar.SceneObject.SetActive(true);
        bar.RefreshQuest(quest);
    }
}
