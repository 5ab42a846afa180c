using Umbervault.Protocol.Messages;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>
/// The running battle's report of the demon's placement or death. The end report is what gets booked, so this one is taken at any
/// time, also after the battle's end, and never refused, whatever its body holds.
/// </summary>
[CommandHandler(CMD_ID.PutDeployedDevils)]
public sealed class PutDeployedDevilsHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) => Reply.Done;
}
