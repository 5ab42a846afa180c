using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Map;

namespace Umbervault.Game.GuildWar.Window.Report;

/// <summary>The attacker's part of a report row: who attacked, how much was destroyed, the stars won.</summary>
public sealed class GuildWarBattleReportAttack : Component
{
    public Label? guildMemberName, destruction;
    public GuildWarStarsView? star;

    public void SetGuildMemberName(string value)
    {
        if (guildMemberName is not null) guildMemberName.Text = value;
    }

    public void SetDestructionRate(int rate)
    {
        if (destruction is not null) destruction.Text = rate + "%";
    }

    public void SetStar(int stars) => star?.SetStar(stars);
}
