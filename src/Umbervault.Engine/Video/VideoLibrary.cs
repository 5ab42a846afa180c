namespace Umbervault.Engine.Video;

/// <summary>
/// The videos the game can open by file name ("TeachVideo.mp4"), whatever folder the name is given in. Content
/// registers them at start-up, like scene builders, so they outlive engine resets.
/// </summary>
public static class VideoLibrary
{
    static readonly Dictionary<string, IVideoSource> sources = new(StringComparer.OrdinalIgnoreCase);

    public static void Register(string fileName, IVideoSource source) => sources[Path.GetFileName(fileName)] = source;

    public static IVideoSource? Find(string url)
    {
        if (string.IsNullOrEmpty(url)) return null;
        string name = url.Replace('\\', '/');
        int slash = name.LastIndexOf('/');
        if (slash >= 0) name = name[(slash + 1)..];
        return sources.GetValueOrDefault(name);
    }
}
