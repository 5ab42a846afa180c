/*
 * Converts between rows and the bytes of a single TList message through protobuf-net, so callers
 * can handle tables by their base type without knowing the row type.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables;

/// <summary>A <see cref="TableInfo"/> that knows its record types at compile time.</summary>
internal sealed class TypedTableInfo<TRow, TList> : TableInfo
    where TRow : ProtoRecord
    where TList : ProtoRecord, ITableList<TRow>, new()
{
    public TypedTableInfo(TableSource source)
        : base(typeof(TRow), typeof(TList), source)
    {
    }

    public override byte[] Encode(IEnumerable<ProtoRecord> rows)
    {
        var list = new TList();
        // Cast throws on a row of another type, before anything is serialized.
        list.List.AddRange(rows.Cast<TRow>());
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, list);
        return stream.ToArray();
    }

    public override IReadOnlyList<ProtoRecord> Decode(ReadOnlyMemory<byte> bytes) => Serializer.Deserialize<TList>(bytes).List;
}
