using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>Expels a member of a lower rank than the operator (an elite may expel a plain member).</summary>
[CommandHandler(CMD_ID.MemberKick)]
public sealed class MemberKickHandler : CommandHandler<MemberKickREQ>
{
    protected override Reply Handle(RequestContext context, MemberKickREQ request)
    {
        var error = GuildRights.OverTarget(context.Save, context.UserId, request.userId, out var guildId, out _, out var target, out _);
        if (error != ErrorMsg.None) return Reply.With(new MemberKickACK { errorMsg = error });
        GuildRanks.Expel(context, guildId, target!);
        return Reply.With(new MemberKickACK { memberId = target!.userId });
    }
}
