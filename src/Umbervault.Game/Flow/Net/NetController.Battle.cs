/*
 * Sends the server requests that start an attack, a revenge, a guild-war battle or an invasion,
 * and those for replays, battle reports and tutorial progress. The attack and revenge starts take
 * their figures from the outcome BattleLinks.OutcomeOf builds from the battle model, and their
 * troops from the player's data. Answers go to the caller's callback, but the three battle starts
 * pass none, and an invasion's end is answered through ReciveBraveEnd, which raises an event.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow.Links;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Flow.Net;

// The battles' starts, invasions, replays and the tutorial's progress.
public partial class NetController
{
    public void SendSearchBattleOpponent(Action<Command>? ack) => Send(CMD_ID.SearchBattleOpponent, null, ack);

    public void SendBattleStart(BattleModel bm)
    {
        var outcome = BattleLinks.OutcomeOf(bm);
        // The mine figures are kept apart from plunderGold, plunderStones and plunderSouls, which
        // SendBattleEnd reports as gained.
        var req = new BattleStartREQ
        {
            opponentUserId = outcome.defenderUserId,
            mineGoldPlund = outcome.mineGoldPlund,
            mineStonePlund = outcome.mineStonePlund,
            mineSoulPlund = outcome.mineSoulPlund,
        };
        // Without a brought demon the list stays empty.
        if (outcome.attackerDevil is { } devil) req.sendoutUserDevil.Add(devil);
        // The player's whole battle list goes out here, while the end reports use
        // outcome.deployedAttackers; a null list adds no troops.
        req.sendoutUserHybrid.AddRange(UserData.instance.GetBattleHybridList ?? []);
        Send(CMD_ID.BattleStart, req, null);
    }

    public void SendRevengeDetect(string opponentUserId, Action<Command>? ack) =>
        Send(CMD_ID.RevengeDetect, new RevengeDetectREQ { opponentUserId = opponentUserId }, ack);

    /// <summary>
    /// Fills the same figures, demon and troops as SendBattleStart, plus the room of the battle
    /// being avenged, so a change to one start usually concerns the other.
    /// </summary>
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

    public void SendGuildBattleStart(string userId) => Send(CMD_ID.GuildBattleStart, new GuildBattleStartREQ { opponentUserId = userId }, null);

    public void SendBraveStart(long chapterId, int stageId, Action<Command>? callback) =>
        Send(CMD_ID.InvasionStart, new InvasionStartREQ { chapterId = chapterId, stageId = stageId }, callback);

    /// <summary>An invasion's end: its dropped items are in the backpack before the request leaves.</summary>
    public void SendBaraveEnd(InvasionEndREQ req)
    {
        ServiceLinks.HandleReceivedPacks(req.dropPack);
        // The caller gets no callback; whoever needs the answer must listen for
        // NetEventArgs.Action.BraveEnd.
        Send(CMD_ID.InvasionEnd, req, ReciveBraveEnd);
    }

    /// <summary>
    /// An answer without data is deserialized from an empty array instead of null.
    /// </summary>
    public void ReciveBraveEnd(Command cmd) =>
        Raise(NetEventArgs.Action.BraveEnd, Serializer.Deserialize<InvasionEndACK>(cmd.Data ?? []));

    public void SendUploadReplay(string id, byte[] data, Action<Command>? callback) =>
        Send(CMD_ID.UploadReplay, new UploadReplayREQ { battleRoomId = id, replayData = data }, callback);

    public void SendGetReplay(string id, Action<Command>? callback) => Send(CMD_ID.GetReplay, new GetReplayREQ { battleRoomId = id }, callback);

    public void SendGetBattleReport(string id, Action<Command>? callback) =>
        Send(CMD_ID.GetBattleReportByRoomId, new GetBattleReportByRoomIdREQ { roomId = id }, callback);

    /// <summary>Stores the tutorial's progress; only the progress step reads the answer, a skip or the epilogue's end does not.</summary>
    public void SendTeachLog(string progress, Action<Command>? answer = null) =>
        Send(CMD_ID.UpdateTutorial, new UpdateTutorialREQ { tutorialProgress = progress }, answer);
}
