/*
 * Puts one DecoData on a shop card and sells it. InitView keeps the entry, sets the texts and
 * sprites that stay fixed for it and leaves price and grey to UpdateView, which Refresh runs again
 * later. OnClick asks for confirmation, and confirming sends the purchase; the reply handler marks
 * the entry owned and raises DecoButtonClick.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Layout;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>A decoration on sale: its picture, name and kind, its price, and grey once owned.</summary>
public sealed class StoreDecoView : StoreProductFaces, IStoreProductButton<DecoData>
{
    [NonSerialized] public DecoData? _decoData;
    public Label? labelName;
    public Sprite? spriteIcon;
    public Sprite? sprcieRes;
    public Label? labelInfo;
    public Label? localizeType;
    /// <summary>
    /// Paired by position with the values OnClick passes to StringFormat: kind first, then name.
    /// Reordering one means reordering the other.
    /// </summary>
    [NonSerialized] public readonly string[] msgContentKey = ["{DecorationType}", "{ItemName}"];
    [NonSerialized] public int oldValue;

    public void InitView(DecoData deco)
    {
        _decoData = deco;
        if (labelName is not null) labelName.Key = deco.GetTitleKey;
        if (spriteIcon is not null) spriteIcon.SpriteName = deco.GetIconName;
        if (labelInfo is not null) labelInfo.Text = Localization.Get(deco.GetInfoKey);
        if (sprcieRes is not null) sprcieRes.SpriteName = Constants.UISpriteName.GetResourceSpriteName(deco.GetDecoResType);
        if (localizeType is not null) localizeType.Key = deco.GetDecoTypeKey;
        UpdateView();
        Show(true);
    }

    public void Refresh() => UpdateView();

    public void UpdateView()
    {
        // Before InitView there is no entry, so a refresh changes nothing.
        if (_decoData is not { } deco) return;
        ShowPrice(deco.price, deco.ResourceCanBuy);
        LockGrayView(deco.alreadyHave, spriteIcon);
    }

    public override void OnClick()
    {
        if (_decoData is not { } deco || deco.alreadyHave) return;
        if (!deco.ResourceCanBuy)
        {
            // An honor price reports GuildNotEnough, every other currency JewelNotEnough.
            Notify(StoreEventArgs.GetInstance([deco.GetDecoResType == ResourceType.HonorPoint ? StoreEventArgs.Action.GuildNotEnough : StoreEventArgs.Action.JewelNotEnough]));
            return;
        }
        string content = CommonFunction.StringFormat(Localization.Get(Text.ShopConfirmDeco), msgContentKey,
            [Localization.Get(deco.GetDecoTypeKey), Localization.Get(deco.GetTitleKey)]) ?? "";
        ShowConfirmBuyView(content, deco.price, deco.GetDecoResType, () =>
        {
            oldValue = OwnedOf(deco.GetDecoResType);
            // A local copy for the reply, since a later confirm on this card overwrites the field.
            int before = oldValue;
            StoreService.Instance.BuyShopReq(deco.GetShopID, _ =>
            {
                UserData.instance.GetDecorations()?.Add(new Decoration { DecorationID = deco.GetID });
                // Must precede Notify: the controller refreshes the decoration page while handling
                // the event.
                deco.alreadyHave = true;
                Notify(StoreEventArgs.CreateInst([StoreEventArgs.Action.DecoButtonClick, deco, before]));
            });
        });
    }
}
