/*
 * Checks how UserData keeps a building in three lists, the architecture states, the layout slots
 * and the combined building records, which are tied together by BuildingUID. The login joins
 * states with slots, and later updates and moves write through to the lists. UserData is a shared
 * instance, so the tests first fill the lists they are about to read.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Data.Player;

public class UserDataBuildingsTests : GameTest
{
    const long GoldMine = 210002;

    static UserData player => UserData.instance;

    static Architecture State(int uid, long id, int level) => new() { BuildingUID = uid, BuildingID = id, LV = level, Status = 2 };

    static LayoutStruct Slot(int uid, int x, int y) => new() { BuildingUID = uid, PositionX = x, PositionY = y };

    [Fact]
    public void The_login_joins_states_and_slots_and_keeps_placeless_buildings_apart_from_walls()
    {
        // Building 4 has a state but no slot, slot 77 has no state, and wall 3 has two slots. The
        // join therefore gives four records, drops slot 77 and leaves only building 4 among the
        // unknown ones.
        player.SetUserBuildingStruct(
            [State(1, UserData.DemonThroneBuildingId, 3), State(2, GoldMine, 0), State(3, UserData.WallBuildingId, 1), State(4, GoldMine, 1)],
            [Slot(1, 5, 5), Slot(2, 9, 9), Slot(3, 1, 1), Slot(3, 1, 2), Slot(77, 0, 0)]);
        player.SetUserDungeonData(player.GetUserBuildingStructList());

        var combined = player.GetUserDungeonData();
        Assert.Equal([1, 2, 3, 3], combined.Select(b => b.BuildingUID)); // each wall slot names the shared wall state
        Assert.Equal(1, combined[1].LV); // a state of level 0 shows as level 1
        Assert.Equal(4, Assert.Single(player.GetUserUnKnowBuilding()).BuildingUID);
        Assert.Equal(3, player.GetDungeonData()!.LV);
        // Walls are counted by state and not by slot, so two pieces sharing uid 3 count as one.
        Assert.Equal(1, player.GetArchitectureCount(UserData.WallBuildingId));
    }

    [Fact]
    public void An_update_writes_all_three_lists_by_uid_and_never_changes_kind_or_uid()
    {
        player.SetUserBuildingStruct([State(2, GoldMine, 1)], [Slot(2, 9, 9)]);
        var stored = player.GetUserBuildingStructList()[0];

        // The uid decides which entry is written: the foreign BuildingID 999 is ignored, while
        // level, place and skin are taken over.
        player.UpdateBuildingStruct(new BuildingStruct { BuildingUID = 2, BuildingID = 999, LV = 4, PositionX = 3, Skin = 1 });
        // A uid not yet known is added to the states and the slots, and the object passed in
        // becomes the throne record itself.
        var throne = new BuildingStruct { BuildingUID = 50, BuildingID = UserData.DemonThroneBuildingId, LV = 2 };
        player.UpdateBuildingStruct(throne);

        Assert.Equal((GoldMine, 4, 3), (stored.BuildingID, stored.LV, stored.PositionX));
        Assert.Equal((GoldMine, 4), (player.userArchitecture[0].BuildingID, player.userArchitecture[0].LV));
        Assert.Equal((3, 1), (player.GetLayoutStruct(2)!.PositionX, player.GetLayoutStruct(2)!.Skin));
        Assert.Equal(2, player.userArchitecture.Count);
        Assert.NotNull(player.GetLayoutStruct(50));
        Assert.Same(throne, player.GetDungeonData());

        // A state whose uid has no building record gives null; a known one changes the existing
        // record in place, returns it and updates the state list too.
        Assert.Null(player.UpdateUserBuildFromArch(State(99, GoldMine, 2)));
        Assert.Same(stored, player.UpdateUserBuildFromArch(State(2, GoldMine, 5)));
        Assert.Equal(5, player.userArchitecture[0].LV);
    }

    [Fact]
    public void A_moved_building_changes_only_its_place_never_its_level_status_or_timer()
    {
        player.SetUserBuildingStruct([State(1, UserData.DemonThroneBuildingId, 1)], [Slot(1, 5, 5)]);
        // A running upgrade has to be stored before the move, or a move that wrongly wrote the
        // status or timer would go unnoticed.
        player.UpdateBuildingStruct(new BuildingStruct { BuildingUID = 1, BuildingID = UserData.DemonThroneBuildingId, LV = 1, Status = BuildingStatus.Upgrade, EndTime = 900, PositionX = 5, PositionY = 5 });

        // The model carried about is a copy made before the upgrade's answer.
        player.UpdateBuildingPlace(new BuildingStruct { BuildingUID = 1, BuildingID = UserData.DemonThroneBuildingId, LV = 1, Status = BuildingStatus.Default, PositionX = 8, PositionY = 2, Rotation = 90 });

        var state = Assert.Single(player.GetUserArchitectures());
        Assert.Equal((1, (int)BuildingStatus.Upgrade, 900L), (state.LV, state.Status, state.EndTime));
        var record = Assert.Single(player.GetUserBuildingStructList());
        Assert.Equal((BuildingStatus.Upgrade, 8, 2, 90f), (record.Status, record.PositionX, record.PositionY, record.Rotation));
        // The new place must reach the slot as well as the combined record, or the two would
        // disagree about where the building stands.
        var slot = player.GetLayoutStruct(1)!;
        Assert.Equal((8, 2, 90f), (slot.PositionX, slot.PositionY, slot.Rotation));
    }

    [Fact]
    public void A_dungeon_list_without_a_throne_leaves_no_throne_and_a_visit_joins_the_given_states()
    {
        player.SetUserDungeonData([new BuildingStruct { BuildingID = GoldMine }]);
        Assert.Null(player.GetDungeonData());

        player.SetUserBuildingStruct([State(1, GoldMine, 2)], []);
        // Slot 1 finds its state and takes level 2 from it; slot 2 has no state and is left out.
        var visited = player.LayoutListConvertToBuildingList([Slot(1, 4, 4), Slot(2, 0, 0)]);
        Assert.Equal(2, Assert.Single(visited).LV);
    }
}
