/*
 * Builds and holds the two button lists of the invasion window. The controller calls CreateChapter
 * once at creation, CreateLevel and then SetChallengerRecordData each time a chapter is opened,
 * and ReleaseChapters before it destroys the window. The lists differ in ownership: chapter
 * buttons are borrowed from the pool and must be given back, while stage buttons are copies that
 * are destroyed and made anew. Clicks on either go to the handler the controller passes in.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Ranking.Invasion;

/// <summary>The invasion window's lists: chapters down one side, the chosen chapter's stages beside them, and the points.</summary>
public sealed class ChallengerInvasionUIView : BaseComponet
{
    [NonSerialized] public ChallengerInvasionUIController? controller;
    public Label? title;
    public Button? closeButton;
    public Grid? chapterGrid;
    public ChallengerInvasionChapterButton? chapterItemTemplate;
    public ScrollView? chapterScrollView;
    public Grid? levelGrid;
    public ChallengerInvasionLevelButton? levelItemTemplate;
    public ScrollView? levelScrollView;
    public Label? apLabel;
    public Label? APRecoveryTimeLabel;
    [NonSerialized] public List<ChallengerInvasionChapterButton> challengerInvasionChapterButton = [];
    [NonSerialized] public List<ChallengerInvasionLevelButton> challengerInvasionLevelButton = [];
    /// <summary>
    /// Index into the chapter buttons, set by the controller's SetLastUnLockChapter, and not a
    /// chapter id.
    /// </summary>
    [NonSerialized] public int lastChapter;

    /// <summary>The tutorial's hook: the world position of the first stage's defend button.</summary>
    [NonSerialized] public Action<Vector3>? GetLevelPosEvent;

    protected override void OnCreate()
    {
        controller ??= GetComponent<ChallengerInvasionUIController>();
        if (controller is not null) closeButton?.OnClick.Set(controller.CloseEvent);
    }

    /// <summary>
    /// A tutorial's hook lasts until the window is disabled and has to be set again after that.
    /// </summary>
    protected override void OnDisable() => GetLevelPosEvent = null;

    public void CreateChapter(List<ChallengerInvasionSetting> rows, EventHandler handler)
    {
        if (chapterItemTemplate is null || chapterGrid is null) return;
        // Id order matters beyond looks: the controller finds a chapter's button by taking its id
        // minus one as the index. New buttons are appended, and ReleaseChapters is what empties
        // the list.
        foreach (var row in rows.OrderBy(r => r.id))
        {
            // A chapter the pool gives no copy for is left out, and the others are still built.
            if (PoolManager.Instance?.Create(chapterItemTemplate.SceneObject, true) is not { } copy) continue;
            copy.Transform.SetParent(chapterGrid.Transform, false);
            copy.Transform.LocalScale = chapterItemTemplate.Transform.LocalScale;
            copy.SetActive(true);
            var button = copy.GetComponent<ChallengerInvasionChapterButton>()!;
            // A pooled button may have served an earlier window, so its old listeners are dropped
            // before the new handler is added; otherwise one click could be reported twice.
            button.Release();
            button.AddNotify(handler);
            button.SetChapter(row, ChallengerInvasionChapterButton.IsCanSelectChapter);
            challengerInvasionChapterButton.Add(button);
        }
        chapterGrid.Reposition();
    }

    public void CreateLevel(List<ChallengerInvasionLevelSetting> rows, EventHandler handler)
    {
        // The old buttons must be out of the grid at once, because SelectChapter takes the grid's
        // first child right after this as the first new stage.
        foreach (var old in challengerInvasionLevelButton)
            if (old is { IsDestroyed: false }) SceneObject.DestroyImmediate(old.SceneObject);
        challengerInvasionLevelButton.Clear();
        if (levelItemTemplate is null || levelGrid is null) return;
        foreach (var row in rows.OrderBy(r => r.stage))
        {
            var copy = UiTools.AddChild(levelGrid.SceneObject, levelItemTemplate.SceneObject);
            var button = copy.GetComponent<ChallengerInvasionLevelButton>()!;
            challengerInvasionLevelButton.Add(button);
            button.AddNotify(handler);
            button.SetLevel(row);
            copy.SetActive(true);
        }
        levelGrid.Reposition();
    }

    /// <summary>Locks everything, then opens what the records open: their chapters, their stages and their stars.</summary>
    public void SetChallengerRecordData(List<ChallengerInvasionRecord> records)
    {
        // Locking comes first because a record can only open something: a button left open for a
        // previous chapter or record list would otherwise stay open.
        foreach (var chapter in challengerInvasionChapterButton) chapter.SetLock(true);
        foreach (var level in challengerInvasionLevelButton)
        {
            level.wipeOutGrayView?.ChangeToGray();
            level.SetLock(true);
        }
        foreach (var record in records)
        {
            challengerInvasionChapterButton.Find(b => b.challengerInvasionSetting?.id == record.chapterId)?.SetLock(false);
            // A stage row's id is its chapter's id, so both numbers must match. Records of other
            // chapters open their chapter button and find no stage here: with chapter 2 shown,
            // records (1, 1), (1, 2), (2, 1) unlock chapters 1 and 2 but just stage 1 of chapter
            // 2.
            if (challengerInvasionLevelButton.Find(b => b.challengerInvasionLevelSetting is { } row && row.id == record.chapterId && row.stage == record.stageId) is not { } level)
                continue;
            level.SetLock(false);
            level.SetStars(record.evaluation);
            if (record.evaluation < ChallengerInvasionService.SweepStars) level.wipeOutGrayView?.ChangeToGray();
        }
    }

    public void SetTitle(string text)
    {
        if (title is not null) title.Text = text;
    }

    /// <summary>Every chapter button back to the pool, free of this window's listeners.</summary>
    public void ReleaseChapters()
    {
        foreach (var button in challengerInvasionChapterButton)
        {
            // A button destroyed elsewhere cannot go back to the pool and is passed over.
            if (button is not { IsDestroyed: false }) continue;
            button.Release();
            PoolManager.Instance?.Delete(button.SceneObject);
        }
        // Emptied so that a second call finds nothing and gives no button back twice.
        challengerInvasionChapterButton.Clear();
    }
}
