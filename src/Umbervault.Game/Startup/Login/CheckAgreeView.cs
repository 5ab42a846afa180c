using Umbervault.Engine.Animation;
using Umbervault.Engine.Input;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Startup.Login;

/// <summary>
/// The consent window of the login screen: read the privacy policy or the terms, accept or decline. Each button
/// becomes a notification to the login controller; while the window is away its hint waits for a tap anywhere.
/// </summary>
public sealed class CheckAgreeView : BaseComponet
{
    public const string WindowIn = "Window_In";
    public const string WindowOut = "Window_Out";

    public Button? buttonPriveate;
    public Button? buttonService;
    public Button? buttonAgree;
    public Button? buttonNoAgree;
    public Button? buttonCancel;
    public SceneObject? label;
    public SceneObject? WebViewTitle;
    public Widget? widgetWebView;
    public Button? buttonCloseWeb;
    public Animator? ani;

    protected override void OnCreate()
    {
        buttonPriveate?.OnClick.Add(OnPrivate);
        buttonService?.OnClick.Add(OnService);
        buttonAgree?.OnClick.Add(OnAgree);
        buttonNoAgree?.OnClick.Add(OnNoAgree);
        buttonCancel?.OnClick.Add(OnCancel);
        buttonCloseWeb?.OnClick.Add(OnCloseWeb);
        ani ??= GetComponent<Animator>();
        if (LoginController.instance is { } controller) AddNotify(controller.OnNotification);
    }

    protected override void OnDestroy()
    {
        buttonPriveate?.OnClick.Remove(OnPrivate);
        buttonService?.OnClick.Remove(OnService);
        buttonAgree?.OnClick.Remove(OnAgree);
        buttonNoAgree?.OnClick.Remove(OnNoAgree);
        buttonCancel?.OnClick.Remove(OnCancel);
        buttonCloseWeb?.OnClick.Remove(OnCloseWeb);
    }

    protected override void OnUpdate()
    {
        if (label is null || !label.ActiveInHierarchy) return;
        if (GameInput.GetMouseButtonDown(0) || GameInput.Touches.Any(t => t.Phase == TouchPhase.Began))
            Send(NormalEventArgs.Action.ButtonClick);
    }

    public void OnPrivate() => Send(NormalEventArgs.Action.ShowPrivate);
    public void OnService() => Send(NormalEventArgs.Action.ShowService);
    public void OnAgree() => Send(NormalEventArgs.Action.Agree);
    public void OnNoAgree() => Send(NormalEventArgs.Action.NoAgree);
    public void OnCancel() => Send(NormalEventArgs.Action.NoAgree);
    public void OnCloseWeb() => Send(NormalEventArgs.Action.CloseWeb);

    /// <summary>The web page area: its widget, title bar and close button, together.</summary>
    public void UpdateShowWeb(bool show)
    {
        widgetWebView?.SceneObject.SetActive(show);
        WebViewTitle?.SetActive(show);
        buttonCloseWeb?.SceneObject.SetActive(show);
    }

    /// <summary>The window away (hint shown, "Window_Out") or back (hint hidden, "Window_In").</summary>
    public void UpdateShowBackground(bool show)
    {
        label?.SetActive(show);
        ani?.Play(show ? WindowOut : WindowIn);
    }

    void Send(NormalEventArgs.Action action) => Notify(NormalEventArgs.GetInstance([action]));
}
