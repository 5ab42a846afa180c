using Microsoft.Extensions.Logging;
using Umbervault.Server.World;

namespace Umbervault.Server.Arena.Teams;

/// <summary>Runs the arena lobby's due work once a second until the server stops; a failed round is logged and the next one comes.</summary>
public static class ArenaTeamTicks
{
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    public static Task RunAsync(GameWorld world, TimeProvider time, ILogger logger, CancellationToken stopping) =>
        WorldRounds.RunAsync(Interval, time, logger, "The arena lobby's round", () =>
            world.RunAsync(
                save => ArenaLobby.Open(save).Tick(save, world.Services.Tables, world.Services.Clock.Milliseconds, user => world.Sessions.Find(user) is not null),
                (sessions, pushes) =>
                {
                    foreach (var push in pushes)
                        foreach (var user in push.To) sessions.Find(user)?.TrySend(push.Envelope);
                }), stopping);
}
