using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>
/// An application to a guild. The computer guilds take every applicant they may a few seconds later; the welcome
/// comes as push 19031.
/// A guild a player founded files it for its managers to decide. A refused application is dropped without a word,
/// as the request has no answer; so is one from a player with fewer trophies than the guild asks for.
/// </summary>
[CommandHandler(CMD_ID.SendGuildApplication)]
public sealed class SendGuildApplicationHandler : CommandHandler<SendGuildApplicationREQ>
{
    protected override Reply Handle(RequestContext context, SendGuildApplicationREQ request)
    {
        if (!GuildMembership.HasTrophiesFor(context.Save, context.UserId, request.guildId)) return Reply.Done;
        if (FoundedGuilds.Read(context.Save, request.guildId) is not null)
        {
            if (GuildRights.Member(context.Save, context.UserId, out _, out _, out _) == ErrorMsg.YouAreNotInGuild)
                GuildApplications.Add(context.Save, request.guildId, context.UserId, context.Clock.Seconds);
            return Reply.Done;
        }
        // A computer guild answers a few seconds later (see ComputerGuildAnswers), as a person would.
        if (Server.Ranking.ComputerGuilds.Find(context.Save, request.guildId) is not null)
            ComputerGuildAnswers.File(context.Save, context.UserId, request.guildId, context.Clock.Seconds);
        return Reply.Done;
    }
}
