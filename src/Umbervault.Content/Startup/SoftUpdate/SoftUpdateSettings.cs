using System.Text.Json.Nodes;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Startup.SoftUpdate;

namespace Umbervault.Content.Startup.SoftUpdate;

/// <summary>
/// The soft-update configuration "UrlSetting" for a node server at a storage address: node info under its node
/// folder, the answer keys it uses, and stored lists ending in ".txt".
/// </summary>
public static class SoftUpdateSettings
{
    public const string NodeFolder = "/production/files/node/";

    public static string For(Uri storage) => new JsonObject
    {
        ["NodeMd5"] = new JsonObject
        {
            ["URL"] = storage.AbsoluteUri.TrimEnd('/') + NodeFolder,
            ["Get"] = new JsonObject
            {
                ["NodeMd5"] = "NodeMd5",
                ["NodeStatus"] = "NodeStatus",
                ["NodeUrlRoot"] = "NodeUrlRoot",
                ["FileUrlRoot"] = "FileUrlRoot",
            },
        },
        ["List"] = new JsonObject { ["ListExtension"] = ".txt" },
    }.ToJsonString();

    /// <summary>Makes the configuration readable when the bundles hold none; the bundles' own one wins.</summary>
    public static void Install(Uri? storage)
    {
        if (storage is null || TextAssets.Load(TolmicSoftUpdatesConfig.PATH_URL_SETTING) is not null) return;
        string text = For(storage);
        var bundles = TextAssets.Loader;
        TextAssets.Loader = path => path == TolmicSoftUpdatesConfig.PATH_URL_SETTING ? text : bundles?.Invoke(path);
    }
}
