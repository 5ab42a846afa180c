namespace Umbervault.Engine.Animation;

/// <summary>
/// A move from one state to another. It is taken when all its conditions hold and, with an exit time, once the
/// state has played that far (1 = one full run of its clip). A transition without conditions that has an exit
/// time is an automatic follow-on. Transitions are instant: the destination is current at once.
/// </summary>
public sealed class AnimatorTransition(AnimatorState destination)
{
    readonly List<AnimatorCondition> conditions = [];

    public AnimatorState Destination { get; } = destination;
    public bool HasExitTime { get; set; }
    /// <summary>Normalised time of the source state after which the transition may be taken.</summary>
    public float ExitTime { get; set; } = 1f;
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode = AnimatorConditionMode.If, float threshold = 0)
    {
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition AfterExitTime(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }
}
