/*
 * Finds the repository once, by walking up from the test assembly's folder to the first one that
 * holds Umbervault.slnx, and lists content files below it.
 */
namespace Umbervault.Content.Tests.Check;

/// <summary>The repository these tests were built from, found upward from the test assembly.</summary>
public static class Repository
{
    public static string Root { get; } = Find(AppContext.BaseDirectory);

    public static string Content => Path.Combine(Root, "content");

    /// <summary>
    /// A folder that does not exist gives an empty array, where GetFiles would throw.
    /// </summary>
    public static string[] Files(string folder, string pattern) =>
        Directory.Exists(Path.Combine(Content, folder)) ? Directory.GetFiles(Path.Combine(Content, folder), pattern, SearchOption.AllDirectories) : [];

    static string Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Umbervault.slnx"))) return folder.FullName;
        // Find runs in a static initializer, so callers see this wrapped in a
        // TypeInitializationException.
        throw new DirectoryNotFoundException($"No repository above {start}");
    }
}
