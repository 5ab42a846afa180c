using System.Text.Json;
using System.Text.Json.Nodes;

namespace Umbervault.Server.Storage;

/// <summary>
/// The application information file. The content build may publish one in the storage folder with the
/// application names, versions and patch versions; the addresses in it are always this server's own.
/// </summary>
public static class ApplicationInformation
{
    /// <summary>
    /// The file to serve; <paramref name="patchVersion"/>, when newer, replaces the published one, and
    /// <paramref name="requiredVersion"/>, when set, is the version every entry demands.
    /// </summary>
    public static string Build(string? published, ServerAddresses addresses, string applicationName, string minimumVersion, int patchVersion = 0,
        string? requiredVersion = null)
    {
        var entries = Entries(published) ?? [new JsonObject { ["name"] = applicationName, ["version"] = minimumVersion }];
        foreach (var entry in entries.OfType<JsonObject>())
        {
            entry["serverIP"] = addresses.GameUrl;
            entry["verifyingServerIP"] = addresses.GameUrl;
            entry["checkMaintenanceUrl"] = addresses.BucketUrl + StoragePaths.Maintenance;
            entry["verifyingCheckMaintenanceUrl"] = addresses.BucketUrl + StoragePaths.Maintenance;
            entry["bucketURL"] = addresses.BucketUrl;
            entry["name"] ??= applicationName;
            entry["version"] ??= minimumVersion;
            if (requiredVersion is not null)
                entry["version"] = requiredVersion;
            entry["isVerifying"] ??= "false";
            if (string.IsNullOrEmpty((string?)entry["applicationDownLoadUrl"]))
                entry["applicationDownLoadUrl"] = addresses.BucketUrl + StoragePaths.Pages + StoragePages.Update;
            entry["incrementingPatchVersion"] ??= 0;
            entry["patchVersion"] ??= 0;
            if (patchVersion > 0 && (entry["patchVersion"] is not JsonValue value || !value.TryGetValue<int>(out var listed) || listed < patchVersion))
                entry["patchVersion"] = patchVersion;
        }
        return new JsonObject { ["applicationInfos"] = entries }.ToJsonString();
    }

    /// <summary>The published entries, or null when there is no usable list.</summary>
    public static JsonArray? Entries(string? published)
    {
        if (string.IsNullOrWhiteSpace(published))
            return null;
        try
        {
            if (JsonNode.Parse(published) is not JsonObject root || root["applicationInfos"] is not JsonArray { Count: > 0 } entries)
                return null;
            root.Remove("applicationInfos");
            return entries;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
