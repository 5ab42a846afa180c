namespace Umbervault.Server.Storage;

/// <summary>
/// The folder of storage files. A request path is turned into a file only when it names a plain file inside
/// the folder: no dot segments, no hidden names, no links that could lead out, no directories. Folders are
/// found by the same rules for the handlers that list them.
/// </summary>
public sealed class StorageFolder
{
    private const int MaxPathLength = 1024;
    private static readonly char[] Forbidden = [.. Path.GetInvalidFileNameChars(), '\\', ':'];

    public StorageFolder(string? root) =>
        Root = root is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public string? Root { get; }

    /// <summary>The file a decoded request path names, or null when it names none that may be served.</summary>
    public string? Resolve(string requestPath) => Locate(requestPath) is { } full && File.Exists(full) ? full : null;

    /// <summary>The folder a decoded request path names, under the same rules as a file.</summary>
    public string? ResolveFolder(string requestPath) => Locate(requestPath) is { } full && Directory.Exists(full) ? full : null;

    private string? Locate(string requestPath)
    {
        if (Root is null || requestPath.Length is 0 or > MaxPathLength)
            return null;
        var segments = requestPath.TrimStart('/').Split('/');
        if (segments.Any(segment => segment.Length == 0 || segment.StartsWith('.') || segment.IndexOfAny(Forbidden) >= 0))
            return null;
        var full = Path.GetFullPath(Path.Combine([Root, .. segments]));
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return null;
        var current = Root;
        foreach (var segment in segments)
        {
            current = Path.Combine(current, segment);
            if (new FileInfo(current).LinkTarget is not null)
                return null;
        }
        return full;
    }
}
