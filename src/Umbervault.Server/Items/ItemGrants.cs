using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Player;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Server.Items;

/// <summary>
/// Items a player receives, as the client takes them in: those the item table marks as used on receipt take
/// effect at once, every other one goes into the backpack, an unknown item id too.
/// </summary>
public static class ItemGrants
{
    public static void Receive(Inventory inventory, IEnumerable<Pack> packs, long now)
    {
        foreach (var pack in packs.Where(pack => pack.amount > 0))
        {
            if (inventory.Estate.Tables.Item(pack.itemId) is { useWhenGet: true } item)
                Apply(inventory, item, pack.amount, now);
            else
                inventory.Store(pack.itemId, pack.amount);
        }
    }

    /// <summary>
    /// What using an item does on the server: resources, jewels, action points and workers by amount times value; a
    /// shield or a boost once, from now on. Other kinds change nothing here.
    /// </summary>
    public static void Apply(Inventory inventory, ItemSetting item, int amount, long now)
    {
        var estate = inventory.Estate;
        var assets = estate.Assets;
        var total = (int)Math.Clamp((long)amount * item.value, 0, int.MaxValue);
        switch (item.itemType)
        {
            case ItemType.ResourceBoxGold:
                estate.Deposit(Resource.ResourceType.Gold, total);
                break;
            case ItemType.ResourceBoxStone:
                estate.Deposit(Resource.ResourceType.Stone, total);
                break;
            case ItemType.ResourceBoxSoul:
                estate.Deposit(Resource.ResourceType.Soul, total);
                break;
            case ItemType.Jewel:
                assets.ownedJewels = (int)Math.Min(int.MaxValue, (long)assets.ownedJewels + total);
                break;
            case ItemType.ActionPointSyrup:
                assets.currentAcitonPoint = (int)Math.Min(int.MaxValue, (long)assets.currentAcitonPoint + total);
                break;
            case ItemType.Slave:
                assets.maxSlaves = (int)Math.Min(estate.Tables.Constant(ConstantKeys.WorkerMaximum, int.MaxValue), (long)assets.maxSlaves + total);
                break;
            case ItemType.Shield when estate.Tables.Rows<ShieldSetting>().FirstOrDefault(row => row.id == item.value) is { } shield:
                // A new shield replaces a running one, however long that had left.
                estate.GameData.autoProtectFinishedTime = now + shield.time;
                break;
            case ItemType.UserBuff when estate.Tables.Rows<UserBuffSetting>().FirstOrDefault(row => row.id == item.value) is { } buff:
                inventory.Buffs.RemoveAll(running => running.buffId == buff.id);
                inventory.Buffs.Add(new UserBuff { buffId = buff.id, buffEffect = buff.effect, finishDate = (now + buff.duration) * 1000 });
                break;
        }
    }
}
