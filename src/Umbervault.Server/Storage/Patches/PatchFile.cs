using System.Text.Json.Serialization;

namespace Umbervault.Server.Storage.Patches;

/// <summary>One file of a patch checksum: bundle file name, MD5 in upper-case hexadecimal, version (greater is newer) and size.</summary>
public sealed record PatchFile(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("md5")] string Md5,
    [property: JsonPropertyName("version")] int Version,
    [property: JsonPropertyName("size")] long Size);
