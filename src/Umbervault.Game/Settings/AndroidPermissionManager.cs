using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Permissions;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Settings;

/// <summary>
/// Runs the exchange for a run-time permission: explains why before asking, offers to ask again after a refusal,
/// and after a refusal for good offers the application's settings page; the outcome goes to the caller's
/// callbacks. While the splash scene runs (<see cref="isSplashScene"/>, before the texts are loaded) it only asks
/// and hands each answer straight to the splash scene. One exchange at a time: a new call replaces the last.
/// </summary>
public static class AndroidPermissionManager
{
    public const string NeverAskAgainReadExternalStorageKey = "NeverAskAgain_READ_EXTERNAL_STORAGE";
    public const string SettingsAction = "android.settings.APPLICATION_DETAILS_SETTINGS";
    public const string SettingsCategory = "android.intent.category.DEFAULT";
    public const string PackageScheme = "package";
    public const string PackageName = "com.umbervault";
    public const int NewTaskFlag = 0x10000000;
    public const string ReasonTitleKey = "492018", RefusedTitleKey = "492019", RefusedKey = "492023", RefusedForGoodKey = "492020";
    public const string AskAgainKey = "492026", OpenSettingsKey = "492025";

    static AndroidPermissionManager() => EngineRuntime.Resetting += () =>
    {
        isSplashScene = true;
        permission = "";
        ResetAllCallBacks();
    };

    /// <summary>True from the start of the program until the splash scene moves on.</summary>
    public static bool isSplashScene = true;

    public static string permission = "";
    public static Action? onAllowCallback, onDenyCallback, onDenyAndNeverAskAgainCallback;

    public static bool IsPermitted(string which) => PhoneServices.Permissions.IsGranted(which);

    /// <summary>The splash scene's way: asks at once, without explaining; the answers go straight to the callbacks.</summary>
    public static void CheckPermittedForSplashScene(string which, Action? hasPermission, Action? onAllow, Action? onDeny,
        Action? onDenyAndNeverAskAgain)
    {
        Store(which, onAllow, onDeny, onDenyAndNeverAskAgain);
        RequestPermission();
    }

    /// <summary>
    /// Runs <paramref name="hasPermission"/> when the permission is granted; otherwise explains with
    /// <paramref name="reason"/> (already in the player's words) and asks when the player has read it.
    /// </summary>
    public static void CheckPermitted(string which, string reason, Action? hasPermission, Action? onAllow, Action? onDeny,
        Action? onDenyAndNeverAskAgain)
    {
        Store(which, onAllow, onDeny, onDenyAndNeverAskAgain);
        if (IsPermitted(which))
        {
            hasPermission?.Invoke();
            return;
        }
        Boxes.CreateMessageBox(new MessageBox_PatternA1.MessageContent
        {
            Title = Localization.Get(ReasonTitleKey),
            Content = reason,
            BtnString = Localization.Get(Text.Ok),
            BtnOnClick = RequestPermission,
            BackButtonAction = CommonService.ReStartGame,
        }, clickBGClose: false);
    }

    static Vm_MessageBox Boxes => UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!;

    static void Store(string which, Action? onAllow, Action? onDeny, Action? onDenyAndNeverAskAgain)
    {
        permission = which;
        onAllowCallback = onAllow;
        onDenyCallback = onDeny;
        onDenyAndNeverAskAgainCallback = onDenyAndNeverAskAgain;
    }

    public static void RequestPermission() => PhoneServices.Permissions.Request(permission, OnAllow, OnDeny, OnDenyAndNeverAskAgain);

    /// <summary>Asks for another permission with the same answers; the given actions are not used.</summary>
    public static void RequestPermission(string which, Action? onAllow, Action? onDeny, Action? onDenyAndNeverAskAgain) =>
        PhoneServices.Permissions.Request(which, OnAllow, OnDeny, OnDenyAndNeverAskAgain);

    public static void OnAllow()
    {
        onAllowCallback?.Invoke();
        ResetAllCallBacks();
    }

    // The callbacks stay after a refusal, so asking again reports to the same caller.
    public static void OnDeny()
    {
        if (isSplashScene)
        {
            onDenyCallback?.Invoke();
            return;
        }
        Boxes.CreateMessageBox(new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(RefusedTitleKey),
            Content = Localization.Get(RefusedKey),
            CancelBtnString = Localization.Get(AskAgainKey),
            Cancel_OnClick = RequestPermission,
            ConfirmBtnString = Localization.Get(Text.Ok),
            Confirm_OnClick = onDenyCallback,
        }, clickBGClose: true);
    }

    public static void OnDenyAndNeverAskAgain()
    {
        if (isSplashScene)
        {
            onDenyAndNeverAskAgainCallback?.Invoke();
            return;
        }
        // The game asks for the write permission; a final refusal of either storage permission is remembered, or
        // every login would ask again.
        if (permission is PhonePermissions.ReadExternalStorage or PhonePermissions.WriteExternalStorage)
            LocalDataService.SaveIntData(NeverAskAgainReadExternalStorageKey, 1);
        Boxes.CreateMessageBox(new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(RefusedTitleKey),
            Content = Localization.Get(RefusedForGoodKey),
            CancelBtnString = Localization.Get(OpenSettingsKey),
            Cancel_OnClick = OpenAppSettings,
            ConfirmBtnString = Localization.Get(Text.Ok),
            Confirm_OnClick = onDenyAndNeverAskAgainCallback,
        }, clickBGClose: true);
    }

    public static void ResetAllCallBacks()
    {
        onAllowCallback = null;
        onDenyCallback = null;
        onDenyAndNeverAskAgainCallback = null;
    }

    /// <summary>The caller goes on as after a final refusal, then the application's page of the phone's settings opens.</summary>
    public static void OpenAppSettings()
    {
        onDenyAndNeverAskAgainCallback?.Invoke();
        PhoneServices.Permissions.OpenAppSettings(SettingsAction, PackageScheme + ":" + PackageName, SettingsCategory, NewTaskFlag);
    }
}
