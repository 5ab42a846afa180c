using Umbervault.Protocol;
using Umbervault.Protocol.Tables;

namespace Umbervault.Content.Core.Packing;

/// <summary>
/// Packs content/tables: each table of the game from the file named after it ("BuildingSetting.csv") into a bundle
/// of its own holding one list message. A table without a file is packed empty; a file that names no table the
/// game loads (the server's own tables) is left to its reader.
/// </summary>
public static class TablePacker
{
    /// <summary>Packs every table and returns the rows read, by table name, for the checks that need them.</summary>
    public static Dictionary<string, IReadOnlyList<ProtoRecord>> Pack(string folder, PackedContent packed)
    {
        var rows = new Dictionary<string, IReadOnlyList<ProtoRecord>>(StringComparer.Ordinal);
        foreach (var table in TableCatalog.All)
        {
            string file = Path.Combine(folder, table.Name + ".csv");
            IReadOnlyList<ProtoRecord> read = [];
            if (File.Exists(file))
            {
                try
                {
                    read = TableCsv.Read(table.RowType, file);
                }
                catch (TableCsvException e)
                {
                    foreach (var error in e.Errors)
                        packed.Problem(error.File, error.Line, error.Column, error.Field.Length == 0 ? error.Problem : $"{error.Field}: {error.Problem}");
                    continue;
                }
            }
            rows[table.Name] = read;
            byte[] bytes = table.Encode(read);
            if (table.Source == TableSource.BuiltIn)
            {
                packed.BuiltIns[table.Name] = bytes;
                continue;
            }
            packed.AddBundle(table.BundleName!, file, "table")?.AddBytes(table.Name, bytes);
            packed.TableFiles[table.Name + ".bytes"] = bytes;
        }
        return rows;
    }

    /// <summary>The rows of one table as read by <see cref="Pack"/>; none when it had mistakes.</summary>
    public static IEnumerable<T> Rows<T>(IReadOnlyDictionary<string, IReadOnlyList<ProtoRecord>> rows) where T : ProtoRecord =>
        rows.TryGetValue(typeof(T).Name, out var list) ? list.Cast<T>() : [];
}
