/*
 * Describes a record type as table columns by reflecting over its ProtoMember properties. Of
 * returns the cached shape or has Build check the type and make one. TableCsv then writes columns
 * in the order of Fields, while TableCsvParse matches header names with Find and fills the records
 * NewRow creates.
 */
using System.Collections.Concurrent;
using System.Reflection;
using ProtoBuf;

namespace Umbervault.Protocol.Tables;

/// <summary>The columns of a row record: its wire fields in tag order, found once per type.</summary>
internal sealed class TableShape
{
    /// <summary>
    /// Shared by all callers. If Build throws, nothing is stored and the next call tries again.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, TableShape> Shapes = new();

    private readonly Dictionary<string, TableField> _byName;

    private TableShape(Type rowType, IReadOnlyList<TableField> fields)
    {
        RowType = rowType;
        Fields = fields;
        // Names match case-sensitively, and two fields with the same name make this throw.
        _byName = fields.ToDictionary(field => field.Name, StringComparer.Ordinal);
    }

    public Type RowType { get; }

    public IReadOnlyList<TableField> Fields { get; }

    public static TableShape Of(Type rowType) => Shapes.GetOrAdd(rowType, Build);

    public TableField? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>
    /// Relies on Build having checked for a public parameterless constructor.
    /// </summary>
    public ProtoRecord NewRow() => (ProtoRecord)Activator.CreateInstance(RowType)!;

    private static TableShape Build(Type rowType)
    {
        if (!typeof(ProtoRecord).IsAssignableFrom(rowType) || rowType.IsAbstract
            || rowType.GetCustomAttribute<ProtoContractAttribute>() is null || rowType.GetConstructor(Type.EmptyTypes) is null)
        {
            throw new ArgumentException($"{rowType.Name} is not a record that a table row can fill.", nameof(rowType));
        }

        // Properties without ProtoMember get no column.
        var fields = rowType.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(property => (property, member: property.GetCustomAttribute<ProtoMemberAttribute>()))
            .Where(pair => pair.member is not null)
            .Select(pair => TableField.Of(rowType, pair.property, pair.member!))
            .OrderBy(field => field.Tag)
            .ToList();
        return new TableShape(rowType, fields);
    }
}
