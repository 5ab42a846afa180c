/*
 * Drives `WorldRounds.RunAsync` on a fake clock, one second per round, to check that a throwing
 * first round costs a single error entry and stops neither later rounds nor a clean shutdown.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Umbervault.Server.Tests.Support;
using Umbervault.Server.World;

namespace Umbervault.Server.Tests.World;

public sealed class WorldRoundsTests
{
    [Fact]
    public async Task A_failed_round_is_logged_by_name_the_next_rounds_still_come_and_a_stop_ends_them_quietly()
    {
        var time = new FakeTimeProvider();
        var logger = new RecordingLogger();
        using var stop = new CancellationTokenSource();
        var rounds = 0;
        var running = WorldRounds.RunAsync(TimeSpan.FromSeconds(1), time, logger, "The test round", () =>
            Interlocked.Increment(ref rounds) == 1 ? Task.FromException(new InvalidOperationException("spoilt")) : Task.CompletedTask,
            stop.Token);

        // The clock moves again only once the previous round is counted; round 1 throws, so
        // reaching 2 proves the loop survived.
        for (var second = 1; second <= 3; second++)
        {
            time.Advance(TimeSpan.FromSeconds(1));
            await Until(() => Volatile.Read(ref rounds) == second);
        }
        await stop.CancelAsync();
        // Rethrows anything the loop ended with, so an escaping cancellation would fail the test
        // here.
        await running.WaitAsync(TimeSpan.FromSeconds(10));

        var entry = Assert.Single(logger.Entries);
        Assert.Equal((LogLevel.Error, "The test round failed"), (entry.Level, entry.Text));
        Assert.IsType<InvalidOperationException>(entry.Failure);
        Assert.Equal(3, rounds);
    }

    static async Task Until(Func<bool> done)
    {
        // Polls in real time, which the fake clock doesn't drive, giving up after 1000 waits of 10
        // ms.
        for (var wait = 0; wait < 1000 && !done(); wait++)
            await Task.Delay(10);
        Assert.True(done());
    }
}
