using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// The OK and Cancel buttons over a building being placed: OK only while the building can stand where it is. They
/// follow the building on the screen and tell the game flow which was pressed.
/// </summary>
public sealed class CheckButton : BaseComponet
{
    public const string PrefabPath = "UI/Common/CheckButton";

    public Button? buttonOk;
    public Button? buttonCancel;

    /// <summary>The building can stand where it is now.</summary>
    [NonSerialized] public bool can;

    protected override void OnCreate()
    {
        AddNotify(MainGameController.GetEventHandler());
        buttonOk?.OnClick.Add(OnClickOk);
        buttonCancel?.OnClick.Add(OnClickCancel);
        // Whichever button shows again (the pair hides while its building is off screen) redraws the pair.
        if (buttonOk is not null) WhenShown(buttonOk.SceneObject);
        if (buttonCancel is not null) WhenShown(buttonCancel.SceneObject);
    }

    protected override void OnDestroy()
    {
        buttonOk?.OnClick.Remove(OnClickOk);
        buttonCancel?.OnClick.Remove(OnClickCancel);
    }

    /// <summary>Spreads the pair over a building <paramref name="size"/> cells wide and keeps it over <paramref name="target"/>.</summary>
    public void Init(int size, Engine.Scene.Transform target)
    {
        int s = size < 2 ? 1 : size - 1;
        float x = 13 * s + 10, y = 17 * s + 30;
        if (buttonOk is not null)
        {
            buttonOk.Transform.LocalPosition = new Vector3(x, y, 0);
            buttonOk.SceneObject.SetActive(false);
        }
        if (buttonCancel is not null) buttonCancel.Transform.LocalPosition = new Vector3(-x, y, 0);
        var follow = GetComponent<FollowTarget>() ?? SceneObject.AddComponent<FollowTarget>();
        follow.Target = target;
        follow.GameCamera = Camera.Main;
    }

    void WhenShown(Engine.Scene.SceneObject button) =>
        (button.GetComponent<CheckButtonItem>() ?? button.AddComponent<CheckButtonItem>()).callBack = ItemVisible;

    public void UpdateView(bool can)
    {
        this.can = can;
        if (buttonOk is not null && buttonOk.SceneObject.ActiveSelf != can) buttonOk.SceneObject.SetActive(can);
        if (buttonCancel is not null && !buttonCancel.SceneObject.ActiveSelf) buttonCancel.SceneObject.SetActive(true);
    }

    public void ItemVisible() => UpdateView(can);

    /// <summary>Grows and shrinks with the camera's zoom.</summary>
    public void UpdateScale(float rate) => Transform.LocalScale = new Vector3(rate, rate, 1);

    public void OnClickOk() => Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.BuildingSetOk]));

    public void OnClickCancel() => Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.BuildingSetCancel]));
}
