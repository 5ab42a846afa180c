using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.ComputerPlayers;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>A guild's record, also for a guild the player is not in (a visit opens the visited player's).</summary>
[CommandHandler(CMD_ID.GetGuildData)]
public sealed class GetGuildDataHandler : CommandHandler<GetGuildDataREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildDataREQ request) =>
        ComputerGuilds.Find(context.Save, request.guildId) is { } guild
            ? Reply.With(new GetGuildDataACK { guildData = guild.data })
            : Reply.Refuse(StatusCode.TargetNotExist);
}
