/*
 * Works out what a resource pack gives and costs, and carries the purchase through. UpdateView
 * hands over the pack, and CalGetCount derives amount, price and grey state from the player's
 * current store; Refresh repeats only that sum. The results stay in fields that the purchase path
 * reads: OnClick checks them and opens the confirm box, then Confirm sends the request. The
 * player's counters change only in the answer's callback, which then reports the purchase to the
 * shop's handler.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Net;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>
/// A pack of gold, stones or souls for jewels: it gives a share of the store (the largest fills what room is
/// left), priced by the amount, and is grey when it would not fit. Bought through its own request.
/// </summary>
public sealed class StoreResourcesView : StoreButtonViewBase, IStoreProductButton<ResourcesData>
{
    [NonSerialized] public ResourcesData? resourcesData;
    public Button? button;
    public Label? labelName;
    public Sprite? spriteIcon;
    public Label? labelCapacity;
    public Label? labelBuy;
    public Label? redPriceLabel;
    public SceneObject? front;
    [NonSerialized] public int getResourceCount;
    [NonSerialized] public IResourcesValue<int>? owenJewel;
    [NonSerialized] public IResourcesValueWithMaxValue<int>? owenResource;
    [NonSerialized] public readonly PayToBuyNotEnoughResourceREQ req = new();
    [NonSerialized] public bool isGrayView;
    [NonSerialized] public readonly string[] msgContentReplaceKey = [""];

    protected override SceneObject? FrontFace => front;
    protected override SceneObject? BackFace => null;

    protected override void OnCreate()
    {
        // The handler is read once, here, so one set on the model later does not reach a card that
        // already exists.
        AddNotify(StoreModel.Instance.MainEventHandler);
        button?.OnClick.Add(OnClick);
    }

    protected override void OnDestroy() => button?.OnClick.Remove(OnClick);

    public void InitView(ResourcesData entry) => UpdateView(entry);

    public void Refresh() => CalGetCount();

    public void UpdateView(ResourcesData resource)
    {
        resourcesData = resource;
        if (labelName is not null) labelName.Key = resource.titleKey;
        if (spriteIcon is not null) spriteIcon.SpriteName = resource.picName;
        CalGetCount();
        Show(true);
    }

    /// <summary>The pack's amount and price from the store as it is now.</summary>
    public void CalGetCount()
    {
        // Without a pack or the player's resources, the amounts of the last run stay as they are.
        if (resourcesData is not { } pack || UserData.instance.userOwnedResources is not { } owned) return;
        owenResource = owned.GetResource(pack.resourceType);
        owenJewel = owned.jewels;
        // A missing resource counts as 0 of 0, which leaves no room and turns the pack grey.
        int max = owenResource?.maxValue ?? 0, room = max - (owenResource?.value ?? 0);
        // Only a pack below the last percentage gets a share of the maximum. With 7000 of 10000
        // held, room is 3000: the largest pack gives 3000, while one whose share comes to 5000
        // does not fit.
        getResourceCount = pack.supplePercent < pack.GetLastSupplePercent()
            ? GameMath.RoundToInt((float)(pack.supplePercent / 100 * max))
            : room;
        if (labelCapacity is not null) labelCapacity.Text = Localization.Get(Text.ShopPackGives) + Amounts.Of(getResourceCount);
        // Stored on the pack because OnClick and Confirm take the price from there.
        pack.price = CommonFunction.CalculateResourcesToJewels(getResourceCount);
        // A full store has room 0, so the largest pack comes to 0 and is caught by the second
        // test, not the first.
        isGrayView = getResourceCount > room || getResourceCount <= 0;
        LockGrayView(isGrayView, spriteIcon);
        string price = Amounts.Of(pack.price);
        if (labelBuy is not null && redPriceLabel is not null)
        {
            labelBuy.Text = redPriceLabel.Text = price;
            CommonService.ResourceIsEnoughEvent(pack.jewelCanBuy, labelBuy, redPriceLabel);
        }
    }

    public void OnClick()
    {
        // A grey pack ignores the press without any message.
        if (isGrayView || resourcesData is not { } pack) return;
        if (!pack.jewelCanBuy)
        {
            Notify(StoreEventArgs.GetInstance([StoreEventArgs.Action.JewelNotEnough]));
            return;
        }
        var (key, placeholder) = pack.resourceType switch
        {
            ResourceType.Gold => (Text.ShopConfirmGold, "{Gold}"),
            ResourceType.Stone => (Text.ShopConfirmStone, "{Stone}"),
            _ => (Text.ShopConfirmSoul, "{Soul}"),
        };
        msgContentReplaceKey[0] = placeholder;
        string content = CommonFunction.StringFormat(Localization.Get(key), msgContentReplaceKey, [Amounts.Of(getResourceCount)]) ?? "";
        ShowConfirmBuyView(content, pack.price, ResourceType.Jewel, Confirm);
    }

    void Confirm()
    {
        if (resourcesData is not { } pack) return;
        // Copied to locals so that the callback books what was sent, even if a Refresh changes the
        // fields before the answer comes.
        int amount = getResourceCount, price = pack.price;
        var kind = pack.resourceType;
        req.resourceType = (int)kind;
        req.amount = amount;
        req.spendGems = price;
        NetworkManager.instance.SendRequest(CMD_ID.PayToBuyNotEnoughResource, req, _ =>
        {
            var owned = UserData.instance.userOwnedResources;
            // Both old amounts are read before their counters change, because the event carries
            // them as the values before the purchase.
            int jewelsBefore = owned?.jewels?.value ?? 0;
            owned?.jewels?.Spend(price);
            var store = owned?.GetResource(kind);
            int before = store?.value ?? 0;
            if (store is not null) store.value = before + amount;
            Notify(StoreEventArgs.CreateInst([StoreEventArgs.Action.ResourceButtonClick, kind, jewelsBefore, before]));
        });
    }
}
