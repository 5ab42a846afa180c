/*
 * Turns settings into indented UTF-8 JSON and back for SettingsStore, holding no state of its own.
 * Write emits the entries in the order given, each as an object with a single tag naming its kind.
 * Read checks the envelope, then passes each entry to ReadValue, whose null becomes an
 * InvalidDataException, so one bad entry rejects the whole file.
 */
using System.Globalization;
using System.Text.Json;

namespace Umbervault.Engine.Storage;

/// <summary>
/// The settings file: a JSON object with a format number and the values, each tagged with its kind
/// (<c>{"format":1,"values":{"agree":{"int":1}}}</c>). Floats that JSON cannot hold are written as text.
/// </summary>
static class SettingsFile
{
    /// <summary>
    /// Write stamps this number and Read accepts no other, so changing it makes existing files
    /// unreadable and SettingsStore sets them aside.
    /// </summary>
    const int Format = 1;
    const string TextTag = "text", IntTag = "int", FloatTag = "float";

    public static byte[] Write(IEnumerable<KeyValuePair<string, SettingValue>> values)
    {
        using var buffer = new MemoryStream();
        // The writer buffers its output, so it must be disposed before the buffer is copied.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", Format);
            json.WriteStartObject("values");
            foreach (var (key, value) in values)
            {
                json.WriteStartObject(key);
                switch (value.Kind)
                {
                    case SettingKind.Text: json.WriteString(TextTag, value.Text); break;
                    case SettingKind.Int: json.WriteNumber(IntTag, value.Int); break;
                    // WriteNumber throws on NaN and infinities, so they fall to the next case as
                    // invariant text, which ReadValue parses back.
                    case SettingKind.Float when float.IsFinite(value.Float): json.WriteNumber(FloatTag, value.Float); break;
                    case SettingKind.Float: json.WriteString(FloatTag, value.Float.ToString(CultureInfo.InvariantCulture)); break;
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Reads the values; anything that is not a well-formed settings file throws <see cref="InvalidDataException"/>.</summary>
    public static Dictionary<string, SettingValue> Read(ReadOnlySpan<byte> contents)
    {
        try
        {
            var reader = new Utf8JsonReader(contents);
            using var document = JsonDocument.ParseValue(ref reader);
            var root = document.RootElement;
            // Kinds are tested first because TryGetProperty and TryGetInt32 throw
            // InvalidOperationException on the wrong kind, which the catch below does not
            // translate.
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.Number || !format.TryGetInt32(out int number) || number != Format
                || !root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("not a settings file of a known format");

            // Assigning by index lets a repeated name keep its last value.
            var result = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
            foreach (var entry in values.EnumerateObject())
                result[entry.Name] = ReadValue(entry.Value) ?? throw new InvalidDataException($"bad value for \"{entry.Name}\"");
            return result;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    /// <summary>
    /// Gives null unless the element has exactly one property with a known tag and a fitting value:
    /// {"int":1} gives an Int, while {"int":1.5} and {} give null.
    /// </summary>
    static SettingValue? ReadValue(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object) return null;
        var properties = element.EnumerateObject();
        if (!properties.MoveNext()) return null;
        var tagged = properties.Current;
        if (properties.MoveNext()) return null;
        var value = tagged.Value;
        return tagged.Name switch
        {
            TextTag when value.ValueKind == JsonValueKind.String => SettingValue.OfText(value.GetString()!),
            IntTag when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i) => SettingValue.OfInt(i),
            FloatTag when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float f) => SettingValue.OfFloat(f),
            FloatTag when value.ValueKind == JsonValueKind.String
                && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float f) => SettingValue.OfFloat(f),
            _ => null,
        };
    }
}
