/*
 * Sends the orders and cancellations of training to the server and stores what comes back in
 * UserData. Both requests share the isSending flag: a request sets it, and
 * UpdateUserRespawningList, which both answers pass through, clears it. Callers get no sign that a
 * request was held back.
 */
using System.Text;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The training page's queue requests; one of them at a time, a second one meanwhile is simply not sent.</summary>
public sealed class TrainingPageService : Component
{
    [NonSerialized] public NetworkManager networkManager = NetworkManager.instance;
    [NonSerialized] public StringBuilder logBuilder = new();
    [NonSerialized] public bool isSending;

    public void NotifyServerAddTraingingHybrid(long hybridId) => NotifyServerAddTraingingHybrid(hybridId, 1);

    public void NotifyServerAddTraingingHybrid(long hybridId, int count)
    {
        if (isSending) return;
        // Set before sending; set afterwards, it would stay true if the answer were handled within
        // the call.
        isSending = true;
        networkManager.SendRequest(CMD_ID.RespawnHybrid, new RespawnHybridREQ { hybridId = hybridId, count = count }, RespawnACK);
    }

    /// <summary>
    /// The index is a position in the queue, so it has to be taken from the current list right
    /// before the call.
    /// </summary>
    public void NotifyServerReduceTraingingHybrid(int index)
    {
        if (isSending) return;
        isSending = true;
        networkManager.SendRequest(CMD_ID.CancelRespawnHybrid, new CancelRespawnHybridREQ { cancelIndex = index }, CancelACK);
    }

    public void RespawnACK(Command command)
    {
        var answer = Serializer.Deserialize<RespawnHybridACK>(command.Data ?? []);
        UpdateUserRespawningList(answer.userHybridData, answer.userGameAssets);
    }

    public void CancelACK(Command command)
    {
        var answer = Serializer.Deserialize<CancelRespawnHybridACK>(command.Data ?? []);
        UpdateUserRespawningList(answer.userHybridData, answer.userGameAssets);
    }

    public void UpdateUserRespawningList(UserHybridData? hybridData, UserGameAssets? assets)
    {
        // Either part may be missing from an answer; the stored data then stays as it is.
        if (hybridData is not null) UserData.instance.SetAllHybridList(hybridData);
        if (assets is not null) UserData.instance.UpdateUserGameData(assets);
        // Cleared last, after the new data is stored, and also when the answer held neither part.
        isSending = false;
    }
}
