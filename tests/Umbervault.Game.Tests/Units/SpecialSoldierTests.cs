/*
 * Drives a bomber, a curer or a caller through its state machine on a test dungeon and checks
 * which states it passed and what it left behind. The constructor puts the static game model into
 * a fight; each test then places its targets, makes the fighter and calls Run, whose result holds
 * the visited states in order. The bomber tests add recording before the run, because their checks
 * read the recorded actions afterwards.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Tests.Battle;
using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Game.Units.Fsm.Fighter;
using Command = Umbervault.Game.Battle.Record.Command;

namespace Umbervault.Game.Tests.Units;

public sealed class SpecialSoldierTests : FightTest
{
    readonly BattleModel battle = new();

    public SpecialSoldierTests()
    {
        // The game model's members are static and outlive a test, so each new instance puts its
        // own battle in place before any fighter is made.
        MainGameModel.GlobalGameState = GameState.Fighting;
        MainGameModel.battleModel = battle;
    }

    static StateID Current(ActorController unit) => (StateID)unit.fsm!.currentState!.stateID;

    WallController WallAt(int row, int col)
    {
        var rock = Rock(row, col);
        rock.SceneObject.Layer = Layers.NameToLayer("Wall");
        return rock;
    }

    [Fact]
    public void A_bomber_blows_away_every_wall_around_the_wall_it_reaches_and_dies()
    {
        Target(Hall, 20, 30);
        var walls = new[] { WallAt(20, 22), WallAt(21, 23), WallAt(19, 22), WallAt(20, 24), WallAt(18, 25) };
        var bomber = FighterAt(20, 19, Sides.Attacker, 2.5f, m => m.soliderType = SoliderType.Bomber);
        MainGameModel.recordModel = new Umbervault.Game.Battle.RecordModel();
        bomber.AddRecordComponent(null, null);

        var seen = Run(bomber, 150);

        Assert.Contains(StateID.BomberAttackState, seen);
        Assert.Equal(StateID.DeadState, seen[^1]);
        // The wall that was hit is read from the attack state, so the test does not depend on
        // which one the bomber picks. If it is (20, 22), then (21, 23) and (19, 22) must go too,
        // while (20, 24) is two columns off and stays.
        var blown = ((Umbervault.Game.Units.Fsm.BomberAttackState)bomber.fsm!.GetState((int)StateID.BomberAttackState)!).wall!;
        foreach (var wall in walls)
        {
            bool near = Math.Abs(wall.GetRow() - blown.GetRow()) <= 1 && Math.Abs(wall.GetCol() - blown.GetCol()) <= 1;
            Assert.Equal(near, Map.GetWallController(wall.GetRow(), wall.GetCol()) is null);
        }
        Assert.Contains(MainGameModel.recordModel!.GetActionList(bomber.GetObjectID()), a => a.command == (int)Umbervault.Game.Battle.Record.Command.WallDestory);
        Assert.Same(bomber, battle.lastActor);
    }

    [Fact]
    public void A_bomber_that_blows_up_with_no_wall_round_it_has_its_fall_recorded_and_its_replay_leaves_the_fight_as_it_did()
    {
        Target(Hall, 20, 24);
        var bomber = FighterAt(20, 19, Sides.Attacker, 2.5f, m => m.soliderType = SoliderType.Bomber);
        MainGameModel.recordModel = new Umbervault.Game.Battle.RecordModel();
        bomber.AddRecordComponent(null, null);

        var seen = Run(bomber, 300);

        Assert.Contains(StateID.BomberAttackState, seen);
        Assert.False(bomber.SceneObject.ActiveSelf);
        var acts = Acts.Of(bomber);
        Assert.DoesNotContain(acts, a => Acts.Cmd(a) == Command.WallDestory);
        // FindIndex gives -1 when no fall was recorded, and the range below rejects that. The fall
        // must also come no later than the last recorded animation.
        int fall = acts.FindIndex(a => Acts.Cmd(a) == Command.SetHp && Acts.Long(a) == 0);
        Assert.InRange(fall, 0, acts.FindLastIndex(a => Acts.Cmd(a) == Command.PlayAni));

        // Gets a copy of the first bomber's actions and stands far from the hall that one
        // attacked.
        var replayed = FighterAt(5, 5, Sides.Attacker, 2.5f, m => m.soliderType = SoliderType.Bomber, role: ActorState.Replay);
        replayed.AddRecordComponent([.. acts], []);
        Run(replayed, 30);
        Assert.True(replayed.IsDie());
        Assert.False(replayed.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_curer_treats_its_nearest_friend_but_never_another_curer()
    {
        var curer = FighterAt(20, 20, Sides.Attacker, 1.5f, m => m.soliderType = SoliderType.Curer);
        // This curer is one column away and the plain friend three, so choosing by distance alone
        // would pick the wrong unit.
        var other = FighterAt(20, 21, Sides.Attacker, 1, m => m.soliderType = SoliderType.Curer, role: ActorState.Replay);
        var friend = FighterAt(20, 23, Sides.Attacker, 1, role: ActorState.Replay);
        var farFriend = FighterAt(26, 26, Sides.Attacker, 1, role: ActorState.Replay);
        // The far friend is listed ahead of the near one, so taking the first friend in the list
        // would fail the test.
        foreach (var unit in new[] { curer, other, farFriend, friend }) battle.AddPutAttackList(unit);
        int hp = friend.GetHp();

        var seen = Run(curer, 120);

        Assert.Same(friend, curer.targetModel!.GetFollowTarget());
        Assert.Contains(StateID.CurerActionState, seen);
        Assert.Contains(StateID.CurerWaitCDState, seen);
        Assert.Equal(hp, friend.GetHp());
    }

    [Fact]
    public void A_caller_opens_a_ruined_room_for_troops_and_then_looks_again()
    {
        var ruin = Target<RoomModel, RoomController>(GoldRoom, 20, 24);
        // With no health left the room counts as the destroyed building that the caller prefers
        // below.
        ruin.buildModel.hp = 0;
        Run(UnitTest.Troop1(), 2);
        var caller = FighterAt(20, 20, Sides.Attacker, 1.5f, m =>
        {
            m.soliderType = SoliderType.Call;
            m.searchPreferences = [AIPreferenceType.DestroyedBuilding];
        });

        var seen = Run(caller, 240);

        Assert.Contains(StateID.CallRunState, seen);
        Assert.Contains(StateID.CallActionState, seen);
        Assert.Equal(StateID.CallIdleState, seen[^1]);
        Assert.True(ruin.IsCanPut());
    }
}
