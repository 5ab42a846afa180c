/*
 * Loads the barracks, lets TroopUpgrades start the upgrade on their estate and troops, and on
 * success stores them and answers both.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Server.Army;

namespace Umbervault.Server.Handlers.Army;

/// <summary>Starts a troop kind's upgrade to its next level, paid at once.</summary>
[CommandHandler(CMD_ID.UpgradeHybrid)]
public sealed class UpgradeHybridHandler : CommandHandler<UpgradeHybridREQ>
{
    protected override Reply Handle(RequestContext context, UpgradeHybridREQ request)
    {
        var now = context.Clock.Seconds;
        if (Barracks.Load(context.Save, context.UserId, context.Tables, now) is not { } barracks)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // The request names just the troop kind, no level or price, so those are settled in Start.
        // Any status but Success leaves before Store.
        var status = TroopUpgrades.Start(barracks.Estate, barracks.Troops, request.hybridId, now);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        barracks.Store(context.Save);
        return Reply.With(new UpgradeHybridACK { userHybridData = barracks.Troops, userGameAssets = barracks.Estate.Assets });
    }
}
