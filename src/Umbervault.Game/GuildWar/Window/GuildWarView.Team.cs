/*
 * Keeps the attacker, defender and squad panels, each created on reading when missing or
 * destroyed.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Team;

namespace Umbervault.Game.GuildWar.Window;

public sealed partial class GuildWarView
{
    [NonSerialized] AttackerEditView? _attackerEditView;
    [NonSerialized] DefenderEditView? _defenderEditView;
    [NonSerialized] TeamBrowseView? _teamBrowseView;

    public AttackerEditView? attackerEditView => Panel(ref _attackerEditView, AttackerEditPath);

    public DefenderEditView? defenderEditView => Panel(ref _defenderEditView, DefenderEditPath);

    /// <summary>The squad panel, drawn above every other panel of the window.</summary>
    public TeamBrowseView? teamBrowseView
    {
        get
        {
            // Panel is bypassed because the depth must be measured before creation. It is set only
            // then, so panels made later are not counted.
            if (!Engine.EngineObject.IsAlive(_teamBrowseView)) _teamBrowseView = CreateAbove<TeamBrowseView>(TeamBrowsePath);
            return _teamBrowseView;
        }
    }
}
