/*
 * Converts between the text of a cell and a typed value for TableField, which asks CanHold when a
 * column is built, calls TryParse for a cell or list item it reads, and Format for one it writes.
 * TryParse picks a branch by type, handing whole numbers to TryWhole and enumerations to TryEnum.
 * Bad text comes back as false with a problem that ends up in a TableCsvError, so parsing can go
 * on to the next cell.
 */
using System.Globalization;

namespace Umbervault.Protocol.Tables;

/// <summary>
/// Reads and writes one value of a table cell. Numbers use the invariant culture so a table reads the same on
/// every machine; enumerations are written by name and read by name or number.
/// </summary>
internal static class TableCell
{
    /// <summary>
    /// Keep this in step with TryParse, which treats whatever type is left at its end as an
    /// enumeration. Types are compared exactly, so int? is refused.
    /// </summary>
    public static bool CanHold(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(bool)
        || type == typeof(string) || type.IsEnum;

    /// <summary>Parses <paramref name="text"/> as a value of <paramref name="type"/>; on failure says why.</summary>
    public static bool TryParse(Type type, string text, out object value, out string problem)
    {
        value = text;
        problem = "";
        if (type == typeof(string))
        {
            return true;
        }

        if (text.Length == 0)
        {
            problem = "the cell is empty but the field needs a value";
            return false;
        }

        if (type == typeof(int))
        {
            // The cast matters: the value is set by reflection, and an int property does not
            // accept a boxed long.
            return TryWhole(text, int.MinValue, int.MaxValue, out value, out problem, v => (int)v);
        }

        if (type == typeof(long))
        {
            return TryWhole(text, long.MinValue, long.MaxValue, out value, out problem, v => v);
        }

        if (type == typeof(float))
        {
            // Thousands separators are left out, so "1,5" fails instead of being read as 15.
            const NumberStyles style = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;
            // IsFinite turns away "NaN" and "Infinity", which the parser itself accepts.
            if (float.TryParse(text, style, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
            {
                value = number;
                return true;
            }

            problem = $"'{text}' is not a number (write decimals with a point, as 1.5)";
            return false;
        }

        if (type == typeof(bool))
        {
            // Case is ignored, so "TRUE" reads, but "1" does not.
            if (bool.TryParse(text, out var flag))
            {
                value = flag;
                return true;
            }

            problem = $"'{text}' is not true or false";
            return false;
        }

        return TryEnum(type, text, out value, out problem);
    }

    /// <summary>
    /// The Enum arm must stay above IFormattable, which enumerations also implement. A value
    /// without a name is written as its number.
    /// </summary>
    public static string Format(object value) => value switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        float number => number.ToString(CultureInfo.InvariantCulture),
        Enum member => Enum.IsDefined(member.GetType(), member)
            ? member.ToString()
            : Convert.ToInt64(member, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        IFormattable other => other.ToString(null, CultureInfo.InvariantCulture),
        _ => throw new ArgumentException($"{value.GetType().Name} cannot be written to a table cell.", nameof(value)),
    };

    private static bool TryWhole(string text, long min, long max, out object value, out string problem, Func<long, object> box)
    {
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            && number >= min && number <= max)
        {
            value = box(number);
            problem = "";
            return true;
        }

        value = text;
        problem = $"'{text}' is not a whole number from {min} to {max}";
        return false;
    }

    private static bool TryEnum(Type type, string text, out object value, out string problem)
    {
        value = text;
        problem = "";
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            var member = Enum.ToObject(type, number);
            // ToObject cuts the number down to the enumeration's underlying type: with an int one,
            // 4294967297 becomes 1. Comparing it back catches that, and IsDefined refuses numbers
            // that no member has.
            if (Convert.ToInt64(member, CultureInfo.InvariantCulture) == number && Enum.IsDefined(type, member))
            {
                value = member;
                return true;
            }
        }
        else if (Array.IndexOf(Enum.GetNames(type), text) >= 0)
        {
            // Enum.Parse alone would also take a list such as "Near, Far"; the exact,
            // case-sensitive name check before it rules that out.
            value = Enum.Parse(type, text);
            return true;
        }

        problem = $"'{text}' is not a {type.Name} ({string.Join(", ", Enum.GetNames(type))})";
        return false;
    }
}
