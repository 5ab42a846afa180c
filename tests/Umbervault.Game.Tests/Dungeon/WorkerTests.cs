/*
 * Exercises how builders leave the heart, work at a room and come home, and what the game answers
 * when no builder is free. The constructor sets up a throne room, a slave template behind the
 * resource loader and two free workers out of two. Tests add a room, hand it a worker through
 * AddUseSlave, then run frames until the worker's state machine reaches the wanted state. The free
 * count lives in the shared UserData instance, so the tests read it there, while the worker
 * objects are followed through the model's pool.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.Units.Fsm.Slave;
using Umbervault.Protocol.Messages.Player;

using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Dungeon;

public class WorkerTests : BuildingTest
{
    /// <summary>
    /// End times count in seconds, so a day is 86,400 of them.
    /// </summary>
    const long Day = 24 * 3600;

    readonly WorkerModel workers;
    readonly RoomController heart;

    public WorkerTests()
    {
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        Localization.LoadCSV("key,EN\n460137,Every worker is busy\n470005,Short of hands\n470016,Finish the quickest?\n");
        SceneObject slave;
        // Objects made inside the scope act as a template: the visit test later finds no
        // SlaveController in the scene although this one exists.
        using (TemplateScope.Begin())
        {
            slave = new SceneObject("Slave");
            slave.AddComponent<SlaveModel>();
            slave.AddComponent<SlaveView>();
            slave.AddComponent<PathRequester>();
            slave.AddComponent<SlaveController>();
        }
        // The loader in place is kept in a local before it is replaced. The new one answers for
        // the slave prefab path and passes other paths on; calling the property inside the lambda
        // would make it call itself.
        var content = PoolManager.Instance!.SetResourceLoadFun!;
        PoolManager.Instance.SetResourceLoadFun = path => path == WorkerModel.SlavePrefabPath ? slave : content(path);
        workers = MainGameModel.GetWorkerModel()!;
        heart = Room(Throne, 18, 18);
        // The scan comes after the heart is placed, so the path graph takes its room into account.
        PathFinder.Scan();
        Workers(free: 2, owned: 2);
    }

    /// <summary>
    /// Replaces the count outright, and makes the resources record first if the user has none yet.
    /// </summary>
    static void Workers(int free, int owned) =>
        (UserData.instance.userOwnedResources ??= new UserOwnedResourcesData()).slaves = new ResourcesValueWithMaxValue(free, owned, false);

    static int Free => UserData.instance.userOwnedResources!.slaves!.value;

    /// <summary>
    /// Needs a started worker, since fsm is null before that; the first wait on a new worker
    /// therefore tests fsm for null before calling this.
    /// </summary>
    static Slave.StateID StateOf(SlaveController worker) => (Slave.StateID)worker.fsm!.currentState!.stateID;

    /// <summary>Frames until the worker is in the state, at most a few game seconds.</summary>
    static void Until(SlaveController worker, Func<SlaveController, bool> done)
    {
        // Frames run one by one so the wait stops at the first match. After 600 frames without
        // one, the assertion below fails instead of looping on.
        for (int i = 0; i < 600 && !done(worker); i++) Frames(1);
        Assert.True(done(worker));
    }

    [Fact]
    public void A_worker_walks_to_its_job_works_there_and_walks_home_once_the_job_is_confirmed()
    {
        var room = Room(GoldRoom, 26, 26, status: BuildingStatus.Upgrade);
        workers.AddUseSlave(heart, room);
        Assert.Equal(1, Free);
        var worker = Assert.Single(workers.pool);
        var start = AddressConversion.PositionToAddress(worker.Transform.Position, 1, 1);
        // The heart was placed at 18, 18, so a start in rows and columns 18 to 20 shows the worker
        // sets out from there and not from the job.
        Assert.InRange(start.row, 18, 20);
        Assert.InRange(start.col, 18, 20);
        Until(worker, w => w.fsm is not null && StateOf(w) == Slave.StateID.SlaveWorkingState);
        Assert.True(Vector3.Distance(worker.Transform.Position, room.Transform.Position) < 3);
        Assert.Equal((26, 26), (worker.tRow, worker.tCol));

        // The count rises and the busy list empties at once, before a frame runs. The worker
        // object still has to walk back, and goes inactive near the heart.
        room.WorkerReturn();
        Assert.Equal(2, Free);
        Assert.Empty(workers.userWorkerArray);
        Until(worker, w => !w.SceneObject.ActiveSelf);
        Assert.True(Vector3.Distance(worker.Transform.Position, heart.Transform.Position) < 4);

        var second = Room(GoldRoom, 10, 26, status: BuildingStatus.Upgrade);
        workers.AddUseSlave(heart, second);
        // The second job must wake the same pooled worker; a newly made one would leave two in the
        // pool.
        Assert.Same(worker, Assert.Single(workers.pool));
        Assert.True(worker.SceneObject.ActiveSelf);
        // The target is tested along with the state, so work at the first room could not satisfy
        // the wait.
        Until(worker, w => StateOf(w) == Slave.StateID.SlaveWorkingState && w.GetTargetRoom() == second);
    }

    [Fact]
    public void A_moved_building_sends_its_worker_to_the_new_place()
    {
        var room = Room(GoldRoom, 26, 26, status: BuildingStatus.Upgrade);
        workers.AddUseSlave(heart, room);
        var worker = workers.pool[0];
        Until(worker, w => w.fsm is not null && StateOf(w) == Slave.StateID.SlaveWorkingState);
        // The map is told with true while the model still holds the old cell 26, 26, and with
        // false once row, column and position are the new ones. Changing the model first would
        // make the first call act on the wrong cells.
        Map.SetBuildArray(room, true);
        room.buildModel.row = 26;
        room.buildModel.col = 10;
        room.Transform.Position = AddressConversion.AddressToPosition(26, 10, 3, 3);
        Map.SetBuildArray(room, false);
        room.buildModel.ScanCanWalkPoint();
        Frames(1);
        // One frame is enough for the worker to take over the new target. The wait below relies on
        // that, because a worker still counted as working at the old place would end it at once.
        Assert.Equal((26, 10), (worker.tRow, worker.tCol));
        Until(worker, w => StateOf(w) == Slave.StateID.SlaveWorkingState);
        Assert.True(Vector3.Distance(worker.Transform.Position, room.Transform.Position) < 3);
    }

    [Fact]
    public void Workers_shown_in_a_visit_leave_the_players_own_count_alone()
    {
        // The visiting state is set before workers are sent: two then appear in the pool while the
        // free count stays at 2.
        MainGameModel.GlobalGameState = GameState.Visiting;
        workers.AddUseSlave(heart, Room(GoldRoom, 26, 26, status: BuildingStatus.Upgrade));
        workers.AddUseSlave(heart, Room(GoldRoom, 10, 26, status: BuildingStatus.Complete));
        Assert.Equal(2, Free);
        Assert.Equal(2, workers.pool.Count);
        workers.Reuse();
        // The pool is emptied by Reuse; the frame lets the worker objects leave the scene before
        // they are searched for.
        Frames(1);
        Assert.Empty(workers.pool);
        Assert.Empty(SceneObject.FindObjectsOfType<SlaveController>());
    }

    [Fact]
    public void With_every_worker_building_the_check_offers_the_quickest_construction_priced_by_its_time()
    {
        // The rooms are made with start: false so that their end times can be set before the
        // frames below run.
        var slow = Room(GoldRoom, 26, 26, status: BuildingStatus.Upgrade, start: false);
        var quick = Room(GoldRoom, 10, 26, status: BuildingStatus.Upgrade, start: false);
        // A month's work costs a four-figure price, which the confirm button writes with its thousands mark.
        slow.buildModel.buildingState!.EndTime = UserData.instance.ServerTime + 60 * Day;
        quick.buildModel.buildingState!.EndTime = UserData.instance.ServerTime + 30 * Day;
        Frames(2);
        Assert.Equal(StateID.CreatingState, State(quick));
        workers.AddUseSlave(heart, slow);
        workers.AddUseSlave(heart, quick);
        Assert.Equal(0, Free);

        // The order is that of placing: the heart, then slow, then quick.
        Assert.Equal([StateID.NormalState, StateID.CreatingState, StateID.CreatingState], Map.buildingArray.Select(State));
        Assert.False(BuildingCheckSlave.Instance.BulidingCheckSlaveMsg(null));
        // The quick room was added last and has 30 days left against 60, so taking the first
        // building found would fail here.
        Assert.Same(quick, BuildingCheckSlave.Instance.minBuilding);
        Assert.Equal(30 * Day, BuildingCheckSlave.Instance.minTime);
        // The offer comes as a box with the price on its button, and no tip is shown beside it.
        var box = Assert.Single(QueuedBoxes.All);
        Assert.Equal("Short of hands", box.Title());
        Assert.Equal("3,888", box.ButtonText());
        Assert.Empty(ShownTips.Normal);
    }

    [Fact]
    public void With_a_finished_job_holding_a_worker_the_check_says_the_workers_are_busy()
    {
        // One worker is on a job with 600 seconds left, the other is held by a completed room.
        // That second one makes the check answer with a tip and no paid offer.
        var building = Room(GoldRoom, 26, 26, status: BuildingStatus.Upgrade, start: false);
        building.buildModel.buildingState!.EndTime = UserData.instance.ServerTime + 600;
        var done = Room(GoldRoom, 10, 26, status: BuildingStatus.Complete);
        Frames(1);
        Assert.Equal(StateID.CreatingState, State(building));
        workers.AddUseSlave(heart, building);
        workers.AddUseSlave(heart, done);
        Assert.False(BuildingCheckSlave.Instance.BulidingCheckSlaveMsg(null));
        Assert.Equal(["Every worker is busy"], ShownTips.Normal);
        Assert.Empty(QueuedBoxes.All);

        // Confirming the finished job frees its worker, so the free count goes from 0 to 1 and the
        // same check passes.
        done.WorkerReturn();
        Assert.True(BuildingCheckSlave.Instance.BulidingCheckSlaveMsg(null));
    }
}
