/*
 * Tests BattleService, which acts on the battle held in MainGameModel. For a placement, a test
 * hides a numbered unit in preloadList, forces a room into PutSoliderState, selects a card's
 * button and calls PutSolider; the effects show in the card's putCount, the battle's lists and the
 * record. The other tests cover target choice, stopping the fight, placing a skill, the attack on
 * one's own dungeon and the replay camera.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Command = Umbervault.Game.Battle.Record.Command;
using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Battle;

public sealed class BattleServiceTests : BattleTest
{
    /// <summary>
    /// The same objects the service reaches through MainGameModel, so spending a card or placing a
    /// unit there can be read here directly.
    /// </summary>
    readonly BattleModel battle;
    readonly HybridFightData troops;
    readonly DevilFightData demon;

    public BattleServiceTests()
    {
        troops = new HybridFightData(Troop, 1, 2);
        demon = new DevilFightData(new UserDevil { devilId = Demon, level = 1 });
        var side = new AttackerPlayerData { devilFightData = demon };
        side.hybridFightDataList.Add(troops);
        battle = Battle(side);
        // Placement writes its action into this static record; a new one for each test keeps out
        // actions recorded by the test before.
        MainGameModel.recordModel = new RecordModel();
    }

    /// <summary>
    /// Puts a unit where PutSolider looks for one to place: inactive and in preloadList. The id
    /// matters because the recorded placement carries it.
    /// </summary>
    T Preload<T>(T unit, int id) where T : ActorController
    {
        unit.actorState = ActorState.Atk;
        unit.SetObjectID(id);
        unit.SceneObject.SetActive(false);
        MainGameModel.instance!.preloadList.Add(unit);
        return unit;
    }

    void Select(FightSoliderItem item) => battle.SelectPutMonster(item);

    static FightSoliderItem Button(HybridFightData card)
    {
        var item = new SceneObject("Troop button").AddComponent<FightSoliderItem>();
        item.SetHybirdFightData(card);
        return item;
    }

    [Fact]
    public void A_tap_on_a_room_that_takes_no_troops_places_nothing_and_spends_nothing()
    {
        // The room is not forced into PutSoliderState. A unit and a selected card are ready, so
        // the room's state is the one thing that stops the placement.
        var room = Room(Hall, 10, 10);
        Preload(Troop1(), 1);
        Select(Button(troops));

        Assert.Null(BattleService.PutSolider(MainGameController.instance, room));
        Assert.Equal(0, troops.putCount);
    }

    [Fact]
    public void A_placed_troop_stands_on_the_ground_of_its_room_joins_the_attack_and_is_recorded()
    {
        var controller = new SceneObject("Controller").AddComponent<MainGameController>();
        var room = Room(Hall, 10, 10);
        // Raising the room by 3 separates its own height from the ground, so the check for Y = 0
        // below can tell the two apart.
        room.Transform.Position += new Vector3(0, 3, 0);
        Force(room, StateID.PutSoliderState);
        var unit = Preload(Troop1(), 4);
        Select(Button(troops));

        Assert.Same(unit, BattleService.PutSolider(controller, room));

        Assert.True(unit.SceneObject.ActiveSelf);
        Assert.Equal(room.Transform.Position with { Y = 0 }, unit.Transform.Position);
        Assert.Equal([unit], battle.putAttackList);
        Assert.Equal(1, troops.putCount);
        // The controller's own scouting has started the record too; only the placement matters here.
        var put = Assert.Single(MainGameModel.recordModel!.GetActionList(0), a => a.command == (int)Command.PutSolider);
        // The placement is filed under object 0, and its first long is 4, the id given to the unit
        // in Preload.
        Assert.Equal((Command.PutSolider, 4L), (Acts.Cmd(put), Acts.Long(put)));
    }

    [Fact]
    public void The_demon_card_makes_the_demon_the_battles_demon_and_a_kind_without_units_left_stays_spent()
    {
        var room = Room(Hall, 10, 10);
        Force(room, StateID.PutSoliderState);
        var devil = Preload(Demon1(), 1);
        var button = new SceneObject("Demon button").AddComponent<FightDevilItem>();
        // The demon's button needs the battle as well as its card, unlike the troop button.
        button.SetDevilFightData(battle, demon);
        Select(button);

        Assert.Same(devil, BattleService.PutSolider(null, room));
        Assert.Same(devil, battle.putDevil);
        Assert.Empty(battle.putAttackList);

        // The demon was the one preloaded unit, so these calls find no troop and return null, yet
        // the card is still spent: putCount goes to 1, then 2, and the third call leaves it at the
        // card's 2.
        Select(Button(troops));
        Assert.Null(BattleService.PutSolider(null, room));
        Assert.Equal(1, troops.putCount);
        Assert.Null(BattleService.PutSolider(null, room));
        Assert.Null(BattleService.PutSolider(null, room));
        Assert.Equal(2, troops.putCount);
    }

    [Fact]
    public void The_nearest_target_is_the_first_listed_of_equals()
    {
        var a = Troop1(Sides.Defender);
        var b = Troop1(Sides.Defender);
        // Both stand 3 from the origin on opposite sides, so swapping the list order is what
        // changes the answer; an empty list gives null.
        a.Transform.Position = new Vector3(3, 0, 0);
        b.Transform.Position = new Vector3(-3, 0, 0);
        Assert.Same(a, BattleService.GetTargetWithMinDistance(Vector3.Zero, [a, b]));
        Assert.Same(b, BattleService.GetTargetWithMinDistance(Vector3.Zero, [b, a]));
        Assert.Null(BattleService.GetTargetWithMinDistance(Vector3.Zero, []));
    }

    [Fact]
    public void The_end_stops_every_unit_and_building_of_the_object_table_and_leaves_anything_else()
    {
        var room = Room(Hall, 10, 10);
        var unit = Probe();
        Frames(1);
        // Neither a unit nor a building, yet it sits in the same table, so StopAll has to pass
        // over it without failing.
        var skill = new SceneObject("Skill").AddComponent<FakeTarget>();
        MainGameModel.allHurtObject[1] = unit;
        MainGameModel.allHurtObject[2] = room;
        MainGameModel.allHurtObject[3] = skill;

        BattleService.StopAll();

        Assert.Equal((int)Game.Units.Fsm.Fighter.StateID.StopState, unit.fsm!.currentState!.stateID);
        Assert.Equal(StateID.StopState, State(room));
    }

    [Fact]
    public void A_placed_skill_stands_at_skill_height_under_the_effect_player()
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("De001_Skill04");
            template.AddComponent<SkillController>();
        }
        // Only this exact path yields the template, so a placed skill also proves that the path
        // was built correctly for the demon.
        Game.Core.Pools.PoolManager.Instance!.SetResourceLoadFun = path => path == "Prefab/Attacker/De001/De001_Skill04" ? template : null;
        var skill = new BraveSkillData(new DevilData(Demon, 1));

        // The requested height of 9 is dropped for SkillHeight, while x = 4 and z = 5 are kept.
        var placed = BattleService.PutSkill(new Vector3(4, 9, 5), skill)!;

        Assert.Equal(new Vector3(4, BattleService.SkillHeight, 5), placed.Transform.Position);
        Assert.False(((IHurtObject)placed).IsDie());
        Assert.Same(EffectManager.Instance.Transform, placed.Transform.Parent);
    }

    [Fact]
    public void The_test_attack_faces_the_players_own_dungeon_demon_and_amounts_and_the_dungeon_can_be_flattened()
    {
        var user = Game.Data.Player.UserData.instance;
        user.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        user.SetUserName("Vex");
        user.SetUserDevilData([new UserDevil { devilId = Demon, level = 1, status = DevilStatus.ATTACK }]);
        user.SetUserDungeonData([Record(Throne, 10, 10)]);
        Gold(300, 1000);

        // The opponent is assembled from the player's own account, demons and dungeon, and the
        // gold to be won is capped by the player's 300.
        var ack = BattleService.HitMySelf();

        Assert.Equal(("me", "Vex", 300), (ack.battleOpponent!.userId, ack.battleOpponent.userName, ack.maxGaveOutGold));
        Assert.Equal([Demon], ack.battleOpponent.userDevils.Select(d => d.devilId));
        Assert.Equal(user.GetUserDungeonData(), ack.battleOpponent.dungeonDeployList);
        Assert.Equal(Throne, user.GetDungeonData()!.BuildingID);

        var hall = Room(Hall, 10, 10);
        var heart = Room(Throne, 20, 20);
        // Brings the rooms' hp to 0, the throne's included.
        BattleService.TestDestoryBuilding();
        Assert.Equal((0, 0), (hall.GetHp(), heart.GetHp()));
    }

    [Fact]
    public void The_replay_camera_follows_only_a_unit_off_the_rooms_that_take_troops()
    {
        var room = Room(Hall, 10, 10);
        Force(room, StateID.PutSoliderState);
        var unit = Troop1();
        unit.Transform.Position = room.Transform.Position;
        // Two conditions are tried in turn: over the room the answer is no while fighting and
        // still no in a replay; it turns to yes once the replayed unit stands at cell 30, 30, away
        // from the room at 10, 10.
        Assert.False(BattleService.CanChangeCamera(unit));

        MainGameModel.GlobalGameState = GameState.RePlaying;
        Assert.False(BattleService.CanChangeCamera(unit));
        unit.Transform.Position = Game.Dungeon.AddressConversion.AddressToPosition(30, 30, 1, 1);
        Assert.True(BattleService.CanChangeCamera(unit));
    }
}
