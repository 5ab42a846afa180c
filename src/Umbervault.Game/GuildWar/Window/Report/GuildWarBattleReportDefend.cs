using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.GuildWar.Window.Report;

/// <summary>The defender's part of a report row: its place in the formation and its name.</summary>
public sealed class GuildWarBattleReportDefend : Component
{
    public Label? guildMemberTag;

    public void SetGuildMemberTag(string value)
    {
        if (guildMemberTag is not null) guildMemberTag.Text = value;
    }
}
