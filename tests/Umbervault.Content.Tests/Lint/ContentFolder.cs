/*
 * Finds the repository root once by climbing to the nearest folder that holds the solution file,
 * and derives the content path from it.
 */
namespace Umbervault.Content.Tests.Lint;

/// <summary>The repository's content folder, found by walking up from the test's base directory.</summary>
public static class ContentFolder
{
    public static string Repository { get; } = Find(AppContext.BaseDirectory);

    public static string Content => Path.Combine(Repository, "content");

    private static string Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Umbervault.slnx")))
            {
                return dir.FullName;
            }
        }

        // Raised while the static property is initialised, so callers meet it wrapped in a
        // TypeInitializationException.
        throw new DirectoryNotFoundException($"No folder above {start} holds Umbervault.slnx.");
    }
}
