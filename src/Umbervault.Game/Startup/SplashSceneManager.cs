using Umbervault.Engine.Input;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Permissions;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Settings;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Startup;

/// <summary>
/// The first scene: its splash images one after another for their set times (a key or a tap skips the rest), then
/// the storage permission, explained and, when refused, asked again in the phone's language, and then the next scene.
/// The two dialogs are the scene's own, beside this controller.
/// </summary>
public sealed class SplashSceneManager : ComponentBase
{
    public const string PatternAName = "MessageBox_PatternA";
    public const string PatternBName = "MessageBox_PatternB";

    public SceneObject[] splashList = [];
    public float[] splashTimeList = [];
    public bool[] splashDisabledList = [];
    public bool isInactiveLastSplash;
    public string nextSceneName = "";

    [NonSerialized] public int index = -1;

    /// <summary>The explanation dialog, found among the controller's siblings when the scene starts.</summary>
    public MessageBox_PatternAView? MessageBox_PatternA { get; private set; }

    /// <summary>The refusal dialog, found the same way.</summary>
    public MessageBox_PatternBView? MessageBox_PatternB { get; private set; }
    [NonSerialized] bool ended;

    static string PhoneLanguage => PhoneServices.Device.Language.ToString();

    protected override void OnStart()
    {
        Next();
        for (int i = 0; i < splashList.Length; i++) splashList[i].SetActive(i == index);
        MessageBox_PatternA = Sibling(PatternAName)?.GetComponent<MessageBox_PatternAView>();
        MessageBox_PatternB = Sibling(PatternBName)?.GetComponent<MessageBox_PatternBView>();
    }

    SceneObject? Sibling(string name) =>
        (Transform.Parent is { } parent ? parent.Find(name) : SceneObject.Scene?.Roots.FirstOrDefault(r => r.Name == name)?.Transform)?.SceneObject;

    /// <summary>The next image that is not disabled; −1 past the end.</summary>
    public void Next()
    {
        do index++;
        while (index < splashList.Length && index < splashDisabledList.Length && splashDisabledList[index]);
        if (index >= splashList.Length) index = -1;
    }

    /// <summary>Ends the images at the next frame.</summary>
    public void Skip() => index = -1;

    protected override void OnUpdate()
    {
        if (ended) return;
        if (GameInput.AnyKeyDown || GameInput.Touches.Any(t => t.Phase == TouchPhase.Began)) index = -1;
        if (index == -1)
        {
            ended = true;
            ShowMessageBox();
            return;
        }
        float left = index < splashTimeList.Length ? splashTimeList[index] : 0f;
        left = Math.Max(0f, left - Time.DeltaTime);
        if (index < splashTimeList.Length) splashTimeList[index] = left;
        if (left > 0f) return;
        int shown = index;
        Next();
        if (index != -1)
        {
            splashList[shown].SetActive(false);
            splashList[index].SetActive(true);
        }
        else if (isInactiveLastSplash) splashList[shown].SetActive(false);
    }

    static bool MayGoOn(ComponentBase? dialog) =>
        LocalDataService.HasData(AndroidPermissionManager.NeverAskAgainReadExternalStorageKey)
        || dialog is null
        || AndroidPermissionManager.IsPermitted(PhonePermissions.WriteExternalStorage);

    /// <summary>Explains why the storage permission is needed; its button asks for it.</summary>
    public void ShowMessageBox()
    {
        if (MayGoOn(MessageBox_PatternA))
        {
            AfterCheckPermitted();
            return;
        }
        var box = MessageBox_PatternA!;
        box.SetTitle(NoLocalization.Get492018(PhoneLanguage));
        box.SetContent(NoLocalization.Get492022(PhoneLanguage));
        box.SetButtonText(NoLocalization.Get50036(PhoneLanguage));
        box.buttonClickEvent -= CheckPermitted;
        box.buttonClickEvent += CheckPermitted;
        MessageBox_PatternB?.Visible(false);
        box.Visible(true);
        PushBackKey();
    }

    /// <summary>Asks the system at once, in the permission flow's splash mode.</summary>
    public void CheckPermitted()
    {
        MessageBox_PatternA?.Release();
        MessageBox_PatternB?.Visible(false);
        AndroidPermissionManager.CheckPermittedForSplashScene(PhonePermissions.WriteExternalStorage,
            AfterCheckPermitted, AfterCheckPermitted, OnDeny, OnDenyAndNeverAskAgain);
    }

    /// <summary>Refused: ask again, or hear the explanation again.</summary>
    public void OnDeny()
    {
        if (MayGoOn(MessageBox_PatternB))
        {
            AfterCheckPermitted();
            return;
        }
        ShowRefusal(NoLocalization.Get492023(PhoneLanguage), NoLocalization.Get492026(PhoneLanguage), CheckPermitted, ShowMessageBox);
    }

    /// <summary>Refused for good: the system settings, or on without the permission.</summary>
    public void OnDenyAndNeverAskAgain()
    {
        if (MayGoOn(MessageBox_PatternB))
        {
            AfterCheckPermitted();
            return;
        }
        ShowRefusal(NoLocalization.Get492020(PhoneLanguage), NoLocalization.Get492025(PhoneLanguage),
            AndroidPermissionManager.OpenAppSettings, AfterCheckPermitted);
    }

    void ShowRefusal(string text, string cancelText, Action cancel, Action confirm)
    {
        var box = MessageBox_PatternB!;
        // The dialog is reused: whatever its buttons did last time must not run as well.
        DropRefusalHandlers(box);
        box.SetTitle(NoLocalization.Get492019(PhoneLanguage));
        box.SetContent(text);
        box.SetCancelButtonText(cancelText);
        box.SetConfirmButtonText(NoLocalization.Get50036(PhoneLanguage));
        box.cancelEvent += cancel;
        box.confirmEvent += confirm;
        MessageBox_PatternA?.Release();
        box.Visible(true);
        PushBackKey();
    }

    void PushBackKey()
    {
        BackButtonManager.Instance?.RemoveActon(BackButtonOnClick);
        BackButtonManager.Instance?.AddBackAction(BackButtonOnClick);
    }

    /// <summary>The back key restarts into the login scene.</summary>
    public void BackButtonOnClick()
    {
        DropHandlers();
        BackButtonManager.Instance?.RemoveActon(BackButtonOnClick);
        CommonService.ReStartGame();
    }

    void DropHandlers()
    {
        if (MessageBox_PatternA is { } a) a.buttonClickEvent -= CheckPermitted;
        if (MessageBox_PatternB is { } b) DropRefusalHandlers(b);
    }

    void DropRefusalHandlers(MessageBox_PatternBView box)
    {
        box.cancelEvent -= CheckPermitted;
        box.cancelEvent -= AndroidPermissionManager.OpenAppSettings;
        box.confirmEvent -= ShowMessageBox;
        box.confirmEvent -= AfterCheckPermitted;
    }

    /// <summary>The permission flow leaves its splash mode and the next scene loads.</summary>
    public void AfterCheckPermitted()
    {
        DropHandlers();
        BackButtonManager.Instance?.RemoveActon(BackButtonOnClick);
        AndroidPermissionManager.isSplashScene = false;
        SceneLoader.LoadSceneAsync(nextSceneName);
    }
}
