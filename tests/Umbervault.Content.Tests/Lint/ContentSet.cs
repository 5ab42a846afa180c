/*
 * Loads every table of the catalog and all texts from a content folder into memory, and answers
 * typed queries on them. Load builds the texts first and then reads table by table; a file that
 * fails becomes a load problem and an empty table, so one bad file does not stop the rest. Rows
 * casts a table on first use and keeps the list, and the lookups by id are linear searches over
 * it. While reading, each row's place is recorded so that At can turn a row into a problem with
 * file and line.
 */
using Umbervault.Protocol.Tables;

namespace Umbervault.Content.Tests.Lint;

/// <summary>
/// The tables and texts of one content folder as the game reads them, with the file and line of every row, so
/// that a rule can name the row it finds wrong.
/// </summary>
public sealed class ContentSet
{
    /// <summary>
    /// Lazy runs the load once even when tests ask from several threads. The set is shared by its
    /// users, so rows must not be changed.
    /// </summary>
    private static readonly Lazy<ContentSet> RepositorySet = new(() => Load(ContentFolder.Content));

    private readonly Dictionary<Type, IReadOnlyList<ProtoRecord>> _tables = new();
    private readonly Dictionary<Type, object> _typed = new();
    /// <summary>
    /// Keyed by instance, so two rows with equal values keep their own lines. A copy of a row has
    /// no place here.
    /// </summary>
    private readonly Dictionary<ProtoRecord, string> _places = new(ReferenceEqualityComparer.Instance);
    private readonly List<Problem> _loadProblems = new();

    private ContentSet(ContentTexts texts) => Texts = texts;

    /// <summary>The repository's own content, read once for all tests.</summary>
    public static ContentSet Repository => RepositorySet.Value;

    public ContentTexts Texts { get; }

    /// <summary>Table files that are missing or do not read; their tables count as empty.</summary>
    public IReadOnlyList<Problem> LoadProblems => _loadProblems;

    public static string FileOf(TableInfo table) => $"tables/{table.Name}.csv";

    /// <summary>
    /// Takes the table's name from the row type, so it agrees with the overload above only where
    /// the two names match.
    /// </summary>
    public static string FileOf<T>() => $"tables/{typeof(T).Name}.csv";

    public static ContentSet Load(string contentDir)
    {
        var set = new ContentSet(ContentTexts.Load(contentDir));
        foreach (var table in TableCatalog.All)
        {
            set.Read(contentDir, table);
        }

        return set;
    }

    /// <summary>
    /// T must be the row type of a table in the catalog; other types throw, while a table that
    /// failed to load gives an empty list.
    /// </summary>
    public IReadOnlyList<T> Rows<T>()
        where T : ProtoRecord
    {
        if (!_typed.TryGetValue(typeof(T), out var rows))
        {
            _typed[typeof(T)] = rows = _tables[typeof(T)].Cast<T>().ToList();
        }

        return (IReadOnlyList<T>)rows;
    }

    public IReadOnlyList<ProtoRecord> RowsOf(TableInfo table) => _tables[table.RowType];

    /// <summary>
    /// Returns the first match in file order, or null when no row matches.
    /// </summary>
    public T? First<T>(Func<T, bool> match)
        where T : ProtoRecord => Rows<T>().FirstOrDefault(match);

    /// <summary>
    /// The row must come from this set, since the lookup throws for an instance that it did not
    /// read.
    /// </summary>
    public Problem At(ProtoRecord row, string text) => new(_places[row], text);

    public static Problem In<T>(string text) => new(FileOf<T>(), text);

    public BuildingSetting? Building(long id) => First<BuildingSetting>(b => b.id == id);

    public BuildingLevelSetting? BuildingLevel(long id, int lv) => First<BuildingLevelSetting>(b => b.id == id && b.lv == lv);

    public HybridSetting? Hybrid(long id) => First<HybridSetting>(h => h.id == id);

    public HybridLevelSetting? HybridLevel(long id, int lv) => First<HybridLevelSetting>(h => h.id == id && h.lv == lv);

    public DevilSetting? Devil(long id) => First<DevilSetting>(d => d.id == id);

    public DevilLevelSetting? DevilLevel(long id, int lv) => First<DevilLevelSetting>(d => d.id == id && d.lv == lv);

    public SkillLevelSetting? SkillLevel(long id, int lv) => First<SkillLevelSetting>(s => s.id == id && s.lv == lv);

    public BuffLevelSetting? BuffLevel(long id, int lv) => First<BuffLevelSetting>(b => b.id == id && b.lv == lv);

    public ItemSetting? Item(long id) => First<ItemSetting>(i => i.id == id);

    public string? Constant(string key) => First<ConstantSetting>(c => c.key == key)?.value;

    private void Read(string contentDir, TableInfo table)
    {
        var file = FileOf(table);
        var path = Path.Combine(contentDir, "tables", table.Name + ".csv");
        IReadOnlyList<ProtoRecord> rows = [];
        if (!File.Exists(path))
        {
            _loadProblems.Add(new Problem(file, "the table file is missing"));
        }
        else
        {
            var text = File.ReadAllText(path);
            try
            {
                rows = TableCsv.Parse(table.RowType, text, file);
                var lines = DataLines(text);
                for (var i = 0; i < rows.Count; i++)
                {
                    _places[rows[i]] = $"{file}:{(lines.Count == rows.Count ? lines[i] : i + 2)}";
                }
            }
            catch (TableCsvException e)
            {
                // Parsing threw before rows was assigned, so none of the file's rows are kept, not
                // even the good ones. Each error becomes a problem of its own, led by the field's
                // name when there is one.
                _loadProblems.AddRange(e.Errors.Select(error => new Problem($"{error.File}:{error.Line}:{error.Column}",
                    error.Field.Length == 0 ? error.Problem : $"{error.Field}: {error.Problem}")));
            }
        }

        // Stored even when empty, so that Rows and RowsOf find an entry for a missing or broken
        // table.
        _tables[table.RowType] = rows;
    }

    // Line numbers of the rows after the header; the tables keep one row to a line and no quoted line breaks.
    private static List<int> DataLines(string text) =>
        text.Split('\n').Select((line, index) => (line, number: index + 1))
            .Where(pair => !string.IsNullOrWhiteSpace(pair.line)).Skip(1).Select(pair => pair.number).ToList();
}
