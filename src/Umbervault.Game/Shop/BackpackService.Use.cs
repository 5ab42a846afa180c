using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Shop;

// Using the selected item, and what an applied item changes on the client: the server credits everything itself,
// so the client only sets the shield's end or fetches the data the item changed.
public sealed partial class BackpackService
{
    /// <summary>Uses the selection, asking first when resource boxes would overflow the stores.</summary>
    public void UseItem()
    {
        if (GetSelectItem() is not { amount: > 0 }) return;
        var pack = new Pack { itemId = SelectItemId, amount = SelectItemAmount };
        if (CheckResourceExceed(pack)) MessageShowService.ResourceExceed(UseItemConfirm);
        else UseItemConfirm();
    }

    /// <summary>15003 with the selection; a second use before the answer is ignored.</summary>
    public void UseItemConfirm()
    {
        if (isUsing) return;
        isUsing = true;
        var pack = new Pack { itemId = SelectItemId, amount = SelectItemAmount };
        NetworkManager.instance.SendRequest(CMD_ID.ExpandItems, new ExpandItemsREQ { pack = pack }, cmd =>
        {
            isUsing = false;
            UserData.instance.SetUserBackPackData(Serializer.Deserialize<ExpandItemsACK>(cmd.Data ?? []).packList);
            useItemEvent?.Invoke(pack);
            if (Backpack.BackpackController.instance?.view is { } view)
            {
                view.UpdateItems();
                view.UpdateSelectItem();
            }
        });
    }

    /// <summary>Once per applied pack, whatever its amount.</summary>
    public void UseItemEffectHandler(Pack pack)
    {
        var tables = StaticTableData.instance;
        if (tables.GetItemSetting(pack.itemId) is not { } item) return;
        switch (item.itemType)
        {
            case ItemType.Shield:
                // A new shield replaces a running one.
                if (tables.GetShieldSetting(item.value) is { } shield)
                    UserData.instance.SetAutoProtectFinishedTime(UserData.instance.ServerTime + shield.time);
                break;
            case ItemType.Decoration:
                NetworkManager.instance.SendRequest(CMD_ID.GetUserDecoration, null, cmd =>
                    UserData.instance.SetDecorationList(Serializer.Deserialize<GetUserDecorationACK>(cmd.Data ?? []).decorationList));
                break;
            default:
                NetworkManager.instance.SendRequest(CMD_ID.GetUserGameData, null, cmd =>
                    UserData.instance.UpdateUserGameData(Serializer.Deserialize<GetUserGameDataACK>(cmd.Data ?? []).userGameData.userGameAssets));
                break;
        }
    }

    /// <summary>
    /// The owned packs of a kind in backpack order, whatever their amounts; none without a backpack. Entries without
    /// an item row are skipped and logged.
    /// </summary>
    public List<Pack>? GetUserItemsByType(ItemType kind)
    {
        if (UserData.instance.userBackPackData is not { } backpack) return null;
        var tables = StaticTableData.instance;
        var found = new List<Pack>();
        foreach (var pack in backpack)
        {
            if (tables.GetItemSetting(pack.itemId) is not { } item)
            {
                Engine.Diagnostics.Log.Error("道具: " + pack.itemId + " 不存在");
                continue;
            }
            if (item.itemType == kind) found.Add(pack);
        }
        return found;
    }

    /// <summary>The amount of the first owned pack of the kind only.</summary>
    public int GetItemAmount(ItemType kind) => GetUserItemsByType(kind) is [var first, ..] ? first.amount : 0;
}
