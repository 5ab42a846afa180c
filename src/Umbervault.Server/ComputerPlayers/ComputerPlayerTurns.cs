using Microsoft.Extensions.Logging;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;
using Umbervault.Server.World;

namespace Umbervault.Server.ComputerPlayers;

/// <summary>
/// The server's round of computer players' turns: every computer player plays the turns that fell due, so the
/// world moves on while nobody visits. A player read in between has already played its own.
/// </summary>
public static class ComputerPlayerTurns
{
    /// <summary>How often the round comes, on the server's clock.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(ComputerPlayerActor.TurnSeconds);

    /// <summary>Answers how many computer players there are. Their raids on the people follow their turns.</summary>
    public static int PlayDue(SaveTransaction save, ServerTables tables, long now)
    {
        var actor = new ComputerPlayerActor(tables);
        int count = save.Accounts.All().Count(userId => actor.CatchUp(save, userId, now));
        Battle.ComputerRaids.RaidDue(save, tables, now);
        return count;
    }

    /// <summary>Plays the round every <see cref="Interval"/> until the server stops.</summary>
    public static Task RunAsync(GameWorld world, TimeProvider time, ILogger logger, CancellationToken stopping) =>
        WorldRounds.RunAsync(Interval, time, logger, "The computer players' turns", () =>
            world.RunAsync(save => PlayDue(save, world.Services.Tables, world.Services.Clock.Seconds)), stopping);
}
