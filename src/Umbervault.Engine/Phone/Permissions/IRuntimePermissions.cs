namespace Umbervault.Engine.Phone.Permissions;

/// <summary>Run-time permissions: asking the player, and the application's page in the device settings.</summary>
public interface IRuntimePermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks for a permission; exactly one of the answers follows, on the main loop.</summary>
    void Request(string permission, Action onAllow, Action onDeny, Action onDenyAndNeverAskAgain);

    /// <summary>Opens the device's settings page of this application (an intent with the package's URI).</summary>
    void OpenAppSettings(string action, string dataUri, string category, int flags);
}
