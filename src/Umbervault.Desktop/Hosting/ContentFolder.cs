namespace Umbervault.Desktop.Hosting;

/// <summary>The designers' content folder of a working copy, found by walking up from the executable.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Find();

    public static string Sprites => Path.Combine(Root, "sprites");

    static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(folder.FullName, "Umbervault.slnx")))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
