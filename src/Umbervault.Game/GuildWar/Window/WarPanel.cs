using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.GuildWar.Window;

/// <summary>
/// A panel of the war window: while it lives the open window hears it, it raises the window's arguments, and the
/// button handlers it attaches go with it.
/// </summary>
public abstract class WarPanel : BaseComponet
{
    [NonSerialized] List<(Button Button, Action Handler)>? hooks;

    protected override void OnCreate()
    {
        if (GuildWarController.instance is { } window) AddNotify(window.OnNotification);
        Hook();
    }

    /// <summary>Attaches the panel's button handlers.</summary>
    protected virtual void Hook() { }

    protected void On(Button? button, Action handler)
    {
        if (button is null) return;
        button.OnClick.Add(handler);
        (hooks ??= []).Add((button, handler));
    }

    protected void Raise(GuildWarEventArgs.Action action) => Notify(GuildWarEventArgs.GetInstance([action]));

    protected override void OnDestroy()
    {
        if (GuildWarController.instance is { } window) RemoveNotify(window.OnNotification);
        foreach (var (button, handler) in hooks ?? []) button.OnClick.Remove(handler);
        hooks = null;
    }
}
