using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Net.Http;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Net;

public sealed partial class NetworkManager
{
    // The server ended the open connection; the box waits until the envelopes received before it are handled.
    bool disconnected;

    /// <summary>
    /// Closes any connection and opens a new one to <paramref name="serverURL"/>, whose envelopes go to
    /// <paramref name="dataHandler"/>. <paramref name="onError"/> runs when it cannot be opened.
    /// </summary>
    public void EstablishConnection(ConnectionType connectionType, string serverURL, Action? onOpen, Action? onError,
        DataHandlerBase? dataHandler)
    {
        CloseConnection();
        INetworkHandler? handler = connectionType switch
        {
            ConnectionType.WebSocket => new WebSocketHandler(),
            ConnectionType.Http => NewHttpHandler(),
            _ => null,
        };
        if (handler is null)
        {
            Log.Error($"{connectionType} not match any Handler");
            return;
        }
        networkHandler = handler;
        this.dataHandler = dataHandler;
        handler.onDisconnect = () =>
        {
            if (ReferenceEquals(networkHandler, handler)) disconnected = true;
        };
        handler.Init(serverURL, onOpen, onError, ReceiveResponse);
        handler.Open();
    }

    HttpHandler NewHttpHandler()
    {
        if (GetComponent<HttpHandler>() is { } old) SceneObject.DestroyImmediate(old);
        return SceneObject.AddComponent<HttpHandler>();
    }

    /// <summary>
    /// Closes the connection and forgets every request on it. Envelopes already received are still handled, so
    /// their status is checked and pushes reach their handlers; a push that closes the connection itself may do so
    /// from inside this call.
    /// </summary>
    public void CloseConnection()
    {
        ForgetRequests();
        currentResponsePacket = null;
        while (responsePackets.Count > 0)
        {
            currentResponsePacket = responsePackets.Dequeue();
            try { CheckResponse(currentResponsePacket); }
            catch (Exception e) { Log.Exception(e, "CloseConnection"); }
        }
        var handler = networkHandler;
        networkHandler = null;
        disconnected = false;
        handler?.Close();
        // Whatever a push handler wrote during the close went to the closed connection; its serial ids and
        // callbacks must not meet the answers of the next one.
        ForgetRequests();
    }

    void ForgetRequests()
    {
        // Whoever put up the wait overlay for a forgotten answer never hears it and so never takes the overlay down;
        // left up, it would cover the box that says why the connection went.
        if (requestSerialIDToCallBack.Count > 0 || currentSendPacket?.callBack is not null || sendPackets.Any(p => p.callBack is not null))
            NetworkLoading.Lift();
        requestSerialId = 0;
        requestSerialIDToCallBack.Clear();
        awaitingAnswer.Clear();
        if (currentSendPacket is not null)
        {
            Release(currentSendPacket);
            currentSendPacket = null;
        }
        while (sendPackets.Count > 0) Release(sendPackets.Dequeue());
    }

    void ReceiveResponse(byte[] data) => responsePackets.Enqueue(new ResponsePacket { data = data });

    void ReceiveStep()
    {
        if (responsePackets.Count > 0)
        {
            currentResponsePacket = responsePackets.Dequeue();
            CheckResponse(currentResponsePacket);
        }
        else if (disconnected)
        {
            disconnected = false;
            MessageShowService.ShowDisconnection();
        }
    }

    void CheckResponse(ResponsePacket packet)
    {
        var ack = ProtocolEnvelope.Read(packet.data);
        Action<Command>? callBack = null;
        if (ack is not null)
        {
            awaitingAnswer.Remove(ack.requestSerialId);
            if (requestSerialIDToCallBack.Remove(ack.requestSerialId, out var registered)) callBack = registered;
        }
        if (dataHandler is not null && !dataHandler.DoHandle(ack, callBack)) Log.Error("發生連線回應錯誤");
    }
}
