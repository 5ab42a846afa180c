/*
 * Checks the rules BattleModel applies to a fight: when it ends and with which result, which units
 * and demons it reports, how card fill and skill progress are computed, and what a search costs.
 * Tests build the battle with Battle, often from a side made by Cards, then register units, set hp
 * directly and call the notifying method themselves, since no running scene does it for them.
 * Outcomes are read from resultData, the model's lists or its change events. The tables and the
 * player's data are static and come prepared from the base class.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Game.Tests.Battle;

public sealed class BattleModelTests : BattleTest
{
    /// <summary>
    /// The troop card is added even for zero troops, so a side can hold a card that leaves nothing
    /// to deploy.
    /// </summary>
    static AttackerPlayerData Cards(int troops, bool demon)
    {
        var side = new AttackerPlayerData();
        if (demon) side.devilFightData = new DevilFightData(new UserDevil { devilId = Demon, level = 1 });
        side.hybridFightDataList.Add(new HybridFightData(Troop, 1, troops));
        return side;
    }

    [Fact]
    public void Only_the_death_of_the_last_living_attacker_with_nothing_left_to_deploy_ends_the_battle()
    {
        var side = Cards(2, demon: false);
        var battle = Battle(side);
        var first = Troop1();
        var second = Troop1();

        // Put spends one of the card's two units and AddPutAttackList registers the one on the
        // map. The end depends on both: with the first unit dead, one is still undeployed, so the
        // fight goes on.
        side.hybridFightDataList[0].Put();
        battle.AddPutAttackList(first);
        first.actorModel!.hp = 0;
        battle.SetLastDeadActor(first);
        Assert.Equal(BattleResult.Fighting, battle.resultData.battleResult);

        side.hybridFightDataList[0].Put();
        battle.AddPutAttackList(second);
        // Nothing is left to deploy now, but reporting the first death again must not end the
        // fight while the second unit lives.
        battle.SetLastDeadActor(first);
        Assert.Equal(BattleResult.Fighting, battle.resultData.battleResult);

        second.actorModel!.hp = 0;
        battle.SetLastDeadActor(second);
        Assert.Equal(BattleResult.AttackersAllDead, battle.resultData.battleResult);
        Assert.Same(second, battle.lastActor);
        // This side has no demon, so the report of used demons is empty rather than holding a
        // blank entry.
        Assert.Empty(battle.GetUseDevil());
    }

    [Fact]
    public void A_dead_demon_with_soldiers_still_to_deploy_does_not_end_the_battle()
    {
        // The single troop stays on its card, which keeps the battle open after the demon falls.
        var side = Cards(1, demon: true);
        var battle = Battle(side);
        var demon = Demon1();
        side.devilFightData!.Put();
        battle.SetPutDevil(demon);
        demon.actorModel!.hp = 0;

        battle.SetLastDeadActor(demon);

        Assert.Equal(BattleResult.Fighting, battle.resultData.battleResult);
        Assert.True(battle.IsPutDevilDie());
        // A deployed demon is a hurt object but is kept apart from putAttackList. Reading
        // allHurtObject directly does not drop the dead, so the demon is still found there.
        Assert.Contains(demon, battle.allHurtObject);
        Assert.DoesNotContain(demon, battle.putAttackList);
    }

    [Fact]
    public void Every_building_but_mines_and_traps_destroyed_ends_the_battle_whatever_the_walls()
    {
        var battle = Battle();
        var heart = Heart(10, 10);
        var hall = Building(Hall, 20, 20);
        // The mine, the trap and the rock are left standing on purpose; just the heart and the
        // hall have to fall, and after the heart alone the result is still Fighting.
        OpenMine(30, 30);
        Make<Game.Dungeon.TrapModel, Game.Dungeon.TrapController>(Turret, 5, 5, view: WithView);
        Rock(1, 1);

        heart.buildModel.hp = 0;
        battle.SetLastDeadBuilding(heart);
        Assert.Equal(BattleResult.Fighting, battle.resultData.battleResult);
        hall.buildModel.hp = 0;
        battle.SetLastDeadBuilding(hall);

        Assert.Equal(BattleResult.AllDestroyed, battle.resultData.battleResult);
        Assert.Same(hall, battle.lastBuilding);
    }

    [Fact]
    public void The_clock_running_out_overwrites_an_earlier_end_and_the_clock_counts_down_in_milliseconds()
    {
        var battle = Battle();
        battle.InitFight();
        Assert.Equal(180, battle.GetFightSecond());
        Assert.Equal(BattleResult.Fighting, battle.UpdateResult());
        // The 180 s come from the fight time constant; the range leaves up to a second for time
        // passing between the two calls.
        Assert.InRange(battle.countDownRemainTimeMillisecond, 179_000, 180_000);

        // Fakes an earlier end and moves the deadline to now, so no time remains and UpdateResult
        // must replace AllDestroyed with TimeUp.
        battle.resultData.battleResult = BattleResult.AllDestroyed;
        battle.fightEndTimeMillisecond = UserData.instance.ServerTimeMillisecond;

        Assert.Equal(BattleResult.TimeUp, battle.UpdateResult());
    }

    [Fact]
    public void The_hurt_objects_are_one_list_that_loses_its_dead_and_never_holds_a_mine()
    {
        var battle = Battle();
        var guard = Troop1(Sides.Defender);
        var fallen = Troop1(Sides.Defender);
        var hall = Building(Hall, 20, 20);
        var mine = Mine(30, 30);
        battle.SetListDef([guard, fallen], [hall, mine]);
        // The reference is taken before the death, so the checks below show that GetAllHurtObject
        // removes the fallen unit in place and callers holding the list see the change.
        var list = battle.allHurtObject;
        fallen.actorModel!.hp = 0;

        Assert.Same(list, battle.GetAllHurtObject());
        Assert.Equal<IHurtObject>([guard, hall], list);

        battle.AddDefDieData(fallen);
        // This unit is new and alive, so AddDefDieData must leave it out.
        battle.AddDefDieData(Troop1(Sides.Defender));
        Assert.Equal([fallen], battle.defDieList);
    }

    [Fact]
    public void Deployed_kinds_are_reported_once_each_with_the_first_units_level_and_their_number()
    {
        var battle = Battle();
        // Different levels in this order show which one is reported: level 2 from the first unit,
        // with both counted.
        battle.AddPutAttackList(Troop1(lv: 2));
        battle.AddPutAttackList(Troop1(lv: 1));

        var kind = Assert.Single(battle.GetUserHybrid());
        Assert.Equal((Troop, 2, 2), (kind.hybridId, kind.level, kind.count));
    }

    [Fact]
    public void The_demon_used_is_reported_dead_with_its_revival_or_alive_as_normal()
    {
        var side = Cards(0, demon: true);
        var battle = Battle(side);
        var demon = Demon1();
        battle.SetPutDevil(demon);

        // The report is worked out on each call: the same demon gives finish time 0 while alive,
        // and the server time plus 600 s once its hp is 0.
        var alive = Assert.Single(battle.GetUseDevil());
        Assert.Equal((DevilStatus.NORMAL, 0L), (alive.status, alive.finishTime));

        demon.actorModel!.hp = 0;
        var dead = Assert.Single(battle.GetUseDevil());
        Assert.Equal((Demon, DevilStatus.DEAD, UserData.instance.ServerTime + DemonRevival), (dead.devilId, dead.status, dead.finishTime));
    }

    [Fact]
    public void A_cards_fill_counts_undeployed_and_living_units_and_falls_to_zero_never_to_not_a_number()
    {
        var side = Cards(2, demon: false);
        // The tables have no row for level 9, so this card has no full hp to divide by; its rate
        // must come out as 0 rather than 0/0.
        side.hybridFightDataList.Add(new HybridFightData(Troop, 9, 1));
        var battle = Battle(side);
        var rates = new List<float>();
        side.hybridFightDataList[0].onHpChange += rates.Add;
        var empty = new List<float>();
        side.hybridFightDataList[1].onHpChange += empty.Add;
        var unit = Troop1();
        side.hybridFightDataList[0].Put();
        battle.AddPutAttackList(unit);

        // Full hp is 2 x 80 = 160. With one unit placed unhurt the rate is (80 + 80) / 160 = 1; at
        // 20 hp it is (80 + 20) / 160 = 0.625. After the second Put nothing is undeployed and -5
        // hp counts as 0, giving 0.
        battle.CalculateHp();
        unit.actorModel!.hp = 20;
        battle.CalculateHp();
        side.hybridFightDataList[0].Put();
        unit.actorModel.hp = -5;
        battle.CalculateHp();

        Assert.Equal([1f, 0.625f, 0f], rates);
        Assert.Equal([0f, 0f, 0f], empty);
    }

    [Fact]
    public void The_skill_progress_follows_the_living_demon_and_is_zero_without_one()
    {
        var battle = Battle(Cards(0, demon: true));
        var progress = new List<float>();
        battle.onCDChange += progress.Add;
        // The three calls report in turn: 0 with no demon placed, a share between 0 and 1 with
        // one, and 0 after the reset.
        battle.UpdateSkillCDTime();
        var demon = Demon1();
        battle.SetPutDevil(demon);
        battle.UpdateSkillCDTime();
        battle.ResetSkillCD();

        Assert.Equal(0f, progress[0]);
        Assert.InRange(progress[1], 0f, 1f);
        Assert.Equal(0f, progress[2]);
        // The demon is the sole candidate, so the random pick is certain; once it is dead there is
        // none and the skill is refused.
        Assert.Same(demon, battle.GetRandomPutActor());
        demon.actorModel!.hp = 0;
        Assert.Null(battle.GetRandomPutActor());
        Assert.False(battle.IsCanUseSkill());
    }

    [Fact]
    public void A_new_search_costs_the_throne_levels_row_and_one_gold_without_a_throne()
    {
        Assert.Equal(1, BattleModel.GetSearchCost());
        Tables.SetSearchOpponentCostSettingList([new SearchOpponentCostSetting { dungeonLevel = 3, costGold = 450 }]);
        UserData.instance.SetUserDungeonData([Record(Throne, 10, 10, lv: 3)]);
        // The player holds 400 gold: a cost of 450 is too much, while a cost equal to the holding
        // is still affordable.
        Gold(400, 1000);

        Assert.Equal(450, BattleModel.GetSearchCost());
        Assert.False(BattleModel.IsSearchCostEnought(450));
        Assert.True(BattleModel.IsSearchCostEnought(400));
    }

    [Fact]
    public void The_attackers_side_takes_the_players_own_amounts_so_plunder_moves_them()
    {
        Gold(500, 5000);
        var side = new AttackerPlayerData(UserData.instance);
        // Plunder is added to the player's own gold, 500 + 120 = 620, while battleStartGold keeps
        // the 500 from before the fight.
        side.UpdatePlunderData(120, 0, 0);
        Assert.Equal(620, UserData.instance.userOwnedResources!.gold!.value);
        Assert.Equal(500, side.battleStartGold);
        Assert.Equal(0, side.GetRemainPutCount());
    }
}
