using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.MessageBox;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>
/// A shield on sale. Buying one replaces the running shield from now on; the bar counts the jewels down once the
/// server has answered, and a box then says how long the dungeon is safe.
/// </summary>
public sealed class StoreShieldView : StoreProductFaces, IStoreProductButton<ShieldData>
{
    [NonSerialized] public ShieldData? shieldData;
    public Label? nameLabel;
    public Sprite? spriteIcon;
    public Label? backInfo;
    public Sprite? resSprite;
    [NonSerialized] public int oldValue;

    public void InitView(ShieldData shield)
    {
        shieldData = shield;
        if (nameLabel is not null) nameLabel.Text = shield.GetTitleKey;
        if (spriteIcon is not null) spriteIcon.SpriteName = shield.GetPicName;
        ShowPrice(shield.GetPrice, shield.CanBuy);
        if (backInfo is not null) backInfo.Text = Localization.Get(shield.GetDescription);
        if (resSprite is not null) resSprite.SpriteName = Constants.UISpriteName.GetResourceSpriteName(shield.GetShieldResType);
        Show(true);
        if (buttonFront is { } front && !front.SceneObject.ActiveSelf) Flip(backParent, front.SceneObject);
    }

    public void Refresh()
    {
        if (shieldData is { } shield) ShowPrice(shield.GetPrice, shield.CanBuy);
    }

    /// <summary>The running shield's time left, or "None".</summary>
    public static string RemainingShieldText()
    {
        long left = UserData.instance.GetRemainProtectTime();
        return left <= 0 ? Localization.Get(Text.NoneWord) : CommonFunction.TimeToString(left);
    }

    public override void OnClick()
    {
        if (shieldData is not { } shield) return;
        if (!shield.CanBuy)
        {
            Notify(StoreEventArgs.GetInstance([StoreEventArgs.Action.JewelNotEnough]));
            return;
        }
        oldValue = OwnedOf(ResourceType.Jewel);
        string content = CommonFunction.StringFormat(Localization.Get(Text.ShopConfirmShield), ["{ShieldTime}", "{ItemName}"],
            [RemainingShieldText(), nameLabel?.Text ?? ""]) ?? "";
        ShowConfirmBuyView(content, shield.GetPrice, ResourceType.Jewel, () =>
        {
            int before = oldValue;
            StoreService.Instance.BuyShopReq(shield.GetShopID, _ =>
            {
                // Raised on the answer, once the jewels are taken, so the bar counts down to the right amount.
                Notify(StoreEventArgs.CreateInst([StoreEventArgs.Action.ShieldButtonClick, shield, before]));
                UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternA.MessageContent
                {
                    Title = Localization.Get(Text.ShopShieldTitle),
                    Content = CommonFunction.StringFormat(Localization.Get(Text.ShopShieldRaised), "{ShieldTime}", RemainingShieldText()) ?? "",
                    BtnString = Localization.Get(Text.Ok),
                }, true);
            });
            // A new shield replaces a running one: it ends its own time from now.
            UserData.instance.SetAutoProtectFinishedTime(UserData.instance.ServerTime + shield.GetTime);
        });
    }
}
