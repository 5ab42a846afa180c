using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Umbervault.Server.Storage.SoftUpdate;

/// <summary>
/// A node's file list: the one its publisher wrote, or else one made from the node's files, each sub path with
/// its size and MD5. The node's own MD5 is that of the list, so it changes whenever any file does.
/// </summary>
public sealed class NodeList(StorageFolder folder)
{
    /// <summary>The list's text, or null when there is no such node.</summary>
    public string? Text(string nodeId)
    {
        if (nodeId.Length == 0 || folder.ResolveFolder(NodePaths.Node(nodeId)) is null)
            return null;
        if (folder.Resolve(NodePaths.List(nodeId)) is { } published)
            return File.ReadAllText(published);
        var list = new JsonObject();
        if (folder.ResolveFolder(NodePaths.Files(nodeId)) is { } files)
        {
            foreach (var subPath in SubPaths(files))
            {
                // Hidden names and links are skipped, as the storage never serves them.
                if (folder.Resolve(NodePaths.Files(nodeId) + "/" + subPath) is not { } file)
                    continue;
                list[subPath] = new JsonArray(new FileInfo(file).Length, Md5Of(File.ReadAllBytes(file)));
            }
        }
        return list.ToJsonString();
    }

    public static string Md5Of(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string Md5Of(string text) => Md5Of(Encoding.UTF8.GetBytes(text));

    private static IEnumerable<string> SubPaths(string files) =>
        Directory.EnumerateFiles(files, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(files, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal);
}
