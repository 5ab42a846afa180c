/*
 * Builds a live scoreboard from the current war by asking the same questions of it twice, once for
 * each guild id in the request. Attack counts come from the war itself, while crowns and results
 * on defenders are worked out by WarStandings. Attacks still running are added last, in one list
 * for both sides.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.Battle;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>
/// The live war between two guilds (19024): the attacks each has made, the kept results on each one's attacked
/// defenders, their crowns and the attacks under way.
/// </summary>
[CommandHandler(CMD_ID.GetGuildBattleSituation)]
public sealed class GetGuildBattleSituationHandler : CommandHandler<GetGuildBattleSituationREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildBattleSituationREQ request)
    {
        var war = WarRequests.Now(context);
        var answer = new GetGuildBattleSituationACK
        {
            requestGuildId = request.guildId,
            opponentGuildId = request.opponentGuildId,
            requestGuildAttackTime = war.FinishedBy(request.guildId).Count,
            opponentGuildAttackTime = war.FinishedBy(request.opponentGuildId).Count,
            requestGuildBattlePoint = WarStandings.Crowns(context.Tables, war, request.guildId),
            opponentGuildBattlePoint = WarStandings.Crowns(context.Tables, war, request.opponentGuildId),
        };
        answer.requestGuildDefendSituation.AddRange(WarStandings.OnDefenders(war, request.guildId));
        answer.opponentGuildDefendSituation.AddRange(WarStandings.OnDefenders(war, request.opponentGuildId));
        var guilds = new[] { request.guildId, request.opponentGuildId };
        // The filter goes by the attacking guild, so one list mixes both sides' running attacks,
        // and those of other guilds in the war are left out.
        answer.guildBattleAttackHappening.AddRange(war.Running.Where(a => guilds.Contains(a.AttackerGuild))
            .Select(a => a.Report(context.Save)));
        return Reply.With(answer);
    }
}
