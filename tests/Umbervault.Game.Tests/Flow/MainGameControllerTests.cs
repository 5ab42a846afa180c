using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Flow;

public class MainGameControllerTests : FlowTest
{
    /// <summary>
    /// The last column is the message passed on entry: the two teaching states receive an empty
    /// array, the others null.
    /// </summary>
    [Theory]
    [InlineData(GameState.Editoring, StateID.EditoringInitState, "null")]
    [InlineData(GameState.Fighting, StateID.FightDetectState, "null")]
    [InlineData(GameState.ChallengerInvasionFighting, StateID.BraveInvasionInitState, "null")]
    [InlineData(GameState.RePlaying, StateID.RePlayingState, "null")]
    [InlineData(GameState.MapCreate, StateID.MapCreateState, "null")]
    [InlineData(GameState.Rervenge, StateID.RevengeDetectState, "null")]
    [InlineData(GameState.Visiting, StateID.VisitState, "null")]
    [InlineData(GameState.GuildArena, StateID.GuildArenaInitState, "null")]
    [InlineData(GameState.TeachStoryShow, StateID.TeachStoryState, "[]")]
    [InlineData(GameState.TeachBraveInvasion, StateID.TeachBraveInvasionState, "[]")]
    public void The_machine_starts_in_the_init_state_which_moves_to_the_start_state_of_the_game_state(GameState state, StateID start, string message)
    {
        // The init state reads this during the controller's first frame, so it must be set before
        // StartController.
        MainGameModel.GlobalGameState = state;
        var controller = StartController(start);

        Assert.Equal((int)start, controller.GetCurrentState());
        // The whole log is compared: the start state is started, then entered from InitState, and
        // nothing else is called.
        Assert.Equal([$"{start}.OnStart", $"{start}.OnEnter(InitState,{message})"], Calls);
    }

    [Theory]
    [InlineData(GameState.GuildFight)]
    [InlineData(GameState.MapEdit)]
    public void A_game_state_without_a_start_state_leaves_the_machine_in_the_init_state(GameState state)
    {
        MainGameModel.GlobalGameState = state;
        // These probes are there to record a wrong move; the empty log shows that neither was even
        // started.
        var controller = StartController(StateID.EditoringInitState, StateID.VisitInitState);

        Assert.Equal((int)StateID.InitState, controller.GetCurrentState());
        Assert.Empty(Calls);
    }

    /// <summary>
    /// FlowStates.Types is indexed by the numeric state id, so a class in the wrong slot would be
    /// made for another state. Each slot is checked for the enum's name and for the base listed
    /// here. A new state needs its base inserted at the position of its id.
    /// </summary>
    [Fact]
    public void Every_flow_state_id_is_made_from_the_class_of_its_name_on_its_base()
    {
        // In id order: the base each state's class is filed under.
        string[] bases =
        [
            "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState",
            "EditoringAddBuildState", "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState",
            "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState",
            "BattleFlowState", "BattleFlowState", "BattleFlowState", "BattleFlowState",
            "FightDetectState", "FightingState", "FightResultState", "BattleFlowState", "BattleFlowState",
            "BattleFlowState", "BattleFlowState", "BattleFlowState",
            "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState",
            "MapEditFlowState", "MapEditFlowState", "MapEditFlowState", "FlowFSMState", "MapEditFlowState",
            "MapEditFlowState", "MapEditFlowState", "MapEditFlowState",
            "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState", "FlowFSMState",
            "BattleFlowState", "BattleFlowState", "BattleFlowState", "BattleFlowState", "BattleFlowState",
            "FlowFSMState", "FlowFSMState", "FlowFSMState",
            "TeachFlowState", "TeachFlowState", "TeachFlowState", "TeachFlowState", "TeachFlowState",
        ];
        var types = FlowStates.Types();

        // Comparing the lengths first gives a clear failure, since a longer type list would
        // otherwise run past the end of the bases.
        Assert.Equal(bases.Length, types.Length);
        // Mismatches are gathered into readable lines, so one failed run names every wrong slot.
        var wrong = Enumerable.Range(0, types.Length)
            .Where(id => types[id].Name != ((StateID)id).ToString() || types[id].BaseType?.Name != bases[id])
            .Select(id => $"{(StateID)id}: {types[id].Name} on {types[id].BaseType?.Name}, not on {bases[id]}");
        Assert.Empty(wrong);
    }

    [Fact]
    public void The_scene_opens_on_the_players_dungeon_and_notifications_reach_the_any_state_before_the_current_state()
    {
        UserData.instance.SetUserBuildingStruct([], []);
        var controller = StartController(StateID.EditoringInitState, StateID.EditoringState);
        // At the start the current map and the home map are the same object; they part only when
        // another map is opened.
        Assert.Same(Model.mapModel, Model.currentMapModel);
        Assert.NotNull(Model.mapModel);
        Assert.Equal(Engine.Rendering.Screen.NeverSleep, Engine.Rendering.Screen.SleepTimeout);

        Calls.Clear();
        MainGameController.GetEventHandler()!.Invoke(this, EventArgs.Empty);
        // The any-state is a real state and not a probe, so it leaves no entry, and the log shows
        // the notification reaching the current state once.
        Assert.Equal(["EditoringInitState.OnNotification"], Calls);
        // The init state of the home screen does not count as an edit state; EditoringState does.
        Assert.False(controller.IsEditState());
        controller.fsm!.PerformTransition((int)StateID.EditoringState);
        Assert.True(controller.IsEditState());
    }

    [Fact]
    public void Leaving_home_keeps_the_home_map_once_and_writes_it_only_when_it_holds_buildings()
    {
        var controller = StartController(StateID.EditoringInitState, StateID.VisitInitState, StateID.RePlayingState);
        var home = Model.mapModel!;
        var visited = new MapModel(null, null);

        // One call has to change three things together: the game state, the current map and the
        // machine's state. The home map stays in mapModel, so there is something to come back to.
        controller.ChangeToState(visited, GameState.Visiting, StateID.VisitInitState, ["v"]);
        Assert.Equal(GameState.Visiting, MainGameModel.GlobalGameState);
        Assert.Same(visited, Model.currentMapModel);
        Assert.Same(home, Model.mapModel);
        Assert.Contains("VisitInitState.OnEnter(EditoringInitState,[v])", Calls);
        // The home map held no buildings, so no dungeon data may be written for the player.
        Assert.Null(UserData.instance.GetDungeonData());
        Assert.True(LoadingPage.Instance.fadeOuting);

        var kept = controller.mapList;
        // This move starts from a visit and not from home, so the kept list must stay the same
        // object. Building it again here would replace the home record with the visited map's.
        controller.ChangeToState(new MapModel(null, null), GameState.RePlaying, StateID.RePlayingState, []);
        Assert.Same(kept, controller.mapList);
    }

    [Fact]
    public void Leaving_home_with_a_throne_stores_the_throne_for_the_player()
    {
        var controller = StartController(StateID.EditoringInitState, StateID.VisitInitState);
        var throne = new BuildingStruct { BuildingID = BuildingUnitID.DungeonHeard, LV = 3, BuildingUID = 1 };
        Model.mapModel = new MapModel([throne], null);
        // No view places buildings in this test, so the throne's object is put on the grid by
        // hand, beside its record in the map's list.
        Model.mapModel.buildArrayObject[5][5] = PlacedBuilding(throne);

        controller.ChangeToState(new MapModel(null, null), GameState.Visiting, StateID.VisitInitState, []);

        // The level 3 comes from the throne's record, and the same building must appear in the
        // list the controller keeps.
        Assert.Equal(3, UserData.instance.GetDungeonData()?.LV);
        Assert.Equal([throne.BuildingID], controller.mapList.Select(b => b.BuildingID));
    }

    [Fact]
    public void The_record_kept_on_the_device_replays_on_its_own_map()
    {
        // The record is written to a real file, so the data path points to a fresh temporary
        // directory for the length of the test.
        string previous = Engine.Runtime.Application.PersistentDataPath;
        Engine.Runtime.Application.PersistentDataPath = Directory.CreateTempSubdirectory("umbervault-flow-").FullName;
        try
        {
            var controller = StartController(StateID.EditoringInitState, StateID.RePlayingState);
            List<BuildingStruct> replayed = [];
            // These delegates form a chain in place of the battle code: the record yields one
            // throne, newBattleOfMap notes the buildings it is given, and mapOf builds the map
            // from that note. The throne on the final map therefore shows that the record's own
            // buildings were passed along.
            Game.Flow.Links.BattleLinks.initLoad = record => record;
            Game.Flow.Links.BattleLinks.mapOfRecord = _ => ([new BuildingStruct { BuildingID = BuildingUnitID.DungeonHeard }], []);
            Game.Flow.Links.BattleLinks.newBattleOfMap = (map, _) =>
            {
                replayed = map;
                return new Game.Battle.BattleModel();
            };
            Game.Flow.Links.BattleLinks.mapOf = _ => new MapModel(replayed, null);
            var kept = new Game.Battle.RecordModel();
            kept.InitSave();
            // The time 4 is a mark: finding it on the last action after the replay starts shows
            // that the stored record was loaded.
            kept.AddAction(new Game.Battle.ActionModel { time = 4 });
            kept.WriteToFile();

            // Nothing is passed in, so the replay has to find the record that was just written.
            ResourceService.ChangeToReplay();

            Assert.Equal((int)StateID.RePlayingState, controller.GetCurrentState());
            Assert.Equal(4, MainGameModel.recordModel!.listAction[^1].time);
            Assert.Equal([BuildingUnitID.DungeonHeard], Model.currentMapModel!.mapList.Select(b => b.BuildingID));
        }
        finally
        {
            // The directory is deleted before the path is restored, because the path property is
            // what still names it.
            Directory.Delete(Engine.Runtime.Application.PersistentDataPath, recursive: true);
            Engine.Runtime.Application.PersistentDataPath = previous;
        }
    }

    [Fact]
    public void A_scenes_map_handle_and_its_hidden_containers_are_made_with_their_objects()
    {
        // The scene has to be started first, since the map handle takes its map from the model's
        // current one.
        StartController(StateID.EditoringInitState);
        var holder = new Engine.Scene.SceneObject("Map");
        var map = holder.AddComponent<MapController>();
        var temp = holder.AddComponent<SceneTempController>();

        Assert.Same(map, MapController.instance);
        Assert.Same(Model.currentMapModel, map.mapModel);
        Assert.Equal(["TempWall", "TempBuilding", "TempUI"], new[] { temp.tempWalls!, temp.tempBuilding!, temp.tempUI! }
            .Select(t => t.SceneObject.Name));
        Assert.All(new[] { temp.tempWalls!, temp.tempBuilding!, temp.tempUI! }, t =>
        {
            // The containers hang under the holder and are inactive, so whatever is put in them is
            // hidden with them.
            Assert.Same(holder.Transform, t.Parent);
            Assert.False(t.SceneObject.ActiveSelf);
        });
        // Immediate destruction lets the static handle be checked without running a frame; it must
        // not keep pointing at a destroyed object.
        Engine.Scene.SceneObject.DestroyImmediate(holder);
        Assert.Null(MapController.instance);
    }

    /// <summary>
    /// Both ways load the plan's map and set the MapEdit game state. Only ChangeMapEdit also moves
    /// the machine to MapEditState and fades the loading page out; after RecoverMap the machine is
    /// still in EditoringInitState.
    /// </summary>
    [Theory]
    [InlineData(false, StateID.MapEditState)]
    [InlineData(true, StateID.EditoringInitState)]
    public void A_plan_opens_in_layout_editing_with_its_palette_inactive_and_recovering_it_neither_moves_the_flow_nor_uncovers(
        bool isRecover, StateID after)
    {
        var controller = StartController(StateID.EditoringInitState, StateID.MapEditState);
        // The view is replaced after the start and before the plan is opened, so it records just
        // the buildings made for the plan.
        var palette = new PaletteMapView();
        Root.GetComponent<MainGameView>()!.mapView = palette;
        var throne = new BuildingStruct { BuildingID = BuildingUnitID.DungeonHeard, BuildingUID = 1 };
        // One building is deployed and two are unset. The throne must end up in the map's list,
        // and the unset ones, 2 and 3, must be made as palette objects.
        var plan = new Game.LayoutEdit.PanelEditDungeonData
        {
            UserDungeonDeployList = [throne],
            UnsetBuildingList = [new BuildingStruct { BuildingID = BuildingUnitID.GoldRoom, BuildingUID = 2 }, new BuildingStruct { BuildingID = BuildingUnitID.SoulRoom, BuildingUID = 3 }],
        };
        Calls.Clear();

        if (isRecover) controller.RecoverMap(plan);
        else controller.ChangeMapEdit(plan, false);

        Assert.Equal(GameState.MapEdit, MainGameModel.GlobalGameState);
        Assert.Equal([throne.BuildingID], Model.currentMapModel!.mapList.Select(b => b.BuildingID));
        Assert.Equal((int)after, controller.GetCurrentState());
        Assert.Equal(isRecover ? [] : ["MapEditState.OnStart", "MapEditState.OnEnter(EditoringInitState,[])"], Calls.Where(c => c.StartsWith("MapEdit")));
        Assert.Equal(!isRecover, LoadingPage.Instance.fadeOuting);
        // The order of the unset list is kept, and the deployed throne, 1, is not made through
        // this view.
        Assert.Equal([2, 3], palette.made.Select(b => b.buildModel!.buildingState!.BuildingUID));
        Assert.All(palette.made, b => Assert.False(b.SceneObject.ActiveSelf));
    }

    /// <summary>Makes each stored record into a building object off the grid, as the editor's palette needs.</summary>
    sealed class PaletteMapView : IMapView
    {
        /// <summary>
        /// Holds the buildings in the order they were requested, which the test compares with the
        /// plan's unset list.
        /// </summary>
        public readonly List<BuildingController> made = [];

        public void Init(MapModel mapModel) { }

        public void Clear() { }

        public void CleatActor() { }

        public void CreateFloor() { }

        public BuildingController? CreateBuild(BuildingStruct record, bool isSetLayout)
        {
            var building = PlacedBuilding(record);
            made.Add(building);
            return building;
        }

        /// <summary>
        /// Answers null, so only CreateBuild can add to the recorded list.
        /// </summary>
        public BuildingController? CreateBuildingWithFirst(MapModel mapModel, BuildingStruct record) => null;

        public Engine.Scene.SceneObject? WallTemplate => null;

        public Engine.Scene.Transform? Actors => null;
    }

    /// <summary>
    /// Links controller, model and record by hand, so that code reading buildModel.buildingState
    /// works without a frame having run. The object gets no grid cell; a caller that needs one must
    /// place it.
    /// </summary>
    static BuildingController PlacedBuilding(BuildingStruct record)
    {
        var building = new Engine.Scene.SceneObject("Building");
        var model = building.AddComponent<BuildingModel>();
        var controller = building.AddComponent<BuildingController>();
        controller.buildModel = model;
        model.buildingState = record;
        return controller;
    }
}
