namespace Umbervault.Game.Startup.Login;

/// <summary>
/// Where the login finds cloud storage: the deployment's storage address, set by the host before the login scene
/// opens. The application information lies under it, and page addresses of the built-in tables that are not whole
/// web addresses are read relative to it.
/// </summary>
public static class LoginAddresses
{
    public const string ApplicationInformationPath = "/zemp/applicationInfos.json?t=";

    /// <summary>The game's page on the social network, relative to the storage.</summary>
    public const string FanPagePath = "pages/fans.html";

    /// <summary>The storage's address without a closing slash, such as "http://127.0.0.1:8080".</summary>
    public static string StorageUrl { get; private set; } = "";

    /// <summary>Points the login at a storage; the primary and backup addresses of the application information follow it.</summary>
    public static void UseStorage(string storageUrl, string? backupStorageUrl = null)
    {
        StorageUrl = storageUrl.TrimEnd('/');
        FSM.CheckVersionState.VersionURL = StorageUrl + ApplicationInformationPath;
        FSM.CheckVersionState.BackupVersionURL = (backupStorageUrl?.TrimEnd('/') ?? StorageUrl) + ApplicationInformationPath;
    }

    /// <summary>A whole web address as it is; anything else as a path under the storage.</summary>
    public static string Resolve(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") return address;
        return StorageUrl + "/" + address.TrimStart('/');
    }
}
