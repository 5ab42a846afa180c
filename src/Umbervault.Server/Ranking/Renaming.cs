using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Server.Items;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Ranking;

/// <summary>
/// A new name for the player, paid with a rename scroll or with the jewel price of the shop product that sells one.
/// A name with a blocked word in it is refused; the client has already checked the length and sameness.
/// </summary>
public static class Renaming
{
    public const long RenameItemId = 14001;
    public const int MostLetters = 12;

    public static bool IsBlocked(ServerTables tables, string name) =>
        name.Trim().Length == 0 || tables.Rows<SensitiveNameWordSetting>().Any(row => row.word.Length > 0 && name.Contains(row.word, StringComparison.OrdinalIgnoreCase));

    public static int JewelPrice(ServerTables tables) =>
        (int)(tables.Rows<ShopProductSetting>().FirstOrDefault(row => row.value == RenameItemId)?.price ?? 0);

    /// <summary>Renames with a scroll; without one the name stays (the client offers jewels then).</summary>
    public static RenameACK.ResponseCode WithItem(Inventory inventory, string name)
    {
        if (IsBlocked(inventory.Estate.Tables, name))
            return RenameACK.ResponseCode.bannedName;
        if (inventory.TryTake(RenameItemId, 1))
            inventory.Estate.GameData.userName = Clipped(name);
        return RenameACK.ResponseCode.ok;
    }

    /// <summary>Renames for the jewel price; too few jewels leave the name as it was.</summary>
    public static RenameWithJewelACK.ResponseCode WithJewels(Dungeon.Estate estate, string name)
    {
        if (IsBlocked(estate.Tables, name))
            return RenameWithJewelACK.ResponseCode.bannedName;
        var price = JewelPrice(estate.Tables);
        if (estate.Assets.ownedJewels >= price)
        {
            estate.Assets.ownedJewels -= price;
            estate.GameData.userName = Clipped(name);
        }
        return RenameWithJewelACK.ResponseCode.ok;
    }

    // Counted in the client's units, so the server never keeps more than the client would let through.
    private static string Clipped(string name) => name.Length <= MostLetters ? name : name[..MostLetters];
}
