/*
 * Turns the raw bytes of each static table into rows held by StaticTableData. LoadOrder pairs a
 * table name with a handler; the handlers declared here only choose the list message to decode and
 * the setter that receives its rows, while Store does the shared work and reports to
 * CheckDownLoadComplete. Nothing is returned, so readers fetch the rows from StaticTableData
 * afterwards. The names come from nameof on the row types, so renaming a row class also renames
 * its entry in the list. A new table needs both a handler and a LoadOrder entry, since walking the
 * list runs only what it names.
 */
using Umbervault.Protocol.Tables;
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

// One handler per table: decode its list message, hand the rows to the store, count it.
public static partial class LoadTable
{
    /// <summary>The tables in the order the login reads them, the text table first.</summary>
    public static readonly IReadOnlyList<(string Name, Action<byte[]> Handler)> LoadOrder =
    [
        (TableCatalog.LocalizationName, SetLocalization),
        (nameof(UserLevelSetting), SetUserLevelSetting),
        (nameof(DevilSetting), SetDevilSetting),
        (nameof(DevilLevelSetting), SetDevilLevelSetting),
        (nameof(HybridSetting), SetHybridSetting),
        (nameof(HybridLevelSetting), SetHybridLevelSetting),
        (nameof(BuildingSetting), SetBuildingSetting),
        (nameof(BuildingLevelSetting), SetBuildingLevelSetting),
        (nameof(UnLockSetting), SetUnLockSetting),
        (nameof(MineProduceSetting), SetMineProduceSetting),
        (nameof(TrapSetting), SetTrapSetting),
        (nameof(BuffSetting), SetBuffSetting),
        (nameof(BuffLevelSetting), SetBuffLevelSetting),
        (nameof(SkillLevelSetting), SetSkillLevelSetting),
        (nameof(SkillSetting), SetSkillSetting),
        (nameof(PushDataSetting), SetPushDataSetting),
        (nameof(MissionSetting), SetMissionSetting),
        (nameof(DailyMissionSetting), SetDailyMissionSetting),
        (nameof(DailyMissionRewardSetting), SetDailyMissionRewardSetting),
        (nameof(GuildMissionSetting), SetGuildMissionSetting),
        (nameof(GuildAuthoritySetting), SetGuildAuthoritySetting),
        (nameof(GuildLanguageSetting), SetGuildLanguageSetting),
        (nameof(GuildFlagSetting), SetGuildFlagSetting),
        (nameof(GuildWarFormationSetting), SetGuildWarFormationSetting),
        (nameof(ChallengerInvasionSetting), SetChallengerInvasionSetting),
        (nameof(ChallengerInvasionLevelSetting), SetChallengerInvasionLevelSetting),
        (nameof(ChallengerInvasionAttackSetting), SetChallengerInvasionAttackSetting),
        (nameof(ChallengerAppearSetting), SetChallengerAppearSetting),
        (nameof(LanguageSetting), SetLanguageSetting),
        (nameof(ItemSetting), SetItemSetting),
        (nameof(SensitiveWordSetting), SetSensitiveWordSetting),
        (nameof(SensitiveNameWordSetting), SetSensitiveNameWordSetting),
        (nameof(SearchOpponentCostSetting), SetSearchOpponentCostSetting),
        (nameof(RankSetting), SetRankSetting),
        (nameof(UnitAdditionSetting), SetUnitAdditionSetting),
        (nameof(ShopProductSetting), SetShopProductSetting),
        (nameof(GuildAltarLevelSetting), SetGuildAltarLevelSetting),
        (nameof(DecorationSetting), SetDecorationSetting),
        (nameof(GuildWarCompetitionSetting), SetGuildWarCompetitionSetting),
        (nameof(MailTemplateSetting), SetMailTemplateSetting),
        (nameof(ShieldSetting), SetShieldSetting),
        (nameof(ConstantSetting), SetConstantSetting),
        (nameof(GuildMineLevelSetting), SetGuildMineLevelSetting),
        (nameof(GuildBoxSetting), SetGuildBoxSetting),
        (nameof(ChallengerInvasionSkillSetting), SetChallengerInvasionSkillSetting),
        (nameof(GuildMineDistributionSetting), SetGuildMineDistributionSetting),
        (nameof(UserBuffSetting), SetUserBuffSetting),
        (nameof(GuildLevelSetting), SetGuildLevelSetting),
        (nameof(GuildLevelEffectSetting), SetGuildLevelEffectSetting),
        (nameof(UserDefaultSetting), SetUserDefaultSetting),
        (nameof(GuildCrownRankingRewardSetting), SetGuildCrownRankingRewardSetting),
        (nameof(AdItemSetting), SetAdItemSetting),
    ];

    /// <summary>
    /// The type argument is the list message that wraps the rows, not the row type named in
    /// LoadOrder. The lambda runs after decoding and looks up StaticTableData.instance at that
    /// moment, so no instance is captured when LoadOrder is built. The rows are passed on without a
    /// check here: an empty table still reaches its setter and is still counted.
    /// </summary>
    public static void SetUserLevelSetting(byte[] data) => Store<UserLevelSettingList>(data, list => StaticTableData.instance.SetUserLevelSettingList(list.List));

    public static void SetDevilSetting(byte[] data) => Store<DevilSettingList>(data, list => StaticTableData.instance.SetDevilSettingList(list.List));

    /// <summary>
    /// TableRows.GetDevilLevel asks for one of these rows by id and level together, so the same
    /// demon id is expected once per level. LoadOrder puts the demons themselves first.
    /// </summary>
    public static void SetDevilLevelSetting(byte[] data) => Store<DevilLevelSettingList>(data, list => StaticTableData.instance.SetDevilLevelSettingList(list.List));

    /// <summary>
    /// Row order matters here: TableRows.GetHybrid takes the first troop whose id matches, so if
    /// two rows share an id the earlier one wins.
    /// </summary>
    public static void SetHybridSetting(byte[] data) => Store<HybridSettingList>(data, list => StaticTableData.instance.SetHybridSettingList(list.List));

    public static void SetHybridLevelSetting(byte[] data) => Store<HybridLevelSettingList>(data, list => StaticTableData.instance.SetHybridLevelSettingList(list.List));

    public static void SetBuildingSetting(byte[] data) => Store<BuildingSettingList>(data, list => StaticTableData.instance.SetBuildingSettingList(list.List));

    /// <summary>
    /// These rows are read in two ways through TableRows: as a whole by BuildingLevelList, and
    /// singly by id and level through GetBuildingLevel.
    /// </summary>
    public static void SetBuildingLevelSetting(byte[] data) => Store<BuildingLevelSettingList>(data, list => StaticTableData.instance.SetBuildingLevelSettingList(list.List));

    public static void SetUnLockSetting(byte[] data) => Store<UnLockSettingList>(data, list => StaticTableData.instance.SetUnLockSettingList(list.List));

    public static void SetMineProduceSetting(byte[] data) => Store<MineProduceSettingList>(data, list => StaticTableData.instance.SetMineProduceSettingList(list.List));

    public static void SetTrapSetting(byte[] data) => Store<TrapSettingList>(data, list => StaticTableData.instance.SetTrapSettingList(list.List));

    public static void SetBuffSetting(byte[] data) => Store<BuffSettingList>(data, list => StaticTableData.instance.SetBuffSettingList(list.List));

    public static void SetBuffLevelSetting(byte[] data) => Store<BuffLevelSettingList>(data, list => StaticTableData.instance.SetBuffLevelSettingList(list.List));

    /// <summary>
    /// In LoadOrder the skill levels come before the skills, whereas demons, troops, buildings and
    /// buffs come before their levels. On a first run through the list this setter therefore cannot
    /// rely on skill rows being stored.
    /// </summary>
    public static void SetSkillLevelSetting(byte[] data) => Store<SkillLevelSettingList>(data, list => StaticTableData.instance.SetSkillLevelSettingList(list.List));

    public static void SetSkillSetting(byte[] data) => Store<SkillSettingList>(data, list => StaticTableData.instance.SetSkillSettingList(list.List));

    public static void SetPushDataSetting(byte[] data) => Store<PushDataSettingList>(data, list => StaticTableData.instance.SetPushDataSettingList(list.List));

    public static void SetMissionSetting(byte[] data) => Store<MissionSettingList>(data, list => StaticTableData.instance.SetMissionSettingList(list.List));

    public static void SetDailyMissionSetting(byte[] data) => Store<DailyMissionSettingList>(data, list => StaticTableData.instance.SetDailyMissionSettingList(list.List));

    public static void SetDailyMissionRewardSetting(byte[] data) => Store<DailyMissionRewardSettingList>(data, list => StaticTableData.instance.SetDailyMissionRewardSettingList(list.List));

    public static void SetGuildMissionSetting(byte[] data) => Store<GuildMissionSettingList>(data, list => StaticTableData.instance.SetGuildMissionSettingList(list.List));

    public static void SetGuildAuthoritySetting(byte[] data) => Store<GuildAuthoritySettingList>(data, list => StaticTableData.instance.SetGuildAuthoritySettingList(list.List));

    public static void SetGuildLanguageSetting(byte[] data) => Store<GuildLanguageSettingList>(data, list => StaticTableData.instance.SetGuildLanguageSettingList(list.List));

    public static void SetGuildFlagSetting(byte[] data) => Store<GuildFlagSettingList>(data, list => StaticTableData.instance.SetGuildFlagSettingList(list.List));

    public static void SetGuildWarFormationSetting(byte[] data) => Store<GuildWarFormationSettingList>(data, list => StaticTableData.instance.SetGuildWarFormationSettingList(list.List));

    public static void SetChallengerInvasionSetting(byte[] data) => Store<ChallengerInvasionSettingList>(data, list => StaticTableData.instance.SetChallengerInvasionSettingList(list.List));

    public static void SetChallengerInvasionLevelSetting(byte[] data) => Store<ChallengerInvasionLevelSettingList>(data, list => StaticTableData.instance.SetChallengerInvasionLevelSettingList(list.List));

    public static void SetChallengerInvasionAttackSetting(byte[] data) => Store<ChallengerInvasionAttackSettingList>(data, list => StaticTableData.instance.SetChallengerInvasionAttackSettingList(list.List));

    public static void SetChallengerAppearSetting(byte[] data) => Store<ChallengerAppearSettingList>(data, list => StaticTableData.instance.SetChallengerAppearSettingList(list.List));

    public static void SetLanguageSetting(byte[] data) => Store<LanguageSettingList>(data, list => StaticTableData.instance.SetLanguageSettingList(list.List));

    public static void SetItemSetting(byte[] data) => Store<ItemSettingList>(data, list => StaticTableData.instance.SetItemSettingList(list.List));

    public static void SetSensitiveWordSetting(byte[] data) => Store<SensitiveWordSettingList>(data, list => StaticTableData.instance.SetSensitiveWordSettingList(list.List));

    /// <summary>
    /// The two word tables have their own messages and setters. As all handlers share the signature
    /// Action&lt;byte[]&gt;, swapping the two in LoadOrder would still compile, but each table's
    /// bytes would then be decoded as the other's message.
    /// </summary>
    public static void SetSensitiveNameWordSetting(byte[] data) => Store<SensitiveNameWordSettingList>(data, list => StaticTableData.instance.SetSensitiveNameWordSettingList(list.List));

    public static void SetSearchOpponentCostSetting(byte[] data) => Store<SearchOpponentCostSettingList>(data, list => StaticTableData.instance.SetSearchOpponentCostSettingList(list.List));

    public static void SetRankSetting(byte[] data) => Store<RankSettingList>(data, list => StaticTableData.instance.SetRankSettingList(list.List));

    public static void SetUnitAdditionSetting(byte[] data) => Store<UnitAdditionSettingList>(data, list => StaticTableData.instance.SetUnitAdditionSettingList(list.List));

    /// <summary>
    /// The decoration mark depends on these rows: NotificationReadService counts the Decoration
    /// products and compares that with the count stored at the last reading. With 12 stored and 14
    /// on sale, 14 &gt; 12 turns the mark on. While there is no product list the count is 0, and 0
    /// &gt; 12 leaves it off, so the table has to be stored before LoadStoredMarks runs.
    /// </summary>
    public static void SetShopProductSetting(byte[] data) => Store<ShopProductSettingList>(data, list => StaticTableData.instance.SetShopProductSettingList(list.List));

    public static void SetGuildAltarLevelSetting(byte[] data) => Store<GuildAltarLevelSettingList>(data, list => StaticTableData.instance.SetGuildAltarLevelSettingList(list.List));

    /// <summary>
    /// A new row here does not by itself turn on the decoration mark, which counts shop products of
    /// the Decoration type and not these rows.
    /// </summary>
    public static void SetDecorationSetting(byte[] data) => Store<DecorationSettingList>(data, list => StaticTableData.instance.SetDecorationSettingList(list.List));

    public static void SetGuildWarCompetitionSetting(byte[] data) => Store<GuildWarCompetitionSettingList>(data, list => StaticTableData.instance.SetGuildWarCompetitionSettingList(list.List));

    public static void SetMailTemplateSetting(byte[] data) => Store<MailTemplateSettingList>(data, list => StaticTableData.instance.SetMailTemplateSettingList(list.List));

    public static void SetShieldSetting(byte[] data) => Store<ShieldSettingList>(data, list => StaticTableData.instance.SetShieldSettingList(list.List));

    /// <summary>
    /// The constants stand late in LoadOrder, after the building, item and shop tables, so on a
    /// first load the setters of those tables run before any constant is stored.
    /// </summary>
    public static void SetConstantSetting(byte[] data) => Store<ConstantSettingList>(data, list => StaticTableData.instance.SetConstantSettingList(list.List));

    public static void SetGuildMineLevelSetting(byte[] data) => Store<GuildMineLevelSettingList>(data, list => StaticTableData.instance.SetGuildMineLevelSettingList(list.List));

    public static void SetGuildBoxSetting(byte[] data) => Store<GuildBoxSettingList>(data, list => StaticTableData.instance.SetGuildBoxSettingList(list.List));

    /// <summary>
    /// Unlike the other three ChallengerInvasion tables, which stand together in LoadOrder, this
    /// one comes much later; their setters run before these rows arrive.
    /// </summary>
    public static void SetChallengerInvasionSkillSetting(byte[] data) => Store<ChallengerInvasionSkillSettingList>(data, list => StaticTableData.instance.SetChallengerInvasionSkillSettingList(list.List));

    public static void SetGuildMineDistributionSetting(byte[] data) => Store<GuildMineDistributionSettingList>(data, list => StaticTableData.instance.SetGuildMineDistributionSettingList(list.List));

    public static void SetUserBuffSetting(byte[] data) => Store<UserBuffSettingList>(data, list => StaticTableData.instance.SetUserBuffSettingList(list.List));

    public static void SetGuildLevelSetting(byte[] data) => Store<GuildLevelSettingList>(data, list => StaticTableData.instance.SetGuildLevelSettingList(list.List));

    public static void SetGuildLevelEffectSetting(byte[] data) => Store<GuildLevelEffectSettingList>(data, list => StaticTableData.instance.SetGuildLevelEffectSettingList(list.List));

    /// <summary>
    /// This setter's name lacks the List ending that the other setters have, though it too takes
    /// the whole list of rows. A search by that ending misses it.
    /// </summary>
    public static void SetUserDefaultSetting(byte[] data) => Store<UserDefaultSettingList>(data, list => StaticTableData.instance.SetUserDefaultSetting(list.List));

    public static void SetGuildCrownRankingRewardSetting(byte[] data) => Store<GuildCrownRankingRewardSettingList>(data, list => StaticTableData.instance.SetGuildCrownRankingRewardSettingList(list.List));

    /// <summary>
    /// As the last entry of LoadOrder, this handler makes the final completion check of an in-order
    /// run. A table appended after it takes over that place.
    /// </summary>
    public static void SetAdItemSetting(byte[] data) => Store<AdItemSettingList>(data, list => StaticTableData.instance.SetAdItemSettingList(list.List));

    /// <summary>
    /// T is the list message, and the callback picks the rows out of it, so this method needs to
    /// know no table. For a message with three rows, the callback hands all three over in one call
    /// and the completion check runs once: progress goes by table, not by row.
    /// </summary>
    static void Store<T>(byte[] data, Action<T> store)
    {
        // The argument is evaluated first, so decoding has finished before the callback touches
        // the store. If decoding throws, the callback is not run, rows stored earlier stay as they
        // were, and the table is not counted.
        store(ParseTable<T>(data));
        // Must stay after the store call, so that whatever completion sets off finds this table's
        // rows in place. It is reached only when decoding and storing both returned normally, and
        // once per handler call, so loading the same table twice reaches it twice.
        CheckDownLoadComplete();
    }
}
