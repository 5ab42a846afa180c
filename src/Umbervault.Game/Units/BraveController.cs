namespace Umbervault.Game.Units;

/// <summary>The controller of an invading challenger, a kind of troop.</summary>
public partial class BraveController : HybridController;
