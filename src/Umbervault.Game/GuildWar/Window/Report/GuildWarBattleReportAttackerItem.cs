using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.GuildWar.Window.Report;

/// <summary>One attacker on a side's board, with a slot per attack: the defender hit and the stars won, oldest first.</summary>
public sealed class GuildWarBattleReportAttackerItem : Component
{
    public Label? guildMemberName;
    public GuildWarBattleReportAttackTime[] attackTimes = [];
    [NonSerialized] public GuildMember? guildMember;

    public void SetGuildMember(GuildMember member)
    {
        guildMember = member;
        SetGuildMemberName(member.userName);
    }

    public void SetGuildMemberName(string value)
    {
        if (guildMemberName is not null) guildMemberName.Text = value;
    }

    /// <param name="guildBattleReports">The attacker's attacks, oldest first; none when it made none.</param>
    /// <param name="guildWarBattleData">The side it attacked, which names the defenders' places.</param>
    public void SetAttack(List<GuildBattleReport>? guildBattleReports, GuildWarBattleData guildWarBattleData)
    {
        foreach (var slot in attackTimes) slot.SetUsed(false);
        if (guildBattleReports is null) return;
        if (guildBattleReports.Count > attackTimes.Length) Log.Error("戰報數量: " + guildBattleReports.Count + " > 戰鬥次數:" + attackTimes.Length);
        for (int i = 0; i < Math.Min(guildBattleReports.Count, attackTimes.Length); i++)
        {
            var report = guildBattleReports[i];
            attackTimes[i].SetUsed(true);
            attackTimes[i].SetDefenderTag(guildWarBattleData.GetDefenderTag(report.defenderId) + report.defenderName);
            attackTimes[i].SetStar(report.damageStar);
        }
    }
}
