/*
 * Spends one backpack entry on a running troop upgrade. The inventory is loaded first and the
 * barracks are set on its estate; TroopUpgrades then works on both, and both are stored only if it
 * reports success.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Server.Army;
using Umbervault.Server.Items;

namespace Umbervault.Server.Handlers.Army;

/// <summary>Spends speed-up items on the running troop upgrade (see <see cref="TroopUpgrades.UseItem"/>); answers the whole backpack.</summary>
[CommandHandler(CMD_ID.UseItemToSpeedUpHybridUpgrading)]
public sealed class SpeedUpHybridUpgradingHandler : CommandHandler<UseItemToSpeedUpHybridUpgradingREQ>
{
    protected override Reply Handle(RequestContext context, UseItemToSpeedUpHybridUpgradingREQ request)
    {
        // The speed-up dialog sends the one item entry the player chose.
        if (request.pack.Count != 1)
            return Reply.Refuse(StatusCode.ProtocolParamError);
        var now = context.Clock.Seconds;
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        // Built on the estate the inventory already holds instead of loading another, so the two
        // stores below do not start from separately loaded estates.
        var barracks = Barracks.On(context.Save, inventory.Estate, now);
        var (status, upgrade) = TroopUpgrades.UseItem(inventory, barracks.Troops, request.id, request.pack[0]);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        inventory.Store(context.Save);
        barracks.Store(context.Save);
        var answer = new UseItemToSpeedUpHybridUpgradingACK { userUpgradingHybrid = upgrade };
        // Entries used up are left out of the answer: amounts of 3, 0 and 5 send two entries.
        answer.pack.AddRange(inventory.Packs.Where(pack => pack.amount > 0));
        return Reply.With(answer);
    }
}
