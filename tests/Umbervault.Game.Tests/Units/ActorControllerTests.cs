/*
 * Covers a unit's state machine, the damage it takes, its choice of targets, the layers its role
 * gives it, and the recording and replay of its actions. AddRecordComponent decides the mode: with
 * nulls the unit writes down what it does, with lists it acts from them and ignores live blows.
 * Acts reads the recorded commands and their numbers back. Troops here start with 80 hit points,
 * the figure the damage tests count from.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Tests.Battle;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Command = Umbervault.Game.Battle.Record.Command;

namespace Umbervault.Game.Tests.Units;

public sealed class ActorControllerTests : UnitTest
{
    /// <summary>
    /// xUnit builds the class anew for each test, so every one begins with a fresh record model in
    /// the static field and its clock running.
    /// </summary>
    public ActorControllerTests()
    {
        MainGameModel.recordModel = new RecordModel();
        MainGameModel.recordModel.StartClock();
    }

    /// <summary>
    /// The default attack type is set before the caller's action runs, so a test can override it.
    /// </summary>
    ProbeController Probe(string side = Sides.Attacker, Action<HybridModel>? model = null) =>
        Make<ProbeController, HybridModel, HybridView>("Hy307", side, m =>
        {
            m.canAtkType = [MoveType.Nomral];
            model?.Invoke(m);
        }, (_, m) => m.SetData(new HybridData(Troop, 1)));

    static List<Command> Recorded(ActorController unit) => Acts.Commands(unit);

    [Fact]
    public void The_machine_takes_each_state_at_its_position_and_starts_in_the_first()
    {
        var unit = Probe();
        Frames(2);

        var fsm = unit.fsm!;
        // State ids keep their gaps: nothing sits at 2 to 6, so a list index is not a state id.
        Assert.Equal([0, 1, 7], fsm.states.Select(s => s.stateID));
        var first = (ProbeState)fsm.currentState!;
        Assert.Equal(0, first.stateID);
        Assert.Equal(1, first.entered);
        Assert.IsType<AnyState>(fsm.anyState);
        // The any-state updates on both frames, while the first state was entered just once.
        Assert.Equal(2, ((AnyState)fsm.anyState).updates);

        unit.ToStop();
        var stop = (ProbeState)fsm.currentState!;
        Assert.Equal(7, stop.stateID);
        // A change of state without arguments hands over an empty message, not null.
        Assert.Equal([], stop.lastMessage!);
    }

    [Fact]
    public void A_blow_on_a_hidden_unit_changes_no_hit_points_but_is_felt_and_recorded()
    {
        var striker = Troop1(Sides.Defender);
        var unit = Probe();
        Frames(1);
        unit.actorModel!.diving = true;
        unit.AddRecordComponent(null, null);

        unit.DoHurt(new Damage(striker, 30, null));

        Assert.Equal(80, unit.GetHp());
        Assert.Same(striker, unit.actorModel!.counterAttackTarget);
        Assert.Equal(NormalEventArgs.Action.DoHurt, NormalEventArgs.GetAction(((ProbeState)unit.fsm!.currentState!).heard.Single()));
        // The hit points are recorded although the blow of 30 left them at 80, so a record entry
        // does not imply a change.
        Assert.Equal([Command.SetHp], Recorded(unit));
        Assert.Equal(80, Acts.Long(Acts.Of(unit)[0]));
    }

    [Fact]
    public void A_blow_is_taken_at_the_hurt_rate_and_a_replayed_unit_waits_for_its_record()
    {
        var unit = Troop1();
        // The rate is a percentage: 25 at 50 is 12.5, and 80 falls to 68.
        unit.actorModel!.hurtRate = 50;
        unit.DoHurt(new Damage(Troop1(Sides.Defender), 25, null));
        Assert.Equal(68, unit.GetHp());

        var replayed = Troop1();
        // Lists in place of nulls make this a replayed unit. The blow neither hurts it nor adds to
        // its record; only a direct SetHp, as a replay would make, moves its hit points.
        replayed.AddRecordComponent([], []);
        replayed.DoHurt(new Damage(Troop1(Sides.Defender), 25, null));
        Assert.Equal(80, replayed.GetHp());
        Assert.Empty(replayed.actionRecord!.listAction!);
        Assert.Empty(Acts.Of(replayed));
        replayed.SetHp(40);
        Assert.Equal(40, replayed.GetHp());
    }

    [Fact]
    public void A_target_change_is_recorded_once_by_number_and_clearing_nothing_records_nothing()
    {
        var unit = Troop1();
        var target = Troop1(Sides.Defender);
        target.SetObjectID(6);
        unit.AddRecordComponent(null, null);

        // There is no target yet, so this clears nothing and leaves no entry. The repeated target
        // is skipped too, which leaves the number 6 and then -1 for the real clearing.
        unit.SetCurrentTarget(null, false);
        unit.SetCurrentTarget(target, false);
        unit.SetCurrentTarget(target, false);
        unit.SetCurrentTarget(null, false);

        Assert.Equal([6L, -1L], Acts.Of(unit).Select(a => Acts.Long(a)));
    }

    [Fact]
    public void The_attack_list_is_one_list_refilled_with_what_the_unit_may_hit()
    {
        var unit = Troop1();
        var foe = Troop1(Sides.Defender);
        var friend = Troop1();
        MainGameModel.battleModel = new BattleModel();
        // The unit itself and its friend are in the pool as well, so the list must leave both out.
        MainGameModel.battleModel.allHurtObject.AddRange([unit, foe, friend]);

        var first = unit.GetAllAttackList();
        Assert.Equal([foe], first);
        foe.actorModel!.hp = 0;
        // The same list is emptied and refilled on each call, so a caller that keeps it sees it
        // change and must copy it to hold on to a result.
        Assert.Same(first, unit.GetAllAttackList());
        Assert.Empty(first);
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("dead", false)]
    [InlineData("same side", false)]
    [InlineData("diving", false)]
    [InlineData("flying", false)]
    [InlineData("walking foe", true)]
    public void Who_a_unit_may_attack(string target, bool may)
    {
        var unit = Troop1();
        // Only walking targets are allowed, so the flying foe is refused for its move type alone.
        unit.actorModel!.canAtkType = [MoveType.Nomral];
        var other = Troop1(target == "same side" ? Sides.Attacker : Sides.Defender);
        if (target == "dead") other.actorModel!.hp = 0;
        if (target == "diving") other.actorModel!.diving = true;
        if (target == "flying") other.actorModel!.moveType = MoveType.Fly;

        Assert.Equal(may, unit.IsCanAtk(target == "none" ? null : other));
    }

    /// <summary>
    /// The body follows the side, but the range layer depends on the unit: as attackers, Hy307 gets
    /// its own side's range, Hy503 the other side's and Hy401 FlyItem. Def, InHome and InHomeFollow
    /// all place a unit with the defenders.
    /// </summary>
    [Theory]
    [InlineData("Hy307", ActorState.Atk, Sides.Attacker, Sides.AttackerRange)]
    [InlineData("Hy503", ActorState.Atk, Sides.Attacker, Sides.DefenderRange)]
    [InlineData("Hy401", ActorState.Atk, Sides.Attacker, Sides.FlyItem)]
    [InlineData("Hy307", ActorState.Def, Sides.Defender, Sides.DefenderRange)]
    [InlineData("Hy503", ActorState.InHome, Sides.Defender, Sides.AttackerRange)]
    [InlineData("Hy401", ActorState.InHomeFollow, Sides.Defender, Sides.FlyItem)]
    public void A_role_puts_the_unit_and_its_hit_volumes_on_its_side(string name, ActorState role, string side, string range)
    {
        var unit = Make<HybridController, HybridModel, HybridView>(name, "Untagged", null, null);
        // The volumes must hang under the unit before InitData, which sets their layers and
        // contact groups.
        var (body, reach) = Volumes(unit);

        unit.InitData(name + "_1", role);

        Assert.Equal(side, unit.SceneObject.Tag);
        Assert.Equal(Layers.NameToLayer(side), unit.SceneObject.Layer);
        Assert.Equal(side, unit.GetComponentInChildren<HurtTrigger>()!.SceneObject.Tag);
        Assert.Equal(Layers.NameToLayer(side), body.Layer);
        Assert.Equal(Layers.NameToLayer(range), reach.Layer);
        Assert.Equal(role, unit.actorModel!.actorState);
        // Comrades' volumes share a contact group, whatever layer their range is on; the other side's is another.
        int group = body.GetComponent<Collider>()!.ContactGroup;
        Assert.NotEqual(0, group);
        Assert.Equal(group, reach.GetComponent<Collider>()!.ContactGroup);
        Assert.NotEqual(Sides.ContactGroup(side == Sides.Attacker ? Sides.Defender : Sides.Attacker), group);
    }

    [Fact]
    public void A_replayed_unit_keeps_the_layer_and_tag_of_its_template()
    {
        var unit = Make<HybridController, HybridModel, HybridView>("Hy307", "Untagged", null, null);
        // A layer that no side has to supply, so any write by InitData would show in the result.
        unit.SceneObject.Layer = 3;

        unit.InitData("Hy307_1", ActorState.Replay);

        Assert.Equal(("Untagged", 3), (unit.SceneObject.Tag, unit.SceneObject.Layer));
    }

    /// <summary>
    /// Builds the two hit volumes under a "HurtTrigger" child of the unit. The HurtTrigger
    /// component goes on last, when both colliders already exist for it to find.
    /// </summary>
    static (SceneObject Body, SceneObject Range) Volumes(ActorController unit)
    {
        var holder = new SceneObject("HurtTrigger");
        holder.Transform.SetParent(unit.Transform, false);
        var body = new SceneObject("Body");
        body.Transform.SetParent(holder.Transform, false);
        body.AddComponent<SphereCollider>();
        var range = new SceneObject("Range");
        range.Transform.SetParent(holder.Transform, false);
        range.AddComponent<SphereCollider>();
        holder.AddComponent<HurtTrigger>();
        return (body, range);
    }

    [Fact]
    public void A_bomber_that_blows_up_a_wall_records_its_cell_and_dies_and_the_replay_does_the_same()
    {
        // The wall's size, type and level must be in the tables before the walls are built from
        // its id.
        Tables.SetBuildingSettingList([new BuildingSetting { id = BuildingUnitID.Wall, width = 1, height = 1, type = BuildingType.Wall }]);
        Tables.SetBuildingLevelSettingList([new BuildingLevelSetting { id = BuildingUnitID.Wall, lv = 1, hp = 10, prefab = "Wa001_1" }]);
        var map = new MapModel(null, null);
        new SceneObject("Main").AddComponent<MainGameModel>().SetUserMapModel(map);
        var walls = new[] { Wall(map, 4, 7), Wall(map, 9, 9) };
        var removed = new List<WallController>();
        // Collects the walls in the order they are taken away, first by the live bomber and then
        // by the replay.
        SceneLinks.removeAndCheck = removed.Add;
        var bomber = Troop1(model: m => m.soliderType = SoliderType.Bomber);
        bomber.AddRecordComponent(null, null);

        // No wall stands at this cell, so the bomber must stay alive and record no wall.
        bomber.SetDestoryWall(1, 1);
        Assert.Equal(80, bomber.GetHp());
        bomber.SetDestoryWall(4, 7);

        Assert.True(bomber.IsDie());
        var wall = Assert.Single(Acts.Of(bomber), a => Acts.Cmd(a) == Command.WallDestory);
        // The cell is recorded row first, then column.
        Assert.Equal((4L, 7L), (Acts.Long(wall), Acts.Long(wall, 1)));

        var replayed = Troop1();
        // The replayed unit is no bomber; the recorded command alone makes it blow up the wall at
        // 9, 9 and die.
        replayed.AddRecordComponent([Acts.Act(Command.WallDestory, 0, 9, 9)], []);
        Assert.Equal(1, replayed.actionRecord!.UpdateAction(0));
        Assert.True(replayed.IsDie());
        Assert.Equal(walls, removed);
        Assert.All(walls, w => Assert.False(w.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Row goes to PositionY and column to PositionX, so the arguments run opposite to the usual x,
    /// y. The state is set before the wall joins the map, so its cell is known by then.
    /// </summary>
    static WallController Wall(MapModel map, int row, int col)
    {
        var building = new SceneObject("Wall");
        var model = building.AddComponent<WallModel>();
        var wall = building.AddComponent<WallController>();
        wall.buildModel = model;
        model.SetInitBuildingState(new BuildingStruct { BuildingID = BuildingUnitID.Wall, PositionX = col, PositionY = row, LV = 1, Status = BuildingStatus.Default });
        map.SetBuildArray(wall, false);
        return wall;
    }
}
