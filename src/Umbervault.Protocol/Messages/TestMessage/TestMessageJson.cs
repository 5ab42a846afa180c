using System.Text.Json;

namespace Umbervault.Protocol.Messages.TestMessage;

/// <summary>
/// The JSON text of a test action: one object with the record's public fields by name. Reading gives none for text
/// that is not such an object, because the text comes from other players.
/// </summary>
public static class TestMessageJson
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T? Read<T>(string text) where T : class
    {
        try { return JsonSerializer.Deserialize<T>(text, Options); }
        catch (JsonException) { return null; }
    }
}
