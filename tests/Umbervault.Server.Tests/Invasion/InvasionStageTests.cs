using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Invasion;

public sealed class InvasionStageTests : ServerTest
{
    private static readonly ChallengerInvasionLevelSetting StageOne =
        TestTables.Game.Rows<ChallengerInvasionLevelSetting>().First(row => row.id == 1 && row.stage == 1);

    [Fact]
    public async Task A_lost_stage_still_pays_back_its_drops_and_a_won_one_its_experience_its_stars_and_the_next_stage()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();
        await Host.Server.Operator.GrantAsync(userId, Resource.ResourceType.Soul, -1000);

        var drops = (await client.CallAsync<InvasionStartACK>(CMD_ID.InvasionStart, Start(1, 1))).dropPack;
        var points = (await client.AssetsAsync()).currentAcitonPoint;
        var lost = End(1, 1, 0, drops);
        lost.dropPack.Add(new Pack { itemId = 18001, amount = 100 });
        var afterLoss = (await client.CallAsync<InvasionEndACK>(CMD_ID.InvasionEnd, lost)).userGameAssets!;
        var recordsAfterLoss = (await client.CallAsync<GetInvasionRecordACK>(CMD_ID.GetInvasionRecord)).challengerInvasionRecord;
        Host.Time.Advance(TimeSpan.FromSeconds(StageOne.ap * TestTables.Game.Constant("ActionPointRecoveryTime", 0)));
        var again = (await client.CallAsync<InvasionStartACK>(CMD_ID.InvasionStart, Start(1, 1))).dropPack;
        var afterWin = (await client.CallAsync<InvasionEndACK>(CMD_ID.InvasionEnd, End(1, 1, 3, again))).userGameAssets!;
        var records = (await client.CallAsync<GetInvasionRecordACK>(CMD_ID.GetInvasionRecord)).challengerInvasionRecord;

        Assert.Equal([(StageOne.dropItemID, StageOne.dropItemCount)], drops.Select(pack => (pack.itemId, pack.amount)));
        Assert.Equal(StartingAssets.ActionPoints - StageOne.ap, points);
        Assert.Equal((StartingAssets.Souls - 1000 + StageOne.dropItemCount, StartingAssets.Jewels), (afterLoss.ownedSouls, afterLoss.ownedJewels));
        Assert.Equal([(1L, 1, 0)], recordsAfterLoss.Select(record => (record.chapterId, record.stageId, record.evaluation)));
        Assert.Equal(afterLoss.exp + StageOne.exp, afterWin.exp);
        Assert.Equal([(1L, 1, 3), (1L, 2, 0)], records.Select(record => (record.chapterId, record.stageId, record.evaluation)));
    }

    [Fact]
    public async Task A_stage_not_open_or_without_the_action_points_is_not_begun_and_each_start_allows_one_end()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var locked = await client.RequestAsync(CMD_ID.InvasionStart, Start(1, 3));
        var unbegun = await client.RequestAsync(CMD_ID.InvasionEnd, End(1, 1, 3, []));
        await client.CallAsync<InvasionStartACK>(CMD_ID.InvasionStart, Start(1, 1));
        var tired = await client.RequestAsync(CMD_ID.InvasionStart, Start(1, 1));
        var unknownEnd = await client.RequestAsync(CMD_ID.InvasionEnd, End(1, 3, 3, []));
        await client.CallAsync<InvasionEndACK>(CMD_ID.InvasionEnd, End(1, 1, 3, []));
        var twice = await client.RequestAsync(CMD_ID.InvasionEnd, End(1, 1, 3, []));

        Assert.Equal([StatusCode.InvasionStageNotExist, StatusCode.UrNotPrepared, StatusCode.OutOfQuota, StatusCode.InvasionStageNotExist, StatusCode.UrNotPrepared],
            new[] { locked, unbegun, tired, unknownEnd, twice }.Select(answer => answer.statusCode));
    }

    private static InvasionStartREQ Start(long chapter, int stage) => new() { chapterId = chapter, stageId = stage };

    private static InvasionEndREQ End(long chapter, int stage, int stars, IEnumerable<Pack> drops)
    {
        var report = new InvasionEndREQ { chapterId = chapter, stageId = stage, evaluation = stars };
        report.dropPack.AddRange(drops);
        return report;
    }
}
