using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Startup.Patch;

/// <summary>
/// The cache folder of downloaded patch files: the persistent data folder, files named flat in it. A name comes from
/// a downloaded checksum, so one that could lead out of the folder (a separator, "..", a drive) is never read or
/// written: every operation treats it as a file that is not there and cannot be stored.
/// </summary>
public static class FileStorage
{
    /// <summary>The cache folder, ending in a separator.</summary>
    public static string CacheFilePath => Application.PersistentDataPath.TrimEnd('/', '\\') + "/";

    public static string GetFilePath(string fileName) => CacheFilePath + fileName;

    /// <summary>Whether the name stays a plain file inside the cache folder.</summary>
    public static bool IsSafeName(string? fileName) =>
        !string.IsNullOrWhiteSpace(fileName)
        && fileName != "." && fileName != ".."
        && fileName.IndexOfAny(['/', '\\', ':']) < 0
        && fileName.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && fileName.Trim() == fileName;

    /// <summary>Creates or overwrites the file; its full path, or "" when it could not be stored.</summary>
    public static string CacheFile(string fileName, byte[] data)
    {
        if (!IsSafeName(fileName))
        {
            Log.Error($"Refused to store \"{fileName}\": the name leads out of the cache folder");
            return "";
        }
        string path = GetFilePath(fileName);
        try
        {
            Directory.CreateDirectory(CacheFilePath);
            File.WriteAllBytes(path, data);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
            return "";
        }
    }

    public static bool TryLoadFile(string fileName, out byte[]? bytes)
    {
        bytes = null;
        if (!FindFile(fileName)) return false;
        try
        {
            bytes = File.ReadAllBytes(GetFilePath(fileName));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    public static bool FindFile(string fileName) => IsSafeName(fileName) && File.Exists(GetFilePath(fileName));

    public static bool IsFileExist(string filepath) => File.Exists(filepath);

    public static void DeleteFile(string fileName)
    {
        if (!FindFile(fileName)) return;
        try { File.Delete(GetFilePath(fileName)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Error(e.Message); }
    }
}
