/*
 * Drives the running game through its chat window and mailbox the way a player would, and checks
 * both what the screen shows and what the game's models hold. Each journey starts at home with its
 * own game, taps a control, waits with Until for the state that control leads to, and only then
 * touches the next one, so the order of steps matters. The chat journey shares its opening and
 * closing steps with ChatSteps. The mail journeys read the selected tab from MailService and the
 * mails from MailModel, and one hands its open reply box to FullLetterInView for a size check
 * before the letter is sent.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Social;
using Umbervault.Game.Social.Chatroom;
using Umbervault.Game.Social.Mail;

namespace Umbervault.Journeys.Social;

/// <summary>A word in the world channel and a look at the mailbox, from the home screen.</summary>
public sealed class ChatAndMailJourneys
{
    /// <summary>
    /// Follows one line from the input box to the world list and on to the home screen, then closes
    /// and reopens the window to see that the cool-down carries on rather than starting again.
    /// </summary>
    [Fact]
    public void A_line_sent_in_the_world_channel_comes_back_with_a_listed_word_starred_and_shows_on_the_home_screen() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var hud = MainGameView.instance!.editorView!;
        game.Tap(hud.buttonChatroom!.SceneObject).Until(() => Engine.Scene.SceneObject.FindObjectOfType<ChatroomUIView>() is { IsActiveAndEnabled: true }, "the chat window").Frames(20);
        var chat = game.Part<ChatroomUIView>();
        // A new world has heard nothing yet, and its empty list says so.
        Assert.Empty(ChatroomModel.Instance.worldChatMessage);
        game.UntilDisplays(Game.Data.Localization.Get(Text.ChatEmpty)).Snap("quiet");
        game.Tap(chat.keyinText!.SceneObject).Type("Walls of shit, gold of kings 火山").Frames(2);
        game.Tap(chat.sendButton!.SceneObject).UntilDisplays("Walls of *, gold of kings 火山").Frames(20).Snap("sent");
        Assert.False(chat.emptyTip!.SceneObject.ActiveInHierarchy, "no word of an empty list over a line");
        Assert.True(chat.chatCooldown!.SceneObject.ActiveInHierarchy, "the world cool-down counts down");
        // Looks the window up on each call, so the same helper reads the new window after the chat
        // has been closed and reopened. The counter must show a bare whole number, or the parse
        // throws.
        int Left() => int.Parse(ChatSteps.Window!.chatCooldown!.cooldownText!.Text, System.Globalization.CultureInfo.InvariantCulture);
        int first = Left();
        game.Skip(TimeSpan.FromSeconds(3)).Frames(5);
        Assert.True(Left() < first, "the counter runs down");

        ChatSteps.CloseChat(game);
        // The home screen's label must carry the starred text, not the words as typed.
        Assert.Equal("Walls of *, gold of kings 火山", hud.labelMessage!.Text);
        var again = ChatSteps.OpenChat(game);
        Assert.True(again.chatCooldown!.SceneObject.ActiveInHierarchy, "the cool-down survives reopening");
        // The three skipped seconds must still be missing after reopening: a first reading of 10
        // allows 1 to 7 here, so a cool-down started afresh at 10 would fail.
        Assert.InRange(Left(), 1, first - 3);
        // At least three seconds are already gone, so skipping the whole first reading goes past
        // the end of the count.
        game.Skip(TimeSpan.FromSeconds(first)).Frames(5);
        Assert.False(again.chatCooldown.SceneObject.ActiveInHierarchy, "the cool-down ends");
    });

    [Fact]
    public void The_mailbox_opens_from_home_on_its_notices_and_its_defence_tab_shows_the_raid_to_avenge() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // The window appears before its rows need be there, so the wait asks for the controller,
        // the notice tab and at least one row. A list view not yet found gives null, which is not
        // greater than 0, and the wait goes on.
        game.Tap(game.HomeButton(Text.HudMail)).Until(() => Engine.Scene.SceneObject.FindObjectOfType<MailController>() is { IsActiveAndEnabled: true } && MailService.Instance.selectMailTab == MailEventArgs.Events.SelectNoticeTab
            && Engine.Scene.SceneObject.FindObjectOfType<MailListUIView>()?.mailList.Count > 0, "the mailbox on its notices").Frames(20).Snap("notices");

        var list = game.Part<MailListUIView>();
        var first = list.mailList[0];
        game.Tap(first.SelectButton!.SceneObject).Until(() => list.NoticeContentTop!.ActiveInHierarchy, "the notice's page").Frames(10).Snap("notice");
        game.Tap(list.BackButton!.SceneObject).Until(() => list.ListTop!.ActiveInHierarchy, "the list again");

        var window = game.Part<MailUIView>();
        game.Tap(window.DefenceTabButton!.SceneObject)
            .Until(() => game.Part<MailController>().DefenceView!.uIMailReportUI!.grid!.ChildCount > 0, "the defence reports").Frames(20).Snap("defences");
        // The first report is checked twice: its data must allow revenge, and its row must really
        // show the button for it.
        var row = game.Part<MailController>().DefenceView!.uIMailReportUI!.grid!.GetChild(0).SceneObject.GetComponent<MailReportController>()!;
        Assert.Equal(Protocol.Messages.Replay.RoomRevengeFlag.CanRevenge, row.mailReport!.revengeFlag);
        Assert.True(row.mailReportView!.uIMailReport!.revengeButton!.SceneObject.ActiveInHierarchy);

        // Home being ready is not enough; the mail controller must also be gone from the scene.
        game.Tap(window.CloseButton!.SceneObject).Until(() => game.HomeReady && Engine.Scene.SceneObject.FindObjectOfType<MailController>() is null, "the dungeon again");
    });

    /// <summary>
    /// Writes a two-paragraph reply, checks how the box keeps and wraps it, sends it, and logs in
    /// again to see that opening the letter was remembered as reading it.
    /// </summary>
    [Fact]
    public void A_reply_to_a_rivals_letter_shows_the_sent_box_and_the_letter_is_read_after_a_new_login() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Tap(game.HomeButton(Text.HudMail)).Until(() => Engine.Scene.SceneObject.FindObjectOfType<MailListUIView>()?.mailList.Count > 0, "the mailbox");
        var list = game.Part<MailListUIView>();
        game.Tap(list.MessageTabButton!.SceneObject).Until(() => MailService.Instance.selectMailTab == MailEventArgs.Events.SelectMessageTab && list.mailList.Count > 0, "the letters");
        game.Tap(list.mailList[0].SelectButton!.SceneObject).Until(() => list.MessageContentTop!.ActiveInHierarchy, "the letter").Frames(10).Snap("letter");
        game.Tap(list.MessageReplayButton!.SceneObject).Until(() => list.ReplayPage!.ActiveInHierarchy, "the reply page");
        const string Letter = "Tea is ready. So are the spikes. Mind the third step down, it bites, and the torches by the throne are not for lighting pipes.";
        const string Signed = "Yours, the keeper";
        // Return in a letter starts a new line rather than ending the typing.
        game.Tap(list.contentInput!.SceneObject).Type(Letter + "\n" + Signed).Frames(10).Snap("reply");
        Assert.Equal(Letter + "\n" + Signed, list.contentInput.Value);
        // A letter longer than a line wraps in its box, every word of it in view.
        var lines = list.contentInput.Label!.Block.Lines;
        // The typed text has two lines of its own, so only a third proves that the long one was
        // wrapped.
        Assert.True(lines.Count > 2, "the letter wraps onto a second line");
        Assert.Equal(Signed, lines[^1].Text);
        // Spaces are taken out of both sides because a line wrapped at a space loses it, and the
        // typed line break belongs to no line's text. What remains must match letter for letter.
        Assert.Equal((Letter + Signed).Replace(" ", ""), string.Concat(lines.Select(l => l.Text)).Replace(" ", ""));
        // Comes before the sending, while the box still takes the keys, and leaves the reply's
        // text as it found it.
        FullLetterInView(game, list.contentInput);
        game.Tap(list.ReplaySendButton!.SceneObject).UntilDisplays(Game.Data.Localization.Get(Text.MailSent)).Frames(10).Snap("sent");
        game.Tap(Game.Data.Localization.Get(Text.Ok)).Until(() => list.ListTop!.ActiveInHierarchy, "the letters again");

        game.Relaunch().UntilHomeReady();
        game.Tap(game.HomeButton(Text.HudMail)).Until(() => Engine.Scene.SceneObject.FindObjectOfType<MailListUIView>()?.mailList.Count > 0, "the mailbox again");
        // The status is read from the model after the relaunch, and Single fails unless exactly
        // one letter bears this title.
        Assert.Equal(Protocol.Messages.Mailbox.MailStatus.Read, MailModel.Instance.MessageMailList!.Single(m => m.title == "Nice dungeon").status);
    });

    /// <summary>
    /// A Chinese letter typed past its limit stops at 500 characters, and at 4:3 and 21:9 every one of them stands in the
    /// box, in letters still large enough to read; the letter typed before is put back.
    /// </summary>
    static void FullLetterInView(Journey game, InputField content)
    {
        var before = content.Value;
        // The sentence is 23 characters long, so 25 of them make 575, which is 75 more than the
        // box may keep.
        var full = string.Concat(Enumerable.Repeat("地牢深處的茶已備好，小心第三級台階，它會咬人。", 25));
        // Nothing taps the box here: the typing goes to the field the caller tapped last, so the
        // caller must have left it taking keys.
        content.Value = "";
        game.Type(full).Frames(2);
        Assert.Equal(full[..500], content.Value);
        foreach (var (width, height) in new[] { (1024, 768), (2520, 1080) })
        {
            game.Resize(width, height).Frames(10).Snap($"full-letter-{width}x{height}");
            var label = content.Label!;
            var block = label.Block;
            // The text has no spaces to lose at a line's end, so the joined lines must equal the
            // value exactly.
            Assert.Equal(content.Value, string.Concat(block.Lines.Select(l => l.Text)));
            // Half a pixel is allowed for rounding in the height. The floor of 10 on the font size
            // keeps the text from fitting only by shrinking too far.
            Assert.True(block.Height <= label.Height + 0.5f && block.FontSize >= 10, $"{block.Lines.Count} lines at {block.FontSize} px in a box {label.Height} high");
        }
        // The caller goes on to send its own letter, so both the screen's shape and the text are
        // set back before returning.
        game.Resize(1280, 720);
        content.Value = before;
        game.Frames(2);
    }

    /// <summary>
    /// Opens three pages one on top of another and closes them in reverse. The mail controller
    /// holds the current view of each, and that view turning null is the sign that its page has
    /// closed.
    /// </summary>
    [Fact]
    public void A_letters_guild_opens_its_page_then_its_members_and_rights_and_each_closes_back_to_the_letter() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Tap(game.HomeButton(Text.HudMail)).Until(() => Engine.Scene.SceneObject.FindObjectOfType<MailListUIView>()?.mailList.Count > 0, "the mailbox");
        var mail = game.Part<MailController>();
        var list = game.Part<MailListUIView>();
        game.Tap(list.MessageTabButton!.SceneObject).Until(() => MailService.Instance.selectMailTab == MailEventArgs.Events.SelectMessageTab && list.mailList.Count > 0, "the letters");
        game.Tap(list.mailList[0].SelectButton!.SceneObject).Until(() => list.MessageGuildNameButton!.SceneObject.ActiveInHierarchy, "the letter's guild");
        game.Tap(list.MessageGuildNameButton!.SceneObject).Until(() => mail.currentInfoMainView?.SceneObject is { ActiveInHierarchy: true }, "the guild's page").Frames(20).Snap("guild");
        var info = mail.currentInfoMainView!;
        game.Tap(info.memberButton!.SceneObject).Until(() => mail.currentMemberView?.SceneObject is { ActiveInHierarchy: true }, "its members").Frames(20).Snap("members");
        var members = mail.currentMemberView!;
        Assert.NotEmpty(members.memberInfoViews);
        game.Tap(members.authorityButton!.SceneObject).Until(() => mail.currentAuthorityView?.SceneObject is { ActiveInHierarchy: true }, "the rank rights").Frames(20).Snap("rights");

        // Each step back must take away one page only, so the wait also asks that the page beneath
        // is still there.
        game.Tap(mail.currentAuthorityView!.backButton!.SceneObject)
            .Until(() => mail.currentAuthorityView is null && mail.currentMemberView is not null, "the members again");
        game.Tap(members.backButton!.SceneObject).Until(() => mail.currentMemberView is null && mail.currentInfoMainView is not null, "the page again");
        game.Tap(info.backButton!.SceneObject).Until(() => mail.currentInfoMainView is null, "the letter again").Frames(10).Snap("letter");
        // Closing the guild's page must leave the opened letter on show, not the list of letters.
        Assert.True(list.MessageContentTop!.ActiveInHierarchy);
    });
}
