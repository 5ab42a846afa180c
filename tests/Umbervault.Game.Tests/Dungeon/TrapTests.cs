/*
 * Runs traps in a simulated battle and checks when they strike, hide, die, aim and record. The
 * constructor sets the fighting state and adds the trap kinds to the static tables; TrapAt then
 * builds a trap with fake views, enters it on the map and starts it. Enter puts units straight
 * into the trap's attack list, so no collider has to meet them. Tests advance time with Frames and
 * read the trap's state, the calls logged by the fake view and the units' hp. Tests about traps at
 * home switch the global state to Editoring before they start the trap.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Tests.Battle;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using RecordCommand = Umbervault.Game.Battle.Record.Command;
using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Dungeon;

public class TrapTests : WallTest
{
    const long Jump = 220007, Roll = 220022;

    public TrapTests()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var tables = StaticTableData.instance;
        // The existing entries are spread into the new lists, so the kinds the base class relies
        // on stay registered beside the two added here.
        tables.SetBuildingSettingList([.. tables.GetBuildingSettingList()!, Kind(Jump, 1, 1, BuildingType.Trap, AIPreferenceType.None),
            Kind(Roll, 1, 1, BuildingType.Trap, AIPreferenceType.None)]);
        tables.SetBuildingLevelSettingList([.. tables.buildingLevelSettingList!, Level(Jump, 1, 300, "Tr007_1"), Level(Roll, 1, 300, "Tr022_1")]);
        // Roll gets no entry, as its test reads only the range marker and never lets it fire. The
        // atk values explain the hp asserted below: a Turret hit takes 100 to 90, a Jump hit 100
        // to 95.
        tables.SetTrapSettingList(
        [
            new TrapSetting { id = Turret, lv = 1, atk = 10, attackCD = 2, attackCount = 2 },
            new TrapSetting { id = FloorTrap, lv = 1, atk = 30, attackCD = 1, attackCount = 1 },
            new TrapSetting { id = Jump, lv = 1, atk = 5, attackCD = 1, attackCount = 1 },
        ]);
    }

    sealed class UnitModel : ActorModel
    {
        /// <summary>
        /// Equals the default hp of Attacker, so a fresh unit stands at full health.
        /// </summary>
        public override int GetMaxHp() => 100;
    }

    sealed class Unit : ActorController
    {
        public override Type?[] GetStateAssemblyTypes() => [];
        /// <summary>
        /// Payloads of the notifications this unit received, in order of arrival; a test reads them
        /// to see what a trap told its target.
        /// </summary>
        public readonly List<object?[]> heard = [];

        public override void OnNotification(object? sender, EventArgs e)
        {
            // The payload is copied into a new array, so an event object that is used again cannot
            // change what was heard. Events without a payload are not kept.
            if (e is NormalEventArgs { model: { } payload }) heard.Add([.. payload]);
        }
    }

    /// <summary>A started trap of the type, which can hit walking units.</summary>
    T TrapAt<T>(long id, int row, int col, TrapType type, bool start = true) where T : TrapController, new()
    {
        var trap = new SceneObject($"Trap {id}") { Tag = "Defender" };
        trap.AddComponent<FakeTrapView>();
        trap.AddComponent<FakeBuildingView>();
        var model = trap.AddComponent<TrapModel>();
        model.trapType = type;
        model.atkTarget.canAtkType = [MoveType.Nomral];
        trap.AddComponent<BoxCollider>();
        var controller = trap.AddComponent<T>();
        // The record, the position and the map cells are all set before Init, so the controller
        // initialises as a trap that already stands in its place.
        model.SetInitBuildingState(Record(id, row, col));
        trap.Transform.Position = AddressConversion.AddressToPosition(row, col, 1, 1);
        Map.SetBuildArray(controller, false);
        controller.Init();
        // The first frame moves the trap into its starting state. Tests that read the state right
        // after this call, such as TrapHideState, depend on it.
        if (start) Frames(1);
        return controller;
    }

    static Unit Attacker(int hp = 100, long immuneTo = 0)
    {
        var unit = new SceneObject("Attacker") { Tag = "Attacker" };
        var model = unit.AddComponent<UnitModel>();
        model.hp = hp;
        // Zero means no immunity. Otherwise the number is the building id of the trap kind that
        // cannot hurt the unit, as in Attacker(immuneTo: Jump).
        if (immuneTo != 0) model.spData = [new SpecialData { specType = SpecialType.Immune, ImmuneList = [immuneTo] }];
        return unit.AddComponent<Unit>();
    }

    static int Hp(Unit unit) => unit.actorModel!.hp;

    static FakeBuildingView Art(TrapController trap) => trap.GetComponent<FakeBuildingView>()!;

    /// <summary>
    /// Units are added in argument order, which matters: the tests expect the trap to serve those
    /// listed first.
    /// </summary>
    static void Enter(TrapController trap, params Unit[] units)
    {
        foreach (var unit in units) trap.GetTrapModel()!.AddAttackList(unit);
    }

    [Fact]
    public void A_range_trap_hits_as_many_as_one_firing_may_once_per_cool_down_and_the_first_at_once()
    {
        var trap = TrapAt<TrapController>(Turret, 10, 10, TrapType.RangeHit);
        var units = new[] { Attacker(), Attacker(), Attacker() };
        Enter(trap, units);
        Frames(2);
        // The Turret's attackCount is 2, so of three units in reach the first two lose 10 each and
        // the third is spared.
        Assert.Equal([90, 90, 100], units.Select(Hp));
        // While it waits the trap goes back to rest every other frame, so its cool-down runs at half speed.
        Frames(100);
        // At thirty frames a game second the cool-down of 2 takes 60 frames, and about 120 at half
        // speed. After 100 frames nobody has been hit again; after 130 the second volley has
        // landed.
        Assert.Equal([90, 90, 100], units.Select(Hp));
        Frames(30);
        Assert.Equal([80, 80, 100], units.Select(Hp));
        // Four hits but two plays: the animation belongs to a firing, not to each unit struck.
        Assert.Equal(2, Art(trap).Count("PlayAni Attack"));
    }

    [Fact]
    public void A_one_shot_trap_strikes_once_and_dies_quietly_after_its_end()
    {
        var trap = TrapAt<TrapController>(Turret, 10, 10, TrapType.Once);
        Enter(trap, Attacker());
        Frames(2);
        Assert.Equal(StateID.TrapAttackState, State(trap));
        Assert.Equal("Attack", Art(trap).animation);
        // Ninety frames outlast the Turret's 60-frame cool-down, so a trap that could strike again
        // would have done so by now.
        Frames(90);
        Assert.Equal(1, Art(trap).Count("PlayAni Attack"));
        // The fake view plays no real clip, so the test names the "End" animation itself. The trap
        // reads that name in the next frame and takes its attack as finished.
        Art(trap).animation = "End";
        Frames(1);
        Assert.Equal(StateID.DeadState, State(trap));
        Assert.Equal("Dead1", Art(trap).animation);
        Assert.DoesNotContain("Explosion True", Art(trap).calls);
    }

    [Fact]
    public void A_looping_trap_strikes_every_cool_down_with_nobody_in_reach_and_a_plain_one_rests_after_its_end()
    {
        var loop = TrapAt<TrapController>(Turret, 10, 10, TrapType.Loop);
        var plain = TrapAt<TrapController>(Turret, 12, 12, TrapType.Normal);
        var unit = Attacker();
        Enter(loop, unit);
        Enter(plain, unit);
        Frames(2);
        // Only the looping trap loses the unit; the plain one keeps it in reach.
        loop.GetTrapModel()!.RemoveAttackList(unit);
        Frames(130);
        Assert.Equal(StateID.TrapAttackState, State(loop));
        // One strike at the start and one after each 60 frames: 132 frames in all give strikes
        // near 0, 60 and 120.
        Assert.Equal(3, Art(loop).Count("PlayAni Attack"));
        Art(plain).animation = "End";
        Frames(1);
        Assert.Equal(StateID.TrapIdleState, State(plain));
    }

    [Fact]
    public void A_hidden_jump_trap_waits_behind_an_immune_unit_and_any_hidden_trap_shows_itself_when_hurt()
    {
        // The constructor registered Jump with no preference; the FloorTrap preference is what
        // makes this trap start hidden. It has to be set before TrapAt, which already runs the
        // frame in which the first state is chosen.
        StaticTableData.instance.GetBuildingSetting(Jump)!.searchPreference = AIPreferenceType.FloorTrap;
        var jump = TrapAt<TrapJumpController>(Jump, 10, 10, TrapType.Normal);
        Assert.Equal(StateID.TrapHideState, State(jump));
        Assert.False(jump.GetComponent<FakeTrapView>()!.shown);
        // The immune unit heads the list, and the vulnerable one behind it does not draw the trap
        // out.
        Enter(jump, Attacker(immuneTo: Jump), Attacker());
        Frames(3);
        Assert.Equal(StateID.TrapHideState, State(jump));

        var pit = TrapAt<TrapController>(FloorTrap, 14, 14, TrapType.Normal);
        Assert.Equal(StateID.TrapHideState, State(pit));
        // The attacker was never entered in the trap's list, and no frame runs before the checks:
        // the hurt alone must reveal the trap at once.
        pit.DoHurt(new Game.Battle.Damage(Attacker(), 5, null));
        Assert.Equal(StateID.TrapIdleState, State(pit));
        Assert.True(pit.GetComponent<FakeTrapView>()!.shown);
    }

    [Fact]
    public void A_trap_that_lay_hidden_in_a_battle_shows_its_art_again_when_it_starts_at_home()
    {
        var pit = TrapAt<TrapController>(FloorTrap, 14, 14, TrapType.Normal);
        Assert.False(pit.GetComponent<FakeTrapView>()!.shown);

        // The same trap is initialised a second time with its art still hidden from the battle, so
        // starting at home has to show the art again, not merely leave it as it was.
        MainGameModel.GlobalGameState = GameState.Editoring;
        pit.Init();
        pit.ToInit();
        Assert.Equal(StateID.NormalState, State(pit));
        Assert.True(pit.GetComponent<FakeTrapView>()!.shown);
    }

    [Fact]
    public void An_immune_unit_takes_nothing_from_the_attack_volume_but_a_jump_trap_still_throws_it()
    {
        var jump = TrapAt<TrapJumpController>(Jump, 10, 10, TrapType.Normal);
        Assert.True(jump.IsAction());
        var arc = new SceneObject("Throw Arc").AddComponent<Game.Battle.Projectiles.FlyItemPathTrack>();
        // The trap holds the arc's scene object, yet the unit must be handed the FlyItemPathTrack
        // component found on it.
        jump.flyItem = arc.SceneObject;
        var immune = Attacker(immuneTo: Jump);
        jump.HitAttack(immune);
        Assert.Equal(100, Hp(immune));
        // Exactly one message, made up of the action, the flight path and the landing point. The
        // immune unit is thrown although its hp stays at 100.
        var thrown = Assert.Single(immune.heard);
        Assert.Equal(NormalEventArgs.Action.DoAction, thrown[0]);
        Assert.Same(arc, thrown[1]);
        Assert.Equal(jump.GetTargetPos(), thrown[2]);
        var plain = Attacker();
        jump.HitAttack(plain);
        Assert.Equal(95, Hp(plain));
    }

    [Fact]
    public void A_jump_trap_landing_off_the_grid_or_on_a_roadblock_is_inert_and_shows_the_invalid_marker()
    {
        MainGameModel.GlobalGameState = GameState.Editoring;
        SceneObject sign;
        using (TemplateScope.Begin())
        {
            sign = new SceneObject("NoSetting");
            sign.AddComponent<FollowTarget3DUI>();
        }
        // Only the sign's path yields a template; for other paths the loader answers null.
        PoolManager.Instance!.SetResourceLoadFun = path => path.EndsWith("NoSetting", StringComparison.Ordinal) ? sign : null;
        var jump = TrapAt<TrapJumpController>(Jump, 30, 10, TrapType.Normal);
        Engine.Navigation.PathFinder.Scan();
        var view = jump.GetComponent<FakeTrapView>()!;
        jump.SetTargetShow();
        Assert.True(jump.IsAction());
        // From row 30 the jump reaches three cells on, to row 33. A cell's centre lies at x =
        // column - 19 and z = row - 19, which gives -9 and 14. The second value is 1 for a usable
        // landing and 0 for a blocked one.
        Assert.Equal((new Vector3(-9, 0.6f, 14), 1), view.target);

        var roadblock = Building(Wall, 33, 10);
        jump.SetTargetShow();
        Assert.False(jump.IsAction());
        Assert.Equal(0, view.target!.Value.Index);
        // SetTargetShow settles whether the trap can act, but the sign follows in the frame
        // update, so a frame must pass before it is read.
        Frames(1);
        Assert.True(jump.noSettingView!.SceneObject.ActiveSelf);
        // Moved to other cells and still inert, the sign goes with it rather than staying over the old spot.
        var home = jump.Transform.Position;
        jump.Transform.Position += new Vector3(3, 0, -2);
        Frames(1);
        Assert.Equal(jump.Transform.Position, jump.noSettingView!.Transform.Position);
        jump.Transform.Position = home;

        // Passing true takes the roadblock off the map again. The trap notices only when
        // SetTargetShow is called anew.
        Map.SetBuildArray(roadblock, true);
        jump.SetTargetShow();
        Assert.True(jump.isAction);
        Frames(1);
        Assert.False(jump.noSettingView!.SceneObject.ActiveSelf);
        // Row 30 plus 10 is row 40, beyond the edge of the grid.
        jump.distance = 10;
        jump.SetTargetShow();
        Assert.False(jump.isAction);
    }

    [Fact]
    public void A_rolling_trap_shows_its_roll_up_to_the_first_wall_in_whole_cells()
    {
        var roll = TrapAt<TrapRollController>(Roll, 10, 10, TrapType.Normal);
        var marker = roll.GetComponent<FakeTrapView>()!.marker!;
        roll.SetShowRange();
        Assert.Equal(new Vector3(1, 1, 5), marker.Transform.LocalScale);
        // The five cells rolled over are the 1st to the 5th ahead of the trap, so the middle of
        // the marker lies 3 ahead.
        Assert.Equal(new Vector3(0, 0, 3), marker.Transform.LocalPosition);
        var rock = WallAt(13, 10);
        rock.SceneObject.Layer = Layers.NameToLayer("Wall");
        // The rock stands at row 13, which leaves rows 11 and 12 free. The nudge of 0.2 makes the
        // gap a fraction of a cell, and the result must still be the whole number 2.
        rock.Transform.Position += new Vector3(0, 0, 0.2f);
        // ChangeMap alone has to bring the marker up to date; SetShowRange is not called again.
        roll.ChangeMap();
        Assert.Equal(2, roll.GetRealDistance());
        Assert.Equal(new Vector3(1, 1, 2), marker.Transform.LocalScale);
    }

    [Fact]
    public void A_recorded_trap_records_each_change_of_target_and_its_beam()
    {
        var trap = TrapAt<TrapController>(Turret, 10, 10, TrapType.Normal);
        MainGameModel.recordModel = new Game.Battle.RecordModel();
        trap.AddRecordComponent(null);
        var unit = Attacker();
        // Records name a unit by its object id, so the unit needs a known one.
        unit.SetObjectID(7);
        trap.SetCurrentTarget(unit, false);
        // Setting the same target again must add no entry, and clearing the target is recorded as
        // -1. Three calls therefore leave two entries, 7 and -1, before the one for the beam.
        trap.SetCurrentTarget(unit, false);
        trap.SetCurrentTarget(null, true);
        trap.PlayConnectEffect(unit);
        Assert.Equal([(RecordCommand.SetCurrentTarget, 7L), (RecordCommand.SetCurrentTarget, -1L), (RecordCommand.TrapPlayEffect, 7L)],
            Acts.Of(trap).Select(a => (Acts.Cmd(a), Acts.Long(a))));
    }

    [Fact]
    public void A_trap_inside_a_room_neither_blocks_nor_tags_the_graph()
    {
        var trap = TrapAt<TrapController>(Turret, 10, 10, TrapType.Normal);
        trap.GetTrapModel()!.isRoomType = true;
        Assert.False(trap.IsBlock());
        trap.AddGUO();
        Assert.Null(trap.gus);
        // The same trap with only the flag turned back now gets its graph object, which shows that
        // isRoomType alone held it off.
        trap.GetTrapModel()!.isRoomType = false;
        trap.AddGUO();
        Assert.NotNull(trap.gus);
    }
}
