using System.Collections;
using System.Reflection;
using ProtoBuf;

namespace Umbervault.Protocol.Tables;

/// <summary>One wire field of a row record as a table column: a single value, or a list written as "a;b;c".</summary>
internal sealed class TableField
{
    public const char ItemSeparator = ';';

    private readonly PropertyInfo _property;

    private TableField(PropertyInfo property, ProtoMemberAttribute member, Type valueType, bool isRepeated)
    {
        _property = property;
        Name = string.IsNullOrEmpty(member.Name) ? property.Name : member.Name;
        Tag = member.Tag;
        IsRequired = member.IsRequired;
        IsRepeated = isRepeated;
        ValueType = valueType;
    }

    public string Name { get; }

    public int Tag { get; }

    public bool IsRequired { get; }

    public bool IsRepeated { get; }

    public Type ValueType { get; }

    public static TableField Of(Type rowType, PropertyInfo property, ProtoMemberAttribute member)
    {
        var type = property.PropertyType;
        var item = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
        var valueType = item ?? type;
        if (!TableCell.CanHold(valueType) || (item is null && !property.CanWrite))
        {
            throw new ArgumentException(
                $"{rowType.Name}.{property.Name} is a {type.Name}, which a table cell cannot hold.", nameof(rowType));
        }

        return new TableField(property, member, valueType, item is not null);
    }

    /// <summary>
    /// Stores the cell's value into <paramref name="row"/> and gives null, or gives the problem when the cell does not
    /// read. An empty cell is an empty text, and leaves any other optional field at its default.
    /// </summary>
    public string? Read(ProtoRecord row, string cell)
    {
        if (!IsRepeated)
        {
            if (cell.Length == 0 && !IsRequired && ValueType != typeof(string))
            {
                return null;
            }

            if (!TableCell.TryParse(ValueType, cell, out var value, out var problem))
            {
                return problem;
            }

            _property.SetValue(row, value);
            return null;
        }

        var list = (IList)_property.GetValue(row)!;
        if (cell.Length == 0)
        {
            return null;
        }

        var items = cell.Split(ItemSeparator);
        for (var i = 0; i < items.Length; i++)
        {
            if (!TableCell.TryParse(ValueType, items[i], out var value, out var problem))
            {
                return $"item {i + 1}: {problem}";
            }

            list.Add(value);
        }

        return null;
    }

    /// <summary>The cell text of this field of <paramref name="row"/>.</summary>
    public string Write(ProtoRecord row)
    {
        var value = _property.GetValue(row)!;
        if (!IsRepeated)
        {
            return TableCell.Format(value);
        }

        var items = ((IList)value).Cast<object>().Select(TableCell.Format).ToList();
        if (items.Any(item => item.Contains(ItemSeparator) || item.Length == 0))
        {
            throw new ArgumentException(
                $"The list field '{Name}' holds an empty item or one with '{ItemSeparator}', which a table cell cannot keep apart.", nameof(row));
        }

        return string.Join(ItemSeparator, items);
    }
}
