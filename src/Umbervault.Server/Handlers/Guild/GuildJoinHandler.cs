/*
 * Leaves the joining to GuildMembership.Join and, when that reports no error, reads the guild and
 * its members back for the answer.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>Joins a guild at once; the answer carries the guild and its members, or why not.</summary>
[CommandHandler(CMD_ID.GuildJoin)]
public sealed class GuildJoinHandler : CommandHandler<GuildJoinREQ>
{
    protected override Reply Handle(RequestContext context, GuildJoinREQ request)
    {
        var error = GuildMembership.Join(context, request.guildId);
        var answer = new GuildJoinACK { errorMsg = error };
        // On an error guildData and the member list stay unfilled, so the client gets errorMsg
        // alone.
        if (error == ErrorMsg.None)
        {
            answer.guildData = GuildRoster.Data(context.Save, request.guildId);
            answer.guildMemberList.AddRange(GuildRoster.Members(context.Save, request.guildId, context.UserId, context.Clock.Seconds));
        }
        return Reply.With(answer);
    }
}
