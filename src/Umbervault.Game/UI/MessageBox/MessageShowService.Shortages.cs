using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.UI.MessageBox;

// The boxes of a missing resource offered for jewels, and of too few jewels.
public static partial class MessageShowService
{
    public const string JewelIcon = Constants.UISpriteName.JEWEL;

    public static readonly IReadOnlyDictionary<ResourceType, ResourceNotEnoughMessageContent> resourceTypeToNotEnoughMessageContent =
        new Dictionary<ResourceType, ResourceNotEnoughMessageContent>
        {
            [ResourceType.Gold] = new(Text.GoldShortage, Constants.LocalizationFormatKeywords.GOLD),
            [ResourceType.Stone] = new(Text.StoneShortage, Constants.LocalizationFormatKeywords.STONE),
            [ResourceType.Soul] = new(Text.SoulShortage, Constants.LocalizationFormatKeywords.SOUL),
        };

    /// <summary>
    /// Offers the missing amount for jewels, the price in red when the player's jewels do not cover it; confirm runs
    /// <paramref name="confirmAction"/> either way, cancel or a background tap <paramref name="cancelAction"/>.
    /// </summary>
    public static void NotEnoughResourceAndUseJewelToBuy(ResourceType resourceType, int lackRecources, int buyJewels,
        Action? confirmAction, Action? cancelAction)
    {
        if (!resourceTypeToNotEnoughMessageContent.TryGetValue(resourceType, out var body))
        {
            Log.Error("沒有對應的: " + resourceType);
            return;
        }
        string price = buyJewels.ToString(CultureInfo.InvariantCulture);
        bool covered = HasJewels(buyJewels);
        Queue.CreateMessageBox(new MessageBox_PatternC.MessageContent
        {
            Title = T(Text.HoldOnTitle),
            Content = CommonFunction.StringFormat(T(body.contentKey), body.replaceKeyWord, Amounts.Of(lackRecources)) ?? "",
            ConfirmBtnString = covered ? price : "",
            RedConfirmBtnString = covered ? "" : price,
            resourceTypeIconName = JewelIcon,
            Confirm_OnClick = confirmAction,
            Cancel_OnClick = cancelAction,
        }, true);
    }

    /// <summary>Too few jewels; <paramref name="close"/> runs once the box closes, whichever way.</summary>
    public static void NotEnoughJewelsAndShowShop(Action? close)
    {
        var box = Queue.CreateMessageBox(new MessageBox_PatternB.MessageContent
        {
            Title = T(Text.JewelShortageTitle),
            Content = T(Text.JewelShortage),
            CancelBtnString = T(Text.Cancel),
            ConfirmBtnString = T(Text.Confirm),
        }, true);
        if (box is not null && close is not null) box.onRelease += _ => close();
    }

    /// <summary>Whether the player's jewels cover the amount; not while the resources are unknown.</summary>
    static bool HasJewels(int amount) => UserData.instance.userOwnedResources?.jewels?.IsEnough(amount) ?? false;
}
