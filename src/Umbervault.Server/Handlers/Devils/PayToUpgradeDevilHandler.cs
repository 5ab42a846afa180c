/*
 * Finishes an upgrade through HatcheryRequest.Run, which supplies the hatchery and time to
 * DevilHurry.PayToFinish and stores the outcome on success.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Finishes a demon's upgrade at once for the jewels the client names.</summary>
[CommandHandler(CMD_ID.PayToUpgradeDevil)]
public sealed class PayToUpgradeDevilHandler : CommandHandler<PayToUpgradeDevilREQ>
{
    /// <summary>
    /// With summon: false the call is for upgrade work; the two lambdas run in order, the answer
    /// only after the store.
    /// </summary>
    protected override Reply Handle(RequestContext context, PayToUpgradeDevilREQ request) =>
        HatcheryRequest.Run(context, (hatchery, now) => DevilHurry.PayToFinish(hatchery, request.devilId, request.requiredJewels, summon: false, now),
            (devil, assets) => new PayToUpgradeDevilACK { userDevil = devil, userGameAssets = assets });
}
