/*
 * Plays invasion stages through start, end and sweep requests and checks action points, drops,
 * experience and stage records. A start charges the points and names the drops, an end reports the
 * stars and the drops back, and the record then shows the stars and any newly opened stage. The
 * helpers Start, End and Sweep build the requests, and StageOne supplies the expected cost and
 * rewards. Time moves only when a test advances it, so points recover only where a test asks for
 * it.
 */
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
        // The balance after the lost stage must still be exactly StartingAssets.Souls - 1000, so
        // ending the stage may add no souls directly.
        await Host.Server.Operator.GrantAsync(userId, Resource.ResourceType.Soul, -1000);

        var drops = (await client.CallAsync<InvasionStartACK>(CMD_ID.InvasionStart, Start(1, 1))).dropPack;
        // Read between start and end, which shows that the points are charged when the stage
        // starts.
        var points = (await client.AssetsAsync()).currentAcitonPoint;
        var lost = End(1, 1, 0, drops);
        // An item that the start never offered, added to show that the server does not simply
        // grant what the client reports.
        lost.dropPack.Add(new Pack { itemId = 18001, amount = 100 });
        var afterLoss = (await client.CallAsync<InvasionEndACK>(CMD_ID.InvasionEnd, lost)).userGameAssets!;
        var recordsAfterLoss = (await client.CallAsync<GetInvasionRecordACK>(CMD_ID.GetInvasionRecord)).challengerInvasionRecord;
        // Waits one recovery time for each point spent: at a cost of 5 points and 300 seconds a
        // point, that is 1500 seconds.
        Host.Time.Advance(TimeSpan.FromSeconds(StageOne.ap * TestTables.Game.Constant("ActionPointRecoveryTime", 0)));
        var again = (await client.CallAsync<InvasionStartACK>(CMD_ID.InvasionStart, Start(1, 1))).dropPack;
        var afterWin = (await client.CallAsync<InvasionEndACK>(CMD_ID.InvasionEnd, End(1, 1, 3, again))).userGameAssets!;
        var records = (await client.CallAsync<GetInvasionRecordACK>(CMD_ID.GetInvasionRecord)).challengerInvasionRecord;

        Assert.Equal([(StageOne.dropItemID, StageOne.dropItemCount)], drops.Select(pack => (pack.itemId, pack.amount)));
        Assert.Equal(StartingAssets.ActionPoints - StageOne.ap, points);
        // The drop is kept in the backpack; the made-up jewels sent back are not granted.
        Assert.Equal((StartingAssets.Souls - 1000, StartingAssets.Jewels), (afterLoss.ownedSouls, afterLoss.ownedJewels));
        Assert.Equal([(1L, 1, 0)], recordsAfterLoss.Select(record => (record.chapterId, record.stageId, record.evaluation)));
        // Measured from the assets after the loss, so the difference is what the win alone paid.
        Assert.Equal(afterLoss.exp + StageOne.exp, afterWin.exp);
        // Three stars on stage 1 open stage 2, which enters the record with evaluation 0. After
        // the loss only stage 1 was listed.
        Assert.Equal([(1L, 1, 3), (1L, 2, 0)], records.Select(record => (record.chapterId, record.stageId, record.evaluation)));
    }

    [Fact]
    public async Task A_stage_not_open_gives_nothing_an_end_without_its_start_changes_nothing_and_points_stop_at_none()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        // A new account's record lists only stage 1, so stage 3 is not open yet.
        var locked = await client.CallAsync<InvasionStartACK>(CMD_ID.InvasionStart, Start(1, 3));
        var unbegun = await client.RequestAsync(CMD_ID.InvasionEnd, End(1, 1, 3, []));
        var untouched = (await client.CallAsync<GetInvasionRecordACK>(CMD_ID.GetInvasionRecord)).challengerInvasionRecord;
        var full = (await client.AssetsAsync()).currentAcitonPoint;
        // The <= gives one start more than the points can pay for. With 100 points and a cost of
        // 6, 16 starts leave 4 and the 17th must bring the balance to 0, not below it.
        for (int i = 0; i <= full / StageOne.ap; i++)
            await client.CallAsync<InvasionStartACK>(CMD_ID.InvasionStart, Start(1, 1));
        var tired = await client.AssetsAsync();
        await client.CallAsync<InvasionEndACK>(CMD_ID.InvasionEnd, End(1, 1, 3, []));
        // Reports 2 stars where 3 were just recorded, so an end that wrongly overwrote the record
        // would show as a 2.
        var twice = await client.RequestAsync(CMD_ID.InvasionEnd, End(1, 1, 2, []));
        var records = (await client.CallAsync<GetInvasionRecordACK>(CMD_ID.GetInvasionRecord)).challengerInvasionRecord;

        Assert.Empty(locked.dropPack);
        Assert.Equal(StatusCode.Success, unbegun.statusCode);
        Assert.Equal([(1L, 1, 0)], untouched.Select(record => (record.chapterId, record.stageId, record.evaluation)));
        Assert.Equal(0, tired.currentAcitonPoint);
        Assert.Equal(StatusCode.Success, twice.statusCode);
        Assert.Equal([(1L, 1, 3), (1L, 2, 0)], records.Select(record => (record.chapterId, record.stageId, record.evaluation)));
    }

    [Fact]
    public async Task A_sweep_of_a_three_star_stage_charges_its_points_and_puts_its_drops_in_the_backpack()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // Sent before the stage has any stars; it must come back with no drops.
        var early = await client.CallAsync<SackChallengerInvasionACK>(CMD_ID.SackChallengerInvasion, Sweep(1, 1));
        await client.CallAsync<InvasionStartACK>(CMD_ID.InvasionStart, Start(1, 1));
        await client.CallAsync<InvasionEndACK>(CMD_ID.InvasionEnd, End(1, 1, 3, []));
        // Gives the points time to refill, so that the sweep's charge can be measured from the
        // full starting amount.
        Host.Time.Advance(TimeSpan.FromDays(1));

        var swept = await client.CallAsync<SackChallengerInvasionACK>(CMD_ID.SackChallengerInvasion, Sweep(1, 1));
        var pack = (await client.CallAsync<Protocol.Messages.Items.GetUserBackPackACK>(CMD_ID.GetUserBackPack)).packList;

        Assert.Empty(early.dropPack);
        Assert.Equal([(StageOne.dropItemID, StageOne.dropItemCount)], swept.dropPack.Select(p => (p.itemId, p.amount)));
        Assert.Equal(StartingAssets.ActionPoints - StageOne.ap, swept.userGameAssets!.currentAcitonPoint);
        // Only a lower bound, so the same item reaching the backpack in another way does not upset
        // the check.
        Assert.Contains(pack, p => p.itemId == StageOne.dropItemID && p.amount >= StageOne.dropItemCount);
    }

    private static SackChallengerInvasionREQ Sweep(long chapter, int stage) => new() { chapterId = chapter, stageId = stage };

    private static InvasionStartREQ Start(long chapter, int stage) => new() { chapterId = chapter, stageId = stage };

    /// <summary>
    /// Copies the drops into the request's own list. A test can therefore add to the report, as the
    /// lost stage does, without changing the drops it later compares.
    /// </summary>
    private static InvasionEndREQ End(long chapter, int stage, int stars, IEnumerable<Pack> drops)
    {
        var report = new InvasionEndREQ { chapterId = chapter, stageId = stage, evaluation = stars };
        report.dropPack.AddRange(drops);
        return report;
    }
}
