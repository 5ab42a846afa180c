/*
 * Runs the action menu for one chat line. Open copies the sender and text out of the message,
 * decides which buttons apply, and has Place size the background and set it beside the line. The
 * button handlers then work from those copied fields, so Open has to come first. Whether a
 * translation is showing is kept by the cell, and the menu only reads it for its label. Mail and
 * Visit close the chat window through the static action.
 */
using System.Numerics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.Social.Translation;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>
/// The small pop-up beside a tapped line, with what may be done about its sender: copy the line into the
/// input, write a mail, visit the dungeon, invite into the guild, translate. Only the actions that apply show.
/// </summary>
public sealed class ChatInteractiveView : ComponentBase
{
    public Button? copyButton, mailButton, visitButton, inviteButton, translateButton;
    public Label? translateText;
    public Panel? panel;
    public Grid? grid;
    public Sprite? bg;
    public Sprite? arrow_left, arrow_right;

    /// <summary>Room between the line's bubble and the pop-up.</summary>
    public const int Gap = 14;

    /// <summary>The background's height without buttons.</summary>
    public int side = 24;

    [NonSerialized] public string userID = "", userName = "", copyText = "";
    [NonSerialized] public ChatCellText? chatCellText;
    /// <summary>
    /// Set by Open before Place, which uses it to choose the side and the arrow.
    /// </summary>
    [NonSerialized] public bool isSelf;

    /// <summary>Closes the chat window; set by the window.</summary>
    public static Action? CloseChatroomUIView;

    public static void SetCloseChatroomUIViewAction(Action? action) => CloseChatroomUIView = action;

    protected override void OnCreate()
    {
        copyButton?.OnClick.Add(Copy);
        mailButton?.OnClick.Add(Mail);
        visitButton?.OnClick.Add(Visit);
        inviteButton?.OnClick.Add(Invite);
        translateButton?.OnClick.Add(Translate);
    }

    protected override void OnDestroy()
    {
        copyButton?.OnClick.Remove(Copy);
        mailButton?.OnClick.Remove(Mail);
        visitButton?.OnClick.Remove(Visit);
        inviteButton?.OnClick.Remove(Invite);
        translateButton?.OnClick.Remove(Translate);
    }

    public void Open(ChatMessage message, ChatCellText cell, Vector3 worldPosition)
    {
        SceneObject.SetActive(true);
        userID = message.senderUserId;
        userName = message.userName;
        copyText = message.GetMessageText();
        chatCellText = cell;
        // Reads chatCellText, so it must follow the assignment above; otherwise the label would
        // describe the previous line.
        SetTranslateText();
        var player = UserData.instance;
        isSelf = userID == player.userAccountInfo?.userID;
        var tab = ChatroomModel.Instance.nowChannelType;
        Shown(copyButton, message.messageType == MessageType.Text);
        Shown(mailButton, !isSelf);
        Shown(visitButton, !isSelf && tab != ChatChannelType.GUILD_BATTLE);
        // Inviting needs the world tab, the right to manage the guild, and a sender who is not
        // already found among its members.
        Shown(inviteButton, !isSelf && tab == ChatChannelType.WORLD && player.HasGuildManagePermissions() && player.GetGuildMember(userID) is null);
        // The player reads their own words already: their own line offers only the copy.
        Shown(translateButton, !isSelf && message.messageType == MessageType.Text);
        grid?.Reposition();
        int shown = new[] { copyButton, mailButton, visitButton, inviteButton, translateButton }.Count(b => b is not null && b.SceneObject.ActiveSelf);
        // The player's own voice line ends here: copy needs a text line and the other four need
        // another sender, so the count is 0 and the menu hides again.
        if (shown == 0)
        {
            SceneObject.SetActive(false);
            return;
        }
        Place(shown, worldPosition);
    }

    static void Shown(Button? button, bool show) => button?.SceneObject.SetActive(show);

    void Place(int shown, Vector3 worldPosition)
    {
        if (bg is null) return;
        int cell = (int)(grid?.CellHeight ?? 48);
        // The height follows the visible buttons: with side 24, three buttons and the fallback
        // cell height of 48, it is 24 + 3 * 48 = 168.
        bg.SetSize(bg.Width, side + shown * cell);
        bg.Transform.Position = worldPosition;
        // Starts from the line's world position, then moves sideways by half the width plus Gap,
        // left for the player's own line and right for others, and down by a quarter of the
        // height, 42 for a height of 168.
        bg.Transform.LocalPosition += new Vector3((bg.Width / 2 + Gap) * (isSelf ? -1 : 1), -(bg.Height / 4), 0);
        panel?.ConstrainTargetToBounds(bg.Transform, true);
        arrow_right?.SceneObject.SetActive(isSelf);
        arrow_left?.SceneObject.SetActive(!isSelf);
        var arrow = isSelf ? arrow_right : arrow_left;
        // Comes after the panel has constrained the background, so the arrow stands level with the
        // line even if the menu was shifted to fit.
        if (arrow is not null) arrow.Transform.Position = new Vector3(arrow.Transform.Position.X, worldPosition.Y, 0);
    }

    public void SetTranslateText()
    {
        if (translateText is not null)
            translateText.Text = Localization.Get(chatCellText is { isShowTranslation: true } ? Text.ChatShowOriginal : Text.ChatTranslate);
    }

    public void Translate()
    {
        if (chatCellText is not { } cell) return;
        // Three cases: a shown translation goes back to the original, a line without a kept
        // translation requests one, and a kept one is shown without a new request.
        if (cell.isShowTranslation) cell.ShowOriginalText();
        else if (cell.isNeedTranslation) StartRoutine(CloudTranslation.Translation(copyText, SetTranslationText));
        else cell.ShowTranslationText();
        // Correct at once for the two cases that switch immediately; a requested translation
        // updates the label again in SetTranslationText.
        SetTranslateText();
    }

    public void SetTranslationText(string text)
    {
        // The cell stores the text in its message and marks the translation as shown, so the label
        // must be refreshed after this call.
        chatCellText?.SetTranslationText(text);
        SetTranslateText();
    }

    public void Copy()
    {
        ChatroomService.PasteText(copyText);
        SceneObject.SetActive(false);
    }

    public void Mail()
    {
        // The chat window stays open when the mail view reports that it did not open.
        if (!MailSending.OpenTo(userID, userName)) return;
        CloseChatroomUIView?.Invoke();
    }

    public void Visit()
    {
        ResourceService.ChangeToVisit(userID, true);
        CloseChatroomUIView?.Invoke();
    }

    public void Invite()
    {
        NetworkLoading.instance?.Show(true);
        Guild.GuildService.SendGuildInvite(userID, cmd =>
        {
            // Hidden first in the callback, before the answer is read, to end the loading display
            // started above.
            NetworkLoading.instance?.Show(false);
            var answer = Serializer.Deserialize<SendGuildInvitationACK>(cmd.Data ?? []);
            // Any status other than OK gets the same MailNotYet tip.
            MessageService.ShowTip(Localization.Get(answer.responseStatus == SendGuildInvitationStatus.OK ? Text.MailSent : Text.MailNotYet));
        });
    }
}
