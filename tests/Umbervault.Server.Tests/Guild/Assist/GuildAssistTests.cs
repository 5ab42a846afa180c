/*
 * Tests guild assistance in both directions: the player helping members, and a computer member
 * helping the player. Each test starts its own server with computer players, gives the account a
 * guild hall and joins the same guild, since the list is empty for a player without one. Opening
 * the request list is more than a read: it also triggers the computer member's help for a running
 * build, which the client learns of through a push.
 */
using Umbervault.Protocol;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Guild.Assist;

public sealed class GuildAssistTests
{
    [Fact]
    public async Task Helping_all_clears_the_list_and_pays_honor_within_the_daily_maximum()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 12);
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        Assert.Empty((await client.CallAsync<GetGuildAssistRequestACK>(CMD_ID.GetGuildAssistRequest)).requests);

        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        Assert.Equal(ErrorMsg.None, (await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = "guild-damp-cellar" })).errorMsg);
        // Read after joining and before helping, so the difference at the end is honor from help
        // alone.
        var honorBefore = (await client.AssetsAsync()).guildHonorPoint;

        var list = await client.CallAsync<GetGuildAssistRequestACK>(CMD_ID.GetGuildAssistRequest);
        Assert.NotEmpty(list.requests);
        Assert.All(list.requests, r => Assert.InRange((int)r.guildAssistType, 1, 5));
        // The refresh time is in milliseconds, unlike the end times of buildings, which are in
        // seconds.
        Assert.True(list.dailyRefreshTime > host.Time.GetUtcNow().ToUnixTimeMilliseconds());
        Assert.Equal(0, list.dailyGainHonor);

        var help = new AssistGuildMemberRequestREQ { guildId = "guild-damp-cellar" };
        help.requestAssistIds.AddRange(list.requests.Select(r => r.requestAssistId));
        // An unknown id mixed in must neither spoil the valid ones nor earn honor: the expected
        // sum counts the listed requests only. Three of them would give 15 honor, and eight or
        // more give 40.
        help.requestAssistIds.Add("no-such-request");
        await client.RequestAsync(CMD_ID.AssistGuildMemberRequest, help);

        var after = await client.CallAsync<GetGuildAssistRequestACK>(CMD_ID.GetGuildAssistRequest);
        Assert.Empty(after.requests);
        // Level 1 of the hall: 5 honor a help, at most 40 a day.
        Assert.Equal(Math.Min(40, 5 * list.requests.Count), after.dailyGainHonor);
        Assert.Equal(honorBefore + after.dailyGainHonor, (await client.AssetsAsync()).guildHonorPoint);

        // Helping the same requests again earns nothing more.
        await client.RequestAsync(CMD_ID.AssistGuildMemberRequest, help);
        Assert.Equal(after.dailyGainHonor, (await client.CallAsync<GetGuildAssistRequestACK>(CMD_ID.GetGuildAssistRequest)).dailyGainHonor);
    }

    [Fact]
    public async Task Opening_the_list_has_a_computer_member_shorten_each_running_build_once_told_by_push()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 12);
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = "guild-damp-cellar" });
        var throne = await client.StateOfAsync(BuildingIds.Throne);
        await client.CallAsync<Protocol.Messages.Dungeon.DungeonUpgradeACK>(CMD_ID.DungeonUpgrade, new Protocol.Messages.Dungeon.DungeonUpgradeREQ { BuildingUID = throne.BuildingUID });
        // The end time before any help, and the base for both checks below.
        var before = (await client.StateAsync(throne.BuildingUID)).EndTime;

        await client.CallAsync<GetGuildAssistRequestACK>(CMD_ID.GetGuildAssistRequest);
        // Other pushes may arrive first, so messages are read and dropped until the notice turns
        // up.
        var push = await client.ReceiveAsync();
        while (push.Commands.All(c => c.Type != CMD_ID.GuildAssistNotify)) push = await client.ReceiveAsync();
        Assert.True(Protocol.Wire.TryDecode<GuildAssistNotify>(push.Commands.First(c => c.Type == CMD_ID.GuildAssistNotify).Data, out var notify));
        var helped = Assert.Single(notify.requests);
        // Level 1 of the hall cuts up to 180 seconds a help, never past now.
        var cut = Math.Min(180, before - host.Time.GetUtcNow().ToUnixTimeSeconds());
        // Guards the test itself: with a cut of zero, the comparisons below would hold even if no
        // help had been given.
        Assert.True(cut > 0);
        Assert.Equal(cut, helped.assistReduceDateLength);
        // The key joins the building's uid and its kind with an underscore, which tells the client
        // which build was shortened.
        Assert.Equal(throne.BuildingUID + "_" + throne.BuildingID, helped.assistTargetParameterKey);
        Assert.Equal(before - cut, (await client.StateAsync(throne.BuildingUID)).EndTime);

        // The build has had its help, so opening the list again must leave the end time where the
        // first opening put it.
        await client.CallAsync<GetGuildAssistRequestACK>(CMD_ID.GetGuildAssistRequest);
        Assert.Equal(before - cut, (await client.StateAsync(throne.BuildingUID)).EndTime);
    }
}
