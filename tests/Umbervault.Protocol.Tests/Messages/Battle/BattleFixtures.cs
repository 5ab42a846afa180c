/*
 * Pins the exact protobuf bytes of battle messages, so a changed tag, default or required flag
 * shows up as a different hex string. One more test holds the text form of deploy locations steady
 * under another culture.
 */
using System.Globalization;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Protocol.Tests.Messages.Battle;

/// <summary>Attack and deployment bodies as they travel.</summary>
public class BattleFixtures
{
    [Fact]
    public void A_search_answer_writes_every_required_count_and_reads_success_without_its_response_code()
    {
        // Each pair is a varint field holding zero, for tags 2 to 4 and 6 to 10. Tag 5, the
        // response code, is left out on success and appears below as 28 02.
        const string hex = "1000" + "1800" + "2000" + "3000" + "3800" + "4000" + "4800" + "5000";

        Assert.Equal(hex, HexWire.Hex(new SearchBattleOpponentACK()));
        Assert.Equal(SearchBattleOpponentACK.ResponseCode.Success, HexWire.Read<SearchBattleOpponentACK>(hex).responseCode);
        Assert.Equal(
            SearchBattleOpponentACK.ResponseCode.MatchTimeOut,
            HexWire.Read<SearchBattleOpponentACK>("2802").responseCode);
    }

    [Fact]
    public void A_guild_battle_end_skips_the_unassigned_tags()
    {
        Assert.Equal("300038004800", HexWire.Hex(new GuildBattleEndREQ()));
    }

    [Fact]
    public void A_deployment_batch_sits_under_tag_two_and_leaves_out_the_death_time()
    {
        var batch = new PutDeployedHybridsREQ();
        batch.deployedHybrids.Add(new DeployedHybrid
        {
            hybridId = 1,
            level = 2,
            deployLocation = "(1.5, 0.0, -2.0)",
            deployedTime = 300,
        });

        // 19 is the nested length, 25 bytes: 2 + 2 + 18 + 3. AC 02 is 44 + (2 << 7) = 300.
        Assert.Equal("1219" + "0801" + "1002" + "1A10" + "28312E352C20302E302C202D322E3029" + "20AC02", HexWire.Hex(batch));
    }

    [Fact]
    public void A_fallen_demon_carries_no_position_and_only_its_death_time()
    {
        var death = new DeployedDevil { devilId = 5, level = 3, diedTime = 1000 };

        Assert.Equal("0805" + "1003" + "28E807", HexWire.Hex(death));
    }

    [Fact]
    public void A_deploy_location_keeps_its_decimal_point_in_a_comma_culture()
    {
        // InvariantCulture is read-only, so a clone takes the changed separators.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal("(1.3, 0.0, -2.0)", DeployLocation.Format(1.26f, 0f, -2.04f));
            Assert.Equal("(1234.5, -0.5, 10.0)", DeployLocation.Format(1234.5f, -0.5f, 10f));
        }
        finally
        {
            // Restored even after a failed assertion, or later code on this thread would format
            // with commas.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
