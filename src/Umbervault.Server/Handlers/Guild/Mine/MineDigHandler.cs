using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildMine;
using Umbervault.Server.Guild.Mine;

namespace Umbervault.Server.Handlers.Guild.Mine;

/// <summary>Digs one brick of the guild mine; a refusal is an answer (occupied, or fetch the mine again), never a status.</summary>
[CommandHandler(CMD_ID.MineDig)]
public sealed class MineDigHandler : CommandHandler<MineDigREQ>
{
    protected override Reply Handle(RequestContext context, MineDigREQ request) =>
        Reply.With(new MineDigACK { process = GuildMines.Dig(context.Save, context.Tables, context.UserId, request, context.Clock.Seconds) });
}
