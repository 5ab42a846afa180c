namespace Umbervault.Game.Units;

/// <summary>A unit's role in the current mode, chosen from the game state when it is created.</summary>
public enum ActorState
{
    InHome = 0,
    InHomeFollow = 1,
    Atk = 2,
    Def = 3,
    Replay = 4,
}
