namespace Umbervault.Server.Tables;

/// <summary>
/// Where the designer's tables are read from: the content folder given in the options, or else the
/// <c>content</c> folder of the source tree found above the program or the working folder.
/// </summary>
public static class TableFolder
{
    public const string SourceTreeMarker = "Umbervault.slnx";
    public const string ContentFolderName = "content";
    public const string TablesFolderName = "tables";

    /// <summary>The folder of the table files; fails with a message that says where it looked.</summary>
    public static string Find(string? contentFolder)
    {
        if (contentFolder is not null)
        {
            var given = Path.Combine(Path.GetFullPath(contentFolder), TablesFolderName);
            return Directory.Exists(given)
                ? given
                : throw new DirectoryNotFoundException($"The content folder {contentFolder} has no {TablesFolderName} folder.");
        }
        var starts = new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() };
        foreach (var start in starts)
            if (Above(start) is { } root)
                return Path.Combine(root, ContentFolderName, TablesFolderName);
        throw new DirectoryNotFoundException(
            $"No game tables: neither {starts[0]} nor {starts[1]} lies inside the source tree, and no content folder was given.");
    }

    private static string? Above(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, SourceTreeMarker))
                && Directory.Exists(Path.Combine(folder.FullName, ContentFolderName, TablesFolderName)))
                return folder.FullName;
        return null;
    }
}
