using Umbervault.Engine.Runtime;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Net;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Game.Flow.Net;

/// <summary>
/// The battle's running reports to the server: placed hybrids wait in a queue that leaves as one request every
/// 5 s of real time (a player places several a second); the demon's placement and death and a destroyed building
/// leave at once. No report waits for an answer.
/// </summary>
public sealed class PutItemData
{
    public const float SendTime = 5.0f;

    /// <summary>Real seconds since start-up at which the next flush is due.</summary>
    public float sendEndTime;

    public readonly List<DeployedHybrid> putHybrids = [];

    /// <summary>Flushes when the time has come, then waits another 5 s; outside battles the queue is empty and nothing leaves.</summary>
    public void Update()
    {
        float now = Time.RealtimeSinceStartup;
        if (now < sendEndTime) return;
        SendFlush();
        sendEndTime = now + SendTime;
    }

    public void SendPutHybrid(HybridController hybrid, string location) => putHybrids.Add(hybrid.CreatePutReq(location));

    public static void SendPutDevil(DevilController devil, string location) =>
        Send(CMD_ID.PutDeployedDevils, devil.CreatePutReq(location));

    /// <summary>Only the attacker's demon is reported dead.</summary>
    public static void SendPutDevilDie(DevilController? devil)
    {
        if (devil is null || !devil.IsAttacker()) return;
        Send(CMD_ID.PutDeployedDevils, devil.CreateDieReq());
    }

    public static void SendDestoryBuilding(BuildingController building) =>
        Send(CMD_ID.PutDestroyBuilding, building.CreateDestoryBuilding());

    /// <summary>The queued placements leave in one request, in placement order; an empty queue sends nothing.</summary>
    public void SendFlush()
    {
        if (putHybrids.Count == 0) return;
        // The request is written when its turn comes, so it keeps its own list, not the queue.
        var req = new PutDeployedHybridsREQ();
        req.deployedHybrids.AddRange(putHybrids);
        putHybrids.Clear();
        Send(CMD_ID.PutDeployedHybrids, req);
    }

    /// <summary>The next flush comes 5 s from now; the queue keeps what it holds.</summary>
    public void Clear() => sendEndTime = Time.RealtimeSinceStartup + SendTime;

    static void Send(CMD_ID command, object body) => NetworkManager.instance.SendRequest(command, body, null);
}
