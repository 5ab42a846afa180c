/*
 * Plays the war forward as part of a request and sends the attacks that this began or ended, as
 * WarClock does on its timer.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.Handlers;

namespace Umbervault.Server.GuildWar;

/// <summary>What the war's handlers share: the current war played up to the request, and the attack pushes it brings.</summary>
public static class WarRequests
{
    public static WarRecord Now(RequestContext context)
    {
        var pushes = new List<WarPush>();
        // Current fills the list while it plays and stores the war if it changed, so the sending
        // has to come after it.
        var war = WarProgress.Current(context.Save, context.Tables, context.Clock.Seconds, pushes);
        Send(context, pushes);
        return war;
    }

    public static void Send(RequestContext context, IEnumerable<WarPush> pushes)
    {
        foreach (var push in pushes)
        {
            // Finished picks the message type and the command id together, and each push makes its
            // own message with a single report.
            if (push.Finished)
            {
                var finished = new PushGuildBattleAttackFinishedACK();
                finished.guildBattleReport.Add(push.Report);
                context.PushTo(push.To, CMD_ID.PushGuildBattleAttackFinished, finished);
            }
            else
            {
                var begun = new PushGuildBattleAttackHappenedACK();
                begun.guildBattleReport.Add(push.Report);
                context.PushTo(push.To, CMD_ID.PushGuildBattleAttackHappened, begun);
            }
        }
    }
}
