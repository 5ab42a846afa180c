using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.UI.PlayerInfo;

/// <summary>A small rename panel: a name, OK and cancel, easing in and out with the tween on its object.</summary>
public class PanelRename : Component
{
    public Button? _okBtn;
    public Button? _cancelBtn;
    public Label? _playerName;
    [field: NonSerialized] public Tweener? _tweenerCache { get; private set; }

    Tweener? _tweener => _tweenerCache ??= GetComponent<Tweener>();

    protected override void OnCreate()
    {
        SceneObject.SetActive(false);
        UIMgr.instance.AddView(SceneObject);
    }

    protected override void OnEnable()
    {
        if (_tweener is not { } tween) return;
        tween.OnFinished.Clear();
        tween.Enabled = true;
        tween.PlayForward();
    }

    /// <summary>Opens with its actions: OK hands over the name and stays open; cancel runs its action and closes.</summary>
    public void Setup(string name, Action<string>? evtOk, Action? evtCancel)
    {
        if (SceneObject.ActiveSelf) return;
        SceneObject.SetActive(true);
        _okBtn?.OnClick.Set(() => evtOk?.Invoke(_playerName?.Text ?? ""));
        _cancelBtn?.OnClick.Set(() =>
        {
            evtCancel?.Invoke();
            Close();
        });
    }

    public void Close()
    {
        if (!SceneObject.ActiveSelf) return;
        if (_tweener is not { } tween)
        {
            SceneObject.SetActive(false);
            return;
        }
        tween.OnFinished.Clear();
        tween.AddOnFinished(() => SceneObject.SetActive(false), oneShot: true);
        tween.Enabled = true;
        tween.PlayReverse();
    }
}
