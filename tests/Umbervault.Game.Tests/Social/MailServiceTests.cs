/*
 * Checks the rules of the mail service and its limits on small hand-made lists: what the caps
 * keep, what may be locked or deleted, when the cool-down is over and how texts are filled and
 * titled. Most tests put a list in the shared UserData, call the service singleton, then read both
 * the remaining list and the requests held by the recording connection. The connection is
 * installed anew in the constructor, so the requests seen belong to the test at hand.
 */
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Game.Tests.Social;

public sealed class MailServiceTests : GameTest
{
    readonly RecordingConnection server;

    public MailServiceTests() => server = RecordingConnection.Install();

    static MailService Service => MailService.Instance;

    /// <summary>
    /// The id serves as the received time too, so Mail(9) is newer than Mail(5) and the expected
    /// order can be read from the ids alone.
    /// </summary>
    static MailRecord Mail(int id, MailStatus status = MailStatus.Read, bool locked = false, MailType type = MailType.Notice, int items = 0)
    {
        var mail = new MailRecord { mailId = "m" + id, receivedTime = id, status = status, isFavorite = locked, type = type };
        for (int i = 0; i < items; i++) mail.itemList.Add(new Pack { itemId = 1, amount = 1 });
        return mail;
    }

    /// <summary>
    /// Runs twelve frames before reading, so that requests still waiting to go out are counted; a
    /// test that expects an empty list needs this as much as one that expects a request.
    /// </summary>
    List<CMD_ID> Sent()
    {
        Frames(12);
        return [.. server.Types];
    }

    /// <summary>
    /// Locked mails count towards the cap of 200 but are not dropped for it. With 250 mails and
    /// every 25th locked, the 10 locked and the 190 newest others stay; with all 210 locked, all
    /// 210 stay.
    /// </summary>
    [Theory]
    [InlineData(250, 0, 200)]
    [InlineData(250, 25, 200)]
    [InlineData(210, 1, 210)]
    public void The_cap_keeps_the_locked_and_the_newest_others_newest_first(int count, int lockEvery, int kept)
    {
        var list = Enumerable.Range(1, count).Select(i => Mail(i, locked: lockEvery > 0 && i % lockEvery == 0)).ToList();
        int lockedCount = list.Count(m => m.isFavorite);
        MailLimits.FilterToLimitedCount(list);
        Assert.Equal(kept, list.Count);
        Assert.Equal(lockedCount, list.Count(m => m.isFavorite));
        Assert.Equal(list.OrderByDescending(m => m.receivedTime).Select(m => m.mailId), list.Select(m => m.mailId));
    }

    [Fact]
    public void Reports_keep_a_week_to_the_second_and_the_newest_twenty()
    {
        const long now = 1_000_000;
        var reports = Enumerable.Range(0, 25).Select(i => new BattleReport { createdTime = now - i }).ToList();
        reports.Add(new BattleReport { createdTime = now - MailLimits.ReportKeptSeconds, roomId = "edge" });
        // The age limit is inclusive: a report exactly ReportKeptSeconds old is kept, and one a
        // single second older is dropped.
        reports.Add(new BattleReport { createdTime = now - MailLimits.ReportKeptSeconds - 1, roomId = "old" });
        var kept = MailLimits.FilterBattleReports(reports, now);
        Assert.Equal(20, kept.Count);
        Assert.Equal(now, kept[0].createdTime);
        // Among the 25 fresh reports the cap of twenty would push the week-old one out, so those
        // with an empty roomId are left out here and age alone decides.
        Assert.Contains(MailLimits.FilterBattleReports(reports.Where(r => r.roomId != ""), now), r => r.roomId == "edge");
        Assert.DoesNotContain(MailLimits.FilterBattleReports(reports.Where(r => r.roomId != ""), now), r => r.roomId == "old");
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void Locking_is_refused_with_fifty_locked_mails_in_the_list(int alreadyLocked, bool refused)
    {
        UserData.instance.SetUserNoticeMailData([.. Enumerable.Range(1, alreadyLocked).Select(i => Mail(i, locked: true)), Mail(99)]);
        // LockMail returns true for a refusal, not for success. With 49 locked it returns false
        // and the request goes out; with 50 it returns true and nothing is sent.
        Assert.Equal(refused, Service.LockMail("m99"));
        Assert.Equal(refused ? [] : [CMD_ID.MarkMailFavorite], Sent());
    }

    [Fact]
    public void Unlocking_an_unknown_mail_still_tells_the_server()
    {
        // No list is set up, so the request cannot depend on finding the mail locally.
        Service.UnLockMail("nowhere");
        Assert.Equal([CMD_ID.MarkMailUnFavorite], Sent());
    }

    [Fact]
    public void Delete_all_takes_only_read_unlocked_itemless_mails_up_to_the_newest_of_them()
    {
        // Unread 9, locked 8 and item-bearing 7 stay, while 5 and 3 go. The request must therefore
        // carry 5, the newest time among the deleted, and not 9, the newest in the list.
        UserData.instance.SetUserNoticeMailData([Mail(9, MailStatus.Unread), Mail(8, locked: true), Mail(7, items: 1), Mail(5), Mail(3)]);
        Service.DeleteAllMail(MailType.Notice);
        Assert.Equal(["m9", "m8", "m7"], UserData.instance.userNoticeMailData!.Select(m => m.mailId));
        Sent();
        var request = server.Body<DeleteAllMailsREQ>(server.Index(CMD_ID.DeleteAllMails));
        Assert.Equal((5L, MailType.Notice), (request.receivedTime, request.type));
    }

    [Fact]
    public void Delete_all_over_unread_and_locked_mails_sends_nothing()
    {
        UserData.instance.SetUserNoticeMailData([Mail(9, MailStatus.Unread), Mail(8, locked: true)]);
        Service.DeleteAllMail(MailType.Notice);
        Assert.Empty(Sent());
    }

    [Fact]
    public void A_locked_or_unclaimed_mail_is_not_deleted_and_a_claimed_one_is()
    {
        UserData.instance.SetUserTributeMailData([Mail(1, locked: true), Mail(2, MailStatus.Uncollected, items: 1), Mail(3, MailStatus.Collected, items: 1)]);
        foreach (var id in new[] { "m1", "m2", "m3" })
        {
            // DeleteCurrentMail acts on selectMailId, so the selection has to be set before each
            // call. Of the three only m3 passes, hence the single request below.
            Service.selectMailId = id;
            Service.DeleteCurrentMail();
        }
        Assert.Equal(["m1", "m2"], UserData.instance.userTributeMailData!.Select(m => m.mailId));
        Assert.Equal([CMD_ID.DeleteMail], Sent());
    }

    [Fact]
    public void An_uncollected_gift_is_no_unread_mail()
    {
        UserData.instance.SetUserTributeMailData([Mail(1, MailStatus.Uncollected, items: 1)]);
        Service.RefreshNotice();
        Assert.False(Service.showMailTributeTip);
    }

    /// <summary>
    /// The stored time is in milliseconds and the server's clock in seconds. A send at "1000" is
    /// second 1, and with a length of 60 second 61 still counts as cooling down while 62 is over. A
    /// missing or unreadable time counts as over.
    /// </summary>
    [Theory]
    [InlineData(null, 61, true)]
    [InlineData("1000", 61, false)]
    [InlineData("1000", 62, true)]
    [InlineData("soon", 61, true)]
    public void The_personal_cool_down_runs_until_its_length_has_passed(string? stored, long now, bool over)
    {
        Game.Data.Tables.StaticTableData.instance.SetConstantSettingList([new Protocol.Tables.General.ConstantSetting { key = MailService.PersonalCoolDownKey, value = "60" }]);
        if (stored is null) LocalDataService.DeleteData(MailService.LastSendTimeKey);
        else LocalDataService.SaveStringData(MailService.LastSendTimeKey, stored);
        UserData.instance.SetServerTimeStamp(now);
        Assert.Equal(over, Service.IsSendCoolDownYet());
    }

    /// <summary>
    /// A placeholder with no matching cloze stays in the text as written, so {c} survives while {a}
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData("{a}{b}", "12")]
    [InlineData("x{a}y{c}", "x1y{c}")]
    public void A_template_fills_the_placeholders_it_has_clozes_for(string template, string filled)
    {
        List<MailTemplateCloze> clozes = [new() { clozeKey = "a", clozeValue = "1" }, new() { clozeKey = "b", clozeValue = "2" }];
        Assert.Equal(filled, MailService.GetReplacedString(template, clozes));
    }

    /// <summary>
    /// A title is cut at exactly fifty characters without trimming, which is why the second row
    /// ends in a space. The content is used only when the title is empty, and then only up to its
    /// first line break.
    /// </summary>
    [Theory]
    [InlineData("", "first line\nsecond", "first line")]
    [InlineData("", "no break at all but a good deal longer than fifty characters", "no break at all but a good deal longer than fifty ")]
    [InlineData("A title that runs on for quite a bit more than fifty characters", "x", "A title that runs on for quite a bit more than fif")]
    public void A_new_mail_is_titled_by_its_title_or_its_first_line_within_fifty_characters(string title, string content, string sent) =>
        Assert.Equal(sent, MailService.NewMail("p2", title, content).title);
}
