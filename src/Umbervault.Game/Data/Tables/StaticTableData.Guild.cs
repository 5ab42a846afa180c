/*
 * Answers guild and guild war questions from the stored tables. Row lookups scan a list and return
 * the first match, or null when the table is not set or has no such row; only the formation lookup
 * also logs the missing row. Experience questions go on to guildLevel, which needs the thresholds
 * stored by SetGuildLevelSettingList.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Game.Data.Tables;

// Guild and guild war.
public sealed partial class StaticTableData
{
    public GuildLanguageSetting? GetGuildLanguageSetting(long id) => guildLanguageSettingList?.Find(row => row.id == id);

    public GuildFlagSetting? GetGuildFlagSetting(long id) => guildFlagSettingList?.Find(row => row.id == id);

    public GuildWarCompetitionSetting? GetGuildWarCompetitionSetting(long id) =>
        GuildWarCompetitionSettingList?.Find(row => row.id == id);

    public GuildMissionSetting? GetGuildMissionSetting(long id) => guildMissionSettingList?.Find(row => row.id == id);

    public GuildAuthoritySetting? GetGuildAuthoritySetting(long id) => guildAuthoritySettingList?.Find(row => row.id == id);

    /// <summary>A formation the table lacks is reported; the war map cannot be drawn without it.</summary>
    public GuildWarFormationSetting? GetGuildWarFormationSetting(int id)
    {
        // Returns without logging, so that a call before the table is set is not reported as a
        // missing formation.
        if (guildWarFormationSettingList is null) return null;
        var row = guildWarFormationSettingList.Find(row => row.id == id);
        if (row is null) Log.Error("Can't find GuildWarFormationSetting, id = " + id);
        return row;
    }

    public GuildAltarLevelSetting? GetGuildAltarLevelSetting(int guildAltarLevel) =>
        guildAltarLevelSettingList?.Find(row => row.guildAltarLevel == guildAltarLevel);

    public GuildLevelEffectSetting? GetGuildLevelEffectSetting(int guildLevel) =>
        guildLevelEffect?.Find(row => row.lv == guildLevel);

    /// <summary>One row, despite the name: the mine size of a guild level.</summary>
    public GuildMineDistributionSetting? GetGuildMineDistributionSettingList(int level) =>
        guildMineProbabilitySettingList?.Find(row => row.lv == level);

    /// <summary>
    /// The id alone does not settle the row: the altar level must match exactly, with no fallback
    /// to a lower one.
    /// </summary>
    public GuildBoxSetting? GetGuildBoxSetting(long id, int guildAltarLv) =>
        guildBoxSettingList?.Find(row => row.id == id && row.guildAltarLv == guildAltarLv);

    /// <summary>
    /// With thresholds 0, 500 and 1200 for levels 1 to 3, a total of 700 gives 2, one below the
    /// first level it has not reached.
    /// </summary>
    public int GetGuildLevel(long exp) => guildLevel.GetLevel(exp);

    /// <summary>
    /// Gives -1 for a level outside the table, so check for it before doing arithmetic with the
    /// result.
    /// </summary>
    public long GetGuildEXP(int level) => guildLevel.GetEXP(level);

    public void CalculateGuildLevelAndExpPercent(long exp, out int level, out float expPercent) =>
        guildLevel.CalculateLevelAndExpPercent(exp, out level, out expPercent);
}
