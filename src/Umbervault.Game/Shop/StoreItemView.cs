using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>
/// An item on sale: its picture, name, what one holds and how many a purchase gives, its price, and for a limited
/// item how many are bought of how many; grey once the limit is used up. Bought items go to the backpack.
/// </summary>
public sealed class StoreItemView : StoreProductFaces, IStoreProductButton<ItemData>
{
    [NonSerialized] public ItemData? itemData;
    public Label? labelName;
    public Sprite? spriteIcon;
    public Sprite? spriteRes;
    public Label? labelInfo;
    public Label? quaLabel;
    public Label? labelContent;
    public Label? buyCountLabel;

    /// <summary>The line that holds the bought count under its caption; shown and hidden with the count.</summary>
    public SceneObject? buyCountLine;
    [NonSerialized] public int oldValue;

    public void InitView(ItemData item)
    {
        itemData = item;
        if (labelName is not null) labelName.Key = item.GetTitleKey;
        if (spriteIcon is not null) spriteIcon.SpriteName = item.GetPicName;
        if (labelInfo is not null) labelInfo.Text = Localization.Get(item.GetDescription).Replace("{ItemValue}", Amounts.Of(item.value));
        if (spriteRes is not null) spriteRes.SpriteName = Constants.UISpriteName.GetResourceSpriteName(item.GetItemResType);
        if (quaLabel is not null) quaLabel.Text = "x" + item.itemBuyContentCount.ToString(CultureInfo.InvariantCulture);
        string? content = ContentText(item.itemType, item.value);
        if (labelContent is not null)
        {
            labelContent.SceneObject.SetActive(content is not null);
            labelContent.Text = content ?? "";
        }
        (buyCountLine ?? buyCountLabel?.SceneObject)?.SetActive(item.HasBuyLimit);
        UpdateView();
        Show(true);
    }

    public void Refresh() => UpdateView();

    /// <summary>
    /// What one unit holds: a box's amount and its resource's name written straight after it, or a speed-up's time;
    /// none for other kinds.
    /// </summary>
    public static string? ContentText(ItemType kind, long value) => kind switch
    {
        ItemType.ResourceBoxGold => Amounts.Of(value) + Localization.Get(Text.ResourceNameGold),
        ItemType.ResourceBoxStone => Amounts.Of(value) + Localization.Get(Text.ResourceNameStone),
        ItemType.ResourceBoxSoul => Amounts.Of(value) + Localization.Get(Text.ResourceNameSoul),
        ItemType.SpeedUp => CommonFunction.TimeToString(value),
        _ => null,
    };

    public void UpdateView()
    {
        if (itemData is not { } item) return;
        ShowPrice(item.GetPrice, item.CanBuy);
        if (buyCountLabel is not null)
            buyCountLabel.Text = item.BuyCount.ToString(CultureInfo.InvariantCulture) + "/" + item.LimitBuyCount.ToString(CultureInfo.InvariantCulture);
        bool usedUp = item.HasBuyLimit && item.BuyOverLimit;
        foreach (var view in SceneObject.GetComponentsInChildren<UI.Widgets.UIGrayView>(includeInactive: true)) view.SetGray(usedUp);
    }

    public override void OnClick()
    {
        if (itemData is not { } item) return;
        if (item.HasBuyLimit && item.BuyOverLimit)
        {
            ShowBuyErrorMsg();
            return;
        }
        if (!item.CanBuy)
        {
            // Priced in jewels the shortage is of jewels; only an honor price asks for honor.
            Notify(StoreEventArgs.GetInstance([item.GetItemResType == ResourceType.Jewel ? StoreEventArgs.Action.JewelNotEnough : StoreEventArgs.Action.GuildNotEnough]));
            return;
        }
        string content = CommonFunction.StringFormat(Localization.Get(Text.ShopConfirmItem), "{ItemName}", Localization.Get(item.GetTitleKey)) ?? "";
        ShowConfirmBuyView(content, item.GetPrice, item.GetItemResType, () =>
        {
            oldValue = OwnedOf(item.GetItemResType);
            int before = oldValue;
            StoreService.Instance.BuyShopReq(item.GetShopID, _ =>
            {
                item.UpdateBuyCount();
                if (item.useInBackPack) UserData.instance.AddUserBackPack(new Pack { itemId = item.GetID, amount = item.itemBuyContentCount });
                if (!item.useWhenGet) NotificationReadService.SetNotificationNotRead(NotificationType.Backpack);
                UpdateView();
                Notify(StoreEventArgs.CreateInst([StoreEventArgs.Action.ItemClick, item, before]));
            });
        });
    }
}
