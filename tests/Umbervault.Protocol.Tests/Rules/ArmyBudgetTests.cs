using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Protocol.Tests.Rules;

public class ArmyBudgetTests
{
    const long Two = 1, Three = 2, Unknown = 9;

    static readonly ArmyBudget budget = new(id => id switch
    {
        Two => new HybridSetting { id = Two, cost = 2 },
        Three => new HybridSetting { id = Three, cost = 3 },
        _ => null,
    });

    static UserHybridData Troops(int army = 0, int ready = 0, params (long Kind, int Count)[] queue)
    {
        var data = new UserHybridData();
        if (army > 0) data.battleUserHybridList.Add(new UserHybrid { hybridId = Two, count = army });
        if (ready > 0) data.preBattleUserHybridList.Add(new UserHybrid { hybridId = Two, count = ready });
        foreach (var (kind, count) in queue) data.userRespawningHybridList.Add(new UserRespawningHybrid { hybridId = kind, respawningCount = count });
        return data;
    }

    [Theory]
    [InlineData(5, 10, 0, 0)] // five units of cost 2 fill a budget of 10 exactly
    [InlineData(6, 10, 2, 2)] // the sixth waits, and the entry is where the army fills
    public void The_queue_is_shared_between_the_army_and_the_waiting_troops(int units, int inArmy, int toReady, int firstWaiting)
    {
        var share = budget.ShareOf(Troops(queue: (Two, units)), 10);

        Assert.Equal(new ArmyBudget.Share(inArmy, toReady, firstWaiting), share);
    }

    [Fact]
    public void With_troops_already_waiting_the_whole_queue_waits_and_kinds_without_a_row_count_nothing()
    {
        Assert.Equal(new ArmyBudget.Share(0, 4, 0), budget.ShareOf(Troops(ready: 1, queue: (Two, 2)), 10));
        Assert.Equal(new ArmyBudget.Share(2, 0, 0), budget.ShareOf(Troops(queue: [(Unknown, 50), (Two, 1)]), 10));
    }

    [Theory]
    [InlineData(4, 3, false)] // the waiting troops take exactly up to the maximum
    [InlineData(4, 4, true)]  // one point less room: refused
    [InlineData(3, 0, false)] // the army still has room: no look at the waiting troops
    public void A_unit_is_refused_only_when_the_army_and_the_waiting_troops_are_both_full(int armyUnits, int readyUnits, bool refused)
    {
        // A budget of 8; the army holds units of cost 2, the waiting troops units of cost 2; a unit of cost 2 is asked for.
        Assert.Equal(refused, budget.IsOver(Troops(army: armyUnits, ready: readyUnits), 8, 2));
    }
}
