/*
 * Checks the answers the hint service gives about troops, the hatchery, mines and buildings. Each
 * test puts player records into the shared UserData or swaps the service's static delegates for
 * maps and open windows, then asks the service. Asking can also act: a hatchery question may send
 * a confirmation, so the constructor installs a recording connection and sets the server time that
 * finish times are measured against.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.UI.Hints;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.UI.Hints;

public sealed class OutSideDataServiceTests : GameTest
{
    const long ServerNow = 1_000_000;

    readonly RecordingConnection server;

    public OutSideDataServiceTests()
    {
        server = RecordingConnection.Install();
        UserData.instance.SetServerTimeStamp(ServerNow);
    }

    /// <summary>
    /// A map building whose answers are fixed by its constructor, so each test line states only the
    /// flags that matter. GetTransform throws, which makes a query fail if it reaches for the scene
    /// instead of the record.
    /// </summary>
    sealed class Building(BuildingStatus status, bool resource = false, bool creating = false, bool created = false,
        MineProduceSetting? row = null) : IMapBuilding
    {
        public readonly BuildingStruct Record = new() { BuildingID = 1, Status = status };
        public long GetBuildingID() => Record.BuildingID;
        public Transform GetTransform() => throw new NotSupportedException();
        public bool IsCreating() => creating;
        public bool IsCreated() => created;
        public bool IsResource() => resource;
        public BuildingStruct GetBuildingSturct() => Record;
        public BuildingStruct? buildingState => Record;
        public BuildingStatus GetInitBuildState() => Record.Status;
        public MineProduceSetting? produceSetting => row;
    }

    [Fact]
    public void Troop_answers_are_false_without_a_troop_record_and_a_due_upgrade_is_ended_before_answering()
    {
        Assert.Equal((false, false), (OutSideDataService.IsTraining(), OutSideDataService.IsCreateSolider()));

        var troops = new UserHybridData();
        // The finish time lies one before the server time, so the upgrade is due and must not
        // count as training. The respawn entry alone then makes the second answer true.
        troops.userUpgradingHybridList.Add(new UserUpgradingHybrid { hybridId = 31, nextLevel = 2, upgradingFinishTime = ServerNow - 1 });
        troops.userRespawningHybridList.Add(new UserRespawningHybrid());
        UserData.instance.SetUserHybridData(troops);

        Assert.Equal((false, true), (OutSideDataService.IsTraining(), OutSideDataService.IsCreateSolider()));
    }

    [Fact]
    public void The_hatchery_answer_stands_still_and_sends_nothing_while_a_feature_window_is_open()
    {
        bool panelOpen = false;
        OutSideDataService.IsOtherPanelOpen = () => panelOpen;
        UserData.instance.SetUserDevilData([
            new UserDevil { devilId = 41, status = DevilStatus.DEAD, finishTime = ServerNow + 60 },
            new UserDevil { devilId = 42, status = DevilStatus.NORMAL },
        ]);
        // Devil 41 is dead with 60 still to wait, which is enough for true; devil 42 is normal and
        // adds nothing.
        Assert.True(OutSideDataService.IsHatcherying());

        // The revival ends while a window is open: the answer from before it opened stands and nothing is confirmed.
        UserData.instance.SetServerTimeStamp(ServerNow + 61);
        panelOpen = true;
        Assert.True(OutSideDataService.IsHatcherying());
        // The frames give a wrongly queued confirmation time to reach the connection, so that its
        // absence below means something.
        Frames(3);
        Assert.DoesNotContain(CMD_ID.ConfirmStatusDevil, server.Types);

        panelOpen = false;
        // Called for its effect, not its answer: with the window closed the question notices that
        // 61 has passed the finish at 60 and has the confirmation sent.
        OutSideDataService.IsHatcherying();
        Frames(3);
        Assert.Contains(CMD_ID.ConfirmStatusDevil, server.Types);

        // The answer turns false once the player data itself says the devil is normal.
        UserData.instance.SetUserDevilData([new UserDevil { devilId = 41, status = DevilStatus.NORMAL }]);
        Assert.False(OutSideDataService.IsHatcherying());
    }

    [Fact]
    public void Mine_and_building_lists_read_their_own_maps_and_a_locked_mine_produces_nothing()
    {
        var row = new MineProduceSetting { id = 500, lv = 1 };
        var working = new Building(BuildingStatus.Complete, resource: true, row: row);
        var twin = new Building(BuildingStatus.Upgrade, resource: true, row: row);
        var locked = new Building(BuildingStatus.Disable, resource: true, row: row);
        var building = new Building(BuildingStatus.Default, creating: true);
        var finished = new Building(BuildingStatus.Default, created: true);
        var standing = new Building(BuildingStatus.Complete);
        OutSideDataService.CurrentMapBuildings = () => [working, twin, locked, building, finished, standing];
        OutSideDataService.HomeMapBuildings = () => [locked, standing];

        // Both the complete and the upgrading mine give their row, so a shared row appears twice
        // and must not be merged. The disabled mine drops out.
        Assert.Equal([row, row], OutSideDataService.GetResourceListByHint());
        Assert.Equal([building.Record, finished.Record], OutSideDataService.GetBuildingListByHint());
        // This list reads the home map instead and filters on being a resource, so the locked mine
        // does count here.
        Assert.Equal([locked.Record], OutSideDataService.GetResourceList());

        OutSideDataService.CurrentMapBuildings = () => [standing];
        Assert.Empty(OutSideDataService.GetBuildingListByHint());
    }
}
