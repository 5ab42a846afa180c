/*
 * Lists the game's record tables as typed descriptions that pair each row type with the list
 * message that carries it. Bundled and BuiltIn are built once, when the class is first
 * initialised, and All joins them so that Find can search both. BundleNameOf is separate from the
 * lists: it turns any table name into a bundle name, such as "table-itemsetting" for
 * "ItemSetting", and does not check that the table exists. To add a table, give it a row type and
 * a list type and enter the pair in one of the two lists; otherwise neither Find nor a walk over
 * All will reach it.
 */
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

namespace Umbervault.Protocol.Tables;

/// <summary>
/// Every table the game loads, for the content build and the content check to walk. Bundled tables stand in the
/// order of the login's table step, which reads the text table <see cref="LocalizationName"/> first; that one is
/// no list of records and is not listed here.
/// </summary>
public static class TableCatalog
{
    /// <summary>
    /// As a constant, it is copied into other assemblies when they are compiled, so those must be
    /// rebuilt if it changes. Find returns null for this name, because the text table has no entry
    /// in All.
    /// </summary>
    public const string LocalizationName = "Localization";

    /// <summary>
    /// Position matters here, so do not sort the entries by name or by namespace: SkillLevelSetting
    /// comes before SkillSetting, for example, although the other level tables follow their base
    /// table. A new entry has to go where the login step reads it.
    /// </summary>
    public static IReadOnlyList<TableInfo> Bundled { get; } =
    [
        Bundle<UserLevelSetting, UserLevelSettingList>(),
        Bundle<DevilSetting, DevilSettingList>(),
        Bundle<DevilLevelSetting, DevilLevelSettingList>(),
        Bundle<HybridSetting, HybridSettingList>(),
        Bundle<HybridLevelSetting, HybridLevelSettingList>(),
        Bundle<BuildingSetting, BuildingSettingList>(),
        Bundle<BuildingLevelSetting, BuildingLevelSettingList>(),
        Bundle<UnLockSetting, UnLockSettingList>(),
        Bundle<MineProduceSetting, MineProduceSettingList>(),
        Bundle<TrapSetting, TrapSettingList>(),
        Bundle<BuffSetting, BuffSettingList>(),
        Bundle<BuffLevelSetting, BuffLevelSettingList>(),
        Bundle<SkillLevelSetting, SkillLevelSettingList>(),
        Bundle<SkillSetting, SkillSettingList>(),
        Bundle<PushDataSetting, PushDataSettingList>(),
        Bundle<MissionSetting, MissionSettingList>(),
        Bundle<DailyMissionSetting, DailyMissionSettingList>(),
        Bundle<DailyMissionRewardSetting, DailyMissionRewardSettingList>(),
        Bundle<GuildMissionSetting, GuildMissionSettingList>(),
        Bundle<GuildAuthoritySetting, GuildAuthoritySettingList>(),
        Bundle<GuildLanguageSetting, GuildLanguageSettingList>(),
        Bundle<GuildFlagSetting, GuildFlagSettingList>(),
        Bundle<GuildWarFormationSetting, GuildWarFormationSettingList>(),
        Bundle<ChallengerInvasionSetting, ChallengerInvasionSettingList>(),
        Bundle<ChallengerInvasionLevelSetting, ChallengerInvasionLevelSettingList>(),
        Bundle<ChallengerInvasionAttackSetting, ChallengerInvasionAttackSettingList>(),
        Bundle<ChallengerAppearSetting, ChallengerAppearSettingList>(),
        Bundle<LanguageSetting, LanguageSettingList>(),
        Bundle<ItemSetting, ItemSettingList>(),
        Bundle<SensitiveWordSetting, SensitiveWordSettingList>(),
        Bundle<SensitiveNameWordSetting, SensitiveNameWordSettingList>(),
        Bundle<SearchOpponentCostSetting, SearchOpponentCostSettingList>(),
        Bundle<RankSetting, RankSettingList>(),
        Bundle<UnitAdditionSetting, UnitAdditionSettingList>(),
        Bundle<ShopProductSetting, ShopProductSettingList>(),
        Bundle<GuildAltarLevelSetting, GuildAltarLevelSettingList>(),
        Bundle<DecorationSetting, DecorationSettingList>(),
        Bundle<GuildWarCompetitionSetting, GuildWarCompetitionSettingList>(),
        Bundle<MailTemplateSetting, MailTemplateSettingList>(),
        Bundle<ShieldSetting, ShieldSettingList>(),
        Bundle<ConstantSetting, ConstantSettingList>(),
        Bundle<GuildMineLevelSetting, GuildMineLevelSettingList>(),
        Bundle<GuildBoxSetting, GuildBoxSettingList>(),
        Bundle<ChallengerInvasionSkillSetting, ChallengerInvasionSkillSettingList>(),
        Bundle<GuildMineDistributionSetting, GuildMineDistributionSettingList>(),
        Bundle<UserBuffSetting, UserBuffSettingList>(),
        Bundle<GuildLevelSetting, GuildLevelSettingList>(),
        Bundle<GuildLevelEffectSetting, GuildLevelEffectSettingList>(),
        Bundle<UserDefaultSetting, UserDefaultSettingList>(),
        Bundle<GuildCrownRankingRewardSetting, GuildCrownRankingRewardSettingList>(),
        Bundle<AdItemSetting, AdItemSettingList>(),
    ];

    /// <summary>The tables the loading page and the first-start language choice read before any bundle.</summary>
    public static IReadOnlyList<TableInfo> BuiltIn { get; } =
    [
        new TypedTableInfo<TipSetting, TipSettingList>(TableSource.BuiltIn),
        new TypedTableInfo<DefaultLanguageSetting, DefaultLanguageSettingList>(TableSource.BuiltIn),
    ];

    /// <summary>
    /// Must stay below Bundled and BuiltIn: static initializers run from top to bottom, and
    /// spreading a list that is still null would throw and make the whole class unusable. The
    /// bundled tables keep their positions, and the built-in ones follow: 51 and 2 entries give 53,
    /// with TipSetting at index 51.
    /// </summary>
    public static IReadOnlyList<TableInfo> All { get; } = [.. Bundled, .. BuiltIn];

    /// <summary>
    /// Scans All from the start and returns the first match, or null if there is none, so callers
    /// must handle null. The comparison is ordinal and case-sensitive: a name lowered for a bundle,
    /// such as "itemsetting", does not match "ItemSetting".
    /// </summary>
    public static TableInfo? Find(string name) => All.FirstOrDefault(table => table.Name == name);

    /// <summary>The bundle of a table: "table-" and the name in lower case; the asset inside keeps the name's case.</summary>
    public static string BundleNameOf(string tableName) => "table-" + tableName.ToLowerInvariant();

    /// <summary>
    /// Shortens the entries above by fixing the source to Bundle. The constraints make the compiler
    /// check each pair: a list type that does not implement ITableList for that row type is
    /// rejected, so RankSetting cannot be paired with ItemSettingList. The new() constraint demands
    /// a list type that can be created empty, without arguments.
    /// </summary>
    private static TypedTableInfo<TRow, TList> Bundle<TRow, TList>()
        where TRow : ProtoRecord
        where TList : ProtoRecord, ITableList<TRow>, new() => new(TableSource.Bundle);
}
