using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup.Login;
using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Game.Settings;

/// <summary>
/// The settings panel's operations: the chosen text language kept on the device under "ZEMP_LANGUAGE_CODE" (read
/// by the start-up), the one language window, the account's id and binding, and the new game, which wipes every
/// stored setting and restarts.
/// </summary>
public sealed class SettingsService : SingletonInstanceBase
{
    public const string LanguageCodeKey = "ZEMP_LANGUAGE_CODE";

    static SettingsService? _instance;

    public static SettingsService Instance => _instance ??= SingletonManager.instance.GetSingletonInstance<SettingsService>(true)!;

    public override void UnloadSingleton() => _instance = null;

    /// <summary>The open language window's view, or none.</summary>
    public static SelectLanguageUIView? SelectLanguageView;

    public static bool HasSaveLanguageCode() => LocalDataService.HasData(LanguageCodeKey);

    public static string GetSavedLanguageCode() => LocalDataService.GetStringData(LanguageCodeKey);

    public static void SaveLanguageCode(string code) => LocalDataService.SaveStringData(LanguageCodeKey, code);

    /// <summary>Opens the language window over the main view's panel (the settings panel's parent off the main scene); one at a time.</summary>
    public static void ShowSelectLanguageDialog()
    {
        if (EngineObject.IsAlive(SelectLanguageView)) return;
        var parent = MainGameView.instance?.panel ?? SettingsController.instance?.CachedTransform?.Parent;
        var window = ResourceService.CreateSceneObject(SelectLanguageUIView.PrefabPath, parent, true);
        SelectLanguageView = window?.GetComponent<SelectLanguageUIView>();
    }

    public static void CloseSelectLanguageDialog()
    {
        if (!EngineObject.IsAlive(SelectLanguageView)) return;
        SceneObject.Destroy(SelectLanguageView!.SceneObject);
        SelectLanguageView = null;
    }

    /// <summary>The switches as stored; nothing in the game reads them this way.</summary>
    public List<PushNotificationService.PushSwitch> pushStateList => PushNotificationService.GetPushSwitchListFromLocal();

    public void SetupPushState(long id, bool on)
    {
        PushNotificationService.SetupPushStateToLocal(id, on);
        var fresh = pushStateList.Find(s => s.id == id);
        if (fresh is not null) fresh.on = on;
    }

    public string GetUserID() => UserData.instance.userAccountInfo?.userID ?? "";

    /// <summary>The service the account is bound to; an account without a binding gets one of kind NONE.</summary>
    public BindingType GetAccountBindingStatus()
    {
        if (UserData.instance.userAccountInfo is not { } account) return BindingType.NONE;
        account.bindingInfo ??= new BindingInfo { bindingType = BindingType.NONE };
        return account.bindingInfo.bindingType;
    }

    /// <summary>Wipes every stored setting (account, bindings, switches, language, sound) and restarts the game.</summary>
    public void StartNewGame()
    {
        AccountService.ThirdPartyAccountLogout();
        LocalDataService.DeleteAllData();
        CommonService.ReStartGame();
    }

    // Switching accounts is not offered by the game: the two operations only report that.
    public void SwitchFacebookAccount(Action<bool>? callback)
    {
        Log.Error("切換Facebook帳號未實做");
        callback?.Invoke(true);
    }

    public void SwitchGoogleAccount(Action<bool>? callback)
    {
        Log.Error("切換Google帳號未實做");
        callback?.Invoke(true);
    }

    public bool IsFacebookLogin() => FacebookService.IsFacebookLogin();

    public bool IsGoogleLogin()
    {
        Log.Error("是否使用Google登入還無法偵測");
        return false;
    }

    public bool IsAccountLogin() => IsFacebookLogin() || IsGoogleLogin();

    public void LoginFacebookAccount(Action<bool>? callback) => callback?.Invoke(true);

    public void LoginGoogleAccount(Action<bool>? callback)
    {
        Log.Error("登入Google帳號未實做");
        callback?.Invoke(true);
    }
}
