/*
 * Runs attackers through their state machine on a small dungeon map and checks which building they
 * choose, when they give one up and what setting off does to the place they hold. The constructor
 * puts the static MainGameModel into a fight with a fresh battle, and each test then places its
 * buildings before its unit. Run steps frames and returns the states passed through, while
 * PerformTransition forces a single state so that its entry can be checked alone.
 */
using Umbervault.Content.Dungeon;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Game.Units.Fsm.Fighter;

namespace Umbervault.Game.Tests.Units;

public sealed class AttackerCycleTests : FightTest
{
    public AttackerCycleTests()
    {
        // This state is static and would otherwise carry over from another test, so it is set
        // before any unit is placed.
        MainGameModel.GlobalGameState = GameState.Fighting;
        MainGameModel.battleModel = new BattleModel();
    }

    [Fact]
    public void A_soldier_jumps_out_walks_to_its_preferred_building_strikes_it_and_waits_between_blows()
    {
        // Hall and gold room both stand four cells from the unit, so distance cannot settle the
        // choice and only the preference for resource buildings can.
        Target(Hall, 24, 20);
        var room = Target(GoldRoom, 20, 24);
        var unit = FighterAt(20, 20, Sides.Attacker, 1.5f, m => m.searchPreferences = [AIPreferenceType.ResourceBuilding]);
        int hp = room.GetHp();

        var seen = Run(unit, 300);

        Assert.Equal([StateID.FAInitState, StateID.FARunState, StateID.FAAtkState, StateID.FAWaitCDState, StateID.FAAtkState], seen.Take(5));
        Assert.Same(room, unit.targetModel!.targetRoom!.room);
        Assert.Same(room, unit.GetAtkTarget());
        Assert.True(room.GetHp() <= hp - 2 * 12, $"two blows of 12 at least, hit points {room.GetHp()} of {hp}");
        Assert.DoesNotContain(StateID.FARunToRangeState, seen);
    }

    [Fact]
    public void A_building_behind_a_wall_is_dropped_and_looked_for_again_instead_of_stood_before_or_struck_at()
    {
        // The hall is two cells from the unit and the three rocks fill the column between them,
        // one straight in line and one to either side, so the unit has no clear line to it.
        var hall = Target(Hall, 20, 22);
        Rock(20, 21);
        Rock(21, 21);
        Rock(19, 21);
        foreach (var rock in Map.buildArrayObject.SelectMany(r => r).OfType<Umbervault.Game.Dungeon.WallController>())
            rock.SceneObject.Layer = Engine.Scene.Layers.NameToLayer("Wall");
        var unit = FighterAt(20, 20, Sides.Attacker, 2.5f);
        // One frame lets the unit start its state machine; the test then sets the target and
        // forces states by hand.
        Run(unit, 1);
        unit.SetCurrentTarget(hall, false);
        unit.fsm!.PerformTransition((int)StateID.FAIdleState);

        Assert.NotSame(hall, unit.targetModel!.currentTarget);
        Assert.Equal(StateID.FAIdleState, (StateID)unit.fsm.currentState!.stateID);
        // The seeker is still busy, which shows that the unit has begun a new search and is not
        // merely idling without a target.
        Assert.False(unit.findTarget!.seeker!.IsDone());

        // The hall is handed over again because the idle state has just dropped it; this time the
        // attack state must refuse it on entry.
        unit.SetCurrentTarget(hall, false);
        unit.fsm.PerformTransition((int)StateID.FAAtkState);
        Assert.Null(unit.targetModel.currentTarget);
        Assert.NotEqual(StateID.FAAtkState, (StateID)unit.fsm.currentState!.stateID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_demon_hero_jumps_out_of_hellfire_where_it_is_put_down(bool demon)
    {
        // The view and its effects have to exist before the unit's first frame, as the fire is
        // looked for right after that frame.
        var main = new SceneObject("MainGameView").AddComponent<MainGameView>();
        main.effectUIView = DungeonEffects.Add(main.SceneObject);
        ActorController unit = demon ? DemonAt(20, 20, Sides.Attacker, 1.5f) : FighterAt(20, 20, Sides.Attacker, 1.5f);

        Run(unit, 1);

        // Effect copies are children of the EffectManager; switched-off ones are passed over, and
        // the name is matched by its beginning so that a suffix does no harm.
        var fire = Enumerable.Range(0, EffectManager.Instance.Transform.ChildCount)
            .Select(i => EffectManager.Instance.Transform.GetChild(i).SceneObject)
            .Where(copy => copy.ActiveSelf && copy.Name.StartsWith("Devil_Show", StringComparison.Ordinal)).ToList();
        Assert.Equal(demon ? 1 : 0, fire.Count);
        if (!demon) return;
        Assert.Equal(unit.Transform.Position, fire[0].Transform.Position);
        Run(unit, 6);
        Assert.True(fire[0].GetComponentsInChildren<Engine.Rendering.ParticleSystem>().Sum(p => p.ParticleCount) > 40, "the fire burns");
    }

    // A walk with no route sends the unit straight back to look, which finds the room in reach and attacks it. A unit
    // still holding its place attacks from where it stands and gives the place up once the walk has been started; one
    // that held none takes a place beside the room on the way, and keeps it.
    [Theory]
    [InlineData(SoliderType.Normal, StateID.FARunState, true)]
    [InlineData(SoliderType.Tank, StateID.TankRunState, true)]
    [InlineData(SoliderType.Normal, StateID.FARunState, false)]
    [InlineData(SoliderType.Tank, StateID.TankRunState, false)]
    public void Setting_off_gives_up_the_place_held_after_the_walk_has_started(SoliderType kind, StateID run, bool holding)
    {
        var room = Target<RoomModel, RoomController>(GoldRoom, 20, 22);
        // The room's places are scanned before one is asked for, since the lookup below is
        // expected to find one.
        room.buildModel.roleModel.ScanCanWalkPoint();
        var unit = FighterAt(20, 22, Sides.Attacker, 2.5f, m => m.soliderType = kind);
        Run(unit, 1);
        unit.targetModel!.SetTargetRoom(room);
        var held = room.buildModel.roleModel.GetRoadPosition(unit.Transform.Position)!;
        if (holding)
        {
            held.actor = unit;
            unit.cr = held;
        }

        // The empty message hands the run state no path. The whole chain of walk, search and
        // attack happens inside this call, so the checks follow without a frame between.
        unit.fsm!.PerformTransition((int)run, []);

        Assert.Same(room, unit.GetAtkTarget());
        if (holding)
        {
            Assert.Null(unit.cr);
            Assert.Null(held.actor);
        }
        else Assert.Same(unit, unit.cr?.actor);
    }
}
