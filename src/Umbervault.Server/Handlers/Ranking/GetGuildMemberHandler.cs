/*
 * Builds the member list of the requested guild from the roster, as seen by the caller at the
 * current clock time.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>The members of a guild, master first; an unknown guild has none.</summary>
[CommandHandler(CMD_ID.GetGuildMember)]
public sealed class GetGuildMemberHandler : CommandHandler<GetGuildMemberREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildMemberREQ request)
    {
        var answer = new GetGuildMemberACK();
        // SignedInUserId is null before sign-in, where UserId would throw, so the roster then gets
        // an empty caller id.
        answer.guildMemberList.AddRange(GuildRoster.Members(context.Save, request.guildId, context.SignedInUserId ?? "", context.Clock.Seconds));
        return Reply.With(answer);
    }
}
