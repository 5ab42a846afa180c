/*
 * Decides what the send button sends and whether it looks usable. Typed text passes the guild,
 * cool-down and word checks before ChatroomService takes it; the reply's callback clears the input
 * and starts the world cool-down. Model.cooldown holds the server time at which world chat opens
 * again, and both the sending and the button's look compare against it. The microphone count and
 * the offer to buy more meet in ResetUI, which redraws after a purchase.
 */
using System.Globalization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Social.Chatroom;

// Sending typed text, the send button's look, the world cool-down display and the microphone count.
public sealed partial class ChatroomUIView
{
    /// <summary>The send button: the finished recording when there is one, else the typed text.</summary>
    public void SendChatMessage()
    {
        // isStartRecord stays true after the capture stops, until SendVoiceMessage or a cancel
        // resets it.
        if (isStartRecord) VoiceChatService.UploadFile(SendVoiceMessage);
        else SendTextMessage();
    }

    /// <summary>What the input holds; the placeholder counts as nothing.</summary>
    string Typed()
    {
        string text = keyinText?.Value ?? "";
        return text == Localization.Get(Text.ChatPlaceholder) ? "" : text;
    }

    void SendTextMessage()
    {
        string text = Typed();
        if (text.Length == 0) return;
        // Kept in a local because the callback runs later, when another tab may be on show.
        var channel = Model.nowChannelType;
        if (channel == ChatChannelType.GUILD && !Player.HasGuild())
        {
            noGuildTip?.SceneObject.SetActive(true);
            SetMessageList([]);
            return;
        }
        if (channel == ChatChannelType.WORLD)
        {
            // The cool-down's last moment is already free: with cooldown 510, a send at 509 is
            // refused and one at 510 goes through.
            if (Player.ServerTime < Model.cooldown) return;
            chatCooldown?.Ready();
        }
        // Replaces the words in text itself through ref, so it has to run before the message is
        // built.
        StaticTableData.instance.ContainsSensitiveWordAndReplace(ref text, "*");
        ChatroomService.SendChatMessage(new ChatMessage { messageType = MessageType.Text, text = text }, () =>
        {
            // Cleared only in the callback, so the typed text stays in the input until then.
            if (keyinText is { } input) input.Value = "";
            if (channel == ChatChannelType.WORLD)
            {
                // Server time 500 with a worldChatCooldown of 10 gives 510. It is set before
                // UpdateFreeChatCount below, which reads it to show the counter and grey the
                // button.
                Model.cooldown = Player.ServerTime + Model.worldChatCooldown;
                if (chatCooldown is { } counter)
                {
                    counter.Ready();
                    counter.StartCooldown();
                }
            }
            UpdateFreeChatCount();
            NetworkLoading.instance?.Show(false);
        });
    }

    public void KeyinTextOnChange()
    {
        SetSendButtonStatus();
        // Once the input is empty again, whether sent or wiped, there is room for another paste.
        if (keyinText is { Value.Length: 0 }) pasteButton?.SceneObject.SetActive(true);
    }

    public void SetSendButtonStatus()
    {
        // The cool-down counts on the world tab only, while empty input greys the button on any
        // tab, since && binds tighter than ||.
        bool grey = Model.nowChannelType == ChatChannelType.WORLD && Player.ServerTime < Model.cooldown || Typed().Length == 0;
        if (grey) sendBtnGrayView?.ChangeToGray();
        else sendBtnGrayView?.ChangeToNormal();
    }

    /// <summary>
    /// Besides the button, this shows or hides the counter, so it is the one to call when the
    /// cool-down itself may have changed; SetSendButtonStatus leaves the counter alone.
    /// </summary>
    public void UpdateFreeChatCount()
    {
        bool cooling = Model.nowChannelType == ChatChannelType.WORLD && Player.ServerTime < Model.cooldown;
        chatCooldown?.SceneObject.SetActive(cooling);
        if (cooling) sendBtnGrayView?.ChangeToGray();
        else SetSendButtonStatus();
    }

    /// <summary>
    /// Below one microphone the record button turns grey, but OpenRecordView still answers a click
    /// with the offer to buy.
    /// </summary>
    public void UpdateMicorphoneCount()
    {
        int owned = BackpackItems.GetItemAmount(ItemType.Micorphone);
        if (freeTime is { } label) label.Text = owned.ToString(CultureInfo.InvariantCulture);
        if (owned < 1) openRecordBtnGrayView?.ChangeToGray();
        else openRecordBtnGrayView?.ChangeToNormal();
    }

    public void ResetUI()
    {
        UpdateFreeChatCount();
        UpdateMicorphoneCount();
    }

    /// <summary>Offers the item's shop product for jewels; bought, the backpack is fetched again.</summary>
    public void ShowNoItemMessageBox(ItemType type)
    {
        var tables = StaticTableData.instance;
        // An item without a setting or a shop product gets no box at all.
        if (tables.GetItemSetting(type) is not { } item || tables.GetShopProductSetting(item.id) is not { } product) return;
        string text = Localization.Get(Text.ChatBuyMicrophone);
        text = Core.Utilities.CommonFunction.StringFormat(text,
            ["{ItemName}", "{ResourceCounts}", "{ResourceName}", "{Counts}"],
            [Localization.Get(item.name.ToString(CultureInfo.InvariantCulture)), product.price.ToString(CultureInfo.InvariantCulture),
             tables.GetResourceTypeName(product.resourceType), product.count.ToString(CultureInfo.InvariantCulture)]) ?? text;
        // "Buy 5 Speaking Horns": the item's name follows the count of the pack.
        text = Quests.QuestService.ForCount(text, product.count);
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(Text.ChatBuyMicrophoneTitle),
            Content = text,
            CancelBtnString = Localization.Get(Text.Cancel),
            ConfirmBtnString = Localization.Get(Text.Confirm),
            Confirm_OnClick = () =>
            {
                // Jewels are checked when the player confirms, not when the box opens, and missing
                // resource data counts as 0. At a price of 50, 49 jewels lead to the shop and 50
                // buy.
                if ((Player.userOwnedResources?.jewels?.value ?? 0) < product.price)
                {
                    MessageShowService.NotEnoughJewelsAndShowShop(null);
                    return;
                }
                // ResetUI waits for the backpack's reply, because the microphone count it draws is
                // read from there.
                StoreService.Instance.BuyShopReq(product.id, _ => BackpackService.Instance.InitGetItemPacket(ResetUI));
            },
        }, clickBGClose: true);
    }
}
