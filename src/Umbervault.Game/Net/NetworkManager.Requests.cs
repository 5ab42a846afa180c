using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Net;

public sealed partial class NetworkManager
{
    const float RefreshDelaySeconds = 30f;

    /// <summary>
    /// Sends a request: at once when nothing was written since the last frame, otherwise in a later frame, in order.
    /// <paramref name="callBack"/> gets the first command of a successful answer; without one, the answer only passes
    /// the status check. The body is serialized when it is written, so it must not change after this call.
    /// </summary>
    public void SendRequest(CMD_ID cmdID, object? data, Action<Command>? callBack)
    {
        var packet = sendPacketPool.Get()!;
        packet.cmdID = cmdID;
        packet.data = data;
        packet.callBack = callBack;
        if (currentSendPacket is not null)
        {
            sendPackets.Enqueue(packet);
            return;
        }
        currentSendPacket = packet;
        WriteRequest(packet);
    }

    void SendStep()
    {
        if (currentSendPacket is not null)
        {
            Release(currentSendPacket);
            currentSendPacket = null;
        }
        if (sendPackets.Count == 0) return;
        currentSendPacket = sendPackets.Dequeue();
        WriteRequest(currentSendPacket);
    }

    /// <summary>Going to the background or quitting: everything waiting goes out now.</summary>
    void SendAllWaiting()
    {
        while (sendPackets.Count > 0) SendStep();
    }

    void WriteRequest(SendPacket packet)
    {
        if (networkHandler is null) return;
        int serialId = requestSerialId++;
        var envelope = ProtocolEnvelope.Request(packet.cmdID, packet.data, UserData.instance.ServerTime, serialId);
        if (DebugService.ShowLog)
            Log.Info($"Send REQ: {packet.cmdID}, requestSerialId: {serialId}, clientTimeStamp: {envelope.clientTimeStamp}");
        if (packet.callBack is not null) requestSerialIDToCallBack[serialId] = packet.callBack;
        awaitingAnswer.Add(serialId);
        networkHandler.Send(Serializer.SerializeToBytes(envelope));
        if (packet.cmdID is not (CMD_ID.GetUserGameData or CMD_ID.UpdateTutorial) && !IsInvoking(nameof(RefreshUserData)))
            Invoke(nameof(RefreshUserData), RefreshDelaySeconds);
    }

    void Release(SendPacket packet)
    {
        packet.Clear();
        sendPacketPool.Return(packet);
    }

    /// <summary>The player's counters, 30 s after activity.</summary>
    void RefreshUserData() => RefreshUserGameData.instance.RefreshGameData();

    /// <summary>Back from the background: asks the server whether the connection still carries.</summary>
    void ProbeConnection()
    {
        if (networkHandler is null || UserData.instance.userAccountInfo is null) return;
        Log.Info(Time.Now.LocalDateTime + " [NetworkManager]測試連線");
        SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush { message = "" }, cmd =>
        {
            var answer = Serializer.Deserialize<PureTextNotifyPush>(cmd.Data ?? []);
            Log.Info(Time.Now.LocalDateTime + " [NetworkManager]連線狀況: " + answer.message);
        });
    }
}
