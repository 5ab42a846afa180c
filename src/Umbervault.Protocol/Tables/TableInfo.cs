namespace Umbervault.Protocol.Tables;

/// <summary>One table of the game: its name, its row and list records, and how its bytes are made and read.</summary>
public abstract class TableInfo
{
    private protected TableInfo(Type rowType, Type listType, TableSource source)
    {
        Name = rowType.Name;
        RowType = rowType;
        ListType = listType;
        Source = source;
        BundleName = source == TableSource.Bundle ? TableCatalog.BundleNameOf(Name) : null;
    }

    /// <summary>The name the game loads the table by; also the name of its asset or built-in resource.</summary>
    public string Name { get; }

    public Type RowType { get; }

    public Type ListType { get; }

    public TableSource Source { get; }

    /// <summary>The asset bundle that holds the table, or null for a built-in table.</summary>
    public string? BundleName { get; }

    /// <summary>The table's bytes: one list message holding <paramref name="rows"/> in order.</summary>
    public abstract byte[] Encode(IEnumerable<ProtoRecord> rows);

    /// <summary>The rows of a table's bytes, in order; empty bytes are an empty table.</summary>
    public abstract IReadOnlyList<ProtoRecord> Decode(ReadOnlyMemory<byte> bytes);
}
