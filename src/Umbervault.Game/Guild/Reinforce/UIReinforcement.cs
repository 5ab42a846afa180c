namespace Umbervault.Game.Guild.Reinforce;

/// <summary>The troop-sending panel's widgets, laid out as the request list's; no panel fills it, as the troop page lives on the barracks' pages.</summary>
public sealed class UIReinforcement : UIReinforcementList
{
}
