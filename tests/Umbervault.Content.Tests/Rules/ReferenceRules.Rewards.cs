/*
 * Reports quest, reward, shop, invasion and level rows whose ids or levels point at nothing in the
 * content set. Quests, Shop, Invasion and Levels are entries in the All list of this class; each
 * walks its tables and yields a Problem per broken reference, so one row can produce several.
 * Rewards is the helper that Quests uses for item slots. The methods are lazy and share no state:
 * a check runs only while its result is enumerated, and the order of the checks does not matter. A
 * lookup that gives null is what marks a reference as broken.
 */
namespace Umbervault.Content.Tests.Rules;

public static partial class ReferenceRules
{
    private static IEnumerable<Problem> Quests(ContentSet c)
    {
        foreach (var row in c.Rows<MissionSetting>())
        {
            // The item slots sit in separate columns, so ids and counts are paired by hand here.
            // An id paired with another slot's count could hide a missing item, because Rewards
            // skips a slot whose count is 0.
            foreach (var problem in Rewards(c, row, (row.item1ID, row.item1Count), (row.item2ID, row.item2Count),
                         (row.item3ID, row.item3Count), (row.item4ID, row.item4Count)))
            {
                yield return problem;
            }

            // What param names depends on the quest type. The level-up types also read condition
            // as the level to reach, so a BuildingLevelUp quest with param 7 and condition 3 needs
            // a row for building 7 at level 3. Types without an arm pass unchecked, so a new type
            // whose param is an id needs an arm of its own.
            var named = row.missionType switch
            {
                MissionType.ConstructBuilding or MissionType.UnLockBuilding => c.Building(row.param) is not null,
                MissionType.BuildingLevelUp => c.BuildingLevel(row.param, (int)row.condition) is not null,
                MissionType.SummonDevil => c.Devil(row.param) is not null,
                MissionType.DevilLevelUp => c.DevilLevel(row.param, (int)row.condition) is not null,
                MissionType.HybridLevelUp => c.HybridLevel(row.param, (int)row.condition) is not null,
                _ => true,
            };
            if (!named)
            {
                yield return c.At(row, $"a {row.missionType} quest for {row.param} up to {row.condition}, which does not exist");
            }

            // The go-to button hands the quest's param to the screen it opens.
            var opens = row.toGameFunction switch
            {
                GameFunction.BuildMain or GameFunction.BuildDefense or GameFunction.StoreBuildings or GameFunction.Upgrade =>
                    c.Building(row.param) is not null,
                GameFunction.SummonAltar => row.param == 0 || c.Devil(row.param) is not null,
                GameFunction.TrainningRoom => row.param == 0 || c.Hybrid(row.param) is not null,
                _ => true,
            };
            // The altar and the training room accept a param of 0, which names no unit; the
            // building screens have no such exception, so 0 is looked up there like any other id.
            // This test is separate from the one on the quest type, and a quest can fail both.
            if (!opens)
            {
                yield return c.At(row, $"its go-to {row.toGameFunction} cannot open anything for {row.param}");
            }
        }

        foreach (var row in c.Rows<DailyMissionSetting>())
        {
            foreach (var problem in Rewards(c, row, (row.item1ID, row.item1Count), (row.item2ID, row.item2Count),
                         (row.item3ID, row.item3Count), (row.item4ID, row.item4Count)))
            {
                yield return problem;
            }
        }

        foreach (var row in c.Rows<DailyMissionRewardSetting>())
        {
            // The chest has reward rows but is no daily quest itself, so its id is exempt from the
            // lookup among the dailies.
            if (row.id != KnownIds.DailyChest && c.First<DailyMissionSetting>(d => d.id == row.id) is null)
            {
                yield return c.At(row, $"no daily quest {row.id}");
            }

            if (c.First<RankSetting>(r => r.rank == row.rank) is null)
            {
                yield return c.At(row, $"no rank {row.rank}");
            }

            foreach (var problem in Rewards(c, row, (row.item1ID, row.item1Count), (row.item2ID, row.item2Count),
                         (row.item3ID, row.item3Count), (row.item4ID, row.item4Count)))
            {
                yield return problem;
            }
        }

        foreach (var row in c.Rows<GuildMissionSetting>())
        {
            foreach (var problem in Rewards(c, row, (row.item1ID, row.item1Count), (row.item2ID, row.item2Count),
                         (row.item3ID, row.item3Count), (row.item4ID, row.item4Count)))
            {
                yield return problem;
            }
        }
    }

    /// <summary>
    /// A slot counts as empty when either its id or its count is 0, and is then skipped. With slots
    /// (0, 5), (70, 0) and (71, 2), only item 71 is looked up, and it is reported if the item table
    /// lacks it.
    /// </summary>
    private static IEnumerable<Problem> Rewards(ContentSet c, ProtoRecord row, params (long Id, int Count)[] slots) =>
        slots.Where(s => s.Id != 0 && s.Count != 0 && c.Item(s.Id) is null).Select(s => c.At(row, $"no item {s.Id}"));

    private static IEnumerable<Problem> Shop(ContentSet c)
    {
        foreach (var row in c.Rows<ShopProductSetting>())
        {
            // A product's value is the id of the item it sells. It has no empty setting, so 0 is
            // looked up too, whereas a related product of 0 below means there is none.
            if (c.Item(row.value) is null)
            {
                yield return c.At(row, $"product {row.id} sells item {row.value}, which does not exist");
            }

            if (row.relationOtherShopProduct != 0 && c.First<ShopProductSetting>(p => p.id == row.relationOtherShopProduct) is null)
            {
                yield return c.At(row, $"no product {row.relationOtherShopProduct}");
            }
        }

        foreach (var row in c.Rows<ItemSetting>())
        {
            // An item's value is an id only for these kinds, and the kind decides which table it
            // points into. For other kinds it may be a plain amount, so looking it up would raise
            // false problems.
            var named = row.itemType switch
            {
                ItemType.Shield => c.First<ShieldSetting>(s => s.id == row.value) is not null,
                ItemType.Decoration => c.First<DecorationSetting>(d => d.id == row.value) is not null,
                ItemType.UserBuff => c.First<UserBuffSetting>(b => b.id == row.value) is not null,
                _ => true,
            };
            if (!named)
            {
                yield return c.At(row, $"a {row.itemType} item whose value {row.value} names nothing");
            }
        }

        foreach (var row in c.Rows<AdItemSetting>().Where(r => c.Item(r.itemID) is null))
        {
            yield return c.At(row, $"no item {row.itemID}");
        }
    }

    private static IEnumerable<Problem> Invasion(ContentSet c)
    {
        foreach (var row in c.Rows<ChallengerInvasionLevelSetting>())
        {
            // A level row carries its chapter's id as its own id, so several level rows may share
            // one chapter.
            if (c.First<ChallengerInvasionSetting>(s => s.id == row.id) is null)
            {
                yield return c.At(row, $"no chapter {row.id}");
            }

            if (c.First<ChallengerInvasionAttackSetting>(a => a.id == row.challengerInvasionAttackID) is null)
            {
                yield return c.At(row, $"no waves with id {row.challengerInvasionAttackID}");
            }

            // Fixed and random drops follow the same rule: 0 is an empty slot, and other ids must
            // be items.
            long[] items = [row.dropItemID, row.randomDropItem1ID, row.randomDropItem2ID, row.randomDropItem3ID];
            foreach (var item in items.Where(i => i != 0 && c.Item(i) is null))
            {
                yield return c.At(row, $"no item {item}");
            }
        }

        foreach (var row in c.Rows<ChallengerInvasionAttackSetting>().Where(r => c.HybridLevel(r.challengerID, r.challengerLevel) is null))
        {
            yield return c.At(row, $"challenger {row.challengerID} has no level {row.challengerLevel}");
        }

        // The throne level doubles as the challenger's level here, so the challenger needs a level
        // row for that same number. Levels checks the same column against the throne's own levels.
        foreach (var row in c.Rows<ChallengerAppearSetting>().Where(r => c.HybridLevel(r.challengerID, r.demonThroneLV) is null))
        {
            yield return c.At(row, $"challenger {row.challengerID} has no level {row.demonThroneLV} for its throne level");
        }

        foreach (var row in c.Rows<ChallengerInvasionSkillSetting>().Where(r => c.Devil(r.id) is null))
        {
            yield return c.At(row, $"no demon {row.id}: invasion skill costs are kept by demon");
        }
    }

    private static IEnumerable<Problem> Levels(ContentSet c)
    {
        // Throne levels are not a table of their own: they are the building level rows of the
        // throne, so a level exists when the throne has a row for it.
        foreach (var row in c.Rows<SearchOpponentCostSetting>().Where(r => c.BuildingLevel(BuildingIds.Throne, r.dungeonLevel) is null))
        {
            yield return c.At(row, $"no throne level {row.dungeonLevel}");
        }

        foreach (var row in c.Rows<ChallengerAppearSetting>().Where(r => c.BuildingLevel(BuildingIds.Throne, r.demonThroneLV) is null))
        {
            yield return c.At(row, $"no throne level {row.demonThroneLV}");
        }

        // A product with throne level 0 waits for nothing, so only other values are looked up.
        foreach (var row in c.Rows<ShopProductSetting>().Where(p => p.equalTheDaemonThroneLevel != 0
                     && c.BuildingLevel(BuildingIds.Throne, p.equalTheDaemonThroneLevel) is null))
        {
            yield return c.At(row, $"waits for throne level {row.equalTheDaemonThroneLevel}, which does not exist");
        }

        // Box and altar rows are both keyed by a guild hall level, so they are checked against the
        // hall's building levels in the same way as the throne's.
        foreach (var row in c.Rows<GuildBoxSetting>().Where(r => c.BuildingLevel(BuildingIds.GuildHall, r.guildAltarLv) is null))
        {
            yield return c.At(row, $"the guild hall has no level {row.guildAltarLv}");
        }

        foreach (var row in c.Rows<GuildAltarLevelSetting>().Where(r => c.BuildingLevel(BuildingIds.GuildHall, r.guildAltarLevel) is null))
        {
            yield return c.At(row, $"the guild hall has no level {row.guildAltarLevel}");
        }
    }
}
