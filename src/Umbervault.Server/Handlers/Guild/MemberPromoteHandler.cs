/*
 * Works out the target's next rank, tests it against the operator's rank and the vice limit, and
 * only then applies it with GuildRanks.SetRank; the first error found is the one answered.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.General;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>
/// One rank up for a member, never to the operator's own rank or above; a guild has room for so many vices.
/// </summary>
[CommandHandler(CMD_ID.MemberPromote)]
public sealed class MemberPromoteHandler : CommandHandler<MemberPromoteREQ>
{
    public const string ViceMaxKey = ConstantKeys.ViceMaxNumber;

    protected override Reply Handle(RequestContext context, MemberPromoteREQ request)
    {
        var error = GuildRights.OverTarget(context.Save, context.UserId, request.userId, out var guildId, out var me, out var target, out var members);
        // A smaller number is a higher rank, so subtracting 1 promotes; Member only fills in when
        // there is no target.
        var rank = target is null ? GuildMemberRank.Member : (GuildMemberRank)((int)target.guildMemberRank - 1);
        // A Vice raising someone to Vice compares equal and is refused.
        if (error == ErrorMsg.None && (int)me!.guildMemberRank >= (int)rank) error = ErrorMsg.TargetNotAuthorized;
        // With a limit of 3, a third vice is still allowed and a fourth refused.
        if (error == ErrorMsg.None && rank == GuildMemberRank.Vice
            && members.Count(m => m.guildMemberRank == GuildMemberRank.Vice) >= context.Tables.Constant(ViceMaxKey, 3))
            error = ErrorMsg.MaxViceMember;
        if (error != ErrorMsg.None) return Reply.With(new MemberPromoteACK { errorMsg = error });
        return Reply.With(new MemberPromoteACK { guildMember = GuildRanks.SetRank(context, guildId, target!, rank, GuildOperate.GuildPromote) });
    }
}
