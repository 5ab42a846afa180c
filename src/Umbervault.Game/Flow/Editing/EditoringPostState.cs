using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.WebView;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Flow.Editing;

/// <summary>The announcement on demand (the home screen's announcement button); the day's last-watch time stays.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class EditoringPostState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public SceneObject? ui;

    public readonly Transition toEdit = new((int)StateID.EditoringState);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        CreateUIAndShow();
        // The page covers the home: the home screen slides out of its way until it closes.
        ShowHomeScreen(false);
        BackButtonManager.Instance?.AddBackAction(Close);
        NotificationReadService.SetNotificationRead(NotificationType.Announcement);
    }

    public void CreateUIAndShow() => ui = AnnouncementPage.Open(Close);

    public void Close()
    {
        BackButtonManager.Instance?.RemoveActon(Close);
        InlineWebView.Close();
        // The frame's button, its back key and the page may each close it; the first one leaves the state.
        if (controller.fsm?.currentState == this) controller.fsm.PerformTransition(toEdit);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) == NormalEventArgs.Action.CloseClick) Close();
    }

    public override void OnExit()
    {
        if (ui is { IsDestroyed: false } open) SceneObject.DestroyImmediate(open);
        ui = null;
        ShowHomeScreen(true);
    }
}
