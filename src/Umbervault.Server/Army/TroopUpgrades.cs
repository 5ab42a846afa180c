using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Items;

namespace Umbervault.Server.Army;

/// <summary>
/// Raising a troop kind by one level in the training room: one upgrade at a time for the whole army, paid when it
/// starts, ended by its timer, by jewels at the client's price or sooner by speed-up items.
/// </summary>
public static class TroopUpgrades
{
    public static StatusCode Start(Estate estate, UserHybridData troops, long kind, long now)
    {
        if (troops.userUpgradingHybridList.Count > 0)
            return StatusCode.UserHybridItStillUpgradingException;
        if (estate.Tables.Hybrid(kind) is not { } setting || troops.unlockedHybrids.Find(u => u.hybridId == kind) is not { } owned
            || !estate.Unlocks.Hybrids().Contains(kind))
            return StatusCode.UDontHaveThisHybrid;
        if (owned.level >= estate.Unlocks.MaxHybridLevel(kind) || estate.Tables.HybridLevel(kind, owned.level + 1) is not { } next)
            return StatusCode.HybridMaxLavelReach;
        if (!estate.TryPay(setting.upgradeResourceType, next.upgradeResource))
            return StatusCode.ResouceNotEnough;
        troops.userUpgradingHybridList.Add(new UserUpgradingHybrid { hybridId = kind, nextLevel = next.lv, upgradingFinishTime = now + next.upgradeTime });
        return StatusCode.Success;
    }

    /// <summary>Ends the running upgrade for the jewels named, as long as a clock a few seconds off could have priced it so.</summary>
    public static StatusCode PayToFinish(Estate estate, UserHybridData troops, long kind, int desiredLevel, int requiredJewels, long now)
    {
        if (troops.userUpgradingHybridList.Find(u => u.hybridId == kind) is not { } running || running.nextLevel != desiredLevel)
            return StatusCode.UpgradeLevelNotMatch;
        if (requiredJewels < JewelFinish.LowestPrice(running.upgradingFinishTime, now))
            return StatusCode.TheInstantFinishingRequiredJewelNotCorrect;
        if (estate.Assets.ownedJewels < requiredJewels)
            return StatusCode.LackJewel;
        estate.Assets.ownedJewels -= requiredJewels;
        running.upgradingFinishTime = now;
        TroopQueues.UpdateUpgrades(troops, now);
        return StatusCode.Success;
    }

    /// <summary>Takes the items' seconds off the running upgrade; the entry is answered even when that makes it due.</summary>
    public static (StatusCode Status, UserUpgradingHybrid? Upgrade) UseItem(Inventory inventory, UserHybridData troops, long kind, Pack? pack)
    {
        if (pack is not { amount: > 0 } || inventory.Estate.Tables.Item(pack.itemId) is not { itemType: ItemType.SpeedUp } item)
            return (StatusCode.ItemIdOutOfRange, null);
        if (troops.userUpgradingHybridList.Find(u => u.hybridId == kind) is not { } running)
            return (StatusCode.UDontHaveThisHybrid, null);
        if (!inventory.TryTake(pack.itemId, pack.amount))
            return (StatusCode.UserHasNoItemException, null);
        running.upgradingFinishTime -= (long)pack.amount * item.value;
        return (StatusCode.Success, new UserUpgradingHybrid { hybridId = running.hybridId, nextLevel = running.nextLevel, upgradingFinishTime = running.upgradingFinishTime });
    }
}
