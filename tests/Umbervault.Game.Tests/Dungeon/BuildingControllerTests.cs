/*
 * Checks what buildings have in common: taking blows, being recorded and replayed, turning,
 * finding a cell for units, taking on a new level, choosing targets and dying. Buildings are made
 * through the helpers of the base class, with a fake view that writes down its calls, so a test
 * compares hit points and states with what the view was asked to show. Several tests set the
 * static game state or battle model first, because the buildings read them. A listener can take
 * the place of the any-state to catch what the state machine is told.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Tests.Battle;
using Umbervault.Protocol.Messages.Player;
using RecordCommand = Umbervault.Game.Battle.Record.Command;
using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Dungeon;

public class BuildingControllerTests : BuildingTest
{
    /// <summary>
    /// The inner braces set the hit effect on the damage's existing hurtEffect; they do not replace
    /// that object.
    /// </summary>
    static Damage Blow(int atk, SceneObject? hitEffect = null) => new(null, atk, null) { hurtEffect = { hitEffect = hitEffect } };

    /// <summary>A one-shot effect template: only those play as hit effects.</summary>
    static SceneObject Template(string name)
    {
        // The object is created inside the scope so that it counts as a template, from which the
        // hit makes its own copy.
        using (TemplateScope.Begin())
        {
            var template = new SceneObject(name);
            template.AddComponent<EffectOnce>();
            return template;
        }
    }

    [Fact]
    public void A_blow_costs_hit_points_shows_the_hit_and_tells_the_states()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var room = Room(GoldRoom, 10, 10);
        var heard = new List<NormalEventArgs.Action>();
        var spark = Template("Spark");
        // Put in place before the blow, since it only hears what is sent afterwards.
        room.fsm!.anyState = new Listener(room, heard);

        room.DoHurt(Blow(300, spark));

        // The room starts with 800 hit points, so a blow of 300 leaves 500, and the bar shows 500
        // / 800.
        Assert.Equal(500, room.GetHp());
        Assert.Equal(500f / 800, ViewOf(room).bloodRate);
        Assert.Equal(1, ViewOf(room).Count("DoHit"));
        // Only the start of the name is compared, because a copy may carry an ending of its own.
        Assert.Contains(room.Transform.Children, c => c.SceneObject.Name.StartsWith("Spark", StringComparison.Ordinal));
        Assert.Equal([NormalEventArgs.Action.DoHurt], heard);
    }

    [Fact]
    public void A_blow_of_no_damage_changes_nothing_and_a_lethal_one_shows_no_hit_reaction()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var room = Room(GoldRoom, 10, 10);
        var heard = new List<NormalEventArgs.Action>();
        room.fsm!.anyState = new Listener(room, heard);

        // Zero damage ends the matter early: no hit points lost, no effect made and nothing told
        // to the states.
        room.DoHurt(Blow(0, Template("Spark")));
        Assert.Equal(800, room.GetHp());
        Assert.Empty(heard);
        Assert.Empty(room.Transform.Children);

        // A blow of 5000 against 800 stops at 0 and not below. The effect and the notice still
        // come; only the hit reaction is left out.
        room.DoHurt(Blow(5000, Template("Spark")));
        Assert.Equal(0, room.GetHp());
        Assert.Equal(0, ViewOf(room).Count("DoHit"));
        Assert.Single(room.Transform.Children);
        Assert.Equal([NormalEventArgs.Action.DoHurt], heard);
    }

    [Fact]
    public void A_trap_striking_shows_no_hit_reaction()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var trap = Make<TrapModel, TrapController>(Turret, 5, 5, view: WithView);
        // The attack is already playing when the blow lands, and the reaction must not cut into
        // it.
        ViewOf(trap).PlayAni(nameof(BuildAniName.Attack));
        trap.DoHurt(Blow(10));
        Assert.Equal(0, ViewOf(trap).Count("DoHit"));
    }

    [Fact]
    public void Without_overhead_interface_a_building_cannot_be_hurt_and_its_set_up_skips_it()
    {
        // The view exists but says it has no overhead interface. A blow then leaves the hall's 500
        // hit points alone, and Init must not touch the interface.
        var plain = Make<BuildingModel, BuildingController>(Hall, 4, 4, view: v => v.hasUI = false);
        plain.Clear();
        plain.Init();
        plain.DoHurt(Blow(100));
        Assert.Equal(500, plain.GetHp());
        Assert.DoesNotContain("UI.Init", ViewOf(plain).calls);

        // Made without a view set-up. Clearing, a blow and a forced death must all pass without a
        // logged error.
        var bare = Make<BuildingModel, BuildingController>(Hall, 8, 8);
        bare.Clear();
        bare.DoHurt(Blow(100));
        Force(bare, StateID.DeadState);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_replayed_building_keeps_its_hit_points_until_the_record_sets_them_and_a_recorded_one_keeps_its_acts()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        MainGameModel.recordModel = new RecordModel();
        var replayed = Room(GoldRoom, 10, 10);
        // The argument decides the role: a list, even an empty one, makes the building a replayed
        // one, while null makes it record its own acts.
        replayed.AddRecordComponent([]);
        // In a replay the blow itself takes nothing, as hit points come from the record. SetHp is
        // the way in, and it moves the bar too.
        replayed.DoHurt(Blow(300));
        Assert.Equal(800, replayed.GetHp());
        replayed.SetHp(120);
        Assert.Equal(120, replayed.GetHp());
        Assert.Equal(120f / 800, ViewOf(replayed).bloodRate);

        var recorded = Room(GoldRoom, 20, 20);
        recorded.AddRecordComponent(null);
        recorded.DoHurt(Blow(300));
        recorded.PlayAni(nameof(BuildAniName.Dead));
        // Showing or hiding the art arrives as a notification and must end up in the record like
        // the direct calls.
        recorded.OnNotification(this, RecordEventArgs.GetInstance([RecordCommand.SetArtShow, false]));
        var acts = Acts.Of(recorded);
        Assert.Equal([RecordCommand.SetHp, RecordCommand.PlayAni, RecordCommand.SetArtShow], acts.Select(Acts.Cmd));
        // The record keeps the hit points that remain, 800 - 300 = 500, and not the damage. An
        // animation is kept as its enum number.
        Assert.Equal(500, Acts.Long(acts[0]));
        Assert.Equal((int)BuildAniName.Dead, Acts.Long(acts[1]));
        Assert.False(acts[2].res.boolList[0]);
    }

    [Fact]
    public void Four_quarter_turns_come_back_round_and_the_stored_rotation_is_not_reduced()
    {
        var room = Room(GoldRoom, 10, 10);
        var before = room.Transform.Forward;
        // Three turns of 90 degrees give 270. The fourth stores 360 and not 0, yet the building
        // faces the way it did at first, so stored rotations must not be compared as if they were
        // reduced.
        for (int i = 0; i < 3; i++) room.NextRotation();
        Assert.Equal(270, room.GetRotation(), 2);
        room.NextRotation();
        Assert.Equal(360, room.buildModel.buildingState!.Rotation, 2);
        Assert.True(Vector3.Distance(before, room.Transform.Forward) < 1e-4f);
    }

    [Fact]
    public void A_placed_building_starts_from_level_0_being_built_and_the_record_read_is_the_models_own()
    {
        // The room is at row 10, column 12. In the record X is the column and Y the row, so they
        // come out as 12 and 10. The first record says level 0 although the model has level 3.
        var room = Room(GoldRoom, 10, 12, lv: 3);
        var first = room.CreateFirstBuildingStruct();
        Assert.Equal((GoldRoom, 0, BuildingStatus.Upgrade, 12, 10), (first.BuildingID, first.LV, first.Status, first.PositionX, first.PositionY));

        // Only the model's row is changed; reading the record brings its PositionY up to date and
        // hands out the model's own object, so a caller who writes to it changes the building.
        room.buildModel.row = 15;
        var own = room.GetBuildingSturct();
        Assert.Same(room.buildModel.buildingState, own);
        Assert.Equal(15, own.PositionY);
    }

    [Fact]
    public void A_building_walks_units_to_a_free_cell_beside_it_or_else_to_its_own()
    {
        // Row 38 is the last of the grid, so the free neighbour is found in row 37.
        var top = Make<BuildingModel, BuildingController>(FloorTrap, 38, 20);
        Assert.Equal(AddressConversion.AddressToPosition(37, 20, 1, 1), top.GetCanWalkingPos());

        // In the corner two neighbours are outside the grid and the other two get built on, which
        // leaves only the building's own cell.
        var boxed = Make<BuildingModel, BuildingController>(FloorTrap, 0, 0);
        Make<BuildingModel, BuildingController>(FloorTrap, 1, 0);
        Make<BuildingModel, BuildingController>(FloorTrap, 0, 1);
        Assert.Equal(AddressConversion.AddressToPosition(0, 0, 1, 1), boxed.GetCanWalkingPos());
    }

    [Fact]
    public void A_new_level_goes_to_the_players_record_of_that_very_building()
    {
        var first = Record(GoldRoom, 2, 2);
        var second = Record(GoldRoom, 10, 10);
        // The records share kind and level, so the uid is what ties the update to the second one.
        second.BuildingUID = 77;
        UserData.instance.buildingStructList = [first, second];
        var room = Room(GoldRoom, 10, 10);

        var upgraded = Record(GoldRoom, 10, 10, lv: 2);
        upgraded.BuildingUID = 77;
        room.UpdateBuilding(upgraded, true);

        Assert.Equal((1, 2), (first.LV, second.LV));
        Assert.Equal(2, room.buildModel.GetLv());
        // The object's name ends in the level and has to follow it.
        Assert.Equal("Bu002_2", room.SceneObject.Name);
        Assert.Contains("UpdateWall False", ViewOf(room).calls);

        // No record has uid 999, so the player's list must stay as it was, even though kind and
        // place match the second record.
        var stranger = Record(GoldRoom, 10, 10, lv: 3);
        stranger.BuildingUID = 999;
        room.UpdateBuilding(stranger, true);
        Assert.Equal((1, 2), (first.LV, second.LV));
    }

    [Fact]
    public void Every_kind_of_building_lists_what_it_may_attack()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var battle = MainGameModel.battleModel = new BattleModel();
        var attacker = Room(GoldRoom, 30, 30);
        // The tag puts this room on the other side, which is what makes it a target for the rest.
        attacker.SceneObject.Tag = "Attacker";
        BuildingController[] buildings =
        [
            Room(GoldRoom, 10, 10), Make<TrapModel, TrapController>(Turret, 2, 2, view: WithView),
            Make<WallModel, WallController>(Wall, 3, 3), Make<BuildingModel, BuildingController>(Hall, 20, 20),
        ];
        // The four buildings are in the hurt list too, so each result also proves that none of
        // them picks itself or a neighbour.
        battle.AddHurtObject(attacker);
        foreach (var b in buildings) battle.AddHurtObject(b);
        foreach (var b in buildings) Assert.Equal([attacker], b.GetAllAttackList());
    }

    [Fact]
    public void A_destroyed_building_is_not_stopped_again_so_it_explodes_and_reports_once()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var room = Room(GoldRoom, 10, 10);
        int reports = 0;
        room.AddNotify((_, e) => reports += NormalEventArgs.GetAction(e) == NormalEventArgs.Action.BuildDie ? 1 : 0);
        room.DoHurt(Blow(5000));
        // These frames let the death get under way, so that the stop reaches a building that is
        // already dead.
        Frames(2);
        room.ToStop();
        Frames(3);
        Assert.Equal(StateID.DeadState, State(room));
        Assert.Equal(1, reports);
        Assert.Equal(1, ViewOf(room).Count("Explosion True"));

        // The counterpart: a building still standing does obey ToStop, so the refusal above comes
        // from being dead.
        var standing = Room(GoldRoom, 20, 20);
        standing.ToStop();
        Assert.Equal(StateID.StopState, State(standing));
    }

    [Fact]
    public void Projectiles_left_in_a_building_template_go_but_a_trap_keeps_its_own()
    {
        // Gives a view set-up that hangs two projectiles under the view and notes them in the
        // list, so the test can still ask about them after the building has dealt with them.
        static Action<FakeBuildingView> Shots(List<SceneObject> made) => view =>
        {
            for (int i = 0; i < 2; i++)
            {
                var shot = new SceneObject("Shot " + i);
                shot.Transform.SetParent(view.Transform);
                shot.AddComponent<Game.Battle.Projectiles.FlyItem>();
                made.Add(shot);
            }
        };
        var leftOver = new List<SceneObject>();
        var own = new List<SceneObject>();
        var building = Make<BuildingModel, BuildingController>(GoldRoom, 10, 10, view: Shots(leftOver));
        Make<TrapModel, TrapController>(Turret, 5, 5, view: Shots(own));
        // No frame is run in between, so the leftovers must be gone as soon as the building is
        // made.
        Assert.All(leftOver, shot => Assert.True(shot.IsDestroyed));
        Assert.All(own, shot => Assert.False(shot.IsDestroyed));
        Assert.False(building.IsDestroyed);
    }

    [Fact]
    public void A_destroyed_building_still_hears_the_game_action_sender_and_ignores_it()
    {
        var handlers = new List<EventHandler>();
        // Has to be set before the main controller is created, as that is when it hands over its
        // handlers.
        FlowLinks.addNetNotify = handlers.Add;
        new SceneObject("Main Controller").AddComponent<MainGameController>();
        var room = Room(GoldRoom, 10, 10);
        var ruin = Room(GoldRoom, 20, 20);
        // Without this check an empty list would let the loop below pass without testing anything.
        Assert.NotEmpty(handlers);
        // Two ways of being gone are covered: the ruin stays in the scene in its dead state, while
        // the other room's object is destroyed outright.
        Force(ruin, StateID.DeadState);
        SceneObject.DestroyImmediate(room.SceneObject);
        foreach (var handler in handlers)
            handler(this, NetEventArgs.CreateInstance([NetEventArgs.Action.PayToUpgrade]));
        Assert.Equal(StateID.DeadState, State(ruin));
        Assert.Empty(Errors);
    }

    /// <summary>Stands in for the any-state and writes down the actions it hears.</summary>
    sealed class Listener(BuildingController controller, List<NormalEventArgs.Action> heard) : BuildingFSMState(controller, 22)
    {
        /// <summary>
        /// Does nothing but note the action, so none of the real any-state's reactions run in tests
        /// that use it.
        /// </summary>
        public override void OnNotification(object? sender, EventArgs e) => heard.Add(NormalEventArgs.GetAction(e));
    }
}
