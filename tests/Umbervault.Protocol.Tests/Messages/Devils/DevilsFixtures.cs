/*
 * Checks demon requests and answers against hand-written protobuf hex, including empty bodies and
 * zeros that must still be written.
 */
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Tests.Messages.Devils;

/// <summary>Demon bodies as they travel.</summary>
public class DevilsFixtures
{
    [Fact]
    public void An_answer_without_fields_is_empty_both_ways()
    {
        Assert.Equal("", HexWire.Hex(new CancelToWarDevilACK()));
        Assert.NotNull(HexWire.Read<CancelToWarDevilACK>(""));
    }

    [Fact]
    public void A_paid_summon_writes_a_price_of_zero()
    {
        // 310001 is 0x4BAF1, varint F1 F5 12; the zero price still takes tag 2 as 1000.
        var request = new PayToSummonDevilREQ { devilId = 310001, requiredJewls = 0 };

        Assert.Equal("08F1F512" + "1000", HexWire.Hex(request));
    }

    [Fact]
    public void A_summoning_demon_reads_back_from_a_speed_up_answer()
    {
        // Tag 2 holds ten bytes, five fields of two bytes. Tag 1 is absent, so pack reads as an
        // empty list, and the zeros must be written again for the round trip to match.
        const string hex = "120A" + "0801" + "1000" + "1800" + "2003" + "2800";

        var answer = HexWire.Read<UseItemToSpeedUpDevilSummoningACK>(hex);

        Assert.Empty(answer.pack);
        Assert.Equal(DevilStatus.UPGRADE, answer.userDevil!.status);
        Assert.Equal(0, answer.userDevil.level);
        Assert.Equal(hex, HexWire.Hex(answer));
    }
}
