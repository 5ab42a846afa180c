/*
 * Checks mission bodies and the meaning of mission status numbers. One answer is written from its
 * own record and read as another, which works because the tags they share agree.
 */
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Protocol.Tests.Messages.Missions;

/// <summary>Mission bodies as they travel.</summary>
public class MissionsFixtures
{
    [Fact]
    public void A_guild_mission_answer_reads_with_the_layout_of_the_missions_answer()
    {
        var started = new StartupGuildMissionACK { resetTime = 100 };
        started.guildMission.Add(new GuildMission { missionId = 7, status = MissionStates.Running, goalTime = 200 });
        var hex = HexWire.Hex(started);

        // The reader accepts bytes that lack tags 7, 8 and 9, which a fresh missions answer does
        // write.
        var read = HexWire.Read<GetUserMissionACK>(hex);

        // The mission is 2 + 2 + 3 = 7 bytes: id 7, status 1 for Running, and goal time 200 as C8
        // 01.
        Assert.Equal("0864" + "1000" + "2A07" + "0807" + "1001" + "18C801" + "3000", hex);
        Assert.Equal(200, Assert.Single(read.guildMission).goalTime);
        Assert.False(read.guildMissionNotify);
        Assert.Equal("0800" + "1000" + "3000" + "3800" + "4000" + "4800", HexWire.Hex(new GetUserMissionACK()));
    }

    [Fact]
    public void A_claim_of_the_activity_chest_writes_its_fixed_id_type_and_stage_zero()
    {
        var claim = new GetMissionRewardREQ
        {
            missionId = MissionTypes.ActivityChestMissionId,
            missionType = MissionTypes.ActivityChest,
        };

        // The fixed mission id is 99 (63) and the type 4; the stage is left unset and still
        // written as zero.
        Assert.Equal("0863" + "1004" + "1800", HexWire.Hex(claim));
    }

    /// <summary>
    /// Only 2 waits and only 3 is claimed; 0 and 1, the running state, are neither, so the two
    /// checks never both hold.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    public void A_status_says_whether_a_reward_waits_or_was_claimed(int status, bool waiting, bool claimed)
    {
        Assert.Equal(waiting, MissionStates.IsWaiting(status));
        Assert.Equal(claimed, MissionStates.IsClaimed(status));
    }
}
