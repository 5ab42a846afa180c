/*
 * Checks what killing random challengers pays and how that is limited. The number of paid kills
 * depends on the time that has passed and on the spawn time request, and each paid kill takes its
 * reward out of the invasion quota. Kills that earn nothing still answer Success, so the tests
 * compare quota and assets before and after.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Invasion;

public sealed class RandomChallengerTests : ServerTest
{
    private static readonly ChallengerAppearSetting First = TestTables.Game.Rows<ChallengerAppearSetting>().First(row => row.demonThroneLV == 1);

    [Fact]
    public async Task A_killed_challenger_pays_its_reward_from_the_quota_as_often_as_appearances_allowed()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var quota = (await client.CallAsync<GetRandomInvasionACK>(CMD_ID.GetRandomInvasion)).invationQuota!;
        var before = await client.AssetsAsync();

        // Sent before any time has passed, so no appearance has been earned and it must not count
        // among the paid kills.
        var unseen = await client.RequestAsync(CMD_ID.KillChallenger, Kill(First.id));
        // Half an hour followed by the spawn time request allows two appearances, as the totals
        // below show; the third of the three kills goes unpaid.
        Host.Time.Advance(TimeSpan.FromMinutes(30));
        await client.RequestAsync(CMD_ID.SetChallengerSpawnTime);
        var kills = new[]
        {
            await client.RequestAsync(CMD_ID.KillChallenger, Kill(First.id)),
            await client.RequestAsync(CMD_ID.KillChallenger, Kill(First.id)),
            await client.RequestAsync(CMD_ID.KillChallenger, Kill(First.id)),
        };
        var after = (await client.CallAsync<GetRandomInvasionACK>(CMD_ID.GetRandomInvasion)).invationQuota!;
        var assets = await client.AssetsAsync();

        // Kills beyond what appearances allowed are answered as done but pay nothing.
        Assert.Equal(StatusCode.Success, unseen.statusCode);
        Assert.All(kills, answer => Assert.Equal(StatusCode.Success, answer.statusCode));
        // The quota falls by the full reward of two kills, even where the stone store is too full
        // to take all of it.
        Assert.Equal((quota.goldQuota - 2 * First.gold, quota.stonesQuota - 2 * First.stones, quota.endTime), (after.goldQuota, after.stonesQuota, after.endTime));
        Assert.Equal(Host.Time.GetUtcNow().ToUnixTimeSeconds(), after.lastGenerateTime);
        // Stones stop at the store's limit: with 990 held, a limit of 1000 and 10 a kill, the
        // result is 1000 and not 1010. Experience is expected in full.
        Assert.Equal((Math.Min(before.maxStones, StartingAssets.Stones + 2 * First.stones), before.exp + 2 * First.exp), (assets.ownedStones, assets.exp));
    }

    [Fact]
    public async Task A_challenger_no_table_row_names_pays_nothing()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        await client.RequestAsync(CMD_ID.SetChallengerSpawnTime);
        // Taken after the spawn time request, so any change in experience could only come from the
        // kill.
        var before = await client.AssetsAsync();

        Assert.Equal(StatusCode.Success, (await client.RequestAsync(CMD_ID.KillChallenger, Kill(999_999))).statusCode);
        Assert.Equal(before.exp, (await client.AssetsAsync()).exp);
    }

    private static KillChallengerREQ Kill(long id) => new() { challengerAppearSettingId = id };
}
