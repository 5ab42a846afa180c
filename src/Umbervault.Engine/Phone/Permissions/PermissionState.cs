namespace Umbervault.Engine.Phone.Permissions;

/// <summary>Where a permission stands after the player's last answer.</summary>
public enum PermissionState
{
    NotAsked,
    Granted,
    Denied,
    DeniedNeverAskAgain,
}
