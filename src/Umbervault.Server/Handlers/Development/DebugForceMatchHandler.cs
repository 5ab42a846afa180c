using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Accounts;
using Umbervault.Server.Battle;

namespace Umbervault.Server.Handlers.Development;

/// <summary>
/// Development matching: names the player the next opponent search is to meet (see <see cref="BattleState.ForcedOpponent"/>).
/// Refused unless in development mode, and for a player who does not exist.
/// </summary>
[CommandHandler(CMD_ID.DebugForceMatch)]
public sealed class DebugForceMatchHandler : CommandHandler<ForceMatchREQ>
{
    protected override Reply Handle(RequestContext context, ForceMatchREQ request)
    {
        if (!context.DevelopmentMode)
            return Reply.Refuse(StatusCode.IllegalOperation);
        if (!UserIds.IsValid(request.opponentUserId) || request.opponentUserId == context.UserId || !context.Save.Accounts.Exists(request.opponentUserId))
            return Reply.Refuse(StatusCode.TargetNotExist);
        context.Save.AccountState.Write(context.UserId, BattleState.ForcedOpponent, request);
        return Reply.Done;
    }
}
