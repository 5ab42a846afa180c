using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Storage;

/// <summary>
/// The folder that keeps the game's files between runs. Relative names from outside (file ids, user ids) are
/// resolved only inside it, so no name can reach a file elsewhere.
/// </summary>
public static class PersistentFolder
{
    /// <summary>The folder, created when missing.</summary>
    public static string Root
    {
        get
        {
            string root = Path.GetFullPath(Application.PersistentDataPath);
            Directory.CreateDirectory(root);
            return root;
        }
    }

    /// <summary>The full path of a file or folder under the root; a name that leads outside it throws.</summary>
    public static string Resolve(string relativePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(relativePath);
        string root = Root;
        string full = Path.GetFullPath(Path.Combine(root, relativePath.TrimStart('/', '\\')));
        string prefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(prefix, OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal))
            throw new ArgumentException($"\"{relativePath}\" is not inside the persistent folder", nameof(relativePath));
        return full;
    }

    /// <summary>Like <see cref="Resolve"/>, creating the file's folder.</summary>
    public static string PrepareFile(string relativePath)
    {
        string full = Resolve(relativePath);
        if (Path.GetDirectoryName(full) is { } folder) Directory.CreateDirectory(folder);
        return full;
    }
}
