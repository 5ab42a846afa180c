using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Game.GuildWar.Data;

/// <summary>A war formation: its table row and the score share of each of its sections, numbered from 1.</summary>
public class GuildWarFormationData
{
    public GuildWarFormationSetting? guildWarFormationSetting;

    /// <summary>The sections with a positive share, in section order.</summary>
    public Dictionary<long, int> sectionToProportion = [];

    public GuildWarFormationData(int formationID)
    {
        guildWarFormationSetting = StaticTableData.instance.GetGuildWarFormationSetting(formationID);
        if (guildWarFormationSetting is { } row) sectionToProportion = WarScoring.Shares(row);
    }

    public int GetID() => guildWarFormationSetting?.id ?? 0;

    public Dictionary<long, int> GetSectionToProportion() => sectionToProportion;

    public int GetSectionCount() => sectionToProportion.Count;

    public string GetUIFormationPrefabName() => guildWarFormationSetting?.uiPrefab ?? "";

    public string GetMapFormationPrefabName() => guildWarFormationSetting?.mapPrefab ?? "";

    /// <summary>The section's share; 0, with an error, for a section the formation lacks.</summary>
    public int GetSectionScore(long sectionID)
    {
        if (guildWarFormationSetting is null) return 0;
        if (sectionToProportion.TryGetValue(sectionID, out int share)) return share;
        Log.Error("There no sectionID: " + sectionID);
        return 0;
    }
}
