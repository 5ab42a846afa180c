/*
 * Plays the guild and world channels with a player who belongs to a guild, reading the lines both
 * from ChatroomModel and from the cells on show. The first journey joins the inviting guild
 * through JoinInvitingGuild and scrolls its channel back to older lines. The second founds a
 * guild, waits for a computer player to speak, and tries each action offered on that line. Windows
 * and cells are reached through ChatSteps, which finds them afresh, because the chat closes and
 * opens again along the way.
 */
using Umbervault.Engine;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.Guild.Create;
using Umbervault.Game.Guild.Tour;
using Umbervault.Game.Social;
using Umbervault.Game.Social.Chatroom;
using Umbervault.Game.Social.Mail;
using Umbervault.Protocol.Messages;
using static Umbervault.Journeys.Social.ChatSteps;

namespace Umbervault.Journeys.Social;

/// <summary>The guild channel's older lines, and what a guild master can do about another player's line.</summary>
public sealed class ChatJourneys
{
    /// <summary>Joins the guild of the mailbox's invitation, as a player without one would (the guild hall is given).</summary>
    internal static void JoinInvitingGuild(Journey game)
    {
        // The hall is given before the relaunch, so the session that answers the invitation starts
        // with it. The journey's steps run one after another, hence the blocking wait, and a
        // refused gift stops it here.
        Assert.True(game.Operator.GiveGuildHallAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        MailboxJourneys.OpenMailbox(game);
        // The invitation is picked out by its template, and its mail id then finds the row to tap,
        // so neither its title nor its place in the list matters.
        var mail = MailModel.Instance.NoticeMailList!.Single(m => m.templateId == "1");
        var list = MailboxJourneys.List;
        game.Tap(list.mailList.Single(r => r.MailId == mail.mailId).SelectButton!.SceneObject).Until(() => list.AcceptButton!.SceneObject.ActiveInHierarchy, "the invitation").Frames(5);
        // Membership is waited for first and the message box second; the box is answered before
        // the mailbox beneath it is closed.
        game.Tap(list.AcceptButton!.SceneObject).Until(() => UserData.instance.HasGuild(), "the guild to take the player in")
            .UntilDisplays(Localization.Get(Text.GuildJoinedTitle)).Frames(10).Tap(Localization.Get(Text.Ok)).Frames(10);
        game.Tap(game.Part<MailUIView>().CloseButton!.SceneObject).Until(() => game.HomeReady && SceneObject.FindObjectOfType<MailController>() is null, "the dungeon again");
        // The guild's talk so far is fetched on joining, a page of it.
        game.Until(() => ChatroomModel.Instance.guildChatMessage.Count > 1, "the guild's lines so far");
    }

    /// <summary>
    /// Joins a guild with talk behind it, then scrolls past the top of the channel until an older
    /// page arrives.
    /// </summary>
    [Fact]
    public void Pulling_the_guild_tab_past_its_top_brings_older_lines_above_in_order() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        JoinInvitingGuild(game);
        var chat = OpenChat(game);
        game.Tap(chat.guildToggle!.SceneObject).Until(() => ChatroomModel.Instance.nowChannelType == ChatChannelType.GUILD && Cells(chat).Count > 0, "the guild's lines").Frames(20).Snap("guild");
        // Joining leaves a guild message under the player's own id, and it must be among the
        // cells.
        Assert.Contains(Cells(chat), c => c.chatMessage!.messageType == MessageType.GuildMessage && c.chatMessage.senderUserId == UserData.instance.userAccountInfo!.userID);
        int before = Cells(chat).Count;
        // The smallest time is taken rather than the first cell's, so this mark does not lean on
        // the order that is checked further down.
        long oldest = Cells(chat).Min(c => c.chatMessage!.createdTime);

        // On the desktop the wheel turned away from the player scrolls up, and on past the top the list springs back.
        game.MoveTo(UiTools.ScreenRect(chat.messagePanel!.SceneObject.Transform.Parent!.SceneObject).Center);
        // Turns the wheel at most 20 times, ten frames apart, and stops once the number of cells
        // changes. The wait after it covers lines that are still on their way when the turns run
        // out.
        for (int turn = 0; turn < 20 && Cells(chat).Count == before; turn++) game.Wheel(3).Frames(10);
        game.Until(() => Cells(chat).Count > before, "older lines").Frames(20).Snap("older");

        var times = Cells(chat).Select(c => c.chatMessage!.createdTime).ToList();
        // Compares the cells' times with the same times sorted, so lines with equal times pass but
        // a newer line above an older one fails.
        Assert.Equal(times.Order(), times);
        Assert.True(times[0] < oldest, "the older lines sit above");
    });

    /// <summary>
    /// Takes one rival's line through copying, translating, inviting, mailing and visiting. The
    /// visit comes last because it leaves the player's own dungeon.
    /// </summary>
    [Fact]
    public void A_guild_master_copies_translates_invites_mails_and_visits_the_writer_of_a_world_line() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // Kept to tell the player's own lines from those of others.
        string me = UserData.instance.userAccountInfo!.userID;
        // Being a guild's master is the guild part's business: the player founds one there.
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        Assert.True(game.Operator.GrantAsync(me, Protocol.Messages.Player.Resource.ResourceType.Jewel, 800).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Guild.GuildJourneys.OpenGuildHall(game);
        game.Tap(SceneObject.FindObjectOfType<TourMainView>()!.createGuildButton!.SceneObject).Until(Guild.GuildJourneys.Showing<CreateView>, "the founding page").Frames(10);
        var create = SceneObject.FindObjectOfType<CreateView>()!;
        // Waits for the rights to manage the guild, not just for membership, as the actions below
        // are those of a master.
        game.Tap(create.guildNameInput!.SceneObject).Type("Soot and Spite").Tap(create.createButton!.SceneObject)
            .Until(() => UserData.instance.HasGuildManagePermissions(), "the new guild").Frames(10).Back().Frames(30);
        game.Until(() => game.HomeReady, "the dungeon again");

        // The computer players speak in the world channel when it has been quiet a while.
        game.Skip(TimeSpan.FromMinutes(5));
        game.Until(() => ChatroomModel.Instance.worldChatMessage.Any(m => m.senderUserId != me && m.messageType == MessageType.Text), "a rival's world line");
        var chat = OpenChat(game);
        game.Tap(chat.worldToggle!.SceneObject).Until(() => ChatroomModel.Instance.nowChannelType == ChatChannelType.WORLD, "the world tab").Frames(20);
        // Finds the newest written line by somebody else, afresh on each call, since the window is
        // reopened later. A voice cell is also a ChatCellText, so OfType lets it through and it
        // has to be ruled out by hand.
        ChatCellText Line() => Cells(Window!).OfType<ChatCellText>().Last(c => c is not ChatCellVoice && c.chatMessage!.senderUserId != me && c.chatMessage.messageType == MessageType.Text);
        // Taps the line only when its actions are not already open, so it can be called before
        // every action whether or not the last one closed them. The picture named by step is taken
        // only when it had to open them.
        ChatInteractiveView Menu(string step)
        {
            var popup = Window!.chatInteractiveView!;
            if (!popup.SceneObject.ActiveSelf) game.Tap(Line().openInteractiveViewBtn!.SceneObject).Until(() => popup.SceneObject.ActiveSelf, "the line's actions").Frames(5).Snap(step);
            return popup;
        }
        // The bubble fits its words, the translation's too, and the open actions stand beside it, not on it.
        void ActionsBesideTheLine(string shown)
        {
            // One pixel of overlap is allowed: a bubble ending at 400 accepts actions from 399 on.
            // With the actions closed there is nothing to compare and the check passes.
            var (bubble, actions) = (UiTools.ScreenRect(Line().messageSprite!.SceneObject), UiTools.ScreenRect(Window!.chatInteractiveView!.bg!.SceneObject));
            Assert.True(!Window.chatInteractiveView.SceneObject.ActiveSelf || actions.X >= bubble.XMax - 1, $"the line's actions at {actions} stand on its bubble {bubble} {shown}");
        }
        var line = Line();
        // The words are kept before anything is translated, to compare the copy, the translation
        // and the return with.
        string said = line.chatMessage!.text;
        // With nothing copied the paste button only says so, for a moment.
        GameInput.Clipboard = "";
        game.Tap(Window!.pasteButton!.SceneObject).Until(() => Window!.pasteTip!.SceneObject.ActiveSelf, "the paste tip").Frames(3).Snap("nothing-to-paste");
        Assert.Equal("", Window!.keyinText!.Value);
        var menu = Menu("actions");
        foreach (var button in new[] { menu.copyButton, menu.translateButton, menu.inviteButton, menu.mailButton, menu.visitButton })
            Assert.True(button!.SceneObject.ActiveSelf, $"{button.SceneObject.Name} is offered");

        game.Tap(menu.copyButton!.SceneObject).Frames(2);
        // Copying puts the words straight into the input box, which was just shown to be empty.
        Assert.Equal(said, Window!.keyinText!.Value);
        // The flag and the printed text are both waited for, so the bubble is measured with the
        // translation already in it.
        game.Tap(Menu("actions-again").translateButton!.SceneObject)
            .Until(() => Line().isShowTranslation && Line().textMessage!.Text == Line().chatMessage!.translateText, "the translation").Frames(5).Snap("translated");
        // The rival writes in the player's language, so its translation reads as written, with no language code before it.
        Assert.Equal(said, Line().textMessage!.Text);
        ActionsBesideTheLine("translated");
        // The same button turns the translation off again.
        game.Tap(Menu("actions-translated").translateButton!.SceneObject).Until(() => !Line().isShowTranslation && Line().textMessage!.Text == said, "the line as written").Frames(5);
        ActionsBesideTheLine("as written");
        game.Tap(Menu("actions-invite").inviteButton!.SceneObject).UntilDisplays(Localization.Get(Text.MailSent)).Snap("invited");

        // Opening the letter must also close the chat window, hence the check for null.
        game.Tap(Menu("actions-mail").mailButton!.SceneObject).Until(() => SceneObject.FindObjectOfType<UISendMail>() is { IsActiveAndEnabled: true } && Window is null, "the letter").Frames(10).Snap("letter");
        var letter = SceneObject.FindObjectOfType<UISendMail>()!;
        // Only the end is compared, as the label may print other words before the name.
        Assert.EndsWith(line.chatMessage.userName, letter.receiverLabel!.Text, StringComparison.Ordinal);
        game.Tap(letter.contentInput!.SceneObject).Type("Your walls are showing.").Tap(letter.sendButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<UISendMail>() is null, "the letter to go").Settle().Frames(10);
        // The chat was closed by the letter, so it is opened again and the world tab chosen before
        // the line is looked for.
        OpenChat(game);
        game.Tap(Window!.worldToggle!.SceneObject).Frames(20);
        // A second letter so soon after the first is turned down with a message, and no letter
        // page may open.
        game.Tap(Menu("actions-mail-again").mailButton!.SceneObject).UntilDisplays(Localization.Get(Text.MailNotYet)).Snap("not-yet");
        Assert.Null(SceneObject.FindObjectOfType<UISendMail>());

        game.Tap(Menu("actions-visit").visitButton!.SceneObject).Until(() => MainGameModel.GlobalGameState == GameState.Visiting, "the visit").Settle().Frames(20).Snap("visiting");
    });
}
