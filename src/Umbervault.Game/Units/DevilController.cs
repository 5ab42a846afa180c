namespace Umbervault.Game.Units;

/// <summary>The controller of a demon.</summary>
public partial class DevilController : ActorController;
