/*
 * Finishes a summon through HatcheryRequest.Run, which loads and stores the hatchery around the
 * DevilHurry.PayToFinish call given here.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>Finishes a demon's summon at once for the jewels the client names.</summary>
[CommandHandler(CMD_ID.PayToSummonDevil)]
public sealed class PayToSummonDevilHandler : CommandHandler<PayToSummonDevilREQ>
{
    /// <summary>
    /// The flag summon: true is what sets this apart from PayToUpgradeDevilHandler, which calls the
    /// same method with false.
    /// </summary>
    protected override Reply Handle(RequestContext context, PayToSummonDevilREQ request) =>
        HatcheryRequest.Run(context, (hatchery, now) => DevilHurry.PayToFinish(hatchery, request.devilId, request.requiredJewls, summon: true, now),
            (devil, assets) => new PayToSummonDevilACK { userDevil = devil, userGameAssets = assets });
}
