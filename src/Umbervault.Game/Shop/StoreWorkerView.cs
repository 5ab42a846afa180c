/*
 * Offers one worker in the shop and sells it. InitView binds the item and fills the labels and
 * sprites, and Refresh redraws only the price from the item already bound. A tap runs OnClick,
 * which checks the resource and then Confirm, whose dialog sends the buy request; WorkerClick is
 * raised only from that request's callback.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>The next worker for sale: its picture, name and price; the controller shows what was bought.</summary>
public sealed class StoreWorkerView : StoreProductFaces, IStoreProductButton<ItemData>
{
    [NonSerialized] public ItemData? itemData;
    public Label? labelName;
    public Sprite? spriteIcon;
    public Sprite? sprcieRes;
    public Label? labelInfo;

    public void InitView(ItemData worker)
    {
        itemData = worker;
        if (labelName is not null) labelName.Text = Localization.Get(worker.GetTitleKey);
        if (spriteIcon is not null) spriteIcon.SpriteName = worker.GetPicName;
        ShowPrice(worker.GetPrice, worker.CanBuy);
        if (labelInfo is not null) labelInfo.Text = Localization.Get(worker.GetDescription);
        if (sprcieRes is not null) sprcieRes.SpriteName = Constants.UISpriteName.GetResourceSpriteName(worker.GetItemResType);
        Show(true);
    }

    public void Refresh()
    {
        // Does nothing until InitView has bound a worker.
        if (itemData is { } worker) ShowPrice(worker.GetPrice, worker.CanBuy);
    }

    public override void OnClick()
    {
        if (itemData is not { } worker) return;
        if (worker.GetItemResType == ResourceType.Jewel)
        {
            // Missing resources or jewels give null rather than true, so they count as too few and
            // raise JewelNotEnough. Other currencies go to CommonService, with Confirm passed on
            // as the action.
            if (UserData.instance.userOwnedResources?.jewels?.IsEnough(worker.GetPrice) == true) Confirm(worker);
            else Notify(StoreEventArgs.GetInstance([StoreEventArgs.Action.JewelNotEnough]));
            return;
        }
        CommonService.CheckResourceToDoEvent(worker.GetItemResType, worker.GetPrice, () => Confirm(worker), null);
    }

    void Confirm(ItemData worker)
    {
        string content = CommonFunction.StringFormat(Localization.Get(Text.ShopConfirmItem), "{ItemName}", Localization.Get(worker.GetTitleKey)) ?? "";
        // The callbacks capture this worker, so binding another item while the dialog is open does
        // not change what is bought.
        ShowConfirmBuyView(content, worker.GetPrice, worker.GetItemResType, () =>
            StoreService.Instance.BuyShopReq(worker.GetShopID, _ => Notify(StoreEventArgs.CreateInst([StoreEventArgs.Action.WorkerClick, worker]))));
    }
}
