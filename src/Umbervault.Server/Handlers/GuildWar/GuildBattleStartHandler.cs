using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>A war attack begins (12005): it spends one of the attacker's attacks. The client reads no answer, so a start not taken is only not booked.</summary>
[CommandHandler(CMD_ID.GuildBattleStart)]
public sealed class GuildBattleStartHandler : CommandHandler<GuildBattleStartREQ>
{
    protected override Reply Handle(RequestContext context, GuildBattleStartREQ request)
    {
        PlayerAttacks.Start(context, request.opponentUserId);
        return Reply.With(new GuildBattleStartACK());
    }
}
