using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Shop.Backpack;

/// <summary>
/// Runs the backpack window: a small machine that loads the backpack on open and then routes the view's clicks to
/// the backpack service. The open window's controller is <see cref="instance"/>, which the service refreshes after a use.
/// </summary>
public sealed class BackpackController : BaseComponet
{
    static BackpackController() => EngineRuntime.Resetting += () => instance = null;

    public static BackpackController? instance { get; private set; }

    [field: NonSerialized] public BackpackUIView? view { get; private set; }
    [field: NonSerialized] public FSMSystem<BackpackController>? fsm { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        view = GetComponent<BackpackUIView>();
        view?.AddNotify(OnNotification);
        initFSM();
    }

    protected override void OnUpdate() => fsm?.Update();

    protected override void OnDestroy()
    {
        view?.RemoveNotify(OnNotification);
        if (ReferenceEquals(instance, this)) instance = null;
    }

    void initFSM()
    {
        fsm = new FSMSystem<BackpackController>();
        StateClasses.AddStates<BackpackController, BackpackStateBase.StateID>(fsm, this, StatePrefixes.Backpack);
        fsm.Start();
    }

    public override void OnNotification(object? sender, EventArgs e) => fsm?.OnNotification(sender, e);

    /// <summary>The list has come: the empty page, or the items.</summary>
    public void OnInitFinished()
    {
        if (view is not { } v) return;
        v.InitDescriptLabel();
        if (BackpackService.Instance.IsEmpty)
        {
            v.ShowEmptyState(true);
            fsm?.PerformTransition((int)BackpackStateBase.StateID.EmptyState, null);
        }
        else
        {
            v.UpdateItems();
            fsm?.PerformTransition((int)BackpackStateBase.StateID.NormalItemState, null);
        }
    }

    public void OnSelectClick() => view?.UpdateSelectItem();
}
