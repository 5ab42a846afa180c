namespace Umbervault.Game.Flow;

/// <summary>The global mode of the game, kept by the main game model.</summary>
public enum GameState
{
    Editoring = 0,
    Fighting = 1,
    ChallengerInvasionFighting = 2,
    RePlaying = 3,
    MapCreate = 4,
    Rervenge = 5,
    Visiting = 6,
    GuildFight = 7,
    MapEdit = 8,
    Loading = 9,
    GuildArena = 10,
    TeachBattleAtkShow = 11,
    TeachStoryShow = 12,
    TeachBuilding = 13,
    TeachUpgrade = 14,
    TeachBraveInvasion = 15,
    TeachFinalState = 16,
}
