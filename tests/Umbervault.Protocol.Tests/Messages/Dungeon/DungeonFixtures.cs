/*
 * Checks the bytes of building requests, a visit answer and a dungeon map. The cases separate
 * fields that are written even at zero or empty from optional ones that vanish at their default,
 * and show what absent fields read as.
 */
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Tests.Messages.Dungeon;

/// <summary>Dungeon building and visit bodies as they travel.</summary>
public class DungeonFixtures
{
    /// <summary>
    /// 210001 is 0x33451, varint D1 E8 0C. The zero PositionY inside the nested position is
    /// written, while a zero skin leaves out tag 3 altogether.
    /// </summary>
    [Theory]
    [InlineData(0, "08" + "D1E80C" + "12040803" + "1000")]
    [InlineData(2, "08" + "D1E80C" + "12040803" + "1000" + "1802")]
    public void A_build_request_leaves_out_a_skin_of_zero(int skin, string hex)
    {
        var request = new DungeonBuildREQ
        {
            buildingID = 210001,
            buildingPosition = new BuildingPosition { PositionX = 3, PositionY = 0 },
            BuildingSkin = skin,
        };

        Assert.Equal(hex, HexWire.Hex(request));
    }

    [Fact]
    public void A_rotation_travels_as_a_fixed_width_float()
    {
        // Key 15 is tag 2 with wire type 5, four fixed bytes; 90 is 0x42B40000, sent low byte
        // first.
        var request = new DungeonSetBuildingRotationREQ { buildingPosition = new BuildingPosition(), Rotation = 90 };

        Assert.Equal("0A04" + "0800" + "1000" + "15" + "0000B442", HexWire.Hex(request));
    }

    [Fact]
    public void A_visit_of_a_player_without_guild_writes_only_the_required_id()
    {
        // 3A is tag 7 as a length-delimited field, so a fresh answer sends an empty user id.
        Assert.Equal("3A00", HexWire.Hex(new VisitACK()));

        var visit = HexWire.Read<VisitACK>("3A0161");

        Assert.Equal("a", visit.userId);
        // An absent text reads as empty and an absent number as zero, but an absent nested record
        // stays null, so callers must check it.
        Assert.Equal("", visit.guildName);
        Assert.Equal(0, visit.guildPortraitId);
        Assert.Null(visit.TargetUserGameData);
    }

    [Fact]
    public void A_tutorial_map_with_only_whole_building_records_reads_with_the_other_lists_empty()
    {
        // The entry is 4 + 2 + 2 + 2 = 10 bytes, hence length 0A; 13 is 19. Tag 3, the status, is
        // absent and must stay so when written again.
        const string hex = "0A0A" + "08D1E80C" + "1001" + "2013" + "2813";

        var map = HexWire.Read<DungeonDeployACK>(hex);

        var throne = Assert.Single(map.UserDungeonDeployList);
        Assert.Equal((210001L, 1, 19, 19), (throne.BuildingID, throne.LV, throne.PositionX, throne.PositionY));
        Assert.Equal(BuildingStatus.Default, throne.Status);
        Assert.Empty(map.architectureList);
        Assert.Empty(map.layoutStructList);
        Assert.Empty(map.decorationList);
        Assert.Equal(hex, HexWire.Hex(map));
    }
}
