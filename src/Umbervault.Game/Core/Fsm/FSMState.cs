namespace Umbervault.Game.Core.Fsm;

/// <summary>
/// One state of a controller's state machine. <typeparamref name="T"/> is the owning controller, so every state
/// can reach it; the id is a value of the controller's state enumeration.
/// </summary>
public abstract class FSMState<T>(T controller, int stateID) where T : class
{
    public readonly T controller = controller;

    /// <summary>Where <see cref="FSMSystem{T}.ReturnPreState"/> goes instead of the machine's own previous state, when an entry hook sets it.</summary>
    public FSMState<T>? preState;

    public readonly int stateID = stateID;

    /// <summary>Set by the first transition into this state (the machine's start does not count).</summary>
    public bool isFirstEnter;

    /// <summary>Runs once, before the entry hook of the first transition into this state.</summary>
    public virtual void OnStart() { }

    public virtual void Update() { }

    public virtual void PhysicsUpdate() { }

    /// <param name="preState">The state that was left; none at the machine's start.</param>
    /// <param name="message">The transition's message; none when it carries none.</param>
    public virtual void OnEnter(FSMState<T>? preState, object[]? message) { }

    public virtual void OnExit() { }

    /// <summary>Whether the machine may leave this state for state <paramref name="id"/>.</summary>
    public virtual bool CanChange(int id, object[]? message) => controller is not null;

    public virtual void OnNotification(object? sender, EventArgs e) { }

    public int GetOutputState(Transition trans) => trans.stateId;
}
