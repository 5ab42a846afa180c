using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Flow.Net;

/// <summary>Carries one context object, a building or a mine's model, from a request to the handlers of its answer.</summary>
public sealed class TempTransfer(object? obj)
{
    public object? obj = obj;

    public event Action<Command, object?>? callback;

    /// <summary>Calls every subscribed handler with the answer and the context.</summary>
    public void CallBack(Command cmd) => callback?.Invoke(cmd, obj);
}
