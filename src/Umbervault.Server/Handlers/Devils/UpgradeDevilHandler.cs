/*
 * Starts an upgrade by handing DevilWork.Upgrade to HatcheryRequest.Run, which stores the hatchery
 * on success and then builds the ACK from the demon and the assets left after payment.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Starts a demon's upgrade to the next level, paid at once.</summary>
[CommandHandler(CMD_ID.UpgradeDevil)]
public sealed class UpgradeDevilHandler : CommandHandler<UpgradeDevilREQ>
{
    protected override Reply Handle(RequestContext context, UpgradeDevilREQ request) =>
        HatcheryRequest.Run(context, (hatchery, now) => DevilWork.Upgrade(hatchery, request.devilId, now),
            (devil, assets) => new UpgradeDevilACK { userDevil = devil, userGameAssets = assets });
}
