/*
 * Takes the guilds GuildListing yields and keeps those whose region matches the request.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>The guilds of a language to join; language 0 means every language.</summary>
[CommandHandler(CMD_ID.GetRecommendGuildList)]
public sealed class GetRecommendGuildListHandler : CommandHandler<GetRecommendGuildListREQ>
{
    protected override Reply Handle(RequestContext context, GetRecommendGuildListREQ request)
    {
        var answer = new GetRecommendGuildListACK();
        // A guild without guildInfo compares as null, so it shows up for region 0 but drops out of
        // a request for, say, region 2.
        answer.guildDataList.AddRange(GuildListing.Where(context.Save, _ => true)
            .Where(g => request.guildRegionId == 0 || g.guildInfo?.guildRegionId == request.guildRegionId));
        return Reply.With(answer);
    }
}
