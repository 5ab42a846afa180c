/*
 * Loads the barracks as of the current second, lets TroopUpgrades judge and carry out the paid
 * finish, and on success stores and answers the troops and assets.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Server.Army;

namespace Umbervault.Server.Handlers.Army;

/// <summary>Finishes the running troop upgrade at once for the jewels the client names.</summary>
[CommandHandler(CMD_ID.PayToUpgradeHybrid)]
public sealed class PayToUpgradeHybridHandler : CommandHandler<PayToUpgradeHybridREQ>
{
    protected override Reply Handle(RequestContext context, PayToUpgradeHybridREQ request)
    {
        var now = context.Clock.Seconds;
        if (Barracks.Load(context.Save, context.UserId, context.Tables, now) is not { } barracks)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // The client's level and price are passed on for TroopUpgrades to judge; a status other
        // than Success is refused before Store, so this handler saves nothing then.
        var status = TroopUpgrades.PayToFinish(barracks.Estate, barracks.Troops, request.hybridId, request.desiredLevel, request.requiredJewels, now);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        barracks.Store(context.Save);
        return Reply.With(new PayToUpgradeHybridACK { userHybridData = barracks.Troops, userGameAssets = barracks.Estate.Assets });
    }
}
