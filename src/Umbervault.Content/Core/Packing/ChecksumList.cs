using System.Text.Json;
using System.Text.Json.Serialization;

namespace Umbervault.Content.Core.Packing;

/// <summary>The checksum file the client reads to choose between packaged and downloaded bundles: JSON of "filePatchInfos".</summary>
public sealed record ChecksumList(IReadOnlyList<ChecksumEntry> FilePatchInfos)
{
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <summary>The list in a checksum file; an absent or unreadable file is an empty list.</summary>
    public static ChecksumList Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<ChecksumList>(File.ReadAllText(path), Json) ?? new([]) : new([]);
        }
        catch (JsonException)
        {
            return new([]);
        }
    }
}
