namespace Umbervault.Server.Storage.SoftUpdate;

/// <summary>
/// Where the soft-update nodes lie in the storage and on the web, the two alike: a folder per node id holding the
/// node's files under "files/" and, when the publisher wrote one, its list "NodeList.txt".
/// </summary>
public static class NodePaths
{
    public const string Folder = "production/files/node/";

    /// <summary>The node-info request is the node's id with this suffix, beside the node's folder.</summary>
    public const string InfoSuffix = ".jsp";

    public const string ListName = "NodeList.txt";

    public const string FilesFolder = "files";

    public static string Node(string nodeId) => "/" + Folder + nodeId;

    public static string List(string nodeId) => Node(nodeId) + "/" + ListName;

    public static string Files(string nodeId) => Node(nodeId) + "/" + FilesFolder;

    /// <summary>The node id of a node-info or list request path; null for any other path.</summary>
    public static (string NodeId, bool IsInfo)? Parse(string requestPath)
    {
        var path = requestPath.TrimStart('/');
        if (!path.StartsWith(Folder, StringComparison.Ordinal))
            return null;
        var rest = path[Folder.Length..];
        if (rest.EndsWith(InfoSuffix, StringComparison.Ordinal) && !rest.Contains('/'))
            return (rest[..^InfoSuffix.Length], true);
        var slash = rest.IndexOf('/');
        return slash > 0 && rest[(slash + 1)..] == ListName ? (rest[..slash], false) : null;
    }
}
