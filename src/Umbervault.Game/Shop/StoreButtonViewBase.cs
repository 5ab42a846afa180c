using System.Collections;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>
/// The common part of the shop's product buttons: a card with a front (the product and its price) and a back (its
/// description) that turns over, the grey look of what cannot be had, the priced confirm box and the box of a
/// used-up purchase limit.
/// </summary>
public abstract class StoreButtonViewBase : BaseComponet
{
    /// <summary>How fast a card folds and unfolds: scale units a second, so each half takes an eighth of a second.</summary>
    const float FlipSpeed = 8f;
    static readonly Vector3 Folded = new(0, 1, 1);

    [NonSerialized] public bool isFlipping;
    [NonSerialized] public List<UIGrayView> grayViews = [];

    /// <summary>The face with the product and its price.</summary>
    protected abstract SceneObject? FrontFace { get; }

    /// <summary>The face with the description.</summary>
    protected abstract SceneObject? BackFace { get; }

    /// <summary>Turns the card over between the two faces; nothing while a turn is under way.</summary>
    public void Flip(SceneObject? backParent, SceneObject? frontGo)
    {
        if (isFlipping) return;
        isFlipping = true;
        StartRoutine(Turn(backParent, frontGo));
    }

    IEnumerator Turn(SceneObject? back, SceneObject? front)
    {
        var t = Transform;
        while (t.LocalScale.X != 0)
        {
            t.LocalScale = GameMath.MoveTowards(t.LocalScale, Folded, FlipSpeed * Time.DeltaTime);
            yield return null;
        }
        back?.SetActive(!back.ActiveSelf);
        front?.SetActive(!front.ActiveSelf);
        while (true)
        {
            t.LocalScale = GameMath.MoveTowards(t.LocalScale, Vector3.One, FlipSpeed * Time.DeltaTime);
            if (t.LocalScale.X == 1) break;
            yield return null;
        }
        isFlipping = false;
    }

    // A card leaving its page (or going back to the pool) comes back front up and whole, even in mid-turn.
    protected override void OnDisable()
    {
        FrontFace?.SetActive(true);
        BackFace?.SetActive(false);
        isFlipping = false;
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Greys every grey-switchable sprite of the card, hidden ones too, and half-fades the icon.</summary>
    public void LockGrayView(bool isGray, Widget? iconSprite)
    {
        if (iconSprite is not null) iconSprite.Alpha = isGray ? 0.5f : 1f;
        grayViews = SceneObject.GetComponentsInChildren<UIGrayView>(includeInactive: true);
        foreach (var view in grayViews) view.SetGray(isGray);
    }

    /// <summary>The priced confirm box; a tap beside it cancels.</summary>
    public static void ShowConfirmBuyView(string contentStr, int spendNum, ResourceType spendResourceType, Action confirmAction) =>
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternC.MessageContent
        {
            Title = Localization.Get(Text.ShopConfirmTitle),
            Content = contentStr,
            ConfirmBtnString = spendNum.ToString(System.Globalization.CultureInfo.InvariantCulture),
            resourceTypeIconName = Constants.UISpriteName.GetResourceSpriteName(spendResourceType),
            Confirm_OnClick = confirmAction,
        }, true);

    /// <summary>The box of a product whose purchase limit is used up.</summary>
    public static void ShowBuyErrorMsg() =>
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(Text.LoginRefusedTitle),
            Content = Localization.Get(Text.ShopLimitReached),
            BtnString = Localization.Get(Text.Ok),
        }, true);

    public static string GetBuyResourceSpriteName(ResourceType resourceType) => Constants.UISpriteName.GetResourceSpriteName(resourceType);

    /// <summary>The resource's name; the text of the empty key for anything but the five currencies.</summary>
    public static string GetResourceTypeStr(ResourceType resourceType) => Localization.Get(resourceType switch
    {
        ResourceType.Gold => Text.ResourceNameGold,
        ResourceType.Stone => Text.ResourceNameStone,
        ResourceType.Soul => Text.ResourceNameSoul,
        ResourceType.Jewel => Text.ResourceNameJewel,
        ResourceType.HonorPoint => Text.ResourceNameHonor,
        _ => "",
    });
}
