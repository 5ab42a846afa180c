using System.Collections.Concurrent;
using Umbervault.Protocol;
using Umbervault.Protocol.Tables;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.League;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Server.Tables;

/// <summary>
/// The game tables as the server reads them, the same rows the client loads. They come from the
/// designer's files (<see cref="TableFolder"/>); lookups take the first matching row, as the client's do.
/// </summary>
public sealed class ServerTables
{
    private static readonly ConcurrentDictionary<string, ServerTables> Loaded = new(StringComparer.Ordinal);

    private readonly Dictionary<Type, IReadOnlyList<ProtoRecord>> _rows;
    private readonly Dictionary<long, BuildingSetting> _buildings = new();
    private readonly Dictionary<(long, int), BuildingLevelSetting> _buildingLevels = new();
    private readonly Dictionary<(long, int), MineProduceSetting> _mines = new();
    private readonly Dictionary<long, HybridSetting> _hybrids = new();
    private readonly Dictionary<(long, int), HybridLevelSetting> _hybridLevels = new();
    private readonly Dictionary<long, ItemSetting> _items = new();
    private readonly Dictionary<string, string> _constants = new(StringComparer.Ordinal);
    private readonly Lazy<IReadOnlyDictionary<long, Speech.Words>> _texts;

    public ServerTables(string source, Dictionary<Type, IReadOnlyList<ProtoRecord>> rows)
    {
        Source = source;
        _rows = rows;
        _texts = new(() => ServerTexts.Read(source));
        foreach (var row in Rows<BuildingSetting>())
            _buildings.TryAdd(row.id, row);
        foreach (var row in Rows<BuildingLevelSetting>())
            _buildingLevels.TryAdd((row.id, row.lv), row);
        foreach (var row in Rows<MineProduceSetting>())
            _mines.TryAdd((row.id, row.lv), row);
        foreach (var row in Rows<HybridSetting>())
            _hybrids.TryAdd(row.id, row);
        foreach (var row in Rows<HybridLevelSetting>())
            _hybridLevels.TryAdd((row.id, row.lv), row);
        foreach (var row in Rows<ItemSetting>())
            _items.TryAdd(row.id, row);
        foreach (var row in Rows<ConstantSetting>())
            _constants.TryAdd(row.key, row.value);
        // The client sees unlock rows by group and then stage, whatever order the file keeps.
        Unlocks = [.. Rows<UnLockSetting>().OrderBy(row => row.id).ThenBy(row => row.stage)];
    }

    /// <summary>Where the rows were read from, for the log.</summary>
    public string Source { get; }

    public IReadOnlyList<UnLockSetting> Unlocks { get; }

    /// <summary>The tables of the content folder (see <see cref="TableFolder.Find"/>), read once per process.</summary>
    public static ServerTables Load(string? contentFolder)
    {
        var folder = TableFolder.Find(contentFolder);
        return Loaded.GetOrAdd(folder, Read);
    }

    public IReadOnlyList<T> Rows<T>() where T : ProtoRecord =>
        _rows.TryGetValue(typeof(T), out var rows) ? rows.Cast<T>().ToList() : [];

    public BuildingSetting? Building(long id) => _buildings.GetValueOrDefault(id);

    public BuildingLevelSetting? BuildingLevel(long id, int level) => _buildingLevels.GetValueOrDefault((id, level));

    public MineProduceSetting? MineProduce(long id, int level) => _mines.GetValueOrDefault((id, level));

    public HybridSetting? Hybrid(long id) => _hybrids.GetValueOrDefault(id);

    public HybridLevelSetting? HybridLevel(long id, int level) => _hybridLevels.GetValueOrDefault((id, level));

    public ItemSetting? Item(long id) => _items.GetValueOrDefault(id);

    public string? Constant(string key) => _constants.GetValueOrDefault(key);

    /// <summary>A text of the game by its key, in both languages; none when the texts are out of reach.</summary>
    public Speech.Words? Text(long key) => _texts.Value.GetValueOrDefault(key);

    /// <summary>The constant as a whole number; the fallback when it is missing or not one.</summary>
    public long Constant(string key, long fallback) =>
        long.TryParse(Constant(key), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>The league of a trophy count: the last row whose threshold it has reached.</summary>
    public RankSetting RankFor(int trophies) =>
        Rows<RankSetting>().LastOrDefault(row => row.trophies <= trophies)
        ?? throw new GameTablesException($"The rank table ({Source}) has no rank for {trophies} trophies.");

    private static ServerTables Read(string folder)
    {
        var rows = new Dictionary<Type, IReadOnlyList<ProtoRecord>>();
        foreach (var table in TableCatalog.All)
        {
            var path = Path.Combine(folder, table.Name + ".csv");
            try
            {
                rows[table.RowType] = File.Exists(path) ? TableCsv.Read(table.RowType, path) : [];
            }
            catch (TableCsvException e)
            {
                throw new GameTablesException($"The game table {path} cannot be read:{Environment.NewLine}{e.Message}", e);
            }
        }
        return new ServerTables(folder, rows);
    }
}
