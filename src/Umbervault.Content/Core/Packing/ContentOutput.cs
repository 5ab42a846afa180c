using System.Reflection;
using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Core.Packing;

/// <summary>
/// Where this build's content went: the build writes to the repository's artifacts folder and records it in the
/// assembly, so the executable, the tests and the local server find it without being told.
/// </summary>
public static class ContentOutput
{
    /// <summary>The output folder of the content build.</summary>
    public static string Folder { get; } = Path.GetFullPath(
        typeof(ContentOutput).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "ContentOutputFolder")?.Value
        ?? Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The storage folder the local server serves (its <c>StorageFolder</c>).</summary>
    public static string StorageFolder => Path.Combine(Folder, ContentLayout.Storage);

    /// <summary>The application's packaged assets; the patch step reads "Android/checksum.txt" and "Android/Files/" in it.</summary>
    public static string PackagedFolder => Path.Combine(Folder, ContentLayout.Packaged);

    /// <summary>
    /// Registers the built-in resources (the tables "TipSetting" and "DefaultLanguageSetting", the text table
    /// "Localization", the files of content/config as "Config/...") with the engine, read from the packaged folder;
    /// false when the content has not been built.
    /// </summary>
    public static bool RegisterBuiltInResources()
    {
        string folder = ContentLayout.BuiltIns(Folder);
        if (!Directory.Exists(folder)) return false;
        foreach (string file in Directory.GetFiles(folder, "*.bytes", SearchOption.AllDirectories))
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace(Path.DirectorySeparatorChar, '/');
            BuiltinResources.RegisterBytes(path, File.ReadAllBytes(file));
        }
        return true;
    }
}
