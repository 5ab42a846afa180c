namespace Umbervault.Game.Battle;

/// <summary>A further battle model kind, kept for the battle modes that name it; it holds nothing of its own.</summary>
public class KingBattleModel;
