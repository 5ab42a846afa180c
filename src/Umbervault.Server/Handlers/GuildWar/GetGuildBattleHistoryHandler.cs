/*
 * Walks the sessions kept in WarRecords, rebuilds each finished war through WarProgress.Past and
 * lets WarStandings turn it into a history row for the requested guild.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>The guild's wars whose battle is over (19033), the current one included from its ceasefire on.</summary>
[CommandHandler(CMD_ID.GetGuildBattleHistory)]
public sealed class GetGuildBattleHistoryHandler : CommandHandler<GetGuildBattleHistoryREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildBattleHistoryREQ request)
    {
        WarRequests.Now(context);
        // One clock reading serves the whole loop, so every session is judged at the same moment.
        long now = context.Clock.Seconds;
        var answer = new GetGuildBattleHistoryACK();
        foreach (var session in WarRecords.Sessions(context.Save))
        {
            // IsOver comes first, so Past is not called for a war still being fought.
            if (!WarStandings.IsOver(context.Tables, session, now) || WarProgress.Past(context.Save, context.Tables, session, now) is not { } war) continue;
            if (WarStandings.History(context.Save, context.Tables, war, request.guildId) is { } history) answer.histories.Add(history);
        }
        return Reply.With(answer);
    }
}
