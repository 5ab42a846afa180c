using nietras.SeparatedValues;

namespace Umbervault.Protocol.Tables;

/// <summary>
/// Turns a designer's comma-separated table into row records and back. The header row names the record's wire
/// fields in any order; each further row is one record. Every mistake in a file is reported at once, with its
/// line and column, as a <see cref="TableCsvException"/>.
/// </summary>
public static class TableCsv
{
    private static readonly Sep Comma = new(',');

    public static List<TRow> Read<TRow>(string path)
        where TRow : ProtoRecord => Parse<TRow>(File.ReadAllText(path), path);

    public static List<TRow> Parse<TRow>(string text, string fileName)
        where TRow : ProtoRecord => Parse(typeof(TRow), text, fileName).Cast<TRow>().ToList();

    public static IReadOnlyList<ProtoRecord> Read(Type rowType, string path) => Parse(rowType, File.ReadAllText(path), path);

    /// <summary>Reads table text; <paramref name="fileName"/> only names the source in the errors.</summary>
    public static IReadOnlyList<ProtoRecord> Parse(Type rowType, string text, string fileName) =>
        new TableCsvParse(TableShape.Of(rowType), fileName).Run(text.StartsWith('\uFEFF') ? text[1..] : text);

    /// <summary>The table text of <paramref name="rows"/>: a header of every field in tag order, then one line a row.</summary>
    public static string Write<TRow>(IEnumerable<TRow> rows)
        where TRow : ProtoRecord => Write(typeof(TRow), rows);

    public static string Write(Type rowType, IEnumerable<ProtoRecord> rows)
    {
        var shape = TableShape.Of(rowType);
        using var writer = Comma.Writer(options => options with { Escape = true }).ToText();
        writer.Header.Add(shape.Fields.Select(field => field.Name).ToArray());
        writer.Header.Write();
        foreach (var row in rows)
        {
            if (row.GetType() != rowType)
            {
                throw new ArgumentException($"A {row.GetType().Name} is no {rowType.Name} row.", nameof(rows));
            }

            using var line = writer.NewRow();
            foreach (var field in shape.Fields)
            {
                line[field.Name].Set(field.Write(row));
            }
        }

        return writer.ToString();
    }

    internal static SepReader OpenReader(string text) =>
        Comma.Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true }).FromText(text);
}
