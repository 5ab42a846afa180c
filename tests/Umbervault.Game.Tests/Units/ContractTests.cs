/*
 * Pins down rules that other battle code relies on: how a blow's damage is worked out, how special
 * abilities are used up, how the dead drop out of target lists and how a recorded target change is
 * replayed. Most checks call the units directly and run frames only where an ability or the replay
 * clock needs them. Battle and record are static on MainGameModel, so the tests that use them put
 * in their own first.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Tests.Battle;
using Umbervault.Game.Units;
using Umbervault.Protocol.Tables.Units;
using Command = Umbervault.Game.Battle.Record.Command;

namespace Umbervault.Game.Tests.Units;

public sealed class ContractTests : UnitTest
{
    [Fact]
    public void A_blow_is_raised_by_the_last_addition_against_the_targets_kind()
    {
        var striker = Troop1();
        var target = Troop1(Sides.Defender);
        var damage = new Damage(striker, 40, [
            new UnitAdditionSetting { additionUnitID = Troop, additionPercent = 10 },
            new UnitAdditionSetting { additionUnitID = Demon, additionPercent = 90 },
            new UnitAdditionSetting { additionUnitID = Troop, additionPercent = 50 }]);

        // Two rows match a troop, 10 and 50 percent, and the later one wins: 40 raised by 50
        // percent is 60. The first row would give 44 and both added together 64; the 90 percent is
        // for demons and is passed over.
        Assert.Equal(60, damage.GetRealDamage(target));
        Assert.Equal(40, new Damage(striker, 40, null).GetRealDamage(target));
    }

    [Fact]
    public void A_first_strike_doubles_only_the_first_blow()
    {
        var striker = Troop1(model: m => m.spData = [new SpecialData { specType = SpecialType.FirstAtk, specValue = 2 }]);
        striker.actorModel!.InitSpecialData();

        // The ability's value 2 turns the base attack of 12 into 24 once; asking for damage is
        // what uses it up.
        Assert.Equal([24, 12, 12], Enumerable.Range(0, 3).Select(_ => striker.GetDamage()!.atk));
    }

    [Fact]
    public void A_longer_reach_keeps_the_attack_and_lasts_two_blows()
    {
        var striker = Troop1(model: m => m.spData = [new SpecialData { specType = SpecialType.AtkRangeUp, specValue = 1.5f }]);
        var model = striker.actorModel!;
        Frames(1);
        // The longer reach is switched on during the frame before this. Two calls of GetDamage use
        // it up, and the rate returns to 0 in the next frame.
        Assert.Equal(1.5f, model.atkRangeRate);

        Assert.Equal([12, 12], Enumerable.Range(0, 2).Select(_ => striker.GetDamage()!.atk));
        Frames(1);

        Assert.Equal(0, model.atkRangeRate);
        Assert.Empty(model.useingSpList);
    }

    [Fact]
    public void The_dead_drop_out_of_the_battle_and_out_of_a_units_targets()
    {
        var attacker = Troop1();
        var defender = Troop1(Sides.Defender);
        var bystander = Troop1(Sides.Defender);
        MainGameModel.battleModel = new BattleModel();
        MainGameModel.battleModel.allHurtObject.AddRange([attacker, defender, bystander]);
        attacker.SetCurrentTarget(defender, false);
        attacker.targetModel!.preTarget = bystander;

        defender.actorModel!.hp = 0;
        bystander.actorModel!.hp = 0;

        // No frame has run since the hit points were set to 0, so the getters themselves must
        // leave out the dead.
        Assert.Null(attacker.GetAtkTarget());
        Assert.Null(attacker.GetPreTarget());
        Assert.Equal([attacker], MainGameModel.battleModel.GetAllHurtObject());
        // The attacker is the only one alive, and it is not among its own targets.
        Assert.Empty(attacker.GetAllAttackList());
    }

    [Fact]
    public void A_replayed_target_change_clears_with_minus_one_and_skips_an_unknown_number()
    {
        var unit = Troop1();
        var target = Troop1(Sides.Defender);
        // Recorded actions name units by number; 4 is known here and 9 is not.
        MainGameModel.allHurtObject[4] = target;
        MainGameModel.recordModel = new RecordModel();
        // The actions are due at seconds 0, 1 and 2 of the record's clock, so it has to be running
        // before any is asked for.
        MainGameModel.recordModel.StartClock();
        unit.AddRecordComponent(
        [
            Acts.Act(Command.SetCurrentTarget, 0, 4),
            Acts.Act(Command.SetCurrentTarget, 1, 9),
            Acts.Act(Command.SetCurrentTarget, 2, -1),
        ], []);
        var record = unit.actionRecord!;

        // UpdateAction takes the index of the action to try and returns the index to go on from,
        // so 1 means that the first was carried out.
        Assert.Equal(1, record.UpdateAction(0));
        Assert.Same(target, unit.targetModel!.currentTarget);
        Frames(31);
        // The unknown number still moves the index on, so one bad entry does not hold up the
        // replay, and the old target stays.
        Assert.Equal(2, record.UpdateAction(1));
        Assert.Same(target, unit.targetModel.currentTarget);
        Frames(30);
        Assert.Equal(3, record.UpdateAction(2));
        Assert.Null(unit.targetModel.currentTarget);
        // With the third and last action done the unit no longer counts as replaying.
        Assert.False(unit.IsRecord());
    }
}
