using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Input;

namespace Umbervault.Game.Hud;

/// <summary>
/// The frame in which in-game pages show (the announcements, help and policy pages): a title, a close button and
/// the area the caller lays the page view over. It knows nothing of the page; destroying it is the caller's part.
/// </summary>
public class PostView : BaseComponet
{
    public const string PrefabPath = "UI/Announcement/Panel_Announcement";

    public Button? buttonClose;

    /// <summary>The area the page covers.</summary>
    public Widget? widgetWebView;

    public Label? titleText;

    [NonSerialized] public Action? closeAction;

    protected override void OnCreate()
    {
        buttonClose?.OnClick.Add(Close);
        AddNotify(HudLinks.MainHandler);
    }

    protected override void OnEnable() => BackButtonManager.Instance?.AddBackAction(Close);

    // A hidden frame leaves the back key to what is on show.
    protected override void OnDisable() => BackButtonManager.Instance?.RemoveActon(Close);

    protected override void OnDestroy() => buttonClose?.OnClick.Remove(Close);

    public void SetTitleText(string iText)
    {
        if (titleText is not null) titleText.Text = iText;
    }

    public void SetCloseAction(Action action) => closeAction = action;

    /// <summary>The close button and the back key: forget the back key, run the caller's close, tell the flow.</summary>
    public void Close()
    {
        BackButtonManager.Instance?.RemoveActon(Close);
        closeAction?.Invoke();
        Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.CloseClick]));
    }
}
