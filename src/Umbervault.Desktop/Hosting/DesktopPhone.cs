using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Permissions;

namespace Umbervault.Desktop.Hosting;

/// <summary>What the phone stand-ins know of this machine before the game asks them anything.</summary>
public static class DesktopPhone
{
    /// <summary>
    /// A desktop program owns its files, so the storage permissions count as granted, unless the stand-in has been
    /// told otherwise (to try the refusal dialogs). Call once the data folder is set.
    /// </summary>
    public static void GrantFileAccess()
    {
        if (PhoneServices.Permissions is not StandInPermissions permissions) return;
        foreach (string permission in (string[])[PhonePermissions.WriteExternalStorage, PhonePermissions.ReadExternalStorage])
            if (!permissions.IsAnswered(permission))
                permissions.Set(permission, PermissionState.Granted);
    }
}
