namespace Umbervault.Engine.Runtime;

/// <summary>The waits a routine can yield. A plain <c>yield return null</c> waits one frame.</summary>
public static class Wait
{
    public static IWait Seconds(float seconds) => new ForSeconds(Time.GameTime + seconds, scaled: true);
    public static IWait RealSeconds(float seconds) => new ForSeconds(Time.UnscaledTime + seconds, scaled: false);
    public static IWait Until(Func<bool> condition) => new Condition(condition, expect: true);
    public static IWait While(Func<bool> condition) => new Condition(condition, expect: false);
    public static readonly IWait PhysicsStep = new Phased(WaitPhase.PhysicsStep);
    public static readonly IWait EndOfFrame = new Phased(WaitPhase.EndOfFrame);

    sealed class ForSeconds(double until, bool scaled) : IWait
    {
        public bool KeepWaiting => (scaled ? Time.GameTime : Time.UnscaledTime) < until - 1e-6;
    }

    sealed class Condition(Func<bool> condition, bool expect) : IWait
    {
        public bool KeepWaiting => condition() != expect;
    }

    sealed class Phased(WaitPhase phase) : IWait
    {
        public bool KeepWaiting => false;
        public WaitPhase Phase => phase;
    }
}
