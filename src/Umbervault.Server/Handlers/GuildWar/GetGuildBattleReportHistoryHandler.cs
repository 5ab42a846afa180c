/*
 * Rebuilds one war by its session number and answers with both sides of it, seen from the
 * requested guild. The guild's own entry supplies the first half of the answer, and the entry
 * found through its OpponentId supplies the mirrored half.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>One war of the guild in full (19034): both sides' reports, results on their defenders, squads and formations.</summary>
[CommandHandler(CMD_ID.GetGuildBattleReportHistory)]
public sealed class GetGuildBattleReportHistoryHandler : CommandHandler<GetGuildBattleReportHistoryREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildBattleReportHistoryREQ request)
    {
        WarRequests.Now(context);
        // Both formations start at the default so that the early return below still carries usable
        // ids beside its empty lists.
        var answer = new GetGuildBattleReportHistoryACK { requestGuildId = request.guildId, battleFormationId = WarTeams.DefaultFormation, opponentBattleFormationId = WarTeams.DefaultFormation };
        // Three things must hold in this order: the war exists, the guild has an opponent in it,
        // and that opponent has an entry too. The later lines use own and rival without further
        // checks.
        if (WarProgress.Past(context.Save, context.Tables, request.guildBattleSession, context.Clock.Seconds) is not { } war
            || war.Entry(request.guildId) is not { OpponentId.Length: > 0 } own || war.Entry(own.OpponentId) is not { } rival)
            return Reply.With(answer);
        answer.attackReport.AddRange(WarStandings.Reports(context.Save, war, own.GuildId));
        answer.defendReport.AddRange(WarStandings.Reports(context.Save, war, rival.GuildId));
        answer.requestGuildDefendSituation.AddRange(WarStandings.OnDefenders(war, own.GuildId));
        answer.opponentGuildDefendSituation.AddRange(WarStandings.OnDefenders(war, rival.GuildId));
        answer.attackers.AddRange(own.Attackers);
        answer.defendSections.AddRange(own.Sections);
        answer.battleFormationId = own.FormationId;
        answer.opponentAttackers.AddRange(rival.Attackers);
        answer.opponentDefendSections.AddRange(rival.Sections);
        answer.opponentBattleFormationId = rival.FormationId;
        return Reply.With(answer);
    }
}
