/*
 * Reads the invasion data of a new account: its stage record, and the random invasion quota as the
 * clock moves on. The quota is read three times, at the start, one hour later and 25 hours after
 * the start, to tell a kept quota from a renewed one.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Invasion;

public sealed class InvasionTests : ServerTest
{
    [Fact]
    public async Task A_new_account_reads_its_record_of_the_first_stage_with_no_evaluation()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var records = (await client.CallAsync<GetInvasionRecordACK>(CMD_ID.GetInvasionRecord)).challengerInvasionRecord;

        // Exactly one entry is expected: chapter 1, stage 1, with evaluation 0 because it has not
        // been won.
        var record = Assert.Single(records);
        Assert.Equal((1L, 1, 0), (record.chapterId, record.stageId, record.evaluation));
    }

    [Fact]
    public async Task The_quota_ends_in_the_future_stays_the_same_within_its_period_and_is_renewed_after_it()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // The server's start time, not the machine's clock, since the end times are set by the
        // test clock.
        var now = TestServer.Start.ToUnixTimeSeconds();

        var first = (await client.CallAsync<GetRandomInvasionACK>(CMD_ID.GetRandomInvasion)).invationQuota;
        Host.Time.Advance(TimeSpan.FromHours(1));
        var again = (await client.CallAsync<GetRandomInvasionACK>(CMD_ID.GetRandomInvasion)).invationQuota;
        Host.Time.Advance(TimeSpan.FromDays(1));
        var renewed = (await client.CallAsync<GetRandomInvasionACK>(CMD_ID.GetRandomInvasion)).invationQuota;

        Assert.True(first.endTime > now);
        Assert.True(first.goldQuota > 0 && first.soulsQuota > 0);
        Assert.Equal(first.endTime, again.endTime);
        // The clock now stands 25 hours after the start, and the new end must lie more than 24
        // hours after it.
        Assert.True(renewed.endTime > now + (long)TimeSpan.FromDays(1).TotalSeconds);
    }
}
