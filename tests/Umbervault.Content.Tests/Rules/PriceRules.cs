/*
 * Checks prices and timers in two ways. Reach and Timers use Progression, which tells the throne
 * level at which a thing opens and how much of a resource can be stored then, so changes to the
 * unlocking or storage tables can make an untouched price fail. The tutorial rules instead compare
 * fixed rows with exact amounts, and a missing row fails them like a wrong price. The rules share
 * no state and can run in any order.
 */
namespace Umbervault.Content.Tests.Rules;

/// <summary>What things cost and how long they take: within reach when they open, and as the tutorial assumes.</summary>
public static class PriceRules
{
    /// <summary>
    /// Timers in these tables are in seconds.
    /// </summary>
    private const long Minute = 60;
    private const long Hour = 3600;

    public static IEnumerable<ContentRule> All =>
    [
        new("Buildings, troops and demons are priced in gold, stones or souls that fit the storage of their time", Reach),
        new("The tutorial's prices: hatchery 1400 stones, throne level 2 3200 gold, cannon 1000 gold, 130307 80 gold", Tutorial),
        new("Summoning 120003 costs 1000 souls, as its first level does", TutorialDemon),
        new("A search costs 125 gold at throne levels 1 and 2; barracks level 1 holds 20 of 130307", TutorialArmy),
        new("First timers take seconds, the throne's grow to hours, and none takes more than a day", Timers),
    ];

    private static bool Spendable(ResourceType type) => type is ResourceType.Gold or ResourceType.Stone or ResourceType.Soul;

    private static IEnumerable<Problem> Reach(ContentSet c)
    {
        var when = new Progression(c);
        // Four kinds of price become one shape: row, resource, price, and the throne level at
        // which it must be payable. Summoning is measured at throne level 1. A troop's level 1
        // upgrade price is set to 0 and so drops out below, and its training price at any level is
        // held to the storage of the time the troop first opens. A demon level without a demon
        // gets the resource None and is reported if it has a price.
        var prices = c.Rows<BuildingLevelSetting>().Select(r => ((ProtoRecord)r, r.upgradeResourceType, (long)r.upgradeResource, when.BuildingLevel(r.id, r.lv)))
            .Concat(c.Rows<DevilLevelSetting>().Select(r => ((ProtoRecord)r, c.Devil(r.id)?.upgradeResourceType ?? ResourceType.None, (long)r.upgradeResource, when.DevilLevel(r.id, r.lv))))
            .Concat(c.Rows<DevilSetting>().Select(d => ((ProtoRecord)d, d.SummonResourceType, (long)d.SummonResourceValue, (int?)1)))
            .Concat(UnitRules.TrainableTroops(c).SelectMany(t => c.Rows<HybridLevelSetting>().Where(r => r.id == t.id).SelectMany(r =>
                new[]
                {
                    ((ProtoRecord)r, t.upgradeResourceType, r.lv == 1 ? 0L : r.upgradeResource, when.HybridLevel(r.id, r.lv)),
                    ((ProtoRecord)r, t.produceResourceType, (long)r.produceResource, when.HybridLevel(r.id, 1)),
                })));
        // Free rows are skipped. The branches run from resource to unlocking to storage, so a
        // price yields at most one problem, and throne.Value is read only after the null test.
        foreach (var (row, type, price, throne) in prices.Where(p => p.Item3 > 0))
        {
            if (!Spendable(type))
            {
                yield return c.At(row, $"priced in {type}; it must be gold, stones or souls");
            }
            else if (throne is null)
            {
                yield return c.At(row, "nothing ever unlocks it");
            }
            else if (price > when.Capacity(type, throne.Value))
            {
                yield return c.At(row, $"costs {price} {type}, more than the {when.Capacity(type, throne.Value)} storable at throne level {throne}");
            }
        }
    }

    private static IEnumerable<Problem> Tutorial(ContentSet c)
    {
        (long Id, int Lv, ResourceType Type, int Price)[] builds =
            [(BuildingIds.Hatchery, 1, ResourceType.Stone, 1400), (BuildingIds.Throne, 2, ResourceType.Gold, 3200), (KnownIds.Cannon, 1, ResourceType.Gold, 1000)];
        foreach (var (id, lv, type, price) in builds)
        {
            // Binding row in the same condition lets the later tests use it, and a missing level
            // gets the same message as a wrong price.
            if (c.BuildingLevel(id, lv) is not { } row || row.upgradeResourceType != type || row.upgradeResource != price)
            {
                yield return ContentSet.In<BuildingLevelSetting>($"{id} level {lv} must cost {price} {type}, as the tutorial charges");
            }
        }

        if (c.Hybrid(KnownIds.TutorialTroop)?.produceResourceType != ResourceType.Gold || c.HybridLevel(KnownIds.TutorialTroop, 1)?.produceResource != 80)
        {
            yield return ContentSet.In<HybridLevelSetting>("training 130307 must cost 80 gold, as the tutorial charges");
        }
    }

    private static IEnumerable<Problem> TutorialDemon(ContentSet c)
    {
        var demon = c.Devil(KnownIds.TutorialDemon);
        // The price is held in two tables, DevilSetting and DevilLevelSetting, so a change to one
        // must be made in the other. A missing demon fails the pattern.
        if (demon is not { SummonResourceType: ResourceType.Soul, SummonResourceValue: 1000, upgradeResourceType: ResourceType.Soul }
            || c.DevilLevel(KnownIds.TutorialDemon, 1)?.upgradeResource != 1000)
        {
            yield return ContentSet.In<DevilSetting>("summoning 120003 must cost 1000 souls, both as its summon price and its level 1");
        }
    }

    private static IEnumerable<Problem> TutorialArmy(ContentSet c)
    {
        foreach (var level in new[] { 1, 2 })
        {
            if (c.First<SearchOpponentCostSetting>(s => s.dungeonLevel == level)?.costGold != 125)
            {
                yield return ContentSet.In<SearchOpponentCostSetting>($"a search at throne level {level} must cost 125 gold");
            }
        }

        var cap = c.BuildingLevel(BuildingIds.Barracks, 1)?.cost ?? 0;
        var cost = c.Hybrid(KnownIds.TutorialTroop)?.cost ?? 0;
        // The division rounds down, so a troop cost of 5 allows a capacity of 100 to 104. The cost
        // test comes first to avoid dividing by 0, and the message repeats it for the same reason.
        if (cost <= 0 || cap / cost != 20)
        {
            yield return ContentSet.In<BuildingLevelSetting>($"barracks level 1 holds {(cost > 0 ? cap / cost : 0)} of 130307; the tutorial trains 20");
        }
    }

    private static IEnumerable<Problem> Timers(ContentSet c)
    {
        var when = new Progression(c);
        // A row that nothing unlocks gives null, which is not 1, and is left to Reach. Exactly 60
        // s passes.
        foreach (var row in c.Rows<BuildingLevelSetting>().Where(r => when.BuildingLevel(r.id, r.lv) == 1 && r.upgradeTime > Minute))
        {
            yield return c.At(row, $"open from the start, it takes {row.upgradeTime} s; first timers take seconds");
        }

        // Skip leaves out the lowest throne level, so its timer is neither compared nor required
        // to be shorter.
        var throne = c.Rows<BuildingLevelSetting>().Where(r => r.id == BuildingIds.Throne).OrderBy(r => r.lv).Skip(1).ToList();
        // Zipping the list with itself shifted by one pairs neighbours. Times of 60, 600, 600 are
        // reported at the third, since equal is not longer.
        foreach (var (_, after) in throne.Zip(throne.Skip(1)).Where(p => p.Second.upgradeTime <= p.First.upgradeTime))
        {
            yield return c.At(after, "the throne's upgrades must take longer level by level");
        }

        // The count guards the index from the end, which throws on an empty list.
        if (throne.Count > 0 && throne[^1].upgradeTime < Hour)
        {
            yield return c.At(throne[^1], "the throne's last level should take hours");
        }

        var timers = c.Rows<BuildingLevelSetting>().Select(r => ((ProtoRecord)r, r.upgradeTime))
            .Concat(c.Rows<HybridLevelSetting>().Select(r => ((ProtoRecord)r, r.upgradeTime)))
            .Concat(c.Rows<DevilLevelSetting>().Select(r => ((ProtoRecord)r, r.upgradeTime)));
        // A day is 86400 s and still passes; negative times are reported with the same message.
        foreach (var (row, time) in timers.Where(t => t.upgradeTime > 24 * Hour || t.upgradeTime < 0))
        {
            yield return c.At(row, $"takes {time} s; no timer runs longer than a day");
        }

        // The pattern also fails when the troop is missing, so nothing is reported here; Tutorial
        // reports that case.
        if (c.Hybrid(KnownIds.TutorialTroop) is { produceTime: > 10 } troop)
        {
            yield return c.At(troop, "the first troop should train in seconds");
        }
    }
}
