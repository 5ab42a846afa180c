/*
 * Builds the training page's two button rows from templates and writes its numbers, leaving
 * decisions to whoever supplies the actions and lists. OnCreate fetches the widgets and makes one
 * hidden template per button kind, and the list methods copy these into the grids, so they draw
 * nothing until it has run. Each row has a dictionary from its data entry to its button, which
 * later calls use to reach a button without searching the grid. SetAvailableHybridList and
 * SetTrainingHybridList rebuild a row from nothing, while RefreshTrainingHybridList reuses the
 * queue buttons already standing. Missing widgets are skipped quietly throughout.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// Draws the training page: a button per trainable troop kind, the queue as a row of buttons (the head last), the
/// costs once the queue is trained, the marker of where the army fills, finish-now and the adverts left today.
/// </summary>
public sealed class TrainingPageView : Component
{
    public const string AvailablePrefabPath = "UI/BarrackPanel/TrainingPage/HybridBarrackListPrefab";
    public const string QueuePrefabPath = "UI/BarrackPanel/TrainingPage/HybridBarrackCostPrefab";

    [NonSerialized] public UITrainingPage? uI;
    [NonSerialized] public AvailableHybridButtonController? availableHybridButtonCache;
    [NonSerialized] public TrainingHybridButtonController? trainingHybridButtonCache;
    /// <summary>
    /// Keyed by object identity, so two queue entries with equal contents still have a button each,
    /// and an entry whose fields change is still found. A lookup must use the very object that was
    /// passed in with the list.
    /// </summary>
    [NonSerialized] public Dictionary<UserRespawningHybrid, TrainingHybridButtonController> trainingHybridButtonDic = new(ReferenceEqualityComparer.Instance);
    [NonSerialized] public Dictionary<HybridSetting, AvailableHybridButtonController> availableHybridButtonDic = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// These are kept here as well as on the buttons, so that buttons made by a later
    /// SetAvailableHybridList receive them too.
    /// </summary>
    [NonSerialized] public Action<AvailableHybridButtonController>? availableHybridButtonAction, availableHybridInfoButtonAction;
    [NonSerialized] public Action<TrainingHybridButtonController>? trainingHybridReduceButtonAction;
    [NonSerialized] public UserData userData = UserData.instance;

    protected override void OnCreate()
    {
        uI = GetComponent<UITrainingPage>();
        availableHybridButtonCache = MakeTemplate<AvailableHybridButtonController>(AvailablePrefabPath);
        if (availableHybridButtonCache is not null) availableHybridButtonCache.belongedScrollView = uI?.availableHybridGridScrollView;
        trainingHybridButtonCache = MakeTemplate<TrainingHybridButtonController>(QueuePrefabPath);
    }

    /// <summary>
    /// Loads the prefab and keeps an inactive copy under this page for the list methods to clone.
    /// An asset that fails to load gives null, and the row that depends on it is then not filled.
    /// </summary>
    T? MakeTemplate<T>(string path) where T : Component, new()
    {
        if (TemplateAssets.Load(path) is not { } source) return null;
        var copy = SceneObject.Instantiate(source);
        copy.SetActive(false);
        copy.Transform.SetParent(Transform, worldPositionStays: false);
        // The controller is added when the prefab does not already carry one, so the template has
        // it either way.
        return copy.GetComponent<T>() ?? copy.AddComponent<T>();
    }

    /// <summary>
    /// The templates are children of this page and may already have gone with it, so each is
    /// checked before being destroyed.
    /// </summary>
    protected override void OnDestroy()
    {
        if (availableHybridButtonCache is { IsDestroyed: false } a) SceneObject.Destroy(a.SceneObject);
        if (trainingHybridButtonCache is { IsDestroyed: false } t) SceneObject.Destroy(t.SceneObject);
    }

    public void SetAvailableHybridList(List<HybridSetting> list)
    {
        if (uI?.availableHybridGrid is not { } grid) return;
        // Counts down because each immediate destroy shortens the child list; counting up would
        // skip every second child. The old buttons must also be gone before Reposition lays out
        // the new ones.
        for (int i = grid.Transform.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.Transform.GetChild(i).SceneObject);
        // Cleared before the template check, so the dictionary does not keep pointing at destroyed
        // buttons when nothing new can be made.
        availableHybridButtonDic.Clear();
        if (availableHybridButtonCache is null) return;
        foreach (var setting in list)
        {
            var button = TemplateCopies.Place(availableHybridButtonCache, grid.Transform);
            button.belongedScrollView = uI.availableHybridGridScrollView;
            button.Initial(setting, availableHybridButtonAction, availableHybridInfoButtonAction);
            availableHybridButtonDic[setting] = button;
        }
        grid.Reposition();
        uI.availableHybridGridScrollView?.ResetPosition();
    }

    /// <summary>
    /// Rebuilds the whole row and returns the scroll view to its start. For updates that run every
    /// frame use RefreshTrainingHybridList, which keeps the buttons and the scroll position.
    /// </summary>
    public void SetTrainingHybridList(List<UserRespawningHybrid> queue)
    {
        if (uI?.trainingHybridGrid is not { } grid || trainingHybridButtonCache is null) return;
        for (int i = grid.Transform.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.Transform.GetChild(i).SceneObject);
        trainingHybridButtonDic.Clear();
        // Walks from the tail so that the head becomes the last child: a queue of A, B, C gives
        // the row C, B, A.
        for (int i = queue.Count - 1; i >= 0; i--)
        {
            var button = TemplateCopies.Place(trainingHybridButtonCache, grid.Transform);
            button.Initial(queue[i], TrainingHybridReduceButtonAction);
            trainingHybridButtonDic[queue[i]] = button;
        }
        grid.Reposition();
        uI.trainingHybridGridScrollView?.ResetPosition();
    }

    /// <summary>Reassigns the queue buttons to the entries by position (the head last), making and destroying buttons as the queue grew or shrank.</summary>
    public void RefreshTrainingHybridList(List<UserRespawningHybrid> queue)
    {
        if (uI?.trainingHybridGrid is not { } grid || trainingHybridButtonCache is null) return;
        // Emptied and filled again below, because after the queue moves on the same button stands
        // for a different entry.
        trainingHybridButtonDic.Clear();
        var buttons = new List<TrainingHybridButtonController>();
        for (int i = 0; i < grid.Transform.ChildCount; i++)
            if (grid.Transform.GetChild(i).SceneObject.GetComponent<TrainingHybridButtonController>() is { } b) buttons.Add(b);
        // The row runs from tail to head, so reversing it makes buttons[i] match queue[i], with
        // the head at index 0.
        buttons.Reverse();
        // Compares counts only. When one entry replaces another, the buttons are rebound where
        // they stand and no layout is needed.
        bool changed = buttons.Count != queue.Count;
        // New entries are the queue's tail, which stands first in the row: each new button goes in front of the
        // existing ones, after those made before it, so the row is right in the frame it grows.
        int made = 0;
        // Worked example: the row is B, A and the queue has grown to A, B, C, D. D is made first
        // and goes to index 0, C goes to index 1, and B and A are reused, which gives D, C, B, A.
        for (int i = queue.Count - 1; i >= 0; i--)
        {
            TrainingHybridButtonController button;
            if (i < buttons.Count) button = buttons[i];
            else
            {
                button = TemplateCopies.Place(trainingHybridButtonCache, grid.Transform);
                // A new button gets only its scroll view and action here; its entry comes from
                // RefreshHybrid below, the same call that rebinds reused buttons.
                button.Initial(uI.trainingHybridGridScrollView, TrainingHybridReduceButtonAction);
                button.Transform.SetSiblingIndex(made++);
            }
            button.RefreshHybrid(queue[i]);
            trainingHybridButtonDic[queue[i]] = button;
        }
        // The surplus is taken from the tail. When A leaves the queue A, B, the button that showed
        // A now shows B, and the button that showed B is destroyed.
        for (int i = buttons.Count - 1; i >= queue.Count; i--) SceneObject.DestroyImmediate(buttons[i].SceneObject);
        // Laid out again only when buttons came or went: this runs every frame, and a list laid out anew each
        // frame loses the press on a remove button between the press and the release.
        if (changed) grid.Reposition();
    }

    public void AddTrainingHybridButton(UserRespawningHybrid entry)
    {
        if (uI?.trainingHybridGrid is not { } grid || trainingHybridButtonCache is null) return;
        var button = TemplateCopies.Place(trainingHybridButtonCache, grid.Transform);
        button.Initial(entry, trainingHybridReduceButtonAction);
        button.Transform.SetSiblingIndex(1);
        grid.Reposition();
        uI.trainingHybridGridScrollView?.ResetPosition();
        trainingHybridButtonDic[entry] = button;
    }

    /// <summary>
    /// Stores the action for buttons still to be made and also hands it to those standing, since
    /// each button holds its own copy of the delegate.
    /// </summary>
    public void SetAvailableHybridButtonAction(Action<AvailableHybridButtonController> action)
    {
        availableHybridButtonAction = action;
        foreach (var button in availableHybridButtonDic.Values) button.mainButtonAction = action;
    }

    public void SetAvailableHybridInfoButtonAction(Action<AvailableHybridButtonController> action)
    {
        availableHybridInfoButtonAction = action;
        foreach (var button in availableHybridButtonDic.Values) button.infoButtonAction = action;
    }

    public void SetTrainingHybridReduceButtonAction(Action<TrainingHybridButtonController> action) => trainingHybridReduceButtonAction = action;

    /// <summary>
    /// Buttons made by SetTrainingHybridList and RefreshTrainingHybridList hold this method instead
    /// of the stored action. The field is read at the press, so an action set later reaches them
    /// without a walk through the row.
    /// </summary>
    public void TrainingHybridReduceButtonAction(TrainingHybridButtonController button) => trainingHybridReduceButtonAction?.Invoke(button);

    public void SetSpeedUpAction(Action action)
    {
        if (uI?.InstantButton is not { } instant) return;
        // Cleared first so that setting the action again replaces the old one; otherwise a single
        // press would run both.
        instant.OnClick.Clear();
        instant.OnClick.Add(action);
    }

    /// <summary>Finish-now has nothing to finish while the queue is empty, so it is put away until units are queued.</summary>
    public void SetInstantShown(bool shown)
    {
        // SetActive is called only when the state differs, so this can be called repeatedly
        // without toggling the object.
        if (uI?.InstantButton?.SceneObject is { } button && button.ActiveSelf != shown) button.SetActive(shown);
    }

    public void SetRemainAd(int count)
    {
        // At zero or below the whole advert block is hidden, though the label is still written.
        uI?.remainAdParent?.SetActive(count > 0);
        SetText(uI?.remainAdLabel, count);
    }

    public void SetBattleHybridCost(int cost) => SetText(uI?.currentCostLabel, cost);

    public void SetPreCost(int cost) => SetText(uI?.currentPreCostLabel, cost);

    public void SetRemainCost(int cost) => SetText(uI?.remainCostLabel, cost);

    public void SetRemainCostEnabled(bool enable) => uI?.remainCostLabelParent?.SetActive(enable);

    public void SetMaxCost(int cost)
    {
        // Shown after a current value, so 120 becomes "/120". The invariant culture keeps the
        // digits the same under any system language.
        if (uI?.maxCostLabel is { } label) label.Text = "/" + cost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The marker stands half a cell past the boundary entry's button, between it and the buttons that fit.</summary>
    public void SetMaxCostIndicator(bool enabled, int cost, UserRespawningHybrid? entry)
    {
        if (uI?.maxCostIndicatorGo is not { } marker) return;
        // With no boundary entry there is nothing to stand beside, so the marker is hidden even
        // when enabled is true.
        marker.SetActive(entry is not null && enabled);
        SetText(uI.maxCostIndicatorLabel, cost);
        // An entry without a button in the row leaves the marker where it last stood. Call this
        // after the queue row has been drawn, because it reads the button's position at this
        // moment.
        if (entry is null || !trainingHybridButtonDic.TryGetValue(entry, out var button)) return;
        var at = marker.Transform.Position;
        // Only X follows the button, in world space because the two may have different parents; Y
        // and Z stay as they were.
        marker.Transform.Position = new Vector3(button.Transform.Position.X, at.Y, at.Z);
        float half = (uI.trainingHybridGrid?.CellWidth ?? 0) / 2;
        // The offset is added in local space, where the cell width is measured: a width of 120
        // moves the marker by 60. It must follow the world placement above, which would otherwise
        // overwrite it.
        marker.Transform.LocalPosition += new Vector3(half, 0, 0);
    }

    public void HidMaxCostIndicator() => uI?.maxCostIndicatorGo?.SetActive(false);

    public void RefreshPriceColor()
    {
        foreach (var button in availableHybridButtonDic.Values) button.RefresPrice();
    }

    public void ResetTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }

    static void SetText(Engine.Widgets.Label? label, int value)
    {
        if (label is not null) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
