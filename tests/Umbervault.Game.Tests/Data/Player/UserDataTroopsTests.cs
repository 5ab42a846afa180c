/*
 * Tests how UserData moves trained units from the training queue to the army as server time
 * passes. The constructor sets up units that cost 2 and take 61 seconds each, and one barracks
 * with room for a cost of 4, so two units fill it. A test moves time with After and then calls
 * UpdateTrainingState, which does the moving.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Player;

namespace Umbervault.Game.Tests.Data.Player;

public class UserDataTroopsTests : GameTest
{
    const long Imp = 1;
    const long Start = 1_700_000_000;

    static UserData player => UserData.instance;

    public UserDataTroopsTests()
    {
        var tables = StaticTableData.instance;
        tables.SetHybridSettingList([new() { id = Imp, cost = 2, produceTime = 61 }]);
        tables.SetBuildingLevelSettingList([new() { id = UserData.BarracksBuildingId, lv = 2, cost = 4 }]);
        tables.SetUserBuffSettingList([new() { id = 9, type = UserBuffType.SpeedUpHybridRespawn }]);
        player.userArchitecture.Add(new Architecture { BuildingUID = 8, BuildingID = UserData.BarracksBuildingId, LV = 2 });
        player.SetServerTimeStamp(Start);
    }

    /// <summary>
    /// Server time is cached per frame, so a frame has to run after the clock moves before the new
    /// time is seen.
    /// </summary>
    void After(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Frames(1);
    }

    [Fact]
    public void Trained_units_join_the_army_on_time_and_wait_when_the_barracks_is_full()
    {
        var data = new UserHybridData();
        data.userRespawningHybridList.Add(new UserRespawningHybrid { hybridId = Imp, respawningCount = 3, respawningFinishTime = Start + 61 });
        player.SetUserHybridData(data);
        var army = player.GetBattleHybridList!;

        After(60);
        player.UpdateTrainingState();
        Assert.Empty(army);

        // Now 122 s have passed: units one and two were due at 61 and 122, so one update delivers
        // both, and the third still needs 61 s.
        After(1 + 61);
        player.UpdateTrainingState();
        Assert.Equal(2, Assert.Single(army).count); // cost 4: the cap of a level-2 barracks
        Assert.Equal(61, player.GetTrainingHybridTotalRemainTime());

        After(61);
        player.UpdateTrainingState();
        // The third unit is finished, but the army already uses 4 of 4, so it goes to the waiting
        // list instead.
        Assert.Equal(1, Assert.Single(player.GetPreBattleHybridList!).count);
        Assert.Same(army, player.GetBattleHybridList); // the lists are kept, so panels can hold on to them
        Assert.Equal(0, player.GetRemainCost());
    }

    [Fact]
    public void The_speed_buff_of_a_queue_entry_is_named_by_its_buff_id_text()
    {
        Assert.True(player.IsSpawningHybridSpeedBuffed(new UserRespawningHybrid { buffId = "9" }));
        // A buff id that is no number, like a missing entry, counts as no buff and must not throw.
        Assert.False(player.IsSpawningHybridSpeedBuffed(new UserRespawningHybrid { buffId = "nine" }));
        Assert.False(player.IsSpawningHybridSpeedBuffed(null));
    }

    [Fact]
    public void Without_a_barracks_the_army_has_no_room_and_nothing_throws()
    {
        player.userArchitecture.Clear();
        player.SetUserHybridData(new UserHybridData());

        Assert.Equal(0, player.GetCurrentMaxCost());
        player.UpdateTrainingState();
    }
}
