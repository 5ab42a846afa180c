using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Spends speed-up items on a demon's upgrade (see <see cref="HatcheryHurry"/>); answers the whole backpack.</summary>
[CommandHandler(CMD_ID.UseItemToSpeedUpDevilUpgrading)]
public sealed class SpeedUpDevilUpgradingHandler : CommandHandler<UseItemToSpeedUpDevilUpgradingREQ>
{
    protected override Reply Handle(RequestContext context, UseItemToSpeedUpDevilUpgradingREQ request) =>
        HatcheryHurry.Run(context, request.devilId, request.pack, DevilStatus.UPGRADE, devil => new UseItemToSpeedUpDevilUpgradingACK { userDevil = devil }, answer => answer.pack);
}
