namespace Umbervault.Game.Units.View;

/// <summary>The view of hybrids, summoned soldiers, guards and challengers.</summary>
public class HybridView : FighterView;
