namespace Umbervault.Game.Army.HybridInfo;

/// <summary>One value row of a troop's information.</summary>
public sealed class HybridInfoItemView : ValueRowView;
