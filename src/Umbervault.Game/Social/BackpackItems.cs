using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Social;

/// <summary>
/// What the chat and the mailbox need of the backpack: the owned packs of a kind, whether granted resource items
/// would overflow the stores, and taking claimed packs in. Kept in one place so that the backpack's own service
/// can take these over without touching the callers.
/// </summary>
public static class BackpackItems
{
    /// <summary>The player's packs of that item kind; items missing from the item table are skipped.</summary>
    public static List<Pack> GetUserItemsByType(ItemType type) =>
        UserData.instance.userBackPackData?.Where(pack => StaticTableData.instance.GetItemSetting(pack.itemId)?.itemType == type).ToList() ?? [];

    /// <summary>The amount of the first owned pack of that kind; 0 when there is none.</summary>
    public static int GetItemAmount(ItemType type) => GetUserItemsByType(type) is [var first, ..] ? first.amount : 0;

    /// <summary>Whether the gold, stones or souls that the use-on-receipt packs give would pass a store's maximum.</summary>
    public static bool CheckResourceExceed(IEnumerable<Pack> packs)
    {
        long gold = 0, stones = 0, souls = 0;
        foreach (var pack in packs)
        {
            if (StaticTableData.instance.GetItemSetting(pack.itemId) is not { useWhenGet: true } item) continue;
            long amount = pack.amount * item.value;
            switch (item.itemType)
            {
                case ItemType.ResourceBoxGold: gold += amount; break;
                case ItemType.ResourceBoxStone: stones += amount; break;
                case ItemType.ResourceBoxSoul: souls += amount; break;
            }
        }
        var owned = UserData.instance.userOwnedResources;
        return Over(owned?.gold, gold) || Over(owned?.stones, stones) || Over(owned?.souls, souls);
    }

    static bool Over(IResourcesValueWithMaxValue<int>? store, long added) => added > 0 && store is not null && store.value + added > store.maxValue;

    /// <summary>Adds the packs to the backpack, an item already held growing by the amount, and marks the backpack new.</summary>
    public static void AddItemsToBackpack(List<Pack> packs)
    {
        if (packs.Count == 0) return;
        var backpack = UserData.instance.userBackPackData ??= [];
        foreach (var pack in packs)
        {
            if (backpack.Find(p => p.itemId == pack.itemId) is { } held) held.amount += pack.amount;
            else backpack.Add(new Pack { itemId = pack.itemId, amount = pack.amount });
        }
        NotificationReadService.SetNotificationNotRead(NotificationType.Backpack);
    }

    /// <summary>The server applies items used on receipt as it grants them; the player's counters are fetched to show it.</summary>
    public static void RaiseUseItemEvent(List<Pack> packs)
    {
        if (packs.Count > 0) RefreshUserGameData.instance.RefreshGameData();
    }
}
