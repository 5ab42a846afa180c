namespace Umbervault.Game.Flow;

/// <summary>The global game state, as far as the player state builds the tutorial's player for it.</summary>
public enum GameState
{
    TeachBattleAtkShow = 11,
    TeachBuilding = 13,
    TeachUpgrade = 14,
    TeachBraveInvasion = 15,
}
