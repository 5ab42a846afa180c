namespace Umbervault.Server.World;

/// <summary>
/// The server's time: the injected clock plus whatever an operator has skipped. Every time in a record is read
/// from here, in whole seconds unless a field is kept in milliseconds.
/// </summary>
public sealed class ServerClock(TimeProvider time)
{
    private long _skippedTicks;

    public DateTimeOffset Now => time.GetUtcNow() + Skipped;

    public long Seconds => Now.ToUnixTimeSeconds();

    public long Milliseconds => Now.ToUnixTimeMilliseconds();

    public TimeSpan Skipped
    {
        get => TimeSpan.FromTicks(Interlocked.Read(ref _skippedTicks));
        internal set => Interlocked.Exchange(ref _skippedTicks, value.Ticks);
    }
}
