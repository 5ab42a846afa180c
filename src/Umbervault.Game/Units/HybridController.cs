namespace Umbervault.Game.Units;

/// <summary>The controller of a troop unit.</summary>
public partial class HybridController : ActorController;
