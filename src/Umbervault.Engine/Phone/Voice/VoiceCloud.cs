using System.Text.RegularExpressions;

namespace Umbervault.Engine.Phone.Voice;

/// <summary>
/// Where uploaded clips are kept, by file id: a folder on this machine. Several clients on one machine can share a
/// folder, so a clip one player sends can be heard by another. File ids are checked before they touch a path.
/// </summary>
sealed partial class VoiceCloud(string folder)
{
    public string Folder { get; } = folder;

    public static bool IsFileId(string fileId) => FileIdPattern().IsMatch(fileId);

    /// <summary>Stores a copy of the clip and answers its new file id.</summary>
    public string Upload(string clipPath)
    {
        Directory.CreateDirectory(Folder);
        string fileId = Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(12));
        File.Copy(clipPath, PathOf(fileId));
        return fileId;
    }

    public bool Download(string fileId, string targetPath)
    {
        string source = PathOf(fileId);
        if (!File.Exists(source)) return false;
        if (Path.GetDirectoryName(Path.GetFullPath(targetPath)) is { } target) Directory.CreateDirectory(target);
        File.Copy(source, targetPath, overwrite: true);
        return true;
    }

    string PathOf(string fileId) => IsFileId(fileId)
        ? Path.Combine(Folder, fileId + ".dat")
        : throw new ArgumentException($"\"{fileId}\" is not a voice file id", nameof(fileId));

    [GeneratedRegex("^[A-Za-z0-9_-]{1,128}$")]
    private static partial Regex FileIdPattern();
}
