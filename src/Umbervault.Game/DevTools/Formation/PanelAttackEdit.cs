using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.Army.DemonSelect;

namespace Umbervault.Game.DevTools.Formation;

/// <summary>
/// An attack formation panel under construction: the demon card with its change button, the chosen troops above,
/// the owned troops below, the army's cost, attack and close. Only the frame works: it fades, closes and opens the
/// demon selection; choosing troops, the demon and attacking do nothing yet.
/// </summary>
public sealed class PanelAttackEdit : Component
{
    /// <summary>The panel's template; no screen of the game opens it.</summary>
    public const string PrefabPath = "UI/DevTools/Panel_AttackEdit";

    /// <summary>How long the panels fade, and how long the selection waits before it fades in, in seconds.</summary>
    public const float FadeSeconds = 0.3f, SelectionDelay = 0.2f;

    public Panel? uiPanel;
    public TweenAlpha? tweenAlpha;
    public Label? costLabel, maxCostLabel;
    public SceneObject? demonSelectTemplate;
    public UIDemonCard? leftDemonInfo;
    public Button? attackButton, closeButton, changeDemonButton;
    public GridFormationHybrid? topGrid;
    public GridOwnedHybrid? bottomGrid;
    public PanelHybridDemonInformationMenu? hybridInfoUI;
    public List<Panel> panelList = [];

    protected override void OnCreate()
    {
        topGrid?.Setup(ReduceHybrid);
        bottomGrid?.Setup(AddHybrid, OpenHybridInfo);
    }

    protected override void OnStart() => changeDemonButton?.OnClick.Set(OpenChanDemonPanel);

    public void Initial(Action? attackButtonAction, Action? closeButtonAction, int depthOffset)
    {
        attackButton?.OnClick.Clear();
        closeButton?.OnClick.Clear();
        if (attackButtonAction is not null) attackButton?.OnClick.Add(attackButtonAction);
        if (closeButtonAction is not null) closeButton?.OnClick.Add(closeButtonAction);
        foreach (var panel in panelList) panel.Depth += depthOffset;
    }

    /// <summary>Opens the demon selection over this panel, faded in after a moment.</summary>
    public void OpenChanDemonPanel()
    {
        if (demonSelectTemplate is null) return;
        var obj = SceneObject.Instantiate(demonSelectTemplate);
        var select = obj.GetComponent<PanelDemonSelect>();
        if (select is null)
        {
            SceneObject.Destroy(obj);
            return;
        }
        if (select.uiPanel is { } shade) shade.Alpha = 0.01f;
        if (select.tweenAlpha is { } fade) (fade.Duration, fade.Delay) = (FadeSeconds, SelectionDelay);
        obj.Transform.SetParent(Transform.Parent, false);
        select.ResetTransform();
        int depth = panelList.Count == 0 ? 1 : panelList.Max(p => p.Depth) + 1;
        select.Initial(_ => select.RefreshAllDemonCardStatus(), () => CloseDemonSelect(select), depth);
        select.tweenAlpha?.PlayForward();
    }

    void CloseDemonSelect(PanelDemonSelect select)
    {
        if (select.tweenAlpha is not { } fade)
        {
            SceneObject.Destroy(select.SceneObject);
            return;
        }
        fade.OnFinished.Clear();
        fade.AddOnFinished(() =>
        {
            tweenAlpha?.OnFinished.Clear();
            tweenAlpha?.PlayForward();
            if (EngineObject.IsAlive(select)) SceneObject.Destroy(select.SceneObject);
        });
        (fade.Delay, fade.Duration) = (0, FadeSeconds);
        fade.PlayReverse();
    }

    public void AddHybrid(HybridButtonControllerBottom button) { }

    public void ReduceHybrid(HybridButtonControllerTop button) { }

    public void OpenHybridInfo(HybridButtonControllerBottom button) { }

    public void ChangeDemon(long demonId) { }

    public void RefreshDemonUI() { }

    public void ResetTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }
}
