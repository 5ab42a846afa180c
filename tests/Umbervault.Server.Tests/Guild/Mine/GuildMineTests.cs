/*
 * Covers the guild mine from the client's side: digging and paying, reopening once it is dug out,
 * and the date it was opened. The server sends a seed, and the test draws the same grid from it to
 * learn each cell's id and level. Every dig sends id, level and seed back, and the server answers
 * with a Process value. Reading the mine again shows what was stored, so both sides must draw
 * alike for these tests to hold.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildMine;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules.GuildMine;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Guild.Mine;

public sealed class GuildMineTests
{
    [Fact]
    public async Task A_dig_is_checked_against_the_shown_grid_paid_by_its_level_and_a_dug_cell_is_occupied()
    {
        await using var host = await TestServer.StartAsync();
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = "guild-last-torch" });
        Assert.True(await host.Server.Operator.GrantAsync(me, Resource.ResourceType.Jewel, 100));

        var mine = (await client.CallAsync<GetGuildMineACK>(CMD_ID.GetGuildMine)).guildMine!;
        Assert.Empty(mine.mineDig);
        Assert.Equal(1, mine.mineLv);
        // The grid is rebuilt here from the seed and not received from the server. If the server
        // drew its cells differently, the ids and levels sent below would not match and the digs
        // would be refused.
        var cells = MineGrid.Draw(mine.randSeed, 6, [20, 10, 6], []);
        // The list never changes, so the same level gives the same cell on each call. That is how
        // the second dig at level 1 hits the cell just dug.
        MineCell Of(int level) => cells.First(c => c.Level == level);
        // Level and seed default to the true values, and a caller overrides one of them to send a
        // request that disagrees with the grid in just that point.
        Task<MineDigACK> Dig(MineCell cell, int? level = null, long? seed = null) => client.CallAsync<MineDigACK>(CMD_ID.MineDig,
            new MineDigREQ { mineralLv = level ?? cell.Level, mineralPos = cell.Id, mineSeed = seed ?? mine.randSeed });

        // A wrong seed and a wrong level both get ReNewMineMap, and neither uses up the cell: the
        // correct dig of the same cell right after them still succeeds.
        Assert.Equal(Process.ReNewMineMap, (await Dig(Of(1), seed: mine.randSeed + 1)).process);
        Assert.Equal(Process.ReNewMineMap, (await Dig(Of(1), level: 3)).process);
        Assert.Equal(Process.Success, (await Dig(Of(1))).process);
        Assert.Equal(Process.Occupied, (await Dig(Of(1))).process);

        // Honor is short for a level-2 vein; jewels pay for level 3.
        var assets = await client.AssetsAsync();
        Assert.True(assets.guildHonorPoint < 1000);
        // A dig the player cannot pay for is also answered with ReNewMineMap and leaves the cell
        // free, as the later success on it shows.
        Assert.Equal(Process.ReNewMineMap, (await Dig(Of(2))).process);
        Assert.Equal(Process.Success, (await Dig(Of(3))).process);
        Assert.Equal(assets.ownedJewels - 5, (await client.AssetsAsync()).ownedJewels);
        Assert.True(await host.Server.Operator.GrantAsync(me, Resource.ResourceType.HonorPoint, 1500));
        Assert.Equal(Process.Success, (await Dig(Of(2))).process);
        // The balance was read before the grant, so 1500 granted less 1000 paid for level 2 leaves
        // 500 more. The level-3 dig in between took 5 jewels and must not have touched honor.
        Assert.Equal(assets.guildHonorPoint + 500, (await client.AssetsAsync()).guildHonorPoint);

        var again = (await client.CallAsync<GetGuildMineACK>(CMD_ID.GetGuildMine)).guildMine!;
        Assert.Equal(mine.randSeed, again.randSeed);
        // Dug cells are kept in the order they were dug, here levels 1, 3, 2. The two refused
        // requests and the unpaid one leave no entry.
        Assert.Equal([Of(1).Id, Of(3).Id, Of(2).Id], again.mineDig);
    }

    [Fact]
    public async Task Digging_every_brick_opens_the_mine_again_on_a_new_seed()
    {
        await using var host = await TestServer.StartAsync();
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = "guild-last-torch" });
        Assert.True(await host.Server.Operator.GrantAsync(me, Resource.ResourceType.Jewel, 1000));
        // Both currencies are granted up front in plenty, because running short of either in
        // mid-loop would turn a Success into ReNewMineMap.
        Assert.True(await host.Server.Operator.GrantAsync(me, Resource.ResourceType.HonorPoint, 20000));

        var mine = (await client.CallAsync<GetGuildMineACK>(CMD_ID.GetGuildMine)).guildMine!;
        // The old seed is sent with every dig, so the mine may not change its seed until the last
        // cell is gone. An earlier change would fail the remaining digs.
        foreach (var cell in MineGrid.Draw(mine.randSeed, 6, [20, 10, 6], []))
            Assert.Equal(Process.Success, (await client.CallAsync<MineDigACK>(CMD_ID.MineDig,
                new MineDigREQ { mineralLv = cell.Level, mineralPos = cell.Id, mineSeed = mine.randSeed })).process);
        var fresh = (await client.CallAsync<GetGuildMineACK>(CMD_ID.GetGuildMine)).guildMine!;
        Assert.NotEqual(mine.randSeed, fresh.randSeed);
        Assert.Empty(fresh.mineDig);
    }

    // The test server's clock starts at noon: a standing guild's mine has been open since midnight, a founded
    // guild's since its founding, however late the first look.
    [Theory]
    [InlineData(false, 13 * 3600)]
    [InlineData(true, 3600)]
    public async Task A_mine_is_as_old_as_its_guild_not_the_players_first_look(bool found, long age)
    {
        await using var host = await TestServer.StartAsync();
        await using var client = await host.ConnectAsync();
        var me = await client.CreateAccountAsync();
        Assert.True(await host.Server.Operator.GiveGuildHallAsync(me));
        Assert.True(await host.Server.Operator.GrantAsync(me, Resource.ResourceType.Jewel, 500));
        if (found)
            Assert.Equal(ErrorMsg.None, (await client.CallAsync<GuildCreateACK>(CMD_ID.GuildCreate,
                new GuildCreateREQ { guildName = "Rot Club", guildRegionId = 1, guildPortraitId = 1 })).errorMsg);
        else await client.CallAsync<GuildJoinACK>(CMD_ID.GuildJoin, new GuildJoinREQ { guildId = "guild-last-torch" });
        // The hour passes before the mine is first requested. A mine dated at first look would be
        // 0 seconds old, while the expected ages are 3600 for the founded guild and 13 * 3600 =
        // 46800 for the standing one, midnight to 13:00.
        host.Time.Advance(TimeSpan.FromHours(1));

        var mine = (await client.CallAsync<GetGuildMineACK>(CMD_ID.GetGuildMine)).guildMine!;

        Assert.Equal(host.Time.GetUtcNow().ToUnixTimeSeconds() - age, mine.createDate);
    }
}
