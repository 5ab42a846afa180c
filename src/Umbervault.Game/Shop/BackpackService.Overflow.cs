using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Shop;

// Whether resource boxes would push gold, stones or souls over the stores. Sums run in 64 bits, so a large stack
// cannot wrap round and pass for one that fits.
public sealed partial class BackpackService
{
    /// <summary>One resource box, whether or not it is used on receipt.</summary>
    public bool CheckResourceExceed(Pack pack)
    {
        if (StaticTableData.instance.GetItemSetting(pack.itemId) is not { } item || Store(item.itemType) is not { } store) return false;
        return store.value + (long)pack.amount * item.value > store.maxValue;
    }

    /// <summary>A reward: only the boxes it applies on receipt count, since stored items are not credited yet.</summary>
    public bool CheckResourceExceed(List<Pack> packs)
    {
        var tables = StaticTableData.instance;
        long gold = 0, stones = 0, souls = 0;
        foreach (var pack in packs)
        {
            if (tables.GetItemSetting(pack.itemId) is not { useWhenGet: true } item) continue;
            long sum = (long)pack.amount * item.value;
            switch (item.itemType)
            {
                case ItemType.ResourceBoxGold: gold += sum; break;
                case ItemType.ResourceBoxStone: stones += sum; break;
                case ItemType.ResourceBoxSoul: souls += sum; break;
            }
        }
        var owned = UserData.instance.userOwnedResources;
        return Over(owned?.gold, gold) || Over(owned?.stones, stones) || Over(owned?.souls, souls);
    }

    static bool Over(IResourcesValueWithMaxValue<int>? store, long added) => store is not null && store.value + added > store.maxValue;

    static IResourcesValueWithMaxValue<int>? Store(ItemType kind)
    {
        var owned = UserData.instance.userOwnedResources;
        return kind switch
        {
            ItemType.ResourceBoxGold => owned?.gold,
            ItemType.ResourceBoxStone => owned?.stones,
            ItemType.ResourceBoxSoul => owned?.souls,
            _ => null,
        };
    }
}
