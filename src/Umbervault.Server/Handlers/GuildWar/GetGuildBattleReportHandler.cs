/*
 * Picks the war by session number, finds the requested guild's entry in it and fills two report
 * lists from WarStandings, one for each side.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>The finished attacks of a war (12007), the guild's and its opponent's; session 0 is the current war.</summary>
[CommandHandler(CMD_ID.GetGuildBattleReport)]
public sealed class GetGuildBattleReportHandler : CommandHandler<GetGuildBattleReportREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildBattleReportREQ request)
    {
        var current = WarRequests.Now(context);
        // Any session other than 0 goes through Past, which may yield null.
        var war = request.guildBattleSession == 0 ? current : WarProgress.Past(context.Save, context.Tables, request.guildBattleSession, context.Clock.Seconds);
        var answer = new GetGuildBattleReportACK { requestGuildId = request.guildId };
        // A null war, a guild without an entry and an unmatched guild all leave both lists empty.
        if (war?.Entry(request.guildId) is { OpponentId.Length: > 0 } own)
        {
            answer.attackReport.AddRange(WarStandings.Reports(context.Save, war, own.GuildId));
            // The opponent's attacks are this guild's defences, hence its id here.
            answer.defendReport.AddRange(WarStandings.Reports(context.Save, war, own.OpponentId));
        }
        return Reply.With(answer);
    }
}
