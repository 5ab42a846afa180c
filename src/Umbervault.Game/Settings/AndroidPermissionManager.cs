using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Permissions;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Storage;

namespace Umbervault.Game.Settings;

/// <summary>
/// The runtime permissions: whether one is granted, and asking the system for it. While the splash scene runs
/// (<see cref="isSplashScene"/>) the answers go straight to the caller, which shows its own dialogs.
/// </summary>
public static class AndroidPermissionManager
{
    public const string NeverAskAgainReadExternalStorageKey = "NeverAskAgain_READ_EXTERNAL_STORAGE";
    public const string SettingsAction = "android.settings.APPLICATION_DETAILS_SETTINGS";
    public const string SettingsCategory = "android.intent.category.DEFAULT";
    public const string SettingsPackage = "package:com.umbervault";
    public const int NewTaskFlag = 0x10000000;

    static AndroidPermissionManager() => EngineRuntime.Resetting += () => isSplashScene = true;

    /// <summary>True from the start of the program until the splash scene moves on.</summary>
    public static bool isSplashScene = true;

    public static bool IsPermitted(string permission) => PhoneServices.Permissions.IsGranted(permission);

    /// <summary>
    /// Runs <paramref name="hasPermission"/> when the permission is granted; otherwise asks the system, and the answer
    /// runs one of the other three. Refusing the read-storage permission for good is remembered.
    /// </summary>
    public static void CheckPermitted(string permission, string reason, Action? hasPermission, Action? onAllow,
        Action? onDeny, Action? onDenyAndNeverAskAgain)
    {
        if (IsPermitted(permission))
        {
            hasPermission?.Invoke();
            return;
        }
        Ask(permission, onAllow, onDeny, onDenyAndNeverAskAgain);
    }

    /// <summary>The splash scene's way: asks at once, the answers go straight to the callbacks.</summary>
    public static void CheckPermittedForSplashScene(string permission, Action? hasPermission, Action? onAllow,
        Action? onDeny, Action? onDenyAndNeverAskAgain)
    {
        if (IsPermitted(permission))
        {
            hasPermission?.Invoke();
            return;
        }
        Ask(permission, onAllow, onDeny, onDenyAndNeverAskAgain);
    }

    public static void OpenAppSettings() =>
        PhoneServices.Permissions.OpenAppSettings(SettingsAction, SettingsPackage, SettingsCategory, NewTaskFlag);

    static void Ask(string permission, Action? onAllow, Action? onDeny, Action? onDenyAndNeverAskAgain) =>
        PhoneServices.Permissions.Request(permission,
            () => onAllow?.Invoke(),
            () => onDeny?.Invoke(),
            () =>
            {
                if (permission == PhonePermissions.ReadExternalStorage)
                    LocalDataService.SaveIntData(NeverAskAgainReadExternalStorageKey, 1);
                onDenyAndNeverAskAgain?.Invoke();
            });
}
