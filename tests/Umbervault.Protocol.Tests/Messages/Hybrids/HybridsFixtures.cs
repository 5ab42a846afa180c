/*
 * Checks troop requests for finishing, cancelling and speeding up. Prices and queue indexes are
 * written even at zero, because zero is a real value there.
 */
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Tests.Messages.Hybrids;

/// <summary>Troop bodies as they travel.</summary>
public class HybridsFixtures
{
    /// <summary>
    /// 150 needs two varint bytes, 96 01. Jewels are means 1 and a watched ad is means 2, which
    /// goes with a price of zero.
    /// </summary>
    [Theory]
    [InlineData(PayToFinishMeans.PayByWatchAd, 0, "0800" + "1002")]
    [InlineData(PayToFinishMeans.PayByJewels, 150, "089601" + "1001")]
    public void Finishing_the_queue_always_writes_the_price_and_the_means(PayToFinishMeans means, int jewels, string hex)
    {
        var request = new PayToFinishAllRespawingHybridREQ { requiredJewels = jewels, PayToFinishMeans = means };

        Assert.Equal(hex, HexWire.Hex(request));
    }

    [Fact]
    public void A_fresh_finish_request_writes_the_first_means_rather_than_an_undefined_one()
    {
        // The means starts at 1, PayByJewels, since 0 is the value the record must not send.
        Assert.Equal("08001001", HexWire.Hex(new PayToFinishAllRespawingHybridREQ()));
    }

    [Fact]
    public void Taking_out_of_the_first_queue_entry_writes_index_zero()
    {
        Assert.Equal("0800", HexWire.Hex(new CancelRespawnHybridREQ { cancelIndex = 0 }));
        // The fresh request sends its tag 1 too, so index zero needs no explicit setting.
        Assert.Equal("0800", HexWire.Hex(new RemoveBattleHybridREQ()));
    }

    [Fact]
    public void A_speed_up_item_travels_as_a_nested_pack()
    {
        var request = new UseItemToSpeedUpHybridUpgradingREQ { id = 3 };
        // The pack is a list, so it is filled through Add; 4001 becomes A1 1F, which makes the
        // entry five bytes long. The id follows under tag 2.
        request.pack.Add(new Pack { itemId = 4001, amount = 1 });

        Assert.Equal("0A05" + "08A11F" + "1001" + "1003", HexWire.Hex(request));
    }
}
