/*
 * Brings the requested trophy number within the table limits, then sets it through a
 * GuildSettings.Change callback; the answer carries the limited number even when errorMsg is set.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.General;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>The trophies a player needs to join, kept within the tables' least and most.</summary>
[CommandHandler(CMD_ID.GuildChangeLimitToJoin)]
public sealed class GuildChangeLimitToJoinHandler : CommandHandler<GuildChangeLimitToJoinREQ>
{
    protected override Reply Handle(RequestContext context, GuildChangeLimitToJoinREQ request)
    {
        int least = (int)context.Tables.Constant(ConstantKeys.MinGuildJoinLimit, 0), most = (int)context.Tables.Constant(ConstantKeys.MaxGuildJoinLimit, 3000);
        // Math.Clamp throws when the minimum exceeds the maximum, hence the inner Max. With limits
        // 0 and 3000, a request for 5000 gives 3000.
        int trophies = Math.Clamp(request.trophyLimitToJoin, least, Math.Max(least, most));
        var error = GuildSettings.Change(context, GuildOperate.GuildLimitTrophyChange, guild =>
        {
            guild.TrophyLimit = trophies;
            return ErrorMsg.None;
        });
        return Reply.With(new GuildChangeLimitToJoinACK { errorMsg = error, trophyLimitToJoin = trophies });
    }
}
