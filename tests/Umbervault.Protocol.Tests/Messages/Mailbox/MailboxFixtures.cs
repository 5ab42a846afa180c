/*
 * Checks mail records and mailbox requests and answers. FreshMail holds the bytes of an untouched
 * mail and is used again as a nested entry, so a change to the mail's required fields shows in
 * both tests.
 */
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Protocol.Tests.Messages.Mailbox;

/// <summary>Mail bodies as they travel.</summary>
public class MailboxFixtures
{
    /// <summary>
    /// Tags 3, 6, 7, 8 and 9 at zero or empty, ten bytes in all; a tag 2 key would be 10 or 12.
    /// </summary>
    private const string FreshMail = "1800" + "3200" + "3A00" + "4200" + "4A00";

    [Fact]
    public void A_fresh_mail_writes_only_its_required_fields_and_never_tag_two()
    {
        Assert.Equal(FreshMail, HexWire.Hex(new Mail()));
    }

    [Fact]
    public void A_mail_without_type_and_status_reads_as_an_unread_notice()
    {
        // No bytes at all still give a usable mail, because type and status fall back to their
        // defaults.
        var mail = HexWire.Read<Mail>("");

        Assert.Equal(MailType.Notice, mail.type);
        Assert.Equal(MailStatus.Unread, mail.status);
        Assert.False(mail.isFavorite);
    }

    [Fact]
    public void A_composed_message_writes_its_type_and_its_title_in_utf8()
    {
        var mail = new Mail { type = MailType.Message, title = "你好" };

        // Message is type 2 and goes out as tag 4, unlike the default Notice. The two characters
        // take three UTF-8 bytes apiece, hence length 06.
        Assert.Equal("1800" + "2002" + "3200" + "3A00" + "4206E4BDA0E5A5BD" + "4A00", HexWire.Hex(mail));
    }

    /// <summary>
    /// Here Notice is written as 1 although a mail leaves it out, and a time of zero is written
    /// too.
    /// </summary>
    [Theory]
    [InlineData(MailType.Notice, 0L, "0800" + "1001")]
    [InlineData(MailType.Tribute, 1700000000L, "0880E2CFAA06" + "1003")]
    public void Deleting_all_mails_of_a_type_writes_the_time_and_the_type(MailType type, long time, string hex)
    {
        Assert.Equal(hex, HexWire.Hex(new DeleteAllMailsREQ { type = type, receivedTime = time }));
    }

    [Fact]
    public void The_mailbox_answer_keeps_its_lists_apart_and_leaves_out_an_unread_count_of_zero()
    {
        var answer = new GetAllMailsACK();
        answer.notice.Add(new Mail());

        // 12 is tag 2, the notice list, and 0A the ten bytes of FreshMail; the empty lists and the
        // zero count add nothing.
        Assert.Equal("120A" + FreshMail, HexWire.Hex(answer));
        Assert.Equal("08001000", HexWire.Hex(new SendMailACK()));
    }
}
