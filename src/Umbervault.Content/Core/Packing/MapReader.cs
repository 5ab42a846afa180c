using System.Globalization;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Content.Core.Packing;

/// <summary>
/// Reads a map file: a picture of 39 lines of 39 characters, the top line the far row (38) and the first character
/// column 0, then a blank line and the legend. '.' is floor and '#' a level-1 wall unless the legend says otherwise;
/// a legend line is a character, a space and "floor", "wall [level]" or "building-id [level]", and may end in a
/// note after " #". A building fills its whole footprint with its character; several alike may stand side by side.
/// </summary>
public sealed class MapReader
{
    readonly string file;
    readonly IReadOnlyDictionary<long, BuildingSetting> buildings;
    readonly List<ContentProblem> problems;
    readonly Dictionary<char, MapSymbol> legend = new() { ['.'] = MapSymbol.Floor('.'), ['#'] = new('#', MapSymbol.WallId, 1) };

    MapReader(string file, IReadOnlyDictionary<long, BuildingSetting> buildings, List<ContentProblem> problems)
    {
        this.file = file;
        this.buildings = buildings;
        this.problems = problems;
    }

    /// <summary>The map, or null when the file has mistakes (each added to <paramref name="problems"/>).</summary>
    public static DungeonMap? Read(string file, string text, IReadOnlyDictionary<long, BuildingSetting> buildings, List<ContentProblem> problems)
    {
        int before = problems.Count;
        var map = new MapReader(file, buildings, problems).Read(text.TrimStart('\uFEFF').Replace("\r", "").Split('\n'));
        return problems.Count == before ? map : null;
    }

    DungeonMap? Read(string[] lines)
    {
        // The picture runs to the first blank line; the legend follows it.
        int count = 0;
        while (count < lines.Length && count < DungeonMap.Size && lines[count].Trim().Length > 0) count++;
        bool whole = count == DungeonMap.Size;
        if (!whole) Note(Math.Max(count, 1), 1, $"the picture has {count} lines, not {DungeonMap.Size}");
        for (int i = 0; i < count; i++)
        {
            if (lines[i].Length == DungeonMap.Size) continue;
            Note(i + 1, Math.Min(lines[i].Length, DungeonMap.Size) + 1, $"a map line has {lines[i].Length} characters, not {DungeonMap.Size}");
            whole = false;
        }
        if (count < lines.Length && lines[count].Trim().Length > 0)
            Note(count + 1, 1, "a blank line parts the picture from the legend");
        else
            for (int i = count + 1; i < lines.Length; i++) ReadLegend(lines[i], i + 1);
        return whole ? Place(lines[..DungeonMap.Size]) : null;
    }

    void ReadLegend(string line, int number)
    {
        if (line.Trim().Length == 0) return;
        if (line.Length < 3 || line[1] != ' ')
        {
            Note(number, 1, "a legend line is a character, a space and its meaning");
            return;
        }
        string meaning = line[2..];
        int note = meaning.IndexOf(" #", StringComparison.Ordinal);
        string[] words = (note < 0 ? meaning : meaning[..note]).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (ParseSymbol(line[0], words, number) is { } symbol) legend[line[0]] = symbol;
    }

    MapSymbol? ParseSymbol(char symbol, string[] words, int line)
    {
        if (words.Length is 0 or > 2)
        {
            Note(line, 3, "the meaning is \"floor\", \"wall [level]\" or a building id with an optional level");
            return null;
        }
        if (words[0] == "floor" && words.Length == 1) return MapSymbol.Floor(symbol);
        long id = words[0] == "wall" ? MapSymbol.WallId : long.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed : -1;
        int level = 1;
        if (id < 0 || (words.Length == 2 && !int.TryParse(words[1], NumberStyles.None, CultureInfo.InvariantCulture, out level)))
        {
            Note(line, 3, $"\"{string.Join(' ', words)}\" is no known meaning; write \"floor\", \"wall [level]\" or a building id with an optional level");
            return null;
        }
        if (!buildings.TryGetValue(id, out var building))
        {
            Note(line, 3, $"there is no building {id} in BuildingSetting");
            return null;
        }
        if (level < 1 || (building.maxLV > 0 && level > building.maxLV))
        {
            Note(line, 3, $"building {id} has levels 1 to {building.maxLV}, not {level}");
            return null;
        }
        return new MapSymbol(symbol, id, level);
    }

    DungeonMap? Place(string[] picture)
    {
        var map = new DungeonMap();
        var taken = new bool[DungeonMap.Size, DungeonMap.Size];
        int before = problems.Count;
        // Row 0 is the nearest row, drawn on the last picture line; a footprint grows up and right from its first cell.
        for (int row = 0; row < DungeonMap.Size; row++)
            for (int col = 0; col < DungeonMap.Size; col++)
            {
                char c = picture[DungeonMap.Size - 1 - row][col];
                if (taken[row, col]) continue;
                if (!legend.TryGetValue(c, out var symbol))
                {
                    Note(LineOf(row), col + 1, $"'{c}' is not in the legend");
                    continue;
                }
                if (symbol.IsFloor) continue;
                if (symbol.IsWall)
                {
                    map.Buildings.Add(Record(symbol, row, col, skin: (row * 7 + col * 13) % 3));
                    continue;
                }
                var building = buildings[symbol.BuildingId];
                if (!Fits(picture, taken, c, row, col, building.width, building.height))
                {
                    Note(LineOf(row), col + 1, $"building {symbol.BuildingId} fills {building.width} by {building.height} cells of '{c}' from here, up and to the right");
                    // The rest of a misdrawn footprint would only repeat the same mistake.
                    Take(picture, taken, c, row, col, building.width, building.height);
                    continue;
                }
                var record = Record(symbol, row, col, skin: 0);
                // Walls share uid 0; every other building needs one of its own to be told apart.
                record.BuildingUID = map.Buildings.Count(b => b.BuildingID != MapSymbol.WallId) + 1;
                map.Buildings.Add(record);
            }
        return problems.Count == before ? map : null;
    }

    static bool Fits(string[] picture, bool[,] taken, char c, int row, int col, int width, int height)
    {
        if (width < 1 || height < 1 || row + height > DungeonMap.Size || col + width > DungeonMap.Size) return false;
        for (int r = row; r < row + height; r++)
            for (int k = col; k < col + width; k++)
                if (taken[r, k] || picture[DungeonMap.Size - 1 - r][k] != c) return false;
        Take(picture, taken, c, row, col, width, height);
        return true;
    }

    static void Take(string[] picture, bool[,] taken, char c, int row, int col, int width, int height)
    {
        for (int r = row; r < Math.Min(row + Math.Max(height, 1), DungeonMap.Size); r++)
            for (int k = col; k < Math.Min(col + Math.Max(width, 1), DungeonMap.Size); k++)
                if (picture[DungeonMap.Size - 1 - r][k] == c) taken[r, k] = true;
    }

    static BuildingStruct Record(MapSymbol symbol, int row, int col, int skin) => new()
    {
        BuildingID = symbol.BuildingId,
        LV = symbol.Level,
        Status = BuildingStatus.Default,
        PositionX = col,
        PositionY = row,
        Skin = skin,
    };

    static int LineOf(int row) => DungeonMap.Size - row;

    void Note(int line, int column, string message) => problems.Add(new ContentProblem(file, line, column, message));
}
