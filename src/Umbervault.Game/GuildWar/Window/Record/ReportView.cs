/*
 * Turns a click on the back button into a ReturnClick notification and leaves its own visibility
 * alone. What OnCreate attaches, OnDestroy detaches, the notification target only if
 * GuildWarController.instance is set at that moment.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.GuildWar.Window.Record;

/// <summary>A plain panel whose back button asks the window's current screen to return.</summary>
public sealed class ReportView : BaseComponet
{
    public Button? backButton;

    protected override void OnCreate()
    {
        if (GuildWarController.instance is { } window) AddNotify(window.OnNotification);
        backButton?.OnClick.Add(OnClickBack);
    }

    protected override void OnDestroy()
    {
        if (GuildWarController.instance is { } window) RemoveNotify(window.OnNotification);
        backButton?.OnClick.Remove(OnClickBack);
    }

    public void OnClickBack() => Notify(GuildWarEventArgs.GetInstance([GuildWarEventArgs.Action.ReturnClick]));
}
