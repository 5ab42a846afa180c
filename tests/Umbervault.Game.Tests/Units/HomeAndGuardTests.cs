/*
 * Drives defenders, residents, a challenger at home and followers through the state machines their
 * roles give them. The tests set up the rooms and game state they need, build units mostly with
 * FighterAt or DemonAt, and let Run tick the game while it records one unit's states. Run leaves
 * out consecutive repeats, so its list shows changes of state and not frames; thirty frames make
 * one second.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using static Umbervault.Game.Units.Fsm.Fighter;

namespace Umbervault.Game.Tests.Units;

public sealed class HomeAndGuardTests : FightTest
{
    static StateID Current(ActorController unit) => (StateID)unit.fsm!.currentState!.stateID;

    [Fact]
    public void A_guard_walks_to_an_attacker_it_detects_strikes_it_again_and_again_and_never_waits()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        MainGameModel.battleModel = new BattleModel();
        var post = Target(Hall, 10, 10);
        var guard = FighterAt(20, 20, Sides.Defender, 1.2f, detect: 8, role: ActorState.Def);
        guard.targetModel!.SetTargetRoom(post);
        var attacker = FighterAt(20, 24, Sides.Attacker, 1, role: ActorState.Replay);
        int hp = attacker.GetHp();

        // Three hundred frames are ten seconds. States are sampled after each tick, so the guard
        // must notice the attacker four columns away within the first frame for the list to open
        // with FDRunState.
        var seen = Run(guard, 300);

        Assert.Equal([StateID.FDRunState, StateID.FDAtkState], seen.Take(2));
        Assert.DoesNotContain(StateID.FDWaitCDState, seen);
        Assert.Same(attacker, guard.GetAtkTarget());
        Assert.True(attacker.GetHp() <= hp - 2 * 12, $"two blows at least: {attacker.GetHp()} of {hp}");
    }

    [Fact]
    public void A_forced_defender_wait_without_a_target_returns_to_guarding()
    {
        var guard = FighterAt(20, 20, Sides.Defender, 1, role: ActorState.Def);
        // One frame gives the machine a current state before the transition is forced; there is no
        // enemy here to cause it. The single frame after it must be enough to leave the wait.
        Run(guard, 1);
        guard.fsm!.PerformTransition((int)StateID.FDWaitCDState);
        Run(guard, 1);
        Assert.Equal(StateID.FDIdleState, Current(guard));
    }

    /// <summary>
    /// Each walk moves the index on by the width less one, round eight points: width 3 gives 2, 4,
    /// 6 and then 8, which wraps to 0, while width 1 adds nothing and stays on 2.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 2, 4, 6, 0 })]
    [InlineData(1, new[] { 2, 2, 2, 2 })]
    public void A_resident_walks_a_rooms_width_less_one_further_around_its_sorted_points(int width, int[] walked)
    {
        var room = Make<RoomModel, RoomController>(Throne, 10, 10);
        var unit = FighterAt(11, 11, Sides.Defender, 1, role: ActorState.InHome);
        unit.targetModel!.SetTargetRoom(room);
        Run(unit, 1);
        var idle = Assert.IsType<HybridIdleState>(unit.fsm!.currentState);
        var points = room.GetIdlePointList();
        // The list the room hands out is refilled in place and out of order, so the order asserted
        // below comes from the state's own sorting: it starts at (-1, -1) and goes clockwise, with
        // x to the right and z up.
        points.Clear();
        points.AddRange([P(-1, -1), P(0, 1), P(1, 0), P(-1, 1), P(0, -1), P(1, -1), P(-1, 0), P(1, 1)]);

        var indices = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            idle.WalkToNextPoint();
            // The width is forced only after the first walk, which therefore still uses the
            // state's own size; that is why the comparison skips the first index.
            idle.roomSize = width;
            indices.Add(idle.workPointIdx);
        }
        Assert.Equal([P(-1, -1), P(-1, 0), P(-1, 1), P(0, 1), P(1, 1), P(1, 0), P(1, -1), P(0, -1)], idle.targetRoomClockWisePoints!);
        Assert.Equal(walked.Skip(1), indices.Skip(1));
    }

    static Vector3 P(float x, float z) => new(x, 0, z);

    [Fact]
    public void A_challenger_at_home_sets_off_only_in_home_editing_and_after_three_seconds()
    {
        Make<RoomModel, RoomController>(Throne, 10, 10).buildModel.ScanCanWalkPoint();
        Make<RoomModel, RoomController>(GoldRoom, 25, 25);
        var challenger = UnitTest.Make<BraveController, HybridModel, Umbervault.Game.Units.View.HybridView>("Hy307", Sides.Defender, null,
            (_, m) => m.SetData(new HybridData(UnitTest.Troop, 1)));
        TestArt.Give(challenger);
        MainGameModel.GlobalGameState = GameState.Visiting;
        Run(challenger, 120);
        Assert.Equal(StateID.BraveIdleState, Current(challenger));

        MainGameModel.GlobalGameState = GameState.Editoring;
        // The four seconds of visiting must not count towards the three: another 90 frames still
        // show only the idle state, and the run begins within the next 3.
        Assert.Equal([StateID.BraveIdleState], Run(challenger, 90));
        Assert.Contains(StateID.InHomeRunState, Run(challenger, 3));
    }

    [Fact]
    public void Followers_walk_to_their_place_behind_the_guard_demon_and_flyers_stand_still()
    {
        var guard = DemonAt(20, 20, Sides.Defender, 1, role: ActorState.InHome);
        MainGameModel.instance!.stationedData.SetDevilGuard(guard);
        var follower = FighterAt(20, 25, Sides.Defender, 1, role: ActorState.InHomeFollow);
        var flyer = FighterAt(25, 25, Sides.Defender, 1, m => m.moveType = MoveType.Fly, role: ActorState.InHomeFollow);
        var flyerStart = flyer.Transform.Position;

        var seen = Run(follower, 150);
        // Run ticks the whole game and merely records the unit it is given, so the flyer has
        // already been through the follower's 150 frames when this one is added.
        Run(flyer, 1);

        Assert.Equal(StateID.FollowState, seen[0]);
        Assert.Contains(StateID.FollowRunState, seen);
        var place = AddressConversion.GetCanFollowPos(1, guard);
        Assert.True(Vector3.Distance(follower.Transform.Position, place) < 1.5f, $"{follower.Transform.Position} to {place}");
        Assert.False(((FollowState)follower.fsm!.GetState((int)StateID.FollowState)!).isFirst);
        Assert.Equal(flyerStart, flyer.Transform.Position);
        Assert.Equal(StateID.FollowState, Current(flyer));
    }
}
