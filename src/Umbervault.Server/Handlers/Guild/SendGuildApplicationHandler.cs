using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>
/// An application to a guild. The computer guilds take every applicant they may; the welcome comes as push 19031.
/// A guild a player founded files it for its managers to decide. A refused application is dropped without a word,
/// as the request has no answer.
/// </summary>
[CommandHandler(CMD_ID.SendGuildApplication)]
public sealed class SendGuildApplicationHandler : CommandHandler<SendGuildApplicationREQ>
{
    protected override Reply Handle(RequestContext context, SendGuildApplicationREQ request)
    {
        if (FoundedGuilds.Read(context.Save, request.guildId) is not null)
        {
            if (GuildRights.Member(context.Save, context.UserId, out _, out _, out _) == ErrorMsg.YouAreNotInGuild)
                GuildApplications.Add(context.Save, request.guildId, context.UserId, context.Clock.Seconds);
            return Reply.Done;
        }
        if (GuildMembership.Join(context, request.guildId) != ErrorMsg.None) return Reply.Done;
        var welcome = new WelcomeToGuildACK { guildData = GuildRoster.Data(context.Save, request.guildId) };
        welcome.guildMemberList.AddRange(GuildRoster.Members(context.Save, request.guildId, context.UserId, context.Clock.Seconds));
        context.Push(context.UserId, CMD_ID.WelcomeToGuild, welcome);
        return Reply.Done;
    }
}
