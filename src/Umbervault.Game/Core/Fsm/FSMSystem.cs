using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Core.Fsm;

/// <summary>
/// The state machine a controller owns: its states, the current and the previous one, and an optional any-state
/// (the state whose class is named "AnyState") that runs beside whichever state is current.
/// </summary>
public class FSMSystem<T> where T : class
{
    public const string AnyStateName = "AnyState";

    public readonly List<FSMState<T>> states = [];
    public FSMState<T>? currentState;
    public FSMState<T>? preState;
    public FSMState<T>? anyState;

    /// <summary>The state being entered while the one left runs its exit; none otherwise.</summary>
    public FSMState<T>? nextState { get; private set; }

    /// <summary>Logs every transition.</summary>
    public bool IsDebug;

    /// <summary>The current state's per-frame update runs only while this is set.</summary>
    public bool isUpdate = true;

    /// <summary>Adds a state; the first one added becomes current without being entered.</summary>
    public void AddState(FSMState<T>? s)
    {
        if (s is null)
        {
            Log.Error("FSM ERROR: Null reference is not allowed");
            return;
        }
        if (states.Count == 0)
        {
            states.Add(s);
            currentState = s;
            return;
        }
        if (GetState(s.stateID) is not null)
        {
            Log.Error("FSM ERROR: Impossible to add state " + s.stateID + " because state has already been added");
            return;
        }
        states.Add(s);
    }

    public void DeleteState(int id)
    {
        int index = states.FindIndex(s => s.stateID == id);
        if (index < 0)
        {
            Log.Error("FSM ERROR: Impossible to delete state " + id + ". It was not on the list of states");
            return;
        }
        states.RemoveAt(index);
    }

    /// <summary>The state of the id; every transition asks, so no closure is made for it.</summary>
    public FSMState<T>? GetState(int id)
    {
        foreach (var state in states)
            if (state.stateID == id) return state;
        return null;
    }

    /// <summary>Picks the any-state and enters the current state. Neither runs its start hook here.</summary>
    public void Start()
    {
        anyState = states.Find(s => StateClasses.ShortNameOf(s.GetType()) == AnyStateName);
        currentState?.OnEnter(null, null);
    }

    public void Update()
    {
        if (isUpdate) currentState?.Update();
        anyState?.Update();
    }

    public void PhysicsUpdate()
    {
        currentState?.PhysicsUpdate();
        anyState?.PhysicsUpdate();
    }

    public void OnNotification(object? sender, EventArgs e)
    {
        anyState?.OnNotification(sender, e);
        currentState?.OnNotification(sender, e);
    }

    /// <summary>
    /// Leaves the current state for state <paramref name="id"/>. An id that no state has is no error: the answer is
    /// true and nothing changes. False only when the current state refuses.
    /// </summary>
    public bool PerformTransition(int id, object[]? message = null)
    {
        isUpdate = true;
        var target = GetState(id);
        if (target is null) return true;
        var left = currentState;
        if (left is not null)
        {
            if (!left.CanChange(id, message)) return false;
            preState = left;
            nextState = target;
            try
            {
                left.OnExit();
                anyState?.OnExit();
            }
            finally
            {
                nextState = null;
            }
        }
        currentState = target;
        if (IsDebug)
        {
            Log.Info("上一個狀態" + (left is null ? "" : StateClasses.NameOf(left.GetType())));
            Log.Info("目前狀態" + StateClasses.NameOf(target.GetType()));
        }
        if (!target.isFirstEnter)
        {
            target.isFirstEnter = true;
            target.OnStart();
        }
        anyState?.OnEnter(left, message);
        target.OnEnter(left, message);
        return true;
    }

    public bool PerformTransition(Transition trans) => PerformTransition(trans.stateId, trans.message);

    /// <summary>Goes back, without message, to the state the current one stored, else to the one left last.</summary>
    public void ReturnPreState()
    {
        var target = currentState?.preState ?? preState;
        if (target is not null) PerformTransition(target.stateID, null);
    }

    /// <summary>Makes a state current with no exit and no entry; its per-frame update pauses until the next transition.</summary>
    public void SetCurrentStateNoUpdaste(int id)
    {
        currentState = GetState(id);
        isUpdate = false;
    }
}
