/*
 * Exercises the training queue and the upgrades of troops against an explicit clock.
 * UpdateTraining moves waiting troops into the army while the cap allows, then completes the
 * queued units that are due and puts them in the army or behind those already waiting.
 * UpdateUpgrades raises levels separately. Both change the lists of the UserHybridData they are
 * given, so each test fills those lists, makes the call and inspects what is left.
 */
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Protocol.Tests.Rules;

public class TroopQueuesTests
{
    /// <summary>
    /// Unknown has no row in kinds, so the lookup gives null for it.
    /// </summary>
    const long Imp = 1, Brute = 2, Spy = 3, Unknown = 99;
    /// <summary>
    /// The base of the clock; finish times are written as offsets from it, in the same unit as
    /// produceTime.
    /// </summary>
    const long T = 1_000_000;

    readonly Dictionary<long, HybridSetting> kinds = new()
    {
        [Imp] = new() { id = Imp, cost = 2, produceTime = 60 },
        [Brute] = new() { id = Brute, cost = 3, produceTime = 30 },
        [Spy] = new() { id = Spy, cost = 1, produceTime = 61 },
    };

    /// <summary>
    /// The rules hold this set's Contains from construction on, so an entry that a test adds later
    /// is seen as sped up.
    /// </summary>
    readonly HashSet<UserRespawningHybrid> spedUp = [];
    readonly TroopQueues rules;
    readonly UserHybridData data = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so the lists and the set start empty every
    /// time.
    /// </summary>
    public TroopQueuesTests() => rules = new(id => kinds.GetValueOrDefault(id), spedUp.Contains);

    static UserHybrid Troop(long kind, int count, int level = 1) => new() { hybridId = kind, count = count, level = level };

    /// <summary>
    /// The finish time is that of the entry's first unit; the units after it follow at intervals of
    /// the production time.
    /// </summary>
    static UserRespawningHybrid Queued(long kind, int count, long finish) =>
        new() { hybridId = kind, respawningCount = count, respawningFinishTime = finish };

    [Theory]
    [InlineData(Brute, 0)] // 18 + 3 > 20: nothing moves
    [InlineData(Imp, 1)] // 18 + 2 = 20: one moves, then the army is full
    public void Waiting_troops_join_the_army_only_while_they_fit(long kind, int moved)
    {
        data.battleUserHybridList.Add(Troop(Imp, 9)); // cost 18
        data.preBattleUserHybridList.Add(Troop(kind, 5));

        rules.UpdateTraining(data, cap: 20, now: T);

        Assert.Equal(5 - moved, data.preBattleUserHybridList[0].count);
        // The cost is compared rather than the entries, so it doesn't matter whether a moved unit
        // joined an existing entry or a new one.
        Assert.Equal(18 + moved * kinds[kind].cost, rules.CostOf(data.battleUserHybridList));
    }

    [Fact]
    public void A_waiting_entry_that_empties_leaves_the_list_and_new_army_entries_take_the_unlocked_level()
    {
        // The waiting Brute has level 1 by default, so the level 4 found in the army can come from
        // this unlock alone.
        data.unlockedHybrids.Add(new UnlockedHybrid { hybridId = Brute, level = 4 });
        data.battleUserHybridList.Add(Troop(Imp, 0));
        data.preBattleUserHybridList.Add(Troop(Brute, 1));

        rules.UpdateTraining(data, cap: 20, now: T);

        Assert.Empty(data.preBattleUserHybridList);
        var only = Assert.Single(data.battleUserHybridList); // the empty entry is dropped first
        Assert.Equal((Brute, 1, 4), (only.hybridId, only.count, only.level));
    }

    [Fact]
    public void Several_units_finish_in_one_call_when_the_clock_moved_far()
    {
        // The three units end at T, T + 60 and T + 120. At T + 100 two are done, and the entry
        // keeps one unit due at T + 120.
        data.userRespawningHybridList.Add(Queued(Imp, 3, T));

        rules.UpdateTraining(data, cap: 100, now: T + 100);

        var entry = Assert.Single(data.userRespawningHybridList);
        Assert.Equal((1, T + 120), (entry.respawningCount, entry.respawningFinishTime));
        Assert.Equal(2, Assert.Single(data.battleUserHybridList).count);
    }

    [Fact]
    public void The_next_entry_starts_when_the_previous_one_ended_whatever_the_server_said()
    {
        data.userRespawningHybridList.Add(Queued(Imp, 1, T));
        // The stored T + 5000 is replaced: the Imp ends at T, so the first Brute is due at T + 30.
        data.userRespawningHybridList.Add(Queued(Brute, 2, T + 5000));

        rules.UpdateTraining(data, cap: 100, now: T + 10);

        var next = Assert.Single(data.userRespawningHybridList);
        Assert.Equal((Brute, T + 30), (next.hybridId, next.respawningFinishTime));
    }

    [Fact]
    public void A_finished_unit_waits_behind_earlier_ones_and_keeps_the_order_of_completion()
    {
        data.preBattleUserHybridList.Add(Troop(Brute, 1));
        data.battleUserHybridList.Add(Troop(Imp, 10)); // cost 20 of 22: the waiting Brute (3) does not fit
        // The Imps end at T - 60 and T, then the Brute runs from T to T + 30. That equals now, and
        // a unit due exactly now counts as finished.
        data.userRespawningHybridList.Add(Queued(Imp, 2, T - 60));
        data.userRespawningHybridList.Add(Queued(Brute, 1, 0));

        rules.UpdateTraining(data, cap: 22, now: T + 30);

        // An imp (2) would fit, but someone waits: every finished unit goes behind, a new entry per change of kind.
        Assert.Equal([(Brute, 1), (Imp, 2), (Brute, 1)],
            data.preBattleUserHybridList.Select(e => (e.hybridId, e.count)));
        Assert.Equal(10, data.battleUserHybridList[0].count); // units finished now are not moved in the same call
    }

    [Fact]
    public void The_speed_buff_halves_production_toward_zero_and_unknown_kinds_stop_the_queue()
    {
        var fast = Queued(Spy, 2, T);
        spedUp.Add(fast);
        data.userRespawningHybridList.Add(fast);
        // 61 / 2 is 30.5, which is cut to 30.
        Assert.Equal(30, rules.ProductionTime(fast, kinds[Spy]));

        // The first Spy is due exactly at T, so it leaves the queue and the second one gets the
        // halved time.
        rules.UpdateTraining(data, cap: 100, now: T);
        Assert.Equal(T + 30, fast.respawningFinishTime);

        // The unknown entry is overdue but has no production time to go by. It stays at the head
        // and also holds back the Spy, which is long due by T + 1000.
        data.userRespawningHybridList.Insert(0, Queued(Unknown, 1, T - 1));
        rules.UpdateTraining(data, cap: 100, now: T + 1000);
        Assert.Equal(2, data.userRespawningHybridList.Count);
    }

    [Fact]
    public void The_queue_time_left_counts_the_first_unit_and_every_later_one()
    {
        data.userRespawningHybridList.Add(Queued(Imp, 3, T + 20));
        data.userRespawningHybridList.Add(Queued(Brute, 2, 0));

        Assert.Equal(200, rules.TrainingRemainTime(data, T)); // 20 + 2 × 60 + 2 × 30
        // Every queued unit is charged: 3 Imps at 2 and 2 Brutes at 3.
        Assert.Equal(2 * 3 + 2 * 3, rules.CostOfQueue(data.userRespawningHybridList));
        Assert.Equal(0, rules.TrainingRemainTime(new UserHybridData(), T));
    }

    [Fact]
    public void Due_upgrades_raise_the_kind_everywhere_but_in_the_queue_and_the_time_left_never_goes_negative()
    {
        data.battleUserHybridList.Add(Troop(Imp, 2, level: 1));
        data.preBattleUserHybridList.Add(Troop(Imp, 1, level: 1));
        data.userRespawningHybridList.Add(new UserRespawningHybrid { hybridId = Imp, respawningCount = 1, level = 1 });
        data.userUpgradingHybridList.Add(new UserUpgradingHybrid { hybridId = Imp, nextLevel = 2, upgradingFinishTime = T });
        data.userUpgradingHybridList.Add(new UserUpgradingHybrid { hybridId = Brute, nextLevel = 5, upgradingFinishTime = T + 1 });

        // This must run before UpdateUpgrades removes the Imp entry. At T + 10 both finish times
        // have passed, and the result is 0 instead of a negative number.
        Assert.Equal(0, TroopQueues.UpgradingRemainTime(data, T + 10));
        Assert.True(TroopQueues.UpdateUpgrades(data, T));

        Assert.Equal(Brute, Assert.Single(data.userUpgradingHybridList).hybridId);
        // The Imp had no unlock entry before, so the upgrade adds one.
        Assert.Equal((Imp, 2), (data.unlockedHybrids[0].hybridId, data.unlockedHybrids[0].level));
        Assert.All(data.battleUserHybridList.Concat(data.preBattleUserHybridList), t => Assert.Equal(2, t.level));
        Assert.Equal(1, data.userRespawningHybridList[0].level);
        // The Brute is due at T + 1, so a second call at the same time finds nothing to do and
        // reports no change.
        Assert.False(TroopQueues.UpdateUpgrades(data, T));
        Assert.Equal(1, TroopQueues.UpgradingRemainTime(data, T));
    }
}
