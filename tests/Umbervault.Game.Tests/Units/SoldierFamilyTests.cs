/*
 * Follows soldiers of different kinds through a battle, from their first idle state to striking a
 * building, digging out or summoning. The constructor puts the game into a fight before any unit
 * is made, and the tests then shape a unit by its kind, movement and search preferences and let
 * Run tick the game. The summoning tests also use the shared preloadList, where soldiers must be
 * waiting before a summoner can call them up.
 */
using Umbervault.Content.Dungeon;
using Umbervault.Content.Units;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Game.Units.Fsm.Fighter;

namespace Umbervault.Game.Tests.Units;

public sealed class SoldierFamilyTests : FightTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test has a battle of its own. The
    /// constructor publishes this same object, which lets a test read from it what the units did to
    /// the battle.
    /// </summary>
    readonly BattleModel battle = new();

    public SoldierFamilyTests()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        MainGameModel.battleModel = battle;
    }

    static StateID Current(ActorController unit) => (StateID)unit.fsm!.currentState!.stateID;

    [Theory]
    [InlineData(SoliderType.Tank, StateID.TankIdleState)]
    [InlineData(SoliderType.BubbleRoll, StateID.TankIdleState)]
    [InlineData(SoliderType.FlyBrid, StateID.FlyBirdIdleState)]
    [InlineData(SoliderType.Diving, StateID.DivingIdleState)]
    [InlineData(SoliderType.Summon, StateID.SummonIdleState)]
    [InlineData(SoliderType.Curer, StateID.CurerIdleState)]
    public void Each_kind_goes_to_its_own_family_after_jumping_out(SoliderType kind, StateID first)
    {
        var unit = FighterAt(20, 20, Sides.Attacker, 1, m => m.soliderType = kind);
        Run(unit, 8);
        // The family's state is looked up by its id instead of being compared with the current
        // one, so the check still holds if the unit has already moved on within the eight frames.
        Assert.True(unit.fsm!.GetState((int)first)!.isFirstEnter);
        // A mask of -1 has all bits set and so lets a path cross every tag. The test changes only
        // the kind, and the flyer and the diver are the two that keep the open mask.
        bool barred = kind is SoliderType.Tank or SoliderType.BubbleRoll or SoliderType.Summon or SoliderType.Curer;
        Assert.Equal(barred, unit.findTarget!.seeker!.TraversableTags != -1);
    }

    [Fact]
    public void A_challenger_attacks_as_a_tank_and_strikes_its_target_building()
    {
        var room = Target(GoldRoom, 20, 24);
        // Armed is called directly because FighterAt can only make a HybridController, and the
        // challenger needs its own controller type.
        var challenger = Armed<BraveController, HybridModel, HybridView>(20, 20, Sides.Attacker, 1.5f,
            m => m.searchPreferences = [AIPreferenceType.ResourceBuilding], 0, ActorState.Atk, m => m.SetData(new HybridData(UnitTest.Troop, 1)));

        var seen = Run(challenger, 200);

        Assert.Contains(StateID.TankRunState, seen);
        Assert.Contains(StateID.TankAtkState, seen);
        Assert.Same(room, challenger.GetAtkTarget());
    }

    [Fact]
    public void A_flyer_crosses_rock_to_its_target_building_and_strikes_it()
    {
        var room = Target(GoldRoom, 20, 26);
        // Rows 19 to 23 and columns 25 to 29 are closed round the 3 by 3 footprint, 16 cells of
        // rock without a gap, so no route on foot leads to the room.
        RingOfRock(20, 26, 3, 3);
        var flyer = FighterAt(20, 20, Sides.Attacker, 1.5f, m =>
        {
            m.soliderType = SoliderType.FlyBrid;
            m.moveType = MoveType.Fly;
            m.searchPreferences = [AIPreferenceType.ResourceBuilding];
        });

        var seen = Run(flyer, 300);

        Assert.Contains(StateID.FlyBirdRunState, seen);
        Assert.Contains(StateID.FlyBirdAtkState, seen);
        Assert.True(room.GetHp() < room.buildModel.GetMaxHp());
    }

    [Fact]
    public void A_diver_cannot_be_found_underground_digs_out_beside_its_target_and_an_interruption_ends_its_dig_out()
    {
        UnitTest.Tables.SetBuffSettingList([new BuffSetting { id = 7, interruptAction = InterruptAction.Freeze }]);
        UnitTest.Tables.SetBuffLevelSettingList([new BuffLevelSetting { id = 7, lv = 1, duration = 2 }]);
        Target(GoldRoom, 20, 27);
        var diver = FighterAt(20, 20, Sides.Attacker, 1.5f, m =>
        {
            m.soliderType = SoliderType.Diving;
            m.moveType = MoveType.Digging;
            m.searchPreferences = [AIPreferenceType.ResourceBuilding];
        });

        Run(diver, 20);
        Assert.Equal(StateID.DivingRunState, Current(diver));
        Assert.False(diver.IsCanFind());
        var run = (DivingRunState)diver.fsm!.currentState!;
        while (run.isRun && Current(diver) == StateID.DivingRunState) Run(diver, 1);
        Assert.Equal(StateID.DivingRunState, Current(diver));

        diver.OnNotification(null, NormalEventArgs.GetInstance([NormalEventArgs.Action.DoAction, new BuffData(7, 1)]));
        // Checked before any further frame, so the notification itself must make the diver visible
        // again, without waiting for an update.
        Assert.True(diver.IsCanFind());
        var seen = Run(diver, 30);
        Assert.Equal([StateID.DoActionState], seen);

        seen = Run(diver, 200);
        Assert.Contains(StateID.DivingAtkState, seen);
    }

    [Fact]
    public void A_soldier_called_up_again_from_the_fallen_stands_on_its_sides_layer_with_its_volume_and_a_full_hidden_bar()
    {
        var summoner = FighterAt(20, 20, Sides.Attacker, 1.5f, m =>
        {
            m.soliderType = SoliderType.Summon;
            m.spData = [new SpecialData { specType = SpecialType.SummonCD, specValue = 1 }];
        });
        summoner.GetHybridModel()!.summonCount = 1;
        // The troop's own row is read back before the new list is set and goes in beside the
        // summoned soldier's, so both units have their level data in the list.
        UnitTest.Tables.SetHybridLevelSettingList([UnitTest.Tables.GetHybridLevelSetting(UnitTest.Troop, 1)!,
            new HybridLevelSetting { id = ActorModel.SummonSoliderID, lv = 1, hp = 50, moveSpeed = 2, attackCD = 1, prefab = "Hy402_1" }]);
        var soldier = FighterAt(5, 5, Sides.Attacker, 1);
        soldier.GetHybridModel()!.SetData(new HybridData(ActorModel.SummonSoliderID, 1));
        var bar = new SceneObject("Blood_Man").AddComponent<HpUIView>();
        bar.spriteHp = new SceneObject("Fill").AddComponent<Sprite>();
        bar.SetTarget(soldier.Transform, true);
        soldier.actorView!.hpView = bar;
        // Layer and volume are noted while the soldier is alive, because its death changes both
        // and the checks after the summons need the living values.
        int layer = soldier.SceneObject.Layer;
        var volume = soldier.GetComponent<Collider>()!;
        Run(soldier, 1);

        // Taking away exactly the remaining health brings it to zero, and ten frames then suffice
        // for the body to be hidden, moved to another layer and made untouchable, with its bar
        // empty.
        soldier.AddHp(-soldier.GetHp());
        Run(soldier, 10);
        Assert.False(soldier.SceneObject.ActiveSelf);
        Assert.NotEqual(layer, soldier.SceneObject.Layer);
        Assert.False(volume.Enabled);
        Assert.Equal(0f, bar.spriteHp.FillAmount);

        // As the battle does with a fallen summoned soldier: back among the units held ready.
        MainGameModel.instance!.preloadList.Add(soldier);
        Run(summoner, 40);

        // The list must hold the very same object, so the fallen soldier is reused and everything
        // its death switched off has to be restored, including the bar's fill.
        Assert.Equal([soldier], summoner.GetHybridModel()!.summonList!);
        Assert.True(soldier.SceneObject.ActiveSelf);
        Assert.False(soldier.IsDie());
        Assert.Equal(layer, soldier.SceneObject.Layer);
        Assert.True(volume.Enabled);
        Assert.Equal(1f, bar.spriteHp.FillAmount);
        Assert.False(bar.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_summoner_calls_up_only_the_soldiers_the_battle_holds_ready_each_out_of_its_own_conjuring()
    {
        var main = new SceneObject("MainGameView").AddComponent<MainGameView>();
        main.effectUIView = DungeonEffects.Add(main.SceneObject);
        var ready = MainGameModel.instance!.preloadList;
        var summoner = FighterAt(20, 20, Sides.Attacker, 1.5f, m =>
        {
            m.soliderType = SoliderType.Summon;
            m.spData = [new SpecialData { specType = SpecialType.SummonCD, specValue = 30 }];
        });
        // Three are allowed but only two will be ready, so the count of two asserted below comes
        // from the supply and not from this limit.
        summoner.GetHybridModel()!.summonCount = 3;
        Run(summoner, 1);
        UnitTest.Tables.SetHybridLevelSettingList([UnitTest.Tables.GetHybridLevelSetting(UnitTest.Troop, 1)!,
            new HybridLevelSetting { id = ActorModel.SummonSoliderID, lv = 1, hp = 50, moveSpeed = 2, attackCD = 1, prefab = "Hy402_1" }]);
        for (int i = 0; i < 2; i++)
        {
            var soldier = FighterAt(5, 5 + i, Sides.Attacker, 1);
            soldier.GetHybridModel()!.SetData(new HybridData(ActorModel.SummonSoliderID, 1));
            // Soldiers held ready are inactive; being active afterwards is therefore the work of
            // the summoner.
            soldier.SceneObject.SetActive(false);
            ready.Add(soldier);
        }
        // The summoner has already run a frame with nobody ready, so its idle state is entered
        // anew now that the soldiers and their level data exist.
        summoner.fsm!.PerformTransition((int)StateID.SummonIdleState);

        Run(summoner, 10);

        Assert.Equal(2, summoner.GetHybridModel()!.summonList!.Count);
        Assert.Empty(ready);
        Assert.All(summoner.GetHybridModel()!.summonList!, s => Assert.True(s.SceneObject.ActiveSelf));
        Assert.Equal(2, battle.GetPutAttackList().Count);
        Assert.False(SummonIdleState.CanSummonMore(summoner.GetHybridModel()));

        // ToList fixes the set of copies while they are active. A lazy query would filter again at
        // each use, drop the copies that have gone inactive, and leave the last check with nothing
        // to test.
        var conjured = EffectManager.Instance.onceList.Select(o => o.SceneObject)
            .Where(copy => copy.ActiveSelf && copy.Name.StartsWith("Summon_Show", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, conjured.Count);
        // Positions are compared exactly, so this comes before the further frames, in which a
        // soldier might walk away from its effect.
        Assert.All(summoner.GetHybridModel()!.summonList!, s => Assert.Contains(conjured, c => c.Transform.Position == s.Transform.Position));
        Run(summoner, 3);
        Assert.All(conjured, c => Assert.True(c.GetComponentsInChildren<Engine.Rendering.ParticleSystem>().Sum(p => p.ParticleCount) > 30, "the conjuring glows"));
        // The effect's length is turned into frames at thirty a second, with ten to spare, after
        // which each copy must have been switched off.
        Run(summoner, (int)(UnitEffects.SummonShowSeconds * 30) + 10);
        Assert.All(conjured, c => Assert.False(c.ActiveSelf));
    }
}
