using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Server.Items;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// Speed-up items spent on a building's running work, named by the building's corner cell. Each item takes its
/// value in seconds off the timer; work that is done by then is finished, with an end time a few seconds in the
/// past, so that a client clock a little behind also sees it done.
/// </summary>
public static class ItemSpeedUp
{
    public static (StatusCode Status, BuildingStruct? Building) Use(Inventory inventory, Cell corner, Pack? pack, long now)
    {
        var estate = inventory.Estate;
        if (pack is not { amount: > 0 } || estate.Tables.Item(pack.itemId) is not { itemType: ItemType.SpeedUp } item)
            return (StatusCode.ItemIdOutOfRange, null);
        if (Relocation.SlotAt(estate, corner) is not { } slot)
            return (StatusCode.TargetBuildingNotExist, null);
        if (Upgrades.Working(estate, slot.BuildingUID) is not { } state)
            return (StatusCode.BuildingStatusError, null);
        if (!inventory.TryTake(pack.itemId, pack.amount))
            return (StatusCode.UserHasNoItemException, null);
        state.EndTime = Math.Max(now, state.EndTime - (long)pack.amount * item.value);
        if (state.EndTime <= now + Upgrades.ClockTolerance)
        {
            Upgrades.Finish(estate, state, now);
            state.EndTime = now - Upgrades.ClockTolerance;
        }
        return (StatusCode.Success, Construction.Record(state, corner, slot.Skin, slot.Rotation));
    }
}
