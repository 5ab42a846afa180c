using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Spends speed-up items on a demon's summon (see <see cref="HatcheryHurry"/>); answers the whole backpack.</summary>
[CommandHandler(CMD_ID.UseItemToSpeedUpDevilSummoning)]
public sealed class SpeedUpDevilSummoningHandler : CommandHandler<UseItemToSpeedUpDevilSummoningREQ>
{
    protected override Reply Handle(RequestContext context, UseItemToSpeedUpDevilSummoningREQ request) =>
        HatcheryHurry.Run(context, request.devilId, request.pack, DevilStatus.UPGRADE, devil => new UseItemToSpeedUpDevilSummoningACK { userDevil = devil }, answer => answer.pack);
}
