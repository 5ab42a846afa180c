namespace Umbervault.Game.Core.Components;

/// <summary>
/// The base of the game's models, controllers and views: a component that raises notifications to the handlers
/// registered with it and handles the notifications it receives in <see cref="OnNotification"/>.
/// </summary>
public class BaseComponet : ComponentBase
{
    // A clone gets a list of its own rather than its original's handlers.
    [NonSerialized] public Observable? observable = new();

    /// <summary>Calls every registered handler with this component as sender.</summary>
    public virtual void Notify(EventArgs args)
    {
        observable ??= new Observable();
        observable.notify(this, args);
    }

    public void AddNotify(EventHandler? handler)
    {
        if (handler is null) return;
        observable ??= new Observable();
        observable.AddHandler(handler);
    }

    /// <summary>Removes one registration of the handler, the one added last.</summary>
    public void RemoveNotify(EventHandler? handler)
    {
        if (handler is not null) observable?.RemoveHandler(handler);
    }

    /// <summary>Receives notifications; a component that owns a state machine passes them on to it.</summary>
    public virtual void OnNotification(object? sender, EventArgs e) { }

    public virtual void Show(bool show) => CachedObject?.SetActive(show);
}
