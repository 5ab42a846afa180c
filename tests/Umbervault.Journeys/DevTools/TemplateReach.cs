using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Journeys.DevTools;

/// <summary>
/// The template paths the game's code names without opening them here: every string written in the game's
/// assembly, and the paths its own path functions make from the rows of the designer's tables.
/// </summary>
public static partial class TemplateReach
{
    /// <summary>Every string literal of the game's assembly.</summary>
    public static IEnumerable<string> LiteralsOfTheGame()
    {
        using var stream = File.OpenRead(typeof(BuildingService).Assembly.Location);
        using var pe = new PEReader(stream);
        var reader = pe.GetMetadataReader();
        var literals = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
            literals.Add(reader.GetUserString(handle));
        return literals;
    }

    /// <summary>
    /// Whether a literal names the path: as it stands, or as a numbered family, where the literal ends in "_" or "/"
    /// or holds "{0}"-style holes and the path fills them with numbers ("Building/Bu/{0}x{1}_Scaffolding").
    /// </summary>
    public static bool Names(string literal, string path)
    {
        if (string.Equals(literal, path, StringComparison.OrdinalIgnoreCase)) return true;
        if (literal.Length > 0 && literal[^1] is '_' or '/' && path.StartsWith(literal, StringComparison.OrdinalIgnoreCase))
            return path[literal.Length..].All(char.IsAsciiDigit);
        if (!literal.Contains("{0", StringComparison.Ordinal)) return false;
        string pattern = "^" + Holes().Replace(Regex.Escape(literal).Replace(@"\{", "{", StringComparison.Ordinal), @"\d+") + "$";
        return Regex.IsMatch(path, pattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    }

    /// <summary>The units', buildings', decorations' and buffs' templates as the game names them from their rows.</summary>
    public static IEnumerable<string> NamedByTables(string tables)
    {
        foreach (string table in (string[])["HybridLevelSetting", "DevilLevelSetting"])
            foreach (var row in Rows(tables, table))
            {
                yield return ActorService.GetActorPrefabPath(row["prefab"]);
                yield return ActorService.GetActorTemplatePath(row["prefab"]);
                if (table == "DevilLevelSetting") yield return DevilModel.SkillCameraPath(row["prefab"].Split('_')[0]);
            }
        foreach (var row in Rows(tables, "BuildingLevelSetting"))
        {
            string art = BuildingService.GetPrefabNameWithoutLV(row["prefab"]);
            yield return BuildingService.GetViewPrefabPath(row["prefab"]);
            yield return BuildingService.GetBuildingPath(art);
            yield return string.Format(CultureInfo.InvariantCulture, PanelModel.TrapControllerFormat, art);
        }
        foreach (var row in Rows(tables, "DecorationSetting"))
        {
            int type = (int)Enum.Parse<DecorationType>(row["type"]);
            yield return $"Building/Decorate/D{type.ToString(CultureInfo.InvariantCulture)}/{row["prefab"]}";
        }
        foreach (var row in Rows(tables, "BuffSetting"))
            yield return BuffService.GetBuffPrefabName(long.Parse(row["id"], CultureInfo.InvariantCulture));
    }

    // The tables hold no quoted commas in these columns, so a plain split reads them.
    static IEnumerable<Dictionary<string, string>> Rows(string tables, string table)
    {
        var lines = File.ReadAllLines(Path.Combine(tables, table + ".csv"));
        var header = lines[0].Split(',');
        foreach (var line in lines.Skip(1).Where(l => l.Length > 0))
        {
            var cells = line.Split(',');
            yield return header.Select((name, i) => (name, cell: i < cells.Length ? cells[i] : "")).ToDictionary(c => c.name, c => c.cell);
        }
    }

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Holes();
}
