using System.Globalization;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.HybridInfo;

/// <summary>
/// The arithmetic of a troop's strengths and weaknesses against buildings: which unit-addition rows fall into each
/// of the four sections, the percent each shows, and how tall a filled section stands.
/// </summary>
public static class HybridProsncons
{
    /// <summary>Text keys of the section titles, one per section, in section order.</summary>
    public static readonly string[] Titles = ["492005", "492006", "492007", "492008"];

    /// <summary>Text key of the one row an empty section shows.</summary>
    public const string EmptyKey = "50128";

    /// <summary>
    /// The rows that name the troop at its level, split in table order into: it deals more, it deals less, they deal
    /// it less, they deal it more. Rows of 0 percent go nowhere.
    /// </summary>
    public static List<UnitAdditionSetting>[] Split(IEnumerable<UnitAdditionSetting> rows, long troop, int level)
    {
        var sections = new[] { new List<UnitAdditionSetting>(), new List<UnitAdditionSetting>(), new List<UnitAdditionSetting>(), new List<UnitAdditionSetting>() };
        foreach (var row in rows)
        {
            if (row.unitLevel != level || row.additionPercent == 0) continue;
            if (row.unitID == troop) sections[row.additionPercent > 0 ? 0 : 1].Add(row);
            else if (row.additionUnitID == troop) sections[row.additionPercent < 0 ? 2 : 3].Add(row);
        }
        return sections;
    }

    /// <summary>The unit on the other side of the row from the troop.</summary>
    public static long OtherUnit(UnitAdditionSetting row, long troop) => row.unitID == troop ? row.additionUnitID : row.unitID;

    /// <summary>The percent as the troop feels it: a target's weakness is the troop's gain, and the other way round.</summary>
    public static string PercentText(UnitAdditionSetting row, long troop)
    {
        int p = row.additionPercent;
        string text = row.unitID == troop
            ? (p >= 0 ? "+" + p.ToString(CultureInfo.InvariantCulture) : p.ToString(CultureInfo.InvariantCulture))
            : (p < 0 ? "+" + Math.Abs(p).ToString(CultureInfo.InvariantCulture) : "-" + p.ToString(CultureInfo.InvariantCulture));
        return text + "%";
    }

    /// <summary>A section's height: its title, its rows and one row of room; an empty section holds its one note.</summary>
    public static float ContentHeight(float nameLabelSize, int entries, float cellHeight) =>
        nameLabelSize + (entries == 0 ? 2 : entries + 1) * cellHeight;
}
