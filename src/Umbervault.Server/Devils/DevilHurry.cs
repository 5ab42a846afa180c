using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Items;

namespace Umbervault.Server.Devils;

/// <summary>
/// Shortening a demon's running work: jewels finish it at once at the price the client names (as for buildings,
/// any price a clock a few seconds off could have made), speed-up items take their seconds off its timer.
/// </summary>
public static class DevilHurry
{
    /// <summary>Finishes a running summon or upgrade, or a summon alone when <paramref name="summon"/> says so.</summary>
    public static (StatusCode Status, UserDevil? Devil) PayToFinish(Hatchery hatchery, long devilId, int requiredJewels, bool summon, long now)
    {
        if (hatchery.Find(devilId) is not { status: DevilStatus.UPGRADE } devil || (devil.level == 0) != summon)
            return (StatusCode.DevilStatusError, null);
        if (requiredJewels < JewelFinish.LowestPrice(devil.finishTime, now))
            return (StatusCode.TheInstantFinishingRequiredJewelNotCorrect, null);
        var assets = hatchery.Estate.Assets;
        if (assets.ownedJewels < requiredJewels)
            return (StatusCode.LackJewel, null);
        assets.ownedJewels -= requiredJewels;
        DevilWork.Finish(hatchery, devil);
        devil.finishTime = now;
        return (StatusCode.Success, devil);
    }

    /// <summary>
    /// Takes the item's seconds off the demon's timer and answers the record as it stands then: still at work on
    /// its old level, the shortened time due or not; work that is due ends at the next request.
    /// </summary>
    public static (StatusCode Status, UserDevil? Devil) UseItem(Inventory inventory, Hatchery hatchery, long devilId, Pack? pack, DevilStatus working)
    {
        if (pack is not { amount: > 0 } || inventory.Estate.Tables.Item(pack.itemId) is not { itemType: ItemType.SpeedUp } item)
            return (StatusCode.ItemIdOutOfRange, null);
        if (hatchery.Find(devilId) is not { } devil || devil.status != working)
            return (StatusCode.DevilStatusError, null);
        if (!inventory.TryTake(pack.itemId, pack.amount))
            return (StatusCode.UserHasNoItemException, null);
        devil.finishTime -= (long)pack.amount * item.value;
        var answer = new UserDevil { devilId = devil.devilId, level = devil.level, status = devil.status, finishTime = devil.finishTime, buffId = devil.buffId };
        return (StatusCode.Success, answer);
    }
}
