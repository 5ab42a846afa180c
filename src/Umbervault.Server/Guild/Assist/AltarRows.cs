/*
 * Finds the guild hall's level in the player's saved dungeon, which callers then use to look up
 * the matching altar and effect rows.
 */
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Guild.Assist;

/// <summary>The guild table rows that the level of a player's guild altar (the guild hall) selects.</summary>
public static class AltarRows
{
    /// <summary>
    /// Gives 0 when the player has no saved dungeon or no guild hall in it.
    /// </summary>
    public static int Level(SaveTransaction save, string userId) =>
        save.AccountState.Read(userId, DungeonState.Key)?.Buildings.Find(b => b.BuildingID == BuildingIds.GuildHall)?.LV ?? 0;

    /// <summary>
    /// Null when no row has this exact level; there is no fallback to a lower one.
    /// </summary>
    public static GuildAltarLevelSetting? Altar(ServerTables tables, int level) =>
        tables.Rows<GuildAltarLevelSetting>().FirstOrDefault(row => row.guildAltarLevel == level);

    public static GuildLevelEffectSetting? Effect(ServerTables tables, int level) =>
        tables.Rows<GuildLevelEffectSetting>().FirstOrDefault(row => row.lv == level);
}
