/*
 * Sets the flag through a GuildSettings.Change callback that first looks the id up in the
 * GuildFlagSetting rows.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>The guild's flag; only a flag the tables have.</summary>
[CommandHandler(CMD_ID.GuildChangePortraitId)]
public sealed class GuildChangePortraitIdHandler : CommandHandler<GuildChangePortraitIdREQ>
{
    protected override Reply Handle(RequestContext context, GuildChangePortraitIdREQ request)
    {
        var error = GuildSettings.Change(context, GuildOperate.GuildPortIdChange, guild =>
        {
            // An unknown id returns before the guild's flag is touched.
            if (!context.Tables.Rows<GuildFlagSetting>().Any(row => row.id == request.guildPortraitId)) return ErrorMsg.YouHaveNoAuthority;
            guild.Flag = request.guildPortraitId;
            return ErrorMsg.None;
        });
        // The requested id is echoed on refusal too, so only errorMsg tells whether the flag
        // changed.
        return Reply.With(new GuildChangePortraitIdACK { errorMsg = error, guildPortraitId = request.guildPortraitId });
    }
}
