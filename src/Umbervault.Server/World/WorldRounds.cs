using Microsoft.Extensions.Logging;

namespace Umbervault.Server.World;

/// <summary>
/// Work the world does by itself on a clock, such as the computer players' turns or the guild war's phases: one
/// round each interval until the server stops. A failed round is logged and the next one comes.
/// </summary>
public static class WorldRounds
{
    /// <summary>Plays <paramref name="round"/> every <paramref name="interval"/>; <paramref name="what"/> names it in the log.</summary>
    public static async Task RunAsync(TimeSpan interval, TimeProvider time, ILogger logger, string what, Func<Task> round, CancellationToken stopping)
    {
        using var timer = new PeriodicTimer(interval, time);
        try
        {
            while (await timer.WaitForNextTickAsync(stopping))
            {
                try
                {
                    await round();
                }
                catch (Exception e) when (e is not OutOfMemoryException and not OperationCanceledException)
                {
                    logger.LogError(e, "{Round} failed", what);
                }
            }
        }
        catch (OperationCanceledException)
        {
            // The server is stopping.
        }
    }
}
