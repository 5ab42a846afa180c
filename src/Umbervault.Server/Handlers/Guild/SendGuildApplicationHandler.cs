using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>
/// An application to a guild. The computer guilds take every applicant they may; the welcome comes as push 19031.
/// A refused application is dropped without a word, as the request has no answer.
/// </summary>
[CommandHandler(CMD_ID.SendGuildApplication)]
public sealed class SendGuildApplicationHandler : CommandHandler<SendGuildApplicationREQ>
{
    protected override Reply Handle(RequestContext context, SendGuildApplicationREQ request)
    {
        if (GuildMembership.Join(context, request.guildId) != ErrorMsg.None) return Reply.Done;
        var welcome = new WelcomeToGuildACK { guildData = GuildRoster.Data(context.Save, request.guildId) };
        welcome.guildMemberList.AddRange(GuildRoster.Members(context.Save, request.guildId));
        context.Push(context.UserId, CMD_ID.WelcomeToGuild, welcome);
        return Reply.Done;
    }
}
