using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.UI.PlayerInfo;

/// <summary>
/// A player information panel that eases in and out and owns a rename panel. Its labels are the template's; it
/// writes none of them. Every time it is hidden it runs the close action given to <see cref="Setup"/>.
/// </summary>
public class PanelPlayerInfo : Component
{
    public SceneObject? _panelRenamePrefab;
    public Sprite? _iconActor;
    public Sprite? _expBar;
    public Label? _labelName;
    public Label? _labelGuildName;
    public Label? _labelLvl;
    public Label? _labelExpRatio;
    public Label? _labelAttSuccessTimes;
    public Label? _labelAttLostTimes;
    public Label? _labelDefenceSuccessTimes;
    public Button? _btnRename;
    public Button? _btnChangeIcon;
    [field: NonSerialized] public Tweener? _tweenerCache { get; private set; }
    [field: NonSerialized] public PanelRename? _panelRename { get; private set; }
    [NonSerialized] public Action? _onClose;

    Tweener? _tweener => _tweenerCache ??= GetComponent<Tweener>();

    protected override void OnCreate()
    {
        SceneObject.SetActive(false);
        UIMgr.instance.AddView(SceneObject);
        if (_panelRenamePrefab is not null) _panelRename = SceneObject.Instantiate(_panelRenamePrefab).GetComponent<PanelRename>();
        _btnRename?.OnClick.Add(CloseByRename);
    }

    void CloseByRename() => Close(null);

    protected override void OnEnable()
    {
        if (_tweener is not { } tween) return;
        tween.OnFinished.Clear();
        tween.Enabled = true;
        tween.PlayForward();
    }

    protected override void OnDisable() => _onClose?.Invoke();

    protected override void OnDestroy()
    {
        if (EngineObject.IsAlive(_panelRename)) SceneObject.Destroy(_panelRename!.SceneObject);
    }

    /// <summary>Keeps the close action; only while the panel is hidden (it does not show the panel).</summary>
    public void Setup(Action? evtClose)
    {
        if (!SceneObject.ActiveSelf) _onClose = evtClose;
    }

    /// <summary>Eases out, hides, then runs the action; only while shown.</summary>
    public void Close(Action? evtClose)
    {
        if (!SceneObject.ActiveSelf) return;
        if (_tweener is not { } tween)
        {
            SceneObject.SetActive(false);
            evtClose?.Invoke();
            return;
        }
        tween.OnFinished.Clear();
        tween.AddOnFinished(() =>
        {
            SceneObject.SetActive(false);
            evtClose?.Invoke();
        }, oneShot: true);
        tween.Enabled = true;
        tween.PlayReverse();
    }
}
