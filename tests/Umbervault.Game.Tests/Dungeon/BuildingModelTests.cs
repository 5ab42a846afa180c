/*
 * Exercises BuildingModel on buildings placed in a test map: upgrades, hit points, buffs,
 * construction time, neighbours, records and costs. Each test sets its tables, game state or
 * player data first, then places a building and calls the model directly, mostly without running
 * frames. The expected numbers come from the level rows, such as 800, 900 and 1000 hit points for
 * levels 1 to 3 of the gold room. Player data and game state are global, so a model's answer can
 * change without the model being touched.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Protocol.Tables.Dungeon.UnLockRewardType;

namespace Umbervault.Game.Tests.Dungeon;

public class BuildingModelTests : DungeonTest
{
    /// <summary>
    /// The next level must not exceed the unlocked one: from level 3, an unlock of 3 refuses and 4
    /// allows. A disabled building refuses even with levels to spare, but the TeachUpgrade state
    /// lets both conditions pass.
    /// </summary>
    [Theory]
    [InlineData(3, 3, BuildingStatus.Default, GameState.Editoring, false)]
    [InlineData(3, 4, BuildingStatus.Default, GameState.Editoring, true)]
    [InlineData(1, 4, BuildingStatus.Disable, GameState.Editoring, false)]
    [InlineData(3, 3, BuildingStatus.Disable, GameState.TeachUpgrade, true)]
    public void An_upgrade_needs_a_higher_unlocked_level_and_an_open_building(int lv, int unlocked, BuildingStatus status,
        GameState state, bool can)
    {
        StaticTableData.instance.SetUnLockSettingList(
            [new() { id = 1, stage = 1, type = UnLockType.BuildingLevelUp, param = Throne, condition = 1, rewardType = UnLockBuildLV, rewardParam = GoldRoom, rewardValue = unlocked }]);
        // The player's achievement stands at stage 2, beyond the row's stage 1, so the row's
        // reward counts and sets the highest level for the gold room.
        UserData.instance.SetUserAchievementData([new() { AchievementGroupID = 1, AchievementStage = 2 }]);
        MainGameModel.GlobalGameState = state;
        var room = Place<BuildingModel, BuildingController>(GoldRoom, 5, 5, lv, status);
        Assert.Equal(can, room.buildModel.IsCanUpLevel());
    }

    [Fact]
    public void Hit_points_stay_between_zero_and_the_maximum_and_damage_misses_an_invincible_building()
    {
        var model = Building(GoldRoom, 5, 5).buildModel;
        model.hp = 30;
        // 30 - 50 would be -20, but the value stops at 0, which is also what IsDie looks for.
        model.AddHp(-50);
        Assert.Equal((0, true), (model.hp, model.IsDie()));
        model.AddHp(+1000);
        Assert.Equal(800, model.hp);
        model.invincible = true;
        model.AddHp(-50);
        Assert.Equal(800, model.hp);
        model.hp = 100;
        // The invincible flag is still set here, so this shows that it stops damage only: healing
        // takes 100 to 110.
        model.AddHp(+10);
        Assert.Equal((110, 110 / 800f), (model.hp, model.GetHpRate()));
        // Level 0 has no row and therefore a maximum of 0. The rate must be 0 here, not the result
        // of dividing by zero.
        Assert.Equal(0, Building(GoldRoom, 20, 20, lv: 0).buildModel.GetHpRate());
    }

    /// <summary>
    /// The rate is a percentage. 7 at 150 is 10.5 and becomes 10, and -7 becomes -10, where
    /// rounding down would give -11.
    /// </summary>
    [Theory]
    [InlineData(7, 150, 10)]
    [InlineData(7, 100, 7)]
    [InlineData(-7, 150, -10)]
    [InlineData(9, 80, 7)]
    public void Damage_taken_follows_the_hurt_rate_cut_toward_zero(int value, float rate, int taken)
    {
        var model = Building(GoldRoom, 5, 5).buildModel;
        model.hurtRate = rate;
        Assert.Equal(taken, model.GetHurt(value));
    }

    [Fact]
    public void Buffs_work_from_the_base_values_and_a_second_of_the_same_id_replaces_the_first()
    {
        StaticTableData.instance.SetBuffSettingList([new() { id = 301 }, new() { id = 302 }]);
        StaticTableData.instance.SetBuffLevelSettingList(
        [
            new() { id = 301, lv = 1, numericalType = NumericalType.Percent, defenseDown = 20, hp = -10 },
            new() { id = 302, lv = 1, numericalType = NumericalType.Constant, defenseDown = 30 },
        ]);
        var model = Building(GoldRoom, 5, 5).buildModel;
        var first = Buff(301);
        model.AddBuffController(first);
        // The percent buff takes its hp of -10 from the maximum of 800, which gives -80, and its
        // defenseDown of 20 lowers the hurt rate from 100 to 80.
        Assert.Equal(-80, model.DoBuff(first.GetComponent<BuffModel>()!));
        Assert.Equal(80, model.hurtRate);

        var again = Buff(301);
        model.AddBuffController(again);
        model.AddBuffController(Buff(302));
        // Three adds leave two entries, because the second 301 buff takes the first one's slot
        // instead of stacking.
        Assert.Equal([again, model.buffList[1]], model.buffList);
        // Recalculation starts from the base of 100, not from the current 80: 100 - 20 - 30 = 50.
        // Starting from 80 would count the first buff twice.
        model.InitBuffAndSpValue();
        Assert.Equal(50, model.hurtRate);

        // The buff's object is destroyed while the model still lists it. After a removal call with
        // null, only the 302 buff is left.
        SceneObject.DestroyImmediate(again.SceneObject);
        model.RemoveBuff(null);
        Assert.Single(model.buffList);
    }

    [Fact]
    public void The_remaining_time_counts_down_to_the_end_time_and_stops_at_zero()
    {
        var model = Building(GoldRoom, 5, 5).buildModel;
        long now = UserData.instance.ServerTime;
        model.buildingState!.EndTime = now + 90;
        Assert.Equal((90L, false), (model.GetRemainCreatingTime(), model.IsCreatingTimeOut()));
        // The end is inclusive: when the end time equals the server time, nothing remains and the
        // construction counts as timed out.
        model.buildingState.EndTime = now;
        Assert.Equal((0L, true), (model.GetRemainCreatingTime(), model.IsCreatingTimeOut()));
        model.buildingState.EndTime = now - 5;
        Assert.Equal(0L, model.GetRemainCreatingTime());
    }

    [Fact]
    public void Neighbours_off_the_grid_are_none_and_offsets_walk_along_a_side()
    {
        // One step up or right from (38, 38) leaves the grid, so both lookups return null instead
        // of throwing.
        var corner = Building(Turret, 38, 38);
        Assert.Null(corner.buildModel.GetUp(0, 0));
        Assert.Null(corner.buildModel.GetRight(0, 0));
        Assert.True(corner.buildModel.CheckUpDonwRange(39));

        // Offsets are rows, then columns, counted from the origin cell. GetUp(0, 0) reads (36,
        // 37), still the hall itself; GetLeft(1, 0) reads (36, 36), the rock; GetUp(2, 1) reads
        // (38, 38), the turret; GetUp(2, 0) reads (38, 37), which is empty.
        var hall = Building(Hall, 35, 37);
        var wall = Rock(36, 36);
        Assert.Same(hall, hall.buildModel.GetUp(0, 0));
        Assert.Same(wall, hall.buildModel.GetLeft(1, 0));
        Assert.Same(corner, hall.buildModel.GetUp(2, 1));
        Assert.Same(hall, wall.buildModel.GetRight(0, 0));
        Assert.Null(hall.buildModel.GetUp(2, 0));

        var room = Building(GoldRoom, 5, 5).buildModel;
        // The room covers three by three cells from (5, 5). Its centre (6, 6) is closed to
        // walkers, while the edge cells (5, 6) and (6, 7) are open.
        Assert.Equal([false, true, true], new[] { (6, 6), (5, 6), (6, 7) }.Select(c => room.IsCanWalkAddress(c.Item1, c.Item2)));
    }

    [Fact]
    public void A_record_is_copied_renames_a_clone_and_refills_the_hit_points_unless_debugging()
    {
        var record = Record(GoldRoom, 4, 6, lv: 1);
        var building = new SceneObject("Bu002(Clone)");
        var model = building.AddComponent<BuildingModel>();
        // The suffix is gone as soon as the component is added, before any record is set. Names
        // must be clean that early because other code picks behaviour by them.
        Assert.Equal("Bu002", building.Name);
        model.SetInitBuildingState(record);
        // The model keeps its own copy, so later changes to the caller's record don't reach the
        // building.
        Assert.NotSame(record, model.buildingState);
        Assert.Equal((4, 6, 800), (model.row, model.col, model.hp));
        model.hp = 5;
        model.SetInitBuildingState(Record(GoldRoom, 4, 6, lv: 2));
        Assert.Equal(900, model.hp);
        // With debug on, a new record still changes the level and the maximum but leaves the
        // current hit points at 5.
        model.debug = true;
        model.hp = 5;
        model.SetInitBuildingState(Record(GoldRoom, 4, 6, lv: 3));
        Assert.Equal((5, 3, 1000), (model.hp, model.GetLv(), model.GetMaxHp()));
        Assert.Equal(3000, model.GetMaxGold());
        // The next record is one level higher, so the sum is 4 - 3 + 1 = 2.
        Assert.Equal(2, model.CreateNextBuildingState().LV - model.buildingState!.LV + 1);
    }

    /// <summary>
    /// The button is chosen from the object's name once the clone suffix is cut off, and a name
    /// without a matching button leaves it null.
    /// </summary>
    [Theory]
    [InlineData("Bu001", ButtonType.Button_Bu001)]
    [InlineData("Bu014", ButtonType.Button_Bu014)]
    [InlineData("Bu002", null)]
    public void A_room_takes_the_function_button_its_name_picks(string name, ButtonType? button) =>
        Assert.Equal(button, new SceneObject(name + "(Clone)").AddComponent<RoomModel>().buttonType);

    [Fact]
    public void Costs_come_out_of_the_matching_resource()
    {
        Gold(1000, 5000);
        var model = Building(GoldRoom, 5, 5).buildModel;
        Assert.Equal(250, model.GetLevelUpResourceCount());
        Assert.True(model.IsBuildResEnough());
        model.DelUpLevelRes();
        model.DelBuildRes();
        // The upgrade takes 250 and the construction 100, so 1000 gold becomes 650.
        Assert.Equal(650, UserData.instance.userOwnedResources!.gold!.value);
        model.DelResCount(Umbervault.Protocol.Messages.Player.Resource.ResourceType.Jewel, 100);
        Assert.Equal(650, UserData.instance.userOwnedResources!.gold!.value);
    }

    /// <summary>
    /// Fills the model with the level 1 data before the controller is added, so the controller
    /// never sits beside an empty model. Each call makes a new object, which lets the replacement
    /// test tell two buffs of the same id apart.
    /// </summary>
    static BuffController Buff(long id)
    {
        var buff = new SceneObject("Buff " + id);
        buff.AddComponent<BuffModel>().InitData(new BuffData(id, 1));
        return buff.AddComponent<BuffController>();
    }
}
