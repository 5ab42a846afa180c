using System.Formats.Tar;
using System.Text;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Storage;
using Umbervault.Engine.Web;
using Umbervault.Game.Core.Web;

namespace Umbervault.Game.Startup.SoftUpdate;

/// <summary>
/// Writes downloaded files and node lists into the soft-update folder, unpacks tar archives, deletes files and
/// prunes emptied folders. Paths come from node lists and node ids, so every path is checked to stay in its folder:
/// a file below the asset root, or a stored list or MD5 directly in the soft-update folder. A path that would leave
/// it is refused: writing throws as a failed write does, deleting only warns.
/// </summary>
public sealed class SoftUpdatesWriter
{
    const string TarExtension = ".tar";

    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Whether the library may read or write the path: below the asset root, or a file directly in the soft-update folder.</summary>
    public static bool IsInsideStorage(string path) => Locate(path) is (var full, var assets) &&
        (IsBelow(full, assets) || string.Equals(Path.GetDirectoryName(full), Path.GetDirectoryName(assets.TrimEnd(Path.DirectorySeparatorChar)), Ordinal));

    /// <summary>Whether the path lies below the asset root (never the root itself).</summary>
    public static bool IsInsideAssets(string path) => Locate(path) is (var full, var assets) && IsBelow(full, assets);

    static StringComparison Ordinal => OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    static bool IsBelow(string full, string assets) => full.StartsWith(assets, Ordinal) && full.Length > assets.Length;

    /// <summary>The full path and the asset root with its closing separator; none for a path with a ".." segment.</summary>
    static (string Full, string Assets)? Locate(string path)
    {
        if (path.Split('/', '\\').Contains("..")) return null;
        try
        {
            return (Path.GetFullPath(path), Path.GetFullPath(TolmicSoftUpdatesConfig.PATH_ASSET) + Path.DirectorySeparatorChar);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    public void WriteToFile(string destPath, string text)
    {
        Refuse(destPath);
        CheckFolder(destPath);
        AtomicFile.WriteAllBytes(destPath, utf8.GetBytes(text));
    }

    /// <summary>Writes the bytes, or unpacks them into the file's folder when the path ends in ".tar".</summary>
    public void WriteToFile(string destPath, byte[] bytes)
    {
        Log.Info(destPath);
        Refuse(destPath);
        CheckFolder(destPath);
        if (Path.GetExtension(destPath) == TarExtension) Unpack(bytes, destPath[..destPath.LastIndexOf('/')]);
        else AtomicFile.WriteAllBytes(destPath, bytes);
    }

    /// <summary>A finished request: its text for a ".txt" path, its bytes otherwise.</summary>
    public void WriteToFile(string destPath, TolmicWWW request)
    {
        if (IsText(destPath)) WriteToFile(destPath, request.text);
        else WriteToFile(destPath, request.bytes ?? throw new IOException($"The request for {destPath} has no bytes."));
    }

    public void WriteToFile(string destPath, WebRequest request)
    {
        if (IsText(destPath)) WriteToFile(destPath, request.Text);
        else WriteToFile(destPath, request.Bytes ?? throw new IOException($"The request for {destPath} has no bytes."));
    }

    /// <summary>Makes the folder of the path with every missing parent.</summary>
    public void CheckFolder(string destPath)
    {
        int slash = destPath.LastIndexOf('/');
        if (slash < 0) return;
        string folder = destPath[..slash];
        if (Directory.Exists(folder)) return;
        Log.Warning("iDestPath : " + folder);
        Directory.CreateDirectory(folder);
    }

    /// <summary>Deletes a file, or an empty folder, then every folder it leaves empty up to the asset root.</summary>
    public void DeleteFile(string destPath)
    {
        if (IsInsideAssets(destPath) && File.Exists(destPath)) File.Delete(destPath);
        else if (IsInsideAssets(destPath) && Directory.Exists(destPath)) Directory.Delete(destPath);
        else
        {
            Log.Warning("Invalid path or no read permission. (Path: " + destPath + ")");
            return;
        }
        CheckFolderIsNull(destPath);
    }

    /// <summary>Deletes the path's folder when it is empty, never the asset root itself.</summary>
    public void CheckFolderIsNull(string destPath)
    {
        int slash = destPath.LastIndexOf('/');
        if (slash < 0) return;
        string folder = destPath[..slash];
        if (folder + "/" == TolmicSoftUpdatesConfig.MergeLocalFilePath("")) return;
        if (Directory.Exists(folder) && !Directory.EnumerateFileSystemEntries(folder).Any()) DeleteFile(folder);
    }

    static bool IsText(string path) => Path.GetExtension(path).Equals(".txt", StringComparison.OrdinalIgnoreCase);

    static void Refuse(string destPath)
    {
        if (!IsInsideStorage(destPath)) throw new IOException($"{destPath} is outside the soft-update folder.");
    }

    /// <summary>Unpacks only when every entry is a plain file or folder that stays inside the target folder.</summary>
    static void Unpack(byte[] archive, string folder)
    {
        string root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
        try
        {
            using var reader = new TarReader(new MemoryStream(archive, writable: false));
            while (reader.GetNextEntry() is { } entry)
            {
                if (entry.EntryType is not (TarEntryType.RegularFile or TarEntryType.V7RegularFile or TarEntryType.Directory
                    or TarEntryType.GlobalExtendedAttributes))
                    throw new IOException($"The archive entry {entry.Name} is neither a file nor a folder.");
                if (entry.Name.Split('/', '\\').Contains("..") || Path.IsPathRooted(entry.Name)
                    || !Path.GetFullPath(Path.Combine(root, entry.Name)).StartsWith(root, StringComparison.Ordinal))
                    throw new IOException($"The archive entry {entry.Name} leads out of {folder}.");
            }
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or ArgumentException)
        {
            throw new IOException($"The archive for {folder} is damaged: {e.Message}", e);
        }
        Tar.ExtractToDirectory(archive, folder);
    }
}
