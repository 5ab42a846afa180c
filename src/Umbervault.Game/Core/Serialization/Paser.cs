using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Core.Serialization;

/// <summary>JSON text to and from objects through the shared <see cref="JsonSerializer"/>; reading never throws.</summary>
public static class Paser
{
    static readonly JsonSerializerOptions writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Serialize(object? obj) =>
        JsonSerializer.jsonSerializer.SerializeToJson(obj)?.ToJsonString(writing) ?? "null";

    /// <summary>The object in the text; the type's default for an empty or unreadable text, which is logged.</summary>
    public static T? Deserialize<T>(string? text)
    {
        if (string.IsNullOrEmpty(text)) return default;
        try
        {
            return JsonNode.Parse(text) is JsonObject json
                ? (T?)JsonSerializer.jsonSerializer.Deserialize(typeof(T), json, default(T))
                : default;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Log.Error("JSON_ERROR:" + text);
            return default;
        }
    }
}
