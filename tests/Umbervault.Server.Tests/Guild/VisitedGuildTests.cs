using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Guild;

public sealed class VisitedGuildTests
{
    [Fact]
    public async Task A_visit_to_a_computer_player_carries_its_guild_s_name_and_flag_and_its_guard_and_the_guild_answers_though_the_player_is_not_in_it()
    {
        await using var host = await TestServer.StartAsync(computerPlayers: 6);
        await using var client = await host.ConnectAsync();
        await client.CreateAccountAsync();
        var ids = await host.Server.Operator.AccountsAsync();

        VisitACK? member = null;
        foreach (var id in ids)
        {
            var visit = await client.CallAsync<VisitACK>(CMD_ID.Visit, new VisitREQ { userId = id });
            if (ComputerGuilds.Badge(visit.TargetUserGameData?.guildId) is not null) member = visit;
        }

        Assert.NotNull(member);
        string guildId = member.TargetUserGameData!.guildId;
        Assert.Equal(ComputerGuilds.Badge(guildId), (member.guildName, member.guildPortraitId));
        Assert.Contains(member.userDevils, d => d.status == Protocol.Messages.Player.DevilStatus.ATTACK);
        var guild = await client.CallAsync<GetGuildDataACK>(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = guildId });
        var members = await client.CallAsync<GetGuildMemberACK>(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = guildId });
        Assert.Equal(guildId, guild.guildData!.guildId);
        Assert.Contains(members.guildMemberList, m => m.userId == member.userId);
        Assert.Equal(members.guildMemberList.Count, guild.guildData.guildInfo!.guildMemberCount);
        Assert.Equal(GuildMemberRank.Master, members.guildMemberList[0].guildMemberRank);
    }
}
