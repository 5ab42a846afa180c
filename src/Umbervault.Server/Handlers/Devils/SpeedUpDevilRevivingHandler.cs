using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Spends speed-up items on a dead demon's revival (see <see cref="HatcheryHurry"/>); answers the whole backpack.</summary>
[CommandHandler(CMD_ID.UseItemToSpeedUpDevilReviving)]
public sealed class SpeedUpDevilRevivingHandler : CommandHandler<UseItemToSpeedUpDevilReviveREQ>
{
    protected override Reply Handle(RequestContext context, UseItemToSpeedUpDevilReviveREQ request) =>
        HatcheryHurry.Run(context, request.devilId, request.pack, DevilStatus.DEAD, devil => new UseItemToSpeedUpDevilReviveACK { userDevil = devil }, answer => answer.pack);
}
