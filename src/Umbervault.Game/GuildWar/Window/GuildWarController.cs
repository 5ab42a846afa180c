using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.GuildWar.Window;

/// <summary>
/// The guild-war window: runs its fifteen-state machine, one state per screen or step of the war, and hands every
/// panel's notification to the current state. The window never destroys itself; leaving runs the opener's action.
/// </summary>
public sealed class GuildWarController : BaseComponet, IFeatureWindow
{
    /// <summary>The open window's controller; panels subscribe through it.</summary>
    public static GuildWarController? instance { get; private set; }

    [NonSerialized] public GuildWarView? view;
    [NonSerialized] public GuildWarModel? model;
    [NonSerialized] public FSMSystem<GuildWarController>? fsm;
    [NonSerialized] public Action? closeAction;

    protected override void OnCreate()
    {
        instance = this;
        view = GetComponent<GuildWarView>();
        model = GetComponent<GuildWarModel>();
        view?.AddNotify(OnNotification);
        model?.AddNotify(OnNotification);
    }

    protected override void OnUpdate()
    {
        if (fsm is null) initFSM();
        fsm?.Update();
    }

    protected override void OnDestroy()
    {
        // A state always gets its exit, also when the window goes away under it (its push handlers go with it).
        fsm?.currentState?.OnExit();
        view?.RemoveNotify(OnNotification);
        model?.RemoveNotify(OnNotification);
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public void SetCloseAction(Action close) => closeAction = close;

    /// <summary>Leaves the guild war when asked from a root screen.</summary>
    public void CloseWarMainPanel(bool isRoot)
    {
        if (isRoot) closeAction?.Invoke();
    }

    public override void OnNotification(object? sender, EventArgs e) => fsm?.OnNotification(sender, e);

    /// <summary>Builds the machine from the state classes filed under the window's prefix and enters the first.</summary>
    public void initFSM()
    {
        fsm = new FSMSystem<GuildWarController>();
        StateClasses.AddStates<GuildWarController, GuildWarStateID>(fsm, this, StatePrefixes.GuildWar);
        fsm.Start();
    }
}
