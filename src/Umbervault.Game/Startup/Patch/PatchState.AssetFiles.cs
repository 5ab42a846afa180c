using System.Text;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;

namespace Umbervault.Game.Startup.Patch;

// Which copy of each bundle the loader reads, and the record of what was downloaded.
public sealed partial class PatchState
{
    /// <summary>
    /// Every packaged bundle from the packaged folder, except those the local checksum holds in a newer version,
    /// which come from the cache; the table goes to the bundle loader.
    /// </summary>
    public static void InitAssetBundleSystem()
    {
        var packaged = Patch.LoadStreamingAssetChecksum();
        if (packaged is not { Count: > 0 })
        {
            Log.Error("沒有checksum放在StreamingAssetPath");
            return;
        }
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in packaged.Keys) map[name] = Patch.GetFilePathInStreamingAsset(name);
        if (FileStorage.TryLoadFile(Patch.GetChecksumTXTFileName(), out var bytes) && Patch.ParseChecksum(bytes) is { } local)
            foreach (var file in local.Values)
                if (FileStorage.IsSafeName(file.name) && Patch.IsFileNewerThanChecksum(file, packaged))
                    map[file.name] = FileStorage.GetFilePath(file.name);
        if (!AssetBundleManager.Instance.Init(map)) Log.Error("初始化AssetBundleManager失敗");
    }

    /// <summary>Writes the checksum, in its order, as the local checksum file (UTF-8, no byte-order mark).</summary>
    public static void SaveLocalChecksum(IReadOnlyDictionary<string, FilePatchInfo> checksum)
    {
        var info = new PatchInfo();
        info.SetFilePatchInfos([.. checksum.Values]);
        FileStorage.CacheFile(Patch.GetChecksumTXTFileName(), new UTF8Encoding(false).GetBytes(Paser.Serialize(info)));
    }
}
