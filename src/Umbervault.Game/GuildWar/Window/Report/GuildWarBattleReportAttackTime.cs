using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Map;

namespace Umbervault.Game.GuildWar.Window.Report;

/// <summary>One attack an attacker may make: unused, or the defender it hit and the stars it won.</summary>
public sealed class GuildWarBattleReportAttackTime : Component
{
    public SceneObject? use, notUse;
    public Label? defenderTag;
    public GuildWarStarsView? guildWarStarsView;

    public void SetUsed(bool used)
    {
        use?.SetActive(used);
        notUse?.SetActive(!used);
    }

    public void SetDefenderTag(string value)
    {
        if (defenderTag is not null) defenderTag.Text = value;
    }

    public void SetStar(int stars) => guildWarStarsView?.SetStar(stars);
}
