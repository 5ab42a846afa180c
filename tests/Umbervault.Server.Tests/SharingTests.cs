/*
 * Checks that the share command is counted per day and moves the daily sharing quest. The shares
 * go through a client, while their effect is read from the save through ShareState or from the
 * quest list.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Server.Sharing;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests;

public sealed class SharingTests : ServerTest
{
    [Fact]
    public async Task Every_share_succeeds_and_counts_toward_the_day_and_a_new_day_starts_from_none()
    {
        await using var client = await Host.ConnectAsync();
        var userId = await client.CreateAccountAsync();

        var first = await client.RequestAsync(CMD_ID.ShareGamePlayToSocialMedia);
        await client.RequestAsync(CMD_ID.ShareGamePlayToSocialMedia);
        long now = Host.Time.GetUtcNow().ToUnixTimeSeconds();
        var today = await Host.ReadSaveAsync(save => ShareState.CountOn(save, userId, now));
        // CountOn takes the time as an argument, so adding one day's seconds asks about tomorrow
        // without moving the host's clock.
        var tomorrow = await Host.ReadSaveAsync(save => ShareState.CountOn(save, userId, now + ShareState.DaySeconds));

        Assert.Equal(StatusCode.Success, first.statusCode);
        // The two shares count for today, and the same save gives 0 for the day after.
        Assert.Equal((2, 0), (today, tomorrow));
    }

    [Fact]
    public async Task A_share_advances_the_daily_sharing_quest()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var request = new Protocol.Messages.Missions.GetUserMissionREQ { missionType = Protocol.Messages.Missions.MissionTypes.Daily };
        Task<Protocol.Messages.Missions.GetUserMissionACK> QuestsAsync() => client.CallAsync<Protocol.Messages.Missions.GetUserMissionACK>(CMD_ID.GetUserMissions, request);
        // Single fails if the quest is missing or listed twice, so a wrong id can't pass as a
        // count of 0.
        int Shares(Protocol.Messages.Missions.GetUserMissionACK quests) => quests.missionList.Single(q => q.missionId == SharingQuest).times;

        // The count is compared with its value before the share, so the test doesn't depend on
        // where it starts.
        int before = Shares(await QuestsAsync());
        await client.RequestAsync(CMD_ID.ShareGamePlayToSocialMedia);

        Assert.Equal(before + 1, Shares(await QuestsAsync()));
    }

    // The daily quest of the kind "share the game play".
    const long SharingQuest = 10;
}
