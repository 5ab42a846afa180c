using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>Keeps the member's war intent; the request has no answer, so one outside a guild is dropped.</summary>
[CommandHandler(CMD_ID.MemberChangeGuildBattle)]
public sealed class MemberChangeGuildBattleHandler : CommandHandler<MemberChangeGuildBattleREQ>
{
    protected override Reply Handle(RequestContext context, MemberChangeGuildBattleREQ request)
    {
        if (GuildRights.Member(context.Save, context.UserId, out _, out _, out _) != Protocol.Messages.Guild.ErrorMsg.None) return Reply.Done;
        var standing = context.Save.AccountState.ReadOrNew(context.UserId, GuildState.Standing);
        standing.Battle = request.guildBattle;
        context.Save.AccountState.Write(context.UserId, GuildState.Standing, standing);
        return Reply.Done;
    }
}
