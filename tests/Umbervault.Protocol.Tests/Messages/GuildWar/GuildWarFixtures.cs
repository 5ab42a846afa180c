/*
 * Checks guild-war bodies, above all which fields are written at zero and how a number fares
 * between records that declare it with different widths.
 */
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Protocol.Tests.Messages.GuildWar;

/// <summary>Guild-war bodies as they travel.</summary>
public class GuildWarFixtures
{
    [Fact]
    public void A_war_report_history_writes_tags_one_fourteen_and_seventeen_when_empty()
    {
        // Tag 17 shifted left by three is 136, more than seven bits hold, so its key takes two
        // bytes, 88 01; tag 14 still fits in one, 70.
        Assert.Equal("0A00" + "7000" + "880100", HexWire.Hex(new GetGuildBattleReportHistoryACK()));
    }

    [Fact]
    public void A_tier_written_as_int64_reads_back_from_the_int32_history_field()
    {
        // The largest int32 is positive and takes five varint bytes whether declared as int32 or
        // int64, so both records read the same value.
        var application = new SubmitGuildBattleApplicationREQ { raceLevel = int.MaxValue };
        var hex = HexWire.Hex(application);

        // Only tag 2 is shared between the two records, so the field is carried over alone.
        Assert.Equal("0A00" + "10FFFFFFFF07" + "1800", hex);
        Assert.Equal(int.MaxValue, HexWire.Read<GuildBattleHistory>("10FFFFFFFF07").raceLevel);
        Assert.Equal(int.MaxValue, HexWire.Read<SubmitGuildBattleApplicationREQ>("10FFFFFFFF07").raceLevel);
    }

    [Fact]
    public void The_first_war_phase_is_written_although_it_is_zero()
    {
        Assert.Equal("08001000", HexWire.Hex(new GuildBattleStatusInfo()));
        // Phase 7 is read although tag 2, which the fresh record writes, is missing.
        Assert.Equal(GuildBattleStatus.Peace, HexWire.Read<GuildBattleStatusInfo>("0807").GuildBattleStatus);
    }

    [Fact]
    public void A_role_change_writes_the_role()
    {
        // Role Defend is 2 under tag 1.
        Assert.Equal("0802", HexWire.Hex(new MemberChangeGuildBattleREQ { guildBattle = GuildBattle.Defend }));
    }
}
