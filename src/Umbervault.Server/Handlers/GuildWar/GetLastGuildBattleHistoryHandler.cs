using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>The war settled last (19044): the current one in its peace, else the one before; empty when the guild fought in none.</summary>
[CommandHandler(CMD_ID.GetLastGuildBattleHistory)]
public sealed class GetLastGuildBattleHistoryHandler : CommandHandler<GetLastGuildBattleHistoryREQ>
{
    protected override Reply Handle(RequestContext context, GetLastGuildBattleHistoryREQ request)
    {
        WarRequests.Now(context);
        long now = context.Clock.Seconds;
        int session = WarCalendar.SessionAt(context.Tables, now);
        if (now < WarCalendar.SettledAt(context.Tables, session)) session--;
        var answer = new GetLastGuildBattleHistoryACK();
        if (session > 0 && WarProgress.Past(context.Save, context.Tables, session, now) is { } war
            && WarStandings.History(context.Save, context.Tables, war, request.guildId) is { } history)
            answer.histories.Add(history);
        return Reply.With(answer);
    }
}
