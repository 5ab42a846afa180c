namespace Umbervault.Game.Army.Hatchery;

/// <summary>One value row of a demon's information.</summary>
public sealed class HatcheryInfoItemView : ValueRowView;
