using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Data;

/// <summary>One guild's totals in a battle report: attacks made and allowed, crowns and the results on its defenders.</summary>
public class GuildWarBattleSituation
{
    public int attackTimes;
    public int totalAttackTimes;
    public int crowns;
    public List<GuildBattleDefendSituation> defenderSituations = [];
}
