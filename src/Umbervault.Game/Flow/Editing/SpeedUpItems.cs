using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Flow.Editing;

/// <summary>The speed-up items of the player's backpack, as the speed-up button and dialog read them.</summary>
public static class SpeedUpItems
{
    /// <summary>The owned packs whose item is a speed-up, in backpack order.</summary>
    public static List<Pack> Packs()
    {
        var tables = StaticTableData.instance;
        return UserData.instance.userBackPackData?.FindAll(p => tables.GetItemSetting(p.itemId)?.itemType == ItemType.SpeedUp) ?? [];
    }

    /// <summary>The amount of the first speed-up pack; 0 without one.</summary>
    public static int Amount() => Packs() is [var first, ..] ? first.amount : 0;
}
