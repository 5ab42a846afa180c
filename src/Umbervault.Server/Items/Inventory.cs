using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Items;

/// <summary>
/// A player's estate with the backpack and the boosts: what receiving, using and spending items reads and
/// changes. The backpack keeps one entry per item id, in the order the items first came.
/// </summary>
public sealed class Inventory
{
    private Inventory(Estate estate, List<Pack> packs, List<UserBuff> buffs)
    {
        Estate = estate;
        Packs = packs;
        Buffs = buffs;
    }

    public Estate Estate { get; }

    public List<Pack> Packs { get; }

    public List<UserBuff> Buffs { get; }

    public static Inventory? Load(SaveTransaction save, string userId, ServerTables tables) =>
        Estate.Load(save, userId, tables) is { } estate
            ? new Inventory(estate, save.AccountState.ReadOrNew(userId, ItemState.Backpack).packList, save.AccountState.ReadOrNew(userId, ItemState.Buffs).userBuffList)
            : null;

    public void Store(SaveTransaction save)
    {
        Estate.Store(save);
        var backpack = new GetUserBackPackACK();
        backpack.packList.AddRange(Packs.Where(pack => pack.amount > 0));
        save.AccountState.Write(Estate.UserId, ItemState.Backpack, backpack);
        var buffs = new GetUserBuffACK();
        buffs.userBuffList.AddRange(Buffs);
        save.AccountState.Write(Estate.UserId, ItemState.Buffs, buffs);
    }

    public int Amount(long itemId) => Packs.Where(pack => pack.itemId == itemId).Sum(pack => pack.amount);

    /// <summary>Puts items into the backpack without looking at what they are.</summary>
    public void Store(long itemId, int amount)
    {
        if (amount <= 0)
            return;
        if (Packs.Find(pack => pack.itemId == itemId) is { } entry)
            entry.amount += amount;
        else
            Packs.Add(new Pack { itemId = itemId, amount = amount });
    }

    /// <summary>Takes items out of the backpack; false, changing nothing, when it holds fewer.</summary>
    public bool TryTake(long itemId, int amount)
    {
        if (amount <= 0 || Packs.Find(pack => pack.itemId == itemId) is not { } entry || entry.amount < amount)
            return false;
        entry.amount -= amount;
        return true;
    }
}
