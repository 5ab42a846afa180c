namespace Umbervault.Server.Storage.SoftUpdate;

/// <summary>
/// The node server's own answers: node info, and the lists of nodes whose publisher wrote none. The files, and the
/// lists that were published, are plain storage files.
/// </summary>
public sealed class NodeEndpoint(StorageFolder folder)
{
    private readonly NodeList _lists = new(folder);

    /// <summary>The answer to the request path and its content type, or null when the path is not the node server's.</summary>
    public (string Body, string ContentType)? Answer(string requestPath, ServerAddresses addresses)
    {
        if (NodePaths.Parse(requestPath) is not (var nodeId, var isInfo) || _lists.Text(nodeId) is not { } list)
            return null;
        return isInfo
            ? (NodeInfo.Build(addresses, nodeId, list), "application/json; charset=utf-8")
            : (list, "text/plain; charset=utf-8");
    }
}
