/*
 * Shows the consent window unless acceptance is already stored, and turns the window's
 * notifications into actions. The view sends an action, OnNotification picks the case, and Agree
 * is the one that stores the flag and moves on to the version check. Two handlers take turns on
 * the back key: NoAgreeEvent while the window is up, closeWeb while a page is open. OnExit takes
 * both off, whichever way the state is left.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.WebView;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>
/// State 2: nothing is fetched before the terms are accepted. Acceptance is kept under "agree"; until then the
/// consent window offers the two pages, accepting and declining, which only slides the window away.
/// </summary>
[StateClass(StatePrefixes.Login)]
public sealed class CheckAgreeState : LoginFSMState
{
    public const string AgreeKey = "agree";
    public const string WebCameraPath = "UI Root/Camera";

    readonly Transition toCheckVersion = new((int)StateID.CheckVersionState);
    /// <summary>
    /// Set only when the window is really shown; null on the already-accepted path and after
    /// OnExit, so the view calls then do nothing.
    /// </summary>
    CheckAgreeView? view;

    public CheckAgreeState(LoginController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message)
    {
        // Comes first because OpenPage looks up the page addresses in this list by the current
        // language.
        if (InitState.LoadDefaultLanguageSettings() is { } list) StaticTableData.instance.SetDefaultLanguageSettingList(list);
        // A missing key reads as 0, so a first run falls through to the window.
        if (LocalDataService.GetIntData(AgreeKey, 0) == 1)
        {
            controller.fsm?.PerformTransition(toCheckVersion);
            return;
        }
        view = LoginUI?.checkAgreeView;
        view?.Show(true);
        view?.UpdateShowWeb(false);
        BackButtonManager.Instance?.AddBackAction(NoAgreeEvent);
    }

    public override void OnExit()
    {
        BackButtonManager.Instance?.RemoveActon(NoAgreeEvent);
        BackButtonManager.Instance?.RemoveActon(closeWeb);
        view?.Show(false);
        view = null;
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        switch (NormalEventArgs.GetAction(e))
        {
            case NormalEventArgs.Action.Agree:
                LocalDataService.SaveIntData(AgreeKey, 1);
                controller.fsm?.PerformTransition(toCheckVersion);
                break;
            case NormalEventArgs.Action.NoAgree:
                NoAgreeEvent();
                // With the window away there is nothing left for the back key to decline; the tap
                // that brings it back (ButtonClick) registers the handler again.
                BackButtonManager.Instance?.RemoveActon(NoAgreeEvent);
                break;
            case NormalEventArgs.Action.ButtonClick:
                view?.UpdateShowBackground(false);
                BackButtonManager.Instance?.AddBackAction(NoAgreeEvent);
                break;
            case NormalEventArgs.Action.ShowPrivate:
                OpenPage(privacy: true);
                break;
            case NormalEventArgs.Action.ShowService:
                OpenPage(privacy: false);
                break;
            case NormalEventArgs.Action.CloseWeb:
                closeWeb();
                BackButtonManager.Instance?.RemoveActon(closeWeb);
                break;
        }
    }

    /// <summary>The window slides away and its hint waits for a tap.</summary>
    public void NoAgreeEvent() => view?.UpdateShowBackground(true);

    void OpenPage(bool privacy)
    {
        // Both lookups come before any change, so a missing area or language record leaves the
        // window and the back key as they were.
        if (view?.widgetWebView is not { } area) return;
        if (StaticTableData.instance.GetDefaultLanguageSetting(Localization.language) is not { } record) return;
        string url = LoginAddresses.Resolve(privacy ? record.privacyPolicyURL : record.userAgreementURL);
        view.UpdateShowWeb(true);
        var camera = Engine.Scene.SceneObject.Find(WebCameraPath)?.GetComponent<Engine.Rendering.Camera>();
        InlineWebView.OpenURL(url, area.SceneObject, CloseURL, camera, usingFullHeight: false);
        // Added after NoAgreeEvent, which stays registered under the page; CloseWeb removes only
        // this one.
        BackButtonManager.Instance?.AddBackAction(closeWeb);
    }

    /// <summary>Closes the page and its area.</summary>
    public void closeWeb()
    {
        InlineWebView.Close();
        view?.UpdateShowWeb(false);
    }

    /// <summary>The page closed by itself: the native view goes; the area stays until its close button or the back key.</summary>
    public void CloseURL() => InlineWebView.Close();
}
