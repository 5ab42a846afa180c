namespace Umbervault.Server.Storage;

/// <summary>Where the client looks for each storage file, relative to the storage root.</summary>
public static class StoragePaths
{
    /// <summary>The application information, which the client fetches with a random "t" query.</summary>
    public const string ApplicationInformation = "zemp/applicationInfos.json";

    public const string Maintenance = "maintenance.json";

    public const string Tables = "static-data/table/";

    public const string Patches = "patch/Android";

    /// <summary>The web pages the game opens (<see cref="StoragePages"/>).</summary>
    public const string Pages = "pages/";
}
