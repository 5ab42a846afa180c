using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Shop;

/// <summary>
/// The parts every turning product card shares: the buy button on the front face, the info and back buttons that
/// turn it, and the two price labels of which exactly one shows.
/// </summary>
public abstract class StoreProductFaces : StoreButtonViewBase
{
    public Button? buttonFront;
    public Button? buttonBack;
    public Button? buttonInfo;
    public SceneObject? backParent;
    public Label? labelPrice;
    public Label? redPriceLabel;

    protected override SceneObject? FrontFace => buttonFront?.SceneObject;
    protected override SceneObject? BackFace => backParent;

    protected override void OnCreate()
    {
        AddNotify(StoreModel.Instance.MainEventHandler);
        buttonFront?.OnClick.Add(OnClick);
        buttonInfo?.OnClick.Add(Turn);
        buttonBack?.OnClick.Add(Turn);
    }

    protected override void OnDestroy()
    {
        buttonFront?.OnClick.Remove(OnClick);
        buttonInfo?.OnClick.Remove(Turn);
        buttonBack?.OnClick.Remove(Turn);
    }

    void Turn() => Flip(backParent, buttonFront?.SceneObject);

    public abstract void OnClick();

    /// <summary>The price in the normal look when it can be paid, else in red; never both.</summary>
    protected void ShowPrice(int price, bool canPay)
    {
        string text = Amounts.Of(price);
        if (labelPrice is null || redPriceLabel is null) return;
        labelPrice.Text = redPriceLabel.Text = text;
        Data.Services.CommonService.ResourceIsEnoughEvent(canPay, labelPrice, redPriceLabel);
    }

    /// <summary>The paying currency's amount, for the bar to count down from.</summary>
    protected static int OwnedOf(Protocol.Messages.Player.Resource.ResourceType currency)
    {
        var owned = Data.Player.UserData.instance.userOwnedResources;
        return currency switch
        {
            Protocol.Messages.Player.Resource.ResourceType.HonorPoint => owned?.honorPoint?.value ?? 0,
            Protocol.Messages.Player.Resource.ResourceType.Jewel => owned?.jewels?.value ?? 0,
            _ => 0,
        };
    }
}
