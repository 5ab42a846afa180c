using System.Globalization;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Data.Tables;

// The named constants of the constants table, read as the type the caller asks for.
public sealed partial class StaticTableData
{
    /// <summary>
    /// The constant as T (text, int, long, float, double or bool). A missing key, an empty value and a value that
    /// does not read as T give T's default; the missing key and the unreadable value are reported as bad data.
    /// </summary>
    public T GetConstantValue<T>(string key)
    {
        var text = GetConstantStringValue(key);
        if (string.IsNullOrEmpty(text)) return default!;
        try
        {
            return (T)Deserialize(text, typeof(T))!;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error("常數格式錯誤Key: " + key + ", Value: " + text + ", Type: " + typeof(T).Name);
            return default!;
        }
    }

    /// <summary>The value text; empty before the table is set, none (with an error) for a key the table lacks.</summary>
    public string? GetConstantStringValue(string key)
    {
        if (constants is null) return "";
        if (constants.TryGetValue(key, out var value)) return value;
        Log.Error("常數沒有Key: " + key);
        return null;
    }

    /// <summary>
    /// The text read as the type, the same way in every culture; a text that does not read throws. A type
    /// without a reading gives its default.
    /// </summary>
    public static object? Deserialize(string value, Type type)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (type == typeof(string)) return value;
        if (type == typeof(int)) return int.Parse(value, NumberStyles.Integer, invariant);
        if (type == typeof(long)) return long.Parse(value, NumberStyles.Integer, invariant);
        if (type == typeof(float)) return float.Parse(value, NumberStyles.Float, invariant);
        if (type == typeof(double)) return double.Parse(value, NumberStyles.Float, invariant);
        if (type == typeof(bool)) return bool.Parse(value);
        Log.Warning("請自行補上Deserialize Type: " + type.Name);
        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }
}
