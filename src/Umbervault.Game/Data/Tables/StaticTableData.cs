using Umbervault.Game.Core.Singletons;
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

/// <summary>
/// The game-design tables, held for the whole login and read by every feature. The login's table step fills it
/// once; lookups are plain scans in table order, first match wins, so the row order of a table matters. Rows are
/// shared with the callers, who only read them. A list stays none until its table has been set.
/// </summary>
public sealed partial class StaticTableData : SingletonInstanceBase
{
    static StaticTableData? _instance;

    public static StaticTableData instance =>
        _instance ??= SingletonManager.instance.GetSingletonInstance<StaticTableData>(true)!;

    public override void UnloadSingleton() => _instance = null;

    public List<AdItemSetting>? adItemSettingList;
    public List<BuffSetting>? buffSettingList;
    public List<BuffLevelSetting>? buffLevelSettingList;
    public List<BuildingSetting>? buildingSettingList;
    public List<BuildingLevelSetting>? buildingLevelSettingList;
    public List<TrapSetting>? trapSettingList;
    public List<ChallengerInvasionSetting>? challengerInvasionSettingList;
    public List<ChallengerInvasionLevelSetting>? challengerInvasionLevelSettings;
    public List<ChallengerInvasionAttackSetting>? challengerInvasionAttackSettings;

    /// <summary>The invader appearance rows by throne level.</summary>
    public Dictionary<int, List<ChallengerAppearSetting>>? challengerInvasionAppearSettings;

    public List<ChallengerInvasionSkillSetting>? challengerInvasionSkillSettingList;

    /// <summary>The named constants, key to value text.</summary>
    public Dictionary<string, string>? constants;

    public List<DailyMissionSetting>? dailyMissionSettingList;
    public List<DailyMissionRewardSetting>? dailyMissionRewardSettingList;
    public List<DecorationSetting>? decorationSettingList;
    public List<DefaultLanguageSetting>? defaultLanguageSettingList;
    public List<DevilSetting>? devilSettingList;
    public List<DevilLevelSetting>? devilLevelSettingList;
    public List<GuildAuthoritySetting>? guildAuthoritySettingList;
    public List<GuildLanguageSetting>? guildLanguageSettingList;
    public List<GuildFlagSetting>? guildFlagSettingList;
    public List<GuildWarFormationSetting>? guildWarFormationSettingList;
    public List<GuildAltarLevelSetting>? guildAltarLevelSettingList;
    public List<GuildWarCompetitionSetting>? GuildWarCompetitionSettingList;
    public LevelSetting guildLevel;
    public List<GuildLevelEffectSetting>? guildLevelEffect;
    public List<GuildCrownRankingRewardSetting>? guildCrownRankingRewardSettingList;
    public List<GuildMineLevelSetting>? guildMineLevelSettingList;
    public List<GuildBoxSetting>? guildBoxSettingList;
    public List<GuildMineDistributionSetting>? guildMineProbabilitySettingList;
    public List<GuildMissionSetting>? guildMissionSettingList;
    public List<HybridSetting>? hybridSettingList;
    public List<HybridLevelSetting>? hybridLevelSettingList;
    public List<ItemSetting>? itemSettingList;
    public List<LanguageSetting>? languageSettingList;
    public List<MailTemplateSetting>? mailTemplateSettingList;
    public List<MineProduceSetting>? mineProduceSettingList;
    public List<MissionSetting>? missionSettingList;
    public List<PushDataSetting>? pushDataSettingList;
    public List<RankSetting>? rankSettingList;
    public List<SearchOpponentCostSetting>? searchOpponentCostSettingList;
    public List<SensitiveWordSetting>? sensitiveWordSettingList;
    public List<SensitiveNameWordSetting>? SensitiveNameWordSettingList;
    public List<ShieldSetting>? shieldSettingList;
    public List<ShopProductSetting>? shopProductSettingList;
    public List<SkillSetting>? skillSettingList;
    public List<SkillLevelSetting>? skillLevelSettingList;

    /// <summary>The loading page's tips; empty, not none, until the built-in table is read.</summary>
    public List<TipSetting> tipsSettingList = [];

    public List<UnLockSetting>? unLockSettings;
    public List<UnitAdditionSetting>? unitAdditionSettingList;
    public List<UserBuffSetting>? userBuffSettingList;
    public List<UserDefaultSetting>? userDefaultSetting;
    public LevelSetting userLevel;
}
