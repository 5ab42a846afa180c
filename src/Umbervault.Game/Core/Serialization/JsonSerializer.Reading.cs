/*
 * Rebuilds objects from parsed JSON by walking the mapped fields. DeserializeFromString parses the
 * text and hands the root to Deserialize, which fills one object and asks DeserializeToObject for
 * each field's value; that method picks a conversion by the field's type and calls Deserialize
 * again for nested objects, so the two recurse down the tree. Conversion helpers throw on input
 * they cannot read, and the per-field catch in Deserialize stops the exception there, so one bad
 * field does not cost the rest of the object.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Core.Serialization;

public sealed partial class JsonSerializer
{
    /// <summary>
    /// The runtime's own name for the instance field inside an enum. The writer gets it by listing
    /// an enum's fields like those of any other object, so the two sides agree only while this text
    /// stays the same.
    /// </summary>
    const string EnumValueKey = "value__";
    const string EpochMillisecondsKey = "$date";

    /// <summary>Parses the text and fills a <typeparamref name="T"/> from its top-level object. Throws on malformed text.</summary>
    public T? DeserializeFromString<T>(string text) =>
        (T?)Deserialize(typeof(T), JsonNode.Parse(text) as JsonObject, default(T));

    /// <summary>
    /// A new object of the type (or <paramref name="defaultObject"/> when the type cannot be made) with every mapped
    /// field whose name is a key filled from its value. A field that fails is logged and left as it was.
    /// </summary>
    public object? Deserialize(Type type, JsonObject? json, object? defaultObject)
    {
        if (json is null) return null;
        // Enums go first because they are value types and would otherwise pass CanConstruct.
        // {"value__":3} gives the member numbered 3; without that key the caller's default comes
        // back.
        if (type.IsEnum)
            return json[EnumValueKey] is { } number ? Enum.ToObject(type, ToNumber<long>(number)) : defaultObject;
        // Held as object so that a struct stays in one box: SetValue below changes that box, and
        // the same box is returned.
        object? result = CanConstruct(type) ? Activator.CreateInstance(type) : defaultObject;
        if (result is null) return null;
        foreach (var field in JsonFields.Of(type))
        {
            string key = KeyOf(field);
            // An absent key keeps what the constructor set, which is also how an empty list left
            // out by the writer comes back. An explicit null goes on and clears a reference field.
            if (!json.TryGetPropertyValue(key, out var value)) continue;
            object? current = null;
            try
            {
                // The present value goes along as the default, so a nested object whose type
                // cannot be constructed is filled in place.
                current = field.GetValue(result);
                field.SetValue(result, DeserializeToObject(field.FieldType, value, current));
            }
            catch (Exception e)
            {
                // Reached once per failing field, at the innermost object. A bad element in a list
                // of numbers has no object of its own, so it fails the whole list field.
                Log.Exception(e);
                Log.Error("field type: " + field.FieldType);
                Log.Error("field: " + field.Name);
                Log.Error("key: " + key);
                Log.Error("object: " + result);
                Log.Error("value: " + (value?.ToJsonString() ?? "null"));
                Log.Error("current: " + (current ?? "null"));
            }
        }
        return result;
    }

    /// <summary>The value of the type that a JSON value stands for; nothing for no value.</summary>
    public object? DeserializeToObject(Type type, JsonNode? value, object? defaultValue)
    {
        if (value is null) return null;
        // int? is handled as int; null has already returned above.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(Vector3))
        {
            var array = value.AsArray();
            return new Vector3(ToNumber<float>(array[0]!), ToNumber<float>(array[1]!), ToNumber<float>(array[2]!));
        }
        // A field typed object receives text whatever the JSON kind, so 5 arrives as "5".
        if (type == typeof(string) || type == typeof(object)) return TextOf(value);
        if (type == typeof(DateTime)) return ToDate(value);
        if (!type.IsPrimitive)
        {
            // Order matters: a dictionary must be caught before the plain object arm, which would
            // look for the dictionary's private fields. Enums also arrive here and go through
            // Deserialize.
            return value switch
            {
                JsonArray array when ListType(type) is { } elementType => ToList(type, elementType, array),
                JsonObject json when DictionaryTypes(type) is { } kinds => ToDictionary(type, kinds, json),
                JsonObject json => Deserialize(type, json, defaultValue),
                _ => TextOf(value),
            };
        }
        if (type == typeof(int)) return ToNumber<int>(value);
        if (type == typeof(float)) return ToNumber<float>(value);
        if (type == typeof(double)) return ToNumber<double>(value);
        if (type == typeof(uint)) return ToNumber<uint>(value);
        if (type == typeof(long)) return ToNumber<long>(value);
        if (type == typeof(bool)) return IsTrue(value);
        // The remaining primitives, such as byte and char, are written as invariant text and read
        // back the same way. Unlike ToNumber, this refuses a fraction for a whole type.
        return Convert.ChangeType(TextOf(value), type, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Structs need no declared constructor; classes need a public one without parameters.
    /// Interfaces count as abstract.
    /// </summary>
    static bool CanConstruct(Type type) =>
        !type.IsAbstract && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null);

    object ToList(Type listType, Type elementType, JsonArray array)
    {
        // Elements get no default, so one whose type cannot be constructed becomes null.
        var items = array.Select(e => DeserializeToObject(elementType, e, null)).ToList();
        if (listType.IsArray)
        {
            // Arrays have a fixed length and reject Add, so they are created at full size and set
            // by index.
            var result = Array.CreateInstance(elementType, items.Count);
            for (int i = 0; i < items.Count; i++) result.SetValue(items[i], i);
            return result;
        }
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (var item in items) list.Add(item);
        return list;
    }

    object ToDictionary(Type dictionaryType, Type[] kinds, JsonObject json)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(dictionaryType)!;
        // The indexer overwrites, so "1" and "01" under an int key end as one entry holding the
        // later value.
        foreach (var (key, item) in json)
            dictionary[ToKey(kinds[0], key)] = DeserializeToObject(kinds[1], item, null);
        return dictionary;
    }

    /// <summary>
    /// JSON keys are text. Enum keys are matched by member name, as the writer stores them; other
    /// types go through the ordinary conversion as a JSON string, so "42" becomes the int 42.
    /// </summary>
    object ToKey(Type keyType, string key) =>
        keyType == typeof(string) ? key
        : keyType.IsEnum ? Enum.Parse(keyType, key)
        : DeserializeToObject(keyType, JsonValue.Create(key), null)!;

    static Type? ListType(Type type)
    {
        if (type.IsArray) return type.GetElementType();
        // Only closed generic lists qualify; a non-generic subclass of a list yields null and is
        // treated as a plain object.
        return typeof(IList).IsAssignableFrom(type) && type.IsGenericType && CanConstruct(type)
            ? type.GetGenericArguments()[0] : null;
    }

    static Type[]? DictionaryTypes(Type type) =>
        typeof(IDictionary).IsAssignableFrom(type) && type.IsGenericType && CanConstruct(type)
            && type.GetGenericArguments() is { Length: 2 } kinds ? kinds : null;

    static DateTime ToDate(JsonNode value)
    {
        // Text carries no zone and is taken as local time, to the whole second.
        if (value.GetValueKind() == JsonValueKind.String
            && DateTime.TryParseExact(value.GetValue<string>(), DateFormat, CultureInfo.CurrentCulture,
                DateTimeStyles.AssumeLocal, out var date))
            return date;
        // The object form counts from the Unix epoch and stays in UTC: {"$date":1500} is 1.5
        // seconds past it.
        if (value is JsonObject json && json[EpochMillisecondsKey] is { } milliseconds)
            return DateTime.UnixEpoch.AddMilliseconds(ToNumber<double>(milliseconds));
        throw new FormatException("Not a date: " + value.ToJsonString());
    }

    /// <summary>True for the number 1 (a JSON true counts as 1) and the texts "TRUE", "True" and "true".</summary>
    static bool IsTrue(JsonNode value) => value.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.Number => double.Parse(value.ToJsonString(), CultureInfo.InvariantCulture) == 1,
        JsonValueKind.String => value.GetValue<string>() is "TRUE" or "True" or "true",
        _ => false,
    };

    /// <summary>
    /// Strings lose their quotes; other kinds keep their raw JSON, so 12 and "12" both give 12.
    /// </summary>
    static string TextOf(JsonNode value) =>
        value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString();

    /// <summary>A number (or numeric text) as <typeparamref name="T"/>; fractions are cut toward zero for whole types.</summary>
    static T ToNumber<T>(JsonNode value) where T : System.Numerics.INumber<T>
    {
        string text = TextOf(value);
        // Parsing as a whole number first keeps large long values exact, which a detour through
        // double would round.
        if (T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)) return whole;
        // "3.7" as int becomes 3 and "1e3" becomes 1000; 3000000000 as int throws
        // OverflowException instead of wrapping.
        return T.CreateChecked(double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture));
    }
}
