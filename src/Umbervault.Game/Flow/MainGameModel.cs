using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Flow;

/// <summary>The global game state: which mode the game is in.</summary>
public partial class MainGameModel
{
    static MainGameModel() => EngineRuntime.Resetting += () => GlobalGameState = GameState.Editoring;

    public static GameState GlobalGameState { get; set; }

    /// <summary>True in the tutorial's states (11 to 15).</summary>
    public static bool IsTeach() => GlobalGameState is >= GameState.TeachBattleAtkShow and <= GameState.TeachBraveInvasion;
}
