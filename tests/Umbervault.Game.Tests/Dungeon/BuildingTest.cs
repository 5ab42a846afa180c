/*
 * Sets up the shared ground for building tests by replacing the static FlowLinks callbacks with
 * ones that write into the lists below, so a test can read what the game asked for and decide when
 * it is answered. Make assembles a building in a fixed order: components, record, position, map
 * entry, Init, then one frame. Room and OpenMine are shortcuts over it, and State and Force read
 * or drive the resulting state machine.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;

using RecordCommand = Umbervault.Game.Battle.Record.Command;
using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Dungeon;

/// <summary>
/// Buildings as the map view makes them: model, view and controller on one object, given their record, written
/// into the map, initialised and started by the next frame. The game flow's sender is a fake that keeps what was
/// sent and the answer handlers it was given.
/// </summary>
public abstract class BuildingTest : DungeonTest
{
    protected readonly List<string> Sent = [];
    protected readonly List<Action<Command>> UnlockAnswers = [];
    protected readonly List<Action<Command, ResourceModel>> CollectAnswers = [];
    protected readonly Dictionary<RoomController, List<HybridController>> Guards = [];
    protected readonly List<BuildingController> LastDead = [];

    protected BuildingTest()
    {
        // The loader yields null for any clip name, so buildings can ask for sounds without audio
        // assets. Dispose clears it again because the field is static.
        AudioPlay.ClipLoader = _ => null;
        FlowLinks.sendLevelUpConfirm = bc => Sent.Add("11003 " + bc.GetBuildingUID());
        FlowLinks.sendResource = (model, answer) =>
        {
            // The entry joins message number and amount, so a real count of 250 is recorded as
            // "11008 250".
            Sent.Add("11008 " + model.GetRealCount());
            CollectAnswers.Add(answer);
        };
        FlowLinks.sendResourceUnlock = (model, answer) =>
        {
            Sent.Add("11009 " + model.GetBuildingUID());
            // Nothing here calls the stored handler, so the request stays open until a test
            // invokes the entry with an answer of its choice.
            UnlockAnswers.Add(answer);
        };
        FlowLinks.initMaxValue = () => Sent.Add("InitMaxValue");
        // A room without guards yields null, not an empty list.
        FlowLinks.roomGuards = room => Guards.GetValueOrDefault(room);
        FlowLinks.setHybridGuard = (room, hybrid) =>
        {
            // The first guard of a room creates its list and stores it in the dictionary in one
            // step; later guards are appended in call order.
            if (!Guards.TryGetValue(room, out var list)) Guards[room] = list = [];
            list.Add(hybrid);
        };
        FlowLinks.setLastDeadBuilding = LastDead.Add;
    }

    public override void Dispose()
    {
        AudioPlay.ClipLoader = null;
        base.Dispose();
    }

    /// <summary>A started building of the kind at the cell, with a fake view (configured before it starts).</summary>
    protected TController Make<TModel, TController>(long id, int row, int col, int lv = 1,
        BuildingStatus status = BuildingStatus.Default, Action<FakeBuildingView>? view = null, bool start = true)
        where TModel : BuildingModel, new() where TController : BuildingController, new()
    {
        // The tag is read from the game mode at creation, so a test about a fight must switch the
        // mode before calling Make.
        var building = new SceneObject($"Building {id} {row} {col}") { Tag = MainGameModel.IsFighting() ? "Defender" : "Building" };
        var model = building.AddComponent<TModel>();
        building.AddComponent<BoxCollider>();
        // With a null callback the argument is not evaluated either, so no fake view is added and
        // ViewOf has nothing to return.
        view?.Invoke(building.AddComponent<FakeBuildingView>());
        var controller = building.AddComponent<TController>();
        model.SetInitBuildingState(Record(id, row, col, lv, status));
        // The footprint comes from the model, so the record is set first, and the object is in
        // place before the map and Init see it.
        building.Transform.Position = AddressConversion.AddressToPosition(row, col, model.GetWidth(), model.GetHeight());
        Map.SetBuildArray(controller, false);
        controller.Init();
        // Without this frame the building is initialised but not yet started, which lets a test
        // look at or change it in between.
        if (start) Frames(1);
        return controller;
    }

    protected static FakeBuildingView ViewOf(BuildingController bc) => bc.GetComponent<FakeBuildingView>()!;

    /// <summary>
    /// Does nothing itself; being non-null is what makes Make add the fake view.
    /// </summary>
    protected static Action<FakeBuildingView> WithView => _ => { };

    protected RoomController Room(long id, int row, int col, int lv = 1, BuildingStatus status = BuildingStatus.Default, bool start = true) =>
        Make<RoomModel, RoomController>(id, row, col, lv, status, WithView, start);

    protected ResourceController OpenMine(int row, int col, BuildingStatus status = BuildingStatus.Default) =>
        Make<ResourceModel, ResourceController>(GoldMine, row, col, status: status, view: WithView);

    protected static StateID State(BuildingController bc) => (StateID)bc.GetStateId();

    /// <summary>
    /// Drives the machine directly, past whatever game event would normally lead to the state. The
    /// controller's fsm must already exist.
    /// </summary>
    protected static void Force(BuildingController bc, StateID state, object[]? message = null) =>
        bc.fsm!.PerformTransition((int)state, message);
}
