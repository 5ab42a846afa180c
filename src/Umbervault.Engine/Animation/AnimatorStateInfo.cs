namespace Umbervault.Engine.Animation;

/// <summary>
/// What an animator is playing: the state by name and hash, how far it has played (normalised time keeps growing
/// past 1 while a state holds) and its clip's length. The default value stands for "no state".
/// </summary>
public readonly struct AnimatorStateInfo
{
    readonly AnimatorState? state;

    internal AnimatorStateInfo(AnimatorState state, float normalizedTime, float speed)
    {
        this.state = state;
        NormalizedTime = normalizedTime;
        Speed = speed;
    }

    public string Name => state?.Name ?? "";
    public string FullPath => state?.FullPath ?? "";
    public int ShortNameHash => state?.ShortNameHash ?? 0;
    public int FullPathHash => state?.FullPathHash ?? 0;
    public float NormalizedTime { get; }
    public float Speed { get; }
    public float Length => state?.Length ?? 0f;
    public bool Loop => state?.Clip?.Loop ?? false;

    /// <summary>True for the state's short name or its full path ("Idle" or "Base Layer.Idle").</summary>
    public bool IsName(string name) => state is not null && state.IsName(name);

    public override string ToString() => FullPath;
}
