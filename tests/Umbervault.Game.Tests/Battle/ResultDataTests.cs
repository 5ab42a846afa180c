/*
 * Checks how the outcome of a battle is worked out from the buildings on the map: destruction
 * rate, stars, announced stages and plunder. Tests place buildings, set their hp to mark damage,
 * and then call the update methods on ResultData, which leave their results in its fields. For
 * plunder, the players and the sorted rooms must be set before UpdatePlunder is called. Several
 * expected numbers depend on rounding, so their order of calculation matters.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Game.Tests.Battle;

public sealed class ResultDataTests : BattleTest
{
    /// <summary>Counted buildings in a row of cells, the first <paramref name="destroyed"/> of them fallen.</summary>
    List<BuildingController> Dungeon(int counted, int destroyed, bool heartFalls = false)
    {
        var list = new List<BuildingController>();
        for (int i = 0; i < counted; i++)
        {
            // Twelve buildings to a row, three cells apart, so number 14 stands at 4 and 7. The
            // first is the heart.
            var building = i == 0 ? (BuildingController)Heart(1 + 3 * (i / 12), 1 + 3 * (i % 12)) : Building(Hall, 1 + 3 * (i / 12), 1 + 3 * (i % 12));
            list.Add(building);
        }
        int fallen = 0;
        // Unless the heart is to fall, counting starts behind it, so at most all the others can be
        // destroyed.
        for (int i = heartFalls ? 0 : 1; i < counted && fallen < destroyed; i++, fallen++) list[i].buildModel.hp = 0;
        return list;
    }

    /// <summary>
    /// 1 of 8 is 12.5 and gives 12, while 3 of 8 is 37.5 and gives 38. The throne, half and all are
    /// worth a star each: 4 of 10 with the throne is one star, 5 of 10 with it two. 199 of 200 is
    /// 99.5, which rounds to 100 and so earns the star for all.
    /// </summary>
    [Theory]
    [InlineData(8, 1, false, 12, 0)]
    [InlineData(8, 3, false, 38, 0)]
    [InlineData(10, 4, true, 40, 1)]
    [InlineData(10, 5, false, 50, 1)]
    [InlineData(10, 5, true, 50, 2)]
    [InlineData(10, 10, true, 100, 3)]
    [InlineData(200, 199, true, 100, 3)]
    public void The_rate_rounds_halves_to_even_and_the_stars_come_from_the_throne_half_and_all(int counted, int destroyed, bool heart, int rate, int stars)
    {
        Dungeon(counted, destroyed, heart);
        // The mine stays standing but is not counted, so it must not lower the rate.
        OpenMine(37, 37);
        var result = new ResultData();

        result.UpdateDestory();

        Assert.Equal((rate, stars, heart), (result.destructionRate, result.starCount, result.isDestoryHeart));
    }

    [Fact]
    public void A_map_without_counted_buildings_is_destroyed_by_nothing()
    {
        OpenMine(10, 10);
        var result = new ResultData();
        result.UpdateDestory();
        // There is nothing to divide by here; the rate is 0, not 100, and no star is given.
        Assert.Equal((0, 0), (result.destructionRate, result.starCount));
    }

    [Fact]
    public void Each_stage_is_announced_once_and_a_jump_announces_only_the_highest()
    {
        var result = new ResultData();
        var heard = new List<(int Rate, bool New, int Stage)>();
        // 60 is still stage 1 and 61 is stage 2, so that limit has to be exceeded, not just met.
        // Falling back from 95 to 91 announces nothing.
        foreach (int rate in new[] { 20, 30, 60, 60, 61, 95, 91 })
        {
            result.destructionRate = rate;
            heard.Add((rate, result.UpdateDestoryRate(), result.destructionStage));
        }
        Assert.Equal([(20, false, 0), (30, true, 1), (60, false, 1), (60, false, 1), (61, true, 2), (95, true, 3), (91, false, 3)], heard);

        var jump = new ResultData { destructionRate = 20 };
        jump.UpdateDestoryRate();
        jump.destructionRate = 95;
        Assert.True(jump.UpdateDestoryRate());
        // Going from 20 straight to 95 passes stages 1 and 2, but only 3 is noted as shown.
        Assert.Equal([3], jump.destructionStageShow);
        Localization.LoadCSV($"key,EN\n{Text.BattleProtectTime},Shielded for {ResultData.ProtectTimePlaceholder} h\n");
        Assert.Equal("Shielded for 12 h", jump.GetPROTECT_TIME());
    }

    [Fact]
    public void Storage_rooms_yield_their_share_of_four_fifths_split_by_level_and_their_lost_health()
    {
        var small = Building(GoldRoom, 10, 10, lv: 1);
        var large = Building(GoldRoom, 20, 20, lv: 2);
        small.buildModel.hp = 0;
        large.buildModel.hp = 0;

        // Four fifths of 1000 lie in the storage rooms, and both have lost all their health, so
        // all 800 is taken.
        Assert.Equal(800, ResultData.CalculatePlunderResources(1000, 0.8f, [small, large], []));

        large.buildModel.hp = large.buildModel.GetMaxHp() / 2;
        // Levels 1 and 2 split the 800 into about 267 and 533. The large room has lost half its
        // health and yields 266 of its share.
        Assert.Equal(267 + 266, ResultData.CalculatePlunderResources(1000, 0.8f, [small, large], []));
    }

    [Fact]
    public void Without_storage_rooms_the_whole_total_lies_in_the_other_rooms_and_rooms_of_level_zero_share_it_evenly()
    {
        var hall = Building(Hall, 10, 10);
        hall.buildModel.hp = 0;
        // With no storage room the factor of 0.8 does not apply, and the one fallen room yields
        // the full 1000.
        Assert.Equal(1000, ResultData.CalculatePlunderResources(1000, 0.8f, [], [hall]));

        var a = Building(Hall, 20, 20, lv: 0);
        var b = Building(Hall, 30, 30, lv: 0);
        a.buildModel.buildingState!.LV = 0;
        b.buildModel.buildingState!.LV = 0;
        a.buildModel.hp = b.buildModel.hp = 0;
        // The levels add up to zero and cannot serve as weights, so each room has an even share.
        // Two halves of 101 are 50.5 each, yet the sum is still 101.
        Assert.Equal(101, ResultData.GetPlunderResources([a, b], 101));
        Assert.Equal(0, ResultData.GetPlunderResources(null, 101));
    }

    [Fact]
    public void Plunder_moves_from_the_defender_to_the_attacker_only_for_an_opponent_of_a_search()
    {
        Gold(100, 10_000);
        var room = Building(GoldRoom, 10, 10);
        var result = new ResultData { atkPlayer = new AttackerPlayerData(UserData.instance) };
        result.SetDefPlayer(new DefenderPlayerData(new SearchBattleOpponentACK { maxGaveOutGold = 500 }));
        // Sorts the rooms that UpdatePlunder later looks at, so it has to come first.
        result.InitBuilding(Map.buildingArray);
        room.buildModel.hp = 0;

        result.UpdatePlunder();

        // Four fifths of the 500 on offer is 400. The attacker goes from 100 to 500 and the
        // defender from 500 to 100.
        Assert.Equal(400, result.plunderGold);
        Assert.Equal(500, UserData.instance.userOwnedResources!.gold!.value);
        Assert.Equal(100, result.defPlayer!.gold!.value);

        var guildWar = new ResultData();
        // A defender made from guild war data offers nothing, so the update gives zero even with
        // no attacker and no rooms set.
        guildWar.SetDefPlayer(new DefenderPlayerData(new DefenderInfo()));
        guildWar.UpdatePlunder();
        Assert.Equal(0, guildWar.plunderGold);
    }

    [Fact]
    public void Rooms_are_sorted_by_the_resource_they_store_leaving_out_mines_and_traps()
    {
        var gold = Building(GoldRoom, 10, 10);
        var heart = Heart(20, 20);
        OpenMine(30, 30);
        var result = new ResultData();
        result.InitBuilding(Map.buildingArray);
        Assert.Equal([gold], result.goldStorageRooms);
        // The heart stores none of the resources sorted here and lands among the other rooms; the
        // open mine is in neither list.
        Assert.Equal([heart], result.nonStorageRooms);
        Assert.Empty(result.soulStorageRooms);
    }
}
