namespace Umbervault.Game.Core.Assets;

/// <summary>
/// How a resource path names its bundle and its asset, shared by the loader and the content build: the bundle is
/// the whole path with "/" turned into "-" and lower-cased, the asset is the path's last segment.
/// </summary>
public static class ResourcePaths
{
    /// <summary>Where sprites live; a sprite named "icon_coin" has the path "Sprites/icon_coin".</summary>
    public const string SpriteFolder = "Sprites/";

    /// <summary>Where the prepared dungeon maps live ("Map/Tutorial_MAP01").</summary>
    public const string MapFolder = "Map/";

    /// <summary>UI/Guild/Guild is in the bundle ui-guild-guild.</summary>
    public static string BundleNameOf(string path) => path.Replace('/', '-').ToLowerInvariant();

    /// <summary>UI/Guild/Guild is the asset Guild; a path without "/" is its own asset name.</summary>
    public static string AssetNameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string SpritePath(string spriteName) => SpriteFolder + spriteName;
}
