using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Phone.Permissions;

/// <summary>
/// Permissions answered by the player on a sheet, remembered between runs. As on a phone, a granted permission is
/// not asked again, a refusal for good answers at once without asking, and the choice to refuse for good appears
/// once the player has refused before. Requests for a permission already on show share its answer. The settings
/// page is recorded, never opened.
/// </summary>
public sealed class StandInPermissions : IRuntimePermissions
{
    readonly record struct Waiting(Action OnAllow, Action OnDeny, Action OnNever);

    const int Allow = 0, Deny = 1, Never = 2;

    readonly Dictionary<string, List<Waiting>> asking = new(StringComparer.Ordinal);

    public List<SettingsPageRequest> SettingsPagesOpened { get; } = [];

    public PermissionState StateOf(string permission) =>
        Enum.TryParse<PermissionState>(StandInMemory.GetString(Key(permission)), out var state) ? state : PermissionState.NotAsked;

    /// <summary>Whether a state was ever recorded for the permission (an answer, or one set from outside).</summary>
    public bool IsAnswered(string permission) => StandInMemory.GetString(Key(permission)).Length > 0;

    /// <summary>Sets a permission's state as if the player had answered so (tests, development tools).</summary>
    public void Set(string permission, PermissionState state) => StandInMemory.SetString(Key(permission), state.ToString());

    public bool IsGranted(string permission) => StateOf(permission) == PermissionState.Granted;

    public void Request(string permission, Action onAllow, Action onDeny, Action onDenyAndNeverAskAgain)
    {
        var waiting = new Waiting(onAllow, onDeny, onDenyAndNeverAskAgain);
        switch (StateOf(permission))
        {
            case PermissionState.Granted:
                MainThread.Post(onAllow);
                return;
            case PermissionState.DeniedNeverAskAgain:
                MainThread.Post(onDenyAndNeverAskAgain);
                return;
        }
        if (asking.TryGetValue(permission, out var list))
        {
            list.Add(waiting);
            return;
        }
        asking[permission] = [waiting];
        List<string> choices = ["Allow", "Deny"];
        if (StateOf(permission) == PermissionState.Denied) choices.Add("Deny, don't ask again");
        PhoneSheets.Show(new PhoneSheetRequest(
            "Permission", $"Allow Umbervault to {Purpose(permission)}?", choices, choice => Answered(permission, choice), Deny));
    }

    public void OpenAppSettings(string action, string dataUri, string category, int flags)
    {
        SettingsPagesOpened.Add(new SettingsPageRequest(action, dataUri, category, flags));
        Log.Info($"Phone stand-in: the settings page {dataUri} would open here");
    }

    void Answered(string permission, int choice)
    {
        var state = choice switch { Allow => PermissionState.Granted, Never => PermissionState.DeniedNeverAskAgain, _ => PermissionState.Denied };
        Set(permission, state);
        if (!asking.Remove(permission, out var list)) return;
        foreach (var w in list)
            (state switch { PermissionState.Granted => w.OnAllow, PermissionState.DeniedNeverAskAgain => w.OnNever, _ => w.OnDeny })();
    }

    static string Key(string permission) => "permission." + permission;

    static string Purpose(string permission) => permission switch
    {
        PhonePermissions.RecordAudio => "record audio",
        PhonePermissions.WriteExternalStorage or PhonePermissions.ReadExternalStorage => "access photos, media and files on your device",
        _ => "use " + permission[(permission.LastIndexOf('.') + 1)..].Replace('_', ' ').ToLowerInvariant(),
    };
}
