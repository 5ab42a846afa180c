/*
 * Exercises BraveInvasionData, which rates an invasion, releases its challengers by time, decides
 * the result, spreads loot packs and counts souls. Tests build it with Invasion and pass their own
 * times to GetNext. The two tests of the result also call Battle() and InitTime before
 * UpdateResult, and change hit points or the end time directly to reach the state they want.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Tests.Battle;

public sealed class BraveInvasionDataTests : BattleTest
{
    /// <summary>
    /// Each argument becomes one challenger whose index is its position in the call, so a test can
    /// tell challengers apart even when their times are equal.
    /// </summary>
    static BraveInvasionData Invasion(params float[] times)
    {
        var data = new BraveInvasionData(new ChallengerInvasionLevelSetting { id = 40001, stage = 3 });
        data.Init([.. times.Select((t, i) => new ChallengerInvasionAttackSetting { index = i, time = t, challengerID = Troop, challengerLevel = 1, dropSouls = 5 })]);
        return data;
    }

    /// <summary>
    /// The rates sit at the edges of the bands: 51 to 99 give two stars, 1 to 50 give one, and only
    /// an untouched 100 gives three.
    /// </summary>
    [Theory]
    [InlineData(100, 3)]
    [InlineData(99, 2)]
    [InlineData(51, 2)]
    [InlineData(50, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_stars_follow_the_thrones_remaining_health(int rate, int stars)
    {
        var data = Invasion(1);
        data.destoryRate = rate;
        Assert.Equal((stars, stars), (data.GetStarCount(), data.GetEndRequest().evaluation));
    }

    [Fact]
    public void Challengers_out_of_order_are_each_released_once_at_their_time_two_due_together_in_one_call()
    {
        // Index 0 comes at 5, index 1 at 1, and indexes 2 and 3 both at 3, so release by time must
        // yield 1, 2, 3, 0, with the tie in input order.
        var data = Invasion(5, 1, 3, 3);

        Assert.Equal([1f], data.GetNext(2).Select(c => c.GetTime()));
        Assert.Equal([3f, 3f], data.GetNext(4).Select(c => c.GetTime()));
        Assert.False(data.IsOver());
        // A challenger due at 5 is not yet released when asked at exactly 5; the time must have
        // passed it.
        Assert.Empty(data.GetNext(5));
        Assert.Equal([5f], data.GetNext(6).Select(c => c.GetTime()));
        Assert.True(data.IsOver());
        Assert.Equal([1, 2, 3, 0], data.hybridList.Select(c => c.braveSetting!.index));
    }

    [Fact]
    public void The_invasion_is_won_by_the_attackers_only_once_the_last_challenger_has_come_and_died()
    {
        var battle = Battle();
        var data = Invasion(1, 2, 3, 4, 60);
        data.InitTime();
        MainGameModel.instance!.currentMapModel = Map;
        var first = Troop1();
        first.actorModel!.hp = 0;
        battle.AddPutAttackList(first);
        // Ten seconds release the first four and hold back the one at 60, so the fight goes on
        // although the only attacker placed is dead.
        data.GetNext(10);

        Assert.Equal(BattleResult.Fighting, data.UpdateResult());
        data.GetNext(61);
        Assert.Equal(BattleResult.AttackersAllDead, data.UpdateResult());
    }

    [Fact]
    public void The_clock_comes_before_a_fallen_throne()
    {
        Battle();
        var heart = Heart(10, 10);
        Map.dungeonHeard = heart;
        var data = Invasion(1);
        data.InitTime();
        heart.buildModel.hp = 0;
        Assert.Equal(BattleResult.AllDestroyed, data.UpdateResult());
        Assert.Equal(0, data.destoryRate);
        // The throne still has no hit points here, so TimeUp shows that the clock is checked
        // first.
        data.fightEndTime = Engine.Runtime.Time.GameSeconds;
        Assert.Equal(BattleResult.TimeUp, data.UpdateResult());
    }

    [Fact]
    public void A_pack_for_more_challengers_than_are_left_goes_to_all_of_them_and_none_carries_two()
    {
        var data = Invasion(1, 2, 3);
        var answer = new InvasionStartACK();
        // Item 7 goes to one challenger and item 8 to the other two; the three left over of item 8
        // find no carrier.
        answer.dropPack.AddRange([new Pack { itemId = 7, amount = 1 }, new Pack { itemId = 8, amount = 5 }]);

        data.SetBraveStart(answer);

        Assert.Single(data.hybridList, c => c.itemId == 7);
        Assert.Equal(2, data.hybridList.Count(c => c.itemId == 8));
        var request = data.GetEndRequest();
        Assert.Equal((40001L, 3, 2), (request.chapterId, request.stageId, request.dropPack.Count));
    }

    [Fact]
    public void A_skill_is_usable_with_exactly_its_cost_in_souls_and_not_with_one_less()
    {
        var data = Invasion(1);
        var skill = new BraveSkillData(new DevilData(Demon, 1));
        skill.skillData.skillCost = 30;
        data.SetSelectSkill(skill);
        data.AddSoul(29);
        Assert.False(data.IsCanUseSkill());
        data.AddSoul(1);
        Assert.True(data.IsCanUseSkill());
        // Spending is adding a negative amount; a balance of 0 also proves that GetEnergy returned
        // the 30 set above.
        data.AddSoul(-skill.GetEnergy());
        Assert.Equal(0, data.soulCount);
        Assert.Equal(("De001BraveSkill", "Prefab/Attacker/De001/De001_Skill04"), (skill.GetIconName(), skill.GetSkillPath()));
    }
}
