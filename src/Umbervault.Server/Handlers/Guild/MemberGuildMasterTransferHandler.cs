/*
 * Swaps two ranks: once GuildRights.OverTarget has passed the pair, the caller must be Master and
 * the target Vice, and two SetRank calls then exchange them.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>The master hands the guild to a vice and becomes a vice; the guild keeps exactly one master.</summary>
[CommandHandler(CMD_ID.MemberGuildMasterTransfer)]
public sealed class MemberGuildMasterTransferHandler : CommandHandler<MemberGuildMasterTransferREQ>
{
    protected override Reply Handle(RequestContext context, MemberGuildMasterTransferREQ request)
    {
        var error = GuildRights.OverTarget(context.Save, context.UserId, request.userId, out var guildId, out var me, out var target, out _);
        // The error test comes first so that me and target, which may be null after a refusal, are
        // not read then.
        if (error == ErrorMsg.None && (me!.guildMemberRank != GuildMemberRank.Master || target!.guildMemberRank != GuildMemberRank.Vice))
            error = ErrorMsg.TargetNotAuthorized;
        if (error != ErrorMsg.None) return Reply.With(new MemberGuildMasterTransferACK { errorMsg = error });
        var newMaster = GuildRanks.SetRank(context, guildId, target!, GuildMemberRank.Master, GuildOperate.GuildMasterTransfer);
        // Belongs with the call above: stopping between the two would leave the guild with two
        // masters.
        var oldMaster = GuildRanks.SetRank(context, guildId, me!, GuildMemberRank.Vice, GuildOperate.GuildDemote);
        return Reply.With(new MemberGuildMasterTransferACK { newMaster = newMaster, oldMaster = oldMaster });
    }
}
