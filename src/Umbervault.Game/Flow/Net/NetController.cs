using Umbervault.Engine;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Flow.Net;

/// <summary>
/// The one place where a game action that changes the server's state becomes a request. Each send applies at once
/// what the server will also apply (costs, experience, jewels, the building marked as waiting), hands the body to
/// the transport and applies the answer to the player's records, the building and the screens. Nothing is checked
/// here: the states that call it check resources, workers and limits first. An answer with an error status never
/// comes back: the transport's box restarts the game, which reloads the player from the server.
/// </summary>
public partial class NetController : BaseComponet
{
    static NetController? _instance;

    public static NetController? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    protected override void OnCreate()
    {
        _instance = this;
        InstallLinks();
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(_instance, this)) return;
        _instance = null;
        UninstallLinks();
    }

    static void Send(CMD_ID command, object? body, Action<Command>? callBack) => NetworkManager.instance.SendRequest(command, body, callBack);

    /// <summary>Sends with a context: the answer reaches <paramref name="handler"/> with <paramref name="context"/>.</summary>
    static void Send(CMD_ID command, object body, object context, Action<Command, object?> handler)
    {
        var transfer = new TempTransfer(context);
        transfer.callback += handler;
        Send(command, body, transfer.CallBack);
    }

    void Raise(NetEventArgs.Action action, object? payload = null) =>
        Notify(NetEventArgs.CreateInstance(payload is null ? [action] : [action, payload]));
}
