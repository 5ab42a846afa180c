using System.Text.Json.Nodes;

namespace Umbervault.Server.Storage.SoftUpdate;

/// <summary>The node-info answer: the node's MD5, its status, the address of its list and the prefix of its files.</summary>
public static class NodeInfo
{
    public const string NodeMd5 = "NodeMd5";
    public const string NodeStatus = "NodeStatus";
    public const string NodeUrlRoot = "NodeUrlRoot";
    public const string FileUrlRoot = "FileUrlRoot";

    /// <summary>Every published node is on.</summary>
    public const string On = "1";

    public static string Build(ServerAddresses addresses, string nodeId, string listText)
    {
        var node = addresses.StorageUrl + NodePaths.Node(Uri.EscapeDataString(nodeId));
        return new JsonObject
        {
            [NodeMd5] = NodeList.Md5Of(listText),
            [NodeStatus] = On,
            [NodeUrlRoot] = node + "/" + NodePaths.ListName,
            [FileUrlRoot] = node + "/" + NodePaths.FilesFolder + "/",
        }.ToJsonString();
    }
}
