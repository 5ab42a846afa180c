namespace Umbervault.Engine.Runtime;

/// <summary>
/// A wait of a fixed length on the game clock, made once and yielded again and again: each <see cref="Restart"/>
/// counts it from that moment, where a wait from <see cref="Wait.Seconds"/> ends at a time fixed when it is made.
/// </summary>
public sealed class ReusableWait(float seconds) : IWait
{
    double until;

    public float Seconds => seconds;

    /// <summary>Starts the wait anew from the present time, for the routine to yield.</summary>
    public ReusableWait Restart()
    {
        until = Time.GameTime + seconds;
        return this;
    }

    public bool KeepWaiting => Time.GameTime < until - 1e-6;
}
