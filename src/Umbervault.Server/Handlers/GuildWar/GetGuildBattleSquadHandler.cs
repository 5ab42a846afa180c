using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>
/// A guild's squad in the current war (19015): attackers, defence sections or both, with its formation; a guild
/// outside the war has empty squads on the first formation.
/// </summary>
[CommandHandler(CMD_ID.GetGuildBattleSquad)]
public sealed class GetGuildBattleSquadHandler : CommandHandler<GetGuildBattleSquadREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildBattleSquadREQ request)
    {
        var entry = WarRequests.Now(context).Entry(request.guildId);
        var answer = new GetGuildBattleSquadACK { battleFormationId = entry?.FormationId ?? WarTeams.DefaultFormation };
        if (entry is null) return Reply.With(answer);
        if (request.intention != BattleIntentionSquad.DefendSquad) answer.attackers.AddRange(entry.Attackers);
        if (request.intention != BattleIntentionSquad.AttackSquad) answer.defendSections.AddRange(entry.Sections);
        return Reply.With(answer);
    }
}
