/*
 * Keeps pictures as numbered PNG files on disk, and share requests as entries in a list. The
 * numbers come from the files already in the folder, so they carry on between runs, while both
 * lists start empty with each instance.
 */
using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Storage;

namespace Umbervault.Engine.Phone.Sharing;

/// <summary>
/// Sharing that stays on this machine: gallery pictures are files in the data folder's "Gallery", and share sheets
/// are recorded instead of opened.
/// </summary>
public sealed class RecordingSharing : ISharing
{
    public const string GalleryFolder = "Gallery";
    const string UriPrefix = "content://media/external/images/media/";

    public List<GalleryPicture> Gallery { get; } = [];
    public List<SharedItem> Shared { get; } = [];

    public string InsertImage(ReadOnlySpan<byte> picture, string title, string description)
    {
        int number = NextNumber();
        // The file name and the URI carry the same number, written in invariant digits so that
        // NextNumber can read it back.
        string file = PersistentFolder.PrepareFile(Path.Combine(GalleryFolder, number.ToString(CultureInfo.InvariantCulture) + ".png"));
        File.WriteAllBytes(file, picture);
        string uri = UriPrefix + number.ToString(CultureInfo.InvariantCulture);
        Gallery.Add(new GalleryPicture(uri, file, title, description));
        return uri;
    }

    public void StartChooser(ShareIntent intent, string chooserTitle)
    {
        Shared.Add(new SharedItem(intent, chooserTitle));
        Log.Info($"Phone stand-in: the share sheet \"{chooserTitle}\" would open here for {intent.StreamUri}");
    }

    /// <summary>
    /// One more than the highest number among the .png names; a name that isn't plain digits counts
    /// as 0. With 1.png, 7.png and cat.png the answer is 8, so gaps are not refilled.
    /// </summary>
    static int NextNumber()
    {
        string folder = PersistentFolder.Resolve(GalleryFolder);
        if (!Directory.Exists(folder)) return 1;
        return Directory.EnumerateFiles(folder, "*.png")
            .Select(f => int.TryParse(Path.GetFileNameWithoutExtension(f), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0)
            .DefaultIfEmpty(0).Max() + 1;
    }
}
