namespace Umbervault.Engine.Phone.Social;

/// <summary>
/// A sign-in service outside the game (a social network, the device's game services) whose account id the game can
/// bind to its own account. Results arrive on the main loop.
/// </summary>
public interface ISocialLogin
{
    /// <summary>The service's name as the player knows it.</summary>
    string ProviderName { get; }

    bool IsInitialized { get; }

    void Initialize(Action? done);

    bool IsLoggedIn { get; }

    /// <summary>The signed-in account's id; empty when signed out.</summary>
    string UserId { get; }

    string AccessToken { get; }

    /// <summary>Signs in, asking for the given read permissions (none for game services).</summary>
    void Login(IReadOnlyList<string> permissions, Action<SocialLoginResult> done);

    void Logout();
}
