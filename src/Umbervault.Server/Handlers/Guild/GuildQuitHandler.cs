using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>Leaves the player's guild; a player without one is told so.</summary>
[CommandHandler(CMD_ID.GuildQuit)]
public sealed class GuildQuitHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) => Reply.With(new GuildQuitACK { errorMsg = GuildMembership.Quit(context) });
}
