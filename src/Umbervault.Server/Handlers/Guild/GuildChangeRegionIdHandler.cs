/*
 * Sets the language through a GuildSettings.Change callback, which accepts only an id found among
 * the GuildLanguageSetting rows.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>The guild's language; only a language the tables have.</summary>
[CommandHandler(CMD_ID.GuildChangeRegionId)]
public sealed class GuildChangeRegionIdHandler : CommandHandler<GuildChangeRegionIdREQ>
{
    protected override Reply Handle(RequestContext context, GuildChangeRegionIdREQ request)
    {
        var error = GuildSettings.Change(context, GuildOperate.GuildRegIdChange, guild =>
        {
            // Tested before the assignment, so a refused id leaves guild.Region as it was.
            if (!context.Tables.Rows<GuildLanguageSetting>().Any(row => row.id == request.guildRegionId)) return ErrorMsg.YouHaveNoAuthority;
            guild.Region = request.guildRegionId;
            return ErrorMsg.None;
        });
        // guildRegionId repeats the request whatever the outcome; a caller has to read errorMsg
        // first.
        return Reply.With(new GuildChangeRegionIdACK { errorMsg = error, guildRegionId = request.guildRegionId });
    }
}
