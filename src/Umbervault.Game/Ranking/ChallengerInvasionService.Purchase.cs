using System.Globalization;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Ranking;

// Buying action points with jewels: the action-point item's value for its shop product's price.
public static partial class ChallengerInvasionService
{
    public const string JewelKeyword = "{Jewel}";
    public const string ActionPointKeyword = "{AP}";

    /// <summary>The first item of the action-point kind.</summary>
    public static ItemSetting? apItemSetting => StaticTableData.instance.GetItemSetting(ItemType.ActionPointSyrup);

    /// <summary>The jewel price of that item's shop product, in whole jewels.</summary>
    public static int spendJewel =>
        apItemSetting is { } item && StaticTableData.instance.GetShopProductSetting(item.id) is { } product ? (int)product.price : 0;

    /// <summary>Asks whether to buy; the texts get the price and the points in place of their keywords.</summary>
    public static void ShowBuyAPMsg(string titleKey, string contentKey)
    {
        var content = Localization.Get(contentKey)
            .Replace(JewelKeyword, spendJewel.ToString(CultureInfo.InvariantCulture))
            .Replace(ActionPointKeyword, (apItemSetting?.value ?? 0).ToString(CultureInfo.InvariantCulture));
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(titleKey),
            Content = content,
            CancelBtnString = Localization.Get(Text.ShopCancel),
            ConfirmBtnString = Localization.Get(Text.Ok),
            Confirm_OnClick = BuyAPConfirm,
        }, false);
    }

    public static void BuyAPConfirm()
    {
        if (UserData.instance.userOwnedResources?.jewels is not { } jewels || !jewels.IsEnough(spendJewel))
        {
            MessageShowService.NotEnoughJewelsAndShowShop(null);
            return;
        }
        NetworkManager.instance.SendRequest(CMD_ID.BuyActionPoint, null, BuyActionCallback);
    }

    /// <summary>The purchase went through: the points come in and the jewels go out locally.</summary>
    public static void BuyActionCallback(Command answer)
    {
        if (UserData.instance.userOwnedResources is not { } resources) return;
        if (resources.ap is { } ap) ap.value += (int)(apItemSetting?.value ?? 0);
        if (resources.jewels is { } jewels) jewels.value -= spendJewel;
    }
}
