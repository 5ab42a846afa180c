using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Umbervault.Game.Core.Serialization;

/// <summary>
/// Maps objects to JSON and back by their fields, each under its own name. Booleans are written as 1 and 0, an
/// enumeration value as an object holding its number under "value__", and empty lists and dictionaries are left out.
/// </summary>
public sealed partial class JsonSerializer
{
    /// <summary>Dates as written and read: the culture's own date and time separators stand for "/" and ":".</summary>
    public const string DateFormat = "yyyy/M/d H:m:s";

    /// <summary>The shared mapper.</summary>
    public static readonly JsonSerializer jsonSerializer = new();

    /// <summary>
    /// JSON keys for fields whose stored key is not their own name. No record needs one, so it stays empty and every
    /// key is the field's name: the stored demon and troop records depend on exactly those keys.
    /// </summary>
    static readonly Dictionary<string, string> fieldNameToKeyMap = new(StringComparer.Ordinal);

    static string KeyOf(System.Reflection.FieldInfo field) => fieldNameToKeyMap.GetValueOrDefault(field.Name, field.Name);

    /// <summary>A JSON object of the object's fields; nothing for no object.</summary>
    public JsonObject? SerializeToJson(object? obj)
    {
        if (obj is null) return null;
        var json = new JsonObject();
        foreach (var field in JsonFields.Of(obj.GetType()))
        {
            var value = field.GetValue(obj);
            if (value is null) continue;
            if (SerializeToObject(value) is { } node) json[KeyOf(field)] = node;
        }
        return json;
    }

    /// <summary>The JSON form of any value; nothing for no value and for empty lists and dictionaries.</summary>
    public JsonNode? SerializeToObject(object? value)
    {
        switch (value)
        {
            case null: return null;
            case string text: return JsonValue.Create(text);
            case Vector3 v: return new JsonArray(OneDecimal(v.X), OneDecimal(v.Y), OneDecimal(v.Z));
            case DateTime date: return JsonValue.Create(date.ToString(DateFormat, CultureInfo.CurrentCulture));
            case bool flag: return JsonValue.Create(flag ? 1 : 0);
            case int n: return JsonValue.Create(n);
            case float n: return JsonValue.Create(n);
            case double n: return JsonValue.Create(n);
            case uint n: return JsonValue.Create(n);
            case long n: return JsonValue.Create(n);
            case IList list: return list.Count == 0 ? null : new JsonArray([.. list.Cast<object?>().Select(SerializeToObject)]);
            case IDictionary dictionary: return dictionary.Count == 0 ? null : SerializeDictionary(dictionary);
        }
        if (value.GetType().IsPrimitive) return JsonValue.Create(Convert.ToString(value, CultureInfo.InvariantCulture));
        return SerializeToJson(value);
    }

    JsonObject SerializeDictionary(IDictionary dictionary)
    {
        var json = new JsonObject();
        foreach (DictionaryEntry entry in dictionary)
            json[Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!] = SerializeToObject(entry.Value);
        return json;
    }

    static JsonNode OneDecimal(float value) => JsonValue.Create(Math.Round((double)value, 1, MidpointRounding.ToEven));
}
