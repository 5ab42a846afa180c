/*
 * Starts the fight through Attacks.Start and copies the sheet it returns, with the defender and
 * the most that can be won, into the answer.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Server.Battle;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>The attack's fight begins: the battle gets its room, and the attacker's protection is brought forward.</summary>
[CommandHandler(CMD_ID.BattleStart)]
public sealed class BattleStartHandler : CommandHandler<BattleStartREQ>
{
    protected override Reply Handle(RequestContext context, BattleStartREQ request)
    {
        // The last argument is where a revenge passes the room of the battle it avenges.
        var (status, sheet) = Attacks.Start(context, request.opponentUserId, "");
        // The missing sheet decides the refusal; the status only gives its reason.
        if (sheet is null) return Reply.Refuse(status);
        var answer = new BattleStartACK
        {
            defenderInfo = sheet.Info, maxGaveOutGold = sheet.MaxGold, maxGaveOutStones = sheet.MaxStones,
            maxGaveOutSouls = sheet.MaxSouls, maxTrophies = sheet.MaxTrophies,
        };
        answer.dungeonDeployList.AddRange(sheet.Info.dungeonDeployList);
        return Reply.With(answer);
    }
}
