using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>The attacks each attacker of the guild has left in the current war (19026), two at the start; or the asker's own only.</summary>
[CommandHandler(CMD_ID.GetGuildBattleAttackSituation)]
public sealed class GetGuildBattleAttackSituationHandler : CommandHandler<GetGuildBattleAttackSituationREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildBattleAttackSituationREQ request)
    {
        var war = WarRequests.Now(context);
        var answer = new GetGuildBattleAttackSituationACK();
        foreach (var attacker in war.Entry(request.guildId)?.Attackers ?? [])
        {
            if (request.option == GetAllGuildAttackSquadOrNotOption.JustGetMine && attacker.userId != context.UserId) continue;
            answer.attackerSituations.Add(new GuildBattleAttackSituation
            {
                attackId = attacker.userId,
                attackTimes = Math.Max(0, ComputerAttacks.AttacksPerAttacker - war.Spent(attacker.userId)),
            });
        }
        return Reply.With(answer);
    }
}
