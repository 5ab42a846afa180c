/*
 * Covers the small requests behind the main scene: notification switches, the guild war phase, a
 * new player's empty lists and the world chat. Three of the tests talk to the server through a
 * client, and the guild war one also moves the server's clock from phase to phase. The chat test
 * skips the network and works on a save folder directly, closing and reopening it between writing
 * and reading.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Chat;
using Umbervault.Server.Save;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests;

public sealed class MainSceneLoadsTests : ServerTest
{
    [Fact]
    public async Task Both_server_notification_switches_start_on_and_keep_what_the_player_sets_even_none_and_every_request_succeeds()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var first = await client.CallAsync<GetPushNotificationSubscriptionACK>(CMD_ID.GetPushNotificationSubscription);
        var token = await client.RequestAsync(CMD_ID.UpdatePushNotificationToken, new UpdatePushNotificationTokenREQ { pushNotificationToken = "device-token" });
        // An empty token is accepted with Success as well.
        var emptyToken = await client.RequestAsync(CMD_ID.UpdatePushNotificationToken, new UpdatePushNotificationTokenREQ { pushNotificationToken = "" });
        var set = new UpdatePushNotificationSubscriptionREQ();
        set.subscriptionKey.Add("310040");
        await client.RequestAsync(CMD_ID.UpdatePushNotificationSubscription, set);
        // The reused request now holds both "310040" and "999". The strange key is answered with
        // Success but not kept, so the next read lists "310040" alone.
        set.subscriptionKey.Add("999");
        var strange = await client.RequestAsync(CMD_ID.UpdatePushNotificationSubscription, set);
        var after = await client.CallAsync<GetPushNotificationSubscriptionACK>(CMD_ID.GetPushNotificationSubscription);
        // An empty list is a choice too: it must be stored as none, and must not bring back the
        // two starting keys.
        await client.RequestAsync(CMD_ID.UpdatePushNotificationSubscription, new UpdatePushNotificationSubscriptionREQ());
        var none = await client.CallAsync<GetPushNotificationSubscriptionACK>(CMD_ID.GetPushNotificationSubscription);

        Assert.Equal(["310038", "310040"], first.subscriptionKey);
        Assert.Equal((StatusCode.Success, StatusCode.Success, StatusCode.Success), (token.statusCode, emptyToken.statusCode, strange.statusCode));
        Assert.Equal(["310040"], after.subscriptionKey);
        Assert.Empty(none.subscriptionKey);
    }

    [Fact]
    public async Task The_guild_war_phase_ends_in_the_future_and_the_next_phase_follows_it_round_after_round()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var seen = new List<GuildBattleStatusInfo>();

        // Nine readings give eight neighbouring pairs. With eight phases that covers a full round,
        // including the step from the last back to the first, whichever phase comes up first.
        for (var step = 0; step < 9; step++)
        {
            var status = (await client.CallAsync<GetGuildBattleStatusACK>(CMD_ID.GetGuildBattleStatus)).guildBattleStatusInfo!;
            Assert.True(status.finishTimes > Host.Time.GetUtcNow().ToUnixTimeSeconds());
            seen.Add(status);
            // Moves the clock to the exact second the phase ends. The next reading must already
            // show the following phase, because its own end has to lie strictly later than now.
            Host.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(status.finishTimes));
        }

        // Pairs each reading with the one after it. The remainder closes the circle: phase 3 must
        // lead to 4, and phase 7 to (7 + 1) % 8 = 0.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.Equal(((int)pair.First.GuildBattleStatus + 1) % 8, (int)pair.Second.GuildBattleStatus));
    }

    [Fact]
    public async Task A_new_player_has_no_demons_purchases_or_boosts_an_empty_world_channel_and_only_mail_news()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        Assert.Empty((await client.CallAsync<GetUserDevilACK>(CMD_ID.GetUserDevil)).userDevilList);
        // The whole list is compared, so a further mark on a new account would fail here.
        Assert.Equal([NotificationType.Mail], (await client.CallAsync<GetUserNotificationACK>(CMD_ID.GetUserNotification)).notificationType);
        Assert.Empty((await client.CallAsync<GetShopProductRestrictACK>(CMD_ID.GetShopProductRestrict)).shopProductRestricts);
        Assert.Empty((await client.CallAsync<GetUserBuffACK>(CMD_ID.GetUserBuff)).userBuffList);
        Assert.Empty((await client.CallAsync<GetWorldChannelChatMessageLogACK>(CMD_ID.GetWorldChannelChatMessageLog)).chatMessageLog);
    }

    [Fact]
    public void The_world_channel_keeps_its_latest_lines_for_everyone()
    {
        // A folder of its own, beside the Host's, keeps this save apart from the data of the
        // running server.
        var folder = Host.DataFolder + "-chat";
        // Both are disposed at the end of the block, the transaction before the save, so the
        // folder is closed by the time it is opened again.
        using (var save = SaveFile.Open(folder))
        using (var transaction = save.Begin())
        {
            for (var line = 0; line < WorldChannel.Kept + 3; line++)
                WorldChannel.Add(transaction, new ChatMessage { messageType = MessageType.Text, text = $"line {line}" });
            transaction.Commit();
        }
        using var reopened = SaveFile.Open(folder);
        using var reading = reopened.Begin();

        var log = WorldChannel.Log(reading).chatMessageLog;

        Assert.Equal(WorldChannel.Kept, log.Count);
        Assert.Equal(("line 3", $"line {WorldChannel.Kept + 2}"), (log[0].text, log[^1].text));
    }
}
