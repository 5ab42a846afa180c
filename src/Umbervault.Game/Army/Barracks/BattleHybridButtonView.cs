using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>Draws an army entry; in edit mode its remove button, tapped or held, sends units away.</summary>
public sealed class BattleHybridButtonView : Component
{
    [NonSerialized] public Action? reduceButtonAction;
    [NonSerialized] public UIViewArmyHybridButton? uIViewArmyHybridButton;
    [NonSerialized] public PressRepeat hold = new(0.2f);

    protected override void OnCreate()
    {
        uIViewArmyHybridButton = GetComponent<UIViewArmyHybridButton>();
        if (uIViewArmyHybridButton?.reduceButton is not { } reduce) return;
        // A copy of a live button arrives with its listener's handlers already rebound to it: taking them off
        // before adding them keeps one tap one removal.
        var listener = UiEventListener.Get(reduce);
        listener.Press -= OnReducePress;
        listener.Press += OnReducePress;
        listener.Click -= OnReduceClick;
        listener.Click += OnReduceClick;
        reduce.SetActive(false);
    }

    void OnReducePress(SceneObject _, bool down) => hold.isPressing = down;

    void OnReduceClick(SceneObject _) => reduceButtonAction?.Invoke();

    protected override void OnUpdate()
    {
        // The action may destroy this button, so nothing follows it.
        if (hold.Step(Time.DeltaTime) && reduceButtonAction is not null) reduceButtonAction();
    }

    public void SetHybrid(UserHybrid? entry)
    {
        if (entry is not null) ArmyButtonLook.Show(uIViewArmyHybridButton, entry);
    }

    public void SetCount(int count) => ArmyButtonLook.SetCount(uIViewArmyHybridButton, count);

    public void SetLevel(int value) => ArmyButtonLook.SetLevel(uIViewArmyHybridButton, value);

    public void SetEditMode(bool editing) => uIViewArmyHybridButton?.reduceButton?.SetActive(editing);

    public void SetReduceButtonAction(Action? action) => reduceButtonAction = action;

    public void PlayReduceButtonSound()
    {
        if (uIViewArmyHybridButton?.reduceButtonSound is { Length: > 0 } sound) AudioPlay.Instance.PlayEffect(sound);
    }

    public void ResetTransform() => Transform.LocalScale = Vector3.One;
}
