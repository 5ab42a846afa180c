/*
 * Checks the mailbox from a new account's first view to claiming gifts, sending letters and bulk
 * deletion, along with the raid report that stands beside the starting mails. The tests act as
 * players over real connections and judge a change by listing the mails again afterwards.
 * GetAllMails splits its answer into notices, messages and tributes, and the tests lean on that
 * split. The starting mails matter to later steps: gifts are there to be claimed, and a letter is
 * present before a player has written one.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;
using Umbervault.Server.Accounts;
using Umbervault.Server.Mail;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Mail;

public sealed class MailboxTests : ServerTest
{
    /// <summary>
    /// Takes the place of the base start, which is not called, so that the server runs with two
    /// computer players.
    /// </summary>
    public override async Task InitializeAsync() => Host = await TestServer.StartAsync(computerPlayers: 2);

    [Fact]
    public async Task A_new_mailbox_holds_unread_notices_a_letter_two_gifts_and_a_raid_to_avenge()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var mails = await client.CallAsync<GetAllMailsACK>(CMD_ID.GetAllMails, new GetAllMailsREQ());
        var marks = await client.CallAsync<GetUserNotificationACK>(CMD_ID.GetUserNotification);
        var reports = await client.CallAsync<GetBattleReportACK>(CMD_ID.GetBattleReport, new GetBattleReportREQ { intention = BattleIntentionReport.GetBothReport });

        Assert.Equal((2, 1, 2), (mails.notice.Count, mails.message.Count, mails.tribute.Count));
        Assert.All(mails.notice.Concat(mails.message).Concat(mails.tribute), mail => Assert.Equal(MailStatus.Unread, mail.status));
        // This notice is recognised by an id in messageContent plus a templateId, whereas the
        // letter in a later test carries its plain text in the same field.
        Assert.Contains(mails.notice, mail => mail.messageContent == StartingMail.InvitingGuild.Id && mail.templateId == "1");
        Assert.Contains(NotificationType.Mail, marks.notificationType);
        // One request for both directions fills two lists. Assert.Single checks that exactly one
        // raid was suffered and hands it on for the checks below.
        var raid = Assert.Single(reports.defendReport);
        Assert.Equal((RoomRevengeFlag.CanRevenge, true), (raid.revengeFlag, raid.isReplayExit));
        Assert.Empty(reports.attackReport);
        var replay = await client.CallAsync<Protocol.Messages.Replay.GetReplayACK>(CMD_ID.GetReplay, new Protocol.Messages.Replay.GetReplayREQ { battleRoomId = raid.roomId });
        // Unpack can yield null; the test would then stop with an exception at record.actions.
        var record = ReplayFile.Unpack(replay.replayData)!;
        // Its replay puts nothing down, so the report lists nothing used and one trophy change for both sides.
        Assert.DoesNotContain(record.actions, a => a.command == 2000);
        Assert.Equal((0, 0, 0), (raid.damageStar, raid.usedDevil.Count, raid.usedUserHybrid.Count));
        Assert.Equal(raid.attackerGainTrophies, raid.defenderGainTrophies);
        // The raider's guild stands on the report as on a visit to the raider.
        var raider = await client.CallAsync<Protocol.Messages.Dungeon.VisitACK>(CMD_ID.Visit, new Protocol.Messages.Dungeon.VisitREQ { userId = raid.attackerId });
        // Checked before the comparison, since two empty guild names would match and prove
        // nothing.
        Assert.NotEmpty(raider.guildName);
        Assert.Equal((raider.guildName, raider.guildPortraitId), (raid.attackerGuildName, raid.attackerGuildPortraitId));
        // The row shows the raider's own league and level, as its profile does.
        var own = raider.TargetUserGameData!;
        // Guards the next comparison in the same way: a raider with no experience would equal a
        // report field left at zero.
        Assert.True(own.userGameAssets.exp > 0);
        Assert.Equal((own.rank, own.userGameAssets.exp), (raid.attackerRanks, raid.attackerExp));
    }

    [Fact]
    public async Task Claiming_every_gift_grants_jewels_at_once_and_the_rest_into_the_backpack_once()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var gifts = (await client.CallAsync<GetAllMailsACK>(CMD_ID.GetAllMails, new GetAllMailsREQ())).tribute;
        // Taken before the claim, so the jewels are judged by their difference and not by what a
        // new account starts with.
        var before = await client.AssetsAsync();

        // The time of the newest gift is sent as the bound, so no gift in the list is later than
        // it.
        await client.CallAsync<CollectAllTributesACK>(CMD_ID.CollectAllTributes, new CollectAllTributesREQ { receivedTime = gifts.Max(g => g.receivedTime) });
        // The same claim is repeated to show that it pays once: jewels must rise by 20 and not 40,
        // and the microphones must number 3 and not 6.
        await client.CallAsync<CollectAllTributesACK>(CMD_ID.CollectAllTributes, new CollectAllTributesREQ { receivedTime = gifts.Max(g => g.receivedTime) });

        var after = await client.AssetsAsync();
        var backpack = await client.CallAsync<GetUserBackPackACK>(CMD_ID.GetUserBackPack);
        Assert.Equal(before.ownedJewels + 20, after.ownedJewels);
        // Single also fails if the item is spread over two backpack entries.
        Assert.Equal(3, backpack.packList.Single(p => p.itemId == StartingMail.Microphone).amount);
        // Claimed gifts stay in the list and change their status, so they are read again here
        // rather than expected to vanish.
        Assert.All((await client.CallAsync<GetAllMailsACK>(CMD_ID.GetAllMails, new GetAllMailsREQ())).tribute, g => Assert.Equal(MailStatus.Collected, g.status));
    }

    [Fact]
    public async Task A_letter_reaches_its_receiver_from_the_connection_s_own_account()
    {
        await using var writer = await Host.ConnectAsync();
        string from = await writer.CreateAccountAsync();
        await using var reader = await Host.ConnectAsync();
        string to = await reader.CreateAccountAsync();

        // The mail names the reader as its sender although the writer's connection sends it. The
        // letter must still arrive under the writer's id.
        var answer = await writer.CallAsync<SendMailACK>(CMD_ID.SendMail, new SendMailREQ
        {
            mail = new Protocol.Messages.Mailbox.Mail { senderId = to, receiverId = to, title = "Hi", messageContent = "<b>бу</b> 你好", type = MailType.Message },
        });

        // The test does not move the clock, so the expected time is exactly the server's start in
        // milliseconds.
        Assert.Equal((SendMailStatus.SendMailOK, TestServer.Start.ToUnixTimeMilliseconds()), (answer.status, answer.allGuildMemberMailCDTime));
        // The reader's mailbox already holds the starting letter, so First finds the new one just
        // when the latest letter is listed first.
        var letter = (await reader.CallAsync<GetAllMailsACK>(CMD_ID.GetAllMails, new GetAllMailsREQ())).message.First();
        // Markup, Cyrillic and Chinese text must come through unchanged.
        Assert.Equal((from, "<b>бу</b> 你好", MailStatus.Unread), (letter.senderId, letter.messageContent, letter.status));
    }

    [Fact]
    public async Task Delete_all_leaves_unread_and_locked_mails_and_survives_a_new_login()
    {
        await using var client = await Host.ConnectAsync();
        string id = await client.CreateAccountAsync();
        var notices = (await client.CallAsync<GetAllMailsACK>(CMD_ID.GetAllMails, new GetAllMailsREQ())).notice;
        // Unread mails survive the deletion, so both notices are marked read first; otherwise
        // nothing would be removed.
        foreach (var notice in notices) await client.CallAsync<MarkMailReadACK>(CMD_ID.MarkMailRead, new MarkMailReadREQ { mailId = notice.mailId });
        // Marking as favourite is what locks a mail. Of the two read notices this one must stay
        // and the other must go.
        await client.CallAsync<MarkMailFavoriteACK>(CMD_ID.MarkMailFavorite, new MarkMailFavoriteREQ { mailId = notices[0].mailId });

        // The largest possible time keeps the time bound from sparing a notice, which leaves the
        // read and locked states to decide.
        await client.CallAsync<DeleteAllMailsACK>(CMD_ID.DeleteAllMails, new DeleteAllMailsREQ { type = MailType.Notice, receivedTime = long.MaxValue });

        await using var again = await Host.ConnectAsync();
        // A second connection signs in to the same account, so the lists below come from what the
        // server stored.
        await again.LoginAsync(id);
        var left = (await again.CallAsync<GetAllMailsACK>(CMD_ID.GetAllMails, new GetAllMailsREQ())).notice;
        Assert.Equal([notices[0].mailId], left.Select(m => m.mailId));
        // The letter is unread and of another type than the request names, so it has to remain.
        Assert.Single((await again.CallAsync<GetAllMailsACK>(CMD_ID.GetAllMails, new GetAllMailsREQ())).message);
    }
}
