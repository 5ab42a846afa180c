/*
 * Checks how ActorService places guard demons at home, fills a battle with defenders and
 * attackers, and lists invasion skills. The constructor supplies what these need: templates served
 * through the pool's load function, level rows for the demon and the room guards, and FlowLinks
 * tied to the stationed data. Each test then makes its rooms and player data before calling the
 * service, which reads them. Results are read from shared state, mainly the stationed guard, the
 * preload list and allHurtObject.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Units;

public sealed class ActorServiceTests : FightTest
{
    const long Guard = 130301;

    public ActorServiceTests()
    {
        var templates = new Dictionary<string, SceneObject>
        {
            ["Prefab/Attacker/De001/De001"] = Template<DevilController, DevilModel, DevilView>("De001"),
            ["Prefab/Attacker/Hy301/Hy301"] = Template<HybridController, HybridModel, HybridView>("Hy301"),
        };
        // A path without a template yields null rather than an exception.
        PoolManager.Instance!.SetResourceLoadFun = path => templates.GetValueOrDefault(path);
        // Setting the list replaces it, so the level 1 row is read back and put in again beside
        // the new one. The 1500 hit points of level 2 let tests tell a replacement demon from the
        // first.
        UnitTest.Tables.SetDevilLevelSettingList([UnitTest.Tables.GetDevilLevelSetting(UnitTest.Demon, 1)!,
            new DevilLevelSetting { id = UnitTest.Demon, lv = 2, hp = 1500, prefab = "De001_2" }]);
        UnitTest.Tables.SetHybridLevelSettingList([UnitTest.Tables.GetHybridLevelSetting(UnitTest.Troop, 1)!,
            new HybridLevelSetting { id = Guard, lv = 1, hp = 60, prefab = "Hy301_1" }]);
        var stationed = MainGameModel.instance!.stationedData;
        FlowLinks.roomGuards = stationed.GetRoomGuards;
        FlowLinks.setHybridGuard = stationed.SetHybridGuard;
    }

    static SceneObject Template<TUnit, TModel, TView>(string name)
        where TUnit : ActorController, new() where TModel : ActorModel, new() where TView : ActorView, new()
    {
        // The scope lasts until the method returns, so the object and its components are all made
        // as a template and not as a live unit.
        using var _ = TemplateScope.Begin();
        var template = new SceneObject(name);
        template.AddComponent<TModel>();
        template.AddComponent<TView>();
        template.AddComponent<PathRequester>();
        template.AddComponent<TUnit>();
        return template;
    }

    static UserDevil Devil(int level) => new() { devilId = UnitTest.Demon, level = level, status = DevilStatus.ATTACK };

    /// <summary>
    /// The guard placed on entry stands on one of the heart room's idle points and has that room as
    /// its target. Setting another guard destroys the one before, and passing null leaves the post
    /// empty. Each destruction is checked after a frame has run.
    /// </summary>
    [Fact]
    public void At_home_the_attack_demon_guards_the_heart_and_a_new_garrison_replaces_it()
    {
        var heart = Make<RoomModel, RoomController>(Throne, 10, 10);
        UserData.instance.SetUserDevilData([Devil(1)]);

        ActorService.SetPartal(GameState.Editoring);
        var first = Assert.IsType<DevilController>(MainGameModel.instance!.stationedData.guard);
        Assert.Equal(ActorState.InHome, first.actorState);
        Assert.Same(heart, first.GetTargetRoom());
        Assert.Contains(first.Transform.Position, heart.GetIdlePointList());

        var second = ActorService.SetDevilGuard(Devil(2), ActorState.InHome)!;
        Frames(1);
        Assert.True(first.IsDestroyed);
        Assert.Same(second, MainGameModel.instance.stationedData.guard);
        Assert.Equal(1500, second.GetHp());

        ActorService.ChangeGarrisonDevil(null);
        Frames(1);
        Assert.Null(MainGameModel.instance.stationedData.guard);
        Assert.True(second.IsDestroyed);
    }

    /// <summary>
    /// Goes through the EditingLinks delegates instead of calling ActorService, so it also fails
    /// when those links are not connected.
    /// </summary>
    [Fact]
    public void The_home_entry_and_a_garrison_choice_place_the_guard_demon_through_the_editing_flow()
    {
        Make<RoomModel, RoomController>(Throne, 10, 10);
        UserData.instance.SetUserDevilData([Devil(1)]);

        Game.Flow.Editing.EditingLinks.SetPartal(GameState.Editoring);
        var first = Assert.IsType<DevilController>(MainGameModel.instance!.stationedData.guard);

        Game.Flow.Editing.EditingLinks.ChangeGarrisonDevil(Devil(2));
        Frames(1);
        Assert.True(first.IsDestroyed);
        Assert.Equal(1500, MainGameModel.instance.stationedData.guard!.GetHp());
    }

    /// <summary>
    /// Expected numbering: the demon is 1, the gold room's two guards 2 and 3, the attacker 4, and
    /// the buildings follow from 5. Four units and two rooms make the six entries in allHurtObject.
    /// </summary>
    [Fact]
    public void A_replay_places_the_recorded_defenders_demon_and_numbers_defenders_attackers_then_buildings()
    {
        UnitTest.Tables.SetBuildingLevelSettingList([Level(Throne, 1, 2000, "Bu001_1"),
            new BuildingLevelSetting { id = GoldRoom, lv = 1, hp = 800, prefab = "Bu002_1", guardCount = 2, guardID = Guard }]);
        var heart = Make<RoomModel, RoomController>(Throne, 10, 10);
        var room = Make<RoomModel, RoomController>(GoldRoom, 20, 20);
        var battle = MainGameModel.battleModel = new BattleModel();
        battle.SetGuildDefenderData(new Protocol.Messages.Battle.DefenderInfo());
        // The demon comes from the recorded defender, not from the player's own data, which this
        // test leaves unset.
        battle.GetDefPlayer()!.defenderDevil = Devil(2);
        // The state must be set before the call, as the placed demon takes its Replay role from
        // it.
        MainGameModel.GlobalGameState = GameState.RePlaying;
        var attacker = UnitTest.Troop1();
        // Attackers are supplied through this link, so the test can recognise its own troop in the
        // list.
        FightLinks.loadAttackers = () => [attacker];

        ActorService.SetHurtObjectId();

        var preload = MainGameModel.instance!.preloadList;
        Assert.Equal(4, preload.Count);
        var guard = Assert.IsType<DevilController>(preload[0]);
        Assert.Equal(ActorState.Replay, guard.actorState);
        Assert.All(preload.Skip(1).Take(2), g => Assert.Equal(Guard, g.GetDataID()));
        Assert.Same(attacker, preload[3]);
        Assert.Equal([1, 2, 3, 4], preload.Select(u => u.GetObjectID()));
        Assert.Equal(5, Map.buildingArray[0].GetObjectID());
        Assert.Equal(6, MainGameModel.allHurtObject.Count);
        Assert.Same(room, MainGameModel.allHurtObject[room.GetObjectID()]);
        Assert.Contains(heart, battle.allHurtObject.OfType<RoomController>());
    }

    /// <summary>
    /// The level 0 demon is left out, so exactly one skill remains. Its path ends in the fourth
    /// skill, while its icon is named after the demon.
    /// </summary>
    [Fact]
    public void Every_demon_of_level_one_or_more_offers_an_invasion_skill_from_its_fourth_skill()
    {
        UserData.instance.SetUserDevilData([Devil(1), new UserDevil { devilId = 120009, level = 0 }]);
        var skill = Assert.Single(ActorService.GetBraveSkillData());
        Assert.Equal("Prefab/Attacker/De001/De001_Skill04", skill.GetSkillPath());
        Assert.Equal("De001BraveSkill", skill.GetIconName());
    }
}
