/*
 * Follows a new player into a computer-run guild and reads that guild's whole chat back page by
 * page. The player is given a guild hall, finds the guild's id in an invitation mail and joins
 * with it. The pages are then gathered into one list, which must hold the planted talk with the
 * join notice on top.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Server.Chat;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Chat;

public sealed class GuildChannelTests
{
    static Task<GetGuildChannelChatMessageLogACK> PageAsync(GameClient client, long before) =>
        client.CallAsync<GetGuildChannelChatMessageLogACK>(CMD_ID.GetGuildChannelChatMessageLog, new GetGuildChannelChatMessageLogREQ { requiredTimeBefore = before });

    [Fact]
    public async Task A_joined_computer_guild_has_talked_before_pages_back_in_order_and_tells_of_the_newcomer()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 8);
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        var invitation = (await client.CallAsync<GetAllMailsACK>(CMD_ID.GetAllMails, new GetAllMailsREQ())).notice.Single(m => m.templateId == "1");
        Assert.Equal(ErrorMsg.None, (await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = invitation.messageContent })).errorMsg);

        var lines = new List<ChatMessage>();
        // Each page's oldest time becomes the bound for the next request. As every line must be
        // strictly earlier than its bound, the bound keeps falling until an empty page ends the
        // loop. Lines sharing one time across a page break would be skipped, and the count below
        // would then come up short.
        for (long before = long.MaxValue; ;)
        {
            var page = (await PageAsync(client, before)).chatMessageLog;
            if (page.Count == 0) break;
            Assert.True(page.Count <= GuildChannels.Page);
            Assert.All(page, line => Assert.True(line.createdTime < before));
            lines.AddRange(page);
            before = page[^1].createdTime;
        }

        // The one line beyond the planted ones is the notice of the player's own joining.
        Assert.Equal(GuildHistory.Planted + 1, lines.Count);
        Assert.Equal(lines.OrderByDescending(l => l.createdTime).Select(l => l.createdTime), lines.Select(l => l.createdTime));
        var notice = lines[0];
        Assert.Equal((MessageType.GuildMessage, me), (notice.messageType, notice.senderUserId));
        // System.Text.Json passes over public fields unless IncludeFields is set.
        var fields = System.Text.Json.JsonSerializer.Deserialize<GuildChannelText>(notice.text, new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;
        Assert.Equal((nameof(GuildOperate.GuildJoin), (int)GuildMemberRank.Member), (fields.Operation, fields.MemberRank));
        Assert.All(lines.Skip(1), line => Assert.Equal((MessageType.Text, invitation.messageContent), (line.messageType, line.guildId)));
    }
}
