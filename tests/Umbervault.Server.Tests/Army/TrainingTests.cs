using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Army;

public sealed class TrainingTests : ServerTest
{
    private const long Grunt = 130307;

    [Fact]
    public async Task A_new_player_owns_the_unlocked_troop_at_level_1_and_trained_troops_join_the_army_when_their_time_has_run()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var setting = TestTables.Game.Hybrid(Grunt)!;
        var price = TestTables.Game.HybridLevel(Grunt, 1)!.produceResource;

        var owned = (await client.CallAsync<GetUserHybridACK>(CMD_ID.GetUserHybrid)).userHybridData!;
        var queued = await client.CallAsync<RespawnHybridACK>(CMD_ID.RespawnHybrid, new RespawnHybridREQ { hybridId = Grunt, count = 2 });
        Host.Time.Advance(TimeSpan.FromSeconds(2 * setting.produceTime));
        var trained = (await client.CallAsync<GetUserHybridACK>(CMD_ID.GetUserHybrid)).userHybridData!;

        Assert.Contains(owned.unlockedHybrids, kind => (kind.hybridId, kind.level) == (Grunt, 1));
        Assert.Equal((Grunt, 2), Assert.Single(queued.userHybridData!.userRespawningHybridList) is var batch ? (batch.hybridId, batch.respawningCount) : default);
        Assert.Equal(StartingAssets.Gold - 2 * price, queued.userGameAssets!.ownedGold);
        Assert.Empty(trained.userRespawningHybridList);
        Assert.Equal(2, trained.battleUserHybridList.Single(unit => unit.hybridId == Grunt).count);
    }

    [Theory]
    [InlineData(Grunt, 0, StatusCode.CannotSpawnHybrid)]
    [InlineData(130302, 1, StatusCode.CannotSpawnHybrid)]
    [InlineData(Grunt, 1000, StatusCode.CostNotEnough)]
    public async Task Troops_that_are_locked_none_or_beyond_the_barracks_are_not_trained(long kind, int count, StatusCode refusal)
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var answer = await client.RequestAsync(CMD_ID.RespawnHybrid, new RespawnHybridREQ { hybridId = kind, count = count });

        Assert.Equal(refusal, answer.statusCode);
        Assert.Equal(StartingAssets.Gold, (await client.AssetsAsync()).ownedGold);
    }
}
