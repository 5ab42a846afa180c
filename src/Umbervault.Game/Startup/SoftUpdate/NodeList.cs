using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Umbervault.Game.Startup.SoftUpdate;

/// <summary>
/// Reading node lists: one JSON object whose members are files, each an array of the size in bytes and the MD5.
/// A key given twice keeps its last value, as a hash table would.
/// </summary>
public static class NodeList
{
    /// <summary>The list in the text; none when the text is not one JSON object.</summary>
    public static JsonObject? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            var list = new JsonObject();
            foreach (var member in document.RootElement.EnumerateObject())
                list[member.Name] = JsonNode.Parse(member.Value.GetRawText());
            // Writing it out once reaches every nested value, so a malformed one fails here and not at the save.
            _ = list.ToJsonString();
            return list;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Element 0 of an entry as a size, cut to a whole number of bytes; 0 when there is none.</summary>
    public static uint Size(JsonNode? entry)
    {
        // The number's text, as a value made in code holds whatever number type it was made from.
        if (entry is not JsonArray { Count: > 0 } array || array[0] is not JsonValue value
            || value.GetValueKind() != JsonValueKind.Number
            || !double.TryParse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number)) return 0;
        double size = Math.Truncate(number);
        return size <= 0 ? 0 : size >= uint.MaxValue ? uint.MaxValue : (uint)size;
    }

    /// <summary>Element 1 of an entry, the file's MD5; none when it is not text.</summary>
    public static string? Md5(JsonNode? entry) =>
        entry is JsonArray { Count: > 1 } array && array[1] is JsonValue value && value.TryGetValue(out string? md5) ? md5 : null;
}
