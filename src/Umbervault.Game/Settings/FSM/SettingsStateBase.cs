using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.WebView;
using Events = Umbervault.Game.Core.Events.SettingsEventArgs.Events;

namespace Umbervault.Game.Settings.FSM;

/// <summary>
/// The base of the settings panel's states: what every tab does alike (sound, music, effect level, language,
/// the three pages, closing) and the looks refreshed on entering a tab.
/// </summary>
public abstract partial class SettingsStateBase(SettingsController controller, int stateID) : FSMState<SettingsController>(controller, stateID)
{
    public const string HelpTitleKey = "50303";
    public const string PrivacyTitleKey = "50304";
    public const string ServiceTitleKey = "50305";
    public const string UIRootName = "UI Root";

    /// <summary>The page opened by help, privacy or service; none when closed.</summary>
    public PostView? postView;

    public override void OnEnter(FSMState<SettingsController>? preState, object[]? message)
    {
        controller.UpdateMusicView();
        controller.UpdateSoundView();
        controller.UpdatePostEffectView();
        controller.UpdateLanguageView();
        controller.UpdateVersion();
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not SettingsEventArgs args) return;
        switch (args.nowEvent)
        {
            case Events.CloseSettings: CloseSettings(); break;
            case Events.SwitchMusicOnOff: OnMusicClick(); break;
            case Events.SwitchSoundOnOff: OnSoundClick(); break;
            case Events.ChangeLanguage: OnLanguageClick(); break;
            case Events.Help: OnHelpClick(); break;
            case Events.Privacy: OnPrivacyClick(); break;
            case Events.Service: OnServiceClick(); break;
            case Events.SwitchPostEffectOnOff: OnPostEffectClick(); break;
            case Events.ChangePostEffectValue: OnPostEffectValueChange(); break;
        }
    }

    public void OnMusicClick()
    {
        AudioPlay.Instance.SwitchBGMMute();
        controller.UpdateMusicView();
    }

    public void OnSoundClick()
    {
        AudioPlay.Instance.SwitchSEMute();
        controller.UpdateSoundView();
    }

    public void OnLanguageClick() => SettingsService.ShowSelectLanguageDialog();

    public void OnPostEffectClick()
    {
        PostEffectLevel.Next();
        controller.UpdatePostEffectView();
    }

    public void OnPostEffectValueChange() => OnPostEffectClick();

    public void OnHelpClick() =>
        OpenURL(StaticTableData.instance.GetLanguageSetting(Localization.language)?.helpAndSuppoutURL, HelpTitleKey);

    public void OnPrivacyClick() =>
        OpenURL(StaticTableData.instance.GetDefaultLanguageSetting(Localization.language)?.privacyPolicyURL, PrivacyTitleKey);

    public void OnServiceClick() =>
        OpenURL(StaticTableData.instance.GetDefaultLanguageSetting(Localization.language)?.userAgreementURL, ServiceTitleKey);

    /// <summary>
    /// The page in the announcement frame over the whole screen. A language without a page row opens nothing.
    /// Closing the page leaves the settings panel too, through the frame's report to the flow.
    /// </summary>
    public void OpenURL(string? url, string title)
    {
        if (string.IsNullOrEmpty(url) || postView is not null) return;
        var root = SceneObject.Find(UIRootName);
        var frame = ResourceService.CreateSceneObject(PostView.PrefabPath, root?.Transform, true);
        postView = frame?.GetComponent<PostView>();
        if (postView is null) return;
        postView.SetCloseAction(CloseInlineWebView);
        postView.SetTitleText(Localization.Get(title));
        var area = postView.widgetWebView?.SceneObject ?? postView.SceneObject;
        // The page closed on the phone's own view takes only the page; the frame waits for its own close.
        InlineWebView.OpenURL(Startup.Login.LoginAddresses.Resolve(url), area, InlineWebView.Close, CameraManager.instance?.uiCamera, false);
    }

    /// <summary>The frame's close: the page goes, the frame goes, and the switches are taken into use before the panel goes.</summary>
    public void CloseInlineWebView()
    {
        InlineWebView.Close();
        controller.TakeSwitchesIntoUse();
        if (postView is { } frame) SceneObject.DestroyImmediate(frame.SceneObject);
        postView = null;
    }

    public void CloseSettings() => controller.fsm?.PerformTransition((int)StateID.CloseSettingsState);
}
