/*
 * Stores the decoded tables in the fields that the lookups read. Most setters only keep the list
 * they are given, so it then belongs to this class and a second call replaces the table instead of
 * adding to it. The others prepare the data first: they sort rows, group them by throne level,
 * index constants by key, drop sensitive word rows without a word, or turn level rows into
 * threshold arrays. Some lookups depend on that preparation, so a new way of filling a field has
 * to repeat it.
 */
using System.Diagnostics;
using Umbervault.Engine.Diagnostics;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.GuildWar;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Protocol.Tables.League;
using Umbervault.Protocol.Tables.Player;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Data.Tables;

// The setters take the decoded lists themselves; only the loader and the built-in table readers call them.
public sealed partial class StaticTableData
{
    public void SetAdItemSettingList(List<AdItemSetting> list) => adItemSettingList = list;
    public void SetBuffSettingList(List<BuffSetting> list) => buffSettingList = list;
    public void SetBuffLevelSettingList(List<BuffLevelSetting> list) => buffLevelSettingList = list;
    public void SetBuildingSettingList(List<BuildingSetting> list) => buildingSettingList = list;
    public void SetBuildingLevelSettingList(List<BuildingLevelSetting> list) => buildingLevelSettingList = list;
    /// <summary>
    /// Keeps the rows of different levels in one list, so GetTrapSetting must match both id and
    /// level.
    /// </summary>
    public void SetTrapSettingList(List<TrapSetting> list) => trapSettingList = list;
    public void SetChallengerInvasionSettingList(List<ChallengerInvasionSetting> list) => challengerInvasionSettingList = list;
    public void SetChallengerInvasionLevelSettingList(List<ChallengerInvasionLevelSetting> list) => challengerInvasionLevelSettings = list;
    public void SetChallengerInvasionAttackSettingList(List<ChallengerInvasionAttackSetting> list) => challengerInvasionAttackSettings = list;
    /// <summary>
    /// Once this is set, a pair of id and time without a row still costs -1 in
    /// GetChallengerInvasionSkillSetting.
    /// </summary>
    public void SetChallengerInvasionSkillSettingList(List<ChallengerInvasionSkillSetting> list) => challengerInvasionSkillSettingList = list;
    public void SetDailyMissionSettingList(List<DailyMissionSetting> list) => dailyMissionSettingList = list;
    public void SetDailyMissionRewardSettingList(List<DailyMissionRewardSetting> list) => dailyMissionRewardSettingList = list;
    public void SetDecorationSettingList(List<DecorationSetting> list) => decorationSettingList = list;
    public void SetDefaultLanguageSettingList(List<DefaultLanguageSetting> list) => defaultLanguageSettingList = list;
    public void SetDevilSettingList(List<DevilSetting> list) => devilSettingList = list;
    public void SetDevilLevelSettingList(List<DevilLevelSetting> list) => devilLevelSettingList = list;
    public void SetGuildAuthoritySettingList(List<GuildAuthoritySetting> list) => guildAuthoritySettingList = list;
    public void SetGuildLanguageSettingList(List<GuildLanguageSetting> list) => guildLanguageSettingList = list;
    public void SetGuildFlagSettingList(List<GuildFlagSetting> list) => guildFlagSettingList = list;
    public void SetGuildWarFormationSettingList(List<GuildWarFormationSetting> list) => guildWarFormationSettingList = list;
    public void SetGuildAltarLevelSettingList(List<GuildAltarLevelSetting> list) => guildAltarLevelSettingList = list;
    public void SetGuildWarCompetitionSettingList(List<GuildWarCompetitionSetting> list) => GuildWarCompetitionSettingList = list;
    public void SetGuildLevelEffectSettingList(List<GuildLevelEffectSetting> list) => guildLevelEffect = list;
    public void SetGuildCrownRankingRewardSettingList(List<GuildCrownRankingRewardSetting> list) => guildCrownRankingRewardSettingList = list;
    public void SetGuildBoxSettingList(List<GuildBoxSetting> list) => guildBoxSettingList = list;
    /// <summary>
    /// Goes into guildMineProbabilitySettingList, which both overloads of
    /// GetGuildMineDistributionSettingList read.
    /// </summary>
    public void SetGuildMineDistributionSettingList(List<GuildMineDistributionSetting> list) => guildMineProbabilitySettingList = list;
    public void SetGuildMissionSettingList(List<GuildMissionSetting> list) => guildMissionSettingList = list;
    public void SetHybridSettingList(List<HybridSetting> list) => hybridSettingList = list;
    public void SetHybridLevelSettingList(List<HybridLevelSetting> list) => hybridLevelSettingList = list;
    public void SetItemSettingList(List<ItemSetting> list) => itemSettingList = list;
    public void SetLanguageSettingList(List<LanguageSetting> list) => languageSettingList = list;
    public void SetMailTemplateSettingList(List<MailTemplateSetting> list) => mailTemplateSettingList = list;
    public void SetMineProduceSettingList(List<MineProduceSetting> list) => mineProduceSettingList = list;
    public void SetMissionSettingList(List<MissionSetting> list) => missionSettingList = list;
    public void SetPushDataSettingList(List<PushDataSetting> list) => pushDataSettingList = list;
    public void SetSearchOpponentCostSettingList(List<SearchOpponentCostSetting> list) => searchOpponentCostSettingList = list;
    public void SetShieldSettingList(List<ShieldSetting> list) => shieldSettingList = list;
    public void SetShopProductSettingList(List<ShopProductSetting> list) => shopProductSettingList = list;
    public void SetSkillSettingList(List<SkillSetting> list) => skillSettingList = list;
    public void SetSkillLevelSettingList(List<SkillLevelSetting> list) => skillLevelSettingList = list;
    /// <summary>
    /// Must not be given null, as the tip lookup uses the list without a check.
    /// </summary>
    public void SetTipsSettingList(List<TipSetting> list) => tipsSettingList = list;
    public void SetUnitAdditionSettingList(List<UnitAdditionSetting> list) => unitAdditionSettingList = list;
    public void SetUserBuffSettingList(List<UserBuffSetting> list) => userBuffSettingList = list;
    public void SetUserDefaultSetting(List<UserDefaultSetting> list) => userDefaultSetting = list;

    /// <summary>Sorted in place by group and stage, which the unlock rules rely on.</summary>
    public void SetUnLockSettingList(List<UnLockSetting> list)
    {
        // Reorders the caller's list too. GetUnLockSettingByReward takes the first match, so this
        // order decides which row wins when several grant the same reward.
        list.Sort(CompareUnLockSettingByIDAndStage);
        unLockSettings = list;
    }

    /// <summary>
    /// The id decides first and the stage only breaks ties: id 1 stage 9 comes before id 2 stage 1,
    /// which comes before id 2 stage 3. Comparing instead of subtracting keeps large ids from
    /// overflowing.
    /// </summary>
    public static int CompareUnLockSettingByIDAndStage(UnLockSetting a, UnLockSetting b) =>
        a.id != b.id ? (a.id < b.id ? -1 : 1) : a.stage < b.stage ? -1 : a.stage > b.stage ? 1 : 0;

    /// <summary>
    /// GetRankSettingByTrophies takes the last row whose threshold is reached, which is the highest
    /// rank only while rows ascend by rank and thresholds rise with them. With 0, 400 and 800 for
    /// ranks 1 to 3, 500 trophies give rank 2; in the order 3, 1, 2, even 900 would give rank 2.
    /// </summary>
    public void SetRankSettingList(List<RankSetting> list)
    {
        list.Sort(SortRankingSettingByRankAscending);
        rankSettingList = list;
    }

    public static int SortRankingSettingByRankAscending(RankSetting a, RankSetting b) =>
        a.rank < b.rank ? -1 : a.rank > b.rank ? 1 : 0;

    /// <summary>
    /// Sorts before storing, so GetGuildMineLevelSettingList hands the rows out in ascending level.
    /// </summary>
    public void SetGuildMineLevelSettingList(List<GuildMineLevelSetting> list)
    {
        list.Sort(sortGuildMineLevelSettingByLevelAscending);
        guildMineLevelSettingList = list;
    }

    /// <summary>
    /// Rows of equal level compare as 0, and List.Sort does not promise to keep their table order.
    /// </summary>
    public static int sortGuildMineLevelSettingByLevelAscending(GuildMineLevelSetting a, GuildMineLevelSetting b) =>
        a.lv < b.lv ? -1 : a.lv > b.lv ? 1 : 0;

    /// <summary>
    /// Groups the rows by throne level, so that a lookup is one dictionary read. Rows for levels 3,
    /// 5, 3 make two groups: level 3 with the first and third row, level 5 with the second. A level
    /// without rows gets no entry, which is why its lookup gives null.
    /// </summary>
    public void SetChallengerAppearSettingList(List<ChallengerAppearSetting> list)
    {
        // Starts from an empty dictionary, so that setting the table again does not append to the
        // earlier groups.
        challengerInvasionAppearSettings = [];
        foreach (var row in list)
        {
            // The first row of a level creates its group; later ones find it through TryGetValue.
            if (!challengerInvasionAppearSettings.TryGetValue(row.demonThroneLV, out var rows))
                challengerInvasionAppearSettings[row.demonThroneLV] = rows = [];
            rows.Add(row);
        }
    }

    /// <summary>A repeated key keeps its first value and is reported as bad table data.</summary>
    public void SetConstantSettingList(List<ConstantSetting> list)
    {
        // From here on GetConstantStringValue reports unknown keys; while the field is null it
        // answers with an empty text and logs nothing.
        constants = new Dictionary<string, string>(list.Count);
        foreach (var row in list)
        {
            // TryAdd leaves the existing entry alone and returns false for a repeated key, where
            // Add would throw and end the load. With a=1 followed by a=2, the value stays 1.
            if (constants.TryAdd(row.key, row.value)) continue;
            Log.Error("常數表重複Key: " + row.key);
            // Stops only under a debugger; otherwise the loop goes on with the next row.
            if (Debugger.IsAttached) Debugger.Break();
        }
    }

    public void SetSensitiveWordSettingList(List<SensitiveWordSetting> list) =>
        sensitiveWordSettingList = WithWords(list, row => row.word, "SensitiveWordSetting has null. i = ");

    public void SetSensitiveNameWordSettingList(List<SensitiveNameWordSetting> list) =>
        SensitiveNameWordSettingList = WithWords(list, row => row.word, "SensitiveNameWordSetting has null. i = ");

    /// <summary>
    /// Copies the rows that have a word into a new list, in their old order, and leaves the input
    /// as it was. The selector lets both word tables share the check although their row types
    /// differ.
    /// </summary>
    static List<T> WithWords<T>(List<T> rows, Func<T, string?> word, string error)
    {
        var kept = new List<T>(rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            // Logs the zero-based position in the input, not in the kept list: of three rows with
            // the second one empty, 1 is logged and two rows stay. An empty word is dropped just
            // like a null one.
            if (string.IsNullOrEmpty(word(rows[i]))) Log.Error(error + i);
            else kept.Add(rows[i]);
        }
        return kept;
    }

    /// <summary>
    /// Builds a separate array, so the sort in SetLevelSetting does not touch the decoded list.
    /// LevelSetting is a struct, so the call has to reach the field itself; made on a copy, the
    /// stored levels would be lost.
    /// </summary>
    public void SetUserLevelSettingList(List<UserLevelSetting> list) =>
        userLevel.SetLevelSetting([.. list.Select(row => new LevelSettingStruct { level = row.lv, exp = row.exp })]);

    /// <summary>
    /// Levels should follow each other without gaps, because GetLevel subtracts one from the first
    /// level not yet reached. With levels 1, 2 and 4, a total between the last two thresholds gives
    /// 3, for which GetEXP has no row and returns -1.
    /// </summary>
    public void SetGuildLevelSettingList(List<GuildLevelSetting> list) =>
        guildLevel.SetLevelSetting([.. list.Select(row => new LevelSettingStruct { level = row.lv, exp = row.exp })]);
}
