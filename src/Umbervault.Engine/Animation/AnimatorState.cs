namespace Umbervault.Engine.Animation;

/// <summary>
/// A named state of a controller: the clip it plays, its own speed, where it may go next and the behaviours that
/// hear it start and end. A state with no transitions holds until something else is played.
/// </summary>
public sealed class AnimatorState
{
    readonly List<AnimatorTransition> transitions = [];
    readonly List<StateMachineBehaviour> behaviours = [];

    internal AnimatorState(AnimatorController controller, string name, AnimationClip? clip)
    {
        Controller = controller;
        Name = name;
        FullPath = controller.LayerName + "." + name;
        ShortNameHash = Animator.StringToHash(name);
        FullPathHash = Animator.StringToHash(FullPath);
        Clip = clip;
    }

    public AnimatorController Controller { get; }
    public string Name { get; }
    /// <summary>The layer's name and the state's, as in "Base Layer.Idle".</summary>
    public string FullPath { get; }
    public int ShortNameHash { get; }
    public int FullPathHash { get; }
    public AnimationClip? Clip { get; set; }
    public float Speed { get; set; } = 1f;
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
    public IReadOnlyList<StateMachineBehaviour> Behaviours => behaviours;

    /// <summary>Seconds of one run; 0 for a state without a clip.</summary>
    public float Length => Clip?.Length ?? 0f;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>Goes on to the destination by itself once this state has played through.</summary>
    public AnimatorState Then(AnimatorState destination, float exitTime = 1f)
    {
        AddTransition(destination).AfterExitTime(exitTime);
        return this;
    }

    public AnimatorState AddBehaviour(StateMachineBehaviour behaviour)
    {
        behaviours.Add(behaviour);
        return this;
    }

    public bool IsName(string name) => name == Name || name == FullPath;

    public override string ToString() => FullPath;
}
