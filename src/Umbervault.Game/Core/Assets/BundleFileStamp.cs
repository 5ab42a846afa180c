namespace Umbervault.Game.Core.Assets;

/// <summary>Which file a bundle was opened from, and how that file looked then, to notice a patched copy.</summary>
internal readonly record struct BundleFileStamp(string Path, long Length, DateTime WrittenUtc)
{
    public static BundleFileStamp Of(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? new(file.FullName, file.Length, file.LastWriteTimeUtc) : new(file.FullName, -1, default);
    }

    /// <summary>Whether <paramref name="path"/> is still this very file, unchanged.</summary>
    public bool Matches(string? path) => !string.IsNullOrEmpty(path) && Of(path) == this;
}
