using Umbervault.Game.Battle;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.Links;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Flow.Net;

// The reports at the end of an attack, a revenge and a guild-war battle, filled from the battle's figures.
public partial class NetController
{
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

    public void SendGuildBattleEnd(BattleModel bm, Action<Command>? callBack)
    {
        var outcome = BattleLinks.OutcomeOf(bm);
        var req = new GuildBattleEndREQ { destructionRatio = outcome.destructionRate, destructionStar = outcome.starCount };
        req.usedUserDevil.AddRange(outcome.usedDevil);
        req.diedUserHybrid.AddRange(outcome.deployedAttackers);
        Send(CMD_ID.GuildBattleEnd, req, callBack);
    }

    /// <summary>The kinds that are trained troops: a kind whose row says it produces nothing is left out; one without a row stays.</summary>
    static IEnumerable<UserHybrid> TrainedKinds(IEnumerable<UserHybrid> kinds) =>
        kinds.Where(h => StaticTableData.instance.GetHybridSetting(h.hybridId)?.produceResourceType != ResourceType.None);
}
