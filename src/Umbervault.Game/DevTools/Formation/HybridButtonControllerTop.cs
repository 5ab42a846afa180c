using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.TroopButtons;

namespace Umbervault.Game.DevTools.Formation;

/// <summary>
/// A troop chosen for the attack: its remove button sits where the information button was, and holding it for
/// more than a second removes once a frame.
/// </summary>
public sealed class HybridButtonControllerTop : HybridButtonController
{
    /// <summary>How long the remove button must be held before it repeats, in seconds.</summary>
    public const float RepeatAfter = 1f;

    [NonSerialized] public Action<HybridButtonControllerTop>? reduceButtonAction;
    [NonSerialized] public bool isPressing;
    [NonSerialized] public float pressingTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (buttonUI is null) return;
        if (buttonUI.reduceButton is { } reduce && buttonUI.infoButton is { } info)
            reduce.Transform.LocalPosition = info.Transform.LocalPosition;
        if (buttonUI.reduceImage is { } image) image.Depth += 5;
        buttonUI.infoButton?.SceneObject.SetActive(false);
        buttonUI.bottomBackground?.SceneObject.SetActive(false);
        buttonUI.bottomCountLabel?.SceneObject.SetActive(false);
        if (buttonUI.reduceButton is { } button)
        {
            var listener = UiEventListener.Get(button.SceneObject);
            listener.Press += (_, pressed) => isPressing = pressed;
            listener.Click += _ => reduceButtonAction?.Invoke(this);
        }
    }

    protected override void OnUpdate()
    {
        if (!isPressing)
        {
            pressingTime = 0;
            return;
        }
        pressingTime += Time.DeltaTime;
        if (pressingTime > RepeatAfter) reduceButtonAction?.Invoke(this);
    }

    public void Setup(Action<HybridButtonControllerTop>? reduceAction) => reduceButtonAction = reduceAction;

    public void ResetTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One * 0.8f;
    }

    public void InitialUI() { }

    public void RefreshUI() { }
}
