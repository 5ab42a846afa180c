using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Animation;

/// <summary>
/// Plays a controller's states on the transforms below its object. A played or triggered state is current at once;
/// playing the current state again does not restart it and an unknown name does nothing. Disabling the animator or
/// hiding its object and showing it again starts over from the default state with default parameters.
/// </summary>
public sealed class Animator : Component, IAnimationDriver
{
    const int MaxChainedTransitions = 8;

    AnimatorController? controller;
    [NonSerialized] AnimatorState? current;
    [NonSerialized] float stateTime;
    [NonSerialized] readonly AnimatorParameters parameters = new();
    [NonSerialized] StateMachineBehaviour[] currentBehaviours = [];
    [NonSerialized] Dictionary<AnimatorState, StateMachineBehaviour[]>? behaviourCopies;
    [NonSerialized] ClipBinding? binding;
    [NonSerialized] bool initialised, resetOnEnable;
    [NonSerialized] int playToken;

    /// <summary>Swapping the controller starts the new one from its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value)) return;
            controller = value;
            behaviourCopies = null;
            if (initialised) Restart();
        }
    }

    /// <summary>Multiplies every state's playing speed; 0 freezes the animator.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    int IClipHost.PlayToken => playToken;

    /// <summary>A stable hash of a state or parameter name, as the state hashes are made.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            uint h = 2166136261;
            foreach (char ch in name) h = (h ^ ch) * 16777619;
            return (int)h;
        }
    }

    public AnimatorState? CurrentState
    {
        get
        {
            EnsureInitialised();
            return current;
        }
    }

    /// <summary>The state playing on the animator's one layer (layer 0); other layers have none.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        EnsureInitialised();
        return layer != 0 || current is null ? default : new AnimatorStateInfo(current, NormalizedTime(), current.Speed * Speed);
    }

    /// <summary>Transitions are instant, so the animator is never between two states.</summary>
    public bool IsInTransition(int layer = 0) => false;

    public bool HasState(string name) => controller?.FindState(name) is not null;

    /// <summary>Plays a state by short name or full path, unless it is already current.</summary>
    public void Play(string stateName)
    {
        EnsureInitialised();
        if (controller?.FindState(stateName) is { } state && state != current) Enter(state, 0);
    }

    public void Play(int stateHash)
    {
        EnsureInitialised();
        if (controller?.FindState(stateHash) is { } state && state != current) Enter(state, 0);
    }

    /// <summary>Plays a state from a normalised time, entering it afresh even when it is current.</summary>
    public void Play(string stateName, float normalizedTime)
    {
        EnsureInitialised();
        if (controller?.FindState(stateName) is { } state) Enter(state, Math.Max(0, normalizedTime) * state.Length);
    }

    /// <summary>Starts over from the default state with default parameters, as a reactivation does.</summary>
    public void Rebind() => Restart();

    // ---- parameters ---------------------------------------------------------------------------

    public void SetTrigger(string name) => Set(name, 1, AnimatorParameterType.Trigger);
    public void ResetTrigger(string name) => Set(name, 0, AnimatorParameterType.Trigger);
    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0, AnimatorParameterType.Bool);
    public void SetInteger(string name, int value) => Set(name, value, AnimatorParameterType.Int);
    public void SetFloat(string name, float value) => Set(name, value, AnimatorParameterType.Float);

    public bool GetBool(string name) => Get(name) != 0;
    public int GetInteger(string name) => (int)Get(name);
    public float GetFloat(string name) => Get(name);

    public bool HasParameter(string name) => controller?.FindParameter(name) is not null;

    void Set(string name, float value, AnimatorParameterType type)
    {
        EnsureInitialised();
        // A trigger or a changed condition moves the animator on within this call, not a frame later.
        if (parameters.Set(name, value, type) && IsActiveAndEnabled) TakeTransitions();
    }

    float Get(string name)
    {
        EnsureInitialised();
        return parameters.Get(name);
    }

    // ---- life ---------------------------------------------------------------------------------

    protected internal override void OnEnable()
    {
        if (!initialised || resetOnEnable) Restart();
        resetOnEnable = false;
        AnimatorSystem.Add(this);
    }

    protected internal override void OnDisable()
    {
        resetOnEnable = true;
        AnimatorSystem.Remove(this);
    }

    void EnsureInitialised()
    {
        // Asked while its object is being shown again, before its own enabled hook (a parent's hook playing a state):
        // start over now, so what is asked for is kept.
        if (initialised && !(resetOnEnable && Enabled && SceneObject.ActiveInHierarchy)) return;
        resetOnEnable = false;
        Restart();
    }

    void Restart()
    {
        initialised = true;
        current = null;
        currentBehaviours = [];
        parameters.Reset(controller);
        if (controller?.DefaultState is { } start) Enter(start, 0);
        else playToken++;
    }

    void IAnimationDriver.Step()
    {
        if (current is null) return;
        float delta = UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        float advance = Math.Max(0, delta * Speed * current.Speed);
        var state = current;
        float from = stateTime;
        stateTime += advance;
        int token = playToken;
        if (state.Clip is { } clip && !ClipBinding.FireEvents(clip, from, stateTime, this)) return;
        if (token != playToken || !IsActiveAndEnabled) return;
        TakeTransitions(steppedFrom: from);
        if (current == state) binding?.Sample(stateTime);
    }

    float NormalizedTime()
    {
        if (current is null) return 0;
        float length = current.Length;
        return length > 0 ? stateTime / length : stateTime > 0 ? 1 : 0;
    }

    /// <param name="steppedFrom">Where the current state's time stood before this frame's step, when a step moves on.</param>
    void TakeTransitions(float? steppedFrom = null)
    {
        for (int chain = 0; chain < MaxChainedTransitions && current is not null; chain++)
        {
            var next = FindTransition(controller!.AnyStateTransitions, skipToCurrent: true)
                       ?? FindTransition(current.Transitions, skipToCurrent: false);
            if (next is null) return;
            // A state that a step leaves shows where the step took it before the next one starts: a run to its exit
            // time ends on the pose there (a clip played through on its last key), not on the frame before.
            if (chain == 0 && steppedFrom is { } from) binding?.SampleReached(LeftAt(next, from));
            parameters.Consume(next);
            Enter(next.Destination, 0);
        }
    }

    float LeftAt(AnimatorTransition transition, float from)
    {
        float exitAt = transition.ExitTime * current!.Length;
        return transition.HasExitTime && from < exitAt ? exitAt : stateTime;
    }

    AnimatorTransition? FindTransition(IReadOnlyList<AnimatorTransition> transitions, bool skipToCurrent)
    {
        float normalized = NormalizedTime();
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (skipToCurrent && t.Destination == current) continue;
            // Frame times summed in single precision fall a hair short of a whole run; that still is the end.
            if (t.HasExitTime && normalized < t.ExitTime - 1e-5f) continue;
            if (!t.HasExitTime && t.Conditions.Count == 0) continue;
            if (parameters.Hold(t)) return t;
        }
        return null;
    }

    void Enter(AnimatorState state, float time)
    {
        var previous = current;
        var previousInfo = GetInfoOf(previous);
        var previousBehaviours = currentBehaviours;
        current = state;
        stateTime = time;
        playToken++;
        currentBehaviours = BehavioursOf(state);
        binding ??= new ClipBinding();
        binding.Bind(state.Clip, Transform);
        binding.Sample(stateTime);
        int token = playToken;
        if (previous is not null)
            foreach (var b in previousBehaviours) b.OnStateExit(this, previousInfo);
        if (token != playToken) return;
        var info = GetInfoOf(state);
        foreach (var b in currentBehaviours)
        {
            b.OnStateEnter(this, info);
            if (token != playToken) return;
        }
    }

    AnimatorStateInfo GetInfoOf(AnimatorState? state) =>
        state is null ? default : new AnimatorStateInfo(state, state == current ? NormalizedTime() : 1f, state.Speed * Speed);

    StateMachineBehaviour[] BehavioursOf(AnimatorState state)
    {
        if (state.Behaviours.Count == 0) return [];
        behaviourCopies ??= [];
        if (!behaviourCopies.TryGetValue(state, out var copies))
            behaviourCopies[state] = copies = [.. state.Behaviours.Select(b => b.Copy())];
        return copies;
    }

    /// <summary>This animator's own copy of a behaviour of the given type on the current state, if any.</summary>
    public T? GetBehaviour<T>() where T : StateMachineBehaviour
    {
        EnsureInitialised();
        foreach (var b in currentBehaviours)
            if (b is T found) return found;
        return null;
    }
}
