namespace Umbervault.Game.Guild.Reinforce;

/// <summary>A row of the troop-sending panel; it is drawn and filled as a request row is.</summary>
public sealed class ReinforcementBarView : ReinforcementListBarView
{
}
