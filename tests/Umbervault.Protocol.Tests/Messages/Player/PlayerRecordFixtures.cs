/*
 * Checks the player records that other messages nest: buildings, troops and accounts. The main
 * trap is the building status, whose default is not zero, so zero has to be written and the
 * default left out. Absent texts read as empty, absent lists as empty and an absent nested record
 * as null.
 */
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Tests.Messages.Player;

/// <summary>Shared player records: absent optional fields, a non-zero default and empty lists.</summary>
public class PlayerRecordFixtures
{
    [Fact]
    public void A_building_without_optional_tags_reads_their_defaults()
    {
        // BuildingID 210001, LV 3, PositionX 4, PositionY 5.
        var building = HexWire.Read<BuildingStruct>("08 D1 E8 0C 10 03 20 04 28 05");

        // D1 E8 0C is 0x51 + (0x68 << 7) + (0x0C << 14) = 210001.
        Assert.Equal(210001, building.BuildingID);
        Assert.Equal(BuildingStatus.Default, building.Status);
        Assert.Equal((0L, 0f, 0, 0), (building.EndTime, building.Rotation, building.Skin, building.BuildingUID));
    }

    /// <summary>
    /// Disable is 0 and must travel as 1800; if zero were left out as usual, a disabled building
    /// would read back as Default. Upgrade is 3.
    /// </summary>
    [Theory]
    [InlineData(BuildingStatus.Default, "")]
    [InlineData(BuildingStatus.Disable, "1800")]
    [InlineData(BuildingStatus.Upgrade, "1803")]
    public void Status_is_written_only_when_it_differs_from_Default(BuildingStatus status, string statusBytes)
    {
        // A negative position is allowed and, as a sign-extended varint, takes ten bytes.
        var building = new BuildingStruct { BuildingID = 1, LV = 1, Status = status, PositionX = -1, PositionY = 0 };

        Assert.Equal("0801" + "1001" + statusBytes + "20FFFFFFFFFFFFFFFFFF01" + "2800", HexWire.Hex(building));
    }

    [Fact]
    public void A_rotation_is_a_little_endian_float()
    {
        var building = new BuildingStruct { Rotation = 90f };

        // 3D is tag 7 with wire type 5, and 0x42B40000 goes out low byte first. Tag 3 is missing
        // because a fresh building has status Default.
        Assert.Equal("0800" + "1000" + "2000" + "2800" + "3D0000B442", HexWire.Hex(building));
    }

    [Fact]
    public void A_training_entry_without_buff_reads_an_empty_text()
    {
        var entry = HexWire.Read<UserRespawningHybrid>("08 01 10 02 18 03 20 04");

        Assert.Equal("", entry.buffId);
    }

    [Fact]
    public void Troop_lists_read_from_nothing_are_empty_and_repeat_one_entry_per_element()
    {
        var empty = HexWire.Read<UserHybridData>("");
        // The lists hold different element types, so the non-generic ICollection lets one check
        // cover them.
        Assert.All(new System.Collections.ICollection[]
        {
            empty.battleUserHybridList, empty.preBattleUserHybridList, empty.userRespawningHybridList,
            empty.userUpgradingHybridList, empty.unlockedHybrids,
        }, list => Assert.Empty(list));

        var data = new UserHybridData();
        data.unlockedHybrids.Add(new UnlockedHybrid { hybridId = 7, level = 1 });
        data.unlockedHybrids.Add(new UnlockedHybrid { hybridId = 8, level = 2 });
        // 2A is tag 5 and 04 the length of an entry; the key repeats per troop and the order is
        // kept.
        Assert.Equal("2A0408071001" + "2A0408081002", HexWire.Hex(data));
    }

    [Fact]
    public void An_account_without_binding_reads_none_and_its_id_reads_empty()
    {
        // Only tag 2 is present, three bytes of text, so the id and the binding come from their
        // defaults.
        var account = HexWire.Read<UserAccountInfo>("12 03 61 62 63");

        Assert.Equal(("", "abc"), (account.userID, account.deviceUID));
        Assert.Null(account.bindingInfo);
    }
}
