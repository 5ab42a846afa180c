using Umbervault.Game.GuildWar.Window.Report;

namespace Umbervault.Game.GuildWar.Window;

public sealed partial class GuildWarView
{
    [NonSerialized] GuildWarBattleReportView? _guildWarBattleReportView;

    /// <summary>The report panel; made when missing only when <paramref name="ifNotExistAutoCreate"/> is set.</summary>
    public GuildWarBattleReportView? GetGuildWarBattleReportView(bool ifNotExistAutoCreate) =>
        ifNotExistAutoCreate ? Panel(ref _guildWarBattleReportView, BattleReportPath)
            : Engine.EngineObject.IsAlive(_guildWarBattleReportView) ? _guildWarBattleReportView : null;
}
