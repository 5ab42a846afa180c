using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Guild.Controller;

/// <summary>
/// The guild window's controller: it runs the machine of the window's fifteen screens and hands every panel's
/// notification to the current screen. The home flow opens the window and sets the close action.
/// </summary>
public sealed class GuildMainController : BaseComponet, IFeatureWindow
{
    static GuildMainController() => EngineRuntime.Resetting += () => instance = null;

    public static GuildMainController? instance { get; private set; }

    [NonSerialized] public GuildMainView? view;
    [NonSerialized] public GuildMainModel? model;
    [NonSerialized] public Action? closeAction;

    [field: NonSerialized] public FSMSystem<GuildMainController>? fsm { get; private set; }

    /// <summary>Whether the window builds its machine on start; a development scene may start it on a page of its own.</summary>
    public bool startOnStart = true;

    protected override void OnCreate()
    {
        instance = this;
        view ??= GetComponent<GuildMainView>();
        model ??= GetComponent<GuildMainModel>();
        if (view is not null) model?.AddNotify(view.OnNotification);
        view?.AddNotify(OnNotification);
    }

    protected override void OnStart()
    {
        UserData.instance.jointGuildEvent += GuildChanged;
        UserData.instance.kickedFromGuildEvent += GuildChanged;
        if (startOnStart) initFSM();
    }

    // Accepted into a guild, or expelled from it, while the window is open: the window starts over on the right page.
    void GuildChanged()
    {
        if (fsm?.currentState is { } current && current.stateID != (int)StateID.InitState) fsm.PerformTransition((int)StateID.InitState);
    }

    /// <summary>Builds the machine with a state per screen and enters the first, which picks the guild's page or the entry screen.</summary>
    public void initFSM()
    {
        fsm = new FSMSystem<GuildMainController>();
        StateClasses.AddStates<GuildMainController, StateID>(fsm, this, StatePrefixes.Guild);
        fsm.Start();
    }

    protected override void OnUpdate() => fsm?.Update();

    public override void OnNotification(object? sender, EventArgs e) => fsm?.OnNotification(sender, e);

    public void SetCloseAction(Action action) => closeAction = action;

    public void Close()
    {
        if (closeAction is null) return;
        closeAction();
        view?.DestroyMiningView();
    }

    public void CloseInfoMainPanel() => Close();

    /// <summary>Leaves the machine where it stands if needed for a screen of its own.</summary>
    public void PerformTransition(StateID state, object[]? message = null) => fsm?.PerformTransition((int)state, message);

    public StateID? CurrentState => fsm?.currentState is { } state ? (StateID)state.stateID : null;

    // The back key or a change of game mode destroys the window without a close: the screen still leaves properly,
    // so no back-key action of it stays behind, and the mine's piece in the scene goes too.
    protected override void OnDestroy()
    {
        UserData.instance.jointGuildEvent -= GuildChanged;
        UserData.instance.kickedFromGuildEvent -= GuildChanged;
        if (view is not null) view.destroying = true;
        var current = fsm?.currentState;
        fsm = null;
        current?.OnExit();
        view?.DestroyMiningView();
        view?.RemoveNotify(OnNotification);
        if (ReferenceEquals(instance, this)) instance = null;
    }

    internal static bool IsOpen => EngineObject.IsAlive(instance);
}
