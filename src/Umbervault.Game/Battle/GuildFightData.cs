using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.Battle;

/// <summary>
/// A guild-war target: the defender attacked, the opposing guild's defenders with the damage the war has recorded
/// against each, the attacks the player has left and whether the attack is a team's. Scouting steps through the
/// list, wrapping at both ends.
/// </summary>
public class GuildFightData
{
    public DefenderInfo defender;
    public List<GuildBattleDefendSituation> targetList = [];
    public bool isTeam;
    public int attackCount;

    /// <summary>A direct fight on the defender, without a list.</summary>
    public GuildFightData(DefenderInfo defender) => this.defender = defender;

    public GuildFightData(DefenderInfo defender, List<GuildBattleDefendSituation> targetList, int attackCount, bool isTeam)
    {
        this.defender = defender;
        this.targetList = targetList;
        this.attackCount = attackCount;
        this.isTeam = isTeam;
    }

    /// <summary>The defender's place in the list; 0 when it is not there.</summary>
    public int GetCurrentIndex()
    {
        int index = targetList.FindIndex(t => t.defenderId == defender.userId);
        return index < 0 ? 0 : index;
    }

    public int GetCurrentDamageRate() => Current()?.damageRate ?? 0;

    public int GetCurrentDamageStar() => Current()?.damageStar ?? 0;

    public string GetNextTarget() => At(GetCurrentIndex() + 1);

    public string GetPreTarget() => At(GetCurrentIndex() + targetList.Count - 1);

    GuildBattleDefendSituation? Current() => targetList.Count > 0 ? targetList[GetCurrentIndex()] : null;

    /// <summary>The defender at the wrapped position; the empty id for an empty list.</summary>
    string At(int position) => targetList.Count > 0 ? targetList[position % targetList.Count].defenderId : "";
}
