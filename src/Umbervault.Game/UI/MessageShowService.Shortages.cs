using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.UI;

// The boxes of the jewel gate: a missing resource offered for jewels, and too few jewels.
public static partial class MessageShowService
{
    /// <summary>The body of a shortage of one resource and the placeholder that receives the missing amount.</summary>
    public readonly record struct ResourceNotEnoughMessageContent(string contentKey, string replaceKeyWord);

    public static readonly IReadOnlyDictionary<ResourceType, ResourceNotEnoughMessageContent> resourceTypeToNotEnoughMessageContent =
        new Dictionary<ResourceType, ResourceNotEnoughMessageContent>
        {
            [ResourceType.Gold] = new(Text.GoldShortage, Constants.LocalizationFormatKeywords.GOLD),
            [ResourceType.Stone] = new(Text.StoneShortage, Constants.LocalizationFormatKeywords.STONE),
            [ResourceType.Soul] = new(Text.SoulShortage, Constants.LocalizationFormatKeywords.SOUL),
        };

    /// <summary>
    /// Offers the missing amount for jewels; the price is on the confirm button, in red when the player's jewels do
    /// not cover it. Confirm runs <paramref name="confirmAction"/>, cancel or a tap beside the box <paramref name="cancelAction"/>.
    /// </summary>
    public static void NotEnoughResourceAndUseJewelToBuy(ResourceType resourceType, int lackRecources, int buyJewels,
        Action confirmAction, Action cancelAction)
    {
        if (!resourceTypeToNotEnoughMessageContent.TryGetValue(resourceType, out var body))
        {
            Log.Error("沒有對應的: " + resourceType);
            return;
        }
        bool covered = UserData.instance.userOwnedResources?.jewels?.IsEnough(buyJewels) ?? false;
        var content = new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(Text.ResourceShortageTitle),
            Content = CommonFunction.StringFormat(Localization.Get(body.contentKey), body.replaceKeyWord,
                lackRecources.ToString(CultureInfo.InvariantCulture)),
            CancelBtnString = Localization.Get(Text.Cancel),
            ConfirmBtnString = buyJewels.ToString(CultureInfo.InvariantCulture),
            ConfirmBtnTextColor = covered ? Color.White : Color.Red,
            Confirm_OnClick = confirmAction,
            Cancel_OnClick = cancelAction,
        };
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!.CreateMessageBoxB2(content, closeByBackground: true);
    }

    /// <summary>Tells the player that jewels are short; <paramref name="close"/> runs once the box goes, whichever way.</summary>
    public static void NotEnoughJewelsAndShowShop(Action? close)
    {
        var content = new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(Text.JewelShortageTitle),
            Content = Localization.Get(Text.JewelShortage),
            CancelBtnString = Localization.Get(Text.Cancel),
            ConfirmBtnString = Localization.Get(Text.Confirm),
            Confirm_OnClick = close,
            Cancel_OnClick = close,
        };
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!.CreateMessageBoxB2(content, closeByBackground: true);
    }
}
