using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Shop.Store;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// The hatchery window: a scrolling list of demon panels, the player's souls and jewels, and the close button.
/// With an animator the window leaves by its "Out" animation and closes once back in "Idle"; without one at once.
/// </summary>
public sealed class HatcheryUIView : BaseComponet
{
    public const string IdleState = WindowGoing.IdleState, OutState = WindowGoing.OutState, OutTrigger = WindowGoing.OutTrigger;

    public Button? closeButton;
    /// <summary>The window's in and out animation: the close runs once it rests in <see cref="IdleState"/> again after "Out"; without one the window closes at once.</summary>
    public Animator? panelAnimator;
    /// <summary>The resource bar: the owned souls against their store, and the owned jewels counting to a new amount.</summary>
    public ResourceInfoView? resourceInfoView;
    public Grid? grid;
    public ScrollView? scrollView;
    public SceneObject? devilPrefab;
    [NonSerialized] public Action? panelCloseAction;
    [NonSerialized] public bool checkCloseFinish;
    [NonSerialized] readonly WindowGoing going = new();

    /// <summary>One panel per kind, each with the player's record of it; answers the garrisoned demon's panel.</summary>
    public DevilPanelController? Init(List<DevilSetting> kinds, List<UserDevil>? records)
    {
        SceneObject.SetActive(true);
        resourceInfoView?.IsShow(true);
        DevilPanelController? garrison = null;
        foreach (var kind in kinds)
        {
            if (devilPrefab is null || grid is null) break;
            var clone = PoolManager.Instance?.Create(devilPrefab, true) ?? SceneObject.Instantiate(devilPrefab);
            clone.SetActive(true);
            clone.Transform.SetParent(grid.Transform, worldPositionStays: false);
            clone.Transform.LocalScale = Vector3.One;
            var panel = clone.AddComponent<DevilPanelController>();
            panel.Init(records?.Find(record => record.devilId == kind.id), kind);
            if (panel.currentStatus == DevilPanelStatus.In_Garrison) garrison = panel;
        }
        grid?.Reposition();
        scrollView?.ResetPosition();
        return garrison;
    }

    public void SetCloseAction(Action action)
    {
        panelCloseAction = action;
        if (closeButton is null) return;
        closeButton.OnClick.Clear();
        closeButton.OnClick.Add(CloseClick);
    }

    void CloseClick()
    {
        checkCloseFinish = true;
        if (!going.Begin(panelAnimator))
        {
            checkCloseFinish = false;
            panelCloseAction?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        if (!going.Step(panelAnimator)) return;
        checkCloseFinish = false;
        panelCloseAction?.Invoke();
    }

    /// <summary>The souls row shows the owned souls against their store; <paramref name="from"/> is not used there.</summary>
    public void SetOwnedSoul(int from, bool updateMainGameView) => resourceInfoView?.UpdateOwenResources(Resource.ResourceType.Soul, from);

    /// <summary>The jewels count from <paramref name="from"/> to the owned amount.</summary>
    public void SetOwnedJewel(int from, bool updateMainGameView) => resourceInfoView?.UpdateJewelValue(from);

    /// <summary>The close button's touch area, looked up once; the tutorial turns it off while it speaks.</summary>
    [NonSerialized] WidgetCollider? closeBoxCollider;

    public WidgetCollider? GetCloseBtnCollider() => closeBoxCollider ??= closeButton?.GetComponent<WidgetCollider>();
}
