/*
 * Looks up the requested guild's entry in the current war, as given by WarRequests.Now, and turns
 * its Applied flag into one of two answer codes.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>Whether the guild signed up for the current war (19021).</summary>
[CommandHandler(CMD_ID.GetGuildBattleApplicationSubmitStatus)]
public sealed class GetGuildBattleApplicationSubmitStatusHandler : CommandHandler<GetGuildBattleApplicationSubmitStatusREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildBattleApplicationSubmitStatusREQ request)
    {
        var war = WarRequests.Now(context);
        // A guild with no entry and one whose entry has Applied unset both count as not yet
        // submitted.
        bool applied = war.Entry(request.guildId) is { Applied: true };
        return Reply.With(new GetGuildBattleApplicationSubmitStatusACK
        {
            serverRespond = applied ? ApplicationSubmitStatus.ApplicationSubmitted : ApplicationSubmitStatus.ApplicationSubmitNotYet,
        });
    }
}
