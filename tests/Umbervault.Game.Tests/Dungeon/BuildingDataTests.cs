/*
 * Checks what a BuildingData reports for a kind and level: costs, times, art names, footprint,
 * limits and kind tests. Most tests build the object directly from an id and level, after swapping
 * in a small table through StaticTableData where the fixture's own rows don't fit. The table has
 * to be set before the object is built or read. The capacity test also changes the global game
 * state and puts buildings on the map, because those answers depend on more than the tables.
 */
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Dungeon;

public class BuildingDataTests : DungeonTest
{
    [Fact]
    public void At_the_top_level_the_next_level_reads_zero_and_its_art_is_level_one()
    {
        // The only trap row is for level 3, so a lookup for level 4 finds nothing and the next
        // attack and cooldown read zero.
        StaticTableData.instance.SetTrapSettingList([new() { id = GoldRoom, lv = 3, atk = 5, attackCD = 2 }]);
        var top = new BuildingData(GoldRoom, 3);
        top.trapSetting = StaticTableData.instance.GetTrapSetting(GoldRoom, 3);
        Assert.Equal((0L, 0, ResourceType.None, 0, 0, 0, 0f), (top.GetUpgradeTime(), top.GetUpLevelRes(), top.GetUpLevelResType(),
            top.GetNextProduce(), top.GetNextMaxResource(), top.GetNextAtk(), top.GetNextAtkCD()));
        // Level 3 is the last row, so the art for the next level falls back to level one, Bu002_1,
        // instead of naming a missing Bu002_4.
        Assert.Equal(("Bu002_3", "Bu002_1", 1000), (top.GetPrefabName(), top.GetNextLvPrefabName(), top.GetMaxHP()));

        var second = new BuildingData(GoldRoom, 2);
        Assert.Equal((1200L, 400, 250, 100, 0L), (second.GetUpgradeTime(), second.GetUpLevelRes(), second.GetUnlockRes(),
            second.GetBuildRequiredResourceAmount(), second.GetBuildRequiredTime()));
    }

    [Fact]
    public void A_level_without_a_row_reads_zero_and_falls_back_to_level_one_for_art_and_guards()
    {
        // Only level 1 has a row, so level 0 misses. Level, hit points and guard count then read
        // zero, while the prefab and guard id are borrowed from level 1.
        StaticTableData.instance.SetBuildingLevelSettingList([new() { id = GoldRoom, lv = 1, prefab = "Bu002_1", guardID = 130101, guardCount = 2, hp = 800 }]);
        var building = new BuildingData(GoldRoom, 0);
        Assert.Equal((0, 0, 0), (building.GetLV(), building.GetMaxHP(), building.GetGuardCount()));
        Assert.Equal(("Bu002_1", 130101L), (building.GetPrefabName(), building.GetGuardId()));
        Assert.Equal((3, 3), (building.GetWidth(), building.GetHeight()));
        // A kind without any setting still takes up one cell, so footprint code never gets a zero
        // size.
        Assert.Equal((1, 1), (new BuildingData(999, 1).GetWidth(), new BuildingData(999, 1).GetHeight()));
    }

    [Theory]
    [InlineData("Bu002_3", "Bu002")]
    [InlineData("Rock", "Rock")]
    [InlineData("Tr_005_2", "Tr")]
    public void The_info_picture_is_the_template_name_up_to_its_first_underscore(string prefab, string picture)
    {
        // The cut is at the first underscore, not the last: Tr_005_2 gives Tr, not Tr_005. A name
        // without an underscore comes back whole.
        StaticTableData.instance.SetBuildingLevelSettingList([new() { id = GoldRoom, lv = 1, prefab = prefab }]);
        Assert.Equal(picture, new BuildingData(GoldRoom, 1).GetInfoPicName());
    }

    [Fact]
    public void Counts_follow_the_unlocks_and_the_map_and_the_map_creator_may_place_any_number()
    {
        var room = new BuildingData(GoldRoom, 1);
        Assert.Equal((0, false, false), (room.GetUnlockedCount(), room.IsCanCreate(), room.CheckCapacityLimit()));
        Assert.True(new BuildingData(Wall, 1).CheckCapacityLimit());

        // In map creation the unlock count becomes 999 whatever the player has unlocked, which
        // turns IsCanCreate true for the same room object.
        MainGameModel.GlobalGameState = GameState.MapCreate;
        Building(GoldRoom, 5, 5);
        Assert.Equal((999, 1, true), (room.GetUnlockedCount(), room.GetBuildingCount(), room.IsCanCreate()));
        Assert.False(room.CheckCapacityLimit());
        // Rock placed on the map leaves the wall count at zero.
        Rock(0, 0);
        Assert.Equal(0, new BuildingData(Wall, 1).GetBuildingCount());
    }

    [Fact]
    public void The_construction_check_counts_gold_and_stones_only()
    {
        var room = new BuildingData(GoldRoom, 1);
        Assert.False(room.CheckResourceLimit());
        // The price is 100 gold, and the limit is inclusive: 99 fails and exactly 100 passes.
        Gold(99, 1000);
        Assert.False(room.CheckResourceLimit());
        Gold(100, 1000);
        Assert.True(room.CheckResourceLimit());
        // The cost is in souls, and the test hands out none, yet the check passes because that
        // resource isn't compared.
        StaticTableData.instance.SetBuildingLevelSettingList([new() { id = Hall, lv = 1, upgradeResource = 5, upgradeResourceType = ResourceType.Soul }]);
        Assert.True(new BuildingData(Hall, 1).CheckResourceLimit());
    }

    [Fact]
    public void Kinds_are_told_by_id_by_type_and_by_search_preference()
    {
        Assert.True(new BuildingData(Throne, 1).IsDungenHeart());
        Assert.True(new BuildingData(GoldMine, 1).IsResource());
        Assert.True(new BuildingData(Turret, 1).IsCannon());
        // A turret blocks its cell and a floor trap doesn't, so blocking can't be deduced from
        // something being a weapon.
        Assert.Equal((true, true, false), (new BuildingData(Wall, 1).IsWall(), new BuildingData(Turret, 1).IsBlock(), new BuildingData(FloorTrap, 1).IsBlock()));
        Assert.False(new BuildingData(Turret, 1).IsTrap());
        Assert.Equal(AIPreferenceType.None, new BuildingData(12345, 1).GetAISearchPreference());
    }
}
