using Microsoft.Extensions.Logging;
using Umbervault.Protocol;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.Net;
using Umbervault.Server.World;

namespace Umbervault.Server.GuildWar;

/// <summary>
/// Plays the war forward every few seconds while the server runs, so that computer attacks begin and end, and
/// their pushes go out, while the people only watch the map.
/// </summary>
public static class WarClock
{
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    /// <summary>Runs until the server stops; a failed step is logged and the next one comes.</summary>
    public static Task RunAsync(GameWorld world, TimeProvider time, ILogger logger, CancellationToken stopping) =>
        WorldRounds.RunAsync(Interval, time, logger, "The guild war's clock", () =>
            world.RunAsync(save =>
            {
                var pushes = new List<WarPush>();
                WarProgress.Current(save, world.Services.Tables, world.Services.Clock.Seconds, pushes);
                return pushes;
            }, Send), stopping);

    static void Send(SessionRegistry sessions, List<WarPush> pushes)
    {
        foreach (var push in pushes)
        {
            byte[] envelope;
            if (push.Finished)
            {
                var finished = new PushGuildBattleAttackFinishedACK();
                finished.guildBattleReport.Add(push.Report);
                envelope = Envelopes.Push(CMD_ID.PushGuildBattleAttackFinished, Wire.Encode(finished));
            }
            else
            {
                var begun = new PushGuildBattleAttackHappenedACK();
                begun.guildBattleReport.Add(push.Report);
                envelope = Envelopes.Push(CMD_ID.PushGuildBattleAttackHappened, Wire.Encode(begun));
            }
            foreach (var userId in push.To) sessions.Find(userId)?.TrySend(envelope);
        }
    }
}
