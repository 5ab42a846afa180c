namespace Umbervault.Content.Core.Packing;

/// <summary>
/// How the content build lays out its output folder. "packaged" is what ships inside the application (the bundles
/// under the platform's folder, the built-in resources beside it); "storage" is the cloud storage as the local
/// server serves it, with the tables for download and the patch of <see cref="PatchVersion"/> listing every bundle.
/// </summary>
public static class ContentLayout
{
    public const string Platform = Game.Core.Assets.AssetBundleManager.PlatformName;

    /// <summary>The patch version the application information names when nothing newer is published.</summary>
    public const int PatchVersion = 0;

    public const string Packaged = "packaged";
    public const string Storage = "storage";
    public const string ChecksumFile = "checksum.txt";

    public static string PackagedChecksum(string output) => Path.Combine(output, Packaged, Platform, ChecksumFile);

    public static string PackagedBundles(string output) => Path.Combine(output, Packaged, Platform, "Files");

    public static string BuiltIns(string output) => Path.Combine(output, Packaged, "Resources");

    public static string Tables(string output) => Path.Combine(output, Storage, "static-data", "table");

    public static string Patches(string output) => Path.Combine(output, Storage, "patch", Platform);

    /// <summary>The version name of a patch's checksum ("checksum0").</summary>
    public static string ChecksumName(int patchVersion) => "checksum" + patchVersion.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
