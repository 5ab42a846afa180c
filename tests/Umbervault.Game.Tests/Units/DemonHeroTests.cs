/*
 * Tests the demon hero under the player's hand: taps on buildings, its skill, and the reports sent
 * about it. Tell delivers a tap as a notification and the state changes within that call, after
 * which Run steps the frames and lists the states passed through. The constructor makes a fight
 * with a battle of its own; the skill tests also register the demon there with SetPutDevil before
 * they cast.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Game.Units.Fsm.Fighter;

namespace Umbervault.Game.Tests.Units;

public sealed class DemonHeroTests : FightTest
{
    readonly BattleModel battle = new();

    public DemonHeroTests()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        MainGameModel.battleModel = battle;
    }

    static StateID Current(ActorController unit) => (StateID)unit.fsm!.currentState!.stateID;

    static void Tell(ActorController unit, params object[] model) => unit.OnNotification(null, NormalEventArgs.GetInstance(model));

    [Fact]
    public void A_tapped_building_in_reach_is_struck_after_a_wait_and_a_far_one_is_walked_to()
    {
        var hall = Target(Hall, 20, 22);
        var far = Target(GoldRoom, 20, 30);
        var demon = DemonAt(20, 20, Sides.Attacker, 1.5f);
        // The demon first fights the hall of its own accord, so the tap below reaches a unit that
        // is already in the middle of its attacks.
        Assert.Contains(StateID.DevilFAAtkState, Run(demon, 40));
        Assert.Same(hall, demon.GetAtkTarget());

        Tell(demon, NormalEventArgs.Action.FightBuildingClick, hall);
        Assert.Equal(StateID.DevilFASearchState, Current(demon));
        var seen = Run(demon, 50);
        // A tap does not cut the cooldown short: the demon waits first and only then strikes.
        Assert.Equal([StateID.DevilFAWaitCDState, StateID.DevilFAAtkState], seen.Take(2));
        Assert.Same(hall, demon.GetAtkTarget());

        // The far room is ten cells from where the demon was placed, so it must walk, and the 400
        // frames leave time for the way and a blow.
        Tell(demon, NormalEventArgs.Action.FightBuildingClick, far);
        seen = Run(demon, 400);
        Assert.Contains(StateID.DevilFARunState, seen);
        Assert.Equal(StateID.DevilFAAtkState, seen[^1]);
        Assert.Same(far, demon.GetAtkTarget());
        Assert.True(far.GetHp() < far.buildModel.GetMaxHp());
    }

    [Fact]
    public void The_skill_makes_the_demon_unhurt_and_deaf_until_it_ends_and_a_cooling_skill_is_not_cast()
    {
        var demon = DemonAt(20, 20, Sides.Attacker, 1.5f);
        battle.SetPutDevil(demon);
        var shown = new List<float>();
        // Collects the cooldown values the battle reports; the listener is added before the first
        // cast so that none is missed.
        battle.onCDChange += shown.Add;
        Run(demon, 40);

        Tell(demon, NormalEventArgs.Action.FightSkillClick);
        Assert.Equal(StateID.DevilFASkillState, Current(demon));
        Assert.True(demon.GetDevilModel()!.invincible);
        int hp = demon.GetHp();
        // While the skill runs, a blow of 50 costs no hit points and a tap on another building
        // does not break it off.
        demon.DoHurt(new Damage(UnitTest.Troop1(Sides.Defender), 50, null));
        Tell(demon, NormalEventArgs.Action.FightBuildingClick, Target(Hall, 5, 5));
        Assert.Equal(hp, demon.GetHp());
        Assert.Equal(StateID.DevilFASkillState, Current(demon));

        Run(demon, 10);
        Assert.NotEqual(StateID.DevilFASkillState, Current(demon));
        Assert.False(demon.GetDevilModel()!.invincible);
        // The next tap comes only a few frames after the skill has ended, while it is still
        // cooling down.
        Run(demon, 3);

        Tell(demon, NormalEventArgs.Action.FightSkillClick);
        Assert.NotEqual(StateID.DevilFASkillState, Current(demon));
        // Across both taps exactly two reports come, each with the value 0.
        Assert.Equal([0f, 0f], shown);
    }

    [Fact]
    public void The_demon_casts_its_skill_the_way_it_faces_not_turning_to_its_target()
    {
        var hall = Target(Hall, 20, 22);
        var demon = DemonAt(20, 20, Sides.Attacker, 1.5f);
        battle.SetPutDevil(demon);
        Run(demon, 40);
        Assert.Same(hall, demon.GetAtkTarget());
        // A level direction of length 1 from the hall to the demon; height is left out so that the
        // demon turns without tilting.
        var away = Vector3.Normalize((demon.Transform.Position - hall.Transform.Position) with { Y = 0 });
        demon.Transform.LookAt(demon.Transform.Position + away);

        Tell(demon, NormalEventArgs.Action.FightSkillClick);

        Assert.Equal(StateID.DevilFASkillState, Current(demon));
        // The dot product of two unit vectors is 1 when they agree and -1 when they are opposed,
        // so more than 0.99 allows about 8 degrees; a demon turned to the hall would come out near
        // -1.
        Assert.True(Vector3.Dot(demon.Transform.Forward, away) > 0.99f, $"faces {demon.Transform.Forward}, it faced {away}");
    }

    [Fact]
    public void The_demons_reports_carry_its_own_level()
    {
        // The level 1 row is read first and handed back together with the new level 4 row, so that
        // the list holds both.
        var level = UnitTest.Tables.GetDevilLevelSetting(UnitTest.Demon, 1)!;
        UnitTest.Tables.SetDevilLevelSettingList([level, new DevilLevelSetting { id = UnitTest.Demon, lv = 4, hp = 2000, prefab = "De001_4" }]);
        var demon = DemonAt(20, 20, Sides.Attacker, 1, level: 4);

        var put = demon.CreatePutReq("3.5,7").deployedDevils.Single();
        var died = demon.CreateDieReq().deployedDevils.Single();
        // The level must be the demon's own 4 and not the 1 of the other row; the place is passed
        // on just as it was given.
        Assert.Equal((4, "3.5,7"), (put.level, put.deployLocation));
        Assert.Equal((4, ""), (died.level, died.deployLocation));
    }
}
