/*
 * Writes a queue entry onto the widgets of UITrainingHybridButton and turns presses on the remove
 * button into calls of reduceButtonAction. One SetTrainingHybrid overload takes the bare entry and
 * looks up the icon itself; the other takes the filled model and also draws cost and countdown.
 * The small setters below them skip a widget that is missing. Holding the button is timed by
 * PressRepeat, fed from the press handler and stepped in OnUpdate.
 */
using System.Globalization;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>Draws a queue entry: icon, count, army cost and, for the unit in training, the seconds left with a bar.</summary>
public sealed class TrainingHybridButtonView : Component
{
    [NonSerialized] public UITrainingHybridButton? uITrainingHybridButton;
    [NonSerialized] public DragScrollView? attchedUIDragScrollView;
    [NonSerialized] public Action? reduceButtonAction;
    [NonSerialized] public UserData userData = UserData.instance;
    /// <summary>
    /// After the first second of holding, a removal follows about every 0.3 s until release.
    /// </summary>
    [NonSerialized] public PressRepeat hold = new(0.3f);

    /// <summary>
    /// Looked up at first use and again while it is still null, so the setters do not depend on
    /// OnCreate having run.
    /// </summary>
    UITrainingHybridButton? UI => uITrainingHybridButton ??= GetComponent<UITrainingHybridButton>();

    protected override void OnCreate()
    {
        if (UI?.reduceButton is { } reduce)
        {
            // A copy of a live button arrives with its listener's handlers already rebound to it: taking them off
            // before adding them keeps one tap one removal.
            var listener = UiEventListener.Get(reduce);
            listener.Press -= OnReducePress;
            listener.Press += OnReducePress;
            listener.Click -= OnReduceClick;
            listener.Click += OnReduceClick;
        }
        // The icon carries the drag component so that dragging on it can move a list; an existing
        // one is reused, so a copied button does not get a second. SetScrollView later names the
        // list.
        if (UI?.mainSprite?.SceneObject is { } main) attchedUIDragScrollView = main.GetComponent<DragScrollView>() ?? main.AddComponent<DragScrollView>();
    }

    void OnReducePress(SceneObject _, bool down) => hold.isPressing = down;

    void OnReduceClick(SceneObject _) => reduceButtonAction?.Invoke();

    protected override void OnUpdate()
    {
        // Step stands first in the condition so that the hold's timers advance even while no
        // action is set.
        if (hold.Step(Time.DeltaTime) && reduceButtonAction is not null) reduceButtonAction();
    }

    /// <summary>The short display: icon at the kind's level and the count.</summary>
    public void SetTrainingHybrid(UserRespawningHybrid? entry)
    {
        if (entry is null) return;
        // A kind without an unlock record is drawn with its level 1 icon.
        int level = userData.userHybridData?.unlockedHybrids.Find(u => u.hybridId == entry.hybridId)?.level ?? 1;
        if (StaticTableData.instance.GetHybridLevelSetting(entry.hybridId, level) is { } row) SetMainSprite(row.iconName);
        SetCountLabel(entry.respawningCount);
    }

    public void SetTrainingHybrid(TrainingHybridButtonModel model)
    {
        // An incomplete model leaves the old display standing; this check is also what the
        // null-forgiving reads below rely on.
        if (model.IsAnyDataNull()) return;
        SetMainSprite(model.hybridLevelSetting!.iconName);
        SetCountLabel(model.trainingHybrid!.respawningCount);
        SetRemainTime(model);
        SetCostLabel(model.hybridSetting!.cost);
    }

    public void SetRemainTime(TrainingHybridButtonModel model)
    {
        if (model.trainingHybrid is not { } entry) return;
        // A finish time of 0 marks an entry whose training has not begun, so its countdown is
        // hidden.
        if (entry.respawningFinishTime == 0)
        {
            SetRemainTimeActive(false);
            return;
        }
        SetRemainTimeActive(true);
        // Both times are in seconds. With a finish time of 1000, a server time of 970 and a
        // produce time of 60, the label reads "30s" and the bar stands at 0.5.
        long remaining = entry.respawningFinishTime - userData.ServerTime;
        // The head unit's own seconds, a whole number and "s": the countdown stands on its card at the card's width.
        SetRemainTimeLabel(remaining.ToString(CultureInfo.InvariantCulture) + "s");
        // Without a produce time the bar is set to 0 instead of dividing by zero; the cast to
        // float keeps the fraction that whole-number division would drop.
        long produce = model.hybridSetting?.produceTime ?? 0;
        SetRemainTimeSprite(produce > 0 ? remaining / (float)produce : 0);
    }

    public void SetMainSprite(string name)
    {
        if (UI?.mainSprite is { } sprite) sprite.SpriteName = name;
    }

    public void SetCountLabel(string text)
    {
        if (UI?.countLabel is { } label) label.Text = text;
    }

    public void SetCountLabel(int count) => SetCountLabel(count.ToString(CultureInfo.InvariantCulture));

    public void SetCostLabel(int cost)
    {
        if (UI?.costLabel is { } label) label.Text = cost.ToString(CultureInfo.InvariantCulture);
    }

    public void SetRemainTimeLabel(string text)
    {
        if (UI?.remainTimeLabel is { } label) label.Text = text;
    }

    public void SetRemainTimeActive(bool shown) => UI?.remainTimeParentTransform?.SetActive(shown);

    public void SetRemainTimeSprite(float fill)
    {
        // A finish time already passed gives a negative fill, which is held at 0.
        if (UI?.remainTimeTweenSlider is { } bar) bar.Value = Math.Clamp(fill, 0, 1);
    }

    public void PlayReduceSound()
    {
        if (UI?.reduceButtonSound is { Length: > 0 } sound) AudioPlay.Instance.PlayEffect(sound);
    }

    public void SetReduceButtonAction(Action? action) => reduceButtonAction = action;

    public void SetScrollView(ScrollView? scrollView)
    {
        // The drag component is set in OnCreate; a call before that has no effect.
        if (attchedUIDragScrollView is not null) attchedUIDragScrollView.ScrollView = scrollView;
    }

    public void SetBKColor(Engine.Rendering.Color color) { }

    public void ResetTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }
}
