/*
 * Reads the backpack list and item table from their owners on every access and keeps no copy, so a
 * list replaced by a server answer is seen at once.
 */
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Shop;

/// <summary>A thin view of the player's backpack list and of the item table.</summary>
public sealed class BackpackModel : SingletonInstanceBase
{
    static BackpackModel? _instance;

    public static BackpackModel Instance => _instance ??= SingletonManager.instance.GetSingletonInstance<BackpackModel>(true)!;

    /// <summary>
    /// Clearing the cached reference makes the next Instance ask SingletonManager again.
    /// </summary>
    public override void UnloadSingleton() => _instance = null;

    public List<Pack>? backpackItemList => UserData.instance.userBackPackData;

    public List<ItemSetting>? itemDataList => StaticTableData.instance.GetItemSettingList();

    /// <summary>
    /// Null without a backpack as well as for an id not in it.
    /// </summary>
    public Pack? GetItem(long itemId) => backpackItemList?.Find(pack => pack.itemId == itemId);
}
