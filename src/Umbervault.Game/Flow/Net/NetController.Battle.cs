using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.Links;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Flow.Net;

// The battles' starts and ends, invasions, replays and the tutorial's progress.
public partial class NetController
{
    public void SendSearchBattleOpponent(Action<Command>? ack) => Send(CMD_ID.SearchBattleOpponent, null, ack);

    public void SendBattleStart(BattleModel bm)
    {
        var outcome = BattleLinks.OutcomeOf(bm);
        var req = new BattleStartREQ
        {
            opponentUserId = outcome.defenderUserId,
            mineGoldPlund = outcome.mineGoldPlund,
            mineStonePlund = outcome.mineStonePlund,
            mineSoulPlund = outcome.mineSoulPlund,
        };
        if (outcome.attackerDevil is { } devil) req.sendoutUserDevil.Add(devil);
        req.sendoutUserHybrid.AddRange(UserData.instance.GetBattleHybridList ?? []);
        Send(CMD_ID.BattleStart, req, null);
    }

    /// <summary>The attack's end: plunder, destruction, the demon used, and the trained kinds lost and killed.</summary>
    public void SendBattleEnd(BattleModel bm, Action<Command>? callBack)
    {
        var outcome = BattleLinks.OutcomeOf(bm);
        var req = new BattleEndREQ
        {
            gainedGold = outcome.plunderGold,
            gainedStones = outcome.plunderStones,
            gainedSouls = outcome.plunderSouls,
            destructionRatio = outcome.destructionRate,
            destructionStar = outcome.starCount,
            destroyDaemonThrone = outcome.isDestoryHeart ? 1 : 0,
        };
        req.usedUserDevil.AddRange(outcome.usedDevil);
        req.diedUserHybrid.AddRange(TrainedKinds(outcome.deployedAttackers));
        req.killDefendHybrid.AddRange(TrainedKinds(outcome.deadDefenders));
        Send(CMD_ID.BattleEnd, req, callBack);
    }

    public void SendRevengeDetect(string opponentUserId, Action<Command>? ack) =>
        Send(CMD_ID.RevengeDetect, new RevengeDetectREQ { opponentUserId = opponentUserId }, ack);

    public void SendRevengeStart(BattleModel bm)
    {
        var outcome = BattleLinks.OutcomeOf(bm);
        var req = new RevengeBattleStartREQ
        {
            opponentUserId = outcome.defenderUserId,
            relationBattleRoomId = outcome.revengeRoomId,
            mineGoldPlund = outcome.mineGoldPlund,
            mineStonePlund = outcome.mineStonePlund,
            mineSoulPlund = outcome.mineSoulPlund,
        };
        if (outcome.attackerDevil is { } devil) req.sendoutUserDevil.Add(devil);
        req.sendoutUserHybrid.AddRange(UserData.instance.GetBattleHybridList ?? []);
        Send(CMD_ID.RevengeBattleStart, req, null);
    }

    /// <summary>A revenge's end: every deployed kind is reported lost; no kills and no throne are reported.</summary>
    public void SendRevengeEnd(BattleModel bm, Action<Command>? callBack)
    {
        var outcome = BattleLinks.OutcomeOf(bm);
        var req = new RevengeBattleEndREQ
        {
            gainedGold = outcome.plunderGold,
            gainedStones = outcome.plunderStones,
            gainedSouls = outcome.plunderSouls,
            destructionRatio = outcome.destructionRate,
            destructionStar = outcome.starCount,
        };
        req.usedUserDevil.AddRange(outcome.usedDevil);
        req.diedUserHybrid.AddRange(outcome.deployedAttackers);
        Send(CMD_ID.RevengeBattleEnd, req, callBack);
    }

    public void SendGuildBattleStart(string userId) => Send(CMD_ID.GuildBattleStart, new GuildBattleStartREQ { opponentUserId = userId }, null);

    public void SendGuildBattleEnd(BattleModel bm, Action<Command>? callBack)
    {
        var outcome = BattleLinks.OutcomeOf(bm);
        var req = new GuildBattleEndREQ { destructionRatio = outcome.destructionRate, destructionStar = outcome.starCount };
        req.usedUserDevil.AddRange(outcome.usedDevil);
        req.diedUserHybrid.AddRange(outcome.deployedAttackers);
        Send(CMD_ID.GuildBattleEnd, req, callBack);
    }

    public void SendBraveStart(long chapterId, int stageId, Action<Command>? callback) =>
        Send(CMD_ID.InvasionStart, new InvasionStartREQ { chapterId = chapterId, stageId = stageId }, callback);

    /// <summary>An invasion's end: its dropped items are in the backpack before the request leaves.</summary>
    public void SendBaraveEnd(InvasionEndREQ req)
    {
        ServiceLinks.HandleReceivedPacks(req.dropPack);
        Send(CMD_ID.InvasionEnd, req, ReciveBraveEnd);
    }

    public void ReciveBraveEnd(Command cmd) =>
        Raise(NetEventArgs.Action.BraveEnd, Serializer.Deserialize<InvasionEndACK>(cmd.Data ?? []));

    public void SendUploadReplay(string id, byte[] data, Action<Command>? callback) =>
        Send(CMD_ID.UploadReplay, new UploadReplayREQ { battleRoomId = id, replayData = data }, callback);

    public void SendGetReplay(string id, Action<Command>? callback) => Send(CMD_ID.GetReplay, new GetReplayREQ { battleRoomId = id }, callback);

    public void SendGetBattleReport(string id, Action<Command>? callback) =>
        Send(CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = id }, callback);

    public void SendTeachLog(string progress) => Send(CMD_ID.UpdateTutorial, new UpdateTutorialREQ { tutorialProgress = progress }, null);

    /// <summary>The kinds that are trained troops: a kind whose row says it produces nothing is left out; one without a row stays.</summary>
    static IEnumerable<UserHybrid> TrainedKinds(IEnumerable<UserHybrid> kinds) =>
        kinds.Where(h => StaticTableData.instance.GetHybridSetting(h.hybridId)?.produceResourceType != ResourceType.None);
}
