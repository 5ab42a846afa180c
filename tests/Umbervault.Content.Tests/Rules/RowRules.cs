/*
 * Checks that tables hold the rows expected for each throne level, league rank, daily quest,
 * notification kind and advertisement view, along with some single rows and word lists. Most
 * checks count through an expected range and look for a row per number, so they find gaps that a
 * walk over existing rows would miss. All lists the checks, which run lazily and share only the
 * constants below. A missing row is reported against its table, a wrong one against the row
 * itself.
 */
namespace Umbervault.Content.Tests.Rules;

/// <summary>Rows the game reads without checking, or whose absence would leave a screen empty.</summary>
public static class RowRules
{
    /// <summary>
    /// This is a count, so ranks run from 0 to 21. League and DailyRewards both rely on it: adding
    /// a rank means changing this number, the rank rows and the rewards of each daily.
    /// </summary>
    private const int Ranks = 22;
    private const int DailyPoints = 10;
    /// <summary>
    /// At the 10 points each daily must be worth, ten dailies come to 100 points.
    /// </summary>
    private const int ReachableDailies = 10;

    public static IEnumerable<ContentRule> All =>
    [
        new("Each throne level has a search cost and random challengers", ThroneLevels),
        new("League ranks 0 to 21, rank 0 unranked with no bonus, thresholds rising and falls below them", League),
        new("Daily rewards cover every rank, 0 included, for every daily quest and the chest 99", DailyRewards),
        new("Dailies are worth 10 points and ten are reachable; one quest finishes the tutorial", Quests),
        new("Notification kinds 1 to 14 are there with their switches", Notifications),
        new("Advertisement rewards cover every main view of a day", Ads),
        new("Buff 1, the guild invitation mail, the default name, tips, both word lists and two languages exist", OddsAndEnds),
    ];

    private static IEnumerable<Problem> ThroneLevels(ContentSet c)
    {
        // The throne's own maxLV sets the range, so raising it calls for a new row in both tables.
        // Without a throne the limit is 0 and nothing is checked.
        for (var lv = 1; lv <= (c.Building(BuildingIds.Throne)?.maxLV ?? 0); lv++)
        {
            if (c.First<SearchOpponentCostSetting>(s => s.dungeonLevel == lv) is null)
            {
                yield return ContentSet.In<SearchOpponentCostSetting>($"throne level {lv} has no search cost");
            }

            if (c.First<ChallengerAppearSetting>(s => s.demonThroneLV == lv) is null)
            {
                yield return ContentSet.In<ChallengerAppearSetting>($"throne level {lv} has no random challengers");
            }
        }
    }

    private static IEnumerable<Problem> League(ContentSet c)
    {
        var ranks = c.Rows<RankSetting>().OrderBy(r => r.rank).ToList();
        // After sorting, the sequence must match 0 to 21 exactly, so a gap, a duplicate or a
        // surplus rank fails.
        if (!ranks.Select(r => r.rank).SequenceEqual(Enumerable.Range(0, Ranks)))
        {
            yield return ContentSet.In<RankSetting>($"the ranks must be 0 to {Ranks - 1}, each once");
            // The checks below need this stop: they read ranks[0], which would throw on an empty
            // list, and take the index as the rank.
            yield break;
        }

        // Battle results read the attacker's row unchecked, so unranked players need rank 0; the tier list
        // takes every third row from the second, which must be rank 1.
        if (ranks[0] is not { trophies: 0, battleGoldReward: 0, battleStonesReward: 0, battleSoulsReward: 0 })
        {
            yield return c.At(ranks[0], "rank 0 is the unranked: 0 trophies and no bonus");
        }

        for (var i = 1; i < ranks.Count; i++)
        {
            // Thresholds must rise strictly. If ranks 4 and 5 both start at 400 trophies, rank 5
            // is reported.
            if (ranks[i].trophies <= ranks[i - 1].trophies)
            {
                yield return c.At(ranks[i], $"rank {ranks[i].rank} starts at {ranks[i].trophies}, not above rank {ranks[i - 1].rank}");
            }

            // The fall threshold must be strictly lower than the start, or a player who has just
            // reached the rank would already be at the point of falling. Rank 0 is left out, as
            // the loop starts at 1.
            if (ranks[i].fallRankTrophies >= ranks[i].trophies)
            {
                yield return c.At(ranks[i], $"rank {ranks[i].rank} falls at {ranks[i].fallRankTrophies}, which must lie below its {ranks[i].trophies}");
            }
        }
    }

    private static IEnumerable<Problem> DailyRewards(ContentSet c)
    {
        // The chest is paid from the same reward table but is no daily quest, so its id is added
        // by hand.
        var ids = c.Rows<DailyMissionSetting>().Select(d => d.id).Append(KnownIds.DailyChest);
        foreach (var id in ids)
        {
            // The missing ranks are gathered first, so a daily gives one problem that names them
            // together, such as "3, 7", and not one per rank.
            var missing = Enumerable.Range(0, Ranks)
                .Where(rank => c.First<DailyMissionRewardSetting>(r => r.id == id && r.rank == rank) is null).ToList();
            if (missing.Count > 0)
            {
                yield return ContentSet.In<DailyMissionRewardSetting>($"daily {id} has no reward for rank {string.Join(", ", missing)}");
            }
        }
    }

    private static IEnumerable<Problem> Quests(ContentSet c)
    {
        foreach (var daily in c.Rows<DailyMissionSetting>().Where(d => d.activePoint != DailyPoints))
        {
            yield return c.At(daily, $"a daily quest is worth {DailyPoints} activity points");
        }

        if (c.Rows<DailyMissionSetting>().Count < ReachableDailies)
        {
            yield return ContentSet.In<DailyMissionSetting>($"{ReachableDailies} dailies must be reachable to fill the chest");
        }

        // Rows are counted, not quest ids, so a second stage of the same quest would also break
        // this rule.
        if (c.Rows<MissionSetting>().Count(m => m.missionType == MissionType.FinishTotutail) != 1)
        {
            yield return ContentSet.In<MissionSetting>("exactly one quest row is of type 17, finishing the tutorial");
        }
    }

    private static IEnumerable<Problem> Notifications(ContentSet c)
    {
        // Kind 1 is the server's attack notice and 4 and 5 the guild war's; the rest are planned on the phone.
        long[] switches = [0, 310038, 310039, 310039, 310040, 310040, 310041, 310042, 310042, 310043, 310044, 310045, 310045, 310046, 310046];
        for (var kind = 1; kind < switches.Length; kind++)
        {
            var row = c.First<PushDataSetting>(p => p.id == kind);
            // A missing row gives null, which differs from any switch, so absent and wrongly
            // assigned kinds are both caught here.
            if (row?.itemName != switches[kind])
            {
                yield return ContentSet.In<PushDataSetting>($"notification kind {kind} must be under switch {switches[kind]}");
            }
        }
    }

    private static IEnumerable<Problem> Ads(ContentSet c)
    {
        // The number of views comes from the content's own constant, so raising it calls for
        // further rows with the following ids. A count below 1 checks nothing.
        var count = ConstantRules.Number(c, "AdMainCount");
        for (var id = 1; id <= count; id++)
        {
            if (c.First<AdItemSetting>(a => a.id == id) is null)
            {
                yield return ContentSet.In<AdItemSetting>($"no reward for main view {id} of {count}");
            }
        }
    }

    private static IEnumerable<Problem> OddsAndEnds(ContentSet c)
    {
        if (c.First<BuffSetting>(b => b.id == 1) is null)
        {
            yield return ContentSet.In<BuffSetting>("buff 1 must exist; the test scene reads it");
        }

        if (c.First<MailTemplateSetting>(m => m.title == KnownIds.GuildInvitationTitle) is null)
        {
            yield return ContentSet.In<MailTemplateSetting>("a mail template must have the guild invitation title 450001");
        }

        // The pattern fails for a missing row, a null value and an empty string alike.
        if (c.First<UserDefaultSetting>(d => d.key == "Name") is not { value.Length: > 0 })
        {
            yield return ContentSet.In<UserDefaultSetting>("the default setting Name gives the tutorial's player name");
        }

        // One problem stands for all three tables and is filed under the tips, so an empty word
        // list shows up there too.
        if (c.Rows<TipSetting>().Count == 0 || c.Rows<SensitiveWordSetting>().Count == 0 || c.Rows<SensitiveNameWordSetting>().Count == 0)
        {
            yield return ContentSet.In<TipSetting>("loading tips and both word lists need rows");
        }

        var languages = c.Rows<LanguageSetting>().Select(l => l.localizationCode).ToList();
        // Codes may repeat in this table, so they are reduced to distinct ones before counting:
        // many rows that are all EN count as one language and fail.
        var defaults = c.Rows<DefaultLanguageSetting>().Select(l => l.localizationCode).Distinct().ToList();
        if (!languages.Contains("EN") || languages.Count < 2 || !defaults.Contains("EN") || defaults.Count < 2)
        {
            yield return ContentSet.In<LanguageSetting>("both language tables need EN and a second language");
        }
    }
}
