using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Battle;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>A revenge's fight begins as an attack's does, remembering the battle it avenges.</summary>
[CommandHandler(CMD_ID.RevengeBattleStart)]
public sealed class RevengeBattleStartHandler : CommandHandler<RevengeBattleStartREQ>
{
    protected override Reply Handle(RequestContext context, RevengeBattleStartREQ request)
    {
        var (status, sheet) = Attacks.Start(context, request.opponentUserId, request.relationBattleRoomId ?? "");
        return sheet is null ? Reply.Refuse(status) : Reply.With(new RevengeBattleStartACK());
    }
}
