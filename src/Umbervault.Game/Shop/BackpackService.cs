using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Shop;

/// <summary>
/// The player's item inventory on the client: the one place that takes in item packs from every feature (applying
/// at once what the item table uses on receipt, storing the rest), loads the backpack, uses a stored item on the
/// server and mirrors its effect, and answers counts by kind and whether resource boxes would overflow the stores.
/// </summary>
public sealed partial class BackpackService : SingletonInstanceBase
{
    static BackpackService? _instance;

    public static BackpackService Instance
    {
        get
        {
            if (_instance is not null) return _instance;
            _instance = SingletonManager.instance.GetSingletonInstance<BackpackService>(true)!;
            _instance.useItemEvent += _instance.UseItemEffectHandler;
            return _instance;
        }
    }

    /// <summary>The item chosen in the backpack window; 0 for none.</summary>
    public long SelectItemId { get; set; }

    /// <summary>How many of it the next use spends.</summary>
    public int SelectItemAmount { get; set; }

    /// <summary>Raised once for each pack that is applied.</summary>
    public event Action<Pack>? useItemEvent;

    /// <summary>A use request is on its way.</summary>
    public bool isUsing { get; private set; }

    public override void UnloadSingleton()
    {
        useItemEvent = null;
        _instance = null;
    }

    public bool IsEmpty => UserData.instance.userBackPackData is not { Count: > 0 };

    /// <summary>Applies the packs the item table uses on receipt and stores every other one, unknown items too.</summary>
    public void HandleReceivedPacks(List<Pack> packs)
    {
        var tables = StaticTableData.instance;
        var store = new List<Pack>();
        var apply = new List<Pack>();
        foreach (var pack in packs)
            (tables.GetItemSetting(pack.itemId) is { useWhenGet: true } ? apply : store).Add(pack);
        AddItemsToBackpack(store);
        RaiseUseItemEvent(apply);
    }

    /// <summary>Stores packs as they are: one entry per item id, new ids appended as the records themselves.</summary>
    public void AddItemsToBackpack(List<Pack> packs)
    {
        if (packs.Count > 0) NotificationReadService.SetNotificationNotRead(NotificationType.Backpack);
        var player = UserData.instance;
        if (player.userBackPackData is null) player.SetUserBackPackData([]);
        var backpack = player.userBackPackData!;
        foreach (var pack in packs)
        {
            if (backpack.Find(entry => entry.itemId == pack.itemId) is { } entry) entry.amount += pack.amount;
            else backpack.Add(pack);
        }
    }

    public void RaiseUseItemEvent(List<Pack> packs)
    {
        foreach (var pack in packs) useItemEvent?.Invoke(pack);
    }

    public Pack? GetSelectItem() => UserData.instance.userBackPackData?.Find(pack => pack.itemId == SelectItemId);

    /// <summary>15001: the whole backpack, replacing the list held; then <paramref name="callback"/>.</summary>
    public void InitGetItemPacket(Action? callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetUserBackPack, null, cmd => InitGetItemRes(cmd, callback));

    public void InitGetItemRes(Command cmd, Action? callback)
    {
        UpdateItemDatas(cmd);
        callback?.Invoke();
    }

    /// <summary>An answer without items gives an empty list, never a missing one.</summary>
    public void UpdateItemDatas(Command cmd) =>
        UserData.instance.SetUserBackPackData(Serializer.Deserialize<GetUserBackPackACK>(cmd.Data ?? []).packList);
}
