namespace Umbervault.Protocol.Tables;

/// <summary>A table as it travels: one list message whose only field, 1 "List", holds the rows in table order.</summary>
public interface ITableList<TRow>
    where TRow : ProtoRecord
{
    List<TRow> List { get; }
}
