using Umbervault.Content.Startup.SoftUpdate;

namespace Umbervault.Content.Core.Packing;

/// <summary>
/// Publishes content/nodes/&lt;id&gt;/** as the soft-update nodes of the storage: each file of a node goes under
/// "production/files/node/&lt;id&gt;/files/", where the local node server lists and serves it. Node "0" is the root
/// node; its "AssetNodeList.txt" names the other nodes. The files are copied byte for byte.
/// </summary>
public static class NodePacker
{
    static string StorageFolder => SoftUpdateSettings.NodeFolder.Trim('/');

    public static void Pack(string folder, PackedContent packed)
    {
        if (!Directory.Exists(folder)) return;
        foreach (string node in Directory.GetDirectories(folder).Order(StringComparer.Ordinal))
        {
            string id = Path.GetFileName(node);
            var files = Directory.GetFiles(node, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
            if (files.Count == 0)
            {
                packed.Problem(node, 0, 0, "a soft-update node needs at least one file");
                continue;
            }
            foreach (string file in files)
            {
                string subPath = Path.GetRelativePath(node, file).Replace(Path.DirectorySeparatorChar, '/');
                packed.StorageFiles[$"{StorageFolder}/{id}/files/{subPath}"] = File.ReadAllBytes(file);
            }
            packed.Counts["soft-update node"] = packed.Counts.GetValueOrDefault("soft-update node") + 1;
        }
    }
}
