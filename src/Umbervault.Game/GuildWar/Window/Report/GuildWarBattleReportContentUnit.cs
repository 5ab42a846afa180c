using Umbervault.Engine.Scene;

namespace Umbervault.Game.GuildWar.Window.Report;

/// <summary>One guild's half of a report row: its attacker or its defender, whichever it was in that attack.</summary>
public sealed class GuildWarBattleReportContentUnit : Component
{
    public GuildWarBattleReportAttack? guildWarBattleReportAttack;
    public GuildWarBattleReportDefend? guildWarBattleReportDefend;

    public void SetAttack(bool attack)
    {
        guildWarBattleReportAttack?.SceneObject.SetActive(attack);
        guildWarBattleReportDefend?.SceneObject.SetActive(!attack);
    }

    public void SetAttack(string name, int destructionRate, int stars)
    {
        guildWarBattleReportAttack?.SetGuildMemberName(name);
        guildWarBattleReportAttack?.SetDestructionRate(destructionRate);
        guildWarBattleReportAttack?.SetStar(stars);
    }

    public void SerDefendGuildMemberTag(string guildMemberTag) => guildWarBattleReportDefend?.SetGuildMemberTag(guildMemberTag);
}
