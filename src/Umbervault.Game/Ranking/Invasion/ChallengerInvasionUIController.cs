/*
 * Runs the invasion window from its creation to its closing. OnCreate finds the two views,
 * subscribes to the info panel and the chapter buttons, and a short delay later the last recorded
 * chapter is opened. Clicks come back as notifications through OnNotification, which calls the
 * method for the action; opening a chapter rebuilds the stage buttons, which report to the same
 * handler. While the window is enabled a repeating call refreshes the points. It ends through
 * CloseEvent or, after a defence, through RaiseSelected, and both give the pooled chapter buttons
 * back before the window is destroyed.
 */
using System.Collections;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Startup;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Ranking.Invasion;

/// <summary>
/// The challenger invasion window: opens on the last chapter the player reached, shows the points and their
/// countdown, and defends, sweeps or explains the stage a button names. A defence raises
/// <see cref="onSelectChallengerInvasionLevelSetting"/> and the window goes; whoever opened it starts the battle.
/// </summary>
public sealed partial class ChallengerInvasionUIController : BaseComponet, IFeatureWindow
{
    public const string PrefabPath = "UI/ChallengerInvasion/Panel_BattlePVE";
    public const float SelectDelaySeconds = 0.1f;
    public const float DefendDelaySeconds = 1.5f;
    /// <summary>
    /// Half a second is shorter than the countdown's one-second step, so each second gets its turn
    /// on the label.
    /// </summary>
    public const float ApRefreshSeconds = 0.5f;

    public ChallengerInvasionUIView? challengerInvasionUIView;
    public ChallengerInvasionLevelInfoUIView? challengerInvasionLevelInfoUIView;
    /// <summary>
    /// The drops of the latest sweep, folded by item; SweepAnswered replaces the whole dictionary,
    /// and leaves it alone once the window is destroyed.
    /// </summary>
    [NonSerialized] public Dictionary<int, resourceValueData> resourceValueDict = [];
    /// <summary>
    /// Run by CloseEvent and not by RaiseSelected: leaving for a battle does not count as a close.
    /// </summary>
    [NonSerialized] Action? closeAction;

    public event Action<ChallengerInvasionLevelSetting>? onSelectChallengerInvasionLevelSetting;

    /// <summary>What else a close does: the flow's return from the window when the home opened it.</summary>
    public void SetCloseAction(Action close) => closeAction = close;

    protected override void OnCreate()
    {
        challengerInvasionUIView ??= GetComponent<ChallengerInvasionUIView>();
        // The panel may still be hidden at this point, so inactive children are searched too.
        challengerInvasionLevelInfoUIView ??= GetComponentInChildren<ChallengerInvasionLevelInfoUIView>(includeInactive: true);
        challengerInvasionLevelInfoUIView?.AddNotify(OnNotification);
        challengerInvasionUIView?.CreateChapter(StaticTableData.instance.GetChallengerInvasionSettingList() ?? [], OnNotification);
        StartRoutine(SelectLater());
        BackButtonManager.Instance?.AddBackAction(CloseEvent);
    }

    /// <summary>
    /// The method is called by its name and without arguments, so SetUIViewAPLabel must keep an
    /// empty parameter list. OnDisable cancels it under the same name, which keeps a second
    /// enabling from stacking another repeat.
    /// </summary>
    protected override void OnEnable() => InvokeRepeating(nameof(SetUIViewAPLabel), 0, ApRefreshSeconds);

    protected override void OnDisable() => CancelInvoke(nameof(SetUIViewAPLabel));

    IEnumerator SelectLater()
    {
        // The wait also gives whoever opened the window time to call SetLvPosEvent, because
        // SelectChapter reads that hook at the moment a chapter opens.
        yield return Wait.Seconds(SelectDelaySeconds);
        SetLastUnLockChapter();
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        // The model must hold an action first and a row second; further entries are ignored. An
        // action paired with the wrong kind of row matches no case below and is dropped.
        if (e is not ChallengerInvasionEventArgs args || args.model is not [ChallengerInvasionEventArgs.Action action, var row, ..]) return;
        switch (action)
        {
            case ChallengerInvasionEventArgs.Action.DefensiveLevel when row is ChallengerInvasionLevelSetting level: DefensiveLevel(level); break;
            case ChallengerInvasionEventArgs.Action.WipeOutLevel when row is ChallengerInvasionLevelSetting level: WipeOutLevel(level); break;
            case ChallengerInvasionEventArgs.Action.ShowLevelInfo when row is ChallengerInvasionLevelSetting level: ShowLevelInfo(level); break;
            case ChallengerInvasionEventArgs.Action.OpenChapter when row is ChallengerInvasionSetting chapter: SelectChapter(chapter); break;
        }
    }

    /// <summary>Scrolls both lists toward the last record and opens its chapter.</summary>
    public void SetLastUnLockChapter()
    {
        var view = challengerInvasionUIView;
        var records = UserData.instance.GetAllChallengerInvasionRecord();
        if (view is null || records is not { Count: > 0 }) return;
        // Sorts by chapter, then stage, so the last entry is the furthest one: of (2, 1), (1, 5),
        // (2, 3) it is (2, 3). The sort works on the returned list itself.
        records.Sort((a, b) => a.chapterId != b.chapterId ? a.chapterId.CompareTo(b.chapterId) : a.stageId.CompareTo(b.stageId));
        var last = records[^1];
        var chapters = view.challengerInvasionChapterButton;
        // Turns a chapter number that counts from 1 into an index into the buttons, which
        // CreateChapter adds in id order. With 5 chapters, chapter 3 gives 2 and chapter 9 is held
        // at 4; with none the index is 0, and the count test at the end keeps it from being used.
        view.lastChapter = (int)Math.Clamp(last.chapterId - 1, 0, Math.Max(0, chapters.Count - 1));
        float chapterCell = view.chapterGrid?.CellHeight ?? 0;
        // The scroll stops at half the list, rounded down: with 7 chapters and cells 100 high,
        // index 5 asks for 500 but moves 300.
        view.chapterScrollView?.MoveRelative(new Vector3(0, Math.Min(view.lastChapter * chapterCell, chapterCell * (chapters.Count / 2)), 0));
        float levelCell = view.levelGrid?.CellHeight ?? 0;
        view.levelScrollView?.MoveRelative(new Vector3(0, Math.Min((last.stageId - 1) * levelCell, levelCell * (view.challengerInvasionLevelButton.Count / 2)), 0));
        if (chapters.Count > 0) chapters[view.lastChapter].SetDefaultChapter();
    }

    public void SelectChapter(ChallengerInvasionSetting chapter)
    {
        if (challengerInvasionUIView is not { } view) return;
        // The stage buttons must exist before the records are applied below, since those lock and
        // unlock the buttons just made.
        view.CreateLevel(StaticTableData.instance.GetChallengerInvasionLevelSettings(chapter.id) ?? [], OnNotification);
        // With a tutorial listening, the first stage's defend button is singled out: the handlers
        // of the window's close button and of that stage's info button are removed, its sweep is
        // grayed, and the defend button's position is reported.
        if (view.GetLevelPosEvent is { } tutorial && view.levelGrid?.Transform is { ChildCount: > 0 } grid
            && grid.GetChild(0).SceneObject.GetComponent<ChallengerInvasionLevelButton>() is { } first)
        {
            view.closeButton?.OnClick.Clear();
            first.infoButton?.OnClick.Clear();
            first.wipeOutGrayView?.ChangeToGray();
            if (first.defensiveButton is { } defend) tutorial(defend.Transform.Position);
        }
        // Without records an empty list is passed, which leaves the chapters and stages locked.
        view.SetChallengerRecordData(UserData.instance.GetAllChallengerInvasionRecord() ?? []);
        view.SetTitle(Data.Localization.Get(chapter.titleName.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    public void ShowLevelInfo(ChallengerInvasionLevelSetting row)
    {
        // A locked stage opens no panel; the check itself shows the player the message.
        if (ChallengerInvasionService.IsChallengerInvasionLevelUnLockShowMsg(row.id, row.stage)) challengerInvasionLevelInfoUIView?.ShowView(row);
    }

    /// <summary>The tutorial keeps both lists still.</summary>
    public void HideScrollView()
    {
        if (challengerInvasionUIView is not { } view) return;
        if (view.chapterScrollView is { } chapters) chapters.Enabled = false;
        if (view.levelScrollView is { } levels) levels.Enabled = false;
    }

    public void SetLvPosEvent(Action<Vector3>? action)
    {
        if (challengerInvasionUIView is { } view) view.GetLevelPosEvent = action;
    }

    /// <summary>The close button and the back key: the chapter buttons go back to their pool and the window goes.</summary>
    public void CloseEvent()
    {
        // The back key must let go of this window first, or it would go on calling a destroyed
        // one.
        BackButtonManager.Instance?.RemoveActon(CloseEvent);
        challengerInvasionUIView?.ReleaseChapters();
        if (!IsDestroyed) SceneObject.Destroy(SceneObject);
        closeAction?.Invoke();
    }

    void RaiseSelected(ChallengerInvasionLevelSetting row)
    {
        // With nobody listening the window stays open, since no one would start the battle.
        if (onSelectChallengerInvasionLevelSetting is not { } selected) return;
        selected(row);
        BackButtonManager.Instance?.RemoveActon(CloseEvent);
        challengerInvasionUIView?.ReleaseChapters();
        // The listener has already run and may have destroyed the window itself.
        if (!IsDestroyed) SceneObject.Destroy(SceneObject);
    }

    /// <summary>Defends a stage: its points are spent, the curtain falls, and a moment later the battle is asked for.</summary>
    public void DefensiveLevel(ChallengerInvasionLevelSetting row)
    {
        // A stage that may not be entered stops here, before the curtain falls.
        if (!ChallengerInvasionService.CheckChallengerInvasionChapterEnter(row.id, row.stage, row.ap)) return;
        LoadingPage.Instance.FadeIn(() =>
        {
            // The fade ends later, and a window closed meanwhile can run no routine, so no battle
            // is asked for.
            if (!IsDestroyed) StartRoutine(DefendLater(row));
        });
    }

    IEnumerator DefendLater(ChallengerInvasionLevelSetting row)
    {
        yield return Wait.Seconds(DefendDelaySeconds);
        RaiseSelected(row);
    }
}
