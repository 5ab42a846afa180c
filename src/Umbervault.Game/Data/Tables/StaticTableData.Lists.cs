/*
 * Hands out whole tables for callers that need to walk through them instead of finding one row.
 * Each getter returns the reference held in the field, with no copy, so the lookups by id or level
 * search the very same list. A setter that runs later swaps the field for another list, and a
 * caller that kept the earlier reference goes on seeing the old rows. The rank, unlock and guild
 * mine level lists come sorted, because their setters sort them before storing.
 */
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.GuildWar;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Protocol.Tables.League;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Data.Tables;

// Whole tables as stored (none before their table is set); callers must not change them.
public sealed partial class StaticTableData
{
    /// <summary>
    /// Includes buildings that are closed or cannot be built; GetCanBuildBuilding gives the
    /// filtered list.
    /// </summary>
    public List<BuildingSetting>? GetBuildingSettingList() => buildingSettingList;
    public List<ChallengerInvasionSetting>? GetChallengerInvasionSettingList() => challengerInvasionSettingList;
    public List<DecorationSetting>? GetDecorationSettingList() => decorationSettingList;
    public List<DevilSetting>? GetDevilSettingList() => devilSettingList;
    public List<GuildLanguageSetting>? GetGuildLanguageSettingList() => guildLanguageSettingList;
    public List<GuildFlagSetting>? GetGuildFlagSettingList() => guildFlagSettingList;
    public List<GuildWarCompetitionSetting>? GetGuildWarCompetitionSettingList() => GuildWarCompetitionSettingList;
    public List<GuildCrownRankingRewardSetting>? GetGuildCrownRankingRewardSettingList() => guildCrownRankingRewardSettingList;
    public List<GuildBoxSetting>? GetGuildBoxSettingList() => guildBoxSettingList;
    public List<HybridSetting>? GetHybridSettingList() => hybridSettingList;
    public List<ItemSetting>? GetItemSettingList() => itemSettingList;
    public List<LanguageSetting>? GetLanguageSettingList() => languageSettingList;
    public List<MissionSetting>? GetMissionSettingList() => missionSettingList;
    public List<PushDataSetting>? GetPushDataSettingList() => pushDataSettingList;

    /// <summary>In rank order.</summary>
    public List<RankSetting>? GetRankSettingList() => rankSettingList;

    public List<ShopProductSetting>? GetShopProductSettingList() => shopProductSettingList;
    /// <summary>
    /// Declared without a null result, unlike the other getters here, and GetTipsSetting likewise
    /// relies on the list being there.
    /// </summary>
    public List<TipSetting> GetTipsSettingList() => tipsSettingList;

    /// <summary>In group and stage order.</summary>
    public List<UnLockSetting>? GetUnLockSettingList() => unLockSettings;

    public List<UnitAdditionSetting>? GetUnitAdditionSettingList() => unitAdditionSettingList;

    /// <summary>
    /// Holds the stages of the chapters together; GetChallengerInvasionLevelSettings filters this
    /// list by chapter id.
    /// </summary>
    public List<ChallengerInvasionLevelSetting>? GetAllChallengerInvasionLevelSetting() => challengerInvasionLevelSettings;
    /// <summary>
    /// Holds the waves of different levels side by side; GetChallengerInvasionAttackSetting picks
    /// those of one id.
    /// </summary>
    public List<ChallengerInvasionAttackSetting>? GetChallengerInvasionAttackSettingList() => challengerInvasionAttackSettings;
    public List<ChallengerInvasionSkillSetting>? GetChallengerInvasionSkillSettingList() => challengerInvasionSkillSettingList;
    public List<DailyMissionSetting>? GetDailyMissionSettingList() => dailyMissionSettingList;
    public List<DailyMissionRewardSetting>? GetDailyMissionRewardSettingList() => dailyMissionRewardSettingList;
    public List<DefaultLanguageSetting>? GetDefaultLanguageSettingList() => defaultLanguageSettingList;
    public List<GuildAuthoritySetting>? GetGuildAuthoritySettingList() => guildAuthoritySettingList;
    public List<GuildWarFormationSetting>? GetGuildWarFormationSettingList() => guildWarFormationSettingList;
    public List<GuildAltarLevelSetting>? GetGuildAltarLevelSettingSettingList() => guildAltarLevelSettingList;
    /// <summary>
    /// Ascending by lv, as SetGuildMineLevelSettingList sorts it.
    /// </summary>
    public List<GuildMineLevelSetting>? GetGuildMineLevelSettingList() => guildMineLevelSettingList;
    /// <summary>
    /// The whole table, read from a field whose name says probability. The overload that takes a
    /// level returns a single row of this list, not a list.
    /// </summary>
    public List<GuildMineDistributionSetting>? GetGuildMineDistributionSettingList() => guildMineProbabilitySettingList;
    public List<GuildMissionSetting>? GetGuildMissionSettingList() => guildMissionSettingList;
    public List<ShieldSetting>? GetShieldSettingList() => shieldSettingList;
}
