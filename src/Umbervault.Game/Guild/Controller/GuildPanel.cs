using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Guild.Controller;

/// <summary>
/// A guild panel: on being made it lets the open guild window hear it (a panel shown outside the window is heard
/// by whoever opened it), and it raises the shared guild arguments. Its button hooks go with it.
/// </summary>
public abstract class GuildPanel : BaseComponet
{
    [NonSerialized] List<(Button Button, System.Action Handler)>? hooks;

    /// <summary>The guild window that hears the panel; none when the panel stands outside it.</summary>
    [NonSerialized] public GuildMainController? window;

    protected override void OnCreate()
    {
        if (GuildMainController.instance is { } open)
        {
            window = open;
            AddNotify(open.OnNotification);
        }
        Hook();
    }

    /// <summary>Attaches the panel's button handlers.</summary>
    protected virtual void Hook() { }

    protected void On(Button? button, System.Action handler)
    {
        if (button is null) return;
        button.OnClick.Add(handler);
        (hooks ??= []).Add((button, handler));
    }

    protected void OnRaise(Button? button, GuildEventArgs.Action action) => On(button, () => Raise(action));

    public void Raise(GuildEventArgs.Action action, object? payload = null) =>
        Notify(GuildEventArgs.GetInstance(payload is null ? [action] : [action, payload]));

    protected override void OnDestroy()
    {
        foreach (var (button, handler) in hooks ?? []) button.OnClick.Remove(handler);
        hooks = null;
        if (window is not null) RemoveNotify(window.OnNotification);
    }
}
