namespace Umbervault.Game.Startup.Login;

/// <summary>
/// The addresses the login reads from the storage this run uses (<see cref="StorageAddress"/>): the application
/// information, and the pages of the built-in tables, which name a path under the storage unless they are whole web
/// addresses.
/// </summary>
public static class LoginAddresses
{
    public const string ApplicationInformationPath = "/zemp/applicationInfos.json?t=";

    /// <summary>The game's page on the social network, under the storage.</summary>
    public const string FanPagePath = "pages/fans.html";

    /// <summary>The storage's address without a closing slash; empty before the host has set it.</summary>
    public static string StorageUrl => StorageAddress.Url?.GetLeftPart(UriPartial.Path).TrimEnd('/') ?? "";

    /// <summary>The application information's address before its random number.</summary>
    public static string ApplicationInformationUrl => StorageUrl + ApplicationInformationPath;

    /// <summary>A whole web address as it is; anything else as a path under the storage.</summary>
    public static string Resolve(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") return address;
        return StorageUrl + "/" + address.TrimStart('/');
    }
}
