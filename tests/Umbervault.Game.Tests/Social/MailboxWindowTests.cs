/*
 * Opens the real mailbox template and drives its state machine by tapping its buttons, with a
 * recording connection in the server's place. A test opens the window, answers the mail request,
 * taps through tabs or letters, answers each further request by its place in the record, then
 * checks the state, the panels and the messages sent. Frames run between taps because requests and
 * state changes take effect over frames, and Step also moves the clock where easing or a timeout
 * matters.
 */
using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Guild.Members;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.Tests.UI;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Game.Tests.Social;

/// <summary>The mailbox from its template, its machine driven by its own buttons, over a recording connection.</summary>
public sealed class MailboxWindowTests : UiTest
{
    readonly RecordingConnection server;

    /// <summary>
    /// The connection and the account must be in place before Open, since the window asks for its
    /// mails as soon as its machine runs.
    /// </summary>
    public MailboxWindowTests()
    {
        server = RecordingConnection.Install();
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        UserData.instance.SetServerTimeStamp(100_000);
    }

    /// <summary>
    /// Loads the template by the path the main view uses and registers it with the UI manager. The
    /// frames let the machine start, but the mails stay unanswered, so a test can still choose to
    /// answer late or not at all.
    /// </summary>
    MailController Open()
    {
        var window = SceneObject.Instantiate(TemplateAssets.Load(MainGameView.MailBoxPath)!);
        UIMgr.instance.AddView(window);
        Frames(3);
        return window.GetComponent<MailController>()!;
    }

    /// <summary>
    /// Puts the letters in the message list only, so they show on the message tab and not among
    /// notices or gifts. Called with none, it still completes the loading. The frames before the
    /// answer make sure the request is on record when its index is looked up.
    /// </summary>
    void AnswerMails(params MailRecord[] letters)
    {
        var answer = new GetAllMailsACK();
        answer.message.AddRange(letters);
        Frames(2);
        server.Answer(server.Index(CMD_ID.GetAllMails), answer);
        Frames(3);
    }

    /// <summary>
    /// Runs a few frames first, so that a request sent too often has time to show up in the count.
    /// </summary>
    int Sent(CMD_ID type)
    {
        Frames(3);
        return server.Types.Count(t => t == type);
    }

    [Fact]
    public void Without_the_mails_in_fifteen_seconds_the_only_way_on_is_a_restart_box()
    {
        Open();
        // Sixteen seconds at thirty frames a second, one second past the wait. The clock and the
        // frames advance together because the timeout is measured in time but noticed in a frame.
        for (int i = 0; i < 16 * 30; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 30));
            Frames(1);
        }
        Assert.Equal(InitMailState.ConnectionFail, (Queue.currentMessageBox as MessageBox_PatternA)?.view?.content?.Text);
    }

    [Fact]
    public void Mails_that_come_after_the_window_closed_build_no_list_and_take_the_overlay_down()
    {
        var mail = Open();
        // The mail request is still open at this point, so the answer below reaches handlers whose
        // window is gone.
        SceneObject.Destroy(mail.SceneObject);
        Frames(2);

        // The window opens on its notices, whose rows are cloned from the template that went with it.
        var answer = new GetAllMailsACK();
        answer.notice.Add(new MailRecord { mailId = "late", senderName = "Grubb" });
        server.Answer(server.Index(CMD_ID.GetAllMails), answer);
        // One second of frames gives the loading overlay time to fade; its alpha is then compared
        // with zero to two decimals.
        for (int i = 0; i < 30; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 30));
            Frames(1);
        }

        Assert.Empty(Errors);
        Assert.Equal(0f, NetworkLoading.instance!.view!.tweenAlpha!.Value, 2);
    }

    [Fact]
    public void The_attack_tab_fetches_its_reports_once_an_opening()
    {
        var mail = Open();
        AnswerMails();
        // Two visits to the tab, with a return to the mails between them. Only the first is
        // answered, because the second must show what was already fetched; a repeated fetch would
        // raise the count to 2.
        for (int i = 0; i < 2; i++)
        {
            mail.view!.AttackTabButton!.OnUiClick();
            Frames(2);
            if (i == 0) server.Answer(server.Index(CMD_ID.GetBattleReport), new GetBattleReportACK());
            Frames(2);
            mail.view.MailTabButton!.OnUiClick();
            Frames(2);
        }
        Assert.Equal(1, Sent(CMD_ID.GetBattleReport));
        Assert.Equal(MailStateBase.StateID.NoticeState, (MailStateBase.StateID)mail.fsm!.currentState!.stateID);
    }

    [Theory]
    [InlineData(SendMailStatus.SendMailOK, true)]
    [InlineData(SendMailStatus.TheSendMailColdDownTimeNotYet, false)]
    public void A_reply_says_sent_only_when_the_server_took_it(SendMailStatus status, bool sentBox)
    {
        // Walks the whole reply: open the letter, open the reply page, write and send. The
        // receiver is not typed anywhere, so the last check proves it was taken from the letter's
        // senderId.
        var mail = Open();
        AnswerMails(new MailRecord { mailId = "m1", type = MailType.Message, senderId = "them", senderName = "Grim", status = MailStatus.Unread, receivedTime = 5 });
        var list = mail.MailView!;
        mail.view!.MailTabButton!.OnUiClick();
        list.MessageTabButton!.OnUiClick();
        Frames(2);
        list.mailList[0].SelectButton!.OnUiClick();
        list.MessageReplayButton!.OnUiClick();
        list.contentInput!.Value = "Come and see";
        list.ReplaySendButton!.OnUiClick();
        Frames(3);
        server.Answer(server.Index(CMD_ID.SendMail), new SendMailACK { status = status });
        Frames(3);
        // Only SendMailOK brings up a box. A refusal leaves none, and the reply page stays open
        // either way.
        Assert.Equal(sentBox, Queue.currentMessageBox is MessageBox_PatternA);
        Assert.True(list.ReplayPage!.ActiveSelf, "the reply page stays until the box is confirmed, or for another try");
        Assert.Equal("them", server.Body<SendMailREQ>(server.Index(CMD_ID.SendMail)).mail!.receiverId);
    }

    /// <summary>
    /// Goes three panels deep and back. The page and the member list each wait for an answer of
    /// their own, and both requests must carry the guild id g7 from the letter; the rights table
    /// opens without another answer.
    /// </summary>
    [Fact]
    public void A_letters_guild_opens_its_page_members_and_rights_which_close_from_the_top()
    {
        var mail = Open();
        AnswerMails(new MailRecord { mailId = "m1", type = MailType.Message, senderId = "them", senderName = "Grim", guildId = "g7", guildName = "Moles", status = MailStatus.Unread, receivedTime = 5 });
        var list = mail.MailView!;
        list.MessageTabButton!.OnUiClick();
        Frames(2);
        list.mailList[0].SelectButton!.OnUiClick();
        list.MessageGuildNameButton!.OnUiClick();
        Frames(3);
        Assert.Equal("g7", server.Body<GetGuildDataREQ>(server.Index(CMD_ID.GetGuildData)).guildId);
        server.Answer(server.Index(CMD_ID.GetGuildData), new GetGuildDataACK { guildData = new GuildData { guildInfo = new GuildInfo { guildName = "Moles", guildMasterName = "Old Mole" } } });
        Frames(3);
        Assert.Null(Queue.currentMessageBox);
        var info = mail.currentInfoMainView!.GetComponent<InfoMainView>()!;
        // The guild page is a sibling of the mailbox, not a child, so destroying the mailbox does
        // not take the page along by itself. The rights table further down is a child.
        Assert.Same(mail.SceneObject.Transform.Parent, info.Transform.Parent);

        info.memberButton!.OnUiClick();
        Frames(3);
        Assert.Equal("g7", server.Body<GetGuildMemberREQ>(server.Index(CMD_ID.GetGuildMember)).guildId);
        var answer = new GetGuildMemberACK();
        answer.guildMemberList.Add(new GuildMember { userId = "them", userName = "Grim" });
        server.Answer(server.Index(CMD_ID.GetGuildMember), answer);
        Frames(3);
        var members = mail.currentMemberView!.GetComponent<MemberView>()!;
        members.authorityButton!.OnUiClick();
        Frames(2);
        Assert.True(mail.currentAuthorityView!.Transform.IsChildOf(mail.Transform));

        // The way back closes one panel at a time, the topmost first; the letter stays open beneath.
        mail.currentAuthorityView.GetComponent<AuthorityView>()!.backButton!.OnUiClick();
        // Each step back is followed by a check that the panel beneath is still alive, so a button
        // that closed more than its own panel would be caught at once.
        Assert.True(EngineObject.IsAlive(mail.currentMemberView));
        members.backButton!.OnUiClick();
        Assert.True(EngineObject.IsAlive(mail.currentInfoMainView));
        info.backButton!.OnUiClick();
        Frames(2);
        Assert.False(EngineObject.IsAlive(mail.currentInfoMainView));
        Assert.Equal(MailStateBase.StateID.MessageState, (MailStateBase.StateID)mail.fsm!.currentState!.stateID);
        Assert.Empty(Errors);
    }

    /// <summary>The mailbox with a letter from a guild's member open, and that guild's page shown beside it.</summary>
    MailController OpenLettersGuild()
    {
        // The guild answer is given here, so the test that follows starts with one GetGuildData
        // request already on record and answered.
        var mail = Open();
        AnswerMails(new MailRecord { mailId = "m1", type = MailType.Message, senderId = "them", guildId = "g7", guildName = "Moles", receivedTime = 5 });
        mail.MailView!.MessageTabButton!.OnUiClick();
        Frames(2);
        mail.MailView.mailList[0].SelectButton!.OnUiClick();
        mail.MailView.MessageGuildNameButton!.OnUiClick();
        Frames(3);
        server.Answer(server.Index(CMD_ID.GetGuildData), new GetGuildDataACK { guildData = new GuildData { guildInfo = new GuildInfo { guildName = "Moles" } } });
        Frames(3);
        return mail;
    }

    [Fact]
    public void A_letters_guild_panels_go_as_the_mailbox_starts_easing_out()
    {
        var mail = OpenLettersGuild();
        mail.currentInfoMainView!.GetComponent<InfoMainView>()!.memberButton!.OnUiClick();
        Frames(3);
        server.Answer(server.Index(CMD_ID.GetGuildMember), new GetGuildMemberACK());
        Frames(3);
        Assert.True(EngineObject.IsAlive(mail.currentMemberView));

        mail.view!.CloseButton!.OnUiClick();
        // Two steps land in the middle of the easing: the closing state is entered and the frame
        // is below full size. The panels must be gone by now, and not only once the easing ends.
        Step(2);

        Assert.Equal(MailStateBase.StateID.CloseMailState, (MailStateBase.StateID)mail.fsm!.currentState!.stateID);
        Assert.True(mail.Transform.Find("Frame")!.LocalScale.X < 1, "the frame is easing out");
        Assert.False(EngineObject.IsAlive(mail.currentInfoMainView));
        Assert.False(EngineObject.IsAlive(mail.currentMemberView));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_letters_guild_opened_again_over_its_members_takes_the_place_of_both_panels()
    {
        var mail = OpenLettersGuild();
        // Both old panels are kept in locals, because the mailbox's own field will point to the
        // new page by the time they are checked.
        var first = mail.currentInfoMainView!;
        first.GetComponent<InfoMainView>()!.memberButton!.OnUiClick();
        Frames(3);
        server.Answer(server.Index(CMD_ID.GetGuildMember), new GetGuildMemberACK());
        Frames(3);
        var members = mail.currentMemberView!;

        // The guild's name stands beside the panels and takes a second tap.
        mail.MailView!.MessageGuildNameButton!.OnUiClick();
        Frames(3);
        // The record now holds two GetGuildData requests, the first already answered by the
        // helper, so the last one is picked.
        server.Answer(server.Types.ToList().FindLastIndex(type => type == CMD_ID.GetGuildData), new GetGuildDataACK { guildData = new GuildData { guildInfo = new GuildInfo { guildName = "Moles" } } });
        Frames(3);

        Assert.False(EngineObject.IsAlive(members), "the member list goes");
        Assert.False(EngineObject.IsAlive(first), "the first page goes too, not left open with nothing to close it");
        Assert.True(EngineObject.IsAlive(mail.currentInfoMainView), "the new page stands");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Moves the clock by a thirtieth of a second before each frame, so twenty steps are two thirds
    /// of a second. Easing follows the clock, so a test that waits for it needs this and not Frames
    /// alone.
    /// </summary>
    void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 30));
            Frames(1);
        }
    }

    [Fact]
    public void The_close_button_eases_the_mailbox_out_before_the_opener_takes_it_away()
    {
        var mail = Open();
        var frame = mail.Transform.Find("Frame")!;
        var plate = frame.Find(Content.UI.Kit.Parts.KitWindow.TitlePlateName)!;
        // Checked before any clock time has passed, when the plate is still below full size; the
        // twenty steps further down bring it to 1.
        Assert.True(plate.LocalScale.X < 1, "the title plate pops in");
        int closed = 0;
        mail.SetCloseAction(() => closed++);
        AnswerMails();
        Step(20);
        Assert.Equal(1f, plate.LocalScale.X, 3);

        mail.view!.CloseButton!.OnUiClick();
        // The second tap falls while the mailbox is already closing and must not run the close
        // action again, which the final count of 1 confirms.
        mail.view.CloseButton.OnUiClick();
        // After three steps, a tenth of a second, the easing is under way and the action has not
        // run. Fifteen more let it finish, and the last five would reveal a late second call.
        Step(3);
        Assert.Equal(0, closed);
        Assert.True(frame.LocalScale.X < 1, "the frame shrinks away");
        Assert.Equal(MailStateBase.StateID.CloseMailState, (MailStateBase.StateID)mail.fsm!.currentState!.stateID);
        Step(15);
        Assert.Equal(1, closed);
        Step(5);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_letters_guild_page_leads_only_to_its_members_and_holds_one_rights_table()
    {
        var mail = OpenLettersGuild();
        var info = mail.currentInfoMainView!.GetComponent<InfoMainView>()!;
        // These are the guild page's other ways onward. Seen from a letter each must be hidden,
        // leaving the member button as the one path.
        Button?[] halls = [info.mineButton, info.reinforcementButton, info.treasuryButton, info.guildPrivilegeButton, info.guildWarButton,
            info.guildAreanButton, info.supportButton, info.revengeButton, info.checkButton, info.quitGuildButton];
        Assert.All(halls, hall => Assert.False(hall!.SceneObject.ActiveSelf, hall.SceneObject.Name));
        Assert.True(info.memberButton!.SceneObject.ActiveInHierarchy);

        info.memberButton.OnUiClick();
        Frames(3);
        server.Answer(server.Index(CMD_ID.GetGuildMember), new GetGuildMemberACK());
        Frames(3);
        var members = mail.currentMemberView!.GetComponent<MemberView>()!;
        members.authorityButton!.OnUiClick();
        // A second tap with the table already open must not stack another one, or a single press
        // of its back button would leave a table behind.
        members.authorityButton.OnUiClick();
        Frames(2);
        Assert.Single(mail.SceneObject.GetComponentsInChildren<AuthorityView>());
        mail.currentAuthorityView!.GetComponent<AuthorityView>()!.backButton!.OnUiClick();
        Frames(2);
        Assert.Empty(mail.SceneObject.GetComponentsInChildren<AuthorityView>());
        Assert.Empty(Errors);
    }

    // Noon universal time on the first of January, 17:00 on a phone five hours east.
    const long Noon = 1_767_268_800;

    /// <summary>
    /// The rows show the phone's time for each of the three types; only the opened page differs.
    /// Noon universal time reads 17:00 on a notice's page and 12:00 on that of a letter or gift.
    /// </summary>
    [Theory]
    [InlineData(MailType.Notice, true)]
    [InlineData(MailType.Message, false)]
    [InlineData(MailType.Tribute, false)]
    public void A_notice_tells_the_phones_time_and_a_letter_or_gift_universal_time_as_their_rows_keep_the_phones(MailType type, bool phoneTime)
    {
        // A zone made here fixes the five-hour difference, so the result does not depend on the
        // zone of the machine running the test.
        var zone = TimeZoneInfo.CreateCustomTimeZone("East five", TimeSpan.FromHours(5), "East five", "East five");
        // PhoneZone is static and outlives the test, so the old value is kept and put back in the
        // finally block even when an assertion throws.
        var kept = MailItem.PhoneZone;
        MailItem.PhoneZone = zone;
        try
        {
            var mail = Open();
            var answer = new GetAllMailsACK();
            var record = new MailRecord { mailId = "m1", type = type, senderId = "them", senderName = "Grim", status = MailStatus.Unread, receivedTime = Noon };
            (type == MailType.Notice ? answer.notice : type == MailType.Message ? answer.message : answer.tribute).Add(record);
            Frames(2);
            server.Answer(server.Index(CMD_ID.GetAllMails), answer);
            Frames(3);
            var list = mail.MailView!;
            (type == MailType.Notice ? list.NoticeTabButton : type == MailType.Message ? list.MessageTabButton : list.GiftTabButton)!.OnUiClick();
            Frames(2);
            // The expected texts use the current culture's short format, so the comparison holds
            // whatever the machine's language is.
            string phone = new DateTime(2026, 1, 1, 17, 0, 0).ToString("g", CultureInfo.CurrentCulture);
            string universal = new DateTime(2026, 1, 1, 12, 0, 0).ToString("g", CultureInfo.CurrentCulture);
            Assert.Equal(phone, list.mailList[0].ReceiveTime!.Text);

            list.mailList[0].SelectButton!.OnUiClick();
            Frames(2);
            var page = type == MailType.Notice ? list.ContentTimeLabel : type == MailType.Message ? list.MessageContentTimeLabel : list.GiftContentTimeLabel;
            Assert.Equal(phoneTime ? phone : universal, page!.Text);
        }
        finally
        {
            MailItem.PhoneZone = kept;
        }
    }

    [Fact]
    public void Reports_that_come_while_the_mailbox_eases_out_leave_it_on_its_tab()
    {
        var mail = Open();
        // With an empty close action nothing removes the mailbox after the easing, so its pages
        // can still be examined.
        mail.SetCloseAction(() => { });
        AnswerMails();
        mail.view!.DefenceTabButton!.OnUiClick();
        Frames(2);
        mail.view.CloseButton!.OnUiClick();
        // One step enters the closing state before the reports arrive. The answer must then
        // neither switch to the defence page nor leave the closing state, yet it still has to take
        // the loading overlay down.
        Step(1);
        server.Answer(server.Index(CMD_ID.GetBattleReport), new GetBattleReportACK());
        Step(15);

        Assert.True(mail.view.MailPage!.ActiveSelf, "the mail tab stays on show");
        Assert.False(mail.view.DefencePage!.ActiveSelf);
        Assert.Equal(MailStateBase.StateID.CloseMailState, (MailStateBase.StateID)mail.fsm!.currentState!.stateID);
        Assert.Equal(0f, NetworkLoading.instance!.view!.tweenAlpha!.Value, 2);
    }

    [Fact]
    public void Guild_panels_beside_the_mailbox_go_with_it()
    {
        var mail = OpenLettersGuild();
        var info = mail.currentInfoMainView!;
        // Destroys the mailbox without its close button. The guild page stands beside it in the
        // scene, so it goes only if the mailbox removes it on its own destruction.
        SceneObject.Destroy(mail.SceneObject);
        Frames(2);
        Assert.False(EngineObject.IsAlive(info));
    }
}
