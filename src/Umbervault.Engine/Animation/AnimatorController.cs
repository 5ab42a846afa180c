namespace Umbervault.Engine.Animation;

/// <summary>
/// A state machine asset shared by every animator that uses it: named states, parameters, transitions that may be
/// taken from any state, and the default state an animator starts in (the first state added unless set).
/// </summary>
public sealed class AnimatorController(string name)
{
    public const string BaseLayerName = "Base Layer";

    readonly List<AnimatorState> states = [];
    readonly List<AnimatorParameter> parameters = [];
    readonly List<AnimatorTransition> anyStateTransitions = [];
    AnimatorState? defaultState;

    public string Name { get; } = name;
    public string LayerName => BaseLayerName;
    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    public AnimatorState? DefaultState
    {
        get => defaultState ?? (states.Count > 0 ? states[0] : null);
        set
        {
            if (value is not null && value.Controller != this) throw new ArgumentException("The state belongs to another controller");
            defaultState = value;
        }
    }

    public AnimatorState AddState(string stateName, AnimationClip? clip = null)
    {
        if (FindState(stateName) is not null) throw new ArgumentException($"State {stateName} already exists in {Name}");
        var state = new AnimatorState(this, stateName, clip);
        states.Add(state);
        return state;
    }

    public AnimatorController AddParameter(string parameterName, AnimatorParameterType type, float defaultValue = 0)
    {
        if (FindParameter(parameterName) is not null) throw new ArgumentException($"Parameter {parameterName} already exists in {Name}");
        parameters.Add(new AnimatorParameter(parameterName, type, defaultValue));
        return this;
    }

    /// <summary>A transition that is tested before the current state's own, from whatever state is current.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        anyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>By short name ("Idle") or full path ("Base Layer.Idle"); none for an unknown name.</summary>
    public AnimatorState? FindState(string stateName)
    {
        foreach (var s in states)
            if (s.IsName(stateName)) return s;
        return null;
    }

    public AnimatorState? FindState(int hash)
    {
        foreach (var s in states)
            if (s.ShortNameHash == hash || s.FullPathHash == hash) return s;
        return null;
    }

    public AnimatorParameter? FindParameter(string parameterName)
    {
        foreach (var p in parameters)
            if (p.Name == parameterName) return p;
        return null;
    }

    public override string ToString() => Name;
}
