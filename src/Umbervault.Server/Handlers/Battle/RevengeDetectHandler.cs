using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Accounts;
using Umbervault.Server.Battle;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>
/// Scouts the player's attacker for a revenge. An attacker that is shielded, playing, being fought or being scouted
/// by someone else is turned down through the answer's own code, which the client shows; one that does not exist is refused.
/// </summary>
[CommandHandler(CMD_ID.RevengeDetect)]
public sealed class RevengeDetectHandler : CommandHandler<RevengeDetectREQ>
{
    protected override Reply Handle(RequestContext context, RevengeDetectREQ request)
    {
        long now = context.Clock.Seconds;
        if (!UserIds.IsValid(request.opponentUserId) || request.opponentUserId == context.UserId || !context.Save.Accounts.Exists(request.opponentUserId))
            return Reply.Refuse(StatusCode.TargetNotExist);
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } attacker) return Reply.Refuse(StatusCode.UserDungeonNotExist);
        new ComputerPlayerActor(context.Tables).CatchUp(context.Save, request.opponentUserId, now);
        if (Estate.Load(context.Save, request.opponentUserId, context.Tables) is not { } defender) return Reply.Refuse(StatusCode.TargetNotExist);
        if (defender.GameData.autoProtectFinishedTime > now)
            return Refused(RevengeDetectResponseCode.DefenderStatusIsUnderProtect);
        if (DefenderBusy.Check(context, request.opponentUserId) is not RevengeDetectResponseCode.Success and var busy) return Refused(busy);
        var sheet = Attacks.Meet(context, attacker, request.opponentUserId)!;
        return Reply.With(new RevengeDetectACK
        {
            defenderInfo = sheet.Info, maxGaveOutGold = sheet.MaxGold, maxGaveOutStones = sheet.MaxStones, maxGaveOutSouls = sheet.MaxSouls,
            maxTrophies = sheet.MaxTrophies, defenderWinMaxTrophies = sheet.DefenderWinMaxTrophies,
        });
    }

    static Reply Refused(RevengeDetectResponseCode code) => Reply.With(new RevengeDetectACK { defenderInfo = new DefenderInfo(), revengeDetectResponseCode = code });
}
