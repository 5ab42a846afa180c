/*
 * Asks GuildRights.OverTarget whether the operator may act on the target, then has
 * GuildRanks.SetRank apply the next rank down.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>One rank down for a member of a lower rank than the operator; a plain member cannot go lower.</summary>
[CommandHandler(CMD_ID.MemberDemote)]
public sealed class MemberDemoteHandler : CommandHandler<MemberDemoteREQ>
{
    protected override Reply Handle(RequestContext context, MemberDemoteREQ request)
    {
        var error = GuildRights.OverTarget(context.Save, context.UserId, request.userId, out var guildId, out _, out var target, out _);
        // Stops the lowest rank here, before the step below adds 1 to it.
        if (error == ErrorMsg.None && target!.guildMemberRank == GuildMemberRank.Member) error = ErrorMsg.TargetNotAuthorized;
        if (error != ErrorMsg.None) return Reply.With(new MemberDemoteACK { errorMsg = error });
        // A larger number is a lower rank, so adding 1 demotes. The code counts on target being
        // set when error is None.
        var rank = (GuildMemberRank)((int)target!.guildMemberRank + 1);
        return Reply.With(new MemberDemoteACK { guildMember = GuildRanks.SetRank(context, guildId, target, rank, GuildOperate.GuildDemote) });
    }
}
